using Kerbside.Content.Cities;
using Kerbside.Game.Level;
using Kerbside.Game.Vehicle;

namespace Kerbside.Testing;

// A beginner at the wheel. It knows which keys its fingers hold, but sees the street late, decides seldom, misjudges
// the bus's heading and parks by what it sees of the box. What it meets on the way is measured, not avoided.
public sealed partial class TestDriver
{
    private const float Lateness = 0.3f; // s
    private const float Deliberation = 0.2f; // s between decisions, so also the shortest press
    private const float WorstMisjudgement = 15; // degrees
    private const float WheelRate = 3; // of the wheel's travel a second, as a held arrow turns it
    private const float BeginnersSpeed = 30; // km/h
    private const float HandOver = 30; // m before the box, where the box takes over from the map
    private const int Attempts = 4;
    private const float SideCorrection = 0.3f; // m, by which a red side line moves the aim off it; half that once it swaps sides
    private const float EndCorrection = 1.5f; // m, the same for a red end line
    private const float RedSeen = 0.5f; // s that a red line shows before the driver gives the try up
    private const float BackOff = 10; // m behind the box's middle, from where a try starts again

    // Seconds. Slow to react, a person aims further ahead and turns the wheel sooner for a bend, or it weaves.
    private const float AimAhead = 2;
    private const float WheelAhead = 0.2f + Lateness + Deliberation;

    // As a player would call it: the gas held and the bus not moving.
    private const float StuckSpeed = 0.5f; // m/s
    private const float StuckAfter = 3; // s

    private readonly Queue<Sight> sights = new();
    private Beginner? novice;

    /// <summary>
    /// A driver with a beginner's limits: it reacts 0.3 s late, decides five times a second, holds a key for at least
    /// 0.2 s and misjudges its aim by up to 15 degrees. It takes its way from the lanes and parks by the box it sees.
    /// </summary>
    public static TestDriver Novice(Play play, int seed) =>
        new(play) { novice = new Beginner(new Random(seed)), CruisingSpeed = BeginnersSpeed };

    /// <summary>Seconds from first entering each box that was parked in until it was done.</summary>
    public IReadOnlyList<float> ParkingTimes => novice?.Parked ?? [];

    /// <summary>Why each try at a box that did not take was given up, as the box showed it: "left red", "outside the box".</summary>
    public IReadOnlyList<string> Retries => novice?.Retries ?? [];

    /// <summary>Seconds of each time that the bus stood under 0.5 m/s for 3 s or more with the gas held.</summary>
    public IReadOnlyList<float> StuckTimes => novice?.Stuck ?? [];

    /// <summary>The novice's way to a station: the lanes as the map shows them, then the box as it looks.</summary>
    private TestDriver BeginnerDriveTo(Destination place)
    {
        var route = City.Lanes.Route(Pose, place);
        var end = route.At(route.Length);
        var box = SceneObject.FindAll<ParkArea>().Where(area => area.IsRunning && !area.succeed)
            .MinBy(area => Vector3.Distance(area.Owner.Position, end));
        if (box is null || Vector3.Distance(box.Owner.Position, end) > 15)
            throw new PlayException($"No box shows at {place.Name}.", []);

        return ParkAlong(route, box, 1, HandOver);
    }

    /// <summary>Along a line that leads to a box, and into the box as it looks from some way before it.</summary>
    /// <param name="direction">-1 backs along the line and into the box.</param>
    /// <param name="handOver">Metres before the box where the driver stops following the line.</param>
    public TestDriver ParkAlong(Polyline path, ParkArea box, int direction, float handOver = HandOver / 2)
    {
        var leaving = path.Nearest(box.Owner.Position) - handOver;
        if (leaving > 5)
        {
            if (direction < 0) Shift(forward: false);
            Drive(new Polyline(path.Between(0, leaving)), direction, through: true);
        }

        return ParkIn(box, direction);
    }

    /// <summary>
    /// Drives into a box, aiming at its middle as it is marked, and tries again from further back until it takes.
    /// </summary>
    /// <param name="direction">-1 backs into it.</param>
    public TestDriver ParkIn(ParkArea box, int direction = 1)
    {
        novice?.Watch(box);
        var (right, ahead, lastAcross, sideStep) = (0f, 0f, 0f, SideCorrection);
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            var marked = new GroundPose(box.Owner.Position, box.Owner.Forward.Heading).Offset(right, ahead);
            var way = Approach(Pose, marked, direction);
            if (direction > 0) Follow(way);
            else Reverse(way);
            if (!box.Exists() || box.succeed || StopWhen?.Invoke() == true) return this;

            // The hold bar fills while the bus is in; a player waits for it, or for a moment once a red line says that
            // it will not, then backs off to try again.
            play.Hold(Key.S);
            var red = 0f;
            for (var waited = 0f; waited < 4 && red < RedSeen && box.Exists() && !box.succeed && StopWhen?.Invoke() != true;
                waited += play.FrameTime)
            {
                Frame();
                red = box.Exists() && Array.Exists(box.Sides, side => side.hitCount > 0) ? red + play.FrameTime : 0;
            }

            play.Release(Key.S);
            if (!box.Exists() || box.succeed || StopWhen?.Invoke() == true) return this;

            // A red line says which way to come off it next time. Backing off in line with the box, rather than the
            // way the bus happens to face, leaves a straight run in.
            var (across, along) = Shown(box);
            if (across != 0 && MathF.Sign(across) == -MathF.Sign(lastAcross)) sideStep /= 2;
            (right, ahead, lastAcross) = (Math.Clamp(right - across * sideStep, -1, 1), ahead - along * EndCorrection, across);
            var clear = new GroundPose(box.Owner.Position, box.Owner.Forward.Heading).Offset(right, -direction * BackOff);
            if (direction > 0) Reverse(Approach(Pose, clear, -1));
            else Follow(Approach(Pose, clear, 1));
        }

        throw new PlayException($"The novice could not park in the box at {box.Owner.Position} in {Attempts} tries.", []);
    }

    /// <summary>
    /// What the box shows a driver who waited in it for the bar: which of its lines are red, as -1 to 1 across and along
    /// the box (a red line on its right is 1 across), and why else the bar did not fill.
    /// </summary>
    private (float Across, float Along) Shown(ParkArea box)
    {
        var (across, along, red) = (0f, 0f, new List<string>());
        foreach (var side in box.Sides.Where(side => side.hitCount > 0))
        {
            var outwards = box.Owner.PointToLocal(side.Owner.Position);
            if (MathF.Abs(outwards.X) > MathF.Abs(outwards.Z)) across += MathF.Sign(outwards.X);
            else along += MathF.Sign(outwards.Z);
            red.Add(side.Owner.Name);
        }

        novice!.Retries.Add(red.Count > 0 ? $"{string.Join('+', red)} red"
            : box.center.hitCount <= 0 ? "outside the box"
            : box.needDir && box.angle > 45 ? "facing the wrong way"
            : $"bar at {box.progress:0.00}");
        return (Math.Clamp(across, -1, 1), Math.Clamp(along, -1, 1));
    }

    /// <summary>Acts on what it saw a moment ago, if it is time to decide; false once the line looks done.</summary>
    private bool Decide(Sight now, Polyline path, float end, int direction, bool through)
    {
        var beginner = novice!;
        sights.Enqueue(now);
        while (sights.Count > 1 + (int)MathF.Round(Lateness / play.FrameTime)) sights.Dequeue();
        if (Time.RealElapsed < beginner.NextDecision) return true;

        var seen = sights.Peek();
        beginner.NextDecision = Time.RealElapsed + Deliberation;
        if (end - seen.Done < (through ? 0 : StoppingDistance)) return false;

        var misjudged = beginner.Random.Range(-WorstMisjudgement, WorstMisjudgement) * Scalar.DegreesToRadians;
        var wanted = WantedSteering(path, seen.Done, seen.Axle, seen.Forward, seen.Speed, direction, misjudged, (AimAhead, WheelAhead));
        var step = WheelRate * Deliberation;
        var (right, none, left) = (Math.Min(now.Turned + step, 1), Scalar.MoveTowards(now.Turned, 0, step), Math.Max(now.Turned - step, -1));
        var best = MathF.Abs(none - wanted) <= Math.Min(MathF.Abs(right - wanted), MathF.Abs(left - wanted)) ? none
            : MathF.Abs(right - wanted) < MathF.Abs(left - wanted) ? right : left;
        SetKey(Key.D, best == right && best != none);
        SetKey(Key.A, best == left && best != none);

        SetKey(Key.W, seen.Wanted > 0.05f && seen.Speed < seen.Wanted - 0.3f);
        SetKey(Key.S, seen.Wanted <= 0.05f || seen.Speed > seen.Wanted + 0.6f);

        // While the doors are open the bus is held, not stuck: a person waits for them.
        beginner.Waiting = Keyboard.IsHeld(Key.W) && seen.Speed < StuckSpeed && car.canControl ? beginner.Waiting + Deliberation : 0;
        if (beginner.Waiting >= StuckAfter) WayOut(path, seen.Done, direction);
        return true;
    }

    /// <summary>The way that a person gets off a kerb or a post: back off on full lock towards the line, and go on.</summary>
    private void WayOut(Polyline path, float done, int direction)
    {
        var lineOnTheLeft = Pose.ToLocal(path.At(done + 6 * direction)).X < 0;
        play.Release(Key.W, Key.S, Key.A, Key.D);
        Shift(forward: direction < 0);
        play.Hold(Key.W, lineOnTheLeft == direction > 0 ? Key.D : Key.A);
        for (var backing = 0f; backing < 2.5f; backing += play.FrameTime) Frame();
        play.Release(Key.W, Key.A, Key.D).Hold(Key.S);
        for (var braking = 0f; braking < 2 && car.speed >= 0.1f; braking += play.FrameTime) Frame();
        play.Release(Key.S);
        Shift(forward: direction > 0);
        (novice!.Waiting, novice.NextDecision) = (0, 0);
        sights.Clear();
    }

    /// <summary>Moves the D/R lever, and if it did not move, stops and tries it again, as it shows on the screen.</summary>
    private void Shift(bool forward)
    {
        if (novice is null)
        {
            play.Tap(Key.R);
            return;
        }

        for (var tries = 0; tries < 5 && IsInReverse() == forward; tries++)
        {
            if (tries > 0)
            {
                play.Hold(Key.S);
                for (var braking = 0f; braking < 3 && car.speed >= 0.1f; braking += play.FrameTime) Frame();
                play.Release(Key.S);
            }

            play.Hold(Key.R);
            for (var pressed = 0f; pressed < Deliberation; pressed += play.FrameTime) Frame();
            play.Release(Key.R);
            for (var looking = 0f; looking < Lateness; looking += play.FrameTime) Frame();
        }

        if (IsInReverse() == forward) throw new PlayException($"The lever would not go to {(forward ? "D" : "R")}.", []);

        static bool IsInReverse() => SceneObject.Find<DirCtrl>() is { } lever && lever.rButton.Owner.Active;
    }

    /// <summary>Measures each frame what the goals speak of. A bus held while its doors are open is not stuck.</summary>
    private void Watch() => novice?.Measure(car.speed / 3.6f, Keyboard.IsHeld(Key.W) && car.canControl);

    /// <summary>What the driver sees of the bus in a frame: its rear axle, heading, speed along its way and the wheel.</summary>
    private readonly record struct Sight(Vector3 Axle, Vector3 Forward, float Speed, float Done, float Turned, float Wanted);

    private sealed class Beginner(Random random)
    {
        private ParkArea? box;
        private double? entered;
        private float still;

        public Random Random => random;

        public List<float> Parked { get; } = [];

        public List<float> Stuck { get; } = [];

        /// <summary>Why each try at a box was given up, as the box showed it.</summary>
        public List<string> Retries { get; } = [];

        public double NextDecision { get; set; }

        /// <summary>Seconds that the bus has stood with the gas held, as the driver saw it.</summary>
        public float Waiting { get; set; }

        public void Watch(ParkArea parking) => (box, entered) = (parking, null);

        public void Measure(float speed, bool gas)
        {
            if (speed < StuckSpeed && (gas || still >= StuckAfter)) still += Time.Delta;
            else
            {
                if (still >= StuckAfter) Stuck.Add(still);
                still = 0;
            }

            if (!box.Exists()) return;
            if (entered is null && box.center.hitCount > 0) entered = Time.Elapsed;
            if (entered is not null && box.succeed)
            {
                Parked.Add((float)(Time.Elapsed - entered.Value));
                box = null;
            }
        }
    }
}
