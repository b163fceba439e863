/*
 * Two scene methods each build a tree of widgets from the Ui factories and pass it to Show, which
 * switches off the parts that need the running game and mounts the tree on a new canvas under the
 * scene's root. Small builders make the repeated rows, cards and tabs, and the Saying, Showing and
 * Filled extensions put in the state that the game would otherwise supply. These find children by
 * name, so a name given to a factory must match the one looked up later.
 */
namespace Pithead.Content;

/// <summary>
/// The widget kit on show: a finished popup over the showcase scene, and a scene with one of everything. Both run without the game
/// behind them, so their labels show their keys, which are plain English here.
/// </summary>
public static class WidgetShowcase
{
    private const float Inner = Theme.PopupWidth - 2 * Theme.Margin;

    /// <summary>
    /// The root must already hold a camera, since First throws on an empty sequence. Lowering the
    /// camera is what raises the truck in the view.
    /// </summary>
    [Scene("Showcase", Order = 1)]
    public static void AddPopup(Node root)
    {
        // The truck moves to the top of the view and the popup to the bottom, so that both can be seen.
        const float ViewShift = 23f;
        root.FindAll<Camera>().First().Node.Translate(new Vector3(0f, -ViewShift, 0f));
        Node popup = OrderPopup();
        popup.Child("Root").AtBottom(Theme.Margin);
        // A fainter dim than the theme's, 0.3 instead of 0.66, keeps the scene behind visible.
        popup.Child("BackGround").Tinted(Theme.Dim.WithAlpha(0.3f));
        Show(root, popup);
    }

    /// <summary>
    /// The tabs end at 108 + 88 = 196 and the well starts 12 below them. The well's bottom inset is
    /// negative, so it runs 24 past the page's lower edge. The list starts 4 inside the well.
    /// </summary>
    [Scene("Widgets")]
    public static void BuildGallery(Node root) => Show(root, Ui.Screen(
        Ui.Backdrop("Map", "map_back"),
        Ui.Row("Top", Theme.ScreenWidth, 64).AtTop(Theme.Margin).With(
            Counter("coin", "12.4M"),
            Counter("diamond", "350"),
            Ui.Stars("Stars", 40, "star_empty").With(Ui.Stars("Won", 40, count: 3).AtLeft(0))),
        Ui.Page("Root", Tone.Blue).With(
            Ui.Title("Title", "Widgets"),
            Ui.CloseButton(),
            Ui.ScrollStrip("Tabs", 88, Sprites.Kinds.Prepend("kind_all").Select(KindTab)).AcrossTop(108, 88, Theme.Margin),
            Ui.Well("Well").Filling(Theme.Gap, 208, Theme.Gap, -Theme.Radius),
            Ui.ScrollList("List", Samples()).Filling(Theme.Gap, 212, Theme.Gap, 0))));

    /// <summary>
    /// The two buttons and the margin between them fill the inner width: 284 + 24 + 284 = 592. The
    /// bar is 40 narrower than that and set to the right, so the coal icon, hanging 40 off its left
    /// end, starts at the margin.
    /// </summary>
    private static Node OrderPopup() => Ui.Popup(Tone.Orange, 800,
        Ui.Title("Title", "Order complete!"),
        Ui.CloseButton(),
        Ui.Picture("Town", "order_back_0", Inner, 240).AtTop(120).With(
            Ui.Picture("Customer", "Customer1_yes", 232, 232).AtBottomLeft(8, -2),
            Ui.Bubble("Thanks", 320, 136, tailX: -100).AtTopRight(24, 32).With(
                Ui.Label("Text", "My ovens are roaring again. Thank you so much, my dear!", Theme.Body, 280, 112).At(0, 4))),
        Ui.Bar("Progress", "Fill", Tone.Green, Inner - 40, 40).AtTopRight(Theme.Margin, 392).With(
            Ui.Icon("Coal", "coal", 72).AtLeft(-40),
            Ui.Text("Value", Theme.SmallCaption, 240, text: "1200 / 1200")),
        Ui.Well("Reward").Sized(Inner, 184).AtTop(464).With(
            Ui.Rays("Rays", 260, Color.White).At(-120, 0),
            Ui.Icon("Pile", "diamonds_2", 168).At(-120, 0),
            Ui.Sparkles("Sparkles", 90).At(-120, 0),
            Ui.Label("Heading", "Your reward", Theme.Heading.In(Theme.SoftInk), 240).At(110, 40),
            Ui.Text("Amount", Theme.Huge, 240, text: "+25").At(110, -24)),
        Ui.TextButton("Claim", Tone.Orange, "Claim", 284).AtBottomLeft(Theme.Margin, 32),
        Ui.AdvertButton("AD", "Claim ×2", 284).AtBottomRight(Theme.Margin, 32));

    /// <summary>
    /// Greyed comes last on its card because it only reaches pictures that are already in the tree.
    /// </summary>
    private static Node[] Samples() =>
    [
        UpgradeRow("Crusher", "kind_1", affordable: true),
        UpgradeRow("Office", "kind_2", affordable: false),
        Ui.Row("Buttons", 656, 112).With(
            Ui.IconButton("Shop", "icon_shop", key: "Shop").With(Ui.Badge()),
            Ui.RoundButton("Info", Tone.Blue, "glyph_info", 56),
            Ui.Switch("Switch"),
            Ui.AdvertButton("AD", "Free").Showing("TicketBtn").Saying("TicketBtn/Icon/Back/TicketNum", "3/1")),
        Ui.Divider("Divider", "Managers", 656),
        Ui.Grid("Cards", 4, 152, 204).With(ManagerCard(8, 0), ManagerCard(16, 1), ManagerCard(38, 2), ManagerCard(9, 2).Greyed()),
        Ui.Row("Boxes", 656, 220).With(Enumerable.Range(1, 3).Select(Box)),
        Ui.Ribbon("Ribbon", "Rank up!", 480),
        Ui.Amount("Amount", "coin", "Value", Theme.Heading, 400).Saying("Value", "+48.2K"),
        Ui.Picture("Logo", "logo", 560, 280),
    ];

    /// <summary>
    /// WithGreyTwin must come before Showing, which looks the twin up by name. The twin lies under
    /// the caption, so the price is set the same way in both cases.
    /// </summary>
    private static Node UpgradeRow(string name, string icon, bool affordable) => Ui.Card(name).Sized(656, 144).With(
        Ui.Icon("Icon", icon, 112).AtLeft(Theme.Gap).With(
            Ui.Icon("Stat", affordable ? "stat_capacity" : "stat_speed", 52).AtBottomRight(-6, -6)),
        Ui.Label("Name", name, Theme.Heading.Left, 280).AtTopLeft(144, 12),
        Ui.Label("Info", "Turns coal into coins", Theme.Note.Left, 280).AtTopLeft(144, 52),
        Ui.Bar("Progress", "Fill", Tone.Yellow, 272).AtBottomLeft(144, 20).Filled(0.6f),
        Ui.PriceButton("Buy", "coin", "Price", 200).AtRight(Theme.Gap)
            .WithGreyTwin("No").Showing("No", !affordable).Saying("Price", "1.25K"));

    /// <summary>
    /// Sized comes before Squashy, which works out the button's hit padding from the size.
    /// </summary>
    private static Node ManagerCard(int id, int rarity) => Ui.Image($"Card{id}", $"frame_{rarity}").Sized(152, 204).Squashy().With(
        Ui.Icon("Portrait", $"Manager{id}", 144).AtTop(12),
        Ui.Bar("Progress", "Fill", Tone.Green, 128).AtBottom(16).Filled(0.35f),
        Ui.Tag("New", "New", Tone.Red, 76).AtTopRight(-6, -6));

    private static Node Box(int level) => Ui.OpeningBox($"Box{level}", level, 200).With(Ui.TapArea("Tap")).Having<OpenOnTap>();

    private static Node KindTab(string kind, int index) => Ui.Tab(kind, kind, "Select").Showing("Select", index == 0);

    private static Node Counter(string icon, string text) => Ui.Counter(icon, icon, "Number", 216).Saying("Number", text);

    /// <summary>
    /// For texts without a key: Show later overwrites the text of a label that has one.
    /// </summary>
    private static Node Saying(this Node widget, string child, string text)
    {
        widget.Get<UiText>(child).Text = text;
        return widget;
    }

    private static Node Showing(this Node widget, string child, bool shown = true)
    {
        widget.Child(child).SetActive(shown);
        return widget;
    }

    private static Node Filled(this Node bar, float amount)
    {
        bar.Get<UiImage>("Fill").FillAmount = amount;
        return bar;
    }

    private static void Show(Node root, Node screen)
    {
        // With its component off, the label keeps the key as its text.
        foreach (LocalzitionCom label in screen.FindAll<LocalzitionCom>())
        {
            label.Enabled = false;
            label.Node.Get<UiText>().Text = label.key;
        }

        // Only the advert logic stops; the button itself still answers the pointer.
        foreach (ADButton advert in screen.FindAll<ADButton>())
        {
            advert.Enabled = false;
        }

        root.AddChild("Canvas").Having<Canvas>().Having<Raycaster>().Having<CloseOnTap>().With(screen);
    }

    /// <summary>
    /// Plays the state directly instead of setting "OpenAgain", which the graph heeds only in
    /// Waiting and Open. When the clip ends, the graph moves on to Open.
    /// </summary>
    private sealed class OpenOnTap : Component
    {
        protected override void OnCreated() => Node.Get<UiButton>("Tap").Clicked += () => Node.Get<Animator>().Play("Opening");
    }

    /// <summary>Lets the close button clear the view of the scene behind.</summary>
    private sealed class CloseOnTap : Component
    {
        /// <summary>
        /// The path requires a screen named "Screen" to be under the canvas when this runs.
        /// Destroying this node takes the whole canvas with it.
        /// </summary>
        protected override void OnCreated() => Node.Get<UiButton>("Screen/Root/CloseBtn").Clicked += Node.Destroy;
    }
}
