namespace Pithead.Engine;

/// <summary>Hands the pointer to the widgets, ahead of the world: a press or a turn of the wheel on any graphic ends here.</summary>
internal sealed class PointerRouter : IPointerReceiver
{
    /// <summary>How far a press may stray in a list, in design pixels, and still be a click.</summary>
    private const float DragThreshold = 12;

    private readonly List<Node> hovered = [];
    private Vector2 position;

    /// <summary>Where the press began or, once it is a drag, where that was last reported.</summary>
    private Vector2 dragFrom;
    private Node? pressed;
    private Node? grabbed;
    private bool isDragging;
    private float notches;

    public int Priority => 1000;

    public bool Receive(in PointerInput input)
    {
        position = input.Position;
        var hit = UiPointer.HitTest(position);
        Hover(hit);
        switch (input.Action)
        {
            case PointerAction.Down:
                Release(null);
                Press(hit);
                return hit is not null;
            case PointerAction.Wheel:
                notches = input.Wheel;
                Send<IWheelHandler>(UiPointer.Nearest<IWheelHandler>(hit), (handler, _) => handler.OnWheel(notches));
                return hit is not null;
            case PointerAction.Up:
                Drag();
                Release(hit);
                return false;
            default:
                Drag();
                return false;
        }
    }

    private void Press(Graphic? hit)
    {
        dragFrom = position;
        pressed = UiPointer.Nearest<IPressHandler>(hit);
        grabbed = UiPointer.Nearest<IDragHandler>(hit);
        Send<IDragHandler>(grabbed, static (handler, pointer) => handler.OnGrab(pointer));
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (grabbed is not null && (isDragging || Vector2.Distance(position, dragFrom) > DragThreshold * UiSpace.DesignZoom))
        {
            isDragging = true;
            EndPress();
            Send<IDragHandler>(grabbed, static (handler, pointer) => handler.OnDrag(pointer), position - dragFrom);
            dragFrom = position;
        }
    }

    private void Release(Graphic? hit)
    {
        var clicked = UiPointer.Nearest<IPressHandler>(hit) == pressed ? pressed : null;
        EndPress();
        Send<IDragHandler>(grabbed, static (handler, pointer) => handler.OnLetGo(pointer));
        (grabbed, isDragging) = (null, false);
        Send<IPressHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void EndPress()
    {
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private void Hover(Graphic? hit)
    {
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (hit is null || !hit.Node.IsWithin(node))
            {
                hovered.RemoveAt(i);
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        for (var node = hit?.Node; node is not null; node = node.Parent)
        {
            if (node.TryGet<IHoverHandler>() is not null && !hovered.Contains(node))
            {
                hovered.Add(node);
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
    }

    /// <summary>Hidden nodes hear too: a button that was hidden while held must still learn that it was let go.</summary>
    private void Send<T>(Node? node, Action<T, PointerEvent> notice, Vector2 delta = default)
        where T : class
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            try
            {
                if (component is T handler && component.Enabled)
                {
                    notice(handler, new PointerEvent(position, delta));
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
