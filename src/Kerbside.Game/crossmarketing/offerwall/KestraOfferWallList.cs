/*
 * Opens and closes the one offer wall. ShowOfferWall asks whether the wall is allowed, gets the
 * component through Instance, and Show then switches on both its owner and rootItem. When the game
 * regains focus, OnFocusChanged first looks up missing rewards, and CheckAutoClose then closes a
 * showing wall if an installed game waits for its claim.
 */
namespace Kerbside.Game.CrossMarketing;

/// <summary>
/// The offer wall: the games that pay coins for being installed. It closes when the player comes back with one.
/// </summary>
public sealed partial class KestraOfferWallList : Component
{
    private static KestraOfferWallList? _instance;

    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public SceneObject rootItem = null!;

    /// <summary>Made, but not shown, on first use.</summary>
    public static KestraOfferWallList Instance
    {
        get
        {
            if (!_instance.Exists()) KestraItem.CheckAndCreate(ref _instance, autoShow: false)?.rootItem.Active = false;
            return _instance!;
        }
    }

    private static KestraSystemManagers Manager => KestraSystemManagers.Instance;

    public static bool CheckAllowOfferWallButton() => Manager.CheckAllowOfferWallButton();

    public static void ShowOfferWall()
    {
        if (!CheckAllowOfferWallButton())
        {
            KestraDebug.LogError("not allow to show KestraOfferWall");
            return;
        }

        // Called only for its log entry; the wall opens without a listener too.
        CheckHasAddRewardEvent(logNullError: true);
        Instance.Show();
    }

    public void Show() => (Owner.Active, rootItem.Active) = (true, true);

    public void Close()
    {
        Owner.Active = false;
        if (destroyToClose) KestraItem.Destroy(ref _instance);
    }

    public bool IsInShowing() => this.Exists() && Owner.Active && rootItem.Active;

    protected override void OnFrame()
    {
        if (allowEscapeToClose && IsInShowing() && Keyboard.WasPressed(Key.Escape)) Close();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) return;

        // Has to run before CheckAutoClose: a record with reward 0 does not count as waiting, so a
        // value found here can decide whether the wall closes.
        CheckUpdateErrorRewardValue();
        CheckAutoClose();
    }

    private void CheckAutoClose()
    {
        // No listener is required here, so the wall closes for an installed game even while nobody
        // could receive the coins.
        var (showing, waiting) = (IsInShowing(), CheckNeedClaimReward(requireHasAddRewardEvent: false));
        KestraDebug.Log($"KestraOfferWallList.CheckAutoClose. inShowingFlag:({showing}), waitForClaimFlag:({waiting})");
        if (!showing || !waiting) return;

        Close();
        Manager.CheckAndRemoveInstallGames();
    }
}
