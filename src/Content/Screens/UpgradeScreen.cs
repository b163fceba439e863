/*
 * Builds the upgrade sheet and the popup that unlocks a building. The sheet has a heading with
 * building tabs and rank, two pages in one frame, and a bar of two buttons to change pages.
 * ItemPage makes a row for each world, and SeatPage a grid of manager seats. Several parts share
 * one place because they stand for different states, such as a price, a lock and "max" on one
 * button; the tree holds all of them, and showing the right one is left to the components.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>A sheet over the lower half of the window, so that the building stays in view above it.</summary>
public static class UpgradeScreen
{
    private const float RowWidth = 672f;
    private const float RowHeight = 120f;
    private const float PageBarHeight = 88f;

    /// <summary>Three rows, and enough of a fourth to show that there is one.</summary>
    private const float ListHeight = 448f;
    /// <summary>
    /// Half the distance between the centres of the two page buttons. Each is 336 wide, so they run
    /// from 3 to 339 on either side and leave 6 between them.
    /// </summary>
    private const float PageButtonX = 171f;

    private const float TextLeft = 132f;
    private const float TextWidth = 336f;
    private const float LevelBarWidth = 136f;
    private const float BuyWidth = 188f;
    private const float BuyHeight = 92f;

    /// <summary>For words that are only ever seen dimmed: an outline would show through the letters.</summary>
    private static readonly TextStyle Dimmed = Theme.Caption with { Outline = 0f };

    private static readonly Color TrayColor = Color.Hex(0xF2E1BF);

    /// <summary>Darkens the grey button, so that the dimmed price on it stays readable.</summary>
    private static readonly Color GreyButtonShade = Color.Hex(0xA39E9C);

    /// <summary>
    /// The sheet's height is the sum of heading, list and page bar. The pages reach 4 up into the
    /// heading, so they are 452 high and not 448, and are drawn over its lower edge. Both pages
    /// fill the same frame, so only one should be visible.
    /// </summary>
    [Template("UI/upgradepanel")]
    public static Node Build() => Screen(
        TapArea("CloseBackGround"),
        Sheet("Root", Tone.Blue, Theme.HeaderHeight + ListHeight + PageBarHeight).With(
            Heading(),
            Group("DataRoot", ItemPage(), SeatPage()).Filling(3f, Theme.HeaderHeight - 4f, 3f, PageBarHeight),
            PageButtons())).Having<UpgradePanelCom>();

    [Template("UI/unlockpanel")]
    public static Node Unlock() => Popup(
        Tone.Orange, 760f,
        Title("Title", "UnLockPanel_Title"),
        CloseButton(),
        BoostOffers.Showpiece(112f, 352f),
        WorldIcons("Icons", 328f, WorldSprites.BigDrill).AtTop(124f),
        Text("Name", Theme.Body, 560f, 128f).AtTop(476f),
        PriceButton("UnLock", "coin", "Money", 320f, 104f).WithGreyTwin("No").AtBottom(36f)).Having<UnLockPanelCom>();

    /// <summary>
    /// The progress bar, its percentage, the rank-up button and the "max" tag all use RankWidth and
    /// RankRight, as they take turns in one place. The four tabs hang above the sheet, 96 apart for
    /// a width of 88, in the order of the place numbers passed here.
    /// </summary>
    private static Node Heading()
    {
        const float RankRight = 100f;
        const float RankWidth = 212f;
        return Group("TopRoot").AcrossTop(0f, Theme.HeaderHeight).With(
            FactoryTab("Mine", 0),
            FactoryTab("Shatter", 1),
            FactoryTab("Office", 2),
            FactoryTab("SubMine", 3),
            Image("RankBackGround", "btn_orange").Sized(88f, 84f).AtLeft(16f, 3f).With(
                Label("LV", "UpgradePanel_Rank", Theme.SmallCaption.Sized(22f), 76f).AtTop(2f),
                Text("RankNumber", Theme.Title.Sized(40f), 72f).AtBottom(6f),
                Confetti()),
            Text("Name", Theme.Title.Left.Sized(40f), 280f).AtLeft(120f, 4f),
            Bar("Progress", "RankProgress", Tone.Yellow, RankWidth, 44f).AtRight(RankRight, 4f),
            Text("Percentage", Theme.Caption.Sized(28f), RankWidth).AtRight(RankRight, 4f),
            TextButton("UpRankBtn", Tone.Green, "UpgradePanel_RankUp", RankWidth, 80f).AtRight(RankRight, 2f)
                .Having<LoopTween>(loop => loop.Pulse(1.06f, 0.8f)),
            Tag("Max", "UpgradePanel_MaxRank", Tone.Orange, RankWidth, 48f).AtRight(RankRight, 4f),
            CloseButton());
    }

    /// <summary>The game shows the icon of that building in the current world.</summary>
    private static Node FactoryTab(string name, int place) =>
        Tab(name, size => Icons("TypeIcons", size, Sprites.Kinds), "bg", 88f, 84f).AtTopLeft(Theme.Gap + place * 96f, -88f);

    /// <summary>
    /// PlayOnShow is off, so the 24 stars don't fly when the sheet opens; the burst has to be
    /// started by code. The group has no size, so they come from the middle of the rank badge.
    /// </summary>
    private static Node Confetti() => Group("Confetti", 0f, 0f).Having<UiParticles>(burst =>
    {
        (burst.Sprite, burst.Burst, burst.PlayOnShow) = (SpriteNamed("star"), 24, false);
        (burst.Direction, burst.Spread, burst.Gravity, burst.EndScale) = (60f, 110f, 900f, 0.2f);
        (burst.Lifetime, burst.Speed, burst.Size) = (new Vector2(0.7f, 1.2f), new Vector2(300f, 760f), new Vector2(24f, 48f));
    });

    /// <summary>
    /// The blue "ShowButton" marks the open page and lies under the labels, so it must stay before
    /// them. It starts at the left, where the white label is; the other label is darkened to match.
    /// To mark the second page it has to move to +PageButtonX.
    /// </summary>
    private static Node PageButtons() => Group("ButtonRoot").AcrossBottom(Theme.Grid, 72f).With(
        Well("Track").Filling(Theme.Gap - 4f, 0f, Theme.Gap - 4f, 0f),
        Image("ShowButton", "btn_blue").Sized(344f, 72f).At(-PageButtonX, 0f),
        TextTab("Upgrade", "UpgradePanel_Upgrades", 336f).At(-PageButtonX, 3f).Tinted(Color.White),
        TextTab("ExtraBonus", "UpgradePanel_Managers", 336f).At(PageButtonX, 3f).Tinted(Color.Hex(0x666C73)));

    /// <summary>
    /// Makes the rows at once, one for each entry in WorldSprites.Worlds and in that order, and not
    /// from a hidden template. The tray colour and the spacing are set through the names
    /// "ViewScroll" and "ViewScroll/Root", which ScrollList must provide.
    /// </summary>
    private static Node ItemPage()
    {
        Node list = ScrollList("UpgradeData", WorldSprites.Worlds.Select(ItemRow));
        list.Child("ViewScroll").Tinted(TrayColor);
        var column = list.Get<ColumnLayout>("ViewScroll/Root");
        (column.Spacing, column.Padding) = (Theme.Grid, new Insets(0f, Theme.Grid, 0f, Theme.Grid));
        return list;
    }

    private static Node SeatPage() => ScrollList(
        "ExtraData",
        Label("Hint", "UpgradePanel_SeatHint", Theme.Body.In(Theme.SoftInk), 640f, 104f),
        Grid("ActiveRoot", 4, 156f, 208f).With(
            ManagerCards.Seat("BaseItem"),
            ManagerCards.SeatForSale("UnLockSeat")));

    /// <summary>
    /// The text column ends at 132 + 336 = 468 and the button starts at 672 - 12 - 188 = 472.
    /// "UnlockRoot" runs from 120 to that same 472 and from 11 to 51 up, so while shown it hides
    /// the bar and the numbers on it. The price, lock and "max" parts are siblings of the buttons
    /// and come after them, so one set serves both the green and the grey button. The advert button
    /// comes last and covers them all.
    /// </summary>
    private static Node ItemRow(int world)
    {
        // Centres a part on the button from its own width: the "max" label is 164 wide, so it
        // stands at 12 + 24 / 2 = 24 from the right. The part must have its size before it is
        // passed in.
        static Node OnButton(Node part) => part.AtRight(12f + (BuyWidth - part.Rect().SizeDelta.X) / 2f, 6f);
        TextStyle level = Theme.SmallCaption.Sized(22f);
        // The bar ends one grid step before the end of the text column, and "Value" gets what is
        // left before it. The slash is centred on the bar, with the current number right-aligned
        // before it and the maximum left-aligned after it, so longer numbers grow away from the
        // slash.
        const float BarLeft = TextLeft + TextWidth - LevelBarWidth - Theme.Grid;

        return Group("BaseItem", RowWidth, RowHeight).With(
            Card("BackGround"),
            ItemIcons("Icons", world, 104f).AtLeft(14f, 2f)
                .Having<UiImage>(image => (image.Color, image.TakesPointer) = (Color.Clear, false)),
            Text("ItemName", Theme.Heading.Left.Sized(29f), TextWidth).AtTopLeft(TextLeft, 4f),
            Text("Information", Theme.Note.Left.Sized(22f), TextWidth).AtTopLeft(TextLeft, 40f),
            Bar("Progress", "ItemProgress", Tone.Blue, LevelBarWidth, 30f).AtBottomLeft(BarLeft, 16f),
            Text("Proportion", level, LevelBarWidth, 30f, "/").AtBottomLeft(BarLeft, 16f).With(
                Text("CurrentNumber", level.Right, 60f).At(-38f, 0f),
                Text("MaxNumber", level.Left, 60f).At(38f, 0f)),
            Text("Value", Theme.Body.Left.Sized(27f), BarLeft - TextLeft - 4f).AtBottomLeft(TextLeft, 12f),
            Plate("UnlockRoot", Color.White).Sized(TextWidth + 16f, 40f).AtBottomLeft(TextLeft - 12f, 11f),
            Button("UpgradeBtn", Tone.Green, BuyWidth, BuyHeight).AtRight(12f),
            GreyButton("UpgradeBtn_No", BuyWidth, BuyHeight).Tinted(GreyButtonShade).AtRight(12f),
            OnButton(Label("Max", "UpgradePanel_Max", Dimmed, BuyWidth - 24f)),
            OnButton(Group("Money", BuyWidth - 16f, 48f)).With(
                Icon("MoneyIcon", "coin", 44f).AtLeft(4f),
                Text("Money", Theme.Caption, 0f).Filling(48f, 0f, 2f, 0f)),
            OnButton(Group("Lock", BuyWidth - 16f, 48f)).With(
                Icon("LockIcon", "icon_lock", 44f).AtLeft(4f),
                Label("LockTxt", "UpgradePanel_Locked", Dimmed.Sized(30f), 0f).Filling(48f, 0f, 2f, 0f)),
            AdvertButton("ADBtn", "UpgradePanel_Free", BuyWidth, BuyHeight).AtRight(12f)).Having<BaseItemCom>();
    }
}
