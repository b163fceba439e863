namespace Pithead.World;

/// <summary>A queue of vehicles. Its children mark the slots, the head's first.</summary>
public class Group : Component
{
    public readonly List<Vector3> m_GroupPoints = [];
    public readonly Queue<MemberBase> Members = new();
    public int CurrentMemberNumber;
    public int AllMemberNumber;

    public Node m_Transform => Node;

    /// <summary>The number of free places: 0 means full.</summary>
    public int IsFull() => AllMemberNumber - CurrentMemberNumber;

    public void MemberCom(MemberBase _Member)
    {
        Members.Enqueue(_Member);
        SetPersonIndex(_Member);
    }

    public void SetPersonIndex(MemberBase _Member) => _Member.GroupIndex = ++CurrentMemberNumber;

    public void MemberLeave()
    {
        if (Members.TryDequeue(out _))
        {
            CurrentMemberNumber--;
            EveryMemberForward();
        }
    }

    /// <summary>Renumbers everyone. Those still on their way find out when they reach their old slot.</summary>
    public void EveryMemberForward()
    {
        var standing = new List<MemberBase>();
        foreach (MemberBase member in Members)
        {
            member.GroupIndex--;
            if (member.IsReady)
            {
                standing.Add(member);
            }
        }

        foreach (MemberBase member in standing)
        {
            // A member already at its new slot can leave at once, and so move the rest up in the middle of this loop.
            if (member.m_CurrentGroup == this)
            {
                member.LineUp();
            }
        }
    }

    protected override void OnCreated()
    {
        AllMemberNumber = Node.ChildCount;
        Init();
    }

    protected virtual void Init() => InitGroupPoints();

    protected virtual void InitGroupPoints() => ReadSlots(slot => slot.Position);

    protected void ReadSlots(Func<Node, Vector3> read)
    {
        foreach (Node slot in Node.Children)
        {
            m_GroupPoints.Add(read(slot));
            slot.SetActive(false);
        }
    }
}
