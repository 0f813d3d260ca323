namespace Kerbside.Game.CrossMarketing;

/// <summary>The flag record: which ads and screens the server allows this game. An empty switch counts as on.</summary>
public sealed class KestraResponseBodyKestraFlag : KestraResponseBodyBaseMessage
{
    public bool enable_kestrae_other;
    public string? enable_cash_ad_banner = "";
    public string? enable_cash_ad_interstitial = "";
    public string? enable_cash_ad_rewardedvideo = "";
    public string? enable_offerwall = "";
    public string? enable_moregame_interstitial = "";

    /// <summary>Numbers of <see cref="InterstitialAdPosition"/>, with commas between; empty allows them all.</summary>
    public string? enable_interstitial_pos;

    public string? account_id;
    public string? game_id;

    /// <summary>The maker's page in the store.</summary>
    public string? account_url;

    /// <summary>This game's page in the store.</summary>
    public string? game_url;

    private List<int> enable_interstitial_posList = [];

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition)
    {
        var allowed = enable_interstitial_posList.Count == 0 || enable_interstitial_posList.Contains((int)adPosition);
        KestraDebug.LogToDoTestInfo($"CheckAllowInterstitialAd. result:({allowed}) AdPosition:({adPosition}:{(int)adPosition})"
            + $"   ExplainedValueFlag:({ExplainedValueFlag}), enable_interstitial_pos:({enable_interstitial_pos})"
            + $"\n    enable_interstitial_posList. Count:({enable_interstitial_posList.Count}):({enable_interstitial_posList})");
        return allowed;
    }

    public override void CheckAndFixNullError() =>
        enable_interstitial_posList = JsonCustom.StringForceToListInt(enable_interstitial_pos);
}
