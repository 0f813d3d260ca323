namespace Kerbside.Game.Level;

/// <summary>Gives some people one thing to carry.</summary>
public sealed class RandomObjectInHand : Component
{
    public SceneObject[] inHandObjects = [];

    /// <summary>The chance, in percent.</summary>
    public int pesent = 50;

    protected override void OnStart()
    {
        foreach (var thing in inHandObjects) thing.Active = false;
        if (Rng.Range(0, 100) < pesent) Rng.Pick(inHandObjects).Active = true;
    }
}
