namespace Kerbside.Game.Vehicle;

/// <summary>The cockpit.</summary>
public sealed partial class CarMachineCtrl : Component
{
    public Component? carControlUi;
}
