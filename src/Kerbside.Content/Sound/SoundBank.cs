/*
 * Gives sounds and playlists the names they are looked up by. Register hands the ContentTable a
 * path and a factory delegate for each name, drawing on the clips and tunes defined in the
 * neighbouring classes. The radio's two playlists are each defined once, as a property that both
 * Register and the public track lists read, so the listed names and the registered tracks cannot
 * drift apart. No state is kept: reading a track list builds a fresh playlist and takes the names
 * from it.
 */
namespace Kerbside.Content.Sound;

/// <summary>Every sound and playlist that can be played by name.</summary>
public static class SoundBank
{
    /// <summary>
    /// The cover's music uses the first level; the two radio lists and the gift tune share the
    /// second, so changing it moves all three together.
    /// </summary>
    private const float MusicVolume = 0.52f, RadioVolume = 0.38f;

    /// <summary>The radio's tracks on a bus route.</summary>
    public static string[] FreemodeTracks => NamesOf(Freemode);

    /// <summary>The radio's tracks in a task level.</summary>
    public static string[] InGameTracks => NamesOf(InGame);

    /// <summary>
    /// Each read builds a new Playlist, so a change made to one result does not reach another. The
    /// order of the tunes is also the order of FreemodeTracks.
    /// </summary>
    private static Playlist Freemode =>
        new(Tunes.HarbourBreeze, Tunes.TopDeck, Tunes.SeasideSpecial, Tunes.HilltopWaltz, Tunes.NightService, Tunes.RightOnTime)
        { Volume = RadioVolume };

    private static Playlist InGame => new(Tunes.RightOnTime, Tunes.NightService, Tunes.TopDeck) { Volume = RadioVolume };

    public static void Register(ContentTable content)
    {
        // The lambdas matter: no group or playlist is built until its delegate is called.
        List("Cover", () => new(Tunes.AllAboard, Tunes.MorningDepot) { Volume = MusicVolume });
        List("Freemode", () => Freemode);
        List("InGame", () => InGame);
        List("GIFT", () => new(Tunes.LuckyParcel) { Volume = RadioVolume });

        Group("Menu_Click01", () => new(InterfaceSounds.Click) { PitchSpread = 0.03f });
        Group("PanelShow", () => new(InterfaceSounds.PanelShow) { MaxVoices = 1 });
        Group("PanelHide", () => new(InterfaceSounds.PanelHide) { MaxVoices = 1 });
        Group("Counting", () => new(InterfaceSounds.Counting) { Loop = true, MaxVoices = 1 });
        Group("Buy", () => new(InterfaceSounds.Buy));
        Group("GetReward", () => new(InterfaceSounds.Reward));
        Group("Paint", () => new(InterfaceSounds.Paint) { MaxVoices = 1 });
        Group("WheelUpdate", () => new(InterfaceSounds.Wrench) { MaxVoices = 1 });
        Group("upgrade", () => new(InterfaceSounds.Upgrade));
        Group("Star", () => new(InterfaceSounds.Star));
        Group("Checkpoint", () => new(InterfaceSounds.Checkpoint));
        Group("LevelComplete", () => new(InterfaceSounds.Win));
        Group("TimeOut", () => new(InterfaceSounds.Fail));
        Group("FinishSound", () => new(InterfaceSounds.Arrival));
        Group("FinishSound2", () => new(InterfaceSounds.SchoolBell));

        Group("TruckSiren", () => new(VehicleSounds.Horn) { MaxVoices = 1 });
        Group("CarBackSound", () => new(VehicleSounds.ReverseBeep));
        Group("Door_Open", () => new(VehicleSounds.DoorsOpening));
        Group("Door_Close", () => new(VehicleSounds.DoorsClosing));
        Group("BodyConnect", () => new(VehicleSounds.Coupling));
        // The names count from 1 but Impact takes an index from 0, so DefaultCarImpact1 plays
        // Crashes[0], the lightest. A fourth name would need a fourth clip in that array.
        Group("DefaultCarImpact1", () => Impact(0));
        Group("DefaultCarImpact2", () => Impact(1));
        Group("DefaultCarImpact3", () => Impact(2));

        Group("PeopleHello", () => new(VoiceSounds.Hellos) { PitchSpread = 0.06f });
        Group("PeopleBye", () => new(VoiceSounds.Goodbyes) { PitchSpread = 0.06f });
        Group("PeopleScream", () => new(VoiceSounds.Gasps) { PitchSpread = 0.05f, MaxVoices = 1 });
        Group("BusDriverGoodBye", () => new(VoiceSounds.DriverGoodbye));

        // AmbienceOf returns these three names as plain strings, so a rename must be made in both
        // places.
        Group("Water_OceanLoop", () => Ambience(AmbientSounds.Harbour));
        Group("VillageLoop", () => Ambience(AmbientSounds.Village));
        Group("CityLoop", () => Ambience(AmbientSounds.City));

        void Group(string name, Func<SoundGroup> make) => content.AddResource(SoundGroup.PathOf(name), make);

        void List(string name, Func<Playlist> make) => content.AddResource(Playlist.PathOf(name), make);
    }

    /// <summary>The group for a level's <see cref="SceneSoundPlay"/> in that city.</summary>
    public static string AmbienceOf(string city) =>
        city switch { "scene1" => "Water_OceanLoop", "scene2" => "VillageLoop", _ => "CityLoop" };

    // Quiet, because these play on every touch, however soft; a real crash adds the vehicle's own clip.
    private static SoundGroup Impact(int weight) =>
        new(VehicleSounds.Crashes[weight]) { Volume = 0.4f, PitchSpread = 0.1f, MaxVoices = 2 };

    private static SoundGroup Ambience(AudioClip clip) => new(clip) { Loop = true, MaxVoices = 1 };

    /// <summary>
    /// Keeps the playlist's order and copies only the names into a new array.
    /// </summary>
    private static string[] NamesOf(Playlist playlist) => [.. playlist.Tracks.Select(track => track.Name)];
}
