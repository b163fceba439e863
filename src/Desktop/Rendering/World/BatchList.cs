using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>Gathers the items of one pass into as few draw calls as it can, and orders them. Reused from frame to frame.</summary>
internal sealed class BatchList
{
    private readonly Dictionary<BatchKey, Batch> byKey = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = new();
    private readonly List<float> nearness = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>How an item blends: a solid one that is being faded out counts as translucent.</summary>
    public static Blend BlendOf(in DrawItem item) =>
        item.Material.Blend == Blend.Opaque && item.Tint.A < 1f ? Blend.Alpha : item.Material.Blend;

    public void Clear()
    {
        foreach (Batch batch in batches)
        {
            batch.Instances.Clear();
            batch.Key = default;
            spare.Push(batch);
        }

        batches.Clear();
        byKey.Clear();
    }

    public void Add(in DrawItem item) => Add(item, item.Material.IsLit ? Shading.Lit : Shading.Unlit, BlendOf(item));

    public void AddShadow(in DrawItem item) => Add(item, Shading.DepthOnly, Blend.Opaque);

    /// <summary>
    /// Solid things come first, small before large, so that the ground isn't shaded where they hide it. Translucent things
    /// follow from the back to the front, and glows go on top.
    /// </summary>
    public void Sort(Vector3 viewDirection)
    {
        foreach (Batch batch in batches)
        {
            batch.Order = batch.Key.Blend == Blend.Alpha ? SortInstances(batch, viewDirection) : batch.Key.Mesh.Bounds.Size.LengthSquared();
        }

        // An insertion sort is stable, so faces that lie in one plane don't swap places from frame to frame.
        for (int i = 1; i < batches.Count; i++)
        {
            for (int j = i; j > 0 && Precedes(batches[j], batches[j - 1]); j--)
            {
                (batches[j], batches[j - 1]) = (batches[j - 1], batches[j]);
            }
        }
    }

    private static bool Precedes(Batch a, Batch b) => a.Key.Blend != b.Key.Blend ? a.Key.Blend < b.Key.Blend : a.Order < b.Order;

    private void Add(in DrawItem item, Shading shading, Blend blend)
    {
        Matrix4x4 m = item.Transform;
        bool isMirrored = Vector3.Dot(m.X.AsVector3(), Vector3.Cross(m.Y.AsVector3(), m.Z.AsVector3())) < 0f;
        var key = new BatchKey(item.Mesh, shading, blend, isMirrored);
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKey, key, out _);
        if (batch is null)
        {
            batch = spare.Count > 0 ? spare.Pop() : new Batch();
            batch.Key = key;
            batches.Add(batch);
        }

        batch.Instances.Add(Instance.Of(item));
    }

    /// <summary>Puts the farthest instance first, and returns its nearness.</summary>
    private float SortInstances(Batch batch, Vector3 viewDirection)
    {
        nearness.Clear();
        foreach (Instance instance in batch.Instances)
        {
            nearness.Add(-Vector3.Dot(instance.Position, viewDirection));
        }

        CollectionsMarshal.AsSpan(nearness).Sort(CollectionsMarshal.AsSpan(batch.Instances));
        return nearness[0];
    }
}
