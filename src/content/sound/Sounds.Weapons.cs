/*
 * Makes the sounds of weapons, gadgets and breaking things. Shot builds the guns and Bubbles the
 * water, while Blow, Clack, Shards and Rubble are shared with the rest of the partial class.
 * Recipes lay parts along time with At and balance them by multiplying, and the brackets decide
 * which parts go through Drive, LowPass or Room together. Moving a bracket therefore changes the
 * sound even when the numbers stay the same.
 */
using static Morvane.Content.Contour;
using static Morvane.Content.Loudness;
using static Morvane.Content.Mastering;

namespace Morvane.Content;

public static partial class Sounds
{
    public static Sound SwordSwing => field ??= Once(0.35f, Soft, s =>
        s.Hiss(Through(0.3f, 1100f, 3800f, 1400f), 5f).Swell(0.1f, 0.32f) + s.Ring(3100f, 0.09f).At(0.08f) * 0.1f);

    /// <summary>
    /// The two rings are not in a simple ratio (2230 / 1650 is about 1.35), so they sound like
    /// struck metal and not like a musical note.
    /// </summary>
    public static Sound SwordHit => field ??= Once(0.6f, Normal, s =>
        s.Ring(1650f, 0.15f) + s.Ring(2230f, 0.1f) * 0.6f + Blow(s, 150f, 3000f, 0.02f) * 0.7f);

    public static Sound HandGun => field ??= Once(0.45f, Loud, s => Shot(s, body: 120f, crack: 2400f, decay: 0.035f).Room(0.45f));

    /// <summary>
    /// The action's clack is added after Room, so it stays dry and close while the shot echoes.
    /// </summary>
    public static Sound Rifle => field ??= Once(0.3f, Normal, s =>
        Shot(s, body: 100f, crack: 1800f, decay: 0.028f).Room(0.3f) + Clack(s, 3200f).At(0.05f) * 0.15f);

    /// <summary>
    /// The shot comes first, then the pump's two strokes at 0.42 and 0.56 seconds, the second one
    /// higher. The 0.8 seconds have to leave room for both.
    /// </summary>
    public static Sound Shotgun => field ??= Once(0.8f, Loud, s =>
        Shot(s, body: 62f, crack: 1200f, decay: 0.075f).Room(0.7f) + (Clack(s, 1500f).At(0.42f) + Clack(s, 2100f).At(0.56f)) * 0.4f);

    public static Sound Sniper => field ??= Once(1.2f, Loud, s => Shot(s, body: 75f, crack: 3200f, decay: 0.06f).Room(1.6f, 0.5f));

    public static Sound RocketLaunch => field ??= Once(1.1f, Loud, s =>
        s.Thump(65f, 0.08f) + s.Hiss(Through(1f, 500f, 1900f, 1200f, 700f), 1.2f).Shaped(s.Drift(60f, 0.4f)).Decay(0.3f, attack: 0.03f));

    /// <summary>
    /// Decay closes over the falling saw and the thump alike, so they die away as one.
    /// </summary>
    public static Sound Laser => field ??= Once(0.3f, Normal, s =>
        (s.Saw(Glide(2300f, 260f, 0.13f)).LowPass(4500f) + s.Thump(140f, 0.03f)).Decay(0.07f));

    /// <summary>
    /// A sequence in time: a catch and a slide at the start, the heavy clack with a thump at 0.38
    /// seconds, then two lighter ones at 0.62 and 0.72. Code that times an animation to this sound
    /// would depend on those moments.
    /// </summary>
    public static Sound Reload => field ??= Once(0.9f, Soft, s =>
        Clack(s, 2300f) + s.Hiss(2800f, 3f).Swell(0.06f, 0.16f).At(0.05f) * 0.2f + (Clack(s, 1300f) + s.Thump(170f, 0.015f)).At(0.38f)
        + Clack(s, 2900f).At(0.62f) * 0.7f + Clack(s, 1900f).At(0.72f));

    public static Sound EmptyGun => field ??= Once(0.12f, Faint, s => Clack(s, 3000f) + Clack(s, 2200f).At(0.035f) * 0.5f);

    public static Sound Equip => field ??= Once(0.3f, Soft, s =>
        s.Hiss(1700f).Swell(0.06f, 0.14f) * 0.3f + Clack(s, 1700f).At(0.1f) + Clack(s, 2600f).At(0.17f) * 0.6f);

    public static Sound BulletHit => field ??= Once(0.2f, Soft, s =>
        s.Hiss(2000f).Decay(0.012f) + s.Thump(190f, 0.015f) * 0.6f + s.Sine(Glide(3600f, 1700f, 0.15f)).Decay(0.045f) * 0.12f);

    /// <summary>
    /// Drive and the closing LowPass, from 9000 down to 700 in 0.8 seconds, work on the blast
    /// alone. The rubble joins at 0.15 seconds past both, so it stays bright as the blast goes
    /// dull, and Room then puts the two in one space.
    /// </summary>
    public static Sound Explosion => field ??= Once(2f, Loud, s =>
        ((s.Thump(42f, 0.25f) + s.Hiss(Glide(1500f, 110f, 0.45f), 0.6f).Shaped(s.Drift(35f, 0.5f)).Decay(0.36f) * 1.6f).Drive(1.8f)
            .LowPass(Glide(9000f, 700f, 0.8f))
        + Rubble(s, 26, 1.3f, 600f).At(0.15f) * 0.2f).Room(1.4f, 0.3f));

    public static Sound RopeThrow => field ??= Once(0.45f, Soft, s =>
        s.Hiss(Glide(900f, 4200f, 0.3f), 4f).Shaped(Wobble(42f, 0.6f)).Decay(0.13f, attack: 0.02f) + s.Thump(210f, 0.02f) * 0.7f);

    /// <summary>
    /// The pitch rises from 120 to 185 while the filter closes from 2200 to 400, so the rope seems
    /// to tighten as its twang dies.
    /// </summary>
    public static Sound RopeAttach => field ??= Once(0.25f, Normal, s =>
        Clack(s, 2400f) + s.Saw(Glide(120f, 185f, 0.06f)).LowPass(Glide(2200f, 400f, 0.1f)).Decay(0.06f) * 0.6f);

    public static Sound RopeSwing => field ??= Once(0.8f, Normal, s =>
        (s.Hiss(Through(0.8f, 260f, 1100f, 420f), 2f) + s.Hiss(Through(0.8f, 900f, 2100f, 1200f), 14f) * 0.3f).Swell(0.35f, 0.8f));

    public static Sound Splash => field ??= Once(1f, Normal, s =>
        s.Thump(90f, 0.05f) * 0.6f
        + s.Hiss(Through(0.6f, 900f, 3200f, 2400f), 0.7f).Shaped(s.Drift(50f, 0.5f)).Decay(0.17f, attack: 0.02f)
        + Bubbles(s, 34, 0.75f) * 0.3f);

    public static Sound WaterWhip => field ??= Once(0.6f, Normal, s =>
        s.Hiss(Through(0.5f, 500f, 2800f, 1300f), 2f).Shaped(s.Drift(60f, 0.7f)).Swell(0.18f, 0.55f) + Bubbles(s, 20, 0.4f).At(0.08f) * 0.3f);

    /// <summary>
    /// Rubble spreads up to four times its lowest pitch and Shards up to 2.6 times, so the crunch
    /// covers 1500 to 6000 and the tinkle 2600 to 6760.
    /// </summary>
    public static Sound Ice => field ??= Once(1f, Normal, s =>
        (Rubble(s, 24, 0.3f, 1500f) + Shards(s, 22, 0.7f, 2600f) * 0.5f
        + s.Hiss(Glide(2500f, 7000f, 0.5f), 3f).Decay(0.22f, attack: 0.05f) * 0.35f + s.Thump(120f, 0.04f) * 0.5f)
        .Room(0.8f));

    /// <summary>
    /// Here the rubble is inside Drive, unlike in Explosion, so the stones grind together with the
    /// thump.
    /// </summary>
    public static Sound Stone => field ??= Once(1f, Loud, s =>
        (s.Thump(52f, 0.11f) + s.Hiss(210f).Decay(0.2f) + Rubble(s, 40, 0.75f, 350f) * 0.8f).Drive(1.3f));

    public static Sound Glass => field ??= Once(0.9f, Normal, s =>
        s.Hiss(4800f, 0.8f).Decay(0.035f) + Shards(s, 38, 0.65f, 2300f) * 0.7f + s.Thump(200f, 0.015f) * 0.5f);

    public static Sound MetalHit => field ??= Once(0.7f, Normal, s =>
        s.Ring(310f, 0.17f) + s.Ring(770f, 0.11f) * 0.8f + Blow(s, 110f, 2000f, 0.02f) * 0.6f);

    /// <summary>
    /// The planks' rings last only 0.018, against 0.17 for MetalHit's longest. That shortness is
    /// what makes them sound like wood.
    /// </summary>
    public static Sound WoodBreak => field ??= Once(0.5f, Normal, s =>
        Blow(s, 120f, 1300f, 0.025f) + s.Scatter(14, 0.32f, 0.1f, plank => plank.Ring(plank.Between(260f, 900f), 0.018f))
            + Rubble(s, 14, 0.15f, 900f) * 0.7f);

    public static Sound Thud => field ??= Once(0.3f, Normal, s => Slump(s, 80f));

    public static Sound Boing => field ??= Once(0.6f, Normal, s =>
        s.Saw(Glide(110f, 300f, 0.35f) * Wobble(17f, 0.13f)).LowPass(Glide(500f, 1500f, 0.3f), 3f).Decay(0.16f, attack: 0.006f));

    public static Sound Slurp => field ??= Once(0.4f, Normal, s =>
        s.Hiss(Through(0.35f, 450f, 900f, 2400f), 9f).Shaped(Wobble(33f, 0.8f)).Swell(0.18f, 0.36f) + Bubbles(s, 8, 0.25f) * 0.4f);

    /// <summary>
    /// The thump at 0.4 seconds meets the top of the swell, just after the seventh bell note starts
    /// at 6 × 0.06 = 0.36.
    /// </summary>
    public static Sound Transform => field ??= Once(1.3f, Normal, s =>
        (s.Hiss(Through(0.5f, 300f, 3800f), 3f).Swell(0.4f, 0.6f) * 0.4f + s.Play(Instruments.Bell, "D5 A5 D6 E6 F#6 A6 D7", 0.06f)
        + s.Thump(70f, 0.1f).At(0.4f) * 0.6f).Room(1f));

    /// <summary>
    /// Fluttering cloth comes first, and the jolt of the canopy filling at 0.24 seconds.
    /// </summary>
    public static Sound Parachute => field ??= Once(0.7f, Normal, s =>
        s.Hiss(900f).Shaped(Beats(24f, 3f)).Swell(0.2f, 0.35f) + (s.Thump(75f, 0.07f) + s.Hiss(420f).Decay(0.09f, attack: 0.01f)).At(0.24f));

    /// <summary>
    /// The crack falls from 1.6 to 0.3 times its pitch over twice the decay: for HandGun, 3840 to
    /// 720 in 0.07 seconds. Its nearly instant attack makes the bang, and its doubled level pushes
    /// Drive hard, so raising it adds more distortion than loudness.
    /// </summary>
    private static Wave Shot(Synth s, float body, float crack, float decay) =>
        (s.Thump(body, decay) + s.Hiss(Glide(crack * 1.6f, crack * 0.3f, decay * 2f), 0.5f).Decay(decay, attack: 0.0005f) * 2f).Drive(2.5f)
            .LowPass(9000f);

    /// <summary>
    /// Each drop's pitch climbs to 1.8 times where it started, for example from 500 to 900, and
    /// that rise is what the ear takes for a bubble. The glide of 0.08 seconds has to fit in the
    /// drop's 0.09.
    /// </summary>
    private static Wave Bubbles(Synth s, int count, float over) =>
        s.Scatter(count, over, 0.09f, drop => drop.Sine(Through(0.08f, 1f, 1.8f) * drop.Between(380f, 1500f)).Decay(0.02f));
}
