namespace Pithead.Game.Tests;

/// <summary>Wherever a forklift stands still, what it stands beside leaves it room.</summary>
public class ForkliftRoomTests : MineTest
{
    /// <summary>The heap may reach the scoop and lap at the wheels, with the lumps on its flanks, but not climb the mast.</summary>
    private const float LappingCoal = 3;

    private static IEnumerable<Forklift> Standing => Plant.m_ForkliftCom.m_Forklifts.Where(forklift => forklift.m_NavAgent.Speed == 0);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_train_coming_in_passes_clear_of_the_forklifts_that_wait_for_it(int world)
    {
        StartWithEveryForklift(world);
        Station.m_CurrentTrain.Leave();
        Train coming = Station.m_CurrentTrain;
        int waited = 0;
        Game.Until(
            () =>
            {
                Bounds[] train = [.. coming.Node.FindAll<MeshView>().Where(view => view.Node.IsActiveInTree).Select(view => view.WorldBounds)];
                foreach (Forklift forklift in Standing)
                {
                    Bounds body = BodyOf(forklift);
                    Assert.DoesNotContain(train, part => part.Overlaps(body));
                }

                waited = Math.Max(waited, Station.m_WaitForklifts.Count);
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
                if (forklift.Node.Position.DistanceXZ(pile.Node.Position) > 16)
                {
                    continue;
                }

                loads++;
                Bounds body = BodyOf(forklift, "Body");
                MeshView heap = pile.m_Pile.Get<MeshView>();
                Matrix4x4 toWorld = heap.Node.LocalToWorld;
                foreach (Vector3 point in heap.Mesh!.Positions)
                {
                    Vector3 at = Vector3.Transform(point, toWorld);
                    bool under = at.X > body.Min.X && at.X < body.Max.X && at.Z > body.Min.Z && at.Z < body.Max.Z;
                    Assert.False(under && at.Y > body.Min.Y + LappingCoal, $"coal at {at} under forklift {forklift.m_Id}, {body}");
                }
            }
        }

        Assert.True(loads > 0);
    }

    private void StartWithEveryForklift(int world)
    {
        Game.Run($"preset {world} 5");
        Game.Until(() => Plant.m_ForkliftCom.m_Forklifts.Count == Plant.m_Model.m_ForkliftModel.m_Number.GetValue(), 90);
        Game.Wait(20);
    }

    // The forklift as built, without its trail and tap box, or only the parts of that name.
    private static Bounds BodyOf(Forklift forklift, string? part = null) =>
        forklift.Node.Child(forklift.m_ParentModle.GetRank()).FindAll<MeshView>()
            .Where(view => view.Node.IsActiveInTree && view.Mesh is not null && (part is null || view.Node.Name == part))
            .Select(view => view.WorldBounds).Aggregate((all, one) => all.Including(one));
}
