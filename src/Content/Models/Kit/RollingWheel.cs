namespace Pithead.Content;

/// <summary>Turns its node about x by the distance that its parent has driven. Looks only.</summary>
public sealed class RollingWheel : Component
{
    private Vector3 lastPosition;
    private float angle;

    public float Radius { get; set; } = 1;

    protected override void OnDraw()
    {
        Vector3 position = Node.Position;
        float driven = Vector3.Dot(position - lastPosition, Node.Parent!.Forward);
        lastPosition = position;
        if (driven != 0)
        {
            angle = (angle + driven / Radius) % MathF.Tau;
            Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
        }
    }
}
