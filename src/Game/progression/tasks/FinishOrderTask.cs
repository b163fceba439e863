/*
 * Counts events one by one up to the target and no further, for orders, opened boxes and used
 * time, which differ only in their trigger.
 */
namespace Pithead.Progression;

/// <summary>Complete a number of orders.</summary>
public class FinishOrderTask(TaskData row, Events trigger = Events.OnOrderFinish) : CountingTask(row, trigger)
{
    public override string GetRewardNumStr() => rewardNumStr;

    protected override int NextValue() => Math.Min(CurrentValue + 1, GetTargetValue());
}

public sealed class OpenBoxTask(TaskData row) : FinishOrderTask(row, Events.OnBoxOpen);

public sealed class UseTimeTask(TaskData row) : FinishOrderTask(row, Events.OnTimeUse);
