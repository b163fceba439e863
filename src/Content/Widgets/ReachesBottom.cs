namespace Pithead.Content;

/// <summary>
/// Keeps a holder's lower edge on the window's, wherever the game puts its middle. The game moves the main screen's buttons up and
/// down to make room for a banner, which the desktop never draws.
/// </summary>
public sealed class ReachesBottom : Component
{
    private UiRect rect = null!;

    protected override void OnCreated() => rect = Node.Rect();

    protected override void OnLateUpdate()
    {
        float height = 2f * rect.AnchoredPosition.Y;
        if (MathF.Abs(rect.SizeDelta.Y - height) > 1f)
        {
            rect.Height = height;
        }
    }
}
