/*
 * Supplies NextErrand with errands for products, managers and diamonds. It asks UseStock first,
 * then SeatManager, then SpendDiamonds, so what is in hand gets used before more is bought. Each
 * of them decides from the models and returns null when there is nothing to do; the errand clicks
 * later and reads the model again to see whether it worked. A screen that doesn't open gives null,
 * which Hands.Click answers with false, so the errand fails.
 */
namespace Pithead.Playtest;

// Spending diamonds: on what a task needs, else on seats for idle managers, else on chests; and using what they buy.
public sealed partial class SensiblePlayer
{
    /// <summary>Kept back for the next task that wants a box or a time skip.</summary>
    private const int DiamondReserve = 30;

    private static int Diamonds => DataStatic.player.GetDiamond();

    private static bool HasShop => Hands.Main.ShopBtn.Node.IsActive;

    private static IEnumerable<BaseFactoryModle> WorkingFactories =>
        Here.m_FactoryModles.Where(factory => factory is not SmallCoalAreaModel { IsUnLocak: false });

    /// <summary>
    /// Types 1 and 2 take idle managers from any world, the others only from the current one. Null
    /// if there is none.
    /// </summary>
    private static ManagerNodeModel? BestIdleManager(BaseFactoryModle factory) => DataStatic.manager.GetActiveManagerByType(factory.Type)
        .Where(manager => !manager.GetAssignState() && (manager.m_Data.WorldId == Here.GetId() || factory.Type is 1 or 2))
        .MaxBy(manager => manager.m_Data.LevelType);

    private static BaseProductModel? ProductForTask()
    {
        ShopModel shop = DataStatic.shop;
        return IsAskedTo(eTaskType.UseTimeAccelerate) ? shop.TimeModels[0]
            : IsAskedTo(eTaskType.OpenBox, eTaskType.UpManager, eTaskType.UnLockNewManager) ? shop.BoxModels[1]
            : null;
    }

    private Errand? UseStock()
    {
        BaseProductModel? held = DataStatic.shop.BoxModels.Concat(DataStatic.shop.TimeModels).FirstOrDefault(it => it.GetNumber() > 0);
        // Done only once the whole stock of the product is gone.
        return held is null || !HasShop ? null : new("use a product", () => hands.Click(OpenShopAt(held)?.OpenBtn) && held.GetNumber() == 0);
    }

    private Errand? SpendDiamonds()
    {
        if (!HasShop)
        {
            return null;
        }

        // A product that a task needs but that can't be bought yet ends the choice here, so
        // diamonds are saved for it, not spent on seats or chests.
        if (ProductForTask() is { } needed)
        {
            return needed.CanBuy() ? Purchase(needed) : null;
        }

        // SeatManager has just found nothing to improve, so an idle manager left here is no better
        // than the lowest sitter and needs a new seat. The factory with the fewest seats goes
        // first.
        BaseFactoryModle? crowded = WorkingFactories
            .Where(factory => BestIdleManager(factory) is not null && factory.GetManager().Count < UnLockSeatCom.MostSeats)
            .MinBy(factory => factory.GetManager().Count);
        if (crowded is not null)
        {
            // A seat priced at 50 would need 80 in hand. Until then no chest is bought either, so
            // the diamonds add up.
            return Diamonds < UnLockSeatCom.PriceAfter(crowded.GetManager().Count) + DiamondReserve ? null : new("buy a seat", () =>
            {
                int seats = crowded.GetManager().Count;
                return hands.Click(OpenSeats(crowded)?.m_panel.UnLockSeatItem.Get<UnLockSeatCom>().BuyBtn) && crowded.GetManager().Count > seats;
            });
        }

        BaseProductModel treat = DataStatic.manager.CanAnyLevelUp() ? DataStatic.shop.BoxModels[2] : DataStatic.shop.TimeModels[1];
        return Diamonds >= treat.Data.ConsumeNumber + DiamondReserve ? Purchase(treat) : null;
    }

    private Errand Purchase(BaseProductModel product) => new("buy a product", () =>
    {
        int before = DataStatic.player.GetGemSpent();
        return hands.Click(OpenShopAt(product)?.InfoBtn)
            && hands.Click(Mgr.uiMgr.Get<BoxPanel>()?.m_panel.BuyBtn ?? Mgr.uiMgr.Get<TimePanel>()?.m_panel.BuyBtn)
            && DataStatic.player.GetGemSpent() > before;
    });

    /// <summary>An idle manager takes an empty seat, or that of a commoner one.</summary>
    private Errand? SeatManager()
    {
        foreach (BaseFactoryModle factory in WorkingFactories)
        {
            (int seat, ManagerNodeModel? sitter) = factory.GetManager().MinBy(it => it.Value?.m_Data.LevelType ?? -1);
            // An empty seat counts as -1. The level must be strictly higher: a manager of level 2
            // doesn't replace another of level 2, so equals can't keep trading places.
            if (BestIdleManager(factory) is { } manager && manager.m_Data.LevelType > (sitter?.m_Data.LevelType ?? -1))
            {
                return new("seat a manager", () =>
                {
                    ManagerSelectPanel? list = hands.Open<ManagerSelectPanel>(OpenSeats(factory)?.m_Managers[seat].ItemBtn);
                    BaseManagerInfoCom? row = list?.m_go.FindAll<BaseManagerInfoCom>().FirstOrDefault(it => it.m_Model == manager);
                    return hands.Click(row?.AssignBtn) && manager.GetAssignState();
                });
            }
        }

        return null;
    }

    private UpgradePanel? OpenSeats(BaseFactoryModle factory) => hands.Open<UpgradePanel>(OpenFactory(factory)?.m_panel.ExtraBonusBtn);

    /// <summary>
    /// Finds the tile by its model, not its position; null if the shop didn't open or shows no such
    /// tile.
    /// </summary>
    private TimeProductCom? OpenShopAt(BaseProductModel product) =>
        hands.Open<ShopPanel>(Hands.Main.ShopBtn)?.m_go.FindAll<TimeProductCom>().FirstOrDefault(tile => tile.m_Model == product);
}
