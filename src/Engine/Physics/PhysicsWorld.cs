/*
 * Keeps the shown colliders sorted by role and turns their overlaps into trigger entries. Step
 * lets each load that is not kinematic fall against the solids, notes the bounds of loads and
 * kinematic bodies alike, pairs them with the triggers and reports the pairs that the step before
 * lacked. Draw moves debris apart from the steps, in a DebrisWorld made at first need. Adding or
 * removing a collider raises Version, which tells each RigidBody to gather its colliders anew.
 */
namespace Pithead.Engine;

/// <summary>The shown colliders and rigid bodies of a run.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> solids = [];
    private readonly List<RigidBody> bodies = [];
    private readonly List<(Collider Collider, Bounds Bounds)> movers = [];
    private List<(Collider Trigger, Collider Other)> touching = [];
    private List<(Collider Trigger, Collider Other)> touchedBefore = [];
    private DebrisWorld? debris;

    public static PhysicsWorld Current => Runtime.State<PhysicsWorld>();

    public List<Collider> Colliders { get; } = [];

    public FlatContacts Flat { get; } = new();

    /// <summary>Changes whenever a collider comes or goes.</summary>
    public int Version { get; private set; }

    public void Add(Collider collider)
    {
        Version++;
        Colliders.Add(collider);
        // A collider that is both goes in as a trigger only, so loads fall through it.
        if (collider.IsTrigger)
        {
            triggers.Add(collider);
        }
        else if (collider.IsSolid)
        {
            solids.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        Version++;
        Colliders.Remove(collider);
        triggers.Remove(collider);
        solids.Remove(collider);
        debris?.Remove(collider);
    }

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        debris?.Remove(body);
    }

    public void Step()
    {
        movers.Clear();
        foreach (RigidBody body in bodies)
        {
            if (body.IsDebris)
            {
                continue;
            }

            if (!body.IsKinematic)
            {
                body.Fall(solids);
            }

            foreach (Collider collider in body.Colliders)
            {
                movers.Add((collider, collider.Bounds));
            }
        }

        FindTouching();
        ReportEntries();
        Flat.Step();
    }

    /// <summary>Moves the debris on by the time since the last drawing.</summary>
    public void Draw()
    {
        // Once made, the debris world is advanced even when no debris bodies are left.
        if (debris is not null || bodies.Exists(static body => body.IsDebris))
        {
            (debris ??= new DebrisWorld()).Advance(bodies, solids, Clock.Delta);
        }
    }

    public void Dispose() => debris?.Dispose();

    /// <summary>
    /// Swaps the two lists before the early return, so a step without movers leaves no pairs and a
    /// later touch counts as an entry again.
    /// </summary>
    private void FindTouching()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        if (movers.Count == 0)
        {
            return;
        }

        foreach (Collider trigger in triggers)
        {
            Bounds bounds = trigger.Bounds;
            foreach ((Collider other, Bounds otherBounds) in movers)
            {
                // Movers can be triggers too, so two moving triggers that overlap give two pairs,
                // and each hears of the other.
                if (bounds.Overlaps(otherBounds) && other.Node != trigger.Node)
                {
                    touching.Add((trigger, other));
                }
            }
        }
    }

    private void ReportEntries()
    {
        // Listeners may show or hide colliders during this walk, since Add and Remove leave
        // touching alone.
        foreach ((Collider trigger, Collider other) in touching)
        {
            // An earlier listener of this step may have hidden either of the two.
            if (trigger.IsShown && other.IsShown && !touchedBefore.Contains((trigger, other)))
            {
                trigger.Node.Tell<ITriggerListener, Collider>(static (listener, other) => listener.OnTriggerEntered(other), other);
            }
        }
    }
}
