namespace Pithead.Engine;

/// <summary>Places its shown children, and can size itself to them.</summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    private readonly List<UiRect> shownChildren = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare, given like a pivot. Top centre by default.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f, 1);

    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    public UiRect Rect => Node.Rect();

    /// <summary>Lays out now instead of at the end of the frame, for code that goes on to read positions.</summary>
    public void LayOutNow()
    {
        UiSystem.Current.FinishLayout();
        ((ILayoutElement)this).LayOut();
        UiSystem.Current.FinishLayout();
    }

    public void Invalidate()
    {
        if (IsShown)
        {
            UiSystem.Current.QueueLayout(this);
        }
    }

    void ILayoutElement.LayOut()
    {
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is { IsActive: true, IsDoomed: false } child && child.TryGet<UiRect>() is { IgnoreLayout: false } rect)
            {
                shownChildren.Add(rect);
            }
        }

        var rectangle = Rect;
        var content = Measure(shownChildren, rectangle.Size - Padding.Total);
        var fitted = content + Padding.Total;
        rectangle.Size = new Vector2(FitWidth ? fitted.X : rectangle.Width, FitHeight ? fitted.Y : rectangle.Height);
        var room = rectangle.Bounds.Inside(Padding);
        var corner = room.Min + (room.Size - content) * Alignment;
        Arrange(shownChildren, new Box2(corner, corner + content));
        shownChildren.Clear();
    }

    /// <summary>Gives the children the sizes that the group decides, and returns the space that they take together.</summary>
    protected abstract Vector2 Measure(List<UiRect> children, Vector2 room);

    protected abstract void Arrange(List<UiRect> children, Box2 content);

    protected static void PutTopLeft(UiRect child, Vector2 corner)
    {
        var bounds = child.Bounds;
        child.Node.LocalPosition = new Vector3(corner.X - bounds.Min.X, corner.Y - bounds.Max.Y, 0);
    }

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    protected override void OnShown() => Invalidate();

    protected override void OnChildrenChanged() => Invalidate();
}
