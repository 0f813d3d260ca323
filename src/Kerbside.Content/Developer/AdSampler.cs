/*
 * Lays out a developer page on which ad buttons, pop-ups, banners and links can be tried by hand.
 * Register hands Build to the content table; Build makes one AdSampler, and the column methods
 * create the widgets and tie them to it or to small helper components. Rewards end in Pay or in a
 * RewardResponses object, and the pop-ups answer through Pay and Spend. Components are created
 * before the buttons that call them, and attached to the page as it is put together.
 */
using Kerbside.Game.CrossMarketing;

namespace Kerbside.Content.Developer;

/// <summary>
/// Every kind of video button, pop-up, banner and link on one page. Start it with ads that fill to see them all.
/// </summary>
public sealed class AdSampler : Component
{
    private const int Prize = 100;
    private const float CellWidth = 236;

    /// <summary>
    /// Set by Videos while the page is being built, whereas gift and banner are set in Build's
    /// initializer. OnStart relies on it.
    /// </summary>
    public RewardWatchAdButtonItem item = null!;
    public DialogPanel_FlyReward gift = null!;
    public SDKBannerAdComponent banner = null!;

    public static void Register(ContentTable content) =>
        content.AddDeveloperScene(nameof(AdSampler), "Videos, pop-ups, banners, links", Build);

    /// <summary>Also the answer that the pop-ups send by name.</summary>
    public void Pay() => Wallet.Earn(Prize);

    /// <summary>
    /// The pop-ups get this method as a name, not as a delegate, so its callers do not show up as
    /// direct calls.
    /// </summary>
    public void Spend() => Wallet.Add(-Prize);

    /// <summary>
    /// Wires the owned button here, since its two actions are plain fields; the other reward
    /// buttons bind OnReward while they are built.
    /// </summary>
    protected override void OnStart()
    {
        item.availableActionButton = SDKManager.Instance().WatchRewardAd;
        item.finishWatchAdAction = Pay;
    }

    private static void Build()
    {
        // The gift dialog has to exist before the canvas below, which takes it as its last child.
        var sampler = new AdSampler { gift = GiftDialog.Build(), banner = new SDKBannerAdComponent() };
        Ui.Canvas("Sampler", CanvasOrder.Screen,
            Ui.Backdrop(),
            Ui.Row(Videos(sampler), Payouts(), PopUps(sampler), Others(sampler), Addresses()).Spaced(12).Aligned(Align.Top),
            UnlockPopup(),
            sampler.gift).With(sampler).With(sampler.banner);

        // The demonstration's boxes never close themselves.
        Ui.Canvas("Closer", CanvasOrder.Message + 1,
            Ui.Button("Close box", CloseBox, tone: Tone.Quiet).At(Align.BottomRight, -26, 76));
    }

    /// <summary>
    /// Gives all pieces the same size, 236 by 58, so that the columns line up whatever the widgets'
    /// own sizes are.
    /// </summary>
    private static UiColumn Group(string title, params Destructible[] pieces) =>
        Ui.Column([Ui.Heading(title), .. pieces.Select(piece => piece.Sized(CellWidth, 58))]).Spaced(10);

    private static UiColumn Videos(AdSampler sampler)
    {
        // The component holds its button and is then attached to that same button at the end of
        // the group, so the two are made in two steps.
        var skip = new WatchADsToSkipLevel { watchADToSkipLevel = Ui.RewardButton("Skip level", new RewardWatchAdButton()) };
        return Group("Videos",
            sampler.item = Ui.RewardButton("Owned", new RewardWatchAdButtonItem()),
            Ui.RepeatVideoButton("Unlimited", new WatchADsGetRewardNoWait()).Set(button => button.OnReward.Bind(sampler.Pay)),
            Ui.RepeatVideoButton("Limited", new WatchAdGetReward { keyWord = "Sampler" }).Named("Limit")
                .Set(button => button.OnReward.Bind(sampler.Pay)),
            Ui.ShopVideoButton("Shop", new ShopWacthAd()).Named("Shop limit"),
            skip.watchADToSkipLevel.With(skip));
    }

    private static UiColumn Payouts()
    {
        // Two separate payouts, so that each button moves its own text.
        var (flying, doubling) = (FlyingPayout(), FlyingPayout());
        var fly = Ui.TwoStateVideoButton("Fly up", new WatchAdButtonWithTwoStates { analyticsKeyWord = "sampler" });
        fly.OnReward.Bind(flying.CoinReward, Prize);
        var twice = Ui.TwoStateVideoButton("Double", new WatchAdButtonWithTwoStates());
        twice.OnReward.Bind(doubling.CoinRewardWithAnim, 1f);

        return Group("Payouts",
            CoinCounter.Build(),
            fly.With(flying).Holding(flying.cashAnim),
            twice.With(doubling).Holding(doubling.cashAnim),
            Figure("Reward", "250", out doubling.TargetText),
            Figure("Total", "400", out doubling.TargetTotalText),
            Figure("Multiplier", "x1", out doubling.TargetMultiText));
    }

    private static RewardResponses FlyingPayout()
    {
        // The text, its animation and the payout all point at one object: cashAnimText is the text
        // component and cashAnim its owner.
        var text = Ui.HudText("").Tinted(Theme.Yellow);
        text.With(new GetRewardAnim { targetText = text.Owner });
        return new RewardResponses { cashAnimText = text, cashAnim = text.Owner };
    }

    private static UiRow Figure(string name, string value, out UiText? text) =>
        Ui.Row(Ui.Caption(name), Ui.Spacer(), text = Ui.Heading(value).Named(name + " figure")).On(Theme.Card)
            .Padded(Theme.Gap, 0);

    private static UiColumn PopUps(AdSampler sampler)
    {
        // One demo serves the three box buttons, and attaching it to the column makes it part of
        // the scene.
        var demo = new MessageBoxDemo();
        return Group("Pop-ups",
            Ui.Button("Question", sampler.AskQuestion),
            Ui.Button("Offer", sampler.Offer),
            Ui.Button("Unlock", sampler.OfferUnlock),
            Ui.Button("Gift", sampler.OfferGift),
            Ui.Button("Box: tip", demo.ShowOkTip),
            Ui.Button("Box: question", demo.ShowYesNo),
            Ui.Button("Box: options", demo.ShowOption)).With(demo);
    }

    private static UiColumn Others(AdSampler sampler)
    {
        // Made in a circle: the button needs the component's method, and the component needs the
        // badge that is made with the button. The badge is therefore handed over afterwards.
        var interstitial = new InterstitialAdStateButton { adType = SDKManager.InterstitialAdsType.InterstitialAd };
        var toggler = new BannerToggler();
        var button = Ui.Button("Interstitial", interstitial.ShowInterstitialAds).Holding(Ui.Badge().Out(out var badge));
        interstitial.availableStateItems = [badge.Owner];
        return Group("Ads",
            button.With(interstitial),
            Ui.Button("Move banner", sampler.MoveBanner),
            Ui.Button("Resize banner", sampler.ResizeBanner),
            Ui.Button("Lock banner", toggler.LockBanner).With(toggler),
            Ui.Button("Unlock banner", toggler.UnLockBanner));
    }

    private static UiColumn Addresses() => Group("Links",
        Ui.Button("Rate prompt", AskForRating),
        Link("Store page", new RatemeButton()),
        Link("Store, with a click", new RateShowScrpit()),
        Link("Community", new FaceBookButton()),
        Link("News", new TwitterButton()),
        Ui.Button("Another app").With(new OpenApp { url = Links.StoreWebStart + "details?id=example.lamplight.trams" }));

    /// <summary>
    /// The plate has no click action of its own; it takes hits, and the attached component is what
    /// opens the link.
    /// </summary>
    private static UiImage Link(string text, Component opener) =>
        Ui.Plate(Theme.Card, 0, 0, Ui.Label(text)).Named(text).TakingHits().With(opener);

    private static SceneObject UnlockPopup()
    {
        // Made first so that the buttons can bind to its methods; its remaining fields are filled
        // from the finished buttons.
        var popup = new WatchAdToUnlockItem { havead = VideoIcons.Ready, noad = VideoIcons.Missing };
        var (buy, watch) = (Ui.Button("Buy", popup.OnBuy, Icons.Coin, Tone.Go), Ui.VideoButton("Watch", popup.OnWatchAd));
        // Finds the children by name, so "Label" and "Icon" have to match what the Ui builders
        // call them.
        popup.itembuyText = buy.Owner.Descendant("Label")!.Require<UiText>();
        popup.buttonimage = watch.Owner.Descendant("Icon")!.Require<UiImage>();
        return Ui.Dialog("Unlock", WatchAdToUnlockItem.TweenName,
            popup.info = Ui.Paragraph(""), Ui.Row(buy, watch), Ui.CloseButton(popup.Close)).With(popup);
    }

    private static void CloseBox() => MessageBox.Instance.CloseMessageBox();

    private static void AskForRating() => RatemeLevelHandler.Instance.ShowRatemeDialog();

    private void AskQuestion() =>
        InfoWindowsCtrl.AddInfo(Owner, InfoWindowsCtrl.notEnoughMoney, nameof(Pay), false, nameof(Spend));

    /// <summary>
    /// The order is the reverse of AskQuestion: here Spend comes first and Pay second.
    /// </summary>
    private void Offer() =>
        InfoWindowsCtrl.AddWatchADInfo(Owner, "Spend coins, or earn some?", $"{Prize}", nameof(Spend), nameof(Pay), "");

    private void OfferUnlock() =>
        WatchAdToUnlockItem.AddInfo(Owner, "Spend coins, or earn some?", $"{Prize}", nameof(Spend), nameof(Pay));

    /// <summary>
    /// Shows the same dialog twice. Finishing the video only opens the second message, and Pay is
    /// handed to that one, so the coins come from its callback and not from the video itself.
    /// </summary>
    private void OfferGift() => gift.ShowInfo("Get a gift by watching a short video!", isTip: false,
        _WatchAdSucceedFunction: () => gift.ShowInfo($"You got {Prize} coins.", Pay),
        _NoAdFunction: () => gift.ShowInfo(InfoWindowsCtrl.notAdCheckinternet));

    private void MoveBanner()
    {
        var options = banner.ShowOption;
        // Any position other than TOP turns into TOP, so the first press always ends at one of the
        // two.
        options.Position =
            options.Position == NetworkBannerPosition.TOP ? NetworkBannerPosition.BOTTOM : NetworkBannerPosition.TOP;
        banner.FreashData();
    }

    private void ResizeBanner()
    {
        var options = banner.ShowOption;
        // Any size other than Banner goes back to Banner. FreashData follows the change, as it
        // does in MoveBanner.
        options.Size = options.Size == KestraBannerType.Banner ? KestraBannerType.SmartBanner : KestraBannerType.Banner;
        banner.FreashData();
    }
}
