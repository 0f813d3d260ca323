namespace Kerbside.Engine.Maths;

/// <summary>What the base library's vectors lack for our space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Degrees between two directions, 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;
    }

    extension(Vector3 v)
    {
        /// <summary>Length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        /// <summary>Projected onto the ground plane.</summary>
        public Vector3 Flat => v with { Y = 0 };

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The yaw that faces this way, in degrees from -180 to 180.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Scalar.RadiansToDegrees;

        /// <summary>
        /// Lerp with the fraction clamped to 0..1; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not clamp.
        /// </summary>
        public Vector3 LerpTo(Vector3 to, float fraction) => Vector3.Lerp(v, to, Scalar.Clamp01(fraction));

        public Vector3 MoveTowards(Vector3 to, float maxStep) =>
            Vector3.Distance(v, to) <= maxStep ? to : v + (to - v).Normalized * maxStep;

        public Vector3 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;

        /// <summary>What is left after removing the part along the unit <paramref name="normal"/>.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - normal * Vector3.Dot(v, normal);
    }

    extension(Vector2 v)
    {
        /// <summary>Length 1, or zero for a zero vector.</summary>
        public Vector2 Normalized => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;

        /// <summary>Lerp with the fraction clamped to 0..1.</summary>
        public Vector2 LerpTo(Vector2 to, float fraction) => Vector2.Lerp(v, to, Scalar.Clamp01(fraction));

        public Vector2 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;

        /// <summary>How far along the segment, 0 at its start and 1 at its end, is its point nearest to this one.</summary>
        public float ShareAlong(Vector2 start, Vector2 end) => (end - start).LengthSquared() is var square and > 0
            ? Scalar.Clamp01(Vector2.Dot(v - start, end - start) / square)
            : 0;

        public Vector3 WithZ(float z = 0) => new(v, z);

        /// <summary>Reads this as a point of the ground plan: x east, y north.</summary>
        public Vector3 AtHeight(float height = 0) => new(v.X, height, v.Y);
    }
}
