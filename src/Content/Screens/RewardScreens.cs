/*
 * Builds three popups that pay something out. Daily lays seven day cards in a grid through Day,
 * Offline shows the earnings over a picture with the time limit below, and TimeSkip is a full
 * screen with everything placed from the centre. Daily and Offline end in the same pair of
 * buttons, to collect or to double by an advert.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>The popups that hand something over: the daily reward, the offline earnings and a time skip's coins.</summary>
public static class RewardScreens
{
    private const float Inner = 576f;
    private const float DayWidth = (Inner - 2f * Theme.Gap) / 3f;
    private const float DayHeight = 192f;

    [Template("UI/dailyrewardpanel")]
    public static Node Daily() => Popup(
        Tone.Orange, 944f,
        Title("Name", "DailyRewardPanel_Title"),
        CloseButton(),
        Label("Info", "DailyRewardPanel_Info", Theme.Body, Inner).AtTop(112f),
        Group("Days", Inner, 3f * DayHeight + 2f * Theme.Gap).AtTop(168f).With(Enumerable.Range(0, 7).Select(Day)),
        TextButton("Get", Tone.Orange, "Reward_Collect", 248f, 104f).AtBottomLeft(32f, 32f),
        AdvertButton("AD", "Reward_Double", 312f, 104f).AtBottomRight(32f, 32f)).Having<DailyRewardPanelCom>();

    /// <summary>
    /// The heights form one stack: the picture runs from 112 to 400, the text starts at 412, the
    /// sum's well spans 460 to 572 and BelowRoot follows at 588. A change to one moves those below
    /// it. BelowRoot is separate from MinRoot, so either can be hidden alone.
    /// </summary>
    [Template("UI/offlinepanel")]
    public static Node Offline() => Popup(
        Tone.Blue, 856f,
        Group("TopRoot", Title("Name", "OfflinePanel_Title"), CloseButton()),
        Picture("Picture", "offline", Inner, Inner / 2f).AtTop(112f),
        Group(
            "MinRoot",
            Label("Info", "OfflinePanel_Info", Theme.Body, Inner).AtTop(412f),
            Well("Image").Sized(Inner, 112f).AtTop(460f).Having<RowLayout>(row => (row.Spacing, row.Alignment) = (12f, new Vector2(0.5f)))
                .With(Icon("Icon", "coin", 80f), Sum("Money")),
            TextButton("Continue", Tone.Orange, "Reward_Collect", 248f, 104f).AtBottomLeft(32f, 32f),
            AdvertButton("AD", "Reward_Double", 312f, 104f).AtBottomRight(32f, 32f)),
        Group("BelowRoot", Inner, 104f).AtTop(588f).With(
            Text("LeaveTime", Theme.Body, Inner).AtTop(0f),
            Label("Info1", "OfflinePanel_Limit", Theme.Note.Right, 280f).AtBottomLeft(0f, 16f),
            Pill("Time", Theme.Sand, 248f, 44f).AtBottomLeft(292f, 10f).With(
                Icon("Icon", "icon_hourglass", 44f).AtLeft(2f),
                Text("MaxTimeValue", Theme.Body.Sized(23f), 192f).AtRight(10f)))).Having<OfflinePanelCom>();

    /// <summary>
    /// The rays, the effect and the sparkles share the centre (0, 104), so they should be moved
    /// together. The sum is set 40 to the right to clear the coin: the coin ends at -116, which is
    /// where the text, 312 wide, begins.
    /// </summary>
    [Template("UI/opentimepanel")]
    public static Node TimeSkip() => Screen(
        Dim().Tinted(Color.Hex(0x1B3563)),
        TapArea("CloseBackGround"),
        Group("TimeRoot", Theme.ScreenWidth, 1000f).Entering(EntranceKind.Pop).With(
            Rays("Rays", 980f, Color.Hex(0x7CCBFF, 0.6f)).At(0f, 104f),
            Ribbon("Title", "OpenTimePanel_Title", 520f).At(0f, 440f),
            Icon("Effect", "time_effect", 500f).At(0f, 104f),
            Icons("Icons", 272f, Sprites.TimeProducts).At(12f, 112f),
            Sparkles("Sparkles", 240f).At(0f, 104f),
            Pill("Slot", Theme.Smoke, 440f, 104f).At(0f, -232f).With(Icon("Icon", "coin", 120f).AtLeft(-16f)),
            Text("Money", Theme.Huge.In(Theme.Gold), 312f).At(40f, -232f),
            TextButton("Button", Tone.Orange, "Reward_Collect", 360f, 104f).At(0f, -384f))).Having<OpenTimePanelCom>();

    /// <summary>
    /// Takes its width from the text, not from the 0 given, so the row in Offline can centre the
    /// coin and the sum together however long the number is.
    /// </summary>
    private static Node Sum(string name) => Text(name, Theme.Huge.In(Theme.Gold), 0f)
        .Having<UiText>(text => (text.FitWidth, text.Wrap, text.MinFontSize) = (true, false, 0f));

    // Six days in two rows, and the seventh across the bottom.
    private static Node Day(int index)
    {
        bool isLast = index == 6;
        // The place comes from the index, with whole-number division for the row: index 4 gives
        // column 1 and row 1, and index 6 gives column 0 and row 2, where the card takes the full
        // width.
        float width = isLast ? Inner : DayWidth;
        (float left, float top) = (index % 3 * (DayWidth + Theme.Gap), index / 3 * (DayHeight + Theme.Gap));
        // Names count from 1, so index 0 is Day1. Select comes before the card and is larger than
        // it, so only a rim shows around the edge. The shade is 130 high, 192 less 48 and 14,
        // while the rays are at least 150, so the clipper is needed to keep them inside.
        return Group($"Day{index + 1}", width, DayHeight).AtTopLeft(left, top).With(
            Plate("Select", Theme.Orange).Filling(-8f, -8f, -8f, -4f).Having<LoopTween>(loop => loop.Pulse(1.015f, 0.9f)),
            Card("BackGround"),
            Plate("Shade", isLast ? Color.Hex(0x9A5FE6, 0.85f) : Theme.Gold.WithAlpha(0.3f)).Filling(10f, 48f, 10f, 14f)
                .With(Group("Light", Rays("Rays", isLast ? 520f : 150f, Color.White.WithAlpha(0.8f))).Having<Clipper>()),
            Text("Day", Theme.SmallCaption.Sized(27f), DayWidth - 16f).AtTop(7f),
            Icons("Icons", isLast ? 136f : 100f, Sprites.DailyRewards).AtBottom(isLast ? 14f : 42f),
            Text("Num", Theme.Caption, DayWidth - 16f).AtBottom(12f),
            Icon("FinishIcon", "icon_tick", 64f).At(0f, 0f));
    }
}
