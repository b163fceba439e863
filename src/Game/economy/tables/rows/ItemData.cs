using ProtoBuf;

namespace Pithead.Economy;

/// <summary>An upgrade item of one world.</summary>
[ProtoContract]
public sealed class ItemData : TableRow<ItemData>
{
    /// <summary>1000 × (world id + 1) + the item's index.</summary>
    [ProtoMember(1)] public int ID;

    [ProtoMember(2)] public string Info = "";

    /// <summary>Text key.</summary>
    [ProtoMember(3)] public string Name = "";

    /// <summary>The level table that the item reads.</summary>
    [ProtoMember(4)] public string LvFormName = "";

    /// <summary>The level cap at each factory rank, separated by commas.</summary>
    [ProtoMember(5)] public string MaxLv = "";

    /// <summary>The factory rank from which a locked item can be bought.</summary>
    [ProtoMember(6)] public int UnlockingLevel;

    [ProtoMember(7)] public string UnlockingCoin = "";

    /// <summary>The building that the item belongs to.</summary>
    [ProtoMember(8)] public int Type;

    public override ItemData GetData(DataRow row) => new()
    {
        ID = row.Pull(ID),
        Info = row.Pull(),
        Name = row.Pull(),
        LvFormName = row.Pull(),
        MaxLv = row.Pull(),
        UnlockingLevel = row.Pull(UnlockingLevel),
        UnlockingCoin = row.Pull(),
        Type = row.Pull(Type),
    };
}
