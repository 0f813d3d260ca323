namespace Kerbside.Game.Core;

/// <summary>Keeps a lamp's light off while no camera sees the lamp.</summary>
public sealed class LampCull : Component
{
    public Light light = null!;

    protected override void OnStart() => light.Enabled = false;

    protected override void OnFrame() => light.Enabled = Require<MeshRenderer>().IsSeen;
}
