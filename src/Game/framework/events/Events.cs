/*
 * Names the keys under which EvtDispatcher files its listeners. A listener registers for one
 * value, and Trigger calls those registered for exactly that value, synchronously, so an event
 * raised inside a listener finishes before the outer one goes on. Arguments travel as an untyped
 * object array, so the compiler can't check that sender and listener agree on them. Give a new
 * event a number of its own: C# accepts two names with the same value, and they would then share
 * their listeners.
 */
namespace Pithead.Framework;

/// <summary>Everything that is announced on the event bus. The numbers are fixed; the gaps are reserved.</summary>
public enum Events
{
    /// <summary>
    /// The default of an unset Events variable. The dispatcher has no special case for it and
    /// treats it like any other key.
    /// </summary>
    None = 0,

    // Application and input
    RecordEvent = 1,
    OnSceneInit = 2,
    OnAppPause = 3,
    OnAppAwake = 4,
    OnAppQuit = 5,
    /// <summary>
    /// Makes ShadowController collect its views again; it ignores the arguments. Raise it after the
    /// change, or the old set is collected.
    /// </summary>
    OnMeshChange = 6,
    OnMusicStateChange = 7,
    OnSoundStateChange = 8,
    OnBuyNoAd = 9,
    OnCancelNoAd = 10,
    OnTouchStart = 11,
    OnTouch = 12,
    OnTouchEnd = 13,

    // Tutorials
    OnTutorial = 14,
    OnTutorialFinish = 15,
    OnDrillStartMove = 16,
    OnDrillStartMining = 17,
    OnTruckStartMove = 18,
    OnTruckToUnload = 19,
    OnForkliftStartMove = 20,

    // Screens
    OnPanelClose = 21,
    OnPanelOpen = 22,
    OnClickOrderBtn = 23,
    OnClickShopBtn = 24,
    /// <summary>
    /// Numbers 25 and 26 are skipped before this one.
    /// </summary>
    OnClickMapBtn = 27,
    OnClickManagerBtn = 28,
    OnCoalStartMove = 29,
    OnCoalEndMove = 30,
    OnOpenBoxPanelClick = 31,
    OnChangeToManager = 32,
    OnPassingSecond = 33,
    /// <summary>
    /// Numbers 34 to 36 are skipped before this one.
    /// </summary>
    OnCoinAnim = 37,
    OnDiamondAnim = 38,
    OnStarAnim = 39,
    OnUpgradePanelCloase = 40,

    // Worlds
    OnWorldChange = 41,
    OnInToNewWorld = 42,

    // Taps and boosts
    OnClickCar = 43,
    OnClickBox = 44,
    OnUpSpeed = 45,
    OnResetSpeed = 46,
    /// <summary>
    /// The boosts from here to OnX2BuffEnd come in pairs, each end numbered one above its start, as
    /// 47 and 48.
    /// </summary>
    OnDrillBuffStart = 47,
    OnDrillBuffEnd = 48,
    OnTruckBuffStart = 49,
    OnTruckBuffEnd = 50,
    OnForkliftBuffStart = 51,
    OnForkliftBuffEnd = 52,
    OnX2BuffStart = 53,
    OnX2BuffEnd = 54,
    OnGoidMineSleepOver = 55,
    OnDiamondMineSleepOver = 56,

    // Mining
    OnBigCoalProgressChange = 57,
    OnCoalProgressChange = 58,
    OnNewCoalStartMining = 59,
    OnFinishOnceMining = 60,
    OnFinishAGroupMining = 61,
    OnDrillStockChange = 62,
    OnDrillStockFull = 63,
    OnCarCurrentIndexChange = 64,
    OnMiningUnitTime = 65,
    /// <summary>
    /// The big drill has keys apart from the drill's: OnDrillStockFull is 63 and
    /// OnBigDrillStockFull 69, so a listener that wants both must register for both.
    /// </summary>
    OnBigDrillMiningUnitTime = 66,
    OnBigDrillFinishOnceMining = 67,
    OnBigDrillStockChange = 68,
    OnBigDrillStockFull = 69,

    // Hauling and selling
    OnTruckArriveDrill = 70,
    OnTruckArriveBlaster = 71,
    OnTruckFinishLoad = 72,
    OnTruckFinishUnLoad = 73,
    OnBlasterHasCoal = 74,
    OnForkliftArriveBlaster = 75,
    OnForkliftArriveTrain = 76,
    OnForkliftFinishLoad = 77,
    OnForkliftFinishUnLoad = 78,
    OnCoalEnterShatter = 79,
    OnCoalBlasterStockChange = 80,
    OnCoalBlasterStockFull = 81,
    OnCoalToGround = 82,
    OnTrainArrive = 83,
    OnTrainLeave = 84,
    OnNeedCoal = 85,
    OnDropBigCoal = 86,
    OnCoalIntoUAV = 87,
    OnTransportShipLeave = 88,
    OnOpenBaseDoor = 89,

    // Managers and tickets
    OnManagerAssignChange = 90,
    OnTicketNumChange = 91,

    // Upgrades
    OnBigDrillSpeedLevelUp = 92,
    OnBigDrillCapacityLevelUp = 93,
    OnDrillNumberLevelUp = 94,
    OnDrillSpeedLevelUp = 95,
    OnDrillCapacityLevelUp = 96,
    OnTruckNumberLevelUp = 97,
    OnCoalBlasterCapacityLevelUp = 98,
    OnCoalBlasterUnlock = 99,
    OnForkliftNumberLevelUp = 100,
    OnForkliftCapacityLevelUp = 101,
    OnCoalPriceLevelUp = 102,
    OnTruckSpeedUp = 103,
    /// <summary>
    /// Spelled with a capital L, unlike the other forklift events, so a case-sensitive search for
    /// "Forklift" misses it.
    /// </summary>
    OnForkLiftSpeedUp = 104,
    OnSmallCoalAreaUnLock = 105,
    OnSmallCoalAreaRankAdd = 106,
    OnCoalAreaRankAdd = 107,
    OnCoalShatterPlantRankAdd = 108,
    OnCoalOfficeRankAdd = 109,

    // Currencies
    OnCoinChange = 110,
    OnDiamondChange = 111,
    OnCoalNumberChange = 112,

    // Tasks
    OnRefreshTaskUI = 113,
    OnFinishTask = 114,
    OnTaskGetReward = 115,
    OnRefreshTasks = 116,

    // Orders
    OnOrderStartDoing = 117,
    OnOrderFinish = 118,
    OnOrderFail = 119,
    /// <summary>
    /// Finish, fail, over, close and time over are five separate keys; raising one doesn't raise
    /// another.
    /// </summary>
    OnOrderOver = 120,
    OnOrderClose = 121,
    OnOrderTimeOver = 122,
    OnOrderTimeAdd = 123,
    OnFinishSomeOrders = 124,
    OnFinishNewOrder = 125,
    OnOrderAdd = 126,
    OnOrderRemove = 127,
    OnOrderRemainingTimeChange = 128,
    OnRefreshTimeChange = 129,
    OnOrderCoalProcessChange = 130,

    // Manager cards
    OnManagerAdd = 131,
    OnManagerLvUp = 132,
    OnManagerLevelMax = 133,
    OnManagerOpen = 134,

    // Shop
    OnProductNumChange = 135,
    OnBoxOpen = 136,
    OnFreeBoxTimeChange = 137,
    OnTimeUse = 138,

    // Stars
    OnStarExAdd = 139,
    OnStarAdd = 140,

    // Double income
    OnX2NumAdd = 141,
    OnX2Fill = 142,
    OnX2Sleep = 143,
    OnFinishX2Sleep = 144,

    // Adverts
    OnFinishRewardVideo = 145,
    /// <summary>
    /// The highest number in use; 147 is the next one free.
    /// </summary>
    OnRewardVideoReady = 146,
}
