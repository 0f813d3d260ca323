namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// The way to our other games. It has one look while there are games to list and another while there are none.
/// </summary>
public sealed class MoreGameButton : Component, IReleaseHandler
{
    public SceneObject? kestraStateObject;
    public SceneObject? unKestraStateObject;

    /// <summary>Empty counts no taps.</summary>
    public string analyticsKeyWord = "";

    public bool showPublisherPage;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    public bool currentKestraFlag { get; private set; }

    public static void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod) =>
        SDKManager.Instance().OpenMoreGames(publisherPageFlag, dialogType, keyWrod);

    public void FreshKestraState()
    {
        currentKestraFlag = SDKManager.CheckMoreGameHadLoadKestra(dialogType);
        KestraDetailFillItem.SetActive(kestraStateObject, currentKestraFlag);
        KestraDetailFillItem.SetActive(unKestraStateObject, !currentKestraFlag);
    }

    /// <summary>For a button below this, which takes the pointer itself.</summary>
    public void Open() => OpenMoreGames(showPublisherPage, dialogType, analyticsKeyWord);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => Open();

    protected override void OnStart()
    {
        // In a run that skipped the boot, nothing has asked the server yet.
        SDKManager.Instance();
        FreshKestraState();
    }

    protected override void OnFrame() => FreshKestraState();
}
