namespace Pithead.Playtest;

// The player's hands. Points are the game's screen points: pixels from the bottom left.
public sealed partial class GameDriver
{
    private const float ClickSeconds = 0.05f;
    private const float DragSeconds = 0.3f;

    /// <summary>The screen point of a pixel counted from the top left, as in a screenshot.</summary>
    public Vector2 Pixel(float x, float y) => new(x, Runtime.DisplaySize.Y - y);

    public void Press(Vector2 point)
    {
        Post(PointerAction.Move, point);
        Post(PointerAction.Down, point);
        Frame();
    }

    public void Release(Vector2 point)
    {
        Post(PointerAction.Up, point);
        Frame();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Wait(ClickSeconds);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        int steps = Math.Max(2, (int)(DragSeconds * FramesPerSecond));
        for (int i = 1; i <= steps; i++)
        {
            Post(PointerAction.Move, Vector2.Lerp(from, to, (float)i / steps));
            Frame();
        }

        Release(to);
    }

    /// <summary>Turns the wheel over a point, or over the middle of the window.</summary>
    public void Wheel(float notches, Vector2? point = null)
    {
        Runtime.Input.Post(new PointerInput(PointerAction.Wheel, point ?? Runtime.DisplaySize / 2f, notches));
        Frame();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.Post(key, isDown: true);
        Frame();
        Runtime.Input.Post(key, isDown: false);
        Frame();
    }

    private void Post(PointerAction action, Vector2 point) => Runtime.Input.Post(new PointerInput(action, point));
}
