/*
 * Runs the settings popup on top of a single loaded SettingInfo. Init reads it, sets the three
 * switches without animation and binds the buttons. After that each tap on a switch goes through
 * Flip, which changes the loaded object, animates the switch, saves, and announces the change
 * where an event was given. SetButtonOnOff and Paint do the drawing for both cases, with a time of
 * zero meaning at once.
 */
using Kivanta.Api;

namespace Pithead.Screens;

/// <summary>The switches for music, sound and vibration, and the way to the privacy policy.</summary>
public sealed class SettingPanel : PopupPanel
{
    private const float SwitchSeconds = 0.5f;
    private const float KnobTravel = 26f;
    private const int DebugTaps = 10;

    private static readonly Color TrackOn = Color.Hex(0x22D45F);
    private static readonly Color TrackOff = Color.Hex(0x9094A0);
    private static readonly string[] LinkSettings = ["Link_Website", "Link_Forum", "Link_News", "Link_Videos", "Link_Pictures"];

    public SettingPanelCom m_panel = null!;

    /// <summary>The publisher's pages, for <see cref="AddLinkCallBack"/>.</summary>
    public string[] Links = [];

    // Taps on the two unmarked buttons, which open nothing in a release.
    public int DebugBtnClickNum;
    public int PerformanceBtnBtnClickNum;

    private SettingInfo m_SettingInfo = null!;

    public static string GetCountry() => RegionInfo.CurrentRegion.Name;

    /// <summary>
    /// Finds the parts by child index, not by name: the button's first child is the knob, and the
    /// knob's first and second children are the pictures for off and on. The knob ends at x = 26
    /// for on and -26 for off.
    /// </summary>
    public static void SetButtonOnOff(bool isOn, Node _btn, float _time)
    {
        Node knob = _btn.Child(0);
        // A second tap within half a second would otherwise leave two tweens pulling the knob in
        // opposite directions.
        knob.KillTweens();
        if (_time > 0f)
        {
            knob.TweenLocalX(isOn ? KnobTravel : -KnobTravel, _time);
        }
        else
        {
            knob.SetLocalX(isOn ? KnobTravel : -KnobTravel);
        }

        Paint(_btn, isOn ? TrackOn : TrackOff, _time);
        Paint(knob.Child(0), Color.White.WithAlpha(isOn ? 0f : 1f), _time);
        Paint(knob.Child(1), Color.White.WithAlpha(isOn ? 1f : 0f), _time);
    }

    public override void Init()
    {
        m_panel = m_go.Get<SettingPanelCom>();
        m_panel.ID.Text = "";
        m_SettingInfo = Mgr.saveMgr.Load<SettingInfo>();
        SetButtonOnOff(m_SettingInfo.bgm, m_panel.MusicBtn.Node, 0f);
        SetButtonOnOff(m_SettingInfo.sound, m_panel.SoundsBtn.Node, 0f);
        SetButtonOnOff(m_SettingInfo.vibrate, m_panel.VibrationsBtn.Node, 0f);
        // ConvertAll keeps the order, so Links[i] belongs to LinkSettings[i].
        Links = Array.ConvertAll(LinkSettings, BuildSettings.Get);

        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.MusicBtn, () => Flip(ref m_SettingInfo.bgm, m_panel.MusicBtn, Events.OnMusicStateChange));
        bindings.On(m_panel.SoundsBtn, () => Flip(ref m_SettingInfo.sound, m_panel.SoundsBtn, Events.OnSoundStateChange));
        bindings.On(m_panel.VibrationsBtn, () => Flip(ref m_SettingInfo.vibrate, m_panel.VibrationsBtn, announcement: null));
        bindings.On(m_panel.PrivacyBtn, PrivacyBtnCB);
        // Counts 0 to 9 and wraps, so the tenth tap brings it back to 0.
        bindings.On(m_panel.DebugBtn, () => DebugBtnClickNum = (DebugBtnClickNum + 1) % DebugTaps);
        bindings.On(m_panel.PerformanceBtn, () => PerformanceBtnBtnClickNum++);
    }

    public override void Close()
    {
        base.Close();
        ScreenParts.AskForInterstitial();
    }

    public void AddLinkCallBack(UiButton button, string link) => bindings.On(button, () => App.OpenUrl(link));

    // Hooks for a publisher's analytics and overlays. This build has none.
    public static void DDNAEvent(string name, bool state) { }

    public static void OpenDebugger() { }

    public static void OpenPerformance() { }

    private static void Paint(Node part, Color color, float seconds)
    {
        var image = part.Get<UiImage>();
        // A colour tween still running would overwrite the colour set below.
        image.KillTweens();
        if (seconds > 0f)
        {
            image.TweenColor(color, seconds);
        }
        else
        {
            image.Color = color;
        }
    }

    /// <summary>
    /// The ref points into m_SettingInfo, so the Save below writes the flipped value. Saving comes
    /// before the event, so that a listener which loads the settings finds the new state. Vibration
    /// passes null and is saved without an announcement.
    /// </summary>
    private void Flip(ref bool setting, UiButton button, Events? announcement)
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        setting = !setting;
        SetButtonOnOff(setting, button.Node, SwitchSeconds);
        Mgr.saveMgr.Save(m_SettingInfo);
        if (announcement is { } evt)
        {
            EvtDispatcher.Trigger(evt);
        }
    }

    private static void PrivacyBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        KivantaAdvert.ShowPolicyPage();
    }

    /// <summary>
    /// Bound to both the close button and the backdrop. It can be static because the panel is
    /// closed by its type, not through an instance.
    /// </summary>
    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<SettingPanel>();
        DataStatic.PlayInterstitialAD();
    }
}
