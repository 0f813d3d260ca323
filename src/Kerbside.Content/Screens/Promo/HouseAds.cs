/*
 * Registers the builders of the cross-marketing manager, the banner, the interstitials and the
 * game lists under the names by which they are loaded. The ads here take a card from GameCards,
 * put it in a banner, dialog or poster, and give both the card and the object to show or hide to
 * an ad component. That component sits on a parent that stays visible, while the look itself
 * starts hidden, apart from the banner's. Freezer and Order are shared with GameLists.
 */
using static Kerbside.Game.CrossMarketing.KestraResourceType;

namespace Kerbside.Content.Screens;

/// <summary>The cross-marketing manager and its ads. Each resource is named after its class.</summary>
internal static class HouseAds
{
    /// <summary>Over the game's dialogs and under its fades.</summary>
    public const int Order = CanvasOrder.Exit + 10;

    /// <summary>As high as the network's banner, for which the screens leave room.</summary>
    private const float BannerHeight = 60;

    /// <summary>
    /// Passes the builder methods themselves and not finished objects. The keys come from class
    /// names, so renaming a class also changes the name of its resource.
    /// </summary>
    public static void Register(ContentTable content)
    {
        content.AddResource(nameof(KestraSystemManagers), Manager);
        content.AddResource(nameof(KestraBanner), Banner);
        content.AddResource(nameof(KestraInterstital), Interstitial);
        content.AddResource(nameof(KestraFullScreenInterstital), FullScreenInterstitial);
        content.AddResource(nameof(KestraMoreGamesList), GameLists.MoreGames);
        content.AddResource(nameof(KestraMoregames), GameLists.Tabbed);
        content.AddResource(nameof(KestraOfferWallList), GameLists.OfferWall);
    }

    /// <summary>
    /// Makes a new one for each screen, as a component belongs to a single object.
    /// </summary>
    public static TimeFreezer Freezer() => new() { alwaysFreeze = true, alwaysUnFreeze = true };

    /// <summary>A card with a moving picture, which takes no room until there is a game for it.</summary>
    public static SceneObject Video(SceneObject host, float width, float height)
    {
        // The component goes on the host and not on the hidden card, so that it can work before
        // the card shows. The caller still has to place the returned object.
        var card = GameCards.Tile(width, height).Hidden();
        host.Add(new KestraVideo { detailItem = card, itemRoot = card.Owner });
        return card.Owner;
    }

    /// <summary>
    /// The types must agree with those that the cards use for their pictures: tiles show
    /// InterstitialHouseAd, the poster FullScreenHouseAd, and both an Icon. ShortVideo stands only
    /// where a clip can play.
    /// </summary>
    private static SceneObject Manager() => new SceneObject(nameof(KestraSystemManagers)).With(new KestraSystemManagers
    {
        kestraListResourceTypes = [Icon, InterstitialHouseAd, FullScreenHouseAd, ShortVideo],
        kestraListReplaceRequireResourceTypes = [Icon, InterstitialHouseAd],
        kestraInterstitialResourceTypes = [Icon, InterstitialHouseAd],
        kestraFullScreenInterstitialResourceTypes = [Icon, FullScreenHouseAd],
        kestraVideoResourceTypes = [Icon, InterstitialHouseAd, ShortVideo],
        unKestraResourceTypes = [Icon, InterstitialHouseAd],
    });

    private static SceneObject Banner()
    {
        var card = GameCards.Strip(468, BannerHeight);
        // Five below the other ads, so an interstitial covers the banner, yet still above the exit
        // dialog.
        return Ui.Canvas(nameof(KestraBanner), Order - 5, card).With(new KestraBanner
        {
            detailItem = card,
            itemRoot = card.Owner,
            bannerSizeLandscapePreset = [Preset(KestraBannerType.Banner, 0.365f), Preset(KestraBannerType.SmartBanner, 0.45f)],
            bannerSizePortraitPreset = [Preset(KestraBannerType.Banner, 0.6f), Preset(KestraBannerType.SmartBanner, 1)],
        });

        // The presets differ in type and length, while the height stays that of the card.
        static KestraBanner.KestraBannerSizePreset Preset(KestraBannerType type, float share) =>
            new() { type = type, lengthRation = share, heightPreset = BannerHeight };
    }

    private static SceneObject Interstitial()
    {
        // The tile of 696 leaves 32 on each side in the dialog of 760.
        var ad = new KestraInterstital { detailItem = GameCards.Tile(696, 470), updateTimeInterval = 0 };
        return Covering(ad, Ui.Dialog("Also by " + Advertising.Publisher, tween: null, 760, ad.detailItem,
            Ui.CloseButton(ad.Close).Keys(Key.Enter)));
    }

    private static SceneObject FullScreenInterstitial()
    {
        var ad = new KestraFullScreenInterstital { detailItem = GameCards.Poster(), updateTimeInterval = 0 };
        // The blocker lies under the poster and keeps presses from reaching the game behind it.
        return Covering(ad,
            Ui.Layer("Poster", Ui.Blocker(), ad.detailItem, Ui.CloseButton(ad.Close).Keys(Key.Enter).Inset(Align.TopRight)));
    }

    /// <summary>The game stands still behind an interstitial, as it does behind the network's.</summary>
    private static SceneObject Covering(KestraItem ad, SceneObject look)
    {
        // The ad shows and hides this root, and the freezer on it comes and goes with it. The ad
        // itself goes on the canvas, which is named after its class just as its resource is.
        ad.itemRoot = look.With(Freezer()).Hidden();
        return Ui.Canvas(ad.GetType().Name, Order, look).With(ad);
    }
}
