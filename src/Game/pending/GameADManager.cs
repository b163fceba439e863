/*
 * A manager that reports itself initialised from the start; its banner and interstitial calls show
 * nothing.
 */
namespace Pithead.Services;

public sealed class GameADManager : IMgr
{
    public void Init() { }
    public bool IsInited() => true;
    public bool CanSkip() => true;
    public void Dispose() { }
    public void ShowBanner() { }
    public void TryShowInterstitialAD() { }
    public void CloseBanner() { }
}
