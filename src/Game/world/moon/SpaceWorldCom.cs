namespace Pithead.World;

/// <summary>The moon's root. It has no garages: every new vehicle is set down by an air lift.</summary>
public class SpaceWorldCom : WorldCom
{
    /// <summary>The lift templates, by their place under "AirLifts".</summary>
    public const int HaulerLift = 0, DrillLift = 1;

    private const float SkyHeight = 300;
    private const float DescentSeconds = 5;
    private const float DoorSeconds = 1;
    private const float HoldSeconds = 3;
    private const float AscentSeconds = 4;

    private static readonly Vector3 DoorOpen = new(102, 0, 0);

    public readonly List<Node> AirLifts = [];

    public static SpaceWorldCom Current => (SpaceWorldCom)Inst;

    public void GetAirLift(Vector2 xz, int size, Action action) => GetAirLift(xz, size, HoldSeconds, action);

    /// <summary>Lands a lift on the spot, runs the action once its door is open, and keeps it open for a time.</summary>
    public void GetAirLift(Vector2 xz, int size, float time, Action action) => Run(IGetAirLift(xz, size, time, action));

    protected override void OnCreated()
    {
        base.OnCreated();
        AirLifts.AddRange(Node.Child("AirLifts").Children);
        AirLifts.ForEach(template => template.SetActive(false));
    }

    private IEnumerator<Wait> IGetAirLift(Vector2 xz, int size, float time, Action action)
    {
        Node lift = AirLifts[size].Clone(AirLifts[size].Parent);
        lift.Position = new Vector3(xz.X, SkyHeight, xz.Y);
        lift.SetActive(true);
        lift.TweenY(0, DescentSeconds).Eased(Ease.InOutCubic);
        yield return Wait.Seconds(DescentSeconds);

        Node door = lift.Child("AirLift_Door");
        door.TweenLocalRotation(DoorOpen, DoorSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(DoorSeconds);
        action();
        yield return Wait.Seconds(time);
        door.TweenLocalRotation(Vector3.Zero, DoorSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(DoorSeconds);

        lift.TweenY(SkyHeight, AscentSeconds).Eased(Ease.InSine);
        yield return Wait.Seconds(AscentSeconds);
        lift.Destroy();
    }
}
