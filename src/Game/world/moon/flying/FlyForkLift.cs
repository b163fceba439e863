/*
 * Shows the load as a coal layer that rises and sinks inside the current model: the blaster's
 * event fills it, the unloading coroutine tips and empties it, and isLoaded carries the state
 * across a change of model.
 */
namespace Pithead.World;

/// <summary>A forklift that hovers: it has no mast to wait for, and tips its load out by dipping its nose.</summary>
public class FlyForkLift : Forklift
{
    /// <summary>The heights of the coal layer.</summary>
    public const float EmptyLevel = 0.8f, FullLevel = 1.3f;

    private const float FillSeconds = 1;

    private static readonly Vector3 Tipped = new(30, 0, 0);

    public Node CoalLayer = null!;
    public Node m_Model = null!;

    private bool isLoaded;

    protected override void RefreshModelData(int _index)
    {
        m_Model = Node.Child(_index);
        m_Nozzle = m_Model.Get<ParticleEmitter>("Nozzle");
        CoalLayer = m_Model.Child("CoalLayer");
        // Set at once, without a tween, so a model swapped in while loaded shows its layer at 1.3,
        // not 0.8.
        CoalLayer.LocalPosition = CoalLayer.LocalPosition.WithY(isLoaded ? FullLevel : EmptyLevel);
    }

    protected override void OnBlasterHasCoal(object[] obj)
    {
        m_LoadDistance = (float)obj[1];
        isLoaded = true;
        CoalLayer.TweenLocalY(FullLevel, FillSeconds);
        DriveIntoPile(m_LoadDistance / 2, FinishLineUp);
    }

    protected override IEnumerator<Wait> IDoAction()
    {
        // Held locally because RefreshModelData can replace m_Model during the waits; the node
        // that was tipped must be the one levelled out.
        Node tipping = m_Model;
        isLoaded = false;
        tipping.TweenLocalRotation(Tipped, TipSeconds);
        CoalLayer.TweenLocalY(EmptyLevel, TipSeconds);
        yield return Wait.Seconds(TipSeconds);
        tipping.TweenLocalRotation(Vector3.Zero, LevelOutSeconds);
        yield return Wait.Seconds(LevelOutSeconds);
    }
}
