/*
 * Runs whole scenes and checks what the clock and the weather do to light, rain and snow. A test
 * starts a play, sets fields or calls a weather method, steps frames, then reads the draw list or
 * the components. The clock and the scene changer are looked up afresh at each use, so a play must
 * be running before either is touched. Where a value drifts as the clock runs on, the comparison
 * carries a tolerance.
 */
using Kerbside.Content.Cities;
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Cities;

public sealed class SkyTests
{
    private static ZeldDayTimeSystem Clock => ZeldDayTimeSystem.GetSington!;

    private static SceneChanger Weather => SceneObject.Find<SceneChanger>()!;

    [Theory]
    [InlineData(14.5f, true)]
    [InlineData(21, false)]
    public void The_local_time_decides_between_sun_with_shadows_and_lit_lamps_and_windows(float hour, bool isDay)
    {
        // The hour is compared within 0.05 since the clock may step on while the scene starts.
        using var play = CityDrive.Start("scene1", hour: hour, watched: true);
        var view = play.World.DrawList.Views.Single(view => view.Camera == Camera.Main);
        // Solid and blended items are gathered together, so the lamplight is found in whichever
        // list it is drawn.
        var drawn = view.Solid.ToArray().Concat(view.Blended.ToArray()).Select(item => item.Material).ToList();

        Assert.Equal(hour, Clock.nowTime, 0.05f);
        Assert.Equal(isDay, view.ShadowWidth > 0);
        Assert.Equal(!isDay, drawn.Contains(CitySurfaces.Lamplight));
        Assert.Equal(isDay ? Colour.Black : Colour.White, drawn.Find(material => material.Name == "Facades")!.Emission);
        Assert.True(view.Atmosphere.Ambient.G > 0.3f, "Even the night must be light enough to drive in");
    }

    [Fact]
    public void The_clock_steps_on_every_tenth_frame_wraps_to_zero_and_resumes_from_its_last_hour()
    {
        using var play = Play.Scene(() =>
        {
            var holder = new SceneObject("Clock");
            holder.Add(new ZeldDayTimeSystem
            {
                timeInitType = TimeInitType.LastTime, nowTime = 23.7f,
                sun = holder.Add<Light>(), sky = holder.Add<SkyLayer>()
            });
        });
        // Read after the scene has started, so a step taken on the way does not count against the
        // ten measured below.
        var start = Clock.nowTime;

        // A step every tenth frame makes ten steps in 100 frames, 0.02 hours each, so 23.7 becomes
        // about 23.9. One more step, called directly, must then land on exactly 0.
        play.Frames(100);
        Assert.Equal(start + 0.2f, Clock.nowTime, 0.001f);

        Clock.AddTime();
        Assert.Equal(0, Clock.nowTime);

        Clock.nowTime = 7;
        play.Restart();
        Assert.Equal(7, Clock.nowTime, 0.05f);
    }

    [Fact]
    public void Colours_recorded_by_hand_come_back_at_their_hour()
    {
        using var play = Play.Game("scene1");
        Clock.AddNewData();
        (Clock.index, Clock.isEditorMode, Clock.nowTime, Clock.sunColor) = (1, true, 9, Colour.Red);
        // Twenty frames are long enough for two steps of a running clock, so the red is recorded
        // only after the clock has had its chance to move off 9.
        play.Frames(20);
        Clock.SettingNowValue();
        (Clock.nowTime, Clock.sunColor) = (11, Colour.Blue);
        Clock.SettingNowValue();

        (Clock.isEditorMode, Clock.nowTime) = (false, 9);
        Clock.AddTime();

        Assert.Equal("NewData1", Clock.datas[1].name);
        Assert.Equal(0.5f, Clock.sun.Colour.R, 0.01f);
        Assert.Equal(0.5f, Clock.sun.Colour.B, 0.01f);
    }

    [Fact]
    public void Rain_follows_the_camera_stops_in_the_underpass_and_is_silent_outside_the_level()
    {
        var street = CityPlan.Of("scene1").Streets.Single(street => street.Underpass is not null);
        // Metres from the middle of the underpass along one lane: -55 is before it, 0 inside and
        // 55 beyond.
        GroundPose Along(float ahead) => street.PoseAt(1, street.Underpass!.Value.Middle + ahead, Street.LaneOffset);
        using var play = CityDrive.Start("scene1", Along(-55));
        var (driver, rain) = (new TestDriver(play), Weather.rain);
        Weather.SetWeather4();
        play.Seconds(1);
        // Kept in a local because it is read again after the rain is switched off and after the
        // level has been replaced.
        var sound = rain.GetInChildren<AudioSource>()!;
        Assert.True(sound is { IsPlaying: true, Volume: 1 });

        driver.ParkAt(Along(0));
        Assert.False(rain.Active || sound.IsPlaying);

        driver.ParkAt(Along(55));
        Assert.True(sound.IsPlaying && rain.Require<ParticleEmitter>().Count > 0);
        // Only the horizontal distance counts, so the rain may hang at any height over the camera.
        Assert.InRange(Vector2.Distance(rain.Position.XZ, SceneObject.Find<SmoothFollow>()!.Owner.Position.XZ), 0, 1);

        SceneLoader.Load("SceneAids");
        play.Frames(3);
        Assert.Equal(0, sound.Volume);
    }

    [Fact]
    public void The_weather_and_a_levels_snow_outlast_the_clocks_steps_and_the_snow_ends_with_its_level()
    {
        using var play = CityDrive.Start("scene1", watched: true);
        // Twenty-five frames take in at least two clock steps, so a dimming that the clock
        // overwrote would show up here as full sunlight.
        float Sunlight() => play.Frames(25).World.DrawList.Views[^1].SunIntensity;
        Weather.SetWeather4();
        var rainy = Sunlight();
        Weather.SetWeather1();
        var fine = Sunlight();
        var level = new SceneObject("Level");
        CityWeather.AddSnow(level).SetBigSnow();

        // The lower bound matters as well: the sun is to be dimmed by half or more, but not put
        // out.
        Assert.InRange(rainy, 0.01f, fine / 2);
        Assert.InRange(Sunlight(), 0.01f, fine / 2);
        Assert.NotEqual(0, level.GetInChildren<ParticleEmitter>()!.Count);
        // The snow hangs under the level's object, so destroying that must bring back exactly the
        // fine-weather sunlight.
        level.Destroy();
        Assert.Equal(fine, Sunlight());
    }
}
