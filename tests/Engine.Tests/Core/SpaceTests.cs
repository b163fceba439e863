/*
 * Checks the engine's spatial conventions on nodes and a camera. Two tests set angles or parents
 * and compare the resulting directions and positions; the third sends a world point to the screen
 * and back as a ray. Float rounding is absorbed by the tolerance passed to Near.
 */
namespace Pithead.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    /// <summary>
    /// At x = 90 the node looks straight down, where yaw and roll turn about the same axis, yet 30
    /// and 0 must still come back.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 30, 0, 0, -1, 0)]
    [InlineData(45, 90, 70, 0.7071f, -0.7071f, 0)]
    public void EulerAnglesAreLeftHandedAndComeBackAsTheyWent(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var node = new Node("") { EulerAngles = new Vector3(x, y, z) };

        Near(new Vector3(forwardX, forwardY, forwardZ), node.Forward);
        Near(new Vector3(x, y, z), node.EulerAngles, 0.05f);
        Near(node.Right, Maths.LookRotation(node.Forward, node.Up).Rotate(Vector3.UnitX));
    }

    [Fact]
    public void ANodeKeepsItsPlaceUnderANewParentAndThenFollowsIt()
    {
        var parent = new Node("") { Position = new Vector3(10, 0, 0), EulerAngles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = new Node("") { Position = new Vector3(14, 0, 0) };
        Node grandchild = child.AddChild("", Vector3.UnitY);

        child.SetParent(parent);
        // The parent's yaw of 90 lays its Z along world X, so the offset of 4, divided by the
        // scale of 2, is 2 on local Z.
        Near(new Vector3(0, 0, 2), child.LocalPosition);
        Near(new Vector3(14, 1, 0), grandchild.Position);

        parent.Rotate(new Vector3(0, 90, 0));
        Near(new Vector3(10, 1, -4), grandchild.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARayThroughAPointsPixelMeetsThePoint(bool orthographic)
    {
        Camera camera = Stage.Add("Camera").Add(new Camera { Orthographic = orthographic, Size = 150f });
        camera.Node.Position = new Vector3(0f, 141.4f, 0f);
        camera.Node.EulerAngles = new Vector3(45f, 37f, 0f);
        var point = new Vector3(120f, 5f, 90f);

        Ray ray = camera.ScreenToRay(camera.WorldToScreen(point).XY());

        Near(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.01f);
        // Looking down at 45 degrees from 141.4 up, the camera's axis meets the ground here, 141.4
        // × √2 ≈ 200 away, whichever the projection.
        Near(new Vector3(360f, 640f, 200f), camera.WorldToScreen(new Vector3(85f, 0f, 113f)), 1f);
    }
}
