namespace Pithead.Engine;

/// <summary>A collider of a given size. Until it has one, it fits the mesh on its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; }

    public override Bounds LocalBounds => Size == Vector3.Zero ? MeshBounds : Bounds.Centered(Center, Size);

    public BoxCollider Fit(Vector3 center, Vector3 size)
    {
        (Center, Size) = (center, size);
        return this;
    }
}
