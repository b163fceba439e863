namespace Pithead.World;

/// <summary>The arms of the rotating drill: one under each child of the axis but the last, which is the hub.</summary>
public class CircularDrillArm : Component
{
    public int count;
    public Node[] Arms = [];
    public Node[] MovePoints = [];
    public Node[] RollerTras = [];
    public MeshCollider[] RollerColliders = [];

    /// <summary>The spray at each roller.</summary>
    public Node[] m_Nozzles = [];

    /// <summary>The rams that stretch as the arms reach out.</summary>
    public Node[] CrossBars = [];

    public Bounds[] bounds = [];

    /// <summary>The effects of the machine as a whole.</summary>
    public ParticleEmitter[] Nozzles = [];

    public void Init()
    {
        count = Node.ChildCount - 1;
        Arms = [.. Node.Children.Take(count).Select(boom => boom.Child(0))];
        MovePoints = Array.ConvertAll(Arms, arm => arm.Parent!.Child("Point"));
        RollerTras = Array.ConvertAll(Arms, arm => arm.Child(0).Child(0).Child(0));
        RollerColliders = Array.ConvertAll(RollerTras, roller => roller.Get<MeshCollider>());
        m_Nozzles = Array.ConvertAll(RollerTras, roller => roller.Parent!.Child("Nozzle"));
        CrossBars = Array.ConvertAll(Arms, arm => arm.Child(1));
        bounds = new Bounds[count];
        Nozzles = [.. Node.Parent!.Child("Nozzles").FindAll<ParticleEmitter>()];
    }

    /// <summary>The rollers' boxes in the world, in an array that the next call writes over.</summary>
    public Bounds[] GetBounds()
    {
        for (int i = 0; i < count; i++)
        {
            // Taken at the roller's bearing: its spin is only looks, and mustn't change what is dug.
            bounds[i] = RollerColliders[i].LocalBounds.Transformed(RollerTras[i].Parent!.LocalToWorld);
        }

        return bounds;
    }
}
