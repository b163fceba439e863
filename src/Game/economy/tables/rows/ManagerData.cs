using ProtoBuf;

namespace Pithead.Economy;

/// <summary>A manager. Its id also decides which bonus it gives.</summary>
[ProtoContract]
public sealed class ManagerData : TableRow<ManagerData>
{
    /// <summary>The world whose first visit puts this manager into the card pool.</summary>
    [ProtoMember(1)] public int WorldId;

    [ProtoMember(2)] public int Id;

    /// <summary>Text key.</summary>
    [ProtoMember(3)] public string Name = "";

    [ProtoMember(4)] public string ImageName = "";

    /// <summary>Rarity: 0 ordinary, 1 rare, 2 epic.</summary>
    [ProtoMember(5)] public int LevelType;

    /// <summary>The kind of building that the manager can sit in.</summary>
    [ProtoMember(6)] public int Type;

    [ProtoMember(7)] public int MaxLevel;

    /// <summary>Duplicate cards that complete each level, separated by commas.</summary>
    [ProtoMember(8)] public string LevelExperience = "";

    [ProtoMember(9)] public int EffectId;

    /// <summary>The bonus at level 1, in percent.</summary>
    [ProtoMember(10)] public float StartValue;

    /// <summary>What each further level adds, in percent.</summary>
    [ProtoMember(11)] public float UpdataValue;

    public override ManagerData GetData(DataRow row) => new()
    {
        WorldId = row.Pull(WorldId),
        Id = row.Pull(Id),
        Name = row.Pull(),
        ImageName = row.Pull(),
        LevelType = row.Pull(LevelType),
        Type = row.Pull(Type),
        MaxLevel = row.Pull(MaxLevel),
        LevelExperience = row.Pull(),
        EffectId = row.Pull(EffectId),
        StartValue = row.Pull(StartValue),
        UpdataValue = row.Pull(UpdataValue),
    };
}
