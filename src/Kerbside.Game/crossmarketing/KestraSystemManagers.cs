namespace Kerbside.Game.CrossMarketing;

/// <summary>The cross-marketing manager, as it is with no server to ask: it shows nothing.</summary>
public sealed partial class KestraSystemManagers : Component
{
    public static KestraSystemManagers? Instance => SceneObject.Find<KestraSystemManagers>();

    public bool InShowingInterstitalTypeKestraItem => false;

    public bool InShowingKestraMoregames => false;
}
