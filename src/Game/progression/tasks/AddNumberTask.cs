namespace Pithead.Progression;

/// <summary>Tap vehicles, or level managers, a number of times.</summary>
public sealed class AddNumberTask(TaskData row) : CountingTask(row, Events.None)
{
    public Events UpLevelCB => Trigger;

    // With every manager at the top no level-up can come, and the task would block its world's list for good.
    bool IsExhausted => questType == eTaskType.UpManager && !DataStatic.manager.CanAnyLevelUp();

    public AddNumberTask Init(Events trigger)
    {
        Trigger = trigger;
        return this;
    }

    protected override int StartingValue()
    {
        if (IsExhausted)
        {
            TaskHandler.SetTaskValue(id, GetTargetValue());
        }

        return base.StartingValue();
    }

    protected override int NextValue() => IsExhausted ? GetTargetValue() : base.NextValue();
}
