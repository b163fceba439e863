using ProtoBuf;

namespace Pithead.Economy;

/// <summary>One task of a world's task list.</summary>
[ProtoContract]
public sealed class TaskData : TableRow<TaskData>
{
    [ProtoMember(1)] public int WorldId;
    [ProtoMember(2)] public int Id;

    /// <summary>An <see cref="eTaskType"/> plus 1.</summary>
    [ProtoMember(3)] public int TaskType;

    /// <summary>A count or level; for the coin tasks, minutes of income.</summary>
    [ProtoMember(4)] public string TargetValue = "";

    /// <summary>An <see cref="eRewardType"/> plus 1.</summary>
    [ProtoMember(5)] public int RewardType;

    /// <summary>Diamonds, or minutes of income.</summary>
    [ProtoMember(6)] public string RewardNum = "";

    public override TaskData GetData(DataRow row) => new()
    {
        WorldId = row.Pull(WorldId),
        Id = row.Pull(Id),
        TaskType = row.Pull(TaskType),
        TargetValue = row.Pull(),
        RewardType = row.Pull(RewardType),
        RewardNum = row.Pull(),
    };
}
