/*
 * Plays music and effects on speakers placed under soundRoot, which Init must set up first. Music
 * speakers are kept by name until StopMusic destroys them, while effects are spawned from one pool
 * per clip name. The saved settings decide what may play: music reads them at each change event,
 * and effects use a copy in playSound that SetSoundEnable renews.
 */
namespace Zorvane;

/// <summary>The looping background track and the pooled sound effects, following the player's two switches.</summary>
public sealed class AudioManager(IAssetManager assetMgr, ISaveManager saveMgr) : AssetService(assetMgr), IAudioManager
{
    public const string BackgroundTrack = "Champ de tournesol";

    /// <summary>The least game time between two starts of one clip.</summary>
    public const float SOUND_CD = 0.1f;

    public const int MAX_SOUND_POOL_SIZE = 5;

    private readonly Dictionary<string, Speaker> musicSources = [];
    /// <summary>
    /// The Clock.Time of each effect's last start, by clip name.
    /// </summary>
    private readonly Dictionary<string, double> soundPlayTime = [];
    private Node? ear;
    private Node? soundRoot;
    private float audioVol = 1f;
    private bool playSound = true;

    private SettingInfo Settings => saveMgr.Load<SettingInfo>();

    public override void Init()
    {
        playSound = Settings.sound;
        ear = Stage.Find("ear") ?? DontDestroyCom.NewNode("ear");
        soundRoot = Stage.Find("soundRoot") ?? DontDestroyCom.NewNode("soundRoot");
        EvtDispatcher.AddListener(Events.OnMusicStateChange, PlayMusic);
        EvtDispatcher.AddListener(Events.OnSoundStateChange, SetSoundEnable);
    }

    /// <summary>
    /// Init reads the saved settings, so the save service has to be ready as well.
    /// </summary>
    public override bool IsInited() => base.IsInited() && saveMgr.IsInited();

    public override void Dispose()
    {
        ear?.Destroy();
        soundRoot?.Destroy();
    }

    /// <summary>Starts or stops the background track, as the saved switch says.</summary>
    public void PlayMusic(params object[] args)
    {
        if (Settings.bgm)
        {
            PlayMusic(BackgroundTrack, 1f);
        }
        else
        {
            StopMusic(BackgroundTrack);
        }
    }

    public void PlayMusic(string name, float volume)
    {
        // A track that already has a speaker is left alone, its volume included; a missing clip
        // starts nothing.
        if (!musicSources.ContainsKey(name) && GetClip(name) is { } clip)
        {
            Speaker speaker = musicSources[name] = NewSpeaker(name, clip);
            (speaker.Loop, speaker.Volume) = (GetIsLoop(name), volume);
            speaker.Play();
        }
    }

    public void StopMusic(string name)
    {
        // Removing the entry is what lets PlayMusic start the same track again.
        if (musicSources.Remove(name, out Speaker? speaker))
        {
            speaker.Stop();
            speaker.Node.Destroy();
        }
    }

    public void SetSoundEnable(object[] args) => playSound = Settings.sound;

    /// <summary>Plays one of the <see cref="Sounds"/>.</summary>
    public void PlaySound(int number) => PlaySound(number.ToString(CultureInfo.InvariantCulture), 1f, autoDestroy: true);

    public void PlaySound(string name, float volume, bool autoDestroy)
    {
        // The clip is loaded last, after the cheaper tests. A refused sound returns before its
        // start time is recorded, so it does not prolong the wait.
        if (!playSound || !IsSoundCDOK(name) || GetClip(name) is not { } clip)
        {
            return;
        }

        // The first play of a name builds its pool from a switched-off template; later plays only
        // spawn from it.
        if (!PoolManager.inst.HasPool(name))
        {
            Node template = NewSpeaker(name, clip).Node;
            template.SetActive(false);
            PoolManager.inst.AddPool(name, template, MAX_SOUND_POOL_SIZE);
        }

        Node source = PoolManager.inst.Spawn(name);
        source.SetParent(soundRoot);
        Speaker speaker = source.Get<Speaker>();
        speaker.Volume = volume;
        speaker.Play();
        AutoDestroyCom.AutoDestroy(source, autoDestroy ? clip.Seconds : 0f);
        AddSoundPlayTime(name, Clock.Time);
    }

    public void SetVol(float volume)
    {
        audioVol = volume;
        foreach (Speaker speaker in Stage.FindAll<Speaker>())
        {
            speaker.Volume = volume;
        }
    }

    public float GetVol() => audioVol;

    /// <summary>
    /// Changes only the number that GetVol reports; speakers keep their volume.
    /// </summary>
    public void RefreshVol() => audioVol = Settings.sound ? 1f : 0f;

    public void SetEnable(bool flag)
    {
    }

    private static bool GetIsLoop(string name) => true;

    private AudioClip? GetClip(string name) => assetMgr.LoadFromResource<AudioClip>(eAssetType.Audio, name);

    /// <summary>
    /// After a start at 12.00, a request at 12.05 is refused and one at 12.20 passes. A name never
    /// played passes at once.
    /// </summary>
    private bool IsSoundCDOK(string name) => !soundPlayTime.TryGetValue(name, out double last) || last + SOUND_CD < Clock.Time;

    private void AddSoundPlayTime(string name, double time) => soundPlayTime[name] = time;

    private Speaker NewSpeaker(string name, AudioClip clip) => soundRoot!.AddChild(name).Add(new Speaker { Clip = clip });
}
