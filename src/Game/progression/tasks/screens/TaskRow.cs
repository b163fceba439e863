/*
 * Shows one task and passes presses on to the reward code. OnCreated finds the widgets, then Init
 * ties the row to its task, listens for that task's events and fills in the texts. Later events
 * and claims only run RefreshProgress, which subclasses extend to choose the buttons to show.
 */
namespace Pithead.Progression;

/// <summary>One task in a list: what to do, how far along it is, and its reward.</summary>
public abstract class TaskRow : Component
{
    public UiImage BackGroundImg = null!;
    public UiText InfoTxt = null!;
    public UiText RewardTxt = null!;
    public UiText RewardNumberTxt = null!;
    public UiImage ProgressImg = null!;
    public UiText PercentageTxt = null!;
    public UiButton UpgradeBtn = null!;
    public UiButton ClaimedBtn = null!;
    public UiButton ADBtn = null!;
    public UiImage IconImg = null!;
    public UiImage RewardProgressImg = null!;
    public UiButton UpgradeBtn_No = null!;
    public UiText ClaimTxt = null!;
    public Node Icons = null!;
    public BaseTask m_Task = null!;

    /// <summary>Whether a claimed reward can still be had once more, for an advert.</summary>
    protected bool HasAdvertReward => m_Task.IsFinish() && m_Task.Progress is { gotReward: true, gotADReward: false };

    public void Init(BaseTask _task)
    {
        // Set first, because the listeners are registered under the task's id and the texts are
        // read from it.
        m_Task = _task;
        InitEvent();
        RefreshUI();
    }

    public void InitData()
    {
    }

    public void InitEvent()
    {
        // Handlers are added each time, so a row should be given its task only once; the panel
        // makes new rows for a new group.
        UpgradeBtn.Clicked += UpgradeBtnCB;
        ADBtn.Clicked += ADBtnCB;
        this.Listen(Events.OnFinishTask, m_Task.id, _ => RefreshProgress());
        this.Listen(Events.OnRefreshTaskUI, m_Task.id, _ => RefreshProgress());
    }

    public void RefreshUI()
    {
        // The enum value serves as the index of the child to show: Coin is 0 and Diamond 1. The
        // children of Icons have to keep the order of eRewardType.
        Icons.ShowOnly((int)m_Task.rewardType);
        InfoTxt.Text = m_Task.GetInfoTxt();
        // A coin reward is asked for through a method, while other kinds show their stored text as
        // it is.
        RewardNumberTxt.Text = "x" + (m_Task.rewardType == eRewardType.Coin ? m_Task.GetRewardNumStr() : m_Task.rewardNumStr);
        RefreshProgress();
    }

    public virtual void RefreshProgress()
    {
        // This node sits inside UpgradeBtn, so it is seen only while that button is shown too.
        UpgradeBtn_No.Node.SetActive(!m_Task.IsFinish());
        RewardProgressImg.FillAmount = m_Task.GetProgress();
        PercentageTxt.Text = m_Task.GetPercentage();
    }

    public virtual void UpgradeBtnCB()
    {
        TaskHandler.GetReward(m_Task.id, Icons.Position);
        // The row doesn't listen for OnTaskGetReward, so it has to refresh itself after a claim.
        RefreshProgress();
    }

    public virtual void ADBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        AdvertOffer.Run(ADBtn, "QuestNextReward", watched =>
        {
            // Asked again when the advert ends, since the reward may have been taken while it ran;
            // an advert left early pays nothing.
            if (watched && HasAdvertReward)
            {
                // The flag is set, and saved by the setter, before the payment, so a second
                // callback finds HasAdvertReward false.
                m_Task.Progress.SetGotADReward(true);
                m_Task.GetReward(Icons.Position);
            }
        });
    }

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        InfoTxt = Node.Get<UiText>("Info");
        RewardTxt = Node.Get<UiText>("Reward");
        RewardNumberTxt = Node.Get<UiText>("RewardNumber");
        ProgressImg = Node.Get<UiImage>("Progress");
        PercentageTxt = Node.Get<UiText>("Percentage");
        UpgradeBtn = Node.Get<UiButton>("UpgradeBtn");
        ClaimedBtn = Node.Get<UiButton>("ClaimedBtn");
        ADBtn = Node.Get<UiButton>("ADBtn");
        IconImg = Node.Get<UiImage>("Icons/Icon");
        RewardProgressImg = Node.Get<UiImage>("Progress/RewardProgress");
        UpgradeBtn_No = Node.Get<UiButton>("UpgradeBtn/UpgradeBtn_No");
        ClaimTxt = Node.Get<UiText>("UpgradeBtn/Claim");
        Icons = Node.Child("Icons");
    }
}
