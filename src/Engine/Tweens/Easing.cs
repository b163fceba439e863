namespace Pithead.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back eases swing a tenth past their end.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is made after the share <paramref name="t"/> of the time. Both ends are exact.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return t <= 0f ? 0f : 1f;
        }

        float left = 1f - t;
        return ease switch
        {
            Ease.InSine => 1f - float.CosPi(t / 2f),
            Ease.OutSine => float.SinPi(t / 2f),
            Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - left * left,
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * left * left,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - left * left * left,
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - 4f * left * left * left,
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1f - left * left * left * left,
            Ease.InBack => Back(t),
            Ease.OutBack => 1f - Back(left),
            _ => t,
        };
    }

    private static float Back(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);
}
