/*
 * Records clips as the game would play them and measures the result, instead of inspecting the
 * sample data. Hear is the common path: it loops one clip on a temporary source in the shared game
 * and returns a Recording, whose peak, level, steps or strongest tone the tests then check.
 */
using Kerbside.Content;
using Kerbside.Content.Sound;
using Kerbside.Content.Vehicles;

namespace Kerbside.Game.Tests.Sound;

public sealed class SoundBankTests : IDisposable
{
    private readonly Play game = Play.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_effect_is_audible_has_headroom_and_meets_itself_without_a_click()
    {
        // A property holds either an array of clips or a single clip; any other type would fail
        // the cast. Clips reached by several routes are tested once, through Distinct.
        var clips = Registered<SoundGroup>(SoundGroup.PathOf("")).SelectMany(group => group.Clips)
            .Concat(new[] { typeof(VehicleSounds), typeof(VoiceSounds), typeof(AmbientSounds), typeof(InterfaceSounds) }
                .SelectMany(type => type.GetProperties()).Select(property => property.GetValue(null))
                .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]))
            .Concat(Enum.GetValues<BusKind>().Select(EngineSound.Of)
                .SelectMany(engine => new[] { engine.OnThrottle, engine.OffThrottle, engine.Start }));

        Assert.All(clips.Distinct(), clip =>
        {
            // The extra 0.1 s runs past the clip's end, so the recording contains the join to its
            // own start.
            var heard = Hear(clip, clip.Seconds + 0.1f);
            var seam = (int)MathF.Round(clip.Seconds * AudioClip.SampleRate);
            var around = new Recording([.. heard.Frames[(seam - 400)..seam]]).LargestStep
                + new Recording(heard.Frames[seam..(seam + 400)]).LargestStep;

            Assert.InRange(heard.Peak, 0.05f, 0.9f);
            // The jump at the join may not exceed the mean of the largest steps on either side,
            // plus 0.001. With steps of 0.02 and 0.04 the limit is 0.031.
            Assert.InRange(Math.Abs(heard.Frames[seam].X - heard.Frames[seam - 1].X), 0, around / 2 + 0.001f);
        });
    }

    [Fact]
    public void Every_tune_is_well_formed_and_plays_at_a_like_level()
    {
        var tunes = Registered<Playlist>(Playlist.PathOf("")).SelectMany(list => list.Tracks).Distinct();

        Assert.All(tunes, tune => Assert.InRange(Hear(tune, 10, volume: 0.5f).Level, 0.05f, 0.11f));
    }

    [Fact]
    public void An_engines_note_follows_its_pitch()
    {
        var engine = EngineSound.Of(BusKind.City).OnThrottle;
        var idle = Hear(engine, 1, pitch: 1).StrongestTone(20, 400);

        Assert.Equal(idle * 1.5f, Hear(engine, 1, pitch: 1.5f).StrongestTone(20, 400), 1f);
    }

    private static IEnumerable<T> Registered<T>(string folder) where T : class =>
        GameContent.Create().ResourcePaths.Where(path => path.StartsWith(folder)).Select(Resources.Require<T>);

    private Recording Hear(AudioClip clip, float seconds, float volume = 1, float pitch = 1)
    {
        var source = new SceneObject(clip.Name)
            .Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = volume, Pitch = pitch });
        var heard = game.Listen(seconds);
        source.Owner.DestroyNow();
        // Plays out whatever is left after the source is gone, so it cannot leak into the next
        // recording.
        game.Listen(0.1f);
        return heard;
    }
}
