namespace Pithead.Content;

/// <summary>
/// The models that pose for a world's pictures on the screens. Each builder adds its model to the parent it is given. After a
/// change here or to one of the models, run tools/pictures/make.sh.
/// </summary>
public sealed record WorldModels
{
    private static readonly WorldModels Pit = new()
    {
        Drill = new(parent => PitDrill.Build(parent, 1)),
        Truck = new(parent => PitTruck.Load(PitTruck.Build(parent, 2), "Coal")),
        Forklift = new(parent => PitForklift.Build(parent, 3)),
        Pile = new(parent => PitPile.Heap(PitPile.Build(parent, 2), "Pile").LocalPosition = new Vector3(0f, 9f, 0f), Pose.BuildingYaw),

        // The gantry's full span would make a thin icon.
        BigDrill = new(parent => PitGantry.Build(parent, 1).LocalScale = new Vector3(0.6f, 1f, 1f), Yaw: 25f, Pitch: 18f),
        Landmark = parent => PitOffice.Build(parent, 2),
        Ground = Palette.Grass,
        Rock = Palette.Rock,
        Dressing = static (mesh, seed) => mesh.Tree(seed, Palette.Leaf),
    };

    private static readonly WorldModels Snow = new()
    {
        Drill = new(parent => SnowDrill.Build(parent, 2), Yaw: 120f),
        Truck = new(parent => PitTruck.Load(SnowTruck.Build(parent, 3), "Coal")),
        Forklift = new(parent => SnowLoader.Build(parent, 4)),
        Pile = new(parent => PitPile.Heap(SnowPile.Build(parent, 2), "Pile").LocalPosition = new Vector3(0f, 9f, 0f), Pose.BuildingYaw),
        BigDrill = new(SnowCarousel.Portrait, Yaw: 20f, Pitch: 30f),
        Landmark = parent => SnowLodge.Build(parent, 3),
        Ground = Palette.Snow,
        Rock = Palette.SnowRock,
        Dressing = static (mesh, seed) => mesh.Scaled(1.1f).Fir(seed),
    };

    /// <summary>By world id.</summary>
    public static readonly IReadOnlyList<WorldModels> All =
    [
        Pit,
        Snow,

        // The moon.
        new()
        {
            Drill = new(parent => MoonDrill.Load(MoonDrill.Build(parent, 1), "Coal")),
            Truck = new(parent => MoonTruck.Load(MoonTruck.Build(parent, 2), "Coal")),
            Forklift = new(parent => MoonForklift.Build(parent, 3)),
            Pile = new(parent => PitPile.Heap(MoonPile.Build(parent, 2), "Pile").LocalPosition = new Vector3(0f, 9f, 0f), Pose.BuildingYaw),
            BigDrill = new(
                parent => AssemblyShips.Boulder(AssemblyWorks.Peeler(parent, Livery.Of(2)), "Coal").LocalPosition = new(0f, 11f, 0f),
                Pose.BuildingYaw),
            Landmark = parent => MoonOffice.Build(parent, 3),
            Ground = Palette.MoonDust,
            Rock = Palette.MoonRock,
            Dressing = static (mesh, seed) => mesh.Crystals(11 + seed % 3 * 3, seed, seed % 3 == 1 ? MoonParts.Pink : Palette.Glow),
        },
    ];

    public required Pose Drill { get; init; }

    public required Pose Truck { get; init; }

    public required Pose Forklift { get; init; }

    public required Pose Pile { get; init; }

    /// <summary>The small coal area's machine.</summary>
    public required Pose BigDrill { get; init; }

    /// <summary>The building on the world's island on the map; about 34 by 26.</summary>
    public required Action<Node> Landmark { get; init; }

    public required Color Ground { get; init; }

    public required Color Rock { get; init; }

    /// <summary>One of the things that stand about the island, such as a tree, from a seed.</summary>
    public required Action<MeshBuilder, int> Dressing { get; init; }

    /// <summary>Every picture of a world, under its sprite's name.</summary>
    public static IEnumerable<(string Sprite, Pose Pose)> Pictures(int world)
    {
        WorldModels models = All[world];
        yield return (WorldSprites.Drill(world), models.Drill);
        yield return (WorldSprites.Truck(world), models.Truck);
        yield return (WorldSprites.Forklift(world), models.Forklift);
        yield return (WorldSprites.Pile(world), models.Pile);
        yield return (WorldSprites.BigDrill(world), models.BigDrill);
        yield return (WorldSprites.Island(world), new(parent => MapIsland.Build(parent, models), Pose.BuildingYaw, Pitch: 34f, Size: 512));
    }
}
