/*
 * Keeps its tasks sorted by time and runs each once that many seconds have passed since Start. The
 * field next is the index of the first task still to run; Update moves it on, Remove corrects it
 * and Start rewinds it.
 */
namespace Pithead.Framework;

public sealed record FLMTask(float second, Action callback);

/// <summary>A time line of callbacks. Its owner starts it, then calls <see cref="Update"/> every frame.</summary>
public sealed class FLM
{
    private readonly List<FLMTask> tasks = [];
    private Action? finishCb;
    private double startTime;
    private int next;
    private bool isRunning;

    public bool IsFinished { get; private set; }

    /// <summary>Tasks of equal time run in the order in which they were added.</summary>
    public void Add(float sec, Action callback) =>
        tasks.Insert(tasks.FindLastIndex(task => task.second <= sec) + 1, new FLMTask(sec, callback));

    public bool Remove(Action callback)
    {
        int index = tasks.FindIndex(task => task.callback == callback);
        if (index < 0)
        {
            return false;
        }

        tasks.RemoveAt(index);
        // Removing a task that has already run shifts the rest down: with next at 3 and index 1,
        // next becomes 2.
        next -= index < next ? 1 : 0;
        return true;
    }

    public void ModifySec(Action callback, float sec)
    {
        if (Remove(callback))
        {
            Add(sec, callback);
        }
    }

    public void SetFinishCb(Action callback) => finishCb = callback;

    public void Start() => (startTime, next, isRunning, IsFinished) = (Clock.Time, 0, true, false);

    public void Update()
    {
        // A late frame runs all the tasks that are due. isRunning is checked each time, as a
        // callback may call Dispose.
        while (isRunning && next < tasks.Count && tasks[next].second <= Clock.Time - startTime)
        {
            tasks[next++].callback();
        }

        if (isRunning && next >= tasks.Count)
        {
            (isRunning, IsFinished) = (false, true);
            finishCb?.Invoke();
            Log.Info("FLM finish!");
        }
    }

    public void Dispose()
    {
        tasks.Clear();
        isRunning = false;
    }
}
