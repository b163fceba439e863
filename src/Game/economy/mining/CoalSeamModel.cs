namespace Pithead.Economy;

public sealed class CoalSeamInfo : StripsInfo
{
    /// <summary>Counted from 1.</summary>
    public int m_Layer;

    /// <summary>The pieces left standing beside partly mined strips, as pairs of strip index and position along the strip.</summary>
    public List<float[]> m_SideCoalNodes = null!;

    public override void InitDefault()
    {
        base.InitDefault();
        m_SideCoalNodes = [];
    }
}

/// <summary>One layer of the main coal area.</summary>
public sealed class CoalSeamModel(CoalSeamInfo info) : StripsModel<CoalSeamInfo>(info)
{
    const float SamePosition = 0.0001f;

    protected override int EventLayer => GetLayer();

    public int GetLayer() => m_Info.m_Layer;

    public List<float[]> GetSideCoalNodes() => m_Info.m_SideCoalNodes;

    /// <summary>Lists the pair unless that very object is listed: the scene keys its side pieces by these objects.</summary>
    public bool AddNodeToSideCoalNodes(float[] node)
    {
        if (m_Info.m_SideCoalNodes.Contains(node))
        {
            return false;
        }

        m_Info.m_SideCoalNodes.Add(node);
        return true;
    }

    /// <summary>Removes the first pair at the same place as <paramref name="node"/>, and hands back the object that was listed.</summary>
    public bool RemoveNodeFromSideCoalNodes([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out float[]? found, float[] node)
    {
        found = m_Info.m_SideCoalNodes.Find(listed => listed[0] == node[0] && MathF.Abs(listed[1] - node[1]) < SamePosition);
        return found != null && m_Info.m_SideCoalNodes.Remove(found);
    }
}
