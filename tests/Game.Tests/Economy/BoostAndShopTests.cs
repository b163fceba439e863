/*
 * Checks timed boosts, the double income offer and the shop's free boxes in a game whose time the
 * tests control. Time moves in three ways: Game.Wait runs the game on, Tick sends the one-second
 * event by itself, and WallClock.Move shifts the date. The shop test therefore sends a Tick after
 * moving the date.
 */
namespace Pithead.Game.Tests;

public sealed class BoostAndShopTests : EconomyTest
{
    private static ShopModel Shop => DataStatic.shop;

    private static (int Free, int Held) FreeBoxes => (Shop.GetFreeBoxNum(), Shop.BoxModels[0].GetNumber());

    [Fact]
    public void ASecondBuffOfAKindLengthensTheFirst()
    {
        List<string> heard = Hear(Events.OnDrillBuffStart, Events.OnDrillBuffEnd, Events.OnTruckBuffStart, Events.OnTruckBuffEnd);
        BuffMgr.Inst.AddBuff(new TruckBuff());
        Assert.False(BuffMgr.Inst.HasBuff(typeof(DrillBuff)));
        BuffMgr.Inst.AddBuff(new DrillBuff());
        Game.Wait(30);
        Seat(ManagerIds.BuffDuration, 10);
        BuffMgr.Inst.AddBuff(new DrillBuff());

        // Ten percent more makes the second buff 99 seconds, added to the first one's 90, so the
        // end falls at 189 and this wait stops at 188. Had the second replaced the first, it would
        // have ended at 129.
        Game.Wait(90 + 99 - 30 - 1);
        Assert.Equal(["OnTruckBuffStart", "OnDrillBuffStart", "OnTruckBuffEnd"], heard);
        Game.Wait(2);
        Assert.Equal("OnDrillBuffEnd", Assert.Single(heard[3..]));
    }

    [Fact]
    public void DoubleIncomeKeepsItsRemainingTimeWhenItIsStopped()
    {
        var buff = new X2Buff(120);
        BuffMgr.Inst.AddBuff(buff);
        buff.SetTimeTra(null);
        Game.Wait(20);
        Tick();
        BuffMgr.Inst.StopAllBuff();
        Game.Wait(20);
        Tick();
        // 120 less the 20 before the stop; the 20 after it mustn't count.
        Assert.Equal(100, World.x2Model.X2Duration, 0.2);
    }

    [Fact]
    public void FiveAdvertsPutTheDoubleIncomeOfferToSleep()
    {
        X2Model offer = World.x2Model;
        for (int i = 0; i < 7; i++)
        {
            offer.AddX2Num();
        }

        Tick(299);
        // The count stops at 5 though seven were added, and the sleep lasts 300 ticks.
        Assert.Equal((5, true), (offer.GetX2Num(), offer.IsSleep));
        Tick();
        Assert.Equal((0, false), (offer.GetX2Num(), offer.IsSleep));

        offer.X2Sleep();
        World.info.lastCloseGameDate = TimeUtils.GetDateTimeStr();
        Game.Restart(TimeSpan.FromSeconds(100));
        // 300 less the 100 away is 200; the range allows for seconds that pass around the restart.
        Assert.InRange(World.x2Model.SleepTime, 195, 199);
    }

    [Fact]
    public void FreeBoxesRunOutAndComeBackAtMidnightOrOnALaterDaysStart()
    {
        Assert.Equal((5, 0), FreeBoxes);
        Shop.AddFreeBox(true);
        // With true a box is added to those held and no free one is spent; with false a free one
        // is spent.
        Assert.Equal((5, 1), FreeBoxes);
        for (int i = 0; i < 6; i++)
        {
            Shop.AddFreeBox(false);
        }

        Assert.Equal((0, 1), FreeBoxes);
        Shop.BoxModels[0].Use();

        Game.WallClock.Move(Clock.Now.Date.AddDays(1).AddSeconds(-0.5) - Clock.Now);
        Tick();
        // Half a second is left and reads as 1, so the time is rounded up.
        Assert.Equal((1f, (0, 0)), (Shop.BoxRefreshTime, FreeBoxes));
        Game.WallClock.Move(TimeSpan.FromSeconds(1));
        Tick();
        Assert.Equal((86400f, (5, 1)), (Shop.BoxRefreshTime, FreeBoxes));

        Shop.AddFreeBox(false);
        PlayerStatic.Signup();
        Game.Restart();
        Assert.Equal((4, 1), FreeBoxes);
        Game.Restart(TimeSpan.FromDays(1));
        // The held box stays at 1: a new day tops it up instead of adding another.
        Assert.Equal((5, 1), FreeBoxes);
    }
}
