/*
 * Holds the later tutorials in a list and runs any tutorial from start to end. Enqueue adds a type
 * and hooks StartNext to the update event, which retries until no script is playing and the screen
 * is clear. Play then hands the steps to TutorialPanel, whose finish callback leads to Finish.
 * DataStatic.IsTutorial is the lock between them: the panel's Start sets it and Finish clears it.
 */
namespace Pithead.Progression;

/// <summary>Builds and starts the four tutorials. The later three wait their turn: one at a time, and only on a clear screen.</summary>
public static partial class TutorialMgr
{
    private static List<TutorialType> Waiting => Runtime.State<State>().Waiting;

    private static MainPanelCom? Main => Mgr.uiMgr.Get<MainPanel>()?.m_panel;

    private static UpgradePanel? Upgrades => Mgr.uiMgr.Get<UpgradePanel>();

    /// <summary>
    /// The overlay itself is let through, so an idle one doesn't hold up the list; a running script
    /// is caught by IsTutorial instead.
    /// </summary>
    private static bool IsScreenClear => Main is not null
        && Mgr.uiMgr.Screens.All(static screen => screen is MainPanel or TopPanel or TutorialPanel)
        && !Mgr.adMgr.IsShowingRewardAD;

    public static void AddBoxTutorial()
    {
        // This is the only chance to earn the shop button. Should the game end while the script waits, it counts as interrupted.
        DataStatic.tutorial.OpBoxStepIndex = 0;
        Enqueue(TutorialType.OpBox);
    }

    public static void AddStarTutorial() => Enqueue(TutorialType.Star);

    public static void AddMapTutorial() => Enqueue(TutorialType.Map);

    public static void DoSomething()
    {
    }

    private static void Enqueue(TutorialType type)
    {
        // Tested before the type is added, so StartNext is hooked only as the list stops being
        // empty: Star followed by a waiting Map makes one subscription, not two.
        if (Waiting.Count == 0)
        {
            SupportBehavior.inst?.m_onUpdate.Add(StartNext);
        }

        Waiting.Add(type);
        StartNext();
    }

    private static void StartNext()
    {
        if (DataStatic.IsTutorial || !IsScreenClear)
        {
            return;
        }

        // The lowest enum value goes first, whatever the order of arrival. Min throws on an empty
        // list, so StartNext must stay unhooked while nothing waits.
        TutorialType type = Waiting.Min();
        // Enqueue accepts duplicates; all copies of the chosen type go at once.
        Waiting.RemoveAll(waiting => waiting == type);
        if (Waiting.Count == 0)
        {
            SupportBehavior.inst?.m_onUpdate.Remove(StartNext);
        }

        if (DataStatic.tutorial.HasFinishTutorial(type))
        {
            return;
        }

        switch (type)
        {
            case TutorialType.OpBox:
                PlayBoxTutorial();
                break;
            case TutorialType.Star:
                Play(type, StarSteps, OnFinishStarTutorial);
                break;
            // Has to stand before the plain Map case, which would otherwise take every world.
            case TutorialType.Map when DataStatic.GetCurrentWorldID() != 0:
                // The player has found the way without it.
                DataStatic.tutorial.FinishTutorial(type);
                break;
            case TutorialType.Map:
                Play(type, MapSteps, OnFinishMapTutorial);
                break;
        }
    }

    private static void Play(TutorialType type, Func<StepMaker, List<BaseTutorial>> script, Action onFinish)
    {
        // The panel comes first because each step is built around it. Start comes last, since it
        // reads the step at the index InitData has reset from the list ShowTutorial has stored; an
        // empty script would throw there.
        TutorialPanel panel = Mgr.uiMgr.Add<TutorialPanel>(true);
        List<BaseTutorial> steps = script(new StepMaker(panel));
        panel.InitData(type);
        panel.ShowTutorial(steps, onFinish);
        panel.Start();
    }

    private static void Finish(TutorialType type, string reportedAs)
    {
        Mgr.uiMgr.Get<TutorialPanel>()?.ShowMask(false, false);
        Mgr.uiMgr.Close<TutorialPanel>(true, false);
        if (type == TutorialType.NewPlayer)
        {
            DataStatic.tutorial.FinishNewTutorial();
        }
        else
        {
            DataStatic.tutorial.FinishTutorial(type);
        }

        TutorialPanel.ShowHud(true);
        Mgr.analyMgr.Event(Const.E_TutorialFinish, reportedAs, false);
        // Cleared last, so no waiting tutorial starts before this one is closed and recorded.
        DataStatic.IsTutorial = false;
    }

    private sealed class State
    {
        public readonly List<TutorialType> Waiting = [];
    }
}
