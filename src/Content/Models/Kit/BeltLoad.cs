namespace Pithead.Content;

/// <summary>Lumps of coal, its children, that ride a belt while the spout at its end is pouring. Looks only.</summary>
public sealed class BeltLoad : Component
{
    private const float FillSeconds = 0.3f;
    private const float EmptySeconds = 3;

    /// <summary>Lumps swell and dwindle over this share of the belt at each end.</summary>
    private const float EndShare = 0.04f;

    private float fill;

    public ParticleEmitter Spout { get; set; } = null!;

    /// <summary>From the belt's tail, where this node stands, to its head.</summary>
    public Vector3 Way { get; set; }

    public float Speed { get; set; }

    protected override void OnDraw()
    {
        if (fill == 0 && !Spout.IsPlaying)
        {
            return;
        }

        fill = Maths.Clamp01(fill + Clock.Delta / (Spout.IsPlaying ? FillSeconds : -EmptySeconds));
        double laps = Clock.Time * Speed / Way.Length();
        for (int i = 0; i < Node.ChildCount; i++)
        {
            // A belt runs empty from its tail.
            float along = (float)((laps + (double)i / Node.ChildCount) % 1);
            float size = Maths.Clamp01(MathF.Min(along - (1 - fill), 1 - along) / EndShare);
            Node lump = Node.Child(i);
            lump.SetActive(size > 0);
            lump.LocalPosition = Way * along;
            lump.LocalScale = new Vector3(size);
        }
    }
}
