namespace Kerbside.Game.Core;

/// <summary>Lets its object survive scene loads.</summary>
public sealed class Dontde : Component
{
    /// <summary>For authoring: destroys every object named "Tree".</summary>
    public void sas()
    {
        while (SceneObject.Find("Tree") is { } tree) tree.DestroyNow();
    }

    protected override void OnStart() => Owner.KeepAcrossScenes();
}
