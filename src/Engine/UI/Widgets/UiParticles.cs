/*
 * Paint does all the work: it drops dead particles, emits those due since the last call, and draws
 * the rest. Play, Stop and OnHidden only set the times and counters that it reads. A particle
 * keeps its birth and starting values, and its place, size and fade are worked out from its age
 * each time, so uneven frames don't change its path. Positions are in the node's own space.
 */
namespace Pithead.Engine;

/// <summary>Sparks and confetti on a screen, in real time. They exist only while drawn. Each pair of numbers is a range.</summary>
public sealed class UiParticles : Graphic
{
    /// <summary>
    /// Limits how many are emitted in one Paint, burst included, not how many are alive.
    /// </summary>
    private const int MostParticles = 256;
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.4f;

    private readonly List<Particle> particles = [];
    private double startTime;
    private double stopTime;
    /// <summary>
    /// The number of the next particle to emit. Those of the burst are negative; the stream counts
    /// from 0.
    /// </summary>
    private int emitted;
    private bool burstIsDue;
    private Vector3 lastPosition;

    public UiParticles() => TakesPointer = false;

    private record struct Particle(
        double Birth, float Lifetime, Vector2 Start, Vector2 Velocity, float Size, float Angle, float Spin, Color Color);

    public Sprite? Sprite { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the moment of starting.</summary>
    public int Burst { get; set; }

    /// <summary>How long the steady stream lasts, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnShow { get; set; } = true;

    public Vector2 Lifetime { get; set; } = new(0.5f, 0.9f);

    public Vector2 Speed { get; set; } = new(80, 200);

    public Vector2 Size { get; set; } = new(16, 32);

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; } = new(-180, 180);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around the direction, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Particles start within this distance of the node, and anywhere in its rectangle.</summary>
    public float Radius { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    public float EndScale { get; set; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public bool Additive { get; set; }

    /// <summary>Whether particles stay behind when the node moves on.</summary>
    public bool Trails { get; set; }

    /// <summary>
    /// Tells of the stream alone: particles may still be in the air when it is false.
    /// </summary>
    public bool IsPlaying => Clock.RealTime < EndTime;

    private double EndTime => Loop ? stopTime : Math.Min(stopTime, startTime + Duration);

    public void Play()
    {
        startTime = Clock.RealTime;
        stopTime = double.MaxValue;
        (emitted, burstIsDue) = (0, true);
        // Keeps a move made before the start from counting as a trail.
        lastPosition = Node.Position;
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    public void Stop() => stopTime = Math.Min(stopTime, Clock.RealTime);

    protected override void OnShown()
    {
        particles.Clear();
        if (PlayOnShow)
        {
            Play();
        }
    }

    /// <summary>
    /// With the times at 0 nothing is due, so a node shown again without PlayOnShow stays empty
    /// until Play.
    /// </summary>
    protected override void OnHidden() => (startTime, stopTime, emitted, burstIsDue) = (0, 0, 0, false);

    protected internal override void Paint(UiPaint paint)
    {
        double now = Clock.RealTime;
        var leftBehind = Vector2.Zero;
        if (Trails && particles.Count > 0 && Matrix3x2.Invert(UiSpace.Flatten(Node.LocalToWorld), out var toLocal))
        {
            // The node's last position, seen from where it is now. Added to each start, it cancels
            // the node's move.
            leftBehind = Vector2.Transform(lastPosition.XY(), toLocal);
        }

        lastPosition = Node.Position;
        // Runs backwards so that a removal doesn't skip a neighbour.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            particles[i] = particles[i] with { Start = particles[i].Start + leftBehind };
            if (now - particles[i].Birth >= particles[i].Lifetime)
            {
                particles.RemoveAt(i);
            }
        }

        int due = (int)((Math.Min(now, EndTime) - startTime) * Rate);
        // A burst of 10 starts the count at -10. After a long gap the oldest are skipped: with 100
        // emitted and 1000 due, it resumes at 744.
        emitted = Math.Max(burstIsDue ? -Burst : emitted, due - MostParticles);
        burstIsDue = false;
        for (int count = due - emitted; emitted < due; emitted++)
        {
            // Stream particles are born when they fell due, not when painted. Four trailing ones
            // start at 3/4, 2/4, 1/4 and 0 of the way back to the old position.
            Emit(emitted < 0 ? startTime : startTime + (emitted + 1) / Rate, leftBehind * (due - 1 - emitted) / count);
        }

        foreach (var particle in particles)
        {
            Paint(paint, particle, (float)(now - particle.Birth));
        }
    }

    private void Emit(double birth, Vector2 origin)
    {
        // The square root spreads starts evenly over the disc; without it they would crowd the
        // middle.
        var start = origin + Rect.Bounds.At(new Vector2(Next(), Next())) + Heading(Next() * 360) * Radius * MathF.Sqrt(Next());
        var velocity = Heading(Direction + (Next() - 0.5f) * Spread) * Pick(Speed);
        float angle = Spin == default ? 0 : Next() * 360;
        // Colors needs at least one entry, or the index fails.
        var color = Colors[(int)(Next() * Colors.Length)];
        particles.Add(new Particle(birth, Pick(Lifetime), start, velocity, Pick(Size), angle, Pick(Spin), color));
    }

    private void Paint(UiPaint paint, in Particle particle, float age)
    {
        float life = age / particle.Lifetime;
        // Speed under drag decays exponentially, and this is its sum over the age. With a drag of
        // 2, after 1 s travel is about 0.43 and fall 0.28, against 1 and 0.5 in free flight.
        float travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        float fall = Drag > 0 ? (age - travel) / Drag : age * age / 2;
        var position = particle.Start + particle.Velocity * travel - Vector2.UnitY * Gravity * fall;
        float size = particle.Size * float.Lerp(1, EndScale, life);
        // Half visible at 5% of its life and again at 80%. A particle past its lifetime gets 0, so
        // one born too long ago doesn't show.
        float alpha = Math.Clamp(Math.Min(life / FadeInShare, (1 - life) / FadeOutShare), 0, 1);
        var color = particle.Color * Color;
        var placement = Matrix3x2.CreateRotation((particle.Angle + particle.Spin * age) * Maths.DegToRad) with { Translation = position };
        // Scaled to a width of 1, so Size is the width: a 64 by 32 sprite is drawn half as high as
        // wide.
        var shape = Sprite is null ? Vector2.One : Sprite.NaturalSize / Sprite.NaturalSize.X;
        paint.Use(Sprite, size, additive: Additive);
        paint.Quad(Box2.Around(Vector2.Zero, shape * size), Box2.Unit, color with { A = color.A * alpha }, placement);
    }

    private static Vector2 Heading(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    private static float Pick(Vector2 range) => float.Lerp(range.X, range.Y, Next());

    private static float Next() => Runtime.Current.LooksRandom.NextSingle();
}
