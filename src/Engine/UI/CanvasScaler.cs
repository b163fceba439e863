namespace Pithead.Engine;

/// <summary>Scales a root canvas so that its width, its height or a blend of the two matches a reference size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set => Change(ref field, value); } = UiSpace.DesignSize;

    /// <summary>0 matches the width and 1 the height.</summary>
    public float Match { get; set => Change(ref field, value); }

    /// <summary>Screen pixels to one unit of the canvas.</summary>
    public float Zoom => MathF.Pow(Display.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Display.Height / ReferenceSize.Y, Match);

    protected override void OnShown() => Refit();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Refit();
    }

    private void Refit()
    {
        if (IsShown && Node.TryGet<Canvas>() is { IsShown: true } canvas)
        {
            canvas.FitToWindow();
        }
    }
}
