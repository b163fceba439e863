/*
 * Offers a rating prompt whose OK button closes the panel and opens the store page, while the
 * other two buttons just close it. The handlers are static and reach the panel through the UI
 * manager, so no reference to its widgets is kept.
 */
namespace Pithead.Framework;

/// <summary>Asks the player to rate the game.</summary>
public sealed class PraisePanel : UIObject
{
    public override void Init()
    {
        PraisePanelCom m_panel = m_go.Get<PraisePanelCom>();
        m_panel.CloseBtn.Clicked += CloseBtnCB;
        m_panel.CloseBackGroundBtn.Clicked += CloseBtnCB;
        m_panel.OKBtn.Clicked += OKBtnCB;
    }

    private static void OKBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        Mgr.uiMgr.Close<PraisePanel>();
        OpenReview();
    }

    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<PraisePanel>();
    }

    private static void OpenReview()
    {
        // Set before the page opens, so it records that the player agreed to go there, not that a
        // rating was given.
        DataStatic.playerInfo.HasPraise = true;
        App.OpenUrl(BuildSettings.Get("StoreAddress") + "/store/apps/details?id=" + App.Identifier);
    }
}
