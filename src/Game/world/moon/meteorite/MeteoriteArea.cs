namespace Pithead.World;

/// <summary>The meteorite: layers of rings, handed out from the top down like the pit's strips.</summary>
public class MeteoriteArea : OpenCoalArea
{
    /// <summary>
    /// Whether a layer, counted from 1, is the one whose rings start over for good. That is the last but one: the very last is the
    /// bed that they lie on.
    /// </summary>
    public bool IsLastLayer(int layer) => layer == m_CoalSeams.Length - 1;

    /// <summary>The ring that the next drill to ask will be given, if any is left to hand out.</summary>
    public CoalCom? NextRing() => m_CoalSeams
        .Where(layer => layer.m_Model.GetUsedCoalNumber() < layer.m_CoalComs.Count)
        .Select(layer => layer.m_CoalComs[layer.m_Model.GetUsedCoalNumber()])
        .FirstOrDefault();
}
