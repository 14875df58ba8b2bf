namespace Morvane.Content;

/// <summary>
/// Deals a list's items in a shuffled order, and none again until every one has been dealt, so that neighbours seldom
/// match. A new round never opens with the item that closed the last.
/// </summary>
public sealed class Deck<T>(IReadOnlyList<T> items, Dice dice)
{
    private readonly List<T> round = [];
    private bool hasDealt;
    private T last = default!;

    public T Deal()
    {
        if (round.Count == 0)
            Shuffle();
        (last, hasDealt) = (round[^1], true);
        round.RemoveAt(round.Count - 1);
        return last;
    }

    private void Shuffle()
    {
        round.AddRange(items);
        for (int i = round.Count - 1; i > 0; i--)
        {
            int j = dice.Whole(0, i + 1);
            (round[i], round[j]) = (round[j], round[i]);
        }
        if (hasDealt && round.Count > 1 && EqualityComparer<T>.Default.Equals(round[^1], last))
            (round[0], round[^1]) = (round[^1], round[0]);
    }
}
