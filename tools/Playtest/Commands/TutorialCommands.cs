using System.Text.Json.Nodes;

namespace Pithead.Playtest;

/// <summary>Follows the foreman as a player would: by what is drawn, knowing nothing of what the hand is meant to point at.</summary>
public static class TutorialCommands
{
    private const double LongestStepSeconds = 90;

    /// <summary>A quick player's time to see what is asked, and between two clicks.</summary>
    private const double ReactionSeconds = 0.3;

    private static TutorialPanel? Overlay => Mgr.uiMgr.Get<TutorialPanel>();

    /// <summary>Where to click now: at the finger tip, or anywhere to go on from a talk or a picture.</summary>
    public static Vector2? ShownPoint => Overlay?.m_panel switch
    {
        { Finger.IsActiveInTree: true } widgets => UiSpace.ToScreen(widgets.Finger.Position),
        { BGImg.Node.IsActiveInTree: true } => Display.Size / 2f,
        _ => null,
    };

    /// <summary>Plays the running tutorial to its end, and prints the steps played and the seconds they took besides the waiting.</summary>
    [Command("tutorial")]
    public static void Play(GameDriver game, double dawdle = 0)
    {
        if (Follow(game, dawdle) is { } run)
        {
            game.Options.Output.WriteLine(new JsonObject
            {
                ["tutorial"] = run.Type.ToString(),
                ["steps"] = run.Steps,
                ["seconds"] = Math.Round(run.Seconds, 1),
                ["longestStep"] = Math.Round(run.LongestStep, 1),
            }.ToJsonString());
        }
    }

    /// <summary>Plays the running tutorial to its end, waiting so many seconds at each step first.</summary>
    /// <returns>What was played; null if no tutorial runs.</returns>
    public static Run? Follow(GameDriver game, double dawdle = 0)
    {
        if (Overlay is not { currentTutorial: not null, tutorials: var script, CurrentType: var type })
        {
            return null;
        }

        var run = new Run(type, 0, 0, 0);
        while (Overlay is { currentTutorial: not null } overlay && overlay.tutorials == script)
        {
            double seconds = FollowStep(game, dawdle);
            run = run with { Steps = run.Steps + 1, Seconds = run.Seconds + seconds, LongestStep = Math.Max(run.LongestStep, seconds) };
        }

        return run;
    }

    /// <summary>Plays the running tutorial until the step of that number has started.</summary>
    [Command("tutorial-to")]
    public static void FollowTo(GameDriver game, int step)
    {
        while (Overlay is { currentTutorial: not null } overlay && overlay.index < step)
        {
            FollowStep(game);
        }
    }

    /// <summary>Plays the running step to its end.</summary>
    /// <returns>The game seconds that it took, less those spent waiting before the first click.</returns>
    public static double FollowStep(GameDriver game, double dawdle = 0)
    {
        if (Overlay is not { currentTutorial: { } step } overlay)
        {
            return 0;
        }

        string name = $"Step {overlay.index.ToText()} of the {overlay.CurrentType} tutorial";
        bool IsOver() => overlay.currentTutorial != step;

        double start = game.Seconds;
        if (game.TryUntil(IsOver, dawdle))
        {
            return game.Seconds - start;
        }

        for (double end = game.Seconds + LongestStepSeconds; !game.TryUntil(IsOver, ReactionSeconds);)
        {
            if (game.Seconds > end)
            {
                throw new PlaytestException($"{name} has stalled.");
            }

            // A player sees a button that has just come up under the pointer before clicking it; the game ignores a quicker click.
            if (ShownPoint is { } point && UiPointer.TakesPressAt(point))
            {
                game.Tap(point);
            }
        }

        if (step is ClickTutorial { HasGivenUp: true })
        {
            throw new PlaytestException($"{name} points where its target can't be pressed.");
        }

        return game.Seconds - start - dawdle;
    }

    /// <param name="Seconds">Game seconds, less those spent waiting at each step before the first click.</param>
    public sealed record Run(TutorialType Type, int Steps, double Seconds, double LongestStep);
}
