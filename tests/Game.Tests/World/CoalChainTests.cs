/*
 * Drives whole mines through simulated time and checks that the coal chain keeps its coal, its
 * vehicles and its saved state. Start or a preset sets up a mine, Game plays it for given seconds
 * or frames, and the assertions then read the models and scene nodes directly. CoalAudit does the
 * counting of coal where totals matter, so those tests pass time through its Play method. Snapshot
 * turns strips and stocks into one list of numbers, which the restart and crash tests compare
 * across a reload. Several tests first put the mine into a rare state by hand, and there the order
 * of set-up, trigger and wait matters.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public class CoalChainTests : MineTest
{
    [Theory]
    [InlineData(1, 60, false)]
    [InlineData(3, 120, false)]
    [InlineData(5, 20, true)]
    public void Coal_flows_from_seam_to_coins_and_none_is_lost(int rank, int framesPerSecond, bool hurried)
    {
        Start(rank);
        Game.FramesPerSecond = framesPerSecond;
        // Read before any play, since the last assertion only asks that the balance has grown.
        BigInteger coins = Model.GetCoin();
        var audit = new CoalAudit(Game);
        audit.Play(30);
        if (hurried)
        {
            EvtDispatcher.Trigger(Events.OnUpSpeed);
        }

        // Gives 600, 300 and 1800 for the rates 60, 120 and 20, so that, counted in seconds, each
        // case plays the same 36000 frames.
        audit.Play(36000 / framesPerSecond);

        // Half of the mined coal may still be on its way in drills, trucks and piles, so the lower
        // bound is loose. The upper bound catches coal counted twice, with 1 to spare.
        Assert.InRange(audit.Sold + audit.Wasted, audit.Mined / 2, audit.Mined + 1);
        Assert.True(Model.GetCoin() > coins);
    }

    [Fact]
    public void The_bottom_seam_grows_back_for_good_and_leaves_nothing_behind()
    {
        Start(5, () =>
        {
            // Leaves out the last seam and marks every strip above it as finished, in the seam's
            // count as well as in each strip, so that the digging left to do is at the bottom.
            foreach (CoalSeamCom seam in Area.m_CoalSeams[..^1])
            {
                seam.m_Model.m_Info.m_UsedCoalNumber = seam.m_CoalComs.Count;
                seam.m_CoalComs.ForEach(strip => seam.m_Model.SetCoalProgress(strip.id, 1));
            }

            Area.m_Model.CurrentLayer = 3;
        });
        Game.FramesPerSecond = 20;
        var audit = new CoalAudit(Game);
        // The first stretch lets the mine settle, so that nodes and listeners made while it fills
        // up are in the baseline and only later growth counts.
        audit.Play(1500);
        (int objects, int listeners) = (Stage.NodeCount, EvtDispatcher.ListenerCount);
        audit.Play(1500);

        // The used count runs on past the number of strips in the seam, so more than three times
        // that number means that strips grew back again and again.
        Assert.True(Area.m_CoalSeams[^1].m_Model.GetUsedCoalNumber() > 3 * SitePlan.StripsPerSeam);
        Assert.InRange(Stage.NodeCount, 0, objects + 250);
        Assert.InRange(EvtDispatcher.ListenerCount, 0, listeners + 15);
    }

    [Fact]
    public void A_restart_at_any_moment_resumes_strips_and_stocks()
    {
        Start(2);
        // The waits differ so that the restarts fall in different phases of the work. Each round
        // goes on from the one before, so they come after 3, 17, 26, 73, 204, 494 and 517 seconds
        // of play.
        foreach (int seconds in (int[])[3, 14, 9, 47, 131, 290, 23])
        {
            Game.Wait(seconds);
            float[] before = Snapshot();
            Game.Restart();
            float[] after = Snapshot();

            Assert.Equal(before, after);
        }

        // Recording starts after the last restart, so the events counted come from the resumed
        // mine and show that its chain still runs.
        List<object[]> sales = Record(Events.OnCoalNumberChange);
        Game.Until(() => sales.Count > 3 && Drills.All(drill => drill.m_WorkState), 200);
        Assert.All(Drills, drill => Assert.Equal(SitePlan.SeamFloor(drill.m_CoalCom.layerId), drill.Node.Position.Y, 0.1f));
    }

    [Fact]
    public void A_crash_at_any_moment_resumes_strips_stocks_and_blocks_as_last_saved()
    {
        Game.Run("preset 0 3");
        int lost = 0;
        foreach ((int seconds, double unsaved) in ((int, double)[])[(5, 1.5), (37, 0.3), (11, 1.9), (96, 1), (203, 0.7)])
        {
            Game.Wait(seconds);
            // With the gap at the largest float, AutoSave finds a save due at once. The snapshot
            // has to follow before any more frames, or it would not match what was saved.
            DataStatic.saveGap = float.MaxValue;
            DataStatic.AutoSave();
            float[] saved = [.. Snapshot(), .. Blocks()];
            Game.Wait(unsaved);
            float[] unsavedState = [.. Snapshot(), .. Blocks()];
            // Counts the rounds in which the unsaved time changed something. Without such a
            // change, a crash could not tell a resume from the save from a resume of the latest
            // state.
            lost += unsavedState.SequenceEqual(saved) ? 0 : 1;
            Game.Crash();
            Game.WaitForScene();

            float[] resumed = [.. Snapshot(), .. Blocks()];
            Assert.Equal(saved, resumed);
        }

        Assert.True(lost >= 3, "the work after the save should have been lost");

        // Takes each block's Z scale from the scene and not from the model, so a value that is
        // loaded but not applied to the node fails too.
        static IEnumerable<float> Blocks()
        {
            SmallCoalArea quarry = BaseWorldCom.Inst.m_SmallCoalArea;
            return [.. quarry.m_CoalComs.Select(block => block!.Node.LocalScale.Z), quarry.m_BigDrill.m_Model.GetStock()];
        }
    }

    [Fact]
    public void A_save_with_a_finished_strip_or_a_missing_unit_still_puts_every_drill_to_work()
    {
        Start(2, () =>
        {
            // Gives the drills time to be assigned strips, as the next line needs the first
            // drill's strip.
            Game.Wait(1);
            Area.m_CoalSeams[0].m_Model.SetCoalProgress(Drills[0].m_CoalCom.id, 1);
            Area.m_Model.m_DrillModle.m_Info.m_NodeInfos.RemoveAt(Drills.Count - 1);
        });

        // One unit's entry was removed from the save, so the fleet matches the bought number only
        // if that drill is made anew.
        Assert.Equal(Area.m_Model.m_DrillModle.m_Number.GetValue(), Drills.Count);
        Game.Until(() => Drills.All(drill => drill.m_WorkState), 60);
        Assert.Distinct(Drills.Select(drill => drill.m_CoalCom));
    }

    [Fact]
    public void A_drill_that_finds_no_free_strip_asks_again_until_it_gets_one()
    {
        StartWithoutTraffic(1);
        Drill drill = Drills[0];
        Game.Until(() => drill.m_WorkState, 60);
        CoalSeamCom[] seams = Area.m_CoalSeams;
        // With no seams there is no strip to hand out, so the idle drill pushed next must come
        // away with nothing and keep the index -1.
        Area.m_CoalSeams = [];
        Area.m_DrillCom.m_IdelDrills.Push(drill);
        Game.Wait(3.5);
        Assert.Equal(-1, drill.m_CurrentIndex);

        Area.m_CoalSeams = seams;
        // Nothing but the seams is put back and no event is sent, so the drill must ask again by
        // itself within 1.5 seconds.
        Game.Until(() => drill.m_CurrentIndex != -1, 1.5);
        Game.Until(() => drill.m_WorkState, 60);
    }

    [Fact]
    public void A_vehicle_bought_while_the_fleet_is_leaving_the_garage_appears_once()
    {
        Start(4);
        BaseItemModel trucks = Area.m_Model.m_TruckModel.m_Number;
        BaseItemModel forklifts = Plant.m_Model.m_ForkliftModel.m_Number;
        Area.m_Model.Advance();
        Plant.m_Model.Advance();
        // Makes sure that the fleet is still coming out. Were all trucks out already, the purchase
        // below would miss the moment under test.
        Assert.True(Area.m_TruckCom.m_AllNodes.Count < trucks.GetValue());
        Assert.True(trucks.AddLevel() && forklifts.AddLevel());
        Game.Wait(40);

        // An exact count, since a vehicle that came out twice would exceed it and a lost one would
        // fall short.
        Assert.Equal(trucks.GetValue(), Area.m_TruckCom.m_AllNodes.Count);
        Assert.Equal(forklifts.GetValue(), Plant.m_ForkliftCom.m_AllNodes.Count);
    }

    [Fact]
    public void Rank_ups_buffs_and_taps_in_mid_work_lose_no_coal()
    {
        Start(1);
        var audit = new CoalAudit(Game);
        for (int rank = 2; rank <= 5; rank++)
        {
            audit.Play(40);
            Game.Until(() => Plant.m_CurrentTruckInfo is not null, 120);
            // Shifts the rank-up to 0.9, 1.35, 1.8 and 2.25 seconds after a truck is seen at the
            // crusher, to hit different points of its unloading.
            Game.Wait(rank * 0.45);
            Model.m_FactoryModles.ForEach(factory => factory.Advance());
            // Ranks 2 and 4 start the buff and 3 and 5 end it, so the final stretch runs without
            // it.
            EvtDispatcher.Trigger(rank % 2 == 0 ? Events.OnDrillBuffStart : Events.OnDrillBuffEnd);
            Area.m_TruckCom.CurrentTruck!.ColliderCB();
        }

        audit.Play(200);
        Assert.All(Drills, drill => Assert.Equal([0, 5], drill.Node.Children.Where(it => it.IsActive).Select(it => it.SiblingIndex)));
    }

    [Fact]
    public void Vehicles_keep_out_of_the_buildings_and_each_other_and_face_the_way_they_go()
    {
        Start(5);
        (Vector3 Center, Vector2 Half)[] buildings =
            [(SitePlan.Crusher, new(13, 12)), (SitePlan.Office, new(17, 13)), (SitePlan.Statue, new(6))];
        CarProductBase[] fleets = [Area.m_DrillCom, Area.m_TruckCom, Plant.m_ForkliftCom];
        Game.Wait(40);
        (int moving, int askew, int queued, int jammed) = (0, 0, 0, 0);
        for (int sample = 0; sample < 3000; sample++)
        {
            var before = fleets.SelectMany(fleet => fleet.m_AllNodes).ToDictionary(vehicle => vehicle, vehicle => vehicle.Position);
            Game.Frames(5);
            foreach ((Node vehicle, Vector3 was) in before)
            {
                Vector3 now = vehicle.Position;
                // Adds 3.5 to each half size, so a vehicle's centre must stay, for the crusher,
                // more than 16.5 away on one axis or 15.5 on the other.
                Assert.DoesNotContain(
                    buildings, it => Vector2.LessThanAll(Vector2.Abs((now - it.Center).XZ()), it.Half + new Vector2(3.5f)));
                Assert.InRange(now.DistanceXZ(was), 0, 10);
                // Shorter moves are skipped because their direction says little. The absolute dot
                // product lets a vehicle reverse, and below 0.7 it is over 45 degrees off its
                // line.
                if (now.DistanceXZ(was) > 1)
                {
                    moving++;
                    askew += MathF.Abs(Vector3.Dot((now - was).Normalized(), vehicle.Forward)) < 0.7f ? 1 : 0;
                }
            }

            Node[] inLine = [.. Area.m_TruckCom.m_AllNodes.Where(truck => truck.Position.Z < SitePlan.HaulRoadSouth)];
            queued += inLine.Length;
            // Counts trucks and not pairs, so two trucks too close together add two, and a truck
            // with several close neighbours still adds one.
            jammed += inLine.Count(truck => inLine.Any(other => other != truck && other.Position.DistanceXZ(truck.Position) < 7));
        }

        Assert.InRange((float)askew / moving, 0, 0.05);
        Assert.InRange((float)jammed / queued, 0, 0.002);
    }

    [Fact]
    public void Two_trucks_in_one_place_are_drawn_abreast_until_they_part()
    {
        Start(2);
        Game.Wait(7);
        Node first = Area.m_TruckCom.m_AllNodes[0], second = Area.m_TruckCom.m_AllNodes[1];
        foreach ((float behind, float abreast) in ((float, float)[])[(0, 7.8f), (15, 0)])
        {
            for (int frame = 0; frame < 40; frame++)
            {
                // The frame may move the trucks, so they are put in place after it and before the
                // draw. The repeats give the sideways shift time to settle.
                Game.Frame();
                (first.Position, second.Position) = (new Vector3(0, 0, 100), new Vector3(0, 0, 100 - behind));
                first.Rotation = second.Rotation = Quaternion.Identity;
                Game.Runtime.Draw(new DrawList());
            }

            Assert.Equal(abreast, first.Child(2).Position.X - second.Child(2).Position.X, 0.1f);
            // Only the drawn child may shift; the truck's own position must stay on its line.
            Assert.Equal(0, first.Position.X);
        }
    }

    [Fact]
    public void The_speed_button_does_not_roll_a_waiting_truck_out_of_its_slot()
    {
        Start(1);
        // Stops the fleet's own updates, so that a truck that has become idle stays in its slot to
        // be watched.
        Area.m_TruckCom.Enabled = false;
        Game.Until(() => Area.m_TruckCom.m_IdelTrucks.Count > 0, 60);
        Node truck = Area.m_TruckCom.m_IdelTrucks.Peek().Node;
        Vector3 slot = truck.Position;
        EvtDispatcher.Trigger(Events.OnUpSpeed);
        Game.Wait(2);

        Assert.Equal(slot, truck.Position);
        Assert.InRange(slot.DistanceXZ(SitePlan.Crusher + PitCrusher.TruckBed), 0, 4);
    }

    [Fact]
    public void The_tutorial_holds_loaded_vehicles_until_it_releases_them()
    {
        Start(1);
        DataStatic.tutorial.info.hasFinishNewTutorial = false;
        DataStatic.tutorial.CurrentStepIndex = 0;
        // The pairs follow the coal: trucks must be released first, or the forklifts would have
        // little to load.
        foreach ((Events proof, Events release) in ((Events, Events)[])
        [
            (Events.OnTruckArriveBlaster, Events.OnTruckToUnload),
            (Events.OnForkliftArriveTrain, Events.OnForkliftStartMove),
        ])
        {
            List<object[]> heard = Record(proof);
            Game.Wait(90);
            // Empty vehicles may arrive during the hold; only a loaded arrival breaks it.
            Assert.DoesNotContain(heard, IsLoaded);
            EvtDispatcher.Trigger(release);
            Game.Until(() => heard.Exists(IsLoaded), 60);
        }

        static bool IsLoaded(object[] args) => (float)args[1] != Truck.NoLoad;
    }

    /// <summary>
    /// Puts everything in a fixed order as floats, so one comparison covers it all, and a strip or
    /// drill too many shows up as a difference in length.
    /// </summary>
    private static float[] Snapshot() =>
    [
        .. Area.m_CoalSeams.SelectMany(seam => seam.m_CoalComs).Select(strip => strip.progress),
        .. Area.m_CoalSeams.Select(seam => seam.m_SideCoalNodes.Count),
        .. Drills.Select(drill => drill.m_Model.GetStock()),
        .. Plant.m_CoalBlasterCom.m_CoalBlasters.Select(pile => pile.m_Model.GetStock()),
    ];
}
