namespace Pithead.Content;

/// <summary>The signs that float over the machines of every world.</summary>
public static class Markers
{
    /// <summary>The rotation that turns a wall facing -z squarely to the game's camera.</summary>
    public static readonly Vector3 FacingCamera = new(45, 37, 0);

    private const float BarWidth = 9;
    private const float BarHeight = 1.5f;

    /// <summary>A step towards the camera, which leaves a badge where it is on screen but clear of its building's highest rank.</summary>
    private static readonly Vector3 InFront = Maths.Euler(FacingCamera).Rotate(new Vector3(0, 0, -25));

    private static readonly Color Ink = Color.Hex(0x3B2F2A);

    /// <summary>"Arrows": a quiet badge, and the bouncing one that takes its place while an upgrade can be bought.</summary>
    public static Node Upgrade(Node parent)
    {
        Node arrows = parent.AddChild("Arrows");
        Add("Plain", Color.Hex(0x7F93B2), 0.85f);
        Node ready = Add("Ready", Palette.Green, 1.15f);
        ready.Add<LoopTween>().Bob(new(0, 3.5f, 0), 0.9f);
        ready.SetActive(false);
        return arrows;

        Node Add(string name, Color color, float size)
        {
            Node marker = arrows.AddChild(name);
            Node badge = Flat(marker.AddPart("Badge", Badge, color, InFront)).Having<FacesCamera>();
            badge.LocalEulerAngles = FacingCamera;
            badge.LocalScale = new Vector3(size);
            return marker;
        }
    }

    /// <summary>
    /// "Progress": the filled bar, the cover that shrinks to the right as the stock grows, and the warning that it is full.
    /// </summary>
    public static Node StockBar(Node parent)
    {
        Node bar = parent.AddChild("Progress");
        bar.Add<FacesCamera>();
        Flat(bar.AddPart("Back", static mesh =>
        {
            mesh.Lozenge(BarWidth + 1.8f, BarHeight + 1, Palette.White);
            mesh.Over().Up(-BarHeight / 2).Panel(BarWidth, BarHeight, Palette.Green);
        }));
        Flat(bar.AddPart(
            "Empty",
            static mesh => mesh.At(-BarWidth / 2, -BarHeight / 2, 0).Panel(BarWidth, BarHeight, Ink),
            new Vector3(BarWidth / 2, 0, -0.15f)));
        Flat(bar.AddPart("Full", FullWarning, new Vector3(0, 0, -0.3f))).SetActive(false);
        return bar;
    }

    /// <summary>"Halo": a turning ring on the ground round a boosted machine.</summary>
    public static Node Halo(Node parent, float radius)
    {
        Node halo = parent.AddChild("Halo", new(0, 0.8f, 0));
        Flat(halo.AddPart("Ring", Ring, radius)).Add<LoopTween>().Spin(new(0, 360, 0), 3);
        return halo;
    }

    /// <summary>Makes a part a sign rather than a thing: unlit, and with no shadow.</summary>
    public static Node Flat(Node part)
    {
        part.Get<MeshView>().Material = Material.Unlit;
        return part;
    }

    private static void Badge(MeshBuilder mesh, Color color)
    {
        MeshBuilder middle = mesh.Up(6);
        mesh.Marking(Palette.White, (0, 0), (2, 2.4f), (-2, 2.4f));
        middle.Spot(4.5f, Palette.White, 20);
        middle.Over().Spot(3.85f, color.Shade(0.78f), 20);
        middle.Over().Over().Up(0.25f).Spot(3.6f, color, 20);
        middle.At(0, 0.2f, -0.2f).Marking(
            Palette.White, (0, 2.7f), (2.4f, 0), (1.05f, 0), (1.05f, -2.3f), (-1.05f, -2.3f), (-1.05f, 0), (-2.4f, 0));
    }

    private static void FullWarning(MeshBuilder mesh)
    {
        mesh.Up(-BarHeight / 2).Panel(BarWidth, BarHeight, Palette.Amber);
        MeshBuilder badge = mesh.At(BarWidth / 2 + 1, 0, -0.1f);
        badge.Spot(2.1f, Palette.White, 14);
        badge.Over().Spot(1.75f, Palette.Red, 14);
        badge.Over().Over().Up(-0.25f).Panel(0.6f, 1.45f, Palette.White);
        badge.Over().Over().Up(-0.85f).Spot(0.38f, Palette.White, 6);
    }

    private static void Ring(MeshBuilder mesh, float radius)
    {
        MeshBuilder dashes = mesh.Around(12).At(0, 0, radius);
        dashes.Plate(radius * 0.36f, 0.9f, Palette.Hazard);
        dashes.At(0, 0, -1.2f).Plate(radius * 0.2f, 0.45f, Palette.Lamp);
    }
}
