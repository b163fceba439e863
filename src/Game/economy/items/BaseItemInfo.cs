namespace Pithead.Economy;

/// <summary>The saved state of one upgrade item.</summary>
public class BaseItemInfo : BaseSaveInfo
{
    /// <summary>Follows the rank of the item's factory.</summary>
    public int Rank = 1;

    public int level = 1;

    /// <summary>True once the item is unlocked.</summary>
    public bool isUnlocking;

    public static BaseItemInfo Unlocked() => new() { isUnlocking = true };

    public override void InitDefault()
    {
    }

    public void Init(bool isUnlock) => isUnlocking = isUnlock;
}
