namespace Kerbside.Game.Tools;

/// <summary>Shows one of three kinds of snow, or none.</summary>
public sealed class Snow : Component
{
    public SceneObject Blizzard = null!, FastSnow = null!, FluffySnow = null!;

    public void Show(SceneObject? effect)
    {
        foreach (var kind in (SceneObject[])[Blizzard, FastSnow, FluffySnow]) kind.Active = kind == effect;
    }

    public void Close() => Show(null);

    protected override void OnCreate() => Close();
}
