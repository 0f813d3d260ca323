namespace Kerbside.Game.Ads;

/// <summary>Asks for a rating after every few new levels or trips, until the player has rated or said never.</summary>
public sealed class RatemeLevelHandler : Component
{
    private const string nowShowRatemeCountPrefsKey = "Rateme_nowShowRateme";
    private const string preLevelPrefsKey = "Rateme_preLevel";
    private const string nowLevelPrefsKey = "Rateme_nowLevel";

    private static RatemeLevelHandler? instance;

    /// <summary>New ids between two prompts.</summary>
    public int showRatemeLevelInterval = 3;

    public bool countLevelOnlyCurrentPlay;
    public int showRatemeCountLimit = 2;
    public bool countLimitOnlyCurrentPlay = true;

    /// <summary>Asks whether the game is enjoyed first, and only then for stars.</summary>
    public bool hasTwoLevel = true;

    /// <summary>False leaves a prompt that is due to the next scene.</summary>
    public bool onlyShowDiaglogAfterGameCompleteMenu = true;

    /// <summary>
    /// The scenes in which a prompt left to the next scene may show (all when empty), so that it never covers a win or
    /// a drive but waits until the player is back at a menu.
    /// </summary>
    public string[] askInScenes = [];

    private bool canShowDialgoNow;
    private bool sceneChangeFlagWhileDelay;
    private Action? onCloseCallBack;

    public static RatemeLevelHandler Instance => GetInstance();

    /// <summary>Never creates one.</summary>
    public static RatemeLevelHandler? UnSafeInstance => instance.IfExists();

    private static int PromptCount
    {
        get => Settings.GetInt(nowShowRatemeCountPrefsKey);
        set => Settings.SetInt(nowShowRatemeCountPrefsKey, value);
    }

    public static RatemeLevelHandler GetInstance() =>
        instance.Exists() ? instance : Resources.Require<RatemeLevelHandler>(nameof(RatemeLevelHandler)).Instantiate();

    public static int PlayedLevelCount() => Ids(nowLevelPrefsKey).Length;

    /// <summary>
    /// <paramref name="callBack"/> runs exactly once: when the prompt is answered, or at once if there is none.
    /// </summary>
    public void CompleteLevel(string levelId, Action? callBack)
    {
        var isNew = CompleteLevelWithoutDialog(levelId);
        onCloseCallBack = callBack;
        if (isNew && onlyShowDiaglogAfterGameCompleteMenu) ShowRatemeDialogWithCheck();
        else OnRatemeDialogClose();
    }

    /// <summary>False when the id was known already.</summary>
    public bool CompleteLevelWithoutDialog(string levelId)
    {
        sceneChangeFlagWhileDelay = false;
        var ids = Ids(nowLevelPrefsKey);
        if (ids.Contains(levelId))
        {
            Log.Info($" Already have target ID : {levelId}");
            return false;
        }

        Settings.SetString(nowLevelPrefsKey, string.Join(',', [.. ids, levelId]));
        CheckLevelTrigger();
        return true;
    }

    public void ShowRatemeDialog()
    {
        BeginInterval();
        PromptCount++;
        CheckLevelTrigger();

        if (hasTwoLevel) MessageBox.ShowYesNoDialog($"Are you enjoying {App.Name} ?", "Yes", AskForStars, "No", EndPrompt);
        else MessageBox.ShowYesNoDialog("Would you like to rate us?", "Yes", EndPromptAndRate, "No", EndPrompt);
    }

    /// <summary>Closes the box and lets the game go on.</summary>
    public void EndPrompt()
    {
        MessageBox.Instance.CloseMessageBox();
        OnRatemeDialogClose();
    }

    public void OnRatemeDialogClose()
    {
        Log.Info($"OnRatemeDialogClose : {(float)Time.Elapsed}");
        (var callBack, onCloseCallBack) = (onCloseCallBack, null);
        callBack?.Invoke();
    }

    public void ResetPrefs()
    {
        Settings.Delete(nowShowRatemeCountPrefsKey);
        Settings.Delete(preLevelPrefsKey);
        Settings.Delete(nowLevelPrefsKey);
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.Name = nameof(RatemeLevelHandler);
        Owner.KeepAcrossScenes();
        SceneLoader.Landed.Listen(OnSceneLoaded);

        if (countLevelOnlyCurrentPlay) BeginInterval();
        if (countLimitOnlyCurrentPlay)
        {
            PromptCount = 0;
            Log.Info($"Rest Reteme Count Limit : {PromptCount}");
        }

        CheckLevelTrigger();
    }

    private static string[] Ids(string key) => Settings.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static void BeginInterval() => Settings.SetString(preLevelPrefsKey, Settings.GetString(nowLevelPrefsKey));

    private static void AskForStars() => MessageBox.ShowRatepanel(App.Name);

    private void EndPromptAndRate()
    {
        EndPrompt();
        SDKManager.Instance().ShowGameRatePage();
    }

    private void CheckLevelTrigger()
    {
        var (nowLevelIds, preLevelIds) = (Ids(nowLevelPrefsKey), Ids(preLevelPrefsKey));
        var isDisabled = SDKManager.Instance().IsRatemeDisabled();
        Log.Info($"now Ids ({string.Join(',', nowLevelIds)} ) --> Old ids ( {string.Join(',', preLevelIds)} ) "
            + $"+ current Limit : {PromptCount} --> Limit In :{showRatemeCountLimit}");
        Log.Info($"Is Diable : {isDisabled}");
        canShowDialgoNow =
            nowLevelIds.Length >= preLevelIds.Length + showRatemeLevelInterval && PromptCount < showRatemeCountLimit && !isDisabled;
    }

    private void ShowRatemeDialogWithCheck()
    {
        Log.Info($"ShowRateMeDialogWithCheck : {sceneChangeFlagWhileDelay} canShowDialgoNow : {canShowDialgoNow} --> {(float)Time.Elapsed}");
        if (canShowDialgoNow && !sceneChangeFlagWhileDelay) ShowRatemeDialog();
        else OnRatemeDialogClose();
    }

    private void OnSceneLoaded()
    {
        sceneChangeFlagWhileDelay = true;
        if (canShowDialgoNow && !onlyShowDiaglogAfterGameCompleteMenu && AsksHere) ShowRatemeDialog();
    }

    private bool AsksHere => askInScenes.Length == 0 || askInScenes.Contains(SceneLoader.ActiveSceneName, StringComparer.OrdinalIgnoreCase);
}
