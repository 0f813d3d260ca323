/*
 * Builds the entry points to the promoted games: the offer wall button, the buttons for the game
 * lists and the news strip. Each is a visible outer box of fixed size that carries the controlling
 * component, with the visible parts inside as children that the component shows or hides. The
 * offer wall button also pays out, since its reward event is bound to the wallet and to a message
 * of thanks.
 */
namespace Kerbside.Content.Screens;

/// <summary>
/// The ways from the game's own screens to our other games. Each shows only while the server has something for it.
/// </summary>
internal static class PromoCorner
{
    private const float ButtonWidth = 222;
    private const float ButtonHeight = 56;

    /// <summary>Two buttons at the top right, and the news at the bottom right.</summary>
    public static SceneObject ForTitle() => Ui.Layer("Promo",
        Ui.Row(
            OfferWallButton(),
            MoreGamesButton(MoreGameDialogType.SplashMoreGameList, "title moregames",
                Small("More games", null, Icons.Games, Tone.Normal)))
            .Inset(Align.TopRight),
        NewsStrip().Inset(Align.BottomRight));

    public static SceneObject TabbedWindowButton(float size) =>
        MoreGamesButton(MoreGameDialogType.TapSperatorMoreGame, "garage moregames",
            Ui.IconButton("More games", Icons.Games, size: size));

    public static SceneObject OfferWallButton()
    {
        // The layout item is both a field of the button and a component of the box below, so that
        // the button can change the room which the box takes in a row.
        var (button, register) = (new KestraOfferWallButton { rootLayoutElement = new UiLayoutItem() },
            new KestraOfferWallRewardRegister());
        var open = Small("Free coins", button.ShowOfferWall, Icons.Coins, Tone.Bonus);
        var claim = Small("Claim coins", button.TryClaimOfferWallReward, Icons.Gift, Tone.Go).Holding(Ui.Badge());
        // Both buttons lie in the same place, and the list each is in decides whether it shows
        // before a reward is waiting or while one is.
        button.notWaitClaimRewardStateItems.Add(open.Owner);
        button.waitCliamRewardStateItems.Add(claim.Owner);
        button.childRootItem = Ui.Layer("Buttons", open, claim);
        // Both handlers receive the number of coins: Earn adds them to the wallet and Thank only
        // reports them.
        register.OnOfferWallRewardEvent.Bind(Wallet.Earn);
        register.OnOfferWallRewardEvent.Bind(Thank);
        return Ui.Box("OfferWall", ButtonWidth, ButtonHeight, button.childRootItem).With(button.rootLayoutElement).With(register)
            .With(button);
    }

    public static SceneObject NewsStrip()
    {
        var news = new KestraBroadcast
        {
            updateTimeInterval = 12,
            firstCloseButtonDelay = 5,
            normalCloseButtonDelay = 5,
            closeWaitForShowDuration = 300,
        };
        news.m_textInfo = GameCards.Outside(Ui.Label("")).FontSize(18).Height(50);
        news.textInfoRoot = Ui.Column(GameCards.Outside(Ui.Heading("NEWS")).FontSize(14).Tinted(Theme.Yellow), news.m_textInfo)
            .Spaced(0).Width(320).Owner;
        // The close button and the countdown circle have the same corner and offset, so one can
        // take the other's place when the delay is over. Floating keeps both out of the row's
        // layout.
        news.closeButton = Ui.IconButton("Close news", Icons.Close, null, Tone.Quiet, 34).At(Align.TopRight, 10, 12).Floating();
        news.closeDelayRoot = Ui.Image(Shapes.Circle, Theme.Panel).Sized(30, 30).At(Align.TopRight, 10, 12).Floating()
            .Holding(Ui.Caption("").FontSize(15).Out(out news.m_txtCloseDelayLeft)).Owner;

        var picture = Ui.Box("Picture", 128, 72,
            GameCards.Frame(KestraResourceType.BroadcastImage, news.imageInfos, news.videoInfos, radius: 8));
        var strip = Ui.Row(picture, news.textInfoRoot).Named("Strip").Spaced(12).Padded(8, 8).On(Theme.Glass).At(Align.BottomRight);
        Ui.Clickable(strip, news.OnClickBroadcast);
        // Only the strip is hidden; the component sits on the box around it and can bring it back.
        news.itemRoot = strip.Holding(news.closeDelayRoot, news.closeButton).Hidden().Owner;
        // The size follows from the parts: 8 + 128 + 12 + 320 + 8 = 476 wide and 8 + 72 + 8 = 88
        // high. Change it together with them.
        return Ui.Box("Broadcast", 476, 88, strip).With(news);
    }

    /// <summary>
    /// The look arrives without an action and gets Open here. The box copies its size, so it keeps
    /// its room while the look is hidden.
    /// </summary>
    private static SceneObject MoreGamesButton(MoreGameDialogType list, string keyword, UiButton look)
    {
        var more = new MoreGameButton { dialogType = list, analyticsKeyWord = keyword, kestraStateObject = look.Owner };
        return Ui.Box("MoreGames", look.UiRect.Width, look.UiRect.Height, look.OnClick(more.Open).Hidden()).With(more);
    }

    private static UiButton Small(string text, Action? action, Sprite icon, Tone tone) =>
        Ui.Button(text, action, icon, tone).Sized(ButtonWidth, ButtonHeight);

    private static void Thank(int coins) =>
        InfoWindowsCtrl.AddInfo(SDKManager.Instance().Owner, $"Thanks for trying it!\nYou got {coins} coins.", "", isTip: true);
}
