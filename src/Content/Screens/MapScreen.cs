/*
 * Builds the world map screen: a fixed heading with the title and the star total, and below it a
 * scrolling list. The list is given one WorldRow, which holds the parts for each state a world can
 * be in, and a closing NextWorldRow that hints at more to come. HeadingHeight joins the two
 * halves, being both the heading's height and the top of the list.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>A card for each world, with its island, over the sky.</summary>
public static class MapScreen
{
    private const float HeadingHeight = 192f;
    private const float RowWidth = 672f;
    private const float RowHeight = 288f;
    /// <summary>
    /// The island's picture ends at 292, 12 from the left and 280 wide, which leaves 20 before the
    /// text.
    /// </summary>
    private const float TextLeft = 312f;
    private const float TextWidth = RowWidth - TextLeft - Theme.Margin;

    [Template("UI/mappanel")]
    public static Node Build() => Screen(
        Backdrop("BackGround", "map_back"),
        TopBar.Strip("Root").Entering(EntranceKind.Slide).With(
            Group("DataRoot", ScrollList("UpgradeData", WorldRow(), NextWorldRow())).Filling(0f, HeadingHeight, 0f, 0f),
            Group("TopRoot").AcrossTop(0f, HeadingHeight).With(
                Ribbon("Ribbon", null, 480f).AtTop(20f),
                Label("Title", "MapPanel_Title", Theme.Title, 360f).AtTop(32f),
                Icon("MapIcon", "icon_map", 88f).AtTopLeft(Theme.Margin, 20f).Having<UiButton>(),
                Plaque("Total", 180f, 52f).AtBottom(8f, 8f),
                Icon("Icon", "star", 68f).AtBottom(2f, -72f).Having<UiButton>(),
                Text("Percentage", Theme.Caption, 120f).AtBottom(10f, 28f),
                CloseButton().AtTopRight(Theme.Margin, 28f)))).Having<MapPanelCom>();

    /// <summary>
    /// Here, UnLock and Go overlap in the lower right, so they are readable only one at a time. The
    /// filled stars lie exactly over the empty slots, in the same group. The lock ends at 292,
    /// flush with the edge of the sky, so moving or resizing the sky means moving the lock too.
    /// </summary>
    private static Node WorldRow() => Group("BaseItem", RowWidth, RowHeight).With(
        Group("BackGrounds", Card("BackGround"), Plate("Sky", Color.Hex(0xCDEBFA)).Sized(280f, RowHeight - 28f).AtLeft(12f, 2f)),
        WorldIcons("Icons", 280f, WorldSprites.Island).AtLeft(12f, 2f),
        Text("Name", Theme.Heading.Left.Sized(38f), TextWidth).AtTopLeft(TextLeft, 10f),
        // Room for two lines only: a longer text shrinks, where a third line would run onto the stars.
        Text("Information", Theme.Note.Left, TextWidth, 62f).AtTopLeft(TextLeft, 60f),
        Group("Star", 220f, 44f).AtTopLeft(TextLeft, 134f).With(Stars("Slots", 44f, "star_empty"), Stars("Stars", 44f)),
        Well("Here").Sized(TextWidth, 72f).AtBottomLeft(TextLeft, 24f).With(
            Icon("Pin", "icon_pin", 56f).AtLeft(Theme.Gap).Having<LoopTween>(loop => loop.Bob(new Vector3(0f, 6f, 0f), 1.2f)),
            Label("Text", "MapPanel_Here", Theme.Body, 0f).Filling(72f, 0f, Theme.Gap, 0f)),
        Group("UnLock").With(
            Icon("Lock", "icon_lock", 88f).AtBottomLeft(204f, 20f),
            Well("Back").Sized(TextWidth, 104f).AtBottomLeft(TextLeft, 24f),
            Label("text", "MapPanel_Needs", Theme.Body.Left, 176f, 88f).AtBottomLeft(TextLeft + 20f, 32f),
            Icon("Star", "star", 60f).AtBottomRight(100f, 48f),
            Text("StarNum", Theme.Title, 68f).AtBottomRight(32f, 44f)),
        TextButton("Go", Tone.Green, "MapPanel_Go", TextWidth, 84f).AtBottomLeft(TextLeft, 18f)).Having<BaseWorldItemCom>();

    private static Node NextWorldRow() => Plate("UnKnowItem", Theme.Smoke).Sized(RowWidth, 120f).With(
        Icon("Icon", "glyph_question", 64f).AtLeft(40f),
        Label("Info", "MapPanel_More", Theme.Caption.Sized(28f), 0f).Filling(120f, Theme.Grid, 40f, Theme.Grid));
}
