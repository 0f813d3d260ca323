/*
 * Keeps the two switches in the stored volumes, where 0 means muted, and carries each change to
 * the audio sources registered here. Static lists hold the sources: plain sounds, sounds that also
 * fall silent in a time freeze, and music. Registering applies the current switch to a source;
 * after that the setters and OnFrame keep the lists in step. OnFrame runs on panels as well as on
 * the checker object, which is made when a panel starts or a sound is registered, and only the
 * checker tidies the lists after a change of scene.
 */
namespace Kerbside.Game.Core;

/// <summary>
/// The sound and music switches, which are the audio manager's stored volumes, and the muting of the audio sources
/// that play outside the manager.
/// </summary>
public sealed partial class SoundSetting : Component
{
    private static readonly List<AudioSource> additionSoundList = [];
    private static readonly List<AudioSource> additionSoundMuteInTimeFreezeList = [];
    private static readonly List<AudioSource> additionMusicList = [];
    private static SoundSetting? TimeFreezeChecker;
    /// <summary>
    /// The freeze state last applied to the freeze list. It is shared, so the first instance to
    /// notice a change handles it and the others skip it.
    /// </summary>
    private static bool preNotMuteTimeFreeze;

    private string nowScene = "";

    /// <summary>Sound effects are off.</summary>
    public static bool MixerMuted
    {
        get => Sounds.StoredSoundVolume == 0;
        set
        {
            Sounds.StoredSoundVolume = value ? 0 : 1;
            Mute(additionSoundList, value);
            // The line below applies the freeze state itself, so it is noted here to spare OnFrame
            // the same work.
            if (!value) preNotMuteTimeFreeze = IsTimeFreeze;
            // Either cause silences these: sound switched on during a freeze leaves them muted
            // until the freeze ends.
            Mute(additionSoundMuteInTimeFreezeList, value || IsTimeFreeze);
        }
    }

    public static bool MusicMuted
    {
        get => Sounds.StoredMusicVolume == 0;
        set
        {
            Sounds.StoredMusicVolume = value ? 0 : 1;
            Mute(additionMusicList, value);
            if (value) PauseMusic();
            else ResumeMusic();
            // While ducking, SoundsStmosphere writes the live music volume every frame from a
            // level of its own, so that level has to follow the switch.
            SoundsStmosphere.Instance.IfExists()?.SetMusicVolue(value ? 0 : 1);
        }
    }

    public static bool IsTimeFreeze => TimeManager.IsTimeFreeze;

    /// <summary>
    /// Has a source follow the sound switch, and with <paramref name="muteInTimeFreeze"/> the pause too.
    /// </summary>
    public static void AdditionSoundAudio(AudioSource? source, bool muteInTimeFreeze) =>
        Register(SoundList(muteInTimeFreeze), source, MixerMuted);

    public static void AdditionSoundAudio(List<AudioSource> sources, bool muteInTimeFreeze) =>
        Register(SoundList(muteInTimeFreeze), sources, MixerMuted);

    /// <summary>Has a source follow the music switch.</summary>
    public static void AdditionMusicAudio(AudioSource? source) => Register(additionMusicList, source, MusicMuted);

    public static void AdditionMusicAudio(List<AudioSource> sources) => Register(additionMusicList, sources, MusicMuted);

    protected override void OnFrame()
    {
        // With sound off the freeze list is muted already, so freezes are ignored here; the
        // MixerMuted setter catches up when sound returns.
        if (IsTimeFreeze != preNotMuteTimeFreeze && !MixerMuted)
        {
            preNotMuteTimeFreeze = IsTimeFreeze;
            Mute(additionSoundMuteInTimeFreezeList, IsTimeFreeze);
        }

        if (nowScene == SceneLoader.ActiveSceneName) return;

        nowScene = SceneLoader.ActiveSceneName;
        // Each instance tracks the scene for itself, but the lists are shared, so one instance
        // does the tidying. Assigning the switches to themselves below is no idle step: it runs
        // both setters again.
        if (this != TimeFreezeChecker) return;

        // A scene that registers nothing would otherwise keep the last one's sources, and the level around them.
        foreach (var list in (List<AudioSource>[])[additionSoundList, additionSoundMuteInTimeFreezeList, additionMusicList])
            list.ClearNullItem();
        (MixerMuted, MusicMuted) = (MixerMuted, MusicMuted);
    }

    private static void EnsureChecker()
    {
        if (!TimeFreezeChecker.Exists()) TimeFreezeChecker = Survivor.Create<SoundSetting>("SoundsTimeFreezeChecker");
    }

    private static List<AudioSource> SoundList(bool muteInTimeFreeze)
    {
        EnsureChecker();
        return muteInTimeFreeze ? additionSoundMuteInTimeFreezeList : additionSoundList;
    }

    private static void Register(List<AudioSource> list, AudioSource? source, bool muted)
    {
        list.ClearNullItem();
        if (!source.Exists() || list.Contains(source)) return;

        list.Add(source);
        // A source that joins while the switch is on keeps its own Mute, whereas the overload for
        // a list sets it either way.
        if (muted) source.Mute = true;
    }

    private static void Register(List<AudioSource> list, List<AudioSource> sources, bool muted)
    {
        list.ClearNullItem();
        // Except also drops repeats within the given sources, so each enters once. The result is
        // gathered before the list grows, because the query reads that same list.
        list.AddRange([.. sources.Where(source => source.Exists()).Except(list)]);
        Mute(sources, muted);
    }

    private static void Mute(List<AudioSource> sources, bool muted)
    {
        foreach (var source in sources)
        {
            // Skipping sources already in the wanted state keeps Pause and Resume to real changes.
            if (!source.Exists() || source.Mute == muted) continue;

            source.Mute = muted;
            if (muted) source.Pause();
            else source.Resume();
        }
    }
}
