namespace Kerbside.Game.Vehicle;

/// <summary>
/// An older throttle button. It writes to the <see cref="SoftAxes"/>, which the vehicle does not read.
/// </summary>
public sealed class ThrottleCtrl1 : Component, IPressHandler, IReleaseHandler
{
    /// <summary>On is forward.</summary>
    public UiToggle gears = null!;

    public string Name = "";

    void IPressHandler.OnPress(PointerEvent pointer) => SoftAxes.Set(Name, gears.IsOn ? 1 : -1);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => SoftAxes.Set(Name, 0);
}
