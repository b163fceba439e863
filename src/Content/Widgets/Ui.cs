namespace Pithead.Content;

/// <summary>
/// The widget kit. Every builder takes the name by which the game finds the widget and returns a new node, for
/// <see cref="Placement"/> to place and fill. A widget built without a size fills its parent.
/// </summary>
public static partial class Ui
{
    /// <summary>An invisible holder. As it fills its parent, it adds a step to its children's paths without moving them.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Filling().With(children);

    public static Node Group(string name, float width, float height) => new Node(name).Sized(width, height);

    /// <summary>Centres its shown children side by side.</summary>
    public static Node Row(string name, float width, float height, float spacing = Theme.Gap) =>
        Group(name, width, height).Having<RowLayout>(row => (row.Spacing, row.Alignment) = (spacing, new Vector2(0.5f)));

    /// <summary>Stacks its shown children downwards, and is as high as they need.</summary>
    public static Node Column(string name, float width, float spacing = Theme.Gap) =>
        Group(name, width, 0f).Having<ColumnLayout>(column => (column.Spacing, column.FitHeight) = (spacing, true)).HangingDown();

    /// <summary>Rows of equal cells, as high as its shown children need.</summary>
    public static Node Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
        Group(name, columns * (cellWidth + spacing) - spacing, 0f).HangingDown().Having<GridLayout>(grid =>
        {
            grid.Columns = columns;
            grid.CellSize = new Vector2(cellWidth, cellHeight);
            grid.Spacing = new Vector2(spacing);
            grid.Alignment = new Vector2(0f, 1f);
            grid.FitHeight = true;
        });

    /// <summary>A list that scrolls up and down; its items are stacked under "ViewScroll/Root".</summary>
    public static Node ScrollList(string name, params IEnumerable<Node> items)
    {
        Node content = Column("Root", 0f).Having<ColumnLayout>(column => column.Padding = new Insets(0f, Theme.Gap, 0f, Theme.Gap));
        return Scroller(name, "ViewScroll", content.AcrossTop(0f, 0f).With(items));
    }

    /// <summary>A strip that scrolls sideways; its items stand in a row under "Viewport/Root".</summary>
    public static Node ScrollStrip(string name, float height, params IEnumerable<Node> items)
    {
        Node content = Row("Root", 0f, height, Theme.Grid).Having<RowLayout>(row => row.FitWidth = true);
        content.Rect().Pivot = new Vector2(0f, 0.5f);
        return Scroller(name, "Viewport", content.AtLeft(0f).With(items))
            .Having<ScrollView>(scroll => (scroll.Horizontal, scroll.Vertical) = (true, false));
    }

    /// <summary>The text of a key, in the player's language. Without a height it is one line, which shrinks to fit.</summary>
    public static Node Label(string name, string key, TextStyle style, float width, float height = 0f) =>
        Text(name, style, width, height).Having<LocalzitionCom>(text => text.key = key);

    /// <summary>A text for the game to fill in, or one that reads the same in every language.</summary>
    public static Node Text(string name, TextStyle style, float width, float height = 0f, string text = "") =>
        Group(name, width, height > 0f ? height : style.LineHeight).Having<UiText>(label =>
        {
            label.Text = text;
            label.FontSize = style.Size;
            label.MinFontSize = MathF.Min(Theme.SmallestText, style.Size);
            label.Color = style.Color;
            label.Align = style.Align;
            label.VerticalAlign = VerticalAlign.Middle;
            label.OutlineWidth = style.Outline;
            label.OutlineColor = Theme.Ink;
            label.ShadowOffset = new Vector2(0f, -0.6f * style.Outline);
            label.ShadowColor = style.Outline > 0f ? Theme.Ink : Color.Clear;
        });

    /// <summary>A sprite stretched over the parent, its corners kept if it has borders. Presses pass through it.</summary>
    public static Node Image(string name, string sprite) =>
        Group(name).Having<UiImage>(image => (image.Sprite, image.TakesPointer) = (SpriteNamed(sprite), false));

    /// <summary>A sprite at its own proportions, within a square.</summary>
    public static Node Icon(string name, string sprite, float size) => Picture(name, sprite, size, size);

    public static Node Picture(string name, string sprite, float width, float height) =>
        Image(name, sprite).Sized(width, height).Having<UiImage>(image => image.PreserveAspect = true);

    /// <summary>
    /// Icons on one spot, for the game to show one of by its index. The first is called "Icon" and shown; the others are hidden.
    /// </summary>
    public static Node Icons(string name, float size, params IEnumerable<string> sprites) =>
        Group(name, size, size)
            .With(sprites.Select((sprite, i) => i == 0 ? Icon("Icon", sprite, size) : Icon(sprite, sprite, size).Hidden()));

    public static Sprite SpriteNamed(string name) => Assets.Require<Sprite>("Texture/" + name);

    private static string Toned(string sprite, Tone tone) => $"{sprite}_{tone.ToString().ToLowerInvariant()}";

    private static Node TakingPresses(this Node widget) => widget.Having<UiImage>(image => image.TakesPointer = true);

    private static Node Scroller(string name, string viewName, Node content) =>
        Group(name, Blocker(viewName).Having<Clipper>().With(content)).Having<ScrollView>(scroll => scroll.Content = content.Rect());

    private static Node HangingDown(this Node widget)
    {
        widget.Rect().Pivot = new Vector2(0.5f, 1f);
        return widget;
    }
}
