namespace VxControls;

[Flags]
public enum ControlMovementDirection { Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

/// <summary>An on-screen control that offers a pair of axes to the hub while it is enabled.</summary>
public abstract class TwoAxisControl : Component
{
    public string HorizontalAxisName = "Horizontal";
    public string VerticalAxisName = "Vertical";

    private VirtualAxis? horizontal;
    private VirtualAxis? vertical;

    protected Vector2 Value
    {
        get => new(horizontal!.Value, vertical!.Value);
        set => (horizontal!.Value, vertical!.Value) = (value.X, value.Y);
    }

    /// <summary>1 on each axis that is allowed, else 0.</summary>
    protected static Vector2 MaskOf(ControlMovementDirection allowed) =>
        new(allowed.HasFlag(ControlMovementDirection.Horizontal) ? 1 : 0, allowed.HasFlag(ControlMovementDirection.Vertical) ? 1 : 0);

    protected override void OnEnable()
    {
        VxInputManager.RegisterVirtualAxis(horizontal ??= new VirtualAxis(HorizontalAxisName));
        VxInputManager.RegisterVirtualAxis(vertical ??= new VirtualAxis(VerticalAxisName));
    }

    protected override void OnDisable()
    {
        LetGo();
        Value = Vector2.Zero;
        VxInputManager.UnregisterVirtualAxis(horizontal!);
        VxInputManager.UnregisterVirtualAxis(vertical!);
    }

    /// <summary>The finger has left, or the control has been hidden under it.</summary>
    protected abstract void LetGo();
}
