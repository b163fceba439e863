namespace Pithead.Engine;

/// <summary>A named state of an <see cref="AnimatorGraph"/>, with its clip and its ways out.</summary>
internal sealed class AnimatorState(string name, Clip? clip)
{
    /// <summary>A way out, open while the parameter (if any) has the wanted value and, if asked, once the clip has played.</summary>
    public sealed record Exit(AnimatorState To, string? Parameter, bool Wanted, bool AfterClip);

    public string Name => name;

    public Clip? Clip => clip;

    /// <summary>A state with no clip holds the rest pose, and counts as a second long.</summary>
    public float Seconds => clip?.Seconds ?? 1f;

    public List<Exit> Exits { get; } = [];

    /// <summary>Whether the state can be left just because time has passed.</summary>
    public bool HasTimedExit { get; set; }
}
