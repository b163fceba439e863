namespace Pithead.Progression;

/// <summary>Spend some minutes' worth of coins. It completes by itself once the world has nothing left to buy.</summary>
public sealed class UseCoinTask(TaskData row) : GetCoinTask(row)
{
    public override void Start(Action<BaseTask> onFinish, TaskProgress progress)
    {
        EvtDispatcher.AddListener(Events.OnStarAdd, OnStarAdd);
        base.Start(onFinish, progress);
    }

    public override void OnUseCoinTask()
    {
        if (DataStatic.GetIsAllItemUnlock())
        {
            Store(Target);
        }
    }

    public void OnStarAdd(object[] args)
    {
        OnUseCoinTask();
        OnValueChange(args);
    }

    public override void OnFinish()
    {
        EvtDispatcher.RemoveListener(Events.OnStarAdd, OnStarAdd);
        base.OnFinish();
    }

    protected override BigInteger Counted(BigInteger change) => -change;
}
