/*
 * Plays through the promotion screens as a player would: the full list, the offer wall, the tabbed
 * window, house ads, news, carousel and banner. Most tests use `Open`, which plugs a `TestServer`
 * into the game in process and lets a second pass, and then click, tap or drag by name and check
 * what is visible, the wallet, `Time.Scale` and the reports received. Smaller widgets are built by
 * hand in an empty game. `Stalls` and `Spoil` on the server create the awkward moments, such as a
 * report that hangs or a page that fails.
 */
using System.Text.RegularExpressions;
using Kerbside.Content.Screens.Kit;
using Kerbside.Game.Ads;
using Kerbside.Game.CrossMarketing;
using Kerbside.Game.Economy;
using Kerbside.Game.Ui;
using Kerbside.Offline;
using Screen = Kerbside.Content.Screens.Kit.Ui;

namespace Kerbside.Game.Tests.Promo;

public class ScreenTests
{
    private static KestraSystemManagers Manager => KestraSystemManagers.Instance;

    /// <summary>
    /// Needs `hasStartUpBefore`, since a first start does not wait for the list. Two seconds after
    /// the list appears the scene must still be "Boot"; closing it lets "Cover" load and time run
    /// at full speed.
    /// </summary>
    [Fact]
    public void The_list_at_boot_holds_the_title_back_until_it_is_closed()
    {
        using var server = new TestServer(new() { MoreGamesInterstitial = true, InterstitialPositions = [1] });
        using var game = Play.Game(before: () => Settings.SetInt("hasStartUpBefore", 1), adjust: server.Plug);

        game.UntilSees("Bumble & Bloom", within: 5).Seconds(2);
        Assert.Equal("Boot", SceneLoader.ActiveSceneName);

        game.Tap(Key.Escape).UntilScene("Cover", within: 1).Seconds(0.5f);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The second request comes either from the first showing's close callback or straight after
    /// the click, while the list is still closing. `Time.Scale` 0 a second later proves that the
    /// list is open again, and `answers` must then reach exactly one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_show_request_made_while_the_list_closes_gets_its_callback(bool fromCallback)
    {
        using var game = Open("Cover", new TestServer()).Seconds(2);
        var answers = 0;
        KestraMoreGamesList.Instance.ShowAndCheckRightNow(fromCallback ? Again : null, null, false);
        game.Click("Page/Close");
        if (!fromCallback) Again();

        game.Seconds(1);
        Assert.Equal(0, Time.Scale);
        game.Click("Page/Close").Seconds(1);
        Assert.Equal((1, 1f), (answers, Time.Scale));

        void Again() => KestraMoreGamesList.Instance.ShowAndCheckRightNow(() => answers++, null, false);
    }

    [Fact]
    public void The_offer_wall_pays_once_for_an_install_also_across_a_restart()
    {
        using var server = new TestServer();
        using var game = Open("Cover", server);
        var before = Wallet.Balance;

        // Going to the store and back without installing earns nothing.
        game.Click("Free coins").Click("Get").Click("Back to the game").Seconds(0.5f);
        Assert.False(game.IsShowing("Claim coins"));
        game.Click("Get").Click("Install").Click("Back to the game").Seconds(0.5f);
        Assert.False(game.Sees("Install one of our games"));

        // The first restart falls between install and claim, so the reward owed must be stored.
        // The second follows the claim, so a reward not marked as paid would be offered again.
        game.Restart().Click("Claim coins").Restart().Seconds(1);
        Assert.Equal(before + 500, Wallet.Balance);
        Assert.False(game.IsShowing("Claim coins"));
        Assert.Single(server.Reports("game/innerinstall"));
        // "Get" was pressed twice for this game, yet only the first press counts as a first click.
        Assert.Single(server.Reports("game/innerfirstclick"));

        // A further game has taken the installed one's place.
        game.Click("Free coins").UntilSees("Deep Dive Dot");
        Assert.DoesNotContain("Comet Courier", game.VisibleTexts);
    }

    [Fact]
    public void The_reward_for_the_last_game_on_offer_can_still_be_claimed()
    {
        using var server = new TestServer { Spoil = (path, text) => path.EndsWith("/list") ? (200, OnlyOneOffer(text)) : null };
        using var game = Open("Cover", server);
        var before = Wallet.Balance;

        game.Click("Free coins").Click("Get").Click("Install").Click("Back to the game").Click("Claim coins").Seconds(0.5f);

        Assert.Equal(before + 500, Wallet.Balance);
        Assert.False(game.IsShowing("Free coins"));

        // Sets each reward to 0 unless its digits begin with 500: "300" becomes "0", "500" stays.
        // The closing quote is not part of the match and so survives.
        static string OnlyOneOffer(string text) => Regex.Replace(text, "\"gtoken\":\"(?!500)[0-9]+", "\"gtoken\":\"0");
    }

    /// <summary>
    /// Both sides are sorted, so the order of the games is not checked, but a repeated or missing
    /// one shows up as a difference.
    /// </summary>
    [Theory]
    [InlineData("none", "cactusrodeo boohotel gemcellar whalesong deepdivedot")]
    [InlineData("first page fails", "cactusrodeo boohotel gemcellar whalesong deepdivedot")]
    [InlineData("first page empty", "")]
    [InlineData("one culled", "cactusrodeo boohotel whalesong deepdivedot")]
    public void The_tabbed_window_pages_to_its_end_without_repeats(string trouble, string expected)
    {
        using var server = new TestServer();
        // A request is logged before its answer is spoiled, so the count includes the current one:
        // the first two get a 500 and the third goes through.
        server.Spoil = (path, text) => !path.Contains("inactive") ? null : trouble switch
        {
            "first page fails" when server.Count("inactive") < 3 => (500, ""),
            "first page empty" => (200, """{"code":"0000"}"""),
            _ => null,
        };
        using var game = Open("Garage", server);
        Manager.OpenKestraMoreGames(isPublisher: false);
        // The list must be found, and its culling switched on, before "Discover" is clicked, when
        // it may still be inactive.
        var list = SceneObject.FindAllEvenInactive<KestraScrollList_UnKestraGames>().Single();
        if (trouble == "one culled") list.cullEmptyOfferWallReward = true;

        game.Click("Discover");
        // The long limit leaves room for the two failed tries before the first page arrives.
        if (expected != "") game.Click("Show more", within: 12);
        game.UntilSees("That's all of them!", within: 2);

        // Without `RemoveEmptyEntries` an empty `expected` would split into one empty name instead
        // of none.
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), list.infos.Select(info => info.game_id)
            .Order());
    }

    [Fact]
    public void The_facade_shows_house_ads_where_the_flags_allow_and_the_game_goes_on_after_them()
    {
        using var game = Open("PromoSampler", new TestServer(new() { InterstitialPositions = [4] }));
        // With no gap required between house ads, the eight rounds below can follow one another at
        // once.
        SDKManager.Instance().houseInterstitialGap = 0;
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GamePause, false);
        Assert.False(Manager.InShowingInterstitalTypeKestraItem);

        HashSet<Type> shown = [];
        for (var i = 0; i < 8; i++)
        {
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameComplete, false);
            // `Single` throws unless exactly one ad is up, so it also guards against two at a
            // time. It has to run before Escape takes the ad away.
            shown.Add(SceneObject.FindAll<KestraItem>().Single(ad => ad is not KestraItem_UnSpecialItem).GetType());
            game.Seconds(0.5f).Tap(Key.Escape).Frames(5);
            Assert.Equal((false, 1f), (Manager.InShowingInterstitalTypeKestraItem, Time.Scale));
        }

        // Eight rounds must bring up both kinds of ad, not the same one each time.
        Assert.Equal(2, shown.Count);
        Assert.True(game.Click("Banner").Seconds(0.2f).IsShowing("KestraBanner/Card"));
        Assert.False(game.Click("Banner").Seconds(0.2f).IsShowing("KestraBanner/Card"));
    }

    [Fact]
    public void A_queued_report_keeps_its_own_ids_and_a_reset_blocks_no_later_one()
    {
        // The first-click report never gets an answer, so the reports queued behind it have to
        // wait.
        using var server = new TestServer { Stalls = path => path.Contains("innerfirstclick") };
        using var game = Open("PromoSampler", server);
        var cards = SceneObject.Find<KestraScrollList>()!.items;
        cards[0].SendClickKestraEvent();
        cards[1].SendClickKestraEvent();
        // The card is given another game while its report is still queued. The report must carry
        // the ids from the moment of the click, hence "tidetug" below.
        cards[1].FillInfo(cards[2].gameInfo);

        // Coarse frames keep the long wait cheap: 125 seconds take 500 frames.
        game.FrameTime = 0.25f;
        game.Seconds(125);
        Assert.StartsWith("tidetug", (string?)server.Reports("resource/click")[1]["info"]![0]!["resource_ids"]![0]);
        Assert.Empty(server.Reports("game/inneratclick"));

        // `Stalls` is consulted once, as a request arrives, so this frees only later requests and
        // not one already hanging. After `Init` both cards' reports must still get through.
        server.Stalls = _ => false;
        Manager.Init(false);
        game.Seconds(3);
        Assert.Equal(2, server.Reports("game/inneratclick").Count);
    }

    [Fact]
    public void An_install_report_in_flight_is_not_sent_again()
    {
        using var server = new TestServer { Stalls = path => path.Contains("innerinstall") };
        using var game = Open("PromoSampler", server);
        SceneObject.Find<KestraScrollList>()!.items[0].SendClickKestraEvent();
        InstalledApps.Add("example.lamplight.cometcourier");

        // Regaining focus makes the game look for new installs. The second time comes five frames
        // later, while the first report is still unanswered.
        game.World.SetFocus(true);
        game.Frames(5).World.SetFocus(true);

        // Counts requests asked, not `Reports`: a stalled request never reaches the inner server
        // that records those.
        Assert.Equal(1, server.Count("innerinstall"));
    }

    [Fact]
    public void A_game_installed_meanwhile_is_no_longer_picked_for_a_widget_with_media_of_its_own()
    {
        using var game = Open("Cover", new TestServer());
        KestraResourceReadyInfo? group = null;
        KestraResourceType[] clips = [KestraResourceType.ShortVideo];
        // Fills `group`, which `Picks` then passes on in both rounds, so the second round works
        // with a group formed before the installs.
        Manager.IsKestraResourceReady(ref group, clips);
        game.Seconds(5);
        Assert.Equal(["bumblebloom", "cometcourier", "tidetug"], Picks());

        // Left with as many games as have clips, so the group's count of ready games looks right.
        foreach (var name in (string[])["cometcourier", "balloonvoyage", "penguinplunge"]) InstalledApps.Add("example.lamplight." + name);
        Manager.CheckAndRemoveInstallGames();

        Assert.Equal(["bumblebloom", "tidetug"], Picks());

        // Forty draws give each game that can be picked ample chance to turn up, so the distinct
        // names stand for the whole choice.
        string[] Picks() => [.. Enumerable.Range(0, 40).Select(_ => Manager.GetKestraResourceInfo(ref group, clips, null)!.game_id ?? "").Distinct().Order()];
    }

    [Fact]
    public void The_news_rotates_and_once_closed_stays_away_in_the_next_scene()
    {
        using var server = new TestServer();
        using var game = Open("Cover", server).UntilSees("Comet Courier is out");
        Assert.False(game.IsShowing("Close news"));

        // "Close news" is absent during the first item and can be clicked by the second.
        game.UntilSees("Thank you for riding", within: 13).Click("Strip").Click("Back to the game").Click("Close news");
        SceneLoader.Load("Cover");
        game.Seconds(2);

        Assert.False(game.IsShowing("Strip"));
        // One report for each of the two items; loading the scene again must add none.
        Assert.Equal(2, server.Reports("game/broadcast/show").Count);
        Assert.Equal("news-2", (string?)server.Reports("game/innerfirstclick").Single()["kestra_broadcast_id"]);
    }

    [Fact]
    public void The_pager_turns_by_a_flick_and_by_itself_and_comes_round()
    {
        using var game = Open("PromoSampler", new TestServer());
        var pager = SceneObject.Find<KestraScrollListPageSelect>()!;

        // A drag of 80 is only a seventh of the 560 between pages, so it is the flick and not the
        // distance that turns the page.
        game.Drag("Carousel", new Vector2(-80, 0), frames: 5).Seconds(1.8f);
        Assert.Equal((1, -560f), (pager.nowPage, pager.nowValue));

        // Pages 1 to 5 are four turns in at most 12 seconds, and the fifth leads back to the first
        // page.
        game.Until(() => pager.nowPage == 5, within: 12).Until(() => pager.nowPage == 0, within: 3.2f);
    }

    /// <summary>
    /// Content 450 high in a view of 200 can scroll by 250, so steps of 100 end in a short one:
    /// 100, 200, 250. `Restart` then jumps to 0, while `Yoyo` goes back by full steps to 150 and
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new float[] { 100, 200, 250, 0, 100 })]
    [InlineData(LoopType.Yoyo, new float[] { 100, 200, 250, 150, 50 })]
    public void An_idle_scroll_view_steps_to_its_end_and_loops(LoopType loop, float[] stops)
    {
        using var game = Play.Empty();
        var view = Screen.ScrollArea("View", 200, 200, Screen.Layer("Content").Along(Align.Top, 450));
        view.Horizontal = false;
        Screen.Canvas("Canvas", 0, view.With(new EmptyTouchAutoActionDeal { scrollRect = view, moveLoopType = loop }));
        var top = view.Content.AnchoredPosition.Y;
        // Starts the readings off the whole second, so that each falls between two steps and not
        // in the middle of a move.
        game.Seconds(1.8f);

        foreach (var stop in stops)
        {
            game.Seconds(1);
            Assert.Equal(stop, view.Content.AnchoredPosition.Y - top, tolerance: 0.5f);
        }
    }

    /// <summary>
    /// The picture is 16:9 in a square of 96. Fitted inside, its height is 96 × 9 / 16 = 54; fitted
    /// outside, its width is 96 × 16 / 9 = 170.67, rounded to 171. `NoScaling` gives it the size of
    /// the area.
    /// </summary>
    [Theory]
    [InlineData(KestraVideoAspectAdjust.AspectAdjustType.FitInside, 96, 54)]
    [InlineData(KestraVideoAspectAdjust.AspectAdjustType.FitOutside, 171, 96)]
    [InlineData(KestraVideoAspectAdjust.AspectAdjustType.NoScaling, 96, 96)]
    public void A_video_is_sized_without_a_stray_pixel(KestraVideoAspectAdjust.AspectAdjustType fit, float width, float height)
    {
        using var game = Play.Empty();
        var area = new SceneObject("Area") { UiRect = { Size = new Vector2(96) } };
        var image = area.AddChild("Image").Add(new UiRawImage { Texture = new RenderTexture(1920, 1080) });

        area.Add(new KestraVideoAspectAdjust { adjustType = fit, videoImage = image }).FreshImageSize();

        Assert.Equal(new Vector2(width, height), image.UiRect.Size);
    }

    [Fact]
    public void The_list_turns_with_the_window()
    {
        // A window taller than wide must switch the open list to its upright layout, with a
        // reference size of 720 by 1280.
        using var game = Open("Cover", new TestServer()).Click("More games").Seconds(1.2f).Resize(600, 1000).Seconds(0.2f);

        Assert.False(game.Sees("More from the makers"));
        Assert.Equal(new Vector2(720, 1280), KestraMoreGamesList.Instance.Require<UiCanvas>().ReferenceSize);
    }

    /// <summary>
    /// With [1, 2] one turn is skipped before the first showing and two before each later one.
    /// Every turn builds a new object, so the count has to outlive the single item.
    /// </summary>
    [Fact]
    public void The_limiter_shows_its_item_on_its_turns()
    {
        using var game = Play.Empty();
        var shown = Enumerable.Range(0, 8)
            .Select(_ => new SceneObject("Ad").Add(new KarvelItemShowCtrl { showCount = [1, 2] }).Owner.LocalScale.X);

        // The query is lazy: the ads are created here, and enumerating it a second time would move
        // the count on.
        Assert.Equal([0, 1, 0, 0, 1, 0, 0, 1], shown.ToArray());
    }

    /// <summary>
    /// The extra second lets the game fetch and show its promotions before a test starts to click.
    /// </summary>
    private static Play Open(string scene, TestServer server) => Play.Game(scene, adjust: server.Plug).Seconds(1);
}
