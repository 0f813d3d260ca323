/*
 * Checks how the game's promotion client deals with its server: digests, flags, store addresses,
 * signed reports, cached pictures, and answers that come late, damaged or forged. Small rules are
 * tested by calling one function, mostly inside an empty game. The others start a whole game
 * against a `TestServer`, over a real socket through `Listen` or in process through `Plug`, and
 * let game time pass. They then compare what the server was asked with the manager's state, the
 * files on disk and the log.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Kerbside.Game.Ads;
using Kerbside.Game.CrossMarketing;
using Kerbside.Offline;
using Kerbside.Offline.Promo;

namespace Kerbside.Game.Tests.Promo;

public class ProtocolTests
{
    /// <summary>
    /// Read anew at each use, so a test sees the instance that is current once its own game runs.
    /// </summary>
    private static KestraSystemManagers Manager => KestraSystemManagers.Instance;

    [Fact]
    public void The_digest_is_of_the_sorted_characters_without_spaces() =>
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", ServerConnector.GetSHA1("c a b"));

    /// <summary>
    /// `enable` enters the JSON raw, as a number or a quoted string, while `positions` lands inside
    /// a string. An empty position text allows all six positions, but "[]" and the unreadable lone
    /// quote allow none.
    /// </summary>
    [Theory]
    [InlineData("\" True \"", "[2, 4]", true, "2,4")]
    [InlineData("1", "", true, "1,2,3,4,5,6")]
    [InlineData("2", "[]", false, "")]
    [InlineData("\"yes\"", "\\\"", false, "")]
    public void Flags_are_read_leniently(string enable, string positions, bool enabled, string allowed)
    {
        using var game = Play.Empty();
        var flags = JsonCustom.ToObject<KestraResponseBodyKestraFlag>(
            $$"""{"enable_kestrae_other":{{enable}},"enable_interstitial_pos":"{{positions}}","new":[]}""")!;
        flags.ExplainValues();

        Assert.Equal(enabled, flags.enable_kestrae_other);
        Assert.Equal(allowed,
            string.Join(',', Enum.GetValues<InterstitialAdPosition>().Where(flags.CheckAllowInterstitialAd).Cast<int>()));
    }

    /// <summary>
    /// The path is matched whatever its case: `DETAILS` still becomes a market link. A `dev` page
    /// has no market form here and opens on the web store, and a file address yields an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("https://s.example/DETAILS?id=a.b", "market://details?id=a.b")]
    [InlineData("https://s.example/developer?id=Name", "market://search?q=pub:Name")]
    [InlineData("https://s.example/dev?id=7", "https://store.example/store/apps/dev?id=7")]
    [InlineData("file:///etc/passwd", "")]
    public void Store_addresses_are_rewritten_and_others_refused(string address, string opened)
    {
        using var game = Play.Empty();
        Assert.Equal(opened, KestraPlatform.OpenMarketPage(address, KestraPlatformType.Android));
    }

    [Fact]
    public void Plain_http_is_for_this_machine_only() =>
        Assert.Throws<FormatException>(() => ServiceSettings.Parse("""{ "promo": { "address": "http://games.example" } }"""));

    [Fact]
    public void Over_a_socket_the_server_gets_signed_reports_and_a_restart_fetches_only_a_damaged_picture_again()
    {
        using var server = new TestServer();
        using var game = Play.Game("Cover", adjust: server.Listen);
        Await(() => game.CanClick("More games"));
        game.Click("More games");
        Await(() => server.Reports("resource/show").Count > 0);
        game.Click("Get").Click("Back to the game");
        Await(() => server.Reports("resource/click").Count > 0 && server.Reports("game/inneratclick").Count > 0);
        Assert.Equal("cometcourier", (string?)server.Reports("resource/click")[0]["info"]![0]!["game_id"]);

        // Cutting the picture to 100 bytes leaves a file that exists under the right name, so only
        // a look at its content can tell that it is damaged.
        var icon = KestraCache.GetCacheFullPath("0_tidetug-icon.png");
        var whole = File.ReadAllBytes(icon);
        File.WriteAllBytes(icon, whole[..100]);
        // Taken before the restart, this turns each cached name back into its server path:
        // "0_tidetug-icon.png" becomes "/media/tidetug-icon.png".
        var cached = Directory.GetFiles(KestraCache.CachesDir).Select(file => "/media/" + Path.GetFileName(file).Split('_')[1])
            .ToList();
        // The log is cleared only when the first run's last requests have been answered; otherwise
        // they would count as the second run's.
        game.Restart(whileClosed: () =>
        {
            server.AwaitQuiet();
            server.Asked.Clear();
        });
        Await(() => game.CanClick("More games") && File.Exists(icon) && new FileInfo(icon).Length == whole.Length);

        // `Intersect` drops duplicates and paths that were not cached, so this checks which cached
        // pictures were fetched again, not how often.
        Assert.Equal(["/media/tidetug-icon.png"], server.Asked.Intersect(cached));
        // Reports are not cleared with `Asked`, so these counts span both runs: one start each,
        // but a single install.
        Assert.Equal((2, 1), (server.Reports("game/start").Count, server.Reports("game/install").Count));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(new PromoSettings().AppKey) || line.Contains("sign="));

        // The socket runs on the system's clock, so the frames must not race ahead of it.
        void Await(Func<bool> condition) => game.Until(() => SpinWait.SpinUntil(condition, 2), within: 100);
    }

    [Fact]
    public void The_server_refuses_a_client_with_another_secret()
    {
        using var server = new TestServer(new() { AppSecret = "another" });
        using var game = Play.Game("Cover", adjust: server.Plug).Seconds(1);

        Assert.False(Manager.enableKestra);
        Assert.Equal(2, server.Asked.Count);
    }

    [Theory]
    [InlineData("refused", 0)]
    [InlineData("stall", 1)]
    [InlineData("500", 2)]
    [InlineData("unknown game", 1)]
    [InlineData("broken", 2)]
    [InlineData("oversized", 2)]
    [InlineData("huge", 2)]
    [InlineData("wrong digest", 140)]
    [InlineData("expired", 140)]
    [InlineData("hostile", 60)]
    public void A_bad_server_costs_no_storm_no_stray_file_and_little_time(string fault, int mostRequests)
    {
        // The helper closes its own game before this one opens. Its time is the yardstick for the
        // title below, which may come at most two seconds later.
        var withoutWaiting = SecondsToTitleOnAFirstStart();
        using var server = new TestServer { Stalls = _ => fault == "stall" };
        // The second part of the key tells pictures from other calls, so "wrong digest" and
        // "expired" leave flags and list intact. "oversized" is still valid JSON, only padded with
        // two million spaces. "hostile" points a picture at a local file and puts climbing paths
        // into the ids.
        server.Spoil = (path, text) => (fault, path.StartsWith("/media")) switch
        {
            ("500", _) => (500, "Oh dear"),
            ("unknown game", _) => (200, """{"code":"2001"}"""),
            ("broken", _) => (200, text[..20]),
            ("oversized", _) => (200, text + new string(' ', 2_000_000)),
            ("huge", _) => (200, "<html>\n" + new string('x', 1_000_000)),
            ("wrong digest", true) => (200, "not the picture"),
            ("expired", true) => (403, "<Expires>yesterday</Expires>"),
            ("hostile", false) => (200, Regex.Replace(text, "\"url\":\"[^\"]*fullscreen.jpg\"", "\"url\":\"file:///etc/hostname\"")
                .Replace("\"resource_id\":\"", "\"resource_id\":\"/../../")),
            _ => null,
        };
        // The port was free a moment ago and nobody listens on it, so connections are refused and
        // `server` is asked nothing.
        var away = new ServiceSettings { Promo = new() { Address = TestServer.FreeAddress() } };
        using var game = Play.Game(before: () => Settings.SetInt("hasStartUpBefore", 1),
            adjust: options => fault == "refused" ? options.WithServices(away) : server.Plug(options));

        game.UntilScene("Cover", within: withoutWaiting + 2).Seconds(15);

        Assert.InRange(server.Asked.Count, 0, mostRequests);
        // Only these three faults leave the flags readable; the others spoil or withhold every
        // answer.
        Assert.Equal(fault is "wrong digest" or "expired" or "hostile", Manager.enableKestra);
        // A picture refused with 403 makes the client ask for the list again; under the other
        // faults it is asked for at most once.
        Assert.Equal(fault == "expired", server.Count("/active/list") > 1);
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories), file => file.EndsWith(".png"));
        if (fault == "hostile") Assert.False(Manager.IsKestraFullScreenInterstitialReady());
        // Only "huge" sends such a text, so for the other faults the filter finds nothing and the
        // check passes.
        Assert.All(game.LogLines.Where(line => line.Contains("xxxx")), line => Assert.True(line.Length < 1000 && !line.Contains('\n')));
    }

    /// <summary>
    /// The second case promises 100 bytes and sends one, so the timeout must cover the body too,
    /// not just the wait for headers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n{")]
    public void A_socket_that_falls_silent_times_out_and_is_tried_once_more(string lastWords)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var services = new ServiceSettings { Promo = new() { Address = $"http://{listener.LocalEndpoint}" } };
        using var game = Play.Game("Cover", adjust: options => options.WithServices(services) with
        {
            Web = services.Promo.ToWebOptions() with { Timeout = TimeSpan.FromSeconds(0.5) },
        });
        List<Socket> calls = [];

        game.Until(() => SpinWait.SpinUntil(HasFailedTwice, 5), within: 100).Seconds(15);

        Assert.True(HasFailedTwice());
        Assert.False(Manager.inActioning);
        calls.ForEach(call => call.Dispose());

        // Besides testing, this plays the server: each poll accepts a waiting call, if there is
        // one, and keeps its socket open in `calls`. Without the `Pending` check `AcceptSocket`
        // would block the game's own thread. The count must be exactly two, so a third try in the
        // 15 seconds that follow fails the test.
        bool HasFailedTwice()
        {
            if (listener.Pending())
            {
                calls.Add(listener.AcceptSocket());
                calls[^1].Send(Encoding.ASCII.GetBytes(lastWords));
            }

            return game.LogLines.Count(line => line.Contains("RequestKestraFlagFail:www.Error:Timed out")) == 2;
        }
    }

    /// <summary>
    /// NaN is unequal to itself under ==, which makes it an awkward value for a comparison after a
    /// round trip.
    /// </summary>
    [Fact]
    public void A_rating_that_is_no_number_does_not_break_the_round_trip_check()
    {
        using var game = Play.Empty();
        var info = JsonCustom.ToObject<KestraResponseGameInfo>("""{"rating_value":"NaN"}""")!;

        Assert.Same(info, JsonCustom.TestJson(info));
    }

    [Fact]
    public void The_cache_keeps_the_newest_of_each_kind()
    {
        using var game = Play.Empty();
        // The index serves as age in years, so "4_a" dates from 2000 and "0_c" from 1996. The
        // number before the underscore is the kind: "4_b" and "0_c" go because a newer file of
        // their kind exists, while "102_b" is alone in its kind.
        foreach (var (age, name) in new[] { "4_a", "0_a", "4_b", "102_b", "0_c" }.Index())
            File.SetLastWriteTimeUtc(KestraCache.SaveFileToCachesDir(name, [1], false), DateTime.UnixEpoch.AddYears(30 - age));

        KestraCache.ClaimCachesDirFiles(1, 2);

        Assert.Equal(["0_a", "102_b", "4_a"], Directory.GetFiles(KestraCache.CachesDir).Select(Path.GetFileName).Order());
    }

    /// <summary>A first start never waits for the list, so it is as quick as a boot can be.</summary>
    private static float SecondsToTitleOnAFirstStart()
    {
        using var game = Play.Game().UntilScene("Cover");
        return (float)Time.RealElapsed;
    }
}
