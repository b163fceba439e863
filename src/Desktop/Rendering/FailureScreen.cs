using Raylib_cs;
using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;

namespace Pithead.Desktop;

/// <summary>Says why the game can't go on. It uses nothing of the game's, whose texts or fonts may be what is missing.</summary>
internal sealed class FailureScreen : IDisposable
{
    private const string Heading = "Pithead can't go on";
    private const string Advice = "Press Esc to close the window.";
    private const int GlyphPixels = 64;
    private const float LettersAcross = 22f;

    private static readonly Color Paper = new(0xFF, 0xF6, 0xE3, 0xFF);
    private static readonly Color Ink = new(0x3B, 0x2F, 0x2A, 0xFF);
    private static readonly Color Alarm = new(0xF0, 0x56, 0x4A, 0xFF);

    private readonly string reason;
    private readonly Font font;

    public FailureScreen(string reason, string assetDir)
    {
        this.reason = reason;
        string file = Path.Combine(assetDir, "Font", "Baloo2-Bold.ttf");
        int[] letters = [.. (Heading + Advice + reason + "?").EnumerateRunes().Select(rune => rune.Value).Distinct()];
        font = File.Exists(file)
            ? Raylib.LoadFontFromMemory(".ttf", File.ReadAllBytes(file), GlyphPixels, letters, letters.Length)
            : Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    public void Draw(int width, int height)
    {
        float size = Math.Min(width, height) / LettersAcross * 1.3f;
        List<string> lines = Wrap(size, width * 0.85f);
        float y = (height - (lines.Count + 4) * size) * 0.45f;
        Raylib.ClearBackground(Paper);
        Centre(Heading, size * 1.5f, Alarm, width, y);
        for (int i = 0; i < lines.Count; i++)
        {
            Centre(lines[i], size, Ink, width, y + (i + 2) * size);
        }

        Centre(Advice, size * 0.8f, Ink, width, y + (lines.Count + 3) * size);
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose() => Raylib.UnloadFont(font);

    internal float Measure(string text, float size) => Raylib.MeasureTextEx(font, text, size, 0f).X;

    private void Centre(string text, float size, Color color, int width, float y) =>
        Raylib.DrawTextEx(font, text, new Vector2((width - Measure(text, size)) / 2f, y), size, 0f, color);

    /// <summary>The reason in lines no wider than the width, in pixels.</summary>
    internal List<string> Wrap(float size, float width)
    {
        List<string> lines = [];
        foreach (string word in reason.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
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
