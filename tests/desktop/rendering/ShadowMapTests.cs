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
        { "a strip that the far hem repeats in part", Size - 210, 210, 1 },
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

    [Theory]
    [MemberData(nameof(Strips))]
    public void DrawsAStripIntoTheSquaresOwnTexelsOnceAndCopiesTheHemsFromThem(string what, int first, int length, int turn)
    {
        Span<(int Start, int End, int Origin)> pieces = stackalloc (int, int, int)[3];
        int count = ShadowMap.OwnPieces(first, length, turn, pieces);
        var store = new int[Store];
        Array.Fill(store, -1);
        foreach (var (start, end, origin) in pieces[..count])
        {
            Assert.True(start >= Hem && end <= Size + Hem, $"{what}: a piece reaches into a hem");
            for (int column = start; column < end; column++)
            {
                Assert.True(store[column] < 0, $"{what}: column {column} drawn twice");
                store[column] = column - origin;
            }
        }
        Span<(int From, int To)> copies = stackalloc (int, int)[2];
        foreach (var (from, to) in copies[..ShadowMap.HemCopies(pieces[..count], copies)])
            store.AsSpan(from, Hem).CopyTo(store.AsSpan(to, Hem));

        // Every column that the look-up reads for a texel of the strip holds that texel, the hems' among them.
        for (int column = 0; column < Store; column++)
        {
            int texel = ((column - Hem - turn) % Size + Size) % Size;
            if (texel >= first && texel < first + length)
                Assert.True(store[column] == texel, $"{what}: column {column} holds {store[column]}, not {texel}");
        }
    }

    [Fact]
    public void WipesEveryCellThatADrawnStripTouches()
    {
        // Cells of 64 texels, 33 to a side, the last 4 texels wide. A strip drawn into rows 100 to 300 and the last 52 columns
        // touches cell rows 1 to 4 of the last two cell columns, and a cell left out would keep the shadows of the strip that left.
        const int Cells = 33;
        var cells = new bool[Cells * Cells];
        ShadowMap.MarkStore(cells, (Store - 52, Store), (100, 300));
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
                Assert.True(cells[row * Cells + column] == (row is >= 1 and <= 4 && column >= 31), $"cell {column}, {row}");
        }
    }
}
