/*
 * Passes show and close requests for one banner straight to the handler, keeping no state of its
 * own.
 */
namespace Zorvane;

public sealed class BannerADUnit(string unitId, BaseADHandler handler) : ADUnit(unitId, handler)
{
    public override bool IsReady() => true;

    public void Show(eBannerADPosition pos) => handler.ShowBannerAD(pos, unitId);

    public void Close() => handler.CloseBannerAD(unitId);
}
