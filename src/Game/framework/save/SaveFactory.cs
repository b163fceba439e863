namespace Pithead.Framework;

/// <summary>The file names of the records that can also be kept as files in the data folder.</summary>
public sealed class SaveFactory
{
    public string GetPath<T>() => App.DataDir + typeof(T).Name switch
    {
        nameof(PlayerInfo) => "/playerinfo.sav",
        nameof(SettingInfo) => "/setting.sav",
        nameof(PlayerRecordInfo) => "/playerrecord.sav",
        string other => throw new ArgumentException("No path for this type:" + other),
    };
}

public class BaseSave;
