namespace Kerbside.Game.Level;

/// <summary>Lets a scene choose the people who wait at its stops.</summary>
public sealed class BusContainer : Component
{
    private static BusContainer? sington;

    public PeoplePrefabLoader? peoplePrefabLoader;

    /// <summary>The scene's own loader, or else the standard one.</summary>
    public PeoplePrefabLoader Loader => peoplePrefabLoader.IfExists() ?? PeoplePrefabLoader.GetSington();

    public static BusContainer GetSington() =>
        sington.Exists() ? sington : sington = new SceneObject("BusContainerSington").Add<BusContainer>();

    protected override void OnCreate()
    {
        if (!sington.Exists()) sington = this;
        else if (sington != this) Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        if (sington == this) sington = null;
    }
}
