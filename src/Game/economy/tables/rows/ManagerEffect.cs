using ProtoBuf;

namespace Pithead.Economy;

/// <summary>The description of a manager's bonus.</summary>
[ProtoContract]
public sealed class ManagerEffect : TableRow<ManagerEffect>
{
    [ProtoMember(1)] public int Id;

    /// <summary>Text key.</summary>
    [ProtoMember(2)] public string Info = "";

    public override ManagerEffect GetData(DataRow row) => new()
    {
        Id = row.Pull(Id),
        Info = row.Pull(),
    };
}
