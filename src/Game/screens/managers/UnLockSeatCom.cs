/*
 * Offers a factory's next seat and takes the diamonds for it. Init stores the factory, draws the
 * price and subscribes to the button and to diamond changes. RefreshUI works the price out from
 * the current number of seats, and DiamondNum keeps it for CanPay and the purchase.
 */
namespace Pithead.Screens;

/// <summary>Sells a factory its next manager seat.</summary>
public sealed class UnLockSeatCom : Component
{
    /// <summary>The price of the second seat, in diamonds.</summary>
    public const int UnLockSeatNum = 50;

    /// <summary>Each further seat costs this much more.</summary>
    public const int AddNum = 20;

    public const int MostSeats = 4;

    public BaseFactoryModle Modle = null!;
    public Node LockRoot = null!;
    public UiButton BuyBtn = null!;
    public UiText BuyNum = null!;
    public Node Buy_No = null!;
    public UiText BuyNum_No = null!;
    public int DiamondNum;

    private int Seats => Modle.GetManager().Count;

    private bool CanPay => DataStatic.player.GetDiamond() >= DiamondNum;

    /// <summary>
    /// One seat gives 50, two give 70 and three give 90.
    /// </summary>
    public static int PriceAfter(int seats) => UnLockSeatNum + AddNum * (seats - 1);

    public void Init(BaseFactoryModle factoryModle)
    {
        // Dropping earlier subscriptions first lets Init run again without one tap buying twice.
        Refresh();
        Modle = factoryModle;
        RefreshUI();
        BuyBtn.Clicked += BuyBtnCB;
        EvtDispatcher.AddListener(Events.OnDiamondChange, RefreshBuyBtn);
    }

    public void RefreshUI()
    {
        if (Seats >= MostSeats)
        {
            Node.SetActive(false);
            return;
        }

        DiamondNum = PriceAfter(Seats);
        BuyNum.Text = BuyNum_No.Text = DiamondNum.ToText();
        RefreshBuyBtn([]);
    }

    /// <summary>
    /// Buy_No shows while the player has fewer diamonds than DiamondNum; having exactly the price
    /// is enough.
    /// </summary>
    public void RefreshBuyBtn(object[] obj) => Buy_No.SetActive(!CanPay);

    public void BuyBtnCB()
    {
        if (Seats >= MostSeats || !CanPay)
        {
            return;
        }

        // The amount is passed as a negative change, not as a new balance.
        DataStatic.player.SetDiamond(-DiamondNum);
        DataStatic.TransactionGemEvent(-DiamondNum, false, "UnLockSeat", "UnLockSeat", "TRADE");
        Modle.AddManagerSeat();
        // Must follow AddManagerSeat, so that the new count gives the next price or hides the
        // offer at four seats.
        RefreshUI();
    }

    /// <summary>Undoes <see cref="Init"/>.</summary>
    public void Refresh()
    {
        BuyBtn.Clicked -= BuyBtnCB;
        EvtDispatcher.RemoveListener(Events.OnDiamondChange, RefreshBuyBtn);
    }

    protected override void OnCreated()
    {
        LockRoot = Node.Child("Lock");
        BuyBtn = LockRoot.Get<UiButton>("BuyButton");
        BuyNum = LockRoot.Get<UiText>("BuyButton/BuyNum");
        Buy_No = LockRoot.Child("Buy_No");
        BuyNum_No = Buy_No.Get<UiText>("BuyNum");
        LockRoot.SetActive(true);
    }

    protected override void OnDestroyed() => Refresh();
}
