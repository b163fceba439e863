/*
 * Keeps at most one running countdown for each timer type, keyed by the type's short name, and
 * carries them over through the save manager. Init restores the stored timers and then subscribes
 * to the one-second event, on which Tick spends a second of each timer that isn't endless and
 * SaveData stores the result. Timers that run out are first noted in EndKeys and stopped only
 * after the loop, through StopBuff. Release undoes the subscriptions but leaves the timers in
 * place.
 */
namespace Pithead.Framework;

/// <summary>Runs one saved countdown per timer type, on the game scene's one-second tick.</summary>
public sealed class TimerMgr
{
    private readonly Dictionary<string, BaseTimer> allbuffs = [];
    private readonly List<BaseTimer> ticking = [];
    private readonly List<string> EndKeys = [];
    private TimerInfo m_TimerInfo = new();

    public static TimerMgr Inst => Runtime.State<TimerMgr>();

    public void Init()
    {
        ReadData();
        EvtDispatcher.AddListener(Events.OnPassingSecond, Tick);
        EvtDispatcher.AddListener(Events.OnPassingSecond, SaveData);
    }

    public void Release()
    {
        EvtDispatcher.RemoveListener(Events.OnPassingSecond, Tick);
        EvtDispatcher.RemoveListener(Events.OnPassingSecond, SaveData);
    }

    /// <summary>Starts a timer, or adds its time to the running one of its type.</summary>
    public void AddBuff(BaseTimer timer)
    {
        string name = timer.GetType().Name;
        // A type that isn't running starts afresh, and canOverlying ends the running timer and
        // replaces it. Otherwise the times add up: 30 s left and a new 60 s give 90 on the running
        // timer, and the new object is dropped. Endless on either side stays endless.
        if (!allbuffs.TryGetValue(name, out BaseTimer? running) || timer.canOverlying)
        {
            StopBuff(name);
            allbuffs[name] = timer;
            timer.Begin();
        }
        else if (running.duration != BaseTimer.Endless)
        {
            running.duration = timer.duration == BaseTimer.Endless ? BaseTimer.Endless : running.duration + timer.duration;
            running.DurationAdd();
        }
    }

    public bool HasBuff(Type type) => allbuffs.ContainsKey(type.Name);

    public BaseTimer? GetBuff(Type type) => allbuffs.GetValueOrDefault(type.Name);

    public void StopBuff(string typeName)
    {
        // Removed before End runs, so End may start a timer of the same type without losing it
        // here.
        if (allbuffs.Remove(typeName, out BaseTimer? timer))
        {
            timer.End();
        }
    }

    public void StopAllBuff()
    {
        foreach (BaseTimer timer in allbuffs.Values.ToArray())
        {
            timer.End();
        }

        allbuffs.Clear();
    }

    public void SaveData(object[] args)
    {
        m_TimerInfo.AllBuffInfos = allbuffs;
        Mgr.saveMgr.Save(m_TimerInfo);
    }

    private static BaseTimer Revive(string typeName, BaseTimer stored)
    {
        // The name picks the subclass, whose constructor must accept the stored timer. Without a
        // match the stored one is used as it is.
        Type? type = typeof(BaseTimer).Assembly.GetTypes().FirstOrDefault(it => it.Name == typeName && it.IsSubclassOf(typeof(BaseTimer)));
        return type is null ? stored : (BaseTimer)Activator.CreateInstance(type, stored)!;
    }

    private void ReadData()
    {
        m_TimerInfo = Mgr.saveMgr.GetData<TimerInfo>();
        float offline = (float)PlayerStatic.GetAppDeathTime().TotalSeconds;
        foreach ((string name, BaseTimer stored) in m_TimerInfo.AllBuffInfos ?? [])
        {
            BaseTimer timer = allbuffs[name] = Revive(name, stored);
            if (timer.IncludeOfflineTime)
            {
                Spend(name, timer, offline);
            }
        }

        StopEnded();
    }

    private void Tick(object[] args)
    {
        // A timer's hook may add or stop timers.
        ticking.Clear();
        ticking.AddRange(allbuffs.Values);
        foreach (BaseTimer timer in ticking)
        {
            timer.Tick();
        }

        foreach ((string name, BaseTimer timer) in allbuffs)
        {
            Spend(name, timer, 1f);
        }

        StopEnded();
    }

    private void Spend(string name, BaseTimer timer, float seconds)
    {
        // Endless is a marker and not a length, so nothing may be subtracted from it.
        if (timer.duration != BaseTimer.Endless && (timer.duration -= seconds) <= 0f)
        {
            EndKeys.Add(name);
        }
    }

    private void StopEnded()
    {
        foreach (string name in EndKeys)
        {
            StopBuff(name);
        }

        EndKeys.Clear();
    }
}
