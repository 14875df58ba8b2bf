/*
 * A set of layers held as a bit mask, in which bit n stands for layer n.
 */
namespace Morvane.Platform;

/// <summary>Some of the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet None => default;

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet operator &(LayerSet a, LayerSet b) => new(a.Bits & b.Bits);

    public static LayerSet operator ~(LayerSet set) => new(~set.Bits);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9. C# uses only the low five bits of the shift count, so
        // layers must lie in 0 to 31.
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public static LayerSet AllBut(params ReadOnlySpan<int> layers) => ~Of(layers);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
