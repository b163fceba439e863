/*
 * Checks the rules around the tutorials: what the player can do during a step, when a tutorial may
 * start, and how a step ends when its target is missing or already dealt with. Most tests begin
 * one tutorial, let FollowTo play up to a step, interfere there by input or by raising an event,
 * and then read the overlay's step, the view or the open screens. Running the "tutorial" command
 * plays the rest by the hand and throws if a step can't be done so.
 */
using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>What keeps a tutorial from trapping the player, or from starting at a bad moment.</summary>
public sealed class TutorialRuleTests : TutorialTest
{
    [Fact]
    public void The_first_tutorial_reports_each_step_once_and_hands_over_at_the_home_view()
    {
        var sdk = new ScriptedSdk();
        StartFresh(1, sdk);
        Game.Run("tutorial\nwait 1");

        // Comparing the whole sequence also catches a step reported twice or out of turn. Reports
        // count from 1, so the 38th belongs to index 37 below.
        Assert.Equal(
            Enumerable.Range(1, 38).Select(step => $"onUserGuideStep({step}_start_guide)"),
            sdk.Calls.Where(call => call.StartsWith("onUserGuideStep", StringComparison.Ordinal)));
        Assert.Equal(37, DataStatic.tutorial.CurrentStepIndex);
        Assert.Equal(new Vector3(-67f, -222f, 150f), CameraRaycastEvent.Main.GetValue(0));
        Assert.NotNull(Mgr.uiMgr.Get<DailyRewardPanel>());
    }

    [Fact]
    public void The_speed_buttons_hint_says_less_each_time_and_nothing_once_the_player_has_held_it()
    {
        Begin(TutorialType.NewPlayer);
        Node button = Overlay.m_panel.SpeedBtn;
        Node hint = button.Child("Hint");
        // Plays on to the step and gives the hint's words, or null if the hint is hidden. The
        // tutorial only moves forward, so steps are asked for in rising order.
        string? HintOn(int step)
        {
            TutorialCommands.FollowTo(Game, step);
            Game.Wait(1);
            Assert.True(button.IsActiveInTree);
            return hint.IsActiveInTree ? hint.Get<UiText>("Text").Text : null;
        }

        Assert.Equal(Loc.Get("Tutorial_Hold"), HintOn(1));
        Assert.Equal(Loc.Get("Tutorial_HoldAgain"), HintOn(10));
        // Guards the two checks above, which would prove nothing if both keys gave the same words.
        Assert.NotEqual(Loc.Get("Tutorial_Hold"), Loc.Get("Tutorial_HoldAgain"));

        // Half a second of holding is enough for the player to have learned it, so both later
        // steps show the button without words.
        Vector2 point = GameDriver.AimAt(button)!.Value;
        Game.Press(point);
        Game.Wait(0.5);
        Game.Release(point);
        Assert.Null(HintOn(12));
        Assert.Null(HintOn(20));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(3)]
    public void Neither_the_camera_nor_a_list_can_be_moved_from_under_the_hand(int step)
    {
        Begin(TutorialType.OpBox);
        TutorialCommands.FollowTo(Game, step);
        Game.Wait(1);
        (Vector2 hand, Vector3 view) = (Overlay.HandPoint, CameraRaycastEvent.Main.GetValue(0));

        // The wheel and a long drag both start right at the hand, where input is let through to
        // the target.
        Game.Wheel(-5f, hand);
        Game.Drag(hand, hand + new Vector2(0f, 400f));
        Game.Wait(0.5);

        Assert.Equal((step, hand, view), (Overlay.index, Overlay.HandPoint, CameraRaycastEvent.Main.GetValue(0)));
    }

    /// <summary>World taps are off while the camera follows a machine, and must not come on under a finger that is already down.</summary>
    [Theory]
    [InlineData(12)]
    [InlineData(14)]
    public void A_press_that_outlasts_a_followed_machine_opens_nothing(int step)
    {
        Begin(TutorialType.NewPlayer);
        TutorialCommands.FollowTo(Game, step);
        Game.Wait(1);
        // Searches the middles of a 20 x 20 grid, row by row: i = 0 is half a cell in from the
        // corner, i = 21 one cell further both ways. The point must hit something, and only nodes
        // named as boxes. WouldHit comes first because otherHit is read for the point it has just
        // tested.
        Vector2 building = Enumerable.Range(0, 400)
            .Select(i => new Vector2(i % 20 + 0.5f, i / 20 + 0.5f) * Display.Size / 20f)
            .First(point => CameraRaycastEvent.Main.WouldHit(point)
                && CameraRaycastEvent.Main.otherHit.All(hit => hit.Node.Name.EndsWith("Box", StringComparison.Ordinal)));

        // The machine arrives while the finger is down.
        Game.Press(building);
        // Raised by hand instead of waiting for the machine, so that the step surely ends between
        // press and release.
        EvtDispatcher.Trigger(Assert.IsType<CamFollowTutorial>(Overlay.currentTutorial).EndEvt);
        Game.Until(() => Overlay.index > step, 1);
        Game.Release(building);
        Game.Wait(0.5);

        // Sorted by name, so only which screens are open matters, not how they are stacked.
        Assert.Equal(["MainPanel", "TopPanel", "TutorialPanel"], Mgr.uiMgr.Screens.Select(screen => screen.GetType().Name).Order());
    }

    [Fact]
    public void The_hand_keeps_to_the_forklift_and_a_tap_there_hurries_it()
    {
        Begin(TutorialType.NewPlayer);
        TutorialCommands.FollowTo(Game, 32);
        int taps = 0;
        EvtDispatcher.AddListener(Events.OnClickCar, _ => taps++);
        Game.Wait(2);

        // The two seconds before this give the forklift time to drive on, so the tap lands only if
        // the hand has kept up with it.
        Game.Tap(TutorialCommands.ShownPoint!.Value);

        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_box_tutorial_also_works_in_a_later_world(int world)
    {
        StartFresh();
        Game.Run($"preset {world} 1");
        // The preset's mine is past this tutorial, so it has to be marked as unfinished before it
        // can be added again.
        DataStatic.tutorialInfo.hasFinishBoxTutorial = false;
        TutorialMgr.AddBoxTutorial();

        Game.Run("tutorial");

        Assert.True(DataStatic.manager.GetManagerModelById(ManagerIds.FirstBox)?.GetAssignState());
    }

    [Fact]
    public void A_step_that_ends_at_once_never_brings_its_hand_or_its_view()
    {
        Begin(TutorialType.OpBox);
        TutorialCommands.FollowTo(Game, 9);
        // Stops as soon as step 10 begins, before its hand or its camera move has come. The event
        // then ends the step, and the second of waiting would show either of them if it still
        // arrived late.
        Game.Until(() => Overlay.index == 10);
        Vector3 view = CameraRaycastEvent.Main.GetValue(0);

        EvtDispatcher.Trigger(Events.OnClickBox);
        Game.Wait(1);

        Assert.Equal((11, view), (Overlay.index, CameraRaycastEvent.Main.GetValue(0)));
    }

    [Fact]
    public void A_target_that_cannot_be_pressed_is_skipped_and_fails_the_playtest()
    {
        Begin(TutorialType.NewPlayer);
        // SetCoin adds its argument, so the negative balance leaves nothing and the upgrade can't
        // be bought.
        World.SetCoin(-World.GetCoin());

        Assert.Contains("Step 5", Assert.Throws<PlaytestException>(() => Game.Run("tutorial")).Message, StringComparison.Ordinal);
        // The tutorial has moved past the step although the playtest reports it: a player is never
        // stuck, but the fault still shows.
        Assert.Equal(6, Overlay.index);
    }

    /// <summary>The playtest clicks the hand's picture, not what the step waits for, so a hand drawn beside its target fails it.</summary>
    [Theory]
    [InlineData(17, "view -78.5 -126 100", 0f)]
    [InlineData(5, "", -130f)]
    public void A_hand_drawn_beside_its_target_fails_the_playtest(int step, string nudge, float drift)
    {
        Begin(TutorialType.NewPlayer);
        TutorialCommands.FollowTo(Game, step);
        Game.Wait(1);
        int presses = 0;
        // Counts the event that the step waits for. Zero at the end means the playtest stopped at
        // the misplaced picture and didn't reach the target some other way.
        EvtDispatcher.AddListener(Assert.IsType<ClickTutorial>(Overlay.currentTutorial).FinishEvt, _ => presses++);

        // A building is pointed at through the camera; a widget is followed by the hole, and only the picture can stray.
        Game.Run(nudge);
        // Moves the hand's parent. In the first case the drift is zero, and the changed view alone
        // parts the hand from its building.
        Overlay.m_panel.Finger.Parent!.LocalPosition += new Vector3(0f, drift, 0f);

        Assert.Throws<PlaytestException>(() => Game.Run("tutorial"));
        Assert.Equal(0, presses);
    }

    [Fact]
    public void The_first_customer_shows_no_countdown_and_the_next_one_does()
    {
        Begin(TutorialType.NewPlayer);
        TutorialCommands.FollowTo(Game, 28);
        NewOrderPanelCom screen = Mgr.uiMgr.Get<NewOrderPanel>()!.m_panel;
        Assert.False(screen.RefreshTimeTxt.Node.IsActiveInTree);

        World.OrderModel.RefreshOrder(OrderModel.WaitingList);
        // A little over one second takes the countdown from 2:00 to 1:59, or to 1:58 if another
        // second falls in between.
        Game.Wait(1.1);

        Assert.True(screen.RefreshTimeTxt.Node.IsActiveInTree);
        Assert.Matches("01:5[89]$", screen.RefreshTimeTxt.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_order_may_end_before_the_script_gets_to_it(bool isFilled)
    {
        Begin(TutorialType.NewPlayer);
        TutorialCommands.FollowTo(Game, 30);
        OrderNodeModel order = World.OrderModel.CurrentOrder;
        // The clock has stood still since the order was accepted, so the talk costs the player no
        // time.
        Assert.Equal(order.GetTimeValue(), order.GetRemainingTime());

        // Ended so, it opens no popup of its own.
        order.SetOrderState(isFilled ? OrderState.Finish : OrderState.Fail);
        // The remaining steps were written for a running order and must get through without one,
        // or this throws.
        Game.Run("tutorial");

        Assert.Equal(isFilled ? 1 : 0, World.OrderModel.GetAllFinishOrderNum());
    }

    [Fact]
    public void Tutorials_that_are_due_together_wait_for_a_clear_screen_and_take_turns()
    {
        StartBefore(1, TutorialType.OpBox, TutorialType.Star, TutorialType.Map);
        EarnStars();
        // The open panel is what holds all three tutorials back, even though they are due and the
        // tap and the second of waiting give them a chance to start.
        Mgr.uiMgr.Add<UpgradePanel>().Init(World.m_CoalAreaModle);
        Game.Tap("TopRoot/Office");
        Game.Wait(1);
        Assert.False(DataStatic.IsTutorial);

        // A finished group and a closed task panel come while the upgrade panel still covers the
        // view. Only closing that last panel clears the screen.
        World.GetTaskInfo().FinishTaskGroupNum = 1;
        Mgr.uiMgr.Add<TaskPanel>().Init(TaskHandler.model);
        Mgr.uiMgr.Close<TaskPanel>();
        Game.Tap(Mgr.uiMgr.Get<UpgradePanel>()!.m_panel.CloseBtn.Node);

        // Each must start within a second of the one before it ending, in this order.
        foreach (TutorialType type in (TutorialType[])[TutorialType.OpBox, TutorialType.Star, TutorialType.Map])
        {
            Game.Until(() => IsRunning(type), 1);
            Game.Run("tutorial");
            Assert.True(IsFinished(type));
        }
    }

    [Fact]
    public void A_player_who_finds_the_second_world_alone_gets_the_star_tutorial_there_and_no_map_tutorial()
    {
        StartBefore(1, TutorialType.Star, TutorialType.Map);
        EarnStars();
        Game.Tap(Main.MapBtn.Node);
        Game.Tap(Mgr.uiMgr.Get<MapPanel>()!.WorldItemComs[1].GoBtn.Node);

        Game.Until(() => DataStatic.IsTutorial);
        // The tutorial may begin only once the new world's scene stands, not during the change.
        Assert.True(GameDriver.IsSceneUp);
        Game.Run("tutorial\nwait 1");

        // A step index of -1 means that the map tutorial never began.
        Assert.Equal(-1, DataStatic.tutorial.MapStepIndex);
        AssertPlayable(TutorialType.Map);
    }

    [Fact]
    public void Popups_wait_for_the_end_of_a_later_tutorial()
    {
        Begin(TutorialType.Star);
        // The order is filled and a day passes during the tutorial, so several popups fall due at
        // once. Init comes after the clock has moved, so that it sees the day away.
        World.OrderModel.CurrentOrder.Accept();
        World.SetCoalNumber(World.OrderModel.CurrentOrder.GetCoalValue());
        Game.WallClock.Move(TimeSpan.FromDays(1));
        OfflineTimeCounter.Inst.Init();

        Game.Run("tutorial\nwait 1");

        // Either popup will do, since the point is only that what was held back now appears.
        Assert.True(Mgr.uiMgr.Get<OfflinePanel>() is not null || Mgr.uiMgr.Get<DailyRewardPanel>() is not null);
    }
}
