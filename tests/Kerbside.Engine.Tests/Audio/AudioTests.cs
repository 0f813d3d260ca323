/*
 * Checks sound mostly by recording it: Listen returns what was heard, whose peak, level, strongest
 * tone and largest step are compared with figures worked out for sine tones. Seconds moves the
 * game on where only the playing state matters. The field registers two groups and a playlist,
 * which Sounds then finds by name. Source makes a source that starts at once, and Tone a sine with
 * a peak of 0.5.
 */
namespace Kerbside.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly Play game = Play.Empty(options =>
    {
        options.Content.AddResource(SoundGroup.PathOf("Beep"), () => new SoundGroup(Tone("Beep", 440)) { MaxVoices = 2 });
        options.Content.AddResource(SoundGroup.PathOf("Hum"), () => new SoundGroup(Tone("Hum", 100)) { Loop = true });
        options.Content.AddResource(Playlist.PathOf("Pair"), () => new Playlist(Tone("Low", 200, 2), Tone("High", 300, 2)));
        return options;
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_mixer_a_source_keeps_real_time_and_its_clip_is_never_made()
    {
        // The factory throws, so the test would fail if the samples were ever asked for.
        var source = Source(new AudioClip("Unheard", 1, float[] () => throw new InvalidOperationException()));
        (Time.Scale, source.Pitch) = (0, 2);

        game.Seconds(0.3f);
        source.Pause();
        game.Seconds(5);
        Assert.False(source.IsPlaying);

        source.Resume();
        game.Seconds(0.1f);
        // At pitch 2 the one-second clip lasts 0.5 real seconds. The pause does not count, so 0.4
        // have been played here, and the next 0.2 run past the end.
        Assert.True(source.IsPlaying);
        game.Seconds(0.2f);
        // Resuming must not start a finished clip again.
        source.Resume();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pitch_is_heard_and_no_loop_mute_or_destruction_clicks()
    {
        var source = Source(Tone("Tone", 100));
        (source.Loop, source.Pitch) = (true, 1.5f);
        // At pitch 1.5 the clip wraps after about 0.67 seconds, so this recording contains the
        // loop's seam.
        var playing = game.Listen(1.01f);
        Assert.Equal(150, playing.StrongestTone(50, 300));

        source.Mute = true;
        var muting = game.Listen(0.1f);
        // The first 0.1 seconds after muting leave room for a fade; silence is due only from here
        // on.
        Assert.InRange(game.Listen(0.1f).Peak, 0, 0.001f);

        source.Mute = false;
        var again = game.Listen(0.1f);
        source.Owner.Destroy();
        var ending = game.Listen(0.1f);

        Assert.InRange(again.Peak, 0.49f, 0.51f);
        Assert.Equal(0, game.Listen(0.1f).Peak);
        // Joining neighbouring recordings makes the step between them count too. A cut from near
        // the 0.5 peak straight to silence would be far above 0.015.
        Assert.InRange(new Recording([.. playing.Frames, .. muting.Frames]).LargestStep, 0, 0.015f);
        Assert.InRange(new Recording([.. again.Frames, .. ending.Frames]).LargestStep, 0, 0.015f);
    }

    [Theory]
    [InlineData(0, 4, 0, 1, 1)]
    [InlineData(0, 20, 0, 0.5f, 0.5f)]
    [InlineData(20, 0, 0, 0.15f, 0.5f)]
    [InlineData(0, 100, 0, 0, 0)]
    [InlineData(0, 4, 7, 0, 0)]
    public void The_main_camera_hears_by_distance_and_side_and_only_the_layers_it_sees(float x, float z, int layer, float left,
        float right)
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Sees = LayerMask.Of(0) });
        var source = Source(Tone("Tone", 100));
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1, 5, 50);
        (source.Owner.Position, source.Owner.Layer) = (new Vector3(x, 0, z), layer);

        // A sine's level is its peak divided by the square root of 2, so this gives each ear's
        // share of full volume. Distance 4 is inside the minimum of 5 and keeps it all, 100 is
        // beyond the maximum, and layer 7 is not one the camera sees.
        var share = game.Listen(0.5f).Levels / (0.5f / MathF.Sqrt(2));
        Assert.Equal(left, share.X, 0.01f);
        Assert.Equal(right, share.Y, 0.01f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_not_clipped()
    {
        // Ten equal tones in step would add up to a peak of 5.
        for (var i = 0; i < 10; i++) Source(Tone("Tone", 100));
        game.Listen(0.1f);

        var heard = game.Listen(0.5f);
        Assert.InRange(heard.Peak, 0.8f, 1);
        // A clipped sine is squarer, and its level would be higher than this for the same peak.
        Assert.Equal(heard.Peak / MathF.Sqrt(2), heard.Level, 0.03f);
    }

    [Fact]
    public void Groups_wait_out_a_delay_limit_their_voices_and_fade()
    {
        var first = Sounds.Play("Beep", delay: 0.3f)!;
        // This stops just short of the 0.3 second delay, and the next 0.2 seconds reach past it.
        Assert.Equal(0, game.Listen(0.26f).Peak);
        Assert.InRange(game.Listen(0.2f).Peak, 0.49f, 0.51f);

        Sounds.Play("Beep");
        Sounds.Play("Beep");
        // The group allows two voices, so the third pushes out the oldest. The first is only about
        // 0.16 seconds into its one-second tone and cannot have ended by itself.
        Assert.False(first.IsPlaying);

        Sounds.FadeOut("Beep", 0.4f);
        game.Seconds(0.3f);
        Assert.True(Sounds.IsPlaying("Beep"));
        game.Seconds(0.2f);
        Assert.False(Sounds.IsPlaying("Beep"));
    }

    [Fact]
    public void A_playlist_goes_round_and_outlives_a_scene_change_that_ends_looping_groups()
    {
        Sounds.Music.Start("Pair");
        Sounds.Play("Hum");
        game.Listen(2.1f);
        SceneLoader.Load("Test");

        // Each track lasts 2 seconds, so after 2.1 the second one is playing. The range searched
        // also takes in Hum's 100 hertz.
        Assert.Equal(300, game.Listen(1).StrongestTone(90, 310));
        Assert.False(Sounds.IsPlaying("Hum"));
        game.Seconds(1);
        // By now 4.1 seconds have gone by, and the list has come round to its first track.
        Assert.Equal("Low", Sounds.Music.TrackName);

        Sounds.Music.PlayTrack("High");
        Assert.Equal("High", Sounds.Music.TrackName);
        Sounds.Music.Stop();
        // Stop gives up the playlist for good, so there is nothing left for Resume to take up.
        Sounds.Music.Resume();
        game.Seconds(5);
        Assert.False(Sounds.Music.IsPlaying);
    }

    [Fact]
    public void Stored_volumes_hold_after_a_restart_and_the_live_one_does_not()
    {
        (Sounds.StoredSoundVolume, Sounds.MusicVolume) = (0, 0.25f);
        game.Restart();

        Sounds.Play("Beep");
        Assert.Equal(0, game.Listen(0.2f).Peak);
        // Music was only set live, so nothing was stored for it and its volume is back at 1.
        Assert.Equal((null, 1), (Sounds.StoredMusicVolume, Sounds.MusicVolume));
    }

    [Fact]
    public void Unknown_names_are_reported_and_change_nothing()
    {
        Sounds.Music.Start("Pair");
        var problems = game.ExpectProblems(() =>
        {
            Sounds.Play("");
            Sounds.Play("Nothing");
            Sounds.Music.Start("Nothing");
            Sounds.Music.PlayTrack("Nothing");
        });

        // Four calls give three problems, because an empty name asks for no sound and is not a
        // mistake.
        Assert.Equal(3, problems.Count);
        Assert.Equal(("Pair", "Low"), (Sounds.Music.PlaylistName, Sounds.Music.TrackName));
    }

    private static AudioSource Source(AudioClip clip) =>
        new SceneObject("Source").Add(new AudioSource { Clip = clip, PlayOnEnable = true });

    /// <summary>
    /// Whole hertz over whole seconds end on a full cycle, so a looped tone has no step of its own
    /// at the seam.
    /// </summary>
    private static AudioClip Tone(string name, float hertz, int seconds = 1) => new(name, seconds, () =>
        [.. Enumerable.Range(0, seconds * AudioClip.SampleRate)
            .Select(i => 0.5f * (float)Math.Sin(Math.Tau * hertz * i / AudioClip.SampleRate))]);
}
