/*
 * Writes the animation clips of passengers and drivers as formulas rather than recorded keys.
 * Passenger and Driver pair a name and a length in seconds with a method that poses the skeleton
 * for a time t, which runs from 0 to 1 over the clip. Swing and Hold shape nearly all the motion:
 * Swing for what repeats, Hold for what rises once and returns. Seated clips call Sit first and
 * then pose some joints again, so that order matters. Angles are in degrees, and a negative first
 * angle brings a hanging limb forward.
 */
using static Kerbside.Content.People.Skeleton;

namespace Kerbside.Content.People;

/// <summary>Everything that a person can be seen doing, for someone of one size.</summary>
internal sealed class Moves(float scale)
{
    /// <summary>Metres a second: the pace that the stride is made for.</summary>
    public const float WalkingSpeed = 1.5f;

    /// <summary>
    /// These names, and those in BenchStates, have to match clip names in Passenger letter for
    /// letter.
    /// </summary>
    public static readonly string[] Fidgets = ["LookAround", "CheckWatch", "Stretch", "TapFoot"];
    public static readonly string[] BenchStates = ["Seated", "SwingLegs"];

    /// <summary>The hip joint of anyone on a seat or a bench, in metres above their feet's level.</summary>
    private const float SittingHeight = 0.51f;

    /// <summary>
    /// Each read builds new clips. A walking cycle covers 1.4 m times the scale, so at 1.5 m/s it
    /// lasts 0.93 s at scale 1 and less for shorter people. The remainder in Seated varies its
    /// length with height, about 10.6 s at scale 1 but 7.4 s at 0.79, so that heads do not all turn
    /// together.
    /// </summary>
    public AnimationClip[] Passenger =>
    [
        new("IdleStand", 4, Stand) { Trigger = "Stand" },
        new("IdleWalk", 1.4f * scale / WalkingSpeed, (pose, t) => Walk(pose, t, climb: 0)) { Trigger = "Walk" },
        new("UphillWalk", 0.7f * scale, (pose, t) => Walk(pose, t, climb: 1)),
        new("Seated", 7 + 40 * (scale % 0.13f), Ride),
        new("SwingLegs", 1.5f, SwingLegs),
        new("dance", 1.1f, Dance),
        Gesture("HandUp", 3, Wave),
        Gesture("VehicleHit", 1.1f, Flinch),
        Gesture("LookAround", 3, (pose, t) => pose.Turn(Head, -4, 55 * Swing(t))),
        Gesture("CheckWatch", 2.2f, CheckWatch),
        Gesture("Stretch", 2.2f, Stretch),
        Gesture("TapFoot", 2.4f, TapFoot),
    ];

    public AnimationClip[] Driver =>
    [
        new("IdleDrive", 1, (pose, _) => Drive(pose, 0)),
        new("DriveTurnLeft", 1, (pose, _) => Drive(pose, -1)),
        new("DriveTurnRight", 1, (pose, _) => Drive(pose, 1)),
    ];

    private static AnimationClip Gesture(string name, float seconds, Action<Posture, float> write) =>
        new(name, seconds, write) { Playback = Playback.Gesture };

    /// <summary>
    /// One full wave per unit of phase. Whole multiples, as in Swing(2 * t), end where they began,
    /// so a loop has no jump.
    /// </summary>
    private static float Swing(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Rises to 1, stays, and sinks back to 0 by the end.</summary>
    private static float Hold(float phase, float ramp = 0.15f) => Scalar.SmoothStep(0, 1, Math.Min(phase, 1 - phase) / ramp);

    private static void Stand(Posture pose, float t)
    {
        var sway = Swing(t);
        pose.Move(Hips, Vector3.Right * 0.014f * sway);
        pose.Turn(Chest, Swing(2 * t), 0, 1.5f * sway);
        foreach (var side in Sides)
        {
            // One degree on a 0.77 m leg moves the foot 1.3 cm, which cancels the hips' 1.4 cm
            // sway and keeps the feet planted.
            pose.Turn(Thigh(side), 0, side * 6, side * 1.5f - sway);
            pose.Turn(Arm(side), 3, 0, side * 8);
            pose.Turn(Forearm(side), -14);
        }
    }

    private static void Walk(Posture pose, float t, float climb)
    {
        // Lowest, at -0.048, when t is 0.25 or 0.75 and the legs are furthest apart; level hips
        // would lift the feet off the ground.
        pose.Move(Hips, Vector3.Up * (0.022f * Swing(2 * t + 0.25f) - 0.026f));
        pose.Turn(Hips, 0, 5 * Swing(t));
        pose.Turn(Chest, 4 + 10 * climb, -10 * Swing(t), 1.5f * Swing(t + 0.25f));
        pose.Turn(Head, -3, 5 * Swing(t));
        foreach (var side in Sides)
        {
            var phase = side < 0 ? t : t + 0.5f;
            // Lift is above 0 only from phase 0.7 round to 0.2, about when the leg swings forward,
            // so the knee bends then and stays nearly straight under load.
            var (reach, lift) = (Swing(phase), Math.Max(Swing(phase + 0.3f), 0));
            pose.Turn(Thigh(side), -27 * reach - (10 + 28 * climb) * lift - 3);
            pose.Turn(Shin(side), 6 + (52 + 22 * climb) * lift);
            pose.Turn(Foot(side), 8 * reach - 10 * lift);
            pose.Turn(Arm(side), 28 * reach, 0, side * 7);
            pose.Turn(Forearm(side), -26 + 12 * reach);
        }
    }

    private static void Wave(Posture pose, float t)
    {
        var raised = Hold(t, 0.1f);
        pose.Turn(Chest, 0, -10 * raised, 5 * raised);
        pose.Turn(Arm(1), -15 * raised, 0, 8 + 132 * raised);
        pose.Turn(Forearm(1), 0, 0, (20 + 28 * Swing(7 * t)) * raised);
    }

    private static void Flinch(Posture pose, float t)
    {
        // Shoots up to 0.8 in the first fifth, then fades evenly to 0 at the end.
        var jolt = MathF.Sin(Math.Min(t * 5, 1) * MathF.PI / 2) * (1 - t);
        pose.Turn(Chest, 26 * jolt * MathF.Cos(t * 7));
        pose.Turn(Head, 20 * jolt);
        foreach (var side in Sides)
        {
            pose.Turn(Arm(side), -15 - 130 * jolt, 0, side * 5);
            pose.Turn(Forearm(side), -50);
        }
    }

    private static void CheckWatch(Posture pose, float t)
    {
        var raised = Hold(t);
        // At 0 the arm has the sideways angle and elbow bend of Stand, so the gesture starts and
        // ends close to it.
        pose.Turn(Arm(-1), -45 * raised, 40 * raised, -8 - 30 * raised);
        pose.Turn(Forearm(-1), -14 - 85 * raised);
        pose.Turn(Head, 22 * raised, -8 * raised);
    }

    private static void Stretch(Posture pose, float t)
    {
        var raised = Hold(t, 0.35f);
        pose.Turn(Chest, -9 * raised);
        pose.Turn(Head, -16 * raised);
        foreach (var side in Sides) pose.Turn(Arm(side), -160 * raised, 0, side * (8 + 12 * raised));
    }

    private static void TapFoot(Posture pose, float t)
    {
        var held = Hold(t);
        pose.Turn(Thigh(1), -10 * held, 14);
        // The factor runs from 0 to 2, so the toes rise by up to 24 degrees and never dip below
        // level.
        pose.Turn(Foot(1), -12 * held * (1 + Swing(6 * t)));
        foreach (var side in Sides)
        {
            pose.Turn(Arm(side), 12 * held, 0, side * (8 + 32 * held));
            pose.Turn(Forearm(side), -14, 0, -side * 85 * held);
        }
    }

    private static void Dance(Posture pose, float t)
    {
        var (sway, dip) = (Swing(t), 0.5f + 0.5f * Swing(2 * t));
        pose.Move(Hips, new Vector3(0.05f * sway, -0.05f * dip, 0));
        pose.Turn(Chest, 0, 18 * sway, 8 * sway);
        foreach (var side in Sides)
        {
            // Thigh, shin and foot pitch add up to 0, which keeps the sole flat. Bending by 21
            // degrees shortens the leg by 5 cm, just what the hips drop.
            pose.Turn(Thigh(side), -21 * dip, 0, side * 6 - 4 * sway);
            pose.Turn(Shin(side), 42 * dip);
            pose.Turn(Foot(side), -21 * dip);
            pose.Turn(Arm(side), -80 - side * 60 * sway, 0, side * 20);
            pose.Turn(Forearm(side), -55);
        }
    }

    private void Sit(Posture pose)
    {
        // Short legs dangle, rather than sliding off the seat to reach the floor.
        var hips = SittingHeight / scale;
        // How far the hips are above knee height, in the skeleton's own units: 0.51 - 0.44 = 0.07
        // at scale 1.
        var gap = hips - (HipHeight - ThighLength);
        // The thigh slopes down to close the gap, by 6.8 degrees at 1.8 m tall, and by no more
        // than 10. The clamp gives 0 to anyone too tall for a gap.
        var droop = Math.Min(MathF.Asin(Scalar.Clamp01(gap / ThighLength)) * Scalar.RadiansToDegrees, 10);
        pose.Move(Hips, Vector3.Up * (hips - HipHeight));
        pose.Turn(Chest, -4);
        foreach (var side in Sides)
        {
            pose.Turn(Thigh(side), droop - 90, side * 4);
            // Undoes the thigh's angle, so the shins hang upright.
            pose.Turn(Shin(side), 90 - droop);
            pose.Turn(Arm(side), -14, -side * 14, side * 3);
            pose.Turn(Forearm(side), -50);
        }
    }

    /// <summary>Only the head moves, and only now and then, which keeps a full bus cheap to draw.</summary>
    private void Ride(Posture pose, float t)
    {
        Sit(pose);
        pose.Turn(Head, 0,
            60 * Hold(Scalar.InverseLerp(0.15f, 0.45f, t), 0.25f) - 55 * Hold(Scalar.InverseLerp(0.65f, 0.9f, t), 0.25f));
    }

    private void SwingLegs(Posture pose, float t)
    {
        Sit(pose);
        pose.Turn(Head, 0, 0, 5 * Swing(t));
        foreach (var side in Sides) pose.Turn(Shin(side), 68 + side * 14 * Swing(t));
    }

    private void Drive(Posture pose, int turn)
    {
        Sit(pose);
        pose.Turn(Chest, 14, 5 * turn, -3 * turn);
        pose.Turn(Head, -12, 18 * turn);
        // Less than Sit's 80 to 90 degrees, which puts the feet forward.
        foreach (var side in Sides) pose.Turn(Shin(side), 62);
    }
}
