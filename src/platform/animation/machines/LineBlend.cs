/*
 * Blends sources placed along a line by sorting them once, then sharing the weight between the two
 * points around the parameter's value. Weigh needs at least one point.
 */
namespace Morvane.Platform;

/// <summary>Mixes the two neighbours of a parameter's value, in step with each other.</summary>
public sealed class LineBlend(string parameter, params (float At, ClipSource Source)[] points) : ClipSource
{
    private readonly (float At, ClipSource Source)[] points = [.. points.OrderBy(point => point.At)];

    internal override IEnumerable<string> Parameters => points.SelectMany(point => point.Source.Parameters).Append(parameter);

    public override void Prepare() => Array.ForEach(points, point => point.Source.Prepare());

    internal override void Weigh(Func<string, float> read, float weight, List<(Clip Clip, float Weight)> into)
    {
        float value = read(parameter);
        int above = 0;
        while (above < points.Length - 1 && points[above].At < value)
            above++;
        // At or below the first point, that point takes all the weight. With points at 0, 2 and 6,
        // a value of 3 gives t = 0.25, so 0.75 goes to the point at 2.
        float t = above == 0 ? 1f : Maths.Fraction(points[above - 1].At, points[above].At, value);
        if (t < 1f)
            points[above - 1].Source.Weigh(read, weight * (1f - t), into);
        if (t > 0f)
            points[above].Source.Weigh(read, weight * t, into);
    }
}
