using System.Runtime.CompilerServices;

namespace Morvane.Content;

/// <summary>
/// A piece in four-four time with one chord to a bar. A pattern has a character for each sixteenth and repeats over its bars:
/// "." rests, "-" holds, "x" strikes and "o" strikes softly; "1", "3", "5" and "8" pick one note of the chord.
/// </summary>
public sealed class Song(float tempo, string chords)
{
    private const int StepsPerBar = 16;
    private const int MiddleC = 60;
    private const float SoftStroke = 0.45f;
    private const float HallSeconds = 1.7f, TailSeconds = 2.5f;

    private readonly int[][] harmony = [.. Notes.Words(chords).Select(Notes.Chord)];
    private readonly List<(Instrument Instrument, int Start, int Steps, int Note, float Gain, float Pan)> strokes = [];

    /// <summary>How late every second sixteenth comes, as a share of one.</summary>
    public float Swing { get; init; }

    private float StepSeconds => 60f / tempo / 4f;

    private float Seconds => harmony.Length * StepsPerBar * StepSeconds;

    /// <param name="bars">Counted from 0; all of them unless given.</param>
    public Song Beat(Instrument drum, string pattern, Range? bars = null, float gain = 1f)
    {
        foreach ((int start, _, char mark) in Marks(pattern, bars))
            strokes.Add((drum, start, 1, MiddleC, mark == 'o' ? gain * SoftStroke : gain, drum.Pan));
        return this;
    }

    /// <summary>Follows the harmony: whole chords, a bass line or an arpeggio.</summary>
    public Song Backing(Instrument instrument, string pattern, Range? bars = null, float gain = 1f)
    {
        foreach ((int start, int steps, char mark) in Marks(pattern, bars))
        {
            int[] chord = harmony[start / StepsPerBar];
            if (char.IsDigit(mark))
            {
                int above = mark == '8' ? Notes.Octave : chord[(mark - '1') / 2] - chord[0];
                strokes.Add((instrument, start, steps, InReach(chord[0]) + above, gain, instrument.Pan));
                continue;
            }

            // Every note is folded into one octave, so that the chords lead smoothly, and they are spread from side to side.
            float strength = mark == 'o' ? gain * SoftStroke : gain;
            for (int i = 0; i < chord.Length; i++)
                strokes.Add((instrument, start, steps, InReach(chord[i]), strength, instrument.Pan + (i % 3 - 1) * 0.5f));
        }
        return this;

        int InReach(int note) => instrument.Lowest + (int)Maths.Wrap(note - instrument.Lowest, Notes.Octave);
    }

    /// <summary>A tune in the notation of <see cref="Notes.Tune"/>, eight steps to a bar.</summary>
    public Song Melody(Instrument instrument, int fromBar, string tune, float gain = 1f)
    {
        int eighths = Notes.Words(tune).Length;
        if (eighths % 8 != 0 || fromBar + eighths / 8 > harmony.Length)
            throw new FormatException($"A tune of {eighths} eighths does not fill whole bars from bar {fromBar}.");
        foreach ((int start, int steps, int note) in Notes.Tune(tune))
            strokes.Add((instrument, fromBar * StepsPerBar + start * 2, steps * 2, note, gain, instrument.Pan));
        return this;
    }

    /// <summary>Music whose last echoes ring on under its first bar.</summary>
    public Sound Looped([CallerMemberName] string name = "") => Finish(name, loops: true);

    /// <summary>Music that fades at its end.</summary>
    public Sound Once([CallerMemberName] string name = "") => Finish(name, loops: false);

    private Sound Finish(string name, bool loops) =>
        new(name, Seconds, () => Render(loops)) { IsStereo = true, IsSeamless = loops, Channel = SoundChannel.Music };

    private IEnumerable<(int Start, int Steps, char Mark)> Marks(string pattern, Range? bars)
    {
        (int firstBar, int barCount) = (bars ?? Range.All).GetOffsetAndLength(harmony.Length);
        for (int step = 0; step < barCount * StepsPerBar; step++)
        {
            int place = step % pattern.Length, holds = pattern.Skip(place + 1).TakeWhile(mark => mark == '-').Count();
            if (pattern[place] is not ('.' or '-'))
                yield return (firstBar * StepsPerBar + step, 1 + holds, pattern[place]);
        }
    }

    private float[] Render(bool loops)
    {
        Wave[] sides = [new(Seconds + TailSeconds), new(Seconds + TailSeconds)];
        var hall = new Wave(Seconds + TailSeconds);
        foreach (var alike in strokes.GroupBy(stroke => (stroke.Instrument, stroke.Note, stroke.Steps)))
        {
            Wave note = alike.Key.Instrument.Play(alike.Key.Note, (alike.Key.Steps - 0.2f) * StepSeconds);
            foreach (var (instrument, start, _, _, gain, pan) in alike)
            {
                float at = (start + start % 2 * Swing) * StepSeconds;
                sides[0].Add(note, at, gain * MathF.Sqrt(MathF.Max(0f, 1f - pan)));
                sides[1].Add(note, at, gain * MathF.Sqrt(MathF.Max(0f, 1f + pan)));
                hall.Add(note, at, gain * instrument.Wetness);
            }
        }

        hall.HighPass(250f);
        int length = Wave.Count(Seconds);
        var mix = new float[length * 2];
        for (int side = 0; side < 2; side++)
        {
            Wave wave = sides[side].Add(hall.Echoes(HallSeconds, width: side * 37), gain: 0.6f).HighPass(30f);
            float[] samples = (loops ? wave : wave.Held(Seconds - 0.6f, attack: 0.001f, release: 0.59f)).Samples;
            for (int i = 0; i < samples.Length; i++)
                mix[i % length * 2 + side] += samples[i];
        }
        return Mastering.Level(mix, Loudness.Soft, window: 4 * Sound.SampleRate);
    }
}
