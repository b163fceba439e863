namespace Pithead.Engine;

/// <summary>
/// A node's rectangle, held to its parent's by two anchors. The node's position is the pivot's, and may be set or tweened
/// like any other; the rectangle only shifts it when the parent's rectangle changes.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The point of the parent from which the anchored position is measured.</summary>
    [Cloned]
    private Vector2 anchorPoint;

    /// <summary>The lower left anchor, from (0, 0) to (1, 1) across the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much bigger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The rectangle in the node's own space.</summary>
    [field: Cloned]
    public Box2 Bounds { get; private set; }

    /// <summary>Whether the parent's layout group leaves this rectangle alone.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            field = value;
            InvalidateParentLayout();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.XY() - anchorPoint;
        set => Node.LocalPosition = new Vector3(anchorPoint + value, Node.LocalPosition.Z);
    }

    /// <summary>The lower left corner, measured from its anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner, measured from its anchor.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get => AnchorSpan + SizeDelta; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public Vector3 WorldCenter => Node.ToWorld(new Vector3(Bounds.Center, 0));

    private Box2 ParentBounds => Node.Parent?.TryGet<UiRect>()?.Bounds ?? default;

    private Vector2 AnchorSpan => ParentBounds.Size * (AnchorMax - AnchorMin);

    /// <summary>Pins the rectangle's middle at a distance from one point of the parent.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size) => Place(anchor, Middle, position, size);

    public UiRect Place(Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta, AnchoredPosition) = (anchor, anchor, pivot, size, position);
        return this;
    }

    /// <summary>Fills the parent, but for these margins.</summary>
    public UiRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>The upright box around this rectangle in another node's space.</summary>
    public Box2 BoundsIn(Node other) => BoundsIn(other, Bounds);

    /// <summary>The upright box around a box of this node's space, in another node's space.</summary>
    public Box2 BoundsIn(Node other, Box2 box) =>
        Matrix3x2.Invert(UiSpace.Flatten(other.LocalToWorld), out var toOther)
            ? box.Transformed(UiSpace.Flatten(Node.LocalToWorld) * toOther)
            : default;

    public bool Contains(Vector2 screenPoint) => UiSpace.TryToLocal(Node, screenPoint, out var point) && Bounds.Contains(point);

    /// <summary>The node either stays where it is in the world, or keeps its distance from the anchors.</summary>
    protected override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
        {
            anchorPoint = FindAnchorPoint();
        }

        Follow();
    }

    protected override void OnShown()
    {
        Follow();
        InvalidateParentLayout();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Follow();
        }
    }

    private Vector2 FindAnchorPoint() => ParentBounds.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Follow()
    {
        var found = FindAnchorPoint();
        if (found != anchorPoint)
        {
            Node.LocalPosition += new Vector3(found - anchorPoint, 0);
            anchorPoint = found;
        }

        var size = Size;
        var bounds = new Box2(-size * Pivot, size * (Vector2.One - Pivot));

        // Rounding must not count as a change, or a group and its stretched children would never settle.
        if (Vector2.DistanceSquared(bounds.Min, Bounds.Min) + Vector2.DistanceSquared(bounds.Max, Bounds.Max) < 1e-6f)
        {
            return;
        }

        Bounds = bounds;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node.Child(i).TryGet<UiRect>()?.Follow();
        }

        Node.TryGet<ILayoutElement>()?.Invalidate();
        InvalidateParentLayout();
    }

    private void InvalidateParentLayout() => Node.Parent?.TryGet<LayoutGroup>()?.Invalidate();
}

public static class UiRectAccess
{
    /// <summary>The node's rectangle, which is added if it has none.</summary>
    public static UiRect Rect(this Node node) => node.GetOrAdd<UiRect>();
}
