namespace Pithead.Framework;

/// <summary>Turns its node the way it moves, from its second frame on.</summary>
public sealed class FaceToForwardCom : Component
{
    private Vector3 lasPos;

    protected override void OnUpdate()
    {
        Vector3 position = Node.Position;
        if (lasPos != Vector3.Zero && position != lasPos)
        {
            Node.LookAtXZ(position + (position - lasPos).Normalized());
        }

        lasPos = position;
    }
}
