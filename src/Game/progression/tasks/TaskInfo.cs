namespace Pithead.Progression;

/// <summary>A world's saved task list.</summary>
public sealed class TaskInfo : BaseSaveInfo
{
    /// <summary>The current group. Empty once the world's tasks have run out.</summary>
    [ReplacesDefault]
    public List<TaskProgress> currentTasks = null!;

    public int FinishTaskGroupNum;

    /// <summary>The task screen has handed out the box tutorial.</summary>
    public bool IsOpenBoxTutorial;

    public override void InitDefault() => currentTasks = [new(0, "0"), new(1, "0"), new(2, "0")];

    public TaskProgress? Find(int id) => currentTasks.Find(record => record.id == id);

    public bool GetGotReward(int id) => Find(id)?.gotReward ?? false;

    public void SetGotReward(int id, bool got) => Find(id)?.SetGotReward(got);
}
