/*
 * Deals from freshly seeded decks to check that each round holds all the items once, that no item
 * comes twice running, even where two rounds meet, and that equal seeds give equal orders.
 */
namespace Morvane.Tests;

public sealed class DeckTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(28)]
    public void EachRoundDealsEveryItemOnceAndNoRoundOpensWithTheLastOnesClose(int count)
    {
        int[] items = [.. Enumerable.Range(0, count)];
        for (int seed = 0; seed < 20; seed++)
        {
            var deck = new Deck<int>(items, new Dice(seed));
            int[] dealt = [.. Enumerable.Range(0, 5 * count).Select(_ => deck.Deal())];
            Assert.All(dealt.Chunk(count), round => Assert.Equal(items, round.Order()));
            // A deck of one has nothing else to open the next round with.
            if (count > 1)
                Assert.DoesNotContain(dealt.Zip(dealt.Skip(1)), pair => pair.First == pair.Second);
        }
    }

    [Fact]
    public void TheSameDiceDealTheSameOrder()
    {
        string[] names = ["a", "b", "c", "d", "e", "f"];
        Deck<string> first = new(names, new Dice(7)), second = new(names, new Dice(7));
        // Twelve deals from six names take in a second round.
        Assert.Equal(Enumerable.Range(0, 12).Select(_ => first.Deal()), Enumerable.Range(0, 12).Select(_ => second.Deal()));
    }
}
