/*
 * Lays out two full-screen pages, each a window over a dimmed ground and registered under a Host
 * path. Both pass through OnTop, which gives the page a canvas of its own. The number in the dial
 * gets no text here, so whoever shows the page has to set it.
 */
namespace Pithead.Content;

/// <summary>The pages that the desktop shows where a phone would leave the game: the advert break and the privacy page.</summary>
public static class HostPages
{
    private const int AboveEveryScreen = 30000;
    private const float Inner = Theme.PopupWidth - 2 * Theme.Margin;

    /// <summary>
    /// Measured from the top of the 760, the town ends at 360, the dial at 544 and the bar at 632,
    /// and the hint begins at 664. Each place is fixed, so making one part taller doesn't move the
    /// next.
    /// </summary>
    [Template("Host/intermission")]
    public static Node Intermission() => OnTop(Ui.Screen(
        Ui.Backdrop("Picture", "loading"),
        Ui.Dim(),
        Ui.Window("Root", Tone.Blue, 760).With(
            Ui.Title("Title", "Intermission_Title"),
            Ui.CloseButton(),
            Ui.Picture("Town", "order_back_1", Inner, 240).AtTop(120).With(
                Ui.Icon("Foreman", "foreman_cheer", 232).AtBottomLeft(8, -2),
                Ui.Bubble("Bubble", 320, 144, tailX: -100).AtTopRight(24, 24).With(
                    Ui.Label("Text", "Intermission_Talk", Theme.Body, 280, 116).At(0, 4))),
            Ui.Group("Dial", 160, 160).AtTop(384).With(
                Ui.Image("Face", "round_orange"),
                Ui.Text("Count", Theme.Huge.Sized(88), 140, 140).At(0, 6)),
            Ui.Bar("Progress", "Fill", Tone.Green, Inner - 64, 32).AtTop(600).With(
                Ui.Icon("Gift", "icon_gift", 80).AtRight(-32, 8),
                Ui.Icon("Cart", "coal", 72).At(0, 8)),
            Ui.Label("Hint", "Intermission_Hint", Theme.Note, Inner, 64).AtBottom(32))));

    [Template("Host/privacy")]
    public static Node Privacy() => OnTop(Ui.Screen(
        Ui.Dim(),
        Ui.Window("Root", Tone.Blue, 720).With(
            Ui.Title("Title", "Privacy_Title"),
            Ui.CloseButton(),
            Ui.Icon("Shield", "icon_privacy", 152).AtTop(120),
            Ui.Label("Text", "Privacy_Text", Theme.Body, Inner - 32, 280).AtTop(288),
            Ui.TextButton("OkBtn", Tone.Green, "Ok").AtBottom(32))));

    /// <summary>
    /// The sort order puts the page over canvases with a lower one, and the Raycaster lets this
    /// canvas take presses itself.
    /// </summary>
    private static Node OnTop(Node page) => page.Having<Canvas>(canvas => canvas.SortOrder = AboveEveryScreen).Having<Raycaster>();
}
