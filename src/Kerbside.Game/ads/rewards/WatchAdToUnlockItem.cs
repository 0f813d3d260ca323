namespace Kerbside.Game.Ads;

/// <summary>A scene's one popup that offers an item for coins or for a video, and answers by method name.</summary>
public sealed class WatchAdToUnlockItem : SDKComponent
{
    public const string TweenName = nameof(WatchAdToUnlockItem);

    private static WatchAdToUnlockItem? sington;

    public UiText info = null!;
    public UiText itembuyText = null!;
    public UiImage? buttonimage;
    public Sprite? noad;
    public Sprite? havead;

    private SceneObject? messTarget;
    private string buyFunction = "";
    private string watchadFunction = "";

    public static void AddInfo(SceneObject target, string info, string itemtext, string buyFunction, string watchadFunction)
    {
        if (sington.Exists()) UITween.ShowTween(TweenName);
        else sington = SceneObject.Find<WatchAdToUnlockItem>();

        if (sington is not { } popup)
        {
            Log.Missing("popup", TweenName);
            return;
        }

        (popup.Owner.LocalScale, popup.Owner.UiRect.AnchoredPosition) = (Vector3.One, Vector2.Zero);
        (popup.info.Text, popup.itembuyText.Text) = (info, itemtext);
        (popup.messTarget, popup.buyFunction, popup.watchadFunction) = (target, buyFunction, watchadFunction);
    }

    public static void CloseInfo() => sington.IfExists()?.Get<UITween>()?.HideAllThisName();

    public void Close() => UITween.HideTween(TweenName);

    public void OnBuy() => Answer(buyFunction);

    public void OnWatchAd()
    {
        if (watchadFunction == "") return;

        if (IsVideoReady) RequestVideo();
        else InfoWindowsCtrl.TellNoAd(Owner);
    }

    public override void OnRewardAdCompleted() => Answer(watchadFunction);

    protected override void OnFrame() => buttonimage.IfExists()?.Sprite = IsVideoReady ? havead : noad;

    private void Answer(string method)
    {
        messTarget.IfExists()?.Send(method);
        Close();
    }
}
