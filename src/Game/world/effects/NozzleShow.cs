namespace Pithead.World;

/// <summary>Plays its particle emitter in bursts.</summary>
public class NozzleShow : Component
{
    public float DelayedTime;
    public float DefaultSpeed;
    public float DefaultLiftTime;
    public float DefaultGravityModifier;

    /// <summary>Runs when the first particles of a burst land.</summary>
    public Action? ShowFinishAction;

    public ParticleEmitter m_ParticleSystem = null!;

    private int burstsPlaying;

    /// <summary>Bursts every nozzle at and below the node.</summary>
    public static void ShowAll(Node root, float seconds)
    {
        root.TryGet<NozzleShow>()?.Show(seconds, 0);
        foreach (Node child in root.Children)
        {
            ShowAll(child, seconds);
        }
    }

    /// <summary>Bursts for <paramref name="a"/> seconds; an offset of 1 plays everything twice as fast.</summary>
    public void Show(float a, float offset)
    {
        SetValue(offset);
        Run(IShow(a / (offset + 1), DelayedTime / (offset + 1), ShowFinishAction));
    }

    public void SetValue(float offset)
    {
        float factor = offset + 1;
        m_ParticleSystem.StartSpeed = DefaultSpeed * factor;
        m_ParticleSystem.Lifetime = DefaultLiftTime / factor;
        m_ParticleSystem.Gravity = DefaultGravityModifier * factor;
    }

    protected override void OnCreated()
    {
        m_ParticleSystem = Node.Get<ParticleEmitter>();
        DefaultSpeed = m_ParticleSystem.StartSpeed;
        DefaultLiftTime = m_ParticleSystem.Lifetime;
        DefaultGravityModifier = m_ParticleSystem.Gravity;
    }

    protected override void OnStart()
    {
        if (burstsPlaying == 0)
        {
            m_ParticleSystem.Stop();
        }
    }

    protected override void OnHidden() => burstsPlaying = 0;

    // Each burst keeps the finish action that it was started with, so overlapping bursts can't take each other's.
    private IEnumerator<Wait> IShow(float duration, float delay, Action? finish)
    {
        yield return Wait.Seconds(delay);
        burstsPlaying++;
        m_ParticleSystem.Play();
        if (finish is not null)
        {
            RunAfter(m_ParticleSystem.Lifetime, finish);
        }

        yield return Wait.Seconds(duration);
        if (--burstsPlaying == 0)
        {
            m_ParticleSystem.Stop();
        }
    }
}
