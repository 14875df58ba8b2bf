/*
 * Holds the recipes from which a Song's notes are made. A recipe runs only when Instrument.Play
 * calls it, with a Synth that lasts for the held seconds plus Release, the first argument here;
 * Play then fades the result over Release. Recipes that take the held time shape their own ending
 * as well, and the others leave it to that fade. The closing factors balance the levels, so
 * changing one is heard in every song that uses it.
 */
using static Morvane.Content.Contour;

namespace Morvane.Content;

/// <summary>The band. Their levels are balanced, so that a song rarely needs to set one.</summary>
public static class Instruments
{
    /// <summary>
    /// The cut-off has fallen to about 680 Hz after 0.18 seconds. Lowest is 33, or 55 Hz, so
    /// Song.Backing puts the root of a C chord on 36.
    /// </summary>
    public static readonly Instrument Bass = new(0.04f, (s, hertz, _) =>
        (s.Sine(hertz) * -0.18f + s.Saw(hertz).LowPass(Glide(1700f, 520f, 0.18f), 1.1f) * 0.4f).Decay(0.9f, attack: 0.004f))
    { Lowest = 33, Wetness = 0f };

    /// <summary>
    /// Drive comes before Decay, so it works on the full level and the growl does not thin out as
    /// the note dies.
    /// </summary>
    public static readonly Instrument GrowlBass = new(0.03f, (s, hertz, _) =>
        (s.Saw(hertz) + s.Square(hertz * 1.005f) * 0.5f).LowPass(Glide(2200f, 380f, 0.12f), 1.8f).Drive(1.4f)
            .Decay(0.5f, attack: 0.004f) * 0.34f)
    { Lowest = 33, Wetness = 0f };

    public static readonly Instrument Keys = new(0.18f, (s, hertz, _) =>
        s.Bent(hertz, 1f, Glide(2f, 0.6f, 0.5f)).HighPass(120f).Decay(0.9f, attack: 0.004f) * 0.2f)
    { Pan = -0.35f };

    /// <summary>
    /// The release matches the instrument's Release; a longer one would be cut short by Play.
    /// </summary>
    public static readonly Instrument Pad = new(0.5f, (s, hertz, held) =>
        (s.Saw(hertz * 0.996f) + s.Saw(hertz * 1.004f)).LowPass(1500f).Held(held, attack: 0.3f, release: 0.5f) * 0.075f)
    { Wetness = 0.6f };

    public static readonly Instrument Stab = new(0.08f, (s, hertz, _) =>
        (s.Saw(hertz * 0.994f) + s.Saw(hertz * 1.006f)).LowPass(Glide(5000f, 1100f, 0.2f), 1.2f).Decay(0.3f) * 0.13f)
    { Pan = -0.25f, Wetness = 0.4f };

    /// <summary>
    /// The cut-off settles at one and a half times the pitch, between the first two harmonics, so
    /// that high and low notes end equally mellow.
    /// </summary>
    public static readonly Instrument Pluck = new(0.2f, (s, hertz, _) =>
        s.Saw(hertz).LowPass(Glide(5500f, hertz * 1.5f, 0.1f), 1.3f).Decay(0.16f) * 0.26f)
    { Lowest = 62, Pan = 0.45f, Wetness = 0.4f };

    /// <summary>
    /// Four values over 0.21 seconds are 0.07 apart: the cut-off peaks at 3600 Hz after 0.07 and
    /// stays at 2300 from 0.21.
    /// </summary>
    public static readonly Instrument Brass = new(0.14f, (s, hertz, held) =>
        (s.Saw(Vibrato(hertz)) + s.Saw(hertz * 1.004f) * 0.5f).LowPass(Through(0.21f, 700f, 3600f, 2800f, 2300f))
            .Held(held, 0.02f, 0.14f) * 0.27f)
    { Wetness = 0.4f };

    public static readonly Instrument Lead = new(0.1f, (s, hertz, _) =>
        (s.Square(Vibrato(hertz)) + s.Saw(hertz * 1.005f) * 0.5f).LowPass(Glide(4200f, 2200f, 0.2f)).Decay(1.1f, attack: 0.008f) * 0.18f)
    { Pan = 0.1f, Wetness = 0.4f };

    /// <summary>
    /// Vibrato scales with its pitch, so the upper sine stays exactly an octave above the lower.
    /// </summary>
    public static readonly Instrument Flute = new(0.12f, (s, hertz, held) =>
        (s.Sine(Vibrato(hertz)) + s.Sine(Vibrato(hertz * 2f)) * 0.25f + s.Hiss(hertz * 2f, 6f) * 0.05f).Held(held, 0.03f, 0.12f) * 0.22f)
    { Pan = 0.15f, Wetness = 0.45f };

    /// <summary>
    /// The higher a partial, the sooner it dies, which leaves a plain sine ringing.
    /// </summary>
    public static readonly Instrument Bell = new(0.6f, (s, hertz, _) =>
        (s.Sine(hertz).Decay(0.3f) + s.Sine(hertz * 2f).Decay(0.16f) * 0.35f + s.Sine(hertz * 4.01f).Decay(0.05f) * 0.2f) * 0.27f)
    { Lowest = 72, Pan = 0.3f, Wetness = 0.5f };

    public static readonly Instrument Kick = new(0.25f, (s, _, _) =>
        (s.Sine(Glide(170f, 50f, 0.05f)).Decay(0.09f) + s.Hiss(2500f).Decay(0.005f) * 0.25f).Drive(1.5f) * 0.7f)
    { Wetness = 0f };

    public static readonly Instrument Snare = new(0.2f, (s, _, _) => s.Thump(175f, 0.04f) * 0.4f + s.Hiss(3200f, 0.6f).Decay(0.06f) * 0.6f);

    /// <summary>
    /// Two very short slaps and a longer one, 11 and 12 milliseconds apart, are heard as several
    /// hands.
    /// </summary>
    public static readonly Instrument Clap = new(0.2f, (s, _, _) =>
        (Slap(s, 0.006f) + Slap(s, 0.006f).At(0.011f) + Slap(s, 0.055f).At(0.023f)) * 0.55f)
    { Pan = -0.1f, Wetness = 0.4f };

    public static readonly Instrument Hat = new(0.05f, (s, _, _) => Sizzle(s).Decay(0.018f) * 0.3f) { Pan = 0.3f, Wetness = 0.05f };

    public static readonly Instrument OpenHat = new(0.15f, (s, _, _) => Sizzle(s).Decay(0.08f) * 0.22f) { Pan = -0.3f, Wetness = 0.1f };

    /// <summary>
    /// A beat holds a drum for under one step, so the long Release is what lets this ring.
    /// </summary>
    public static readonly Instrument Cymbal = new(1.8f, (s, _, _) => (Sizzle(s) + s.Hiss(4500f) * 0.4f).Decay(0.5f) * 0.2f) { Pan = -0.2f };

    public static readonly Instrument Tom = new(0.3f, (s, _, _) =>
        s.Thump(95f, 0.12f) * 0.55f + s.Hiss(900f).Decay(0.02f) * 0.2f)
    { Pan = 0.2f };

    /// <summary>It sets in only once the note has been held for a moment, as a player's does.</summary>
    private static Contour Vibrato(float hertz) =>
        new(time => hertz * (1f + 0.006f * Maths.Fraction(0.15f, 0.45f, time) * MathF.Sin(MathF.Tau * 5.5f * time)));

    private static Wave Slap(Synth s, float decay) => s.Hiss(1400f, 1.4f).Decay(decay, attack: 0.001f);

    private static Wave Sizzle(Synth s) => s.Noise().HighPass(7000f).LowPass(12000f);
}
