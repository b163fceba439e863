/*
 * Runs the mine of world 1 to check how its coal seams are used up, regrow and are handed to
 * drills, and also covers bonus places, the snowman, the strip layout and travel by the map. A
 * seam's state lies in two saved figures: m_UsedCoalNumber, how many strips are handed out, and
 * the progress of each strip, where 1 is finished. The tests set these together through WorkOut,
 * or one alone, let game time pass, and then compare the model with the strip nodes in the scene.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public class MountainTests : MineTest
{
    protected override int WorldId => 1;

    private static MountainCoalArea Mountain => (MountainCoalArea)Area;

    /// <summary>
    /// Looked up through Area at every use instead of being kept, so code that runs after a restart
    /// does not hold on to seams from before it.
    /// </summary>
    private static CoalSeamCom[] Seams => Area.m_CoalSeams;

    [Theory]
    [InlineData(2, 60, false)]
    [InlineData(5, 20, true)]
    public void Coal_flows_through_regrowth_and_drills_keep_to_cleared_lanes_of_their_own(int rank, int framesPerSecond, bool hurried)
    {
        // Every seam is down to its last two strips, so that drills change seams all the time.
        Start(rank, () => Array.ForEach(Seams, seam => WorkOut(seam, seam.m_CoalComs.Count - 2)));
        Game.FramesPerSecond = framesPerSecond;
        var audit = new CoalAudit(Game);
        audit.Play(30);
        if (hurried)
        {
            EvtDispatcher.Trigger(Events.OnUpSpeed);
        }

        for (int second = 0; second < 900; second++)
        {
            audit.Play(1);
            // Covers idle drills as well as working ones: no two may hold the same seam index at
            // any of the 900 samples.
            Assert.Distinct(Drills.Select(drill => drill.m_Model.CoalSeamIndex));
            foreach (Drill drill in Drills.Where(drill => drill.IsWork))
            {
                // A working drill stands 12 units before its strip along Z; for a strip at Z 40
                // that is Z 28. Height is left out of the distance.
                Assert.InRange(drill.Node.Position.DistanceXZ(drill.m_CoalCom.Node.Position - Vector3.UnitZ * 12), 0, 0.2f);
                // layerId counts from 1 and id from 0, so a drill on strip 5 of layer 2 needs
                // strips 0 to 4 of Seams[1] finished. On strip 0 there is nothing to check.
                Assert.All(Seams[drill.m_CoalCom.layerId - 1].m_CoalComs.Take(drill.m_CoalCom.id), strip => Assert.True(strip.isFinish));
            }
        }

        Assert.True(Area.m_Model.GetUsedCoalNumber() > Seams.Length);
        // Coal still on its way is in neither sum, so up to half of what was mined may be missing
        // here, but no more than 1 may be gained.
        Assert.InRange(audit.Sold + audit.Wasted, audit.Mined / 2, audit.Mined + 1);
    }

    [Fact]
    public void A_worked_out_seam_grows_back_from_its_last_strip_when_the_rotation_reaches_a_used_one()
    {
        Start(1);
        // Keeps the drills from taking seams in between, so that the indexes returned below follow
        // from this test's own calls.
        Area.m_DrillCom.Enabled = false;
        (CoalSeamCom done, CoalSeamCom begun) = (Seams[5], Seams[6]);
        WorkOut(done, done.m_CoalComs.Count);
        WorkOut(begun, 3);
        // GetNewSeamIndex is more than a read, as each call moves the rotation on. Until it gets
        // to 4 the worked-out seam must stay finished, and the next call, which returns 5, starts
        // the regrowth.
        while (Mountain.GetNewSeamIndex() < 4)
        {
            Assert.True(done.IsAllFinish());
        }

        Assert.Equal(5, Mountain.GetNewSeamIndex());
        Game.Wait(1);

        Assert.Equal(done.m_CoalComs[^1].maxLength, done.m_CoalComs[^1].Node.LocalScale.Y);
        Assert.Equal(0, done.m_CoalComs[0].Node.LocalScale.Y);
        // Allows 0.45 seconds for each strip, which would be 9 seconds for a seam of 20, on top of
        // the second already waited.
        Game.Wait(0.45 * done.m_CoalComs.Count);
        Assert.All(done.m_CoalComs, strip => Assert.True(strip.Node.LocalScale.Y == strip.maxLength && strip.m_CurrentCoal.Node.IsActive));
        // The seam with three finished strips keeps them, since only a seam finished to the end
        // grows back.
        Assert.Equal((0, 3), (done.m_Model.GetFinishedCoals().Count, begun.m_Model.GetFinishedCoals().Count));
    }

    [Fact]
    public void A_drill_that_finds_no_strip_stands_idle_and_asks_again()
    {
        // Handed out to the last strip but not finished, so nothing can regrow.
        Start(1);
        // The drill needs a strip before the seams are closed to it, so that it finishes this one
        // and then finds no other.
        Game.Until(() => Drills[0].IsWork, 30);
        Array.ForEach(Seams, seam => seam.m_Model.m_Info.m_UsedCoalNumber = seam.m_CoalComs.Count);
        Game.Until(() => Drills[0].m_CoalCom.isFinish, 120);
        Game.Wait(5);
        Assert.False(Drills[0].IsWork);

        // Seams 0 and 1 stay used up, so the drill has to pass over them. A count of 0 makes strip
        // 0 the next one handed out.
        Array.ForEach(Seams[2..], seam => seam.m_Model.m_Info.m_UsedCoalNumber = 0);
        Game.Until(() => Drills[0].IsWork, 40);
        Assert.Equal(0, Drills[0].m_CoalCom.id);
    }

    [Fact]
    public void A_restart_resumes_every_drill_at_its_strip_with_the_mountain_as_it_was()
    {
        Start(3);
        Game.Wait(150);
        Game.Until(() => Drills.All(drill => drill.m_WorkState), 30);
        var before = Snapshot();

        Game.Restart();
        Game.Until(() => Drills.All(drill => drill.m_WorkState), 3);

        // Exact equality means that progress is restored unrounded, and that no drill has cut
        // further by the time the last one is back at work.
        Assert.Equal(before.Progress, Snapshot().Progress);
        Assert.Equal(before.Strips, Snapshot().Strips);
        // A strip of length 10 at progress 0.25 must be 7.5 long. A hidden strip counts as length
        // 0, which fits only when it is practically finished.
        Assert.All(
            Seams.SelectMany(seam => seam.m_CoalComs),
            strip => Assert.Equal(strip.maxLength * (1 - strip.progress), strip.Node.IsActive ? strip.Node.LocalScale.Y : 0, 0.01f));

        // Copies the values into arrays at once; lazy queries would read the state after the
        // restart and compare it with itself.
        static (float[] Progress, (int, int)[] Strips) Snapshot() =>
        (
            [.. Seams.SelectMany(seam => seam.m_CoalComs).Select(strip => strip.progress)],
            [.. Drills.Select(drill => (drill.m_CoalCom.layerId, drill.m_CoalCom.id))]
        );
    }

    [Fact]
    public void Bonus_mines_never_get_the_same_place_twice_running()
    {
        Start(1);
        Vector3[] places = [.. Enumerable.Range(0, 60).Select(_ => Area.GetOtherMineCreatPosition())];

        // Pairs each of the 60 places with the next one, which gives 59 neighbouring pairs.
        Assert.All(places.Zip(places[1..]), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(SnowScene.MinePlaces.Count, places.Distinct().Count());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(13, 0.1)]
    [InlineData(100, 0.6)]
    public void The_snowman_pays_more_the_longer_he_is_left_alone(float seconds, double secondsOfIncome)
    {
        StartWithoutTraffic(4);
        SnowMan snowman = Stage.FindAll<SnowMan>().Single();
        LookAt(snowman.Node.Position);
        snowman.SleepTime = seconds;
        Game.Frame();
        Assert.Equal(seconds > 3, snowman.CoinTra.IsActive);
        BigInteger before = Model.GetCoin();

        Game.Tap(snowman.Node);
        Game.Frame();

        // The reward is never below one coin: at an income of 50 a second, 13 seconds of sleep pay
        // 5 coins, while 2 seconds still pay 1.
        double expected = Math.Max(1, secondsOfIncome * (double)Model.GetCoinSpeed());
        Assert.InRange((double)(Model.GetCoin() - before), expected * 0.99, expected * 1.03);
        Assert.False(snowman.CoinTra.IsActive);
    }

    [Fact]
    public void Laying_out_a_seam_numbers_its_strips_from_front_to_back()
    {
        var seam = new Node("Seam");
        foreach (float z in (float[])[5, -2, 9])
        {
            seam.AddChild("Strip", new Vector3(0, 0, z));
        }

        seam.Add<ChangeChild>().Change();
        // Child(2) is the strip at Z 9 only because Change has sorted the children by Z.
        // ChangeName then names each strip after its CoalType, hence two strips called 0.
        seam.Child(2).Get<MountainCoalCom>().CoalType = 2;
        seam.Get<ChangeChild>().ChangeName();

        Assert.Equal([("0", -2f), ("0", 5f), ("2", 9f)], seam.Children.Select(strip => (strip.Name, strip.Position.Z)));
    }

    [Fact]
    public void The_map_leads_here_with_the_time_away_paid_and_coming_and_going_leaves_nothing_behind()
    {
        Game.Run("preset 1 3");
        List<(int Objects, int Listeners)> counts = [];
        for (int trip = 0; trip < 25; trip++)
        {
            TravelTo(0);
            TravelTo(1);
            counts.Add((Stage.NodeCount, EvtDispatcher.ListenerCount));
        }

        // The second trip is the baseline, so the first may still load things that stay. With 23
        // trips after it, 3 objects left behind per trip would add up to 69 and fail, as would a
        // single listener per trip.
        Assert.All(counts[1..], count => Assert.InRange(count.Objects, 0, counts[1].Objects + 60));
        Assert.All(counts[1..], count => Assert.InRange(count.Listeners, 0, counts[1].Listeners + 6));

        TravelTo(0);
        Game.Restart(away: TimeSpan.FromMinutes(30));
        // This offer belongs to world 0; it has to be gone before the one that world 1 makes on
        // arrival is read.
        Mgr.uiMgr.Close<OfflinePanel>();
        Game.Wait(3);
        TravelTo(1);
        OfflinePanel offer = Mgr.uiMgr.Get<OfflinePanel>()!;
        (BigInteger coins, BigInteger owed) = (Model.GetCoin(), offer.m_Money);
        Assert.True(offer.Min >= 30 && owed > 0);
        Game.Tap(offer.m_panel.CloseBtn.Node);
        Game.Wait(3);
        // The mine goes on earning during the wait, so a tenth more than the offer is allowed: 100
        // owed may bring 100 to 110.
        Assert.InRange(Model.GetCoin() - coins, owed, owed * 11 / 10);
    }

    /// <summary>
    /// Marks the first strips of a seam as both handed out and finished. Setting the count alone
    /// would leave strips that are taken but never done, the state in which nothing regrows.
    /// </summary>
    private static void WorkOut(CoalSeamCom seam, int strips)
    {
        seam.m_Model.m_Info.m_UsedCoalNumber = strips;
        for (int id = 0; id < strips; id++)
        {
            seam.m_Model.SetCoalProgress(id, 1);
        }
    }

    /// <summary>
    /// Goes through the map as a player would, so it needs a running scene with the map button in
    /// reach. The place in WorldItemComs doubles as the world's id, which the last line confirms.
    /// </summary>
    private void TravelTo(int world)
    {
        Game.Tap("MapBtn");
        Game.Wait(0.5);
        Game.Tap(Mgr.uiMgr.Get<MapPanel>()!.WorldItemComs[world].GoBtn.Node);
        Game.WaitForScene();
        Game.Wait(1);
        Assert.Equal(world, Model.GetId());
    }
}
