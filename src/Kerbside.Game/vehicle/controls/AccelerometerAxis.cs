namespace Kerbside.Game.Vehicle;

/// <summary>Steers by leaning the device.</summary>
public sealed class AccelerometerAxis() : AxisControl("Horizontal")
{
    private const float IndicatorLean = 30; // degrees at full lock

    public float gyroTiltMultiplier = 2;

    /// <summary>Leans with the device, as there is no device to look at.</summary>
    public SceneObject? indicator;

    protected override void OnFrame()
    {
        Value = Axes.Accelerometer.X * gyroTiltMultiplier;
        indicator?.LocalEuler = new Vector3(0, 0, -Value * IndicatorLean);
    }
}
