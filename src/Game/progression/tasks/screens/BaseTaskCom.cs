/*
 * Turns a task's saved claim into the state of the row's buttons, and reports a claim to
 * analytics. The base row does the paying; this one decides when a press counts, and keeps the
 * advert button hidden.
 */
namespace Pithead.Progression;

/// <summary>A row of the task screen.</summary>
public sealed class BaseTaskCom : TaskRow
{
    public Node UnFinish = null!;

    public override void RefreshProgress()
    {
        base.RefreshProgress();
        ADBtn.Node.SetActive(false);
        UpgradeBtn.Node.SetActive(!m_Task.Progress.gotReward);
        ClaimedBtn.Node.SetActive(m_Task.Progress.gotReward);
        UnFinish.SetActive(!m_Task.IsFinish());
    }

    public override void UpgradeBtnCB()
    {
        // The base method returns nothing to tell whether it paid, so this test is what keeps a
        // press on an unfinished or already claimed task out of the reports below.
        if (!m_Task.IsFinish() || m_Task.Progress.gotReward)
        {
            return;
        }

        base.UpgradeBtnCB();
        Mgr.analyMgr.Event(Const.E_mission + DataStatic.GetCurrentWorldID().ToText(), "missioncompleted", (m_Task.id + 1).ToText());
        DataStatic.MissionCompletedEvent("Task", TaskModel.MissionId(m_Task.id), m_Task.questType + m_Task.targetValue, false);
    }

    public override void ADBtnCB()
    {
        DataStatic.AdShowEvent("Tasks", "tasksreward", true);
        base.ADBtnCB();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UnFinish = Node.Child("Finish/UnFinish");
    }
}
