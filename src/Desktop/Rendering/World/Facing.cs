namespace Pithead.Desktop;

/// <summary>
/// Which way a copy of a mesh faces a parallel view, such as the game's camera or the sun. Software GL works out every triangle
/// before it throws away those that face away, which is half of any solid mesh; picking the rest out beforehand saves that. Each
/// copy's direction falls in one of a fixed set of buckets, and a mesh keeps the triangles that face each bucket, a little more
/// generously than needed, so that they serve every direction in it.
/// </summary>
internal readonly struct Facing
{
    /// <summary>How far, at most, a direction lies from the middle of its bucket.</summary>
    public const float Margin = 0.1f;

    /// <summary>Across one face of the cube whose faces the buckets divide.</summary>
    private const int Steps = 16;

    private const int BucketsPerFace = Steps * Steps;

    private readonly Vector3 across;
    private readonly Vector3 up;

    private Facing(Vector3 across, Vector3 up) => (this.across, this.up) = (across, up);

    public static int BucketCount => 6 * BucketsPerFace;

    /// <summary>Only a parallel view has one direction for the whole picture.</summary>
    public static bool TryOf(in Matrix4x4 viewProjection, out Facing facing)
    {
        Matrix4x4 m = viewProjection;
        bool parallel = m.M14 == 0f && m.M24 == 0f && m.M34 == 0f && m.M44 != 0f;
        facing = new Facing(new Vector3(m.M11, m.M21, m.M31), new Vector3(m.M12, m.M22, m.M32));
        return parallel;
    }

    /// <summary>The direction, in the mesh's own space, from which this copy's front faces are seen.</summary>
    public Vector3 Towards(in Instance copy, bool isMirrored)
    {
        Vector3 x = copy.X.AsVector3(), y = copy.Y.AsVector3(), z = copy.Z.AsVector3();
        Vector3 a = across.X * x + across.Y * y + across.Z * z;
        Vector3 b = up.X * x + up.Y * y + up.Z * z;

        // A face is kept when it winds clockwise on the screen, or the other way for a mirrored copy.
        Vector3 screenNormal = Vector3.Cross(a, b);
        return isMirrored ? screenNormal : -screenNormal;
    }

    /// <summary>Returns -1 for no direction at all, as for a copy squashed flat.</summary>
    public static int BucketOf(Vector3 direction)
    {
        Vector3 size = Vector3.Abs(direction);
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        if (!(longest > 0f) || !float.IsFinite(longest))
        {
            return -1;
        }

        (int axis, float u, float v) = longest == size.X ? (0, direction.Y, direction.Z)
            : longest == size.Y ? (1, direction.Z, direction.X)
            : (2, direction.X, direction.Y);
        bool negative = (axis == 0 ? direction.X : axis == 1 ? direction.Y : direction.Z) < 0f;
        int face = 2 * axis + (negative ? 1 : 0);
        return face * BucketsPerFace + Step(u / longest) * Steps + Step(v / longest);

        static int Step(float t) => Math.Clamp((int)((t + 1f) * 0.5f * Steps), 0, Steps - 1);
    }

    /// <summary>The unit direction in the middle of a bucket.</summary>
    public static Vector3 CenterOf(int bucket)
    {
        int face = bucket / BucketsPerFace;
        float u = Middle((bucket % BucketsPerFace) / Steps);
        float v = Middle(bucket % Steps);
        float major = face % 2 == 0 ? 1f : -1f;
        Vector3 direction = (face / 2) switch
        {
            0 => new Vector3(major, u, v),
            1 => new Vector3(v, major, u),
            _ => new Vector3(u, v, major),
        };
        return Vector3.Normalize(direction);

        static float Middle(int step) => (step + 0.5f) / Steps * 2f - 1f;
    }
}
