/*
 * Lays out three popups as trees of nodes, each built by a method with a Template path and
 * finished with the component that belongs to it. All three show their picture in a Showpiece, and
 * VehicleBoost and Visitor end with the same pair of buttons from Answers. The methods only set up
 * the look: texts without a key and the choice between alternative pictures are left open here.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>The three popups that give something for an advert.</summary>
public static class BoostOffers
{
    /// <summary>
    /// The popup's width less a margin of 32 on each side; the same 32 is used for the buttons in
    /// Answers.
    /// </summary>
    private const float Inner = Theme.PopupWidth - 2f * 32f;
    /// <summary>
    /// Slots and ticks both use this count, so that there is a circle behind each tick.
    /// </summary>
    private const int Charges = 5;

    /// <summary>
    /// The ticks are a second row laid exactly over the circles, so size, offset and scale must be
    /// changed in both. The circles come first and stay behind. There is no refusal button, as the
    /// close button serves for that, and so Answers isn't used.
    /// </summary>
    [Template("UI/x2panel")]
    public static Node DoubleIncome() => Popup(
        Tone.Blue, 860f,
        Title("Name", "X2Panel_Title"),
        CloseButton(),
        Showpiece(112f, 240f).With(
            Icon("Person", "investor", 224f).AtBottomLeft(16f, 0f),
            Label("Info", "X2Panel_Info", Theme.Heading, 304f, 192f).AtRight(20f)),
        // The time left stands beside its caption, and the bar says how much it can hold, so that the cap isn't read as time left.
        Group("TimeRoot", Inner, 96f).AtTop(368f).With(
            Label("Caption", "X2Panel_TimeLeft", Theme.Body.Left, 360f).AtTopLeft(4f, 0f),
            Text("Time", Theme.Heading.Right, 180f).AtTopRight(4f, -2f),
            Bar("ProgressBack", "ProgressValue", Tone.Green, Inner, 48f).AtBottom(4f),
            Text("MaxTime", Theme.SmallCaption, Inner - 32f).AtBottom(8f)),
        Card("RewardRoot").Sized(Inner, 208f).AtTop(488f).With(
            Label("Info", "X2Panel_Reward", Theme.Body, Inner - 48f).AtTop(16f),
            Stars("Slots", 76f, "circle", Charges).AtLeft(24f, 0f).EachChild(slot => slot.Tinted(Theme.Sand).Scaled(0.86f)),
            Stars("Icons", 76f, "icon_tick", Charges).AtLeft(24f, 0f).EachChild(mark => mark.Scaled(0.86f)),
            Icon("DiamondIcon", "diamonds_1", 112f).AtRight(32f, 0f),
            Text("RewardNum", Theme.Title, 112f).AtBottomRight(32f, 20f),
            Amount("Time", "icon_hourglass", "TimeTxt", Theme.Body, 380f).AtBottomLeft(24f, 20f)),
        AdvertButton("AD", "X2Panel_Watch", 400f, 104f).AtBottom(36f)).Having<X2PanelCom>();

    /// <summary>
    /// One row of pictures is made per world, named Icons0 to Icons2, and all lie at the same spot,
    /// to be seen one at a time. Within a row the order is that of WorldSprites.Vehicles: drill,
    /// truck, forklift.
    /// </summary>
    [Template("UI/buffpanel")]
    public static Node VehicleBoost() => Popup(
        Tone.Blue, 720f,
        [
            Title("Name"),
            CloseButton(),
            Showpiece(112f, 320f),
            .. WorldSprites.Worlds.Select(world => Icons($"Icons{world}", 288f, WorldSprites.Vehicles(world)).AtTop(128f)),
            Icon("Mark", "stat_speed", 96f).AtTop(320f, 160f).Having<LoopTween>(loop => loop.Pulse(1.1f, 1f)),
            Text("Info", Theme.Heading.Sized(38f), Inner).AtTop(448f),
            Amount("Duration", "icon_clock", "Time", Theme.Heading.In(Theme.SoftInk), Inner).AtTop(508f),
            .. Answers("BuffPanel_Watch"),
        ]).Having<BuffPanelCom>();

    /// <summary>
    /// The gift and sparkles belong to the showpiece and move with it, while the visitors' icons
    /// are placed on the popup itself. They are added later and so stand in front of the well.
    /// </summary>
    [Template("UI/vippanel")]
    public static Node Visitor() => Popup(
        Tone.Purple, 800f,
        [
            Title("Name", "VipPanel_Title"),
            CloseButton(),
            Showpiece(112f, 296f).With(Icon("Gift", "coins_3", 208f).AtBottomRight(48f, 16f), Sparkles("Sparkles", 100f).At(136f, -16f)),
            Icons("Icons", 272f, Sprites.Vips).AtTop(136f, -120f),
            Label("Info", "VipPanel_Info", Theme.Body, Inner, 88f).AtTop(420f),
            Label("Get", "VipPanel_Get", Theme.Note, Inner).AtTop(516f),
            Amount("Money", "coin", "Money", Theme.Huge.Sized(56f).In(Theme.Gold), Inner).AtTop(552f),
            .. Answers("VipPanel_Watch"),
        ]).Having<VipPanelCom>();

    /// <summary>A sunlit well for a popup's picture.</summary>
    public static Node Showpiece(float top, float height) => Well("Showpiece").Sized(Inner, height).AtTop(top).With(
        Group("Light", Rays("Rays", 1.2f * Inner, Color.White.WithAlpha(0.8f))).Filling(4f).Having<Clipper>());

    /// <summary>
    /// Spread into the popup's list of children, so both buttons become direct children of the
    /// popup. Only the text of the advert button differs between callers.
    /// </summary>
    private static Node[] Answers(string yesKey) =>
    [
        TextButton("No", Tone.Grey, "Offer_No", 216f).AtBottomLeft(32f, 32f),
        AdvertButton("AD", yesKey, 344f).AtBottomRight(32f, 32f),
    ];

    /// <summary>
    /// Changes the children in place and hands back the row, so it can sit inside a chain of layout
    /// calls. It reaches only children that exist already, and does nothing to an empty row.
    /// </summary>
    private static Node EachChild(this Node row, Action<Node> change)
    {
        foreach (Node child in row.Children)
        {
            change(child);
        }

        return row;
    }
}
