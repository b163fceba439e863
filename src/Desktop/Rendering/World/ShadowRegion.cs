namespace Pithead.Desktop;

/// <summary>
/// The part of the world that the shadow map covers. It is a little larger than the view and stays put until the view leaves it,
/// so the scenery's shadows need drawing only now and then. It moves by whole texels, so their edges don't crawl.
/// </summary>
internal sealed class ShadowRegion(int texels)
{
    private const float Slack = 1.15f;
    private const float SmallestShare = 0.65f;
    private const float SizesPerDoubling = 4f;

    /// <summary>Shadows are caught between these heights; a plane far overhead would waste the map.</summary>
    private const float Lowest = -60f;
    private const float Highest = 60f;

    /// <summary>How far up the sunbeam a caster may be.</summary>
    private const float CasterReach = 400f;

    private Matrix4x4 toSunSpace = Matrix4x4.Identity;
    private Vector3 sunDirection;
    private Bounds covered;
    private float side;

    /// <summary>The sun's view of the whole map.</summary>
    public Viewpoint View { get; private set; }

    /// <summary>Holds every caster whose shadow can show before the region next moves.</summary>
    public Frustum Casters { get; private set; }

    /// <summary>Holds every caster whose shadow can show in this frame.</summary>
    public Frustum CastersNow { get; private set; }

    public float TexelSize => side / texels;

    /// <summary>Makes sure that what the camera sees of <paramref name="receivers"/> is covered. True if the region moved.</summary>
    public bool Follow(in Viewpoint camera, Bounds receivers, Vector3 sun)
    {
        Bounds needed = Footprint(camera, receivers);
        bool isCovered = covered.Contains(needed.Min) && covered.Contains(needed.Max);
        bool moves = sun != sunDirection || !isCovered || Longest(needed) < side * SmallestShare;
        if (moves)
        {
            // With the map's axes along the view's, the least of it is wasted.
            Vector3 right = Vector3.Cross(camera.Forward.WithY(0f), sun).Normalized();
            Vector3 anyOtherAxis = MathF.Abs(sun.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
            right = right != Vector3.Zero ? right : Vector3.Cross(anyOtherAxis, sun).Normalized();
            toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun, Vector3.Cross(sun, right));
            sunDirection = sun;
            needed = Footprint(camera, receivers);
            Cover(needed);
        }

        CastersNow = Around(needed);
        return moves;
    }

    private static float Longest(Bounds box) => MathF.Max(1f, MathF.Max(box.Size.X, box.Size.Y));

    private Frustum Around(Bounds box) =>
        new(Viewpoint.Framing(toSunSpace, Bounds.Centered(box.Center, box.Size + Vector3.One)).ViewProjection);

    private void Cover(Bounds needed)
    {
        side = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(Longest(needed) * Slack) * SizesPerDoubling) / SizesPerDoubling);
        Vector3 center = Vector3.Round(needed.Center / TexelSize) * TexelSize;
        covered = Bounds.Centered(center, needed.Size + new Vector3(side - Longest(needed) - 4f * TexelSize));
        View = Viewpoint.Framing(toSunSpace, Bounds.Centered(center, new Vector3(side, side, covered.Size.Z + 2f * CasterReach)));
        Casters = Around(covered);
    }

    /// <summary>The box, in the sun's space, around the stretches of the view's four edges that lie at the receivers' heights.</summary>
    private Bounds Footprint(in Viewpoint camera, Bounds receivers)
    {
        Matrix4x4.Invert(camera.ViewProjection, out Matrix4x4 toWorld);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            var edge = new Vector2((i & 1) * 2 - 1, (i & 2) - 1);
            Vector3 near = Unproject(new Vector3(edge, -1f), toWorld);
            Vector3 far = Unproject(new Vector3(edge, 1f), toWorld);
            float height = Math.Clamp(i < 4 ? receivers.Min.Y : receivers.Max.Y, Lowest, Highest);

            // An edge that looks level or up never comes down to that height, and counts with its whole length.
            float along = far.Y < near.Y ? Maths.InverseLerp(near.Y, far.Y, height) : i < 4 ? 1f : 0f;
            corners[i] = Vector3.Transform(Vector3.Lerp(near, far, along), toSunSpace);
        }

        Bounds seen = Bounds.Around(corners);
        Bounds present = receivers.Transformed(toSunSpace);
        return new Bounds(Vector3.Clamp(seen.Min, present.Min, present.Max), Vector3.Clamp(seen.Max, present.Min, present.Max));
    }

    private static Vector3 Unproject(Vector3 clip, in Matrix4x4 toWorld)
    {
        var point = Vector4.Transform(clip, toWorld);
        return point.AsVector3() / point.W;
    }
}
