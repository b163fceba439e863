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

    /// <summary>Plays the running tutorial to its end, waiting so many seconds at each step first. Does nothing if none runs.</summary>
    [Command("tutorial")]
    public static void Follow(GameDriver game, double dawdle = 0)
    {
        for (var script = Overlay?.tutorials; Overlay is { currentTutorial: not null } overlay && overlay.tutorials == script;)
        {
            FollowStep(game, dawdle);
        }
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

    public static void FollowStep(GameDriver game, double dawdle = 0)
    {
        if (Overlay is not { currentTutorial: { } step } overlay)
        {
            return;
        }

        string name = $"Step {overlay.index.ToText()} of the {overlay.CurrentType} tutorial";
        bool IsOver() => overlay.currentTutorial != step;

        game.TryUntil(IsOver, dawdle);
        for (double end = game.Seconds + LongestStepSeconds; !game.TryUntil(IsOver, ReactionSeconds);)
        {
            if (game.Seconds > end)
            {
                throw new PlaytestException($"{name} has stalled.");
            }

            if (ShownPoint is { } point)
            {
                game.Tap(point);
            }
        }

        if (step is ClickTutorial { HasGivenUp: true })
        {
            throw new PlaytestException($"{name} points where its target can't be pressed.");
        }
    }
}
