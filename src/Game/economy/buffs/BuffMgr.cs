namespace Pithead.Economy;

/// <summary>Starts, lengthens and ends the running buffs.</summary>
public sealed class BuffMgr
{
    /// <summary>In the order they started.</summary>
    public readonly List<BaseBuff> allbuffs = [];

    public static BuffMgr Inst => Runtime.State<BuffMgr>();

    public void Init()
    {
        if (SupportBehavior.inst is { } hub && !hub.m_onUpdate.Contains(Tick))
        {
            hub.m_onUpdate.Add(Tick);
        }
    }

    /// <summary>Starts the buff, or adds its time to the running one of its class.</summary>
    public void AddBuff(BaseBuff buff)
    {
        var running = GetBuff(buff.GetType());
        if (running == null || buff.canOverlying)
        {
            allbuffs.Add(buff);
            buff.startTime = buff.Now;
            buff.Begin();
        }
        else if (running.duration != BaseBuff.Endless)
        {
            running.duration += buff.duration;
            running.DurationAdd();
        }
    }

    public bool HasBuff(Type type) => GetBuff(type) != null;

    /// <summary>The running buff of exactly this class: a truck buff is no drill buff here.</summary>
    public BaseBuff? GetBuff(Type type)
    {
        foreach (var buff in allbuffs)
        {
            if (buff.GetType() == type)
            {
                return buff;
            }
        }

        return null;
    }

    public void Tick()
    {
        for (int i = 0; i < allbuffs.Count; i++)
        {
            var buff = allbuffs[i];
            buff.Tick();
            if (buff.duration != BaseBuff.Endless && buff.Now - buff.startTime > buff.duration)
            {
                allbuffs.RemoveAt(i--);
                buff.End();
            }
        }
    }

    public void StopAllBuff()
    {
        foreach (var buff in allbuffs.ToArray())
        {
            buff.End();
        }

        allbuffs.Clear();
    }
}
