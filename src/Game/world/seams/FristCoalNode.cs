namespace Pithead.World;

/// <summary>A piece that stands in for a strip's chunk but is never pushed. Its height is the one set in the scene.</summary>
public class FristCoalNode : CoalNode
{
    protected override void OnCreated()
    {
    }
}
