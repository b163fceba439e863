/*
 * Draws a random number of diamonds for the label and keeps it in Num, which GetReward later
 * passes on, so DrawReward has to run first.
 */
namespace Pithead.World;

/// <summary>The diamond mine, worth a handful of diamonds.</summary>
public class DiamondMine : BonusMine
{
    private const int Fewest = 5;
    private const int Most = 9;

    public int Num;

    protected override string Placement => "gemreward";

    protected override float LabelMargin => 240;

    protected override Events RestOver => Events.OnDiamondMineSleepOver;

    public override void GetReward() => EvtDispatcher.Trigger(Events.OnDiamondAnim, ToolManager.Instance.GetUiPosition(Node.Position), Num);

    protected override string DrawReward()
    {
        // The + 1 lets Most itself come up: 5 to 9.
        Num = Rng.Range(Fewest, Most + 1);
        return StringUtils.GetNumStr(Num);
    }
}
