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
        game.Tap("DebugBtn");
        Assert.True(Vector3.Distance(position, camera.Node.Position) < 0.01f);

        // Hiding the panel doesn't stop the turning, and the building stays in the middle of the picture.
        var crusher = new Vector3(10.2f, 11.65f, -66.2f);
        game.Run("tap BugPanel/CoalShatterPlant\ntap BugPanel/Close\nwait 3");
        Assert.False(camera.Orthographic);
        Assert.Equal(-32, Maths.DeltaAngle(0, camera.Node.Parent!.EulerAngles.Y), 2f);
        Assert.True(Vector2.Distance(Display.Size / 2, camera.WorldToScreen(crusher).XY()) < 1);

        Node[] hud = [Mgr.uiMgr.Get<MainPanel>()!.m_go, Mgr.uiMgr.Get<TopPanel>()!.m_panel.TopRoot];
        game.Run("tap DebugBtn\ntap OpenUI");
        Assert.All(hud, node => Assert.False(node.IsActive));

        game.Run("tap OpenUI\ntap BugPanel/Reset\nwait 1");
        Assert.All(hud, node => Assert.True(node.IsActive));
        Assert.True(camera.Orthographic);
        Assert.True(Maths.Angle(rotation, camera.Node.Rotation) < 0.1f);
        Assert.Equal(crusher, camera.Node.Parent.Position);
    }

    [Fact]
    public void OnTheMoonTheRigTurnsWhereItStandsAndRepeatedFlightsDoNotDrift()
    {
        using var game = GameDriver.Start(new DriverOptions { Debug = true, FramesPerSecond = 30 });
        game.Run("preset 2 2\nwait 1\ntap DebugBtn");
        Camera camera = Camera.Main!;
        Node rig = camera.Node.Parent!;
        (Vector3 position, Vector3 pose, float yaw) = (rig.Position, camera.Node.LocalPosition, rig.EulerAngles.Y);

        game.Run("tap BugPanel/CoalArea\nwait 1\ntap BugPanel/SmallCoalArea\nwait 1");

        Assert.False(camera.Orthographic);
        Assert.True(Vector3.Distance(position, rig.Position) < 0.01f);
        Assert.True(Vector3.Distance(pose, camera.Node.LocalPosition) < 0.01f);
        Assert.Equal(-20, Maths.DeltaAngle(yaw, rig.EulerAngles.Y), 2f);
    }
}
