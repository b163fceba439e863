namespace Pithead.World;

/// <summary>Waits at a dock for its quota of rocks, throws them into the crusher, and sinks into the base.</summary>
public class TransportShip : PooledShip
{
    public const float BerthZ = -88;
    public const float CruiseHeight = 35;

    /// <summary>The control point of the route from which the rocks are thrown.</summary>
    public const int DropPoint = 4;

    private const float GlideSeconds = 1;
    private const float SettleSeconds = 0.4f;
    private const float ClimbSeconds = 2;
    private const float TipSeconds = 2.9f;
    private const float ThrowForce = 500, DownForce = 100;
    private const float FallSeconds = 2;
    private const float ShrinkSeconds = 1;
    private const float SunkHeight = -15;
    private const float SinkSeconds = 2;
    private const float TweenMargin = 0.1f;

    /// <summary>Where rocks settle in the hold, local to <see cref="Coals"/>. From there every throw finds the intake.</summary>
    public Vector3[] Seats = [];

    /// <summary>The rocks on board are its children.</summary>
    public Node Coals = null!;

    public int CoalNum;

    /// <summary>Lies at its berth and takes rocks.</summary>
    public bool IsReady;

    /// <summary>The dock, 1 or 2.</summary>
    public int m_Index;

    private static AssemblyCoalArea Area => (AssemblyCoalArea)BaseWorldCom.Inst.m_SmallCoalArea;

    /// <summary>The way that a dock's ships face when they throw.</summary>
    public static Vector3 ThrowDirection(int dock) => dock == 1 ? Vector3.UnitZ : Vector3.UnitX;

    public void Init(int index)
    {
        m_Index = index;
        m_Spline = CarPathManager.Instance.GetSpline(SplineType.UAVPath1 + index - 1);
        ResetData();
        ToLoadCoal();
    }

    public void AddCoal(Node coal)
    {
        if (!IsReady)
        {
            Run(WaitToAddCoal(coal));
            return;
        }

        coal.SetParent(Coals);
        coal.TweenLocalPosition(Seats[CoalNum % Seats.Length], SettleSeconds);
        if (++CoalNum >= Area.GetNum(m_Index))
        {
            Run(ToUnLoadCoal());
            EvtDispatcher.Trigger(Events.OnTransportShipLeave, m_Index);
        }
    }

    public void DealWithCoal(Node coal, int index)
    {
        coal.SetParent(null);
        coal.Name = Area.GetOneCoalNum().ToText();
        coal.Add(new MeshCollider { IsTrigger = true });
        coal.Add<RigidBody>().AddForce(ThrowDirection(m_Index) * ThrowForce - Vector3.UnitY * DownForce);

        // The ship may be back in its pool before the rock is, so the area sees to that.
        Area.Run(Recycle(coal));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Coals = Node.Child("Coals");
    }

    private static IEnumerator<Wait> Recycle(Node rock)
    {
        yield return Wait.Seconds(FallSeconds);
        rock.TweenScale(0, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds + TweenMargin);
        rock.KillTweens();
        rock.LocalScale = Vector3.One;
        rock.Get<RigidBody>().Destroy();
        rock.Get<MeshCollider>().Destroy();

        // The pool knows its own by their name.
        rock.Name = AssemblyPools.Rock;
        PoolManager.inst.Despawn(rock);
    }

    private void ResetData() => (m_PlaneController.Position, CoalNum, IsReady) = (0, 0, false);

    private void ToLoadCoal() => Node.TweenZ(BerthZ, GlideSeconds).Then(() => IsReady = true);

    private IEnumerator<Wait> WaitToAddCoal(Node coal)
    {
        while (!IsReady)
        {
            yield return Wait.Frame;
        }

        AddCoal(coal);
    }

    private IEnumerator<Wait> ToUnLoadCoal()
    {
        Node.TweenY(CruiseHeight, ClimbSeconds);
        yield return Wait.Seconds(ClimbSeconds);
        TakeRoute();
        yield return Wait.For(FlyTo(m_Spline.DistanceOf(DropPoint)));

        m_Animator.SetTrigger("Work");
        for (int i = Coals.ChildCount - 1; i >= 0; i--)
        {
            DealWithCoal(Coals.Child(i), i);
        }

        yield return Wait.Seconds(TipSeconds);
        yield return Wait.For(FlyTo(m_Spline.Length));

        m_PlaneController.Spline = null;
        Node.TweenY(SunkHeight, SinkSeconds);
        EvtDispatcher.Trigger(Events.OnOpenBaseDoor);
        yield return Wait.Seconds(SinkSeconds + TweenMargin);
        Node.KillTweens();
        PoolManager.inst.Despawn(Node);
    }
}
