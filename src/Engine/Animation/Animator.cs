namespace Pithead.Engine;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on the parts below its node. States and their time belong to the game; the parts are posed only
/// for drawing, so call <see cref="ApplyPose"/> before a rule reads where one of them is.
/// </summary>
public sealed class Animator : Component
{
    private const float FadeSeconds = 0.15f;

    private readonly List<string> trueBools = [];
    private readonly List<string> triggers = [];

    [Cloned]
    private Node[]? parts;

    [Cloned]
    private Binding[] bindings = [];

    private AnimatorState? state;
    private double time;
    private (AnimatorState State, double Time)? fadingFrom;
    private bool needsCheck = true;
    private bool isPoseFinal;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            (parts, state, fadingFrom, time, needsCheck, isPoseFinal) = (null, null, null, 0.0, true, false);
        }
    }

    public float Speed { get; set; } = 1f;

    public string StateName => Current?.Name ?? "";

    /// <summary>Time in the current state, in lengths of its clip. It goes on past 1.</summary>
    public float NormalizedTime => (float)(time / (Current?.Seconds ?? 1f));

    private AnimatorState? Current => state ??= Graph is { States: [var first, ..] } ? first : null;

    public bool IsIn(string stateName) => StateName == stateName;

    public bool GetBool(string name) => trueBools.Contains(name);

    public void SetBool(string name, bool value) => Set(trueBools, name, value);

    /// <summary>A trigger waits for a transition to use it, but lapses in a state that would never come to one by itself.</summary>
    public void SetTrigger(string name) => Set(triggers, name, true);

    public void Play(string stateName) => Enter((Graph ?? new AnimatorGraph()).Named(stateName));

    /// <summary>Puts the parts where the current state and time have them.</summary>
    public void ApplyPose()
    {
        if (isPoseFinal || Current is not { } current)
        {
            return;
        }

        Node[] nodes = parts ?? Bind();
        float fade = fadingFrom is null ? 1f : Ease.InOutSine.At((float)time / FadeSeconds);
        for (int i = 0; i < nodes.Length; i++)
        {
            Binding binding = bindings[i];
            Vector3 value = binding.Sample(current, time);
            binding.Apply(nodes[i], fade < 1f && fadingFrom is { } from ? binding.Sample(from.State, from.Time) : value, value, fade);
        }

        isPoseFinal = fade == 1f && (current.Clip is not { } clip || clip.HasEnded(time));
    }

    // Binding early makes a misspelt path an error in headless runs too.
    protected override void OnStart()
    {
        if (parts is null && Graph is not null)
        {
            Bind();
        }
    }

    // Transitions come before the time moves on, so a state that has played to its end is seen that way for a frame.
    protected override void OnUpdate()
    {
        if (Current is { } current && (needsCheck || (current.HasTimedExit && time >= current.Seconds)))
        {
            TakeExit(current);
        }

        time += Clock.Delta * Speed;
    }

    protected override void OnDraw() => ApplyPose();

    private void Set(List<string> names, string name, bool value)
    {
        names.Remove(name);
        if (value)
        {
            names.Add(name);
        }

        needsCheck = true;
    }

    private void TakeExit(AnimatorState current)
    {
        needsCheck = false;
        foreach (AnimatorState.Exit exit in current.Exits)
        {
            if ((!exit.AfterClip || time >= current.Seconds)
                && (exit.Parameter is not { } name || (GetBool(name) || triggers.Remove(name)) == exit.Wanted))
            {
                Enter(exit.To);
                return;
            }
        }

        if (!current.HasTimedExit)
        {
            triggers.Clear();
        }
    }

    private void Enter(AnimatorState next)
    {
        fadingFrom = (Current!, time);
        (state, time, needsCheck, isPoseFinal) = (next, 0.0, true, false);
    }

    private Node[] Bind()
    {
        (string Path, Channel Channel)[] used =
            [.. Graph!.States.SelectMany(it => it.Clip?.Tracks ?? []).Select(track => (track.Path, track.Channel)).Distinct()];

        // Until every path is found there is nothing to pose, and nothing to report again.
        parts = [];
        Node[] found = Array.ConvertAll(used, it => it.Path == "" ? Node : Node.Child(it.Path));
        bindings = [.. used.Zip(found, (it, part) => new Binding(it.Path, it.Channel, part))];
        return parts = found;
    }
}
