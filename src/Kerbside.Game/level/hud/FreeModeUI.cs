namespace Kerbside.Game.Level;

/// <summary>Shows one set of objects in free mode and another outside it.</summary>
public sealed class FreeModeUI : Component
{
    public SceneObject[] freeModeUI = [];
    public SceneObject[] nomalModeUI = [];

    protected override void OnStart()
    {
        var isFree = ModeInfo.GetSington().IsInFreeMode();
        foreach (var part in freeModeUI) part.Active = isFree;
        foreach (var part in nomalModeUI) part.Active = !isFree;
    }
}
