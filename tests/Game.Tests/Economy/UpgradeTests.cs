/*
 * Checks the models behind upgrades: values, prices and texts with managers seated, unlocking and
 * rank progress, stock, seam records and the stored text of a piece. Where a value matters, the
 * case first writes round numbers into the level data, so that the result can be worked out by
 * hand. Where announcements matter, Hear collects the events as text, and their order is compared
 * too.
 */
namespace Pithead.Game.Tests;

public sealed class UpgradeTests : EconomyTest
{
    private static CoalShatterPlantModel Plant => World.m_CoalShatterPlantModel;

    [Fact]
    public void ManagersChangeValuesAndPricesOnlyInTheirOwnWorld()
    {
        Tables.m_DrillSpeedData.ForEach(row => (row.Value, row.Consume) = (12.5f, "1500.75"));
        DataStatic.player.worlds.ForEach(world => world.m_CoalAreaModle.m_DrillModle.m_Speed.SetData(1));
        Assert.Equal(("12.5", 1500), (Drills.m_Speed.GetValueTxt(), (int)Drills.m_Speed.GetConsume()));

        // One manager adds 25 % to the speed, 12.5 × 1.25 = 15.625, the other takes 10 % off the
        // price, 1500.75 × 0.9 = 1350.675. The text shows two places only, 15.62 and 3.12.
        ManagerNodeModel[] seated = [Seat(3, 25), Seat(1, 10)];
        Assert.Equal((15.625f, 1350), (Drills.m_Speed.GetValue(), (int)Drills.m_Speed.GetConsume()));
        Assert.Equal("15.62 <color=#22D45F>(+3.12)</color>", Drills.m_Speed.GetValueTxt());

        DataStatic.player.ChangeWorld(1);
        // Assigning world 0's managers again while world 1 is current must change nothing there;
        // manager 25 then doubles 12.5 to 25.
        Array.ForEach(seated, manager => manager.SetAssignState(true));
        Assert.Equal((12.5f, 1500), (Drills.m_Speed.GetValue(), (int)Drills.m_Speed.GetConsume()));
        Seat(25, 100);
        Assert.Equal(25, Drills.m_Speed.GetValue());
    }

    [Fact]
    public void VehicleSpeedsReadAsPercentages()
    {
        BaseItemModel speed = World.m_CoalOfficeModel.m_TruckSpeed;
        SetLevelRow(speed, 1.2f);
        Assert.Equal("120%", speed.GetValueTxt());
        Seat(16, 10);
        Assert.Equal("132% <color=#22D45F>(+12%)</color>", speed.GetValueTxt());
    }

    [Fact]
    public void ALockedPileHoldsBackTheRankThatOffersIt()
    {
        BaseItemModel second = Plant.m_ItemModels[3];
        (second.unlockingLevel, second.unlockingCoin, Plant.m_ItemModels[4].unlockingLevel) = (2, "5000", 3);
        World.SetCoin(1_000_000);
        Assert.Equal((0f, 4, false), (Plant.GetProgress(), Plant.GetBaseItemModels().Count, second.IsCanUnlocking()));

        Plant.GetUnlockItemModels().ForEach(LevelToCap);
        Assert.Equal((1f, false), (Plant.GetProgress(), Plant.HasItemCanUpLV()));

        Plant.Advance();
        Assert.Equal(0, Plant.GetProgress());
        Plant.GetUnlockItemModels().ForEach(LevelToCap);
        // Three of four items are capped, hence 0.75; the fourth is the locked pile, offered from
        // rank 2, which can still be bought. On rank 1 it didn't count, so progress reached 1
        // without it.
        Assert.Equal((0.75f, true), (Plant.GetProgress(), Plant.HasItemCanUpLV()));

        Seat(ManagerIds.UnlockPrice, 20);
        Assert.Equal(6000, second.GetUnlockingCoin());
        second.Unlocking();
        second.AddLevel();
        // Level 1 is the zero of the scale, so one level gained is one of max − 1 steps and the
        // cap gives exactly 1.
        Assert.Equal(1f / (second.GetMaxLevel() - 1), second.GetCurrentRankLevelProgress());
        LevelToCap(second);
        Assert.Equal(1, Plant.GetProgress());
    }

    [Theory]
    [InlineData(0, 5, "OnCoalAreaRankAdd")]
    [InlineData(1, 5, "OnCoalShatterPlantRankAdd CoalShatterPlant")]
    [InlineData(2, 5, "OnCoalOfficeRankAdd CoalOffice")]
    [InlineData(3, 4, "OnSmallCoalAreaRankAdd")]
    public void AFactoryRanksUpWithAllItsItemsUntilItsHighestRank(int index, int highest, string announced)
    {
        BaseFactoryModle factory = World.m_FactoryModles[index];
        List<string> heard = Hear(factory.GetRankUpCb());
        // Advance returns false at the highest rank, which ends the loop. From rank 1 to 5 that
        // makes four announcements, and the items end at level 1.
        while (factory.Advance())
        {
        }

        Assert.Equal(Enumerable.Repeat(announced, highest - 1), heard);
        Assert.All(factory.m_ItemModels, item => Assert.Equal((highest, 1), (item.m_Info.Rank, item.GetLevel())));
    }

    [Fact]
    public void TheSmallAreaTakesMoreThanItsPriceAndVehiclesDontSetTheLargestCost()
    {
        // SetCoin adds to the balance, so this brings it to exactly 10,000, which isn't enough;
        // one coin more is.
        World.SetCoin(10000 - World.GetCoin());
        Assert.False(World.m_SmallCoalAreaModel.CanUnLock());
        World.SetCoin(1);
        Assert.True(World.m_SmallCoalAreaModel.CanUnLock());

        SetLevelRow(Drills.m_Number, 1, cost: 2_000_000);
        SetLevelRow(Plant.m_ItemModels[4], 1, cost: 1_000_000);
        Assert.Equal(1_000_000, World.GetMaxConsume());
    }

    [Fact]
    public void ADrillAnnouncesItsOverflowButAPileDoesNot()
    {
        CoalBlasterNodeModel pile = Plant.m_CoalBlasterModel.m_NodeModels[0];
        SetLevelRow(Drills.m_Capacity, 10);
        SetLevelRow(pile.m_Capacity, 10);
        List<string> heard =
            Hear(Events.OnDrillStockChange, Events.OnDrillStockFull, Events.OnCoalBlasterStockChange, Events.OnCoalBlasterStockFull);

        Drills.m_NodeModels[0].SetStock(13);
        pile.SetStock(13, 2);

        // The drill announces the raw 13 and then that it is full; the pile says first that it is
        // full, then gives the capped 10. The drill keeps only 10 as well, as emptying it shows.
        Assert.Equal(["OnDrillStockChange 0 13", "OnDrillStockFull 0"], heard[..2]);
        Assert.Equal(["OnCoalBlasterStockFull 0", "OnCoalBlasterStockChange 0 10 2"], heard[2..]);
        Assert.Equal((1f, 10f), (Drills.m_NodeModels[0].GetStockScale(), Drills.m_NodeModels[0].SetStockEmpty()));
    }

    [Fact]
    public void AStripHasARecordOnlyWhileItIsBeingMined()
    {
        CoalSeamModel seam = ((WorldModel)World).m_CoalSeamModels[1];
        List<string> heard = Hear(Events.OnCoalProgressChange);
        // Progress is held between 0 and 1: −0.2 opens a record at 0, and 1.7 closes it as
        // finished. Setting 1 again opens none but is still announced.
        World.SetCoalProgress(2, 4, -0.2f);
        Assert.Single(seam.m_Info.progressingCoalInfos);
        World.SetCoalProgress(2, 4, 1.7f);
        World.SetCoalProgress(2, 4, 1);
        Assert.Empty(seam.m_Info.progressingCoalInfos);
        Assert.Equal([4], seam.GetFinishedCoals());
        Assert.Equal(["OnCoalProgressChange 2 4 0", "OnCoalProgressChange 2 4 1", "OnCoalProgressChange 2 4 1"], heard);

        float[] side = [3, 0.5f];
        Assert.Equal((true, false), (seam.AddNodeToSideCoalNodes(side), seam.AddNodeToSideCoalNodes(side)));
        // Pieces are matched with a small tolerance: 0.0001 off isn't found, 0.00005 off is, and
        // the stored array itself comes back.
        Assert.False(seam.RemoveNodeFromSideCoalNodes(out _, [3.0001f, 0.5f]));
        Assert.True(seam.RemoveNodeFromSideCoalNodes(out float[]? found, [3, 0.50005f]) && found == side);
    }

    [Fact]
    public void APiecesCustomTextKeepsItsThreeFieldsUnderAnyCulture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        CoalModel piece = World.m_SmallCoalAreaModel.m_CoalModels[0];
        piece.AddPoint([4, 7]);
        piece.Angle = 12.5f;
        piece.LayerIndex = 2;
        // The fields are layer, angle and points, with a comma after each coordinate. They were
        // set in another order, so each setter must keep the other fields.
        Assert.Equal(("2;12.5;4,7,", 12.5f), (piece.coalInfo.CustomInfo, piece.Angle));
        Assert.Equal([4, 7], piece.GetPoints());

        piece.SetProgress(1);
        Assert.Empty(piece.GetPoints());
    }
}
