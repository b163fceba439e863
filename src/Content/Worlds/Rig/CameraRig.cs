namespace Pithead.Content;

/// <summary>The main camera with its controls.</summary>
public static class CameraRig
{
    private static readonly Vector2 ZoomRange = new(50, 190);

    // Close up, these let the middle of the window reach every corner of the works; far out, the camera stays near the centre.
    private static readonly Vector3 MinBound = new(-400, 0, -433);
    private static readonly Vector3 MaxBound = new(230, 0, 157);

    public static void Build(Node root)
    {
        Node node = root.AddChild("CameraRig").AddChild("Main Camera");
        node.Position = new Vector3(SitePlan.HomeView.X, SitePlan.CameraHeight, SitePlan.HomeView.Y);
        node.EulerAngles = SitePlan.CameraAngles;
        Camera camera = node.Add(new Camera { Size = SitePlan.HomeView.Z, Near = 0, Far = SitePlan.CameraDepth });
        CameraMovementController pan = node.Add(new CameraMovementController { MinBound = MinBound, MaxBound = MaxBound });
        pan.cameraZoom = node.Add(new CameraZoomController { Camera = camera, _zoom = ZoomRange, cameraMovement = pan });
        node.Add<CameraRaycastEvent>();
        node.Add<HomeFraming>();
    }
}
