namespace VxControls;

/// <summary>
/// Works the pad on its object from the bare mouse, so that it answers even where other graphics lie over it.
/// </summary>
public sealed class TouchpadInputHelper : BaseInputHelper
{
    private const float PixelsPerMouseUnit = 10;
    private const float LeastSquaredMovement = 1e-9f;

    private bool following;

    protected override void OnFrame()
    {
        var pad = Require<Touchpad>();
        var movement = new Vector2(Axes.Value("Mouse X"), Axes.Value("Mouse Y")) * PixelsPerMouseUnit;
        if (!following)
        {
            following = Mouse.WasPressed && Owner.UiRect.ContainsPixel(Mouse.Position);
            if (following) pad.Press(Vector2.Zero);
        }
        else if (!Mouse.IsHeld)
        {
            following = false;
            pad.Release();
        }
        else if (movement.LengthSquared() > LeastSquaredMovement)
        {
            pad.Drag(movement);
        }
    }

    protected override void OnDisable() => following = false;
}
