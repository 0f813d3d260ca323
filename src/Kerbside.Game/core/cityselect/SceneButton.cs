/*
 * Keeps the choice in the user's data rather than in the button. A tap writes the city there and
 * posts FreashSceneChoose, on which each listening button compares its own key with the user's and
 * redraws itself. The chosen one then informs SceneSelect, the unlock panel and the large picture.
 * Buying and a completed reward ad both end in UnlockSceneSuccess, which unlocks, chooses and
 * redraws the city.
 */
namespace Kerbside.Game.Core;

/// <summary>One city. A tap chooses it, and a second tap drives there if it is unlocked.</summary>
public sealed class SceneButton : SDKComponent
{
    private const string LockTween = "LockMapButton";

    private static readonly Colour LockedTint = new(0.5f, 0.5f, 0.5f, 0.5f);

    public UnlockTypePanel unlockPanel = null!;
    public UiText sceneName = null!;
    public UiImage view = null!;
    public UiImage lockImage = null!;

    /// <summary>Shows while this is the chosen city.</summary>
    public UiImage outLine = null!;

    /// <summary>The hint to tap again.</summary>
    public UnlockAnimate taptoenter = null!;

    public SceneDataRecord? data { get; private set; }

    private static UserDataRecord User => Main.Sington.GetUserData();

    public void LoadData(SceneDataRecord record)
    {
        data = record;
        view.Sprite = Resources.Load<Sprite>("Icon/" + record.viewImage);
        view.Colour = record.isunlcok ? Colour.White : LockedTint;
        sceneName.Text = record.sceneShowName.ToUpperInvariant();
        lockImage.Owner.Active = !record.isunlcok;
    }

    /// <summary>
    /// Runs on a notification, from a button or from SceneSelect. Buttons that are not chosen only
    /// switch off their hint and outline.
    /// </summary>
    public void FreashSceneChoose()
    {
        taptoenter.Owner.Active = false;
        if (data is null) return;

        outLine.Owner.Active = User.nowScene == data.Key;
        if (!outLine.Owner.Active) return;

        // Sent with this button as the sender, from which SceneSelect takes its nowButton and the
        // city's description.
        Post(nameof(SceneSelect.FreashInfo));
        taptoenter.Owner.Active = data.isunlcok;
        unlockPanel.SetUnlockData(data, UnlockSceneSuccess);
        SceneSelect.single.IfExists()?.mapViewInfo.IfExists()?.Show(view.Sprite, sceneName.Text, !data.isunlcok);
        UITween.PlayGroup(LockTween, show: !data.isunlcok);
    }

    public void OnClick()
    {
        if (data is null) return;

        User.nowScene = data.Key;
        // The outline still shows the state before this tap, as the refresh is posted only below.
        // The first tap on an unlocked city therefore finds it off and just chooses, and the
        // second finds it on and drives.
        if (data.isunlcok && outLine.Owner.Active) SceneSelect.single.IfExists()?.OnNext();
        Post(nameof(FreashSceneChoose));
        if (data.isunlcok) taptoenter.shake1();
    }

    public void OnBuy() => BuyYes();

    public void BuyYes()
    {
        // The lock is checked first, so a city that is already unlocked costs nothing.
        if (data is { isunlcok: false } && Wallet.TrySpend(data.money, Owner)) UnlockSceneSuccess();
    }

    public void UnlockSceneSuccess()
    {
        if (data is null) return;

        (data.isunlcok, User.nowScene) = (true, data.Key);
        // Needed besides the notification, since FreashSceneChoose leaves the button's own tint
        // and lock sign alone.
        LoadData(data);
        Sounds.Play("Buy");
        Post(nameof(FreashSceneChoose));
        SceneSelect.single.IfExists()?.FreshUnlockAllItem();
    }

    public override void OnRewardAdCompleted() => UnlockSceneSuccess();

    public void GoShop() => Wallet.OpenShop(lastActive: true);

    public void WhyNoAd() => InfoWindowsCtrl.TellNoAd(Owner);

    public void shake() => taptoenter.shake();

    protected override void OnCreate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashSceneChoose));
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(shake));
    }

    private void Post(string name) => NotificationCenter.DefaultCenter.PostNotification(this, name);
}
