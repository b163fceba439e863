using ProtoBuf;

namespace Pithead.Economy;

/// <summary>A customer, with the ranges that its orders are drawn from.</summary>
[ProtoContract]
public sealed class OrderData : TableRow<OrderData>
{
    [ProtoMember(1)] public int ID;

    /// <summary>Rarity 0 to 2; 3 marks the tutorial's order.</summary>
    [ProtoMember(2)] public int OrderLevel;

    /// <summary>Text key, like the four that follow.</summary>
    [ProtoMember(3)] public string CompanyName = "";

    [ProtoMember(4)] public string WaitTxt = "";
    [ProtoMember(5)] public string DoingTxt = "";
    [ProtoMember(6)] public string FailTxt = "";
    [ProtoMember(7)] public string FinishTxt = "";

    /// <summary>Minutes.</summary>
    [ProtoMember(8)] public int MinTime;

    [ProtoMember(9)] public int MaxTime;

    /// <summary>The coal asked for, in units of three loads of every forklift.</summary>
    [ProtoMember(10)] public float MinBuyCoefficient;

    [ProtoMember(11)] public float MaxBuyCoefficient;
    [ProtoMember(12)] public float Probability;

    /// <summary>0 coins, 1 diamonds.</summary>
    [ProtoMember(13)] public int RewardType;

    /// <summary>Diamonds, or hundreds of coins.</summary>
    [ProtoMember(14)] public float MinRewardCoefficient;

    [ProtoMember(15)] public float MaxRewardCoefficient;

    public override OrderData GetData(DataRow row) => new()
    {
        ID = row.Pull(ID),
        OrderLevel = row.Pull(OrderLevel),
        CompanyName = row.Pull(),
        WaitTxt = row.Pull(),
        DoingTxt = row.Pull(),
        FailTxt = row.Pull(),
        FinishTxt = row.Pull(),
        MinTime = row.Pull(MinTime),
        MaxTime = row.Pull(MaxTime),
        MinBuyCoefficient = row.Pull(MinBuyCoefficient),
        MaxBuyCoefficient = row.Pull(MaxBuyCoefficient),
        Probability = row.Pull(Probability),
        RewardType = row.Pull(RewardType),
        MinRewardCoefficient = row.Pull(MinRewardCoefficient),
        MaxRewardCoefficient = row.Pull(MaxRewardCoefficient),
    };
}
