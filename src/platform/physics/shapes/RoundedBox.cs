using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Morvane.Platform;

/// <summary>
/// All points within a radius of a box. With no radius it is a box, with a line for a box a capsule, with a point a sphere.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    public Pose Pose => new(Centre, Rotation);

    public Box Bounds
    {
        get
        {
            Vector3 reach = Unsigned(Half, static axis => Vector3.Abs(axis)) + new Vector3(Radius);
            return new Box(Centre - reach, Centre + reach);
        }
    }

    /// <summary>In proportion to its volume, near enough for sharing out a body's mass.</summary>
    public float Bulk => (Half.X + Radius) * (Half.Y + Radius) * (Half.Z + Radius);

    /// <summary>The mean square distance of its points from the centre, along each outer axis.</summary>
    public Vector3 Spread => Unsigned(Half * Half / 3f + Half * Radius / 2f, static axis => axis * axis) + new Vector3(Radius * Radius / 5f);

    public static RoundedBox Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, MathF.Abs(radius));

    public static RoundedBox Cuboid(Pose pose, Vector3 half) => new(pose.Position, pose.Rotation, Vector3.Abs(half), 0f);

    public static RoundedBox Capsule(Vector3 endA, Vector3 endB, float radius) =>
        new((endA + endB) / 2f, Quaternion.Between(Vector3.Up, endB - endA), Vector3.Up * endA.DistanceTo(endB) / 2f, MathF.Abs(radius));

    /// <summary>Takes it out of a frame into the space that the frame is given in.</summary>
    public RoundedBox From(Pose frame) => new(frame.ToWorld(Centre), frame.Rotation * Rotation, Half, Radius);

    public RoundedBox Into(Pose frame) => new(frame.ToLocal(Centre), frame.Rotation.Inverted * Rotation, Half, Radius);

    public RoundedBox Shifted(Vector3 by) => this with { Centre = Centre + by };

    /// <summary>With every face moved in by a distance, as far as it goes.</summary>
    public RoundedBox Shrunk(float by) => Radius >= by
        ? this with { Radius = Radius - by }
        : this with { Half = Vector3.Max(Half - new Vector3(by - Radius), Vector3.Zero), Radius = 0f };

    /// <summary>Its farthest point in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        Vector3 corner = Rotation.IsIdentity
            ? Vector3.CopySign(Half, direction)
            : Rotation * Vector3.CopySign(Half, Rotation.Inverted * direction);
        return Radius > 0f && direction.Length() is > 0f and var length ? Centre + corner + direction * (Radius / length) : Centre + corner;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Centre;

    /// <summary>Where a ray comes in from outside.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        origin -= Centre;
        bool isTurned = !Rotation.IsIdentity;
        if (isTurned)
            (origin, direction) = (Rotation.Inverted * origin, Rotation.Inverted * direction);
        bool hits =
            Radius > 0f ? EnterCapsule(origin, direction, out normal, out distance) : EnterBox(origin, direction, out normal, out distance);
        if (hits && isTurned)
            normal = Rotation * normal;
        return hits;
    }

    // Where a line comes within a radius of the origin, measured from its nearest approach to keep far casts exact.
    private static float EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        float pace = direction.LengthSquared();
        if (pace < 1e-12f)
            return float.NaN;
        float nearest = -Vector3.Dot(origin, direction) / pace;
        return nearest - MathF.Sqrt((radius * radius - (origin + direction * nearest).LengthSquared()) / pace);
    }

    private Vector3 Unsigned(Vector3 amounts, Func<Vector3, Vector3> unsign) =>
        Rotation.IsIdentity
            ? amounts
            : unsign(Rotation * Vector3.UnitX) * amounts.X + unsign(Rotation * Vector3.UnitY) * amounts.Y
                + unsign(Rotation * Vector3.UnitZ) * amounts.Z;

    private bool EnterBox(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        Vector3 pace = Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(1e-12f)), direction);
        Vector3 side = Vector3.CopySign(Half, direction), enter = (-side - origin) * pace, leave = (side - origin) * pace;
        distance = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        normal = distance == enter.Y ? Vector3.UnitY : distance == enter.X ? Vector3.UnitX : Vector3.UnitZ;
        normal = Vector3.Dot(normal, direction) > 0f ? Vector3.Zero - normal : normal;
        return distance >= 0f && distance <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
    }

    private bool EnterCapsule(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        // Where it enters the endless cylinder tells whether it meets the side or a cap, and which cap.
        float side = EnterBall(origin.OnPlane(Half), direction.OnPlane(Half), Radius);
        Vector3 beside = side >= 0f ? origin + direction * side : origin;
        distance = EnterBall(origin - Vector3.Clamp(beside, -Half, Half), direction, Radius);
        Vector3 point = origin + direction * distance;
        normal = (point - Vector3.Clamp(point, -Half, Half)).Unit;
        return distance >= 0f;
    }
}
