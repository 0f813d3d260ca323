/*
 * Wins levels through RatemeLevelHandler and checks when the rating question appears, what its
 * answers lead to and what survives a restart. Most checks go through Asks, which completes a
 * level, waits 0.4 seconds and reports whether the question is on screen. The game and the count
 * of callbacks are fields, and xUnit creates a new instance of the class for each test case, so
 * both start afresh.
 */
using Kerbside.Game.Ads;

namespace Kerbside.Game.Tests.Ads;

public sealed class RatingTests : IDisposable
{
    private const string Question = "Are you enjoying Kerbside ?";

    private readonly Play game = Play.Empty();
    private int answered;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("No", true)]
    [InlineData("Yes,Maybe later", true)]
    [InlineData("Yes,Never", false)]
    [InlineData("Yes,Star 4,Back to the game", false)]
    public void Every_answer_returns_to_the_game_once_and_never_is_remembered(string clicks, bool asksAgain)
    {
        // Levels 1 and 2 bring no question and call back at once, which makes answered 2; at level
        // 3 the callback waits for the player's answer. The order of the calls matters, as each
        // one completes a level.
        Assert.Equal([false, false, true], new[] { Asks(1), Asks(2), Asks(3) });
        Assert.Equal(2, answered);

        foreach (var click in clicks.Split(',')) game.Click(click);
        Assert.Equal(3, answered);
        Assert.Empty(game.Frames().VisibleTexts);

        game.Restart();
        Assert.Equal([false, false, asksAgain], new[] { Asks(4), Asks(5), Asks(6) });
    }

    [Fact]
    public void It_asks_twice_a_run_and_only_after_a_new_level()
    {
        // Click runs only when the question was asked, and its result is not null, so it answers
        // without changing the filter. Level 9 would be next after 3 and 6, but two questions are
        // the limit for a run.
        var asked = Enumerable.Range(1, 10).Where(id => Asks(id) && game.Click("No") is not null).ToList();
        Assert.Equal([3, 6], asked);

        game.Restart();
        // Level 10 was already completed before the restart, so only 11 is new.
        Assert.Equal([false, true], new[] { Asks(10), Asks(11) });
    }

    [Fact]
    public void The_one_step_question_can_wait_for_the_next_scene()
    {
        var handler = RatemeLevelHandler.Instance;
        (handler.hasTwoLevel, handler.askInScenes, handler.showRatemeLevelInterval) = (false, [], 1);
        handler.CompleteLevel("1", () => answered++);
        // The callback comes at once although the question is still to come, so answering it later
        // must leave the count at 1.
        Assert.Equal((false, 1), (game.Seconds(0.4f).Sees("Would you like to rate us?"), answered));

        SceneLoader.Load("Test");
        game.UntilSees("Would you like to rate us?").Click("Yes").UntilSees("details?id=" + App.Identifier)
            .Click("Back to the game");

        Assert.Equal((true, 1), (SDKManager.Instance().IsRatemeDisabled(), answered));
        Assert.Empty(game.Frames().VisibleTexts);
    }

    /// <summary>Asked at the win itself, as the handler does by default; the shipped game leaves it to the garage.</summary>
    private bool Asks(int level)
    {
        RatemeLevelHandler.Instance.onlyShowDiaglogAfterGameCompleteMenu = true;
        RatemeLevelHandler.Instance.CompleteLevel(level.ToString(), () => answered++);
        return game.Seconds(0.4f).Sees(Question);
    }
}
