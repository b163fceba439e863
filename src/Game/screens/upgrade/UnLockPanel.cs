/*
 * Init binds the popup to one coal area and redraws it whenever the coins change, so the button
 * follows what the player can afford. A purchase marks the area as unlocked, takes the coins,
 * closes the popup and reports the sale. The model is the record of what is owned; the popup keeps
 * nothing of its own.
 */
namespace Pithead.Screens;

/// <summary>Sells the world's small coal area.</summary>
public sealed class UnLockPanel : PopupPanel
{
    public UnLockPanelCom m_panel = null!;

    private SmallCoalAreaModel m_Model = null!;

    public override void Init()
    {
        DataStatic.ShowBanner(this);
        m_panel = m_go.Get<UnLockPanelCom>();
    }

    public void Init(SmallCoalAreaModel _model)
    {
        // A popup that is already filled keeps its area, and its handlers aren't bound a second
        // time.
        if (m_Model is not null)
        {
            return;
        }

        m_Model = _model;
        m_panel.MoneyTxt.Text = _model.GetUnLockConsumeStr();
        // The handler ignores its argument, so an empty list will do for the first drawing.
        RefReshUI([]);
        bindings.On(Events.OnCoinChange, RefReshUI);
        bindings.On(m_panel.UnLockBtn, UnLockBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
    }

    private void RefReshUI(object[] obj)
    {
        int world = DataStatic.GetCurrentWorldID();
        m_panel.NoBtn.Node.SetActive(!m_Model.CanUnLock());
        m_panel.NameTxt.Text = Loc.Get("UnLockPanel_Info" + world.ToText());
        m_panel.Icons.ShowOnly(world);
    }

    private void UnLockBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Button);
        // Checked again at the press, as NoBtn only shows the state.
        if (m_Model.IsUnLocak || !m_Model.CanUnLock())
        {
            return;
        }

        // Set before the coins go, so that anything reacting to the coin change, and any further
        // press, finds the area already unlocked.
        m_Model.IsUnLocak = true;
        DataStatic.GetCurrentWorld().SetCoin(-m_Model.UnLockConsume);
        DataStatic.TransactionCoinEvent(-m_Model.UnLockConsume, false, "Unlock", "Unlock", "TRADE");
        Mgr.uiMgr.Close<UnLockPanel>();
        DataStatic.UnLockEvent(DataStatic.GetWorldName(), "AdditionalMachine");
    }

    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<UnLockPanel>();
    }
}
