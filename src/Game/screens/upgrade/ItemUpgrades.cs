/*
 * Holds the purchase rules for item levels and unlocks, together with the texts that name and
 * explain an item. BuyLevel checks, takes the coins and hands over to GiveLevel, which adverts
 * call directly because nothing is charged there. BuyUnlock does the same for an item that is
 * still locked. SetCoin takes a change, not a new total, hence the negated prices.
 */
namespace Pithead.Screens;

/// <summary>What the upgrade screen's rows and the quick upgrade share. Purchases check for themselves, whatever a button showed.</summary>
public static class ItemUpgrades
{
    public static string NameOf(BaseItemModel item) => Loc.Get(item.name) + PileNumber(item);

    /// <summary>The text that says what an item's value means.</summary>
    public static string InfoOf(BaseItemModel item) => Loc.Get(item.m_levelUpCb switch
    {
        Events.OnBigDrillSpeedLevelUp => "Info_BigDrillSpeed",
        Events.OnBigDrillCapacityLevelUp => "Info_BigDrillCapacity",
        Events.OnDrillNumberLevelUp => "Info_DrillCarNumber",
        Events.OnDrillSpeedLevelUp => "Info_DrillSpeed",
        Events.OnDrillCapacityLevelUp => "Info_DrillCapacity",
        Events.OnTruckNumberLevelUp => "Info_TruckNumber",
        Events.OnCoalBlasterCapacityLevelUp => "Info_CoalPile" + PileNumber(item),
        Events.OnForkliftNumberLevelUp => "Info_ForkliftNumber",
        Events.OnForkliftCapacityLevelUp => "Info_ForkliftCapacity",
        Events.OnCoalPriceLevelUp => "Info_CoalPrice",
        Events.OnTruckSpeedUp => "Info_TruckSpeed",
        Events.OnForkLiftSpeedUp => "Info_ForkLiftSpeed",
        _ => throw new ArgumentException($"No item levels up with {item.m_levelUpCb}.", nameof(item)),
    });

    /// <param name="position">Where the level's star sets off from.</param>
    public static void BuyLevel(BaseItemModel item, Vector3 position)
    {
        if (item.GetIsUnlocking() && item.EnoughCointoUpLV())
        {
            // Read before the level is added, since the model then gives the price of the next
            // level.
            BigInteger cost = item.GetConsume();
            DataStatic.GetCurrentWorld().SetCoin(-cost);
            GiveLevel(item, position, cost);
        }
    }

    /// <summary>
    /// Takes no coins itself: paid is only what gets recorded, 0 for a level earned by an advert.
    /// </summary>
    public static void GiveLevel(BaseItemModel item, Vector3 position, BigInteger paid)
    {
        // If the model refuses the level, neither the record nor the star follows.
        if (item.AddLevel())
        {
            DataStatic.TransactionLevelUpEvent(paid, item);
            EvtDispatcher.Trigger(Events.OnStarAnim, position);
        }
    }

    public static void BuyUnlock(BaseItemModel item)
    {
        if (!item.GetIsUnlocking() && item.IsCanUnlocking())
        {
            // Kept in a local so that the sum taken and the sum recorded are the same.
            BigInteger price = item.GetUnlockingCoin();
            DataStatic.GetCurrentWorld().SetCoin(-price);
            item.Unlocking();
            DataStatic.TransactionLevelUpEvent(price, item);
        }
    }

    /// <summary>
    /// Only piles are numbered, counting from 1: index 0 gives "1", and so the text key
    /// "Info_CoalPile1". Other items get an empty string.
    /// </summary>
    private static string PileNumber(BaseItemModel item) =>
        item.m_levelUpCb == Events.OnCoalBlasterCapacityLevelUp ? (item.m_Index + 1).ToText() : "";
}
