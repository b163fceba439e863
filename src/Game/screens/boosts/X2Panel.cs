/*
 * Keeps the popup in step with the current world's X2Model and plays the adverts that add to it.
 * Init binds the model's events, the passing second and the frame update, then draws everything
 * once through RefreshUI; later events mostly redraw just their own part. A watched advert raises
 * the count and adds an X2Buff, while the diamonds are paid separately, when OnX2Fill arrives.
 */
namespace Pithead.Screens;

/// <summary>Sells double income for adverts, and pays diamonds for every fifth one.</summary>
public sealed class X2Panel : PopupPanel
{
    public const float MaxTime = X2Model.MaxSeconds;
    public const int RewardNum = 20;
    public const float SecondsPerAdvert = 120f;

    private const string Placement = "x2";

    public X2PanelCom m_panel = null!;

    private X2Model m_Model = null!;
    /// <summary>
    /// The time last drawn. It starts below zero so that even a duration of 0 is drawn the first
    /// time.
    /// </summary>
    private float shownTime = -1f;

    public override void Init()
    {
        DataStatic.ShowBanner(this);
        m_panel = m_go.Get<X2PanelCom>();
        Mgr.uiMgr.Get<TopPanel>()?.Show(true, true, false);
        m_Model = DataStatic.GetCurrentWorld().x2Model;

        bindings.On(m_panel.ADBtn, ADBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(Events.OnX2NumAdd, OnX2NumAdd);
        bindings.On(Events.OnX2Fill, OnX2Fill);
        bindings.On(Events.OnPassingSecond, RefreshSleepTime);
        bindings.On([Events.OnX2Sleep, Events.OnFinishX2Sleep], RefreshUI);
        bindings.On(SupportBehavior.inst?.m_onUpdate, RefreshTime);
        RefreshUI([]);
    }

    public override void Close()
    {
        base.Close();
        Mgr.uiMgr.Get<TopPanel>()?.Reset();
    }

    private void RefreshUI(object[] args)
    {
        m_panel.MaxTimeTxt.Text = Loc.Format("X2Panel_Cap", (MaxTime / 60f).ToText());
        m_panel.RewardNumTxt.Text = RewardNum.ToText();
        // The countdown is on screen only while the model sleeps, which is why both sleep events
        // lead here.
        m_panel.Time.SetActive(m_Model.IsSleep);
        RefreshX2Num();
        RefreshTime();
        RefreshSleepTime(args);
    }

    private void OnX2NumAdd(object[] args) => RefreshX2Num();

    private void RefreshX2Num() => m_panel.Icons.ShowFirst(m_Model.GetX2Num());

    private void RefreshTime()
    {
        // This runs every frame, so the text and the bar are redone only when the duration has
        // changed.
        if (shownTime != m_Model.X2Duration)
        {
            shownTime = m_Model.X2Duration;
            m_panel.TimeTxt.Text = TimeUtils.GetTimeStrExact(shownTime, false);
            m_panel.ProgressValueImg.FillAmount = m_Model.GetX2Progress(MaxTime);
        }
    }

    private void RefreshSleepTime(object[] args)
    {
        if (m_Model.IsSleep)
        {
            m_panel.SleepTimeTxt.Text = TimeUtils.GetTimeStrExact(m_Model.SleepTime, true);
        }
    }

    private void OnX2Fill(object[] args)
    {
        EvtDispatcher.Trigger(Events.OnDiamondAnim, m_panel.DiamondIcon.Position, RewardNum);
        DataStatic.TransactionGemEvent(RewardNum, false, "X2", "X2", "VIDEO");
    }

    private void ADBtnCB()
    {
        DataStatic.AdShowEvent(Placement, Placement, false);
        // No closing action is passed, so the popup stays open for another advert.
        AdvertOffer.Play(m_panel.ADBtn, Placement, () =>
        {
            // An advert adds no more than the room left under the cap: with 600 seconds left it
            // gives 120, with 50 left it gives 50. The room is read before the count and the boost
            // change the model.
            float seconds = MathF.Min(m_Model.GetX2RemainingTime(), SecondsPerAdvert);
            m_Model.AddX2Num();
            BuffMgr.Inst.AddBuff(new X2Buff(seconds));
        });
    }

    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<X2Panel>();
    }
}
