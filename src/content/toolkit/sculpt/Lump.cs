namespace Morvane.Content;

/// <summary>A piece of a <see cref="Sculpt"/>: a squashed, rounded cone that melts into the rest within <paramref name="Blend"/>.</summary>
internal readonly record struct Lump(
    Vector3 From, float FromRadius, Vector3 To, float ToRadius, Vector3 Squash, float Blend, int Bone, int MirrorBone)
{
    /// <summary>Holds all the space in which it can move the surface.</summary>
    public Box Reach => Box.Around(From, 2f * FromRadius * Squash).Including(Box.Around(To, 2f * ToRadius * Squash)).Grown(Blend);

    /// <summary>Less than zero inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector3 offset = (point - From) / Squash, axis = (To - From) / Squash;
        float t = From == To ? 0f : Maths.Saturate(Vector3.Dot(offset, axis) / axis.LengthSquared());
        return ((offset - axis * t).Length() - float.Lerp(FromRadius, ToRadius, t)) * MathF.Min(Squash.X, MathF.Min(Squash.Y, Squash.Z));
    }

    /// <summary>The distance to this lump melted into a surface that is <paramref name="rest"/> away.</summary>
    public float MeltInto(float rest, Vector3 point)
    {
        float own = DistanceTo(point), overlap = MathF.Max(Blend - MathF.Abs(own - rest), 0f) / Blend;
        return MathF.Min(own, rest) - overlap * overlap * Blend / 4f;
    }
}
