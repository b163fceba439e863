/*
 * Checks the player's profile and its worlds: amounts and their limits, stars, income, world
 * changes, and what a restart brings back. The tests act on the live models through World, Drills
 * and DataStatic, which lead to new state after a restart, so values needed for a comparison are
 * read beforehand. Saving tests first let a save happen by waiting, pausing or quitting, then call
 * Game.Crash, so that only what had reached the store can come back.
 */
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public sealed class PlayerTests : EconomyTest
{
    [Fact]
    public void AFreshProfileHasThreeWorldsToStartFrom()
    {
        Assert.Equal((10, 0, "0/5"), (DataStatic.player.GetDiamond(), World.GetId(), DataStatic.player.GetStarPercentage()));
        Assert.Equal(
            [("350", 5, 7, true), ("350", 14, 7, false), ("350", 10, 0, false)],
            DataStatic.player.worlds.Cast<WorldModel>().Select(world =>
                (world.info.coin, world.m_CoalSeamModels.Count, world.m_SmallCoalAreaModel.m_CoalModels.Count, world.IsUnLock())));
    }

    [Fact]
    public void CoinsAreExactAndUnboundedWhileDiamondsAndCoalStopAtTheirEnds()
    {
        BigInteger huge = BigInteger.Pow(10, 40);
        List<string> heard = Hear(Events.OnCoinChange);
        World.OnlySetCoin(huge);
        // SetCoin adds its argument to the balance: 350 + 10^40 - 10^40 - 351 leaves -1, which
        // shows that no digit is lost and that coins may fall below zero. The opening 350 does not
        // count as earned.
        World.SetCoin(-huge - 351);
        Assert.Equal((-1, huge.ToText(), (huge + 351).ToText()), ((int)World.GetCoin(), World.GetCoinEarned(), World.GetCoinSpent()));
        Assert.Single(heard);

        DataStatic.player.SetDiamond(-20);
        // Of the 20 asked for only 10 were there, so the balance stops at 0, yet the full 20 is
        // booked as spent.
        Assert.Equal((0, 20), (DataStatic.player.GetDiamond(), DataStatic.player.GetGemSpent()));

        World.SetCoalNumber(int.MaxValue - 1);
        World.SetCoalNumber(5);
        // A plain int sum would wrap round to a negative count here.
        Assert.Equal(int.MaxValue, World.GetCoalNumber());
    }

    [Fact]
    public void StarsFollowTheirThresholdsAndEndAtFive()
    {
        int[] thresholds = [2, 3, 4, 5, 6];
        thresholds.CopyTo(World.maxLV, 0);
        List<string> heard = Hear(Events.OnStarAdd, Events.OnStarExAdd);
        for (int i = 0; i < 3; i++)
        {
            World.AddStarExperience();
        }

        // The second point meets the threshold of 2, and its star is announced before the point
        // itself.
        Assert.Equal(["OnStarExAdd", "OnStarAdd", "OnStarExAdd", "OnStarExAdd"], heard);
        // Experience runs on across stars while each threshold counts from the last star: 3 points
        // less the 2 used leave 1 of the next 3.
        Assert.Equal((1, 3, 1 / 3f), (World.GetStarNum(), World.GetStarExperience(), World.GetStarProgress()));

        World.UnlockStarMax();
        // Drops whatever reaching the last star raised, so that the list shows only whether
        // further points or a repeated unlock still raise events.
        heard.Clear();
        World.AddStarExperience();
        World.UnlockStarMax();
        Assert.Empty(heard);
        Assert.Equal((1f, true), (World.GetStarProgress(), DataStatic.player.worlds[1].IsUnLock()));
    }

    [Fact]
    public void IncomeIsTruncatedAndOnlyItsBaseMultipleIsDoubled()
    {
        World.data.GainMultiple = World.GetCoinSpeedMultiple = 1;
        SetLevelRow(World.m_CoalShatterPlantModel.m_ForkliftModel.m_Capacity, 4.199f);
        SetLevelRow(World.m_CoalOfficeModel.m_CoalPriceModel.m_CoalPrice, 2);
        // The expected 41 fits 4.199 * 2 * 5 = 41.99 with the fraction cut off; rounding would
        // give 42.
        Assert.Equal(41, World.GetCoinSpeed());

        DataStatic.playerInfo.HasNoAd = DataStatic.playerInfo.HasX2Forever = true;
        BuffMgr.Inst.AddBuff(new X2Buff(5));
        // The timed buff adds one more base multiple of 1 to the lasting 2.1. Doubling the whole
        // sum would give 4.2 instead.
        Assert.Equal(3.1f, World.CoinSpeedMultiple(), 4);
        Game.Wait(6);
        Assert.Equal(2.1f, World.CoinSpeedMultiple(), 4);
    }

    [Fact]
    public void TheOldWorldStopsBeforeTheNewOneBecomesCurrent()
    {
        // The component lives in the first world's scene and pays when that scene is torn down, so
        // the coin lands in whichever world is current at that moment.
        Stage.Add("Machine").Add<PaysToTheLast>();
        List<string> heard = Hear(Events.OnInToNewWorld);

        GoTo(1);
        Assert.Equal((1, "S2"), (World.GetId(), Stage.SceneName));
        // The extra coin is in world 0, so the teardown ran before the current world changed.
        Assert.Equal([351, 350, 350], DataStatic.player.worlds.Select(world => (int)world.GetCoin()));

        GoTo(0);
        GoTo(1);
        // Going back to a world already opened does not raise the event again.
        Assert.Equal(["OnInToNewWorld 1"], heard);
    }

    /// <summary>
    /// Only a fault leaves a current world that the player never opened. It is never stored, so the next start goes on where the
    /// last sound save left the player, not in a new world.
    /// </summary>
    [Fact]
    public void ACurrentWorldNotYetOpenedIsNeverStored()
    {
        GoTo(1);
        World.SetCoin(650);
        // Long enough for an autosave, so world 1 with its 350 + 650 = 1000 coins is the last
        // sound save.
        Game.Wait(2.2);
        Game.ExpectsErrors = true;
        // Setting the field directly skips the opening that a world change does, so 2 is current
        // but missing from Worlds.
        DataStatic.playerInfo.CurrentWorldID = 2;
        World.SetCoin(650);
        Game.Wait(2.2);
        Game.Crash();

        Assert.Contains("impossible Worlds", Assert.Single(Game.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal((1, 1000, "S2"), (World.GetId(), (int)World.GetCoin(), Stage.SceneName));
        Assert.Equal([0, 1], DataStatic.playerInfo.Worlds);
    }

    [Theory]
    [InlineData("autosave")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void EveryRecordSurvivesARestart(string savedBy)
    {
        World.SetCoin(650);
        World.m_CoalAreaModle.Advance();
        Drills.m_Speed.AddLevel();
        Drills.AddNode();
        // Drill 0 is left where it is, so the restart must bring back each position to its own
        // drill.
        Drills.m_NodeModels[1].SetPosition(new Vector3(1.5f, -6, 20.25f));
        World.m_CoalShatterPlantModel.m_CoalBlasterModel.m_NodeModels[1].m_Capacity.Unlocking();
        World.SetCoalProgress(2, 4, 0.5f);
        World.m_CoalAreaModle.AddManagerSeat();
        DataStatic.manager.AddNode(3);
        World.m_CoalAreaModle.AddManager(1, 3);
        DataStatic.shop.TimeModels[0].Add();
        DataStatic.tutorial.FinishTutorial(TutorialType.Map);
        // Read before the restart, so that a level restored without its effect on the value is
        // noticed too.
        float boosted = Drills.m_Speed.GetValue();

        switch (savedBy)
        {
            case "autosave": Game.Wait(2.2); break;
            case "pause": Game.Runtime.SetPaused(true); break;
            case "quit": Game.Runtime.Quit(); break;
        }

        // Whatever the chosen way of saving did not store is lost here, so each case stands on its
        // own save.
        Game.Crash();

        Assert.Equal((1000, 2, 2, boosted), ((int)World.GetCoin(), Drills.GetRank(), Drills.m_Speed.GetLevel(), Drills.m_Speed.GetValue()));
        Assert.Equal([Vector3.Zero, new Vector3(1.5f, -6, 20.25f)], Drills.GetDrillPositions());
        Assert.Equal(2, World.m_CoalShatterPlantModel.m_CoalBlasterModel.GetNodeNumber());
        // Layers count from 1 and the list from 0, so layer 2 is found at index 1.
        Assert.Equal(0.5f, ((WorldModel)World).m_CoalSeamModels[1].GetCoalById(4)!.GetProgress());
        // The first seat stayed empty, and must come back empty instead of moving manager 3
        // forward.
        Assert.Equal([null, 3], World.m_CoalAreaModle.GetManager().Values.Select(manager => manager?.GetId()));
        Assert.Equal(1, DataStatic.shop.TimeModels[0].GetNumber());
        Assert.True(DataStatic.tutorial.HasFinishTutorial(TutorialType.Map));
    }

    [Fact]
    public void ADataFileInTheDataFolderReplacesTheShippedOne()
    {
        // The table is changed in memory only to produce a differing file; the 7 after the restart
        // has to come from that file.
        Tables.m_WorldData[0].GainMultiple = 7;
        Directory.CreateDirectory(Path.GetDirectoryName(App.DataDir + DataConst.FILE)!);
        File.WriteAllBytes(App.DataDir + DataConst.FILE, DataFile.Write(Tables));
        Game.Restart();
        Assert.Equal(7, World.CoinSpeedMultiple());

        File.WriteAllText(App.DataDir + DataConst.FILE, "not a data file");
        // A damaged replacement stops the start with an error; the game does not fall back to the
        // shipped data.
        Assert.Contains("StaticProtoDataManager", Assert.Throws<PlaytestException>(Game.Crash).Message, StringComparison.Ordinal);
        Assert.Contains($"{DataConst.FILE} is missing or damaged.", Game.Runtime.Failure, StringComparison.Ordinal);
    }

    [Fact]
    public void APresetBuildsAWorldUpThroughTheModels()
    {
        Game.Run("preset 2 5");
        Assert.Equal((2, 5, true), (World.GetId(), World.GetStarNum(), DataStatic.GetIsAllItemUnlock()));
        // The level bought and the drills that exist must agree, which setting the level alone
        // would not achieve.
        Assert.Equal(Drills.m_Number.GetLevel(), Drills.m_NodeModels.Count);

        Game.Run("preset 0 2");
        Assert.All(World.m_FactoryModles, factory => Assert.Equal((2, 1f), (factory.GetRank(), factory.GetProgress())));
        // World 2 from the first preset is gone, so a preset does not build on the profile it
        // finds.
        Assert.Equal([0], DataStatic.player.WorldIDs);
    }

    /// <summary>Stands for a machine that sells coal for as long as it exists.</summary>
    private sealed class PaysToTheLast : Component
    {
        /// <summary>
        /// World is looked up when the object is destroyed, not when it is created, and the order
        /// test relies on that.
        /// </summary>
        protected override void OnDestroyed() => World.SetCoin(1);
    }
}
