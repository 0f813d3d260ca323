/*
 * Plays the daily bonus through the garage's windows and checks the coins paid. A test collects by
 * clicking, restarts the game with or without days passing, and compares Wallet.Balance with the
 * value noted before. The last test covers the other top bar windows and the Escape key.
 */
using Kerbside.Game.Economy;

namespace Kerbside.Game.Tests.Economy;

/// <summary>The garage on the 28th of December, so that a week's streak crosses the new year.</summary>
public sealed class DailyBonusTests : IDisposable
{
    private readonly Play game = Play.Game("Garage", adjust: options => options with { StartTime = new(2025, 12, 28, 12, 0, 0) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_streak_grows_daily_starts_again_after_its_last_day_and_after_a_missed_one()
    {
        var paid = new List<int>();
        // Each number is the gap after a payment. Seven daily payments climb from 1000 to 8000,
        // the eighth is 1000 again and the ninth 1500; the gap of two days then brings the tenth
        // back to 1000. The last gap follows the last payment and affects nothing.
        foreach (var daysAway in new[] { 1, 1, 1, 1, 1, 1, 1, 1, 2, 1 })
        {
            var before = Wallet.Balance;
            game.Click("Collect").Seconds(1.5f);
            paid.Add(Wallet.Balance - before);
            game.Restart(away: TimeSpan.FromDays(daysAway));
        }

        Assert.Equal([1000, 1500, 2000, 3000, 4000, 5000, 8000, 1000, 1500, 1000], paid);
    }

    [Fact]
    public void Reopening_before_collecting_does_not_advance_the_streak()
    {
        game.Click("Collect").Seconds(1.5f).Restart(away: TimeSpan.FromDays(1)).UntilSees("Daily bonus");
        var before = Wallet.Balance;

        game.Restart().Seconds(3);
        Assert.False(game.Sees("Daily bonus"));
        game.Click("TopBar/Daily bonus").Click("Collect").Seconds(1.5f);

        // 1500 is the second day's reward; had the extra restart advanced the streak, this would
        // be 2000.
        Assert.Equal(before + 1500, Wallet.Balance);
    }

    [Fact]
    public void Each_reward_is_paid_once_however_it_is_asked_for_and_however_soon_the_player_quits()
    {
        var before = Wallet.Balance;
        var collect = game.PointOf("Collect");
        var control = SceneObject.Find<DailyBonusControl>()!;

        // Two delayed requests and two clicks compete for one reward of 1000. The doubling by
        // video then adds another 1000, and the restart right after it must not lose that.
        control.OnClickGetRewards_Delay(0.1f);
        control.OnClickGetRewards_Delay(0.2f);
        game.ClickAt(collect).ClickAt(collect).Seconds(2);
        Assert.Equal(before + 1000, Wallet.Balance);

        game.Click("Get it twice").WatchVideo().Restart().Seconds(1);
        Assert.Equal(before + 2000, Wallet.Balance);
        Assert.False(game.IsShowing("Daily bonus/RedPoint"));
        Assert.False(game.Click("TopBar/Daily bonus").Seconds(1).CanClick("Collect") || game.CanClick("Get it twice"));
    }

    [Fact]
    public void The_top_bar_swaps_its_windows_and_back_steps_out_one_at_a_time()
    {
        game.UntilSees("Daily bonus").Click("TopBar/Settings").Click("Steering").Click("Tilt");
        Assert.Equal(2, Settings.GetInt("CtrlType"));
        Assert.False(game.Sees("Come back every day"));

        var before = Wallet.Balance;
        game.Click("CoinCounter").Click("Shop/Watch").WatchVideo();
        Assert.Equal(before + 1000, Wallet.Balance);

        // The first Escape closes the shop and stays in the garage; the second, with no window
        // open, leaves for the cover.
        game.Seconds(1).Tap(Key.Escape).Seconds(1);
        Assert.Equal(("Garage", false), (SceneLoader.ActiveSceneName, game.Sees("You have")));
        game.Tap(Key.Escape).UntilScene("Cover");
    }
}
