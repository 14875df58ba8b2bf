/*
 * Judges sounds by their samples. One test gathers the sounds that the assembly's exported types
 * offer and lists the faults that FaultsOf yields for each, so a single run names them all. The
 * other renders a short song and measures its pitch beat by beat.
 */
namespace Morvane.Tests;

public sealed class SoundQualityTests
{
    [Fact]
    public void EverySoundIsAudibleCentredUnclippedAndFreeOfClicksAtItsEnds()
    {
        Sound[] all = [.. typeof(Sounds).Assembly.GetExportedTypes().SelectMany(Sounds.In).Distinct()];
        // Without these two, a search that found no sounds would pass the check below.
        Assert.Contains(Music.City, all);
        Assert.Contains(Sounds.Steps[3], all);
        Assert.Empty(all.AsParallel().SelectMany(sound => FaultsOf(sound).Select(fault => $"{sound.Name} {fault}")).ToArray());
    }

    [Fact]
    public void ASongPlaysItsNotesAtTheirPitchAndTime()
    {
        var tone = new Instrument(0.01f, (s, hertz, _) => s.Sine(hertz)) { Wetness = 0f, Lowest = 60 };
        Sound song = new Song(120f, "C F#m").Melody(tone, 0, "A4 - . . Bb5 - . .").Backing(tone, "1---3---....8---", 1..).Looped();

        float[] left = [.. song.Samples.Where((_, i) => i % 2 == 0)];
        // One pitch per half-second beat. The melody fills the first bar with A4 and Bb5, each
        // followed by a silent beat; the backing plays steps 1, 3, a rest and 8 of F# minor in the
        // second.
        float[] expected = [440f, 0f, 932f, 0f, 370f, 440f, 0f, 740f];
        Assert.Equal(4f, song.Length);
        for (int beat = 0; beat < expected.Length; beat++)
        {
            float[] middle = left[Wave.Count(beat * 0.5f + 0.15f)..Wave.Count(beat * 0.5f + 0.4f)];
            // Counts rises through 0.01 in a quarter of a second, so 110 rises make 440 Hz. One
            // rise miscounted is 4 Hz, within the 5 allowed.
            Assert.Equal(expected[beat], middle.Zip(middle.Skip(1)).Count(pair => pair.First < 0.01f && pair.Second >= 0.01f) * 4f, 5f);
        }
    }

    private static IEnumerable<string> FaultsOf(Sound sound)
    {
        int channels = sound.IsStereo ? 2 : 1;
        // Channels are interleaved. Only the first is kept for the checks below, except for
        // clipping, which reads them all.
        float[] samples = [.. sound.Samples.Where((_, i) => i % channels == 0)];
        if (samples.Length != Wave.Count(sound.Length))
            yield return "is not as long as it says";
        if (!sound.Samples.All(sample => MathF.Abs(sample) <= Mastering.HighestPeak))
            yield return "clips";
        if (MathF.Abs(samples.Average()) > 0.001f)
            yield return "is off centre";
        // This is the mean square in decibels. Silence gives minus infinity and so counts as too
        // quiet.
        if (10f * MathF.Log10(samples.Average(sample => sample * sample)) is < -38f or > -14f)
            yield return "is too quiet or too loud";
        if (!sound.IsSeamless && MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > 0.002f)
            yield return "clicks at an end";

        // A seam is no sharper a corner than those around it.
        float[] seam = [.. samples[^400..], .. samples[..400]];
        // Corner i centres on seam sample i + 1, so corners 398 and 399 centre on the last sample
        // and the first, either side of the join.
        float[] corners = [.. Enumerable.Range(1, seam.Length - 2).Select(i => MathF.Abs(seam[i - 1] - 2f * seam[i] + seam[i + 1]))];
        if (sound.IsSeamless && corners[398..400].Max() > 1.5f * corners[..398].Concat(corners[400..]).Max() + 1e-5f)
            yield return "clicks at its seam";
    }
}
