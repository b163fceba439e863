/*
 * Routes advert requests by unit id to units that talk to the SDK through one shared handler. Init
 * fetches the handler and passes it OnInited, which builds and preloads a unit for each id and
 * only then sets isSDKInited. Until that flag is set, some entry points answer false and others
 * throw. Results come back through the handler to the units, not through this class.
 */
using System.Runtime.CompilerServices;

namespace Zorvane;

/// <summary>Keeps one advert unit for each configured id.</summary>
public class ADManager(string[] banners, string[] interstitials, string[] rewardVideos) : IADManager
{
    private readonly List<BannerADUnit> bannerUnits = [];
    private readonly List<InterstitialADUnit> interstitialUnits = [];
    private readonly List<RewardVideoADUnit> rewardVideoUnits = [];
    private BaseADHandler adHandler = null!;
    private bool isSDKInited;

    /// <summary>A rewarded video has been asked for and hasn't closed yet.</summary>
    public bool IsShowingRewardAD => rewardVideoUnits.Exists(unit => unit.IsShowing);

    public virtual bool IsRewardADReady(string unitId) => CheckSdk() && GetVideoUnit(unitId).IsReady();

    /// <summary>
    /// Unlike the rewarded check, this answers false without a log entry while the SDK isn't up, so
    /// it can be polled early; an unknown id still throws once it is up.
    /// </summary>
    public virtual bool IsInterstitialADReady(string unitId) => isSDKInited && GetInterstitialUnit(unitId).IsReady();

    public virtual void ShowBannerAD(string unitId, eBannerADPosition pos)
    {
        RequireSdk();
        Log.Info("ShowBannerAD");
        GetBannerUnit(unitId).Show(pos);
    }

    public virtual void CloseBannerAD(string unitId)
    {
        RequireSdk();
        GetBannerUnit(unitId).Close();
    }

    public virtual void ShowRewardVideoAD(string unitId, string evtName, Action<bool>? onRewardCb, Action onCloseCb)
    {
        if (CheckSdk())
        {
            // The unit answers at once when it has no video.
            GetVideoUnit(unitId).Show(evtName, onRewardCb, onCloseCb);
        }
    }

    public virtual void ShowInterstitialAD(string unitId)
    {
        Log.Info($"isSDKInited:{isSDKInited}");
        RequireSdk();
        InterstitialADUnit unit = GetInterstitialUnit(unitId);
        if (unit.IsReady())
        {
            Log.Info("unit.Show()");
            unit.Show();
        }
    }

    /// <summary>
    /// Searches the list directly rather than through GetUnit, so an unknown id, or a call before
    /// Init, does nothing instead of throwing.
    /// </summary>
    public virtual void PreloadRewardVideo(string unitId) => rewardVideoUnits.Find(unit => unit.unitId == unitId)?.Preload();

    public virtual void PreloadInterstitial(string unitId) => interstitialUnits.Find(unit => unit.unitId == unitId)?.Preload();

    public virtual void Init()
    {
        bannerUnits.Clear();
        interstitialUnits.Clear();
        rewardVideoUnits.Clear();
        adHandler = MarvixADHandler.inst;
        adHandler.Init(OnInited);
    }

    /// <summary>
    /// With the no-ads flag in the save, the handler isn't consulted; without it, Init must have
    /// run first, since adHandler is null until then.
    /// </summary>
    public virtual bool IsInited() => Mgr.saveMgr.Load<PlayerInfo>().HasNoAd || adHandler.IsInited();

    public virtual bool CanSkip() => true;

    public virtual void Dispose()
    {
        rewardVideoUnits.ForEach(unit => unit.Dispose());
        interstitialUnits.ForEach(unit => unit.Dispose());
    }

    public BannerADUnit GetBannerUnit(string unitId) => GetUnit(bannerUnits, unitId);

    public RewardVideoADUnit GetVideoUnit(string unitId) => GetUnit(rewardVideoUnits, unitId);

    public InterstitialADUnit GetInterstitialUnit(string unitId) => GetUnit(interstitialUnits, unitId);

    private static void AddUnits<T>(List<T> units, string[] ids, Func<string, T> create)
        where T : ADUnit
    {
        // An empty id gets no unit, so asking for it later throws KeyNotFoundException.
        foreach (string id in ids.Where(id => id != ""))
        {
            units.Add(create(id));
            units[^1].Preload();
        }
    }

    private void OnInited()
    {
        // The units must be in their lists before the flag opens the lookups. MarvixADHandler
        // calls back inside its own Init, so both steps are done before Init returns.
        PreLoadADs();
        isSDKInited = true;
    }

    private void PreLoadADs()
    {
        AddUnits(bannerUnits, banners, id => new BannerADUnit(id, adHandler));
        AddUnits(interstitialUnits, interstitials, id => new InterstitialADUnit(id, adHandler));
        AddUnits(rewardVideoUnits, rewardVideos, id => new RewardVideoADUnit(id, adHandler));
    }

    /// <summary>
    /// The compiler fills caller with the calling method's name, so a lookup that comes too early
    /// reads, for example, SDK Not Ready!-GetVideoUnit().
    /// </summary>
    private T GetUnit<T>(List<T> units, string unitId, [CallerMemberName] string caller = "")
        where T : ADUnit => isSDKInited
        ? units.Find(unit => unit.unitId == unitId) ?? throw new KeyNotFoundException("No Such Unit Id:" + unitId)
        : throw new InvalidOperationException($"SDK Not Ready!-{caller}()");

    private bool CheckSdk([CallerMemberName] string caller = "")
    {
        if (!isSDKInited)
        {
            Log.Error($"SDK not ready!-{caller}()");
        }

        return isSDKInited;
    }

    private void RequireSdk([CallerMemberName] string caller = "")
    {
        if (!isSDKInited)
        {
            throw new InvalidOperationException($"SDK not ready!-{caller}()");
        }
    }
}
