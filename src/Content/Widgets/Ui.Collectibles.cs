namespace Pithead.Content;

// Managers, customers, boxes and rewards, in the order in which the game picks among their pictures.
public static partial class Ui
{
    /// <summary>Ordinary, rare and epic card faces, filling the parent. They are drawn three wide to four high.</summary>
    public static Node RarityFrames(string name = "BackGrounds") =>
        Group(name, Image("BackGround", "frame_0"), Image("Rare", "frame_1").Hidden(), Image("Epic", "frame_2").Hidden());

    /// <summary>A customer's three faces: "normal", "no" and "yes".</summary>
    public static Node Customer(string name, int orderId, float size) => Group(name, size, size).With(
        Icon("normal", $"Customer{orderId}_normal", size),
        Icon("no", $"Customer{orderId}_no", size).Hidden(),
        Icon("yes", $"Customer{orderId}_yes", size).Hidden());

    /// <summary>Drains the colour from every picture in a widget, for what the player doesn't own yet.</summary>
    public static Node Greyed(this Node widget)
    {
        foreach (UiImage image in widget.FindAll<UiImage>())
        {
            image.Grey = true;
        }

        return widget;
    }

    /// <summary>A box that fidgets while it waits, and throws up its lid each time its animator's "OpenAgain" is set.</summary>
    public static Node OpeningBox(string name, int level, float size) => Group(name, size, size)
        .With(
            Rays("Rays", 2f * size, Theme.Gold),
            Group("Body", size, size).With(
                Icon("Base", $"box_{level}_base", size),
                Icon("Flash", "glow", size).Tinted(Theme.Gold).At(0f, 0.08f * size),
                Icon("Lid", $"box_{level}_lid", size)),
            Sparkles("Sparkles", size / 2f))
        .Having<Animator>(animator => animator.Graph = BoxMotion(size));

    private static AnimatorGraph BoxMotion(float size)
    {
        Vector3 none = Vector3.Zero;
        Vector3 one = Vector3.One;
        Vector3 lidUp = new(0.2f * size, 0.3f * size, 0f);
        Vector3 lidAjar = new(0.16f * size, 0.2f * size, 0f);
        Vector3 lidTilt = new(0f, 0f, -22f);
        Vector3 rock = new(0f, 0f, 4f);
        Vector3 bob = new(0f, 0.03f * size, 0f);
        return new AnimatorGraph()
            .State("Waiting", new Clip(1.6f, loop: true)
                .Turn("Body", (0f, none), (0.55f, none), (0.65f, rock), (0.75f, -rock), (0.85f, rock), (1f, none))
                .Move("Body/Lid", (0f, none), (0.6f, none), (0.75f, bob), (0.9f, none))
                .Scale("Body/Flash", (0f, none))
                .Scale("Rays", (0f, new Vector3(0.6f))))
            .State("Opening", new Clip(0.6f)
                .Scale("Body", (0f, one), (0.15f, new(1.15f, 0.82f, 1f)), (0.45f, new(0.92f, 1.14f, 1f)), (1f, one))
                .Move("Body/Lid", (0f, none), (0.15f, none), (0.5f, lidUp), (1f, lidAjar))
                .Turn("Body/Lid", (0f, none), (0.15f, none), (0.5f, 1.5f * lidTilt), (1f, lidTilt))
                .Scale("Body/Flash", (0f, none), (0.15f, none), (0.45f, 2f * one), (1f, 0.7f * one))
                .Scale("Rays", (0f, 0.6f * one), (0.45f, 1.3f * one), (1f, one)))
            .State("Open", new Clip(2f, loop: true)
                .Move("Body/Lid", (0f, lidAjar), (0.5f, lidAjar + bob), (1f, lidAjar))
                .Turn("Body/Lid", (0f, lidTilt))
                .Scale("Body/Flash", (0f, 0.7f * one), (0.5f, 0.85f * one), (1f, 0.7f * one)))
            .When("Waiting", "Opening", "OpenAgain")
            .When("Open", "Opening", "OpenAgain")
            .After("Opening", "Open");
    }
}
