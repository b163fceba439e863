using System.Diagnostics.CodeAnalysis;

namespace Pithead.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>A label. Its text is laid out only when it is drawn or measured, so setting it costs next to nothing.</summary>
public class UiText : Graphic, ILayoutElement
{
    private const float ShrinkStep = 0.96f;
    private const float BoldFatten = 0.018f;
    private const float ItalicSlant = 0.2f;

    private readonly TextLayout layout = new();

    [Cloned]
    private string text = "";
    private bool isShaped;
    private Vector2 arrangedRoom;
    private float shownSize;

    public UiText() => TakesPointer = false;

    /// <summary>The words, which may hold colour, b, i and size tags.</summary>
    public virtual string Text { get => text; set => Change(ref text, value ?? ""); }

    /// <summary>The font tried first; with none, the default one.</summary>
    [AllowNull]
    public Font Font { get => field ?? Font.Default; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 28;

    /// <summary>When above 0, a text that doesn't fit shrinks as far as this.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); } = true;

    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether the rectangle takes the width of the words, which then don't wrap.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Up to a fifth of the font size. It shrinks with the text.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Arrange();
            return shownSize;
        }
    }

    /// <summary>The room that the words take as they are shown.</summary>
    public Vector2 PreferredSize => ShownFontSize * layout.Size;

    /// <summary>Where the words stand in the rectangle's space, as they are shown; narrower than the rectangle, as a rule.</summary>
    public Box2 WordsBounds
    {
        get
        {
            var size = PreferredSize;
            var box = Rect.Bounds;
            float top = box.Max.Y - (box.Size.Y - size.Y) * (int)VerticalAlign / 2;
            float left = box.Min.X + (box.Size.X - size.X) * (int)Align / 2;
            return new Box2(left, top - size.Y, left + size.X, top);
        }
    }

    /// <summary>Whether the words spill out of the rectangle, or one of them had to be cut in two.</summary>
    public bool Overflows => !Fits(ShownFontSize);

    /// <summary>The words of each line, as they are shown.</summary>
    public IEnumerable<string> ShownLines
    {
        get
        {
            Arrange();
            return [.. layout.Lines.ToArray().Select(layout.TextOf)];
        }
    }

    /// <summary>The characters that no font can draw.</summary>
    public string MissingGlyphs => Font.Lacks(text);

    /// <summary>A side that follows the words, or was never given a length, sets no limit.</summary>
    private Vector2 Room => new(
        FitWidth || Rect.Bounds.Size.X == 0 ? float.PositiveInfinity : Rect.Bounds.Size.X,
        FitHeight || Rect.Bounds.Size.Y == 0 ? float.PositiveInfinity : Rect.Bounds.Size.Y);

    public void Invalidate()
    {
        if (IsShown && (FitWidth || FitHeight))
        {
            UiSystem.Current.QueueLayout(this);
        }
    }

    void ILayoutElement.LayOut()
    {
        var size = PreferredSize;
        Rect.Size = new Vector2(FitWidth ? size.X : Rect.Width, FitHeight ? size.Y : Rect.Height);
    }

    protected override void OnShown() => Invalidate();

    protected internal override void Paint(UiPaint paint)
    {
        if (text.Length == 0)
        {
            return;
        }

        var words = WordsBounds;
        if (!paint.Shows(words.Grown(new Vector2(shownSize / 2))))
        {
            return;
        }

        float outline = OutlineWidth / FontSize;
        var corner = new Vector2(words.Min.X, words.Max.Y);
        if (ShadowOffset != default)
        {
            PaintLayer(paint, corner + ShadowOffset * shownSize / FontSize, outline, ShadowColor);
        }

        if (outline > 0)
        {
            PaintLayer(paint, corner, outline, OutlineColor);
        }

        PaintLayer(paint, corner, 0, null);
    }

    /// <summary>One pass over all glyphs, so that no outline covers its neighbour's face.</summary>
    private void PaintLayer(UiPaint paint, Vector2 corner, float fatten, Color? layerColor)
    {
        foreach (var line in layout.Lines)
        {
            var pen = corner + new Vector2((layout.Size.X - line.Width) * (int)Align / 2, -line.Baseline) * shownSize;
            foreach (ref readonly var glyph in layout.Glyphs[line.Start..line.End])
            {
                if (glyph.Face is { } face)
                {
                    var style = glyph.Style;
                    var color = (layerColor ?? style.Color) is { } own ? own with { A = own.A * Alpha } : Color;
                    float weight = fatten / Math.Min(glyph.Size, 1) + (style.Bold ? BoldFatten : 0);
                    paint.Glyph(face, glyph.Character, pen, glyph.Size * shownSize, weight, style.Italic ? ItalicSlant : 0, color);
                }

                pen.X += glyph.Advance * shownSize;
            }
        }
    }

    private void Arrange()
    {
        var room = Room;
        if (isShaped && room == arrangedRoom)
        {
            return;
        }

        if (!isShaped)
        {
            layout.Shape(text, Font, FontSize);
        }

        (isShaped, arrangedRoom, shownSize) = (true, room, FontSize);
        while (true)
        {
            layout.Break(Wrap ? room.X / shownSize : float.MaxValue, LineSpacing);
            if (MinFontSize <= 0 || shownSize <= MinFontSize || Fits(shownSize))
            {
                return;
            }

            shownSize = Math.Max(MinFontSize, shownSize * ShrinkStep);
        }
    }

    private bool Fits(float fontSize) => layout.FitsIn(arrangedRoom / fontSize);

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            isShaped = false;
            Invalidate();
        }
    }
}
