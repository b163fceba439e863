/*
 * Checks two helpers for triangles: MeshPatches.Cut, which splits a wide mesh into runs of indices
 * with a box each, and Facing, which sorts directions into numbered buckets. Strip builds the
 * meshes, and Triangles groups indices in threes so that whole triangles can be compared.
 */
namespace Pithead.Desktop.Tests;

public sealed class TrianglePickingTests
{
    [Fact]
    public void PatchesKeepEveryTriangleOnceInItsOrderAndBoxIt()
    {
        Mesh wide = Strip(count: 300, step: 0.5f);
        (int[] indices, MeshPatch[] patches) = MeshPatches.Cut(wide);

        Assert.True(patches.Length > 1);
        Assert.Equal(wide.Indices.Length, patches.Sum(patch => patch.IndexCount));
        // Sorted on both sides, the triangles match only if none is lost, doubled or changed,
        // wherever the cut put them.
        Assert.Equal(Triangles(wide.Indices).Order(), Triangles(indices).Order());
        foreach (MeshPatch patch in patches)
        {
            int[] within = indices[patch.FirstIndex..(patch.FirstIndex + patch.IndexCount)];
            Assert.All(within, index => Assert.True(patch.Bounds.Contains(wide.Positions[index])));

            // Each triangle of the strip starts at its own corner, so rising first corners mean the old order.
            int[] firsts = [.. within.Where((_, i) => i % 3 == 0)];
            Assert.Equal(firsts.Order(), firsts);
        }
    }

    [Theory]
    [InlineData(300, 0.01f)]
    [InlineData(100, 0.5f)]
    public void ASmallOrNarrowMeshIsOnePatchAsItWas(int count, float step)
    {
        Mesh mesh = Strip(count, step);
        (int[] indices, MeshPatch[] patches) = MeshPatches.Cut(mesh);
        // One strip is only about 4 long and the other has just 100 triangles; neither is cut, and
        // the very same index array comes back.
        Assert.Same(mesh.Indices, indices);
        Assert.Equal([new MeshPatch(0, mesh.Indices.Length, mesh.Bounds)], patches);
    }

    [Fact]
    public void EveryDirectionLiesWithinTheMarginOfItsBucket()
    {
        var random = new Random(7);
        for (int i = 0; i < 20_000; i++)
        {
            var direction = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            // Every fourth direction is rounded to -1, 0 or 1 on each axis and then nudged, so
            // that many fall close to an axis or a diagonal.
            direction = i % 4 == 0 ? Vector3.Round(direction * 2f) + direction * 1e-3f : direction;
            int bucket = Facing.BucketOf(direction * 40f);
            Assert.InRange(bucket, 0, Facing.BucketCount - 1);
            Assert.InRange(Vector3.Distance(Vector3.Normalize(direction), Facing.CenterOf(bucket)), 0f, Facing.Margin);
        }

        Assert.Equal(-1, Facing.BucketOf(Vector3.Zero));
        Assert.Equal(-1, Facing.BucketOf(new Vector3(float.NaN, 1f, 0f)));
    }

    /// <summary>Triangles in a row along x, each a little farther on.</summary>
    private static Mesh Strip(int count, float step)
    {
        var positions = new List<Vector3>();
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(i * step, 0f, i % 7 * step);
            positions.AddRange([at, at + new Vector3(0f, 0f, 1f), at + new Vector3(1f, 0f, 0f)]);
        }

        // No corner is shared: triangle i owns corners 3i to 3i + 2, which lets the first corners
        // show the order.
        return new Mesh([.. positions], null, null, [.. Enumerable.Range(0, positions.Count)]);
    }

    private static IEnumerable<(int, int, int)> Triangles(int[] indices) =>
        indices.Chunk(3).Select(corners => (corners[0], corners[1], corners[2]));
}
