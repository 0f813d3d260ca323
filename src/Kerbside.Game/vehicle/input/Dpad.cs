namespace VxControls;

/// <summary>Holds several pedals and gives each press to the first one under the pointer.</summary>
public sealed class Dpad : Component, IPressHandler, IReleaseHandler
{
    public DpadAxis[] DpadAxis = [];

    public void OnPress(PointerEvent pointer) => PedalAt(pointer.Position)?.Press(pointer.Id);

    public void OnRelease(PointerEvent pointer) => Release(pointer.Id);

    internal DpadAxis? PedalAt(Vector2 pixel) =>
        Array.Find(DpadAxis, pedal => pedal.IsRunning && pedal.RectangleContainsScreenPoint(pixel));

    internal void Release(int pointerId)
    {
        foreach (var pedal in DpadAxis) pedal.TryRelease(pointerId);
    }

    protected override void OnCreate() => Owner.GetOrAdd<DpadInputHelper>();
}
