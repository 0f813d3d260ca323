namespace Kerbside.Game.Core;

/// <summary>
/// The choice of city before a drive. The chosen one is the user's; the buttons derive their looks from that.
/// </summary>
public sealed class SceneSelect : Component
{
    public static SceneSelect? single;

    public UnlockAllItems_Scenes? unlockAllScenes;
    public MapViewInfo? mapViewInfo;
    public LevelListMaker sceneCreator = null!;

    /// <summary>The chosen city's description.</summary>
    public UiText info = null!;

    private string? lastOpenCity;

    public SceneButton? nowButton { get; private set; }

    public List<SceneButton> sceneButtons { get; } = [];

    public List<SceneDataRecord> sceneDatas { get; } = [];

    private static UserDataRecord User => Main.Sington.GetUserData();

    private static bool IsInOpenCity => GameDataExtensions.TryGetCustom<SceneDataRecord>(User.nowScene) is { isunlcok: true };

    /// <summary>
    /// Looking at a locked city makes it the user's, which must not last until a level starts some other way.
    /// </summary>
    public static void LeaveLockedCity()
    {
        if (IsInOpenCity) return;

        var cities = GameDataExtensions.GetDataList<SceneDataRecord>();
        User.nowScene = single.IfExists()?.lastOpenCity ?? (cities.Find(city => city.isunlcok) ?? cities[0]).Key;
        if (single.Exists()) single.PostChoice();
    }

    public void InitSceneItems()
    {
        if (sceneDatas.Count == 0) sceneDatas.AddRange(GameDataExtensions.GetDataList<SceneDataRecord>());
        if (sceneButtons.Count == 0)
            sceneButtons.AddRange(sceneCreator.MakeList(sceneDatas.Count).Select(item => item.Require<SceneButton>()));

        foreach (var (button, city) in sceneButtons.Zip(sceneDatas)) button.LoadData(city);
        FreshUnlockAllItem();
        PostChoice();
    }

    public void FreashInfo(NotificationCenter.Notification notification)
    {
        nowButton = notification.sender?.Get<SceneButton>();
        if (nowButton?.data is not { } city) return;

        info.Text = city.info;
        if (city.isunlcok) lastOpenCity = city.Key;
    }

    public void FreshUnlockAllItem() => unlockAllScenes.IfExists()?.SetSceneSelect(this);

    public void Sake() => nowButton.IfExists()?.shake();

    public void OnBack() => ChangeScene.StartChange("Cover");

    public void OnNext()
    {
        if (IsInOpenCity) Loading.LoadScene("ingame");
    }

    protected override void OnCreate() => single = this;

    /// <summary>Its buttons hold the cities' postcards, which a drive has no use for.</summary>
    protected override void OnDestroy()
    {
        if (single == this) single = null;
    }

    protected override void OnStart()
    {
        // First, as the chosen button already answers while the list is made.
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashInfo));
        InitSceneItems();
    }

    private void PostChoice() => NotificationCenter.DefaultCenter.PostNotification(this, nameof(SceneButton.FreashSceneChoose));
}
