/*
 * Lays out four dialogs as trees of Ui nodes, each registered under the template path in its
 * attribute. Exit and Praise start from Ui.Popup, while StoreNotice and Waiting put their parts on
 * a bare Ui.Screen. All but StoreNotice attach a panel component at the root; StoreNotice leaves
 * its text and button to whoever opens it.
 */
namespace Pithead.Content;

/// <summary>The dialogs that belong to no part of the mine.</summary>
public static class SmallPanels
{
    private const float TextWidth = 560f;

    [Template("UI/exitpanel")]
    public static Node Exit() => Ui.Popup(
        Tone.Orange,
        height: 656f,
        Ui.Title("Name", "ExitPanel_Title"),
        Ui.CloseButton(),
        Ui.Picture("Picture", "offline", TextWidth, 280f).AtTop(Theme.HeaderHeight + Theme.Gap),
        Ui.Label("Info", "ExitPanel_Info", Theme.Body, TextWidth, 104f).AtBottom(144f),
        Ui.TextButton("Yes", Tone.Red, "ExitPanel_Yes").AtBottomLeft(40f, 32f),
        Ui.TextButton("No", Tone.Green, "ExitPanel_No").AtBottomRight(40f, 32f)).Having<ExitPanelCom>();

    [Template("UI/praisepanel")]
    public static Node Praise() => Ui.Popup(
        Tone.Purple,
        height: 680f,
        Ui.Title("Name", "PraisePanel_Title"),
        Ui.CloseButton(),
        Portrait("foreman_cheer"),
        Ui.Row("Stars", TextWidth, 64f, Theme.Grid).AtTop(352f).With(Enumerable.Range(0, 5).Select(_ => Ui.Icon("Star", "star", 64f))),
        Ui.Label("Info", "PraisePanel_Info", Theme.Body, TextWidth, 104f).AtBottom(144f),
        Ui.TextButton("OKBtn", Tone.Green, "PraisePanel_Rate", 320f, textName: "Rate").AtBottom(32f)).Having<PraisePanelCom>();

    /// <summary>
    /// Info is given no text key, unlike the title, so its text has to be filled in after the node
    /// is built.
    /// </summary>
    [Template("UI/storenoticepanel")]
    public static Node StoreNotice() => Ui.Screen(
        Ui.Dim(),
        Ui.Window("Root", Tone.Red, 640f).With(
            Ui.Title("Name", "StoreNotice_Title"),
            Portrait("foreman"),
            Ui.Text("Info", Theme.Body, TextWidth, 152f).AtBottom(136f),
            Ui.TextButton("OKBtn", Tone.Green, "Ok").AtBottom(32f)));

    /// <summary>
    /// One loop turns the spinner by a full 360 degrees, so it ends where it began and repeats
    /// without a jump.
    /// </summary>
    [Template("UI/waitingpanel")]
    public static Node Waiting() => Ui.Screen(
        Ui.Dim("BGImg"),
        Ui.Group("Root", Ui.Group("Middle", Ui.Group("WaitGo", TextWidth, 200f).Entering(EntranceKind.Fade).With(
            Ui.Icon("LoadingImg", "spinner", 120f).AtTop(0f).Having<LoopTween>(turn => turn.Spin(new Vector3(0f, 0f, -360f), 1f)),
            Ui.Group("Info", Ui.Label("InfoTxt", "WaitingPanel_Info", Theme.Caption, TextWidth).AtBottom(0f))))))
        .Having<WaitingPanelCom>();

    /// <summary>
    /// The icon of 216 stands 2 above the bottom of a well of 224, which leaves 6 over it.
    /// </summary>
    private static Node Portrait(string sprite) =>
        Ui.Well("Picture").Sized(TextWidth, 224f).AtTop(Theme.HeaderHeight + Theme.Gap)
            .With(Ui.Icon("Icon", sprite, 216f).AtBottom(2f));
}
