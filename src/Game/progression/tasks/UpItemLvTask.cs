/*
 * Judges tasks by a state that can be read at any moment, an item's level or the number of active
 * managers. Init supplies the event and the item; the manager task passes no item and overrides
 * what would read one.
 */
namespace Pithead.Progression;

/// <summary>Raise an item to a level.</summary>
public class UpItemLvTask(TaskData row) : CountingTask(row, Events.None)
{
    public BaseItemModel? UpItem;

    public Events UpLevelCB => Trigger;

    public UpItemLvTask Init(Events levelUp, BaseItemModel? item)
    {
        Trigger = levelUp;
        UpItem = item;
        return this;
    }

    public virtual string OtherInfo() => Loc.Format("Task_Level", targetValue);

    public override string GetInfoTxt() => base.GetInfoTxt() + OtherInfo();

    /// <summary>
    /// Without an item this compares null with the target, which is false, so the task stays
    /// unfinished.
    /// </summary>
    public override bool IsFinish() => UpItem?.GetLevel() >= GetTargetValue();

    public override float GetProgress() => IsFinish() ? 1 : 0;

    /// <summary>
    /// All or nothing: with a target of 10, level 7 tallies as 0 of 1 and level 10 as 1 of 1.
    /// </summary>
    protected override (BigInteger Count, BigInteger Goal) Tally() => (IsFinish() ? 1 : 0, 1);
}

/// <summary>Own a number of managers.</summary>
public sealed class UnLockManager(TaskData row) : UpItemLvTask(row)
{
    static int Owned => DataStatic.manager.ActiveModels.Count;

    public UpItemLvTask Init(Events hired) => Init(hired, null);

    public override string OtherInfo() => targetValue;

    public override bool IsFinish() => Owned >= GetTargetValue();

    protected override (BigInteger Count, BigInteger Goal) Tally() => (Owned, GetTargetValue());
}
