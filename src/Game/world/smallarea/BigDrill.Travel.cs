namespace Pithead.World;

// The carriage's moves, and the trip to the belt.
public partial class BigDrill
{
    /// <summary>Where the carriage stands to unload.</summary>
    public const float UnloadZ = 111;

    /// <summary>The world height and z at which tipped coal lands on the belt.</summary>
    public const float BeltHeight = 11.52f, BeltZ = -161.69f;

    private const float TipAngle = 90;
    private const float TipSeconds = 1;
    private const float TippedSeconds = 1.5f;
    private const float BrokenOffUnloadSeconds = 0.5f;
    private const float SpillAfter = 0.5f;
    private const float DropSeconds = 1;
    private const float BeltSpeed = 15;
    private const float ThrowForce = 300;
    private const float FallSeconds = 1;
    private const float ShrinkSeconds = 1;

    /// <summary>The move under way, if any: the carriage's z, the head's world height, and what to do on arrival.</summary>
    public (float Z, float Y, Action? Finish)? Move;

    public Routine? MoveIEnumerator;
    public bool IsUnloadCoal;

    /// <summary>The carriage's z and the head's height to go back to after unloading.</summary>
    public float[] OldPos = [];

    private Routine? unloading;
    private bool isAwayToUnload;

    // Heights are worked out from local positions, because a model that is springing up after a rank-up is squashed.
    private float CarriageHeight => m_AvtiveNodes[0].Position.Y + DrillMachine.LocalPosition.Y;

    private float HeadHeight => CarriageHeight + up_down.LocalPosition.Y;

    /// <summary>Puts the carriage at z and the head at a world height, at once.</summary>
    public void SetPos(float z, float y)
    {
        DrillMachine.LocalPosition = DrillMachine.LocalPosition with { Z = z };
        up_down.LocalPosition = up_down.LocalPosition with { Y = y - CarriageHeight };
        shensuo.LocalScale = new Vector3(1, ColumnScale(y), 1);
    }

    /// <summary>Lifts the head, drives to z, and lowers the head to a world height.</summary>
    public IEnumerator<Wait> IMove(float z, float y, Action? _finishCB)
    {
        Move = (z, y, _finishCB);
        yield return MoveHead(CarriageHeight);

        float seconds = MathF.Abs(DrillMachine.LocalPosition.Z - z) / MoveSpeed;
        DrillMachine.TweenLocalZ(z, seconds).Eased(Ease.Linear);
        yield return Wait.Seconds(seconds);

        yield return MoveHead(y);
        Move = null;
        _finishCB?.Invoke();
    }

    public virtual void ToUnLoadCoal()
    {
        float[] face = [DrillMachine.LocalPosition.Z, HeadHeight];
        isAwayToUnload = true;
        StartMove(UnloadZ, CarriageHeight, () => unloading = Run(IUnLoadCoal(face)));
    }

    public virtual IEnumerator<Wait> IUnLoadCoal(float[] _oldPos)
    {
        IsUnloadCoal = true;
        OldPos = _oldPos;
        Node container = DrillMachine.Child("rongqi");
        container.TweenLocalRotation(new Vector3(TipAngle, 0, 0), TipSeconds).Eased(Ease.Linear);
        Run(IMoveCoals());
        m_Model.SetStockEmpty();
        yield return Wait.Seconds(TippedSeconds);

        container.TweenLocalRotation(Vector3.Zero, TipSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(TipSeconds);
        ReturnToFace();
    }

    /// <summary>Spills a copy of the container's pieces on to the belt.</summary>
    public IEnumerator<Wait> IMoveCoals()
    {
        Vector3[] path = [.. m_SmallCoalArea.CoalMovePath.GetLinePoints()];
        Node load = Coals.Clone(Coals.Parent);
        yield return Wait.Seconds(SpillAfter);

        load.SetParent(null);
        load.LocalScale = Vector3.One;
        load.TweenPosition(new Vector3(load.Position.X, BeltHeight, BeltZ), DropSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(DropSeconds);

        foreach (Node piece in load.Children)
        {
            CoalMove(piece, path, BeltSpeed);
        }

        while (load.ChildCount > 0)
        {
            yield return Wait.Frame;
        }

        load.Destroy();
    }

    /// <summary>Sends a piece along the belt into the crusher, which reads the amount from its name if it has a collider.</summary>
    public void CoalMove(Node _coal, Vector3[] _path, float _speed)
    {
        if (_coal.TryGet<BoxCollider>() is not null)
        {
            _coal.Name = CoalAmount.ToText(m_Model.GetCapacity());
        }

        _coal.Drive(_path, _speed).Then(() =>
        {
            _coal.Add<RigidBody>().AddForce(Vector3.UnitX * ThrowForce);
            _coal.TweenScale(0, ShrinkSeconds).Delayed(FallSeconds);
            _coal.Destroy(FallSeconds + ShrinkSeconds + 0.1f);
        });
    }

    private void StartMove(float z, float y, Action? finish)
    {
        MoveIEnumerator?.Stop();
        DrillMachine.KillTweens();
        up_down.KillTweens();
        shensuo.KillTweens();
        MoveIEnumerator = Run(IMove(z, y, finish));
    }

    private Wait MoveHead(float y)
    {
        float seconds = MathF.Abs(HeadHeight - y) / MoveSpeed;
        up_down.TweenLocalY(y - CarriageHeight, seconds).Eased(Ease.Linear);
        shensuo.TweenScaleY(ColumnScale(y), seconds).Eased(Ease.Linear);
        return Wait.Seconds(seconds);
    }

    private float ColumnScale(float headHeight) =>
        (CarriageHeight + shensuo.LocalPosition.Y - headHeight) / shensuo.Get<MeshView>().Mesh!.Bounds.Size.Y;

    private void ReturnToFace()
    {
        IsUnloadCoal = isAwayToUnload = false;
        if (CurrentCoal.progress < 1)
        {
            StartMove(OldPos[0], OldPos[1], StartMining);
        }
        else
        {
            TakeNextBlock();
        }
    }
}
