namespace Kerbside.Game.Core;

/// <summary>
/// Loads the target scene behind the loading screen and shows how far it is. The city gate may hold it disabled.
/// </summary>
public sealed class Loading : Component
{
    public const string SceneName = "Loading";

    private const float StartDelay = 1; // seconds
    private const float FadeTime = 0.5f;
    private const float FadeHold = 0.2f;

    /// <summary>The target of the last change; empty before the first.</summary>
    public static string loadName = "";

    /// <summary>
    /// False shows a made-up progress for <see cref="keepTime"/> seconds, and then fades to the target.
    /// </summary>
    public bool isAsync = true;

    public float keepTime;
    public UiText? LoadingText;
    public UiImage? LoadingImage;

    private SceneLoad? async;
    private float totleTime;

    /// <summary>Whole percent.</summary>
    public int progress { get; private set; }

    /// <summary>0 to 1.</summary>
    public float value { get; private set; }

    public static void LoadScene(string sceneName, string loadingScene = SceneName)
    {
        loadName = sceneName;
        ChangeScene.StartChange(loadingScene);
    }

    public void StartLoadScene() => async ??= SceneLoader.LoadInBackground(loadName);

    protected override void OnStart()
    {
        TimeManager.scale = 1;
        totleTime = keepTime;
        if (loadName == "")
        {
            Log.Warning("The loading scene was entered with no scene to load.");
            Enabled = false;
        }
        else if (isAsync)
        {
            CallAfter(StartDelay, StartLoadScene);
        }
    }

    protected override void OnFrame()
    {
        if (!isAsync) RunTimed();
        else if (async is not null) Show(async.Progress);
    }

    private void RunTimed()
    {
        if (keepTime <= 0)
        {
            FadeEffect.DoChangeScene(loadName, FadeTime, FadeHold);
            return;
        }

        keepTime -= Time.Delta;
        Show(1 - keepTime / totleTime);
    }

    private void Show(float share)
    {
        value = Scalar.Clamp01(share);
        LoadingImage?.FillAmount = value;

        // The nudge keeps 0.9, which is a hair less as a float, from reading 89.
        var percent = (int)(value * 100 + 1e-3f);
        if (percent != progress) LoadingText?.Text = percent + "%";
        progress = percent;
    }
}
