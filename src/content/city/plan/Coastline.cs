namespace Morvane.Content;

/// <summary>The island's outline: a beach in the south, the quay in the east and rocky banks elsewhere.</summary>
public sealed class Coastline
{
    public const float QuayHalfLength = 170f, QuayDepth = 62f, PierLength = 110f;

    private const float Step = 14f;
    private const int CornerSteps = 6;

    internal Coastline(CityPlan plan)
    {
        float edge = plan.Edge, north = edge + CityPlan.AirportDepth;
        Vector3[] corners = [new(-edge, 0f, north), new(edge, 0f, north), new(edge, 0f, -edge), new(-edge, 0f, -edge)];
        List<CoastPoint> points = [];
        for (int side = 0; side < 4; side++)
        {
            Vector3 from = corners[side], to = corners[(side + 1) % 4];
            int steps = (int)(from.DistanceTo(to) / Step);
            for (int i = 0; i < steps; i++)
                points.Add(Cut(Vector3.Mix(from, to, i / (float)steps), 90f * side, edge));
            for (int i = 0; i < CornerSteps; i++)
                points.Add(Cut(to, 90f * (side + i / (float)CornerSteps), edge));
        }
        Points = points;
        Pier = new Pose(new Vector3(plan.RoadAt(3), 0f, -edge), 180f);
        CoastPoint cape = Cut(corners[2], 135f, edge);
        Lighthouse = new Pose(cape.At(cape.Level - 12f), -45f);
    }

    /// <summary>Clockwise round the island.</summary>
    public IReadOnlyList<CoastPoint> Points { get; }

    /// <summary>Where the pier leaves the promenade, at the foot of the main street, facing the sea.</summary>
    public Pose Pier { get; }

    public Pose Lighthouse { get; }

    /// <summary>Whether the pier or the lighthouse takes up the land along a cut.</summary>
    public bool IsBuiltOn(CoastPoint point) =>
        point.Root.DistanceTo(Pier.Position) < Step || point.Brink.DistanceTo(Lighthouse.Position) < 2f * Step;

    private static CoastPoint Cut(Vector3 root, float yaw, float edge)
    {
        Vector3 outward = Quaternion.FromYaw(yaw) * Vector3.Forward, probe = root + outward * 50f;
        float sandiness = Maths.Smooth(Maths.Fraction(-edge + 20f, -edge - 40f, probe.Z));
        float bays = Maths.Smooth(Noise.At(probe.X / 170f + 3.3f, probe.Z / 170f + 8.6f));
        float level = 8f + 78f * bays + 12f * Noise.At(probe.X / 45f, probe.Z / 45f);
        level = Maths.Mix(level, 26f + 0.45f * level, sandiness);

        // The bank draws back under the quay.
        if (outward.X > 0.99f)
            level *= Maths.Smooth(Maths.Fraction(QuayHalfLength + Step, QuayHalfLength + 110f, MathF.Abs(root.Z)));
        return new CoastPoint(root, outward, level, sandiness);
    }
}
