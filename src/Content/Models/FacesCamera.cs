namespace Pithead.Content;

/// <summary>Keeps a sign turned to the camera however its vehicle turns, and while the camera flies round. Looks only.</summary>
public sealed class FacesCamera : Component
{
    protected override void OnDraw() => Node.Rotation = Camera.Main?.Node.Rotation ?? Maths.Euler(Markers.FacingCamera);
}
