namespace Morvane.Content;

/// <summary>Reads written music. A note is a number of semitones, with middle C at 60.</summary>
public static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69f) / Octave);

    /// <summary>A chord such as "C", "F#m" or "Bbmaj7", as notes from its root in the lowest octave.</summary>
    public static int[] Chord(string name)
    {
        (int root, string quality) = Split(name);
        return Qualities.TryGetValue(quality, out int[]? steps)
            ? [.. steps.Select(step => root + step)]
            : throw new FormatException($"{name} is not a chord.");
    }

    /// <summary>One word to a step: a note such as "C4" or "Eb5", "-" to hold the last one, "." for a rest. Bar lines are passed over.</summary>
    public static IEnumerable<(int Start, int Steps, int Note)> Tune(string tune)
    {
        string[] words = Words(tune);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            (int pitch, string octave) = Split(words[i]);
            yield return (i, 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count(), pitch + (int.Parse(octave) + 1) * Octave);
        }
    }

    public static string[] Words(string text) => text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static (int Pitch, string Suffix) Split(string word)
    {
        int natural = Letters.IndexOf(word[0]);
        int accidental = word is [_, '#', ..] ? 1 : word is [_, 'b', ..] ? -1 : 0;
        return natural >= 0 ? (natural + accidental, word[(1 + Math.Abs(accidental))..]) : throw new FormatException($"{word} is not a note.");
    }
}
