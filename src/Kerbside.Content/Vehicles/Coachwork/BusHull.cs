namespace Kerbside.Content.Vehicles;

/// <summary>One end of a hull.</summary>
/// <param name="Corner">The radius of its two corners, seen from above.</param>
/// <param name="Bow">How far its middle bulges beyond them.</param>
/// <param name="Setback">How far it stands back at each height.</param>
/// <param name="Reach">Over what length the sides take up the setback. A door within it is skewed.</param>
internal sealed record HullEnd(float Corner, float Bow, Curve Setback, float Reach);

/// <summary>The shape of a cabin, beyond its plain measurements.</summary>
/// <param name="Front">The front end.</param>
/// <param name="Rear">The rear end.</param>
/// <param name="Belt">The height of the window sills.</param>
/// <param name="Lintel">The height of the tops of the doors and side windows.</param>
/// <param name="Shoulder">How far in (x) and how far down (y) the roof's edge is rounded.</param>
/// <param name="Lean">How far the sides lean in between the belt and the roof.</param>
internal sealed record HullShape(HullEnd Front, HullEnd Rear, float Belt, float Lintel, Vector2 Shoulder, float Lean);

/// <summary>
/// The cabin's wall, unrolled. A place on it is (x: metres round the bus, y: height). X grows to the right of someone
/// outside: from the back of the door side to the front, across it, down the driver's side and across the rear.
/// Windows, lamps and liveries are all laid out in these terms, so they follow any shape.
/// </summary>
internal sealed class BusHull
{
    public const float WallThickness = 0.05f;

    private const float Tolerance = 0.004f; // how far a straight edge may stray from the wall
    private const int CornerSteps = 4;

    private readonly float halfWidth;
    private readonly float sideFront;
    private readonly float sideRear;

    public BusHull(BusDesign design, HullShape shape)
    {
        (Design, Shape) = (design, shape);
        halfWidth = design.Width / 2;
        sideFront = design.Length / 2 - design.Bonnet - shape.Front.Bow - shape.Front.Corner;
        sideRear = -design.Length / 2 + shape.Rear.Bow + shape.Rear.Corner;
        var side = sideFront - sideRear;
        Seams = [0, side, side + WidthOf(shape.Front), 2 * side + WidthOf(shape.Front),
            2 * side + WidthOf(shape.Front) + WidthOf(shape.Rear)];
    }

    public BusDesign Design { get; }

    public HullShape Shape { get; }

    /// <summary>
    /// Where the door side, the front, the driver's side and the rear begin, and where the rear ends.
    /// </summary>
    public float[] Seams { get; }

    public float Girth => Seams[^1];

    public float FrontMiddle => (Seams[1] + Seams[2]) / 2;

    public float RearMiddle => (Seams[3] + Seams[4]) / 2;

    /// <summary>The z at which the flat sides begin and end.</summary>
    public (float Rear, float Front) Sides => (sideRear, sideFront);

    /// <summary>Where the wall ends and the nearly flat crown of the roof begins.</summary>
    public float Top => Design.Height - Shape.Shoulder.Y * 0.03f;

    /// <summary>The places round the bus at which the wall bends.</summary>
    public IEnumerable<float> Creases =>
        from end in new[] { (Shape: Shape.Front, From: Seams[1], To: Seams[2]), (Shape: Shape.Rear, From: Seams[3], To: Seams[4]) }
        from step in Enumerable.Range(0, CornerSteps + 1)
        let arc = end.Shape.Corner * MathF.PI / 2 * step / CornerSteps
        from place in new[] { end.From + arc, end.To - arc, (end.From + end.To) / 2 }
        select place;

    /// <summary>The heights at which the wall bends.</summary>
    public IEnumerable<float> Folds =>
    [
        Design.Skirt, Shape.Belt, Top,
        .. new[] { 1, 0.58f, 0.22f }.Select(drop => Design.Height - Shape.Shoulder.Y * drop),
        .. Shape.Front.Setback.Keys.Concat(Shape.Rear.Setback.Keys).Select(key => key.Time),
    ];

    /// <summary>An area of the front, centred <paramref name="x"/> to the onlooker's right of its middle.</summary>
    public Rect Front(float x, float width, float bottom, float top) => Area(FrontMiddle + x, width, bottom, top);

    /// <summary>An area of the rear, centred <paramref name="x"/> to the onlooker's right of its middle.</summary>
    public Rect Rear(float x, float width, float bottom, float top) => Area(RearMiddle + x, width, bottom, top);

    /// <summary>An area of the door side (+1) or the driver's side (-1).</summary>
    public Rect Side(int side, float z, float width, float bottom, float top) => Area(Along(side, z), width, bottom, top);

    public float Along(int side, float z) => side > 0 ? z - sideRear : Seams[2] + sideFront - z;

    /// <summary>The point at a place on the wall, <paramref name="lift"/> above the paint.</summary>
    public Vector3 Point(Vector2 place, float lift = 0) => lift == 0 ? Surface(place) : Surface(place) + Normal(place) * lift;

    public Vector3 Normal(Vector2 place)
    {
        var (across, up) = (new Vector2(0.01f, 0), new Vector2(0, 0.005f));
        return Vector3.Normalize(
            Vector3.Cross(Surface(place + up) - Surface(place - up), Surface(place + across) - Surface(place - across)));
    }

    /// <summary>
    /// Places from <paramref name="from"/> up to but without <paramref name="to"/>, close enough together to hug
    /// the wall.
    /// </summary>
    public IEnumerable<Vector2> Trace(Vector2 from, Vector2 to)
    {
        var (start, direction) = (Surface(from), (Surface(to) - Surface(from)).Normalized);
        var straight = Vector2.Distance(from, to) < 0.1f || new[] { 0.1f, 0.5f, 0.9f }
            .All(t => (Surface(Vector2.Lerp(from, to, t)) - start).OnPlane(direction).Length() < Tolerance * 2);
        return straight ? [from] : Trace(from, (from + to) / 2).Concat(Trace((from + to) / 2, to));
    }

    /// <summary>
    /// The inside of the door side's half of the wall at one height, from the middle of the rear to the middle of the
    /// front.
    /// </summary>
    public Vector3[] HalfPlan(float height) =>
    [
        .. Creases.Select(x => x > RearMiddle - 0.001f ? x - Girth : x).Where(x => x < FrontMiddle + 0.001f).Order()
            .Select(x => Point(new Vector2(x, height), -WallThickness / 2) with { Y = height }),
    ];

    /// <summary>How far the wall is from the middle line; 0 beyond the ends.</summary>
    public float HalfWidthAt(float z, float height)
    {
        var plan = HalfPlan(height);
        var next = Array.FindIndex(plan, point => point.Z >= z);
        return next <= 0 ? 0 : float.Lerp(plan[next - 1].X, plan[next].X, Scalar.InverseLerp(plan[next - 1].Z, plan[next].Z, z));
    }

    private static Rect Area(float middle, float width, float bottom, float top) =>
        new(new Vector2(middle - width / 2, bottom), new Vector2(middle + width / 2, top));

    private float WidthOf(HullEnd end) => 2 * (halfWidth - end.Corner) + MathF.PI * end.Corner;

    private Vector3 Surface(Vector2 place)
    {
        var plan = Plan(Scalar.Wrap(place.X, Girth));
        var rise = Scalar.Clamp01(1 - (Design.Height - place.Y) / Shape.Shoulder.Y);
        var rounding = Shape.Shoulder.X * (1 - MathF.Sqrt(1 - rise * rise));
        var lean = Shape.Lean * Scalar.InverseLerp(Shape.Belt, Design.Height, place.Y);
        var back = (Shape.Front.Setback.Evaluate(place.Y) + rounding) * Scalar.Clamp01(1 - (sideFront - plan.Y) / Shape.Front.Reach);
        var forward = (Shape.Rear.Setback.Evaluate(place.Y) + rounding) * Scalar.Clamp01(1 - (plan.Y - sideRear) / Shape.Rear.Reach);
        return new Vector3(plan.X * (1 - (lean + rounding) / halfWidth), place.Y, plan.Y - back + forward);
    }

    private Vector2 Plan(float round)
    {
        if (round < Seams[1]) return new Vector2(halfWidth, sideRear + round);
        if (round < Seams[2]) return new Vector2(0, sideFront) + PlanOfEnd(Shape.Front, FrontMiddle - round);
        if (round < Seams[3]) return new Vector2(-halfWidth, sideFront - (round - Seams[2]));
        return new Vector2(0, sideRear) - PlanOfEnd(Shape.Rear, RearMiddle - round);
    }

    private Vector2 PlanOfEnd(HullEnd end, float fromMiddle)
    {
        var flat = halfWidth - end.Corner;
        var (sin, cos) = MathF.SinCos(Math.Max(MathF.Abs(fromMiddle) - flat, 0) / end.Corner);
        var x = Math.Min(MathF.Abs(fromMiddle), flat) + sin * end.Corner;
        return new Vector2(MathF.CopySign(x, fromMiddle), cos * end.Corner + end.Bow * (1 - x * x / (halfWidth * halfWidth)));
    }
}
