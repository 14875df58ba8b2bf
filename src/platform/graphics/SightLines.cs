namespace Morvane.Platform;

/// <summary>How high the <see cref="Occluder"/>s stand all round an eye. It never hides anything that could be seen.</summary>
public sealed class SightLines
{
    private const int Sectors = 512, Bands = 20;
    private const float BandWidth = 10f;

    // For each band of distance and each sector, the steepest line of sight that is stopped within that distance.
    private readonly float[] slopes = new float[Bands * Sectors];
    private Vector3 eye;

    public void Survey(Vector3 from, LayerSet layers)
    {
        eye = from;
        Array.Fill(slopes, float.NegativeInfinity);
        foreach (Occluder occluder in Occluder.Running)
        {
            if (layers.Contains(occluder.Owner.Layer))
                Raise(occluder.Bounds);
        }
        for (int i = Sectors; i < slopes.Length; i++)
            slopes[i] = MathF.Max(slopes[i], slopes[i - Sectors]);
    }

    public bool Hides(in Box box)
    {
        float distance = FlatDistanceTo(box);
        int band = Math.Min((int)(distance / BandWidth), Bands) - 1;
        if (band < 0)
            return false;
        float slope = MathF.Max(box.Max.Y - eye.Y, 0f) / distance;
        var (first, last) = SectorsOf(box);
        for (int sector = (int)MathF.Floor(first); sector <= last; sector++)
        {
            if (slopes[band * Sectors + (sector & (Sectors - 1))] < slope)
                return false;
        }
        return true;
    }

    /// <summary>Grows with the true angle and runs from 0 to <see cref="Sectors"/>, but needs no trigonometry.</summary>
    private static float SectorOf(float x, float z)
    {
        float across = x / (MathF.Abs(x) + MathF.Abs(z));
        return Sectors / 4f * (z >= 0f ? 1f + across : 3f - across);
    }

    private static Vector2 DirectionOf(int sector)
    {
        float quarters = (sector & (Sectors - 1)) * 4f / Sectors, x = quarters < 2f ? quarters - 1f : 3f - quarters;
        return new Vector2(x, (quarters < 2f ? 1f : -1f) * (1f - MathF.Abs(x))).Unit;
    }

    private void Raise(in Box box)
    {
        float rise = box.Max.Y - eye.Y;
        if (rise <= 0f || FlatDistanceTo(box) is < 0.1f or > Bands * BandWidth)
            return;
        var (first, last) = SectorsOf(box);
        int sector = (int)MathF.Ceiling(first);
        for (float before = WallDistance(box, sector); sector + 1 <= last; sector++)
        {
            float after = WallDistance(box, sector + 1), farthest = MathF.Max(before, after);
            before = after;
            if (farthest >= Bands * BandWidth)
                continue;
            ref float slope = ref slopes[(int)(farthest / BandWidth) * Sectors + (sector & (Sectors - 1))];
            slope = MathF.Max(slope, rise / farthest);
        }
    }

    /// <summary>How far a sector's first edge runs before it meets a box that it is known to meet.</summary>
    private float WallDistance(in Box box, int sector)
    {
        Vector3 gap = box.Nearest(eye) - eye;
        Vector2 direction = DirectionOf(sector);
        return MathF.Max(gap.X == 0f ? 0f : MathF.Abs(gap.X / direction.X), gap.Z == 0f ? 0f : MathF.Abs(gap.Z / direction.Y));
    }

    private float FlatDistanceTo(in Box box) => (box.Nearest(eye) - eye).Flat.Length();

    private (float First, float Last) SectorsOf(in Box box)
    {
        Vector3 min = box.Min - eye, max = box.Max - eye;
        float middle = SectorOf(min.X + max.X, min.Z + max.Z), first = 0f, last = 0f;
        for (int corner = 0; corner < 4; corner++)
        {
            float aside = SectorOf(corner < 2 ? min.X : max.X, corner % 2 == 0 ? min.Z : max.Z) - middle;
            aside -= Sectors * MathF.Round(aside / Sectors);
            (first, last) = (MathF.Min(first, aside), MathF.Max(last, aside));
        }
        return (middle + first, middle + last);
    }
}
