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

    /// <summary>The transform that this copy was made from.</summary>
    public Matrix4x4 Transform => Matrix4x4.Transpose(new Matrix4x4(X.X, X.Y, X.Z, X.W, Y.X, Y.Y, Y.Z, Y.W, Z.X, Z.Y, Z.Z, Z.W, 0f, 0f, 0f, 1f));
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
