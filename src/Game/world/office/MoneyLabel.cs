namespace Pithead.World;

/// <summary>The sum that floats up where coins are earned.</summary>
public static class MoneyLabel
{
    public const string Pool = "MoneyEffect";

    private const int MostAtOnce = 5;

    public static void AddPool(Node template)
    {
        if (!PoolManager.inst.HasPool(Pool))
        {
            PoolManager.inst.AddPool(Pool, template, MostAtOnce);
        }
    }

    public static void RemovePool()
    {
        if (PoolManager.inst.HasPool(Pool))
        {
            PoolManager.inst.RemovePool(Pool);
        }
    }

    /// <summary>Shows nothing unless a station has added the pool.</summary>
    public static void Show(Vector3 position, string text, float riseToHeight, float seconds)
    {
        if (!PoolManager.inst.HasPool(Pool))
        {
            return;
        }

        Node label = PoolManager.inst.Spawn(Pool);
        Node sum = label.Child(0);

        // A full pool hands out its oldest label again, while that is still rising.
        sum.KillTweens();
        sum.Get<UiText>().Text = text;
        sum.Position = label.Child(1).Position = position;
        sum.TweenY(riseToHeight, seconds).Then(() => PoolManager.inst.Despawn(label));
    }
}
