/*
 * Plays the extras on a rank 1 mine by tapping the screen as a player would. Record collects the
 * events that pay, rest or change speed, and the tests count them to show that nothing happens
 * twice or goes missing. AwaitAndLookAt brings a bonus mine into view first, because a tap needs
 * its target on screen. Time limits are checked from both sides, with a wait that must be too
 * short and a brief one that must be enough.
 */
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>The bonus mines, the VIP's plane and the speed button.</summary>
public class ExtrasTests : MineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case, and each row of a theory,
    /// starts its own mine.
    /// </summary>
    public ExtrasTests() => Start(1);

    private static OtherMine Mines => Stage.FindAll<OtherMine>().Single();

    private static VipPlane Visitor => Stage.FindAll<VipPlane>().Single();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mine_pays_once_and_rests_once_however_often_it_is_tapped(bool gold)
    {
        DataStatic.player.SetTicketNum(5);
        BonusMine mine = gold ? Mines.m_GoidMine : Mines.m_DiamondMine;
        List<object[]> paid = Record(gold ? Events.OnCoinAnim : Events.OnDiamondAnim);
        List<object[]> rested = Record(gold ? Events.OnGoidMineSleepOver : Events.OnDiamondMineSleepOver);
        AwaitAndLookAt(mine, 31);
        Game.Tap(mine.Node);
        // The second tap and the direct Sleep must change nothing: one ticket of the five is
        // spent, one reward paid and one rest begun.
        Game.Tap(mine.Node);
        mine.Sleep();
        Game.Wait(29);

        Assert.False(mine.Node.IsActive);
        Assert.Equal(4, DataStatic.player.GetTicketNum());
        object reward = Assert.Single(paid)[1];
        if (gold)
        {
            Assert.Equal(5 * Model.GetMaxConsume(), reward);
        }
        else
        {
            Assert.InRange((int)reward, 5, 9);
        }

        // The mine is still away after 29 seconds and back after 31, so its rest lasts about 30.
        Game.Wait(2);
        Assert.True(mine.Node.IsActive);
        Assert.Single(rested);
    }

    [Fact]
    public void A_mine_goes_unpaid_when_the_advert_is_closed_when_it_is_ignored_and_when_a_drill_hits_it()
    {
        GoidMine mine = Mines.m_GoidMine;
        List<object[]> paid = Record(Events.OnCoinAnim);
        AwaitAndLookAt(mine, 31);
        Game.Tap(mine.Node);
        Game.Tap("Intermission/Root/CloseBtn");
        Game.Until(() => !mine.Node.IsActive, 2);

        AwaitAndLookAt(mine, 31);
        // With the second spent in AwaitAndLookAt, the mine has been out for 59 seconds and must
        // still be there; it must go within the next two.
        Game.Wait(58);
        Assert.True(mine.Node.IsActive);
        Game.Until(() => !mine.Node.IsActive, 2);

        AwaitAndLookAt(mine, 31);
        // The drill furthest along X has no other drill beyond it, so the strip one cell further
        // on is free of drills for the first placing.
        Drill drill = Drills.MaxBy(each => each.Node.Position.X)!;
        Vector3 ahead = drill.m_CoalCom.GetCoalProgressPosition(0).WithZ(drill.Node.Position.Z + 15) + new Vector3(0, 5, 0);
        mine.Init(ahead.WithX(ahead.X + SitePlan.Cell.X));
        Game.Wait(1);
        Assert.True(mine.Node.IsActive, "a drill on the next strip passes by");
        // Now the mine lies on the drill's own strip, 15 ahead of where the drill was a second
        // ago, so the drill must reach it.
        mine.Init(ahead);
        Game.Until(() => !mine.Node.IsActive, 1);
        Assert.Empty(paid);
    }

    [Fact]
    public void A_mine_clicked_over_an_open_panel_is_taken_with_the_click_that_closes_the_panel()
    {
        GoidMine mine = Mines.m_GoidMine;
        AwaitAndLookAt(mine, 31);
        Game.Tap("CoalAreaBox");
        Game.Wait(1);
        Assert.NotNull(Mgr.uiMgr.Get<UpgradePanel>());

        // Onto the coal above the panel, where the open view shows it.
        Camera camera = Camera.Main!;
        Ray ray = camera.ScreenToRay(new Vector2(Display.Width / 2, Display.Height * 0.75f));
        // Finds where the ray meets the mine's height. From height 50 down to 2 with a direction
        // of -0.8 in Y, the distance is -48 / -0.8 = 60.
        mine.Init(ray.At((mine.Node.Position.Y - ray.Origin.Y) / ray.Direction.Y));
        Game.Wait(0.5);
        Game.Tap(camera.WorldToScreen(mine.Node.Position).XY());
        Game.Wait(1);

        Assert.Null(Mgr.uiMgr.Get<UpgradePanel>());
        Assert.NotEmpty(GameDriver.FindAll("Intermission/Root/CloseBtn"));
    }

    [Fact]
    public void Without_adverts_a_mine_rests_for_half_an_hour()
    {
        DataStatic.playerInfo.HasNoAd = true;
        Game.FramesPerSecond = 10;
        AwaitAndLookAt(Mines.m_DiamondMine, 31);
        Game.Tap(Mines.m_DiamondMine.Node);
        // Just short of the 1800 seconds of half an hour. The low frame rate keeps this to some
        // 18000 frames.
        Game.Wait(1795);
        Assert.False(Mines.m_DiamondMine.Node.IsActive);
        Game.Until(() => Mines.m_DiamondMine.Node.IsActive, 10);
    }

    [Fact]
    public void The_plane_can_be_tapped_only_while_it_waits_on_its_pad()
    {
        Visitor.PlaneCome();
        LookAt(SitePlan.LandingPad);
        Game.Until(() => Visitor.Plane.Position.Y < 5, 20);
        // The plane is low but has not landed, so this tap must open nothing. The effect that
        // comes on later marks the landing.
        Game.Tap(Visitor.Plane);
        Assert.Null(Mgr.uiMgr.Get<VipPanel>());

        Game.Until(() => Visitor.Effect.IsActive, 2);
        Assert.InRange(Vector3.Distance(SitePlan.LandingPad.WithY(1), Visitor.Plane.Position), 0, 0.6f);
        Game.Tap(Visitor.Plane);
        Assert.NotNull(Mgr.uiMgr.Get<VipPanel>());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(13)]
    [InlineData(20)]
    public void Sent_away_at_any_moment_the_plane_leaves_without_a_jump(int seconds)
    {
        Visitor.PlaneCome();
        Game.Wait(seconds);
        Visitor.PlaneLevel();
        for (int frame = 0; Visitor.Plane.IsActive; frame++)
        {
            Vector3 before = Visitor.Plane.Position;
            Game.Frame();
            Assert.InRange(Vector3.Distance(before, Visitor.Plane.Position), 0, 2.5f);
            // The plane must refuse taps from the first frame after it is sent away. The frame
            // limit of 750 also ends the loop if the plane never disappears.
            Assert.False(Visitor.Plane.Get<PlaneClick>().CanClick || Visitor.Effect.IsActive || frame > 30 * 25);
        }
    }

    [Fact]
    public void The_speed_button_hurries_until_it_is_let_go_or_hidden()
    {
        (List<object[]> ups, List<object[]> resets) = (Record(Events.OnUpSpeed), Record(Events.OnResetSpeed));
        Node button = GameDriver.FindAll("SpeedBtn").Single();
        // Taken while the button is shown, since the last release comes after it has been hidden.
        Vector2 point = GameDriver.AimAt(button)!.Value;
        Game.Press(point);
        Game.Wait(1);
        Assert.Equal((1, 0), (ups.Count, resets.Count));
        Game.Release(Display.Size / 2);
        Assert.Equal((1, 1), (ups.Count, resets.Count));

        Game.Press(point);
        // Hiding the button must itself reset the speed, and the release that follows must not
        // reset it a second time.
        button.SetActive(false);
        Assert.Equal((2, 2), (ups.Count, resets.Count));
        Game.Release(point);
        Assert.Equal(2, resets.Count);
    }

    private void AwaitAndLookAt(BonusMine mine, int withinSeconds)
    {
        Game.Until(() => mine.Node.IsActive, withinSeconds);
        LookAt(mine.Node.Position);
        Game.Wait(1);
    }
}
