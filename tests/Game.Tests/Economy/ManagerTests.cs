/*
 * Checks how duplicate cards level a manager, how a draw picks from the card pool, and when a
 * seated manager's bonus counts. Three tests change the live roster behind DataStatic and read the
 * outcome back through its getters, the pool or the events heard; the fourth only walks the data
 * tables.
 */
namespace Pithead.Game.Tests;

public sealed class ManagerTests : EconomyTest
{
    private static ManagerModel Roster => DataStatic.manager;

    [Fact]
    public void DuplicatesLevelAManagerUntilItLeavesThePool()
    {
        ManagerNodeModel manager = Roster.GetManagerModelById(8)!;
        (manager.m_Data.MaxLevel, manager.m_Data.UpdataValue, manager.Experiences) = (3, 5, [2, 3]);
        List<string> heard = Hear(Events.OnManagerLvUp, Events.OnManagerAdd, Events.OnManagerLevelMax);
        Seat(8, 10);
        // Two cards reach level 2, three reach level 3, three more raise the level-max event, and
        // the ninth is left over as 1/3.
        for (int cards = 0; cards < 2 + 3 + 3 + 1; cards++)
        {
            manager.AddExperience();
        }

        Assert.Equal(["OnManagerLvUp", "OnManagerAdd", "OnManagerLvUp", "OnManagerLvUp", "OnManagerLevelMax 8"], heard);
        Assert.Equal((3, "1/3"), (manager.GetLevel(), manager.GetPercentage()));
        // 10 plus two level-ups of 5 gives 20 percent.
        Assert.Equal(0.2f, Roster.GetManagerValue(8), 5);
        Assert.DoesNotContain(Roster.m_CardPool, card => card[0] == 8);
    }

    [Fact]
    public void ADrawFallsBackToLowerRaritiesOnly()
    {
        // Each pair is an id and a rarity; one card per rarity leaves a draw only one possible
        // result.
        Roster.m_CardPool = [[1, 0], [2, 1], [3, 2]];
        Assert.Equal(
            [3, 2, 1, -1, -1],
            [Draw(2), Draw(2, 3), Draw(2, 3, 2), Draw(2, 3, 2, 1), Draw(0, 1)]);

        static int Draw(int rarity, params int[] used) => Roster.GetNewDataId(rarity, [.. used]);
    }

    /// <summary>A manager whom nothing of his own world asks for would take a seat there and give nothing.</summary>
    [Fact]
    public void EveryManagersBonusActsInHisOwnWorld() =>
        Assert.All(Tables.m_ManagerData, row => Assert.True(ManagerModel.WorksIn(row, row.WorldId), $"Manager {row.Id.ToText()}"));

    [Fact]
    public void SeatsBelongToAWorldAndANewWorldAddsItsCards()
    {
        Roster.AddNode(9);
        Roster.AddNode(10);
        World.m_CoalOfficeModel.AddManager(0, 9);
        World.m_CoalOfficeModel.AddManager(0, 10);
        // Seat 0 has passed to 10 and no seat 1 was added, so 9 gives nothing.
        World.m_CoalOfficeModel.AddManager(1, 9);
        Assert.Equal((false, true), (Roster.GetManagerValue(9) > 0, Roster.GetManagerValue(10) > 0));

        DataStatic.player.ChangeWorld(2);
        Assert.Equal(0, Roster.GetManagerValue(10));
        // World 1 was not entered, so its cards are absent.
        Assert.Equal([0, 2], Roster.m_CardPool.Select(card => Roster.GetData(card[0])!.WorldId).Distinct());

        DataStatic.player.ChangeWorld(0);
        Assert.True(Roster.GetManagerValue(10) > 0);
    }
}
