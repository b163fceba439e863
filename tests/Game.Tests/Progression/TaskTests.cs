/*
 * Checks how tasks count, finish and pay. UseTasks swaps in a small table for the current world
 * and has TaskHandler build its list from it; the tests then raise game events or change the
 * models and read the progress back. Calling TaskHandler.Init again in mid-test rebuilds the list
 * from saved progress, which shows what survives a reload. Tasks are worked through in groups of
 * three, each task with its own reward and the group with one more.
 */
namespace Pithead.Game.Tests;

public sealed class TaskTests : EconomyTest
{
    /// <summary>
    /// Asked of the handler each time, since Init and a claimed group can change the list.
    /// </summary>
    private static List<BaseTask> Tasks => TaskHandler.GetTasks();

    [Theory]
    [InlineData(eTaskType.FinishOrder, Events.OnOrderFinish)]
    [InlineData(eTaskType.OpenBox, Events.OnBoxOpen)]
    [InlineData(eTaskType.UseTimeAccelerate, Events.OnTimeUse)]
    [InlineData(eTaskType.ClickCar, Events.OnClickCar)]
    [InlineData(eTaskType.UpManager, Events.OnManagerLvUp)]
    public void ACountResumesWhenItsListIsRebuiltAndStopsAtItsTarget(eTaskType kind, Events counted)
    {
        // Two of three events are split around the rebuild and must add up to 2/3. The third
        // finishes the task; the fourth may neither push the count to 4/3 nor raise the finish
        // event again.
        UseTasks((kind, 3));
        List<string> heard = Hear(Events.OnFinishTask);
        EvtDispatcher.Trigger(counted, 0);
        TaskHandler.Init();
        EvtDispatcher.Trigger(counted, 0);
        Assert.Equal(("2/3", 0), (Tasks[0].GetPercentage(), heard.Count));

        EvtDispatcher.Trigger(counted, 0);
        EvtDispatcher.Trigger(counted, 0);
        Assert.Equal(("3/3", "OnFinishTask 0"), (Tasks[0].GetPercentage(), Assert.Single(heard)));
    }

    [Fact]
    public void LevelRankAndTeamTasksReadTheLiveValue()
    {
        // The first pile and the coal area are raised as decoys, since neither belongs to a task
        // here. The second pile goes from level 1 to 2, short of 3, and reads 0/1 because a level
        // goal is either met or not. The office still has its starting rank of 1, and one manager
        // of two has joined.
        UseTasks((eTaskType.UpCoalBlaster2, 3), (eTaskType.UpOfficeTo, 2), (eTaskType.UnLockNewManager, 2));
        List<BaseItemModel> piles = World.m_CoalShatterPlantModel.m_CoalBlasterModel.m_BaseItemModels;
        LevelToCap(piles[0]);
        piles[1].AddLevel();
        World.m_CoalAreaModle.Advance();
        DataStatic.manager.AddNode(1);
        Assert.Equal(["0/1", "1/2", "1/2"], Tasks.Select(task => task.GetPercentage()));
        // The last word of each description is the goal itself, whatever the progress.
        Assert.Equal(["Lv.3", "2", "2"], Tasks.Select(task => task.GetInfoTxt().Split(' ')[^1]));

        piles[1].AddLevel();
        World.m_CoalOfficeModel.Advance();
        DataStatic.manager.AddNode(2);
        Assert.All(Tasks, task => Assert.True(task.Progress.isFinish));
    }

    /// <summary>A goal passed while the list was put away, or by one big step, reads as reached and no further.</summary>
    [Fact]
    public void ACountStopsAtItsGoal()
    {
        BigInteger target = World.GetCoinSpeed() * 60;
        UseTasks((eTaskType.UnLockNewManager, 2), (eTaskType.UpOfficeTo, 2), (eTaskType.GetCoin, 60));
        // Three managers for a goal of two and an office at rank 3 for a goal of 2 overshoot
        // before the rebuild. The coins overshoot after it, in a single step of three times the
        // target.
        Array.ForEach([1, 2, 3], DataStatic.manager.AddNode);
        World.m_CoalOfficeModel.Advance();
        World.m_CoalOfficeModel.Advance();
        TaskHandler.Init();
        World.SetCoin(target * 3);

        string coins = StringUtils.GetNumStr(target);
        Assert.Equal(["2/2", "2/2", $"{coins}/{coins}"], Tasks.Select(task => task.GetPercentage()));
    }

    [Fact]
    public void CoinTasksKeepTheTargetOfTheirFirstStartAndCountOneDirection()
    {
        BigInteger target = World.GetCoinSpeed() * 60;
        UseTasks((eTaskType.GetCoin, 60), (eTaskType.UseCoin, 60), (eTaskType.GetCoin, 0));
        // A target of zero is finished from the start and reads as full progress, with no division
        // by zero.
        Assert.Equal((true, 1f), (Tasks[2].IsFinish(), Tasks[2].GetProgress()));

        World.SetCoin(30);
        World.SetCoin(-20);
        // A dearer coal price raises the coin speed, from which the target was worked out. The
        // rebuilt list must still use the target of the first start.
        LevelToCap(World.m_CoalOfficeModel.m_CoalPriceModel.m_CoalPrice);
        TaskHandler.Init();
        Assert.Equal([30, 20, 0], Tasks.Select(task => (int)task.GetCurrentValue()));

        // Progress stops at the target although twice as much comes in, and income leaves the
        // spending task where it was.
        World.SetCoin(target * 2);
        Assert.Equal((target.ToText(), true, false), (Tasks[0].Progress.progress, Tasks[0].IsFinish(), Tasks[1].IsFinish()));
    }

    [Fact]
    public void TasksThatNothingCouldAdvanceCompleteByThemselves()
    {
        Game.Run("preset 0 5");
        // All managers of the table join first, so that the loop below can bring the whole table
        // to the top.
        foreach (ManagerData row in DicStatic.GetManagerDatas())
        {
            DataStatic.manager.AddNode(row.Id);
        }

        UseTasks((eTaskType.UseCoin, 60), (eTaskType.UpManager, 9999));
        Assert.Equal([true, false], Tasks.Select(task => task.IsFinish()));

        foreach (ManagerNodeModel manager in DataStatic.manager.ActiveModels)
        {
            while (!manager.IsMax())
            {
                manager.AddLevel();
            }
        }

        // With every manager at the top level no upgrade is left to count, so the rebuilt list
        // finishes the task although 9999 was never reached.
        TaskHandler.Init();
        Assert.True(Tasks[1].IsFinish());
    }

    [Fact]
    public void EachRewardIsPaidOnceAndOnlyWhenDue()
    {
        BigInteger speed = World.GetCoinSpeed();
        UseTasks((eTaskType.ClickCar, 1), (eTaskType.ClickCar, 1), (eTaskType.ClickCar, 2), (eTaskType.ClickCar, 9));
        // Type 1 pays in coins, as seconds of income. The row is changed after UseTasks has built
        // the list, hence the second Init.
        DicStatic.GetTaskData()[1].RewardType = 1;
        TaskHandler.Init();
        Seat(ManagerIds.TaskReward, 25);
        List<string> paid = Hear(Events.OnDiamondAnim, Events.OnCoinAnim);

        EvtDispatcher.Trigger(Events.OnClickCar);
        // The first click finishes two tasks and leaves the third at 1/2. Claiming twice must pay
        // those two once, and the group's own reward isn't due while the third is open.
        ClaimAll();
        ClaimAll();
        TaskHandler.GetReward(Vector3.Zero);
        // The 25 percent bonus makes 12.5 of ten: 13 diamonds after rounding, or 12.5 seconds of
        // income, written as speed x 25 / 2.
        Assert.Equal(["OnDiamondAnim 13", "OnCoinAnim " + (speed * 25 / 2).ToText()], paid);

        EvtDispatcher.Trigger(Events.OnClickCar);
        ClaimAll();
        // The doubled group reward uses up the claim, so the plain one right after it pays
        // nothing.
        TaskHandler.GetX2Reward(Vector3.Zero);
        TaskHandler.GetReward(Vector3.Zero);
        Assert.Equal(["OnDiamondAnim 13", "OnDiamondAnim 20"], paid[2..]);
        // The fourth task moves up alone as the next group, and one finished group is on record.
        Assert.Equal((3, 1), (Assert.Single(Tasks).id, World.GetTaskInfo().FinishTaskGroupNum));
    }

    [Fact]
    public void AListThatHasRunOutStaysEmptyAfterARestart()
    {
        UseTasks((eTaskType.ClickCar, 1));
        EvtDispatcher.Trigger(Events.OnClickCar);
        ClaimAll();
        TaskHandler.GetReward(Vector3.Zero);
        Game.Restart();
        // An empty list must not pass for a finished group, or its reward could be claimed again.
        Assert.Equal((null, false), (DataStatic.player.GetCurrentTask(), TaskHandler.model.GetAllTaskFinish()));
    }

    [Fact]
    public void TheNextWorldsCoinsDontCountForThisWorldsTasks()
    {
        UseTasks((eTaskType.GetCoin, 60));
        EvtDispatcher.Trigger(Events.OnWorldChange, 1);
        World.SetCoin(100);
        // Read from the first world's saved list, because Tasks shows whatever the handler holds
        // now.
        Assert.Equal("0", DataStatic.player.worlds[0].GetTaskInfo().currentTasks[0].progress);
    }

    /// <summary>
    /// Tries unfinished tasks too, so each call also checks that they pay nothing early.
    /// </summary>
    private static void ClaimAll() => Tasks.ForEach(task => TaskHandler.GetReward(task.id, Vector3.Zero));

    /// <summary>Replaces the current world's table; every task pays ten diamonds.</summary>
    private static void UseTasks(params (eTaskType Kind, int Target)[] tasks)
    {
        // The table's type numbers are one above the enum's values, and each id is the task's
        // place in the table.
        DicStatic.TaskData[World.GetId()] =
        [
            .. tasks.Select((task, id) => new TaskData
            {
                Id = id,
                TaskType = (int)task.Kind + 1,
                TargetValue = task.Target.ToText(),
                RewardType = 2,
                RewardNum = "10",
            }),
        ];
        // The saved list starts with the first three at zero. It must be in place before Init,
        // which would otherwise go on from the progress of the former tasks.
        World.GetTaskInfo().currentTasks = [.. tasks.Take(3).Select((_, id) => new TaskProgress(id, "0"))];
        TaskHandler.Init();
    }
}
