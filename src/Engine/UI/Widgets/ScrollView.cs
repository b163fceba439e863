/*
 * Turns drags and wheel notches into an offset, then places the content by it. The handlers only
 * record movement; OnLateUpdate turns it into speed while the list is held, lets it coast once it
 * is free, and calls Apply to move the content. Setting Offset does the same at once and ends any
 * motion. Sizes are read after pending layout is finished, since the limits depend on them.
 */
namespace Pithead.Engine;

/// <summary>Moves its content inside the content's parent by drag or wheel. It coasts when flung and springs back at the ends.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 120;
    private const float WheelRate = 18;
    private const float Friction = 2.6f;
    private const float EndFriction = 28;
    private const float SpringRate = 12;
    private const float SpeedSmoothing = 25;
    private const float OverPull = 0.35f;
    private const float RestSpeed = 8;

    /// <summary>Scrolling on moves the content left and up.</summary>
    private static readonly Vector2 Onward = new(-1, 1);

    private Vector2 offset;
    private Vector2 velocity;
    /// <summary>
    /// What is left of the wheel's travel, paid out bit by bit in Coast.
    /// </summary>
    private Vector2 wheelToGo;

    /// <summary>The offset that a drag would have reached if the ends didn't hold it back.</summary>
    private Vector2 pulled;
    private Vector2 draggedThisFrame;
    private bool isHeld;

    public UiRect? Content { get; set; }

    public UiRect? Viewport => Content?.Node.Parent?.Rect();

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Keeps the list where it is, whatever the player does.</summary>
    public bool IsLocked { get; set; }

    /// <summary>How far the content is scrolled from its top left corner.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            // Range is measured from the bounds, so layout must be done before the value is
            // limited.
            UiSystem.Current.FinishLayout();
            (offset, velocity, wheelToGo) = (Limit(value), default, default);
            Apply();
        }
    }

    /// <summary>The greatest offset.</summary>
    public Vector2 Range => Content is null ? default : Vector2.Max(Content.Bounds.Size - Viewport!.Bounds.Size, Vector2.Zero) * Axes;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void ScrollToStart() => Offset = Vector2.Zero;

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void Reveal(UiRect widget)
    {
        // Goes through the setter to finish layout and put the content in place, so that the box
        // below is measured where it really is.
        Offset = offset;
        if (Viewport is { } viewport)
        {
            var box = widget.BoundsIn(viewport.Node);
            // A box reaching 30 below the viewport gives a shift of 30 up, which adds 30 to the
            // vertical offset.
            var shift = Vector2.Max(viewport.Bounds.Min - box.Min, Vector2.Zero) + Vector2.Min(viewport.Bounds.Max - box.Max, Vector2.Zero);
            Offset += shift * Onward;
        }
    }

    void IDragHandler.OnGrab(PointerEvent pointer) => (isHeld, pulled, velocity, wheelToGo) = (true, offset, default, default);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsLocked
            || !UiSpace.TryToLocal(Node, pointer.Position, out var to)
            || !UiSpace.TryToLocal(Node, pointer.Position - pointer.Delta, out var from))
        {
            return;
        }

        var step = (to - from) * Onward * Axes;
        draggedThisFrame += step;
        pulled += step;
        // Only 35% of the pull past an end shows: with a range of 500, a pull to 600 gives 535.
        offset = Vector2.Lerp(Limit(pulled), pulled, OverPull);
    }

    void IDragHandler.OnLetGo(PointerEvent pointer) => isHeld = false;

    void IWheelHandler.OnWheel(float notches)
    {
        velocity = default;
        // The target is limited, not the step: at 450 of 500, a notch of -1 leaves 50 to go, not
        // 120.
        wheelToGo = IsLocked ? default : Limit(offset + wheelToGo - Axes * notches * WheelStep) - offset;
    }

    protected override void OnLateUpdate()
    {
        UiSystem.Current.FinishLayout();
        if (isHeld && Clock.RealDelta > 0)
        {
            // Blends by elapsed time: after 0.02 s about 61% of the old speed remains. A finger
            // that rests before letting go thus flings little.
            velocity = Vector2.Lerp(draggedThisFrame / Clock.RealDelta, velocity, MathF.Exp(-SpeedSmoothing * Clock.RealDelta));
        }
        else if (!isHeld && (velocity != default || wheelToGo != default || offset != Limit(offset)))
        {
            Coast(Clock.RealDelta);
        }

        draggedThisFrame = default;
        Apply();
    }

    private void Coast(float seconds)
    {
        var wheelLeft = Decay(wheelToGo, WheelRate, seconds, 0.5f);
        // Moves by what the wheel's remainder lost in this step, plus the fling.
        offset += wheelToGo - wheelLeft + velocity * seconds;
        wheelToGo = wheelLeft;
        var inside = Limit(offset);
        velocity = Decay(velocity, inside == offset ? Friction : EndFriction, seconds, RestSpeed);
        // Only the part beyond the limits shrinks, so the list springs back to the end and not
        // past it.
        offset = inside + Decay(offset - inside, SpringRate, seconds, 0.5f);
    }

    private static Vector2 Decay(Vector2 value, float rate, float seconds, float least) =>
        value.Length() < least ? Vector2.Zero : value * MathF.Exp(-rate * seconds);

    /// <summary>
    /// The parameter hides the field. An axis that is off has a range of 0, so its offset is held
    /// at 0.
    /// </summary>
    private Vector2 Limit(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void Apply()
    {
        if (Content is not { } content)
        {
            return;
        }

        // Content needs a parent here, as its bounds are the view.
        var view = Viewport!.Bounds;
        var position = content.Node.LocalPosition;
        var wanted = new Vector3(
            Horizontal ? view.Min.X - content.Bounds.Min.X - offset.X : position.X,
            Vertical ? view.Max.Y - content.Bounds.Max.Y + offset.Y : position.Y,
            position.Z);
        if (wanted != position)
        {
            content.Node.LocalPosition = wanted;
        }
    }
}
