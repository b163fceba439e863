namespace Pithead.Desktop;

/// <summary>A view of the world as GL wants it: left-handed world space to clip space, with depth from -1 to 1.</summary>
internal readonly record struct Viewpoint(Matrix4x4 ViewProjection, Vector3 Forward)
{
    // A tilted orthographic camera stands inside the scene, so it draws well behind itself too.
    private const float OrthographicReach = 2000f;

    // A camera that is set up for the orthographic view may have a depth range that is of no use in perspective.
    private const float NearestInPerspective = 2f;
    private const float PerspectiveReach = 2000f;

    public static Viewpoint Of(Camera camera, float aspect)
    {
        if (camera.Orthographic)
        {
            var half = new Vector3(camera.Size * aspect, camera.Size, MathF.Max(camera.Far, OrthographicReach));
            return Framing(camera.View, new Bounds(-half, half));
        }

        Matrix4x4 lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            Math.Clamp(camera.FieldOfView, 1f, 179f) * Maths.DegToRad, aspect,
            MathF.Max(camera.Near, NearestInPerspective), MathF.Max(camera.Far, PerspectiveReach));
        Matrix4x4 widenDepth = Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);
        return new Viewpoint(camera.View * lens * widenDepth, camera.Node.Forward);
    }

    /// <summary>The orthographic view of a box that is given in view space.</summary>
    public static Viewpoint Framing(in Matrix4x4 view, Bounds box) => new(
        view * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2f) / box.Size),
        new Vector3(view.M13, view.M23, view.M33));
}
