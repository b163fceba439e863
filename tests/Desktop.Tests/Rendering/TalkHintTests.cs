using System.Text.RegularExpressions;
using Pithead.Framework;
using Pithead.Playtest;
using Pithead.Progression;

namespace Pithead.Desktop.Tests;

/// <summary>
/// Every talk line leaves "tap to continue" a line of its own. Judged by the glyphs as the window paints them, each with the
/// inked box its own picture spans, so it sees what the player reads however the words were laid out.
/// </summary>
public sealed partial class TalkHintTests
{
    private static readonly Vector2[] Shapes = [new(1600f, 900f), new(1024f, 768f), new(900f, 1600f), new(1280f, 800f), new(400f, 712f)];

    public static TheoryData<string> Languages => [.. Directory.GetFiles(Path.Combine(new Host().AssetDir, "Localization"), "*.txt")
        .Select(file => Path.GetFileNameWithoutExtension(file)).Order()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_talk_line_ends_above_the_hint_in_every_shape(string language)
    {
        using var game = GameDriver.Start(new DriverOptions { Language = language, FramesPerSecond = 20 });
        game.Until(() => Mgr.uiMgr.Get<TutorialPanel>() is { } shown && shown.m_panel.TalkContainer.IsActiveInTree, 10);
        TutorialPanel overlay = Mgr.uiMgr.Get<TutorialPanel>()!;

        // The first line stays, for the test to say its own lines in its place.
        overlay.currentTutorial = null;
        overlay.ShowInfoTxt(Loc.Get("Tutorial1"));
        UiText words = overlay.m_panel.InfoTxt;
        UiText hint = overlay.m_panel.TalkContainer.Child("Continue").Get<UiText>();
        List<string> faults = [];
        foreach (Vector2 shape in Shapes)
        {
            game.Runtime.DisplaySize = shape;
            game.Wait(0.5);

            // The hint bobs: its highest point over a whole swing counts.
            float hintTop = float.MinValue, hintHeight = 0f;
            for (int frame = 0; frame < 26; frame++)
            {
                game.Frame();
                Box2 inked = Inked(game, hint);
                (hintTop, hintHeight) = (MathF.Max(hintTop, inked.Max.Y), inked.Size.Y);
            }

            foreach (string key in TalkKeys())
            {
                overlay.ShowInfoTxt(Loc.Get(key));
                game.Frame();
                Box2 said = Inked(game, words);
                if (said.Min.Y - hintTop < hintHeight)
                {
                    faults.Add($"{shape.X}x{shape.Y} {key}: the words end {said.Min.Y - hintTop:0.#} px above the hint, which is {hintHeight:0.#} px tall");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every line the foreman says, as the English table names them.</summary>
    private static IEnumerable<string> TalkKeys() =>
        File.ReadLines(Path.Combine(new Host().AssetDir, "Localization", "en.txt"))
            .Select(line => line.Split('=')[0]).Where(key => TalkKey().IsMatch(key));

    [GeneratedRegex(@"^Tutorial(\d+|_(Box|Star|Map)\d+)$")]
    private static partial Regex TalkKey();

    /// <summary>The screen box, y up, round the ink of one text's glyphs as painted now, with every other text left out.</summary>
    private static Box2 Inked(GameDriver game, UiText text)
    {
        // The window lays the screens out as it draws them.
        game.Runtime.Draw(new DrawList());
        List<UiText> others = [.. Stage.Roots.SelectMany(root => root.FindAll<UiText>()).Where(other => other != text && other.Enabled)];
        others.ForEach(other => other.Enabled = false);
        var ink = new InkRecorder();
        new UiPaint(ink).PaintAll();
        others.ForEach(other => other.Enabled = true);
        Assert.True(ink.Points.Count > 0, $"\"{text.Text}\" painted nothing");
        return new Box2(ink.Points.Aggregate(Vector2.Min), ink.Points.Aggregate(Vector2.Max));
    }

    /// <summary>Keeps the corners of the glyphs' shapes, each glyph as big as the ink of its picture.</summary>
    private sealed class InkRecorder : IUiSurface
    {
        private static readonly Dictionary<(FontFace, char), Box2> Inks = [];
        private bool isGlyph;

        public List<Vector2> Points { get; } = [];

        public void UsePlainColor() => isGlyph = false;

        public void UseSprite(Sprite sprite, float shownWidth, bool grey, bool additive) => isGlyph = false;

        public Box2 UseGlyph(FontFace face, char character, float pixelsPerEm, float fatten)
        {
            if (!Inks.TryGetValue((face, character), out Box2 ink))
            {
                Inks[(face, character)] = ink = GlyphPicture.Make(face, character).Box.Grown(new Vector2(-GlyphPicture.Reach));
            }

            // A space has no ink to span.
            isGlyph = ink.Min.X < ink.Max.X && ink.Min.Y < ink.Max.Y;
            return ink;
        }

        public void Fill(ReadOnlySpan<UiVertex> convexPolygon)
        {
            foreach (UiVertex corner in isGlyph ? convexPolygon : [])
            {
                Points.Add(corner.Position);
            }
        }
    }
}
