/*
 * Fills two lists from the managers that fit the factory's type and world: those still missing,
 * for show only, and those hired, each with a button to assign them. A successful choice goes to
 * the factory under CurrentIndex and closes the panel.
 */
namespace Pithead.Screens;

/// <summary>Lists the managers who can work in a factory, and puts the chosen one in a seat.</summary>
public sealed class ManagerSelectPanel : UIObject
{
    public ManagerSelectPanelCom m_panel = null!;
    public BaseFactoryModle modle = null!;
    public int CurrentIndex;

    public override void Init() => m_panel = m_go.Get<ManagerSelectPanelCom>();

    public void Init(BaseFactoryModle baseFactory, int index)
    {
        // Rows and bindings are added and not replaced, so a second pass would double them.
        if (!FirstFilling())
        {
            return;
        }

        (modle, CurrentIndex) = (baseFactory, index);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);

        List<ManagerNodeModel> missing = DataStatic.manager.GetUnActiveManagerByType(modle.Type, modle.WorldID);
        missing.ForEach(manager => m_panel.UnActiveItem.ShowCopy().Get<BaseManagerInfoCom>().InitUnActive(manager));
        m_panel.Boundary.SetActive(missing.Count > 0);

        List<ManagerNodeModel> hired = DataStatic.manager.GetActiveManagerByType(modle.Type, modle.WorldID);
        foreach (ManagerNodeModel manager in hired)
        {
            BaseManagerInfoCom row = m_panel.ActiveItem.ShowCopy().Get<BaseManagerInfoCom>();
            row.InitActive(manager);
            bindings.On(row.AssignBtn, () => Assign(manager));
        }

        m_panel.NobodyHint.SetActive(hired.Count == 0);
        m_panel.RootLygp.LayOutNow();
    }

    private static void CloseBtnCB() => Mgr.uiMgr.Close<ManagerSelectPanel>();

    private void Assign(ManagerNodeModel manager)
    {
        // The state is read again at the tap, as the row's button reflects only the moment when
        // the list was filled.
        if (!manager.GetAssignState())
        {
            modle.AddManager(CurrentIndex, manager.GetId());
            CloseBtnCB();
        }
    }
}
