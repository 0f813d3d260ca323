/*
 * Checks the services that scenes share: notifications, the time scale, the level's targets and
 * hits, and the hint line. Each test gets a fresh empty game, builds the few objects it needs and
 * calls the service directly. Most then step frames, because locks, freezers, scene changes and
 * hints take effect as the game runs. Time.Scale is the engine's own value and TimeManager.scale
 * the one asked for through the manager, so several tests compare the two.
 */
using Kerbside.Content.Screens.Kit;
using Kerbside.Game.Core;
using Kerbside.Game.Level;
using Kit = Kerbside.Content.Screens.Kit.Ui;

namespace Kerbside.Game.Tests.Core;

public sealed class ServiceTests : IDisposable
{
    private readonly Play game = Play.Empty();

    private static NotificationCenter Bus => NotificationCenter.DefaultCenter;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_post_reaches_each_live_observer_once_in_order_and_registrations_end_with_the_scene()
    {
        var heard = new List<string>();
        var (first, hidden, destroyed, last, late) =
            (Observe("first"), Observe("hidden"), Observe("destroyed"), Observe("last"), Observe("late"));
        // First is now registered twice for Ping, but must be heard once.
        Bus.AddObserver(first, "Ping");
        Bus.RemoveObserver(late, "Ping");
        // Late joins while the post is under way, so it must not be reached by that same post.
        first.OnPing += () => Bus.AddObserver(late, "Ping");
        hidden.Owner.Active = false;
        destroyed.DestroyNow();

        Bus.PostNotification(last, "Ping");
        Assert.Equal(["first", "last"], heard);

        // First outlives the scene change, so its silence afterwards shows that the registration
        // ended and not the observer.
        first.Owner.KeepAcrossScenes();
        SceneLoader.Load("Test");
        game.Frames();
        Bus.PostNotification(first, "Ping");
        Assert.Equal(2, heard.Count);
        Assert.Contains("Notify list not found in PostNotification: Ping", game.LogLines);

        Observer Observe(string name)
        {
            var observer = new SceneObject(name).Add(new Observer { OnPing = () => heard.Add(name) });
            Bus.AddObserver(observer, "Ping");
            return observer;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lock_holds_time_still_until_it_is_released_or_its_holder_dies(bool released)
    {
        var holder = new SceneObject("Panel");
        TimeManager.FreezeTime(holder);
        // The same holder locks twice, yet one release must be enough.
        TimeManager.FreezeTime(holder);
        // A scale set under a lock reads as 0 for now, but is kept and comes into force once the
        // lock is gone.
        TimeManager.scale = 0.5f;
        game.Frames(2);
        Assert.Equal((0, 0, true), (Time.Scale, TimeManager.scale, TimeManager.IsTimeFreeze));

        if (released) TimeManager.UnFreezeTime(holder);
        else holder.DestroyNow();
        game.Frames(2);
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void The_first_time_manager_stays_in_charge_and_undoes_changes_behind_its_back()
    {
        TimeManager.scale = 0.5f;
        var second = new SceneObject("Second").Add<TimeManager>();
        // Set past the manager, which must put back its own 0.5 within a frame.
        Time.Scale = 3;
        game.Frames();

        Assert.False(second.Exists());
        Assert.Equal(0.5f, Time.Scale);
    }

    [Theory]
    [InlineData("TES", 0)]
    [InlineData("ingame", 1)]
    public void A_freezer_acts_while_shown_in_a_scene_that_matches(string keyword, float whileShown)
    {
        // The open scene is Test, so TES matches as part of the name in any case; ingame does not
        // match, and time runs on.
        var panel = new SceneObject("Panel").Add(new TimeFreezer { freezeTimeSceneKeywords = [keyword] }).Owner;
        game.Frames();
        Assert.Equal(whileShown, Time.Scale);

        panel.Active = false;
        game.Frames();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_nearest_target_is_measured_on_the_ground_and_hits_count_only_in_a_no_hit_zone()
    {
        var mission = new SceneObject("Level").Add<InGameMission>();
        var level = mission.Owner;
        // On the ground Far is 9 m away, High and Tie both 5 m, since the 90 m of height is left
        // out. Of equals the first in the list wins, and the destroyed Gone is passed over.
        mission.mainTarget = [level.AddChild("Gone"), level.AddChild("Far", new(9, 0, 0)), level.AddChild("High", new(5, 90, 0)),
            level.AddChild("Tie", new(0, 0, 5))];
        mission.mainTarget[0].DestroyNow();
        Assert.Equal("High", mission.GetNearestTarget(level, isother: false)?.Name);
        Assert.Null(mission.GetNearestTarget(level, isother: true));

        // This hit falls outside the zone and is not counted; the one after the flag is set is.
        mission.AddHit();
        mission.isInCanNotHitTrigger = true;
        mission.AddHit();
        Assert.Equal(1, mission.totalHitTimes);
    }

    [Fact]
    public void Hints_show_in_turn_and_one_asked_for_twice_shows_once()
    {
        var line = Kit.Label("").Pops("Hint").With(new FreeModHit()).In(Kit.Canvas("Canvas", 0));
        game.Frames();
        foreach (var hint in (string[])["Mind the gap", "Doors closing", "Mind the gap"]) FreeModHit.ShowHit(hint, 1);

        game.Seconds(1);
        Assert.True(game.Sees("Mind the gap"));
        game.Seconds(1.5f);
        Assert.True(game.Sees("Doors closing"));
        // Four seconds in, a repeated first hint would have replaced the text. The last text stays
        // on the line, but at a width of 0 it is hidden.
        game.Seconds(1.5f);
        Assert.Equal(("Doors closing", 0), (line.Text, line.Owner.LocalScale.X));
    }

    private sealed class Observer : Component
    {
        public Action? OnPing;

        /// <summary>
        /// Nothing calls this directly: the notification centre finds it by the name given at
        /// registration, so the two must stay the same.
        /// </summary>
        private void Ping(NotificationCenter.Notification notification) => OnPing?.Invoke();
    }
}
