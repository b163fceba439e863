/*
 * Builds the bar at the top of the window: two counters with plus buttons, the star bar, and the
 * icons and effects that are moved about over it. Everything but the debug button hangs in a Strip
 * of fixed width; that button belongs to the screen itself, so it follows the window's own corner.
 * The effects come last in the strip and so lie over the counters.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>Coins, diamonds and stars, and the things that fly to them.</summary>
public static class TopBar
{
    public const float CoinsLeft = 20f;
    public const float CoinsWidth = 252f;

    private const float CountersTop = 20f;
    private const float StarSize = 36f;

    [Template("UI/toppanel")]
    public static Node Build() => Screen(
        Strip("TopRoot").With(
            Counter("Money", "coin", "MoneyNumber", CoinsWidth).WithPlus("AddMoneyBtn", "MoneyNumber").AtTopLeft(CoinsLeft, CountersTop),
            Counter("Diamond", "diamond", "DiamondNumber", 208f).WithPlus("AddDiamondBtn", "DiamondNumber").AtTopLeft(288f, CountersTop),
            StarBar().AtTopRight(12f, 12f),
            Group("Effict", FlyingStar(), NewStar(), Icon("Money", "coin", 64f), Icon("Diamond", "diamond", 64f))),
        IconButton("DebugBtn", "icon_debug", 72f).AtTopRight(24f, 312f)).Having<TopPanelCom>();

    /// <summary>As wide as an upright window and as high as any, so that the bar stays together in a wide one.</summary>
    public static Node Strip(string name) => Group(name, Theme.ScreenWidth, 0f)
        .Having<UiRect>(rect => (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f)));

    /// <summary>
    /// textName must be the name that Counter was given for its text, as the child is looked up by
    /// it. The text is squeezed to leave 62 for the icon and 54 for the button, so the coin number
    /// gets 252 - 116 = 136 and the diamond number 92.
    /// </summary>
    private static Node WithPlus(this Node counter, string buttonName, string textName)
    {
        counter.Child(textName).Filling(62f, 0f, 54f, 0f);
        return counter.With(RoundButton(buttonName, Tone.Green, "glyph_plus", 56f).AtRight(-1f, -2f));
    }

    /// <summary>
    /// Two rows of stars lie exactly on each other, faint grey slots below and coloured stars
    /// above, so a hidden star shows its slot. They end at 8 + 36 = 44, and the bars start at 74 -
    /// 28 = 46.
    /// </summary>
    private static Node StarBar() => Group("Star", 5 * StarSize + 22f, 74f).With(
        Plate("BackGround", Theme.Cream).With(Plate("Face", Theme.Walnut).Filling(Theme.Rim)),
        Stars("Slots", StarSize).Greyed().Having<UiGroup>(slots => slots.Alpha = 0.3f).AtTop(8f),
        Stars("Stars", StarSize).AtTop(8f),

        // Comes out from under the real bar when the last star is won.
        Bar("Full", "Value", Tone.Yellow, 168f, 18f).AtBottom(10f),
        Bar("Progress", "Value", Tone.Yellow, 168f, 18f).AtBottom(10f));

    /// <summary>
    /// The group has no size, so its position is the star's centre. Its own canvas gives it a sort
    /// order apart from the bar it hangs in.
    /// </summary>
    private static Node FlyingStar() => Group("MagicMissileSoftBlue", 0f, 0f)
        .Having<Canvas>(canvas => (canvas.Mode, canvas.SortOrder) = (CanvasMode.Floating, UIManager.FirstFixedOrder + 1))
        .Having<UiParticles>(trail =>
        {
            (trail.Sprite, trail.Colors) = (SpriteNamed("sparkle"), [Theme.Gold, Color.White]);
            (trail.Loop, trail.Trails, trail.Rate, trail.Radius, trail.EndScale) = (true, true, 70f, 14f, 0f);
            (trail.Lifetime, trail.Speed, trail.Size) = (new Vector2(0.2f, 0.35f), new Vector2(10f, 70f), new Vector2(24f, 44f));
        })
        .With(Icon("Glow", "glow", 112f).Tinted(Theme.Gold), Icon("Icon", "star", 56f));

    private static Node NewStar() => Group("StarEffect", 0f, 0f).At(0f, 260f).With(
        Rays("Rays", 520f, Theme.Gold), Icon("Glow", "glow", 360f), Icon("Icon", "star", 200f), Sparkles("Sparkles", 160f));
}
