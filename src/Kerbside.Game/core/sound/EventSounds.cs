namespace Kerbside.Game.Core;

/// <summary>Answers the messages that a named tween sends its own object as it starts to show or hide.</summary>
public sealed class EventSounds : Component
{
    public string showSound = "";
    public string hideSound = "";

    private void ZELDUIShow() => Sounds.Play(showSound);

    private void ZELDUIHide() => Sounds.Play(hideSound);
}
