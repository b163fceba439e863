/*
 * Fills the popup for one manager, hired or not. The Init without arguments finds the widgets that
 * the other Init writes to, so it must run first. Level 0 counts as not hired and selects the
 * UnActive card, which gets no level or progress.
 */
namespace Pithead.Screens;

/// <summary>One manager's job, level and bonus.</summary>
public sealed class ManagerInfoPanel : PopupPanel
{
    public ManagerInfoPanelCom m_panel = null!;
    public ManagerNodeModel m_Model = null!;

    public override void Init() => m_panel = m_go.Get<ManagerInfoPanelCom>();

    public void Init(ManagerNodeModel _model)
    {
        if (!FirstFilling())
        {
            return;
        }

        m_Model = _model;
        if (m_Model.IsNew())
        {
            m_Model.SetNotNew();
        }

        bindings.On(m_panel.CloseBackGroundBtn, CloseBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);

        bool isHired = m_Model.GetLevel() > 0;
        m_panel.Active.SetActive(isHired);
        m_panel.UnActive.SetActive(!isHired);
        ManagerCard.ShowFace(isHired ? m_panel.Active : m_panel.UnActive, m_Model);
        ManagerCard.ShowJob(m_Model, m_panel.NameTxt, m_panel.TypeTxt, m_panel.InfoTxt);
        // At level 0 this reads +0% now and StartValue next; at MaxLevel both texts are the same.
        ManagerCard.ShowBonus(m_Model, m_panel.CurrentValueTxt, m_panel.NextValueTxt);
        if (isHired)
        {
            ManagerCard.ShowLevel(m_Model, m_panel.LevelValueTxt, m_panel.PercentageTxt, m_panel.ItemProgressImg, m_panel.Max);
        }
    }

    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<ManagerInfoPanel>();
    }
}
