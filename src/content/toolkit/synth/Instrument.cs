namespace Morvane.Content;

/// <summary>Something that plays notes.</summary>
/// <param name="Release">How long it may sound on after a note has ended.</param>
/// <param name="Voice">Makes one note from its pitch in hertz and the seconds for which it is held.</param>
public sealed record Instrument(float Release, Func<Synth, float, float, Wave> Voice)
{
    /// <summary>The lowest note it takes when it accompanies a chord.</summary>
    public int Lowest { get; init; } = 55;

    /// <summary>From -1, the left, to 1.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the hall's echoes.</summary>
    public float Wetness { get; init; } = 0.25f;

    public Wave Play(int note, float seconds) =>
        Voice(new Synth(seconds + Release, new Dice(note)), Notes.Hertz(note), seconds).Held(seconds, attack: 0.001f, Release);
}
