namespace Pithead.Content;

/// <summary>The flying forklift: a round cabin between two lift engines, with a mast and a bucket on its forks.</summary>
public static class MoonForklift
{
    /// <summary>High enough for the bucket to clear a wagon's side when the nose dips.</summary>
    public const float Hover = 7.2f;

    private const float NozzleHeight = Hover + 0.4f;
    private const float BucketFloor = Hover + 1.1f;
    private const float BucketZ = 3.1f;

    public static Node Build(Node parent, int rank)
    {
        // As large as the yard's forklifts; the game moves the coal's layer up and down, so each part is scaled in its place.
        const float Presence = PitForklift.Presence;
        Node forklift = parent.AddChild($"Rank{rank}");
        forklift.AddPart("Body", Body, rank).LocalScale = new Vector3(Presence);
        forklift.AddFlames(Flames, rank, NozzleHeight * Presence).LocalScale = new Vector3(Presence);
        Sprays.AddSpill(forklift.AddChild("Nozzle", new Vector3(0, BucketFloor + 3, BucketZ + 1) * Presence));
        Node layer = forklift.AddChild("CoalLayer", new Vector3(0, FlyForkLift.EmptyLevel, 0));
        layer.LocalScale = new Vector3(Presence);
        layer.AddPart("Coal", static mesh => mesh.CoalLoad(4, 2.3f, 3, seed: 8, lumps: 3), new Vector3(0, BucketFloor, BucketZ))
            .Add<BucketLoad>();
        return forklift;
    }

    private static MeshBuilder Pods(MeshBuilder mesh, int rank) => mesh.BothSides().At(2.7f, 0, -1.9f).Along(rank < 3 ? 1 : 2, 2.5f);

    private static void Flames(MeshBuilder mesh, int rank) => Pods(mesh, rank).Flame(0.85f, 2.6f);

    private static void Body(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        Color edge = Palette.Hull.Gilded(rank);
        MeshBuilder cabin = mesh.At(0, Hover, -1.5f);
        cabin.Lathe(10, [Palette.Iron, Palette.Hull, livery.Main], (0.9f, 0), (1.9f, 0.8f), (2.3f, 1.8f), (2.2f, 3), (1.7f, 3.6f));
        cabin.Up(3.5f).Canopy(3, 1.9f, 3, edge);
        Pods(mesh, rank).Up(NozzleHeight).Thruster(rank < 3 ? 1.3f : 1.15f, livery.Accent);

        float mast = 4.6f + 0.3f * rank;
        mesh.At(0, BucketFloor - 0.5f, 0.9f).Across(2, 2.6f).Box(0.55f, mast, 0.55f, Palette.Iron);
        mesh.At(0, BucketFloor - 0.7f + mast, 0.9f).Box(3.4f, 0.6f, 0.8f, livery.Accent);
        mesh.At(0, BucketFloor - 0.4f, 3.3f).Across(2, 2.6f).Box(0.6f, 0.4f, 5, Palette.Chrome);
        mesh.At(0, BucketFloor, BucketZ).Tray(4.8f, 1.8f, 3.7f, 0.35f, 0.35f, livery.Deep, livery.Main.Gilded(rank), Palette.Iron);
        if (rank >= 2)
        {
            mesh.At(0, BucketFloor - 0.1f + mast, 0.9f).Across(rank < 4 ? 1 : 2, 2.2f).Beacon();
            mesh.At(0, Hover + 2.4f, -3.6f).Across(rank < 4 ? 1 : 2, 1.8f).Fin(1.8f + 0.3f * rank, 2.2f, livery.Deep.Gilded(rank));
        }
    }
}
