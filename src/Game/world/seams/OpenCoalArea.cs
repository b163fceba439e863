using System.Runtime.CompilerServices;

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

    /// <summary>Where the points stand, read once: they never move.</summary>
    private Vector3[] pointSpots = [];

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
    // Runs once in half a minute at most: compiled plainly, so that its first run doesn't hold up a frame.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    public override Vector3 GetOtherMineCreatPosition(Func<Vector3, int>? sight = null)
    {
        if (OtherMinePoints.Count == 0)
        {
            return Vector3.Zero;
        }

        if (pointSpots.Length != OtherMinePoints.Count)
        {
            ReadSpots();
        }

        Span<int> others = stackalloc int[pointSpots.Length];
        Span<Vector3> spots = stackalloc Vector3[pointSpots.Length];
        int count = 0;
        for (int i = 0; i < pointSpots.Length; i++)
        {
            if (i != OtherMinePointIndex || pointSpots.Length == 1)
            {
                (others[count], spots[count]) = (i, pointSpots[i]);
                count++;
            }
        }

        OtherMinePointIndex = others[PickInSight(spots[..count], sight)];
        return pointSpots[OtherMinePointIndex];
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ToolManager.Instance.AddChildrenToList(OtherMinePoints, Node.Child("OtherMinePoints"));
    }

    /// <summary>Reads the points while the world comes in: the first reading of where each stands is slow.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        ReadSpots();
    }

    private void ReadSpots() => pointSpots = [.. OtherMinePoints.Select(point => point.Node.Position)];
}
