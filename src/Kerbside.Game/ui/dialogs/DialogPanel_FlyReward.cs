/*
 * Runs a panel with two forms: a tip answered by OK, and a question answered through the other
 * three callbacks. ShowInfo only schedules the change; its local Show fills the text, opens the
 * panel, stores the callbacks and picks the look. The On methods all go through Answer, which
 * takes the callback out of its field, calls it and closes the panel. Open sets the game's time
 * scale to 0 and Close sets it to 1, so the one must be followed by the other.
 */
namespace Kerbside.Game.Ui;

/// <summary>
/// The flying gift's dialog: offers a video, tells that there is none, or tells what was won. It stops game time.
/// </summary>
public sealed class DialogPanel_FlyReward : Component
{
    public const string TweenName = "DialogPanel";

    /// <summary>Real seconds. It lets an answer's callback ask again, after the close that follows it.</summary>
    private const float OpenDelay = 0.1f;

    public UiText info = null!;
    public SceneObject ok = null!;
    public SceneObject yes = null!;
    public SceneObject no = null!;
    public SceneObject closeButton = null!;
    public List<SceneObject> normalStateItems = [];
    public List<SceneObject> noadDialogStateItems = [];
    public UiImage? noADImage;
    public Sprite? noADSprite;
    public Sprite? nomalSprite;

    private Action? OKFunction;
    private Action? WatchAdSucceedFunction;
    private Action? NoAdFunction;
    private Action? NoFunction;

    public void ShowInfo(
        string _info, Action? _OKFunction = null, bool isTip = true,
        Action? _WatchAdSucceedFunction = null, Action? _NoAdFunction = null, Action? _NoFunction = null)
    {
        // Counted on the real clock, because an open panel holds the game's time scale at 0.
        CallAfter(OpenDelay, Show, Clock.Real);

        void Show()
        {
            Log.Info(_info);
            info.Text = _info;
            Open();

            if (isTip) OKFunction = _OKFunction;
            else (WatchAdSucceedFunction, NoAdFunction, NoFunction) = (_WatchAdSucceedFunction, _NoAdFunction, _NoFunction);

            (ok.Active, yes.Active, no.Active) = (isTip, !isTip, !isTip);
            // InfoWindowsCtrl.notAdCheckinternet contains these words, so passing it selects the
            // no-video look. Rewording only one of the two breaks the match.
            var hasNoVideo = _info.Contains("No Ad Available");
            ShowLook(hasNoVideo);

            // A tip's reward is paid by OK, so closing it any other way would lose that.
            closeButton.Active = !isTip && !hasNoVideo;
        }
    }

    public void OnOK() => Answer(ref OKFunction);

    public void OnNo() => Answer(ref NoFunction);

    public void OnWatchAdSucceed() => Answer(ref WatchAdSucceedFunction);

    public void OnNoAD() => Answer(ref NoAdFunction);

    public void Open()
    {
        Owner.Active = true;
        UITween.SetTweenHide(TweenName);
        UITween.ShowTween(TweenName);
        TimeManager.scale = 0;
    }

    public void Close()
    {
        TimeManager.scale = 1;
        Owner.Active = false;
    }

    private void ShowLook(bool hasNoVideo)
    {
        foreach (var item in normalStateItems) item.Active = !hasNoVideo;
        foreach (var item in noadDialogStateItems) item.Active = hasNoVideo;

        var sprite = hasNoVideo ? noADSprite : nomalSprite;
        var hasPicture = noADImage.Exists() && sprite is not null;
        if (hasPicture) noADImage!.Sprite = sprite;
        if (hasPicture || hasNoVideo) noADImage.IfExists()?.SetNativeSize();

        // The text gives way only when there is no video and a picture takes its place. If the
        // image or noADSprite is missing, the text stays and carries the message.
        info.Owner.Active = !hasNoVideo || !hasPicture;
        if (hasNoVideo) info.Text = InfoWindowsCtrl.notAdCheckinternet;
    }

    /// <summary>
    /// Emptying the field before the call means a second press cannot run the same callback again.
    /// A null callback just closes the panel.
    /// </summary>
    private void Answer(ref Action? pending)
    {
        (var callback, pending) = (pending, null);
        callback?.Invoke();
        Close();
    }
}
