using System.Runtime.InteropServices;

namespace Pithead.Engine;

/// <summary>A text as glyphs and lines. Lengths are in ems of the label, so shrinking only breaks lines anew.</summary>
internal sealed class TextLayout
{
    private const float LinePitch = 1.15f;

    /// <summary>Where the baseline lies below the top of a line one em high, so that capitals and digits sit in its middle.</summary>
    private const float Baseline = 0.8f;

    private const float BoldAdvance = 0.03f;

    /// <summary>Outlines eat into the gaps between words.</summary>
    private const float ExtraWordSpace = 0.04f;

    private const float MissingAdvance = 0.5f;
    private const float Slack = 0.01f;
    private const string NeverStartsLine = "、。，．・：；！？）」』】》〉ー～…％ぁぃぅぇぉっゃゅょァィゥェォッャュョ々”.,:;!?)%";
    private const string NeverEndsLine = "（「『【《〈(“";
    private const string EndsPhrase = "、。！？：…」）";
    private const string PolitePrefixes = "おご";
    private const char FirstHiragana = 'ぁ', LastHiragana = 'ゖ';

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];
    private readonly Stack<TextStyle> styles = [];
    private bool isJapanese;

    /// <summary>One character. It has no face when nothing is drawn for it.</summary>
    public record struct Glyph(char Character, FontFace? Face, float Size, float Advance, TextStyle Style);

    /// <summary>The glyphs from Start up to End, on a baseline so far below the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than the line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public void Shape(string text, Font font, float fontSize)
    {
        glyphs.Clear();
        styles.Clear();
        isJapanese = text.AsSpan().ContainsAnyInRange(FirstHiragana, LastHiragana);
        var reader = new RichText(text, styles);
        int previous = 0;
        while (reader.Next(out char character))
        {
            if (character == '\r')
            {
                continue;
            }

            var style = reader.Style;
            float size = style.Size > 0 ? style.Size / fontSize : 1;
            if (font.FontWith(char.IsWhiteSpace(character) ? ' ' : character) is not { } source || character == '\n')
            {
                glyphs.Add(new Glyph(character, null, size, character == '\n' ? 0 : MissingAdvance * size, style));
                continue;
            }

            var face = source.Face;
            bool blank = char.IsWhiteSpace(character);
            int glyph = face.GlyphOf(blank ? ' ' : character);
            size *= source.Scale;
            if (glyphs.Count > 0 && glyphs[^1].Face == face)
            {
                CollectionsMarshal.AsSpan(glyphs)[^1].Advance += face.Kerning(previous, glyph) * size;
            }

            float advance = face.Advance(glyph) + (style.Bold ? BoldAdvance : 0) + (blank ? ExtraWordSpace : 0);
            glyphs.Add(new Glyph(character, blank ? null : face, size, advance * size, style));
            previous = glyph;
        }
    }

    public void Break(float maxWidth, float lineSpacing)
    {
        lines.Clear();
        Size = default;
        CutsWord = false;
        var glyphs = Glyphs;
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            char character = glyphs[i].Character;
            if (character == '\n')
            {
                AddLine(start, i, lineSpacing);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBetween(glyphs[i - 1].Character, character))
            {
                lastBreak = i;
            }

            width += glyphs[i].Advance;
            if (width > maxWidth + Slack && i > start && character != ' ')
            {
                CutsWord |= lastBreak <= start;
                int end = KeepCompany(start, lastBreak > start ? lastBreak : i, maxWidth);
                AddLine(start, end, lineSpacing);
                (start, width, i) = (end, 0, end - 1);
            }
        }

        if (start < glyphs.Length)
        {
            AddLine(start, glyphs.Length, lineSpacing);
        }
    }

    public string TextOf(Line line) => string.Create(line.End - line.Start, this, (characters, layout) =>
    {
        for (int i = 0; i < characters.Length; i++)
        {
            characters[i] = layout.glyphs[line.Start + i].Character;
        }
    });

    public bool FitsIn(Vector2 room) => !CutsWord && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    private void AddLine(int start, int end, float lineSpacing)
    {
        while (end > start && glyphs[end - 1].Character == ' ')
        {
            end--;
        }

        float width = 0;
        float height = 1;
        foreach (var glyph in Glyphs[start..end])
        {
            width += glyph.Advance;
            height = Math.Max(height, glyph.Size);
        }

        float top = lines.Count == 0 ? 0 : Size.Y + LinePitch * lineSpacing - 1;
        lines.Add(new Line(start, end, width, top + height * Baseline));
        Size = new Vector2(Math.Max(Size.X, width), top + height);
    }

    /// <summary>
    /// Where to end a line of unspaced text, so that the rest of its paragraph is more than one character and its closing marks.
    /// A character alone under a full line looks dropped, so an earlier break is taken while the rest still fits one line.
    /// </summary>
    private int KeepCompany(int start, int end, float maxWidth)
    {
        var glyphs = Glyphs;
        if (!IsUnspaced(glyphs[end - 1].Character) && !IsUnspaced(glyphs[end].Character))
        {
            return end;
        }

        int stop = end;
        for (int characters = 0; stop < glyphs.Length && glyphs[stop].Character != '\n'; stop++)
        {
            characters += glyphs[stop].Character == ' ' || NeverStartsLine.Contains(glyphs[stop].Character) ? 0 : 1;
            if (characters > 1)
            {
                return end;
            }
        }

        float rest = 0;
        for (int k = stop - 1; k > start; k--)
        {
            rest += glyphs[k].Advance;
            if (k < end && MayBreakBetween(glyphs[k - 1].Character, glyphs[k].Character))
            {
                return rest <= maxWidth + Slack ? k : end;
            }
        }

        return end;
    }

    private bool MayBreakBetween(char before, char after)
    {
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
        {
            return false;
        }

        return before == ' '
            || (before == '-' && char.IsLetter(after))
            || (isJapanese ? StartsPhrase(before, after) : IsUnspaced(before) || IsUnspaced(after));
    }

    /// <summary>Japanese reads best broken between phrases: a word and its endings, which are in hiragana.</summary>
    private static bool StartsPhrase(char before, char after) =>
        EndsPhrase.Contains(before)
        || (IsHiragana(before) && !PolitePrefixes.Contains(before) && (!IsHiragana(after) || PolitePrefixes.Contains(after)))
        || before == 'を';

    private static bool IsHiragana(char character) => character is >= FirstHiragana and <= LastHiragana;

    /// <summary>Chinese breaks between any two characters. Korean has spaces, and breaks at them.</summary>
    private static bool IsUnspaced(char character) => character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFFEF');
}
