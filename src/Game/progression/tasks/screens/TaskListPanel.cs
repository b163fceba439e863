/*
 * Builds a row for each current task and runs the group's bonus, plain or doubled for an advert.
 * Init without arguments finds the widgets, and Init with the model then binds the buttons and
 * fills the list. A claimed row raises OnTaskGetReward, which refreshes the bonus buttons; a
 * claimed bonus rebuilds the rows from the model.
 */
namespace Pithead.Progression;

/// <summary>A group of tasks, and the bonus for claiming them all, which brings up the next group.</summary>
public abstract class TaskListPanel<TWidgets> : PopupPanel
    where TWidgets : TaskListCom
{
    public readonly List<BaseTaskCom> m_Tasks = [];
    public TWidgets m_panel = null!;
    public TaskModel m_Model = null!;

    protected virtual bool OffersAdvert => true;

    /// <summary>What analytics calls the advert that doubles the bonus.</summary>
    protected abstract string AdvertName { get; }

    public override void Init()
    {
        Mgr.uiMgr.Get<TopPanel>()?.Show(true, true, false);
        m_panel = m_go.Get<TWidgets>();
    }

    public void Init(TaskModel _model)
    {
        // Bindings and rows are added, not replaced, so a second pass through this block would
        // double them.
        if (FirstFilling())
        {
            m_Model = _model;
            InitEvent();
            InitNodes();
            RefreshUI();
        }
    }

    public void InitData()
    {
    }

    public void InitEvent()
    {
        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.UpgradeBtn, RewardBtnCB);
        bindings.On(m_panel.ADBtn, ADBtnCB);
        bindings.On(Events.OnTaskGetReward, _ => RefreshBtn());
    }

    public void InitNodes()
    {
        m_Model.currentTasks.ForEach(CreatTesk);
        // An empty group means that no tasks are left to show, so the closing message takes the
        // place of the bonus.
        m_panel.AllDone.SetActive(m_Tasks.Count == 0);
        m_panel.BottomRoot.SetActive(m_Tasks.Count > 0);
    }

    public void CreatTesk(BaseTask _task)
    {
        BaseTaskCom row = m_panel.BaseTask.ShowCopy().Get<BaseTaskCom>();
        row.Init(_task);
        m_Tasks.Add(row);
    }

    public void RefreshNodes()
    {
        // The copies are discarded before the list is cleared, as the list is what leads to them.
        m_Tasks.ForEach(row => row.Node.Discard());
        m_Tasks.Clear();
        InitNodes();
    }

    public virtual void RefreshUI() => RefreshBtn();

    public void RefreshBtn()
    {
        // Due once each record of the group is claimed, not merely complete: with two of three
        // claimed, Locked still shows.
        bool isDue = m_Model.GetAllTaskFinish();
        m_panel.Locked.SetActive(!isDue);
        m_panel.UpgradeBtn.Node.SetActive(isDue);
        m_panel.ADBtn.Node.SetActive(isDue && OffersAdvert);
    }

    public virtual void RewardBtnCB()
    {
        if (m_Model.GetAllTaskFinish())
        {
            TaskHandler.GetReward(m_panel.IconImg.Node.Position);
            DataStatic.player.HasPraise = true;
            ShowNextGroup();
        }
    }

    public virtual void ADBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        // Read before the advert starts, so the callback doesn't need the icon, whose panel may be
        // closed by then.
        Vector3 source = m_panel.IconImg.Node.Position;
        AdvertOffer.Run(m_panel.ADBtn, "questreward", reportedAs: AdvertName, onEnd: watched =>
        {
            if (watched)
            {
                TaskHandler.GetX2Reward(source);
                ShowNextGroup();
            }
        });
    }

    public abstract void CloseBtnCB();

    public override void Close()
    {
        Mgr.uiMgr.Get<TopPanel>()?.Reset();
        base.Close();
    }

    private void ShowNextGroup()
    {
        // An advert can end after the panel has closed. The bonus is still paid, but the widgets
        // are left alone.
        if (!IsClosed)
        {
            RefreshBtn();
            RefreshNodes();
        }
    }
}
