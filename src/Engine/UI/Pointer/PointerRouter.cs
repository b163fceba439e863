namespace Pithead.Engine;

/// <summary>Hands the pointer to the widgets, ahead of the world: a press or a turn of the wheel on any graphic ends here.</summary>
internal sealed class PointerRouter : IPointerReceiver
{
    /// <summary>How far a press may stray in a list, in design pixels, and still be a click.</summary>
    private const float DragThreshold = 12;

    /// <summary>
    /// How long, in seconds, a widget must have stood under a pointer that didn't move onto it before a press there counts: a button
    /// that comes up where the player was about to click again must not take that click.
    /// </summary>
    public const float SettleSeconds = 0.4f;

    /// <summary>How far, in design pixels, a pointer may drift from one frame to the next and still count as standing still.</summary>
    private const float StillReach = 4;

    private readonly List<Node> hovered = [];
    private Vector2 position;

    /// <summary>Where the press began or, once it is a drag, where that was last reported.</summary>
    private Vector2 dragFrom;
    private Node? pressed;
    private Node? grabbed;
    private bool isDragging;
    private float notches;

    // What stood under the pointer at the end of the last frame, and where that was; and when and where it came under the pointer
    // by itself, with minus infinity for a time when the pointer was brought to it.
    private Node? watched;
    private Vector2 watchedAt;
    private double cameUnderAt = double.NegativeInfinity;
    private Vector2 cameUnderWhere;
    private long watchedInFrame = -1;
    private bool watchedPainting;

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
                if (watchedInFrame < Clock.Frame - 1 || (watchedPainting && UiPointer.Nearest<IPressHandler>(hit) != watched))
                {
                    // Not watched since the last frame, or not what was painted there: what stands there now may have come since,
                    // or still be drawn elsewhere, as the buttons of a panel that pops up zoomed small are.
                    Watch(UiSystem.Current.CollectGraphics(), position);
                }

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

    /// <summary>
    /// Notes, when all of a frame has moved, what the player sees under the pointer, and whether it came there by itself: it did if
    /// it changed while the pointer stood still, or all but still, as a hand that clicks again and again holds it.
    /// </summary>
    /// <param name="painted">What a window painted, which may stand apart from where the graphics take the pointer.</param>
    public void Watch(ReadOnlySpan<ShownGraphic> shown, Vector2 pointer, bool painted = false)
    {
        Node? under = UiPointer.Nearest<IPressHandler>(UiPointer.HitTest(shown, pointer));
        if (under != watched)
        {
            bool isStill = Vector2.Distance(pointer, watchedAt) <= StillReach * UiSpace.DesignZoom;
            cameUnderAt = under is not null && isStill ? Clock.RealTime : double.NegativeInfinity;
            cameUnderWhere = pointer;
        }

        (watched, watchedAt, watchedInFrame, watchedPainting) = (under, pointer, Clock.Frame, painted);
    }

    /// <summary>
    /// Whether a press at a point would find its target too new to be what the player aimed at: it came under the pointer by itself
    /// a moment ago, or it takes the pointer where the window last painted something else, and the pointer hasn't moved since.
    /// </summary>
    public bool IsTooNew(Node? target, Vector2 point) =>
        target is not null && (target == watched
            ? Clock.RealTime - cameUnderAt < SettleSeconds && Vector2.Distance(point, cameUnderWhere) <= StillReach * UiSpace.DesignZoom
            : watchedPainting && Vector2.Distance(point, watchedAt) <= StillReach * UiSpace.DesignZoom);

    private void Press(Graphic? hit)
    {
        dragFrom = position;
        pressed = UiPointer.Nearest<IPressHandler>(hit);
        if (IsTooNew(pressed, position))
        {
            // Too new to be what the player aimed at, unless the pointer was moved to it since: the press is held from the world
            // too, and clicks nothing. A hand that goes on clicking without a pause hasn't seen the change yet either.
            pressed = null;
            cameUnderAt = Clock.RealTime;
        }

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
