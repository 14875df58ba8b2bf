namespace Morvane.Content;

/// <summary>A soft form made of lumps that melt together, as if in clay, with crisp painted markings. It is mirrored from +X to -X.</summary>
/// <param name="coat">Its colour where there is no marking.</param>
/// <param name="cell">About the length of a triangle's side. Nothing thinner than this survives.</param>
/// <param name="blend">How far lumps melt together unless they say otherwise.</param>
public sealed partial class Sculpt(Finish coat, float cell, float blend)
{
    private const float Far = 1e3f;

    private readonly List<Lump> lumps = [];
    private readonly List<(Region Region, Finish Finish)> markings = [];
    private (int Right, int Left) bones;

    /// <summary>Later lumps pull the skin with this bone, and their mirror images with the other.</summary>
    public Sculpt Following(int bone, int? mirrorBone = null)
    {
        bones = (bone, mirrorBone ?? bone);
        return this;
    }

    public Sculpt Ball(Vector3 centre, float radius, float? melt = null) => Limb(centre, radius, centre, radius, melt);

    public Sculpt Egg(Vector3 centre, Vector3 radii, float? melt = null) => Limb(centre, 1f, centre, 1f, melt, radii);

    public Sculpt Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius, float? melt = null, Vector3? squash = null)
    {
        lumps.Add(new Lump(from, fromRadius, to, toRadius, squash ?? Vector3.One, melt ?? blend, bones.Right, bones.Left));
        return this;
    }

    /// <summary>Paints regions over all earlier paint.</summary>
    public Sculpt Paint(Finish finish, params Region[] regions)
    {
        markings.AddRange(regions.Select(region => (region, finish)));
        return this;
    }

    /// <summary>Roughly how far a point is from the surface; less than zero inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        point = Regions.Mirror(point);
        float distance = Far;
        foreach (Lump lump in lumps)
            distance = lump.MeltInto(distance, point);
        return distance;
    }

    public Vector3 NormalAt(Vector3 point)
    {
        Vector3 slope = Vector3.Zero;
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(1f, 1f, 1f), new(1f, -1f, -1f), new(-1f, 1f, -1f), new(-1f, -1f, 1f)])
            slope += corner * DistanceTo(point + corner * (cell * 0.1f));
        return slope.Unit;
    }

    /// <summary>Where a line from a point inside comes out.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        for (int i = 0; i < 24; i++)
            inside -= direction.Unit * DistanceTo(inside);
        return inside;
    }

    /// <summary>The bones of the nearest lumps, shared out over about <paramref name="softness"/> metres.</summary>
    public SkinWeights WeightsAt(Vector3 point, float softness)
    {
        Span<float> pulls = stackalloc float[byte.MaxValue + 1];
        Vector3 mirrored = Regions.Mirror(point);
        float rightShare = Maths.Smooth(Maths.Fraction(-softness, softness, point.X)), surface = DistanceTo(point);
        foreach (Lump lump in lumps)
        {
            float pull = MathF.Exp((surface - lump.DistanceTo(mirrored)) / softness);
            pulls[lump.Bone] = MathF.Max(pulls[lump.Bone], pull * (lump.Bone == lump.MirrorBone ? 1f : rightShare));
            pulls[lump.MirrorBone] = MathF.Max(pulls[lump.MirrorBone], pull * (1f - rightShare));
        }

        Span<byte> strongest = stackalloc byte[4];
        Vector4 weights = default;
        for (int slot = 0; slot < strongest.Length; slot++)
        {
            for (int bone = 0; bone < pulls.Length; bone++)
            {
                if (pulls[bone] > weights[slot])
                    (strongest[slot], weights[slot]) = ((byte)bone, pulls[bone]);
            }
            pulls[strongest[slot]] = 0f;
        }
        return new SkinWeights(strongest[0], strongest[1], strongest[2], strongest[3], weights / Vector4.Sum(weights));
    }
}
