/*
 * Judges the player's current car a single time against up to four demands. OnStart books Check
 * for CheckDelay seconds later, and Check reads the record of the car in use and hands one
 * combined verdict to CompleteIf. Nothing looks again afterwards, so a verdict of false leaves the
 * task open.
 */
namespace Kerbside.Game.Level;

/// <summary>
/// Done if the player has brought a certain bus, paint, tyres or upgrade. It looks once, soon after the start.
/// </summary>
public sealed class CarNeedDetect : TaskDetector
{
    private const float CheckDelay = 2;
    private const int FullLevel = 5;

    public bool needCar, needPaint, needWheel, needFullLevel;
    public string CarName = "";
    public int paintId = 1;
    public int wheelId = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(needCar, nameof(needCar));
        RegisterValue(CarName, nameof(CarName));
        RegisterValue(needPaint, nameof(needPaint));
        RegisterValue(paintId, nameof(paintId));
        RegisterValue(needWheel, nameof(needWheel));
        RegisterValue(wheelId, nameof(wheelId));
        RegisterValue(needFullLevel, nameof(needFullLevel));
        RegisterValue(missionId, nameof(missionId));
    }

    protected override void OnStart() => CallAfter(CheckDelay, Check);

    private void Check()
    {
        if (GameDataExtensions.TryGetCustom<CarDataRecord>(Main.Sington.GetUserData().nowcar) is not { } car) return;

        // A demand whose flag is off passes by itself, and those switched on must all hold
        // together. With needCar and needFullLevel on, the right car at level 4 does not complete
        // the task.
        CompleteIf((!needCar || car.Key == CarName)
            && (!needPaint || car.nowpaint.Key.Contains("Paint" + paintId))
            && (!needWheel || car.nowwheel.Key.Contains("Wheel" + wheelId))
            && (!needFullLevel || car.nowLevel == FullLevel));
    }
}
