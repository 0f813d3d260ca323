/*
 * Checks small interface animations in an empty world, on a single object that each test equips
 * with the component it needs. The tests step game time, interrupt an animation by restarting,
 * hiding or overlapping it, and then check where it ends. xUnit creates the class anew for each
 * test, so neither the world nor the object is shared between them.
 */
using Kerbside.Game.Economy;
using Kerbside.Game.Ui;

namespace Kerbside.Game.Tests.Windows;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Initialisers run in written order, so the world stands before the object below is created.
    /// </summary>
    private readonly Play play = Play.Empty();
    private readonly SceneObject thing = new("Thing");

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_flip_book_plays_its_passes_and_may_be_restarted_by_its_finish_action()
    {
        var (firstFrames, finishes) = (0, 0);
        thing.Add<UiImage>();
        var book = thing.Add(new UiAnimation { loop = 2, lSprites = [Sprite.FromTexture(Texture.White), Sprite.FromTexture(Texture.White)] });
        book.RegistMovieEvent(0, () => firstFrames++);
        book.finishAction = () =>
        {
            // The count rises before it is compared, so only the first finish restarts the book.
            // Without that condition it would restart itself for ever.
            if (++finishes == 1) book.PlayOnce(book.finishAction, finishShow: false);
        };

        play.Seconds(3);

        Assert.Equal((6, 2, false), (firstFrames, finishes, thing.Require<UiImage>().Enabled));
    }

    [Fact]
    public void Played_once_without_being_destroyed_a_looping_flip_book_makes_one_pass()
    {
        var (firstFrames, finishes) = (0, 0);
        thing.Add<UiImage>();
        // Automatic play is off, so the frame stepped before PlayOnce adds nothing to the counts.
        var book = thing.Add(new UiAnimation { aotoPlay = false, lSprites = [Sprite.FromTexture(Texture.White), Sprite.FromTexture(Texture.White)] });
        book.RegistMovieEvent(0, () => firstFrames++);
        book.finishAction = () => finishes++;
        play.Frames();

        book.PlayOnce(autoDestory: false);
        play.Seconds(2);

        Assert.Equal((1, 1, false), (firstFrames, finishes, thing.Require<UiImage>().Enabled));
        Assert.True(thing.Exists());
    }

    [Fact]
    public void Pops_in_quick_succession_end_at_the_designed_scale()
    {
        // The scale starts at 2, not 1, so a pop that returned to unit scale would be caught, as
        // would one that took a half-popped size for the designed one.
        thing.LocalScale = new Vector3(2);
        var pop = thing.Add(new UnlockAnimate { list = [thing] });

        for (var i = 0; i < 4; i++)
        {
            pop.shake1();
            pop.shake();
            play.Frames(2);
        }

        play.Seconds(1);
        Assert.Equal(new Vector3(2), thing.LocalScale);
    }

    [Fact]
    public void A_rolling_number_keeps_its_course_when_asked_for_what_it_shows_and_ends_when_hidden()
    {
        var text = thing.Add(new UiText { Text = "0" });
        var number = thing.Add<TextChangeAnimation>();

        number.ChangeNum("x", 1000);
        play.Seconds(0.5f);
        Assert.InRange(number.GetNume(), 450, 550);
        var told = 0;
        // Asking for the number now shown must neither stop the roll at about 500 nor call the new
        // action: the text still reaches x1000.
        number.ChangeNum("x", number.GetNume(), () => told++);
        play.Seconds(1);
        Assert.Equal(("x1000", 0), (text.Text, told));

        number.ChangeNum("x", 40);
        play.Seconds(0.3f);
        // No frame is stepped after hiding, so the final text has to be written by the hiding
        // itself.
        thing.Active = false;
        Assert.Equal("x40", text.Text);
    }

    [Fact]
    public void The_coin_counter_keeps_up_after_being_hidden_during_a_count()
    {
        var text = thing.Add<UiText>();
        thing.Add(new moneyShow { text = text });

        Wallet.Add(500);
        play.Seconds(0.8f);
        thing.Active = false;
        // This change comes while the counter is hidden in the middle of a count. Comparing with
        // the balance itself keeps the test free of the starting sum.
        Wallet.Add(500);
        thing.Active = true;
        play.Seconds(2);

        Assert.Equal(Wallet.Balance.ToString(), text.Text);
    }

    [Fact]
    public void A_reward_flies_to_the_newest_anchor_of_its_kind()
    {
        var (older, newer) = (new SceneObject("older").Add<FinalPosition>(), new SceneObject("newer").Add<FinalPosition>());
        // This anchor is the newest of all but of another kind, so picking by age alone would send
        // the reward here.
        new SceneObject("fuel").Add(new FinalPosition { positionType = FinalPosition.PositionType.Oil });

        thing.Add(new GetRewardAnim { targetText = thing.AddChild("+10") }).PlayAnim();
        play.Seconds(1.5f);
        Assert.Single(newer.Owner.Children);
        play.Seconds(0.7f);
        Assert.Empty(newer.Owner.Children);

        // A disabled anchor drops out of the search, and the older one of the same kind takes its
        // place again.
        newer.Enabled = false;
        Assert.Same(older, FinalPosition.GetFinalPosition(FinalPosition.PositionType.Money));
    }
}
