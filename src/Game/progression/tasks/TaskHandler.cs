/*
 * Holds the one TaskModel in use, passes calls on to it and pays out the reward for a complete
 * group. Init builds the model from the current world's saved list and the task table, and must
 * run before the other calls, as model throws until then; only Stop does nothing instead. Both
 * group claims go through ClaimGroup and report to analytics only if it paid.
 */
namespace Pithead.Progression;

/// <summary>The way in to the current world's task list.</summary>
public static class TaskHandler
{
    /// <summary>The diamonds for a whole group.</summary>
    public const int RewardNum = 10;

    sealed class State
    {
        public TaskModel? Model;
    }

    public static TaskModel model => S.Model ?? throw new InvalidOperationException("No world has started its task list yet.");

    static State S => Runtime.State<State>();

    public static void Init()
    {
        // Without this the former list's tasks would go on listening beside the new ones.
        Stop();
        S.Model = new TaskModel(DataStatic.GetCurrentWorld().GetTaskInfo(), DicStatic.GetTaskData());
        S.Model.Init();
    }

    /// <summary>Stops the tasks counting, before their world is left.</summary>
    public static void Stop() => S.Model?.Stop();

    public static List<BaseTask> GetTasks() => model.currentTasks;

    /// <summary>
    /// An index out of range gives the nearest task: -1 the first, 5 of three the last. The list
    /// must hold at least one.
    /// </summary>
    public static BaseTask GetCurrentTask(int index) => GetTasks()[Math.Clamp(index, 0, GetTasks().Count - 1)];

    public static TaskProgress GetCurrentProgress(int index) => model.GetProgress(index);

    /// <summary>Claims one task.</summary>
    public static void GetReward(int id, Vector3 position) => model.GetReward(id, position);

    /// <summary>Claims the group's reward and starts the next group.</summary>
    public static void GetReward(Vector3 position)
    {
        if (ClaimGroup(position, RewardNum))
        {
            DataStatic.SendItemCollectedEvent(RewardNum, false, false, "Task");
        }
    }

    /// <summary>The same, doubled by an advert.</summary>
    public static void GetX2Reward(Vector3 position)
    {
        const int Doubled = RewardNum * 2;
        if (ClaimGroup(position, Doubled))
        {
            DataStatic.TransactionGemEvent(Doubled, true, "Task", "Task", "VIDEO");
            DataStatic.SendItemCollectedEvent(Doubled, true, false, "Task");
        }
    }

    public static bool StartNextTasks() => model.StartNextTasks();

    public static void SetTaskValue(int id, BigInteger value) => model.SetTaskProgress(id, value);

    public static BigInteger GetTaskValue(int id) => model.GetTaskProgress(id);

    public static void SetTaskHasGotReward(int id, bool got) => model.SetGotReward(id, got);

    public static bool GetTaskHasGotReward(int id) => model.GetGotReward(id);

    public static bool HasTaskFinish() => model.HasTaskFinish();

    public static BaseTask? GetFinishTask() => model.GetFinishTask();

    /// <summary>
    /// Goes by the target alone and doesn't ask whether the reward has been claimed.
    /// </summary>
    public static BaseTask? GetFristFinishTask() => GetTasks().Find(task => task.IsFinish());

    /// <summary>
    /// False, with nothing paid, while a task of the group is incomplete.
    /// </summary>
    static bool ClaimGroup(Vector3 position, int diamonds)
    {
        if (!model.GetAllTaskFinish())
        {
            return false;
        }

        EvtDispatcher.Trigger(Events.OnDiamondAnim, [position, diamonds]);
        // Comes before the refresh event, so that its listeners read the new group. The result is
        // ignored, so the claim counts even if no group follows.
        StartNextTasks();
        EvtDispatcher.Trigger(Events.OnRefreshTasks);
        // Stays at the largest int instead of wrapping round.
        model.info.FinishTaskGroupNum = Saturating.Add(model.info.FinishTaskGroupNum, 1);
        model.SaveInfo();
        return true;
    }
}
