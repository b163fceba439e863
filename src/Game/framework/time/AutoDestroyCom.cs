namespace Pithead.Framework;

/// <summary>After some game time, gives its node back to the pool of that name, or destroys it if there is no such pool.</summary>
public sealed class AutoDestroyCom : Component
{
    public double startTime;

    /// <summary>Seconds; 0 or less means never.</summary>
    public float duration;

    public static void AutoDestroy(Node node, float sec)
    {
        AutoDestroyCom limit = node.GetOrAdd<AutoDestroyCom>();
        limit.duration = sec;
        limit.Reset();
    }

    public void Reset() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (duration <= 0f || Clock.Time - startTime <= duration)
        {
            return;
        }

        // Disarmed rather than removed: a pooled node may be handed out again, with a new limit, in this very frame.
        duration = 0f;
        PoolManager pools = PoolManager.inst;
        if (pools.HasSpawned(Node))
        {
            pools.Despawn(Node);
        }
        else if (pools.HasPool(Node.Name))
        {
            Node.SetActive(false);
        }
        else
        {
            Log.Info(Node.Name);
            Node.Destroy();
        }
    }
}
