/*
 * Builds the node tree of the settings window, which carries SettingPanelCom. One table of names
 * and icons drives both halves of the switch list: Caption puts the pictures and words inside the
 * card, while Build puts the switches on the window itself. Both halves work out their height from
 * the row's index, so a new row in the table also makes the card taller.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

public static class SettingsScreen
{
    private const float Inner = 576f;
    private const float SwitchesTop = 120f;
    private const float LineHeight = 104f;

    private static readonly (string Name, string Icon)[] Switches =
        [("Music", "icon_music"), ("Sounds", "icon_sound"), ("Vibrations", "icon_vibration")];

    [Template("UI/settingpanel")]
    public static Node Build() => Screen(
        Dim(),
        TapArea("CloseBackGround"),
        Window("ButtonRoot", Tone.Blue, 656f).With(
        [
            Title("Title", "SettingPanel_Title"),
            CloseButton(),
            Card("BackGround1").Sized(Inner, Switches.Length * LineHeight + Theme.Gap).AtTop(SwitchesTop)
                .With(Switches.SelectMany(Caption)),
            .. Switches.Select((line, i) => Switch(line.Name + "Btn").AtTopRight(64f, SwitchesTop + i * LineHeight + 26f)),
            Well("BackGround2").Sized(Inner, 144f).AtBottom(40f),
            IconTextButton("PrivacyBtn", Tone.Blue, "icon_privacy", "SettingPanel_Privacy", 440f).AtBottom(62f),
            Text("ID", Theme.Note, 320f).AtBottom(4f),
            TapArea("DebugBtn").Sized(Theme.SmallestTarget, Theme.SmallestTarget).AtBottomLeft(0f, 0f),
            TapArea("PerformanceBtn").Sized(Theme.SmallestTarget, Theme.SmallestTarget).AtBottomRight(0f, 0f),
        ])).Having<SettingPanelCom>();

    /// <summary>
    /// Counts from the card's top, whereas the switches count from the window's. For i = 1 the
    /// caption is at 126 in the card, which is 246 in the window, beside a switch at 250.
    /// </summary>
    private static IEnumerable<Node> Caption((string Name, string Icon) line, int i) =>
    [
        Icon(line.Name + "Image", line.Icon, 72f).AtTopLeft(28f, i * LineHeight + 22f),
        Label(line.Name + "Text", "SettingPanel_" + line.Name, Theme.Heading.Left, 290f, 72f).AtTopLeft(120f, i * LineHeight + 22f),
    ];
}
