namespace Kerbside.Game.Economy;

/// <summary>The fuel gauge.</summary>
public sealed class OiShowlPanel : Component
{
    public SceneObject? oilTipObj;

    public void destroyOilShowPanel() => oilTipObj.IfExists()?.Destroy();
}
