namespace Kerbside.Game.Vehicle;

/// <summary>An on-screen control that offers one axis to the hub while it is enabled.</summary>
public abstract class AxisControl(string defaultAxisName) : Component
{
    public string axisName = defaultAxisName;

    private VirtualAxis? valueAxis;

    protected float Value
    {
        get => valueAxis?.Value ?? 0;
        set => valueAxis?.Value = value;
    }

    protected override void OnEnable() => VxInputManager.RegisterVirtualAxis(valueAxis ??= new VirtualAxis(axisName));

    protected override void OnDisable()
    {
        LetGo();
        Value = 0;
        VxInputManager.UnregisterVirtualAxis(valueAxis!);
    }

    /// <summary>
    /// Forgets whatever was held, or a control hidden under a finger would still be steering when shown again.
    /// </summary>
    protected virtual void LetGo() { }
}
