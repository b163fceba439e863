namespace Pithead.Content;

/// <summary>Draws its node in the grip of an arm that the parent's animator moves. Looks only.</summary>
public sealed class HeldByBone : Component
{
    public Node Bone { get; set; } = null!;

    protected override void OnDraw()
    {
        Node.Parent!.Get<Animator>().ApplyPose();
        (Node.Position, Node.Rotation) = (Bone.Position, Bone.Rotation);
    }
}
