namespace Kerbside.Game.Ui;

/// <summary>
/// Blacks the screen out and back in on real time. There is one fader at a time: other requests are dropped.
/// </summary>
public sealed class FadeEffect : Component
{
    public static FadeEffect? single;

    /// <summary>The scene that the last change by fade left.</summary>
    public static string LastSceneName = "";

    public UiImage fader = null!;

    private SceneObject? mobj;
    private string mfun = "";
    private float ftime;
    private float keeptime;
    private string? SceneName;
    private Tween? motion;

    /// <summary>
    /// Sends <paramref name="messfun"/> once the screen is clear again. Without a receiver it stays black.
    /// </summary>
    public static void DoFade(float ftime, SceneObject? messobj, string messfun, float keeptime)
    {
        if (Begin(ftime, keeptime) is { } fade) (fade.mobj, fade.mfun) = (messobj, messfun);
    }

    public static void DoChangeScene(string sceneName, float ftime, float keeptime)
    {
        if (Begin(ftime, keeptime) is not { } fade) return;

        fade.Owner.KeepAcrossScenes();
        fade.SceneName = sceneName;
        LastSceneName = SceneLoader.ActiveSceneName;
    }

    public static void BackLastScene(float ftime, float keeptime)
    {
        if (LastSceneName != "") DoChangeScene(LastSceneName, ftime, keeptime);
    }

    protected override void OnFrame()
    {
        // A scene change clears every tween. A fader left behind would cover the game and refuse all later fades.
        if (motion is { IsRunning: false }) Owner.Destroy();
    }

    private static FadeEffect? Begin(float ftime, float keeptime)
    {
        if (single.Exists() || Resources.Load<FadeEffect>("FadeCanvas")?.Instantiate() is not { } fade) return null;

        (fade.ftime, fade.keeptime) = (ftime, keeptime);
        fade.fader.Colour = Colour.Clear;
        fade.FadeTo(1, 0, fade.OnBlack);
        return single = fade;
    }

    private void FadeTo(float alpha, float delay, Action then) =>
        motion = fader.TweenAlpha(alpha, ftime).After(delay).Eased(Ease.Linear).On(Clock.Real).OnComplete(then);

    private void OnBlack()
    {
        motion = null;
        if (SceneName is not null) StartRoutine(LoadAndClear(SceneName));
        else if (mobj is not null) FadeTo(0, keeptime, OnClear);
    }

    private IEnumerable<Wait> LoadAndClear(string sceneName)
    {
        SceneLoader.Load(sceneName);
        yield return Wait.Until(() => !SceneLoader.IsChanging);
        FadeTo(0, keeptime, OnClear);
    }

    private void OnClear()
    {
        mobj.IfExists()?.Send(mfun);
        Owner.Destroy();
    }
}
