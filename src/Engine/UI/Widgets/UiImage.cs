namespace Pithead.Engine;

/// <summary>Which way an image fills up. The round fills start at twelve o'clock.</summary>
public enum FillMode
{
    None,
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite, or a plain colour when it has none. A sprite with a border is stretched in its middle only.</summary>
public class UiImage : Graphic
{
    public Sprite? Sprite { get; set; }

    public bool PreserveAspect { get; set; }

    public float BorderScale { get; set; } = 1;

    /// <summary>Draws the sprite without its colours.</summary>
    public bool Grey { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.Size = Sprite.NaturalSize;
        }
    }

    protected internal override void Paint(UiPaint paint)
    {
        var box = Rect.Bounds;
        if (box.IsEmpty || !paint.Shows(box) || (Fill != FillMode.None && FillAmount == 0))
        {
            return;
        }

        if (PreserveAspect && Sprite is not null)
        {
            var zoom = box.Size / Sprite.NaturalSize;
            box = Box2.Around(box.Center, Sprite.NaturalSize * Math.Min(zoom.X, zoom.Y));
        }

        var part = Fill switch
        {
            FillMode.LeftToRight => new Box2(0, 0, FillAmount, 1),
            FillMode.RightToLeft => new Box2(1 - FillAmount, 0, 1, 1),
            FillMode.BottomToTop => new Box2(0, 0, 1, FillAmount),
            FillMode.TopToBottom => new Box2(0, 1 - FillAmount, 1, 1),
            _ => Box2.Unit,
        };
        var filled = new Box2(box.At(part.Min), box.At(part.Max));
        if (Fill is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            PaintSector(paint, box);
        }
        else if (Sprite is not null && Sprite.Border != default && !PreserveAspect)
        {
            PaintSlices(paint, Sprite, filled, box.Size);
        }
        else
        {
            paint.Use(Sprite, box.Size.X, Grey);
            paint.Quad(filled, part, Color);
        }
    }

    private void PaintSlices(UiPaint paint, Sprite sprite, Box2 box, Vector2 fullSize)
    {
        var border = sprite.Border / Sprite.PixelsPerUnit;
        var low = new Vector2(border.X, border.W);
        var high = new Vector2(border.Z, border.Y);

        // Corners that don't fit shrink evenly, so that they stay round; only a nearly empty bar squeezes its ends.
        var ends = Vector2.Max(low + high, new Vector2(0.001f));
        float scale = Math.Min(BorderScale, Math.Min(fullSize.X / ends.X, fullSize.Y / ends.Y));
        var squeeze = Vector2.Min(new Vector2(scale), box.Size / ends);
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * squeeze, box.Max - high * squeeze, box.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.NaturalSize, Vector2.One - high / sprite.NaturalSize, Vector2.One];
        paint.Use(sprite, sprite.NaturalSize.X * scale, Grey);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var slice = new Box2(edges[x].X, edges[y].Y, edges[x + 1].X, edges[y + 1].Y);
                paint.Quad(slice, new Box2(uv[x].X, uv[y].Y, uv[x + 1].X, uv[y + 1].Y), Color);
            }
        }
    }

    /// <summary>A fan from the middle to the rectangle's edge, in eighths, so that no triangle cuts a corner.</summary>
    private void PaintSector(UiPaint paint, Box2 box)
    {
        paint.Use(Sprite, box.Size.X, Grey);
        float eighths = FillAmount * 8;
        for (int i = 0; i < eighths; i++)
        {
            paint.Emit([Corner(new Vector2(0.5f)), Corner(OnEdge(i)), Corner(OnEdge(Math.Min(i + 1, eighths)))]);
        }

        UiVertex Corner(Vector2 uv) => new(box.At(uv), uv, Color);
    }

    private Vector2 OnEdge(float eighths)
    {
        var (x, y) = MathF.SinCos(eighths * MathF.PI / 4 * (Fill == FillMode.Clockwise ? 1 : -1));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }
}
