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

    [Theory]
    [MemberData(nameof(MachineNames))]
    public void EveryRankStandsOnTheGroundWithinItsTriangleBudget(string machine)
    {
        for (int rank = 1; rank <= Livery.Ranks; rank++)
        {
            MeshView[] views = [.. Machines[machine].Build(new Node("Stand"), rank).FindAll<MeshView>()];

            Assert.InRange(views.Sum(view => view.Mesh!.TriangleCount), 1, Machines[machine].Budget);
            Assert.InRange(views.Min(view => view.Mesh!.Positions.Min(point => view.Node.ToWorld(point).Y)), -0.8f, 0.2f);
        }
    }
}
