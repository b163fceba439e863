namespace Pithead.World;

/// <summary>
/// A coal area that stands in the open, as the mountain and the meteorite do: its seams can be dealt out in rotation, and its bonus
/// mines appear at set points beside the coal.
/// </summary>
public abstract class OpenCoalArea : CoalArea
{
    /// <summary>Makes <see cref="ResetCoalSeams"/> act however many seams are untouched.</summary>
    public const int Always = -1;

    public readonly List<Point> OtherMinePoints = [];

    /// <summary>The point drawn last.</summary>
    public int OtherMinePointIndex = -1;

    /// <summary>The next seam in rotation. Coming round to a used one makes all the worked-out seams grow back.</summary>
    public int GetNewSeamIndex()
    {
        m_Model.AddUsedCoalNumber();
        int index = (m_Model.GetUsedCoalNumber() - 1) % m_CoalSeams.Length;
        if (m_CoalSeams[index].m_Model.GetUsedCoalNumber() != 0)
        {
            ResetCoalSeams(Always);
        }

        return index;
    }

    /// <summary>Regrows the worked-out seams, when told to or when only one seam is still untouched.</summary>
    public new void ResetCoalSeams(int _index)
    {
        if (_index != Always && m_CoalSeams.Count(seam => seam.IsNew()) != 1)
        {
            return;
        }

        foreach (CoalSeamCom seam in m_CoalSeams.Where(seam => seam.IsAllFinish()))
        {
            seam.ResetCoal(null!);
        }
    }

    /// <summary>One of the scene's points, never the same one twice running.</summary>
    public override Vector3 GetOtherMineCreatPosition(Func<Vector3, int>? sight = null)
    {
        if (OtherMinePoints.Count == 0)
        {
            return Vector3.Zero;
        }

        Span<int> others = stackalloc int[OtherMinePoints.Count];
        Span<Vector3> spots = stackalloc Vector3[OtherMinePoints.Count];
        int count = 0;
        for (int i = 0; i < OtherMinePoints.Count; i++)
        {
            if (i != OtherMinePointIndex || OtherMinePoints.Count == 1)
            {
                (others[count], spots[count]) = (i, OtherMinePoints[i].Node.Position);
                count++;
            }
        }

        OtherMinePointIndex = others[PickInSight(spots[..count], sight)];
        return OtherMinePoints[OtherMinePointIndex].Node.Position;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToolManager.Instance.AddChildrenToList(OtherMinePoints, Node.Child("OtherMinePoints"));
    }
}
