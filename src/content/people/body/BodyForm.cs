namespace Morvane.Content;

/// <summary>A smooth upright surface through slices, on which clothes are cut. Angles are degrees from the front toward +X.</summary>
/// <param name="squareness">2 gives oval slices, and more gives boxier ones.</param>
/// <param name="sections">From the bottom up. A far or middle figure keeps those at even places, and a distant one every fourth.</param>
public sealed class BodyForm(float squareness, params BodySection[] sections)
{
    private const float Nudge = 0.004f;

    public float Bottom => sections[0].Y;

    public float Top => sections[^1].Y;

    /// <summary>The heights at which a mesh of it has rings.</summary>
    public IEnumerable<float> Rings(BodyDetail detail) => sections.Index().SelectMany(IEnumerable<float> (slice) => detail switch
    {
        _ when slice.Index == sections.Length - 1 => [Top],
        BodyDetail.Distant or BodyDetail.Shadow when slice.Index % 4 != 0 => [],
        BodyDetail.Far or BodyDetail.Middle when slice.Index % 2 == 1 => [],
        BodyDetail.Close when sections[slice.Index + 1].Y - slice.Item.Y > 0.085f =>
            [slice.Item.Y, (slice.Item.Y + sections[slice.Index + 1].Y) / 2f],
        _ => [slice.Item.Y],
    });

    public Vector3 Point(float angle, float y)
    {
        Vector4 reach = ReachAt(y);
        var (sin, cos) = float.SinCosPi(angle / 180f);
        float radius = MathF.Pow(MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness), -1f / squareness);
        return new Vector3(DriftAt(y) + sin * radius * reach.X, y, reach.W + cos * radius * (cos > 0f ? reach.Y : reach.Z));
    }

    public Vector3 Normal(float angle, float y)
    {
        if (ReachAt(y).X < Maths.Tiny)
            return y > (Bottom + Top) / 2f ? Vector3.Up : Vector3.Down;
        Vector3 round = Point(angle + 4f, y) - Point(angle - 4f, y);
        Vector3 up = Point(angle, MathF.Min(y + Nudge, Top)) - Point(angle, MathF.Max(y - Nudge, Bottom));
        return Vector3.Cross(round.Unit, up.Unit).Unit;
    }

    /// <summary>The angle of the point that is seen from the front at (x, y).</summary>
    public float AngleOf(float x, float y)
    {
        float across = Math.Clamp(x / MathF.Max(ReachAt(y).X, Maths.Tiny), -1f, 1f);
        return Maths.Degrees(MathF.Atan2(across, MathF.Pow(1f - MathF.Pow(MathF.Abs(across), squareness), 1f / squareness)));
    }

    private (int Index, float T) SpanAt(float y)
    {
        int i = 0;
        while (i < sections.Length - 2 && sections[i + 1].Y < y)
            i++;
        return (i, Maths.Fraction(sections[i].Y, sections[i + 1].Y, y));
    }

    private float DriftAt(float y)
    {
        var (i, t) = SpanAt(y);
        return float.Lerp(sections[i].X, sections[i + 1].X, t);
    }

    private Vector4 ReachAt(float y)
    {
        var (i, t) = SpanAt(y);
        float span = sections[i + 1].Y - sections[i].Y;
        return Vector4.Lerp(sections[i].Reach, sections[i + 1].Reach, Maths.Smooth(t))
            + span * t * (1f - t) * (SlopeAt(i) * (1f - t) - SlopeAt(i + 1) * t);
    }

    // Level wherever the outline turns, so that it never bulges past a slice.
    private Vector4 SlopeAt(int i)
    {
        Vector4 below = Rise(Math.Max(i - 1, 0)), above = Rise(Math.Min(i, sections.Length - 2)), product = below * above;
        return Vector4.ConditionalSelect(Vector4.GreaterThan(product, Vector4.Zero), 2f * product / (below + above), Vector4.Zero);
    }

    private Vector4 Rise(int i) => (sections[i + 1].Reach - sections[i].Reach) / (sections[i + 1].Y - sections[i].Y);
}
