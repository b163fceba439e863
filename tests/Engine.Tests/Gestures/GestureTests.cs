/*
 * Feeds pointer input to a running engine and checks which gestures come out. The constructor
 * hooks handlers that write a word each into a shared list, and registers a panel that takes input
 * at the left edge. Post sends one event and ticks one frame, so a test reads as a sequence of
 * frames whose words are compared in order.
 */
namespace Pithead.Engine.Tests;

public sealed class GestureTests : EngineTest
{
    private readonly List<string> heard = [];

    public GestureTests()
    {
        Gestures.Tapped += _ => heard.Add("tap");
        Gestures.SwipeStarted += _ => heard.Add("start");
        Gestures.Swiped += _ => heard.Add("swipe");
        Gestures.SwipeEnded += _ => heard.Add("end");
        Gestures.PinchEnded += _ => heard.Add("lifted");
        Input.AddReceiver(new LeftHandPanel());
    }

    /// <summary>
    /// The first x is the press and the last the release. Where the press lands decides: 300 to 50
    /// stays a swipe though it ends over the panel, while 50 to 400 stays the panel's and gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("tap", 300f, 305f, 304f)]
    [InlineData("start swipe end", 300f, 400f, 300f)]
    [InlineData("start end", 300f, 400f)]
    [InlineData("start swipe end", 300f, 50f, 50f)]
    [InlineData("", 50f, 50f)]
    [InlineData("", 50f, 300f, 400f)]
    public void APressIsATapOrASwipeUnlessThePanelTookIt(string expected, params float[] xs)
    {
        foreach ((int i, float x) in xs.Index())
        {
            Post(i == 0 ? PointerAction.Down : i == xs.Length - 1 ? PointerAction.Up : PointerAction.Move, x);
        }

        // With nothing pressed any more, a move must add no word.
        Post(PointerAction.Move, 600f);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void TheWheelIsAPinchThatEndsByItselfOrBeforeTheNextPress()
    {
        (float opened, float closed) = (0f, 0f);
        Gestures.PinchedOut += gesture => opened += gesture.PinchDelta;
        Gestures.PinchedIn += gesture => closed += gesture.PinchDelta;
        Post(PointerAction.Wheel, 300f, 2f);
        Play(0.5f);
        Post(PointerAction.Wheel, 50f, 1f);
        Post(PointerAction.Wheel, 300f, -1f);
        Post(PointerAction.Down, 300f);
        Post(PointerAction.Move, 400f);
        Assert.Equal(["lifted", "lifted", "start"], heard);
        // A wheel step is worth 60: two steps out give 120, and the step at x = 50 adds nothing
        // because the panel took it. Closing also counts as positive.
        Assert.Equal((120f, 60f), (MathF.Round(opened), MathF.Round(closed)));
    }

    private void Post(PointerAction action, float x, float wheel = 0f)
    {
        Game.Input.Post(new PointerInput(action, new Vector2(x, 500f), wheel));
        Frames();
    }

    private sealed class LeftHandPanel : IPointerReceiver
    {
        public int Priority => 0;

        public bool Receive(in PointerInput input) => input.Position.X < 100f;
    }
}
