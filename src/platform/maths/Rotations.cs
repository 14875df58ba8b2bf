namespace Morvane.Platform;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    private const float FullTurnSlack = 0.01f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 forward = rotation * Vector3.UnitZ, right = rotation * Vector3.UnitX;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll turn about the same axis; yaw takes all of it.
                return level < 1e-3f
                    ? Readable(pitch, MathF.Atan2(-right.Z, right.X), 0f)
                    : Readable(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (rotation * Vector3.UnitY).Y));
            }
        }

        /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(Maths.Radians(yaw), Maths.Radians(pitch), Maths.Radians(roll));

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.About(Vector3.UnitY, yaw);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit, Maths.Radians(degrees));

        /// <summary>The rotation whose Z axis points along <paramref name="forward"/>; none for a zero vector.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            Vector3 z = forward.Unit;
            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);
            Vector3 y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            from = from.Unit;
            to = to.Unit;
            float w = 1f + Vector3.Dot(from, to);
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
            Vector3 axis = Vector3.UnitY.OnPlane(from).Unit;
            return Quaternion.About(axis == Vector3.Zero ? Vector3.UnitX : axis, 180f);
        }

        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Saturate(t)));

        public float AngleTo(Quaternion other)
        {
            Quaternion turn = other * rotation.Inverted;
            return Maths.Degrees(2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
        }

        /// <summary>Turns toward a goal by at most <paramref name="degrees"/>.</summary>
        public Quaternion Approach(Quaternion goal, float degrees) =>
            rotation.AngleTo(goal) is var gap && gap <= degrees ? goal : Quaternion.Mix(rotation, goal, degrees / gap);
    }

    private static Vector3 Readable(float pitch, float yaw, float roll) => new(Readable(pitch), Readable(yaw), Readable(roll));

    private static float Readable(float radians) =>
        Maths.Wrap(Maths.Degrees(radians), 360f) is < 360f - FullTurnSlack and var degrees ? degrees : 0f;
}
