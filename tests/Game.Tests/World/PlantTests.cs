/*
 * Feeds the plant by triggering its events by hand, with StartWithoutTraffic as the common start,
 * and reads the outcome from recorded events, pile stocks and scene nodes. Coal is followed from
 * OnTruckArriveBlaster through the crusher, announced by OnCoalEnterShatter, to the piles, where
 * OnForkliftArriveBlaster takes it away again. The remaining tests cover what the piles and their
 * lanes show: the red sign, the stores and the standby machines.
 */
using Pithead.Content;

namespace Pithead.Game.Tests;

public class PlantTests : MineTest
{
    /// <summary>
    /// Stays 0 unless a test sets it, which has to happen before the mine is started.
    /// </summary>
    private int world;

    protected override int WorldId => world;

    private static List<CoalBlaster> Piles => Plant.m_CoalBlasterCom.m_CoalBlasters;

    [Fact]
    public void Each_rock_carries_the_amount_of_its_own_grab()
    {
        StartWithoutTraffic(1);
        List<object[]> crushed = Record(Events.OnCoalEnterShatter);
        List<object[]> rocks = Record(Events.OnCoalStartMove);
        EvtDispatcher.Trigger(Events.OnTruckArriveBlaster, 1, 7f, 0.5f);
        Game.Until(() => Plant.IsSafe, 5);
        EvtDispatcher.Trigger(Events.OnTruckArriveBlaster, 1, 11f, 1f);
        // Follows the second grab without waiting for IsSafe. Its 3 is crushed ahead of the two
        // earlier grabs, and only two rocks are recorded for the three grabs.
        EvtDispatcher.Trigger(Events.OnTruckArriveBlaster, 1, 3f, 1f);
        Game.Wait(10);

        // Invariant formatting keeps the point in 0.5 on machines whose culture writes a comma.
        Assert.Equal(["3 1", "7 0.5", "11 1"], crushed.Select(args => FormattableString.Invariant($"{args[0]} {args[1]}")));
        Assert.Equal(2, rocks.Count);
    }

    /// <summary>
    /// A null amount means that no event may come at all. NaN is listed because float parsing
    /// accepts it, so a successful parse is not enough.
    /// </summary>
    [Theory]
    [InlineData("180", 180f)]
    [InlineData("1.5E+07", 15000000f)]
    [InlineData("Pebble", null)]
    [InlineData("NaN", null)]
    public void The_intake_takes_only_what_is_named_after_an_amount(string name, float? amount)
    {
        StartWithoutTraffic(1);
        List<object[]> crushed = Record(Events.OnCoalEnterShatter);
        Node piece = Stage.Add(name);
        // Starts 8 units above the middle of the intake, so that the rigid body falls into it
        // within the wait below.
        piece.Position = SitePlan.Intake.Center + Vector3.UnitY * 8;
        piece.Add<BoxCollider>().Fit(Vector3.Zero, Vector3.One);
        piece.Add<RigidBody>();
        Game.Wait(3);

        Assert.Equal(amount, (float?)crushed.SingleOrDefault()?[0]);
    }

    /// <summary>
    /// Each open pile gets an equal share and what does not fit is shared again. With room for 2,
    /// 10 and 10, a load of 12 gives shares of 4; the first pile takes 2, and the other 10 are
    /// split into 5 and 5. Where there is room for only 6 of 12, the rest is not stored.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 10, 10 }, 12, new[] { 2f, 5, 5 })]
    [InlineData(new[] { 3f, 5, 20 }, 9, new[] { 3f, 3, 3 })]
    [InlineData(new[] { 1f, 1, 30 }, 12, new[] { 1f, 1, 10 })]
    [InlineData(new[] { 2f, 2, 2 }, 12, new[] { 2f, 2, 2 })]
    [InlineData(new[] { 0f, 5, 5 }, 0, new[] { 0f, 0, 0 })]
    public void A_load_fills_the_fullest_piles_to_the_brim_and_is_split_over_the_rest(float[] room, float amount, float[] gains)
    {
        StartWithoutTraffic(5);
        for (int i = 0; i < room.Length; i++)
        {
            // SetStock adds to the stock, so a pile with 50 free and a wanted room of 2 is given
            // 48.
            Piles[i].m_Model.SetStock(Piles[i].m_Model.GetRemainingCapacity() - room[i], 0);
        }

        EvtDispatcher.Trigger(Events.OnCoalEnterShatter, amount, 1f);
        Game.Wait(3);

        // The gain is the room before less the room after. The rows have three entries, so exactly
        // three piles must be open at this rank.
        Assert.Equal(gains, Piles.Select((pile, i) => room[i] - pile.m_Model.GetRemainingCapacity()));
    }

    [Fact]
    public void A_full_piles_sign_turns_red_and_throbs_until_a_forklift_takes_from_it()
    {
        StartWithoutTraffic(1);
        CoalBlaster pile = Piles[0];
        Vector3 rest = pile.m_Sign.LocalScale;
        var drawn = new DrawList();

        // The throb only moves when drawn.
        List<float> SizesOver(double seconds)
        {
            var sizes = new List<float>();
            for (double t = 0; t < seconds; t += 0.1)
            {
                Game.Wait(0.1);
                Game.Runtime.Draw(drawn);
                sizes.Add(pile.m_Sign.LocalScale.X);
            }

            return sizes;
        }

        Assert.All(SizesOver(1), size => Assert.Equal(rest.X, size));
        pile.m_Model.SetStock(pile.m_Model.GetRemainingCapacity(), 0);
        Game.Wait(2);
        Assert.True(pile.m_PaiZiRed.IsActiveInTree);
        Assert.InRange(SizesOver(1).Max() / rest.X, 1.1f, 1.16f);

        // A negative amount takes coal out, and a single unit less than full is enough to end the
        // warning.
        pile.m_Model.SetStock(-1, 0);
        Game.Wait(2);
        Assert.False(pile.m_PaiZiRed.IsActiveInTree);
        Assert.All(SizesOver(1), size => Assert.Equal(rest.X, size));
    }

    [Fact]
    public void Overlapping_sprays_all_arrive_and_two_forklifts_never_get_the_same_coal()
    {
        StartWithoutTraffic(1);
        EvtDispatcher.Trigger(Events.OnCoalEnterShatter, 2f, 1f);
        EvtDispatcher.Trigger(Events.OnCoalEnterShatter, 3f, 1f);
        Game.Wait(2);
        Assert.Equal(5, Piles[0].m_Model.GetStock());

        List<object[]> promises = Record(Events.OnBlasterHasCoal);
        EvtDispatcher.Trigger(Events.OnForkliftArriveBlaster, 0, 98, 2f, 20f);
        EvtDispatcher.Trigger(Events.OnForkliftArriveBlaster, 0, 99, 2f, 20f);
        Game.Wait(2.5);

        // The first forklift empties the pile, so the second must be left without a promise.
        Assert.Single(promises);
        Assert.Equal(0, Piles[0].m_Model.GetStock());
        Assert.StartsWith("0/", Piles[0].m_CoalNumberText.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_lanes_of_a_pile_are_cleared_of_stores_when_it_opens_and_stay_clear_after_a_restart(int world)
    {
        this.world = world;
        StartWithoutTraffic(1);
        // A lane counts as stocked only if it is visible and its Stores mesh has indices. A
        // missing node or mesh makes the comparison with null false.
        static bool[] Stocked() => [.. Plant.m_CoalBlasterCom.Node.Child("LaneStores").Children
            .Select(lane => lane.IsActiveInTree && lane.Find("Stores")?.Get<MeshView>().Mesh?.Indices.Length > 0)];
        Assert.Equal([false, true, true], Stocked());

        Plant.m_Model.m_CoalBlasterModel.m_NodeModels[1].m_Capacity.Unlocking();
        Game.Wait(0.5);
        Assert.Equal([false, false, true], Stocked());

        Game.Restart();
        // There is no wait after the restart, so the lanes must come up cleared from the save,
        // without another unlocking.
        Assert.Equal([false, false, true], Stocked());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_standby_machine_stands_still_in_the_livery_of_the_working_fleet(int lane)
    {
        StartWithoutTraffic(1);
        Node standby = Plant.m_CoalBlasterCom.Node.Child("LaneStores").Child(lane).Child("Standby");
        // Sibling indexes start at 0, so the third model stands for rank 3. Single also fails if
        // two liveries show at once.
        int Shown() => standby.Children.Single(model => model.IsActive).SiblingIndex + 1;
        Assert.True(standby.IsActiveInTree);
        Assert.Equal(1, Shown());
        Assert.All(standby.FindAll<LoopTween>(), loop => Assert.False(loop.IsPlaying));

        Model.m_CoalAreaModle.m_Info.m_Rank = 3;
        // The rank was written straight into the save, which tells nobody, so the event has to be
        // raised by hand.
        EvtDispatcher.Trigger(Events.OnCoalAreaRankAdd);
        Assert.Equal(3, Shown());
    }
}
