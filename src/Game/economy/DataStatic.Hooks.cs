/*
 * Holds the analytics hooks of DataStatic as ordinary methods with empty bodies. They are not
 * partial methods, so the compiler keeps each call, and its arguments are still evaluated: a
 * costly or failing argument matters even though the hook does nothing. Filling in a body needs no
 * change at the callers as long as the signature stays.
 */
namespace Pithead.Economy;

// The moments that a publisher's analytics would want to hear about. None of these hooks sends anything.
public static partial class DataStatic
{
    public static void AdShowEvent(string adType, string placement, bool videoDouble) { }

    public static void TransactionGemEvent(int num, bool isDouble, string type, string transactionName, string transactionType) { }

    /// <summary>
    /// Coins are BigInteger where gems are int, because NumberText lets a stored amount run to 400
    /// digits.
    /// </summary>
    public static void TransactionCoinEvent(BigInteger num, bool isDouble, string type, string transactionName, string transactionType) { }

    public static void TransactionLevelUpEvent(BigInteger num, BaseItemModel baseItem) { }

    public static void SendItemCollectedEvent(BigInteger num, bool isDouble, bool isCoin, string type) { }

    public static void PopupEvent(string uiName, string uiLocation, string uiAction, string uiType) { }

    public static void MissionStartedEvent(string missionType, string missionId, string missionName, bool isTutorial) { }

    public static void MissionStepEvent(string missionType, string missionId, string missionName, bool isTutorial) { }

    public static void MissionCompletedEvent(string missionType, string missionId, string missionName, bool isTutorial) { }

    public static void UnLockEvent(string featureName, string featureType) { }

    public static void LevelUpEvent(string name, int number) { }

    /// <summary>
    /// The manager id is text here, while the factory seats hold it as an int, so a caller has to
    /// convert it.
    /// </summary>
    public static void ManagerLevelUpEvent(int buildingType, string managerId, int level) { }

    public static void ManagerCreatEvent(int buildingType, string managerId, int level) { }

    public static void AbCohort(string experimentName, string cohortName) { }

    public static void PlayInterstitialAD() { }

    public static void CloseAdPanel() { }
}
