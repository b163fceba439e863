/*
 * Checks the scenery of a mine by geometry: props must keep clear of the roads, the track and the
 * forklift slots, and the widest camera view must stay within the bounds of Landscape. Both tests
 * measure the scene that Start has built, and SnowSceneryTests inherits them to repeat them in
 * world 1.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public class SceneryTests : MineTest
{
    [Fact]
    public void NothingStandsWhereVehiclesDrive()
    {
        Start(1);
        (IReadOnlyList<Vector3> Line, float HalfWidth)[] ways =
        [
            (SitePlan.DrillRoad, 5.5f), (SitePlan.TruckGarageRoad, 4), (SitePlan.CrusherRoad, 4), (SitePlan.ReturnRoad, 4),
            (SitePlan.ForkliftRoad, 3),
            (Curves.Corners((Railway.WestMouth + 1, SitePlan.TrackZ), (Railway.EastMouth - 1, SitePlan.TrackZ)), 4.5f),
            .. Enumerable.Range(0, SitePlan.Piles.Count)
                .Select(pile => SitePlan.ForkliftSlot(pile, 0)).Select(head => (new[] { head, head.WithZ(SitePlan.PlatformZ) }, 12f)),
        ];
        // Props are judged by their mesh vertices. Those up to 0.8 high or from 11 upwards are
        // left out, as are points outside the stretch around the site.
        Vector3[] obstacles =
        [
            .. MeshesOf("Props").SelectMany(mesh => mesh.Positions)
                .Where(point => point.Y is > 0.8f and < 11 && point.Z is > -260 and < 0 && Math.Abs(point.X) < 220).Distinct(),
        ];

        // Without obstacles every check below would pass unnoticed.
        Assert.NotEmpty(obstacles);
        foreach ((IReadOnlyList<Vector3> line, float halfWidth) in ways)
        {
            // Walks each line in steps of 3 and tests a circle of the road's half width around
            // each point, on the ground plane only.
            foreach ((Vector3 at, _) in line.Every(3))
            {
                Assert.DoesNotContain(obstacles, point => Vector2.Distance(point.XZ(), at.XZ()) < halfWidth);
            }
        }
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(1, 1)]
    public void TheWidestViewStaysOnDressedGround(int east, int north)
    {
        Start(1);
        Camera camera = Camera.Main!;
        CameraMovementController pan = camera.Node.Get<CameraMovementController>();
        camera.Size = pan.cameraZoom._zoom.Y;
        // Pushes the camera far past any limit, so that RepositionCamera has to bring it back to
        // the corner given by the two signs.
        camera.Node.Position += new Vector3(east, 0, north) * 5000;
        pan.RepositionCamera();

        Vector2 middle = Display.Size / 2;
        // Takes a 16:9 picture whatever the display's shape: a height of 1080 gives a half height
        // of 540 and a half width of 960.
        var half = new Vector2(middle.Y * 16 / 9, middle.Y);
        foreach (Vector2 corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            Vector3 seen = pan.GroundAt(middle + corner * half);
            Assert.InRange(seen.X, Landscape.West, Landscape.East);
            Assert.InRange(seen.Z, Landscape.South, Landscape.North);
        }
    }

    private static IEnumerable<Mesh> MeshesOf(string part) =>
        GameDriver.FindAll($"Scenery/{part}").Single().FindAll<MeshView>().Select(view => view.Mesh!);
}

/// <summary>The snow mine stands on the same site plan, with its own scenery kept off the same roads.</summary>
public sealed class SnowSceneryTests : SceneryTests
{
    protected override int WorldId => 1;
}
