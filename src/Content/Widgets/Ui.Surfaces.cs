namespace Pithead.Content;

// Screens, and what their contents stand on.
public static partial class Ui
{
    /// <summary>The root of a screen's template, which fills the window.</summary>
    public static Node Screen(params IEnumerable<Node> children) => Group("Screen", children);

    /// <summary>The usual popup: "BackGround" dims the world, "CloseBackGround" takes taps beside it, and "Root" is the window.</summary>
    public static Node Popup(Tone tone, float height, params IEnumerable<Node> contents) =>
        Screen(Dim(), TapArea("CloseBackGround"), Window("Root", tone, height).With(contents));

    /// <summary>A panel with a header in the middle of the screen, which pops in.</summary>
    public static Node Window(string name, Tone tone, float height, float width = Theme.PopupWidth) =>
        Group(name, width, height).With(Panel("Panel"), Header(tone)).Entering(EntranceKind.Pop);

    /// <summary>A panel with a header that slides up from the bottom of the screen. Its panel is called "BackGround".</summary>
    public static Node Sheet(string name, Tone tone, float height)
    {
        // The bottom corners stay out of sight, also while the slide overshoots.
        const float Overhang = 96f;
        const float Shadow = Theme.PanelShadow;
        return Group(name, Theme.ScreenWidth, height).AtBottom(0f)
            .With(Panel("BackGround").Filling(-Shadow, -Shadow, -Shadow, -Shadow - Overhang), Header(tone))
            .Entering(EntranceKind.Slide);
    }

    /// <summary>A sheet that reaches up to the top bar, however high the window is.</summary>
    public static Node Page(string name, Tone tone) => Sheet(name, tone, 0f).Having<UiRect>(rect =>
    {
        rect.AnchorMin = new Vector2(0.5f, 0f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.OffsetMin = new Vector2(-Theme.ScreenWidth / 2f, 0f);
        rect.OffsetMax = new Vector2(Theme.ScreenWidth / 2f, -Theme.TopBarHeight);
    });

    /// <summary>The title in a header. Without a key, the game fills it in.</summary>
    public static Node Title(string name, string? key = null) =>
        Words(name, key, Theme.Title).AcrossTop(Theme.Grid, Theme.HeaderHeight - 3f * Theme.Grid, margin: 12f * Theme.Grid);

    /// <summary>Fades in over everything behind the screen, and takes its presses.</summary>
    public static Node Dim(string name = "BackGround") => TapArea(name).Tinted(Theme.Dim).Entering(EntranceKind.Fade);

    /// <summary>An invisible button.</summary>
    public static Node TapArea(string name) => Blocker(name).Having<UiButton>();

    /// <summary>An invisible image that keeps presses from what lies behind it.</summary>
    public static Node Blocker(string name) => Group(name).Having<UiImage>().Tinted(Color.Clear);

    /// <summary>A square picture that covers the window whatever its shape, cropped at the sides or at the top and bottom.</summary>
    public static Node Backdrop(string name, string sprite) => Image(name, sprite).Having<CoverFit>().TakingPresses();

    /// <summary>Cream with a shadow, which falls outside the parent.</summary>
    public static Node Panel(string name) => Image(name, "panel").Filling(-Theme.PanelShadow)
        .Having<UiImage>(image => (image.TakesPointer, image.HitPadding) = (true, new Vector2(-Theme.PanelShadow)));

    public static Node Header(Tone tone, float height = Theme.HeaderHeight) => Image("Header", Toned("header", tone)).AcrossTop(0f, height);

    /// <summary>Raised and white: a row or a tile on a panel.</summary>
    public static Node Card(string name) => Image(name, "card");

    /// <summary>Sunken: sets a list or a picture off from the panel.</summary>
    public static Node Well(string name) => Image(name, "well");

    /// <summary>A flat rounded rectangle.</summary>
    public static Node Plate(string name, Color color) => Image(name, "rounded").Tinted(color);

    public static Node Pill(string name, Color color, float width, float height) =>
        Image(name, "pill").Tinted(color).Sized(width, height).RoundEnded(height);

    /// <summary>A speech bubble whose tail hangs at an offset from the middle.</summary>
    public static Node Bubble(string name, float width, float height, float tailX = 0f) =>
        Image(name, "bubble").Sized(width, height).With(Picture("Tail", "bubble_tail", 48f, 40f).AtBottom(-28f, tailX));

    /// <summary>A red banner for a celebration; its words are the child "Text".</summary>
    public static Node Ribbon(string name, string? key, float width) =>
        Image(name, "ribbon").Sized(width, 104f).With(Words("Text", key, Theme.Title).Filling(56f, 12f, 56f, 28f));

    /// <summary>Plays an entrance each time the widget is shown.</summary>
    public static Node Entering(this Node widget, EntranceKind kind, float delay = 0f) =>
        widget.Having<UiGroup>().Having<Entrance>(entrance => (entrance.Kind, entrance.Delay) = (kind, delay));

    private static Node Words(string name, string? key, TextStyle style) =>
        key is null ? Text(name, style, 0f) : Label(name, key, style, 0f);

    /// <summary>Scales a sprite's ends with its height, so that they stay half circles.</summary>
    private static Node RoundEnded(this Node widget, float height) =>
        widget.Having<UiImage>(image => image.BorderScale = height / image.Sprite!.NaturalSize.Y);
}
