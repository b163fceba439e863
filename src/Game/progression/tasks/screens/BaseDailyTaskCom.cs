namespace Pithead.Progression;

/// <summary>A row that offers its reward a second time, for an advert. No screen uses it yet.</summary>
public sealed class BaseDailyTaskCom : TaskRow
{
    public override void RefreshProgress()
    {
        base.RefreshProgress();
        ADBtn.Node.SetActive(HasAdvertReward);
        UpgradeBtn.Node.SetActive(!m_Task.Progress.gotADReward);
        ClaimedBtn.Node.SetActive(m_Task.Progress.gotADReward);
    }
}
