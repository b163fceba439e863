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

    private void Centre(string text, float size, Color color, int width, float y) =>
        Raylib.DrawTextEx(font, text, new Vector2((width - Raylib.MeasureTextEx(font, text, size, 0f).X) / 2f, y), size, 0f, color);

    private List<string> Wrap(float size, float width)
    {
        List<string> lines = [];
        foreach (string word in reason.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines.Count > 0 && Raylib.MeasureTextEx(font, $"{lines[^1]} {word}", size, 0f).X <= width)
            {
                lines[^1] += " " + word;
            }
            else
            {
                lines.Add(word);
            }
        }

        return lines;
    }
}
