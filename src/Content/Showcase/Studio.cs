namespace Pithead.Content;

/// <summary>A bare floor under the game's sun and camera angle, for looking at models one at a time.</summary>
public static class Studio
{
    public const string SceneName = "Studio";

    private const float CameraDistance = 400;

    [Scene(SceneName)]
    public static void Build(Node root)
    {
        root.AddPart("Floor", static mesh => mesh.Up(-0.1f).Plate(3000, 3000, Palette.Sand)).Get<MeshView>().Material = Material.NoShadow;
        AddCamera(root, Vector3.Zero, 50);
    }

    public static Camera AddCamera(Node root, Vector3 focus, float size)
    {
        Camera camera = root.AddChild("Camera").Add<Camera>();
        camera.Node.LocalEulerAngles = Markers.FacingCamera;
        Aim(camera, focus, size);
        return camera;
    }

    public static void Aim(Camera camera, Vector3 focus, float size)
    {
        camera.Node.Position = focus - camera.Node.Forward * CameraDistance;
        camera.Size = size;
    }
}
