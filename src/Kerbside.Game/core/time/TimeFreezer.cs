namespace Kerbside.Game.Core;

/// <summary>Holds a freeze lock while its object is shown, always or only in some scenes.</summary>
public sealed class TimeFreezer : Component
{
    public bool alwaysFreeze;
    public bool alwaysUnFreeze;

    /// <summary>It also acts in any scene whose name contains one of these, whatever the case.</summary>
    public List<string> freezeTimeSceneKeywords = [];

    private bool SceneMatches =>
        freezeTimeSceneKeywords.Exists(word => SceneLoader.ActiveSceneName.Contains(word, StringComparison.OrdinalIgnoreCase));

    public void FreezeTime() => FreezeTime(Owner);

    public void UnFreezeTime() => UnFreezeTime(Owner);

    public void FreezeTime(SceneObject holder) => TimeManager.FreezeTime(holder);

    public void UnFreezeTime(SceneObject holder) => TimeManager.UnFreezeTime(holder);

    protected override void OnEnable()
    {
        if (alwaysFreeze || SceneMatches) FreezeTime();
    }

    protected override void OnDisable()
    {
        if (alwaysUnFreeze || SceneMatches) UnFreezeTime();
    }
}
