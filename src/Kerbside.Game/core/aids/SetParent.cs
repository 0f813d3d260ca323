namespace Kerbside.Game.Core;

/// <summary>Frees its object from its parent at the start, leaving it where it is.</summary>
public sealed class SetParent : Component
{
    protected override void OnStart() => Owner.SetParent(null);
}
