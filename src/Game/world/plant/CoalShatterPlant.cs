/*
 * Turns each truck's report into coal events for the piles. A truck that finds the crane free is
 * grabbed from, its load is dropped on the belt as a rock, and the rock raises OnCoalEnterShatter
 * when it enters the trigger; a truck that finds the crane taken has its coal reported at once.
 * IsSafe, m_CurrentTruckInfo and carrying together hold the crane's state, and a rank change
 * settles that state before the new model's crane takes over.
 */
namespace Pithead.World;

/// <summary>The crusher: its crane empties the trucks, and whatever coal falls into its intake goes on to the piles.</summary>
public class CoalShatterPlant : FactoryBuilding, ITriggerListener
{
    public const string RockName = "DiamondTransdortRock";

    private const string GrabFlag = "StartGrab";
    /// <summary>
    /// Share of an animation phase that counts as its end: a phase of 2 seconds is over after 1.9.
    /// </summary>
    private const float PhaseDoneAt = 0.95f;
    private const float WarmUpSeconds = 1;
    private const float BeltSpeed = 15;
    private const float BeltEndReach = 0.5f;
    private const float ThrowForce = 300;
    private const float FallSeconds = 1;
    private const float ShrinkSeconds = 1;

    public ForkliftCom m_ForkliftCom = null!;
    public CoalBlasterCom m_CoalBlasterCom = null!;
    public CoalShatterPlantModel m_Model = null!;
    public Animator m_Animator = null!;

    /// <summary>The rock shown in the crane's grip.</summary>
    public Node m_Coal = null!;

    /// <summary>The amount and the size factor of the load grabbed last.</summary>
    public float m_CoalNumber, m_CoalScale;

    /// <summary>The crane is free to take a truck.</summary>
    public bool IsSafe = true;

    /// <summary>The report of the truck that the crane is reaching for: [truck id, amount, size factor].</summary>
    public object[]? m_CurrentTruckInfo;

    private Routine? reaching;
    /// <summary>
    /// Not null exactly while the grip is full, so it doubles as a flag; reaching is not cleared,
    /// and m_CurrentTruckInfo tells whether a reach is pending.
    /// </summary>
    private Routine? carrying;
    private Routine? warmingUp;

    public void Init(CoalShatterPlantModel _model)
    {
        m_Model = _model;
        Bind(m_Model);
        Init(m_Model.GetRank());
        RefreshModelData();
        m_CoalBlasterCom.Init(m_Model.m_CoalBlasterModel);
        m_ForkliftCom.Init(m_Model.m_ForkliftModel, m_CoalBlasterCom);
        InitData();
        // Trucks are heard only now, when the piles already listen for the coal that a report can
        // release at once.
        this.Listen(Events.OnTruckArriveBlaster, OnTruckArriveBlaster);
        this.Listen(Events.OnCoalShatterPlantRankAdd, OnRankAdd);
    }

    public void InitData()
    {
        m_CoalNumber = m_CoalScale = 0;
        RefreshArrows([]);
    }

    /// <summary>Sends a copy of the template up the belt with the load grabbed last.</summary>
    public void RunCoal(Node coal)
    {
        Node rock = coal.Clone();
        rock.Name = "MoveCoal";
        var load = rock.Child(RockName).Add<CraneLoad>();
        load.Amount = m_CoalNumber;
        load.SizeFactor = m_CoalScale;
        rock.SetActive(true);
        Run(RideBelt(rock));
        EvtDispatcher.Trigger(Events.OnCoalStartMove);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.TryGet<CraneLoad>() is { } load)
        {
            // The size factor sets how long the piles are sprayed: at 5 seconds per full load, 0.4
            // gives 2 seconds.
            EvtDispatcher.Trigger(Events.OnCoalEnterShatter, load.Amount, load.SizeFactor);
            // Removing the load keeps the same rock from reporting it twice.
            load.Destroy();
        }
        else if (CoalAmount.TryRead(other.Node.Name, out float amount))
        {
            EvtDispatcher.Trigger(Events.OnCoalEnterShatter, amount, 1f);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ForkliftCom = Node.Get<ForkliftCom>("Forklifts");
        m_CoalBlasterCom = Node.Get<CoalBlasterCom>("CoalBlasters");
    }

    /// <summary>
    /// Frees the truck and credits its whole load immediately, with no rock, belt or trigger
    /// involved.
    /// </summary>
    private static void UnloadWithoutCrane(object[] report)
    {
        EvtDispatcher.Trigger(Events.OnTruckFinishUnLoad, report[0]);
        EvtDispatcher.Trigger(Events.OnCoalEnterShatter, report[1], report[2]);
    }

    /// <summary>Takes the crane of the model shown. The old crane is going away, so what it was doing is finished at once.</summary>
    private void RefreshModelData()
    {
        if (m_CurrentTruckInfo is { } report)
        {
            reaching?.Stop();
            m_CurrentTruckInfo = null;
            UnloadWithoutCrane(report);
        }

        // This must come before m_Coal is replaced, since DropOnBelt hides the old crane's rock.
        // The load fields still belong to the carried rock, because a waiting truck's report is
        // copied into them only by Grab.
        if (carrying is not null)
        {
            carrying.Stop();
            DropOnBelt();
        }

        Node crane = CurrentModel(m_AvtiveNodes[0]).Child(0);
        m_Animator = crane.Get<Animator>();
        m_Coal = crane.Child("Coal/DiamondTransdortRock3");
        m_Coal.SetActive(false);
        IsSafe = false;
        // A timer left from an earlier swap would free the new crane too soon: with swaps 0.4
        // seconds apart, after 0.6 seconds instead of 1.
        warmingUp?.Stop();
        warmingUp = RunAfter(WarmUpSeconds, () => IsSafe = true);
    }

    private void OnTruckArriveBlaster(object[] report)
    {
        if ((float)report[1] == Truck.NoLoad)
        {
            EvtDispatcher.Trigger(Events.OnTruckFinishUnLoad, report[0]);
        }
        else if (IsSafe)
        {
            IsSafe = false;
            m_CurrentTruckInfo = report;
            m_Animator.SetBool(GrabFlag, true);
            reaching = Run(ReachForLoad());
        }
        else
        {
            UnloadWithoutCrane(report);
        }
    }

    private IEnumerator<Wait> ReachForLoad()
    {
        // The grip holds one load at a time.
        while (carrying is not null)
        {
            yield return Wait.Frame;
        }

        yield return Wait.For(IWaitAttackStop("Rocks1", Grab));
    }

    private void Grab()
    {
        object[] report = m_CurrentTruckInfo!;
        m_CurrentTruckInfo = null;
        m_Animator.SetBool(GrabFlag, false);
        m_Coal.SetActive(true);
        m_CoalNumber = (float)report[1];
        m_CoalScale = (float)report[2];
        EvtDispatcher.Trigger(Events.OnTruckFinishUnLoad, report[0]);
        // The next truck may be accepted while this load is still being carried; ReachForLoad then
        // holds it back until the grip is empty.
        IsSafe = true;
        carrying = Run(IWaitAttackStop("Rocks2", DropOnBelt));
    }

    private void DropOnBelt()
    {
        carrying = null;
        RunCoal(Node.Child("Coal"));
        m_Coal.SetActive(false);
    }

    /// <summary>
    /// Polls whichever animator is current, so a routine waiting on the old crane has to be stopped
    /// when the model changes. The phase is checked first because the time of another phase says
    /// nothing about this one.
    /// </summary>
    private IEnumerator<Wait> IWaitAttackStop(string phase, Action action)
    {
        while (!m_Animator.IsIn(phase) || m_Animator.NormalizedTime < PhaseDoneAt)
        {
            yield return Wait.Frame;
        }

        action();
    }

    private IEnumerator<Wait> RideBelt(Node rock)
    {
        Spline belt = CarPathManager.Instance.GetSpline(SplineType.CoalPath);
        var follower = rock.Get<SplineFollower>();
        follower.Spline = belt;
        follower.Speed = BeltSpeed;
        follower.Prepare();
        while (rock.Position.DistanceXZ(belt.LastPoint().Position) > BeltEndReach)
        {
            yield return Wait.Frame;
        }

        // The follower lets go so that physics alone moves the rock from here.
        follower.Spline = null;
        rock.Add<RigidBody>().AddForce(-Vector3.UnitX * ThrowForce);
        yield return Wait.Seconds(FallSeconds);
        rock.TweenScale(0, ShrinkSeconds);
        EvtDispatcher.Trigger(Events.OnCoalEndMove);
        // The extra 0.1 seconds lets the shrinking end before the rock is destroyed, 2.1 seconds
        // after it left the belt.
        yield return Wait.Seconds(ShrinkSeconds + 0.1f);
        rock.Destroy();
    }

    private void OnRankAdd(object[] obj)
    {
        // The model changes first, because RefreshModelData looks up the crane in the model now
        // shown.
        ChangeNodeModel(m_Model.GetRank(), false);
        m_CoalBlasterCom.OnRankAdd();
        m_ForkliftCom.OnRankAdd();
        RefreshModelData();
    }
}
