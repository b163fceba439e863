namespace Pithead.Progression;

/// <summary>Which tutorials are finished, and the step that each started last: -1 if it never began.</summary>
public sealed class TutorialInfo : BaseSaveInfo
{
    public bool hasFinishNewTutorial;
    public bool hasFinishBoxTutorial;
    public bool hasFinishStarTutorial;
    public bool hasFinishMapTutorial;
    public int CurrentStepIndex = -1;
    public int OpBoxStepIndex = -1;
    public int StarStepIndex = -1;
    public int MapStepIndex = -1;

    public override void InitDefault()
    {
        hasFinishNewTutorial = hasFinishBoxTutorial = hasFinishStarTutorial = hasFinishMapTutorial = false;
        CurrentStepIndex = OpBoxStepIndex = StarStepIndex = MapStepIndex = -1;
    }
}
