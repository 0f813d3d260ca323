namespace Kerbside.Engine.Maths;

/// <summary>Interpolation and angle arithmetic. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// Unlike <see cref="Math.Clamp(float, float, float)"/> this accepts crossed limits: the lower is tested first.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>The fraction is clamped to 0..1; <see cref="float.Lerp"/> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Where <paramref name="value"/> lies between the two, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float fraction)
    {
        var t = Clamp01(fraction);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    /// <summary>Wraps into 0 (included) to <paramref name="length"/> (excluded), negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <inheritdoc cref="Wrap(float, float)"/>
    public static int Wrap(int value, int length) => (value % length + length) % length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn from one heading to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Wrap(180 - (to - from), 360);

    public static float LerpAngle(float from, float to, float fraction) => from + DeltaAngle(from, to) * Clamp01(fraction);

    /// <summary>A critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var drift = (velocity + stiffness * (from - to)) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (from - to + drift) * decay;
    }
}
