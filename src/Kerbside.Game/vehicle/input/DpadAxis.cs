namespace VxControls;

/// <summary>
/// A pedal or arrow of a <see cref="Dpad"/>: it sets its axis while held. In free mode the throttle burns fuel.
/// </summary>
public sealed class DpadAxis : Component
{
    private const int NoFinger = -1;

    private static readonly List<DpadAxis> items = [];

    public string AxisName = "";

    /// <summary>The value while held, clamped to -1..1.</summary>
    public float AxisMultiplier;

    /// <summary>A brake, which needs no fuel.</summary>
    public bool isBreak;

    private List<UiRect> rects = [];
    private VirtualAxis _virtualAxis = null!;
    private bool useOil;

    /// <summary>The pointer that holds the pedal, or -1.</summary>
    public int LastFingerId { get; private set; } = NoFinger;

    private static OilAdder Fuel => OilAdder.GetSington();

    public static void ForceReleaseAllItems()
    {
        foreach (var pedal in items) pedal.TryForceRelease();
    }

    public bool RectangleContainsScreenPoint(Vector2 pixel) => rects.Exists(rect => rect.Exists() && rect.ContainsPixel(pixel));

    public void Press(int pointerId)
    {
        _virtualAxis.Value = Math.Clamp(AxisMultiplier, -1, 1);
        LastFingerId = pointerId;
        if (!useOil) return;

        Fuel.decreaseOil = true;
        LetGoIfDry();
    }

    public void TryRelease(int pointerId)
    {
        if (LastFingerId != pointerId || pointerId == NoFinger) return;

        if (useOil) OilAdder.sington.IfExists()?.decreaseOil = false;
        _virtualAxis.Value = 0;
        LastFingerId = NoFinger;
    }

    public void TryForceRelease()
    {
        if (_virtualAxis.Value != 0) Log.Error($"{Owner.Name}:{AxisName} relsease from {_virtualAxis.Value}");
        TryRelease(LastFingerId);
    }

    protected override void OnCreate()
    {
        rects = Owner.GetAllInChildren<UiRect>();
        _virtualAxis = new VirtualAxis(AxisName);
    }

    protected override void OnStart() => useOil = !isBreak && ModeInfo.GetSington().IsInFreeMode();

    protected override void OnEnable()
    {
        VxInputManager.RegisterVirtualAxis(_virtualAxis);
        items.Add(this);
    }

    protected override void OnFrame()
    {
        if (LastFingerId == NoFinger) return;

        // The direction may be switched under a held pedal.
        _virtualAxis.Value = Math.Clamp(AxisMultiplier, -1, 1);
        if (useOil) LetGoIfDry();
    }

    protected override void OnDisable()
    {
        TryForceRelease();
        VxInputManager.UnregisterVirtualAxis(_virtualAxis);
        items.Remove(this);
    }

    private void LetGoIfDry()
    {
        if (Fuel.OilPesent() > 0) return;

        TryRelease(LastFingerId);
        Fuel.DecreasePLayerLife(0); // drawing on an empty tank is what offers the refuel
    }
}
