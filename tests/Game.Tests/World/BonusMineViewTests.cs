using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>Where the bonus mines turn up, seen from the home view in each shape of window.</summary>
public sealed class BonusMineViewTests
{
    private const int Appearances = 12;

    /// <summary>In a tall window the home view shows only the front edge of the pit's seams, under the top bar.</summary>
    public static TheoryData<int, int, int, bool> Windows => new()
    {
        { 0, 720, 1280, false }, { 0, 693, 1232, false }, { 0, 1280, 720, true },
        { 1, 720, 1280, true }, { 1, 693, 1232, true }, { 1, 1280, 720, true },
        { 2, 720, 1280, true }, { 2, 693, 1232, true }, { 2, 1280, 720, true },
    };

    /// <summary>
    /// A mine half under the top bar can hardly be read or tapped: it comes whole and clear of the buttons and of the other mine, or
    /// out of sight.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void A_mine_shows_whole_and_clear_of_the_main_screen_or_not_at_all(int world, int width, int height, bool isSeenAtHome)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 10, Size = new Vector2(width, height) });
        game.Run($"preset {world} 1");
        OtherMine mines = Stage.FindAll<OtherMine>().Single();
        game.Wait(31);

        int whole = 0;
        for (int shown = 0; shown < Appearances; shown++)
        {
            foreach ((BonusMine mine, Events restOver) in ((BonusMine, Events)[])[(mines.m_GoidMine, Events.OnGoidMineSleepOver), (mines.m_DiamondMine, Events.OnDiamondMineSleepOver)])
            {
                Assert.True(mine.Node.IsActive);
                game.Wait(0.6);
                if (IsInSight(mine))
                {
                    whole++;
                    BonusMine other = mine == mines.m_GoidMine ? mines.m_DiamondMine : mines.m_GoidMine;
                    Assert.True(OnScreen(mine).Intersect(OnScreen(other)).IsEmpty, $"The mines at {mine.Node.Position} and {other.Node.Position} stand in front of each other.");
                }

                // As at the end of a rest: the mine turns up somewhere else.
                EvtDispatcher.Trigger(restOver);
            }
        }

        Assert.Equal(isSeenAtHome, whole > 0);
    }

    /// <summary>Whether the mine is in the window; it fails the test if it is only partly in, or under the main screen.</summary>
    private static bool IsInSight(BonusMine mine)
    {
        Box2 seen = OnScreen(mine);
        var window = new Box2(Vector2.Zero, Display.Size);
        if (seen.Intersect(window).IsEmpty)
        {
            return false;
        }

        Assert.True(window.Contains(seen.Min) && window.Contains(seen.Max), $"The mine at {mine.Node.Position} is cut by the window's edge: {seen}.");
        for (int i = 0; i < 25; i++)
        {
            Node? hit = UiPointer.HitTest(seen.At(new Vector2(i % 5, i / 5) / 4f))?.Node;
            Assert.False(
                hit is not null && (hit.IsWithin(Mgr.uiMgr.Get<MainPanel>()!.m_go) || hit.IsWithin(Mgr.uiMgr.Get<TopPanel>()!.m_go)),
                $"The mine at {mine.Node.Position} is under {hit?.Path}.");
        }

        return true;
    }

    /// <summary>The rocks' boxes and the label, as drawn.</summary>
    private static Box2 OnScreen(BonusMine mine)
    {
        Camera camera = Camera.Main!;
        List<Vector2> points = [];
        foreach (Bounds box in mine.Node.FindAll<Collider>().Select(collider => collider.Bounds))
        {
            points.AddRange(((Vector3[])[box.Min, box.Max]).Select(corner => camera.WorldToScreen(corner).XY()));
        }

        Box2 label = mine.BackGround.Bounds;
        points.AddRange(((Vector2[])[label.Min, label.Max, new(label.Min.X, label.Max.Y), new(label.Max.X, label.Min.Y)])
            .Select(corner => UiSpace.ToScreen(mine.BackGround.Node, corner)));
        return new Box2(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
