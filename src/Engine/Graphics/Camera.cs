namespace Pithead.Engine;

/// <summary>Looks along its node's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera through which the world is drawn: the main one shown last.</summary>
    public static Camera? Main => Shown.LastOrDefault();

    /// <summary>False for a camera that only converts points, such as the UI's.</summary>
    public bool IsMain { get; set; } = true;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the orthographic view, in world units.</summary>
    public float Size { get; set; } = 5f;

    /// <summary>The perspective view's vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000f;

    public Color Background { get; set; } = Color.Hex(0x9FD4F0);

    /// <summary>World to view space, where the camera looks along +z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    private static List<Camera> Shown => Runtime.State<List<Camera>>();

    /// <summary>The pixel that shows a world point, with the point's depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector3 view = Vector3.Transform(world, View);
        return new Vector3(view.XY() / UnitsPerPixel(view.Z) + Display.Size * 0.5f, view.Z);
    }

    /// <summary>The world point at a pixel, z units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var view = new Vector3((screen.XY() - Display.Size * 0.5f) * UnitsPerPixel(screen.Z), screen.Z);
        return Node.Position + Node.Rotation.Rotate(view);
    }

    public Ray ScreenToRay(Vector2 screen)
    {
        Vector3 origin = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(origin, Orthographic ? Node.Forward : (ScreenToWorld(new Vector3(screen, Far)) - origin).Normalized());
    }

    protected override void OnShown()
    {
        if (IsMain)
        {
            Shown.Add(this);
        }
    }

    protected override void OnHidden() => Shown.Remove(this);

    private float UnitsPerPixel(float depth) =>
        2f * (Orthographic ? Size : depth * MathF.Tan(FieldOfView * 0.5f * Maths.DegToRad)) / Display.Height;
}
