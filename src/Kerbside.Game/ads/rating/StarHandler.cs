namespace Kerbside.Game.Ads;

/// <summary>The rate prompt's second step: any star leads to the store, and two buttons decline.</summary>
public sealed class StarHandler : Component
{
    public string menuAnalyticsName = "rating";

    /// <summary>Its children are the stars, in order.</summary>
    public SceneObject StarRoot = null!;

    public Sprite? SelectedSprite;
    public Sprite? UnselectedSprite;

    public void LightUpTo(int id, bool lit)
    {
        for (var i = 0; i <= id; i++) StarRoot.Children[i].Require<UiImage>().Sprite = lit ? SelectedSprite : UnselectedSprite;
    }

    public void StarClicked()
    {
        Count("ok");
        SDKManager.Instance().ShowGameRatePage();
        RatemeLevelHandler.Instance.EndPrompt();
    }

    public void NeverClicked()
    {
        Count("never");
        SDKManager.Instance().appInfos.IsRatemeDisabled = true;
        RatemeLevelHandler.Instance.EndPrompt();
    }

    public void MaybeClicked()
    {
        Count("maybelater");
        RatemeLevelHandler.Instance.EndPrompt();
    }

    protected override void OnEnable() => AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");

    protected override void OnStart()
    {
        foreach (var star in StarRoot.GetAllInChildren<StarButton>()) (star.Handler, star.ID) = (this, star.Owner.SiblingIndex);
    }

    private void Count(string button) =>
        AnalyticsEvent.LogEventCount(AnalyticsEvent.GetFullAnalyticsKeyName(menuAnalyticsName, button) + " tap times {0}");
}
