namespace Pithead.World;

/// <summary>The coal mountain: seams side by side, each worked by one drill from front to back and dealt out in rotation.</summary>
public class MountainCoalArea : OpenCoalArea
{
    /// <summary>The strip that the drill was working, or else the next one of its seam, or the first free one of a new seam.</summary>
    public override CoalCom? GetDrillCoal(Drill _drill)
    {
        DrillNodeModel unit = _drill.m_Model;
        if (unit.CoalSeamIndex < 0 || unit.CoalSeamIndex >= m_CoalSeams.Length)
        {
            unit.CoalSeamIndex = TakeFreeSeam(_drill);
        }

        CoalSeamCom seam = m_CoalSeams[unit.CoalSeamIndex];
        if (_drill.m_CurrentIndex != -1)
        {
            return _drill.m_CurrentIndex < seam.m_CoalComs.Count ? seam.GetDrillCoal(_drill.m_CurrentIndex) : null;
        }

        int index = seam.GetNewCoalIndex();
        if (index == -1)
        {
            unit.CoalSeamIndex = TakeFreeSeam(_drill);
            seam = m_CoalSeams[unit.CoalSeamIndex];
            index = seam.GetNewCoalIndex();
        }

        // Also when there is none, or a restart would look for the old strip's number in the new seam.
        EvtDispatcher.Trigger(Events.OnCarCurrentIndexChange, _drill.m_Index, index);
        return index == -1 ? null : seam.GetDrillCoal(index);
    }

    /// <summary>The rotation can catch up with a slow drill. A second one in its seam would have to drive through it and its strip.</summary>
    private int TakeFreeSeam(Drill drill)
    {
        int index = GetNewSeamIndex();
        for (int tries = 1; tries < m_CoalSeams.Length && IsTaken(index); tries++)
        {
            index = GetNewSeamIndex();
        }

        return index;

        bool IsTaken(int seam) => m_DrillCom.Drills.Any(other => other != drill && other.m_Model.CoalSeamIndex == seam);
    }
}
