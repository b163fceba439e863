namespace Pithead.Engine;

/// <summary>What a graphic paints with, in its own space. It fades and clips the shapes, so a host needs only one batch.</summary>
public sealed class UiPaint(IUiSurface surface)
{
    private const int MostCorners = 12;

    private readonly UiVertex[] onScreen = new UiVertex[MostCorners];
    private readonly UiVertex[] spare = new UiVertex[MostCorners];
    private Box2 clip;
    private float alpha;

    internal Matrix3x2 ToScreen { get; private set; }

    /// <summary>Screen pixels to one unit of the graphic.</summary>
    public float Zoom { get; private set; }

    /// <summary>Paints all world labels, then all screens.</summary>
    public void PaintAll()
    {
        var painted = UiSystem.Current.CollectGraphics(toPaint: true);
        foreach (ref readonly var item in painted)
        {
            var matrix = ToScreen = item.ToScreen;
            clip = item.Clip;
            alpha = item.Alpha;
            Zoom = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
            if (alpha * item.Graphic.Alpha > 0 && matrix.GetDeterminant() != 0)
            {
                item.Graphic.Paint(this);
            }
        }

        UiSystem.Current.WatchPainted(painted);
    }

    public void Fill(Box2 box, Color color)
    {
        surface.UsePlainColor();
        Quad(box, Box2.Unit, color);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Polygon([new(a, default, color), new(b, default, color), new(c, default, color)]);

    /// <summary>A convex shape of plain colour, shaded from corner to corner.</summary>
    public void Polygon(ReadOnlySpan<UiVertex> corners)
    {
        surface.UsePlainColor();
        Emit(corners);
    }

    public void Sprite(Sprite sprite, Box2 box, Color color)
    {
        Use(sprite, box.Size.X);
        Quad(box, Box2.Unit, color);
    }

    /// <summary>Whether any of the box would show.</summary>
    public bool Shows(Box2 box) => !box.Transformed(ToScreen).Intersect(clip).IsEmpty;

    /// <summary>Cuts whatever the graphic paints from here on to a box.</summary>
    public void ClipTo(Box2 box) => clip = clip.Intersect(box.Transformed(ToScreen));

    internal void Use(Sprite? sprite, float width, bool grey = false, bool additive = false)
    {
        if (sprite is null)
        {
            surface.UsePlainColor();
        }
        else
        {
            surface.UseSprite(sprite, width * Zoom, grey, additive);
        }
    }

    internal void Glyph(FontFace face, char character, Vector2 pen, float size, float fatten, float slant, Color color)
    {
        var box = surface.UseGlyph(face, character, size * Zoom, fatten);
        Quad(box, Box2.Unit, color, new Matrix3x2(size, 0, slant * size, size, pen.X, pen.Y));
    }

    internal void Quad(Box2 box, Box2 uv, Color color) => Quad(box, uv, color, Matrix3x2.Identity);

    internal void Quad(Box2 box, Box2 uv, Color color, in Matrix3x2 placement)
    {
        if (!box.IsEmpty)
        {
            Emit(
            [
                new(Vector2.Transform(box.Min, placement), uv.Min, color),
                new(Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), placement), new Vector2(uv.Max.X, uv.Min.Y), color),
                new(Vector2.Transform(box.Max, placement), uv.Max, color),
                new(Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), placement), new Vector2(uv.Min.X, uv.Max.Y), color),
            ]);
        }
    }

    internal void Emit(ReadOnlySpan<UiVertex> corners)
    {
        int count = corners.Length;
        bool inside = true;
        for (int i = 0; i < count; i++)
        {
            var (position, uv, color) = corners[i];
            onScreen[i] = new UiVertex(Vector2.Transform(position, ToScreen), uv, color with { A = color.A * alpha });
            inside &= clip.Contains(onScreen[i].Position);
        }

        for (int axis = 0; axis < 2 && !inside; axis++)
        {
            count = Cut(onScreen.AsSpan(0, count), spare, axis, clip.Min[axis], 1);
            count = Cut(spare.AsSpan(0, count), onScreen, axis, clip.Max[axis], -1);
        }

        if (count >= 3)
        {
            surface.Fill(onScreen.AsSpan(0, count));
        }
    }

    /// <summary>Keeps the part of a polygon on one side of an edge, and returns its number of corners.</summary>
    private static int Cut(ReadOnlySpan<UiVertex> corners, Span<UiVertex> kept, int axis, float edge, float side)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            ref readonly var from = ref corners[i];
            ref readonly var to = ref corners[(i + 1) % corners.Length];
            float fromDepth = (from.Position[axis] - edge) * side;
            float toDepth = (to.Position[axis] - edge) * side;
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                // Always measured from the inside, so that two shapes cut a shared edge at the very same point and leave no crack.
                kept[count++] = fromDepth > 0
                    ? UiVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth))
                    : UiVertex.Lerp(to, from, toDepth / (toDepth - fromDepth));
            }
        }

        return count;
    }
}
