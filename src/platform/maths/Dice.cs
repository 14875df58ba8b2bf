namespace Morvane.Platform;

/// <summary>A seeded random source. The same seed gives the same rolls on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0x2545F4914F6CDD1DUL;

    /// <summary>The source for everything that affects play. Content and decoration keep dice of their own.</summary>
    public static Dice Shared { get; internal set; } = new(0);

    /// <summary>A number in [0, 1).</summary>
    public float Roll()
    {
        ulong bits = state += 0x9E3779B97F4A7C15UL;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9UL;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EBUL;
        return (bits >> 40) / (float)(1 << 24);
    }

    public float Between(float min, float max) => min + (max - min) * Roll();

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="end"/>.</summary>
    public int Whole(int min, int end) => min + (int)((double)Roll() * ((long)end - min));

    public bool Chance(float probability) => Roll() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    public Vector2 InDisc()
    {
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Roll());
    }

    public Vector3 Direction()
    {
        float height = Between(-1f, 1f), ring = MathF.Sqrt(1f - height * height);
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return new Vector3(cos * ring, height, sin * ring);
    }

    public Vector3 InBall() => Direction() * MathF.Cbrt(Roll());
}
