namespace Corvane.Engine;

/// <summary>What the game needs of vectors beyond System.Numerics. Space is left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        public bool IsFinite => float.IsFinite(v.X + v.Y + v.Z);

        /// <summary>Degrees, 0..180; 0 if either vector is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.RadToDeg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 Project(Vector3 vector, Vector3 onto) => onto.Normalized() * Vector3.Dot(vector, onto.Normalized());

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Vector3.Project(vector, normal);

        /// <summary>Turns toward a direction by at most so many radians, and changes length by at most so much.</summary>
        public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians, float maxLengthChange)
        {
            if (from.Normalized() == Vector3.Zero || to.Normalized() == Vector3.Zero) return Maths.MoveTowards(from, to, maxLengthChange);

            var turn = Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(from, to), maxRadians * Maths.RadToDeg);
            return turn * from.Normalized() * Maths.MoveTowards(from.Length(), to.Length(), maxLengthChange);
        }

        /// <summary>Length 1, or zero if the vector is too short to have a direction.</summary>
        public Vector3 Normalized() => v.Length() is > ShortestLength and var length ? v / length : Vector3.Zero;

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

        /// <summary>Some direction of length 1 at right angles to this one.</summary>
        public Vector3 Perpendicular() =>
            Vector3.Cross(v, MathF.Abs(v.Y) < 0.9f * v.Length() ? Vector3.UnitY : Vector3.UnitX).Normalized();
    }

    extension(Vector2 v)
    {
        /// <summary>Length 1, or zero if the vector is too short to have a direction.</summary>
        public Vector2 Normalized() => v.Length() is > ShortestLength and var length ? v / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;
    }

    extension(Vector4 v)
    {
        public Vector3 XYZ => v.AsVector3();
    }
}
