namespace Kerbside.Game.Ads;

/// <summary>This game's store page, and whether the player may still be asked to rate it.</summary>
public sealed class AppInfos : Component
{
    /// <summary>Empty makes the address from the bundle identifier.</summary>
    public string appMarkDetailUrl = "";

    public string ratemePrefsKey = "ratemeDisabled";

    public string AndroidBundleID { get; private set; } = "";

    public bool IsRatemeDisabled
    {
        get => Settings.GetInt(ratemePrefsKey) == 1;
        set => Settings.SetInt(ratemePrefsKey, value ? 1 : 0);
    }

    public static string GetBundleIdentifier() => App.Identifier;

    public static string GetCurrentSceneName() => SceneLoading.GetCurrentSceneName();

    public void ResetRateme() => IsRatemeDisabled = false;

    public string GetGameMarketUrl()
    {
        var url = appMarkDetailUrl != "" ? appMarkDetailUrl : "market://details?id=" + (AndroidBundleID = GetBundleIdentifier());
        Log.Info($"app Page:{url}");
        return url;
    }

    public void ShowGameRatePage()
    {
        IsRatemeDisabled = true;
        KestraPlatform.OpenMarketPage(GetGameMarketUrl());
    }
}
