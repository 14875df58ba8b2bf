/*
 * Makes the sounds of vehicles, horns and doors. Engines share Motor, which takes a firing rate, a
 * brightness and a roughness; the loops hold the rate steady, while EngineStart and EngineStop
 * pass a moving contour instead. Doors are put together from Clack and Slump, with At setting when
 * each part is heard. In the loops, the rates of wobbles, beats and engine pulses fit a whole
 * number of times into the length, which lets the end run into the beginning.
 */
using static Morvane.Content.Contour;
using static Morvane.Content.Loudness;
using static Morvane.Content.Mastering;

namespace Morvane.Content;

public static partial class Sounds
{
    /// <summary>The engine loops are at a fast idle, and are made to be pitched from about 0.7 to 3 with the revs.</summary>
    public static Sound EngineLoop => field ??= Loop(2f, Soft, s => Motor(s, firing: 56f, brightness: 520f, roughness: 0.35f));

    /// <summary>
    /// Motor's slowest layer runs at a quarter of the firing rate, so that is the one to check
    /// against the loop: 78 / 4 × 2 seconds = 39 whole cycles.
    /// </summary>
    public static Sound SportsEngineLoop => field ??= Loop(2f, Soft, s => Motor(s, firing: 78f, brightness: 1000f, roughness: 0.5f));

    public static Sound TruckEngineLoop => field ??= Loop(2f, Soft, s =>
        Motor(s, firing: 40f, brightness: 420f, roughness: 0.6f) + s.Hiss(1300f, 2f).Shaped(Beats(20f, 6f)) * 0.2f);

    public static Sound BikeEngineLoop => field ??= Loop(2f, Soft, s => Motor(s, firing: 48f, brightness: 1300f, roughness: 0.9f));

    /// <summary>
    /// The starter churns nine times a second and is still going when the motor catches at 0.38
    /// seconds. The motor flares to 115 and settles at 58, close to EngineLoop's 56, so the loop
    /// can take over without a leap in pitch.
    /// </summary>
    public static Sound EngineStart => field ??= Once(1.2f, Normal, s =>
        (s.Saw(Wobble(9f, 0.2f) * 150f).LowPass(1200f) + s.Hiss(900f) * 0.4f).Shaped(Beats(9f, 2f)).Held(0.4f) * 0.6f
        + Motor(s, Through(0.75f, 30f, 115f, 80f, 58f), 750f, 0.4f).Held(0.5f, 0.06f, 0.3f).At(0.38f));

    /// <summary>
    /// Starts at the 56 of EngineLoop and runs down to a quarter of it.
    /// </summary>
    public static Sound EngineStop => field ??= Once(0.8f, Soft, s => Motor(s, Glide(56f, 14f, 0.6f), 420f, 0.5f).Held(0.15f, 0.02f, 0.6f));

    public static Sound Nitro => field ??= Once(1.4f, Normal, s =>
        s.Thump(70f, 0.07f) + (s.Hiss(Glide(700f, 3200f, 0.6f)) + s.Hiss(170f).Shaped(s.Drift(40f, 0.5f))).Held(0.5f, 0.04f, 0.85f) * 0.6f);

    public static Sound SkidLoop => field ??= Loop(2f, Soft, s =>
        s.Sine(s.Drift(45f, 0.05f) * 930f).Shaped(s.Drift(25f, 0.5f)).Drive(1.4f) * 0.5f + s.Hiss(1380f, 22f) * 0.7f + s.Hiss(600f) * 0.35f);

    /// <summary>
    /// The thump, the noise and the ringing panels are driven together into one crunch. The glass
    /// is added after Drive so that it stays clear.
    /// </summary>
    public static Sound Crash => field ??= Once(1.1f, Loud, s =>
        ((s.Thump(58f, 0.09f) + s.Hiss(850f, 0.7f).Shaped(s.Drift(70f, 0.8f)).Decay(0.11f)
        + s.Scatter(10, 0.3f, 0.4f, panel => panel.Ring(panel.Between(170f, 720f), 0.07f))).Drive(1.8f)
            + Shards(s, 16, 0.65f, 2500f).At(0.07f) * 0.3f).Room(0.5f, 0.15f));

    public static Sound Horn => field ??= Once(0.6f, Normal, s => Honk(s, 349f).Held(0.46f, 0.012f, 0.05f).Room(0.3f, 0.12f));

    /// <summary>
    /// The rate is two thirds so that 3 seconds hold exactly two sweeps.
    /// </summary>
    public static Sound SirenLoop => field ??= Loop(3f, Normal, s => s.Square(Wobble(2f / 3f, 0.3f) * 900f).LowPass(2300f).HighPass(450f));

    /// <summary>
    /// The 12 beats a second chop only the bracketed layers. The last hiss and the thin whine run
    /// on between the blades.
    /// </summary>
    public static Sound RotorLoop => field ??= Loop(2f, Normal, s =>
        (s.Hiss(190f) + s.Hiss(750f) * 0.4f + s.Sine(72f) * 0.8f).Shaped(Beats(12f, 4.5f)) + s.Hiss(420f) * 0.08f + s.Sine(2100f) * 0.008f);

    public static Sound JetLoop => field ??= Loop(2f, Soft, s =>
        s.Hiss(210f, 0.7f) + s.Hiss(1100f, 0.7f) * 0.4f + s.Saw(110f).LowPass(500f) * 0.3f + s.Sine(Wobble(2f, 0.004f) * 1760f) * 0.04f);

    public static Sound DoorOpen => field ??= Once(0.35f, Soft, s =>
        Clack(s, 1500f) + (Clack(s, 900f) + s.Thump(130f, 0.02f)).At(0.06f) + s.Hiss(600f).Swell(0.08f, 0.26f).At(0.07f) * 0.15f);

    public static Sound DoorClose => field ??= Once(0.35f, Normal, s =>
        Slump(s, 78f) + s.Ring(190f, 0.04f) * 0.6f + Clack(s, 1700f).At(0.018f) * 0.5f);

    public static Sound SlidingDoor => field ??= Once(0.9f, Soft, s =>
        s.Hiss(4200f).Decay(0.12f, attack: 0.02f) * 0.4f + s.Hiss(380f, 2f).Shaped(Wobble(28f, 0.4f)).Held(0.6f, 0.15f) * 0.4f
        + (Slump(s, 95f) + Clack(s, 1300f) * 0.5f).At(0.63f));

    /// <summary>Firing pulses through an exhaust. The undertones are the cylinders' differences, which make an engine burble.</summary>
    private static Wave Motor(Synth s, Contour firing, float brightness, float roughness)
    {
        // Saws at the firing rate, half of it and a quarter of it, with a sine an octave above.
        // Roughness weighs the lower two: at 0.5 they get 0.5 and 0.2.
        Wave pulses = s.Saw(firing) + s.Saw(firing * 0.5f) * roughness + s.Saw(firing * 0.25f) * (roughness * 0.4f)
            + s.Sine(firing * 2f) * 0.3f;
        Wave breath = s.Hiss(brightness);
        // Lets the noise through only while the pulse is below zero, so the exhaust puffs in time
        // with the engine: a sample of -0.5 scales it by 0.15, and 0.5 silences it. This changes
        // breath in place and relies on both waves having the same number of samples.
        for (int i = 0; i < breath.Samples.Length; i++)
            breath.Samples[i] *= MathF.Max(0f, -pulses.Samples[i]) * 0.3f;
        return (pulses.Shaped(s.Drift(30f, 0.15f)).HighPass(70f) + breath).Drive(1.5f).LowPass(brightness, 1.3f);
    }

    /// <summary>
    /// The second saw is 1.26 times higher, about four semitones, which gives the two-note chord of
    /// a car horn.
    /// </summary>
    private static Wave Honk(Synth s, float hertz) => (s.Saw(hertz) + s.Saw(hertz * 1.26f)).Drive(1.3f).LowPass(2400f, 1.6f).HighPass(300f);
}
