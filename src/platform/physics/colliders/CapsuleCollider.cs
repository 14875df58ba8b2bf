/*
 * Describes a capsule to the base collider as a rounded box whose core is a segment along the
 * axis.
 */
namespace Morvane.Platform;

/// <summary>A rod with round ends.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set => Resize(ref field, value); }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2f;

    /// <summary>The direction it lies along in its object's space.</summary>
    public Vector3 Axis { get; set => Resize(ref field, value); } = Vector3.Up;

    internal override RoundedBox VolumeAt(Vector3 scale)
    {
        Vector3 axis = Axis.Unit, across = Vector3.Abs(scale) * (Vector3.One - axis * axis);
        // A uniform scale is used as it is; otherwise the largest scale across the axis counts:
        // (1, 3, 2) with an upright axis gives 2.
        float radius =
            Radius * (scale.X == scale.Y && scale.Y == scale.Z ? MathF.Abs(scale.X) : MathF.Max(across.X, MathF.Max(across.Y, across.Z)));
        // The core ends a radius short of each tip: at scale 1, height 2 and radius 0.5 leave 0.5,
        // and height 1 leaves a ball.
        float half = MathF.Max(0f, Height / 2f * (axis * scale).Length() - radius);
        Quaternion turn = axis == Vector3.Up ? Quaternion.Identity : Quaternion.Between(Vector3.Up, axis);
        return new RoundedBox(Centre * scale, turn, Vector3.Up * half, radius);
    }
}
