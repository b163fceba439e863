/*
 * Builds the task window and the daily task window from one frame. Frame lays out the title, the
 * list with one hidden TaskRow, the "all done" picture and the bonus box; Tasks and DailyTasks
 * then look up nodes by path in the finished tree, add what differs and attach their own
 * component. Those paths, such as "Root/BottomRoot", must match the names given in Frame. The
 * window's height is a sum of the parts' heights, so it follows a change to any of them.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>Three tasks over the bonus that they unlock.</summary>
public static class TaskScreens
{
    private const float Width = 688f;
    private const float Inner = Width - 2f * Theme.Margin;
    private const float RowHeight = 168f;
    /// <summary>
    /// Three rows take 504, and the four grid steps are two more than the gaps between three rows
    /// need.
    /// </summary>
    private const float ListHeight = 3f * RowHeight + 4f * Theme.Grid;
    private const float BonusHeight = 272f;

    /// <summary>
    /// Adds the bonus heading and amount, which the daily window goes without. The heading at 8
    /// fits over the "Info" text that Frame puts at 52.
    /// </summary>
    [Template("UI/taskpanel")]
    public static Node Tasks()
    {
        Node screen = Frame("TaskPanel_Title", listTop: 112f);
        screen.Child("Root/BottomRoot").With(
            Label("Reward", "TaskPanel_Bonus", Theme.Heading.Left, 440f).AtTopLeft(176f, 8f),
            Text("RewardNumber", Theme.Title, 112f).AtTopLeft(64f, 84f));
        return screen.Having<TaskPanelCom>();
    }

    /// <summary>
    /// The countdown is at 108 and the list starts at 112, so the two would overlap if it were
    /// shown; it would need a larger listTop first.
    /// </summary>
    [Template("UI/dailytaskpanel")]
    public static Node DailyTasks()
    {
        Node screen = Frame("DailyTaskPanel_Title", listTop: 112f);
        screen.Child("Root/BottomRoot/UpgradeBtn").WithGreyTwin("No");
        // Daily tasks never run out, so their countdown is kept but not shown.
        screen.Child("Root").With(
            Label("RemainingTime", "DailyTaskPanel_TimeLeft", Theme.Body.Right, 320f).AtTopLeft(Theme.Margin, 108f).Hidden(),
            Text("Time", Theme.Body.Left, 304f, text: "--:--").AtTopRight(Theme.Margin, 108f).Hidden());
        return screen.Having<DailyTaskPanelCom>();
    }

    /// <summary>
    /// Leaves the component and the hiding to the caller; Frame adds BaseTaskCom and hides the row.
    /// What is in the prize well is centred on x = 76: the well is 16 + 60, the icons 44 + 32, the
    /// number 18 + 58. "UnFinish" is a child of the tick and 52 wide against its 48, so it covers
    /// the tick while shown. The claim, claimed and advert buttons share one place at the right, so
    /// only one should be visible.
    /// </summary>
    public static Node TaskRow()
    {
        const float Left = 152f;
        const float Middle = 288f;
        const float Side = 168f;
        static Node AtSide(Node button) => button.AtRight(16f, 0f);

        return Group("BaseTask", Inner, RowHeight).With(
            Card("BackGround"),
            Well("Prize").Sized(120f, 136f).AtLeft(16f, 2f),
            Label("Reward", "TaskPanel_Reward", Theme.Note.Sized(22f), 112f).AtTopLeft(20f, 16f),
            Icons("Icons", 64f, Sprites.Rewards).AtTopLeft(44f, 46f),
            Text("RewardNumber", Theme.SmallCaption.Sized(27f), 116f).AtBottomLeft(18f, 20f),
            Text("Info", Theme.Body.Left, Middle, 88f).AtTopLeft(Left, 12f),
            Bar("Progress", "RewardProgress", Tone.Green, Middle, 40f).AtBottomLeft(Left, 24f),
            Text("Percentage", Theme.SmallCaption, Middle - 80f).AtBottomLeft(Left + 40f, 27f),
            Icon("Finish", "icon_tick", 48f).AtBottomLeft(Left - 6f, 20f).With(Icon("UnFinish", "round_cream", 52f).At(0f, -1f)),
            AtSide(TextButton("UpgradeBtn", Tone.Orange, "TaskPanel_Claim", Side, textName: "Claim").WithGreyTwin("UpgradeBtn_No")),
            AtSide(Group("ClaimedBtn", Side, 112f)).Having<UiButton>().With(
                Icon("Icon", "icon_trophy", 72f).AtTop(0f),
                Label("Text", "TaskPanel_Claimed", Theme.Body.In(Theme.Gain), Side).AtBottom(0f)),
            AtSide(AdvertButton("ADBtn", "TaskPanel_Claim", Side)));
    }

    /// <summary>
    /// The bonus box stands Margin above the bottom, so its top meets listTop + ListHeight, the
    /// list's lower end. In "Locked" the words are 168 narrower than the pill, which leaves 84 on
    /// each side and clears the lock icon's 20 + 56 = 76.
    /// </summary>
    private static Node Frame(string titleKey, float listTop) => Screen(
        Dim(),
        TapArea("CloseBackGround"),
        Window("Root", Tone.Green, listTop + ListHeight + BonusHeight + Theme.Margin, Width).With(
            Title("Title", titleKey),
            CloseButton(),
            Column("DataRoot", Inner, Theme.Grid).Having<UiImage>().Tinted(Color.Clear).AtTop(listTop).With(
                TaskRow().Having<BaseTaskCom>().Hidden()),
            Group(
                "AllDone",
                Rays("Rays", 600f, Theme.Gold.WithAlpha(0.7f)).At(0f, 40f),
                Icon("Foreman", "foreman_cheer", 320f).At(0f, 56f),
                Label("Text", "TaskPanel_AllDone", Theme.Heading, 520f, 144f).At(0f, -216f)).Hidden(),
            Well("BottomRoot").Sized(Inner, BonusHeight).AtBottom(Theme.Margin).With(
                Icon("Icon", "diamonds_2", 128f).AtTopLeft(24f, 12f),
                Label("Info", "TaskPanel_BonusInfo", Theme.Body.Left.Sized(25f), 440f, 80f).AtTopLeft(176f, 52f),
                Pill("Locked", Theme.Sand, Inner - 96f, 72f).AtBottom(32f).With(
                    Icon("Icon", "icon_lock", 56f).AtLeft(20f),
                    Label("Text", "TaskPanel_Locked", Theme.Body.In(Theme.SoftInk), Inner - 264f)),
                TextButton("UpgradeBtn", Tone.Orange, "Reward_Collect", 264f, textName: "Claim").AtBottomLeft(24f, 16f),
                AdvertButton("ADBtn", "Reward_Double", 312f).AtBottomRight(24f, 16f))));
}
