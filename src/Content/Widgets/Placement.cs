namespace Pithead.Content;

/// <summary>
/// Puts widgets together and in their places. Each call returns the widget, so that they chain. Distances from an edge are gaps
/// between the parent's edge and the widget's; x and y are offsets from the middle, with y up.
/// </summary>
public static class Placement
{
    public static Node With(this Node widget, params IEnumerable<Node> children)
    {
        foreach (Node child in children)
        {
            widget.AddChild(child);
        }

        return widget;
    }

    /// <summary>Attaches a component, such as a screen's widget holder.</summary>
    public static Node Having<T>(this Node widget, Action<T>? setUp = null)
        where T : Component, new()
    {
        T component = widget.GetOrAdd<T>();
        setUp?.Invoke(component);
        return widget;
    }

    public static Node Hidden(this Node widget)
    {
        widget.SetActive(false);
        return widget;
    }

    public static Node Named(this Node widget, string name)
    {
        widget.Name = name;
        return widget;
    }

    public static Node Tinted(this Node widget, Color color)
    {
        widget.Get<Graphic>().Color = color;
        return widget;
    }

    public static Node Turned(this Node widget, float degrees)
    {
        widget.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return widget;
    }

    public static Node Scaled(this Node widget, float scale)
    {
        widget.LocalScale = new Vector3(scale);
        return widget;
    }

    /// <summary>Keeps a row, column or grid from moving this child.</summary>
    public static Node OutOfLayout(this Node widget)
    {
        widget.Rect().IgnoreLayout = true;
        return widget;
    }

    /// <summary>Gives the widget a fixed size and centres it; place it afterwards.</summary>
    public static Node Sized(this Node widget, float width, float height)
    {
        widget.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(width, height));
        return widget;
    }

    public static Node Filling(this Node widget, float inset = 0f) => widget.Filling(inset, inset, inset, inset);

    public static Node Filling(this Node widget, float left, float top, float right, float bottom)
    {
        widget.Rect().Stretch(left, top, right, bottom);
        return widget;
    }

    /// <summary>As wide as the parent less a margin on each side, along its top.</summary>
    public static Node AcrossTop(this Node widget, float gap, float height, float margin = 0f) =>
        widget.Across(1f, -gap - height / 2f, height, margin);

    public static Node AcrossBottom(this Node widget, float gap, float height, float margin = 0f) =>
        widget.Across(0f, gap + height / 2f, height, margin);

    public static Node At(this Node widget, float x, float y) => widget.Pin(0.5f, 0.5f, x, y);

    public static Node AtTop(this Node widget, float gap, float x = 0f) => widget.Pin(0.5f, 1f, x, -gap);

    public static Node AtBottom(this Node widget, float gap, float x = 0f) => widget.Pin(0.5f, 0f, x, gap);

    public static Node AtLeft(this Node widget, float gap, float y = 0f) => widget.Pin(0f, 0.5f, gap, y);

    public static Node AtRight(this Node widget, float gap, float y = 0f) => widget.Pin(1f, 0.5f, -gap, y);

    public static Node AtTopLeft(this Node widget, float left, float top) => widget.Pin(0f, 1f, left, -top);

    public static Node AtTopRight(this Node widget, float right, float top) => widget.Pin(1f, 1f, -right, -top);

    public static Node AtBottomLeft(this Node widget, float left, float bottom) => widget.Pin(0f, 0f, left, bottom);

    public static Node AtBottomRight(this Node widget, float right, float bottom) => widget.Pin(1f, 0f, -right, bottom);

    // The pivot stays in the middle, so that a widget grows and shakes about its centre and its position is where to point at it.
    private static Node Pin(this Node widget, float anchorX, float anchorY, float x, float y)
    {
        UiRect rect = widget.Rect();
        var anchor = new Vector2(anchorX, anchorY);
        rect.Place(anchor, rect.Pivot, new Vector2(x, y) + (rect.Pivot - anchor) * rect.SizeDelta, rect.SizeDelta);
        return widget;
    }

    private static Node Across(this Node widget, float anchorY, float y, float height, float margin)
    {
        UiRect rect = widget.Rect();
        rect.AnchorMin = new Vector2(0f, anchorY);
        rect.AnchorMax = new Vector2(1f, anchorY);
        rect.SizeDelta = new Vector2(-2f * margin, height);
        rect.AnchoredPosition = new Vector2(0f, y);
        return widget;
    }
}
