namespace Kerbside.Game.Ui;

/// <summary>
/// A tab button that is normal, chosen, or lit by a red point. The point does not show while it is chosen.
/// </summary>
public sealed class ThreeStateButton : Component
{
    public UiButton? _button;
    public UiImage? redPoint;
    public SceneObject? selectedObj;
    public bool choosed;

    public void SetChoosed(bool setChoosed)
    {
        choosed = setChoosed;
        selectedObj.IfExists()?.Active = setChoosed;
        redPoint.IfExists()?.Enabled = !setChoosed;
    }

    public void SetLight(bool isLight) => redPoint.IfExists()?.Owner.Active = isLight;

    public void SetResPoint(bool setEnable) => SetLight(setEnable);
}
