namespace Pithead.Progression;

/// <summary>One goal of the task list. The kinds count events by themselves and tell the list when they are complete.</summary>
public class BaseTask(TaskData row)
{
    public readonly int id = row.Id;
    public readonly eTaskType questType = (eTaskType)(row.TaskType - 1);
    public readonly eRewardType rewardType = (eRewardType)(row.RewardType - 1);

    /// <summary>The table's target; for the coin kinds, once started, the coins it stands for.</summary>
    public string targetValue = row.TargetValue;

    /// <summary>The table's reward; for a coin reward, once started, the coins it stands for.</summary>
    public string rewardNumStr = row.RewardNum;

    public Action<BaseTask>? onFinishCb;
    public TaskProgress Progress = null!;

    public virtual void Start(Action<BaseTask> onFinish, TaskProgress progress)
    {
        Progress = progress;
        if (rewardType == eRewardType.Coin)
        {
            rewardNumStr = FixCoins(ref progress.coinRewardNumStr, rewardNumStr);
        }

        onFinishCb = onFinish;
        if (IsFinish())
        {
            onFinish(this);
        }
    }

    public virtual string GetInfoTxt() => Enum.IsDefined(questType) ? Loc.Get("Task_" + questType) : "";

    public virtual bool IsFinish() => false;

    /// <summary>Stops the task listening, whether it is complete or its list is being put away.</summary>
    public virtual void OnFinish() => onFinishCb = null;

    public virtual float GetProgress() => 0;

    /// <summary>"count/goal". The count stops at the goal, as what is done past it earns nothing more.</summary>
    public string GetPercentage()
    {
        var (count, goal) = Tally();
        return Shown(BigInteger.Min(count, goal)) + "/" + Shown(goal);
    }

    public virtual BigInteger GetCurrentValue() => 0;

    public virtual int GetTargetValue() => 0;

    public virtual string GetRewardNumStr() => "0";

    public virtual void OnValueChange(object[] args)
    {
        if (IsFinish())
        {
            onFinishCb?.Invoke(this);
        }

        EvtDispatcher.Trigger(Events.OnRefreshTaskUI, [id]);
    }

    /// <summary>Sends the reward flying from a point of the screen. The top bar credits it.</summary>
    public void GetReward(Vector3 position)
    {
        float factor = 1 + DataStatic.manager.GetManagerValue(ManagerIds.TaskReward);
        if (rewardType == eRewardType.Diamond)
        {
            int diamonds = (int)(NumberText.ParseInt(rewardNumStr) * factor + 0.5f);
            EvtDispatcher.Trigger(Events.OnDiamondAnim, [position, diamonds]);
            DataStatic.TransactionGemEvent(diamonds, false, "Task", "Task", "TRADE");
        }
        else if (rewardType == eRewardType.Coin)
        {
            EvtDispatcher.Trigger(Events.OnCoinAnim, [position, NumberUtils.Mutifloat(NumberText.ParseBig(rewardNumStr), factor)]);
        }

        EvtDispatcher.Trigger(Events.OnRefreshTaskUI, [id]);
    }

    /// <summary>Turns minutes of income into coins the first time, and keeps that amount however the income grows.</summary>
    protected static string FixCoins(ref string saved, string minutes)
    {
        if (saved == TaskProgress.Unfixed)
        {
            saved = (NumberText.ParseBig(minutes) * DataStatic.GetCurrentWorld().GetCoinSpeed()).ToStoredText();
        }

        return saved;
    }

    /// <summary>How much is done and how much is wanted.</summary>
    protected virtual (BigInteger Count, BigInteger Goal) Tally() => (0, 0);

    protected virtual string Shown(BigInteger count) => count.ToText();

    protected string RewardInDisplayForm() => StringUtils.GetNumStr(NumberText.ParseBig(rewardNumStr));
}
