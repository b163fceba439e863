namespace Pithead.Playtest;

/// <summary>
/// Works the screens at a person's pace. A popup or a tutorial may get in the way at any moment, so every move says whether it was made.
/// </summary>
public sealed class Hands(GameDriver game)
{
    /// <summary>Long enough for a popup to finish arriving.</summary>
    private const double GlanceSeconds = 0.4;

    private const double LongestTidyingSeconds = 90;
    private const double LongestAdvertSeconds = 60;
    private const int MostDrags = 12;
    private const float LongestDrag = 200;

    /// <summary>The buttons that end a screen, those that collect something first.</summary>
    private static readonly string[] WaysOut = ["RewardBtn", "ClickBtn", "CloseBtn", "OKBtn", "CloseBackGround"];

    public static MainPanelCom Main => Mgr.uiMgr.Get<MainPanel>()!.m_panel;

    private static bool IsAtMainScreen => GameDriver.IsSceneUp
        && !DataStatic.IsTutorial
        && Mgr.uiMgr.Screens.All(screen => screen is MainPanel or TopPanel or TutorialPanel)
        && Mgr.uiMgr.Get<MainPanel>() is { } main && GameDriver.AimAt(main.m_panel.SettingBtn.Node) is not null;

    public bool Click(Component? target)
    {
        if (target is null || DataStatic.IsTutorial || !game.TryTap(target.Node))
        {
            return false;
        }

        game.Wait(GlanceSeconds);
        return true;
    }

    /// <summary>Clicks a button and returns the screen that it brought up.</summary>
    public T? Open<T>(Component? button)
        where T : UIObject => Click(button) ? Mgr.uiMgr.Get<T>() : null;

    /// <summary>Clicks an advert's button and sits through the advert.</summary>
    public bool Watch(Component? button)
    {
        if (!Click(button) || !Mgr.adMgr.IsShowingRewardAD)
        {
            return false;
        }

        game.Until(() => !Mgr.adMgr.IsShowingRewardAD, LongestAdvertSeconds, "the advert ends");
        game.Wait(GlanceSeconds);
        return true;
    }

    /// <summary>Drags the ground until something in the world is in the clear.</summary>
    public bool BringIntoView(Node thing)
    {
        Vector2 middle = game.Runtime.DisplaySize / 2f;
        for (int drags = 0; drags < MostDrags && GameDriver.AimAt(thing) is null && IsAtMainScreen; drags++)
        {
            Vector2 way = middle - Camera.Main!.WorldToScreen(thing.Position).XY();
            game.Drag(middle, middle + Vector2.Clamp(way / 2f, new Vector2(-LongestDrag), new Vector2(LongestDrag)));
            game.Wait(GlanceSeconds);
        }

        return GameDriver.AimAt(thing) is not null;
    }

    /// <summary>Follows tutorials, collects and closes until only the main screen is left. Fails if there is no way back to it.</summary>
    /// <returns>The seconds that went to tutorials.</returns>
    public double ReturnToMainScreen()
    {
        double taught = 0;
        double deadline = game.Seconds + LongestTidyingSeconds;
        while (!IsAtMainScreen)
        {
            if (DataStatic.IsTutorial && Mgr.uiMgr.Get<ExitPanel>() is null)
            {
                double start = game.Seconds;
                TutorialCommands.Follow(game);
                taught += game.Seconds - start;
                deadline = game.Seconds + LongestTidyingSeconds;
            }
            else if (game.Seconds > deadline)
            {
                string open = string.Join(", ", Mgr.uiMgr.Screens.Select(screen => screen.GetType().Name));
                throw new PlaytestException($"There is no way back to the main screen from: {open}.");
            }
            else if (!Mgr.adMgr.IsShowingRewardAD && FindWayOut() is { } point)
            {
                game.Tap(point);
            }

            game.Wait(GlanceSeconds);
        }

        return taught;
    }

    private static Vector2? FindWayOut() => Stage.FindAll<UiButton>()
        .Where(button => WaysOut.Contains(button.Node.Name))
        .OrderBy(button => Array.IndexOf(WaysOut, button.Node.Name))
        .Select(button => GameDriver.AimAt(button.Node))
        .FirstOrDefault(point => point is not null);
}
