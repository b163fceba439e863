namespace Pithead.Content;

/// <summary>Makes a button answer the pointer. It changes only how the button is drawn, never where it is.</summary>
public sealed class ButtonLook : Component
{
    private const float HoverZoom = 1.03f;
    private const float SquashZoom = 0.93f;

    private UiButton button = null!;
    private Sprite? raised;
    private bool wasInteractable = true;

    /// <summary>The face while pressed. A button without one shrinks instead.</summary>
    public Sprite? Sunken { get; set; }

    protected override void OnCreated()
    {
        button = Node.Get<UiButton>();
        button.StateChanged += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        UiImage face = Node.Get<UiImage>();
        bool isSunken = button.IsPressed && Sunken is not null;
        if (isSunken && raised is null)
        {
            (raised, face.Sprite) = (face.Sprite, Sunken);
        }
        else if (!isSunken && raised is not null)
        {
            (face.Sprite, raised) = (raised, null);
        }

        if (wasInteractable != button.Interactable)
        {
            (wasInteractable, face.Grey) = (button.Interactable, !button.Interactable);
        }

        UiGroup group = Node.Get<UiGroup>();
        group.ChildShift = new Vector2(0f, isSunken ? -Theme.Sink : 0f);
        group.Zoom = button.IsPressed ? (isSunken ? 1f : SquashZoom) : button is { IsHovered: true, Interactable: true } ? HoverZoom : 1f;
    }
}
