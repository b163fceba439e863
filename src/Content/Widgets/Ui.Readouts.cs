namespace Pithead.Content;

// Bars, amounts and marks.
public static partial class Ui
{
    private const float BarRim = 3f;

    /// <summary>A track with one fill. The game sets the fill's amount.</summary>
    public static Node Bar(string name, string fillName, Tone tone, float width, float height = Theme.BarHeight) =>
        BarTrack(name, width, height).With(BarFill(fillName, tone, height));

    public static Node BarTrack(string name, float width, float height) => Image(name, "bar_track").Sized(width, height).RoundEnded(height);

    /// <summary>A further fill for a bar of that height, full to begin with.</summary>
    public static Node BarFill(string name, Tone tone, float barHeight = Theme.BarHeight) =>
        Image(name, Toned("bar", tone)).Filling(BarRim).RoundEnded(barHeight - 2f * BarRim)
            .Having<UiImage>(image => (image.Fill, image.FillAmount) = (FillMode.LeftToRight, 1f));

    /// <summary>An "Icon" and a number side by side, centred together however long the number is.</summary>
    public static Node Amount(string name, string icon, string textName, TextStyle style, float width) =>
        Row(name, width, style.LineHeight, Theme.Grid).With(
            Icon("Icon", icon, style.LineHeight),
            Text(textName, style, 0f).Having<UiText>(text => (text.FitWidth, text.Wrap, text.MinFontSize) = (true, false, 0f)));

    /// <summary>A dark pill with a light rim, which stands out on coal and on snow alike.</summary>
    public static Node Plaque(string name, float width, float height) =>
        Pill(name, Theme.Cream, width, height).With(Pill("Face", Theme.Walnut, width - 2f * Theme.Rim, height - 2f * Theme.Rim));

    /// <summary>A number on a dark pill ("BackGround"), with an "Icon" over its left end.</summary>
    public static Node Counter(string name, string icon, string textName, float width, float height = 56f) =>
        Group(name, width, height).With(
            Plaque("BackGround", width - height / 4f, height).AtRight(0f),
            Icon("Icon", icon, 1.2f * height).AtLeft(-0.1f * height),
            Text(textName, Theme.Caption.Sized(0.58f * height), 0f).Filling(1.15f * height, 0f, height / 4f, 0f));

    /// <summary>A row of stars, each called "Star", packed to the left so that the shown ones keep their places.</summary>
    public static Node Stars(string name, float size, string sprite = "star", int count = 5) =>
        Group(name, count * size, size).With(Enumerable.Range(0, count).Select(i => Icon("Star", sprite, size).AtLeft(i * size)));

    /// <summary>The throbbing red dot, already placed on its parent's top right corner.</summary>
    public static Node Badge(string name = "RedPoint") =>
        Icon(name, "badge", 40f).AtTopRight(-10f, -10f).Having<LoopTween>(loop => loop.Pulse(1.15f, 0.9f));

    /// <summary>A small coloured label, such as "New" or "Max". Without a key, the game fills it in.</summary>
    public static Node Tag(string name, string? key, Tone tone, float width, float height = 36f, string textName = "Text") =>
        Image(name, Toned("tag", tone)).Sized(width, height).RoundEnded(height)
            .With(Words(textName, key, Theme.SmallCaption.Sized(0.64f * height)).Filling(Theme.Grid, 0f, Theme.Grid, 0f));

    /// <summary>A heading between two rules, to part the sections of a list.</summary>
    public static Node Divider(string name, string key, float width)
    {
        const float Rule = 0.22f;
        return Group(name, width, 48f).With(
            Pill("Left", Theme.Sand, Rule * width, 6f).AtLeft(0f),
            Label("Text", key, Theme.Heading.In(Theme.SoftInk), (1f - 2f * Rule) * width - 2f * Theme.Gap),
            Pill("Right", Theme.Sand, Rule * width, 6f).AtRight(0f));
    }

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static Node Rays(string name, float size, Color color) =>
        Icon(name, "rays", size).Tinted(color).Having<LoopTween>(loop => loop.Spin(new Vector3(0f, 0f, -360f), 24f));

    /// <summary>Twinkles that come and go within a circle, to put over a reward.</summary>
    public static Node Sparkles(string name, float radius) => Group(name, 0f, 0f).Having<UiParticles>(sparkles =>
    {
        sparkles.Sprite = SpriteNamed("sparkle");
        sparkles.Loop = true;
        sparkles.Rate = 5f;
        sparkles.Radius = radius;
        sparkles.Lifetime = new Vector2(0.6f, 1.1f);
        sparkles.Speed = new Vector2(4f, 16f);
        sparkles.Size = new Vector2(20f, 44f);
        sparkles.Spin = new Vector2(-60f, 60f);
        sparkles.EndScale = 0f;
    });
}
