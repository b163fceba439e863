/*
 * Joins stations, airships and transport ships through events. A station's OnNeedCoal sends an
 * airship with a boulder; each rock cut from it is announced by OnCoalIntoUAV and goes to the ship
 * at that station's dock; a full ship raises OnTransportShipLeave, which brings its replacement.
 * transportShip1 and transportShip2 hold the newest ship of each dock, so rocks are not given to
 * one that has left.
 */
namespace Pithead.World;

/// <summary>
/// The moon's small area. Airships bring boulders to a row of peeler stations, and transport ships fly the rocks cut from them to the
/// crusher. Each rank adds a station; each pair of stations shares a dock.
/// </summary>
public class AssemblyCoalArea : SmallCoalArea
{
    public const int StationsPerDock = 2;
    public const float DoorTravel = 8;

    private const float DoorSeconds = 1;
    private const float DoorCloseAfter = 2;

    /// <summary>Where new ships appear, inside the hangars of docks 1 and 2.</summary>
    public static readonly IReadOnlyList<Vector3> Hangars = [new(-84.32f, 2.3f, -115), new(-148.7f, 2.3f, -115)];

    private static readonly Vector3 ShipAngles = new(0, 90, 0);
    private static readonly Vector3 AirShipStart = new(-300, 50, 0);

    public AssemblyDrill m_AssemblyDrill = null!;
    public TransportShip? transportShip1, transportShip2;
    public Node DoorLeft = null!, DoorRight = null!;
    public Tween? Tweener_DoorLeft, Tweener_DoorRight;

    /// <summary>The doors' sequence.</summary>
    public Routine? Enumerator;

    public override void InitData()
    {
        m_AssemblyDrill.m_SmallCoalArea = this;
        m_AssemblyDrill.Init(m_Model.m_BigDrillModle);
        RefreshArrows([]);
        CreatTransportShip(1);
        OpenSecondDock();
    }

    /// <summary>
    /// A new station waits one frame before its first OnNeedCoal, so these listeners must be in
    /// place by then or the request goes unheard and the station stays idle.
    /// </summary>
    public override void InitEvent()
    {
        base.InitEvent();
        this.Listen(Events.OnNeedCoal, OnNeedCoal);
        this.Listen(Events.OnCoalIntoUAV, OnCoalIntoUAV);
        this.Listen(Events.OnTransportShipLeave, args => CreatTransportShip((int)args[0]));
        this.Listen(Events.OnOpenBaseDoor, OnOpenBaseDoor);
    }

    /// <summary>The rocks that fill a ship at dock 1 or 2: one for each of its stations.</summary>
    public override int GetNum(int index) => index switch
    {
        1 => Math.Min(m_Model.GetRank(), StationsPerDock),
        2 => m_Model.GetRank() - StationsPerDock,
        _ => 0,
    };

    /// <summary>What one rock is worth.</summary>
    public int GetOneCoalNum() => Saturating.Truncate(m_Model.m_BigDrillModle.GetCapacity() / m_Model.GetRank());

    public override void UpLv(object[] args)
    {
    }

    public override void OnRankAdd(object[] args)
    {
        m_AssemblyDrill.OnRankAdd();
        OpenSecondDock();
    }

    public void CreatTransportShip(int index)
    {
        var ship = PoolManager.inst.Spawn(AssemblyPools.TransportShip).Get<TransportShip>();
        ship.Node.EulerAngles = ShipAngles;
        // The position must be set before Init, which starts the glide along Z from here (-115) to
        // the berth at -88.
        ship.Node.Position = Hangars[index - 1];
        (index == 1 ? ref transportShip1 : ref transportShip2) = ship;
        ship.Init(index);
    }

    public IEnumerator<Wait> OpenBaseDoor()
    {
        // Opening takes 1 s and closing starts at 2 s, so doors that were shut stand fully open
        // for 1 s and are shut again at 3 s.
        MoveDoors(DoorTravel);
        yield return Wait.Seconds(DoorCloseAfter);
        MoveDoors(0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_AssemblyDrill = Node.Get<AssemblyDrill>("BigDrill");
        DoorLeft = Node.Child("BigDrill/Base/DoorLeft");
        DoorRight = Node.Child("BigDrill/Base/DoorRight");
        foreach ((string name, int max) in AssemblyPools.All)
        {
            PoolManager.inst.AddPool(name, Node.Child(name), max);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach ((string name, _) in AssemblyPools.All)
        {
            // The pools are registered by name with the shared PoolManager, so the area takes out
            // what OnCreated put in.
            PoolManager.inst.RemovePool(name);
        }
    }

    private static void OnNeedCoal(object[] args)
    {
        Node airship = PoolManager.inst.Spawn(AssemblyPools.AirShip);
        airship.Position = AirShipStart;
        airship.Get<AirShip>().Init((int)args[0]);
    }

    private void OpenSecondDock()
    {
        // GetNum(2) is 0 at rank 2 and 1 at rank 3, so the dock opens with the third station. The
        // null check keeps later ranks from adding another ship; replacements come through
        // OnTransportShipLeave.
        if (GetNum(2) > 0 && transportShip2 is null)
        {
            CreatTransportShip(2);
        }
    }

    private void OnCoalIntoUAV(object[] args)
    {
        TransportShip? ship = (int)args[0] switch
        {
            0 or 1 => transportShip1,
            2 or 3 => transportShip2,
            _ => null,
        };
        // A ship still gliding to its berth is a valid target: AddCoal holds the rock back until
        // the ship is ready.
        ship?.AddCoal((Node)args[1]);
    }

    private void OnOpenBaseDoor(object[] args)
    {
        // An earlier sequence still waiting would close the doors too soon for the ship now
        // sinking, so it is stopped and the full time starts again.
        Enumerator?.Stop();
        Enumerator = Run(OpenBaseDoor());
    }

    private void MoveDoors(float apart)
    {
        // Without this, a door reversed in mid-travel would have two tweens moving it at once.
        Tweener_DoorLeft?.Kill();
        Tweener_DoorRight?.Kill();
        Tweener_DoorLeft = DoorLeft.TweenLocalZ(apart, DoorSeconds);
        Tweener_DoorRight = DoorRight.TweenLocalZ(-apart, DoorSeconds);
    }
}
