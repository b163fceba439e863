/*
 * Flies a pooled airship through one delivery. Init picks the route for a station and runs Move,
 * which stops over the station, swaps the boulder in the claws for a pooled one, lowers that,
 * announces it with OnDropBigCoal and later returns the ship to its pool. The station that hears
 * the event despawns the boulder once it is used up.
 */
namespace Pithead.World;

/// <summary>Brings one boulder to a peeler station, and flies off.</summary>
public class AirShip : PooledShip
{
    /// <summary>The control point of the route that lies over the station.</summary>
    public const int StationPoint = 3;

    private const float Dip = -19;
    private const float DipSeconds = 1;
    private const float OpenAfter = 0.7f;
    private const float DropAfter = 0.5f;
    private const float DropSeconds = 0.5f;
    private const float BoulderHeight = 13;
    private const float LeaveSeconds = 15;

    /// <summary>The boulder shown in the claws.</summary>
    public Node BigCoal = null!;

    public void Init(int index)
    {
        m_Spline = CarPathManager.Instance.GetSpline(SplineType.AirshipPath1 + index);
        Run(Move(index));
    }

    /// <summary>
    /// A reused ship still has its last trip's route position and hidden boulder, so Move calls
    /// this before it flies.
    /// </summary>
    public void ResetData()
    {
        m_PlaneController.Position = 0;
        m_Animator.SetTrigger("Reset");
        BigCoal.SetActive(true);
    }

    public IEnumerator<Wait> Move(int index)
    {
        ResetData();
        TakeRoute();
        yield return Wait.For(FlyTo(m_Spline.DistanceOf(StationPoint)));
        Model.TweenLocalY(Dip, DipSeconds);
        yield return Wait.Seconds(OpenAfter);

        m_Animator.SetTrigger("Open");
        Node boulder = PoolManager.inst.Spawn(AssemblyPools.BigCoal);
        boulder.Position = BigCoal.Position;
        boulder.Rotation = BigCoal.Rotation;
        BigCoal.SetActive(false);
        yield return Wait.Seconds(DropAfter);

        // FlyTo left the speed at zero; this sends the ship on along the route while the boulder
        // is lowered.
        m_PlaneController.Speed = m_MoveSpeed;
        Model.TweenLocalY(0, DipSeconds);
        boulder.TweenY(BoulderHeight, DropSeconds);
        yield return Wait.Seconds(DipSeconds);
        // By now 1 s has passed and the 0.5 s boulder tween is over, so the station can sink the
        // boulder without the two competing.
        EvtDispatcher.Trigger(Events.OnDropBigCoal, index, boulder);
        yield return Wait.Seconds(LeaveSeconds);
        PoolManager.inst.Despawn(Node);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BigCoal = Model.Child("BigCoal");
    }
}
