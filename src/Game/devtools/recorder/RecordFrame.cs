/*
 * Holds one sample of a recording: RecordStateList takes it with Of, blends neighbours with
 * Between and poses the object with ApplyTo.
 */
namespace Pithead.DevTools;

/// <summary>An object's local pose, <paramref name="sec"/> real seconds into a recording.</summary>
public readonly record struct RecordFrame(float sec, Vector3 pos, Quaternion rot, Vector3 scale, string evtData = "")
{
    public static RecordFrame Of(Node node, float sec) => new(sec, node.LocalPosition, node.LocalRotation, node.LocalScale);

    public static RecordFrame Between(RecordFrame from, RecordFrame to, float sec)
    {
        // With samples at 2 and 4 seconds, a sec of 2.5 gives a share of 0.25, a quarter of the
        // way.
        float share = Maths.InverseLerp(from.sec, to.sec, sec);
        return new RecordFrame(
            sec,
            Vector3.Lerp(from.pos, to.pos, share),
            Quaternion.Lerp(from.rot, to.rot, share),
            Vector3.Lerp(from.scale, to.scale, share));
    }

    public void ApplyTo(Node node) => (node.LocalPosition, node.LocalRotation, node.LocalScale) = (pos, rot, scale);
}
