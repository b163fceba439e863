/*
 * Plays world 2, the moon, through presets, waits, restarts and a crash, and checks its coal,
 * rings, rocks and vehicles. On the meteorite, drills cut rings layer by layer: a ring sinks as
 * its progress grows, is hidden when done, and the drills end on the endless layer. In the
 * assembly area, peeler stations throw pooled rocks that travel by ship to the crushers, followed
 * here through recorded events. Record hears events only from the moment it is called, so it comes
 * before the stretch of play it is meant to cover.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public class MoonTests : MineTest
{
    /// <summary>
    /// A layerId, counted from one: its rings are in m_CoalSeams[8].
    /// </summary>
    private const int EndlessLayer = 9;

    /// <summary>
    /// The cast holds only while the moon is the current world.
    /// </summary>
    private static AssemblyCoalArea Assembly => (AssemblyCoalArea)BaseWorldCom.Inst.m_SmallCoalArea;

    /// <summary>
    /// Evaluated at each use, so after a restart or crash it gives the rings of the world then
    /// standing. Copy it to an array to follow the same rings over time.
    /// </summary>
    private static IEnumerable<CoalCom> Rings => Area.m_CoalSeams.SelectMany(layer => layer.m_CoalComs);

    [Theory]
    [InlineData(1, 120, false)]
    [InlineData(5, 20, true)]
    public void Coal_flows_from_both_areas_and_none_is_lost(int rank, int framesPerSecond, bool hurried)
    {
        Game.Run($"preset 2 {rank}");
        Game.FramesPerSecond = framesPerSecond;
        var audit = new CoalAudit(Game);
        audit.Play(40);
        if (hurried)
        {
            EvtDispatcher.Trigger(Events.OnUpSpeed);
        }

        // Gives about 16000 frames at either rate: 133 seconds at 120 frames a second, 800 at 20.
        audit.Play(16000 / framesPerSecond);

        Assert.True(audit.Mined > 0 && audit.Sold > 0);
        // Coal beyond what was mined shows that the second area delivers too.
        Assert.True(audit.Crushed > audit.Mined);
    }

    [Fact]
    public void Every_drill_ends_up_circling_the_endless_layer_and_rings_survive_restarts()
    {
        Game.Run("preset 2 5");
        Game.FramesPerSecond = 20;
        foreach (int seconds in (int[])[3, 20, 130, 700, 900, 500])
        {
            Game.Wait(seconds);
            (float, bool)[] before = Snapshot();
            Game.Restart();
            // Compared without tolerance: progress must come back exactly as it was, and hidden
            // rings must stay hidden.
            Assert.Equal(before, Snapshot());
        }

        List<object[]> steps = Record(Events.OnCoalProgressChange);
        // Waits until events with a progress of 1 have named as many different rings as the fleet
        // can have drills.
        Game.Until(() => steps.Where(step => (float)step[2] == 1).DistinctBy(step => step[1]).Count() == SitePlan.FleetLimit, 900);

        Assert.All(Rings, ring => Assert.Equal(ring.layerId == EndlessLayer, ring.Node.IsActive));
        // With the drills sorted by their rings' ids, equality with the whole layer means that
        // each drill has a ring of its own and no ring is left over.
        Assert.Equal(Area.m_CoalSeams[EndlessLayer - 1].m_CoalComs, Drills.Select(drill => drill.m_CoalCom).OrderBy(ring => ring.id));

        static (float, bool)[] Snapshot() => [.. Rings.Select(ring => (ring.progress, ring.Node.IsActive))];
    }

    /// <summary>Played for a while, the game started again after each of the seconds given, watched for 25 minutes from a minute on.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1, 100, 900, 45)]
    [InlineData(3)]
    [InlineData(3, 3, 20, 130, 400)]
    [InlineData(3, 100, 900, 45)]
    public void No_drill_at_work_on_the_meteorite_stands_still_for_long_even_after_restarts(int rank, params int[] restarts)
    {
        Game.Run($"preset 2 {rank}");
        foreach (int seconds in restarts)
        {
            Game.Wait(seconds);
            Game.Restart();
        }

        Game.Wait(60);

        // A drill at work that holds stays where it is drawn; one held for good never moves again.
        List<object[]> handed = Record(Events.OnCarCurrentIndexChange);
        // By drill index, where a drill was first seen standing and in which second. The entry is
        // kept while the drill stands, so creeping adds up against that first place and not
        // against the last look.
        Dictionary<int, (Vector3 At, int Since)> still = [];
        int longest = 0;
        for (int second = 0; second < 1500; second++)
        {
            Game.Wait(1);
            foreach (FlyDrill drill in Drills.OfType<FlyDrill>())
            {
                if (!drill.IsOverMeteorite || !drill.m_WorkState)
                {
                    // Time spent off the meteorite or out of work doesn't count, and the next hold
                    // starts from nothing.
                    still.Remove(drill.m_Index);
                }
                else if (still.TryGetValue(drill.m_Index, out var was) && Vector3.Distance(was.At, drill.Node.Position) < 0.01f)
                {
                    // A drill first seen at its place in second 10 and still there in second 14
                    // has stood for 4.
                    longest = Math.Max(longest, second - was.Since);
                }
                else
                {
                    still[drill.m_Index] = (drill.Node.Position, second);
                }
            }
        }

        Assert.True(longest <= 150, $"A drill at work stood still for {longest} s.");

        // Nor is one held up on its ring, stepping only now and then: each is handed a fresh one.
        Assert.All(Drills, drill => Assert.True(
            drill.m_CoalCom.layerId == EndlessLayer || handed.Exists(args => (int)args[0] == drill.m_Index),
            $"Drill {drill.m_Index} was handed no ring."));
    }

    /// <summary>Kept apart as they are drawn, the drills still cut every ring down to the endless layer, and at a steady pace.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Drills_kept_apart_cut_the_meteorite_down_to_its_endless_layer(int rank)
    {
        const double MostSeconds = 6500;
        Game.Run($"preset 2 {rank}");
        Game.FramesPerSecond = 20;
        // Fixed as an array, as the same rings are followed to the end; layers 1 to 8 are taken.
        CoalCom[] cut = [.. Rings.Where(ring => ring.layerId < EndlessLayer)];
        // Running out of time here doesn't fail the test by itself, so that the assertion below
        // can tell how many rings are left.
        Game.TryUntil(() => cut.All(ring => ring.progress >= 1), MostSeconds);

        Assert.True(cut.All(ring => ring.progress >= 1), $"{cut.Count(ring => ring.progress < 1)} of {cut.Length} rings are still uncut.");
    }

    [Fact]
    public void After_a_crash_every_ring_is_drawn_as_far_as_it_was_saved_and_the_drills_go_on()
    {
        Game.Run("preset 2 4");
        Game.Wait(400);
        Game.Crash();

        Assert.All(Rings.Cast<MeteoriteCoalCom>(), ring =>
        {
            Vector3[] drawn = ring.Node.Get<MeshView>().Mesh!.Positions;
            List<float> angles = ring.m_CircularMesh.wayPathData.vertexAngle;
            // At a progress of 0.25, vertices at angles below 90 degrees lie SinkDepth lower and
            // the others are where they began. At 1 the limit is 360, and the whole ring is down.
            Assert.All(Enumerable.Range(0, drawn.Length), vertex => Assert.Equal(
                angles[vertex] < 360 * ring.progress ? Circular.SinkDepth : 0,
                ring.m_CircularMesh.originalVertices[vertex].Y - drawn[vertex].Y,
                0.001f));
            Assert.Equal(ring.progress < 1, ring.Node.IsActive);
        });
        new CoalAudit(Game).Play(120);
        Assert.All(Drills, drill => Assert.True(drill.m_CoalCom is { progress: < 1 }));
        // Rings that had all fallen back to zero would pass the drawing check above, so some
        // progress must have been kept.
        Assert.Contains(Rings, ring => ring.progress > 0);
    }

    [Fact]
    public void A_ring_sinks_behind_its_drill_from_where_its_cut_begins_round_by_the_north()
    {
        Game.Run("preset 2 1");
        var ring = (MeteoriteCoalCom)Area.m_CoalSeams[4].m_CoalComs[0];
        // A copy, since the ring's mesh is about to be deformed.
        Vector3[] whole = [.. ring.m_CircularMesh.deformingMesh.Positions];

        Model.SetCoalProgress(ring.layerId, ring.id, 0.25f);

        // A quarter of the way is 90 degrees, which is the part of the ring where X and Z are both
        // above zero; those vertices sink by 5 and the rest by nothing.
        Assert.All(whole.Zip(ring.Node.Get<MeshView>().Mesh!.Positions), vertex =>
            Assert.Equal(vertex.First is { X: > 0, Z: > 0 } ? 5 : 0, vertex.First.Y - vertex.Second.Y, 0.001f));
        Vector3 drill = ring.Node.ToLocal(ring.GetCoalProgressPosition(0.25f));
        // The drill stands a little short of the cut's edge at 90 degrees.
        Assert.InRange(Circular.GetAngle(Vector3.Zero, drill), 60, 89);

        // The next game in this process must find the ring whole.
        Game.Run("preset 2 1");
        Assert.Equal(whole, Area.m_CoalSeams[4].m_CoalComs[0].Node.Get<MeshView>().Mesh!.Positions);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(120)]
    public void A_truck_at_any_speed_reaches_a_target_inside_its_turning_circle(int framesPerSecond)
    {
        Game.Run("preset 2 5");
        Game.FramesPerSecond = framesPerSecond;
        Node spawner = Area.m_TruckCom.Node;
        // A clone of the spawner's first child, steered by the test alone.
        var truck = spawner.Child(0).Clone(spawner).Get<FlyTruck>();
        truck.Node.SetActive(true);
        foreach (float speed in (float[])[20, 30, 60])
        {
            foreach (Vector3 offset in (Vector3[])[new(12, 0, 0), new(-20, 6, 3), new(0, 0, -9), new(5, -15, 0), new(0, 0, 103)])
            {
                (truck.Node.Position, truck.Node.Rotation, truck.m_MoveSpeed) = (Vector3.Zero, Quaternion.Identity, speed);
                // Declared inside the loop, so each run has its own flag, and a late callback from
                // one run can't pass for the arrival of the next.
                bool arrived = false;
                truck.Run(truck.IRun(offset, 2, () => arrived = true));
                // A truck that circled its target without reaching it would run out these three
                // seconds.
                Game.Until(() => arrived, 3);
            }
        }
    }

    [Theory]
    [InlineData(1, 120)]
    [InlineData(3, 60)]
    [InlineData(4, 20)]
    public void Every_thrown_rock_is_counted_once_and_comes_back_clean(int rank, int framesPerSecond)
    {
        Game.Run($"preset 2 {rank}");
        Game.FramesPerSecond = framesPerSecond;
        // Without trucks, the crusher events counted below come from rocks alone.
        Area.m_TruckCom.Enabled = false;
        List<object[]> cut = Record(Events.OnCoalIntoUAV);
        List<object[]> crushed = Record(Events.OnCoalEnterShatter);
        Game.Wait(150);

        // With the peelers stopped, whatever is on its way arrives, but for a rock that waits in a ship for a second one.
        Stage.FindAll<PeelerWorker>().ToList().ForEach(station => station.Enabled = false);
        Game.Wait(40);
        // Rocks still held in the ships have been cut but not crushed. The second ship may be
        // missing, and then counts as none.
        int waiting = Assembly.transportShip1!.CoalNum + (Assembly.transportShip2?.CoalNum ?? 0);
        // A pooled rock can be thrown more than once, so the same node may appear in several
        // events.
        Node[] rocks = [.. cut.Select(args => (Node)args[1]).Distinct()];

        // The yield grows with the rank: at rank 3, between 36 and 48 rocks.
        Assert.InRange(cut.Count, 12 * rank, 16 * rank);
        Assert.Equal(cut.Count - waiting, crushed.Count);
        // Each rock carries an equal share of the capacity, rounded down: 100 at rank 3 would give
        // 33.
        Assert.All(crushed, args => Assert.Equal(MathF.Floor(Assembly.m_Model.m_BigDrillModle.GetCapacity() / rank), args[0]));
        // Rocks that have been delivered are switched off again, which leaves just the waiting
        // ones active.
        Assert.Equal(waiting, rocks.Count(rock => rock.IsActive));
        // The list pattern allows exactly one component, so whatever was added for the flight must
        // be gone, and the scale must be back at one.
        Assert.All(rocks, rock => Assert.True(rock is { Name: "Rock", Components: [MeshView] } && rock.LocalScale == Vector3.One));
    }

    [Fact]
    public void Stations_wait_rather_than_take_back_a_rock_on_its_way()
    {
        Game.Run("preset 2 1");
        // Empties the pool: the stations can cut nothing while these twelve are out.
        Node[] taken = [.. Enumerable.Range(0, 12).Select(_ => PoolManager.inst.Spawn("Rock"))];
        List<object[]> cut = Record(Events.OnCoalIntoUAV);
        Game.Wait(60);
        Assert.Empty(cut);

        PoolManager.inst.Despawn(taken[5]);
        Game.Until(() => cut.Count > 0, 12);
        // The one rock given back is the one free to be thrown, so the first cut must use that
        // very node.
        Assert.Same(taken[5], cut[0][1]);
    }

    [Fact]
    public void Buying_and_ranking_up_the_assembly_area_puts_each_new_station_to_work()
    {
        Game.Run("preset 2 1");
        // Locked and restarted, so that the area comes up unbought and the purchase below happens
        // during play.
        Model.m_SmallCoalAreaModel.IsUnLocak = false;
        Game.Restart();
        Assert.False(Assembly.m_AssemblyDrill.Base1.IsActive);
        List<object[]> cut = Record(Events.OnCoalIntoUAV);
        List<object[]> left = Record(Events.OnTransportShipLeave);

        Model.m_SmallCoalAreaModel.IsUnLocak = true;
        for (int station = 0; station < 4; station++)
        {
            Game.Until(() => cut.Exists(args => (int)args[0] == station), 40);
            // Ship 2 must have left by the time station 2 cuts, and must not have while stations 0
            // and 1 are the newest.
            Assert.Equal(station >= 2, left.Exists(args => (int)args[0] == 2));
            Model.m_SmallCoalAreaModel.Advance();
        }
    }

    [Fact]
    public void New_vehicles_appear_only_once_their_lift_is_open_and_the_lifts_leave()
    {
        Game.Run("preset 2 3");
        Game.Wait(5);
        // Trucks join the list as they arrive, whereas drills are listed from the start and stay
        // hidden until their lift is open.
        Assert.Empty(Area.m_TruckCom.m_AllNodes);
        Assert.DoesNotContain(Drills, drill => drill.Node.IsActive);

        // A purchase's lift that opens among the first deliveries must not bring a truck too many.
        EvtDispatcher.Trigger(Events.OnTruckNumberLevelUp);
        Game.Wait(30);

        Assert.Equal(Area.m_TruckCom.m_Model.m_Number.GetValue(), Area.m_TruckCom.m_AllNodes.Count);
        Assert.Equal(Plant.m_ForkliftCom.m_Model.m_Number.GetValue(), Plant.m_ForkliftCom.m_Forklifts.Count);

        // Drills bought together come down one lift at a time, each once the one before has gone clear of the landing spot.
        Game.Until(() => Drills.All(drill => drill.Node.IsActive), 240);
        Game.Wait(30);
        // The lifts that brought purchases have gone once the node holds no children beyond the
        // world's own AirLifts.
        Assert.Equal(SpaceWorldCom.Current.AirLifts, BaseWorldCom.Inst.Node.Child("AirLifts").Children);
    }

    [Fact]
    public void The_rocket_takes_taps_only_while_it_stands_on_its_pad()
    {
        Game.Run("preset 2 1");
        VipRocket rocket = Stage.FindAll<VipRocket>().Single();
        var click = rocket.Plane.Get<PlaneClick>();
        rocket.PlaneCome();
        Game.Wait(4);
        rocket.PlaneLevel();
        Game.Wait(5.2);
        // Once it has flown off, the rocket must be both hidden and closed to taps.
        Assert.False(click.CanClick || rocket.Plane.IsActive);

        rocket.PlaneCome();
        Game.Wait(5.2);
        Assert.Equal(MoonRocket.PadHeight, rocket.Plane.Position.Y, 0.01f);
        // The tap goes through the window, so the view is moved before it.
        Game.Run("view 61 -313 100");
        Game.Tap(rocket.Plane);
        Game.Until(() => Mgr.uiMgr.Get<VipPanel>() is not null, 1);
    }

    [Fact]
    public void The_map_leads_to_the_moon_and_away_again_with_rocks_in_the_air()
    {
        Game.Run("preset 2 4");
        // A rock in flight is known by a RigidBody together with a MeshCollider.
        Game.Until(() => Stage.FindAll<RigidBody>().Any(body => body.Node.TryGet<MeshCollider>() is not null), 60);
        Travel(0);
        Game.Wait(5);
        // Leaving the moon must take the rock pool with it, even with rocks in the air.
        Assert.False(PoolManager.inst.HasPool("Rock"));

        Travel(2);
        List<object[]> ships = Record(Events.OnOpenBaseDoor);
        Game.Until(() => ships.Count > 0, 60);

        void Travel(int world)
        {
            Game.Tap("MapBtn");
            Game.Wait(0.6);
            Game.Tap(Mgr.uiMgr.Get<MapPanel>()!.WorldItemComs[world].GoBtn.Node);
            // Waits for both the world's number and the main panel, so that the next tap on the
            // map button finds the new screen.
            Game.Until(() => DataStatic.GetCurrentWorldID() == world && Mgr.uiMgr.Get<MainPanel>() is not null, 20);
            Game.Wait(3);
        }
    }
}
