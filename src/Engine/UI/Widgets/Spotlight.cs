/*
 * Covers its box with two rings of polygons around the hole: a rim that fades from clear to Color,
 * and a solid ring beyond it. Without a radius it paints as an ordinary image. Hits lets the
 * pointer through the clear part only, so the rim still stops it.
 */
namespace Pithead.Engine;

/// <summary>A layer of plain colour with a soft round hole in it.</summary>
public class Spotlight : UiImage
{
    private const int Segments = 48;

    public Vector2 HoleCenter { get; set; }

    /// <summary>The radius that is wholly clear; 0 for no hole.</summary>
    public float HoleRadius { get; set; }

    /// <summary>The width of the hole's soft rim.</summary>
    public float Feather { get; set; } = 24;

    public bool HolePassesPointer { get; set; } = true;

    public override bool Hits(Vector2 localPoint) =>
        base.Hits(localPoint) && !(HolePassesPointer && Vector2.Distance(localPoint, HoleCenter) < HoleRadius);

    protected internal override void Paint(UiPaint paint)
    {
        if (HoleRadius <= 0)
        {
            base.Paint(paint);
            return;
        }

        var box = Rect.Bounds;
        paint.ClipTo(box);
        float rim = HoleRadius + Feather;
        // Must reach past the farthest corner; ClipTo cuts off the excess. A centred hole with a
        // rim of 74 in a 300 by 400 box gives 574, with corners 250 away.
        float beyond = rim + box.Size.Length() + Vector2.Distance(box.Center, HoleCenter);
        var clear = Color with { A = 0 };
        for (int i = 0; i < Segments; i++)
        {
            paint.Polygon([At(i, HoleRadius, clear), At(i, rim, Color), At(i + 1, rim, Color), At(i + 1, HoleRadius, clear)]);
            paint.Polygon([At(i, rim, Color), At(i, beyond, Color), At(i + 1, beyond, Color), At(i + 1, rim, Color)]);
        }
    }

    private UiVertex At(int segment, float radius, Color color)
    {
        // The remainder brings segment 48 back to 0, so the ring closes exactly.
        var (y, x) = MathF.SinCos(segment % Segments * MathF.Tau / Segments);
        return new UiVertex(HoleCenter + new Vector2(x, y) * radius, default, color);
    }
}
