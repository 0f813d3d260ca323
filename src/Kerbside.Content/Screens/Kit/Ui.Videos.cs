namespace Kerbside.Content.Screens.Kit;

// Buttons for rewarded videos: they carry a play mark, which is struck out while there is no video.
public static partial class Ui
{
    public const string NoVideoText = "No video";

    /// <summary>Only the look, for an owner that asks for the video itself.</summary>
    public static UiButton VideoButton(string text, Action? action = null) => Button(text, action, VideoIcons.Ready, Tone.Bonus);

    public static UiButton NoVideoButton(Action? action = null) => Button(NoVideoText, action, VideoIcons.Missing, Tone.Quiet);

    /// <summary>A <see cref="RewardWatchAdButton"/> or its item form, whose owner sets the actions.</summary>
    public static T RewardButton<T>(string text, T requester) where T : OwnedRewardButton<T>
    {
        var button = VideoButton(text, requester.OnClickWatchVideo).Owner;
        var label = button.Descendant("Label")!.Require<UiText>();
        requester.adStateAvailableText = label;
        requester.adStateNoAvailableText = Heading(NoVideoText).FontSize(label.FontSize).Tinted(Theme.SoftText)
            .Stretched(new Edges(56, Theme.Gap, 0, 0)).In(label.Owner.Parent!).Hidden();
        requester.adStateImage = button.Descendant("Icon")!.Require<UiImage>();
        (requester.availableSprite, requester.noAvailableSprite) = (VideoIcons.Ready, VideoIcons.Missing);
        return button.Add(requester);
    }

    /// <summary>
    /// A button that starts its own video; bind its <c>OnReward</c>. Unless <c>onNoAvailable</c> is bound already, it
    /// shows the no-ad tip.
    /// </summary>
    public static T TwoStateVideoButton<T>(string text, T requester) where T : TwoStateRewardButton
    {
        var root = Looks("Video button",
            VideoButton(text, requester.OnClickWatchVideo).Out(out var ready),
            NoVideoButton(requester.OnClickWatchVideo).Hidden().Out(out var missing));
        (requester.availableObject, requester.noAvailableObject) = (ready.Owner, missing.Owner);
        if (requester.onNoAvailable.IsEmpty) requester.onNoAvailable.Bind(root.Add<NoADAvailable>().OnClick);
        return root.Add(requester);
    }

    /// <summary>
    /// A <see cref="WatchADsGetRewardNoWait"/>, or a <see cref="WatchAdGetReward"/> with its countdown; bind
    /// <c>OnReward</c>.
    /// </summary>
    public static T RepeatVideoButton<T>(string text, T requester) where T : WatchADsGetRewardNoWait
    {
        var (limited, noAd) = (requester as WatchAdGetReward, new NoADAvailable());
        requester.watchAdButton = VideoButton(text);
        requester.noAdButton = NoVideoButton(limited is null ? noAd.OnClick : limited.OnNoAD).Hidden();
        limited?.waitAdButton = WaitButton(out limited.text).Hidden();
        return Looks("Video button", requester.watchAdButton, requester.noAdButton, limited?.waitAdButton).With(noAd)
            .Add(requester);
    }

    /// <summary>The shop's coins for a video. Its looks are found by name, so a scene can hold only one.</summary>
    public static ShopWacthAd ShopVideoButton(string text, ShopWacthAd requester)
    {
        var noAd = new NoADAvailable();
        var wait = WaitButton(out var label);
        label.Text = "";
        Row(requester.text = Heading("1").FontSize(25), Heading("min").FontSize(25)).Spaced(7).In(label);
        return Looks("Video button",
            VideoButton(text, requester.OnWatchVideo).Pops(ShopWacthAd.WatchLook, shown: true),
            NoVideoButton(noAd.OnClick).Pops(ShopWacthAd.NoAdLook),
            wait.Pops(ShopWacthAd.WaitLook)).With(noAd).Add(requester);
    }

    private static UiButton WaitButton(out UiText countdown)
    {
        var button = Button("00:00", null, Icons.Clock, Tone.Quiet).Named("Wait");
        countdown = button.Owner.Descendant("Label")!.Require<UiText>();
        return button;
    }

    /// <summary>Buttons that take turns in one place, and follow its size.</summary>
    private static SceneObject Looks(string name, UiButton first, params UiButton?[] others) =>
        Box(name, first.UiRect.Width, Theme.ButtonHeight, [first.Stretched(), .. others.Select(other => other?.Stretched())]);
}

/// <summary>The marks on a video button, at the size that they are shown.</summary>
public static class VideoIcons
{
    public static readonly Sprite Ready = OnButton(Icons.Video);

    public static readonly Sprite Missing =
        OnButton(IconPen.Make("NoVideo", p => p.Fill(IconPen.Box(2, 4.5f, 20, 15, 4)).Struck()));

    private static Sprite OnButton(Sprite icon) =>
        Sprite.Drawn(32, 32, canvas => icon.DrawInto(canvas, new Rect(0, 0, 32, 32)), name: icon.Name);
}
