using Morvane.Desktop;

namespace Morvane.Tests;

public sealed class ShadowMapTests
{
    // The fine square is 2048 texels to a side, kept with a hem of 2 on each side that repeats the far side.
    private const int Size = 2048, Hem = 2, Store = Size + 2 * Hem;

    public static TheoryData<string, int, int, int> Strips => new()
    {
        { "the whole square, not yet turned", 0, Size, 0 },
        { "the whole square, turned", 0, Size, 1500 },
        { "a strip at the right, well clear of where it wraps", 1948, 100, 1000 },
        { "a strip at the left that straddles where it wraps", 0, 100, 2000 },
        { "a strip whose texels fall in the low hem", 2046, 2, 0 },
        { "a strip whose texels fall in the high hem", 0, 3, 0 },
        { "a strip that ends on the last texel before the wrap", 10, 37, Size - 47 },
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void DrawsEveryTexelOfAStripOnceWhereverTheTurnedSquareKeepsIt(string what, int first, int length, int turn)
    {
        Span<(int Start, int End, int Origin)> pieces = stackalloc (int, int, int)[3];
        int count = ShadowMap.Pieces(first, length, turn, pieces);
        var drawn = new int[Store];
        foreach (var (start, end, origin) in pieces[..count])
        {
            for (int column = start; column < end; column++)
            {
                drawn[column]++;
                // The piece's origin must put the same texel of the square there as the look-up expects to find.
                int texel = column - origin;
                Assert.True(texel >= first && texel < first + length, what);
                Assert.True(texel == ((column - Hem - turn) % Size + Size) % Size, what);
            }
        }
        for (int column = 0; column < Store; column++)
        {
            int texel = ((column - Hem - turn) % Size + Size) % Size;
            bool inStrip = texel >= first && texel < first + length;
            Assert.True(drawn[column] == (inStrip ? 1 : 0), $"{what}: column {column} drawn {drawn[column]} times");
        }
    }
}
