/*
 * Drives the debug panel's camera buttons through scripted taps and judges the flight around a
 * building by where the camera's parent node stands and what lands in the middle of the screen.
 * That parent, the rig, sits at the building and turns, while the camera keeps its place relative
 * to it. One test follows a single flight through to the reset, the other goes from building to
 * building in three worlds.
 */
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public sealed class CameraPanelTests
{
    [Fact]
    public void ItCirclesABuildingUntilItIsReset()
    {
        using var game = GameDriver.Start(new DriverOptions { Debug = true, FramesPerSecond = 30 });
        game.Run("preset 0 2\nwait 1");
        Camera camera = Camera.Main!;
        (Vector3 position, Quaternion rotation) = (camera.Node.Position, camera.Node.Rotation);
        // Opening the panel alone mustn't move the camera.
        game.Tap("DebugBtn");
        Assert.True(Vector3.Distance(position, camera.Node.Position) < 0.01f);

        // Hiding the panel doesn't stop the turning, and the building stays in the middle of the picture.
        // The crusher stands at (7, 0, -63), and the middle of the box that a tap on it hits lies (12, 12, -8) from there.
        var crusher = new Vector3(19, 12, -71);
        game.Run("tap BugPanel/CoalShatterPlant\ntap BugPanel/Close\nwait 3");
        Assert.False(camera.Orthographic);
        // DeltaAngle gives a signed turn, so a yaw of 328 counts as -32.
        Assert.Equal(-32, Maths.DeltaAngle(0, camera.Node.Parent!.EulerAngles.Y), 2f);
        Assert.True(Vector2.Distance(Display.Size / 2, camera.WorldToScreen(crusher).XY()) < 1);

        Node[] hud = [Mgr.uiMgr.Get<MainPanel>()!.m_go, Mgr.uiMgr.Get<TopPanel>()!.m_panel.TopRoot];
        game.Run("tap DebugBtn\ntap OpenUI");
        Assert.All(hud, node => Assert.False(node.IsActive));

        // The second tap on OpenUI brings back what the first one hid.
        game.Run("tap OpenUI\ntap BugPanel/Reset\nwait 1");
        Assert.All(hud, node => Assert.True(node.IsActive));
        Assert.True(camera.Orthographic);
        Assert.True(Maths.Angle(rotation, camera.Node.Rotation) < 0.1f);
        // Reset restores the view but leaves the rig at the crusher.
        Assert.Equal(crusher, camera.Node.Parent.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachButtonCirclesItsOwnBuildingInEveryWorldAndRepeatedFlightsDoNotDrift(int world)
    {
        using var game = GameDriver.Start(new DriverOptions { Debug = true, FramesPerSecond = 30 });
        game.Run($"preset {world} 2");

        // The opening view may still be gliding to fit the window.
        game.Until(() => !Camera.Main!.Node.Get<HomeFraming>().Enabled, 15);
        game.Run("wait 1\ntap DebugBtn");
        Camera camera = Camera.Main!;
        Node rig = camera.Node.Parent!;
        // Taken before the first flight, so an offset that built up over the three flights would
        // show.
        Vector3 pose = camera.Node.LocalPosition;
        BaseWorldCom site = BaseWorldCom.Inst;
        foreach ((string button, Component building) in ((string, Component)[])
            [("CoalArea", site.m_CoalArea), ("CoalShatterPlant", site.m_CoalShatterPlant), ("SmallCoalArea", site.m_SmallCoalArea)])
        {
            game.Run($"tap BugPanel/{button}\nwait 1");

            Bounds box = building.Node.Get<BoxCollider>(building.Node.Name + "Box").Bounds;
            // The rig must be within a quarter of the box's size from its centre: in a box 40
            // wide, less than 10 to either side.
            Assert.True(Vector2.LessThanAll(Vector2.Abs((rig.Position - box.Center).XZ()), box.Size.XZ() / 4), button);
            Assert.True(Vector2.Distance(Display.Size / 2, camera.WorldToScreen(rig.Position).XY()) < 1, button);
            Assert.True(Vector3.Distance(pose, camera.Node.LocalPosition) < 0.01f, button);
        }

        Assert.False(camera.Orthographic);
    }
}
