using ProtoBuf;

namespace Pithead.Economy;

/// <summary>What a box holds. Its id is that of its product.</summary>
[ProtoContract]
public sealed class BoxData : TableRow<BoxData>
{
    [ProtoMember(1)] public int Id;
    [ProtoMember(2)] public int LevelType;
    [ProtoMember(3)] public string Name = "";

    /// <summary>Different managers drawn in one opening.</summary>
    [ProtoMember(4)] public int ManagerNum;

    /// <summary>Cards shared among them.</summary>
    [ProtoMember(5)] public int CardNum;

    /// <summary>Coins, as a multiple of the coin speed.</summary>
    [ProtoMember(6)] public int RewardCoefficient;

    [ProtoMember(7)] public int OrdinaryWeight;
    [ProtoMember(8)] public int RareWeight;
    [ProtoMember(9)] public int EpicWeight;

    /// <summary>Bounds of the factor on an even share of the cards, for every manager but the last.</summary>
    [ProtoMember(10)] public float MinProbability;

    [ProtoMember(11)] public float MaxProbability;

    public override BoxData GetData(DataRow row) => new()
    {
        Id = row.Pull(Id),
        LevelType = row.Pull(LevelType),
        Name = row.Pull(),
        ManagerNum = row.Pull(ManagerNum),
        CardNum = row.Pull(CardNum),
        RewardCoefficient = row.Pull(RewardCoefficient),
        OrdinaryWeight = row.Pull(OrdinaryWeight),
        RareWeight = row.Pull(RareWeight),
        EpicWeight = row.Pull(EpicWeight),
        MinProbability = row.Pull(MinProbability),
        MaxProbability = row.Pull(MaxProbability),
    };
}
