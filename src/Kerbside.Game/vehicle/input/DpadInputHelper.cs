namespace VxControls;

/// <summary>
/// Presses the pedals of the <see cref="Dpad"/> on its object by the raw mouse, unless a panel covers them.
/// </summary>
public sealed class DpadInputHelper : BaseInputHelper
{
    private Dpad _linkedDpad = null!;

    protected override void OnCreate() => _linkedDpad = Require<Dpad>();

    protected override void OnFrame()
    {
        if (Mouse.WasReleased) _linkedDpad.Release(MouseFingerId);
        if (!Mouse.WasPressed) return;

        if (_linkedDpad.PedalAt(Mouse.Position) is { } pedal && UiHits.CanReach(pedal.Owner)) pedal.Press(MouseFingerId);
    }
}
