namespace Pithead.World;

/// <summary>A seam drill: cuts a strip chunk by chunk, fills its stock once a second, and hands the stock to a truck.</summary>
public partial class Drill : Component
{
    protected const float BuffYield = 0.2f;
    protected const float HandOverSeconds = 3;
    protected const float TipSeconds = 1;
    protected const string TipFlag = "Work";
    protected const string StockPath = "Bone_1/Bone_2/Bone_3/Bone_4/Rock";

    private const float TickTolerance = 0.005f;
    private const float BuffedRollerScale = 1.6f;
    private const float RollerGrowSeconds = 0.5f;
    private const float SmallestPile = 0.4f;
    private const float FullMarkerAbove = 0.95f;

    public DrillNodeModel m_Model = null!;
    public float InitSpeed = 20;
    public float InitWorkSpeed = 0.7f;
    public float m_MoveSpeed;
    public float m_WorkSpeed;

    /// <summary>The advance at each physics step of cutting.</summary>
    public Vector3 m_MoveValue;

    public int m_Index;

    /// <summary>The stock shown last.</summary>
    public float m_Stock;

    /// <summary>The strip being worked, numbered through all seams; -1 for none.</summary>
    public int m_CurrentIndex;

    /// <summary>The seam worked last, in worlds where each drill has its own.</summary>
    public int CurrentCoalSeam;

    public CoalCom m_CoalCom = null!;
    public CoalNode? m_CoalNode;

    /// <summary>Is cutting at this moment.</summary>
    public bool IsWork;

    /// <summary>Stands at its strip, cutting or waiting to be emptied.</summary>
    public bool m_WorkState;

    /// <summary>Is not on the road, so a truck may come.</summary>
    public bool isSafe;

    /// <summary>Has yet to reach its first strip.</summary>
    public bool isFrist;

    public float m_UpdateTime = 1;
    public float timer;
    public float BuffValue;

    public Node m_ModelData = null!;
    public Node m_StockCoal = null!;
    public Node m_Coal = null!;
    public Node m_Progress = null!;
    public Node Trail = null!;
    public Node Halo = null!;
    public ParticleEmitter Nozzle = null!;
    public Animator m_Animator = null!;
    public LoopTween m_Roller = null!;
    public SplineFollower m_SplineController = null!;

    private Color rollerTint;
    private Color buffTint;
    private Hurry hurry = null!;

    // The buff as the drill last took it up.
    private bool buffTaken;

    /// <summary>The drill buff runs: it cuts faster and yields more.</summary>
    public bool HasBuff => hurry.Buffed;

    /// <summary>The speed button is held: it drives faster.</summary>
    public bool IsHurried => hurry.Held;

    public Node m_Transform => Node;

    public void Init(DrillNodeModel _model)
    {
        m_Model = _model;
        InitData();
        InitEvent();
    }

    /// <summary>The coal mined in one second.</summary>
    public float GetUnitCoal() => m_Model.m_ParentModel.m_Speed.GetValue() * (1 + BuffValue);

    public void SetWorkSpeed()
    {
        m_MoveValue = new Vector3(0, 0, m_WorkSpeed * Clock.StepSeconds);
        m_CoalNode?.SetWorkSpeed(m_WorkSpeed);
    }

    /// <summary>Holds still for a truck, whether driving or cutting.</summary>
    public virtual void Stop()
    {
        m_MoveTweener?.Pause();
        SetWorkState(false);
    }

    public virtual void Continue()
    {
        m_MoveTweener?.Play();
        if (m_WorkState)
        {
            SetWorkState(true);
        }
    }

    /// <summary>Keeps mining on the spot, without advancing.</summary>
    public void Wait()
    {
        m_WorkSpeed = 0;
        SetWorkSpeed();
        SetWorkState(!IsStockFull);
    }

    /// <summary>Does nothing: the coal area numbers a drill's strip.</summary>
    public void SetCurrentIndex(int _index)
    {
    }

    public void SetProgress(float _progress)
    {
        m_Progress.Child(2).SetActive(_progress > FullMarkerAbove);
        m_Progress.Child(1).TweenScaleX(1 - _progress, 0.2f);
    }

    protected bool IsStockFull => m_Model.GetStockScale() >= 1;

    protected override void OnCreated()
    {
        m_SplineController = Node.Get<SplineFollower>();
        m_Coal = Node.Child("Other/Coal");
        m_Progress = Node.Child("Other/Progress");
        Nozzle = Node.Get<ParticleEmitter>("Other/Nozzle");
        buffTint = Node.Get<MeshView>("Other/Color").Tint;
        hurry = new Hurry(OnHurryChanged);
        Trail = Node.Child("Other/Trail");
        Halo = Node.Child("Other/Halo");
        Trail.SetActive(false);
        Halo.SetActive(false);
    }

    protected virtual void InitData()
    {
        isSafe = true;
        m_MoveSpeed = InitSpeed;
        m_WorkSpeed = InitWorkSpeed;
        m_Index = m_Model.GetIndex();
        m_Stock = m_Model.GetStock();
        m_CurrentIndex = m_Model.GetCurrentCoalIndex();
        isFrist = m_Model.GetIsFrist();
        RefreshModelData(m_Model.GetRank());
        Nozzle.Node.SetActive(true);
        SetMoveSpeed();
    }

    protected virtual void InitEvent()
    {
        RedrawStock();
        this.Listen(Events.OnDrillStockChange, m_Index, args => SetStock((float)args[1]));
        this.Listen(Events.OnDrillStockFull, m_Index, _ => SetWorkState(false));
        this.Listen(Events.OnFinishOnceMining, m_Index, OnFinishOnceMining);
        this.Listen(Events.OnMiningUnitTime, m_Index, _ => m_Model.SetStock(GetUnitCoal()));
        this.Listen(Events.OnCarCurrentIndexChange, m_Index, args => m_Model.SetCurrentCoalIndex((int)args[1]));
        this.Listen(Events.OnTruckArriveDrill, m_Index, OnTruckArriveDrill);
        this.Listen(Events.OnCoalAreaRankAdd, OnRankAdd);
        this.Listen(Events.OnDrillSpeedLevelUp, OnLevelUp);
        this.Listen(Events.OnDrillCapacityLevelUp, OnLevelUp);
        hurry.Listen(this, Events.OnDrillBuffStart, Events.OnDrillBuffEnd, typeof(DrillBuff));
    }

    /// <summary>The buff began or ended.</summary>
    protected virtual void OnBuffChanged()
    {
        SetBuff();
        DressRoller();
    }

    /// <summary>All of the buff but the roller's looks.</summary>
    protected void SetBuff()
    {
        BuffValue = HasBuff ? BuffYield : 0;
        Halo.SetActive(HasBuff);
        m_WorkSpeed = HasBuff ? InitWorkSpeed * Hurry.Boost : InitWorkSpeed;
        SetWorkSpeed();
    }

    protected virtual void SetMoveSpeed() => m_SplineController.Speed = m_MoveSpeed;

    /// <summary>Finds the moving parts of a rank's model.</summary>
    protected virtual void RefreshModelData(int _index)
    {
        m_ModelData = Node.Child(_index).Child(0);
        m_Animator = m_ModelData.Get<Animator>();
        m_StockCoal = m_ModelData.Child(StockPath);
        m_Roller = m_ModelData.Child(2).Child(1).Child(1).Child(0).Get<LoopTween>();
        m_Roller.IsPlaying = IsWork;
        rollerTint = m_Roller.Node.Get<MeshView>().Tint;
        if (HasBuff)
        {
            DressRoller();
        }
    }

    /// <summary>A truck stands behind this drill: [drill index, truck id].</summary>
    protected virtual void OnTruckArriveDrill(object[] obj)
    {
        Animator tipper = m_Animator;
        tipper.SetBool(TipFlag, true);
        RunAfter(TipSeconds, () => tipper.SetBool(TipFlag, false));
        RunAfter(HandOverSeconds, () => UnLoadCoal((int)obj[1]));
    }

    protected virtual void StartMining(CoalNode _coalNode)
    {
        m_CoalNode = _coalNode;
        _coalNode.StartDestroy(m_Index);
        _coalNode.SetWorkSpeed(m_WorkSpeed);
        _coalNode.IsWork = IsWork;
        EvtDispatcher.Trigger(Events.OnDrillStartMining);
    }

    protected virtual void OnFinishOnceMining(object[] obj)
    {
        m_Model.SetPosition(Node.Position);
        if (m_CoalCom.progress != 1)
        {
            StartMining(m_CoalCom.GetCurrentCoal());
            return;
        }

        m_CoalCom.GetCurrentCoal().Node.Destroy();
        m_CoalNode = null;
        FinishStrip();
    }

    protected void FinishStrip()
    {
        EvtDispatcher.Trigger(Events.OnFinishAGroupMining, m_Index, m_CoalCom.id, m_CoalCom.layerId);
        m_CurrentIndex = -1;
    }

    protected virtual void SetStock(float _stock)
    {
        float fill = MathF.Min(m_Model.GetStockScale(), 1);
        if (fill > SmallestPile)
        {
            m_StockCoal.TweenScale(fill, 0.1f);
        }
        else if (m_Stock == 0 && _stock > 0)
        {
            m_StockCoal.TweenScale(SmallestPile, 0.25f).Eased(Ease.OutBack);
        }

        m_Stock = _stock;
        SetProgress(fill);
    }

    protected virtual void SetWorkState(bool _state)
    {
        SetCutting(_state);
        m_Roller.IsPlaying = _state;
    }

    /// <summary>All of the work state but the roller's looks.</summary>
    protected void SetCutting(bool cutting)
    {
        IsWork = cutting;
        m_CoalNode?.SetWorkState(cutting);
        if (cutting)
        {
            Nozzle.Play();
        }
        else
        {
            Nozzle.Stop();
        }
    }

    protected virtual void UnLoadCoal(int _id) => HandOver(_id, TakeStock());

    /// <summary>Empties the drill, and keeps the size of its pile for the truck.</summary>
    protected float TakeStock()
    {
        m_Coal.LocalScale = m_StockCoal.LocalScale;
        m_StockCoal.KillTweens();
        m_StockCoal.LocalScale = Vector3.Zero;
        return m_Model.SetStockEmpty();
    }

    protected void HandOver(int truckId, float amount)
    {
        EvtDispatcher.Trigger(Events.OnTruckFinishLoad, truckId, CoalAmount.ToText(amount), m_Coal.LocalScale);
        Continue();
    }

    protected override void OnStep()
    {
        if (IsWork)
        {
            Node.Position += m_MoveValue;
            CountMiningTime();
        }
    }

    /// <summary>Counts one physics step of cutting. True when that completed a second, which has then been announced.</summary>
    protected bool CountMiningTime()
    {
        timer += Clock.StepSeconds;
        if (timer < m_UpdateTime - TickTolerance)
        {
            return false;
        }

        timer = 0;
        EvtDispatcher.Trigger(Events.OnMiningUnitTime, m_Index);
        return true;
    }

    private void RedrawStock()
    {
        float fill = MathF.Min(m_Model.GetStockScale(), 1);
        m_StockCoal.LocalScale = new Vector3(fill > 0 ? MathF.Max(fill, SmallestPile) : 0);
        m_Progress.Child(1).LocalScale = m_Progress.Child(1).LocalScale with { X = 1 - fill };
        m_Progress.Child(2).SetActive(fill > FullMarkerAbove);
    }

    private void DressRoller()
    {
        m_Roller.Node.Get<MeshView>().Tint = HasBuff ? buffTint : rollerTint;
        m_Roller.Node.TweenScale(HasBuff ? BuffedRollerScale : 1, RollerGrowSeconds).Eased(HasBuff ? Ease.OutBack : Ease.InBack);
    }

    // The button speeds the drive and the buff the cutting, but either shows the trail.
    private void OnHurryChanged()
    {
        m_MoveSpeed = IsHurried ? InitSpeed * Hurry.Boost : InitSpeed;
        SetMoveSpeed();
        Trail.SetActive(hurry.IsOn);
        if (buffTaken != HasBuff)
        {
            buffTaken = HasBuff;
            OnBuffChanged();
        }
    }

    private void OnRankAdd(object[] obj)
    {
        RefreshModelData(m_Model.GetRank());
        RedrawStock();
    }

    private void OnLevelUp(object[] obj)
    {
        if (Node.IsActive)
        {
            NozzleManager.Instance.ShowOn(Node, NozzleManager.DrillLevelled);
        }
    }
}
