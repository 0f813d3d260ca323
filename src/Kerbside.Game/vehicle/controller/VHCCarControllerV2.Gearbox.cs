/*
 * Works the clutch and picks the gear. UpdateGearbox eases clutchInput first, then asks the
 * automatic or manual choice for a gear and runs ChangeGear as a routine; until that ends,
 * changingGear blocks further choices. A null choice keeps the gear.
 */
namespace Kerbside.Game.Vehicle;

public sealed partial class VHCCarControllerV2
{
    private const int Reverse = -1;

    public int totalGears = 6;

    /// <summary>The top speed of each gear, rising. Below the first, the clutch slips.</summary>
    public float[] gearSpeed = [];

    /// <summary>In seconds.</summary>
    public float gearShiftingDelay = 0.35f;

    public bool automaticGear = true;

    /// <summary>Off, reverse needs the brake pedal to be lifted at a crawl first.</summary>
    public bool autoReverse = true;

    private float clutchInput;
    private bool canGoReverseNow;

    /// <summary>Counts from 0, and is 0 in reverse.</summary>
    public int currentGear { get; private set; }

    public bool reverseGear { get; private set; }

    public bool changingGear { get; private set; }

    private void PermitReverse()
    {
        // When neither condition holds, the last answer stands, so a permission won at a crawl
        // outlasts the press of the brake that then selects reverse.
        if (autoReverse || (brakeInput < PedalThreshold && speed < WalkingPace)) canGoReverseNow = true;
        else if (brakeInput > 0 && ForwardVelocity > 1) canGoReverseNow = false;
    }

    private void UpdateGearbox()
    {
        WorkClutch();
        if (changingGear) return;

        if ((automaticGear ? AutomaticChoice() : ManualChoice()) is { } gear) StartRoutine(ChangeGear(gear));
    }

    private void WorkClutch()
    {
        var biting = Scalar.Lerp(0.25f, 0, wheelRPMToSpeed / gearSpeed[0]);
        // Above first gear's top speed the clutch opens only for a shift; below it, the handbrake
        // opens it fully and otherwise the throttle closes it. With a first gear of 40 and wheels
        // at 20 km/h, full throttle aims at 0.125 and no throttle at 1.
        var (target, rate) = speed > gearSpeed[0] ? (changingGear ? 1 : 0, 10)
            : handbrakeInput >= PedalThreshold ? (1, 10)
            : (Scalar.Lerp(1, biting, Throttle), 50);
        clutchInput = Scalar.Lerp(clutchInput, target, rate * Time.Delta);
    }

    private int? AutomaticChoice()
    {
        if (!reverseGear && brakeInput > PedalThreshold && ForwardVelocity < 1 && canGoReverseNow) return Reverse;
        if (reverseGear && gasInput > PedalThreshold) return 0;

        var mayShiftUp = currentGear < totalGears - 1 && !driftingNow && FrontLeftWheelCollider.Rpm > 0;
        // The margins overlap to stop hunting between gears: with a first gear of 40, it shifts up
        // at 44 and back only below 36.
        if (mayShiftUp && speed >= gearSpeed[currentGear] * 1.1f) return currentGear + 1;
        if (currentGear > 0 && speed < gearSpeed[currentGear - 1] * 0.9f) return currentGear - 1;
        return null;
    }

    private int? ManualChoice()
    {
        // Reverse also has currentGear 0, so shifting up from it must give 0, not 1. Shifting down
        // from 0 gives -1, which is Reverse.
        if (Axes.WasPressed("VHCShiftUp") && currentGear < totalGears - 1) return reverseGear ? 0 : currentGear + 1;
        return Axes.WasPressed("VHCShiftDown") ? currentGear - 1 : null;
    }

    private IEnumerable<Wait> ChangeGear(int gear)
    {
        changingGear = true;
        if (gearShiftingClips.Length > 0)
        {
            PlayOnce("Gear Shifting AudioSource", Rng.Pick(gearShiftingClips), 20, 20, maxGearShiftingSoundVolume);
        }

        // The old gear stays in force during the wait.
        yield return Wait.Seconds(gearShiftingDelay);
        (currentGear, reverseGear, changingGear) = (Math.Max(gear, 0), gear == Reverse, false);
    }
}
