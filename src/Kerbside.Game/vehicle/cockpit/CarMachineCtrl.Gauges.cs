namespace Kerbside.Game.Vehicle;

// Needles, speed texts and the cab's steering wheel.
public sealed partial class CarMachineCtrl
{
    /// <summary>The gauges flatter the true speed by this much.</summary>
    public const float ShownSpeedFactor = 1.5f;

    // Degrees of a needle for each shown km/h, or each revolution a minute.
    public const float HudSpeedScale = -1.375f;
    public const float HudRevsScale = -0.02f;
    public const float CabSpeedScale = -1.17857f;
    public const float CabRevsScale = -0.02775f;

    /// <summary>Where the temperature needles settle on the move; they creep there at a degree a second.</summary>
    public const float WarmAngle = -40;

    private const float WarmingSpeed = 10; // km/h

    /// <summary>
    /// Tilting is shaky, so within this share of full lock the wheel turns only at this share of its speed.
    /// </summary>
    private const float TiltSteadying = 0.1f;

    public SceneObject insideSpeedArrow = null!;
    public SceneObject insideRpmArrow = null!;
    public SceneObject insideWaterArrow = null!;
    public UiText dirText = null!;
    public UiText speedText = null!;
    public SceneObject steeringWheel = null!;
    public float steeringWheelRotationSpeed = 360; // degrees a second
    public float steeringWheelMaxRotationValue = 540; // degrees at full lock

    private float waterAngle;
    private float nowWheelAngle;
    private int shownSpeed = -1;

    private static void Point(SceneObject needle, float degrees) => needle.LocalEuler = new Vector3(0, 0, degrees);

    private void MoveGauges()
    {
        waterAngle = Scalar.MoveTowards(waterAngle, vehicle.speed < WarmingSpeed ? 0 : WarmAngle, Time.Delta);
        Point(ui.waterArrow, waterAngle);
        Point(insideWaterArrow, waterAngle);
        Point(ui.rpmArrow, vehicle.engineRPM * HudRevsScale);
        Point(insideRpmArrow, vehicle.engineRPM * CabRevsScale);

        var speed = vehicle.speed * ShownSpeedFactor;
        Point(ui.speedArrow, speed * HudSpeedScale);
        Point(insideSpeedArrow, speed * CabSpeedScale);
        if ((int)speed == shownSpeed) return;

        shownSpeed = (int)speed;
        (ui.speedText.Text, speedText.Text) = ($"{shownSpeed}", $"{shownSpeed}km/h");
    }

    private void TurnSteeringWheel()
    {
        var input = VxInputManager.GetAxis("Horizontal");
        var isSteadied = carControlUi!.nowType == CtrlChoose.CtrlType.Tilt
            && MathF.Abs(nowWheelAngle / steeringWheelMaxRotationValue - input) < TiltSteadying;
        var rate = steeringWheelRotationSpeed * (isSteadied ? TiltSteadying : 1);

        nowWheelAngle = Scalar.MoveTowards(nowWheelAngle, input * steeringWheelMaxRotationValue, rate * Time.Delta);
        steeringWheel.LocalEuler = steeringWheel.LocalEuler with { Z = nowWheelAngle };
    }
}
