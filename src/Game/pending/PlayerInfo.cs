/*
 * A BaseSaveInfo with one flag, which InitDefault leaves as it is.
 */
namespace Pithead.Economy;

public class PlayerInfo : BaseSaveInfo
{
    public bool HasPraise;
    public override void InitDefault() { }
}
