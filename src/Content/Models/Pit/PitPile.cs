namespace Pithead.Content;

/// <summary>A coal pile's bunker, open to the south, with the stacker that pours into it from the north.</summary>
public static class PitPile
{
    /// <summary>
    /// Where the heap stands, north of the spot that forklifts load from: a forklift stops short of that spot by the heap's
    /// height, and with the heap over the spot a low heap's tip would stand round its mast.
    /// </summary>
    public static readonly Vector3 HeapPlace = new(0, 0, 3);

    /// <summary>Over the heap's tip.</summary>
    public static readonly Vector3 Spout = HeapPlace + new Vector3(0, 14, 0);

    /// <summary>Where the belt from the crusher ends.</summary>
    public static readonly Vector3 Inlet = new(0, 9, 15);

    /// <summary>The middle of the counter, local to the sign.</summary>
    public static readonly Vector3 SignText = new(0, 0, -0.8f);

    private const float HeapHeight = 9;
    private const float HalfWidth = 11.6f;
    private const float BackWall = 10.6f;
    private static readonly Vector3 SignPlace = new(0, 23, 14);

    public static Node Build(Node parent, int rank) => parent.AddPart($"Rank{rank}", Bunker, rank).Still();

    /// <summary>The heap, with its tip on its own origin so that it rises out of the ground.</summary>
    public static Node Heap(Node parent, string name) => parent.AddPart(name, static mesh =>
    {
        mesh.Up(-HeapHeight).Heap(20.5f, HeapHeight, 20, 0.15f, seed: 4, Palette.Coal, sides: 16, rings: 5);
        var dice = new Dice(11);
        for (int lump = 0; lump < 14; lump++)
        {
            float down = 0.12f + lump * 0.06f;
            mesh.Yaw(lump * 137).At(0, -down * HeapHeight, down * 10.3f).Rock(dice.Range(1.1f, 1.8f), lump, Palette.Coal);
        }
    });

    /// <summary>The board that the stock is written on, with the red face that shows when the pile is full.</summary>
    public static Node Sign(Node parent)
    {
        Node sign = Markers.Flat(parent.AddPart("paizi", Board, Palette.Navy, SignPlace)).Having<FacesCamera>();
        sign.LocalEulerAngles = Markers.FacingCamera;
        Markers.Flat(sign.AddPart("paizi_red", Board, Palette.Red, new Vector3(0, 0, -0.3f))).SetActive(false);
        return sign;
    }

    private static void Board(MeshBuilder mesh, Color face)
    {
        mesh.Lozenge(23, 7, Palette.White);
        mesh.Over().Lozenge(22, 6, face);
    }

    private static void Bunker(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        mesh.Box(2 * HalfWidth + 1.6f, 0.15f, 2 * BackWall + 2, Palette.Concrete.Shade(0.8f));
        var dice = new Dice(rank);
        for (int lump = 0; lump < 7; lump++)
        {
            mesh.Yaw(lump * 53).At(0, 0.3f, dice.Range(4, 10)).Rock(dice.Range(0.5f, 0.9f), lump, Palette.Coal);
        }

        if (rank == 1)
        {
            TimberWalls(mesh);
        }
        else
        {
            ConcreteWalls(mesh, livery, rank);
        }

        Stacker(mesh, livery, rank);
    }

    private static void TimberWalls(MeshBuilder mesh)
    {
        MeshBuilder planks = mesh.Up(0.2f).Row(3, 0, 1.1f, 0);
        planks.At(0, 0, BackWall).Box(2 * HalfWidth, 0.95f, 0.6f, Palette.Plank);
        planks.BothSides().At(HalfWidth, 0, 1.5f).Box(0.6f, 0.95f, 18, Palette.Plank);
        mesh.BothSides().At(HalfWidth + 0.3f, 0, 1.5f).Along(4, 6).Box(1.2f, 4, 1.2f, Palette.Timber);
    }

    private static void ConcreteWalls(MeshBuilder mesh, Livery livery, int rank)
    {
        float height = 2.6f + 0.5f * rank;
        Color wall = rank == 2 ? Palette.Concrete : livery.Main;
        Color coping = rank == 2 ? livery.Main : livery.Trim;
        mesh.At(0, 0, BackWall).Box(2 * HalfWidth, height, 1.2f, wall);
        mesh.At(0, height, BackWall).Box(2 * HalfWidth, 0.5f, 1.7f, coping);

        MeshBuilder sides = mesh.BothSides().At(HalfWidth, 0, 0);
        sides.Extrude(1.2f, wall, (-10, 0), (BackWall, 0), (BackWall, height), (-3, height), (-10, 1.4f));
        sides.Beam(new(0, height + 0.2f, BackWall + 0.8f), new(0, height + 0.2f, -3), 1.7f, coping, 0.7f);
        sides.Beam(new(0, height + 0.2f, -2.9f), new(0, 1.6f, -10), 1.7f, coping, 0.7f);
        sides.At(0, 0, -10.2f)
            .Lathe(8, [Palette.Hazard, Palette.Tyre, Palette.Hazard], (1.1f, 0), (1.1f, 1.1f), (1.1f, 2), (1.1f, 2.9f), (0.6f, 3.3f));
        if (rank >= 3)
        {
            sides.At(0.9f, 0, 3.5f).Along(3, 5.5f).Yaw(-90).Wedge(1.1f, height, 1.6f, livery.Deep);
        }

        if (rank == 4)
        {
            mesh.At(0, height, BackWall).Across(2, 2 * HalfWidth).LampPost(8);
        }
        else if (rank == Livery.Ranks)
        {
            mesh.At(0, height, BackWall).Across(2, 2 * HalfWidth).Flag(9, Palette.Red);
        }
    }

    private static void Stacker(MeshBuilder mesh, Livery livery, int rank)
    {
        Color trim = rank == 1 ? Palette.White : livery.Trim;
        float width = 5.6f + 0.4f * rank;
        MeshBuilder tower = mesh.At(0, 0, Inlet.Z - 1);
        tower.Corners(2.2f, 1.8f).Box(0.9f, 7, 0.9f, Palette.Iron);
        tower.Up(6.5f).Box(width, 6.5f, 5.4f, livery.Main, 0.5f);
        tower.Up(13).HipRoof(width, 1.6f, 5.4f, livery.Roof, 0.5f);
        tower.Up(8.6f).Wall(Side.West, width / 2).Window(2.4f, 2.4f, trim);
        tower.Up(7.2f).Wall(Side.South, 2.7f).HazardStripes(width - 1.2f, 1);
        if (rank >= 4)
        {
            tower.BothSides().At(7.2f, 0, 0.6f).Silo(2.6f, 4 + rank, Palette.Chrome, livery.Accent);
        }

        Vector3 head = Spout + new Vector3(0, 3, 0);
        Vector3 root = new(0, 10.5f, Inlet.Z - 3);
        MeshBuilder boom = mesh.Aimed(root, head).Pitch(90);
        float length = Vector3.Distance(root, head);
        boom.Cylinder(1.1f + 0.07f * rank, length, livery.Main, 8);
        boom.Up(length * 0.2f).Row(3, 0, length * 0.26f, 0).Cylinder(1.4f + 0.07f * rank, 0.7f, trim, 8);
        mesh.At(Spout).Lathe(8, [Palette.Iron, trim, livery.Deep], (1, 0), (2.1f, 1.8f), (2.1f, 2.5f), (2.1f, 4), (1, 4.9f));
        mesh.At(SignPlace with { Y = 14 }).Cylinder(0.35f, SignPlace.Y - 15, Palette.Iron, 6);
    }
}
