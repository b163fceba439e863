/*
 * Lays out a title ribbon at the top and a help panel at the bottom, whose height follows from the
 * number of keys and log lines. Add builds that panel from KeyRow and LogBox and returns the
 * canvas, so that a scene can go on to add its own widgets. Saying writes literal text into
 * widgets that were made without a text key.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>What the test scenes share: a title, and a panel with their keys and the log. Only developers read these texts.</summary>
public static class ToolScreen
{
    public const float Width = Theme.ScreenWidth - 2 * Theme.Margin;

    private const float Inner = Width - 2 * Theme.Margin;
    private const float KeyHeight = 40;
    private const float KeyPitch = KeyHeight + Theme.Grid;
    private const float LogPitch = 28;

    /// <summary>Adds the scene's "Canvas" and returns it.</summary>
    public static Node Add(Node root, string title, int logLines, params (string Key, string Does)[] keys)
    {
        int columns = keys.Length > 3 ? 2 : 1;
        // Adding one gap before the division and taking it off afterwards makes the columns and
        // the gaps between them fill Inner exactly.
        float keyWidth = (Inner + Theme.Grid) / columns - Theme.Grid;
        // The division rounds up, so 5 keys in 2 columns take (5 + 1) / 2 = 3 rows. The gap
        // counted after the last row parts the keys from the log.
        float keysHeight = (keys.Length + columns - 1) / columns * KeyPitch;
        float logHeight = logLines > 0 ? logLines * LogPitch + Theme.Gap : 0;
        Node help = Group("Help", Width, keysHeight + logHeight + 2 * Theme.Margin).AtBottom(Theme.Margin).With(
            Panel("Panel"),
            Grid("Keys", columns, keyWidth, KeyHeight, Theme.Grid).AtTop(Theme.Margin).With(keys.Select(key => KeyRow(key, keyWidth))));
        if (logLines > 0)
        {
            help.With(LogBox(logLines).Sized(Inner, logHeight).AtBottom(Theme.Margin));
        }

        return root.AddChild("Canvas").Having<Canvas>().Having<Raycaster>()
            .With(Ribbon("Title", null, 480).AtTop(Theme.Margin).Saying(title), help);
    }

    /// <summary>Fills in a widget's caption.</summary>
    public static Node Saying(this Node widget, string text)
    {
        // Only the first text found is changed, and First throws when the widget holds none.
        widget.FindAll<UiText>().First().Text = text;
        return widget;
    }

    /// <summary>A plain background for a scene that has no world.</summary>
    public static void AddBackground(Node root) => root.AddChild("Camera").Add<Camera>().Background = Palette.Slate;

    private static Node KeyRow((string Key, string Does) entry, float width)
    {
        // A single letter would give 34.5, so the least width of 44 applies; "Space + drag", with
        // 12 characters, gets 150.
        float cap = MathF.Max(KeyHeight + 4, 24 + 10.5f * entry.Key.Length);
        return Group(entry.Key, width, KeyHeight).With(
            Pill("Cap", Theme.Walnut, cap, KeyHeight).AtLeft(0)
                .With(Text("Key", Theme.Note.Sized(21).In(Theme.Cream), cap, text: entry.Key)),
            Text("Does", Theme.Note.Left.In(Theme.Ink), width - cap - Theme.Grid, text: entry.Does).AtRight(0));
    }

    /// <summary>
    /// Wrapping is off because each line has a height of just 28, and a second row would run into
    /// the next line.
    /// </summary>
    private static Node LogBox(int lines) => Plate("Log", Theme.Ink).Having<LogView>().With(Enumerable.Range(0, lines).Select(i =>
        Text("Line", Theme.Note.Sized(20).Left.In(Theme.Cream), Inner - 2 * Theme.Gap, LogPitch).AtTop(Theme.Grid + i * LogPitch)
            .Having<UiText>(line => (line.Wrap, line.MinFontSize) = (false, 12))));
}
