/*
 * Builds the collection screen and filters it by tab. The first Init finds the widgets and sets up
 * the top bar; the second binds events, adds the box tiles once and builds the cards. BuildCards
 * makes a card for every manager, hired or not, and SelectType then only shows or hides cards, so
 * changing tabs builds nothing. Opening a box rebuilds the cards under the current tab, while
 * closing a panel only refreshes their levels. Close gives the top bar back.
 */
namespace Pithead.Screens;

/// <summary>The collection: the boxes on sale, the managers hired, and those still to find.</summary>
public sealed class ManagerPanel : UIObject
{
    /// <summary>The tabs after it show the managers of one building each, in the order of the buildings' icons.</summary>
    private const int EveryKind = 0;

    public readonly List<BaseManagerCom> ManagerComs = [];
    public ManagerPanelCom m_panel = null!;
    public ManagerModel m_Model = null!;
    public ShopModel m_ShopModel = null!;
    /// <summary>
    /// The tab shown now, kept so that BuildCards can return to it after a box is opened;
    /// SelectType sets it.
    /// </summary>
    public int LastType = -1;

    public override void Init()
    {
        m_panel = m_go.Get<ManagerPanelCom>();
        Mgr.uiMgr.Get<TopPanel>()?.Show(true, true, false);
    }

    public void Init(ManagerModel model)
    {
        if (!FirstFilling())
        {
            return;
        }

        (m_Model, m_ShopModel) = (model, DataStatic.shop);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(Events.OnBoxOpen, _ => BuildCards(LastType));

        // A box's cards are counted in while it is being opened, over this screen.
        bindings.On(Events.OnPanelClose, _ => ManagerComs.ForEach(card => card.RefreshLevel()));
        foreach ((int type, UiButton tab) in m_panel.TypeBtns.Index())
        {
            bindings.On(tab, () => SelectType(type));
        }

        foreach (BaseProductModel box in m_ShopModel.BoxModels.Take(ShopPanel.BoxTiles))
        {
            m_panel.BoxItem.ShowCopy().Get<BaseProductCom>().Init(box);
        }

        BuildCards(EveryKind);
    }

    public void SelectType(int type)
    {
        // Tab 1 shows icon 0, and so on. The moon's kind 4 has icon 6, so it is listed under tab 7
        // and not under tab 5.
        bool IsListed(ManagerNodeModel manager) => type == EveryKind || BuildingLooks.Icon(manager.m_Data) == type - 1;

        ManagerComs.ForEach(card => card.Node.SetActive(IsListed(card.m_Model)));
        foreach ((int index, UiButton tab) in m_panel.TypeBtns.Index())
        {
            tab.Node.Child("Select").SetActive(index == type);
        }

        LastType = type;
        // Both are judged by the models and not by the cards: the hint shows when no hired manager
        // fits the tab, the boundary when someone still to be found does.
        m_panel.NobodyHint.SetActive(!m_Model.ActiveModels.Exists(IsListed));
        m_panel.Boundary.SetActive(m_Model.UnActiveModels.Exists(IsListed));
        // The layout has to follow the changes in visibility above, and comes before the scroll.
        m_panel.RootLygp.LayOutNow();
        m_panel.UpgradeDataSRct.ScrollToStart();
    }

    public override void Close()
    {
        Mgr.uiMgr.Get<TopPanel>()?.Reset();
        base.Close();
        ScreenParts.AskForInterstitial();
    }

    private static void CloseBtnCB()
    {
        Mgr.audioMgr.PlaySound(Sounds.Close);
        Mgr.uiMgr.Close<ManagerPanel>();
        DataStatic.PlayInterstitialAD();
    }

    private void BuildCards(int type)
    {
        ManagerComs.ForEach(card => card.Node.Discard());
        ManagerComs.Clear();
        m_panel.UnActiveRoot.SetActive(m_Model.UnActiveModels.Count > 0);
        AddCards(m_Model.ActiveModels, m_panel.ActiveItem, isHired: true);
        AddCards(m_Model.UnActiveModels, m_panel.UnActiveItem, isHired: false);
        SelectType(type);
    }

    private void AddCards(List<ManagerNodeModel> managers, Node template, bool isHired)
    {
        // The sort is stable, so managers of equal rarity keep the model's order.
        foreach (ManagerNodeModel manager in managers.OrderByDescending(manager => manager.GetLevelType()))
        {
            BaseManagerCom card = template.ShowCopy().Get<BaseManagerCom>();
            card.Init(manager, isHired);
            ManagerComs.Add(card);
        }

        template.SiblingIndex = template.Parent!.ChildCount - 1;
    }
}
