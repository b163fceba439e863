namespace Pithead.World;

/// <summary>
/// The gantry drill of the small area: its carriage runs along the blocks and shaves them with a roller, and when its container is full
/// it drives to the far end and tips the coal on to the belt.
/// </summary>
public partial class BigDrill : ProductBase
{
    private const float AdvancePerStep = 0.014f;

    /// <summary>The advance that completes a mining unit.</summary>
    private const float UnitLength = 4.3f;

    private const float TickSlack = 0.005f;
    private const int RollerSpeed = 720;
    private const float SpinUpSeconds = 1;
    private const float SharePerPiece = 0.25f;
    private const float SmallestPiece = 0.4f;
    private const float NearlyFull = 0.95f;

    public SmallCoalArea m_SmallCoalArea = null!;
    public BigDrillModel m_Model = null!;

    /// <summary>The carriage, which travels along its own z.</summary>
    public Node DrillMachine = null!;

    /// <summary>The telescopic columns, and the head that hangs from them.</summary>
    public Node shensuo = null!, up_down = null!;

    public Node? RollerTra;

    /// <summary>Unused: the roller is turned by <see cref="RotateSpeed"/>.</summary>
    public LoopTween? Roller;
    public float WorkSpeed;
    public float MoveSpeed;
    public BigCoalCom CurrentCoal = null!;
    public bool IsWork;

    /// <summary>The seconds between two additions to the stock.</summary>
    public float m_UpdateTime;

    public float timer;

    /// <summary>The advance in one physics step, and the advance since the last whole unit.</summary>
    public Vector3 WorkValue;

    public float MoveValue;
    public Node Plane = null!;

    /// <summary>The pieces of coal shown in the container.</summary>
    public Node Coals = null!;

    public Node m_Progress = null!;
    public Node m_Nozzle = null!;

    /// <summary>In degrees a second.</summary>
    public int RotateSpeed;

    private Tween? spinUp;

    /// <summary>The model of the drill's rank, which may still be waiting to spring up.</summary>
    protected Node RankModel => m_AvtiveNodes[0].Child(Math.Clamp(m_Model.GetRank(), 1, ModelNumber) - 1);

    public virtual void Init(BigDrillModel _model, BigCoalCom _coal)
    {
        SetUp(_model, _coal);
        if (m_Model.IsFrist)
        {
            m_Model.IsFrist = false;
            SetPos(DrillMachine.LocalPosition.Z, CarriageHeight);
            MoveToBlock();
            return;
        }

        SetPos(GetCoalPos(), CurrentCoal.Node.Position.Y);
        StartBlock();
    }

    public virtual void InitData()
    {
        m_Progress.SetActive(true);
        m_Nozzle.SetActive(true);
        IsWork = false;
        WorkValue = new Vector3(0, 0, AdvancePerStep);
        MoveValue = 0;
        WorkSpeed = AdvancePerStep / Clock.StepSeconds;
        MoveSpeed = 15;
        m_UpdateTime = 1;
        timer = 0;
        SetStock();
    }

    public void InitEvent()
    {
        this.Listen(Events.OnBigDrillFinishOnceMining, OnBigDrillFinishOnceMining);
        this.Listen(Events.OnBigDrillMiningUnitTime, OnBigDrillMiningUnitTime);
        this.Listen(Events.OnBigDrillStockChange, OnBigDrillStockChange);
        this.Listen(Events.OnBigDrillStockFull, OnBigDrillStockFull);
    }

    /// <summary>Takes the parts of the model for the drill's rank.</summary>
    public virtual void ResreshModelData()
    {
        DrillMachine = RankModel.Child("jiazi");
        up_down = DrillMachine.Child("up_down");
        RollerTra = up_down.Child("guntong");
        shensuo = DrillMachine.Child("shensuo");
        Plane = DrillMachine.Child("rongqi/Plane");
        Plane.SetActive(false);
        Coals = DrillMachine.Child("rongqi/Coals");
        m_Progress.Get<FollowTargetMove>().ChangeTarget(DrillMachine);
        m_Nozzle.Get<FollowTargetMove>().ChangeTarget(up_down);
    }

    public void StartMining() => SetWorkState(true);

    public virtual void SetWorkState(bool _isWork)
    {
        IsWork = _isWork;
        var spray = m_Nozzle.Get<ParticleEmitter>();
        if (_isWork)
        {
            spray.Play();
        }
        else
        {
            spray.Stop();
        }

        SpinRollers(_isWork);
    }

    /// <summary>The coal that one second of mining brings.</summary>
    public float GetUnitCoal() => m_Model.m_Speed.GetValue();

    /// <summary>Where the carriage stands when its roller is at the current block's face.</summary>
    public float GetCoalPos() => CurrentCoal.m_UnitSize.Z * CurrentCoal.maxLength * CurrentCoal.progress;

    public void OnBigDrillMiningUnitTime(object[] obj) => m_Model.SetStock(GetUnitCoal());

    public void OnBigDrillStockChange(object[] obj) => SetStock();

    public void OnBigDrillStockFull(object[] obj)
    {
        SetWorkState(false);
        ToUnLoadCoal();
    }

    public virtual void OnBigDrillFinishOnceMining(object[] obj)
    {
        // The container can fill in the very step that ends a unit. Then the drill decides what is next when it has unloaded.
        if (isAwayToUnload)
        {
            return;
        }

        if (CurrentCoal.progress < 1)
        {
            StartMining();
        }
        else
        {
            TakeNextBlock();
        }
    }

    public virtual void OnRankAdd()
    {
        (float z, float y) = (DrillMachine.LocalPosition.Z, HeadHeight);
        ResreshModelData();
        SetStock();
        SetPos(z, y);
        ChangeNodeModel(m_Model.GetRank(), false);
        if (Move is { } move)
        {
            StartMove(move.Z, move.Y, move.Finish);
        }
        else if (IsUnloadCoal)
        {
            unloading?.Stop();
            unloading = RunAfter(BrokenOffUnloadSeconds, ReturnToFace);
        }
    }

    /// <summary>Shows the stock: the container's pieces swell one after another.</summary>
    public virtual void SetStock()
    {
        float share = m_Model.GetStockScale();
        for (int i = 0; i < Coals.ChildCount; i++)
        {
            Node piece = Coals.Child(i);
            piece.KillTweens();
            if (share == 0)
            {
                piece.LocalScale = Vector3.Zero;
            }
            else
            {
                piece.TweenScale(Math.Clamp(share / SharePerPiece - i, SmallestPiece, 1), m_UpdateTime).Eased(Ease.Linear);
            }
        }

        SetProgress(share);
    }

    public virtual void SetProgress(float _progress)
    {
        m_Progress.Child(2).SetActive(_progress > NearlyFull);
        Node cover = m_Progress.Child(1);
        cover.KillTweens();
        cover.TweenScaleX(Maths.Clamp01(1 - _progress), m_UpdateTime).Eased(Ease.Linear);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Progress = Node.Child("Progress");
        m_Progress.SetActive(false);
        m_Nozzle = Node.Child("Nozzle");
        m_Nozzle.SetActive(false);
    }

    protected override void OnStep()
    {
        if (!IsWork)
        {
            return;
        }

        DrillMachine.LocalPosition += WorkValue;
        CurrentCoal.changtan.LocalPosition += WorkValue;
        if (CountStep())
        {
            EvtDispatcher.Trigger(Events.OnBigDrillMiningUnitTime);
        }

        MoveValue += WorkValue.Z;
        if (MoveValue >= UnitLength)
        {
            CurrentCoal.SaveNewProgress();
            MoveValue = 0;
            SetWorkState(false);
            EvtDispatcher.Trigger(Events.OnBigDrillFinishOnceMining);
        }
    }

    protected override void OnDraw() => RollerTra?.Rotate(new Vector3(-RotateSpeed * Clock.Delta, 0, 0));

    /// <summary>Takes the model and the block, shows the machine and starts listening.</summary>
    protected void SetUp(BigDrillModel model, BigCoalCom coal)
    {
        m_Model = model;
        CurrentCoal = coal;
        Init(m_Model.GetRank());
        ResreshModelData();
        InitData();
        InitEvent();
    }

    /// <summary>Counts one physics step of mining, and tells whether the stock is due to grow.</summary>
    protected bool CountStep()
    {
        timer += Clock.StepSeconds;
        if (timer < m_UpdateTime - TickSlack)
        {
            return false;
        }

        timer = 0;
        return true;
    }

    protected void SpinRollers(bool spins)
    {
        spinUp?.Kill();
        spinUp = Tweens.Count(this, RotateSpeed, spins ? RollerSpeed : 0, SpinUpSeconds, speed => RotateSpeed = speed).Eased(Ease.Linear);
    }

    private void TakeNextBlock()
    {
        if (m_SmallCoalArea.GetNewBigCoal() is { } block)
        {
            CurrentCoal = block;
            MoveToBlock();
        }
    }

    private void MoveToBlock() => StartMove(GetCoalPos(), CurrentCoal.Node.Position.Y, StartBlock);

    private void StartBlock()
    {
        if (CurrentCoal.progress == 0)
        {
            CurrentCoal.DestroyStartCoals();
        }

        StartMining();
    }
}
