/*
 * Makes the sounds of menus, rewards and the telephone. Short clicks come from Pip and Clack; the
 * rest are mostly little tunes, written as notes for an instrument with a step in seconds, and
 * Harmony stacks several of them into chords. Instruments are written with their class name
 * because Sounds has members of its own, such as Kick, that would hide them. A sound's length has
 * to cover its steps plus any Room tail.
 */
using static Morvane.Content.Contour;
using static Morvane.Content.Loudness;
using static Morvane.Content.Mastering;

namespace Morvane.Content;

public static partial class Sounds
{
    /// <summary>
    /// The pitch glides up here and down in Back, so going forward and going back are told apart by
    /// ear.
    /// </summary>
    public static Sound Click => field ??= Once(0.1f, Soft, s => Pip(s, Glide(700f, 1050f, 0.02f), 0.018f));

    public static Sound Back => field ??= Once(0.14f, Soft, s => Pip(s, Glide(760f, 440f, 0.05f), 0.026f));

    public static Sound Tick => field ??= Once(0.05f, Faint, s => Pip(s, 1600f, 0.006f));

    public static Sound PanelOpen => field ??= Once(0.3f, Faint, s => s.Hiss(Through(0.25f, 600f, 2600f), 3f).Swell(0.12f, 0.28f));

    public static Sound Error => field ??= Once(0.35f, Soft, s => s.Play(Instruments.Lead, "Eb3 . C3 -", 0.07f));

    public static Sound Alert => field ??= Once(0.7f, Normal, s => s.Play(Instruments.Lead, "A5 E5 A5 E5", 0.12f).Room(0.4f));

    public static Sound Notification => field ??= Once(0.7f, Soft, s => s.Play(Instruments.Bell, "A5 E6", 0.11f));

    public static Sound Shutter => field ??= Once(0.25f, Soft, s =>
        Clack(s, 3400f) + s.Hiss(4000f).Swell(0.04f, 0.1f) * 0.2f + Clack(s, 2300f).At(0.09f));

    public static Sound Coin => field ??= Once(0.45f, Normal, s => s.Play(Instruments.Bell, "G6 D7", 0.05f) + s.Ring(3100f, 0.03f) * 0.15f);

    public static Sound Cash => field ??= Once(0.7f, Normal, s =>
        Clack(s, 1600f) * 0.4f + Shards(s, 8, 0.2f, 3000f) * 0.2f + s.Play(Instruments.Bell, ". C7 E7", 0.05f));

    public static Sound Pickup => field ??= Once(0.5f, Normal, s => s.Play(Instruments.Bell, "G5 B5 D6 G6", 0.04f));

    public static Sound Checkpoint => field ??= Once(0.9f, Normal, s =>
        (s.Play(Instruments.Bell, "D5 A5 D6 F#6", 0.08f) + s.Play(Instruments.Keys, "D4 - - -", 0.1f)).Room(0.8f));

    public static Sound Star => field ??= Once(0.7f, Normal, s =>
        (s.Play(Instruments.Bell, "E6 B6", 0.03f) + s.Thump(130f, 0.04f) * 0.3f + Shards(s, 8, 0.35f, 4000f) * 0.08f).Room(0.6f));

    /// <summary>
    /// The run and the chord are timed to meet: the seventh bell note starts at 6 × 0.065 = 0.39
    /// seconds, and the chord's two rests of 0.2 bring it in at 0.4.
    /// </summary>
    public static Sound Reward => field ??= Once(1.3f, Normal, s =>
        (s.Play(Instruments.Bell, "C5 E5 G5 C6 E6 G6 C7", 0.065f)
        + Harmony(s, Instruments.Keys, 0.2f, ". . C4 - -", ". . G4 - -", ". . E5 - -")).Room(1f));

    /// <summary>
    /// The last chord is the tenth entry of each tune, so it starts at 9 × 0.11 = 0.99 seconds,
    /// where the cymbal and tom are placed. A new step or an added note needs a new At.
    /// </summary>
    public static Sound Success => field ??= Once(2.4f, Loud, s =>
        (Harmony(s, Instruments.Brass, 0.11f,
            "A4 D5 F#5 G5 - G5 A5 - A5 D6 - - - - - -", "F#4 A4 D5 D5 - D5 E5 - E5 F#5 - - - - - -", "D3 - - Bb3 - Bb3 C4 - C4 D4 - - - - - -")
        + (s.Play(Instruments.Cymbal, "C4", 0.1f) + s.Play(Instruments.Tom, "C4", 0.1f)).At(0.99f)).Room(1.3f));

    /// <summary>
    /// The thump falls on the fourth chord, at 3 × 0.3 = 0.9 seconds. LowPass dulls the brass only.
    /// </summary>
    public static Sound Fail => field ??= Once(2.2f, Normal, s =>
        (Harmony(s, Instruments.Brass, 0.3f, "A4 G4 E4 D4 -", "F4 D4 C#4 A3 -", "D3 Bb2 A2 D2 -").LowPass(1500f)
        + s.Thump(50f, 0.2f).At(0.9f) * 0.4f).Room(1.3f));

    /// <summary>A telephone's keys: the digits 0 to 9, then the star and the hash.</summary>
    public static Sound[] KeyTones => field ??= Several(nameof(KeyTones), 12, _ => 0.16f, Soft, (s, key) =>
    {
        // The standard tone-dialling frequencies: a key sounds its row's tone and its column's
        // tone at once.
        float[] rows = [697f, 770f, 852f, 941f], columns = [1209f, 1336f, 1477f];
        // Turns the array's order into a place on the keypad, counted along the rows. Key 0 is at
        // place 10, which gives row 3 and column 1, so 941 and 1336; key 5 is at place 4, so 770
        // and 1336.
        int place = "123456789*0#".IndexOf("0123456789*#"[key]);
        return (s.Sine(rows[place / 3]) + s.Sine(columns[place % 3])).Held(0.12f, 0.004f, 0.02f);
    });

    /// <summary>What a caller hears while the other end rings.</summary>
    public static Sound RingLoop => field ??= Loop(3f, Soft, s => (s.Sine(440f) + s.Sine(480f)).Held(1.2f).At(0.15f));

    /// <summary>
    /// The tone has a faint octave above it, and a very brief tick of noise gives it an edge. The
    /// plain number that Tick passes is converted to a steady Contour.
    /// </summary>
    private static Wave Pip(Synth s, Contour hertz, float decay) =>
        (s.Sine(hertz) + s.Sine(hertz * 2f) * 0.2f).Decay(decay) + s.Hiss(3500f).Decay(0.002f) * 0.2f;

    /// <summary>
    /// Adds the tunes one by one to a silent wave, so they start together and share the step. With
    /// no tunes the result is silence.
    /// </summary>
    private static Wave Harmony(Synth s, Instrument instrument, float step, params string[] tunes) =>
        tunes.Aggregate(s.Silence(), (wave, tune) => wave + s.Play(instrument, tune, step));
}
