namespace Morvane.Content;

public sealed partial class Synth
{
    // The three resonances of a grown man's mouth for each vowel, and for a hum.
    private static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(730f, 1120f, 2450f),
        ['e'] = new(540f, 1800f, 2480f),
        ['i'] = new(300f, 2200f, 2950f),
        ['o'] = new(500f, 860f, 2400f),
        ['u'] = new(320f, 820f, 2250f),
        ['m'] = new(230f, 950f, 2100f),
    };

    /// <summary>A throat that moves evenly through vowels ("aeiou", and "m" for a hum).</summary>
    /// <param name="size">Of the mouth: 1 is a man's, less is smaller and brighter.</param>
    /// <param name="rasp">How hoarse it is, from 0 to 1.</param>
    public Wave Voice(Contour pitch, string vowels, float size = 1f, float rasp = 0.1f)
    {
        Wave cords = Saw(pitch * Drift(70f, 0.008f + rasp * 0.09f)).Shaped(Drift(90f, rasp * 0.9f))
            + Noise().LowPass(3500f) * (0.08f + rasp * 0.7f);
        return (Formant(0, 5f) + Formant(1, 7f) * -0.8f + Formant(2, 9f) * 0.4f + cords.LowPass(280f / size) * 0.2f).LowPass(5000f) * 2.5f;

        Wave Formant(int which, float resonance) =>
            cords.Copy().BandPass(Contour.Through(seconds, [.. vowels.Select(vowel => Vowels[vowel][which] / size)]), resonance);
    }

    /// <summary>Speech without words: syllables whose pitch wanders, and at the end falls, or rises for a question.</summary>
    public Wave Murmur(float pitch, float size, int syllables, bool asks = false)
    {
        string vowels = string.Concat(Enumerable.Range(0, syllables).Select(_ => "m" + new string("aaeeiou"[dice.Whole(0, 7)], 2))) + "m";
        float[] levels = [.. vowels.Select((vowel, i) =>
            vowel != 'm' ? Between(0.7f, 1f) : i == 0 || i == vowels.Length - 1 ? 0f : Between(0f, 0.3f))];
        Contour melody = Contour.Through(seconds, 1f, 1.15f, 1f, asks ? 1.4f : 0.8f) * Drift(6f, 0.1f);
        return Voice(melody * pitch, vowels, size).Shaped(Contour.Through(seconds, levels));
    }
}
