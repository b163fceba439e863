using System.Runtime.InteropServices;

namespace Pithead.Engine;

/// <summary>
/// Throws out small meshes: dust, smoke, coal spray. Particles are made only for drawing, and each one's place follows from its age, so
/// the picture is right however seldom it is drawn. They live in the world, in world units, whatever the node's scale.
/// </summary>
public sealed class ParticleEmitter : Component
{
    /// <summary>The share of its life in which a particle grows to its size.</summary>
    private const float GrowingShare = 0.1f;

    private readonly List<Particle> particles = [];
    private double startedAt;
    private double stopsAt = double.NegativeInfinity;
    private double emittedUntil;
    private bool isBurstDue;
    private float owed;
    private Vector3? lastOrigin;

    public bool PlayOnShow { get; set; } = true;

    /// <summary>Seconds of emission after <see cref="Play"/>; 0 goes on until <see cref="Stop"/>.</summary>
    public float Duration { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 20f;

    /// <summary>Particles for each unit that the node travels.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Particles thrown out at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 120;

    public float Lifetime { get; set; } = 1f;

    public float StartSpeed { get; set; } = 5f;

    /// <summary>A multiple of the world's gravity; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air takes away the start speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees off the direction; 180 is every way.</summary>
    public float Spread { get; set; } = 25f;

    /// <summary>The size of the box around the node in which particles start.</summary>
    public Vector3 Area { get; set; }

    public float Size { get; set; } = 1f;

    /// <summary>The multiple of its size that a particle has when it dies.</summary>
    public float EndSize { get; set; }

    /// <summary>The share by which speed and size differ from one particle to the next.</summary>
    public float Variation { get; set; } = 0.3f;

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; set; } = 180f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Null keeps <see cref="Color"/> to the end.</summary>
    public Color? EndColor { get; set; }

    public Mesh Mesh { get; set; } = EffectMeshes.Lump;

    /// <summary>Null is lit and shadowless, and see-through if either colour is.</summary>
    public Material? Material { get; set; }

    public bool IsPlaying => Clock.Time < stopsAt;

    /// <summary>Starts this emitter and those below it.</summary>
    public void Play() => ForEach(Node, static emitter => emitter.Begin());

    /// <summary>Stops this emitter and those below it. Their particles live on.</summary>
    public void Stop() => ForEach(Node, static emitter => emitter.stopsAt = Math.Min(emitter.stopsAt, Clock.Time));

    public void Clear()
    {
        particles.Clear();
        (emittedUntil, isBurstDue, lastOrigin) = (Clock.Time, false, null);
    }

    protected override void OnShown()
    {
        if (PlayOnShow)
        {
            Begin();
        }
    }

    protected override void OnHidden()
    {
        stopsAt = double.NegativeInfinity;
        Clear();
    }

    protected override void OnDraw()
    {
        double now = Clock.Time;
        DropDead(now);
        if (emittedUntil < Math.Min(now, stopsAt))
        {
            Emit(now);
        }
    }

    protected override void OnSubmit(DrawList list)
    {
        Color endColor = EndColor ?? Color;
        Material material = Material ?? (Color.A < 1f || endColor.A < 1f ? Material.Translucent : Material.NoShadow);
        double now = Clock.Time;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = (float)(now - particle.BornAt);
            float life = age / particle.Lifetime;
            float flown = Drag > 0f ? (1f - MathF.Exp(-Drag * age)) / Drag : age;
            Vector3 position = particle.Origin + particle.Velocity * flown - Vector3.UnitY * (particle.Fall * age * age / 2f);

            // What shrinks keeps its size for most of its life; what swells does so early.
            float change = (EndSize < 1f ? Ease.InCubic : Ease.OutQuad).At(life);
            float size = particle.Size * Ease.OutQuad.At(life / GrowingShare) * float.Lerp(1f, EndSize, change);
            Matrix4x4 pose = Maths.Pose(position, Maths.Euler(particle.Spin * (age + 1f)), new Vector3(size));
            list.Add(Mesh, pose, Color.Lerp(Color, endColor, life), material);
        }
    }

    private static void ForEach(Node node, Action<ParticleEmitter> action)
    {
        foreach (Component component in node.Components)
        {
            if (component is ParticleEmitter emitter)
            {
                action(emitter);
            }
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            ForEach(node.Child(i), action);
        }
    }

    private void Begin()
    {
        if (!IsPlaying)
        {
            (emittedUntil, lastOrigin) = (Clock.Time, null);
        }

        (startedAt, isBurstDue) = (Clock.Time, true);
        stopsAt = Duration > 0f ? startedAt + Duration : double.PositiveInfinity;
    }

    private void DropDead(double now)
    {
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (now - particles[i].BornAt >= particles[i].Lifetime)
            {
                particles[i] = particles[^1];
                particles.RemoveAt(particles.Count - 1);
            }
        }
    }

    /// <summary>Makes the particles born since the last drawing that would still be alive.</summary>
    private void Emit(double now)
    {
        Vector3 origin = Node.Position;
        for (int i = isBurstDue && now - startedAt < Lifetime ? Burst : 0; i > 0; i--)
        {
            Spawn(startedAt, origin);
        }

        // After a long gap, there is no telling which way the node came.
        Vector3 cameFrom = now - emittedUntil <= Clock.LongestFrame ? lastOrigin ?? origin : origin;
        (double from, double until) = (Math.Max(emittedUntil, now - Lifetime), Math.Min(now, stopsAt));
        owed += (float)Math.Max(0.0, until - from) * Rate + Vector3.Distance(cameFrom, origin) * RateOverDistance;
        int count = Math.Min((int)owed, MaxParticles);
        owed %= 1f;
        for (int i = 0; i < count; i++)
        {
            float share = (i + 0.5f) / count;
            Spawn(double.Lerp(from, until, share), Vector3.Lerp(cameFrom, origin, share));
        }

        (emittedUntil, isBurstDue, lastOrigin) = (now, false, origin);
    }

    private void Spawn(double bornAt, Vector3 origin)
    {
        if (particles.Count < MaxParticles && Lifetime > 0f)
        {
            (Random random, Quaternion rotation) = (Rng.Looks, Node.Rotation);
            particles.Add(new Particle(
                bornAt,
                Lifetime,
                origin + rotation.Rotate(random.InsideCube() * Area / 2f),
                random.InsideCone(rotation.Rotate(Direction), Spread) * StartSpeed * (1f + random.Signed() * Variation),
                Gravity * Physics.Gravity,
                Size * (1f + random.Signed() * Variation),
                random.InsideCube() * Spin));
        }
    }

    private readonly record struct Particle(
        double BornAt, float Lifetime, Vector3 Origin, Vector3 Velocity, float Fall, float Size, Vector3 Spin);
}
