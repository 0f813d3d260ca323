namespace Kerbside.Game.Vehicle;

/// <summary>Which curves shape a step.</summary>
public enum EditorMode
{
    /// <summary><see cref="AnimationInfo.acurve"/> for both position and rotation.</summary>
    Only,

    /// <summary>
    /// <see cref="AnimationInfo.acurve"/> for the position and <see cref="AnimationInfo.bcurve"/> for the rotation.
    /// </summary>
    Both,

    /// <summary>A curve for each axis of each.</summary>
    Details,
}

/// <summary>
/// One step of a camera flight. Its poses are local to the flight's parent; a marker, while it exists, stands for one.
/// </summary>
public sealed class AnimationInfo
{
    public Signal OnOver = new();
    public int Number;
    public EditorMode editorMode;
    public float durationTime = 1;

    /// <summary>Runs on real time.</summary>
    public bool isgonreTimeScale;

    /// <summary>Takes the rotation curves' values as the angles themselves.</summary>
    public bool angleLimit;

    /// <summary>Ends behind a black fade.</summary>
    public bool isFade;

    /// <summary>The flight goes on once the fade has cleared; otherwise at full black.</summary>
    public bool FadeSequence = true;

    /// <summary>How long before the end the fade begins, and how long it takes.</summary>
    public float FadeEnterTime = 0.5f;

    /// <summary>Seconds of full black.</summary>
    public float fadeTime = 0.1f;

    public SceneObject? startTransform, endTransform;
    public VectorCurve position = new(), rotation = new();
    public Curve acurve = VectorCurve.Straight, bcurve = VectorCurve.Straight;
    public BezierPath? becurve;
    public bool userBezierCurve;

    /// <summary>Faces the way it travels, whatever the rotations.</summary>
    public bool userCurveDirection;

    private double runTime;

    public Vector3 StartPosition
    {
        get => field = startTransform.IfExists()?.Position ?? field;
        set { field = value; startTransform.IfExists()?.Position = value; }
    }

    public Vector3 EndPosition
    {
        get => field = endTransform.IfExists()?.Position ?? field;
        set { field = value; endTransform.IfExists()?.Position = value; }
    }

    public Vector3 StartRotation
    {
        get => field = startTransform.IfExists()?.Euler ?? field;
        set { field = value; startTransform.IfExists()?.Euler = value; }
    }

    public Vector3 EndRotation
    {
        get => field = endTransform.IfExists()?.Euler ?? field;
        set { field = value; endTransform.IfExists()?.Euler = value; }
    }

    /// <summary>Only for the drawn path.</summary>
    public Vector3 StartDirection
    {
        get => field = startTransform.IfExists()?.Forward ?? field;
        set { field = value; startTransform.IfExists()?.Rotation = Quaternion.Looking(value); }
    }

    /// <inheritdoc cref="StartDirection"/>
    public Vector3 EndDirection
    {
        get => field = endTransform.IfExists()?.Forward ?? field;
        set { field = value; endTransform.IfExists()?.Rotation = Quaternion.Looking(value); }
    }

    public bool nowPlaying { get; private set; }

    public bool FollowsBezier => userBezierCurve && becurve.Exists();

    private double ClockReading => isgonreTimeScale ? Time.RealElapsed : Time.Elapsed;

    public static Vector3 CalculatePosition(Vector3 a, Vector3 b, Vector3 pos) => a + (b - a) * pos;

    public static Vector3 ConvertCureToVector(Curve c, float time) => new(c.Evaluate(time));

    public static Vector3 ConvertVectorCure(VectorCurve c, float time) =>
        new(c.x.Evaluate(time), c.y.Evaluate(time), c.z.Evaluate(time));

    public static float GetRealValue(float a, float b, float multiple) => (b - a) * multiple + a;

    /// <summary>Turns the shorter way round.</summary>
    public static float GetRealValueAngle(float a, float b, float multiple) =>
        GetRealValue(a, a - b > 180 ? b + 360 : b - a > 180 ? b - 360 : b, multiple);

    public Vector3 CalculateRotation(Vector3 a, Vector3 b, Vector3 c) => angleLimit
        ? c
        : new Vector3(GetRealValueAngle(a.X, b.X, c.X), GetRealValueAngle(a.Y, b.Y, c.Y), GetRealValueAngle(a.Z, b.Z, c.Z));

    public void StartAnimation() => (nowPlaying, runTime) = (true, ClockReading);

    public void EndAnimation() => nowPlaying = false;

    public void CallOverEvent() => OnOver.Raise();

    /// <summary>Seconds since the step started.</summary>
    public float GetNowTime() => (float)(ClockReading - runTime);

    /// <summary>The progress, which runs on past 1. A step of no length is complete at once.</summary>
    public float GetRunTime() => durationTime > 0 ? GetNowTime() / durationTime : 1;

    /// <inheritdoc cref="GetRunTime"/>
    public float GetT() => GetRunTime();

    public Vector3 GetPosition() => FollowsBezier ? becurve!.PointAt(GetT()) : PositionAt(GetT());

    public Vector3 GetRotation() => CalculateRotation(StartRotation, EndRotation, RotationShareAt(GetT()));

    /// <summary>Gives every axis of both position and rotation the main curve.</summary>
    public void ApplyCurveValue()
    {
        position.SetCurve(acurve);
        rotation.SetCurve(acurve);
    }

    /// <inheritdoc cref="ApplyCurveValue"/>
    public void SetTime() => ApplyCurveValue();

    /// <summary>Positions <paramref name="precision"/> of the progress apart, and then the end.</summary>
    public List<Vector3> GetPrecision(float precision) => [.. Samples(precision).Select(PositionAt), EndPosition];

    /// <summary>The directions that go with <see cref="GetPrecision"/>.</summary>
    public List<Vector3> GetPrecisionDirection(float precision) =>
        [.. Samples(precision).Select(t => CalculateRotation(StartDirection, EndDirection, RotationShareAt(t))), EndDirection];

    private static IEnumerable<float> Samples(float precision) =>
        precision > 0 ? Enumerable.Range(0, (int)(1 / precision) + 1).Select(k => k * precision) : [0];

    private Vector3 PositionAt(float t) =>
        CalculatePosition(StartPosition, EndPosition,
            editorMode == EditorMode.Details ? ConvertVectorCure(position, t) : ConvertCureToVector(acurve, t));

    private Vector3 RotationShareAt(float t) =>
        FollowsBezier || editorMode == EditorMode.Both ? ConvertCureToVector(bcurve, t)
        : editorMode == EditorMode.Details ? ConvertVectorCure(rotation, t)
        : ConvertCureToVector(acurve, t);
}
