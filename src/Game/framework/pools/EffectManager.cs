/*
 * Spawns effects from pools that are made on demand, one for each effect name. CreateEffect loads
 * the template only when the name has no pool yet, and DestroyEffect gives the instance back for
 * reuse.
 */
namespace Zorvane;

public interface IEffectManager : IMgr
{
    Node CreateEffect(string name, Vector3 position, bool autoDestroy, float duration);

    void DestroyEffect(Node effect);
}

/// <summary>Shows pooled effects by the name of their template.</summary>
public sealed class EffectManager(IAssetManager assetMgr) : AssetService(assetMgr), IEffectManager
{
    public Node CreateEffect(string name, Vector3 position, bool autoDestroy, float duration)
    {
        if (!PoolManager.inst.HasPool(name))
        {
            PoolManager.inst.AddPool(name, assetMgr.Require<Node>(eAssetType.Effect, name));
        }

        Node effect = PoolManager.inst.Spawn(name);
        effect.Position = position;
        // Called for each spawn, reused instances included; without autoDestroy the given duration
        // is ignored and 0 is passed.
        AutoDestroyCom.AutoDestroy(effect, autoDestroy ? duration : 0f);
        return effect;
    }

    /// <summary>
    /// The pool is found by the node's name, so an effect that was renamed can't find its way back
    /// and may throw.
    /// </summary>
    public void DestroyEffect(Node effect) => PoolManager.inst.Despawn(effect);
}
