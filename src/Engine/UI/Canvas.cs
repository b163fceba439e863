namespace Pithead.Engine;

public enum CanvasMode
{
    /// <summary>At the root, fills the window.</summary>
    Screen,

    /// <summary>Stands in the scene and is seen through the main camera, over the world and under the screens.</summary>
    World,

    /// <summary>For an effect that flies over the screens from outside their tree: keeps its place, and takes their scale.</summary>
    Floating,
}

/// <summary>Shows the graphics on and below its node. Higher sort orders are drawn later; equal ones follow the tree.</summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; set; }

    public int SortOrder { get; set; }

    /// <summary>Whether a canvas inside another has a sort order of its own. One that has also escapes clipping from above.</summary>
    public bool OverrideSorting { get; set; } = true;

    /// <summary>The camera whose view matches <see cref="UiSpace"/>, for code that converts points through one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whether a world canvas turns with the main camera.</summary>
    public bool FacesCamera { get; set; }

    public bool IsRoot => Above(Node.Parent) is null;

    /// <summary>The outermost canvas on or above a node.</summary>
    internal static Canvas? Above(Node? node)
    {
        Canvas? outermost = null;
        for (; node is not null; node = node.Parent)
        {
            outermost = node.TryGet<Canvas>() ?? outermost;
        }

        return outermost;
    }

    internal void FitToWindow()
    {
        if (Mode == CanvasMode.World || !IsRoot)
        {
            return;
        }

        float zoom = Node.TryGet<CanvasScaler>()?.Zoom ?? UiSpace.DesignZoom;
        var scale = new Vector3(zoom * UiSpace.Height / Display.Height);
        if (Mode == CanvasMode.Floating)
        {
            Node.LocalScale = scale;
        }
        else if (Node.Parent?.TryGet<UiRect>() is null)
        {
            Node.LocalScale = scale;
            Node.Rect().Size = Display.Size / zoom;
            Node.Position = Node.Position with { X = 0, Y = 0 };
        }
    }

    protected override void OnShown()
    {
        UiSystem.Current.Canvases.Add(this);
        FitToWindow();
    }

    protected override void OnHidden() => UiSystem.Current.Canvases.Remove(this);
}
