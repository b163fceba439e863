namespace Pithead.Framework;

/// <summary>One coin of a burst: it flies out, then its picture (its first child) fades.</summary>
public sealed class CoinEffCom : Component
{
    private const float FlySeconds = 0.3f;
    private const float LongestHover = 0.5f;
    private const float FadeSeconds = 0.2f;
    private const float FadedAlpha = 0.1f;

    public Vector3 currentTarget;

    private Tween? t1;
    private Tween? t2;

    /// <summary>Scatters coins within a radius, and calls back once all have faded.</summary>
    public static void BoomAndFlyTo(IReadOnlyList<Node> coins, float r, float spd, Action? callback)
    {
        int left = coins.Count;
        foreach (Node coin in coins)
        {
            CoinEffCom effect = coin.GetMissingComponent<CoinEffCom>();
            effect.Reset();
            effect.CoinMove(coin.LocalPosition + new Vector3(Rng.InsideCircle() * r, 0f), () =>
            {
                if (--left == 0)
                {
                    callback?.Invoke();
                }
            });
        }
    }

    public void CoinMove(Vector3 target, Action callback)
    {
        currentTarget = target;
        t1 = Node.TweenLocalPosition(target, FlySeconds).Unscaled().Then(() =>
            t2 = Node.Child(0).Get<UiImage>().TweenFade(FadedAlpha, FadeSeconds)
                .Delayed(Rng.Range(0f, LongestHover)).Unscaled().Then(callback));
    }

    public void Reset()
    {
        t1?.Kill();
        t2?.Kill();
    }
}
