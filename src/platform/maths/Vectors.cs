namespace Morvane.Platform;

/// <summary>What the game's left-handed, Y-up space adds to the standard vectors.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector3 Unit => vector.Length() is > Maths.Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>The compass heading in degrees: 0 along Z, 90 along X.</summary>
        public float Yaw => Maths.Degrees(MathF.Atan2(vector.X, vector.Z));

        public bool IsNumber => float.IsFinite(vector.X + vector.Y + vector.Z);

        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Saturate(t);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>The vector, shortened if it is longer than <paramref name="length"/>.</summary>
        public Vector3 AtMost(float length) => vector.LengthSquared() > length * length ? vector.Unit * length : vector;

        /// <summary>Steps toward a goal by at most <paramref name="step"/>, landing exactly on it.</summary>
        public Vector3 Approach(Vector3 goal, float step) =>
            vector.DistanceTo(goal) <= step ? goal : vector + (goal - vector).Unit * step;

        public Vector3 Along(Vector3 axis) => axis.Unit * Vector3.Dot(vector, axis.Unit);

        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        public float AngleTo(Vector3 other) =>
            Maths.Degrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));

        /// <summary>The angle to another vector, positive when it is a positive turn about <paramref name="axis"/>.</summary>
        public float AngleAbout(Vector3 axis, Vector3 other) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0f ? -vector.AngleTo(other) : vector.AngleTo(other);

        /// <inheritdoc cref="Maths.Spring"/>
        public Vector3 Spring(Vector3 goal, ref Vector3 speed, float settleSeconds, float seconds) => new(
            Maths.Spring(vector.X, goal.X, ref speed.X, settleSeconds, seconds),
            Maths.Spring(vector.Y, goal.Y, ref speed.Y, settleSeconds, seconds),
            Maths.Spring(vector.Z, goal.Z, ref speed.Z, settleSeconds, seconds));
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector2 Unit => vector.Length() is > Maths.Tiny and var length ? vector / length : Vector2.Zero;

        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Saturate(t);

        public Vector2 AtMost(float length) => vector.LengthSquared() > length * length ? vector.Unit * length : vector;

        /// <summary>A map point (x east, y north) as a point in space.</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);
    }
}
