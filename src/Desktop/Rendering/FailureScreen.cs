using Raylib_cs;
using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;

namespace Pithead.Desktop;

/// <summary>
/// Says why the game can't go on, in the player's language. It reads the build's files itself, and uses nothing of the game's,
/// whose texts or fonts may be what is missing.
/// </summary>
internal sealed class FailureScreen : IDisposable
{
    private const int GlyphPixels = 64;

    /// <summary>The Latin font's letters are small for their size, so the others are drawn smaller to match, as in the game.</summary>
    private const float CompanionScale = 0.87f;
    private const float LettersAcross = 22f;

    private static readonly Color Paper = new(0xFF, 0xF6, 0xE3, 0xFF);
    private static readonly Color Ink = new(0x3B, 0x2F, 0x2A, 0xFF);
    private static readonly Color Alarm = new(0xF0, 0x56, 0x4A, 0xFF);

    private readonly FailureWords words;
    private readonly string reason;

    // Latin, Cyrillic, and the language's own characters; each text is drawn in runs of one of them.
    private readonly Font[] fonts;

    public FailureScreen(string reason, bool storeIsKept, string assetDir, string language)
    {
        words = FailureWords.For(assetDir, language);
        this.reason = words.Say(reason, storeIsKept);
        int[] letters = [.. (words.Heading + words.Advice + this.reason + "?").EnumerateRunes().Select(rune => rune.Value).Distinct()];
        fonts = [.. new[] { "Baloo2-Bold.ttf", "Nunito-ExtraBold.ttf", words.OwnFont ?? "Baloo2-Bold.ttf" }.Select((name, i) =>
            Load(Path.Combine(assetDir, "Font", name), [.. letters.Where(letter => FontOf(letter) == i)]))];
    }

    public void Draw(int width, int height)
    {
        float size = Math.Min(width, height) / LettersAcross * 1.3f;
        List<string> lines = Wrap(size, width * 0.85f);
        float y = (height - (lines.Count + 4) * size) * 0.45f;
        Raylib.ClearBackground(Paper);
        Centre(words.Heading, Fitting(words.Heading, size * 1.5f, width * 0.85f), Alarm, width, y);
        for (int i = 0; i < lines.Count; i++)
        {
            Centre(lines[i], size, Ink, width, y + (i + 2) * size);
        }

        Centre(words.Advice, Fitting(words.Advice, size * 0.8f, width * 0.85f), Ink, width, y + (lines.Count + 3) * size);
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        foreach (Font font in fonts.DistinctBy(font => font.Texture.Id))
        {
            Raylib.UnloadFont(font);
        }
    }

    internal float Measure(string text, float size) => Runs(text).Sum(run => Width(run, size));

    /// <summary>Which font draws a character: Cyrillic has one of its own, and what lies past both alphabets is the language's.</summary>
    private static int FontOf(int letter) => letter switch
    {
        >= 0x400 and < 0x530 => 1,
        < 0x2070 => 0,
        _ => 2,
    };

    /// <summary>A font of the characters given, or raylib's own where the file is missing.</summary>
    private static Font Load(string file, int[] letters)
    {
        if (!File.Exists(file) || letters.Length == 0)
        {
            return Raylib.GetFontDefault();
        }

        Font font = Raylib.LoadFontFromMemory(Path.GetExtension(file), File.ReadAllBytes(file), GlyphPixels, letters, letters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>The size, or a smaller one at which a line of one piece is no wider than the width.</summary>
    private float Fitting(string text, float size, float width) => Math.Min(size, size * width / Math.Max(Measure(text, size), 1f));

    private static float Width((Font Font, float Scale, string Text) run, float size) =>
        Raylib.MeasureTextEx(run.Font, run.Text, size * run.Scale, 0f).X;

    private IEnumerable<(Font Font, float Scale, string Text)> Runs(string text)
    {
        int start = 0;
        while (start < text.Length)
        {
            int font = FontOf(char.ConvertToUtf32(text, start));
            int end = start;
            // Spaces are the Latin font's: the others are cut down to the characters that it lacks.
            while (end < text.Length && FontOf(char.ConvertToUtf32(text, end)) == font)
            {
                end += char.IsSurrogatePair(text, end) ? 2 : 1;
            }

            yield return (fonts[font], font == 0 ? 1f : CompanionScale, text[start..end]);
            start = end;
        }
    }

    private void Centre(string text, float size, Color color, int width, float y)
    {
        float x = (width - Measure(text, size)) / 2f;
        foreach ((Font Font, float Scale, string Text) run in Runs(text))
        {
            // Lowered by part of what it lacks in size, so that the smaller letters stand on the same line.
            Raylib.DrawTextEx(run.Font, run.Text, new Vector2(x, y + (size * (1f - run.Scale) * 0.7f)), size * run.Scale, 0f, color);
            x += Width(run, size);
        }
    }

    /// <summary>The reason in lines no wider than the width, in pixels.</summary>
    internal List<string> Wrap(float size, float width)
    {
        List<string> lines = [];
        // A no-break space, as French puts before a colon, holds its neighbours together, and is drawn as a space.
        foreach (string word in reason.Split([' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Replace('\u00a0', ' ')))
        {
            // Only a word's first piece may follow others on a line: a space between its pieces would change a path.
            bool isFirst = true;
            foreach (string piece in Pieces(word, size, width))
            {
                if (isFirst && lines.Count > 0 && Measure($"{lines[^1]} {piece}", size) <= width)
                {
                    lines[^1] += " " + piece;
                }
                else
                {
                    lines.Add(piece);
                }

                isFirst = false;
            }
        }

        return lines;
    }

    /// <summary>A word too wide for a line, such as a long path, broken where it fits, after a folder's name where it has one.</summary>
    private IEnumerable<string> Pieces(string word, float size, float width)
    {
        while (word.Length > 1 && Measure(word, size) > width)
        {
            int fits = 1;
            while (fits < word.Length - 1 && Measure(word[..(fits + 1)], size) <= width)
            {
                fits++;
            }

            int cut = word.LastIndexOfAny(['/', '\\'], fits - 1) + 1;
            cut = cut > 0 ? cut : char.IsHighSurrogate(word[fits - 1]) && fits > 1 ? fits - 1 : fits;
            yield return word[..cut];
            word = word[cut..];
        }

        yield return word;
    }
}
