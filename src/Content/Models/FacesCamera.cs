namespace Pithead.Content;

/// <summary>Keeps a sign turned to the camera however its vehicle turns. Looks only.</summary>
public sealed class FacesCamera : Component
{
    protected override void OnDraw() => Node.EulerAngles = Markers.FacingCamera;
}
