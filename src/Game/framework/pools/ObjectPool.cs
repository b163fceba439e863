namespace Zorvane;

/// <summary>The instances of one template. A full pool takes back the one it handed out longest ago.</summary>
/// <param name="max">The most instances there may be, or <see cref="Unbounded"/>.</param>
public sealed class ObjectPool(string name, Node template, int max)
{
    public const int Unbounded = -1;

    private readonly List<Node> cachedObjects = [];
    private readonly List<Node> usingObjects = [];
    private readonly List<Node> spawnedObjects = [];

    public string name { get; } = name;

    public Node template { get; } = template;

    public int max { get; } = max is Unbounded or > 0 ? max : throw new ArgumentOutOfRangeException(nameof(max));

    /// <summary>Every instance is out, so the next spawn would take one back.</summary>
    public bool IsExhausted => usingObjects.Count == max;

    public Node Spawn()
    {
        // Instances may have been destroyed behind the pool's back, with their scene for one.
        cachedObjects.RemoveAll(IsLost);
        usingObjects.RemoveAll(IsLost);

        Node instance = cachedObjects.Count > 0 ? TakeOldest(cachedObjects) : IsExhausted ? TakeOldest(usingObjects) : Make();
        usingObjects.Add(instance);
        instance.SetActive(true);
        instance.Notify("OnPoolSpawn");
        return instance;
    }

    public void Despawn(Node t)
    {
        if (usingObjects.Remove(t))
        {
            cachedObjects.Add(t);
            t.Notify("OnPoolUnSpawn");
        }
        else if (!cachedObjects.Contains(t))
        {
            Log.Error("No found in pool!");
            return;
        }

        t.SetActive(false);
    }

    public bool HasSpawned(Node t) => spawnedObjects.Contains(t);

    /// <summary>Destroys every instance. The pool can go on making new ones.</summary>
    public void Dispose()
    {
        spawnedObjects.ForEach(instance => instance.Destroy());
        spawnedObjects.Clear();
        cachedObjects.Clear();
        usingObjects.Clear();
    }

    private static bool IsLost(Node instance) => instance.IsDoomed;

    private static Node TakeOldest(List<Node> instances)
    {
        Node oldest = instances[0];
        instances.RemoveAt(0);
        oldest.SetActive(false);
        return oldest;
    }

    private Node Make()
    {
        Node instance = Stage.Add(template.Copy(name));
        spawnedObjects.RemoveAll(IsLost);
        spawnedObjects.Add(instance);
        return instance;
    }
}
