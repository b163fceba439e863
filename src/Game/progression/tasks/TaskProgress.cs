namespace Pithead.Progression;

/// <summary>The saved state of one task. Amounts are decimal text.</summary>
public sealed class TaskProgress
{
    /// <summary>Stands for an amount that the task's first start will fix from the income of that moment.</summary>
    public const string Unfixed = "-1";

    public int id;
    public string progress = "0";
    public string targetValue = Unfixed;
    public string coinRewardNumStr = Unfixed;
    public bool isFinish;
    public bool gotReward;
    public bool gotADReward;

    public TaskProgress()
    {
    }

    public TaskProgress(int id, string progress)
    {
        this.id = id;
        this.progress = progress;
    }

    public BigInteger GetProgress() => NumberText.ParseBig(progress);

    public void SetProgress(BigInteger value) => progress = value.ToStoredText();

    public bool IsFinish() => isFinish;

    public void SetFinish(bool finished) => isFinish = finished;

    public bool HasGotReward() => gotReward;

    public void SetGotReward(bool got) => gotReward = got;

    public bool HasGotADReward() => gotADReward;

    public void SetGotADReward(bool got)
    {
        gotADReward = got;
        TaskHandler.model.SaveInfo();
    }
}
