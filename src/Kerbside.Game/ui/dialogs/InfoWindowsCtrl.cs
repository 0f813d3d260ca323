namespace Kerbside.Game.Ui;

/// <summary>
/// The general pop-up: a tip, a question, or an offer to buy or watch. Only one is open at a time, and it answers by
/// sending a method's name to an object of the caller's choosing.
/// </summary>
public sealed class InfoWindowsCtrl : SDKComponent
{
    public const string notAdCheckinternet = "No Ad Available\n PLEASE CHECK YOUR INTERNET CONNECTION";
    public const string notEnoughMoney = "Not enough cash!\nDo you want to buy some?";

    public UiText info = null!;
    public UiText moneyInfo = null!;
    public UiText itembuyText = null!;
    public UITween bgImage = null!;
    public SceneObject ok = null!;
    public SceneObject yes = null!;
    public SceneObject no = null!;
    public SceneObject closeButton = null!;
    public SceneObject buyOBJ = null!;
    public SceneObject watchOBJ = null!;

    /// <summary>Shows whether a video is ready.</summary>
    public UiImage buttonimage = null!;

    public Sprite? noad;
    public Sprite? havead;
    public Sprite? haveoil;

    /// <summary>
    /// Offers the video if there is one and the purchase otherwise, in the place of <see cref="ok"/>.
    /// </summary>
    public bool isSingleButton;

    private SceneObject? messTarget;
    private string messFunction = "";
    private string noFunction = "";
    private string watchadFunction = "";
    private string backcall = "";
    private bool istip;

    /// <summary>The newest dialog.</summary>
    public static InfoWindowsCtrl? sington { get; private set; }

    public static void TellNoAd(SceneObject target) => AddInfo(target, notAdCheckinternet, "", isTip: true);

    /// <summary>Opens a tip or a question, in place of any that is open. An empty name sends no answer.</summary>
    public static void AddInfo(
        SceneObject target, string info, string yesFunction, bool isTip, string nofunction = "", string iteminfo = "")
    {
        var dialog = Open(target, info);
        (dialog.messFunction, dialog.noFunction, dialog.istip) = (yesFunction, nofunction, isTip);
        HoldBack(dialog.ok, dialog.yes, dialog.no);
        dialog.buyOBJ.Active = dialog.watchOBJ.Active = dialog.closeButton.Active = false;
        if (iteminfo != "") dialog.moneyInfo.Text = iteminfo;
    }

    /// <summary>
    /// Opens the offer to buy or watch. <paramref name="backcall"/> is sent whenever it ends in <see cref="Close"/>.
    /// </summary>
    public static void AddWatchADInfo(
        SceneObject target, string info, string itemtext, string buyFunction, string watchadFunction, string backcall)
    {
        var dialog = Open(target, info);
        (dialog.messFunction, dialog.watchadFunction, dialog.backcall) = (buyFunction, watchadFunction, backcall);
        HoldBack(dialog.buyOBJ, dialog.watchOBJ);
        dialog.yes.Active = dialog.no.Active = dialog.ok.Active = false;
        dialog.itembuyText.Text = itemtext;
    }

    /// <summary>For the end of the background's tween.</summary>
    public void PlayButton() => Reveal(info.Owner);

    /// <summary>For the end of the text's tween.</summary>
    public void PlayButton2()
    {
        if (istip) Reveal(ok);
        else Reveal(buyOBJ, watchOBJ, yes, no);
    }

    public void OnYes() => Answer(messFunction);

    public void OnNo() => Answer(noFunction);

    public void Close() => Answer(backcall);

    public void OnWatchAd()
    {
        if (watchadFunction == "") return;

        if (IsVideoReady)
        {
            RequestVideo();
            return;
        }

        TellNoAd(Owner);
        Close();
    }

    public override void OnRewardAdCompleted()
    {
        Log.Info($"看广告成功执行事件：{watchadFunction}");
        Tell(watchadFunction);
        Close();
    }

    protected override void OnFrame()
    {
        var isReady = IsVideoReady;
        buttonimage.Sprite = !isReady ? noad : isSingleButton ? haveoil : havead;
        if (!isSingleButton) return;

        (watchOBJ.Active, buyOBJ.Active) = (isReady, !isReady);
        (isReady ? watchOBJ : buyOBJ).UiRect.AnchoredPosition = ok.UiRect.AnchoredPosition;
    }

    private static InfoWindowsCtrl Open(SceneObject target, string text)
    {
        sington.IfExists()?.Owner.Destroy();

        // It has a canvas of its own, so it also shows in a scene that has no anchor for it.
        var dialog = sington = Resources.Require<SceneObject>("Dialog").Instantiate(FinalPosition.GetFWindow())
            .Require<InfoWindowsCtrl>();
        (dialog.messTarget, dialog.info.Text) = (target, text);
        HoldBack(dialog.info.Owner);
        dialog.bgImage.Show();
        return dialog;
    }

    private static void HoldBack(params ReadOnlySpan<SceneObject> pieces)
    {
        foreach (var piece in pieces) piece.Require<UITween>().SetShow();
    }

    private static void Reveal(params ReadOnlySpan<SceneObject> pieces)
    {
        foreach (var piece in pieces) piece.Require<UITween>().Show();
    }

    private void Tell(string method)
    {
        if (method != "") messTarget.IfExists()?.Send(method);
    }

    private void Answer(string method)
    {
        Tell(method);
        Owner.Destroy();
    }
}
