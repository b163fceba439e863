/*
 * Checks what the later worlds are built of, by running a preset and then looking at component
 * types, counts and drawn shapes in the stage. Shapes are compared through Signature, a text made
 * from the meshes under a node, so one world's look can be kept while the next world is loaded.
 * Part finds a node by the end of its path, whether its building holds it as active or not. The
 * last test plays the assembly area at two drill speeds and compares how many rocks it cuts.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>What the snow mine and the moon share with the pit, and what each has of its own.</summary>
public sealed class LateWorldTests : MineTest
{
    /// <summary>Machines and buildings that each world must draw in its own way.</summary>
    private static readonly string[] OwnParts =
    [
        "CoalArea/Drills/BaseNode", "CoalArea/Trucks/BaseNode", "CoalShatterPlant/Forklifts/BaseNode", "CoalShatterPlant/Crusher",
        "CoalOffice/Office", "CoalOffice/Train/BaseNode", "Vip", "Scenery/Props",
    ];

    /// <summary>
    /// The second value is the path set against the pit's World/Buildings.
    /// </summary>
    [Theory]
    [InlineData(1, "World/Buildings")]
    [InlineData(2, "World/AirLifts")]
    public void A_late_world_keeps_the_pits_buildings_and_bonus_spots_but_draws_every_machine_its_own_way(int world, string garages)
    {
        Game.Run("preset 0 5");
        // Taken as text before the next preset is run, so the pit's nodes are not needed
        // afterwards.
        string[] pit = [.. OwnParts.Append("World/Buildings").Select(Look)];
        Game.Run($"preset {world} 5");
        BaseWorldCom root = BaseWorldCom.Inst;
        var area = (OpenCoalArea)root.m_CoalArea;

        Assert.Equal([4, 1, 2, 5], [area.Type, root.m_CoalShatterPlant.Type, root.m_CoalOffice.Type, root.m_SmallCoalArea.Type]);
        Assert.True(area.IsShowBehindCoal);
        Assert.InRange(area.OtherMinePoints.Select(point => point.Node.Position).Distinct().Count(), 3, 20);
        // Zip pairs by position: both lists hold OwnParts in the same order, with the garages
        // last.
        Assert.All(OwnParts.Append(garages).Zip(pit), part => Assert.NotEqual(part.Second, Look(part.First)));
        // Relies on the three fleets standing first in OwnParts; a part put before them would be
        // counted as a fleet.
        foreach (string fleet in OwnParts[..3])
        {
            Assert.Equal(Livery.Ranks, Rigs(fleet).Length);
            Assert.Distinct(Rigs(fleet).Select(Signature));
        }

        static string Look(string path) => Signature(Part(path));

        // A child named Other is no rig, and would upset the count against Livery.Ranks.
        static Node[] Rigs(string path) => [.. Part(path).Children.Where(child => child.Name != "Other")];
    }

    [Fact]
    public void The_snow_mine_has_fourteen_seams_of_upright_strips_and_seven_discs_under_a_rotating_drill_in_four_ranks()
    {
        Game.Run("preset 1 5");
        var quarry = (CircularCoalArea)BaseWorldCom.Inst.m_SmallCoalArea;

        Assert.IsType<MountainCoalArea>(Area);
        Assert.Equal(SnowSeams.Seams, Area.m_CoalSeams.Length);
        Assert.Equal(14, SnowSeams.Seams);
        Assert.All(Area.m_CoalSeams, seam => Assert.All(seam.m_CoalComs, strip => Assert.IsType<MountainCoalCom>(strip)));
        Assert.All(Drills, drill => Assert.True(drill is MountainDrill && drill.Node.TryGet<NavAgent>() is not null));
        Assert.All(Area.m_TruckCom.m_AllNodes, truck => Assert.True(truck.TryGet<MountainTruck>() is not null));
        Assert.Equal(7, quarry.m_CoalComs.Count(disc => disc is CircularCoalCom));
        // Finds variants by their direct child RotationAxis, anywhere in the big drill's tree.
        Assert.Equal(4, quarry.m_BigDrill.Node.Tree().Count(variant => variant.Children.Any(child => child.Name == "RotationAxis")));
        Assert.NotNull(quarry.m_UAV);
    }

    [Fact]
    public void The_meteorite_has_ten_layers_whose_last_but_one_has_a_ring_for_every_drill_there_can_be_and_whose_last_is_its_bed()
    {
        Game.Run("preset 2 5");
        var meteorite = (MeteoriteArea)Area;
        CoalSeamCom[] layers = meteorite.m_CoalSeams;

        Assert.Equal(10, layers.Length);
        // IsLastLayer counts layers from one while the array counts from zero: layer 9, the one it
        // answers true for, is layers[8].
        Assert.Equal([false, true, false], new[] { 8, 9, 10 }.Select(meteorite.IsLastLayer));
        Assert.InRange(Drills.Count, 1, SitePlan.FleetLimit);
        Assert.InRange(layers[8].m_CoalComs.Count, SitePlan.FleetLimit, 99);
        // The bed has meshes to draw but no rings to cut.
        Assert.Empty(layers[9].m_CoalComs);
        Assert.NotEmpty(layers[9].Node.FindAll<MeshView>());
        Assert.All(layers[..9], layer => Assert.All(layer.m_CoalComs, ring => Assert.IsType<MeteoriteCoalCom>(ring)));
        Assert.All(Drills, drill => Assert.IsType<FlyDrill>(drill));
        Assert.All(Area.m_TruckCom.m_AllNodes, truck => Assert.True(truck.TryGet<FlyTruck>() is not null));
        Assert.All(Plant.m_ForkliftCom.m_Forklifts, forklift => Assert.IsType<FlyForkLift>(forklift));
        Assert.Equal(4, Stage.FindAll<PeelerWorker>().Count());
        Assert.Single(Stage.FindAll<VipRocket>());
    }

    [Fact]
    public void The_assembly_area_cuts_rocks_at_one_pace_whatever_the_big_drills_speed()
    {
        ((int Rocks, float Speed) slow, (int Rocks, float Speed) fast) = (Cut(slowest: true), Cut(slowest: false));

        // Makes sure that the two runs really differed in speed, without which equal rock counts
        // would show nothing.
        Assert.True(fast.Speed > slow.Speed);
        // One rock either way is allowed, as a cut may fall just inside or just outside the time
        // watched.
        Assert.InRange(fast.Rocks, slow.Rocks - 1, slow.Rocks + 1);

        (int, float) Cut(bool slowest)
        {
            Game.Run("preset 2 2");
            BaseItemModel speed = Model.m_SmallCoalAreaModel.m_BigDrillModle.m_Speed;
            // The level is written into the model first, and the restart then brings the world up
            // with it.
            speed.m_Info.level = slowest ? 1 : speed.GetMaxLevel();
            Game.Restart();
            Area.m_TruckCom.Enabled = false;
            // Listening starts after the restart, so the count covers the 200 seconds that follow.
            List<object[]> cut = Record(Events.OnCoalIntoUAV);
            Game.Wait(200);
            // Reads the speed through Model again, because the item in the local was fetched
            // before the restart.
            return (cut.Count, Model.m_SmallCoalAreaModel.m_BigDrillModle.m_Speed.GetValue());
        }
    }

    /// <summary>The node at the end of that path, shown or not, in whichever of its building's holders.</summary>
    private static Node Part(string path) =>
        Stage.Roots.SelectMany(root => root.Tree()).FirstOrDefault(node => Unheld("/" + node.Path).EndsWith("/" + path, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"There is no {path}.");

    /// <summary>
    /// Drops the holder names from a path, so that "/CoalArea/UnActive/Drills" and
    /// "/CoalArea/Active/Drills" both become "/CoalArea/Drills". The slashes on both sides keep
    /// longer names that merely contain the word untouched.
    /// </summary>
    private static string Unheld(string path) => path.Replace("/UnActive/", "/", StringComparison.Ordinal).Replace("/Active/", "/", StringComparison.Ordinal);

    /// <summary>The shape of everything drawn under a node, in a few numbers.</summary>
    private static string Signature(Node node)
    {
        // Views without a mesh are left out by OfType, which skips nulls.
        Mesh[] meshes = [.. node.FindAll<MeshView>().Select(view => view.Mesh).OfType<Mesh>()];
        // Sizes are rounded to a tenth, and place and colour play no part, so two nodes that
        // differ in those alone give the same text.
        return $"{meshes.Length} meshes, {meshes.Sum(mesh => mesh.Positions.Length)} vertices, "
            + $"{meshes.Sum(mesh => mesh.Bounds.Size.Length()):F1} across";
    }
}
