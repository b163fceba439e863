namespace Pithead.Economy;

public sealed class X2Info : BaseSaveInfo
{
    /// <summary>Adverts counted, ever.</summary>
    public int X2Num;

    /// <summary>Seconds of double income left.</summary>
    public float X2Duration;

    public bool X2Sleep;
    public float X2SleepTime;

    public override void InitDefault()
    {
    }
}

/// <summary>A world's double-income offer. Five adverts fill it; it then sleeps, and waking counts as the sixth.</summary>
public sealed class X2Model
{
    /// <summary>The most double income that can be saved up, in seconds.</summary>
    public const float MaxSeconds = 1800;

    const int Cycle = 6;
    public const float SleepSeconds = 300;

    public readonly X2Info m_Info;

    public X2Model(X2Info info)
    {
        m_Info = info;

        // A frame later, because the time away is the current world's, and the worlds are still being built.
        SupportBehavior.inst?.AddCbAfter(0, Resume, false);
    }

    public bool IsSleep => m_Info.X2Sleep;

    public float SleepTime => m_Info.X2SleepTime;

    public float X2Duration
    {
        get => m_Info.X2Duration;
        set => m_Info.X2Duration = value;
    }

    /// <summary>The filled segments of the offer, 0 to 5.</summary>
    public int GetX2Num() => m_Info.X2Num % Cycle;

    public float GetX2Progress(float maxTime) => X2Duration / maxTime;

    /// <summary>The seconds that may still be added.</summary>
    public float GetX2RemainingTime() => MaxSeconds - X2Duration;

    public void AddX2Num()
    {
        if (IsSleep)
        {
            return;
        }

        m_Info.X2Num = Saturating.Add(m_Info.X2Num, 1);
        EvtDispatcher.Trigger(Events.OnX2NumAdd);
        if (GetX2Num() == Cycle - 1)
        {
            EvtDispatcher.Trigger(Events.OnX2Fill);
            X2Sleep();
        }
    }

    public void X2Sleep()
    {
        m_Info.X2Sleep = true;
        m_Info.X2SleepTime = SleepSeconds;
        EvtDispatcher.Trigger(Events.OnX2Sleep);
    }

    public void OnPassingSecond(object[] args)
    {
        if (!IsSleep || --m_Info.X2SleepTime > 0)
        {
            return;
        }

        m_Info.X2SleepTime = 0;
        m_Info.X2Sleep = false;
        AddX2Num();
        EvtDispatcher.Trigger(Events.OnFinishX2Sleep);
    }

    void Resume()
    {
        if (IsSleep)
        {
            m_Info.X2SleepTime -= (float)PlayerStatic.GetDeathTime().TotalSeconds;
            OnPassingSecond([]);
        }

        EvtDispatcher.AddListener(Events.OnPassingSecond, OnPassingSecond);
    }
}
