/*
 * Restores the saved count, adds to it at each trigger event and saves it again before BaseTask
 * checks for completion. Subclasses change the start through StartingValue and the step through
 * NextValue.
 */
namespace Pithead.Progression;

/// <summary>A task that works towards a whole number and moves on with one event.</summary>
public abstract class CountingTask(TaskData row, Events trigger) : BaseTask(row)
{
    public int CurrentValue;

    readonly int target = NumberText.ParseInt(row.TargetValue);

    protected Events Trigger { get; set; } = trigger;

    public override void Start(Action<BaseTask> onFinish, TaskProgress progress)
    {
        // The count and the listener come before base.Start, which may report completion at once;
        // an OnFinish called from there then finds the listener to remove.
        CurrentValue = StartingValue();
        EvtDispatcher.AddListener(Trigger, OnValueChange);
        base.Start(onFinish, progress);
    }

    public override void OnValueChange(object[] args)
    {
        CurrentValue = NextValue();
        TaskHandler.SetTaskValue(id, CurrentValue);
        base.OnValueChange(args);
    }

    public override void OnFinish()
    {
        base.OnFinish();
        EvtDispatcher.RemoveListener(Trigger, OnValueChange);
    }

    public override bool IsFinish() => CurrentValue >= target;

    /// <summary>
    /// Asking IsFinish first keeps a target of zero out of the division.
    /// </summary>
    public override float GetProgress() => IsFinish() ? 1 : Math.Max(0, (float)CurrentValue / target);

    protected override (BigInteger Count, BigInteger Goal) Tally() => (CurrentValue, target);

    public override BigInteger GetCurrentValue() => CurrentValue;

    public override int GetTargetValue() => target;

    public override string GetRewardNumStr() => RewardInDisplayForm();

    /// <summary>
    /// A saved count too large for an int becomes int.MaxValue.
    /// </summary>
    protected virtual int StartingValue() => int.CreateSaturating(TaskHandler.GetTaskValue(id));

    protected virtual int NextValue() => CurrentValue + 1;
}
