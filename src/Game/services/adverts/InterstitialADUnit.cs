/*
 * Shows one interstitial through the handler and keeps the next one loading. A successful show
 * result reaches OnShow, which calls Preload, and Preload asks for a load only while the handler
 * reports none ready. A failed show starts no load here.
 */
namespace Zorvane;

/// <summary>A full-screen advert between two screens. Showing one loads the next.</summary>
public sealed class InterstitialADUnit : ADUnit
{
    public InterstitialADUnit(string unitId, BaseADHandler handler)
        : base(unitId, handler) => handler.AddRewardVideoCloseCb(OnADClose);

    public override void Dispose()
    {
        base.Dispose();
        handler.RemoveCloseCb(OnADClose);
    }

    public override void OnShow(string id, bool flag)
    {
        if (id == unitId && flag)
        {
            Preload();
        }
    }

    public override bool IsReady() => handler.IsInterstitialADReady(unitId);

    public override void Preload()
    {
        if (!IsReady())
        {
            handler.PreLoadInterstitialAD(unitId);
        }
    }

    public void Show()
    {
        // With none ready the request is dropped, and the caller gets no answer.
        if (IsReady())
        {
            Log.Info("handler.ShowInterstitialAD");
            handler.ShowInterstitialAD(unitId);
        }
    }

    /// <summary>Nothing waits for an interstitial to end.</summary>
    public void OnADClose(string id) { }
}
