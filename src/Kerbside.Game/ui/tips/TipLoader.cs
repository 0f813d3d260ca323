namespace Kerbside.Game.Ui;

/// <summary>The close action of a tip, for its button to be bound to.</summary>
public sealed class TipLoader : Component
{
    public void destroySelf() => Owner.Destroy();
}
