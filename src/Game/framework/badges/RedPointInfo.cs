namespace Pithead.Framework;

public enum eRedPointType
{
    None = 0,
    Red = 1,
    New = 2,
}

/// <summary>Every badge that was ever set or cleared, in order. Replaying it rebuilds the tree.</summary>
public class RedPointInfo : BaseSaveInfo
{
    public List<RedPoint> redpoints = [];

    public override void InitDefault() => redpoints = [];
}

public class RedPoint
{
    public string path = "";
    public eRedPointType redPointType;

    public RedPoint()
    {
    }

    public RedPoint(string path, eRedPointType redPointType)
    {
        this.path = path;
        this.redPointType = redPointType;
    }
}

/// <summary>Well-known badge paths.</summary>
public static class eRedPointPath
{
    public const string Equip = "Equip";
    public const string Equip_Normal = "Equip/Normal";
    public const string Equip_Normal_ID = "Equip/Normal/ID";
}
