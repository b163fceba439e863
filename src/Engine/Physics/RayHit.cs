/*
 * Carries what Physics finds where a ray meets a collider.
 */
namespace Pithead.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
