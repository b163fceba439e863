using ProtoBuf;

namespace Pithead.Economy;

/// <summary>Something that the diamond shop sells.</summary>
[ProtoContract]
public sealed class ProductData : TableRow<ProductData>
{
    [ProtoMember(1)] public int Id;

    /// <summary>A box's text key, or the seconds that a time product skips.</summary>
    [ProtoMember(2)] public string Name = "";

    [ProtoMember(3)] public int IconIndex;

    /// <summary>1 for diamonds.</summary>
    [ProtoMember(4)] public int CurrencyType;

    /// <summary>The price.</summary>
    [ProtoMember(5)] public int ConsumeNumber;

    public override ProductData GetData(DataRow row) => new()
    {
        Id = row.Pull(Id),
        Name = row.Pull(),
        IconIndex = row.Pull(IconIndex),
        CurrencyType = row.Pull(CurrencyType),
        ConsumeNumber = row.Pull(ConsumeNumber),
    };
}
