/*
 * Watches the top bar catch up with rewards and guards the way into the shop. Coin, diamond and
 * star events are triggered directly, then the game runs while the icons fly. Coins and diamonds
 * are credited before their numbers change, whereas a star point counts only on landing.
 */
namespace Pithead.Game.Tests;

public sealed class TopBarTests : HudTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RewardsAreCreditedAtOnceAndShownAsTheyLand(bool isBarShown)
    {
        Coins = 5;
        int diamonds = DataStatic.player.GetDiamond();
        Node effects = Top.CoinPrefab.Parent!;
        // The prefabs lie under the same parent as the flying copies, so they are counted first
        // and the copies are what exceeds this.
        int templates = effects.ChildCount;
        Top.Node.SetActive(isBarShown);

        EvtDispatcher.Trigger(Events.OnCoinAnim, Vector3.Zero, new BigInteger(70));
        EvtDispatcher.Trigger(Events.OnDiamondAnim, Vector3.Zero, 3);
        // The balance is already 75 while the text still says 5, even when the bar is hidden.
        Assert.Equal((75, diamonds + 3, "5"), ((int)Coins, DataStatic.player.GetDiamond(), Top.MoneyNumberTxt.Text));

        Game.Wait(0.9);
        Assert.Equal(templates + 30, effects.ChildCount);
        Game.Wait(1.5);
        Assert.Equal(("75", (diamonds + 3).ToText()), (Top.MoneyNumberTxt.Text, Top.DiamondNumberTxt.Text));
        // The flying copies must be gone once they have landed.
        Assert.Equal(templates, effects.ChildCount);
    }

    [Fact]
    public void TheLastPointOfALevelLandsAndLightsAStar()
    {
        // One point short of the first level, so a single star event completes it.
        World.info.StarExperience = World.maxLV[0] - 1;
        EvtDispatcher.Trigger(Events.OnStarAnim, Vector3.Zero);
        Assert.Equal(0, World.GetStarNum());

        Game.Wait(0.7);
        // The star number rises as the point lands; the star itself lights up later.
        Assert.Equal((1, 0), (World.GetStarNum(), LitStars()));
        Game.Wait(2);
        Assert.Equal(1, LitStars());
    }

    [Fact]
    public void AFullyUpgradedWorldLightsEveryMissingStar()
    {
        Game.Run("preset 0 5");
        // Puts the star level behind the upgrades, so the restarted game has three stars to make
        // up.
        World.info.StarLv = 2;
        Restart();

        Game.Wait(6);
        Assert.Equal((5, 5), (World.GetStarNum(), LitStars()));
        Assert.False(IsShown(Top.ProgressImg));
    }

    [Fact]
    public void TheShopIsOutOfReachUntilItsTutorialIsDone()
    {
        Assert.False(IsShown(Top.DebugBtn));
        DataStatic.tutorialInfo.hasFinishBoxTutorial = false;
        Tap(Top.AddMoneyBtn);
        Assert.False(IsOpen<ShopPanel>());

        DataStatic.tutorialInfo.hasFinishBoxTutorial = true;
        Tap(Top.AddDiamondBtn);
        Game.Frames(2);
        // Counted with the shop open; tapping the other button must not initialise it again and
        // add listeners.
        int listeners = EvtDispatcher.ListenerCount;
        Tap(Top.AddMoneyBtn);
        Assert.True(IsOpen<ShopPanel>());
        Assert.Equal(listeners, EvtDispatcher.ListenerCount);
    }

    private static int LitStars() => Top.Stars.Children.Count(star => star.IsActive);
}
