/*
 * Builds the order popup, the order's row for a list, and the sign that stands by the station in
 * the world. The popup stacks a customer, three facts about the order, a status strip and an
 * action button, at heights set by the constants. Delivery and Actions serve both the popup and
 * the row, which place them differently. Many nodes share one place on purpose, as alternatives
 * for the stages of an order, so a part should be moved together with those it stands in for.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>A customer at the counter, and the sign over the station while their train is being loaded.</summary>
public static class OrderScreens
{
    private const float Inner = 592f;
    /// <summary>
    /// Three columns with two gaps between them fill Inner exactly. Terms steps from column to
    /// column by this width plus one gap.
    /// </summary>
    private const float FactWidth = (Inner - 2f * Theme.Gap) / 3f;
    private const float FactsTop = 424f;
    /// <summary>
    /// The fact cards start at 424 and are 144 high, so they end at 568, which leaves 16 before the
    /// status strip.
    /// </summary>
    private const float StatusTop = 584f;
    private const float StatusHeight = 136f;
    private const float ActionWidth = 400f;

    /// <summary>The size of a unit of the sign, in the world.</summary>
    private const float SignScale = 0.15f;

    /// <summary>On the near side of the track, clear of the lanes where the forklifts unload.</summary>
    private static readonly Vector3 SignPosition = new(-36f, 0f, SitePlan.TrackZ - 20f);

    /// <summary>
    /// RefreshItem and AddTimeBtn stand outside BaseItem, so they can be shown while the order
    /// itself is hidden. They take the same places as the delivery strip and the action buttons
    /// inside it. TitleYes and TitleNo bring their own coloured header to lay over the plain one.
    /// </summary>
    [Template("UI/neworderpanel")]
    public static Node Order() => Screen(
        Dim(),
        Dim("CloseBackGround"),
        Window("Root", Tone.Blue, 888f).With(
            Group(
                "TopRoot",
                Title("Title", "OrderPanel_Title"),
                Group("TitleYes", Header(Tone.Green), Title("Text", "OrderPanel_TitleYes")).Hidden(),
                Group(
                    "TitleNo",
                    Header(Tone.Red),
                    Title("Text", "OrderPanel_TitleNo"),
                    Label("GiveUp", "OrderPanel_GiveUp", Theme.Note, Inner).AtBottom(12f)).Hidden(),
                CloseButton()),
            Group("BaseItem", [.. Customer(), .. Terms(), Delivery().AtTop(StatusTop), .. Actions(), .. Spares()]),
            NextCustomer().AtTop(StatusTop),
            Action(AdvertButton("AddTimeBtn", null, ActionWidth, 104f, "addtime")))).Having<NewOrderPanelCom>();

    /// <summary>Stands the canvas by the station, facing the camera, with the sign on it.</summary>
    public static void AddStationSign(Node canvas)
    {
        (canvas.LocalPosition, canvas.LocalEulerAngles, canvas.LocalScale) = (SignPosition, SitePlan.CameraAngles, new Vector3(SignScale));
        // Sizes here are in the sign's own units: 272 by 120 becomes 40.8 by 18 in the world at a
        // scale of 0.15.
        canvas.With(Group("WorldOrderPanel", 272f, 120f).With(
            Image("BackGround", "bubble").With(Picture("Tail", "bubble_tail", 48f, 40f).Turned(180f).AtTop(-28f)),
            Icon("Icon", "icon_order", 72f).AtLeft(12f, 2f),
            Icon("Clock", "icon_clock", 40f).AtTopLeft(104f, 14f),
            Text("TimeNumber", Theme.Heading.Left.Sized(34f), 112f).AtTopLeft(148f, 10f),
            Bar("Image", "Progress", Tone.Green, 168f, 40f).AtBottomRight(16f, 20f),
            Text("Value", Theme.Caption.Sized(30f), 152f).AtBottomRight(24f, 19f)).Having<WorldOrderPanel>());
    }

    /// <summary>
    /// The buttons from Actions arrive placed for the popup, centred near the bottom, and are moved
    /// here to the row's corner. The backgrounds Wait, Doing and Finish lie over one another, and
    /// so do the two rewards, coins and diamonds.
    /// </summary>
    [Template("UI/orderrow")]
    public static Node OrderRow() => Group("BaseOrder", Inner, 320f).With(
        Group("BackGrounds", Card("Wait"), Well("Doing"), Plate("Finish", Theme.Gold)),
        Text("Info", Theme.Body.Left, 480f, 80f).AtTopLeft(Theme.Margin, Theme.Grid),
        CloseButton(),
        Delivery().AtTop(80f),
        Icon("Completed", "icon_tick", 96f),
        Amount("Coin", "coin", "DownCoinNumber", Theme.Heading, 160f).AtBottomLeft(Theme.Grid, 40f),
        Amount("Diamonds", "diamond", "DownDiamondsNumber", Theme.Heading, 160f).AtBottomLeft(Theme.Grid, 40f))
        .With(Actions().Select(button => button.AtBottomRight(Theme.Grid, Theme.Grid))).Having<BaseOrderCom>();

    /// <summary>
    /// The three backdrops share one frame and the three people another, to be chosen among by
    /// name. Ui.Customer has to be written in full, because a bare Customer would mean this method
    /// and not the imported one.
    /// </summary>
    private static Node[] Customer() =>
    [
        Blocker("BackGrounds").Sized(Inner, 240f).AtTop(112f)
            .With(Enumerable.Range(0, 3).Select(level => Image($"Level{level}", $"order_back_{level}"))),
        Group("People", 224f, 224f).AtTopLeft(28f, 128f).With(
            Ui.Customer("1", 1, 224f).AsHolder(), Ui.Customer("2", 7, 224f).AsHolder(), Ui.Customer("3", 11, 224f).AsHolder()),
        Group(
            "Company",
            Image("Bubble", "bubble").Sized(336f, 200f).AtTopRight(40f, 132f)
                .With(Picture("Tail", "bubble_tail", 48f, 40f).Turned(-90f).AtLeft(-34f, -16f)),
            Text("CompanyInfo", Theme.Body.Sized(25f), 304f, 172f).AtTopRight(56f, 144f),
            Text("CompanyName", Theme.Heading.Sized(36f), Inner).AtTop(362f)),
    ];

    /// <summary>
    /// The coin and diamond rewards both use the third column, with the same places for icon and
    /// figure, as alternatives. The time has a group of its own inside TopGroup, so its whole
    /// column can be hidden at once.
    /// </summary>
    private static Node[] Terms()
    {
        // Columns are counted from 0 and placed from the centre: column 0 is one step to the left,
        // 1 in the middle and 2 one step to the right. The top is measured from FactsTop, so a
        // caption at 6 lands at 430. The groups in between are given no size, and these offsets
        // count on them spanning the same area.
        static Node InColumn(Node part, int column, float top) => part.AtTop(FactsTop + top, (column - 1) * (FactWidth + Theme.Gap));
        static Node Fact(int column) => InColumn(Card("Card").Sized(FactWidth, 144f), column, 0f);
        static Node Caption(string name, string key, int column) => InColumn(Label(name, key, Theme.Note, FactWidth - 16f), column, 6f);
        static Node Figure(string name, int column) => InColumn(Text(name, Theme.Heading, FactWidth - 16f), column, 90f);
        static Node Mark(string icon, int column) => InColumn(Icon("Icon", icon, 56f), column, 38f);

        return
        [
            Group(
                "TopGroup",
                Fact(0), Caption("Caption", "OrderPanel_Coal", 0), Mark("coal", 0), Figure("TopValue", 0),
                Group("Time", Fact(1), Caption("Caption", "OrderPanel_Time", 1), Mark("icon_clock", 1), Figure("TopTimeNumber", 1))),
            Fact(2),
            Caption("Reward", "OrderPanel_Reward", 2),
            Group("Coin", Mark("coin", 2), Figure("DownCoinNumber", 2)),
            Group("Diamonds", Mark("diamond", 2), Figure("DownDiamondsNumber", 2)),
        ];
    }

    /// <summary>
    /// The bar has three fills, the usual one and hidden ones for failure and success, and each
    /// arrow is a hidden marker above it.
    /// </summary>
    private static Node Delivery()
    {
        const float BarHeight = 40f;
        // Starts the arrow at the left end of its travel, half of ArrowTravel from the centre. The
        // bar is 12 longer than the travel, which leaves 6 beyond the arrow's centre at either
        // end. At 48 from the bottom the arrow overlaps the bar by 8, as the bar's top is at 56.
        static Node Marker(string name, string icon) => Icon(name, icon, 36f).AtBottom(48f, -NewOrderPanel.ArrowTravel / 2f).Hidden();

        return Well("Group").Sized(Inner, StatusHeight).With(
            Label("Caption", "OrderPanel_Left", Theme.Note.Right, 152f).AtTopLeft(12f, 18f),
            Icon("Icon", "coal", 44f).AtTopLeft(172f, 12f),
            Text("Value", Theme.Heading.Left, 184f).AtTopLeft(224f, 12f),
            Group("Time", 168f, 48f).AtTopRight(20f, 10f).With(
                Icon("Icon", "icon_hourglass", 44f).AtLeft(24f),
                Text("TimeNumber", Theme.Heading.Left, 96f).AtRight(0f)),
            Bar("Progress", "ItemProgress", Tone.Blue, NewOrderPanel.ArrowTravel + 12f, BarHeight).AtBottom(16f).With(
                BarFill("ItemProgressFailed", Tone.Red, BarHeight).Hidden(),
                BarFill("ItemProgressOK", Tone.Green, BarHeight).Hidden()),
            Marker("RedArrow", "icon_arrow_red"),
            Marker("GreenArrow", "icon_arrow_green"));
    }

    /// <summary>A row, so that the button stands in the middle when there is no countdown.</summary>
    private static Node NextCustomer() => Well("RefreshItem").Sized(Inner, StatusHeight).Having<RowLayout>(CentreRow).With(
        Group("Time", 320f, 96f).With(
            Label("Caption", "OrderPanel_NextIn", Theme.Note.Left, 320f).AtTop(4f),
            Icon("Icon", "icon_hourglass", 44f).AtBottomLeft(0f, 8f),
            Text("RefreshTime", Theme.Heading.Left, 200f).AtBottomLeft(52f, 6f)),
        Button("RefreshBtn", Tone.Purple, 224f, 88f).With(
            Label("Text", "OrderPanel_Skip", Theme.Caption.Sized(28f), 112f).AtLeft(12f, 6f),
            Icon("Icon", "diamond", 44f).AtRight(52f, 6f),
            Text("Price", Theme.Caption, 40f).AtRight(12f, 6f)).WithGreyTwin("RefreshBtn_No"));

    private static void CentreRow(RowLayout row) => row.Alignment = new Vector2(0.5f);

    /// <summary>
    /// Gives the accept and claim buttons the same size and place, since an order is either to be
    /// taken or to be paid out. The claim button in turn holds two prizes in one spot, coins and
    /// diamonds.
    /// </summary>
    private static Node[] Actions()
    {
        static Node Prize(string name, string icon, string textName) => Amount(name, icon, textName, Theme.Caption, 192f).AtRight(16f, 6f);

        return
        [
            Action(TextButton("ReceiveBtn", Tone.Green, "OrderPanel_Accept", ActionWidth, 104f, "Receive").WithGreyTwin("ReceiveBtn_No")),
            Action(Button("RewardBtn", Tone.Orange, ActionWidth, 104f)).With(
                Label("Text", "OrderPanel_Claim", Theme.Caption, 168f).AtLeft(32f, 6f),
                Prize("Coin", "coin", "CoinNumber"),
                Prize("Diamonds", "diamond", "DiamondsNumber")),
        ];
    }

    /// <summary>Widgets that the screen's holder knows of, and that this layout has no use for.</summary>
    private static Node[] Spares() =>
    [
        Text("Proportion", Theme.Note, 0f).Hidden().With(Text("CurrentNumber", Theme.Note, 0f), Text("MaxNumber", Theme.Note, 0f)),
        TapArea("ADBtn").Hidden(),
    ];

    /// <summary>
    /// The one place for the popup's main button. AddTimeBtn goes through here as well, so the
    /// buttons swap without a jump.
    /// </summary>
    private static Node Action(Node button) => button.AtBottom(44f);

    /// <summary>The game looks for an image on the figure itself.</summary>
    private static Node AsHolder(this Node figure) => figure.Having<UiImage>().Tinted(Color.Clear);
}
