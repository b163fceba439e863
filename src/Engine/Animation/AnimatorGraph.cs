namespace Pithead.Engine;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. The first state is the start, and states are named before
/// their transitions. Once built, one graph can serve any number of animators.
/// </summary>
public sealed class AnimatorGraph
{
    /// <summary>Stands for every other state as the source of a transition.</summary>
    public const string Any = "*";

    private readonly List<AnimatorState> states = [];

    internal IReadOnlyList<AnimatorState> States => states;

    public AnimatorGraph State(string name, Clip? clip = null)
    {
        states.Add(new AnimatorState(name, clip));
        return this;
    }

    /// <summary>A transition taken when a bool is true or a trigger is set.</summary>
    public AnimatorGraph When(string from, string to, string parameter, bool afterClip = false) =>
        Link(from, new(Named(to), parameter, true, afterClip));

    /// <summary>A transition taken when a bool is false.</summary>
    public AnimatorGraph Unless(string from, string to, string parameter, bool afterClip = false) =>
        Link(from, new(Named(to), parameter, false, afterClip));

    /// <summary>A transition taken when the clip has played.</summary>
    public AnimatorGraph After(string from, string to) => Link(from, new(Named(to), null, true, true));

    internal AnimatorState Named(string name) =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException($"No animator state is named \"{name}\".", nameof(name));

    private AnimatorGraph Link(string from, AnimatorState.Exit exit)
    {
        foreach (var state in from == Any ? states.FindAll(state => state != exit.To) : [Named(from)])
        {
            state.Exits.Add(exit);
            state.HasTimedExit |= exit.AfterClip;
        }

        return this;
    }
}
