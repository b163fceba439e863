namespace Pithead.Screens;

/// <summary>Coins that a popup is showing, and that are the player's already. They are paid once, however the popup ends.</summary>
public sealed class CoinPayout
{
    private readonly Node source;
    private Func<BigInteger>? owed;

    private CoinPayout(Node source, Func<BigInteger> owed) => (this.source, this.owed) = (source, owed);

    /// <param name="source">The widget that the coins will fly from.</param>
    /// <param name="amount">Asked when they are paid, as an advert may yet double them.</param>
    public static CoinPayout Owe(Node source, Func<BigInteger> amount)
    {
        var payout = new CoinPayout(source, amount);
        BeforeQuit.Settle(source, () => payout.Pay(DataStatic.GetCurrentWorld().SetCoin));
        return payout;
    }

    /// <summary>Sends the coins to the top bar, which credits them. False if they were paid before.</summary>
    public bool Pay() => Pay(coins => EvtDispatcher.Trigger(Events.OnCoinAnim, source.Position, coins));

    private bool Pay(Action<BigInteger> credit)
    {
        if (owed is not { } amount)
        {
            return false;
        }

        owed = null;
        credit(amount());
        return true;
    }
}
