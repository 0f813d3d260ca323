namespace Kerbside.Game.Core;

/// <summary>A sound group for buttons and events to bind to.</summary>
public sealed class AudioPlaySound : Component
{
    public string audioGroupName = "";

    public void PlaySound() => Sounds.Play(audioGroupName);
}
