namespace Pithead.World;

/// <summary>A peeler station: cuts a boulder into rocks, runs them down its belt, and lifts them into the ship with its arm.</summary>
public class PeelerWorker : Component
{
    /// <summary>The arm closes on the rock after the first of these, and lets go after the second.</summary>
    public const float ReachSeconds = 0.7f, CarrySeconds = 1.6f;

    public const string PeelFlag = "IsWork";

    private const float SecondsPerRock = 8;
    private const int RocksPerBoulder = 4;
    private const float SinkSpeed = 0.5f;
    private const float BeltSeconds = 8;

    public BigDrillModel m_Model = null!;
    public Node? m_BigCoal;
    public Node Peeler = null!, MechanicalArm = null!;
    public Animator PeelerAnimator = null!, MechanicalArmAnimator = null!;

    /// <summary>The rock drawn in the arm's grip, and the bone that holds it.</summary>
    public Node ArmCoal = null!, ArmCoalPos = null!;

    public Line CoalMovePath = null!;
    public int m_Index;
    public bool IsWork;

    /// <summary>Seconds spent on the rock being cut.</summary>
    public float TimeValue;

    public float OnceTime = SecondsPerRock;

    /// <summary>The rocks cut from this boulder.</summary>
    public int CreatCoalNum;

    public void Init(int index, BigDrillModel model)
    {
        m_Index = index;
        m_Model = model;
        InitData();
        InitEvent();

        // The area is not listening yet.
        Run(AskNextFrame());
    }

    public void InitData() => (IsWork, TimeValue, OnceTime, CreatCoalNum) = (false, 0, SecondsPerRock, 0);

    public void InitEvent() => this.Listen(Events.OnDropBigCoal, m_Index, OnDropBigCoal);

    public float GetOnceTime() => OnceTime;

    public void SetSpeed() => PeelerAnimator.Speed = 1;

    public void NeedCoal()
    {
        if (m_BigCoal is not null)
        {
            PoolManager.inst.Despawn(m_BigCoal);
            m_BigCoal = null;
        }

        EvtDispatcher.Trigger(Events.OnNeedCoal, m_Index);
        SetWorking(false);
    }

    public void CreatCoal()
    {
        Node rock = PoolManager.inst.Spawn(AssemblyPools.Rock);
        Vector3[] belt = [.. CoalMovePath.GetLinePoints()];
        rock.Position = belt[0];
        rock.TweenPath(belt, BeltSeconds).Eased(Ease.Linear).Then(() => Run(CatchCoal(rock)));
    }

    public IEnumerator<Wait> CatchCoal(Node rock)
    {
        MechanicalArmAnimator.SetTrigger("Work");
        yield return Wait.Seconds(ReachSeconds);
        ArmCoal.SetActive(true);
        rock.SetActive(false);
        yield return Wait.Seconds(CarrySeconds);

        MechanicalArmAnimator.ApplyPose();
        ArmCoal.SetActive(false);
        rock.Position = ArmCoalPos.Position;
        rock.Rotation = ArmCoalPos.Rotation;
        rock.SetActive(true);
        EvtDispatcher.Trigger(Events.OnCoalIntoUAV, m_Index, rock);
    }

    protected override void OnCreated()
    {
        Peeler = Node.Child("Peeler");
        PeelerAnimator = Peeler.Get<Animator>();
        MechanicalArm = Node.Child("MechanicalArm");
        MechanicalArmAnimator = MechanicalArm.Get<Animator>();
        ArmCoalPos = MechanicalArm.Child(0).Child(0).Child(0).Child(0).Child("BoneRock/Bone6");
        ArmCoal = MechanicalArm.Child("Rock");
        ArmCoal.SetActive(false);
        CoalMovePath = Node.Get<Line>("CoalMovePath");
    }

    protected override void OnUpdate()
    {
        if (!IsWork)
        {
            return;
        }

        if (TimeValue < OnceTime)
        {
            TimeValue += Clock.Delta;
            m_BigCoal!.Position -= Vector3.UnitY * SinkSpeed * Clock.Delta;
        }

        // A full pool would take back a rock that is still on its way to the crusher.
        if (TimeValue >= OnceTime && !PoolManager.inst.GetPool(AssemblyPools.Rock).IsExhausted)
        {
            TimeValue = 0;
            CreatCoal();
            if (++CreatCoalNum == RocksPerBoulder)
            {
                CreatCoalNum = 0;
                NeedCoal();
            }
        }
    }

    private IEnumerator<Wait> AskNextFrame()
    {
        yield return Wait.Frame;
        NeedCoal();
    }

    private void OnDropBigCoal(object[] args)
    {
        m_BigCoal = (Node)args[1];
        SetWorking(true);
    }

    private void SetWorking(bool working)
    {
        IsWork = working;
        PeelerAnimator.SetBool(PeelFlag, working);
    }
}
