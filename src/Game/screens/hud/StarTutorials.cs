namespace Pithead.Screens;

/// <summary>Asks for the tutorials that a new star calls for, at the next close of a screen so as not to interrupt the player.</summary>
public static class StarTutorials
{
    private static bool IsStarDue => !DataStatic.tutorial.HasFinishTutorial(TutorialType.Star);

    private static bool IsMapDue => !DataStatic.tutorial.HasFinishTutorial(TutorialType.Map) && DataStatic.player.worlds[1].IsUnLock();

    public static void Arm()
    {
        // Two stars may be earned before any screen closes.
        EvtDispatcher.RemoveListener(Events.OnPanelClose, OnPanelClose);
        if (IsStarDue || IsMapDue)
        {
            EvtDispatcher.AddListener(Events.OnPanelClose, OnPanelClose);
        }
    }

    // Not within the close itself: a change of tab or of world leaves the screen clear for a moment too.
    private static void OnPanelClose(object[] args)
    {
        EvtDispatcher.RemoveListener(Events.OnPanelClose, OnPanelClose);
        SupportBehavior.inst?.AddCbAfter(0f, AskForTutorials);
    }

    private static void AskForTutorials()
    {
        if (IsStarDue)
        {
            TutorialMgr.AddStarTutorial();
        }

        if (IsMapDue)
        {
            TutorialMgr.AddMapTutorial();
        }
    }
}
