namespace Kerbside.Game.Core;

/// <summary>Starts a scene's playlist, unless it is still playing from the scene before.</summary>
public sealed class BGMStayCtrl : Component
{
    private const float StartDelay = 0.1f; // s

    public string MusicName = "Cover";

    protected override void OnStart() => CallAfter(StartDelay, PlayBGM);

    private void PlayBGM() => SoundSetting.StartPlaylist(MusicName);
}
