using ProtoBuf;

namespace Pithead.Economy;

/// <summary>One of the three worlds.</summary>
[ProtoContract]
public sealed class WorldData : TableRow<WorldData>
{
    [ProtoMember(1)] public int Id;

    /// <summary>Text key.</summary>
    [ProtoMember(2)] public string Name = "";

    /// <summary>Text key of the description on the map.</summary>
    [ProtoMember(3)] public string Info = "";

    [ProtoMember(4)] public string Scene = "";

    /// <summary>Stars, summed over all worlds, that open this one.</summary>
    [ProtoMember(5)] public int StarNum;

    /// <summary>The experience each of the five stars takes, separated by commas.</summary>
    [ProtoMember(6)] public string MaxStarExperience = "";

    /// <summary>The base income multiple.</summary>
    [ProtoMember(7)] public float GainMultiple;

    public override WorldData GetData(DataRow row) => new()
    {
        Id = row.Pull(Id),
        Name = row.Pull(),
        Info = row.Pull(),
        Scene = row.Pull(),
        StarNum = row.Pull(StarNum),
        MaxStarExperience = row.Pull(),
        GainMultiple = row.Pull(GainMultiple),
    };
}
