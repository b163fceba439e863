/*
 * Builds three node trees: the shop page, the popup that offers a box and the popup that offers a
 * time skip. The page stacks rows and a chest in a list, and each row holds one hidden tile. Box
 * and time tiles come from the same Tile method; BoxTile then adds a countdown and an advert
 * button to its own. Both popups end in the same BuyButton. Later siblings lie over earlier ones,
 * so the order of the children decides what is seen and what can be pressed.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>The shop, its tiles, and the popups that sell a box or a time skip.</summary>
public static class ShopScreens
{
    public const float TileHeight = 320f;

    /// <summary>
    /// Three tiles and the two gaps between them fill the list's width exactly.
    /// </summary>
    private const float TileWidth = (ListPage.Width - 2f * Theme.Gap) / 3f;
    private const float TileButtonWidth = TileWidth - 24f;
    private const float TileButtonHeight = 80f;
    private const float Inner = 576f;

    private static readonly Color BoxShade = Color.Hex(0xFFE7AE);
    private static readonly Color TimeShade = Color.Hex(0xCDEBFF);

    [Template("UI/shoppanel")]
    public static Node Shop() => ListPage.Build(
        Tone.Orange, "ShopPanel_Title",
        ListPage.List(
            Divider("Boxes", "ShopPanel_Boxes", ListPage.Width),
            TileRow("BoxRoot", BoxTile()),
            Chest(),
            Divider("TimeSkips", "ShopPanel_TimeSkips", ListPage.Width),
            TileRow("TimeRoot", Tile(Sprites.TimeProducts, TimeShade, "ShopPanel_Use").Having<TimeProductCom>()))).Having<ShopPanelCom>();

    /// <summary>
    /// BuyBtn and ADBtn take the same strip at the bottom, both 104 high and 32 up, and the
    /// "Tomorrow" label lies across it too. Only one of the three can be read at a time, so a
    /// change to one's place has to be checked against the others.
    /// </summary>
    [Template("UI/boxpanel")]
    public static Node BoxOffer() => Popup(
        Tone.Orange, 848f,
        Title("Name"),
        CloseButton(),
        BoostOffers.Showpiece(112f, 320f),
        Icons("Icons", 272f, Sprites.Boxes).AtTop(120f).Having<LoopTween>(loop => loop.Pulse(1.04f, 1.6f)),
        Sparkles("Sparkles", 150f).AtTop(272f),
        Pill("Time", Theme.Smoke, 440f, 44f).AtTop(400f).With(
            Label("Text", "BoxPanel_Refill", Theme.SmallCaption.Right, 264f).AtLeft(16f),
            Text("Time", Theme.SmallCaption.Left.In(Theme.Gold), 136f).AtRight(12f)),
        Contents("Card", "cards", "BoxPanel_Cards").AtTopLeft(32f, 456f).With(Figure("CardNum")),
        Contents("Money", "coins_2", "BoxPanel_Coins").AtTopRight(32f, 456f).With(Figure("MoneyNum")),
        Card("Diamond").Hidden().With(Figure("DiamondNum")),
        Label("Info", "BoxPanel_Info", Theme.Body.Sized(26f), Inner, 104f).AtTop(584f),
        Label("Tomorrow", "ShopPanel_Tomorrow", Theme.Heading.In(Theme.SoftInk), 320f).AtBottom(64f),
        BuyButton(),
        AdvertButton("ADBtn", "BoxPanel_Free", 360f, 104f).AtBottom(32f).With(BoxesLeft().AtRight(-96f, 4f))).Having<BoxPanelCom>();

    [Template("UI/timepanel")]
    public static Node TimeOffer() => Popup(
        Tone.Blue, 768f,
        Title("Title", "TimePanel_Title"),
        CloseButton(),
        BoostOffers.Showpiece(112f, 304f),
        Icons("Icons", 248f, Sprites.TimeProducts).AtTop(136f, -88f),
        Icon("Icon", "coins_3", 176f).AtTop(216f, 144f),
        Text("Name", Theme.Heading.Sized(48f), Inner).AtTop(428f),
        Label("Info", "TimePanel_Info", Theme.Body.Sized(26f), Inner, 104f).AtTop(500f),
        BuyButton()).Having<TimePanelCom>();

    /// <summary>
    /// Hides the template it is given, so a row starts out with nothing to see. The row is as high
    /// as one tile, which leaves no room for a second line.
    /// </summary>
    public static Node TileRow(string name, Node template) => Row(name, ListPage.Width, TileHeight).With(template.Hidden());

    /// <summary>
    /// Starts from the common tile and adds what only boxes have. The result is named
    /// "BaseProductCom" like the time tile, so the two are told apart by their rows, "BoxRoot" and
    /// "TimeRoot".
    /// </summary>
    public static Node BoxTile()
    {
        Node tile = Tile(Sprites.Boxes, BoxShade, "ShopPanel_Open");
        Node countdown = Group(
            "Time",
            Label("Tomorrow", "ShopPanel_Tomorrow", Theme.Note.Sized(22f), TileButtonWidth - 16f, 56f).AtBottom(28f),
            Pill("Back", Theme.Smoke, 160f, 34f).AtTop(186f).With(Icon("Icon", "icon_clock", 40f).AtLeft(-6f, 2f)),
            Text("Time", Theme.SmallCaption.Sized(22f), 120f).AtTop(188f, 14f));
        // AddChild comes first, then the countdown takes over the index of "BuyBtn". That puts it
        // over the pictures but under the buttons and the "InfoBtn" tap area; left at the end, it
        // would cover them.
        tile.AddChild(countdown).SiblingIndex = tile.Child("BuyBtn").SiblingIndex;
        // The pill hangs from the button but shows by the pictures: the button's top is 320 - 14 -
        // 80 = 226 down the tile, and 170 above that is 56, where "Icons" begins.
        Node advert = AdvertButton("ADBtn", "ShopPanel_Free", TileButtonWidth, TileButtonHeight).With(BoxesLeft().AtTopLeft(0f, -170f));
        // Added last, the advert button lies over "InfoBtn" and can be pressed itself, as
        // "OpenBtn" can.
        return tile.With(OnTile(advert)).Having<BoxProductCom>();
    }

    // The price is only a sign: "InfoBtn" lies over the whole tile, and leads to the popup that sells.
    private static Node Tile(IEnumerable<string> pictures, Color shade, string useKey) => Group(
        "BaseProductCom",
        Group("BackGrounds", Card("BackGround")),
        Group(
            "Top",
            Plate("Icon", shade).Filling(10f, 52f, 10f, 100f).With(Icon("Glow", "rays", 168f)),
            Text("Text", Theme.Heading.Sized(26f), TileWidth - 20f).AtTop(10f)),
        Icons("Icons", 144f, pictures).AtTop(56f),
        Group("Level", Text("LevelValue", Theme.SmallCaption, 56f)).Hidden(),
        Icon("Number", "round_red", 48f).AtTopRight(6f, 48f).With(Text("Number", Theme.SmallCaption, 40f).At(0f, 3f)),
        OnTile(PriceButton("BuyBtn", "diamond", "Buytxt", TileButtonWidth, TileButtonHeight).WithGreyTwin("BuyBtn_No")),
        TapArea("InfoBtn").Having<PressesParent>(),
        OnTile(TextButton("OpenBtn", Tone.Orange, useKey, TileButtonWidth, TileButtonHeight, "Opentxt"))).Sized(TileWidth, TileHeight);

    /// <summary>
    /// The three parts sit side by side on the 400 wide face: words from 28 to 204, diamond from
    /// 216 to 276, price from 284 to 380. A wider price has to take its room from the other two.
    /// </summary>
    private static Node BuyButton() => Button("BuyBtn", Tone.Green, 400f, 104f).AtBottom(32f).With(
        Label("Text", "ShopPanel_Buy", Theme.Caption.Sized(38f), 176f).AtLeft(28f, 6f),
        Icon("Icon", "diamond", 60f).AtRight(124f, 6f),
        Text("Buytxt", Theme.Caption.Left.Sized(38f), 96f).AtRight(20f, 6f)).WithGreyTwin("BuyBtn_No");

    /// <summary>
    /// Keeps the tile's buttons on one spot, 14 up and 80 high. The shaded plate in Tile stops 100
    /// above the bottom, 6 clear of them.
    /// </summary>
    private static Node OnTile(Node button) => button.AtBottom(14f);

    private static Node BoxesLeft() => Pill("Tips", Theme.Smoke, 76f, 34f).With(Text("TipTxt", Theme.SmallCaption.Sized(22f), 68f));

    /// <summary>
    /// Lays out the chest by hand, as it is a wide strip and not a tile. The picture ends at 28 +
    /// 192 = 220, and the title and both tallies start at Left.
    /// </summary>
    private static Node Chest()
    {
        const float Left = 248f;
        const float Side = 200f;
        static Node Price(Node button) => button.With(Text("Price", Theme.Caption, 0f).OnFace(64f));
        static Node Tally(string name, string icon, string textName, float top) => Group(name, 200f, 56f).AtTopLeft(Left, top).With(
            Icon("Icon", icon, 56f).AtLeft(0f),
            Text(textName, Theme.Caption.Left, 132f).AtRight(0f));

        // The rim shows because the plate over it is inset by 4, and by 8 at the bottom. The rays
        // are 520 across in a strip 216 high, so the "Light" group needs its Clipper to keep them
        // inside. In "InfoBtn" the grey button comes before the diamond, so the one icon serves
        // both looks, while each look has its own price text.
        return Group("ChestRoot", ListPage.Width, 216f).With(
            Plate("Rim", Color.Hex(0x4B2A86)),
            Plate("BackGround", Color.Hex(0x9A5FE6)).Filling(4f, 4f, 4f, 8f),
            Group("Light", Rays("Rays", 520f, Color.White.WithAlpha(0.55f)).AtLeft(-140f)).Filling(10f).Having<Clipper>(),
            Icon("Picture", "box_3", 192f).AtLeft(28f, 4f),
            Sparkles("Sparkles", 96f).AtLeft(124f),
            Text("Title", Theme.Title.Left.Sized(38f).In(Theme.Gold), 400f).AtTopLeft(Left, 14f),
            Tally("Card", "cards", "CardNum", 76f),
            Tally("Money", "coin", "MoneyNum", 138f),
            Price(Button("InfoBtn", Tone.Green, Side)).AtBottomRight(20f, 24f).With(
                Price(GreyButton("InfoBtn_No", Side)).Hidden(),
                Icon("Icon", "diamond", 52f).AtLeft(14f, Theme.Lip / 2f)),
            TextButton("OpenBtn", Tone.Orange, "ShopPanel_Open", 176f, 72f).AtBottomLeft(36f, 12f)).Having<ChestBoxProductCom>();
    }

    /// <summary>
    /// The icon ends at 100 and the words start at 280 - 8 - 168 = 104. Figure uses the same width
    /// and right inset, so the number stands in line over the words.
    /// </summary>
    private static Node Contents(string name, string icon, string key) => Card(name).Sized(280f, 120f).With(
        Icon("Icon", icon, 88f).AtLeft(12f, 2f),
        Label("Text", key, Theme.Note.Left, 168f, 48f).AtBottomRight(8f, 10f));

    private static Node Figure(string name) => Text(name, Theme.Heading.Left.Sized(42f), 168f).AtTopRight(8f, 8f);
}
