/*
 * Checks frame by frame that forklifts standing still do not run into trains, coal heaps or each
 * other, in each of the three worlds. StartWithEveryForklift brings out the full rank 5 fleet, and
 * each test then looks only at those whose speed is 0. Trains and heaps are tested against boxes
 * along the world's axes, while forklifts are tested against each other by footprints turned with
 * them. Each test also asserts that the situation came up at all, as it would otherwise pass with
 * nothing checked.
 */
namespace Pithead.Game.Tests;

/// <summary>Wherever a forklift stands still, what it stands beside leaves it room.</summary>
public class ForkliftRoomTests : MineTest
{
    /// <summary>The heap may reach the scoop and lap at the wheels, with the lumps on its flanks, but not climb the mast.</summary>
    private const float LappingCoal = 3;

    /// <summary>
    /// Evaluated anew on each enumeration, so every loop sees the forklifts that stand still in
    /// that frame.
    /// </summary>
    private static IEnumerable<Forklift> Standing => Plant.m_ForkliftCom.m_Forklifts.Where(forklift => forklift.m_NavAgent.Speed == 0);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_train_coming_in_passes_clear_of_the_forklifts_that_wait_for_it(int world)
    {
        StartWithEveryForklift(world);
        Station.m_CurrentTrain.Leave();
        // Must be read after Leave, so that it gives the train coming in and not the one sent off.
        Train coming = Station.m_CurrentTrain;
        int waited = 0;
        Game.Until(
            () =>
            {
                // Measured again at every check because the train moves, and part by part, as one
                // box around the whole train would fill the gaps between its parts.
                Bounds[] train = [.. coming.Node.FindAll<MeshView>().Where(view => view.Node.IsActiveInTree).Select(view => view.WorldBounds)];
                foreach (Forklift forklift in Standing)
                {
                    Bounds body = BodyOf(forklift);
                    Assert.DoesNotContain(train, part => part.Overlaps(body));
                }

                waited = Math.Max(waited, Station.m_WaitForklifts.Count);
                // The overlap checks sit inside the condition, so they run each time it is tried
                // until the train has arrived.
                return Station.HasTrain;
            },
            30);
        Assert.True(waited > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_forklift_loading_at_a_pile_has_only_its_scoop_in_the_coal(int world)
    {
        StartWithEveryForklift(world);
        int loads = 0;
        for (int frame = 0; frame < 40 * Game.FramesPerSecond; frame++)
        {
            Game.Frame();
            foreach (Forklift forklift in Standing)
            {
                CoalBlaster pile = Plant.m_CoalBlasterCom.m_CoalBlasters[forklift.m_CoalBlasterIndex];
                // A forklift can also stand still at the train or in a queue, so only those within
                // 16 of their own pile count as loading.
                if (forklift.Node.Position.DistanceXZ(pile.Node.Position) > 16)
                {
                    continue;
                }

                loads++;
                // Only the parts named Body count, so the scoop may be in the coal.
                Bounds body = BodyOf(forklift, "Body");
                MeshView heap = pile.m_Pile.Get<MeshView>();
                Matrix4x4 toWorld = heap.Node.LocalToWorld;
                foreach (Vector3 point in heap.Mesh!.Positions)
                {
                    Vector3 at = Vector3.Transform(point, toWorld);
                    // Looks from above: the heap's point must lie within the body's box in X and Z
                    // before its height matters. Coal beside the forklift may be as high as it
                    // likes.
                    bool under = at.X > body.Min.X && at.X < body.Max.X && at.Z > body.Min.Z && at.Z < body.Max.Z;
                    Assert.False(under && at.Y > body.Min.Y + LappingCoal, $"coal at {at} under forklift {forklift.m_Id}, {body}");
                }
            }
        }

        Assert.True(loads > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Forklifts_queueing_at_the_piles_keep_apart_in_line_and_side_by_side(int world)
    {
        StartWithEveryForklift(world);
        // Keeps to forklifts that belong to a group, which are those queueing at the piles.
        List<(Vector3 One, Vector3 Other)> pairs = PlayKeepingApart(40, forklift => forklift.m_CurrentGroup is not null);
        Assert.NotEmpty(pairs);
    }

    /// <summary>Neighbours stand side by side while they wait for the train, and again at their spots while they tip.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Forklifts_at_neighbouring_spots_by_the_train_keep_apart(int world)
    {
        StartWithEveryForklift(world);
        Station.m_CurrentTrain.Leave();
        // Both measures come from the first two spots of the station, so the test follows each
        // world's own layout.
        float spotSpacing = Station.m_Points.Child(1).Position.X - Station.m_Points.Child(0).Position.X;
        float platformZ = Station.m_Points.Child(0).Position.Z;
        List<(Vector3 One, Vector3 Other)> pairs = PlayKeepingApart(60, forklift => forklift.Node.Position.Z < platformZ + 10);
        // Pairs less than one and a half spacings apart in X are neighbours: with spots 8 apart
        // the limit is 12, which takes in the next spot but not the one at 16. Rounding Z puts
        // small differences into one row, and two rows are needed, one for waiting and one for
        // tipping.
        float[] rows = [.. pairs
            .Where(pair => MathF.Abs(pair.One.X - pair.Other.X) < 1.5f * spotSpacing)
            .Select(pair => MathF.Round(pair.One.Z))
            .Distinct()];
        Assert.True(rows.Length >= 2, $"neighbours stood side by side only at z {string.Join(", ", rows)}");
    }

    private void StartWithEveryForklift(int world)
    {
        Game.Run($"preset {world} 5");
        // Forklifts come out over time, so the count is awaited first; the further 20 seconds let
        // the last ones join the work.
        Game.Until(() => Plant.m_ForkliftCom.m_Forklifts.Count == Plant.m_Model.m_ForkliftModel.m_Number.GetValue(), 90);
        Game.Wait(20);
    }

    /// <summary>Plays the seconds and fails on any two still forklifts of those chosen that overlap; gives where each pair stood.</summary>
    private List<(Vector3 One, Vector3 Other)> PlayKeepingApart(int seconds, Func<Forklift, bool> chosen)
    {
        List<(Vector3 One, Vector3 Other)> pairs = [];
        for (int frame = 0; frame < seconds * Game.FramesPerSecond; frame++)
        {
            Game.Frame();
            Forklift[] standing = [.. Standing.Where(chosen)];
            foreach (Forklift one in standing)
            {
                // Comparing ids takes each pair once and never sets a forklift against itself.
                foreach (Forklift other in standing.Where(other => other.m_Id > one.m_Id))
                {
                    Assert.False(
                        Overlap(FootprintOf(one), FootprintOf(other)),
                        $"forklift {one.m_Id} at {one.Node.Position}, {other.m_Id} at {other.Node.Position}");
                    pairs.Add((one.Node.Position, other.Node.Position));
                }
            }
        }

        return pairs;
    }

    /// <summary>The corners of the ground that the forklift covers, turned with it.</summary>
    private static Vector2[] FootprintOf(Forklift forklift)
    {
        // Brings the meshes into the forklift's own axes before boxing them. A box along the
        // world's axes would be too big for a turned one: 4 by 8 at 45 degrees would become about
        // 8.5 by 8.5.
        Matrix4x4.Invert(forklift.Node.LocalToWorld, out Matrix4x4 toForklift);
        // Takes only the model of the current rank. Aggregate has no seed, so a forklift without a
        // visible mesh throws here.
        Bounds own = forklift.Node.Child(forklift.m_ParentModle.GetRank()).FindAll<MeshView>()
            .Where(view => view.Node.IsActiveInTree && view.Mesh is not null)
            .Select(view => view.Mesh!.Bounds.Transformed(view.Node.LocalToWorld * toForklift))
            .Aggregate((all, one) => all.Including(one));
        // The corners go round the rectangle, as Separated takes each two in a row as an edge.
        Vector3[] corners = [own.Min, own.Min with { X = own.Max.X }, own.Max, own.Max with { X = own.Min.X }];
        return [.. corners.Select(corner => Vector3.Transform(corner with { Y = 0 }, forklift.Node.LocalToWorld).XZ())];
    }

    /// <summary>Two rectangles overlap unless the edges of one of them separate them.</summary>
    private static bool Overlap(Vector2[] one, Vector2[] other) => !Separated(one, other) && !Separated(other, one);

    private static bool Separated(Vector2[] by, Vector2[] other)
    {
        for (int i = 0; i < by.Length; i++)
        {
            // The remainder joins the last corner to the first, so the closing edge is tried too.
            Vector2 edge = by[(i + 1) % by.Length] - by[i];
            // At right angles to the edge: (4, 0) gives (0, 4). It is not scaled to length 1, as
            // both shapes are measured along the same normal and only their order counts.
            var normal = new Vector2(-edge.Y, edge.X);
            float[] mine = [.. by.Select(corner => Vector2.Dot(corner, normal))];
            float[] theirs = [.. other.Select(corner => Vector2.Dot(corner, normal))];
            // If the spans along the normal do not overlap, a line parallel to this edge parts the
            // shapes. Spans of 0 to 32 and 36 to 68 are apart, and spans that only touch count as
            // apart too.
            if (mine.Max() <= theirs.Min() || theirs.Max() <= mine.Min())
            {
                return true;
            }
        }

        return false;
    }

    // The forklift as built, without its trail and tap box, or only the parts of that name.
    private static Bounds BodyOf(Forklift forklift, string? part = null) =>
        forklift.Node.Child(forklift.m_ParentModle.GetRank()).FindAll<MeshView>()
            .Where(view => view.Node.IsActiveInTree && view.Mesh is not null && (part is null || view.Node.Name == part))
            .Select(view => view.WorldBounds).Aggregate((all, one) => all.Including(one));
}
