namespace Thistledown.Engine.Mathematics;

/// <summary>
/// Rotations in degrees. A positive turn about y is clockwise from above; Euler angles apply z, then x, then y;
/// <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    private const float Parallel = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles of the rotation, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var pitch = MathF.Atan2(-forward.Y, forward.XZ.Length());

                // Looking straight up or down, yaw and roll turn about the same line: yaw takes it all.
                var (yaw, roll) = MathF.Abs(forward.Y) > Parallel
                    ? (MathF.Atan2(-right.Z, right.X), 0f)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
            }
        }

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
            : Quaternion.Identity;

        /// <summary>The shortest turn from one direction to another; none when either has no length.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -Parallel) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));

            // Any axis would do for a half turn; the most upright one keeps a walker on its feet.
            var axis = Vector3.Up.ProjectOnPlane(from).Normalized;
            return Quaternion.AngleAxis(180f, axis == Vector3.Zero ? Vector3.Right : axis);
        }

        /// <summary>The rotation that faces a direction with no roll; none when the direction has no length.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, forward.XZ.Length()), 0f);
    }

    private static float FullTurn(float radians) => Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360f);
}
