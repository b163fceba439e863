/*
 * Fixes a coin amount when the reward is drawn, then hands that same amount to the coin animation
 * and the transaction record when it is collected.
 */
namespace Pithead.World;

/// <summary>The gold mine, worth a few of the dearest upgrade that the world has on offer.</summary>
public class GoidMine : BonusMine
{
    public BigInteger Num;

    protected override string Placement => "coinreward";

    protected override float LabelMargin => 270;

    protected override Events RestOver => Events.OnGoidMineSleepOver;

    public override void GetReward()
    {
        EvtDispatcher.Trigger(Events.OnCoinAnim, ToolManager.Instance.GetUiPosition(Node.Position), Num);
        DataStatic.TransactionCoinEvent(Num, false, "Resource", "GoidMine", "VIDEO");
    }

    protected override string DrawReward()
    {
        // Worked out once and stored, so a later change in GetMaxConsume doesn't alter an amount
        // already on the label.
        Num = NumberUtils.Mutifloat(DataStatic.GetCurrentWorld().GetMaxConsume(), T);
        return StringUtils.GetNumStr(Num);
    }

    protected override void Offer()
    {
        DataStatic.AdShowEvent("Resource", Placement, false);
        base.Offer();
    }
}
