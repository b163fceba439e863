namespace Pithead.World;

/// <summary>The steps of the new-player tutorial from which each machine may go without being released by it.</summary>
public static class TutorialGate
{
    public const int DrillStarts = 1;
    public const int TruckStarts = 8;
    public const int TruckReturns = 11;
    public const int ForkliftDelivers = 20;

    public static bool IsOpen(int step) =>
        DataStatic.tutorial.HasFinishNewTutorial() || DataStatic.tutorial.CurrentStepIndex >= step;
}
