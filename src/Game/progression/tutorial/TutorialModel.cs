/*
 * Wraps the saved tutorial record: steps are written through the properties, finishes through the
 * two Finish methods. StartChack first closes whatever was left half done, then starts the
 * new-player tutorial if it never began. A step of -1 means not begun, so 0 already counts as
 * started. The new-player tutorial has its own pair of methods; the other three share theirs,
 * chosen by type.
 */
namespace Pithead.Progression;

/// <summary>The player's progress through the four tutorials. One that was interrupted counts as finished; none resumes.</summary>
public sealed class TutorialModel
{
    public TutorialInfo info;

    TutorialModel(TutorialInfo info) => this.info = info;

    /// <summary>
    /// Each step property saves the whole record as soon as it is set, so a step reached survives
    /// an interruption.
    /// </summary>
    public int CurrentStepIndex
    {
        get => info.CurrentStepIndex;
        set => SaveStep(ref info.CurrentStepIndex, value);
    }

    public int OpBoxStepIndex
    {
        get => info.OpBoxStepIndex;
        set => SaveStep(ref info.OpBoxStepIndex, value);
    }

    public int StarStepIndex
    {
        get => info.StarStepIndex;
        set => SaveStep(ref info.StarStepIndex, value);
    }

    public int MapStepIndex
    {
        get => info.MapStepIndex;
        set => SaveStep(ref info.MapStepIndex, value);
    }

    public static TutorialModel GetTutorial(TutorialInfo tinfo) => new(tinfo);

    public void Init(TutorialInfo tinfo) => info = tinfo;

    public void Save() => Mgr.saveMgr.Save(info);

    /// <summary>Closes every tutorial that an earlier run left half done, and starts the new-player tutorial on a fresh save.</summary>
    public void StartChack()
    {
        // Goes before the test below: a new-player tutorial stopped at step 3 is marked finished
        // here, and so isn't started again. A fresh save, at -1, passes through untouched and gets
        // the tutorial.
        CloseInterrupted();
        if (!HasFinishNewTutorial() && CurrentStepIndex < 0)
        {
            TutorialMgr.AddNewTutorial();
        }
    }

    public void CloseInterrupted()
    {
        // The map tutorial changes worlds half way through.
        if (DataStatic.IsTutorial)
        {
            return;
        }

        // Handled apart from the others because HasFinishTutorial answers false for NewPlayer, and
        // FinishTutorial would report it without setting a flag.
        if (CurrentStepIndex >= 0 && !HasFinishNewTutorial())
        {
            FinishNewTutorial();
        }

        CloseIfInterrupted(TutorialType.OpBox, OpBoxStepIndex);
        CloseIfInterrupted(TutorialType.Star, StarStepIndex);
        CloseIfInterrupted(TutorialType.Map, MapStepIndex);
    }

    /// <summary>
    /// The switch is there for its assignments, which go through the properties and so save; the
    /// discard only makes it a statement. Any type not named lands on the map tutorial.
    /// </summary>
    public void SaveStep(TutorialType type, int step) => _ = type switch
    {
        TutorialType.NewPlayer => CurrentStepIndex = step,
        TutorialType.OpBox => OpBoxStepIndex = step,
        TutorialType.Star => StarStepIndex = step,
        _ => MapStepIndex = step,
    };

    public bool HasFinishNewTutorial() => info.hasFinishNewTutorial;

    /// <summary>
    /// Changes the flag in memory and reports it. Unlike setting a step, this doesn't write the
    /// record.
    /// </summary>
    public void FinishNewTutorial()
    {
        ReportFinish(TutorialType.NewPlayer);
        info.hasFinishNewTutorial = true;
    }

    /// <summary>For the three later tutorials; the first has <see cref="HasFinishNewTutorial"/>.</summary>
    public bool HasFinishTutorial(TutorialType type) => type switch
    {
        TutorialType.OpBox => info.hasFinishBoxTutorial,
        TutorialType.Star => info.hasFinishStarTutorial,
        TutorialType.Map => info.hasFinishMapTutorial,
        _ => false,
    };

    public void FinishTutorial(TutorialType type)
    {
        ReportFinish(type);
        // Or-ing leaves earlier finishes alone: for Star, the box and map flags are combined with
        // false and keep their values.
        info.hasFinishBoxTutorial |= type == TutorialType.OpBox;
        info.hasFinishStarTutorial |= type == TutorialType.Star;
        info.hasFinishMapTutorial |= type == TutorialType.Map;
    }

    static void ReportFinish(TutorialType type) => Mgr.analyMgr.Event(type.ToString(), "tutorialFinish", "");

    void CloseIfInterrupted(TutorialType type, int step)
    {
        // Needs both a start and no finish, so a tutorial that never began stays available and a
        // finished one isn't reported twice.
        if (step >= 0 && !HasFinishTutorial(type))
        {
            FinishTutorial(type);
        }
    }

    /// <summary>
    /// Takes the field by reference so that one helper serves all four steps; the value has to be
    /// in the record before Save writes it.
    /// </summary>
    void SaveStep(ref int step, int value)
    {
        step = value;
        Save();
    }
}
