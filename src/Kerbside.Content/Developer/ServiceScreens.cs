/*
 * Puts the service test components behind plain screens of cards, switches and buttons. Each build
 * method creates its component first, uses that component's methods as button handlers, stores the
 * controls in its fields, and attaches it to the finished screen with With. The work behind a
 * button is done in the component, so these methods decide just the layout and the wiring. Cover
 * and game share BuildDemo and can load one another by name.
 */
using Kerbside.Game.Tools;

namespace Kerbside.Content.Developer;

/// <summary>The test screens of the ads and the other outside services.</summary>
public static class ServiceScreens
{
    /// <summary>
    /// Used both to register the two scenes and as the names the demo loads, so that its scene
    /// buttons lead to scenes that exist.
    /// </summary>
    private const string DemoCover = "SDKDemoCover", DemoGame = "SDKDemoGame";

    public static void Register(ContentTable content)
    {
        content.AddDeveloperScene("AdsTest", "The ad layer, call by call", BuildAds);
        content.AddDeveloperScene("BannerTest", "Banner sizes, places and options", BuildBanners);
        // The name is passed on as the card's title, which is the one thing in which the two built
        // screens differ.
        content.AddDeveloperScene(DemoCover, "Analytics, rating, wiping the settings", () => BuildDemo(DemoCover));
        content.AddDeveloperScene(DemoGame, "The same, after an interstitial", () => BuildDemo(DemoGame));
    }

    private static void BuildAds()
    {
        var demo = new AdsTestDemo();
        // The switches are stored in the demo as the arguments are evaluated, so they are in place
        // before With attaches it.
        Bench.Screen(Ui.Row(
            Bench.Card("Ads", 520, 520,
                Bench.Line("Debug log", demo.adNetworkDebugLog = Ui.Switch("Debug log", demo.ToggleAdNetworkDebug)),
                Bench.Line("Fetch again after a failure", demo.autoRefetch = Ui.Switch("Refetch", demo.ToggleAutoFetch)),
                Bench.Line("House ad when there is no other",
                    demo.showHouseadWhileNoAds = Ui.Switch("House ads", demo.ToggleShowHouseAdsWhileNoInterstitialAd)),
                Bench.Buttons(2, 240,
                    Bench.Button("Validate", demo.ValidateIntegration), Bench.Button("Fetch ads", demo.FetchAds),
                    Bench.Button("Load banner", demo.LoadBannerAd), Bench.Button("Show banner", demo.ShowBannerAd),
                    Bench.Button("Hide banner", demo.HideBannerAd),
                    Bench.Button("Display without loading", demo.DisplayBanenrWithoutLoad),
                    Bench.Button("Destroy banner", demo.DestoryBanner), Bench.Button("Interstitial", demo.ShowInterstitialAd),
                    Bench.Button("House interstitial", demo.ShowInterstitialHouseAd),
                    Bench.Button("Rewarded video", demo.ShowRewardVideo, tone: Tone.Bonus))),
            Bench.Card("What the ad layer says", 660, 520, Bench.MessageLog(628, 450, out var console)))).With(demo);
        // MessageLog hands its console back through an out variable, and the demo receives it
        // here, after it has been attached. Unlike the switches, it is therefore not yet set at
        // the moment of attaching.
        demo.console = console;
    }

    private static void BuildBanners()
    {
        // Each list holds a single drop-down, and the layout below takes it from index 0, so the
        // control on the screen is the one the test reads.
        var test = new SDKBannarTest
        {
            networkBannerLoader = new SDKBannerAdComponent(),
            bannerSizeTypeItemList = [Ui.DropDown("Size", 260)],
            positionTypeItemList = [Ui.DropDown("Position", 260)],
            bannerKestraOptionTypeItemList = [Ui.DropDown("Option", 260)],
        };
        // The banner loader is attached to the same screen ahead of the test that refers to it.
        Bench.Screen(Bench.Card("Banners", 480, 340,
            Bench.Line("Size", test.bannerSizeTypeItemList[0]),
            Bench.Line("Position", test.positionTypeItemList[0]),
            Bench.Line("House banner", test.bannerKestraOptionTypeItemList[0]),
            Bench.Buttons(2, 220, Bench.Button("Show", test.ShowBannerAd), Bench.Button("Close", test.CloseBannerAd)),
            Ui.Caption("The stand-in network has banners only if the --services file says so.").FontSize(15).Sized(440, 44)))
            .With(test.networkBannerLoader).With(test);
    }

    private static void BuildDemo(string title)
    {
        // Filled completely before the screen is laid out, because the rows below read these
        // fields; a control assigned later would be passed on as null.
        var demo = new SDKDemoScene
        {
            coverSceneName = DemoCover,
            gameScenName = DemoGame,
            dot = Ui.Image(Shapes.Circle, Theme.Yellow).Named("Dot").Sized(24, 24).Inset(Align.BottomLeft, 60).Owner,
            levelInputField = Ui.InputField("Level", 240).Set(field => field.Text = "level1"),
            levelIndexInputField = Ui.InputField("Count", 240),
            timeScaleText = Ui.Label("1").Width(240),
            adPositionDownItem = Ui.DropDown("Ad position", 240),
        };
        // Reacts when editing ends and not at each keystroke, so a half-typed number is not taken.
        demo.levelIndexInputField.EditingEnded.Bind(demo.LevelIndexChange);

        // The offer wall handler takes an amount, so it is bound through OnClick with 100 and not
        // passed as a plain action like the others. The dot is handed over beside the card, not
        // inside it, which leaves it free to move in the corner of the screen.
        Bench.Screen(Bench.Card(title, 780, 560,
            Bench.Line("Level, or event name", demo.levelInputField),
            Bench.Line("Event count", demo.levelIndexInputField),
            Bench.Line("Ad position", demo.adPositionDownItem),
            Bench.Line("Time scale (the dot walks to a click on game time)", demo.timeScaleText),
            Bench.Buttons(3, 244,
                Bench.Button("Interstitial", demo.ShowAd), Bench.Button("Ad at the position", demo.ShowAdByPosition),
                Bench.Button("Offer wall reward").OnClick(demo.OnOfferWallReward, 100),
                Bench.Button("Complete the level", demo.TriggerComplete), Bench.Button("Rate prompt", demo.ShowRateme),
                Bench.Button("Allow rating again", demo.ResetShowRateme),
                Bench.Button("Freeze time", demo.SetTimeScaleFreeze), Bench.Button("Normal time", demo.SetTimeScaleNormal),
                Bench.Button("Send the event", demo.TestAnalytics),
                Bench.Button("Cover scene", demo.LoadCoverScene, tone: Tone.Quiet),
                Bench.Button("Game scene", demo.LoadGameScene, tone: Tone.Quiet),
                Bench.Button("Reload", demo.Reload, tone: Tone.Quiet),
                Bench.Button("Delete all settings", demo.DeleteAllPrefs, tone: Tone.Danger),
                Bench.Button("Quit", demo.QuitGame, tone: Tone.Danger))),
            demo.dot).With(demo);
    }
}
