namespace Pithead.Progression;

/// <summary>The task screen laid out for daily tasks. Nothing opens it yet.</summary>
public sealed class DailyTaskPanel : TaskListPanel<DailyTaskPanelCom>
{
    protected override string AdvertName => "dailyquestreward";

    public override void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<DailyTaskPanel>();
    }

    public override void Close()
    {
        base.Close();
        ScreenParts.AskForInterstitial();
    }
}
