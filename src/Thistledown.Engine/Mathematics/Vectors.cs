namespace Thistledown.Engine.Mathematics;

/// <summary>Vectors in the engine's left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float TooShort = 1e-5f;
    private const float ShortestSmoothTime = 1e-4f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > TooShort ? vector / length : Vector3.Zero;

        /// <summary>The vector as seen from above: (x, z).</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Its direction from the y axis, in degrees clockwise from forward: -180 to 180.</summary>
        public float Bearing => MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees;

        /// <summary>The point at a distance from the y axis, at a <c>Bearing</c>.</summary>
        public static Vector3 Polar(float radius, float degrees, float y = 0f) =>
            Quaternion.Euler(0f, degrees, 0f) * new Vector3(0f, y, radius);

        public Vector3 ClampLength(float max) => vector.Length() is var length && length > max ? vector * (max / length) : vector;

        public Vector3 ProjectOnPlane(Vector3 normal)
        {
            var unit = normal.Normalized;
            return vector - unit * Vector3.Dot(vector, unit);
        }

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

        /// <summary>The angle between two vectors, negative when the turn goes backwards about the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        /// <summary>One step of a critically damped spring that settles in about <paramref name="smoothTime"/>.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime,
            float maxSpeed = float.PositiveInfinity)
        {
            smoothTime = MathF.Max(smoothTime, ShortestSmoothTime);
            var stiffness = 2f / smoothTime;
            var offset = (current - target).ClampLength(maxSpeed * smoothTime);
            var drift = (velocity + stiffness * offset) * deltaTime;
            var decay = MathF.Exp(-stiffness * deltaTime);

            var next = current - offset + (offset + drift) * decay;
            velocity = (velocity - stiffness * drift) * decay;

            var overshot = Vector3.Dot(target - current, next - target) > 0f;
            if (!overshot) return next;
            velocity = Vector3.Zero;
            return target;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > TooShort ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.Length() is var length && length > max ? vector * (max / length) : vector;

        /// <summary>The point of the ground plan at a height: (x, height, y).</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);
    }
}
