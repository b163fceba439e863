/*
 * Connects the quit dialog's buttons: three dismiss the panel and Yes quits the application. Init
 * subscribes to the buttons that ExitPanelCom holds, and Close removes the same four
 * subscriptions, so the two lists must be kept in step.
 */
namespace Pithead.Framework;

/// <summary>Asks whether the player really wants to quit.</summary>
public sealed class ExitPanel : UIObject
{
    private ExitPanelCom m_panel = null!;

    public override void Init()
    {
        m_panel = m_go.Get<ExitPanelCom>();
        SetCurrentSortLayer(UIManager.FirstFixedOrder);
        m_panel.CloseBackGroundBtn.Clicked += CloseBtnCB;
        m_panel.NoBtn.Clicked += CloseBtnCB;
        m_panel.CloseBtn.Clicked += CloseBtnCB;
        m_panel.YesBtn.Clicked += YesBtnCB;
    }

    public override void Close()
    {
        base.Close();
        // Removal works without a stored delegate, because delegates made from the same static
        // method compare equal.
        m_panel.CloseBackGroundBtn.Clicked -= CloseBtnCB;
        m_panel.NoBtn.Clicked -= CloseBtnCB;
        m_panel.CloseBtn.Clicked -= CloseBtnCB;
        m_panel.YesBtn.Clicked -= YesBtnCB;
    }

    private static void CloseBtnCB() => Mgr.uiMgr.Close<ExitPanel>(playSound: false);

    private static void YesBtnCB() => App.Quit();
}
