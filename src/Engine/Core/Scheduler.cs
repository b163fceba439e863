/*
 * Holds a list of components for each phase, and the running routines, and calls them as the
 * runtime's tick and draw ask. Enlist puts a component in the lists of the phases its type
 * overrides, and its ListedIn bits mirror that membership. Run skips hidden components and then
 * sweeps them out, so they must be enlisted again to be called. Doomed components and nodes wait
 * in queues until DestroyDoomed, outside the passes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pithead.Engine;

[Flags]
internal enum Phases
{
    None = 0,
    Start = 1,
    Step = 2,
    Update = 4,
    LateUpdate = 8,
    Draw = 16,
    Submit = 32,
}

/// <summary>Keeps the lists of what runs in each phase of a frame.</summary>
internal sealed class Scheduler(ClockState clock)
{
    // A headless game never walks its drawing lists, so they are swept now and then instead.
    private const int SweepEveryFrames = 256;

    /// <summary>
    /// GetValues sorts by value, so this drops None and leaves each phase at the index of its bit,
    /// which ListOf relies on.
    /// </summary>
    private static readonly Phases[] AllPhases = [.. Enum.GetValues<Phases>().Skip(1)];
    private static readonly ConcurrentDictionary<Type, Phases> PhasesByType = new();

    private readonly List<Component>[] lists = [.. AllPhases.Select(_ => new List<Component>())];
    private readonly List<Routine> routines = [];
    private readonly Queue<Component> doomedComponents = new();
    private readonly Queue<Node> doomedNodes = new();
    private bool destroyedSinceSweep;

    public void Enlist(Component component)
    {
        // Phases already listed are masked out, so enlisting twice adds no duplicates: a type that
        // overrides Update and Draw (20) and is listed in Update (4) gets only Draw (16).
        Phases wanted = PhasesByType.GetOrAdd(component.GetType(), Overridden) & ~component.ListedIn;
        wanted &= component.IsStarted ? ~Phases.Start : wanted;
        foreach (Phases phase in AllPhases)
        {
            if ((wanted & phase) != 0)
            {
                ListOf(phase).Add(component);
            }
        }

        component.ListedIn |= wanted;
    }

    /// <summary>Components shown during the pass wait for the next one, except that every pending start runs.</summary>
    public void Run(Phases phase, DrawList? drawList = null)
    {
        List<Component> list = ListOf(phase);
        int count = list.Count;
        bool sweep = phase == Phases.Start;
        // The Start list is measured anew on each turn, so a start that enlists others has them
        // started in this same pass.
        for (int i = 0; i < (phase == Phases.Start ? list.Count : count); i++)
        {
            Component component = list[i];
            if (!component.IsShown)
            {
                sweep = true;
            }
            else if (phase == Phases.Submit)
            {
                component.CallSubmit(drawList!);
            }
            else if (phase == Phases.Draw)
            {
                component.CallDraw();
            }
            else
            {
                component.Call(phase);
            }
        }

        if (sweep && count > 0)
        {
            Sweep(phase);
        }
    }

    public Routine Begin(Routine routine)
    {
        // Runs up to the first wait before listing, so a routine that ends at once never enters
        // the list.
        routine.Begin(clock);
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }

        return routine;
    }

    public void RunRoutines(bool afterStep)
    {
        bool anyEnded = false;
        // The count is fixed first, so routines begun by a running one wait for the next pass.
        // Ended ones are removed only after the loop, which keeps the indexes valid.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            Routine routine = routines[i];
            if (routine.IsRunning)
            {
                routine.Poll(clock, afterStep);
            }
            else
            {
                anyEnded = true;
            }
        }

        if (anyEnded)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(Node node) => doomedNodes.Enqueue(node);

    public void DestroyDoomed()
    {
        // Both counts are read again each time, so whatever a destruction dooms in turn goes in
        // this call too.
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            destroyedSinceSweep = true;
            if (doomedComponents.TryDequeue(out Component? component))
            {
                component.Node.RemoveNow(component);
            }
            else
            {
                doomedNodes.Dequeue().DestroyNow();
            }
        }

        if (destroyedSinceSweep && clock.Frame % SweepEveryFrames == 0)
        {
            destroyedSinceSweep = false;
            Sweep(Phases.Draw);
            Sweep(Phases.Submit);
        }
    }

    /// <summary>
    /// Finds the phases whose handler is declared below Component. The handler's name is "On" plus
    /// the phase's, so renaming just one of them makes the lookup return null and this throw.
    /// </summary>
    private static Phases Overridden(Type type) => AllPhases
        .Where(phase => type.GetMethod("On" + phase, BindingFlags.Instance | BindingFlags.NonPublic, ParametersOf(phase))!.DeclaringType != typeof(Component))
        .Aggregate(Phases.None, (all, phase) => all | phase);

    private static Type[] ParametersOf(Phases phase) => phase == Phases.Submit ? [typeof(DrawList)] : [];

    /// <summary>
    /// Submit is 32, or bit 5, so its list is lists[5].
    /// </summary>
    private List<Component> ListOf(Phases phase) => lists[BitOperations.TrailingZeroCount((int)phase)];

    private void Sweep(Phases phase)
    {
        List<Component> list = ListOf(phase);
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            Component component = list[i];
            if (component.IsShown && !(phase == Phases.Start && component.IsStarted))
            {
                list[kept++] = component;
            }
            else
            {
                // With the bit cleared, Enlist can add the component again when it is next wanted.
                component.ListedIn &= ~phase;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
