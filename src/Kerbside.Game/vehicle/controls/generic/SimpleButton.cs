namespace VxControls;

/// <summary>Holds a button of the hub for as long as it is pressed.</summary>
public sealed class SimpleButton : Component, IPressHandler, IReleaseHandler
{
    public string ButtonName = "Jump";

    private VirtualButton? button;

    void IPressHandler.OnPress(PointerEvent pointer) => button!.Press();

    void IReleaseHandler.OnRelease(PointerEvent pointer) => button!.Release();

    protected override void OnEnable() => VxInputManager.RegisterVirtualButton(button ??= new VirtualButton(ButtonName));

    protected override void OnDisable()
    {
        button!.Release();
        VxInputManager.UnregisterVirtualButton(button);
    }
}
