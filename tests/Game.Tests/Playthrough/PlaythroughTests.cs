using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>Short forms of the long runs in docs/pace.md. Any logged error, or an errand that can't be done by clicks, fails them.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FramesPerSecond = 20 });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void ANewMineGrowsUnderASensiblePlayer(int world, bool watchesAdverts)
    {
        game.Run($"preset {world} 0");
        new SensiblePlayer(game, watchesAdverts).Play(minutes: 20);

        BaseWorldModel mine = DataStatic.GetCurrentWorld();
        Assert.Equal(world, mine.GetId());
        Assert.Contains(mine.m_FactoryModles, factory => factory.GetRank() > 1);
        Assert.InRange(TaskHandler.model.currentTasks[0].id, 9, 110);
        Assert.Contains(DataStatic.manager.ActiveModels, manager => manager.GetAssignState());
    }

    /// <summary>From a new save through the first tutorials, as the long runs begin: the box's cards come up under the pointer.</summary>
    [Fact]
    public void ANewPlayerGetsThroughTheFirstTutorials()
    {
        // At the long runs' own frame rate, the hand's clicks come as often as a card comes up.
        using var smooth = GameDriver.Start(new DriverOptions());
        new SensiblePlayer(smooth, watchesAdverts: false).Play(minutes: 15);

        Assert.True(DataStatic.tutorial.HasFinishTutorial(TutorialType.OpBox), "The box's tutorial is still running.");
    }

    [Fact]
    public void AMonkeyWithMoneyLeavesTheGamePlayable()
    {
        game.Run("preset 0 1");
        DataStatic.GetCurrentWorld().SetCoin(20_000);
        DataStatic.player.SetDiamond(300);
        game.Run("monkey 3");
        Assert.True(DataStatic.player.GetGemSpent() > 0, "The monkey never got as far as the shop.");
    }

    /// <summary>The notice of a damaged save or one that can't be written closes under the hands as other screens do.</summary>
    [Fact]
    public void TheHandsCloseTheStoreNotice()
    {
        game.Run("preset 0 1");
        var hands = new Hands(game);
        hands.ReturnToMainScreen();
        Mgr.uiMgr.Add<StoreNoticePanel>();

        hands.ReturnToMainScreen();

        Assert.Null(Mgr.uiMgr.Get<StoreNoticePanel>());
    }
}
