namespace Pithead.Playtest;

// Spending coins: the cheapest thing first, with a leaning towards what a task asks for.
public sealed partial class SensiblePlayer
{
    /// <summary>A level that a task asks for is bought, when the coins are there, ahead of any that costs over a third as much.</summary>
    private const int TaskAppeal = 3;

    /// <summary>The small area is saved up for once it costs no more than so many minutes of the income shown.</summary>
    private const int SavingMinutes = 1;

    private static BigInteger PriceOf(BaseItemModel item) => item.GetIsUnlocking() ? item.GetConsume() : item.GetUnlockingCoin();

    private static bool IsForSale(BaseItemModel item) =>
        item.GetIsUnlocking() ? item.GetLevel() < item.GetMaxLevel() : item.EnoughLeveltoUnlocking();

    private static bool IsAskedFor(BaseItemModel item) => OpenTasks.Any(task => task is UpItemLvTask level && level.UpItem == item);

    private static bool NeedsSmallArea() => Here.m_SmallCoalAreaModel is { IsUnLocak: false } area && (area.CanUnLock()
        || area.UnLockConsume <= Here.GetCoinSpeed() * SavingMinutes || area.m_ItemModels.Exists(IsAskedFor));

    private Errand? RankUp() => Here.m_FactoryModles.Find(it => it.GetProgress() == 1f && !it.IsMaxRank()) is not { } factory
        ? null
        : new("raise a rank", () => hands.Click(OpenFactory(factory)?.m_panel.UpRankBtn) && factory.GetProgress() < 1f);

    private Errand? SpendCoins()
    {
        if (NeedsSmallArea())
        {
            return Here.m_SmallCoalAreaModel.CanUnLock() ? new("buy the small area", BuySmallArea) : null;
        }

        BigInteger coins = Here.GetCoin();
        BaseItemModel? item = Here.m_FactoryModles
            .Where(factory => factory is not SmallCoalAreaModel { IsUnLocak: false })
            .SelectMany(factory => factory.GetBaseItemModels())
            .Where(item => IsForSale(item) && PriceOf(item) <= coins)
            .MinBy(item => PriceOf(item) * (IsAskedFor(item) ? 1 : TaskAppeal));
        return item is null ? null : new("buy a level", () => Buy(item));
    }

    private bool Buy(BaseItemModel item)
    {
        (bool, int) before = (item.GetIsUnlocking(), item.GetLevel());
        bool isOnQuickButton = Hands.Main.UpgradeBtn.Node.IsActive && Mgr.uiMgr.Get<MainPanel>()!.curMinItemModels == item;
        UiButton? button = isOnQuickButton
            ? Hands.Main.UpgradeBtn
            : OpenFactory(Here.m_FactoryModles.Find(it => it.m_ItemModels.Contains(item))!)?.m_ItemComs.Find(row => row.m_Model == item)?.UpgradeBtn;
        return hands.Click(button) && (item.GetIsUnlocking(), item.GetLevel()) != before;
    }

    private bool BuySmallArea()
    {
        OpenFactory(Here.m_SmallCoalAreaModel);
        return hands.Click(Mgr.uiMgr.Get<UnLockPanel>()?.m_panel.UnLockBtn) && Here.m_SmallCoalAreaModel.IsUnLocak;
    }

    /// <summary>By the main screen's button, or, while that offers a level instead, by a tap on the crusher; then by the tab.</summary>
    private UpgradePanel? OpenFactory(BaseFactoryModle factory)
    {
        Component? door = Hands.Main.OpenUpgradePanelBtn;
        if (!door.Node.IsActive)
        {
            door = UpgradePanel.CameraPointOf(failures.Count > 0 ? BaseFactoryType.CoalOffice : BaseFactoryType.CoalShatter);
            hands.BringIntoView(door!.Node);
        }

        UpgradePanel? screen = hands.Open<UpgradePanel>(door);
        return screen is null || screen.m_Model == factory ? screen : hands.Open<UpgradePanel>(factory.GetFactoryType() switch
        {
            BaseFactoryType.Coal => screen.m_panel.MineTopBtn,
            BaseFactoryType.CoalShatter => screen.m_panel.ShatterTopBtn,
            BaseFactoryType.CoalOffice => screen.m_panel.OfficeTopBtn,
            _ => screen.m_panel.SubMineTopBtn,
        });
    }
}
