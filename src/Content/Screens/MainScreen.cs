/*
 * Lays out the controls around a running mine, from a handful of sizes that keep the corners and
 * columns in line. Build makes a top group, the offers down the left side, and a bottom group with
 * the income doubler, task strip, upgrade buttons, speed button and side column. Boosts is the one
 * list of vehicle boosts, and it feeds both the offer buttons and their countdowns. Several parts
 * are alternatives that share a place, and what is shown is decided outside these methods.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>What lies over a running mine. Everything keeps to the edges, and the middle stays clear.</summary>
public static class MainScreen
{
    private const float Edge = 16f;
    private const float CornerSize = 120f;
    private const float SideButton = 96f;
    private const float OfferSize = 96f;
    private const float OffersTop = 144f;
    private const float MiddleWidth = 416f;
    /// <summary>
    /// Also the base for the task strip, which stands on top of the upgrade buttons and moves up if
    /// they grow.
    /// </summary>
    private const float UpgradeHeight = 120f;
    private const float ButtonRootHeight = 688.64f;

    [Template("UI/mainpanel")]
    public static Node Build() => Screen(
        Group(
            "TopRoot",
            TopBar.Strip("Money").With(Income()),
            IconButton("SettingBtn", "icon_settings", 80f).AtTopRight(Edge + 8f, 104f),
            IconButton("MapBtn", "icon_map", SideButton, "MainPanel_Map").AtTopRight(Edge, 196f).With(Badge())),
        Offers(),
        Group("ButtonRoot").AcrossBottom(0f, ButtonRootHeight).Having<ReachesBottom>().With(
            DoubleIncome(),
            TaskStrip(),
            Group("CenterRoot", MiddleWidth, UpgradeHeight).AtBottom(Edge).With(OpenUpgrades(), QuickUpgrade()),
            SpeedButton("SpeedBtn").AtBottomRight(Edge, Edge),
            SideButtons()),
        Group("Banner").AcrossBottom(0f, 0f)).Having<MainPanelCom>();

    /// <summary>
    /// The speed text fills the plaque but for 58 on the right, which is kept for the multiple.
    /// </summary>
    private static Node Income() => Plaque("MoneySpeed", 220f, 38f).AtTopLeft(TopBar.CoinsLeft + 32f, 82f).With(
        Text("Speed", Theme.SmallCaption, 0f).Filling(10f, 0f, 58f, 0f),
        Text("Multiple", Theme.SmallCaption.In(Theme.Gold), 56f).AtRight(6f));

    // One column of whichever offers are out, with no hole where one is away.
    private static Node Offers() => Group(
        "Buffs",
        Column("Column", OfferSize).AtTopLeft(Edge, OffersTop).With(
            Column("Buttons", OfferSize).With(Boosts((name, picture, _) => Offer(name, picture).Hidden())),
            Offer("VipBuff", world => Sprites.Vips[world], Tone.Purple)),
        Row("Times", 480f, 44f, Theme.Grid).AtTop(132f).With(Boosts((name, picture, _) => Countdown(name, picture))));

    /// <summary>
    /// Offers calls this twice with different builders, so a button and its countdown have the same
    /// name, picture and order, under different parents.
    /// </summary>
    private static IEnumerable<Node> Boosts(Func<string, Func<int, string>, int, Node> build) =>
    [
        build("DrillBuff", WorldSprites.Drill, 0),
        build("TruckBuff", WorldSprites.Truck, 1),
        build("ForkliftBuff", WorldSprites.Forklift, 2),
    ];

    /// <summary>
    /// The tone also picks the mark: blue gets the speed sign and any other tone the coin. Half of
    /// the button's lip is added to the height to centre the picture on the face rather than on the
    /// whole button.
    /// </summary>
    private static Node Offer(string name, Func<int, string> picture, Tone tone = Tone.Blue) =>
        Button(name, tone, OfferSize, OfferSize).Entering(EntranceKind.Pop).With(
            WorldIcons("Icons", 76f, picture).At(0f, Theme.Lip / 2f),
            Icon("Mark", tone == Tone.Blue ? "stat_speed" : "coin", 40f).AtBottomRight(-10f, -4f)
                .Having<LoopTween>(loop => loop.Pulse(1.12f, 1.4f)));

    /// <summary>
    /// The icon starts at -2 and is 52 wide, so it ends at 50, where the text begins.
    /// </summary>
    private static Node Countdown(string name, Func<int, string> picture) => Plaque(name, 132f, 40f).With(
        WorldIcons("Icons", 52f, picture).AtLeft(-2f),
        Text("Time", Theme.SmallCaption.In(Theme.Gold), 0f).Filling(50f, 0f, 8f, 0f));

    /// <summary>
    /// The person is made before the button, which hides his feet: he is 132 tall and raised by
    /// 112, so the lowest 20 are behind it. The time tag in Yes sits over the same top edge.
    /// </summary>
    private static Node DoubleIncome() => Group("X2", CornerSize, CornerSize).AtBottomLeft(Edge, Edge).With(
        Group("No", Icon("Person", "investor", 132f).AtTop(-112f).Having<LoopTween>(loop => loop.Bob(new Vector3(0f, -8f, 0f), 1.6f))),
        IconButton("Btn", "icon_x2", CornerSize, "MainPanel_X2", Tone.Blue),
        Tag("Yes", null, Tone.Green, CornerSize, 40f, textName: "X2Time").AtTop(-34f));

    private static Node TaskStrip()
    {
        // The icon begins at 14 and is 60 wide, so this leaves a space of 10 between it and the
        // bar.
        const float Left = 84f;
        const float BarHeight = 28f;
        const float BarWidth = MiddleWidth - Left - Theme.Gap;
        // Lays a part over the track, smaller by the inset on every side. With 3, a fill is 28 - 6
        // = 22 high and starts at 18 + 3 = 21. The text uses -2 and so gets a box 32 high, a
        // little larger than the track.
        static Node OnBar(Node part, float inset = 3f) =>
            part.Sized(BarWidth - 2f * inset, BarHeight - 2f * inset).AtBottomLeft(Left + inset, 18f + inset);

        // Order matters: the track, both fills and then the text are stacked. The badge is a child
        // of FinishProgress and the plain task icon a child of the gift, so each is shown or
        // hidden along with its parent, and the task icon covers the gift while it is visible.
        return Group("Task", MiddleWidth, 92f).AtBottom(Edge + UpgradeHeight + Theme.Grid).With(
            Button("TaskBtn", Tone.Cream, MiddleWidth, 92f),
            Icon("FinishIcon", "icon_gift", 60f).AtLeft(14f, 4f).With(
                Plate("UnFinishIcon", Theme.Cream).Filling(-2f).With(Icon("Icon", "icon_task", 58f))),
            Text("Task", Theme.Body.Left.Sized(24f), BarWidth + Theme.Grid).AtTopLeft(Left, 9f),
            BarTrack("Track", BarWidth, BarHeight).AtBottomLeft(Left, 18f),
            OnBar(BarFill("Progress", Tone.Blue, BarHeight)),
            OnBar(BarFill("FinishProgress", Tone.Green, BarHeight)).With(Badge().AtTopRight(-32f, -72f)),
            OnBar(Text("ProgressTxT", Theme.SmallCaption.Sized(22f), 0f), inset: -2f));
    }

    private static Node OpenUpgrades() => Button("OpenUpgradePanelBtn", Tone.Orange, MiddleWidth, UpgradeHeight).With(
        Icon("Icon", "icon_upgrade", 80f).AtLeft(32f, Theme.Lip / 2f),
        Label("Text", "MainPanel_Upgrades", Theme.Title, 0f).OnFace(112f));

    /// <summary>
    /// Has the size and place of OpenUpgrades and is added after it, so it covers that button
    /// whenever both are shown. There is a set of item icons for each world, all in the same
    /// square.
    /// </summary>
    private static Node QuickUpgrade() => Button("UpgradeBtn", Tone.Green, MiddleWidth, UpgradeHeight).With(
        Group("bg", 96f, 96f).AtLeft(16f, Theme.Lip / 2f)
            .With(WorldSprites.Worlds.Select(world => ItemIcons($"Icons{world}", world, 96f))),
        Text("Name", Theme.Caption.Sized(29f), 236f).AtTop(10f, 24f),
        Amount("Price", "coin", "Money", Theme.Caption, 236f).AtBottom(20f, 24f),
        Icon("Arrow", "glyph_up", 48f).AtRight(16f, 2f).Having<LoopTween>(loop => loop.Bob(new Vector3(0f, 10f, 0f), 0.9f)));

    // The order button is lowest, since the other two are hidden in a new game.
    private static Node SideButtons()
    {
        // 16 + (120 - 96) / 2 = 28, which centres the smaller buttons on a corner of full size.
        const float Inset = Edge + (CornerSize - SideButton) / 2f;
        // Each place is one button and a gap of 14 higher: places 0, 1 and 2 start at 148, 258 and
        // 368 from the bottom.
        static Node Side(string name, string icon, string key, int place) =>
            IconButton(name, icon, SideButton, key).AtBottomRight(Inset, Edge + CornerSize + 12f + place * (SideButton + 14f))
                .With(Badge());

        return Group(
            "RightRoot",
            Side("OrderBtn", "icon_order", "MainPanel_Order", 0),
            Side("ShopBtn", "icon_shop", "MainPanel_Shop", 1),
            Side("CardBtn", "icon_managers", "MainPanel_Managers", 2));
    }
}
