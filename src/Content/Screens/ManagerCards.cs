/*
 * Builds the node trees for a manager's card: hired, missing, an open seat and a seat for sale.
 * Face gives the base of frame, portrait and building icon, and Tappable adds the new tag, the
 * caller's parts and a tap area to it. Level, Padlock, NewTag and Unknown take a scale or a
 * finished face, so ManagerScreens can reuse the pieces at other sizes. Several parts share one
 * place and start hidden, being alternatives for different states.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>A manager's card in all its forms. The parts are measured on the small card, and grow with the card's scale.</summary>
public static class ManagerCards
{
    public const float Width = 156f;
    public const float Height = 208f;

    /// <summary>
    /// Lifts the portrait clear of the level bar: Level puts a bar 30 high at 16 above the card's
    /// foot, so it ends at 46, just under 48. The portrait, 144 high, then ends at 192 of the
    /// card's 208.
    /// </summary>
    private const float PortraitLift = 48f;

    public static Node Hired(string name) => Tappable(name, Level(1f)).Having<BaseManagerCom>();

    public static Node Missing(string name)
    {
        // The level parts stay in the tree, only hidden, and the padlock takes their place at the
        // foot.
        Node card = Tappable(name, [.. Level(1f).Select(part => part.Hidden()), Padlock("Lock", 1f)]);
        return Unknown(card).Having<BaseManagerCom>();
    }

    /// <summary>
    /// The Waitting card follows the level parts and reaches 4 past each edge, so it covers the
    /// manager's card while it is shown.
    /// </summary>
    public static Node Seat(string name) => Tappable(
        name,
        [
            .. Level(1f),
            Card("Waitting").Filling(-4f).With(
                Icon("Seat", "icon_seat", 112f).AtTop(20f),
                Icon("Plus", "round_green", 52f).AtTopRight(12f, 84f).With(Icon("Glyph", "glyph_plus", 30f).At(0f, 3f))
                    .Having<LoopTween>(loop => loop.Pulse(1.12f, 1f)),
                Label("Text", "ManagerSeat_Empty", Theme.Body.Sized(22f), Width - 8f, 64f).AtBottom(14f)),
        ]).Having<BaseManagerSeatCom>();

    /// <summary>
    /// The price button and the grey one have the same size and place, and both hold a BuyNum text,
    /// so a change to one has to be made to the other.
    /// </summary>
    public static Node SeatForSale(string name) => Group(name, Width, Height).With(
        Plate("Lock", Theme.Sand).With(
            Icon("Seat", "icon_seat", 88f).Greyed().AtTop(10f),
            Label("Text", "ManagerSeat_Buy", Theme.Body.Sized(22f), Width - 12f).AtTop(98f),
            PriceButton("BuyButton", "diamond", "BuyNum", 140f, 72f).AtBottom(6f),
            GreyButton("Buy_No", 140f, 72f).AtBottom(6f).Hidden().With(
                Icon("Icon", "diamond", 36f).AtLeft(12f, Theme.Lip / 2f),
                Text("BuyNum", Theme.Caption.Sized(27f), 0f).OnFace(52f)))).Having<UnLockSeatCom>();

    /// <summary>The rarity's frame, the portrait and the building's icon, for the game to choose among.</summary>
    public static Node Face(string name, float scale, float portraitLift = PortraitLift) => Group(name, scale * Width, scale * Height).With(
        RarityFrames(),
        Portrait(scale * 144f).AtBottom(scale * portraitLift),
        Icons("TypeIcons", scale * 44f, Sprites.Kinds).AtTopLeft(scale * 4f, scale * 4f));

    public static Node Portrait(float size) => Icons("PeopleIcons", size, Sprites.Managers[0]);

    /// <summary>Shows a face as that of somebody who hasn't been found yet. Its frame still hints at the rarity.</summary>
    public static Node Unknown(Node face)
    {
        // Both parts are looked up by name, so the face must have children called PeopleIcons and
        // BackGrounds. The node passed in is itself changed and returned, which lets MissingRow
        // ignore the result.
        Paint(face.Child("PeopleIcons").Greyed(), Color.Hex(0x8E8A99));
        Paint(face.Child("BackGrounds"), Color.Hex(0x9C98A6));
        return face;

        static void Paint(Node part, Color shade) => part.FindAll<UiImage>().ToList().ForEach(image => image.Color = shade);
    }

    /// <summary>A star with the level on it, and a bar of the cards gathered towards the next.</summary>
    public static Node[] Level(float scale)
    {
        // The bar and its text share this slot. At scale 1.6 the bar is 185.6 by 48, set 16 from
        // the right and 25.6 from the bottom.
        Node InSlot(Node part) => part.AtBottomRight(scale * 10f, scale * 16f);
        (float width, float height) = (scale * 116f, scale * 30f);
        return
        [
            InSlot(Bar("Progress", "ItemProgress", Tone.Green, width, height)),
            InSlot(Text("Percentage", Theme.SmallCaption.Sized(scale * 22f), width - scale * 20f, height)),
            Group(
                "Level",
                Tag("Max", "ManagerCard_Max", Tone.Yellow, width, scale * 36f).AtBottomRight(scale * 10f, scale * 13f).Hidden(),
                Icon("Icon", "star", scale * 56f).AtBottomLeft(0f, scale * 6f),
                Text("LevelValue", Theme.SmallCaption.Sized(scale * 24f), scale * 56f).AtBottomLeft(0f, scale * 15f)),
        ];
    }

    public static Node Padlock(string name, float scale) =>
        Pill(name, Theme.Smoke, scale * 136f, scale * 36f).AtBottom(scale * 14f).With(Icon("Glyph", "glyph_lock", scale * 26f));

    public static Node NewTag(float scale = 1f) =>
        Tag("New", "ManagerCard_New", Tone.Red, scale * 92f, scale * 36f).AtTopRight(scale * -6f, scale * -6f).Hidden();

    private static Node Tappable(string name, Node[] parts) =>
        Face(name, 1f).With([NewTag(), .. parts, TapArea("ItemBtn").Having<PressesParent>()]);
}
