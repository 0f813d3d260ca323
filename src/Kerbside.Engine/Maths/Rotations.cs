namespace Kerbside.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y; positive yaw turns right and positive pitch points down.
/// In <c>a * b</c>, b applies first.
/// </summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

        public static Quaternion FromYaw(float degrees) => Quaternion.FromEuler(0, degrees, 0);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>Turns z to <paramref name="forward"/>, with y as near <paramref name="up"/> as can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis != Vector3.Zero) return Quaternion.About(axis, Vector3.Angle(from, to));
            if (Vector3.Dot(from, to) >= 0) return Quaternion.Identity;

            var sideways = Vector3.Cross(from.Normalized, Vector3.Right);
            return Quaternion.About(sideways.Length() > 0.1f ? sideways : Vector3.Cross(from, Vector3.Up), 180);
        }

        /// <summary>Degrees between two orientations.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var difference = Quaternion.Conjugate(a) * b;
            var sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(difference.W)) * Scalar.RadiansToDegrees;
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion q)
    {
        /// <summary>Each angle in 0..360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(q);
            var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            var pitch = MathF.Atan2(-m.M32, level);

            // Pointing straight up or down, yaw and roll are the same turn; give it all to yaw.
            var (yaw, roll) = level > 1e-3f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
            return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
        }

        /// <summary>Spherical lerp with the fraction clamped to 0..1.</summary>
        public Quaternion LerpTo(Quaternion to, float fraction) => Quaternion.Normalize(Quaternion.Slerp(q, to, Scalar.Clamp01(fraction)));

        public Quaternion TurnTowards(Quaternion to, float maxDegrees) =>
            Quaternion.Angle(q, to) is var angle && angle <= maxDegrees ? to : q.LerpTo(to, maxDegrees / angle);
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    // Rounding noise just below zero must read 0, not 360.
    private static float ToDegrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(radians * Scalar.RadiansToDegrees, 360);
}
