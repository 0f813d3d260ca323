/*
 * Checks single pieces of the screen, each in the lightest scene that shows it: the progress
 * towards free mode, the hint for a stuck bus, a block on the minimap and the queue of the task
 * bar. Every test builds and disposes its own game, and the level menu tests set up won levels
 * through Win.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Level;

namespace Kerbside.Game.Tests.Route;

public sealed class HudPieceTests
{
    [Theory]
    [InlineData(0, -100)]
    [InlineData(6, 0)]
    public void The_star_marker_shows_the_way_to_free_mode_and_explains_it(int levelsWon, float markerX)
    {
        using var game = Play.Game("LevelSampler", () => Win(levelsWon)).Frames(2);
        var progress = SceneObject.Find<UnlockStarShow>()!;

        // The marker runs from -100 at no stars to 0 at 18 of 36, which is halfway.
        Assert.Equal(markerX, progress.scheduleImage.UiRect.AnchoredPosition.X, 0.01f);
        Assert.Equal($"{3 * levelsWon}/36", progress.nowNum.Text + progress.needNum.Text);
        Assert.Equal("Free Mode won't be unlocked until you get 36 stars", game.Click("Hint").Seconds(1).TextOf("Hint line"));
    }

    [Fact]
    public void A_bus_that_stands_with_the_gas_held_is_shown_the_way_back_onto_the_road_until_it_moves()
    {
        using var game = Play.AtRouteMap().ChooseStation(4).UntilWalked();

        // Gas and brake together keep the bus standing with the gas held. The hint must be absent
        // after 2 seconds and present after 3.5.
        game.Hold(Key.W, Key.S).Seconds(2);
        Assert.False(game.Sees("Stuck?"));
        game.Seconds(1.5f);
        Assert.True(game.Sees("Stuck?"));
        Assert.True(game.CanClick("Reset"));

        game.Release(Key.S).Seconds(4).Release(Key.W);
        Assert.False(game.Sees("Stuck?"));
    }

    [Fact]
    public void A_bus_held_in_place_with_its_wheels_spinning_counts_as_stuck()
    {
        using var game = Play.AtRouteMap().ChooseStation(4).UntilWalked();
        var bus = game.Level.userCar;
        var (at, turn) = (bus.Owner.Position, bus.Owner.Rotation);
        var fastest = 0f;

        game.Hold(Key.W);
        // The limit on frames ends the loop when the hint never comes, so that the assertion below
        // can report the top speed.
        for (var frame = 0; frame < 250 && !game.Sees("Stuck?"); frame++)
        {
            game.Frames();
            fastest = MathF.Max(fastest, bus.speed);
            // Putting the pose back each frame lets the wheels turn while the bus goes nowhere.
            bus.Owner.SetPose(at, turn);
        }

        Assert.True(game.Sees("Stuck?"), $"no hint, at up to {fastest:0} km/h on the clock");
        // A reading of at least 10 proves that the hint came although the speedometer showed a
        // moving bus.
        Assert.InRange(fastest, 10, float.MaxValue);
    }

    [Fact]
    public void With_enough_stars_the_progress_gives_way_to_the_news()
    {
        using var game = Play.Game("LevelSampler", () => Win(12)).Frames(2);

        Assert.True(game.Sees("FREE MODE has been unlocked.") && !game.CanClick("Hint"));
    }

    [Fact]
    public void A_map_block_is_drawn_between_the_picture_and_the_markers_while_enabled()
    {
        using var game = Play.Game("LevelSampler").Frames(2);
        var (map, block) = (MiniMap.single!, SceneObject.Find<MiniMapKuai>()!);
        var image = block.inMiniMapUI!.Owner;

        // Siblings are drawn in order, so an index between the two puts the block over the map
        // picture and under the markers.
        Assert.InRange(image.SiblingIndex, map.mapImageRoot.Owner.SiblingIndex, map.points[0].inMiniMapUI!.Owner.SiblingIndex);

        block.Enabled = false;
        game.Frames();
        Assert.False(image.Exists());
    }

    [Fact]
    public void The_task_bar_shows_its_lines_in_turn_three_seconds_apart()
    {
        using var game = Play.AtRouteMap().Tap(Key.Escape);
        var bar = game.Level.uiCtrl.missionInfoUI;
        bar.ShowInfo("Done", isSuccess: true);
        bar.ShowInfo("Missed", isSuccess: false);

        // Both lines were queued at once: at 2.8 seconds the first still shows, and at 3.2 the
        // second has replaced it.
        game.Seconds(2.8f);
        Assert.Equal(("Done", true), (bar.infoText.Text, bar.SuccessImage.Owner.Active));
        game.Seconds(0.4f);
        Assert.Equal(("Missed", true), (bar.infoText.Text, bar.FailImage.Owner.Active));
    }

    private static void Win(int levels)
    {
        // Three stars a level makes twelve levels exactly the 36 that free mode needs.
        foreach (var level in GameDataExtensions.GetDataList<LevelDataRecord>()[..levels]) (level.isunlcok, level.nowStars) = (true, 3);
    }
}
