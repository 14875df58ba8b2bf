/*
 * Holds a bone's departure from rest and mixes two of them, the step on which clip blending rests.
 */
namespace Morvane.Platform;

/// <summary>How one bone differs from rest, in its parent's space.</summary>
public record struct BonePose(Quaternion Rotation, Vector3 Shift, Vector3 Scale)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static BonePose Mix(in BonePose from, in BonePose to, float t)
    {
        Vector4 start = from.Rotation.AsVector4(), end = to.Rotation.AsVector4();
        // Opposite quaternions are the same rotation, so flipping one takes the shorter way round;
        // the lerp shortens the result, hence Normalize.
        Vector4 turn = Vector4.Lerp(start, Vector4.Dot(start, end) < 0f ? -end : end, t);
        return new BonePose(
            Vector4.Normalize(turn).AsQuaternion(), Vector3.Lerp(from.Shift, to.Shift, t), from.Scale + (to.Scale - from.Scale) * t);
    }
}
