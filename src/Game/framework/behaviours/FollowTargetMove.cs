namespace Pithead.Framework;

/// <summary>Keeps its node at the offset from its target that it had when it was created.</summary>
public sealed class FollowTargetMove : Component
{
    public Node? TargetTra;
    public Vector3 OffsetValue;

    public Node Tra => Node;

    public void ChangeTarget(Node target) => TargetTra = target;

    protected override void OnCreated()
    {
        if (TargetTra is not null)
        {
            OffsetValue = Node.Position - TargetTra.Position;
        }
    }

    protected override void OnUpdate()
    {
        if (TargetTra is { IsDestroyed: false })
        {
            Node.Position = TargetTra.Position + OffsetValue;
        }
    }
}
