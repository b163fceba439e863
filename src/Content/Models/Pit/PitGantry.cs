/*
 * Builds the gantry as a small tree of nodes, with a separate mesh for each portion that has its
 * own pivot. Build raises the portal's node to CarriageHeight and hangs the columns, head and skip
 * from it; the roller in turn hangs from the head. Each mesh method draws around its own node's
 * pivot, so the offsets passed in Build and the numbers used in the mesh methods have to agree.
 * Portal splits its work between Leg, Girder and Deck, and the rank picks sizes, colours and extra
 * fittings throughout.
 */
namespace Pithead.Content;

/// <summary>
/// The gantry drill: a portal on rails, with a roller as wide as the coal hanging under it and a tipping skip in front. It travels
/// towards +z, and its pivot is on the ground under the roller.
/// </summary>
public static class PitGantry
{
    /// <summary>
    /// The top rank. Accent and Roller turn gold at it, and Pylon grows its tall mast with the
    /// outer stays.
    /// </summary>
    public const int Ranks = 4;

    /// <summary>From the middle to each rail.</summary>
    public const float RailOffset = 40;

    /// <summary>How high the raised head is: its roller then clears a full stack of coal.</summary>
    public const float CarriageHeight = 19;

    public const float RollerRadius = 3.8f;

    /// <summary>
    /// Heights above the ground, not above the carriage: Portal first shifts its builder down to
    /// the ground, while Build has to subtract CarriageHeight.
    /// </summary>
    private const float GirderFoot = 29;
    private const float GirderTop = 33;
    /// <summary>
    /// The roller reaches 0.5 past the coal on each side and the bearing drums are 3.6 wide, so
    /// with 2.4 here their inner faces lie 0.6 past the coal and clear the roller by 0.1.
    /// </summary>
    private const float ColumnOffset = BigCoal.Width / 2 + 2.4f;
    /// <summary>
    /// 29 - 19 = 10, the distance from the girder's foot down to the pivot of the raised head.
    /// </summary>
    private const float ColumnLength = GirderFoot - CarriageHeight;
    private const int Pieces = 4;

    // The head's pivot is level with the top of the layer being cut, and the roller reaches down to that layer's foot.
    private static readonly Vector3 Axle = new(0, RollerRadius - BigCoal.Thickness, 0);

    /// <summary>The skip's front bottom edge, about which it tips.</summary>
    private static readonly Vector3 SkipHinge = new(0, 28.5f - CarriageHeight, 14);

    public static Node Build(Node parent, int rank)
    {
        Node gantry = parent.AddChild($"Rank{rank}");
        Node carriage = gantry.AddPart("jiazi", Portal, rank, new Vector3(0, CarriageHeight, 0));
        // The pivot is at the girder's foot, 19 + 10 = 29 above the ground, and the tubes end at
        // the head's pivot. To follow the head down by 5 they need a vertical scale of (10 + 5) /
        // 10 = 1.5.
        carriage.AddPart("shensuo", Columns, new Vector3(0, ColumnLength, 0));
        carriage.AddPart("up_down", Head, rank).AddPart("guntong", Roller, rank, Axle);

        Node skip = carriage.AddPart("rongqi", Skip, rank, SkipHinge);
        skip.AddChild("Plane");
        // The same -4.2 as the tray in Skip, so the load lies over the tray's middle and tips with
        // it about the hinge.
        Node coals = skip.AddChild("Coals", new Vector3(0, 4, -4.2f));
        for (int i = 0; i < Pieces; i++)
        {
            Node piece = CoalPieces.Rock(coals, "Piece", 2.9f);
            // Centres the row: with four pieces x runs -8.1, -2.7, 2.7, 8.1, inside the tray's
            // half width of 12.3. The float divisor matters, as 3 / 2 in integers would shift the
            // row sideways.
            piece.LocalPosition = new Vector3((i - (Pieces - 1) / 2f) * 5.4f, 0, 0);
            piece.LocalEulerAngles = new Vector3(0, 80 * i, 0);
        }

        // Over the exhaust that Deck draws at x 23, z 1 with height 8 + rank. Portal's half-turn
        // flips both signs, and this node is not turned, so the flipped values are written here.
        // Change the two places together.
        Smoke.Add(carriage, new Vector3(-23, GirderTop + 8 + rank - CarriageHeight, -1), 1);
        return gantry;
    }

    private static Color Accent(int rank) => rank == 1 ? Palette.White : rank == Ranks ? Palette.Gold : Livery.Of(rank).Trim;

    /// <summary>
    /// After the shift and the half-turn, a point (x, y, z) drawn here lands at (-x, y - 19, -z) on
    /// the carriage, so the front of the gantry is at -z in Leg, Girder and Deck.
    /// </summary>
    private static void Portal(MeshBuilder carriage, int rank)
    {
        // Drawn from the ground and turned about, so that walls which face -z face the camera.
        MeshBuilder mesh = carriage.Up(-CarriageHeight).Yaw(180);
        Livery livery = Livery.Of(rank);
        Leg(mesh.BothSides().At(RailOffset, 0.9f, 0), livery, rank);
        Girder(mesh.Up(GirderFoot), livery, rank);
        Deck(mesh.Up(GirderTop), livery, rank);

        MeshBuilder brackets = mesh.BothSides().At(13.2f, 0, 0);
        brackets.Beam(new(0, GirderFoot + 0.2f, -3), new(0, GirderFoot - 0.5f, -14), 1.2f, Palette.Iron);
        brackets.Pipe(0.4f, Palette.Chrome, new(0, GirderTop - 0.5f, -3.5f), new(0, GirderFoot, -12));
        // These drums sit on the skip's hinge line: 29 - 0.5 = 28.5 high and 14 to the front, as
        // in SkipHinge. At 13.2 out and 1.8 wide, their inner faces just meet the tray's sides at
        // 12.3.
        brackets.At(0, GirderFoot - 0.5f, -14).Drum(1.2f, 1.8f, livery.Metal, 8);
    }

    private static void Leg(MeshBuilder leg, Livery livery, int rank)
    {
        float stride = 6.5f + 0.7f * rank;
        // The leg's builder already stands 0.9 up, so this ends the struts exactly at the girder's
        // foot.
        float height = GirderFoot - 0.9f;
        leg.Up(1.6f).Box(3.6f, 3, 2 * stride + 6, livery.Deep, 0.6f);
        leg.Up(2.4f).Wall(Side.East, 1.8f).HazardStripes(2 * stride - 3, 1.4f);
        MeshBuilder bogies = leg.BothEnds().At(0, 0, stride + 0.4f);
        bogies.Up(1.5f).Along(2, 3.3f).Drum(1.5f, 4.4f, Palette.Tyre);
        bogies.Up(1.5f).Along(2, 3.3f).Drum(0.7f, 4.8f, Accent(rank), 6);
        leg.BothEnds().Beam(new(0, 4, stride), new(0, height, 2.2f), 2.2f + 0.2f * rank, livery.Main);
        // The tie must reach both leaning struts. At rank 1 the stride is 7.2 and a strut has come
        // in to about 5.3 at this height, against half the tie's length, 5.4.
        leg.Up(13).Box(1.6f, 1.6f, 1.5f * stride, livery.Deep);
        leg.BothEnds().Beam(new(0, 14, 0.7f * stride), new(0, 24, -2.6f), 0.8f, livery.Metal);
        if (rank >= 3)
        {
            leg.Up(4.6f).Box(4.6f, 4.6f, 8, Palette.White, 0.5f);
            leg.Up(5.4f).Wall(Side.East, 2.3f).Grille(5.6f, 2.6f, livery.Metal);
        }
    }

    private static void Girder(MeshBuilder girder, Livery livery, int rank)
    {
        const float Span = 2 * RailOffset;
        const float Depth = GirderTop - GirderFoot;
        girder.BothSides().At(RailOffset - 2, -1.5f, 0).Box(11, Depth + 1.7f, 8.6f, livery.Deep, 0.7f);
        // Collars round the columns, from 25 to 28 above the ground; their radius of 1.7 leaves
        // room for the tubes' 1.05.
        girder.BothSides().At(ColumnOffset, -4, 0).Cylinder(1.7f, 3, Palette.Iron, 8);
        if (rank == 1)
        {
            // A truss is built upwards, so it is laid over by the roll and has to start at one end
            // of the span rather than in its middle.
            girder.At(Span / 2, Depth / 2, 0).Roll(90).Along(2, 3.4f).Truss(3.4f, Span, livery.Main);
            girder.At(0, Depth - 0.2f, 0).Box(Span - 14, 0.3f, 2.4f, Palette.Plank);
            return;
        }

        girder.Box(Span, Depth, 7.4f, livery.Main, 0.5f);
        girder.Up(Depth).Plate(Span - 16, 3, Palette.Steel);
        girder.At(0, 1.2f, -3.7f).Panel(Span - 16, 1.1f, Accent(rank));
        girder.Across(9, 7.4f).Box(0.7f, Depth - 0.4f, 7.9f, livery.Deep);
        girder.Up(Depth).BothEnds().Railing(2, Accent(rank), new(-30, 0, 3.2f), new(-15, 0, 3.2f), new(0, 0, 3.2f), new(15, 0, 3.2f));
    }

    private static void Deck(MeshBuilder deck, Livery livery, int rank)
    {
        // The second half-turn cancels the one in Portal, so the cab faces as it would on an
        // unturned carriage. The 0.2 is the top of the end block in Girder: -1.5 + 5.7 - 4.
        MeshBuilder cab = deck.At(-RailOffset + 3, 0.2f, -0.6f).Yaw(180);
        float cabHeight = 5.6f + 0.5f * rank;
        cab.Cab(6.6f + 0.7f * rank, cabHeight, 7, livery.Main, Palette.White);
        cab.At(0, cabHeight, -1.5f).Beacon(0.8f);
        deck.At(RailOffset - 2, 2.4f, 0).Drum(2.2f, 6, Palette.Iron);
        deck.At(RailOffset - 2, 2.4f, 0).Across(2, 6.4f).Drum(3, 0.6f, Accent(rank));

        MeshBuilder engine = deck.At(23, 0, 0);
        float length = 9 + 2 * rank;
        float height = 3.4f + 0.7f * rank;
        engine.Box(length, height, 7.8f, rank == 1 ? livery.Deep : Palette.White, 0.5f);
        engine.Up(height).Box(length - 2, 0.6f, 6, rank == 1 ? Palette.White : livery.Deep, 0.25f);
        engine.At(0, 0.9f, -3.9f).Across(2, length / 2.2f).Grille(length / 3, height - 2, livery.Metal);
        // One pipe up to rank 2 and three from rank 3 on. The middle one stays at x 23 either way,
        // which is where Build puts the smoke.
        engine.At(0, 0, 1).Across(rank < 3 ? 1 : 3, 2.4f).Exhaust(0.8f, 8 + rank, rank == 1 ? Palette.Iron : livery.Metal);
        if (rank >= 2)
        {
            deck.At(-22, 2.3f, 0).Drum(2.3f, 9, rank == 2 ? Palette.Cream : Palette.Chrome);
            deck.At(-22, 2.3f, 0).Across(2, 5).Drum(2.5f, 0.8f, livery.Deep);
            cab.At(0, cabHeight, 1.2f).Scaled(1.6f).LightBar(4, livery.Deep);
        }

        if (rank >= 3)
        {
            Pylon(deck, livery, rank);
        }
    }

    /// <summary>The mast and stays of the big ones, with the mine's emblem.</summary>
    private static void Pylon(MeshBuilder deck, Livery livery, int rank)
    {
        float height = rank == Ranks ? 19 : 12;
        deck.BothSides().Beam(new(6, 0, 0), new(1, height, 0), 2, livery.Main);
        deck.Up(height - 1).Box(5.4f, 2.4f, 3.4f, Accent(rank), 0.4f);
        deck.At(0, height * 0.5f, -1.2f).Yaw(90).Drum(4.3f, 1, Accent(rank), 14);
        // The disc is 1 thick about -1.2, so -1.7 is its front face.
        deck.At(0, height * 0.5f, -1.7f).Emblem(3.6f);
        deck.BothSides().Along(2, 2.4f).Pipe(0.3f, Palette.Chrome, new(2, height, 0), new(14.5f, 0, 0));
        if (rank == Ranks)
        {
            // The outer stays pass over the engine to posts at 32.2, just past its end: at rank 4
            // it is 17 long about x 23 and stops at 31.5.
            deck.BothSides().Along(2, 2.4f).Pipe(0.3f, Palette.Gold, new(2, height, 0), new(32.2f, 9, 0));
            deck.BothSides().At(32.2f, 0, 0).Along(2, 2.4f).Cylinder(0.5f, 9.4f, Palette.Gold, 6);
            deck.Up(height + 1.4f).Flag(8, Palette.Red);
        }
        else
        {
            deck.Up(height + 1.4f).Beacon(0.9f);
        }
    }

    /// <summary>Plain tubes that hang from the pivot, so that stretching them shows nowhere.</summary>
    private static void Columns(MeshBuilder mesh) =>
        mesh.BothSides().At(ColumnOffset, -ColumnLength, 0).Cylinder(1.05f, ColumnLength, Palette.Chrome, 8);

    private static void Head(MeshBuilder head, int rank)
    {
        Livery livery = Livery.Of(rank);
        // Unlike Portal, the head is not turned, so -z here is behind the roller as the gantry
        // travels.
        MeshBuilder bearings = head.At(Axle).BothSides().At(ColumnOffset, 0, 0);
        bearings.Drum(2.9f, 3.6f, livery.Main, 8);
        bearings.Drum(1.4f, 4.4f, Accent(rank), 8);
        bearings.Box(3, 4.6f, 3, livery.Deep, 0.4f);
        bearings.Beam(Vector3.Zero, new(0, 1.4f, -RollerRadius - 1.2f), 2, livery.Deep);

        // The guard trails the roller, so the teeth show from the side that the player sees.
        head.At(Axle).At(0, 0.4f, -RollerRadius - 1.2f).Box(2 * ColumnOffset + 2, 2.4f, 1.6f, livery.Main, 0.4f);
    }

    private static void Roller(MeshBuilder mesh, int rank)
    {
        Color teeth = rank == Ranks ? Palette.Gold : Palette.White;
        mesh.Roller(RollerRadius, BigCoal.Width + 1, Palette.Steel.Shade(1.15f), teeth, rows: 16 + 2 * rank);
        mesh.Across(rank + 1, BigCoal.Width / (rank + 2)).Drum(RollerRadius * 0.78f, 1, Livery.Of(rank).Main);
    }

    private static void Skip(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        // The origin is the hinge, so the tray is set back from it: 9.4 deep about -4.2, it runs
        // from -8.9 to 0.5.
        MeshBuilder skip = mesh.At(0, -0.4f, -4.2f);
        skip.Tray(24.6f, 4.4f, 9.4f, 0.6f, 0.9f, livery.Deep, Accent(rank), livery.Deep.Shade(0.7f));
        skip.Across(4, 5.6f).Box(0.7f, 3.4f, 9.4f, livery.Main);
    }
}
