/*
 * Builds a plate and six buttons in two rows of three as siblings on one screen, and attaches
 * BugPanelCom to the whole. Plate and buttons are both placed from Bottom and Middle, so changing
 * those two moves them together.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>The developer's camera panel, small enough to fit between the main screen's buttons.</summary>
public static class CameraPanel
{
    private const float Bottom = 272;
    private const float Middle = -40;
    private const float ButtonWidth = 164;
    private const float ButtonHeight = 72;

    [Template("UI/bugpanel")]
    public static Node Build() => Screen(
        Plate("BackGround", Theme.Walnut).Sized(3 * ButtonWidth + 6 * Theme.Grid, 2 * ButtonHeight + 72).AtBottom(Bottom, Middle)
            .Having<UiImage>(image => image.TakesPointer = true)
            .With(Text("Title", Theme.SmallCaption, 400, text: "Fly the camera round").AtTop(Theme.Grid)),
        Choice("CoalArea", "Coal mine", Tone.Blue, -1, 1),
        Choice("CoalShatterPlant", "Crusher", Tone.Blue, 0, 1),
        Choice("SmallCoalArea", "Small mine", Tone.Blue, 1, 1),
        Choice("Reset", "Reset", Tone.Orange, -1, 0),
        Choice("OpenUI", "UI on / off", Tone.Green, 0, 0),
        Choice("Close", "Close", Tone.Red, 1, 0)).Having<BugPanelCom>();

    /// <summary>
    /// Columns run from -1 to 1 about Middle, and row 0 is the lower one. Column 1 in row 1 thus
    /// lies 164 + Theme.Grid to the right of Middle and 72 + Theme.Grid above the lower row. The
    /// text key is null because Saying writes the caption as it stands.
    /// </summary>
    private static Node Choice(string name, string caption, Tone tone, int column, int row) =>
        TextButton(name, tone, null, ButtonWidth, ButtonHeight).Saying(caption)
            .AtBottom(Bottom + Theme.Gap + row * (ButtonHeight + Theme.Grid), Middle + column * (ButtonWidth + Theme.Grid));
}
