namespace Pithead.Framework;

/// <summary>Passes its node's pointer events on to plain actions.</summary>
public class PointerEventTriggerCom : Component, IPressHandler, IHoverHandler
{
    public Action? onPointerDown;
    public Action? onPointerClick;
    public Action? onPointerEnter;
    public Action? onPointerExit;
    public Action? onPointerUp;

    public virtual void OnPointerClick(PointerEvent e) => onPointerClick?.Invoke();

    public virtual void OnPointerDown(PointerEvent e) => onPointerDown?.Invoke();

    public virtual void OnPointerEnter(PointerEvent e) => onPointerEnter?.Invoke();

    public virtual void OnPointerExit(PointerEvent e) => onPointerExit?.Invoke();

    public virtual void OnPointerUp(PointerEvent e) => onPointerUp?.Invoke();
}

/// <summary>The relay that widgets add for themselves, so that they never share one with their screen.</summary>
public sealed class UIEventListener : PointerEventTriggerCom;
