namespace Pithead.DevTools;

/// <summary>Drives its node to the last point of the ground that was clicked: something to record.</summary>
public sealed class DriveToPointer : Component
{
    private const float Speed = 28;
    private const float DegreesPerSecond = 320;

    private Vector3 goal;

    protected override void OnShown() => goal = Node.Position;

    protected override void OnUpdate()
    {
        if ((Input.PointerHeld || Input.PointerPressed) && !UiPointer.IsOver(Input.PointerPosition))
        {
            goal = CameraMovementController.GetPointInPlane(Camera.Main!, Input.PointerPosition, new Plane(Vector3.UnitY, Node.Position.Y));
        }

        Vector3 way = (goal - Node.Position).Normalized();
        if (way != Vector3.Zero)
        {
            // It slows down for a turn, so that it never slides sideways at speed.
            Node.Rotation = Maths.RotateTowards(Node.Rotation, Maths.LookRotation(way), DegreesPerSecond * Clock.Delta);
            Node.Position = Maths.MoveTowards(Node.Position, goal, Speed * Maths.Clamp01(Vector3.Dot(way, Node.Forward)) * Clock.Delta);
        }
    }
}
