namespace Pithead.Engine;

/// <summary>The host's loudspeakers. A voice is one playing sound; calls on a voice that has ended do nothing.</summary>
public interface IAudioOut
{
    float MasterVolume { set; }

    int Play(AudioClip clip, float volume, bool loop);

    void SetVolume(int voice, float volume);

    void SetPaused(int voice, bool paused);

    void Stop(int voice);
}
