namespace Pithead.World;

/// <summary>The meteorite: layers of rings, handed out from the top down like the pit's strips.</summary>
public class MeteoriteArea : OpenCoalArea
{
    /// <summary>
    /// Whether a layer, counted from 1, is the one whose rings start over for good. That is the last but one: the very last is the
    /// bed that they lie on.
    /// </summary>
    public bool IsLastLayer(int layer) => layer == m_CoalSeams.Length - 1;
}
