/*
 * Checks the circular quarry of world 1, where a turning drill digs discs ring by ring.
 * StartDigging unlocks the quarry in the save, with any further changes to it, and DigTo plays
 * until the current disc reaches an angle. The tests then compare the disc's mesh, its saved
 * points and the drill's arms with what that lap should have left. Setting the ring or angle in
 * the save beforehand spares them the long way to the moment they check.
 */
using Pithead.Content;

namespace Pithead.Game.Tests;

public class DiscTests : MineTest
{
    protected override int WorldId => 1;

    private static CircularCoalArea Quarry => (CircularCoalArea)BaseWorldCom.Inst.m_SmallCoalArea;

    private static CircularDrill Carousel => (CircularDrill)Quarry.m_BigDrill;

    /// <summary>
    /// Looked up at each use, so it moves on to the next disc when one is finished. Tests that
    /// still need the old disc keep it in a local.
    /// </summary>
    private static CircularCoalCom Disc => (CircularCoalCom)Carousel.CurrentCoal;

    private static SmallCoalAreaModel Saved => Model.m_SmallCoalAreaModel;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void A_lap_digs_the_whole_of_its_ring_and_leaves_the_next_one_standing(int rank, int ring)
    {
        StartDigging(rank, () => Saved.m_CoalModels[0].LayerIndex = ring);
        CircularCoalCom disc = Disc;

        DigTo(359);

        (float inner, float outer) = (disc.Lengths[ring] - CoalDiscs.RingWidth / 2, disc.Lengths[ring] + CoalDiscs.RingWidth / 2);
        // Points beyond the ring's outer edge are left out, as they belong to earlier rings. Of
        // the rest, those outside the inner edge must be dug below 0 and those within it must
        // still stand.
        Assert.All(
            disc.HVertices.Select(index => disc.Vertices[index]).Where(point => point.XZ().Length() < outer),
            point => Assert.Equal(point.XZ().Length() > inner, point.Y < 0));
        Assert.Distinct(disc.m_Model.GetPoints());
        // Waits for the arm move to begin and then to end. The second wait alone would pass at
        // once, because Rotate is also null before the move.
        Game.Until(() => Carousel.Rotate is not null, 15);
        Game.Until(() => Carousel.Rotate is null, 15);
        bool wasLast = ring == disc.Lengths.Count - 1;
        // After the last ring the drill is on disc 2 and the old disc is hidden; after any other
        // it stays on disc 1, which is still shown. The arm then stands at the first ring of the
        // new disc or the next ring of the same one.
        Assert.Equal((wasLast ? 2 : 1, !wasLast), (Disc.id, disc.Node.IsActive));
        Assert.Equal(disc.Lengths[wasLast ? 0 : ring + 1] - 4.5f, Carousel.DrillArm!.Arms[0].LocalPosition.Z, 0.1f);
    }

    [Fact]
    public void What_is_dug_and_the_angle_survive_a_restart()
    {
        StartDigging(2);
        DigTo(50);
        // A copy, to be held against the mesh that the restart builds from the save.
        Vector3[] dug = [.. Disc.Vertices];
        Assert.Contains(Disc.HVertices, index => dug[index].Y < 0);

        Game.Restart();

        Assert.Equal(dug, Disc.Vertices);
        Assert.Equal(50, Carousel.RotationAxis.LocalEulerAngles.Y, 1f);
        Assert.True(Carousel.IsWork);
    }

    [Fact]
    public void After_the_last_disc_all_rise_again_whole_and_the_drill_starts_at_the_top()
    {
        StartDigging(1, () =>
        {
            // All discs but the last are finished, and the last is ten degrees short of a full
            // turn on ring 2, so the change to the first disc comes soon.
            Saved.m_CoalModels[..^1].ForEach(disc => disc.SetProgress(1));
            (Saved.m_CoalModels[^1].LayerIndex, Saved.m_CoalModels[^1].Angle) = (2, 350);
        });
        CircularCoalCom[] discs = [.. Quarry.m_CoalComs.Cast<CircularCoalCom>()];
        Vector3[] places = [.. discs.Select(disc => disc.Node.Position)];

        Game.Until(() => Disc == discs[0], 60);
        Assert.All(Saved.m_CoalModels, disc => Assert.Equal((0, "0;0;"), (disc.GetProgress(), disc.coalInfo.CustomInfo)));
        // The saved values are checked as soon as the first disc is current, but places and meshes
        // only once the drill works again, when the discs should have risen.
        Game.Until(() => Carousel.IsWork, 30);

        Assert.Equal(places, discs.Select(disc => disc.Node.Position));
        Assert.All(discs, disc => Assert.True(disc.Node.IsActive && disc.HVertices.TrueForAll(index => disc.Vertices[index].Y > 0)));
        Game.Wait(3);
        Assert.NotEmpty(Disc.m_Model.GetPoints());
    }

    [Fact]
    public void A_ring_begun_before_a_crash_is_dug_whole_after_it()
    {
        StartDigging(2, () => Saved.m_CoalModels[0].LayerIndex = 1);
        DigTo(200);
        Game.Crash();
        CircularCoalCom disc = Disc;
        Assert.Equal(1, disc.id);
        // The crash keeps only what was last saved, so the angle may be anywhere up to 200, but
        // not back at 0.
        Assert.InRange(disc.m_Model.Angle, 1, 200);

        DigTo(359);

        Assert.Same(disc, Disc);
        (float inner, float outer) = (disc.Lengths[1] - CoalDiscs.RingWidth / 2, disc.Lengths[1] + CoalDiscs.RingWidth / 2);
        Assert.All(
            disc.HVertices.Select(index => disc.Vertices[index]).Where(point => point.XZ().Length() < outer),
            point => Assert.Equal(point.XZ().Length() > inner, point.Y < 0));
        // Degrees dug before the crash and dug again after it must not enter the saved points
        // twice.
        Assert.Distinct(disc.m_Model.GetPoints());
    }

    [Fact]
    public void An_arm_move_is_neither_cut_short_by_the_drone_nor_lost_in_a_rank_up()
    {
        StartDigging(1, () => Saved.m_CoalModels[0].Angle = 358);
        Game.Until(() => Carousel.Rotate is not null, 20);
        Game.Wait(0.8);

        // Emptying the container would normally let the drill go on; in the middle of an arm move
        // it must not.
        Carousel.m_Model.SetStockEmpty();
        Assert.False(Carousel.IsWork);
        Saved.Advance();
        Game.Until(() => Carousel.IsWork, 5);
        Game.Wait(5);

        Assert.True(Carousel.RotationAxis.IsActiveInTree && Carousel.DrillMachine.Name == "Rank2");
        // Five seconds of work at about one degree a second put the new lap near 5, which shows
        // that it began at 0 and only after the move.
        Assert.InRange(Disc.m_Model.Angle, 4, 6);
        Assert.All(Carousel.DrillArm!.Arms, arm => Assert.Equal(Disc.Lengths[1] - 4.5f, arm.LocalPosition.Z, 0.1f));
    }

    [Fact]
    public void The_drone_frees_the_drill_as_it_loads_and_flies_once_more_for_a_call_made_on_the_way()
    {
        StartDigging(1);
        List<object[]> crushed = Record(Events.OnCoalEnterShatter);
        (UAV drone, float capacity) = (Quarry.m_UAV, Carousel.m_Model.GetCapacity());

        // Only the test fills the container.
        Carousel.Enabled = false;
        Carousel.m_Model.SetStock(capacity);
        Assert.True(drone.isWork && !Carousel.IsWork);
        Game.Until(() => drone.CoalTra.IsActive, 10);
        Assert.True(Carousel.IsWork && crushed.Count == 0);

        // Two more calls while the drone carries the first load must lead to one further flight,
        // so two loads are crushed and not three.
        Carousel.m_Model.SetStock(capacity);
        Carousel.m_Model.SetStock(capacity);
        Game.Until(() => !drone.isWork, 45);

        Assert.Equal([capacity, capacity], crushed.Select(load => (float)load[0]));
        Assert.InRange(Vector3.Distance(drone.Node.Position, SnowSideWorks.DronePad), 0, 0.6f);
    }

    /// <summary>Empties the container as it goes, so as not to wait for the drone.</summary>
    private void DigTo(float angle) => Game.Until(() => Carousel.m_Model.SetStockEmpty() >= 0 && Disc.m_Model.Angle == angle, angle + 20);

    /// <summary>With no trucks, so that all coal comes from the discs.</summary>
    private void StartDigging(int rank, Action? changeSave = null)
    {
        Start(rank, () =>
        {
            Saved.IsUnLocak = true;
            changeSave?.Invoke();
        });
        Area.Node.SetActive(false);
    }
}
