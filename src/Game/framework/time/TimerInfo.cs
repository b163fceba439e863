namespace Pithead.Framework;

/// <summary>The running timers, by the name of their type.</summary>
public class TimerInfo : BaseSaveInfo
{
    public Dictionary<string, BaseTimer>? AllBuffInfos;

    public override void InitDefault() => AllBuffInfos = [];
}
