using ProtoBuf;

namespace Pithead.Economy;

/// <summary>A level row without a world. No table of the data file holds it.</summary>
[ProtoContract]
public sealed class ForkLiftData : TableRow<ForkLiftData>
{
    [ProtoMember(1)] public int Level;
    [ProtoMember(2)] public float Value;
    [ProtoMember(3)] public string Consume = "";

    public override ForkLiftData GetData(DataRow row) => new()
    {
        Level = row.Pull(Level),
        Value = row.Pull(Value),
        Consume = row.Pull(),
    };
}
