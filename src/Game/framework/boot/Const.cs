/*
 * Holds values fixed at compile time: screen size, UI modes, advert units and analytics event
 * names, with the secret as the one value read at run time. C# copies a const into the code that
 * uses it, so other assemblies see a change only after being rebuilt.
 */
namespace Pithead.Framework;

/// <summary>Compiled-in constants.</summary>
public static class Const
{
    public const string APP_NAME = "";

    // The size that screens are laid out for.
    public const int APP_WIDTH = 720;
    /// <summary>
    /// With the width this gives 720:1280, a 9:16 portrait layout.
    /// </summary>
    public const int APP_HEIGHT = 1280;

    /// <summary>
    /// Mgr.Init hands this to both the localization and the UI manager, so the two work with the
    /// same mode.
    /// </summary>
    public const eUIType UITYPE = eUIType.CanvasUI;
    public const eUIMatchType UIMATCH = eUIMatchType.Dock;
    public const int MAX_LOAD = 2;
    public const int Ticket_BuffPanel = 1;

    // Advert units.
    public const string INTERSTITIAL_VIDEO_UNIT = "INT";
    public const string REWARD_VIDEO_UNIT = "RV";
    public const string BANNER_UNIT = "Banner";

    // Analytics events.
    public const string E_level_world1 = "levelWorld1";
    public const string E_level_world2 = "levelWorld2";
    public const string E_level_world3 = "levelWorld3";
    public const string E_Promotion_world1 = "promotionWorld1";
    public const string E_Promotion_world2 = "promotionWorld2";
    public const string E_Promotion_world3 = "promotionWorld3";
    public const string E_ad_reward = "adReward";
    public const string E_ad_click = "adClick";
    public const string E_ad_cheak = "adCheak";
    public const string E_buff_displayed = "buffDisplayed";
    public const string E_mission = "mission_world";
    public const string E_level_Manager = "levelManager";
    public const string E_Click_speed = "clickSpeed";
    public const string E_TutorialFinish = "tutorial";

    /// <summary>The 32-character key of the saved records.</summary>
    public static string APP_SECRET => BuildSettings.Get("AppSecret");
}
