/*
 * Remembers a part's local pose when constructed, so it must be made while the part is at rest.
 * Sample then finds a state's offset and Apply combines it with that pose, never with the last
 * frame's, so offsets don't pile up.
 */
namespace Pithead.Engine;

/// <summary>One animated channel of a part, with the rest pose that the keys are offsets from.</summary>
internal readonly struct Binding(string path, Channel channel, Node part)
{
    private readonly Vector3 position = part.LocalPosition;
    private readonly Quaternion rotation = part.LocalRotation;
    private readonly Vector3 scale = part.LocalScale;
    /// <summary>
    /// The value that changes nothing: one for a factor, zero for an offset, and for Show whether
    /// the part began active.
    /// </summary>
    private readonly Vector3 atRest = channel == Channel.Scale || (channel == Channel.Show && part.IsActive) ? Vector3.One : Vector3.Zero;

    public Vector3 Sample(AnimatorState state, double time) => state.Clip?.Sample(path, channel, time) ?? atRest;

    /// <summary>Poses the part between the values of two states.</summary>
    public void Apply(Node node, Vector3 from, Vector3 to, float fade)
    {
        switch (channel)
        {
            case Channel.Move:
                node.LocalPosition = position + Vector3.Lerp(from, to, fade);
                break;
            case Channel.Turn:
                node.LocalRotation = rotation * (from == to ? Maths.Euler(to) : Quaternion.Slerp(Maths.Euler(from), Maths.Euler(to), fade));
                break;
            case Channel.Scale:
                node.LocalScale = scale * Vector3.Lerp(from, to, fade);
                break;
            case Channel.Show:
                // Visibility can't be blended, so the new state's value counts from the fade's
                // start, and anything but zero shows the part.
                node.SetActive(to != Vector3.Zero);
                break;
        }
    }
}
