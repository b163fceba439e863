/*
 * Builds the drill in two halves under one node: a still model with the body and hopper, and a
 * bobbing head that carries the spinning cones. The Cones table ties the halves together, as Build
 * places the cones from it and Body draws the gearbox and shafts behind them from the same row.
 * The row is Cones[rank - 1], so a rank outside the table throws.
 */
namespace Pithead.Content;

/// <summary>The mountain drill: a broad snowcat that bores into the foot of a crag with spiral cones, one more for most ranks.</summary>
public static class SnowDrill
{
    private const float Deck = 4.6f;
    /// <summary>
    /// Used by the head's node and by the gearbox in the body's mesh; they are separate nodes, so
    /// only this keeps them together.
    /// </summary>
    private const float HeadZ = 5;

    /// <summary>By rank: each cone's place on the head, and its radius.</summary>
    private static readonly (float X, float Y, float Radius)[][] Cones =
    [
        [(0, 3.8f, 3.3f)],
        [(-2.9f, 3.4f, 2.8f), (2.9f, 3.4f, 2.8f)],
        [(0, 4.4f, 2.9f), (-4.6f, 2.8f, 2.1f), (4.6f, 2.8f, 2.1f)],
        [(-4.4f, 3, 2.5f), (4.4f, 3, 2.5f), (0, 3, 2.1f), (0, 7.2f, 2.4f)],
        [(0, 3.4f, 2.6f), (-4.9f, 3, 2.4f), (4.9f, 3, 2.4f), (-2.7f, 7.4f, 2.3f), (2.7f, 7.4f, 2.3f)],
    ];

    /// <summary>Child 0 has the hopper and its animator; the cones are under "Roller".</summary>
    public static Node Build(Node parent, int rank)
    {
        Node drill = parent.AddChild($"Rank{rank}");
        // Must stay the first child, ahead of "Roller".
        Node model = drill.AddChild("Model");
        model.AddPart("Body", Body, rank);
        PitDrill.AddHopper(model, rank);

        Node head = drill.AddChild("Roller", new Vector3(0, 0, HeadZ));
        head.Add<LoopTween>().Bob(new Vector3(0, 0, 0.7f), 0.7f);
        foreach ((float x, float y, float radius) in Cones[rank - 1])
        {
            Node cone = head.AddPart("Cone", Auger, rank, new Vector3(x, y, 0));
            // Auger draws one shape of radius 1, which is stretched here. The length grows more
            // slowly than the radius: a cone of 3.3 is scaled by 2.85 along z, a cone of 2.1 by
            // 2.25.
            cone.LocalScale = new Vector3(radius, radius, 1.2f + radius * 0.5f);
            // Cones on the left turn the other way from those on the right, so a pair turns in
            // opposite senses. A cone in the middle, at x = 0, goes with the right.
            cone.Add<LoopTween>().Spin(new Vector3(0, 0, x < 0 ? -360 : 360), 0.2f * radius);
        }

        return drill;
    }

    /// <summary>Of radius 1, along z, with a spiral of blades.</summary>
    private static void Auger(MeshBuilder mesh, int rank)
    {
        const int Blades = 16;
        const float Length = 2.5f;
        Livery livery = Livery.Of(rank);
        // Lathe works upwards, so the pitch turns its height into distance along z.
        MeshBuilder upright = mesh.Pitch(90);
        upright.Lathe(8, [Palette.Iron, livery.Accent, Palette.Chrome], (0.5f, -0.5f), (0.95f, -0.1f), (0.95f, 0.3f), (0, Length));
        for (int blade = 0; blade < Blades; blade++)
        {
            // Runs from 0 to 15/16 and never reaches 1, so the last blade still has some size and
            // sits at about 2.18, short of the tip at 2.5.
            float along = blade / (float)Blades;
            // Every blade is 52 degrees on from the last, which winds the sixteen a little over
            // twice round the cone. They close in on the axis as the cone narrows.
            upright.Up(0.4f + along * (Length - 0.6f)).Yaw(blade * 52).At(0, 0, 0.86f * (1 - along)).Roll(12)
                .Box(0.85f - 0.6f * along, 0.12f, 0.42f, rank == Livery.Ranks ? Palette.Gold : livery.Deep);
        }
    }

    private static void Body(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        float width = 6.6f + 0.4f * rank;
        // The tracks are placed from the hull's width, so they move out as it widens with rank.
        MeshBuilder sides = mesh.BothSides().At(width / 2 + 0.9f, 0, -2.2f);
        if (rank < 3)
        {
            sides.Track(2.8f + 0.2f * rank, 2.5f, 10.4f + 0.6f * rank, rank == 1 ? livery.Main : livery.Trim, 3 + rank);
        }
        else
        {
            sides.Along(2, 6.2f).TrackPod(3, 3.5f, 5.8f, livery.Accent);
        }

        mesh.At(0, 1.1f, -2).Box(width - 1, 1.6f, 10.5f, Palette.Iron);
        mesh.Extrude(width, 0.4f, livery.Main, (-7.9f, 3.2f), (-7, 2.3f), (3.6f, 2.3f), (3.6f, Deck), (-7.9f, Deck));
        mesh.At(0, 3.4f, -7.9f).HazardStripes(width - 1.6f, 0.9f);
        mesh.BothSides().At(0, 3.7f, -2).Wall(Side.East, width / 2).Panel(10, 0.45f, rank == 1 ? Palette.Iron : livery.Trim);

        // The gearbox that the cones stand out of.
        (float X, float Y, float Radius)[] cones = Cones[rank - 1];
        // Looks only at the largest x, which works because the rows are symmetrical about x = 0.
        // With cones at ±4.9 the gearbox is 13.8 wide; with a single cone in the middle it is 4.
        float span = 2 * cones.Max(cone => cone.X) + 4;
        mesh.At(0, 1.5f, HeadZ - 1.7f).Box(span, 3.7f, 1.6f, livery.Deep, 0.4f);
        foreach ((float x, float y, float radius) in cones)
        {
            // A drum lies across the machine, so the yaw points it forward, to join the gearbox to
            // the back of its cone.
            mesh.At(x, y, HeadZ - 1.2f).Yaw(90).Drum(radius * 0.62f, 2.2f, Palette.Iron, 8);
        }

        Cabin(mesh.At(0, Deck, 0.9f), livery, rank, width);
    }

    private static void Cabin(MeshBuilder deck, Livery livery, int rank, float width)
    {
        float height = 3.7f + 0.35f * rank;
        // From rank 3 the cab follows the hull and leaves 1.1 of deck on either side. The exhausts
        // below stand in the middle of that strip, at 0.55 from the hull's edge.
        float cabWidth = rank < 3 ? 4.2f + 0.4f * rank : width - 2.2f;
        deck.Cab(cabWidth, height, 3.9f, livery.Main, livery.Accent);
        MeshBuilder roof = deck.Up(height);
        roof.At(0, 0, -0.7f).SnowCover(cabWidth - 1, 2.2f, 0.55f);
        if (rank == 1)
        {
            // A stove pipe, and a lantern to work by.
            deck.At(2.9f, 0, -0.6f).Lathe(6, Palette.Iron, (0.5f, 0), (0.5f, 5), (1, 5.1f), (0, 6));
            deck.At(-3, 0, 0.6f).Scaled(0.55f).LanternPost(5);
            return;
        }

        roof.At(0, 0, 0.9f).LightBar(rank + 1, Palette.Iron);
        // Rank 2 has one exhaust on one side, rank 3 has one on both sides, and from rank 4 there
        // are two on both.
        MeshBuilder flanks = rank < 3 ? deck : deck.BothSides();
        flanks.At(width / 2 - 0.55f, 0, -0.2f).Along(rank < 4 ? 1 : 2, 1.3f).Exhaust(0.45f, height + 1.2f, livery.Metal);
        if (rank >= 4)
        {
            roof.BothSides().At(cabWidth / 2 - 0.4f, 0, -1.6f).Beacon(0.5f);
            deck.BothSides().At(width / 2 + 0.9f, 0, -3).Yaw(90).Drum(1.05f, 5, rank == Livery.Ranks ? Palette.Gold : Palette.White, 8);
        }
    }
}
