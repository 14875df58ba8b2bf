namespace Morvane.Platform;

/// <summary>Mixes clips laid out anywhere on a plane of two parameters, in step with each other.</summary>
public sealed class PlaneBlend(string across, string along, params (float X, float Y, ClipSource Source)[] points) : ClipSource
{
    internal override IEnumerable<string> Parameters => points.SelectMany(point => point.Source.Parameters).Concat([across, along]);

    public override void Prepare() => Array.ForEach(points, point => point.Source.Prepare());

    internal override void Weigh(Func<string, float> read, float weight, List<(Clip Clip, float Weight)> into)
    {
        var value = new Vector2(read(across), read(along));
        Span<float> pulls = stackalloc float[points.Length];
        float total = 0f;
        for (int i = 0; i < points.Length; i++)
            total += pulls[i] = PullOf(i, value);
        for (int i = 0; i < points.Length; i++)
        {
            if (pulls[i] > 0f)
                points[i].Source.Weigh(read, weight * pulls[i] / total, into);
        }
    }

    // A point's pull falls from 1 to 0 on the way to each of the others, and the least of those counts.
    private float PullOf(int index, Vector2 value)
    {
        var own = new Vector2(points[index].X, points[index].Y);
        float pull = 1f;
        foreach (var (x, y, _) in points)
        {
            Vector2 toOther = new Vector2(x, y) - own;
            if (toOther != Vector2.Zero)
                pull = MathF.Min(pull, 1f - Vector2.Dot(value - own, toOther) / toOther.LengthSquared());
        }
        return MathF.Max(pull, 0f);
    }
}
