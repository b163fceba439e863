using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>One playing sound.</summary>
internal abstract class Voice : IDisposable
{
    /// <summary>Whether the game has paused it.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Whether it is waiting, for the game or for the window.</summary>
    public bool IsHeld { get; private set; }

    public void Hold(bool hold)
    {
        if (hold != IsHeld)
        {
            IsHeld = hold;
            SetRunning(!hold);
        }
    }

    public abstract void Start();

    public abstract void SetVolume(float volume);

    /// <summary>False once it has ended.</summary>
    public abstract bool KeepPlaying();

    public abstract void Dispose();

    protected abstract void SetRunning(bool running);
}

/// <summary>Plays samples that are already in memory, and shared with the other voices of the same effect.</summary>
internal sealed class EffectVoice(Sound effect) : Voice
{
    private readonly Sound sound = Raylib.LoadSoundAlias(effect);

    public override void Start() => Raylib.PlaySound(sound);

    public override void SetVolume(float volume) => Raylib.SetSoundVolume(sound, volume);

    public override bool KeepPlaying() => Raylib.IsSoundPlaying(sound);

    public override void Dispose() => Raylib.UnloadSoundAlias(sound);

    protected override void SetRunning(bool running)
    {
        if (running)
        {
            Raylib.ResumeSound(sound);
        }
        else
        {
            Raylib.PauseSound(sound);
        }
    }
}

/// <summary>Decodes a file as it plays.</summary>
internal sealed class StreamVoice(Music music, GCHandle file) : Voice
{
    // The file is read here since raylib can't open every path that Windows allows. The decoder goes on using the bytes.
    public static StreamVoice? Open(AudioClip clip, bool loop)
    {
        byte[] bytes = File.ReadAllBytes(clip.FilePath);
        GCHandle file = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        Music music = Raylib.LoadMusicStreamFromMemory(Path.GetExtension(clip.FilePath), bytes);
        if (!Raylib.IsMusicValid(music))
        {
            file.Free();
            return null;
        }

        music.Looping = loop;
        return new StreamVoice(music, file);
    }

    public override void Start() => Raylib.PlayMusicStream(music);

    public override void SetVolume(float volume) => Raylib.SetMusicVolume(music, volume);

    public override bool KeepPlaying()
    {
        Raylib.UpdateMusicStream(music);
        return Raylib.IsMusicStreamPlaying(music);
    }

    public override void Dispose()
    {
        Raylib.UnloadMusicStream(music);
        file.Free();
    }

    protected override void SetRunning(bool running)
    {
        if (running)
        {
            Raylib.ResumeMusicStream(music);
        }
        else
        {
            Raylib.PauseMusicStream(music);
        }
    }
}
