/*
 * Checks that a tutorial cut off by a crash is closed when the game comes back, both in the first
 * world and in the second. Each test writes a step index as if a tutorial were under way, crashes
 * the game and reads the tutorial state afterwards.
 */
namespace Pithead.Game.Tests;

public sealed class TutorialProgressTests : EconomyTest
{
    [Fact]
    public void TutorialsThatWereInterruptedCountAsFinished()
    {
        DataStatic.tutorial.CurrentStepIndex = 5;
        DataStatic.tutorial.MapStepIndex = 0;
        // The step indexes must be in the save before the crash, or the game would come back
        // without them.
        App.Store.Commit();
        Game.Crash();

        TutorialModel tutorials = DataStatic.tutorial;
        tutorials.StartChack();

        Assert.Equal((true, false), (tutorials.HasFinishNewTutorial(), DataStatic.IsTutorial));
        Assert.Equal([TutorialType.Map], Enum.GetValues<TutorialType>().Where(tutorials.HasFinishTutorial));
    }
}

public sealed class InterruptedTutorialTests
{
    /// <summary>The second world never starts a tutorial, so waiting for another world would keep the shop hidden there.</summary>
    [Fact]
    public void ATutorialInterruptedInTheSecondWorldIsClosedThere()
    {
        using var game = Playtest.GameDriver.Start();
        game.Run("preset 1 2");
        // Finished flag off and step at 2 together make a box tutorial that was left halfway.
        DataStatic.tutorial.info.hasFinishBoxTutorial = false;
        DataStatic.tutorial.OpBoxStepIndex = 2;
        game.Crash();

        Assert.Equal(1, DataStatic.GetCurrentWorldID());
        Assert.True(DataStatic.tutorial.HasFinishTutorial(TutorialType.OpBox));
    }
}
