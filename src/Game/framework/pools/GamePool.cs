/*
 * Wraps a named pool of PoolManager: Get spawns and places an instance, Unspawn returns it, and
 * Dispose destroys what this object handed out. The pool is shared by name, so two GamePools with
 * one name draw on the same instances.
 */
namespace Zorvane;

/// <summary>A pool over a template resource, which hands its instances out already placed.</summary>
public sealed class GamePool
{
    private readonly string templateName;
    private readonly Node templateObject;
    private readonly HashSet<Node> gos = [];

    public GamePool(string name, eAssetType type)
    {
        templateName = name;
        templateObject = Mgr.assetMgr.Require<Node>(type, name);
        // Destroys the instances that an existing pool of this name still has; the pool itself
        // stays registered and keeps its own template.
        PoolManager.inst.Dispose(name);
    }

    public static void Unspawn(Node t, string name)
    {
        if (PoolManager.inst.HasPool(name))
        {
            PoolManager.inst.Despawn(t);
        }
        else
        {
            Log.Warning("Not in pool!");
        }
    }

    public Node Get(Node parent, Vector3 localPosition, Action<Node>? reset = null)
    {
        if (!PoolManager.inst.HasPool(templateName))
        {
            PoolManager.inst.AddPool(templateName, templateObject);
        }

        Node instance = PoolManager.inst.Spawn(templateName);
        // A set, as a reused instance comes through here again.
        gos.Add(instance);
        // The parent comes first, since the local position is relative to it.
        instance.SetParent(parent);
        (instance.LocalPosition, instance.LocalScale) = (localPosition, Vector3.One);
        // Runs last, so the callback can override the placement and scale.
        reset?.Invoke(instance);
        return instance;
    }

    public void Dispose(bool destroyPool)
    {
        // Covers instances that were already returned to the pool as well.
        foreach (Node instance in gos)
        {
            instance.Destroy();
        }

        if (destroyPool)
        {
            // Reaches further than the loop: it destroys every instance of the name, whoever
            // spawned it.
            PoolManager.inst.Dispose(templateName);
        }
    }
}
