/*
 * Compares the nodes of a built scene with the figures in SitePlan and PitGantry: queues, roads,
 * blocks, gantries, the train's start, the statue and the effects on vehicles and buildings. xUnit
 * constructs the class anew for each test, so the constructor starts a mine before every one of
 * them, and the test of the small area then runs a preset on top. The tests look at the scene
 * without waiting for game time to pass.
 */
using Pithead.Content;

namespace Pithead.Game.Tests;

/// <summary>What the pit's scene must hold for its machines to work, at the top rank, where every fleet is at its largest.</summary>
public class PitSceneTests : MineTest
{
    public PitSceneTests() => Start(5);

    [Fact]
    public void Every_queue_has_a_place_for_every_vehicle_and_the_bottom_seam_outnumbers_the_drills()
    {
        float[] fleets =
        [
            Area.m_Model.m_DrillModle.m_Number.GetValue(), Area.m_Model.m_TruckModel.m_Number.GetValue(),
            Plant.m_Model.m_ForkliftModel.m_Number.GetValue(),
        ];
        Group[] queues = [.. Stage.FindAll<Group>()];

        Assert.All(fleets, fleet => Assert.InRange(fleet, 2, SitePlan.FleetLimit));
        Assert.Equal(6, queues.Length);
        Assert.All(queues, queue => Assert.Equal(SitePlan.FleetLimit, queue.Node.ChildCount));
        Assert.All(queues, queue => Assert.Equal(SitePlan.FleetLimit, queue.m_GroupPoints.Count));
        Assert.Equal(SitePlan.Seams, Area.m_CoalSeams.Length);
        // Strictly more strips than the largest fleet, so that even with a drill on each of
        // FleetLimit strips one is left over.
        Assert.True(Area.m_CoalSeams[^1].m_CoalComs.Count > SitePlan.FleetLimit);
    }

    [Fact]
    public void Only_the_return_road_has_as_many_points_as_a_truck_takes_for_it()
    {
        // The road is read from the follower on a queue's first place, and Distinct merges queues
        // that share a road.
        Spline[] queueRoads =
        [
            .. Stage.FindAll<SplineGroup>().Select(queue => queue.Node.Child(0).Get<SplineFollower>().Spline!).Distinct(),
        ];

        Assert.Equal(3, queueRoads.Length);
        // The number of points sets the return road apart, so giving another queue road that same
        // number breaks this as surely as changing the return road.
        Assert.Equal(nameof(SplineType.TruckWorkPath), Assert.Single(queueRoads, road => road.Count == Truck.ReturnRoadPoints).Node.Name);
    }

    [Fact]
    public void The_small_area_has_its_lock_and_seven_blocks_and_each_gantry_one_piece_that_counts()
    {
        Game.Run("preset 0 5");
        SmallCoalArea quarry = BaseWorldCom.Inst.m_SmallCoalArea;
        // DrillMachine sits inside the node of its rank, so the grandparent's children are the
        // gantries of all ranks.
        Node[] gantries = [.. quarry.m_BigDrill.DrillMachine.Parent!.Parent!.Children];

        Assert.Equal(7, quarry.m_CoalComs.Length);
        Assert.All(quarry.m_CoalComs, Assert.NotNull);
        Assert.Equal(quarry.LockModel, quarry.Suo.Parent);
        Assert.Equal(PitGantry.Ranks, gantries.Length);
        Assert.All(gantries, gantry => Assert.Single(gantry.Child("jiazi/rongqi/Coals").FindAll<BoxCollider>()));
    }

    [Fact]
    public void The_train_is_born_east_of_the_platform_and_the_markers_sprays_statue_and_trails_are_in_place()
    {
        Node born = Station.m_BornPoint.Node;
        Assert.Equal(new Vector3(SitePlan.TrainBornX, 0, 0), born.LocalPosition);
        // Pins the figure itself, because the check above would follow any change made in
        // SitePlan.
        Assert.Equal(150, SitePlan.TrainBornX);

        // Single throws when the name is missing and also when it occurs twice anywhere in the
        // scene.
        Node statue = Stage.Roots.SelectMany(root => root.Tree()).Single(node => node.Name == "DiaoXiang");
        Assert.Equal(SitePlan.Statue, statue.Position);
        Assert.All(
            Area.m_TruckCom.m_AllNodes.Concat(Plant.m_ForkliftCom.m_AllNodes),
            vehicle => Assert.NotNull(vehicle.Child("Other/Trail").Get<Trail>()));
        FactoryBuilding[] buildings = [.. Stage.FindAll<FactoryBuilding>()];
        Assert.Equal(Model.m_FactoryModles.Count, buildings.Length);
        Assert.All(buildings, building => Assert.Single(building.Node.Children, child => child.Name == "Arrows"));
        Assert.All(Drills, drill => Assert.NotEmpty(drill.Node.FindAll<ParticleEmitter>()));
        Assert.True(Plant.Node.FindAll<NozzleShow>().Count() > Plant.m_CoalBlasterCom.m_CoalBlasters.Count);
    }
}
