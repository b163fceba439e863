/*
 * Tests claiming tasks and group bonuses in both task layouts, and the tutorial that follows. The
 * constructor replaces the game's task table with two groups of three equal tasks, then rebuilds
 * progress and handler from it. One box event completes the tasks on show, ClaimTasks collects
 * them, and the group's own button pays the bonus and brings up the next group.
 */
namespace Pithead.Game.Tests;

public sealed class TaskScreenTests : ShopTest
{
    private const int DiamondsPerTask = 2;

    // Two groups of tasks that each ask for one box to be opened.
    public TaskScreenTests()
    {
        // This is the game's own list, changed in place, so it must be filled before the progress
        // and the handler are set up from it.
        List<TaskData> rows = DicStatic.GetTaskData();
        rows.Clear();
        // Ids 0 to 2 form the first group and 3 to 5 the second. Task and reward types are stored
        // as the enum value plus one.
        rows.AddRange(Enumerable.Range(0, 6).Select(id => new TaskData
        {
            Id = id,
            TaskType = (int)eTaskType.OpenBox + 1,
            TargetValue = "1",
            RewardType = (int)eRewardType.Diamond + 1,
            RewardNum = DiamondsPerTask.ToText(),
        }));
        World.GetTaskInfo().InitDefault();
        TaskHandler.Init();
        Diamonds = 0;
    }

    private static TaskPanelCom Widgets => Screen<TaskPanel>().m_panel;

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void EachTaskAndThenTheGroupPaysOnce(bool byAdvert, int bonus)
    {
        Tap(Main.TaskBtn);
        Mgr.uiMgr.Add<TaskPanel>().Init(TaskHandler.model);
        // No box has been opened yet, so neither a row nor the group may pay.
        ClickOn(Shown<BaseTaskCom>()[0].UpgradeBtn);
        Screen<TaskPanel>().RewardBtnCB();
        Assert.Equal((0, false), (Diamonds, IsShown(Widgets.UpgradeBtn)));

        ClaimTasks();
        WatchAdvert(byAdvert ? Widgets.ADBtn : Widgets.UpgradeBtn);
        Screen<TaskPanel>().RewardBtnCB();
        // Three tasks at 2 diamonds make 6, and the bonus brings that to 16, or 26 with the
        // advert; the repeated handler calls add nothing.
        Assert.Equal(3 * DiamondsPerTask + bonus, Diamonds);
        Assert.Equal([3, 4, 5], Shown<BaseTaskCom>().Select(row => row.m_Task.id));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBoxTutorialStartsOnLeavingWithAnyGroupClaimed(int groups)
    {
        DataStatic.tutorialInfo.hasFinishBoxTutorial = false;
        Tap(Main.TaskBtn);
        for (int i = 0; i < groups; i++)
        {
            ClaimTasks();
            Tap(Widgets.UpgradeBtn);
        }

        Assert.Equal(groups == 2, Widgets.AllDone.IsActive);
        Tap(Widgets.CloseBtn);
        // Leaving after one or two groups gives one box, not one per group; leaving with none
        // gives nothing.
        Assert.Equal((groups > 0, Math.Min(groups, 1)), (World.GetTaskInfo().IsOpenBoxTutorial, Box(0).GetNumber()));
    }

    [Fact]
    public void TheDailyLayoutPaysAGroupToo()
    {
        Mgr.uiMgr.Add<DailyTaskPanel>().Init(TaskHandler.model);
        ClaimTasks();
        Game.Tap("BottomRoot/UpgradeBtn");
        Game.Tap("Root/CloseBtn");
        Assert.Equal((3 * DiamondsPerTask + 10, false), (Diamonds, IsOpen<DailyTaskPanel>()));
    }

    [Fact]
    public void ADailyRowPaysASecondTimeForAnAdvert()
    {
        var row = Content.TaskScreens.TaskRow().Clone(Screen<MainPanel>().m_go).Add<BaseDailyTaskCom>();
        row.Init(TaskHandler.GetCurrentTask(0));
        // Opening one box meets the row's target of 1, which makes it claimable.
        EvtDispatcher.Trigger(Events.OnBoxOpen);
        Tap(row.UpgradeBtn);
        WatchAdvert(row.ADBtn);
        // The claim pays 2 and the advert another 2, after which the row shows as claimed and
        // offers no more.
        Assert.Equal((2 * DiamondsPerTask, false, true), (Diamonds, IsShown(row.ADBtn), IsShown(row.ClaimedBtn)));
    }

    private void ClaimTasks()
    {
        EvtDispatcher.Trigger(Events.OnBoxOpen);
        foreach (BaseTaskCom row in Shown<BaseTaskCom>())
        {
            Tap(row.UpgradeBtn);
            // Claims the same row a second time by its handler, so a double payment would upset
            // the diamond totals in the tests.
            row.UpgradeBtnCB();
        }
    }
}
