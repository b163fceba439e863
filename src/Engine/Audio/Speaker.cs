/*
 * Plays through one voice of the host's output and keeps its own record of when the clip ends, as
 * IAudioOut has no way to ask. Play sets that end in endsAt, Resume moves it by the time spent
 * paused, and Stop forgets the voice. The times are Clock.RealTime, so Clock.Scale doesn't change
 * them.
 */
namespace Pithead.Engine;

/// <summary>Plays one clip at a time, in real time, until it is hidden.</summary>
public sealed class Speaker : Component
{
    private int? voice;
    private double endsAt;
    private double? pausedAt;

    /// <summary>The volume of all speakers together, 0..1.</summary>
    public static float MasterVolume
    {
        get => Runtime.State<Mixer>().Volume;
        set
        {
            Runtime.State<Mixer>().Volume = value;
            Output?.MasterVolume = value;
        }
    }

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (voice is int playing)
            {
                Output?.SetVolume(playing, value);
            }
        }
    } = 1f;

    public bool IsPlaying => voice is not null && pausedAt is null && Clock.RealTime < endsAt;

    private static IAudioOut? Output => Runtime.Current.Host.Audio;

    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            // Without an output the voice is 0 rather than null, so a silent game still reports
            // the clip as playing until endsAt.
            voice = Output?.Play(Clip, Volume, Loop) ?? 0;
            endsAt = Loop ? double.MaxValue : Clock.RealTime + Clip.Seconds;
        }
    }

    public void Pause()
    {
        if (voice is int playing && pausedAt is null)
        {
            pausedAt = Clock.RealTime;
            Output?.SetPaused(playing, true);
        }
    }

    public void Resume()
    {
        if (voice is int playing && pausedAt is double since)
        {
            // The end moves by the length of the pause: due at 10, paused at 4 and resumed at 9,
            // it becomes 15.
            endsAt += Clock.RealTime - since;
            pausedAt = null;
            Output?.SetPaused(playing, false);
        }
    }

    public void Stop()
    {
        if (voice is int playing)
        {
            Output?.Stop(playing);
        }

        voice = null;
        pausedAt = null;
    }

    protected override void OnHidden() => Stop();

    private sealed class Mixer
    {
        public float Volume = 1f;
    }
}
