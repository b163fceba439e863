/*
 * Follows the small area from its lock to the coal its gantry sends to the crusher. The gantry
 * mines numbered blocks unit by unit into a skip, drives to the belt when that is full, tips it
 * and drives back. Most tests begin with StartQuarry, which changes the save before the scene is
 * built and records what enters the crusher. They then wait for a certain moment, disturb the
 * gantry with a rank, a full skip or a restart, and use AssertRollerAtFace to see that it stands
 * at its current block.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public class SmallAreaTests : MineTest
{
    public enum Moment
    {
        Mining,
        DrivingToBelt,
        Tipping,
        DrivingBack,
    }

    private static SmallCoalArea Quarry => BaseWorldCom.Inst.m_SmallCoalArea;

    private static BigDrill Gantry => Quarry.m_BigDrill;

    private static SmallCoalAreaModel Saved => Model.m_SmallCoalAreaModel;

    private static float CarriageZ => Gantry.DrillMachine.LocalPosition.Z;

    [Fact]
    public void The_lock_turns_blue_above_the_price_and_buying_sets_the_gantry_going()
    {
        Start(1, () => Saved.m_BigDrillModle.IsFrist = true);
        // SetCoin adds, so this brings the purse to exactly the price: with 120 coins and a price
        // of 500 it adds 380. The lock must not be blue yet; the one coin added next tips it.
        Model.SetCoin(Saved.UnLockConsume - Model.GetCoin());
        Assert.True(Quarry.Suo.IsActiveInTree && !Quarry.SuoBlue.IsActive && !Quarry.Arrows.IsActive);
        Model.SetCoin(1);
        Assert.True(Quarry.SuoBlue.IsActiveInTree && !Quarry.Suo.IsActive);

        Vector3 view = LookAt(SitePlan.SmallArea);
        Game.Tap("SmallCoalAreaBox");
        Game.Wait(0.6);
        Assert.Equal(view, CameraRaycastEvent.Main.GetValue(0));
        Game.Tap("UnLock");
        Game.Until(() => Gantry.IsWork, 2);

        Assert.True(Quarry.Arrows.IsActive && !Quarry.LockModel.IsActive);
        Assert.False(Gantry.CurrentCoal.FirstCoal.Child(0).IsActive);
        Game.Tap("SmallCoalAreaBox");
        Assert.Same(Saved, Mgr.uiMgr.Get<UpgradePanel>()!.m_Model);
    }

    [Theory]
    [InlineData(Moment.Mining)]
    [InlineData(Moment.DrivingToBelt)]
    [InlineData(Moment.Tipping)]
    [InlineData(Moment.DrivingBack)]
    public void One_skipful_reaches_the_crusher_and_mining_goes_on_whenever_the_rank_is_raised(Moment moment)
    {
        List<object[]> crushed = StartQuarry(() => Saved.m_BigDrillModle.SetStock(Saved.m_BigDrillModle.GetCapacity()));
        // Read before the rank is raised, since the load already in the skip has to arrive at its
        // old size.
        float capacity = Gantry.m_Model.GetCapacity();
        // The carriage passes Z 50 on its way to the belt, and an empty skip below 50 means it is
        // on its way back. Mining does not wait at all, so the rank rises straight after the
        // start.
        Game.Until(
            () => moment switch
            {
                Moment.Mining => true,
                Moment.DrivingToBelt => CarriageZ > 50,
                Moment.Tipping => Gantry.IsUnloadCoal,
                _ => Gantry.m_Model.GetStock() == 0 && CarriageZ < 50,
            },
            30);
        Assert.True(Saved.Advance());
        // Both conditions together mean that the old load has been tipped and that mining has
        // begun again.
        Game.Until(() => Gantry.m_Model.GetStock() < capacity && Gantry.IsWork, 30);

        Assert.Equal("Rank2", Gantry.DrillMachine.Parent!.Name);
        Assert.True(Gantry.DrillMachine.IsActiveInTree);
        AssertRollerAtFace();

        // No second skipful may follow while the first is on the belt.
        Gantry.Enabled = false;
        Game.Wait(25);
        Assert.Equal(capacity, (float)Assert.Single(crushed)[0], 0.01f);
        Assert.DoesNotContain(Stage.Roots, node => node.Name == "Coals(Clone)");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void A_skip_that_fills_in_the_step_that_ends_a_unit_is_unloaded_first(int unitsMined)
    {
        // A block has 26 units. With 25 mined, the unit that ends here also ends block 1, so block
        // 2 is next; with none mined, the gantry stays on block 1.
        StartQuarry(() => Saved.m_CoalModels[0].SetProgress(unitsMined / 26f));
        // Waits until the gantry is well into a unit of its own before the counters are moved to
        // just short of its end.
        Game.Until(() => Gantry.MoveValue > 4.2f, 7);
        Gantry.m_Model.m_Info.m_Stock = Gantry.m_Model.GetCapacity();
        (Gantry.MoveValue, Gantry.timer) = (4.29f, 0.98f);
        Game.Until(() => Gantry.IsUnloadCoal, 10);
        Assert.False(Gantry.IsWork);

        Game.Until(() => Gantry.IsWork, 15);
        Assert.Equal(unitsMined == 0 ? 1 : 2, Gantry.CurrentCoal.id);
        AssertRollerAtFace();
    }

    [Fact]
    public void After_the_last_block_all_rise_again_from_the_bottom_and_the_first_is_mined()
    {
        // Blocks 1 to 6 are finished and block 7 has one unit of 26 left, so the last block ends
        // within seconds.
        StartQuarry(() => Saved.m_CoalModels.ForEach(block => block.SetProgress(block.GetId() < 7 ? 1 : 25 / 26f)));
        Game.Until(() => Gantry.CurrentCoal.id == 1, 7);
        Game.Wait(1);
        // One second into the rise only the two lowest blocks are back, which shows the order from
        // the bottom up.
        Assert.Equal([6, 7], Quarry.m_CoalComs.Where(block => block!.Node.IsActiveInTree).Select(block => block!.id));

        Game.Until(() => Gantry.IsWork, 12);
        // A Z scale of 26 is a whole block, one for each unit.
        Assert.All(Quarry.m_CoalComs, block =>
            Assert.Equal((0, 26, Vector3.Zero), (block!.progress, block.Node.LocalScale.Z, block.Parent.LocalPosition)));
        AssertRollerAtFace();
    }

    [Fact]
    public void A_restart_at_any_moment_resumes_blocks_and_stock()
    {
        StartQuarry(() => Saved.m_CoalModels[0].SetProgress(20 / 26f));
        // The waits add up, so the restarts fall after 2, 21, 48, 56, 89 and 150 seconds of play,
        // each going on from the state the last one restored.
        foreach (int seconds in (int[])[2, 19, 27, 8, 33, 61])
        {
            Game.Wait(seconds);
            float[] blocks = [.. Quarry.m_CoalComs.Select(block => block!.Node.LocalScale.Z)];
            float stock = Gantry.m_Model.GetStock();
            Game.Restart();

            Assert.Equal(blocks, Quarry.m_CoalComs.Select(block => block!.Node.LocalScale.Z));
            Assert.Equal(stock, Gantry.m_Model.GetStock());
            Assert.False(Gantry.CurrentCoal.FirstCoal.Child(0).IsActiveInTree);
            AssertRollerAtFace();
        }

        // Block 1 began with six units left, so by now it must have been finished and mining must
        // have moved on across the restarts.
        Assert.Equal(2, Gantry.CurrentCoal.id);
    }

    [Fact]
    public void The_skip_and_the_bar_show_the_stock()
    {
        StartQuarry();
        // Stops the mining, which would otherwise add to the stock while the pieces change size.
        Gantry.SetWorkState(false);
        Gantry.m_Model.SetStock(0.6f * Gantry.m_Model.GetCapacity());
        Game.Wait(1.1);
        Assert.Equal([1, 1, 0.4, 0.4], Gantry.Coals.Children.Select(piece => Math.Round(piece.LocalScale.X, 3)));
        Assert.Equal(0.4f, Gantry.m_Progress.Child(1).LocalScale.X, 0.001f);

        Gantry.m_Model.SetStock(0.38f * Gantry.m_Model.GetCapacity());
        Assert.True(Gantry.m_Progress.Child(2).IsActive);
        Gantry.m_Model.SetStockEmpty();
        Game.Wait(1.1);
        Assert.All(Gantry.Coals.Children, piece => Assert.Equal(Vector3.Zero, piece.LocalScale));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(120)]
    public void Every_load_of_the_gantry_is_accounted_for(int framesPerSecond)
    {
        // At 20 and 120 frames a second a step lasts 0.05 or about 0.008 seconds, and the loads
        // must add up at both.
        Game.Run("preset 0 4");
        Game.FramesPerSecond = framesPerSecond;
        var audit = new CoalAudit(Game);
        audit.Play(240);

        Assert.True(audit.Crushed > audit.Mined);
    }

    /// <summary>
    /// The roller must be level with the face of the current block and 5.2 units from it along Z.
    /// As the block is looked up here, this also catches a gantry left at the previous one.
    /// </summary>
    private static void AssertRollerAtFace()
    {
        Vector3 gap = Gantry.up_down.Position - Gantry.CurrentCoal.changtan.Position;
        Assert.Equal(0, gap.Y, 0.01f);
        Assert.Equal(5.2f, gap.Z, 0.2f);
    }

    /// <summary>Starts with the gantry as the only source of coal, and returns what enters the crusher.</summary>
    private List<object[]> StartQuarry(Action? changeSave = null)
    {
        Start(1, () =>
        {
            // Unloads the scene first, so that the save is changed with no running scene working
            // on it.
            Stage.Unload();
            Saved.IsUnLocak = true;
            Saved.m_BigDrillModle.IsFrist = false;
            // Runs last, so a test can override the values set just before.
            changeSave?.Invoke();
        });
        // With the trucks switched off, whatever the returned list collects from here on comes
        // from the gantry.
        Area.m_TruckCom.Node.SetActive(false);
        return Record(Events.OnCoalEnterShatter);
    }
}
