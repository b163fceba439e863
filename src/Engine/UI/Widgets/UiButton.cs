namespace Pithead.Engine;

/// <summary>Turns a press and a release on its graphics into a click. It has no looks: a skin follows <see cref="StateChanged"/>.</summary>
public class UiButton : Component, IPressHandler, IHoverHandler
{
    public event Action? Clicked;

    /// <summary>Raised when the button is pressed, let go, entered, left, enabled or disabled.</summary>
    public event Action? StateChanged;

    /// <summary>A button that isn't interactable still stops the pointer.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsPressed { get => field && Interactable; private set => Change(ref field, value); }

    public bool IsHovered { get; private set => Change(ref field, value); }

    /// <summary>The button's face: the image of its own node, unless another is set.</summary>
    public UiImage? Image { get => field ?? Node.TryGet<UiImage>(); set; }

    public void Click()
    {
        if (Interactable && IsShown)
        {
            Clicked?.Invoke();
        }
    }

    public void ClearClicked() => Clicked = null;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => IsPressed = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPressHandler.OnPointerClick(PointerEvent pointer) => Click();

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    private void Change(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged?.Invoke();
        }
    }
}
