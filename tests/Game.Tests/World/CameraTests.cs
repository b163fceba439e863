/*
 * Plays taps, drags, wheel turns and camera moves in a running mine and checks where the view ends
 * up. Each test begins once the opening framing of the home view has finished, since that would
 * otherwise still be moving the camera. Input goes in through the game driver, time is let pass
 * for glides and drifts to settle, and then the view or the ground under a screen point is
 * compared with a value taken earlier. Tap handling, panning and zooming sit on the same camera
 * node, so the tests also check that control returns to them after a scripted move.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public class CameraTests : MineTest
{
    public CameraTests()
    {
        Start(1);
        Game.Until(() => !Taps.Node.Get<HomeFraming>().Enabled, 5);
    }

    private static CameraRaycastEvent Taps => CameraRaycastEvent.Main;

    private static CameraMovementController Pan => Taps.Node.Get<CameraMovementController>();

    /// <summary>
    /// X and Y give the place and Z the zoom, which the wheel keeps between 50 (closest) and 190.
    /// </summary>
    private static Vector3 View => Taps.GetValue(0);

    private static Vector2 Middle => Display.Size / 2;

    [Theory]
    [InlineData(91, 73, "CoalAreaBox", typeof(CoalAreaModle))]
    [InlineData(0, -84, "CoalShatterPlantBox", typeof(CoalShatterPlantModel))]
    [InlineData(88, -90, "CoalOfficeBox", typeof(CoalOfficeModel))]
    public void A_tap_on_a_building_opens_its_upgrades_and_closing_them_brings_the_view_back(float x, float z, string box, Type factory)
    {
        Vector3 before = LookAt(new Vector3(x, 0, z));
        Game.Tap(Middle);
        Game.Wait(0.6);

        Assert.IsType(factory, Mgr.uiMgr.Get<UpgradePanel>()!.m_Model);
        AssertNear(Stage.FindAll<CameraMovePoint>().Single(point => point.Node.Name == box).GetValue(), View);

        // A further camera move begins while the panel is open, and the panel is closed only 0.2
        // seconds later. The view must still return to where it was before the tap, not to a point
        // on the way.
        UpgradePanel.ChangeCameraMove(BaseFactoryType.Coal);
        Game.Wait(0.2);
        Game.Tap("CloseBtn");
        Game.Wait(0.6);
        AssertNear(before, View);
    }

    [Fact]
    public void The_highest_priority_under_a_tap_takes_it_and_the_nearest_wins_a_tie()
    {
        Vector3 before = LookAt(new Vector3(-250, 0, 150));
        // The targets stand at depths 50, 70 and 90 with priorities 1, 3 and 3. The nearest loses
        // on priority, and the one at 70 beats the one at 90.
        Target[] targets = [.. ((int[])[1, 3, 3]).Select((priority, i) => AddTarget(priority, depth: 50 + 20 * i))];
        Game.Tap(Middle);
        // With clicks off the second tap counts for nobody, so the middle target stays at one.
        Taps.CanClick = false;
        Game.Tap(Middle);
        Taps.ResetCamera([]);
        Game.Wait(1);

        Assert.Equal([0, 1, 0], targets.Select(target => target.Taps));
        AssertNear(before, View);
    }

    [Theory]
    [InlineData(720)]
    [InlineData(2280)]
    public void The_ground_follows_a_drag_and_the_works_can_be_reached_in_any_window(int width)
    {
        Game.Runtime.DisplaySize = new Vector2(width, 1280);
        Game.Frame();
        Vector2 to = Middle + new Vector2(90, -120);
        Vector3 held = Pan.GroundAt(Middle);
        Game.Press(Middle);
        Game.Runtime.Input.Post(new PointerInput(PointerAction.Move, to));
        // The pointer rests before it lets go, so the ground must stay under it instead of
        // drifting on as after a fling.
        Game.Wait(0.6);
        Game.Release(to);
        Game.Wait(1);
        AssertNear(held, Pan.GroundAt(to));

        Game.Wheel(30);
        Game.Wait(1);
        foreach (Vector3 place in (Vector3[])[SitePlan.DrillGarage, SitePlan.LandingPad, new(SitePlan.PitEast, 0, SitePlan.PitNorth)])
        {
            for (int drag = 0; drag < 40 && Pan.CalculateFocusedPoint().DistanceXZ(place) > 8; drag++)
            {
                Vector2 offset = Camera.Main!.WorldToScreen(place).XY() - Middle;
                // Drags half the way towards the place, at most 250 pixels on each axis: an offset
                // of 600 gives 300, cut to 250. The next offset is measured only once the view has
                // come to rest.
                Game.Drag(Middle, Middle - Vector2.Clamp(offset / 2, new Vector2(-250), new Vector2(250)));
                Game.Until(() => Pan.status == CameraMovementController.enumStatus.NONE, 2);
            }

            Assert.InRange(Pan.CalculateFocusedPoint().DistanceXZ(place), 0, 8);
        }
    }

    [Fact]
    public void A_fling_drifts_on_and_stops_at_the_edge_but_a_drag_from_a_button_moves_nothing()
    {
        Vector3 home = View;
        // A drag that begins on a button belongs to the button, even though it ends over the
        // ground.
        Game.Drag(GameDriver.AimAt(GameDriver.FindAll("MapBtn").Single())!.Value, Middle);
        Game.Wait(1);
        AssertNear(home, View);

        Game.Drag(Middle, Middle - new Vector2(0, 100));
        Vector3 released = View;
        Game.Wait(2);
        Assert.True(View.Y > released.Y + 5);

        // Twelve long drags push well past the limit, so the camera must come to rest exactly on
        // it.
        for (int drag = 0; drag < 12; drag++)
        {
            Game.Drag(Middle, Middle - new Vector2(0, 400));
        }

        Game.Wait(2);
        AssertNear(Pan.MaxPos.WithY(SitePlan.CameraHeight), Taps.Node.Position);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_within_its_range()
    {
        // The pointer is off the middle, so a zoom about the middle of the window would shift the
        // ground under it and fail.
        Vector2 pointer = Middle + new Vector2(150, 200);
        Vector3 under = Pan.GroundAt(pointer);
        Game.Wheel(3, pointer);
        Game.Wait(1);
        Assert.InRange(View.Z, 100, 130);
        AssertNear(under, Pan.GroundAt(pointer));

        Game.Wheel(40, pointer);
        Game.Wait(1);
        Assert.Equal(50, View.Z);

        Game.Wheel(-40, pointer);
        Game.Wait(2);
        Assert.Equal(190, View.Z);
        // Correcting the position changes nothing, which shows that zooming out left the camera
        // within its limits.
        AssertNear(Pan.GetCorrectedCameraPosition(Taps.Node.Position), Taps.Node.Position);
        Assert.True(Pan.ListeningEvents);
    }

    [Fact]
    public void The_train_ride_takes_the_controls_away_and_gives_them_back_even_when_cut_short()
    {
        Taps.FollowTrain(35);
        // Neither this drag nor the wheel may have an effect during the ride, which ends at its
        // own place and zoom.
        Game.Drag(Middle, Middle + new Vector2(200, 200));
        Game.Wheel(5);
        Game.Wait(5.5);
        Assert.False(Pan.Enabled);
        Game.Wait(1);
        AssertNear(new Vector3(-108, -356, 100), View);
        Assert.True(Pan.ListeningEvents && Pan.cameraZoom.ListeningEvents);

        Taps.FollowTrain(35);
        Game.Wait(2);
        Taps.MoveCamera(SitePlan.HomeView, 0.5f, false);
        // Waits longer than a whole ride takes, so any part of the interrupted one still running
        // would pull the view away from home.
        Game.Wait(7);
        AssertNear(SitePlan.HomeView, View);
        Assert.True(Pan.ListeningEvents && Pan.cameraZoom.ListeningEvents);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.3f, $"{actual} is not at {expected}");

    /// <summary>
    /// The node is placed on the ray through the middle of the window as the camera stands now, so
    /// the view must be set before targets are added.
    /// </summary>
    private static Target AddTarget(int priority, float depth)
    {
        var node = new Node("Target") { LocalPosition = Camera.Main!.ScreenToRay(Middle).At(depth) };
        node.Add<BoxCollider>().Fit(Vector3.Zero, new Vector3(4));
        Target target = node.Add(new Target { Layer = priority });
        Stage.Add(node);
        return target;
    }

    private sealed class Target : Click
    {
        public int Taps { get; private set; }

        public override void ColliderCB() => Taps++;
    }
}
