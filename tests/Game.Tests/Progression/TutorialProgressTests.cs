namespace Pithead.Game.Tests;

public sealed class TutorialProgressTests : EconomyTest
{
    [Fact]
    public void TutorialsThatWereInterruptedCountAsFinished()
    {
        DataStatic.tutorial.CurrentStepIndex = 5;
        DataStatic.tutorial.MapStepIndex = 0;
        Game.Crash();

        TutorialModel tutorials = DataStatic.tutorial;
        tutorials.StartChack();

        Assert.Equal((true, false), (tutorials.HasFinishNewTutorial(), DataStatic.IsTutorial));
        Assert.Equal([TutorialType.Map], Enum.GetValues<TutorialType>().Where(tutorials.HasFinishTutorial));
    }
}
