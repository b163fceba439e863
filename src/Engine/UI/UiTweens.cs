/*
 * Each call hands Tweens.To its widget as the target, with a getter and a setter for one property,
 * the value to reach and the seconds to take. The lambdas are static and get the widget as an
 * argument, so they capture nothing.
 */
namespace Pithead.Engine;

/// <summary>Tweens of widgets. Each has the component it is called on as its target.</summary>
public static class UiTweens
{
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tweens.To(graphic, static it => it.Alpha, static (it, value) => it.Alpha = value, to, seconds);

    public static Tween TweenFade(this UiGroup group, float to, float seconds) =>
        Tweens.To(group, static it => it.Alpha, static (it, value) => it.Alpha = value, to, seconds);

    /// <summary>
    /// Writes the whole colour, alpha included, so run beside TweenFade on the same graphic the two
    /// would overwrite each other's alpha.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(graphic, static it => it.Color, static (it, value) => it.Color = value, to, seconds);

    public static Tween TweenFill(this UiImage image, float to, float seconds) =>
        Tweens.To(image, static it => it.FillAmount, static (it, value) => it.FillAmount = value, to, seconds);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.To(rect, static it => it.AnchoredPosition, static (it, value) => it.AnchoredPosition = value, to, seconds);

    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.To(rect, static it => it.Size, static (it, value) => it.Size = value, to, seconds);
}
