namespace Pithead.Framework;

/// <summary>Keeps the whole design size in view: a tall window is matched by its width, a wide one by its height.</summary>
public sealed class ScreenScaler : Component
{
    private CanvasScaler scaler = null!;

    public void FixScreen() => scaler.Match = scaler.ReferenceSize.X / scaler.ReferenceSize.Y >= Display.Aspect ? 0f : 1f;

    protected override void OnCreated()
    {
        scaler = Node.Get<CanvasScaler>();
        FixScreen();
    }

    // Unlike a phone's screen, a window can be resized.
    protected override void OnUpdate() => FixScreen();
}
