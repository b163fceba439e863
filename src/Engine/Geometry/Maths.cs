using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Pithead.Engine;

/// <summary>
/// Helpers for our left-handed space: x right, y up, z forward. Angles are degrees; Euler angles apply z, then x, then y.
/// </summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    private const float Tiny = 1e-12f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends from a to b; t is clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Wraps a value into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * RadToDeg;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegToRad, x * DegToRad, z * DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>
    /// Rotation from angles, once the runtime has optimised it again for being called often, takes its sines and cosines four
    /// at a time, through code that nothing else calls: compiled at that first call, it stopped a frame for 7 to 10 ms at a
    /// second that no one could foresee. Only optimised code takes that way, so this is compiled optimised at once; small
    /// angles and large ones take paths of their own through it.
    /// </summary>
    [Rehearsal]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void RehearseSinesAndCosines()
    {
        foreach (float angle in (float[])[0.1f, 3f, 100f, 1e6f])
        {
            _ = Vector128.SinCos(Vector128.Create(angle, -angle, 2f * angle, 0.5f));
        }
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * DegToRad);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        float sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        Vector3 radians = MathF.Abs(sinPitch) > 0.999999f
            ? new Vector3(MathF.CopySign(MathF.PI / 2f, sinPitch), 2f * MathF.Atan2(q.Y, q.W), 0f)
            : new Vector3(
                MathF.Asin(sinPitch),
                MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z)));
        return new Vector3(Positive(radians.X), Positive(radians.Y), Positive(radians.Z));

        // Rounding must not turn an angle of zero into 360.
        static float Positive(float angle) => MathF.Abs(angle) < 1e-6f ? 0f : Repeat(angle * RadToDeg, 360f);
    }

    /// <summary>The upright rotation whose forward axis is the direction; no rotation for a zero direction.</summary>
    public static Quaternion LookRotation(Vector3 direction) => direction.LengthSquared() <= Tiny
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ().Length()), 0f);

    public static Quaternion LookRotation(Vector3 direction, Vector3 up)
    {
        Vector3 forward = direction.Normalized();
        Vector3 right = Vector3.Cross(up, forward).Normalized();
        if (right == Vector3.Zero)
        {
            return LookRotation(direction);
        }

        up = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(right.X, right.Y, right.Z, 0f, up.X, up.Y, up.Z, 0f, forward.X, forward.Y, forward.Z, 0f, 0f, 0f, 0f, 1f));
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.X *= scale.X;
        m.Y *= scale.Y;
        m.Z *= scale.Z;
        m.Translation = position;
        return m;
    }
}
