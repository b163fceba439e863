/*
 * Measures earnings by comparing the world's coins at each change with the amount last seen, and
 * adds what Counted makes of the difference. The total is saved through TaskHandler and capped at
 * the target.
 */
namespace Pithead.Progression;

/// <summary>Earn some minutes' worth of coins, from any source.</summary>
public class GetCoinTask(TaskData row) : BaseTask(row)
{
    /// <summary>The coins counted so far.</summary>
    public BigInteger addCoin;

    /// <summary>The world's coins when they were last looked at.</summary>
    public BigInteger currentCoin;

    protected BigInteger Target { get; private set; }

    public override void Start(Action<BaseTask> onFinish, TaskProgress progress)
    {
        addCoin = TaskHandler.GetTaskValue(id);
        currentCoin = DataStatic.GetCurrentWorld().GetCoin();
        EvtDispatcher.AddListener(Events.OnCoinChange, OnValueChange);
        targetValue = FixCoins(ref progress.targetValue, targetValue);
        // Has to be set before base.Start, as a Target still at zero would make the task look
        // complete.
        Target = NumberText.ParseBig(targetValue);
        OnUseCoinTask();
        base.Start(onFinish, progress);
    }

    /// <summary>
    /// Runs once the count and the target are known but before the first check for completion, so
    /// an override can still call Store.
    /// </summary>
    public virtual void OnUseCoinTask()
    {
    }

    public override void OnValueChange(object[] args)
    {
        var coins = DataStatic.GetCurrentWorld().GetCoin();
        var counted = Counted(coins - currentCoin);
        // Moves on even when nothing is counted. Coins going from 100 to 70 and then to 90 count
        // as 20 earned.
        currentCoin = coins;
        if (counted.Sign > 0)
        {
            Store(addCoin + counted);
        }

        base.OnValueChange(args);
    }

    public override void OnFinish()
    {
        EvtDispatcher.RemoveListener(Events.OnCoinChange, OnValueChange);
        base.OnFinish();
    }

    public override bool IsFinish() => addCoin >= Target;

    public override float GetProgress() => IsFinish() ? 1 : Math.Max(0, NumberUtils.DivideToFloat(addCoin, Target));

    protected override (BigInteger Count, BigInteger Goal) Tally() => (addCoin, Target);

    protected override string Shown(BigInteger count) => StringUtils.GetNumStr(count);

    public override BigInteger GetCurrentValue() => addCoin;

    public override string GetRewardNumStr() => RewardInDisplayForm();

    /// <summary>What a change of the coins is worth to the task, if positive.</summary>
    protected virtual BigInteger Counted(BigInteger change) => change;

    protected void Store(BigInteger coins)
    {
        // With a target of 100, 90 and 20 more are stored as 100.
        addCoin = BigInteger.Min(coins, Target);
        TaskHandler.SetTaskValue(id, addCoin);
    }
}
