namespace Pithead.World;

/// <summary>
/// A ring of the meteorite. Its progress is an angle round by the north from where its cut begins, which is where the ring's own
/// east points: the rings are turned so that drills working at once start apart. Its pivot is on its floor.
/// </summary>
public class MeteoriteCoalCom : CoalCom
{
    /// <summary>How far the drill hovers above the ring's working point, and how far behind it.</summary>
    public const float DrillLift = 3, DrillStandOff = 16;

    private const float ProgressPerRadius = 360 * 0.0005f;
    private const float RiseSeconds = 5;

    public Circular m_CircularMesh = null!;

    /// <summary>The rubble that travels with the cut.</summary>
    public Node UnitCoal = null!;

    /// <summary>Turns with the progress, and carries the working point.</summary>
    public Node MovePoint = null!;

    public float m_UpdateTime = 1;
    public float SpeedValue = 2;

    private Node workingPoint = null!;
    private float startYaw;

    public override void SetProgress(float p, bool _isInit)
    {
        progress = Maths.Clamp01(p);
        if (progress == 1 && ((MeteoriteArea)BaseWorldCom.Inst.m_CoalArea).IsLastLayer(layerId))
        {
            StartOver(_isInit);
        }

        m_CircularMesh.SetProgress(progress);
        var turn = new Vector3(0, startYaw - 360 * progress, 0);
        MovePoint.EulerAngles = turn;
        if (_isInit)
        {
            UnitCoal.EulerAngles = turn;
        }
        else
        {
            UnitCoal.TweenRotation(turn, m_UpdateTime).Eased(Ease.Linear);
        }

        if (progress == 1)
        {
            SetFinish();
        }
    }

    /// <summary>Where the drill belongs now; the point moves with the ring's own progress.</summary>
    public override Vector3 GetCoalProgressPosition(float _progress) =>
        workingPoint.Position + Vector3.UnitY * DrillLift - workingPoint.Forward * DrillStandOff;

    /// <summary>Where the drill will belong after one more step of the ring.</summary>
    public Vector3 GetNextDrillPosition()
    {
        Vector3 centre = MovePoint.Position;
        return centre + Maths.Euler(0, -360 * m_UnitProgress, 0).Rotate(GetCoalProgressPosition(progress) - centre);
    }

    public Vector3 GetAngle() => workingPoint.EulerAngles;

    protected override void OnCreated()
    {
        UnitCoal = Node.Child("UnitCoal");
        MovePoint = Node.Child("Point");
        workingPoint = MovePoint.Child("Point");
        id = Node.SiblingIndex;
        startYaw = Node.EulerAngles.Y;
        m_UnitSize = Node.Get<MeshView>().Mesh!.Bounds.Size;
        maxLength = m_UnitSize.X / 2;

        // A step is the same length of arc on every ring.
        m_UnitProgress = ProgressPerRadius / maxLength * SpeedValue;
        m_CircularMesh = Node.Get<Circular>();
        m_CircularMesh.Init();
    }

    /// <summary>The ring swells out of the floor again, slowly enough for its drill to move on.</summary>
    private void StartOver(bool atOnce)
    {
        progress = 0;
        if (!atOnce)
        {
            Node.LocalScale = new Vector3(1, 0.05f, 1);
            Node.TweenScaleY(1, RiseSeconds).Eased(Ease.InOutSine);
        }
    }
}
