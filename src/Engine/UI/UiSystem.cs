using System.Runtime.InteropServices;

namespace Pithead.Engine;

/// <summary>One game's canvases and pending layout. The tree is walked only to draw it, or to find what is under the pointer.</summary>
internal sealed class UiSystem
{
    /// <summary>Ends a frame's layout even if two elements keep resizing each other.</summary>
    private const int MostLayoutSteps = 10_000;

    /// <summary>How often, in seconds, a game that paints nothing notes what is under the pointer; a press notes it too.</summary>
    private const double UnpaintedWatchSeconds = 0.05;

    private readonly PointerRouter router = new();
    private readonly List<ILayoutElement> layoutQueue = [];
    private readonly List<ShownGraphic> shown = [];
    private Vector2 windowSize;
    private bool isPainting;
    private bool hasWatchedPainting;
    private double watchedAt = double.NegativeInfinity;

    public UiSystem() => Input.AddReceiver(router);

    public static UiSystem Current => Runtime.State<UiSystem>();

    public List<Canvas> Canvases { get; } = [];

    public List<WorldText> WorldTexts { get; } = [];

    /// <summary>What a node's graphics inherit from the nodes above them.</summary>
    private record struct Context(Camera? Camera, int Order, float Alpha, Box2 Clip, bool HasRaycaster, bool TakesPointer)
    {
        /// <summary>What the zooms and shifts of the groups above come to, on the screen.</summary>
        public Matrix3x2 Warp { get; set; } = Matrix3x2.Identity;
    }

    /// <summary>
    /// Notes what the frame leaves under the pointer, unless the painting of the last frame did: a window paints every frame, and
    /// what it painted is what the player saw. Without a window it looks less often, as nobody sees. Nothing is under a pointer
    /// that has never been seen.
    /// </summary>
    public void WatchPointer()
    {
        if (hasWatchedPainting)
        {
            hasWatchedPainting = false;
        }
        else if (Input.HasPointer && Clock.RealTime - watchedAt >= UnpaintedWatchSeconds)
        {
            watchedAt = Clock.RealTime;
            router.Watch(CollectGraphics(), Input.PointerPosition);
        }
    }

    /// <summary>Notes what was painted under the pointer.</summary>
    public void WatchPainted(ReadOnlySpan<ShownGraphic> painted)
    {
        router.Watch(painted, Input.PointerPosition, painted: true);
        hasWatchedPainting = true;
    }

    public bool IsTooNew(Node? target, Vector2 point) => router.IsTooNew(target, point);

    public void QueueLayout(ILayoutElement element)
    {
        if (!layoutQueue.Contains(element))
        {
            layoutQueue.Add(element);
        }
    }

    public void FinishLayout()
    {
        if (Display.Size != windowSize)
        {
            windowSize = Display.Size;
            foreach (var canvas in Canvases)
            {
                canvas.FitToWindow();
            }
        }

        for (int step = 0; layoutQueue.Count > 0 && step < MostLayoutSteps; step++)
        {
            var element = layoutQueue[0];
            layoutQueue.RemoveAt(0);
            if (element is Component { IsShown: true })
            {
                element.LayOut();
            }
        }
    }

    /// <summary>Every graphic that is shown, from back to front. The span holds until the next call.</summary>
    public ReadOnlySpan<ShownGraphic> CollectGraphics(bool toPaint = false)
    {
        isPainting = toPaint;
        FinishLayout();
        shown.Clear();
        var screen = new Context(null, 0, 1, new Box2(Vector2.Zero, windowSize), HasRaycaster: false, TakesPointer: true);
        var world = screen with { Camera = Camera.Main };
        foreach (var canvas in Canvases)
        {
            if (canvas.IsRoot && canvas.Mode != CanvasMode.World)
            {
                Collect(canvas.Node, screen with { Order = canvas.SortOrder });
            }
            else if (canvas.IsRoot && world.Camera is { } camera)
            {
                Face(canvas.Node, camera, canvas.FacesCamera);
                Collect(canvas.Node, world with { Order = canvas.SortOrder });
            }
        }

        foreach (var text in WorldTexts)
        {
            if (world.Camera is { } camera && Canvas.Above(text.Node) is null)
            {
                Face(text.Node, camera, text.FacesCamera);
                Collect(text.Node, world);
            }
        }

        shown.Sort();
        return CollectionsMarshal.AsSpan(shown);
    }

    private static void Face(Node node, Camera camera, bool faces)
    {
        if (faces)
        {
            node.Rotation = camera.Node.Rotation;
        }
    }

    private void Collect(Node node, Context context)
    {
        Graphic? graphic = null;
        bool clips = false;
        Vector2 childShift = default;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case UiRect or { Enabled: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case Canvas { OverrideSorting: true } canvas:
                    context.Order = canvas.SortOrder;
                    context.Clip = new Box2(Vector2.Zero, windowSize);
                    break;
                case UiGroup group:
                    context.Alpha *= group.Alpha;
                    context.TakesPointer &= group.TakesPointer;
                    if (isPainting && (group.Zoom != 1 || group.ChildShift != default))
                    {
                        var toScreen = UiSpace.LocalToScreen(node, context.Camera) * context.Warp;
                        context.Warp *= Matrix3x2.CreateScale(group.Zoom, toScreen.Translation);
                        childShift = Vector2.TransformNormal(group.ChildShift, toScreen);
                    }

                    break;
                case Raycaster:
                    context.HasRaycaster = true;
                    break;
                case Clipper:
                    clips = true;
                    break;
            }
        }

        if (graphic is not null)
        {
            bool takesPointer = context is { HasRaycaster: true, TakesPointer: true } && graphic.TakesPointer;
            var depth = (OnScreen: context.Camera is null, context.Order, shown.Count);
            var toScreen = UiSpace.LocalToScreen(node, context.Camera) * context.Warp;
            shown.Add(new ShownGraphic(graphic, toScreen, context.Clip, context.Alpha, takesPointer, depth));
        }

        if (clips)
        {
            var toScreen = UiSpace.LocalToScreen(node, context.Camera) * context.Warp;
            context.Clip = context.Clip.Intersect(node.Rect().Bounds.Transformed(toScreen));
        }

        context.Warp = context.Warp with { Translation = context.Warp.Translation + childShift };
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i) is { IsActive: true } child)
            {
                Collect(child, context);
            }
        }
    }
}

/// <summary>A graphic as it appears this frame. The clip box is in screen pixels.</summary>
internal readonly record struct ShownGraphic(
    Graphic Graphic,
    Matrix3x2 ToScreen,
    Box2 Clip,
    float Alpha,
    bool TakesPointer,
    (bool OnScreen, int SortOrder, int TreeOrder) Depth) : IComparable<ShownGraphic>
{
    public int CompareTo(ShownGraphic other) => Depth.CompareTo(other.Depth);
}
