namespace Pithead.Engine;

/// <summary>Something drawn in a node's rectangle. A node has one at most.</summary>
public abstract class Graphic : Component
{
    private UiRect? rect;

    public UiRect Rect => rect ??= Node.Rect();

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Whether the pointer stops here. It does so however faint the graphic is.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>How far beyond its rectangle the graphic can be hit.</summary>
    public Vector2 HitPadding { get; set; }

    /// <summary>Whether a point of the node's own space belongs to the graphic. Override it to leave a hole.</summary>
    public virtual bool Hits(Vector2 localPoint) => Rect.Bounds.Grown(HitPadding).Contains(localPoint);

    /// <summary>Runs for every frame that is drawn, and never without a window.</summary>
    protected internal abstract void Paint(UiPaint paint);
}
