using System.Text.Json.Nodes;

namespace Pithead.Playtest;

/// <summary>How the mine's drills get on over a long stretch, as the player would see it.</summary>
public static class WatchCommands
{
    private const int LooksASecond = 4;

    /// <summary>
    /// Plays the seconds given and prints how many strips or rings the drills finished in each stretch of them: the pace at which the
    /// coal itself goes, which the coins don't show where the chain after the drills is what limits them.
    /// </summary>
    [Command("cut")]
    public static void Cut(GameDriver game, double seconds, double stretch = 1000)
    {
        int stretches = Math.Max(1, (int)Math.Ceiling(seconds / stretch));
        int[] finished = new int[stretches];
        double start = Clock.Time;
        void Count(object[] _) => finished[Math.Min(stretches - 1, (int)((Clock.Time - start) / stretch))]++;
        EvtDispatcher.AddListener(Events.OnFinishAGroupMining, Count);
        game.Wait(seconds);
        EvtDispatcher.RemoveListener(Events.OnFinishAGroupMining, Count);
        game.Options.Output.WriteLine(new JsonObject
        {
            ["finished"] = new JsonArray([.. finished.Select(count => (JsonNode)count)]),
            ["total"] = finished.Sum(),
        }.ToJsonString());
    }

    /// <summary>
    /// Plays the seconds given, looking at the drills four times a second (as near as whole frames allow), and prints in how many looks of each stretch some two of
    /// them were drawn over each other, and the first few such looks: the second and the two drills.
    /// </summary>
    [Command("apart")]
    public static void Apart(GameDriver game, double seconds, double stretch = 1000)
    {
        const int FirstFew = 5;
        int stretches = Math.Max(1, (int)Math.Ceiling(seconds / stretch));
        int[] over = new int[stretches];
        var first = new JsonArray();
        IReadOnlyList<Drill> drills = BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills;
        // Whole frames between looks, so that the looks keep to the seconds at any frame rate.
        int framesALook = Math.Max(1, game.FramesPerSecond / LooksASecond);
        int looks = (int)(seconds * game.FramesPerSecond / framesALook);
        double start = Clock.Time;
        for (int look = 0; look < looks; look++)
        {
            game.Frames(framesALook);
            double at = Clock.Time - start;
            if (OverEachOther(drills) is { } pair)
            {
                over[Math.Min(stretches - 1, (int)(at / stretch))]++;
                if (first.Count < FirstFew)
                {
                    first.Add(new JsonArray(Math.Round(at, 2), pair.A, pair.B));
                }
            }
        }

        game.Options.Output.WriteLine(new JsonObject
        {
            ["looks"] = looks,
            ["over"] = new JsonArray([.. over.Select(count => (JsonNode)count)]),
            ["first"] = first,
        }.ToJsonString());
    }

    /// <summary>The numbers of two drills drawn over each other in the window now, if any are.</summary>
    private static (int A, int B)? OverEachOther(IReadOnlyList<Drill> drills)
    {
        Drill[] seen = [.. drills.Where(drill => drill.Node.IsActiveInTree)];
        Box2[] drawn = [.. seen.Select(drill => GameDriver.OutlineBox(drill.Node))];
        var window = new Box2(Vector2.Zero, Display.Size);
        for (int a = 0; a < drawn.Length; a++)
        {
            for (int b = a + 1; b < drawn.Length; b++)
            {
                // Drills waiting in the hangar stand together out of the window.
                if (!drawn[a].Intersect(drawn[b]).Intersect(window).IsEmpty)
                {
                    return (seen[a].m_Index, seen[b].m_Index);
                }
            }
        }

        return null;
    }
}
