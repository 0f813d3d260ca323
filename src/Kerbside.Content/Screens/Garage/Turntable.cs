namespace Kerbside.Content.Screens;

/// <summary>
/// Shows off the bus: sways it, turns it as its object is dragged, keeps it framed, and celebrates what is bought.
/// </summary>
internal sealed class Turntable : Component, IDragHandler
{
    /// <summary>Front and doors towards the camera.</summary>
    private const float BestYaw = 126;

    private const float Sway = 9; // degrees each way
    private const float SwayPeriod = 16; // s
    private const float DegreesPerScreen = 300; // of a drag as long as the window is high
    private const float Friction = 2.5f; // per second
    private const float DesignAspect = 16f / 9;
    private const float FieldOfView = 30; // degrees, at the design aspect and wider

    private float yaw = BestYaw;
    private float spin;
    private float distance;
    private float wantedDistance;
    private float aimHeight;
    private float wantedAimHeight;
    private bool isHeld;
    private int shown = -1;

    public required Garage Garage { get; init; }

    public required SceneObject Table { get; init; }

    public required Camera Eye { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    public required ParticleEmitter Sparkles { get; init; }

    private SceneObject Bus => Garage.carShows[Garage.nowCar];

    /// <summary>A lap of honour.</summary>
    public void CelebrateBus()
    {
        Confetti.Play();
        Sounds.Play("LevelComplete");
        spin = (360 + Scalar.DeltaAngle(yaw, BestYaw)) * Friction;
        CelebratePart();
    }

    public void CelebratePart()
    {
        Sparkles.Play();
        Bounce(new Vector3(1.03f, 0.86f, 1.03f), 0.8f, Ease.OutElastic);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => (isHeld, spin) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var turn = -pointer.Delta.X / App.ScreenSize.Y * DegreesPerScreen;
        yaw += turn;
        spin = float.Lerp(spin, turn / Math.Max(Time.RealDelta, 0.01f), 0.4f);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => isHeld = false;

    protected override void OnCreate()
    {
        Garage.pageShown.Listen(PresentBus);
        Garage.vehicleUnlocked.Listen(CelebrateBus);
        Garage.vehicleImproved.Listen(CelebratePart);
    }

    /// <summary>
    /// Only the garage shows every bus; a drive needs the chosen one alone, so the rest are let go and built again on
    /// the next visit, behind its loading screen.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var car in Garage.cars) Resources.Unload("ShowBus/" + car.toshow);
        BusMeshes.KeepOnly(Garage.GetNowCar().toshow);
        Showroom.LetGo();
    }

    protected override void OnLateFrame()
    {
        var seconds = Math.Min(Time.RealDelta, 0.1f);
        var settling = 1 - MathF.Exp(-Friction * seconds);
        if (!isHeld) yaw += spin * settling / Friction;
        spin -= spin * settling;
        Table.LocalRotation = Quaternion.FromYaw(yaw + Sway * (float)Math.Sin(Time.RealElapsed / SwayPeriod * Math.Tau));

        (distance, aimHeight) =
            (Scalar.Lerp(distance, wantedDistance, 2 * settling), Scalar.Lerp(aimHeight, wantedAimHeight, 2 * settling));
        Film();
    }

    private void PresentBus()
    {
        if (shown == Garage.nowCar) return;

        var design = BusDesign.Of(Garage.GetNowCar().toshow);
        wantedDistance = 5.5f + 0.9f * design.Length + 1.5f * design.Height;
        wantedAimHeight = 0.42f * design.Height;
        if (shown < 0) (distance, aimHeight) = (1.15f * wantedDistance, wantedAimHeight);
        else Bounce(new Vector3(0.85f), 0.3f, Ease.OutBack);

        shown = Garage.nowCar;
        spin = Scalar.DeltaAngle(yaw, BestYaw) * Friction;
    }

    private void Bounce(Vector3 from, float seconds, Ease ease)
    {
        Tween.StopAllOf(Bus);
        Bus.LocalScale = from;
        Bus.TweenScale(1, seconds).Eased(ease).On(Clock.Real);
    }

    private void Film()
    {
        // A window narrower than the design shows more above and below, not less at the sides.
        var narrowing = Math.Max(DesignAspect * App.ScreenSize.Y / Math.Max(App.ScreenSize.X, 1), 1);
        Eye.FieldOfView =
            2 * MathF.Atan(MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) * narrowing) * Scalar.RadiansToDegrees;

        // It looks past the bus, which leaves the right of the picture to the cards.
        Eye.Owner.Position = new Vector3(0, 1.2f + 0.13f * distance, -distance);
        Eye.Owner.LookAt(new Vector3(0.06f * distance, aimHeight, 0));
    }
}
