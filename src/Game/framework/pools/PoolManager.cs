namespace Zorvane;

/// <summary>Every pool, by name. An instance bears its pool's name, which is how it finds its way back.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private const string NoPool = "No pool found!";

    private readonly Dictionary<string, ObjectPool> pools = [];

    /// <summary>A pool that has the name already is kept as it is.</summary>
    public void AddPool(string name, Node template, int max = ObjectPool.Unbounded)
    {
        if (!pools.TryAdd(name, new ObjectPool(name, template, max)))
        {
            Log.Info("Pool with same name!");
        }
    }

    public bool HasPool(string name) => pools.ContainsKey(name);

    public ObjectPool GetPool(string name) => pools.GetValueOrDefault(name) ?? throw new InvalidOperationException(NoPool);

    /// <summary>Forgets a pool; its instances stay where they are.</summary>
    public void RemovePool(string name)
    {
        if (!pools.Remove(name))
        {
            Log.Info(NoPool);
        }
    }

    public Node Spawn(string name) => HasPool(name) ? pools[name].Spawn() : throw new InvalidOperationException("You Must AddPool First!");

    public void Despawn(Node t) => GetPool(t.Name).Despawn(t);

    public bool HasSpawned(Node t) => pools.GetValueOrDefault(t.Name)?.HasSpawned(t) ?? false;

    public void Dispose(string name) => pools.GetValueOrDefault(name)?.Dispose();

    public void Dispose()
    {
        foreach (ObjectPool pool in pools.Values)
        {
            pool.Dispose();
        }
    }
}
