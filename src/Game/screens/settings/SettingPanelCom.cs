/*
 * Collects the settings popup's widgets by path when the node is created, for SettingPanel to bind
 * and paint. All paths start below the popup's own node, and the fields are null until OnCreated
 * has run. SettingPanel.Init reads them straight after fetching this component.
 */
namespace Pithead.Screens;

/// <summary>The settings popup's widgets.</summary>
public sealed class SettingPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiImage BackGround1Img = null!;
    public UiImage BackGround2Img = null!;
    public UiText TitleTxt = null!;
    public UiButton CloseBtn = null!;
    public UiButton MusicBtn = null!;
    public UiButton SoundsBtn = null!;
    public UiButton VibrationsBtn = null!;
    public UiButton PrivacyBtn = null!;
    public UiButton DebugBtn = null!;
    public UiButton PerformanceBtn = null!;
    public UiText MusicTextTxt = null!;
    public UiImage MusicImageImg = null!;
    public UiText SoundsTextTxt = null!;
    public UiImage SoundsImageImg = null!;
    public UiText VibrationsTextTxt = null!;
    public UiImage VibrationsImageImg = null!;
    public UiImage OffImg = null!;
    public UiImage OnImg = null!;
    public UiText ID = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        BackGround1Img = Node.Get<UiImage>("ButtonRoot/BackGround1");
        BackGround2Img = Node.Get<UiImage>("ButtonRoot/BackGround2");
        TitleTxt = Node.Get<UiText>("ButtonRoot/Title");
        CloseBtn = Node.Get<UiButton>("ButtonRoot/CloseBtn");
        // The three switches need the same inner structure: SettingPanel.SetButtonOnOff reaches
        // their knob and its two pictures by child index, so reordering those children breaks the
        // drawing even though these paths still resolve.
        MusicBtn = Node.Get<UiButton>("ButtonRoot/MusicBtn");
        SoundsBtn = Node.Get<UiButton>("ButtonRoot/SoundsBtn");
        VibrationsBtn = Node.Get<UiButton>("ButtonRoot/VibrationsBtn");
        PrivacyBtn = Node.Get<UiButton>("ButtonRoot/PrivacyBtn");
        DebugBtn = Node.Get<UiButton>("ButtonRoot/DebugBtn");
        PerformanceBtn = Node.Get<UiButton>("ButtonRoot/PerformanceBtn");
        // The captions and pictures sit under BackGround1, not under their switches, so moving or
        // hiding a switch leaves them where they are.
        MusicTextTxt = Node.Get<UiText>("ButtonRoot/BackGround1/MusicText");
        MusicImageImg = Node.Get<UiImage>("ButtonRoot/BackGround1/MusicImage");
        SoundsTextTxt = Node.Get<UiText>("ButtonRoot/BackGround1/SoundsText");
        SoundsImageImg = Node.Get<UiImage>("ButtonRoot/BackGround1/SoundsImage");
        VibrationsTextTxt = Node.Get<UiText>("ButtonRoot/BackGround1/VibrationsText");
        VibrationsImageImg = Node.Get<UiImage>("ButtonRoot/BackGround1/VibrationsImage");
        // Taken from the music switch only; the other two switches have no fields for these
        // pictures.
        OffImg = Node.Get<UiImage>("ButtonRoot/MusicBtn/Icon/Off");
        OnImg = Node.Get<UiImage>("ButtonRoot/MusicBtn/Icon/On");
        ID = Node.Get<UiText>("ButtonRoot/ID");
    }
}
