namespace Morvane.Platform;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set => Resize(ref field, value); }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    internal override RoundedBox VolumeAt(Vector3 scale) =>
        RoundedBox.Sphere(Centre * scale, Radius * MathF.MaxMagnitude(scale.X, MathF.MaxMagnitude(scale.Y, scale.Z)));
}
