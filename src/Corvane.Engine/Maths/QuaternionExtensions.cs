namespace Corvane.Engine;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y, and <c>a * b</c> applies b first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>No turn at all if the axis is zero.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
            : Quaternion.Identity;

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Points z along a direction with y as near the hint as can be. A zero direction gives no turn.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized();
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up.Normalized(), z).Normalized();
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW)).Normalized();
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized(), to.Normalized());
            var cosine = Vector3.Dot(a, b);
            return cosine < -0.999999f ? new Quaternion(a.Perpendicular(), 0) : new Quaternion(Vector3.Cross(a, b), 1 + cosine).Normalized();
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var between = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(between.AsVector4().XYZ.Length(), MathF.Abs(between.W)) * Maths.RadToDeg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Quaternion.Slerp(from, to, MathF.Min(1, maxDegrees / angle)) : to;

        /// <summary>Length 1; a zero quaternion becomes no turn.</summary>
        public Quaternion Normalized() => q.LengthSquared() > 1e-12f ? Quaternion.Normalize(q) : Quaternion.Identity;

        /// <summary>Degrees, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(q);
            var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            var pitch = MathF.Atan2(-m.M32, level);

            // Looking straight up or down, yaw and roll turn about one axis, and yaw takes it all.
            var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
            return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
        }
    }

    private static float Wrap(float radians)
    {
        // Rounding must not turn a zero into 359.9999.
        var degrees = radians * Maths.RadToDeg;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(0, degrees);
    }
}
