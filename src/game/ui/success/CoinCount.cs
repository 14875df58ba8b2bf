namespace Morvane.Game;

/// <summary>A counter that ticks up to a hundred coins.</summary>
public abstract class CoinCount : Component
{
    private const int Last = 100;
    private const float TickSeconds = 0.01f;

    /// <summary>
    /// Stays at 100 after a full count, so a repeat needs it set back to 1, as FindOpponentScroll
    /// does, or the loop ends at once.
    /// </summary>
    protected int count = 1;

    protected IEnumerable<Wait> CountFrom1To100(float delay, Label text, Action chime)
    {
        yield return Wait.Seconds(delay);
        text.Owner.Show();
        chime();
        while (count < Last)
        {
            text.Show(++count);
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
