namespace Morvane.Content;

/// <summary>The edge of a garment: a height at each of some even steps round the body. A plain height converts to a level hem.</summary>
public sealed class Hem(params float[] heights)
{
    public static implicit operator Hem(float height) => new(height);

    /// <summary>The same on both sides, given from the front to the back.</summary>
    public static Hem Even(params float[] frontToBack) => new([.. frontToBack, .. Enumerable.Reverse(frontToBack[1..^1])]);

    public float At(float angle)
    {
        float place = Maths.Wrap(angle / 360f, 1f) * heights.Length;
        int before = Math.Min((int)place, heights.Length - 1);
        return float.Lerp(heights[before], heights[(before + 1) % heights.Length], place - before);
    }

    public Hem Raised(float metres) => new([.. heights.Select(height => height + metres)]);
}
