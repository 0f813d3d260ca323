/*
 * Plays the AdSampler scene through its buttons and checks what dialogs, tips and message boxes do
 * to the wallet, to Time.Scale and to the screen. Each test starts a game of its own with
 * Play.Game and disposes of it at the end. Where coins matter, the balance is read right after the
 * start and compared later, so the tests rest on differences and not on the opening sum.
 */
using Kerbside.Game.Economy;
using Kerbside.Game.Ui;
using Kerbside.Offline;

namespace Kerbside.Game.Tests.Ads;

// The sampler pays 100 coins for a yes or a video, and takes 100 for a no or a purchase.
public sealed class DialogTests
{
    [Theory]
    [InlineData("Question", "Dialog/Yes", 100)]
    [InlineData("Question", "Dialog/No", -100)]
    [InlineData("Offer", "Dialog/Buy", -100)]
    [InlineData("Offer", "Dialog/Watch", 100)]
    [InlineData("Offer", "Dialog/Close", 0)]
    [InlineData("Unlock", "WatchAdToUnlockItem/Buy", -100)]
    [InlineData("Unlock", "WatchAdToUnlockItem/Watch", 100)]
    [InlineData("Gift", "No thanks", 0)]
    public void An_answer_reaches_its_target_once_and_closes_the_dialog_each_time(string opener, string answer, int change)
    {
        // The 500 coins cover the rows that spend 100 in both rounds.
        using var game = Play.Game("AdSampler", () => Wallet.Add(500));
        var coins = Wallet.Balance;

        // The second round shows that the first left nothing behind: a callback that fired twice
        // or stayed attached would miss coins + 2 * change, which for Dialog/No is 200 coins less.
        for (var round = 0; round < 2; round++) game.Click(opener).Click(answer).Seconds(7);

        Assert.Equal((coins + 2 * change, 1f), (Wallet.Balance, Time.Scale));
        Assert.True(game.CanClick(opener));
    }

    [Fact]
    public void A_new_dialog_replaces_the_open_one_unanswered_and_shows_only_its_own_buttons()
    {
        using var game = Play.Game("AdSampler");
        var coins = Wallet.Balance;
        string[] buttons = ["OK", "Yes", "No", "Buy", "Watch", "Close"];

        game.Click("Question").Seconds(1);
        Assert.Equal(["Yes", "No"], buttons.Where(game.IsShowing));

        InfoWindowsCtrl.TellNoAd(SceneObject.Find("Sampler")!);
        // The receiver of IsShowing is evaluated once, so the game runs on for one second and then
        // all six names are checked at the same moment.
        Assert.Equal(["OK"], buttons.Where(game.Seconds(1).IsShowing));
        Assert.DoesNotContain(buttons, game.Tap(Key.Enter).IsShowing);
        Assert.Equal(coins, Wallet.Balance);
    }

    [Fact]
    public void A_gift_stops_time_and_cannot_be_closed_without_being_paid()
    {
        using var game = Play.Game("AdSampler");
        var coins = Wallet.Balance;

        game.Click("Gift").Click("Watch").WatchVideo().UntilSees("You got 100 coins.").Seconds(1);
        Assert.Equal((0f, false), (Time.Scale, game.IsShowing("Close")));

        // Escape is the way out here: it pays the 100 coins and sets time going again.
        game.Tap(Key.Escape);
        Assert.Equal((1f, coins + 100), (Time.Scale, Wallet.Balance));
    }

    [Theory]
    [InlineData("Gift", "DialogPanel/No video")]
    [InlineData("Offer", "Dialog/Watch")]
    public void Asking_for_a_video_in_vain_turns_the_dialog_into_a_tip(string opener, string watch)
    {
        using var game = Play.Game("AdSampler", adjust: Play.Ads(rewarded: AdSupply.NoFill));

        game.Click(opener).Click(watch).UntilSees("No Ad Available", within: 1).Click("OK");

        Assert.True(game.CanClick(opener) && Time.Scale == 1);
    }

    [Theory]
    [InlineData("Box: tip", "Get it", "You click Ok")]
    [InlineData("Box: question", "MessageBox/No", "You click No")]
    [InlineData("Box: options", "Die", "You choose Die")]
    [InlineData("Box: options", "MessageBox/Close", "You just give up!")]
    public void A_message_box_stays_until_it_is_closed_and_drops_its_old_callbacks(string opener, string answer, string reply)
    {
        using var game = Play.Game("AdSampler");

        // The answer puts the reply into the box, and the extra click on Get it must leave it
        // there, because the box goes only when CloseMessageBox is called.
        game.Click(opener).Click(answer).Click("Get it");
        Assert.True(game.Sees(reply) && !game.IsShowing("MessageBox/Close"));

        MessageBox.Instance.CloseMessageBox();
        MessageBox.ShowTip("Next");
        Assert.True(game.Seconds(0.5f).Sees("Next") && !game.Sees(reply));
    }
}
