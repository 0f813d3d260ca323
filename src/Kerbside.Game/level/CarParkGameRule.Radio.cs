namespace Kerbside.Game.Level;

// The music and the cab's radio.
public sealed partial class CarParkGameRule
{
    private const int RadioOff = -1;

    public string[] MusicList = [];
    public string[] MusicList_FreeMode = [];

    /// <summary>-1 while the radio is off.</summary>
    public int nowMuiscIndex;

    /// <summary>Stepping past either end of the list switches the radio off; otherwise it wraps.</summary>
    public bool enableCloseByRadioButton = true;

    private static bool IsFreeMode => ModeInfo.GetSington().IsInFreeMode();

    private static string LevelPlaylist => IsFreeMode ? "Freemode" : "InGame";

    public void PlayMusic() => Sounds.Music.Start(LevelPlaylist);

    /// <summary>Steps through the tracks. Returns the new one's name, or an empty text once the radio is off.</summary>
    public string PlayNextMuisc(int step)
    {
        var tracks = IsFreeMode ? MusicList_FreeMode : MusicList;
        nowMuiscIndex += step;
        if (!enableCloseByRadioButton && tracks.Length > 0) nowMuiscIndex = Scalar.Wrap(nowMuiscIndex, tracks.Length);

        if (tracks.ElementAtOrDefault(nowMuiscIndex) is not { } track)
        {
            Sounds.Music.Stop();
            nowMuiscIndex = RadioOff;
            return "";
        }

        // The gift's tune may be playing instead: the radio takes the music back.
        if (nowMuiscIndex == 0 || Sounds.Music.PlaylistName != LevelPlaylist) PlayMusic();
        Sounds.Music.PlayTrack(track);
        return track;
    }
}
