namespace Pithead.World;

/// <summary>The second source of coal: locked until it is bought, then a stack of blocks that the big drill mines over and over.</summary>
public class SmallCoalArea : FactoryBuilding
{
    private const float RiseSeconds = 0.8f;

    public SmallCoalAreaModel m_Model = null!;

    /// <summary>Missing in an area that is worked by some other machine.</summary>
    public BigDrill m_BigDrill = null!;

    /// <summary>One for each node, in the order in which they are mined; null where a node has no block.</summary>
    public BigCoalCom?[] m_CoalComs = [];

    public Node LockModel = null!;

    /// <summary>The grey lock, and the blue one that takes its place once the price can be paid.</summary>
    public Node Suo = null!, SuoBlue = null!;

    /// <summary>The way that unloaded coal takes to the crusher.</summary>
    public Line CoalMovePath = null!;

    private bool isOpen;

    public virtual void Init(SmallCoalAreaModel _model)
    {
        m_Model = _model;
        Bind(m_Model);
        if (m_Model.IsUnLocak)
        {
            Open();
            return;
        }

        ShowLocked(true);
        ShowLock(m_Model.CanUnLock());
        this.Listen(Events.OnSmallCoalAreaUnLock, OnUnLock);
        this.Listen(Events.OnCoinChange, OnCoinChangeWhileLocked);
    }

    public virtual void InitData()
    {
        m_BigDrill.m_SmallCoalArea = this;
        if (GetNewBigCoal() is { } block)
        {
            m_BigDrill.Init(m_Model.m_BigDrillModle, block);
        }

        RefreshArrows([]);
    }

    public virtual void InitEvent()
    {
        this.Listen(Events.OnSmallCoalAreaRankAdd, OnRankAdd);
        this.Listen(Events.OnBigDrillCapacityLevelUp, UpLv);
        this.Listen(Events.OnBigDrillSpeedLevelUp, UpLv);
    }

    /// <summary>The quota of a dock, in an area that has docks.</summary>
    public virtual int GetNum(int index) => 0;

    public virtual void UpLv(object[] args) => NozzleManager.Instance.Show(NozzleManager.BigDrillLevelled);

    public virtual void OnRankAdd(object[] args) => m_BigDrill.OnRankAdd();

    public virtual BigCoalCom?[] GetCoalComs(Node[] nodes) =>
        Array.ConvertAll(nodes, node => node.Child(0).FindAll<BigCoalCom>().FirstOrDefault());

    /// <summary>The first block with coal left. When there is none they all grow back, and the first is mined again.</summary>
    public BigCoalCom? GetNewBigCoal()
    {
        if (Array.Find(m_CoalComs, block => block?.progress < 1) is { } unfinished)
        {
            return unfinished;
        }

        Array.ForEach(m_CoalComs, block => block?.ResetData());
        Run(IResetCoals());
        return m_CoalComs.FirstOrDefault();
    }

    public virtual IEnumerator<Wait> IResetCoals()
    {
        for (int i = m_CoalComs.Length - 1; i >= 0; i--)
        {
            m_CoalComs[i]?.ResetShow(RiseSeconds);
            yield return Wait.Seconds(RiseSeconds);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BigDrill = Node.Child("BigDrill").TryGet<BigDrill>()!;
        LockModel = Node.Child("LockModel");
        Suo = LockModel.Child("suo");
        SuoBlue = LockModel.Child("suoBlue");
        CoalMovePath = Node.Get<Line>("CoalMovePath");
    }

    private void Open()
    {
        isOpen = true;
        Init(1, m_Model.m_CoalModels.Count);
        m_CoalComs = GetCoalComs(m_AllNodes);
        for (int i = 0; i < m_CoalComs.Length; i++)
        {
            m_CoalComs[i]?.Init(m_Model.m_CoalModels[i]);
        }

        InitData();
        InitEvent();
        ShowLocked(false);
    }

    private void ShowLocked(bool locked)
    {
        LockModel.SetActive(locked);
        Arrows.SetActive(!locked);
        Node.Find("Works")?.SetActive(!locked);
    }

    private void ShowLock(bool affordable)
    {
        Suo.SetActive(!affordable);
        SuoBlue.SetActive(affordable);
    }

    private void OnUnLock(object[] args)
    {
        if (!isOpen && m_Model.IsUnLocak)
        {
            Open();
            NozzleManager.Instance.Show(NozzleManager.SmallAreaUnlocked);
        }
    }

    private void OnCoinChangeWhileLocked(object[] args)
    {
        if (!isOpen && m_Model.CanUnLock())
        {
            ShowLock(true);
        }
    }
}
