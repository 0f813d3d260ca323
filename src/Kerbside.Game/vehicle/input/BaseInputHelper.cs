namespace VxControls;

/// <summary>
/// The base of the readers that take the mouse straight from the device, beside the canvas's own events.
/// </summary>
public abstract class BaseInputHelper : Component
{
    protected const int MouseFingerId = 255;
}
