/*
 * Two things run side by side from OnStart: the logo sequence, which ends by setting
 * hasFinishLogo, and the LoadAndRelease routine, which loads the next scene but holds its
 * activation. When the load is far enough and the logos are done, the routine goes through the
 * game list or CheckShowAd. Both of those allow the activation, and only then can the next scene
 * take over.
 */
namespace Kerbside.Game.Core;

/// <summary>
/// The boot step: starts the services, plays the logos, and lets the title in once both it and they are ready.
/// </summary>
public sealed class SplashScreen : Component
{
    private const int TitlePosition = 1;
    private const float ReadyProgress = 0.9f;
    private const float NearlyLoaded = 0.8f;
    private const float LogoGrowth = 1.1f;

    public string menuAnalyticsName = "splashscreen";
    public bool showKestraMoreGameList = true;
    public bool showSplashLoadingAd;

    /// <summary>A scene to load beside this one first; empty for none.</summary>
    public string preloadScene = "";

    /// <summary>
    /// Seconds to wait after the extra scene has passed NearlyLoaded. It has no effect without a
    /// preloadScene.
    /// </summary>
    public float additionPreloadSceneDelay = 1;

    /// <summary>Entered instead of the title on the very first start; empty for none.</summary>
    public string firstStartUpScene = "";

    public string prefsKey_hasStartUpBefore = "hasStartUpBefore";

    /// <summary>The template of a logo's image.</summary>
    public UiImage splashImage = null!;

    public List<SplashImage> splashAnims = [];

    /// <summary>
    /// The held load of the next scene. It is null until LoadAndRelease has started it, hence the
    /// null checks where it is released.
    /// </summary>
    private SceneLoad? async;
    private bool hasFinishLogo;

    public bool hasStartUpBefore
    {
        get => Settings.GetInt(prefsKey_hasStartUpBefore) == 1;
        set => Settings.SetInt(prefsKey_hasStartUpBefore, value ? 1 : 0);
    }

    /// <summary>
    /// The scale and position are copied again after the copy gets its parent, and it is switched
    /// on even if the source is an inactive template.
    /// </summary>
    public static SceneObject CopyObj(SceneObject source, SceneObject? parent)
    {
        var copy = source.Instantiate(parent);
        (copy.LocalScale, copy.LocalPosition, copy.Active) = (source.LocalScale, source.LocalPosition, true);
        return copy;
    }

    /// <summary>Plays the logos in turn. The last one stays up.</summary>
    public void ShowLogo(Action callback)
    {
        hasFinishLogo = false;
        // Separate sequences let a logo grow while its colours change; in one sequence the growth
        // would wait its turn.
        var (main, growth) = (Tween.Sequence(), Tween.Sequence());
        foreach (var logo in splashAnims)
        {
            var image = CopyObj(splashImage.Owner, splashImage.Owner.Parent).Require<UiImage>();
            (image.Sprite, image.Colour) = (logo.splashSprite, logo.initColor);

            main.Then(image.TweenColour(logo.showColor, logo.showDuration)).Pause(logo.keepDuration);
            // The last logo gets no fade-out, so it covers the screen until the next scene is
            // activated.
            if (logo != splashAnims[^1] && logo.hideDuration > 0) main.Then(image.TweenColour(logo.hideColor, logo.hideDuration));

            // With the default durations this is 0.5 + 0.5 + 0.5 = 1.5 seconds.
            var seconds = logo.showDuration + logo.keepDuration + logo.hideDuration;
            if (logo.useScale) growth.Then(image.Owner.TweenScale(image.Owner.LocalScale * LogoGrowth, seconds));
        }

        growth.For(this);
        main.For(this).OnComplete(callback);
    }

    public void Load_Scene() => StartRoutine(LoadAndRelease());

    /// <summary>Stops waiting for the logos.</summary>
    public void ChangeScene() => hasFinishLogo = true;

    public void CheckShowAd(bool ignoreMoreGameList)
    {
        Log.Info($"SplashScreen.CheckShowAd, showSplashLoadingAd:({showSplashLoadingAd}), "
            + $"ignoreMoreGameList:({ignoreMoreGameList}),  -> Time:({(float)Time.RealElapsed})");
        // Released before the ad is asked for, so entering the next scene does not depend on the
        // ad.
        async?.AllowActivation = true;
        if (showSplashLoadingAd)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.SplashScreen, ignoreMoreGameList);
    }

    protected override void OnStart()
    {
        SDKManager.Instance();
        KestraMoreGamesList.Instance.InitWithCheckTimeout();
        // Must be read before LoadAndRelease sets hasStartUpBefore, or the list would already come
        // up on the very first start.
        showKestraMoreGameList &= hasStartUpBefore;
        TimeManager.scale = 1;

        // ShowLogo clears hasFinishLogo, so it comes before the load that waits for that flag.
        ShowLogo(ChangeScene);
        CallAfter(splashAnims.Count < 2 ? 1 : 0.1f, Load_Scene);
    }

    private IEnumerable<Wait> LoadAndRelease()
    {
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");
        if (preloadScene != "") yield return Wait.For(Preload());

        // LoadNextScene reads hasStartUpBefore, so the flag may be set only afterwards. In the
        // other order firstStartUpScene would never be entered.
        var load = async = LoadNextScene();
        hasStartUpBefore = true;
        if (load is null) yield break;

        load.AllowActivation = false;
        // Whichever is slower decides: a load at 0.95 still waits for the logos, and finished
        // logos wait for a load at 0.5.
        yield return Wait.Until(() => load.Progress >= ReadyProgress && hasFinishLogo);

        if (showKestraMoreGameList)
            KestraMoreGamesList.Instance.ShowAndCheckAfterTimeout(OnListClosed, () => CheckShowAd(true), true, true);
        else CheckShowAd(false);
    }

    /// <summary>
    /// Checks the progress once a second, so the wait can overshoot NearlyLoaded by up to about a
    /// second before the extra delay begins. If no load could be started, the routine ends at once
    /// and the boot goes on.
    /// </summary>
    private IEnumerable<Wait> Preload()
    {
        if (SceneLoader.LoadInBackground(preloadScene, LoadMode.Additive) is not { } load) yield break;

        while (load.Progress < NearlyLoaded) yield return Wait.Seconds(1);
        yield return Wait.Seconds(additionPreloadSceneDelay);
    }

    private SceneLoad? LoadNextScene()
    {
        if (firstStartUpScene == "" || hasStartUpBefore) return SceneLoader.LoadInBackground(TitlePosition);

        if (showSplashLoadingAd) Log.Info("diable showSplashLoadingAd while directly enter " + firstStartUpScene);
        // CheckShowAd reads this later, so a first start into firstStartUpScene shows no loading
        // ad.
        showSplashLoadingAd = false;
        return SceneLoader.LoadInBackground(firstStartUpScene);
    }

    private void OnListClosed()
    {
        async?.AllowActivation = true;
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " house-ad page popup times {0}");
        Log.Info($"SplashScreen.CheckShowAd  show moregames success  -> Time:({(float)Time.RealElapsed})");
    }
}
