namespace Pithead.Progression;

/// <summary>What a player can do with an order, from whichever view of it.</summary>
public static class OrderActions
{
    /// <summary>By the order table's level.</summary>
    private static readonly string[] MissionNames = ["OrdinaryOrder", "RareOrder", "EpicOrder", "TutorialOrder"];

    /// <summary>False, with nothing done, unless the order is on offer.</summary>
    public static bool Accept(this OrderNodeModel order)
    {
        if (order.GetState() != OrderState.Wait)
        {
            return false;
        }

        Mgr.audioMgr.PlaySound(Sounds.Button);
        order.SetOrderState(OrderState.Doing);
        return true;
    }

    /// <summary>Sends the reward flying from a widget. False, with nothing done, unless the order is complete and unclaimed.</summary>
    public static bool Claim(this OrderNodeModel order, Node source)
    {
        if (order.GetState() != OrderState.Finish)
        {
            return false;
        }

        int reward = order.GetRewardValue();
        if (order.GetRewardType() == RewardType.Diamonds)
        {
            EvtDispatcher.Trigger(Events.OnDiamondAnim, source.Position, reward);
            DataStatic.TransactionGemEvent(reward, false, "Order", "Order", "TRADE");
        }
        else if (order.GetRewardType() == RewardType.Coin)
        {
            EvtDispatcher.Trigger(Events.OnCoinAnim, source.Position, new BigInteger(reward));
        }

        order.SetOrderState(OrderState.Over);
        return true;
    }

    public static string MissionName(this OrderNodeModel order) => MissionNames.ElementAtOrDefault(order.m_Data.OrderLevel) ?? "";

    /// <summary>Writes the reward under a pair of holders, and shows the one for its currency.</summary>
    public static void ShowReward(this OrderNodeModel order, UiText coins, UiText diamonds)
    {
        if (order.GetRewardType() is RewardType.Coin or RewardType.Diamonds)
        {
            coins.Text = diamonds.Text = order.GetRewardValue().ToText();
            coins.Node.Parent!.SetActive(order.GetRewardType() == RewardType.Coin);
            diamonds.Node.Parent!.SetActive(order.GetRewardType() == RewardType.Diamonds);
        }
    }

    public static void ShowTimeLeft(this OrderNodeModel order, UiText text) =>
        text.Text = TimeUtils.GetTimeStrExact(MathF.Max(0f, order.GetRemainingTime()));

    public static void ShowCoalLeft(this OrderNodeModel order, UiText text, UiImage bar)
    {
        text.Text = ((double)order.GetRemainingCoalNumber()).ToText();
        bar.FillAmount = order.GetCoalProcess();
    }
}
