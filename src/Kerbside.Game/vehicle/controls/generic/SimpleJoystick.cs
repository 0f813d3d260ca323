namespace VxControls;

/// <summary>A stick on a base, both children of the area that takes the touch.</summary>
public class SimpleJoystick : TwoAxisControl, IPressHandler, IReleaseHandler, IDragHandler
{
    public UiRect JoystickBase = null!;
    public UiRect Stick = null!;

    /// <summary>The travel that gives full deflection, in canvas units.</summary>
    public float MovementRange = 50;

    /// <summary>The base trails a finger that goes beyond the range.</summary>
    public bool MoveBase = true;

    public bool SnapsToFinger = true;
    public bool HideOnRelease;
    public ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;

    private Vector2 stickAtRest;
    private Vector2 baseAtRest;
    private Vector2 reference;

    bool IDragHandler.DragsAtOnce => true;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (SnapsToFinger) JoystickBase.AnchoredPosition = reference = Stick.AnchoredPosition = Under(pointer);
        else Follow(pointer);

        Show(true);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnCreate()
    {
        (stickAtRest, baseAtRest, reference) = (Stick.AnchoredPosition, JoystickBase.AnchoredPosition, Stick.AnchoredPosition);
        Show(false);
    }

    protected override void LetGo()
    {
        (Stick.AnchoredPosition, JoystickBase.AnchoredPosition, reference) = (stickAtRest, baseAtRest, stickAtRest);
        Value = Vector2.Zero;
        Show(false);
    }

    /// <summary>Turns one axis's deflection, -1 to 1, into its value.</summary>
    protected virtual float Shape(float deflection) => deflection;

    private void Follow(PointerEvent pointer)
    {
        var offset = (Under(pointer) - reference) * MaskOf(JoystickMoveAxis);
        var within = offset.ClampLength(MovementRange);
        if (MoveBase && SnapsToFinger)
        {
            reference += offset - within;
            JoystickBase.AnchoredPosition += offset - within;
        }

        Stick.AnchoredPosition = reference + within;
        Value = new Vector2(Shape(within.X / MovementRange), Shape(within.Y / MovementRange));
    }

    /// <summary>The anchored position that puts the stick under the pointer.</summary>
    private Vector2 Under(PointerEvent pointer) => Stick.AnchoredPosition + Stick.ScreenToLocal(pointer.Position);

    private void Show(bool held)
    {
        if (HideOnRelease) JoystickBase.Owner.Active = Stick.Owner.Active = held;
    }
}
