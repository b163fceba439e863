/*
 * Builds a scene under a node that is off the stage, and stages it only when all its builders have
 * run. Steps is the gradual path, one builder a frame as a routine, while Finish called alone does
 * everything at once. Both advance the same counter, so no builder runs twice.
 */
namespace Pithead.Engine;

/// <summary>A scene on its way to the stage.</summary>
[NeverCloned]
public sealed class SceneLoad
{
    private readonly string name;
    private readonly Action<Node>[] builders;
    private readonly Node scene;
    /// <summary>
    /// With 3 builders each one adds a quarter to Progress, and the last quarter is left for the
    /// staging.
    /// </summary>
    private int built;

    internal SceneLoad(string name)
    {
        this.name = name;
        builders = Runtime.Current.Host.Catalog.Scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
        scene = new Node(name);
    }

    public bool IsDone { get; private set; }

    /// <summary>A builder threw, so the scene will never be done.</summary>
    public bool HasFailed => !IsDone && Building is { IsRunning: false };

    /// <summary>0..1; 1 only once the scene is on the stage.</summary>
    public float Progress => IsDone ? 1f : built / (builders.Length + 1f);

    internal bool IsAdditive { get; init; }

    internal Routine? Building { get; set; }

    internal IEnumerator<Wait> Steps()
    {
        while (built < builders.Length)
        {
            yield return Wait.Frame;
            builders[built++](scene);
        }

        yield return Wait.Frame;
        Finish();
    }

    internal void Finish()
    {
        while (built < builders.Length)
        {
            builders[built++](scene);
        }

        if (IsAdditive)
        {
            Stage.Include(scene);
        }
        else
        {
            Stage.Replace(name, scene);
        }

        IsDone = true;
    }
}
