namespace Zorvane;

public interface IAudioManager : IMgr
{
    void PlayMusic(string name, float volume);

    void StopMusic(string name);

    /// <summary>With <paramref name="autoDestroy"/>, the speaker goes back to its pool when the clip has played.</summary>
    void PlaySound(string name, float volume, bool autoDestroy);

    /// <summary>Sets the volume of all that plays now; what starts later has the volume it asks for.</summary>
    void SetVol(float volume);

    float GetVol();

    void SetEnable(bool flag);
}
