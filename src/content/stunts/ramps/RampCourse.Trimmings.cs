namespace Morvane.Content;

// What stands on the ramp. Coins and hoops go along the piece that was laid last.
public sealed partial class RampCourse
{
    private const float CoinHeight = 1.3f, FinishRun = 75f;

    private int pieceStart;

    public List<Vector3> Coins { get; } = [];

    public List<RampSlice> Hoops { get; } = [];

    public List<RampSlice> Checkpoints { get; } = [];

    public List<(RampSlice Slice, string Text)> Gantries { get; } = [];

    /// <param name="count">How many.</param>
    /// <param name="weave">How far they swing from side to side, as a share of the way to the edge.</param>
    public RampCourse WithCoins(int count, float weave = 0f)
    {
        Coins.AddRange(AlongPiece(count).Select((slice, i) => slice.At(weave * MathF.Sin(MathF.Tau * i / count), CoinHeight)));
        return this;
    }

    public RampCourse WithHoops(int count)
    {
        Hoops.AddRange(AlongPiece(count));
        return this;
    }

    public RampCourse Checkpoint()
    {
        Checkpoints.Add(End);
        return this;
    }

    /// <summary>Levels out and runs up to the arena.</summary>
    public RampCourse Finish() => WithRails().Tip(0f).Straight(FinishRun).Gantry("FINISH");

    private RampCourse Gantry(string text)
    {
        Gantries.Add((End, text));
        return this;
    }

    private IEnumerable<RampSlice> AlongPiece(int count) =>
        Enumerable.Range(1, count).Select(i => decks[^1][pieceStart + (decks[^1].Count - 1 - pieceStart) * i / (count + 1)]);
}
