namespace Kerbside.Game.Economy;

/// <summary>The low-fuel warning, which goes by itself.</summary>
public sealed class OilTip : Component
{
    protected override void OnCreate() => Owner.Destroy(3);
}
