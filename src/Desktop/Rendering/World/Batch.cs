namespace Pithead.Desktop;

/// <summary>One copy of a mesh as the vertex shader reads it: the first three columns of its transform, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public Vector3 Position => new(X.W, Y.W, Z.W);

    public static Instance Of(in DrawItem item)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(item.Transform);
        return new Instance(columns.X, columns.Y, columns.Z, item.Tint);
    }

    /// <summary>The smallest box around a box of the mesh's, where this copy puts it.</summary>
    public Bounds Transform(in Bounds box)
    {
        Vector3 center = box.Center;
        Vector3 half = box.Size * 0.5f;
        var place = new Vector3(Dot(X, center) + X.W, Dot(Y, center) + Y.W, Dot(Z, center) + Z.W);
        var reach = new Vector3(Reach(X, half), Reach(Y, half), Reach(Z, half));
        return new Bounds(place - reach, place + reach);

        static float Dot(Vector4 row, Vector3 point) => Vector3.Dot(row.AsVector3(), point);

        static float Reach(Vector4 row, Vector3 half) => Vector3.Dot(Vector3.Abs(row.AsVector3()), half);
    }
}

internal enum Shading
{
    Lit,
    Unlit,
    DepthOnly,
}

/// <summary>What the instances of one draw call have in common.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Shading Shading, Blend Blend, bool IsMirrored)
{
    // Looked up for every item of every frame, and the mesh alone nearly always tells batches apart.
    public override int GetHashCode() => Mesh.GetHashCode();
}

/// <summary>One draw call.</summary>
internal sealed class Batch
{
    public BatchKey Key { get; set; }

    public List<Instance> Instances { get; } = [];

    /// <summary>Among batches that blend alike, the lowest is drawn first.</summary>
    public float Order { get; set; }
}
