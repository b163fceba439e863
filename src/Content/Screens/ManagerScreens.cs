/*
 * Lays out three manager screens from the pieces in ManagerCards. Collection and Candidates are
 * list pages with the same order: hired managers under ActiveRoot, a hint for when there are none,
 * a divider, then missing managers under UnActiveRoot. Each root holds one hidden BaseItem as its
 * pattern. Details is a popup that puts a found and an unfound face in the same spot. CandidateRow
 * is the common base of both kinds of row in Candidates.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>The collection, one manager's details, and the list of a seat's candidates.</summary>
public static class ManagerScreens
{
    /// <summary>
    /// The height taken by the row of shop tiles with a gap above and below it. The tabs, the shelf
    /// and the list are all placed from this.
    /// </summary>
    private const float TabsTop = ShopScreens.TileHeight + 2f * Theme.Gap;
    private const float TabSize = 88f;
    private const float RowHeight = 232f;

    [Template("UI/managerpanel")]
    public static Node Collection()
    {
        Node list = ListPage.List(
            CardGrid("ActiveRoot").With(ManagerCards.Hired("BaseItem").Hidden()),
            NobodyHint(),
            Boundary(),
            CardGrid("UnActiveRoot").With(ManagerCards.Missing("BaseItem").Hidden()));
        // The list starts level with the tabs, and its scrolling part is pushed down by their
        // height, so the cards pass below the tabs and not behind them.
        list.Filling(Theme.Grid, TabsTop, Theme.Grid, 0f).Child("ViewScroll").Filling(0f, TabSize + Theme.Grid, 0f, 0f);
        // The tab for all kinds comes first, so Type0 shows everything and Type1 stands for the
        // first entry of Sprites.Kinds.
        string[] kinds = ["kind_all", .. Sprites.Kinds];

        // Every tab in view, so that no world's buildings hide beyond the edge.
        float tabWidth = (ListPage.Width - (kinds.Length - 1) * Theme.Grid) / kinds.Length;
        // The width found above leaves room for one gap fewer than there are tabs: five tabs would
        // share the page's width less four gaps.
        list.With(ScrollStrip("TypeBtns", TabSize, kinds.Select((icon, i) => Tab($"Type{i}", icon, "Select", tabWidth, TabSize)))
            .AcrossTop(0f, TabSize, Theme.Gap));

        return ListPage.Build(
            Tone.Purple, "ManagerPanel_Title",
            ShopScreens.TileRow("BoxRoot", ShopScreens.BoxTile()).AtTop(Theme.Gap),
            Well("Shelf").Filling(Theme.Grid, TabsTop + TabSize + 4f, Theme.Grid, -Theme.Radius),
            list).Having<ManagerPanelCom>();
    }

    [Template("UI/managerinfopanel")]
    public static Node Details()
    {
        // At this scale a face is 249.6 by 332.8. Placed at 128 from the top, it ends at 460.8,
        // just above the Effect well at 484.
        const float Scale = 1.6f;
        const float Column = 296f;
        // Takes the top of the whole block, not of the figure: for 196 the figure starts at 232,
        // and its caption, 26 higher, at 206.
        static Node Bonus(string name, string key, Color color, float top) => Text(name, Theme.Heading.Sized(44f).In(color), Column)
            .AtTopRight(32f, top + 36f).With(Label("Caption", key, Theme.Note, Column).AtTop(-26f));

        return Popup(
            Tone.Purple, 680f,
            Title("Name"),
            CloseButton(),
            ManagerCards.Face("Active", Scale).With(ManagerCards.Level(Scale)).AtTopLeft(32f, 128f),
            ManagerCards.Unknown(ManagerCards.Face("UnActive", Scale)).AtTopLeft(32f, 128f).With(
                Pill("Shadow", Theme.Smoke, 224f, 56f).AtBottom(24f).With(Label("Text", "ManagerCard_Missing", Theme.SmallCaption, 200f))),
            Group(
                "Info",
                Text("Type", Theme.Heading, Column).AtTopRight(32f, 128f),
                Card("Bonus").Sized(Column, 280f).AtTopRight(32f, 184f),
                Bonus("CurrentValue", "ManagerInfoPanel_Now", Theme.Ink, 196f),
                Icon("Icon", "icon_arrow_green", 44f).AtTopRight(32f + Column / 2f - 22f, 298f),
                Bonus("NextValue", "ManagerInfoPanel_Next", Theme.Gain, 344f),
                Well("Effect").Sized(576f, 120f).AtTop(484f),
                Text("Info", Theme.Body, 544f, 104f).AtTop(492f),
                Label("Hint", "ManagerInfoPanel_Hint", Theme.Note, 576f).AtBottom(24f))).Having<ManagerInfoPanelCom>();
    }

    [Template("UI/managerselectpanel")]
    public static Node Candidates() => ListPage.Build(
        Tone.Purple, "ManagerSelectPanel_Title",
        ListPage.List(
            Column("ActiveRoot", ListPage.Width).With(HiredRow().Hidden()),
            NobodyHint(),
            Boundary(),
            Column("UnActiveRoot", ListPage.Width).With(MissingRow().Hidden()))).Having<ManagerSelectPanelCom>();

    private static Node CardGrid(string name) => Grid(name, 4, ManagerCards.Width, ManagerCards.Height);

    private static Node NobodyHint() => Group("Nobody", ListPage.Width, 112f).With(
        Icon("Icon", "cards", 96f).AtLeft(40f),
        Label("Text", "ManagerPanel_Nobody", Theme.Body.Left, 480f, 96f).AtRight(32f));

    /// <summary>
    /// The divider's left part is renamed to Icon after it is built, so a later lookup of Left on
    /// this node would not find it.
    /// </summary>
    private static Node Boundary()
    {
        Node divider = Divider("Boundary", "ManagerPanel_Missing", ListPage.Width);
        divider.Child("Left").Name = "Icon";
        return divider;
    }

    private static Node HiredRow()
    {
        // The face ends at about 163, being 16 from the left and 156 times 0.94 wide, so text from
        // 176 clears it. Side is the column kept on the right for the button or the on-duty mark,
        // and the name gets what is left.
        const float Left = 176f;
        const float Side = 176f;
        TextStyle bonus = Theme.Heading.Sized(30f);
        Node row = CandidateRow(RowHeight, 0.94f, Left, ListPage.Width - Left - Side - 24f);
        // Measured from the right edge, the next value spans 12 to 108, the arrow 112 to 140 and
        // the current value 144 to 240, so widening one means moving its neighbours.
        row.Child("Info").With(
            Text("CurrentValue", bonus.Right, 96f).AtBottomRight(144f, 22f),
            Icon("Arrow", "icon_arrow_green", 28f).Turned(90f).AtBottomRight(112f, 30f),
            Text("NextValue", bonus.Left.In(Theme.Gain), 96f).AtBottomRight(12f, 22f));
        // The full-level tag runs from 224 to 408 and ends where the bar does. OnDuty and
        // AssignBtn are both centred 76 from the top, as alternatives for one place.
        return row.With(
            Bar("Progress", "ItemProgress", Tone.Green, 208f).AtBottomLeft(Left + 24f, 28f).With(
                Text("Percentage", Theme.SmallCaption, 160f),
                Icon("Level", "star", 56f).AtLeft(-32f, 2f).With(Text("LevelValue", Theme.SmallCaption, 56f).At(0f, -2f))),
            Tag("FinishProgress", "ManagerCard_Max", Tone.Yellow, 184f, Theme.BarHeight).AtBottomLeft(Left + 48f, 28f).Hidden(),
            Group("OnDuty", Side, 104f).AtTopRight(16f, 24f).With(
                Icon("Icon", "icon_tick", 56f).AtTop(0f),
                Label("Text", "ManagerSelectPanel_OnDuty", Theme.Body.In(Theme.Gain), Side).AtBottom(4f)),
            TextButton("AssignBtn", Tone.Green, "ManagerSelectPanel_Assign", Side, 88f).AtTopRight(16f, 32f),
            ManagerCards.NewTag().AtTopLeft(80f, 6f));
    }

    private static Node MissingRow()
    {
        Node row = CandidateRow(168f, 0.66f, 144f, 424f);
        ManagerCards.Unknown(row.Child("Images"));
        // AssignBtn and New are empty and hidden here. They give this row the same named children
        // as the hired row, since both carry BaseManagerInfoCom.
        return row.With(Icon("Lock", "icon_lock", 64f).AtRight(24f), Group("AssignBtn").Having<UiButton>().Hidden(), Group("New").Hidden());
    }

    /// <summary>
    /// The portrait sits low because no level bar lies under it on this face. The description's
    /// height follows the row's: 89.84 for a row of 232, and 50.16 for one of 168.
    /// </summary>
    private static Node CandidateRow(float height, float faceScale, float left, float width) => Group(
        "BaseItem",
        Card("BackGround"),
        ManagerCards.Face("Images", faceScale, portraitLift: 8f).AtLeft(16f, 2f),
        Text("Name", Theme.Heading.Left, width).AtTopLeft(left, 10f),
        Group(
            "Info",
            Text("Type", Theme.Note.Left, width).AtTopLeft(left, 48f),
            Text("Info", Theme.Body.Left.Sized(23f), width, 0.62f * height - 54f).AtTopLeft(left, 76f)))
        .Sized(ListPage.Width, height).Having<BaseManagerInfoCom>();
}
