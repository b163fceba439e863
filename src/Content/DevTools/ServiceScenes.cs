/*
 * Builds three separate test scenes on the background, title and key panel of ToolScreen, and adds
 * the component that each one tries out. The badge buttons carry paths such as Equip/Rare/Lamp, so
 * that a leaf in the panel has its parents among the buttons above. In the haptics scene Throb
 * reads the pointer itself and needs no word from VibrationTest. The SDK scene makes one button
 * for each entry in KivManagerScript.Buttons.
 */
using static Pithead.Content.Ui;

namespace Pithead.Content;

/// <summary>The scenes for trying badges, haptics and the publisher SDK.</summary>
public static class ServiceScenes
{
    [Scene("Badges")]
    public static void BuildBadges(Node root)
    {
        ToolScreen.AddBackground(root);
        Node canvas = ToolScreen.Add(
            root, "Badges", logLines: 0,
            ("Click", "Switch a button's badge; those above it follow"),
            ("Q", "Destroy the panel"),
            ("N", "Make a new panel: its badges come back")).With(
            BadgeButton(eRedPointPath.Equip, Tone.Orange).At(0, 400),
            BadgeButton(eRedPointPath.Equip_Normal, Tone.Blue).At(-156, 264),
            BadgeButton("Equip/Rare", Tone.Purple).At(156, 264),
            BadgePanel());
        // The points are gathered when the whole canvas stands, so the panel's are among them. The
        // second call to BadgePanel makes a tree of its own, which remains when the panel on the
        // canvas is destroyed.
        root.AddChild(nameof(RedPointTest)).Add(new RedPointTest
        {
            allPoints = [.. canvas.FindAll<RedPointCom>()],
            testPnl = canvas.Child("Panel"),
            testPnlPrefab = BadgePanel(),
        });
    }

    [Scene("Haptics")]
    public static void BuildHaptics(Node root)
    {
        ToolScreen.AddBackground(root);
        ToolScreen.Add(root, "Haptics", logLines: 4, ("Click", "Let go anywhere for a light pulse"))
            .With(Icon("Disc", "circle", 360).Tinted(Theme.Cream).At(0, 80).With(Icon("Icon", "icon_vibration", 200)).Having<Throb>());
        root.AddChild(nameof(VibrationTest)).Add<VibrationTest>();
    }

    [Scene("SdkDemo")]
    public static void BuildSdkDemo(Node root)
    {
        const float Top = 150;
        const float Height = 80;
        const float Width = (ToolScreen.Width - Theme.Gap) / 2;
        const int AdvertButtons = 6;
        // The text field takes the right-hand place in this row. With 7 buttons, 7 / 2 = 3 is the
        // row that the last button leaves half empty; with 8, row 4 is a new one beneath them.
        int lastRow = KivManagerScript.Buttons.Count / 2;

        ToolScreen.AddBackground(root);
        ToolScreen.Add(root, "SDK demo", logLines: 8, ("Click", "Call the SDK, or type in the white field")).With(
            Grid("Buttons", 2, Width, Height).AtTop(Top).Having<KivManagerScript>().With(KivManagerScript.Buttons.Select((button, i) =>
                TextButton(button.Name, i < AdvertButtons ? Tone.Blue : Tone.Green, null, Width, Height).Saying(button.Name))),
            Card("wordTF").Sized(Width, Height).AtTop(Top + lastRow * (Height + Theme.Gap), (Width + Theme.Gap) / 2)
                .With(Text("Text", Theme.Body.Left, Width - 2 * Theme.Margin, text: "coal"))
                .Having<UiImage>(image => image.TakesPointer = true).Having<UiTextField>());
    }

    private static Node BadgePanel() => Window("Panel", Tone.Green, 400).At(0, -48).With(
        Title("Title").Saying("Test panel"),
        BadgeButton(eRedPointPath.Equip_Normal_ID, Tone.Blue).At(-156, 16),
        BadgeButton("Equip/Normal/Pick", Tone.Blue).At(-156, -112),
        BadgeButton("Equip/Rare/Lamp", Tone.Purple).At(156, 16),
        BadgeButton("Equip/Rare/Helmet", Tone.Purple).At(156, -112));

    /// <summary>
    /// The button is named after the last part of its path, so Equip/Rare/Lamp gives Lamp. The
    /// caption is set before the badge goes in, so Saying can find only the button's own text.
    /// </summary>
    private static Node BadgeButton(string path, Tone tone)
    {
        Node badge = Badge();
        return TextButton(path.Split('/')[^1], tone, null).Saying(path).With(badge)
            .Having<RedPointTestCom>(view => (view.path, view.redPointGo) = (path, badge));
    }

    /// <summary>Shows the pulse that a desktop can't make felt.</summary>
    private sealed class Throb : Component
    {
        protected override void OnUpdate()
        {
            if (Input.PointerReleased)
            {
                // A tween still running from the last release would fight the new one over the
                // scale.
                Node.KillTweens();
                Node.LocalScale = new Vector3(1.2f);
                Node.TweenScale(1, 0.3f).Eased(Ease.OutBack);
            }
        }
    }
}
