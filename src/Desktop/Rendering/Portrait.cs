/*
 * Renders a node and its active descendants off screen and returns the picture at the requested
 * size. Take gathers the meshes, measures them along the camera's axes and fits a frame around
 * them. It then draws at twice the size with multisampling, merges the samples into a plain target
 * that can be read, and averages the pixels down.
 */
namespace Pithead.Desktop;

/// <summary>A picture of one model on nothing, such as a machine's icon.</summary>
internal static class Portrait
{
    private const int Oversampling = 2;
    private const float Margin = 1.04f;

    /// <summary>The game camera's yaw. The sun turns with the portrait's camera, so the side in view is lit as in the game.</summary>
    private const float UsualYaw = 37f;

    public static Picture Take(WorldRenderer renderer, Node model, int width, int height, float pitch, float yaw)
    {
        var list = new DrawList();
        Gather(model, list);

        Matrix4x4 view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Maths.Euler(pitch, yaw, 0f)));
        // Vectors are rows here, so the item's transform applies before the view. Measuring the
        // vertices themselves gives a tight box at any angle.
        Bounds box = Bounds.Around([.. list.Items.ToArray()
            .SelectMany(item => item.Mesh.Positions.Select(point => Vector3.Transform(point, item.Transform * view)))]);
        // The larger ratio wins so that both sides fit: a 2 by 1 box on 100 by 100 pixels gives
        // 1.04 * 0.02 = 0.0208 units per pixel.
        float unitsPerPixel = Margin * MathF.Max(box.Size.X / width, box.Size.Y / height);
        // The extra depth keeps the nearest and farthest points off the clipping planes, even for
        // a flat model.
        Bounds frame = Bounds.Centered(box.Center, new Vector3(width * unitsPerPixel, height * unitsPerPixel, box.Size.Z + 2f));

        var lighting = new Lighting();
        lighting.SunDirection = Maths.Euler(0f, yaw - UsualYaw, 0f).Rotate(lighting.SunDirection);

        using var samples = new RenderTarget(width * Oversampling, height * Oversampling, hasDepth: true, multisampled: true);
        using var merged = new RenderTarget(samples.Width, samples.Height);
        renderer.Draw(list.Items, Viewpoint.Framing(view, frame), lighting, Color.Clear, samples);
        samples.CopyTo(merged);
        return merged.Read().Shrink(Oversampling);
    }

    private static void Gather(Node node, DrawList list)
    {
        foreach (Component component in node.Components)
        {
            if (component is MeshView { Enabled: true, Mesh: { } mesh } view)
            {
                list.Add(mesh, node.LocalToWorld, view.Tint, view.Material);
            }
        }

        // An inactive child hides its whole subtree, but the node passed to Take is drawn without
        // checking its own flag.
        foreach (Node child in node.Children.Where(child => child.IsActive))
        {
            Gather(child, list);
        }
    }
}
