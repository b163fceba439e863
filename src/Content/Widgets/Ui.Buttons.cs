namespace Pithead.Content;

// Everything that can be pressed.
public static partial class Ui
{
    private const float CaptionInset = 12f;

    /// <summary>A blank button with a lip, which sinks when pressed. See <see cref="OnFace"/> for placing things on it.</summary>
    public static Node Button(string name, Tone tone, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
        Lipped(name, Toned("btn", tone), width, height);

    /// <summary>A button with a caption. Without a key, the game fills it in.</summary>
    public static Node TextButton(
        string name, Tone tone, string? key,
        float width = Theme.ButtonWidth, float height = Theme.ButtonHeight, string textName = "Text") =>
        Button(name, tone, width, height).With(Words(textName, key, CaptionFor(height)).OnFace());

    /// <summary>A button with an "Icon" and, beside it, a caption.</summary>
    public static Node IconTextButton(
        string name, Tone tone, string icon, string? key,
        float width = Theme.ButtonWidth, float height = Theme.ButtonHeight, string textName = "Text")
    {
        float iconSize = MathF.Min(0.58f * height, 0.26f * width);
        float left = MathF.Max(CaptionInset, 0.07f * width);
        return Button(name, tone, width, height).With(
            Icon("Icon", icon, iconSize).AtLeft(left, Theme.Lip / 2f),
            Words(textName, key, CaptionFor(height)).OnFace(left + iconSize + 4f));
    }

    /// <summary>A green button with a currency's icon and a price for the game to fill in.</summary>
    public static Node PriceButton(
        string name, string currency, string textName, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
        IconTextButton(name, Tone.Green, currency, null, width, height, textName);

    /// <summary>A blue button that plays an advert, complete with its marks for a failed advert and for tickets held.</summary>
    public static Node AdvertButton(
        string name, string? key, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight, string textName = "Active") =>
        IconTextButton(name, Tone.Blue, "icon_advert", key, width, height, textName).PlayingAdverts();

    /// <summary>Makes any button play adverts. The marks sit on its top corners and leave it free to be pressed again.</summary>
    public static Node PlayingAdverts(this Node button) => button.With(
        Tag("LoadBtn", "Widgets_TryAgain", Tone.Red, 128f, textName: "Active").AtTopRight(-8f, -22f).Having<UiButton>().Hidden(),
        Group("TicketBtn", 56f, 56f).AtTopLeft(-16f, -24f).Hidden().With(
            Icon("Icon", "ticket", 56f).With(
                Pill("Back", Theme.Smoke, 72f, 30f).AtLeft(52f, 6f).With(Text("TicketNum", Theme.SmallCaption, 64f)))))
        .Having<ADButton>();

    /// <summary>
    /// Adds the hidden grey button that the game shows over this one while it can't be used. It swallows presses, and lies under
    /// the caption so that the price stays readable.
    /// </summary>
    public static Node WithGreyTwin(this Node button, string name)
    {
        Vector2 size = button.Rect().SizeDelta;
        button.AddChild(GreyButton(name, size.X, size.Y).Filling().Hidden()).SiblingIndex = 0;
        return button;
    }

    /// <summary>A blank grey button, which takes presses but doesn't move.</summary>
    public static Node GreyButton(string name, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
        Image(name, Toned("btn", Tone.Grey)).Sized(width, height).Pressable();

    /// <summary>A round button with one of the white glyphs, called "Glyph".</summary>
    public static Node RoundButton(string name, Tone tone, string glyph, float size = Theme.SmallestTarget) =>
        Lipped(name, Toned("round", tone), size, size).With(Icon("Glyph", glyph, 0.56f * size).At(0f, 0.055f * size));

    /// <summary>The button that speeds the vehicles up while it is held.</summary>
    public static Node SpeedButton(string name) => RoundButton(name, Tone.Orange, "glyph_fast", 120f).Having<SpeedBtnEvent>();

    /// <summary>The red cross, already placed at the end of a header.</summary>
    public static Node CloseButton(string name = "CloseBtn") => RoundButton(name, Tone.Red, "glyph_close").AtTopRight(12f, 10f);

    /// <summary>A square button with a coloured "Icon" and, given a key, a caption over its lip.</summary>
    public static Node IconButton(string name, string icon, float size = 104f, string? key = null, Tone tone = Tone.Cream)
    {
        float lift = key is null ? Theme.Lip / 2f : Theme.Lip;
        Node button = Button(name, tone, size, size).With(Icon("Icon", icon, 0.74f * size).At(0f, lift));
        return key is null ? button : button.With(Label("Text", key, Theme.SmallCaption, size + 3f * Theme.Grid).AtBottom(-4f));
    }

    /// <summary>A tab with an "Icon". The game shows its mark, an orange face under the icon, while it is the chosen one.</summary>
    public static Node Tab(string name, string icon, string markName, float width = 88f, float height = 88f) =>
        Tab(name, size => Icon("Icon", icon, size), markName, width, height);

    /// <summary>A tab whose picture the game chooses, from the icons that <paramref name="icons"/> makes at the size given.</summary>
    public static Node Tab(string name, Func<float, Node> icons, string markName, float width, float height) =>
        Image(name, Toned("btn", Tone.Cream)).Sized(width, height).Squashy().With(
            Image(markName, Toned("btn", Tone.Orange)).Hidden(),
            icons(0.72f * MathF.Min(width, height)).At(0f, Theme.Lip / 2f));

    /// <summary>A tab that is only its words, for a strip along which the game slides a highlight.</summary>
    public static Node TextTab(string name, string key, float width, float height = Theme.SmallestTarget) =>
        Label(name, key, Theme.Heading, width, height).Having<UiText>(text => text.TakesPointer = true).Having<UiButton>();

    /// <summary>A switch for the game to tint, whose knob "Icon" slides 26 either way and holds the marks "Off" and "On".</summary>
    public static Node Switch(string name) => Pill(name, Theme.Green, 116f, 64f).Pressable().With(
        Icon("Icon", "toggle_knob", 60f).At(26f, 0f).With(
            Icon("Off", "mark_off", 28f).At(0f, 2f).Tinted(Color.White.WithAlpha(0f)),
            Icon("On", "mark_on", 28f).At(0f, 2f)));

    /// <summary>Turns any sized picture or card into a button that shrinks a little when pressed.</summary>
    public static Node Squashy(this Node widget) => widget.Pressable().Having<UiGroup>().Having<ButtonLook>();

    /// <summary>Fills the top of a button, clear of its lip.</summary>
    public static Node OnFace(this Node widget, float left = CaptionInset) => widget.Filling(left, 4f, CaptionInset, Theme.Lip + 2f);

    private static TextStyle CaptionFor(float buttonHeight) => Theme.Caption.Sized(MathF.Min(Theme.Caption.Size, 0.38f * buttonHeight));

    private static Node Lipped(string name, string sprite, float width, float height) =>
        Image(name, sprite).Sized(width, height).Squashy().Having<ButtonLook>(look => look.Sunken = SpriteNamed(sprite + "_down"));

    private static Node Pressable(this Node widget)
    {
        Vector2 size = widget.Rect().SizeDelta;
        float shortest = MathF.Min(size.X, size.Y);
        float padding = shortest > 0f ? MathF.Max(0f, (Theme.SmallestTarget - shortest) / 2f) : 0f;
        return widget.Having<UiImage>(image => (image.TakesPointer, image.HitPadding) = (true, new Vector2(padding))).Having<UiButton>();
    }
}
