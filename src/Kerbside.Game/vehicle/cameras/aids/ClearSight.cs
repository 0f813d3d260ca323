namespace Kerbside.Game.Vehicle;

/// <summary>
/// Keeps the follow camera's lens out of the drawn scenery and in sight of what it follows. After the rig has moved,
/// the lens is drawn in along the line from the followed object to where the rig put it, to just short of the first
/// roof, awning, crown or wall on that line; it comes in quickly and goes back out slowly, so a passing post is no jolt.
/// Where crowns or awnings hang over the line, drawing in would leave the lens on the bus's roof: then it sinks under
/// them instead, or swings round the bus past them, as far as keeps it further out, and turns to keep the bus where it
/// was on the screen.
/// </summary>
public sealed class ClearSight : Component
{
    /// <summary>The lens stays this far short of a surface, more than its near plane's reach.</summary>
    private const float Margin = 0.6f; // m

    /// <summary>Scenery this far beyond the lens already draws it in, so it seldom has to jump.</summary>
    private const float LookAhead = 2.5f; // m

    /// <summary>
    /// Lines of sight run beside the middle one so far off, all the way from the focus, wider than the near plane's
    /// corners: a wall that the line meets at a grazing angle would otherwise leave the lens a hand's breadth from it.
    /// </summary>
    private const float Spread = 0.35f; // m

    /// <summary>Seconds ahead at which the lens, swinging round, is looked for where it is going.</summary>
    private const float Foresight = 0.3f;

    private const float ComingIn = 7; // per second
    private const float GoingOut = 1.2f; // per second

    /// <summary>The lens looks for a lower line once drawing in would take it further in than this share of the way.</summary>
    private const float Crowded = 0.9f;

    /// <summary>How far down towards the focus's height the lines run, as shares of the lens's height over it.</summary>
    private static readonly float[] Sinks = [0, 0.5f, 0.85f];

    private const float Sinking = 1.5f; // shares of the height per second

    /// <summary>
    /// Degrees round the bus that the lines may swing, for a tree or an awning just behind it that no lower line passes
    /// under; only at the lens's own height, as a line both swung and sunk would look along the bus's flank.
    /// </summary>
    private static readonly float[] Swings = [-70, -35, 35, 70];

    private const float Swinging = 120; // degrees a second

    /// <summary>Metres from the focus within which the lens would show little but the roof, and only then swings.</summary>
    private const float Cramped = 3;

    /// <summary>The object that carries the lens; its place under the rig is where the lens sits when clear.</summary>
    public SceneObject lens = null!;

    /// <summary>Metres above the followed object's origin of the point that must stay in sight, at the least.</summary>
    public float focusHeight = 2.8f;

    /// <summary>The point stands at least this far over the top of what is followed, so a lens drawn in stays out of it.</summary>
    public float overRoof = 0.6f; // m

    /// <summary>What counts as scenery.</summary>
    public LayerMask sceneryLayers = LayerMask.All;

    private readonly Vector3[] spread = new Vector3[4];
    private readonly SightLine[] lines = new SightLine[2];
    private readonly float[] shares = new float[2];
    private SmoothFollow rig = null!;
    private Vector3 clearPlace;
    private Quaternion clearTurn;
    private float share = 1;
    private float sink;
    private float swing;
    private (float Sink, float Swing) goal;
    private float roof;
    private (SceneObject? Target, Vector3 Away) last;

    /// <summary>How much of the way out to its place the lens is, from 0 at the focus to 1.</summary>
    public float Share => share;

    protected override void OnCreate()
    {
        rig = Require<SmoothFollow>();
        (clearPlace, clearTurn) = (lens.LocalPosition, lens.LocalRotation);

        // A snap shows the new pose at once, before the next look along the line. A swing is kept, as the next view
        // would only swing round the same thing again, and dropping it would jump.
        rig.OnChangeCamera += (_, _) => (lens.LocalPosition, lens.LocalRotation, sink, goal) = (clearPlace, clearTurn, 0, (0, goal.Swing));
    }

    protected override void OnLateFrame()
    {
        // A view that does not look out for walls, such as the driver's seat, stays where its preset puts it.
        (lens.LocalPosition, lens.LocalRotation) = (clearPlace, clearTurn);
        if (!rig.target.Exists() || rig.nowFollowData is not { isDetectWall: true })
        {
            (last, sink, swing, goal) = (default, 0, 0, default);
            return;
        }

        if (last.Target != rig.target) roof = RoofOf(rig.target);

        // Straight up, not the bus's up: a bus rolling off a causeway would otherwise take the focus down to the water.
        var focus = rig.target.Position + Vector3.Up * Math.Max(focusHeight, roof + overRoof);
        var placed = lens.Position - focus;
        var away = Swung(Sunk(placed, sink), swing);
        var length = away.Length();
        if (length < Margin) return;

        var reach = length + LookAhead;
        var (right, up) = (lens.Right * Spread, lens.Up * Spread);
        (spread[0], spread[1], spread[2], spread[3]) = (right, -right, up, -up);
        lines[0] = new SightLine(focus + away * (reach / length), spread.Length);

        // Where the rig is swinging the lens to, so that it comes in before a roof crosses its line, not after.
        var local = rig.target.DirectionToLocal(away);
        var soonReach = 0f;
        if (last.Target == rig.target && Time.Delta > 0)
        {
            var soon = rig.target.DirectionToWorld(local + (local - last.Away) * (Foresight / Time.Delta));
            var soonLength = soon.Length();
            if (soonLength > Margin && Vector3.Distance(soon, away) > Spread)
            {
                soonReach = soonLength + LookAhead;
                lines[1] = new SightLine(focus + soon * (soonReach / soonLength), 2);
            }
        }

        var looks = soonReach > 0 ? 2 : 1;
        Sight.Clearances(focus, lines.AsSpan(0, looks), spread, sceneryLayers, shares);
        var clear = shares[0] * reach;
        var most = Scalar.Clamp01((clear - Margin) / length);
        var wanted = Scalar.Clamp01((clear - Margin - LookAhead) / length);
        if (looks == 2) wanted = Math.Min(wanted, Scalar.Clamp01((shares[1] * soonReach - Margin - LookAhead) / length));

        last = (rig.target, local);
        var rate = wanted < share ? ComingIn : GoingOut;
        share = Math.Min(Scalar.Lerp(share, wanted, Scalar.Clamp01(rate * Time.Delta)), most);
        goal = wanted < Crowded || goal != default ? Furthest(focus, placed) : default;
        sink = Scalar.MoveTowards(sink, goal.Sink, Sinking * Time.Delta);
        swing = Scalar.MoveTowards(swing, goal.Swing, Swinging * Time.Delta);
        if (share < 1 || sink > 0 || swing != 0) lens.Position = focus + away * share;

        // Lower down, the lens tilts up by as much as the line to the focus has flattened; swung, it turns as far.
        if (sink > 0) lens.LocalRotation = clearTurn * Quaternion.FromEuler(Drop(away) - Drop(placed), 0, 0);
        if (swing != 0) lens.Rotation = Quaternion.FromYaw(swing) * lens.Rotation;
    }

    /// <summary>The way from the focus to the lens, sunk by that share of its height.</summary>
    private static Vector3 Sunk(Vector3 away, float sink) => away with { Y = away.Y * (1 - sink) };

    /// <summary>The way from the focus to the lens, swung round the upright by that many degrees.</summary>
    private static Vector3 Swung(Vector3 away, float degrees) => degrees == 0 ? away : Quaternion.FromYaw(degrees) * away;

    /// <summary>Degrees down from the lens to the focus.</summary>
    private static float Drop(Vector3 away) => MathF.Atan2(away.Y, away.Flat.Length()) * Scalar.RadiansToDegrees;

    /// <summary>
    /// The sink or the swing that leaves the lens furthest out, judged against the one that it is heading for. One that
    /// strays further from the rig's own line must keep it a metre further out to be taken, and one that strays less need
    /// keep it only about as far, so the lens stays on its line while it can and comes back to it soon.
    /// </summary>
    private (float Sink, float Swing) Furthest(Vector3 focus, Vector3 placed)
    {
        var (best, kept) = (goal, Kept(goal.Sink, goal.Swing));
        foreach (var candidate in Sinks) Try(candidate, 0);
        if (best.Swing != 0 || kept < Cramped)
        {
            foreach (var candidate in Swings) Try(0, candidate);
        }

        return best;

        void Try(float candidateSink, float candidateSwing)
        {
            // Never from one side straight to the other, which would sweep the lens through what it swung round.
            if ((candidateSink, candidateSwing) == goal || candidateSwing * swing < 0) return;

            // A swing is taken only onto a line clear all the way, which a wall drawing nearer cannot cut short at once.
            var clear = Kept(candidateSink, candidateSwing);
            if (candidateSwing != 0 && clear < Length(candidateSink, candidateSwing) - Margin - 0.1f) return;

            var gentler = Stray(candidateSink, candidateSwing) < Stray(best.Sink, best.Swing);
            if (gentler ? clear >= kept - 0.5f : clear > kept + 1) (best, kept) = ((candidateSink, candidateSwing), clear);
        }

        float Length(float candidateSink, float candidateSwing) => Swung(Sunk(placed, candidateSink), candidateSwing).Length();

        // How far out the lens could stay on that line.
        float Kept(float candidateSink, float candidateSwing)
        {
            var away = Swung(Sunk(placed, candidateSink), candidateSwing);
            var length = away.Length();
            var reach = length + LookAhead;
            return Math.Min(Sight.Clearance(focus, focus + away * (reach / length), sceneryLayers, spread) * reach - Margin - LookAhead, length);
        }
    }

    /// <summary>How far a line strays from the rig's own: any swing further than the deepest sink.</summary>
    private static float Stray(float sink, float swing) => sink + MathF.Abs(swing) / 35;

    /// <summary>How far the top of what is drawn of the target stands over its origin, looked up once per target.</summary>
    private static float RoofOf(SceneObject target)
    {
        var top = float.MinValue;
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>()) top = Math.Max(top, renderer.WorldBounds.Max.Y);
        return top == float.MinValue ? 0 : top - target.Position.Y;
    }
}
