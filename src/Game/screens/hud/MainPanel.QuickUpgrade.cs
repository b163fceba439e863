namespace Pithead.Screens;

// The big button at the bottom: it levels the cheapest item while the coins suffice, and else opens the upgrade screen.
public sealed partial class MainPanel
{
    /// <summary>What the quick upgrade levels. It keeps its last value while that button is hidden.</summary>
    public BaseItemModel? curMinItemModels;

    // The choice is made anew at every sale, and mostly comes out the same.
    private BigInteger shownCost;

    public static int CompItemModelConsume(BaseItemModel a, BaseItemModel b) => a.GetConsume().CompareTo(b.GetConsume());

    public void RefreshConsumeItem()
    {
        BaseItemModel? cheapest = CheapestItem();
        bool canBuy = cheapest is not null && cheapest.EnoughCointoUpLV();
        m_panel.OpenUpgradePanelBtn.Node.SetActive(!canBuy);
        m_panel.UpgradeBtn.Node.SetActive(canBuy);
        if (canBuy && (cheapest != curMinItemModels || cheapest!.GetConsume() != shownCost))
        {
            Offer(cheapest!);
        }
    }

    private void InitQuickUpgrade()
    {
        bindings.On(m_panel.OpenUpgradePanelBtn, OpenUpgradePanel);
        bindings.On(m_panel.UpgradeBtn, UpgradeItem);

        // Coins are taken before the level rises, so the choice made at the payment is out of date a moment later.
        List<BaseFactoryModle> factories = CurrentWorld.m_FactoryModles;
        IEnumerable<BaseItemModel> items = factories.SelectMany(factory => factory.m_ItemModels);
        bindings.On([.. items.Select(item => item.m_levelUpCb).Distinct()], OnRefreshUpgradeUI);
        bindings.On([.. factories.Select(factory => factory.m_RankUpCb)], OnRefreshUpgradeUI);
        bindings.On([Events.OnCoinChange, Events.OnCoalBlasterUnlock, Events.OnManagerAssignChange], OnRefreshUpgradeUI);

        m_panel.IconList[0].Parent!.ShowOnly(CurrentWorld.GetId());
        RefreshConsumeItem();
    }

    private void OnRefreshUpgradeUI(object[] args) => RefreshConsumeItem();

    /// <summary>Of equally cheap items, the first of the first factory.</summary>
    private static BaseItemModel? CheapestItem()
    {
        BaseItemModel? cheapest = null;
        foreach (BaseFactoryModle factory in CurrentWorld.m_FactoryModles)
        {
            if (factory is SmallCoalAreaModel { IsUnLocak: false })
            {
                continue;
            }

            foreach (BaseItemModel item in factory.m_ItemModels)
            {
                bool isForSale = item.GetIsUnlocking() && item.GetLevelProgress() != 1f;
                if (isForSale && (cheapest is null || CompItemModelConsume(item, cheapest) < 0))
                {
                    cheapest = item;
                }
            }
        }

        return cheapest;
    }

    private void Offer(BaseItemModel item)
    {
        (curMinItemModels, shownCost) = (item, item.GetConsume());
        m_panel.IconList[CurrentWorld.GetId()].ShowOnly(item.IconIndex);
        m_panel.UpgradeNameTxt.Text = ItemUpgrades.NameOf(item);
        m_panel.UpgradePriceTxt.Text = StringUtils.GetNumStr(shownCost);
    }

    private void UpgradeItem()
    {
        Shake(m_panel.UpgradeBtn.Node);
        if (curMinItemModels is { } item)
        {
            ItemUpgrades.BuyLevel(item, m_panel.UpgradeBtn.Node.Position);
        }
    }

    private void OpenUpgradePanel()
    {
        Shake(m_panel.OpenUpgradePanelBtn.Node);
        if (Mgr.uiMgr.Get<UpgradePanel>() is null)
        {
            UpgradePanel.CameraPointOf(BaseFactoryType.Coal)?.ColliderCB();
            Mgr.uiMgr.Add<UpgradePanel>().Init(CurrentWorld.m_CoalAreaModle);
        }
    }

    private static void Shake(Node button)
    {
        Mgr.audioMgr.PlaySound(Sounds.MainButton);
        button.KillTweens();
        button.LocalScale = Vector3.One;
        button.ShakeScale(seconds: 1f, strength: 0.1f, vibrations: 3, randomness: 90f);
    }
}
