namespace Pithead.Content;

/// <summary>Runs its node's looping movement only while the drill that it is part of cuts. Looks only.</summary>
public sealed class SpinsWhileCutting : Component
{
    private Drill? drill;

    protected override void OnCreated() => drill = Node.FindAbove<Drill>();

    protected override void OnDraw() => Node.Get<LoopTween>().IsPlaying = drill?.IsWork ?? true;
}
