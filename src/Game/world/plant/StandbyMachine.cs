namespace Pithead.World;

/// <summary>
/// A drill or truck that waits in the yard, on the plot of a pile not yet built, so that the home view always has one of each
/// in it. It wears the livery of the working fleet, which goes with the coal area's rank, and stands still.
/// </summary>
public sealed class StandbyMachine : Component
{
    protected override void OnStart()
    {
        foreach (LoopTween loop in Node.FindAll<LoopTween>())
        {
            loop.Pause();
        }

        ShowRank();
        this.Listen(Events.OnCoalAreaRankAdd, _ => ShowRank());
    }

    private void ShowRank() => ModelSwap.ShowOnly(Node, 0, Math.Clamp(DataStatic.GetCurrentWorld().m_CoalAreaModle.GetRank(), 1, Node.ChildCount) - 1);
}
