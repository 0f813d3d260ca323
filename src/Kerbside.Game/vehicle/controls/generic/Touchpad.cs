namespace VxControls;

/// <summary>An area whose axes are the pixels that a finger moved over it in its last drag.</summary>
public sealed class Touchpad : TwoAxisControl, IPressHandler, IReleaseHandler, IDragHandler
{
    /// <summary>A finger that has not moved for more frames than this is at rest.</summary>
    private const int StaleFrames = 2;

    /// <summary>The axes coast to rest after the finger has left.</summary>
    public bool PreserveInertia = true;

    public float Friction = 3; // per second
    public ControlMovementDirection ControlMoveAxis = ControlMovementDirection.Both;

    private bool isTweaking;
    private int lastDragFrame;

    bool IDragHandler.DragsAtOnce => true;

    public void Press(Vector2 movement)
    {
        isTweaking = true;
        Drag(movement);
    }

    public void Drag(Vector2 movement) => (Value, lastDragFrame) = (movement * MaskOf(ControlMoveAxis), Time.FrameCount);

    public void Release() => LetGo();

    // The way to the pad is no movement over it.
    void IPressHandler.OnPress(PointerEvent pointer) => Press(Vector2.Zero);

    void IDragHandler.OnDrag(PointerEvent pointer) => Drag(pointer.Delta);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => Release();

    protected override void OnFrame()
    {
        if (isTweaking && Time.FrameCount - lastDragFrame > StaleFrames) Value = Vector2.Zero;
        else if (!isTweaking && PreserveInertia) Value = Value.LerpTo(Vector2.Zero, Friction * Time.Delta);
    }

    protected override void LetGo()
    {
        isTweaking = false;
        if (!PreserveInertia) Value = Vector2.Zero;
    }
}
