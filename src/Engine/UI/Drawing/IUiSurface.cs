namespace Pithead.Engine;

/// <summary>A corner of a shape: where it is on the screen, where in the picture (0 to 1, y up), and its tint.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public static UiVertex Lerp(in UiVertex a, in UiVertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t));
}

/// <summary>What a host draws the UI with. Shapes arrive back to front and already clipped, each in the picture last chosen.</summary>
public interface IUiSurface
{
    void UsePlainColor();

    /// <summary>Chooses a sprite whose whole width would take so many screen pixels.</summary>
    void UseSprite(Sprite sprite, float shownWidth, bool grey, bool additive);

    /// <summary>Chooses a glyph, fattened by so many ems, and returns the box in ems around the pen that its picture spans.</summary>
    Box2 UseGlyph(FontFace face, char character, float pixelsPerEm, float fatten);

    void Fill(ReadOnlySpan<UiVertex> convexPolygon);
}
