/*
 * Gives the controls of a scene one small method for each service call. On start it may show an
 * ad, reports the scene change with the running count and fills the input field and the drop-down
 * from its own fields. After that, each frame moves the dot towards its target and rewrites the
 * time scale text when the scale has changed.
 */
namespace Kerbside.Game.Tools;

/// <summary>
/// Tries the services as a game would call them: interstitials, analytics, the rate prompt and scene changes.
/// </summary>
public sealed class SDKDemoScene : Component
{
    /// <summary>
    /// Static, so the number outlives a scene load: the index field sets it, each test event adds
    /// one, and the next start reports it and writes it back to the field.
    /// </summary>
    public static int count;

    /// <summary>Walks to the last click on game time, so it shows when the game is held.</summary>
    public SceneObject? dot;

    public float speed = 30;
    public string coverSceneName = "", gameScenName = "";
    public UiInputField? levelInputField, levelIndexInputField;
    public UiText? timeScaleText;
    public InterstitialAdPosition adPosition = InterstitialAdPosition.SplashScreen;
    public DropDownItem? adPositionDownItem;

    private Vector3 targetPosition;
    /// <summary>
    /// Null until a scale has been written, so the first frame fills the text whatever the scale
    /// is.
    /// </summary>
    private float? shownScale;

    private string TypedLevel => levelInputField?.Text ?? "";

    public void ShowAd() => SDKManager.ShowInterstitialAdWithoutAdPosition(ignoreMoreGameList: false, "");

    public void OnAdPositionChange(DropDownItem item) => adPosition = item.GetEnumValue<InterstitialAdPosition>();

    public void ShowAdByPosition() => SDKManager.ShowInterstitialAdByCheckAllAdTypes(adPosition, ignoreMoreGameList: false);

    /// <summary>
    /// Text that is not a whole number, one too large for an int, or a missing field sets the count
    /// to 0.
    /// </summary>
    public void LevelIndexChange() => count = int.TryParse(levelIndexInputField?.Text, out var typed) ? typed : 0;

    public void LoadCoverScene() => LoadLevel(coverSceneName);

    public void LoadGameScene() => LoadLevel(gameScenName);

    public void Reload() => LoadLevel(SceneLoader.ActiveSceneName);

    public void LoadLevel(string name) => SceneLoading.LoadLevel(name);

    public void TriggerComplete() => RatemeLevelHandler.GetInstance().CompleteLevel(TypedLevel, ShowWinmenuButton);

    public void ShowWinmenuButton()
    {
        Log.Info("Show Winmenu Buttons");
        ShowRateme();
    }

    public void ShowRateme() => RatemeLevelHandler.GetInstance().ShowRatemeDialog();

    public void ResetShowRateme() => SDKManager.Instance().appInfos.ResetRateme();

    public void SetTimeScaleFreeze() => TimeManager.scale = 0;

    public void SetTimeScaleNormal() => TimeManager.scale = 1;

    public void QuitGame() => ExitGame.QuitGame();

    public void TestAnalytics() => TestAnalytics(TypedLevel);

    /// <summary>
    /// The count goes up before it is sent: at 4, the event carries 5, and 5 is kept.
    /// </summary>
    public void TestAnalytics(string eventString) => AnalyticsEvent.LogEventHit(eventString, "Count:", ++count);

    public void DeleteAllPrefs()
    {
        // The settings are gone before the question appears; "No" only closes the box.
        Settings.DeleteAll();
        MessageBox.ShowYesNoDialog("All stored settings were deleted. Quit, to start afresh?", "Yes", QuitGame, "No", CloseBox);
    }

    public void OnOfferWallReward(int totalReward) => MessageBox.ShowTip($"Offer Wall Reward ({totalReward})", "OK", CloseBox);

    protected override void OnStart()
    {
        if (SceneLoader.ActiveSceneName.Contains(gameScenName)) ShowAd();
        Log.Info(nameof(SDKDemoScene) + " -> Start ");
        // The dot starts as its own target, so it rests until the first press.
        targetPosition = dot?.Position ?? default;
        AnalyticsEvent.LogEventHit("Change Scene", "Count:", count);
        levelIndexInputField?.Text = $"{count}";
        adPositionDownItem?.Init(adPosition);
        adPositionDownItem?.ValueChangeEvent.Listen(OnAdPositionChange);
    }

    protected override void OnFrame()
    {
        if (Mouse.WasPressed) targetPosition = Mouse.Position.WithZ();
        // A step is at most speed times the frame's time: at 30 and a frame of 0.02 seconds, 0.6
        // units.
        dot?.Position = dot.Position.MoveTowards(targetPosition, speed * Time.Delta);
        // The new scale is stored inside the text assignment, so without a text the ?. skips the
        // storing as well.
        if (shownScale != TimeManager.scale) timeScaleText?.Text = $"{shownScale = TimeManager.scale}";
    }

    private static void CloseBox() => MessageBox.Instance.CloseMessageBox();
}
