/*
 * Builds machine models at each rank and measures the meshes found under the returned node.
 * Machines maps a name to a build method and a triangle budget, and both theories look their
 * models up there by name. The first theory checks ranks one at a time for size and footing, while
 * the second collects a summary of every rank and compares them with each other.
 */
namespace Pithead.Content.Tests;

public class PitModelTests
{
    private static readonly Dictionary<string, (Func<Node, int, Node> Build, int Budget)> Machines = new()
    {
        ["truck"] = (PitTruck.Build, 1200),
        ["forklift"] = (PitForklift.Build, 1200),
        ["drill"] = (PitDrill.Build, 1400),
        ["pile"] = (PitPile.Build, 2000),
        ["office"] = (PitOffice.Build, 4000),
        ["crusher, crane and belt"] = (PitCrusher.Build, 4200),
        ["snow truck"] = (SnowTruck.Build, 1200),
        ["snow loader"] = (SnowLoader.Build, 1200),
        ["snow drill"] = (SnowDrill.Build, 2600),
        ["snow pile"] = (SnowPile.Build, 2000),
        ["snow lodge"] = (SnowLodge.Build, 4000),
        ["snow crusher"] = (SnowCrusher.Build, 6000),
    };

    public static TheoryData<string> MachineNames => [.. Machines.Keys];

    /// <summary>
    /// The crane and the gantry have no entry in Machines, so a new name here needs either an entry
    /// there or an arm in the switch below.
    /// </summary>
    public static TheoryData<string, int> RankedModels => new()
    {
        { "truck", Livery.Ranks }, { "forklift", Livery.Ranks }, { "drill", Livery.Ranks }, { "pile", Livery.Ranks },
        { "office", Livery.Ranks }, { "crusher, crane and belt", Livery.Ranks }, { "crane", Livery.Ranks }, { "gantry", PitGantry.Ranks },
    };

    [Theory]
    [MemberData(nameof(MachineNames))]
    public void EveryRankStandsOnTheGroundWithinItsTriangleBudget(string machine)
    {
        for (int rank = 1; rank <= Livery.Ranks; rank++)
        {
            MeshView[] views = [.. Machines[machine].Build(new Node("Stand"), rank).FindAll<MeshView>()];

            // The lower bound of 1 catches a rank that builds no triangles at all.
            Assert.InRange(views.Sum(view => view.Mesh!.TriangleCount), 1, Machines[machine].Budget);
            // Takes the lowest point of the whole model in world space, so wheels may reach
            // slightly below zero but nothing may float above 0.2.
            Assert.InRange(views.Min(view => view.Mesh!.Positions.Min(point => view.Node.ToWorld(point).Y)), -0.8f, 0.2f);
        }
    }

    [Theory]
    [MemberData(nameof(RankedModels))]
    public void EveryRankLooksItsOwnAndTheLastIsTheBiggest(string machine, int ranks)
    {
        // The crane is cut out of the crusher's tree, so that its growth is judged apart from the
        // rest.
        Func<Node, int, Node> build = machine switch
        {
            "crane" => (parent, rank) => PitCrusher.Build(parent, rank).Tree().First(node => node.Name == "Crane"),
            "gantry" => PitGantry.Build,
            _ => Machines[machine].Build,
        };
        (int Triangles, string Colours, float Size)[] looks = [.. Enumerable.Range(1, ranks).Select(rank =>
        {
            MeshView[] views = [.. build(new Node("Stand"), rank).FindAll<MeshView>()];
            Vector3[] points = [.. views.SelectMany(view => view.Mesh!.Positions.Select(view.Node.ToWorld))];
            // The size of the box around all points, taken in world space so that the placing of
            // parts counts.
            Vector3 size = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
            // Sorted and without repeats, so the order in which parts are built can't make two
            // ranks look different.
            string colours = string.Join(' ', views.SelectMany(view => view.Mesh!.Colors).Select(colour => colour.ToString()).Distinct().Order(StringComparer.Ordinal));
            return (views.Sum(view => view.Mesh!.TriangleCount), colours, size.X * size.Y * size.Z);
        })];

        // Compares whole tuples: two ranks may share a triangle count if their colours or size
        // differ.
        Assert.Distinct(looks);
        Assert.True(looks[^1].Size > looks[0].Size * 1.1f, $"the {machine}'s last rank is no bigger than its first: {string.Join(", ", looks.Select(look => (look.Triangles, look.Size)))}");
    }
}
