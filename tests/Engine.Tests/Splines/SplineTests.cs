/*
 * Sends a follower along a road of five points and compares its place with what the spline reports
 * for the same distance. The constructor builds the road and a truck that is not yet attached, so
 * each test first assigns the spline and then a speed or a position. Points are numbered from 0,
 * and DistanceOf turns a number into a distance along the road.
 */
namespace Pithead.Engine.Tests;

public sealed class SplineTests : EngineTest
{
    private readonly Spline road;
    private readonly SplineFollower truck;

    public SplineTests()
    {
        road = Stage.Add("Road").Add<Spline>()
            .Through(Vector3.Zero, new(60f, 0f, 0f), new(68f, 0f, 8f), new(68f, 5f, 40f), new(30f, 5f, 60f));
        truck = Stage.Add("Truck").Add<SplineFollower>();
    }

    [Fact]
    public void AFollowerKeepsItsSpeedFacesItsWayAndStopsAtTheEnd()
    {
        (truck.Spline, truck.Speed) = (road, 30f);
        Play(0.5f);
        // A frame moves the truck about 0.5. The loop ends one unit early because the last step is
        // cut short at the end of the road.
        while (truck.Position < road.Length - 1f)
        {
            Vector3 before = truck.Node.Position;
            Frames();
            Vector3 moved = truck.Node.Position - before;
            Assert.InRange(moved.Length(), 0.46f, 0.54f);
            Assert.InRange(Maths.Angle(moved, truck.Node.Forward), 0f, 5f);
        }

        Play(1f);
        Assert.Equal(road.DistanceOf(4), truck.Position);
        Near(road.Point(4).Position, truck.Node.Position);
    }

    [Fact]
    public void ACopyIsReshapedAndMovedWithoutTouchingTheOriginal()
    {
        float length = road.Length;
        Spline copy = road.Node.Clone().Get<Spline>();
        Assert.Equal(length, copy.Length);

        copy.Point(4).Position = new(-40f, 5f, 60f);
        // The last stretch grows from about 43 to 110 units, measured straight.
        Assert.True(copy.Length > length + 50f);
        copy.Node.Position = new(7f, 0f, 0f);
        for (int i = 0; i < copy.Count; i++)
        {
            Near(copy.Point(i).Position, copy.PositionAt(copy.DistanceOf(i)));
        }

        Assert.Equal(length, road.Length);
    }

    [Fact]
    public void AStandingFollowerGoesWhereItIsPutAndADetachedOneIsFree()
    {
        (truck.Spline, truck.Position) = (road, road.DistanceOf(2));
        Frames();
        Near(road.Point(2).Position, truck.Node.Position);

        (truck.Spline, truck.Speed) = (null, 10f);
        Frames();
        Near(road.Point(2).Position, truck.Node.Position);

        truck.Spline = road;
        truck.Prepare();
        // No frame has run, so Prepare alone puts the truck in place, at the road's start and not
        // at point 2.
        Near(Vector3.Zero, truck.Node.Position);
    }

    [Fact]
    public void PointsOnTopOfEachOtherAreHarmless()
    {
        road.Point(1).Position = road.Point(0).Position;
        // Two stretches now have no length and so no direction, which could turn the rotation into
        // NaN. The way left is about 133 units, well within 4 seconds at 50.
        road.Point(3).Position = road.Point(2).Position;
        (truck.Spline, truck.Speed) = (road, 50f);
        Play(4f);
        Near(road.Point(4).Position, truck.Node.Position);
        Assert.True(float.IsFinite(truck.Node.Rotation.W));
    }
}
