namespace Pithead.Engine;

/// <summary>
/// An endless movement set up on a scene object: a roller's spin, a marker's bob. It only changes the picture, so it runs only when
/// drawn, and it leaves alone whichever of position, rotation and scale it doesn't use.
/// </summary>
public sealed class LoopTween : Component
{
    [Cloned]
    private Cycle spin, swing, bob, pulse;

    [Cloned]
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? rest;

    private double time;

    public bool IsPlaying { get; set; } = true;

    /// <summary>The share of a period by which this one runs ahead, so that neighbours don't move in step.</summary>
    public float Phase { get; set; }

    /// <summary>Turns steadily about the node's own axes, by so many Euler degrees each period.</summary>
    public LoopTween Spin(Vector3 angles, float period) => Set(out spin, angles, period);

    /// <summary>Turns by Euler degrees and back, once each period.</summary>
    public LoopTween Swing(Vector3 angles, float period) => Set(out swing, angles, period);

    /// <summary>Moves by a local offset and back, once each period.</summary>
    public LoopTween Bob(Vector3 offset, float period) => Set(out bob, offset, period);

    /// <summary>Grows by a factor and back, once each period.</summary>
    public LoopTween Pulse(float factor, float period) => Pulse(new Vector3(factor), period);

    public LoopTween Pulse(Vector3 factor, float period) => Set(out pulse, factor - Vector3.One, period);

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void TogglePause() => IsPlaying = !IsPlaying;

    protected override void OnDraw()
    {
        if (!IsPlaying)
        {
            return;
        }

        time += Clock.Delta;
        (Vector3 position, Quaternion rotation, Vector3 scale) = rest ??= (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
        if (spin.IsUsed || swing.IsUsed)
        {
            rotation *= swing.IsUsed ? Maths.Euler(ThereAndBack(swing)) : Quaternion.Identity;
            Node.LocalRotation = spin.IsUsed ? rotation * Maths.Euler(Onward(spin)) : rotation;
        }

        if (bob.IsUsed)
        {
            Node.LocalPosition = position + ThereAndBack(bob);
        }

        if (pulse.IsUsed)
        {
            Node.LocalScale = scale * (Vector3.One + ThereAndBack(pulse));
        }
    }

    private LoopTween Set(out Cycle cycle, Vector3 amount, float period)
    {
        cycle = new Cycle(amount, period);
        return this;
    }

    private Vector3 ThereAndBack(Cycle cycle) => cycle.Amount * (1f - MathF.Cos(Wrap(Periods(cycle), 1f) * MathF.Tau)) / 2f;

    private Vector3 Onward(Cycle cycle)
    {
        (double periods, Vector3 angles) = (Periods(cycle), cycle.Amount);
        return new Vector3(Wrap(angles.X * periods, 360f), Wrap(angles.Y * periods, 360f), Wrap(angles.Z * periods, 360f));
    }

    private double Periods(Cycle cycle) => time / cycle.Period + Phase;

    // Wrapped as a double, so that the movement is still smooth after hours.
    private static float Wrap(double value, float length) => (float)(value - Math.Floor(value / length) * length);

    private readonly record struct Cycle(Vector3 Amount, float Period)
    {
        public bool IsUsed => Period > 0f;
    }
}
