namespace Pithead.Economy;

/// <summary>Makes the records that other records hold.</summary>
public static class Defaults
{
    public static T Of<T>()
        where T : BaseSaveInfo, new()
    {
        var record = new T();
        record.InitDefault();
        return record;
    }
}
