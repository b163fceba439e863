namespace Pithead.Engine;

/// <summary>A collider that is always the box around the mesh on its node.</summary>
public sealed class MeshCollider : Collider
{
    public override Bounds LocalBounds => MeshBounds;
}
