namespace Pithead.Framework;

/// <summary>Turns its node to the point one step ahead of it.</summary>
public sealed class LookatFrontCom : Component
{
    private Vector3 lastPos;

    protected override void OnStart() => lastPos = Node.Position;

    protected override void OnUpdate()
    {
        Vector3 position = Node.Position;
        if (position != lastPos)
        {
            Node.LookAtXZ(2f * position - lastPos);
        }

        lastPos = position;
    }
}
