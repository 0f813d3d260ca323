/*
 * Checks the sound and music switches, pausing and the ducking of music at a stop, both by
 * listening to the output and by reading the volumes and flags. The test class holds one empty
 * game per case, and small helpers put a rain source, a settings panel or a stop into it.
 * SoundSetting and TimeManager are static, so a test changes them directly and then lets frames or
 * seconds pass for the effect to arrive.
 */
using Kerbside.Content.Sound;
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Sound;

public sealed class SoundSwitchTests : IDisposable
{
    private readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_toggles_silence_their_own_kind_and_hold_after_a_restart()
    {
        var panel = Panel();
        SoundSetting.AdditionSoundAudio(Rain(), muteInTimeFreeze: false);
        SoundSetting.StartPlaylist("Cover");
        Assert.True(panel.sound!.IsOn && panel.music!.IsOn);

        panel.music!.IsOn = false;
        // Music is off by now, so what is heard must be the rain.
        Assert.True(game.Listen(0.3f).Level > 0.01f);
        panel.sound.IsOn = false;
        // A short stretch is discarded before silence is demanded, so that the change can settle.
        game.Listen(0.1f);
        Assert.Equal(0, game.Listen(0.2f).Peak);

        game.Restart();
        // The restart calls for a new panel and new sources; the toggles must take their state
        // from what was stored.
        panel = Panel();
        SoundSetting.AdditionSoundAudio(Rain(), muteInTimeFreeze: true);
        SoundSetting.StartPlaylist("Cover");
        SoundSetting.PlaySound("Buy");
        Assert.False(panel.sound!.IsOn || panel.music!.IsOn);
        Assert.Equal(0, game.Listen(0.3f).Peak);

        panel.OnMusicToggle();
        Assert.True(panel.music!.IsOn);
        // Sound is still off, so this level can come from the music alone.
        Assert.True(game.Listen(0.5f).Level > 0.01f);
    }

    [Fact]
    public void The_older_panel_opens_with_its_sound_and_works_the_same_switches()
    {
        SceneLoader.Load("SoundBoard");
        game.Frames(2).Click("Drawer").Frames(2);
        Assert.True(Sounds.IsPlaying("PanelShow"));

        // Sound is switched once and ends muted; music is switched twice and ends where it began.
        game.Seconds(1).Click("SoundSwitch").Click("MusicSwitch").Click("MusicSwitch");
        Assert.Equal((true, false), (SoundSetting.MixerMuted, SoundSetting.MusicMuted));
    }

    /// <summary>Each step is a frame: P pauses, R resumes, M mutes and U unmutes.</summary>
    [Theory]
    [InlineData("P", false)]
    [InlineData("PR", true)]
    [InlineData("MPU", false)]
    [InlineData("MPUR", true)]
    [InlineData("PMR", false)]
    [InlineData("PMRU", true)]
    [InlineData("PMRUP", false)]
    public void A_vehicle_sound_is_heard_only_with_sound_on_and_time_running(string steps, bool heard)
    {
        var source = Rain();
        SoundSetting.AdditionSoundAudio(source, muteInTimeFreeze: true);
        foreach (var step in steps)
        {
            if (step is 'P' or 'R') TimeManager.scale = step == 'P' ? 0 : 1;
            else SoundSetting.MixerMuted = step == 'M';
            game.Frames();
        }

        // Both flags are read because a source can be silent by being paused or by being muted. In
        // "MPU" sound is on again, but stopped time must still keep it quiet.
        Assert.Equal(heard, source is { IsPlaying: true, Mute: false });
    }

    [Fact]
    public void A_scene_that_asks_for_the_playing_list_does_not_restart_it()
    {
        SoundSetting.StartPlaylist("Cover");
        // Choosing a track by hand gives a mark by which a list that carried on can be told from
        // one that was started again.
        Sounds.Music.PlayTrack("Morning Depot");
        new SceneObject("Music").Add<BGMStayCtrl>();
        game.Seconds(1);

        Assert.Equal("Morning Depot", Sounds.Music.TrackName);
    }

    [Fact]
    public void Open_doors_duck_the_music_which_comes_all_the_way_back_however_the_stop_ends()
    {
        var stop = Stop();
        for (var i = 0; i < 3; i++)
        {
            stop.OpenBusDoor();
            game.Seconds(4);
            Assert.Equal(0.25f, Sounds.MusicVolume, 0.01f);
            stop.CloseBusDoor();
            // The doors reopen after 0.2 s, before the music has recovered. If the volume of that
            // moment were taken as the normal one, the music would end below 1.
            game.Seconds(0.2f);
        }

        game.Seconds(4);
        Assert.Equal(1, Sounds.MusicVolume, 0.01f);

        stop.OpenBusDoor();
        game.Seconds(4);
        // The ducked volume must not reach the stored setting.
        Assert.Null(Sounds.StoredMusicVolume);
        stop.Owner.DestroyNow();
        // No frame passes after the destruction, so the volume has to be restored at once.
        Assert.Equal(1, Sounds.MusicVolume);
    }

    [Fact]
    public void With_music_off_and_the_game_paused_a_stop_has_chatter_and_no_music()
    {
        (SoundSetting.MusicMuted, TimeManager.scale) = (true, 0);
        var stop = Stop();
        game.Seconds(1);
        Assert.Equal(0, Sounds.MusicVolume);

        // Time stands still, yet the chatter must reach its volume, and the ducking must not lift
        // the music from 0.
        stop.OpenBusDoor();
        game.Seconds(4);
        Assert.Equal(0, Sounds.MusicVolume);
        Assert.Equal(stop.doorOpenHumanSoundVolume, stop.humanSounds!.Volume, 0.01f);
    }

    private static SoundsStmosphere Stop() => new SceneObject("Stop").Add(new SoundsStmosphere { humanSounds = Rain() });

    private static AudioSource Rain() =>
        new SceneObject("Rain").Add(new AudioSource { Clip = AmbientSounds.Rain, Loop = true, PlayOnEnable = true });

    private SoundSetting Panel()
    {
        var panel = new SceneObject("Panel");
        var setting = panel.Add(new SoundSetting
        {
            sound = panel.AddChild("Sound").Add<UiToggle>(),
            music = panel.AddChild("Music").Add<UiToggle>(),
        });
        // The toggles are assigned before this frame, in which the panel can start with them in
        // place.
        game.Frames();
        return setting;
    }
}
