namespace Kerbside.Game.Core;

/// <summary>Plays a sound group from its start until it is disabled.</summary>
public sealed class SceneSoundPlay : Component
{
    public string soundName = "Water_OceanLoop";

    protected override void OnStart() => Sounds.Play(soundName);

    protected override void OnDisable() => Sounds.Stop(soundName);
}
