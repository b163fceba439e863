/*
 * Lays out the scene in which a box is opened: the box on its floor, the large cards that come out
 * of it, and the summary grids of small ones. Build stacks everything from back to front, and much
 * of it starts hidden, to be shown as the opening goes on. Large and small cards have separate
 * builders but share the proportions in ManagerCards. BoxY and CardsY tie together the box, the
 * confetti and the point from which the cards start.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>A box in the spotlight, and the cards that leap out of it.</summary>
public static class BoxOpeningScreen
{
    /// <summary>
    /// Floor, boxes, card count and confetti are all placed from this, so the box can be moved by
    /// this number alone.
    /// </summary>
    private const float BoxY = -304f;
    private const float BoxSize = 320f;

    /// <summary>The cards rise to a height that the game measures from here.</summary>
    private const float CardsY = -164f;

    /// <summary>
    /// Width and height are both multiplied by this, so a large card keeps the shape of a small
    /// one. The parts inside have sizes of their own and don't follow it.
    /// </summary>
    private const float CardScale = 2.3f;
    private const float CardWidth = CardScale * ManagerCards.Width;
    private const float CardHeight = CardScale * ManagerCards.Height;

    private static readonly Color Night = Color.Hex(0x2A1B4D);
    private static readonly Color Spotlight = Color.Hex(0x7B52D1);

    /// <summary>By rarity.</summary>
    private static readonly (Tone Tag, Color Halo)[] Rarities =
        [(Tone.Blue, Color.Hex(0x7CCBFF)), (Tone.Orange, Color.Hex(0xFFB84A)), (Tone.Purple, Color.Hex(0xF08BFF))];

    /// <summary>
    /// The order is the drawing order: night and spotlight first, the tap area last so that it lies
    /// over the rest. The four boxes share one spot and start hidden. Three columns at a scale of
    /// 1.25 take about the width of 3.75 cards, close to the four plain columns of RootMax.
    /// </summary>
    [Template("UI/openboxpanel")]
    public static Node Build() => Screen(
        Dim().Tinted(Night),
        Icon("Spotlight", "glow", 1700f).Tinted(Spotlight).At(0f, -80f),
        Image("Floor", "circle").Sized(440f, 88f).Tinted(Night.WithAlpha(0.55f)).At(0f, BoxY - 136f),
        Group("TopRoot", Theme.ScreenWidth, 96f).At(0f, 568f).With(Text("Title", Theme.Title, 640f), CloseButton().Hidden()),
        Group("Boxs", 0f, 0f).At(0f, BoxY).With(Enumerable.Range(0, 4).Select(level => OpeningBox($"Box{level}", level, BoxSize).Hidden())),
        Group("BoxPosition", 0f, 0f).At(0f, BoxY),
        Group("Num", 96f, 96f).At(240f, BoxY - 72f).With(
            Icon("Icon", "cards", 96f),
            Icon("Back", "round_red", 56f).AtBottomRight(-20f, -16f),
            Text("RewardNum", Theme.Caption, 56f).AtBottomRight(-20f, -9f)),
        Confetti().At(0f, BoxY + 40f),
        Group("RewardRoot", 0f, 0f).At(0f, CardsY).With(InTheBox(BigManagerCard()), InTheBox(BigCoinCard())),
        Summary("Root", 3).Scaled(1.25f).With(SmallManagerCard().Hidden(), SmallCoinCard().Hidden()),
        Summary("RootMax", 4),
        Hint("NextHint", "OpenBoxPanel_Next"),
        Hint("CollectHint", "OpenBoxPanel_Collect"),
        TapArea("ClickBtn")).Having<OpenBoxPanelCom>();

    /// <summary>
    /// The parent stands at CardsY, so the offset of -304 + 164 = -140 brings the card back to the
    /// box's centre. Small and hidden there, it is ready to grow and rise to its parent's origin.
    /// </summary>
    private static Node InTheBox(Node card) => card.At(0f, BoxY - CardsY).Scaled(0.15f).Hidden();

    /// <summary>
    /// The backgrounds, one per rarity, lie on top of each other behind the rest, and the index in
    /// Rarities picks the frame sprite and the tag's text too. Max has the size and place of
    /// Progress, so it can cover the bar. Negative insets hang the stack, the count and the
    /// level-up tag outside the card's edge.
    /// </summary>
    private static Node BigManagerCard() => Group("ManagerRoot", CardWidth, CardHeight).With(
        Group("BackGrounds", Rarities.Select((look, rarity) => Group(
            $"Rarity{rarity}",
            Rays("Halo", 900f, look.Halo),
            Image("Frame", $"frame_{rarity}"),
            Tag("Tag", $"ManagerCard_Rarity{rarity}", look.Tag, 200f, 48f).AtBottom(-28f)))),
        ManagerCards.Portrait(304f).AtBottom(152f),
        Icons("TypeIcons", 80f, Sprites.Kinds).AtTopLeft(12f, 12f),
        NamePlate(),
        Text("Name", Theme.Title.Sized(36f), CardWidth - 48f).AtBottom(118f),
        Bar("Progress", "ItemProgress", Tone.Green, 264f, 44f).AtBottomRight(24f, 40f),
        Text("Percentage", Theme.Caption.Sized(30f), 224f).AtBottomRight(32f, 41f),
        Tag("Max", "ManagerCard_Max", Tone.Yellow, 264f, 44f).AtBottomRight(24f, 40f).Hidden(),
        Icon("Star", "star", 88f).AtBottomLeft(14f, 22f),
        Text("LevelValue", Theme.Caption, 88f).AtBottomLeft(14f, 38f),
        Icon("Stack", "cards", 104f).AtRight(-136f, 32f),
        Text("CardNum", Theme.Huge.In(Theme.Gold), 144f).AtRight(-156f, -56f),
        ManagerCards.NewTag(1.6f),
        Tag("LevelUp", "OpenBoxPanel_LevelUp", Tone.Green, 208f, 56f).AtLeft(-136f, 64f).Turned(12f).Entering(EntranceKind.Pop).Hidden(),
        Sparkles("Sparkles", 240f));

    /// <summary>
    /// Has the frame size, name plate and text height of the manager card, so that the two kinds
    /// look alike when one follows the other.
    /// </summary>
    private static Node BigCoinCard() => Group("MoneyRoot", CardWidth, CardHeight).With(
        Rays("Halo", 900f, Theme.Gold),
        Image("Frame", "frame_coin"),
        Icon("Coins", "coins_3", 280f).AtTop(40f),
        NamePlate(),
        Label("Name", "OpenBoxPanel_Coins", Theme.Title.Sized(36f), CardWidth - 48f).AtBottom(118f),
        Text("MoneyNum", Theme.Huge.Sized(56f).In(Theme.Gold), CardWidth - 40f).AtBottom(18f),
        Sparkles("Sparkles", 240f));

    /// <summary>
    /// 88 wider than the card, so the ribbon sticks out 44 on each side.
    /// </summary>
    private static Node NamePlate() => Image("Ribbon", "ribbon").Sized(CardWidth + 88f, 104f).AtBottom(82f);

    /// <summary>
    /// The slot must come before the number, which is drawn on it. The number is moved 16 to the
    /// right to make room for the icon at the slot's left end.
    /// </summary>
    private static Node SmallManagerCard() => ManagerCards.Face("ManagerItem", 1f).With(
        Slot().With(Icon("Icon", "cards", 44f).AtLeft(0f, 2f)),
        Text("CardNum", Theme.Caption.Sized(28f), 88f).AtBottom(13f, 16f),
        ManagerCards.NewTag());

    private static Node SmallCoinCard() => Group("MoneyItem", ManagerCards.Width, ManagerCards.Height).With(
        Image("Frame", "frame_coin"),
        Icon("Coins", "coins_3", 128f).AtTop(20f),
        Slot(),
        Text("MoneyNum", Theme.Caption.Sized(28f).In(Theme.Gold), 128f).AtBottom(13f));

    private static Node Slot() => Pill("Slot", Theme.Smoke, 136f, 40f).AtBottom(12f);

    /// <summary>
    /// The grid is centred on its pivot, so it spreads evenly around its spot at any number of
    /// cards, and Root's extra scale doesn't shift it.
    /// </summary>
    private static Node Summary(string name, int columns)
    {
        Node grid = Grid(name, columns, ManagerCards.Width, ManagerCards.Height)
            .Having<GridLayout>(layout => (layout.AlignLastRow, layout.Alignment) = (true, new Vector2(0.5f)));
        grid.Rect().Pivot = new Vector2(0.5f);
        return grid.At(0f, 216f);
    }

    /// <summary>
    /// Both hints use the same place and start hidden, so only one should be shown at a time.
    /// </summary>
    private static Node Hint(string name, string key) =>
        Label(name, key, Theme.Caption, 640f).At(0f, -552f).Having<LoopTween>(loop => loop.Pulse(1.08f, 1.1f)).Hidden();

    private static Node Confetti() => Group("Confetti", 0f, 0f).Having<UiParticles>(burst =>
    {
        burst.Sprite = SpriteNamed("sparkle");
        // Nothing flies when the screen appears; the burst has to be started when the box opens.
        burst.PlayOnShow = false;
        burst.Burst = 70;
        burst.Spread = 110f;
        burst.Radius = 60f;
        burst.Speed = new Vector2(500f, 1500f);
        burst.Gravity = 1100f;
        burst.Drag = 1f;
        burst.Lifetime = new Vector2(0.8f, 1.6f);
        burst.Size = new Vector2(24f, 64f);
        burst.EndScale = 0.2f;
        // Gold is listed twice, which gives it two of the six entries. The halos come from
        // Rarities, so a new rarity colours the confetti too.
        burst.Colors = [Theme.Gold, Theme.Gold, Color.White, .. Rarities.Select(look => look.Halo)];
    });
}
