/*
 * Makes the sounds of bodies: footsteps and falls, blows, and the voices of people and animals.
 * Impacts go through the helpers Blow, Slump and Clop, which layer a low thump with a burst of
 * noise; cries are a Voice given a pitch contour, a string of vowels and a throat size, then an
 * envelope. Slump is also used for doors and thuds elsewhere in this partial class. Public
 * properties here are collected by Sounds.All through reflection, so adding one is enough to list
 * it.
 */
using static Morvane.Content.Contour;
using static Morvane.Content.Loudness;
using static Morvane.Content.Mastering;

namespace Morvane.Content;

public static partial class Sounds
{
    /// <summary>
    /// The recipe ignores the variant's index, so what sets the four steps apart is the Between
    /// draws. The second hiss comes 0.03 to 0.05 seconds late at a quarter of the level, as the
    /// sole following the heel.
    /// </summary>
    public static Sound[] Steps => field ??= Several(nameof(Steps), 4, _ => 0.2f, Faint, (s, _) =>
        s.Thump(s.Between(85f, 110f), 0.018f) * 0.8f + s.Hiss(s.Between(600f, 900f)).Decay(0.016f)
        + s.Hiss(s.Between(1800f, 2600f)).Decay(0.02f, attack: 0.008f).At(s.Between(0.03f, 0.05f)) * 0.25f);

    public static Sound Hoof => field ??= Once(0.15f, Soft, s => Clop(s, 620f) + Clop(s, 480f).At(0.045f) * 0.7f);

    public static Sound Jump => field ??= Once(0.3f, Soft, s =>
        s.Thump(110f, 0.025f) + s.Hiss(Glide(450f, 1900f, 0.25f), 2f).Swell(0.06f, 0.3f));

    public static Sound Land => field ??= Once(0.35f, Normal, s =>
        s.Thump(70f, 0.05f) + s.Hiss(450f).Decay(0.04f) + s.Hiss(2200f).Decay(0.05f).At(0.02f) * 0.2f);

    public static Sound Roll => field ??= Once(0.6f, Soft, s =>
        s.Hiss(Through(0.6f, 500f, 1100f, 450f)).Shaped(s.Drift(30f, 0.6f)).Swell(0.15f, 0.6f) + s.Thump(80f, 0.04f)
        + s.Thump(90f, 0.03f).At(0.3f) * 0.6f);

    /// <summary>
    /// A body lands in three parts. The gaps shrink from 0.17 to 0.12 seconds while the pitch rises
    /// and the level drops, so the later parts seem lighter.
    /// </summary>
    public static Sound BodyFall => field ??= Once(0.6f, Normal, s =>
        Slump(s, 62f) + Slump(s, 78f).At(0.17f) * 0.5f + Slump(s, 95f).At(0.29f) * 0.2f);

    public static Sound Whoosh => field ??= Once(0.3f, Soft, s => s.Hiss(Through(0.28f, 450f, 1700f, 600f), 2.5f).Swell(0.11f, 0.3f));

    public static Sound HeavyWhoosh => field ??= Once(0.55f, Normal, s =>
        (s.Hiss(Through(0.5f, 220f, 950f, 260f), 2.5f) + s.Hiss(150f) * 0.5f).Swell(0.22f, 0.55f));

    public static Sound Punch => field ??= Once(0.3f, Loud, s => Blow(s, weight: 95f, smack: 1500f, decay: 0.04f));

    public static Sound HeavyPunch => field ??= Once(0.5f, Loud, s => Blow(s, weight: 58f, smack: 1000f, decay: 0.085f).Room(0.5f));

    public static Sound Kick => field ??= Once(0.35f, Loud, s => Blow(s, weight: 72f, smack: 750f, decay: 0.055f));

    public static Sound Hit => field ??= Once(0.3f, Normal, s => Blow(s, weight: 130f, smack: 2100f, decay: 0.03f));

    public static Sound Block => field ??= Once(0.25f, Normal, s => s.Thump(170f, 0.02f) + s.Ring(420f, 0.04f) + s.Hiss(1200f).Decay(0.012f));

    public static Sound Grunt => field ??= Once(0.3f, Normal, s =>
        s.Voice(Glide(165f, 105f, 0.25f), "aau", rasp: 0.35f).Decay(0.09f, attack: 0.025f));

    public static Sound Hurt => field ??= Once(0.4f, Normal, s =>
        s.Voice(Through(0.4f, 190f, 215f, 150f, 115f), "aaou", rasp: 0.3f).Held(0.16f, 0.02f, 0.22f));

    public static Sound Groan => field ??= Once(0.9f, Normal, s =>
        s.Voice(Through(0.9f, 180f, 165f, 120f, 78f), "aaoum", rasp: 0.35f).Held(0.35f, 0.04f, 0.55f));

    public static Sound Scream => field ??= Once(0.9f, Normal, s =>
        s.Voice(Through(0.9f, 520f, 760f, 730f, 680f, 480f) * Wobble(7f, 0.02f), "eaaa", size: 0.82f, rasp: 0.15f)
            .Held(0.55f, 0.05f, 0.33f).Room(0.5f, 0.15f));

    public static Sound[] MaleVoices => field ??= Murmurs(nameof(MaleVoices), pitch: 115f, size: 1f);

    public static Sound[] FemaleVoices => field ??= Murmurs(nameof(FemaleVoices), pitch: 215f, size: 0.85f);

    /// <summary>
    /// The pitch and the loudness wobble at the same rate of 10, which makes a single bleat of the
    /// two. Change both together; Horse does the same at 12.
    /// </summary>
    public static Sound Goat => field ??= Once(0.9f, Normal, s =>
        s.Voice(Through(0.9f, 270f, 320f, 305f, 260f) * Wobble(10f, 0.05f), "meeeeae", size: 0.8f, rasp: 0.25f).Shaped(Wobble(10f, 0.6f))
            .Held(0.65f, 0.05f, 0.22f));

    public static Sound Horse => field ??= Once(1.3f, Normal, s =>
        s.Voice(Through(1.3f, 620f, 1050f, 900f, 680f, 460f, 270f) * Wobble(12f, 0.1f), "iieeao", rasp: 0.3f).Shaped(Wobble(12f, 0.5f))
            .Held(0.75f, 0.06f, 0.5f));

    /// <summary>
    /// The 27-a-second wobble is too fast to hear as separate beats and turns into a growl. Drive
    /// comes before Held so that the distortion stays even while the envelope fades the roar.
    /// </summary>
    public static Sound Tiger => field ??= Once(1.4f, Loud, s =>
        s.Voice(Through(1.4f, 70f, 135f, 105f, 55f), "oaaou", size: 1.4f, rasp: 0.9f).Shaped(Wobble(27f, 0.5f)).Drive(1.5f)
            .Held(0.7f, 0.15f, 0.6f).Room(0.6f));

    public static Sound Wolf => field ??= Once(2f, Normal, s =>
        s.Voice(Through(2f, 290f, 470f, 500f, 490f, 440f, 330f) * Wobble(5f, 0.008f), "aouuu", size: 0.75f, rasp: 0.02f)
            .Held(1.2f, 0.2f, 0.55f).Room(1.2f, 0.4f));

    public static Sound Panda => field ??= Once(0.7f, Normal, s =>
        s.Voice(Through(0.7f, 190f, 270f, 170f) * Wobble(14f, 0.05f), "moeom", size: 1.1f, rasp: 0.3f).Held(0.45f, 0.06f, 0.22f));

    /// <summary>
    /// A deep voice and a second one roughly five times higher follow the same rise and fall over
    /// 1.8 seconds. They are summed before Drive, so they distort together and are heard as one
    /// throat.
    /// </summary>
    public static Sound Dino => field ??= Once(1.8f, Loud, s =>
        (s.Voice(Through(1.8f, 50f, 88f, 78f, 40f), "oaaou", size: 1.9f, rasp: 1f)
        + s.Voice(Through(1.8f, 260f, 410f, 370f, 190f), "oaaeo", rasp: 0.5f) * 0.5f)
        .Drive(1.8f).Held(0.9f, 0.2f, 0.7f).Room(1f));

    public static Sound Buffalo => field ??= Once(1.3f, Normal, s =>
        s.Voice(Through(1.3f, 80f, 118f, 112f, 74f), "mmooou", size: 1.3f, rasp: 0.2f).Held(0.9f, 0.2f, 0.35f));

    /// <summary>
    /// Through serves twice, as pitch and as level. The level's path 0, 1, 0.3, 1, 0 dips in the
    /// middle and gives two chirps, and its zeros at the ends keep the sound from starting or
    /// stopping with a click.
    /// </summary>
    public static Sound Creature => field ??= Once(0.4f, Normal, s =>
        s.Voice(Through(0.4f, 520f, 880f, 600f, 980f), "uiai", size: 0.6f).Shaped(Through(0.4f, 0f, 1f, 0.3f, 1f, 0f)));

    /// <summary>
    /// Four phrases of 3 to 6 syllables, at 0.17 seconds for each: 0.51, 0.68, 0.85 and 1.02
    /// seconds. The length and the syllable count both use 3 + i and have to change together.
    /// Variants 0 and 2 are questions. A pitch of 115 is varied between 103.5 and 138.
    /// </summary>
    private static Sound[] Murmurs(string name, float pitch, float size) => Several(name, 4, i => (3 + i) * 0.17f, Soft, (s, i) =>
        s.Murmur(pitch * s.Between(0.9f, 1.2f), size, syllables: 3 + i, asks: i % 2 == 0));

    /// <summary>
    /// The noise slides from 1.5 to 0.5 times smack and fades in about half the thump's time, so
    /// the slap gives way to the weight. For Punch that is 2250 down to 750 over 0.04 seconds.
    /// LowPass must follow Drive, since it trims the harsh overtones that Drive adds.
    /// </summary>
    private static Wave Blow(Synth s, float weight, float smack, float decay) =>
        (s.Thump(weight, decay) + s.Hiss(Glide(smack * 1.5f, smack * 0.5f, decay), 0.8f).Decay(decay * 0.55f) * 1.3f).Drive(2.2f)
            .LowPass(7000f);

    /// <summary>
    /// The noise sits at six times the thump, for example 372 over 62, so one number moves the
    /// whole sound up or down.
    /// </summary>
    private static Wave Slump(Synth s, float hertz) => s.Thump(hertz, 0.055f) + s.Hiss(hertz * 6f).Decay(0.045f);

    private static Wave Clop(Synth s, float hertz) =>
        s.Ring(hertz, 0.016f) + s.Hiss(hertz * 2f, 3f).Decay(0.008f) * 0.6f + s.Thump(110f, 0.015f) * 0.5f;
}
