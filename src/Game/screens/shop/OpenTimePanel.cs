/*
 * ShowTimeGetEffect starts everything: it records the coins as owed, runs the count-up and the
 * spin, and sets a timer that brings in the collect buttons. Reward merely closes the panel, and
 * Close does the paying, so both buttons lead through one payment.
 */
namespace Pithead.Screens;

/// <summary>Spins the clock while a time skip's coins are counted up. It pays them when it closes.</summary>
public sealed class OpenTimePanel : PopupPanel
{
    /// <summary>
    /// From the start the count runs to 3 s, the effect image shrinks from 2.5 s to 3.7 s, and the
    /// buttons start to work at 3.5 s, once the full sum is showing.
    /// </summary>
    private const float CountSeconds = 3f;
    /// <summary>
    /// Four full turns; a quarter of the way through the count the image stands at -360 degrees.
    /// </summary>
    private const float SpinDegrees = -1440f;
    private const float ShrinkAfter = 2.5f;
    private const float ShrinkSeconds = 1.2f;
    private const float CollectAfter = 3.5f;

    public OpenTimePanelCom m_panel = null!;
    public BigInteger Money;
    public string Name = "";

    private CoinPayout? payout;

    public override void Init()
    {
        m_panel = m_go.Get<OpenTimePanelCom>();
        LiftOverFullScreens();
    }

    public void ShowTimeGetEffect(string name, int _iconIndex, BigInteger _money)
    {
        if (!FirstFilling())
        {
            return;
        }

        (Name, Money) = (name, _money);
        // The callback reads Money whenever it is asked, so Money is set first.
        payout = CoinPayout.Owe(m_panel.MoneyTxt.Node, () => Money);
        m_panel.TimeRoot.Child("Icons").ShowOnly(_iconIndex);
        ShowProgress(0f);
        Tweens.Value(m_panel, 0f, 1f, CountSeconds, ShowProgress).Eased(Ease.Linear);
        m_panel.EffectImg.Node.TweenScale(0f, ShrinkSeconds).Eased(Ease.Linear).Delayed(ShrinkAfter);
        m_panel.RunAfter(CollectAfter, () =>
        {
            m_panel.TimeRewardBtn.Node.SetActive(true);
            bindings.On(m_panel.TimeRewardBtn, Reward);
            bindings.On(m_panel.CloseBackGroundBtn, Reward);
        });
    }

    public void Reward() => Mgr.uiMgr.Close<OpenTimePanel>();

    public override void Close()
    {
        // The payout is null if nothing was ever shown, and the event is sent only when Pay
        // reports true.
        if (payout?.Pay() == true)
        {
            DataStatic.TransactionCoinEvent(Money, false, "TimeAcceleration", "TimeAcceleration" + Name, "TRADE");
        }

        base.Close();
    }

    private void ShowProgress(float share)
    {
        m_panel.EffectImg.Node.LocalEulerAngles = new Vector3(0f, 0f, SpinDegrees * share);
        m_panel.MoneyTxt.Text = StringUtils.GetNumStr(NumberUtils.Mutifloat(Money, share));
    }
}
