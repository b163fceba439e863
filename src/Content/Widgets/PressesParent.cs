namespace Pithead.Content;

/// <summary>For an invisible button that covers a card: the whole card answers the pointer.</summary>
public sealed class PressesParent : Component
{
    private const float HoverZoom = 1.02f;
    private const float PressedZoom = 0.96f;

    protected override void OnCreated()
    {
        UiButton button = Node.Get<UiButton>();
        button.StateChanged += () => Zoom(button.IsPressed ? PressedZoom : button.IsHovered ? HoverZoom : 1f);
    }

    protected override void OnHidden() => Node.Parent?.TryGet<UiGroup>()?.Zoom = 1f;

    private void Zoom(float zoom) => Node.Parent!.GetOrAdd<UiGroup>().Zoom = zoom;
}
