namespace Pithead.World;

/// <summary>A vehicle that stands in queues. It decides where to go and when; the subclass decides how.</summary>
public class MemberBase : Click
{
    /// <summary>The wait time of a head that stays until it is released.</summary>
    protected const float UntilReleased = -1;

    protected const float Reach = 0.5f;

    /// <summary>The place in the queue, from 1; 0 outside one.</summary>
    public int GroupIndex;

    /// <summary>Has reached a slot of its queue.</summary>
    public bool IsReady;

    public Group? m_CurrentGroup;
    public float m_WaitTime;
    public bool isHasASeat;

    private Action? m_BeFirstAction;
    private Action? m_FinishLineUpAction;
    private Routine? MoveSequence;

    public Node m_Transform => Node;

    protected Vector3 OwnSlot => m_CurrentGroup!.m_GroupPoints[Math.Max(GroupIndex - 1, 0)];

    public void JoinGroup(Group _group, float _WaitTime, Action? _BeFirstAction, Action? _FinishLineUpAction)
    {
        if (isHasASeat)
        {
            Log.Error("You Have A Seat!");
        }

        m_CurrentGroup = _group;
        _group.MemberCom(this);
        StartLiningUp(_WaitTime, _BeFirstAction, _FinishLineUpAction);
    }

    /// <summary>Reserves the next place without moving.</summary>
    public void HoldingASeat(Group _group)
    {
        isHasASeat = true;
        m_CurrentGroup = _group;
        _group.MemberCom(this);
    }

    /// <summary>Takes up the reserved place.</summary>
    public void JoinGroup(float _WaitTime, Action? _BeFirstAction, Action? _FinishLineUpAction)
    {
        if (!isHasASeat)
        {
            Log.Error("Not Have A Seat!");
            return;
        }

        isHasASeat = false;
        StartLiningUp(_WaitTime, _BeFirstAction, _FinishLineUpAction);
    }

    /// <summary>Leaves the queue; only its head may.</summary>
    public void FinishLineUp()
    {
        GroupIndex = 0;
        IsReady = false;
        m_CurrentGroup?.MemberLeave();
        m_CurrentGroup = null;
        m_FinishLineUpAction?.Invoke();
    }

    public virtual void StartMove()
    {
    }

    public virtual void EndMove()
    {
    }

    public virtual void LineUp()
    {
        StartMove();
        MoveSequence?.Stop();
        MoveSequence = Run(IEndAction(OwnSlot, Arrive, Reach));
    }

    protected virtual IEnumerator<Wait> IEndAction(Vector3 endPoint, Action _action, float Offset) =>
        Route.WhenNear(Node, endPoint, Offset, () => ArriveUnlessMovedUp(_action, Offset));

    protected void ArriveUnlessMovedUp(Action arrive, float reach)
    {
        if (Node.Position.DistanceXZ(OwnSlot) > reach)
        {
            LineUp();
        }
        else
        {
            arrive();
        }
    }

    private void StartLiningUp(float waitTime, Action? beFirst, Action? finish)
    {
        m_WaitTime = waitTime;
        m_BeFirstAction = beFirst;
        m_FinishLineUpAction = finish;
        LineUp();
    }

    private void Arrive()
    {
        EndMove();
        IsReady = true;
        if (GroupIndex != 1)
        {
            return;
        }

        m_BeFirstAction?.Invoke();
        if (m_WaitTime != UntilReleased)
        {
            RunAfter(m_WaitTime, FinishLineUp);
        }
    }
}
