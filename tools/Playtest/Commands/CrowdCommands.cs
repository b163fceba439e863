using Pithead.Content;

namespace Pithead.Playtest;

/// <summary>
/// Crowds of the engine's work on the bare studio floor, to put a figure on its cost with <c>bench</c>. Run <c>bench</c> on the
/// empty studio too, since the figures include what a frame costs with nothing in it.
/// </summary>
public static class CrowdCommands
{
    private const float Spacing = 6;
    private const float MachineLane = 24;

    /// <summary>Objects under looping tweens of several kinds and eases, and nothing else.</summary>
    [Command("tweens")]
    public static void Tweens(GameDriver game, int count)
    {
        Node crowd = Bare(game, "Tweens", count, out int columns);
        for (int i = 0; i < count; i++)
        {
            Node cube = crowd.AddPart($"Cube{i}", Meshes.Of(static mesh => mesh.Box(2, 2, 2, Palette.Hazard)), Place(i, columns, count));
            Tween loop = (i % 4) switch
            {
                0 => cube.TweenLocalY(3, 1.1f).Eased(Ease.InOutSine).Looped(LoopMode.PingPong),
                1 => cube.TweenScale(1.5f, 0.7f).Eased(Ease.OutBack).Looped(LoopMode.PingPong),
                2 => cube.TweenLocalRotation(new Vector3(0, 360, 0), 2).Eased(Ease.Linear).Looped(),
                _ => cube.TweenLocalX(cube.LocalPosition.X + Spacing / 2, 0.9f).Looped(LoopMode.PingPong),
            };
            loop.Delayed(i % 7 * 0.1f);
        }

        game.Frame();
    }

    /// <summary>
    /// Still props of a dozen kinds, and machines of the three pit vehicles at every rank going back and forth in lanes among them,
    /// all in view so that culling saves nothing.
    /// </summary>
    [Command("crowd")]
    public static void Crowd(GameDriver game, int props, int machines)
    {
        Node crowd = Bare(game, "Crowd", props, out int columns);
        for (int i = 0; i < props; i++)
        {
            crowd.AddPart($"Prop{i}", Meshes.Of(Prop, i % 12), Place(i, columns, props)).Still().LocalEulerAngles = new Vector3(0, i * 47 % 360, 0);
        }

        // Each machine drives a quarter of the way across and back, in lanes between the props.
        float width = columns * Spacing;
        int lanes = Math.Max(1, (int)((props + columns - 1) / columns * Spacing / MachineLane));
        int perLane = Math.Max(1, (machines + lanes - 1) / lanes);
        for (int i = 0; i < machines; i++)
        {
            var start = new Vector3((i / lanes * 0.75f / perLane - 0.5f) * width, 0, (i % lanes - (lanes - 1) / 2f) * MachineLane + Spacing / 2);
            Node machine = crowd.AddChild($"Machine{i}", start);
            int rank = 1 + i / 3 % Livery.Ranks;
            _ = (i % 3) switch
            {
                0 => PitTruck.Build(machine, rank),
                1 => PitDrill.Build(machine, rank),
                _ => PitForklift.Build(machine, rank),
            };
            machine.LocalEulerAngles = new Vector3(0, 90, 0);
            machine.TweenLocalX(start.X + width / 4, 4 + i % 5).Eased(Ease.InOutSine).Looped(LoopMode.PingPong);
        }

        game.Frame();
    }

    /// <summary>The studio with nothing but its floor, framed to show the whole of a square grid of the given number of places.</summary>
    private static Node Bare(GameDriver game, string name, int places, out int columns)
    {
        Stage.LoadNow(Studio.SceneName);
        game.Frame();
        columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(places)));
        // The grid stands on a corner under the camera, so its diagonal must fit across the window.
        Studio.Aim(Camera.Main!, Vector3.Zero, columns * Spacing * 0.75f * MathF.Max(1, Display.Size.Y / Display.Size.X));
        return Stage.Add(name);
    }

    private static Vector3 Place(int i, int columns, int count)
    {
        int rows = (count + columns - 1) / columns;
        return new Vector3((i % columns - (columns - 1) / 2f) * Spacing, 0, (i / columns - (rows - 1) / 2f) * Spacing);
    }

    private static void Prop(MeshBuilder mesh, int kind)
    {
        switch (kind % 6)
        {
            case 0:
                mesh.Crate(1.6f + kind / 6 * 0.8f);
                break;
            case 1:
                mesh.Barrel(kind < 6 ? Palette.Red : Palette.Hazard);
                break;
            case 2:
                mesh.Bush(1.2f + kind / 6 * 0.5f, kind);
                break;
            case 3:
                mesh.Rock(1 + kind / 6 * 0.6f, kind, Palette.Concrete.Facets());
                break;
            case 4:
                mesh.Scaled(0.3f).Tree(kind, Palette.Leaf.Shade(1 + kind / 6 * 0.14f));
                break;
            default:
                mesh.Scaled(0.4f + kind / 6 * 0.1f).LampPost();
                break;
        }
    }
}
