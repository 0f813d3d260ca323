namespace Kerbside.Game.Core;

/// <summary>Destroys its object after some seconds of game time.</summary>
public sealed class DelayDistroy : Component
{
    public float dalaySecond = 10;

    protected override void OnStart() => Owner.Destroy(dalaySecond);
}
