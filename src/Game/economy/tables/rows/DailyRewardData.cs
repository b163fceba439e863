using ProtoBuf;

namespace Pithead.Economy;

/// <summary>One day of the sign-in calendar.</summary>
[ProtoContract]
public sealed class DailyRewardData : TableRow<DailyRewardData>
{
    [ProtoMember(1)] public int ID;

    /// <summary>1 diamonds, 2 and 3 the box product of that id.</summary>
    [ProtoMember(2)] public int RewardType;

    [ProtoMember(3)] public int Num;
    [ProtoMember(4)] public int IconIndex;

    public override DailyRewardData GetData(DataRow row) => new()
    {
        ID = row.Pull(ID),
        RewardType = row.Pull(RewardType),
        Num = row.Pull(Num),
        IconIndex = row.Pull(IconIndex),
    };
}
