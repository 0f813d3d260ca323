/*
 * Builds event names from a fixed vocabulary, so that the same action is named alike wherever it
 * is logged. Each helper passes its words in a set order to LogEventName, which joins the
 * non-empty ones with spaces; LogEventHit then turns the spaces into underscores. Both the text of
 * a word and its place in the order therefore end up in the name that is sent.
 */
namespace Kerbside.Game.Ads;

// The words that callers combine, and the orders they go in. An empty word drops out.
public partial class AnalyticsEvent
{
    public const string _unlock = "Unlock";
    public const string _upgrade = "Upgrade";
    public const string _vehicle = "Vehicle";
    public const string _map = "Map";
    public const string _paint = "Paint";
    public const string _wheel = "Wheel";
    public const string _gameMode = "GameMode";
    public const string _unlockVehicle = "UnlockVehicle";
    /// <summary>
    /// The text says Map where the constant says Scene; the text is what gets sent.
    /// </summary>
    public const string _unlockScene = "UnlockMap";
    public const string _unlockPaint = "UnlockPaint";
    public const string _unlockWheel = "UnlockWheel";
    public const string _unlockGameMode = "UnlockGameMode";
    public const string _upgradeVehicle = "UpgradeVehicle";
    public const string _freeCoin = "Free Coins";
    public const string _addOil = "Add Oil";
    public const string _flyGift = "Fly Gift";
    public const string _clicked = "Clicked";
    public const string _success = "Success";
    public const string _coins = "Coins";
    public const string _watchAd = "Watch Ad";
    public const string _gold = "Gold";
    public const string _by = "By";
    public const string _byCoins = "ByCoins";
    /// <summary>
    /// The inner space becomes an underscore too, so this is sent as "ByWatch_Ad".
    /// </summary>
    public const string _byWatchAd = "ByWatch Ad";
    public const string _byGold = "ByGold";
    public const string _show = "Show";
    public const string _showMenu = "Show Menu";
    public const string _showButton = "Show Button";
    public const string _inGamePlay = "InGamePlay";
    public const string _houseAdBaner = "HouseAdBanner";
    public const string _houseAdNewsPanel = "HouseAdNewsPanel";
    public const string _houseAdInterstitial = "HouseAdInterstitial";

    /// <summary>
    /// "Vehicle" alone gives "Vehicle_Show"; with the keyword "Truck" it gives
    /// "Vehicle_Truck_Show".
    /// </summary>
    public static void LogItemShowEvent(string itemType, string keyword = "") => LogEventName(itemType, keyword, _show);

    public static void LogItemShowMenuEvent(string itemType, string keyword = "") => LogEventName(itemType, keyword, _showMenu);

    /// <summary>
    /// Without a keyword, "Paint" and the button type "ByCoins" give "Paint_ByCoins_Clicked".
    /// </summary>
    public static void LogItemClickEvent(string itemType, string keyword = "", string buttonType = "") =>
        LogEventName(itemType, keyword, buttonType, _clicked);

    public static void LogItemSuccessEvent(string itemType, string keyword = "", string buttonType = "") =>
        LogEventName(itemType, keyword, buttonType, _success);

    public static void LogUnlockItemShowMenuEvent(string itemType, string keyword = "") =>
        LogEventName(_unlock, itemType, keyword, _showMenu);

    /// <summary>
    /// With two arguments the second is the unlock type, not a keyword: "Map" and "ByCoins" give
    /// "Unlock_Map_ByCoins_Clicked".
    /// </summary>
    public static void LogUnlockItemClickEvent(string itemType, string unlockType) =>
        LogUnlockItemClickEvent(itemType, "", unlockType);

    public static void LogUnlockItemClickEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _clicked);

    public static void LogUnlockItemSuccessEvent(string itemType, string unlockType) =>
        LogUnlockItemSuccessEvent(itemType, "", unlockType);

    public static void LogUnlockItemSuccessEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _success);

    /// <summary>
    /// The keyword is attached without a space and there is no leading "Unlock": "Race" and
    /// "ByGold" give "GameModeRace_ByGold_Show_Menu". The click and success helpers below go
    /// through the general order instead, so a click gives "Unlock_GameMode_Race_ByGold_Clicked".
    /// </summary>
    public static void LogUnlockGameModeShowMenu(string keyword, string unlockType) =>
        LogEventName(_gameMode + keyword, unlockType, _showMenu);

    public static void LogUnlockGameModeClick(string keyword, string unlockType) =>
        LogUnlockItemClickEvent(_gameMode, keyword, unlockType);

    public static void LogUnlockGameModeSuccess(string keyword, string unlockType) =>
        LogUnlockItemSuccessEvent(_gameMode, keyword, unlockType);
}
