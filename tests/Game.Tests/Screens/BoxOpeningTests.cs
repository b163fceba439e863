/*
 * Checks what a box pays out and when, by opening it through the shop as a player does. Open puts
 * a box in the shop and returns its screen, the tests tap through it, and the roster and the coins
 * are then compared with the box's data row. Tests that need a certain content overwrite that row
 * before opening.
 */
namespace Pithead.Game.Tests;

public sealed class BoxOpeningTests : ShopTest
{
    [Fact]
    public void TheFirstBoxHoldsItsFixedManagerAndTakesThreeTapsAfterItsOwn()
    {
        int clicks = 0;
        EvtDispatcher.AddListener(Events.OnOpenBoxPanelClick, _ => clicks++);
        BigInteger before = Coins;
        OpenBoxPanel screen = Open(0);
        Game.Wait(0.4);
        Game.Tap("ClickBtn");
        Assert.Equal(1, clicks);

        for (int tap = 0; tap < 3; tap++)
        {
            Game.Wait(1.5);
            // The coins must not move until the last tap, which also closes the screen.
            Assert.Equal(before, Coins);
            Game.Tap("ClickBtn");
        }

        Assert.Equal((4, true, false), (clicks, screen.IsClosed, Shop.IsFristOpenBox));
        Assert.Equal(before + Box(0).BoxData.RewardCoefficient * World.GetCoinSpeed(), Coins);
        Assert.Equal([ManagerIds.FirstBox], Roster.ActiveModels.Select(manager => manager.GetId()));
        Assert.Equal(Box(0).BoxData.CardNum, CardsHeld());
    }

    [Theory]
    [InlineData(Ending.Collected)]
    [InlineData(Ending.WorldChanged)]
    [InlineData(Ending.Quit)]
    public void EveryCardAndCoinIsPaidOnceHoweverTheScreenEnds(Ending ending)
    {
        // The first box has a fixed content, so the flag is cleared to let the edited row decide.
        Shop.IsFristOpenBox = false;
        BoxData row = Box(2).BoxData;
        (row.ManagerNum, row.CardNum, row.MinProbability, row.MaxProbability) = (3, 32, 0.5f, 0.8f);
        BigInteger expected = Coins + row.RewardCoefficient * World.GetCoinSpeed();
        OpenBoxPanel screen = Open(2);
        // A second Init with another box must leave the prizes of the open one alone.
        Mgr.uiMgr.Add<OpenBoxPanel>().Init(Box(3).BoxData);
        int[] rarities = [.. screen.m_RewardManagers.Select(prize => prize.Manager.GetLevelType())];
        Assert.Equal(rarities.OrderDescending(), rarities);
        // 5 and 8 are 0.5 and 0.8 of 10, the whole part of 32 / 3. The third prize takes the
        // remaining 16 to 22 cards.
        Assert.Equal(2, screen.m_RewardManagers.Count(prize => prize.Cards is >= 5 and <= 8));

        Game.Wait(1);
        // The first prize is only partly counted out here, so each ending interrupts a payout.
        Assert.InRange(CardsHeld(), 1, screen.m_RewardManagers[0].Cards - 1);
        End(ending, TapThroughBox);
        Assert.Equal((3, 32, expected), (Roster.ActiveModels.Count, CardsHeld(), PitCoins));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void ABoxGivesWhoeverIsLeftWhenTheRolledRarityHasRunOut(int epicsLeft)
    {
        Shop.IsFristOpenBox = false;
        BoxData row = Box(3).BoxData;
        (row.ManagerNum, row.CardNum, row.OrdinaryWeight, row.RareWeight, row.EpicWeight) = (4, 8, 1, 0, 0);
        // The weights roll only the ordinary rarity, but the pool holds only managers of level
        // type 2. Of four prizes, 0, 2 or 5 left in the pool give 0, 2 or 4 managers.
        Roster.m_CardPool = [.. Roster.m_Datas.Where(it => it.LevelType == 2).Take(epicsLeft).Select(it => new[] { it.Id, it.LevelType })];

        Open(3);
        TapThroughBox();
        Assert.Equal(Math.Min(4, epicsLeft), Roster.ActiveModels.Count);
    }

    /// <summary>
    /// Levelling up uses cards, so those spent on earlier levels are added back: at level 3, the
    /// first two entries of Experiences plus the current value.
    /// </summary>
    private static int CardsHeld() =>
        Roster.ActiveModels.Sum(manager => manager.Experiences.Take(manager.GetLevel() - 1).Sum() + manager.m_Info.ExperienceValue);

    private OpenBoxPanel Open(int box)
    {
        Box(box).Add();
        Tap(Main.ShopBtn);
        Game.Tap("OpenBtn");
        return Screen<OpenBoxPanel>();
    }
}
