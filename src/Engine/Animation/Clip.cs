namespace Pithead.Engine;

/// <summary>
/// A keyed movement of the parts below an <see cref="Animator"/>. A key is a share of the clip, from 0 to 1, and an offset from the
/// part's rest pose. The empty path is the animator's own node.
/// </summary>
/// <param name="smooth">Whether parts slow down into each key and speed up out of it; wheels and belts should not.</param>
public sealed class Clip(float seconds, bool loop = false, bool smooth = true)
{
    private readonly List<Track> tracks = [];

    public float Seconds { get; } = seconds > 0f ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    internal IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Adds to the part's local position.</summary>
    public Clip Move(string path, params (float At, Vector3 Offset)[] keys) => Add(path, Channel.Move, keys);

    /// <summary>Turns the part about its own axes, by Euler degrees; more than a full turn is fine.</summary>
    public Clip Turn(string path, params (float At, Vector3 Angles)[] keys) => Add(path, Channel.Turn, keys);

    /// <summary>Multiplies the part's local scale.</summary>
    public Clip Scale(string path, params (float At, Vector3 Factor)[] keys) => Add(path, Channel.Scale, keys);

    public Clip Show(string path, params (float At, bool Shown)[] keys) =>
        Add(path, Channel.Show, [.. keys.Select(key => (key.At, key.Shown ? Vector3.One : Vector3.Zero))]);

    internal bool HasEnded(double time) => !loop && time >= Seconds;

    /// <summary>The value of a channel some seconds into the clip, or null if the clip leaves that channel alone.</summary>
    internal Vector3? Sample(string path, Channel channel, double time)
    {
        foreach (var track in tracks)
        {
            if (track.Channel == channel && track.Path == path)
            {
                return track.Sample((float)(loop ? time / Seconds % 1.0 : time / Seconds), smooth);
            }
        }

        return null;
    }

    private Clip Add(string path, Channel channel, (float At, Vector3 Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        tracks.Add(new Track(path, channel, [.. keys.OrderBy(key => key.At)]));
        return this;
    }
}
