namespace Kerbside.Game.Ui;

/// <summary>Plays a clip of its own when its object is pressed.</summary>
public class ButtonSound : Component, IPressHandler
{
    public AudioClip? click;

    protected AudioSource source { get; private set; } = null!;

    void IPressHandler.OnPress(PointerEvent pointer) => source.Play();

    protected override void OnStart() => source = Owner.Add(new AudioSource { Clip = click });
}

/// <summary>A button sound that is muted with the game's sound.</summary>
public sealed class ButtonSoundOnClick : ButtonSound
{
    protected override void OnStart()
    {
        base.OnStart();
        SoundSetting.AdditionSoundAudio(source, muteInTimeFreeze: false);
    }
}
