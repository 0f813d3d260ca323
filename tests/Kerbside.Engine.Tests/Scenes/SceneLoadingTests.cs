/*
 * Checks when scene loads take effect, what they tear down and how they behave while held back,
 * still preparing or unknown. Most tests begin with Start, which registers two small scenes whose
 * probes write to the journal. A load is only a request: the tests run frames afterwards and then
 * look at the active scene's name, which is "Test" at first.
 */
namespace Kerbside.Engine.Tests.Scenes;

public sealed class SceneLoadingTests
{
    private readonly Journal journal = [];

    [Fact]
    public void A_load_lands_at_the_frame_boundary_and_spares_survivors()
    {
        using var play = Start();
        var survivor = journal.Watch("survivor", new SceneObject("keeper"));
        // Called on a child of "keeper", so surviving is not limited to root objects.
        survivor.Owner.KeepAcrossScenes();
        SceneLoader.Load("Side", LoadMode.Additive);
        play.Frames();
        Assert.Equal("Test", SceneLoader.ActiveSceneName);
        journal.Clear();

        SceneLoader.Load("Next");
        Assert.Empty(journal);
        play.Frames();

        // The old scenes go before the new one is built, and the survivor adds no line at all.
        Assert.Equal("side.disable side.destroy next.create next.enable next.start", journal.Take());
        Assert.Equal("Next", SceneLoader.ActiveSceneName);
        Assert.True(survivor.IsRunning);
    }

    [Fact]
    public void A_held_background_load_stops_at_nine_tenths()
    {
        using var play = Start();
        var load = SceneLoader.LoadInBackground("Next")!;
        load.AllowActivation = false;

        play.Seconds(5);
        // Five seconds are ample for loading, so only the withheld permission keeps progress at
        // 0.9.
        Assert.Equal((0.9f, "Test"), (load.Progress, SceneLoader.ActiveSceneName));

        load.AllowActivation = true;
        play.Frames();
        Assert.Equal((true, "Next"), (load.IsDone, SceneLoader.ActiveSceneName));
    }

    [Fact]
    public void Frames_go_on_while_a_heavy_scene_is_prepared()
    {
        using var prepared = new ManualResetEventSlim();
        // Declared after the event, so it is disposed first and the event outlives the play that
        // may be waiting on it.
        using var play = Play.Empty(options => options with { PrepareScenesInBackground = true });
        play.World.Options.Content.AddScene("Heavy", () => { }, prepare: prepared.Wait);

        SceneLoader.Load("Heavy");
        // If preparation ran on this thread, these frames would block for good, since the event is
        // set only afterwards.
        play.Frames(10);
        Assert.Equal("Test", SceneLoader.ActiveSceneName);

        prepared.Set();
        // Each try runs one frame, because the switch needs a frame to land in; the null check
        // only turns that call into a condition. A minute is the limit.
        Assert.True(SpinWait.SpinUntil(() => play.Frames() is not null && SceneLoader.ActiveSceneName == "Heavy", TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void An_unknown_scene_is_reported_and_changes_nothing()
    {
        using var play = Start();

        var problems = play.ExpectProblems(() =>
        {
            SceneLoader.Load("Nowhere");
            SceneLoader.Load(999);
            play.Frames(2);
        });

        // One report per request, by name or by number, and none repeated in the two frames.
        Assert.Equal(2, problems.Count);
        Assert.Equal("Test", SceneLoader.ActiveSceneName);
    }

    private Play Start()
    {
        var play = Play.Empty();
        play.World.Options.Content.AddScene("Side", () => journal.Watch("side"));
        play.World.Options.Content.AddScene("Next", () => journal.Watch("next"));
        return play;
    }
}
