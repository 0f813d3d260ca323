/*
 * Checks that a run abandoned by a failed wait, which leaves the test nothing to dispose, gives
 * way to the next and loses its data folder.
 */
namespace Kerbside.Game.Tests.Core;

public sealed class PlayTests
{
    [Fact]
    public void A_run_whose_wait_failed_before_a_test_held_it_does_not_keep_the_next_from_starting()
    {
        string? abandonedFolder = null;
        Assert.Throws<PlayException>(() =>
        {
            var game = Play.Empty();
            abandonedFolder = game.DataFolder;
            game.Until(() => false, within: 0.1f);
        });

        using var next = Play.Empty();

        Assert.False(Directory.Exists(abandonedFolder));
    }
}
