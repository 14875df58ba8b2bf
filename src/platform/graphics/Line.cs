namespace Morvane.Platform;

/// <summary>A ribbon through points in the world, such as a rope or a route.</summary>
public class Line : Sketch
{
    private const float LongestMitre = 2f;

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.05f;

    /// <summary>Multiplies the width along the line, from 0 at the first point to 1 at the last.</summary>
    public Curve? Taper { get; set; }

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    /// <summary>How much of it shows at each point, from 0 to 1, for as many points as it lists; past its end, all.</summary>
    public List<float> Opacities { get; } = [];

    /// <summary>When set, the texture repeats at this many metres instead of stretching over the whole line.</summary>
    public float? TileLength { get; set; }

    /// <summary>How far the texture is slid along the line, in tiles.</summary>
    public float TextureOffset { get; set; }

    /// <summary>Lies on the ground instead of turning to the camera.</summary>
    public bool IsFlat { get; set; }

    public override bool IsEmpty => Points.Count < 2;

    public override Box Bounds
    {
        get
        {
            Box bounds = Box.Empty;
            foreach (Vector3 point in Points)
                bounds = bounds.Including(point);
            return bounds.Grown(Width);
        }
    }

    /// <summary>
    /// Takes the last end back to where a tile of the texture ends, as it is slid now, so that a pattern of arrows ends on a
    /// whole one rather than on a sliver. Call it after the points are laid, and again whenever the texture slides.
    /// </summary>
    public void EndOnWholeTile()
    {
        if (TileLength is not > 0f || Points.Count < 2)
            return;
        float length = 0f;
        for (int i = 1; i < Points.Count; i++)
            length += Points[i].DistanceTo(Points[i - 1]);
        Shorten(Points, Maths.Wrap(length / TileLength.Value + TextureOffset, 1f) * TileLength.Value);
    }

    /// <summary>Takes a length off the last end of a line, and all of it if it is shorter.</summary>
    public static void Shorten(List<Vector3> points, float length)
    {
        while (points.Count >= 2)
        {
            Vector3 end = points[^1], before = points[^2];
            float last = end.DistanceTo(before);
            if (last > length)
            {
                points[^1] = Vector3.Mix(end, before, length / last);
                return;
            }
            length -= last;
            points.RemoveAt(points.Count - 1);
        }
        points.Clear();
    }

    public override void Lay(QuadBatch quads)
    {
        RibbonEdge previous = default;
        float length = 0f;
        for (int i = 0; i < Points.Count; i++)
        {
            Vector3 point = Points[i], before = Points[Math.Max(i - 1, 0)], after = Points[Math.Min(i + 1, Points.Count - 1)];
            Vector3 across = Mitre(point - before, after - point, IsFlat ? Vector3.Up : quads.Eye.Position - point);
            float along = i / (Points.Count - 1f);
            Colour colour = Colour.Mix(StartColour, EndColour, along);
            length += point.DistanceTo(before);
            var edge = new RibbonEdge(
                point,
                across * (Width / 2f * (Taper?.At(along) ?? 1f)),
                i < Opacities.Count ? colour.WithAlpha(colour.A * Opacities[i]) : colour,
                (length / TileLength ?? along) + TextureOffset);
            if (i > 0)
                quads.Add(previous, edge);
            previous = edge;
        }
    }

    // Longer than a unit at a bend, so that the ribbon keeps its width round the corner.
    private static Vector3 Mitre(Vector3 arriving, Vector3 leaving, Vector3 facing)
    {
        Vector3 first = Vector3.Cross(arriving, facing).Unit, second = Vector3.Cross(leaving, facing).Unit, across = (first + second).Unit;
        return across / MathF.Max(MathF.Max(Vector3.Dot(across, first), Vector3.Dot(across, second)), 1f / LongestMitre);
    }
}
