using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>The machine's loudspeakers. With no device the game is silent, and none the wiser.</summary>
internal sealed class AudioOut : IAudioOut, IDisposable
{
    /// <summary>More effects than this at once are only noise.</summary>
    private const int MaxEffects = 32;

    /// <summary>A longer clip is decoded as it plays, not held in memory.</summary>
    private const float LongestEffectSeconds = 8f;

    /// <summary>Enough music is queued to play through a stall, such as a scene's loading.</summary>
    private const int StreamBufferFrames = 32768;

    private const int NoVoice = 0;

    private readonly Dictionary<string, Sound> effects = [];
    private readonly Dictionary<int, Voice> voices = [];
    private int lastVoice;
    private bool isSuspended;

    public AudioOut()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        HasDevice = Raylib.IsAudioDeviceReady();
    }

    public bool HasDevice { get; }

    public int VoiceCount => voices.Count;

    public float MasterVolume
    {
        set => Raylib.SetMasterVolume(value);
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (!HasDevice || Open(clip, loop) is not { } voice)
        {
            return NoVoice;
        }

        voice.SetVolume(volume);
        voice.Start();
        voice.Hold(isSuspended);
        voices[++lastVoice] = voice;
        return lastVoice;
    }

    public void SetVolume(int voice, float volume) => voices.GetValueOrDefault(voice)?.SetVolume(volume);

    public void SetPaused(int voice, bool paused)
    {
        if (voices.TryGetValue(voice, out Voice? playing))
        {
            playing.IsPaused = paused;
            playing.Hold(paused || isSuspended);
        }
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out Voice? playing))
        {
            playing.Dispose();
        }
    }

    /// <summary>Call every frame: feeds the music and frees what has ended. While suspended, every voice waits where it is.</summary>
    public void Update(bool suspend)
    {
        isSuspended = suspend;
        foreach ((int id, Voice voice) in voices)
        {
            voice.Hold(suspend || voice.IsPaused);
            if (!voice.IsHeld && !voice.KeepPlaying())
            {
                Stop(id);
            }
        }
    }

    public void Dispose()
    {
        foreach (int voice in voices.Keys)
        {
            Stop(voice);
        }

        foreach (Sound effect in effects.Values)
        {
            Raylib.UnloadSound(effect);
        }

        if (HasDevice)
        {
            Raylib.CloseAudioDevice();
        }
    }

    // On a Linux machine with no sound card it fills the terminal with complaints. Other systems have no such library.
    private static unsafe void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint entry))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)entry)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private Voice? Open(AudioClip clip, bool loop)
    {
        if (loop || clip.Seconds > LongestEffectSeconds)
        {
            return StreamVoice.Open(clip, loop);
        }

        if (!effects.TryGetValue(clip.FilePath, out Sound effect))
        {
            Wave wave = Raylib.LoadWaveFromMemory(Path.GetExtension(clip.FilePath), File.ReadAllBytes(clip.FilePath));
            effects[clip.FilePath] = effect = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }

        return Raylib.IsSoundValid(effect) && voices.Count < MaxEffects ? new EffectVoice(effect) : null;
    }
}
