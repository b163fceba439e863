/*
 * Plays whole tutorials by following the hand, by random input, and by crashing at a chosen step.
 * Each test begins one tutorial and lets TutorialCommands follow the steps that the overlay shows.
 * AssertPlayable then checks the state the player is left in. The short form runs a few seeds and
 * crash points, the long form many more, over the same code.
 */
using Pithead.Playtest;
using Xunit.Abstractions;

namespace Pithead.Game.Tests;

/// <summary>Every tutorial from start to end, by players of all kinds.</summary>
public sealed class TutorialPlayTests(ITestOutputHelper output) : TutorialTest
{
    private const double LongestSeconds = 7 * 60;

    private static readonly TutorialType[] Types = Enum.GetValues<TutorialType>();
    /// <summary>
    /// Indexed by the number of the tutorial type, so the order must match the enum. A step added
    /// to a tutorial needs its count raised here, as both the end check and the long list of
    /// crashes rely on it.
    /// </summary>
    private static readonly int[] StepCounts = [38, 18, 6, 7];

    private static IEnumerable<int> Seeds => Enumerable.Range(1, IsLongForm ? 20 : 2);

    /// <summary>
    /// The short form has four runs for each type: two seeds that don't dawdle, and seed 1 again
    /// with 20 and with 60. The long form has 20 x 3 = 60.
    /// </summary>
    public static IEnumerable<object[]> Players =>
        from type in Types
        from seed in Seeds
        from dawdle in (int[])[0, 20, 60]
        where IsLongForm || dawdle == 0 || seed == 1
        select new object[] { type, seed, dawdle };

    public static IEnumerable<object[]> Monkeys => from type in Types from seed in Seeds select new object[] { type, seed };

    /// <summary>
    /// The long form crashes at every step of every tutorial, the short one at four picked steps.
    /// </summary>
    public static IEnumerable<object[]> Crashes => IsLongForm
        ? from type in Types from step in Enumerable.Range(0, StepCounts[(int)type]) select new object[] { type, step }
        : [[TutorialType.NewPlayer, 11], [TutorialType.NewPlayer, 32], [TutorialType.OpBox, 5], [TutorialType.Map, 5]];

    [Theory]
    [MemberData(nameof(Players))]
    public void Clicking_where_the_hand_points_gets_through(TutorialType type, int seed, int dawdle)
    {
        Begin(type, seed);
        // Runs on each passing second, so the view is also checked in the middle of a step, while
        // FollowStep is still waiting.
        EvtDispatcher.AddListener(Events.OnPassingSecond, _ => AssertMachineIsInView());

        double played = 0;
        while (IsRunning(type))
        {
            played += TutorialCommands.FollowStep(Game, dawdle);
        }

        output.WriteLine(FormattableString.Invariant($"{type} seed {seed} dawdle {dawdle}: {Overlay.index} steps in {played:0.0} s"));
        Assert.InRange(played, 0, LongestSeconds);
        Assert.Equal(StepCounts[(int)type], Overlay.index);
        // Each tutorial leaves its own mark: the map's ends in the second world, the first one
        // completes an order, and the box's seats the manager from the box. Without that manager
        // the null comparison gives false, as the others expect.
        Assert.Equal(type == TutorialType.Map ? 1 : 0, World.GetId());
        Assert.Equal(type == TutorialType.NewPlayer ? 1 : 0, World.OrderModel.GetAllFinishOrderNum());
        Assert.Equal(type == TutorialType.OpBox, DataStatic.manager.GetManagerModelById(ManagerIds.FirstBox)?.GetAssignState() == true);
        AssertPlayable(type);
    }

    [Theory]
    [MemberData(nameof(Monkeys))]
    public void Random_input_at_every_step_leads_nowhere_else(TutorialType type, int seed)
    {
        Begin(type, seed);
        // Seeded, so a failing run can be repeated with the same moves.
        var dice = new Random(seed);
        while (IsRunning(type))
        {
            BaseTutorial step = Overlay.currentTutorial!;
            // Up to twelve random moves, cut short once the step changes. If none of them ended
            // the step, the hand is followed once, which keeps the loop from hanging on a step
            // that luck can't finish.
            for (int i = 0; i < 12 && Overlay.currentTutorial == step; i++)
            {
                ActAtRandom(dice);
            }

            if (Overlay.currentTutorial == step)
            {
                TutorialCommands.FollowStep(Game);
            }
        }

        // A step that gave up on its target would let the tutorial run to its end all the same, so
        // it has to be looked for.
        Assert.DoesNotContain(Overlay.tutorials, step => step is ClickTutorial { HasGivenUp: true });

        // The last click may have come after the end, and opened something.
        Mgr.uiMgr.Close<UpgradePanel>();
        AssertPlayable(type);
    }

    [Theory]
    [MemberData(nameof(Crashes))]
    public void A_crash_ends_the_tutorial_and_leaves_a_working_mine(TutorialType type, int step)
    {
        Begin(type);
        TutorialCommands.FollowTo(Game, step);
        Game.Crash();

        AssertPlayable(type);
    }

    /// <summary>
    /// Measures from the middle of the window: in one 1000 wide, the machine may be less than 500
    /// to either side. Steps that follow no machine, or one already destroyed, are passed over.
    /// </summary>
    private static void AssertMachineIsInView()
    {
        // Until the camera has arrived, the step hasn't noted where its machine is.
        if (Overlay.currentTutorial is CamFollowTutorial { target: { IsDestroyed: false } machine } step && step.OldPosition != default)
        {
            Vector2 offCentre = Camera.Main!.WorldToScreen(machine.Position).XY() - Display.Size / 2f;
            Assert.True(Math.Abs(offCentre.X) < Display.Width / 2f && Math.Abs(offCentre.Y) < Display.Height / 2f, machine.Path);
        }
    }

    /// <summary>Half of the time close to the hand, where the hole's neighbours are.</summary>
    private void ActAtRandom(Random dice)
    {
        // Close to the hand, the distance from the middle is scaled by 0.3, so the point lies
        // within 15 percent of the window's size to each side. The clamp then brings back points
        // that fall past an edge.
        Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;
        Vector2 InWindow(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Display.Size - Vector2.One);

        // No player presses outside the window, though the world goes on past its edges.
        Vector2 point = dice.Next(2) == 0 ? Anywhere() : InWindow(Overlay.HandPoint + (Anywhere() - Display.Size / 2f) * 0.3f);
        // The tap is listed twice to make it two moves in five.
        Action[] actions =
        [
            () => Game.Tap(point),
            () => Game.Tap(point),
            () => Game.Drag(point, Anywhere()),
            () => Game.Wheel(dice.Next(-9, 10), point),
            () => Game.PressKey(Key.Escape),
        ];
        actions[dice.Next(actions.Length)]();
    }
}
