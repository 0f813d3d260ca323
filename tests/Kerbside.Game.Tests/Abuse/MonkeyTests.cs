/*
 * Runs the Monkey for three bouts of 200 s per seed and demands a way back to the title after
 * each. The seed also sets the starting coins and the ad supply, and a failure is reported with
 * the last actions and log lines.
 */
using Kerbside.Game.Economy;
using Kerbside.Offline;

namespace Kerbside.Game.Tests.Abuse;

public sealed class MonkeyTests
{
    /// <summary>A few by default; <c>scripts/soak</c> asks for more through the environment.</summary>
    public static TheoryData<int> Seeds =>
        [.. (Environment.GetEnvironmentVariable("KERBSIDE_MONKEY_SEEDS") ?? "1 2 3").Split(' ').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Ten_minutes_of_random_play_break_nothing_and_trap_nobody(int seed)
    {
        var supply = (AdSupply)(seed % 3);
        // Odd seeds start 200,000 coins richer, and seeds divisible by 4 get no fill for the first
        // kind of ad. Seed 3, for example, has the coins and a fill.
        using var game = Play.Game(before: () => Wallet.Add(seed % 2 * 200_000), adjust: options =>
            Play.Ads(seed % 4 == 0 ? AdSupply.NoFill : AdSupply.Fill, supply, supply)(options) with { Seed = seed });
        var monkey = new Monkey(game, seed);

        try
        {
            for (var bout = 0; bout < 3; bout++)
            {
                monkey.PlayFor(200);
                monkey.FindTheTitle();
            }
        }
        catch (Exception failure)
        {
            var log = string.Join('\n', game.LogLines.Where(line => !line.StartsWith("AdNetwork", StringComparison.Ordinal)).TakeLast(25));
            Assert.Fail($"{failure.Message}\n--- last actions ---\n{monkey.RecentActions}\n--- log ---\n{log}");
        }

        // Without this, a run that never left the menus would pass.
        Assert.Contains("Loading", monkey.ScenesSeen);
    }
}
