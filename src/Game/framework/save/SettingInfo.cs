namespace Pithead.Framework;

/// <summary>The three switches of the settings screen.</summary>
public class SettingInfo : BaseSaveInfo
{
    public bool vibrate;
    public bool sound;
    public bool bgm;

    public override void InitDefault()
    {
        vibrate = true;
        sound = true;
        bgm = true;
    }
}
