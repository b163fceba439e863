namespace Pithead.Screens;

/// <summary>Starts the tutorials that a new star calls for, at the next close of a screen so as not to interrupt the player.</summary>
public static class StarTutorials
{
    public static void Arm()
    {
        if (!DataStatic.tutorial.HasFinishTutorial(TutorialType.Star))
        {
            AtNextClose(StartStarTutorial);
        }

        if (!DataStatic.tutorial.HasFinishTutorial(TutorialType.Map) && DataStatic.player.worlds[1].IsUnLock())
        {
            AtNextClose(StartMapTutorial);
        }
    }

    // Two stars may be earned before any screen closes.
    private static void AtNextClose(Action<object[]> start)
    {
        EvtDispatcher.RemoveListener(Events.OnPanelClose, start);
        EvtDispatcher.AddListener(Events.OnPanelClose, start);
    }

    private static void StartStarTutorial(object[] args)
    {
        EvtDispatcher.RemoveListener(Events.OnPanelClose, StartStarTutorial);
        TutorialMgr.AddStarTutorial();
    }

    private static void StartMapTutorial(object[] args)
    {
        EvtDispatcher.RemoveListener(Events.OnPanelClose, StartMapTutorial);
        TutorialMgr.AddMapTutorial();
    }
}
