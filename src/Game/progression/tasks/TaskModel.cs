namespace Pithead.Progression;

/// <summary>The current world's tasks, which come up in groups of three, in the order of their ids.</summary>
public sealed class TaskModel(TaskInfo info, List<TaskData> rows)
{
    const int MissionIdsPerWorld = 110;

    public readonly TaskInfo info = info;
    public readonly List<TaskData> datas = [.. rows];
    public readonly int taskNum = 3;

    /// <summary>The diamonds for a whole group.</summary>
    public readonly int RewardNum = TaskHandler.RewardNum;

    public List<BaseTask> currentTasks = [];

    /// <summary>The id by which analytics knows a task of the current world.</summary>
    public static string MissionId(int taskId) => (DataStatic.GetCurrentWorldID() * MissionIdsPerWorld).ToText() + (taskId + 1).ToText();

    public void Init() => StartTask(info.currentTasks);

    /// <summary>Stops every task counting.</summary>
    public void Stop() => currentTasks.ForEach(task => task.OnFinish());

    public void StartTask(List<TaskProgress> records)
    {
        Stop();
        currentTasks = [];
        foreach (var record in records)
        {
            // Listed before it starts: one that is already complete reports at once.
            var task = CreateNewTaskById(record.id);
            currentTasks.Add(task);
            task.Start(OnFinishTask, record);
        }
    }

    public BaseTask CreateNewTaskById(int id) =>
        TaskKinds.Create(GetDataById(id) ?? throw DicStatic.MissingRow(nameof(TaskData), id), DataStatic.GetCurrentWorld());

    public TaskData? GetDataById(int id) => datas.FindLast(row => row.Id == id);

    public List<int> GetNextTaskId() =>
        currentTasks.Count == 0 ? [] : [.. Enumerable.Range(currentTasks[^1].id + 1, taskNum).Where(id => GetDataById(id) != null)];

    public bool StartNextTasks()
    {
        info.currentTasks = GetNextTaskId().ConvertAll(id => new TaskProgress(id, "0"));
        StartTask(info.currentTasks);
        SaveInfo();
        foreach (var task in currentTasks)
        {
            DataStatic.MissionStartedEvent("Task", MissionId(task.id), task.questType + GetDataById(task.id)!.TargetValue, false);
        }

        return true;
    }

    public void OnFinishTask(BaseTask task)
    {
        if (!currentTasks.Contains(task))
        {
            return;
        }

        task.OnFinish();
        task.Progress.isFinish = true;
        if (!task.Progress.gotReward)
        {
            EvtDispatcher.Trigger(Events.OnFinishTask, [task.id]);
            FinishTaskEvent(task.id);
            Mgr.analyMgr.Event(Const.E_mission + DataStatic.GetCurrentWorldID().ToText(), "missionfinish", (task.id + 1).ToText());
        }
    }

    public void FinishTaskEvent(int id)
    {
        if (id is 5 or 10 or 20 or 50 or 80 or 110)
        {
            Attribution.Milestone($"world{(DataStatic.GetCurrentWorldID() + 1).ToText()}_task_{id.ToText()}");
        }
    }

    /// <summary>Pays a complete task, once.</summary>
    public void GetReward(int id, Vector3 position)
    {
        if (GetCurrentTask(id) is not { } task || !IsClaimable(task))
        {
            return;
        }

        info.SetGotReward(id, true);
        task.GetReward(position);
        SaveInfo();
        EvtDispatcher.Trigger(Events.OnTaskGetReward);
    }

    /// <summary>Writes a copy under the list's own key. The one that is loaded travels inside the player's record.</summary>
    public void SaveInfo() => Mgr.saveMgr.Save(info);

    public void SetTaskProgress(int id, BigInteger value)
    {
        if (GetCurrentTask(id) != null)
        {
            info.Find(id)?.SetProgress(value);
            SaveInfo();
        }
    }

    public BigInteger GetTaskProgress(int id) => GetCurrentTask(id) == null ? 0 : info.Find(id)?.GetProgress() ?? 0;

    public void SetGotReward(int id, bool got) => info.SetGotReward(id, got);

    public bool GetGotReward(int id) => info.GetGotReward(id);

    public bool HasTaskFinish() => GetFinishTask() != null;

    /// <summary>The first task that is complete and not yet claimed.</summary>
    public BaseTask? GetFinishTask() => currentTasks.Find(IsClaimable);

    /// <summary>Whether the group's reward is due.</summary>
    public bool GetAllTaskFinish() => currentTasks.Count > 0 && info.currentTasks.TrueForAll(static record => record.gotReward);

    public BaseTask? GetCurrentTask(int id) => currentTasks.Find(task => task.id == id);

    public TaskProgress GetProgress(int index) => info.currentTasks[Math.Clamp(index, 0, info.currentTasks.Count - 1)];

    static bool IsClaimable(BaseTask task) => task.IsFinish() && !task.Progress.gotReward;
}
