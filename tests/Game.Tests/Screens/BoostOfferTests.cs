/*
 * Checks the timed offers on the main screen: double income, the vehicle boosts, the visitor's
 * gift, and the column their buttons stand in. HudTest's constructor starts a game for each test;
 * Tap, WatchAdvert and SkipAdvert then act as the player, and Game.Wait moves game time on.
 * Results are read from the world model, BuffMgr and the widgets. Double income is checked against
 * ranges, because it runs down while the test goes on.
 */
namespace Pithead.Game.Tests;

public sealed class BoostOfferTests : HudTest
{
    /// <summary>
    /// The skipped advert must add nothing. The six watched ones all add time, yet pay 20 diamonds
    /// between them, once and not per advert.
    /// </summary>
    [Fact]
    public void EveryFifthDoubleIncomeAdvertPaysDiamondsAndThenTheChargesRest()
    {
        int diamonds = DataStatic.player.GetDiamond();
        Tap(Main.X2BuffBtn);
        X2PanelCom popup = Screen<X2Panel>().m_panel;
        SkipAdvert(popup.ADBtn);
        Assert.Equal(0f, World.x2Model.X2Duration);

        for (int advert = 0; advert < 6; advert++)
        {
            WatchAdvert(popup.ADBtn);
        }

        Assert.Equal(diamonds + 20, DataStatic.player.GetDiamond());
        Assert.Equal(5, popup.Icons.Children.Count(mark => mark.IsActive));
        // The upper bound is six full adverts; the lower one leaves half an advert's worth for the
        // time that runs off meanwhile.
        Assert.InRange(World.x2Model.X2Duration, 5.5f * X2Panel.SecondsPerAdvert, 6f * X2Panel.SecondsPerAdvert);
        Assert.True(popup.Time.IsActive && Main.X2On.IsActive);
        Assert.Equal("2x", Main.MultipleTxt.Text);
    }

    /// <summary>
    /// Time away comes off first and stops at zero; then the advert adds 120 s, up to 1800. So 1740
    /// + 120 is cut to 1800, 600 - 180 + 120 gives 540, and 100 - 180 counts as 0, which gives 120.
    /// </summary>
    [Theory]
    [InlineData(1740, 0, 1800)]
    [InlineData(600, 3, 540)]
    [InlineData(100, 3, 120)]
    public void DoubleIncomeRunsDownWhileAwayAndNeverPassesItsCap(int stored, int minutesAway, int afterAdvert)
    {
        World.x2Model.X2Duration = stored;
        Restart(TimeSpan.FromMinutes(minutesAway));
        Assert.Equal(stored > 60 * minutesAway, Main.X2On.IsActive);

        Tap(Main.X2BuffBtn);
        WatchAdvert(Screen<X2Panel>().m_panel.ADBtn);
        Assert.InRange(World.x2Model.X2Duration, afterAdvert - 10, afterAdvert);
    }

    [Fact]
    public void VehicleBoostsAppearInTurnAndRestOnceAnswered()
    {
        Game.Wait(41);
        Assert.Equal([true, true, false], Main.BuffBtns.Children.Select(button => button.IsActive));

        Tap(Main.DrillBuffBtn);
        Tap(Screen<BuffPanel>().m_panel.NoBtn);
        Tap(Main.TruckBuffBtn);
        // A second Init on the open panel must not swap the offer: the advert still has to yield
        // the truck's boost.
        Screen<BuffPanel>().Init(new ForkliftBuff());
        WatchAdvert(Screen<BuffPanel>().m_panel.ADBtn);
        Assert.Equal(90f, Assert.IsType<TruckBuff>(Assert.Single(BuffMgr.Inst.allbuffs)).duration);
        Assert.True(Main.TruckBuffTime.IsActive && !IsOpen<BuffPanel>());
        Assert.DoesNotContain(Main.BuffBtns.Children, button => button.IsActive);

        Game.Wait(31);
        Assert.All(Main.BuffBtns.Children, button => Assert.True(button.IsActive));
        // 31 + 60 = 91 s after the advert, just past the boost's 90.
        Game.Wait(60);
        Assert.False(Main.TruckBuffTime.IsActive);
    }

    [Fact]
    public void TheVisitorPaysWhatWasShownAndOnlyForAWholeAdvert()
    {
        Coins = 0;
        Game.Until(() => IsShown(Main.VipBuffBtn), 41);
        Tap(Main.VipBuffBtn);
        SkipAdvert(Screen<VipPanel>().m_panel.ADBtn);
        Assert.True(Coins.IsZero && IsShown(Main.VipBuffBtn));

        Tap(Main.VipBuffBtn);
        BigInteger gift = Screen<VipPanel>().Money;
        Assert.InRange((double)gift / (double)World.GetMaxConsume(), 4.4, 5.5);
        WatchAdvert(Screen<VipPanel>().m_panel.ADBtn);
        // An exact match is possible because the forklifts stand still, so the gift is the only
        // income.
        Assert.Equal(gift, Coins);

        // Still away after 28 s and back within 3 more, so the rest lasts about 30 s.
        Game.Wait(28);
        Assert.False(IsShown(Main.VipBuffBtn));
        Game.Until(() => IsShown(Main.VipBuffBtn), 3);
    }

    /// <summary>All fifteen ways in which some of the four offers are out: they stand one under another from the same top.</summary>
    [Fact]
    public void TheOfferColumnLeavesNoHoleWhereAnOfferIsAway()
    {
        // A button of 96 and the gap of 16 under it.
        const float Pitch = 112f;
        Node[] offers = [Main.DrillBuffBtn.Node, Main.TruckBuffBtn.Node, Main.ForkliftBuffBtn.Node, Main.VipBuffBtn.Node];
        float? columnTop = null;
        List<string> faults = [];

        // Each bit of the mask stands for one button: 5 is binary 0101 and shows the drill and the
        // forklift, whose tops must be 112 apart. The loop starts at 1 because with no button
        // shown there is no top to measure.
        for (int shown = 1; shown < 1 << offers.Length; shown++)
        {
            for (int i = 0; i < offers.Length; i++)
            {
                offers[i].SetActive((shown >> i & 1) == 1);
            }

            // The layout needs a frame to move the buttons before their places are read.
            Game.Frame();
            float[] tops = [.. offers.Where(offer => offer.IsActive).Select(offer => offer.Rect().BoundsIn(Main.Node).Max.Y)];
            columnTop ??= tops[0];
            if (tops.Select((top, place) => MathF.Abs(top - (columnTop.Value - place * Pitch))).Max() > 0.5f)
            {
                faults.Add(string.Join(" ", offers.Where(offer => offer.IsActive).Select(offer => offer.Name)) + ": " + string.Join(" ", tops));
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>The figure on the caption's line is the time left, whatever the cap; a bar at nothing beside "30 min" misled.</summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(600, "10:00")]
    public void TheFigureBesideTheDoubleIncomeCaptionIsTheTimeLeft(int stored, string shown)
    {
        World.x2Model.X2Duration = stored;
        Tap(Main.X2BuffBtn);
        Game.Frame();

        Node row = Screen<X2Panel>().m_panel.Node.Child("Root/TimeRoot");
        Box2 caption = row.Get<UiText>("Caption").Rect.BoundsIn(row);
        // Finds the figure by place, not by name: the one other text whose middle lies within the
        // caption's height.
        UiText beside = Assert.Single(
            row.Tree().Select(node => node.TryGet<UiText>()).OfType<UiText>(),
            text => text.Node.Name != "Caption" && text.Rect.BoundsIn(row).Center.Y is var middle && middle > caption.Min.Y && middle < caption.Max.Y);
        Assert.Equal(shown, beside.Text);
    }
}
