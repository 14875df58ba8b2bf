/*
 * Makes the background beds that play round and round behind a scene. A recipe adds up layers of
 * filtered noise, slow tones and small events strewn over the loop, and Loop renders the sum at
 * the given length and loudness. In CityLoop the Room applies only to the bracketed horns, voices
 * and birds, so the traffic stays dry.
 */
using static Morvane.Content.Contour;
using static Morvane.Content.Loudness;
using static Morvane.Content.Mastering;

namespace Morvane.Content;

public static partial class Sounds
{
    public static Sound WindLoop => field ??= Loop(6f, Soft, s =>
        s.Hiss(s.Drift(1f, 0.4f) * 420f, 1.3f).Shaped(s.Drift(1.5f, 0.3f)).LowPass(2500f) + s.Hiss(s.Drift(0.8f, 0.3f) * 950f, 12f) * 0.2f
        + s.Hiss(110f) * 0.5f);

    public static Sound FireLoop => field ??= Loop(3f, Soft, s =>
        s.Hiss(190f, 0.7f).Shaped(s.Drift(9f, 0.5f)) + s.Hiss(2600f) * 0.07f
        + s.Sprinkle(55, 0.03f, spark => spark.Hiss(spark.Between(1200f, 4500f), 2f).Decay(0.004f, attack: 0.0005f)) * 2f);

    /// <summary>
    /// Both rates complete whole cycles in 8 seconds: 0.25 gives two waves, and 0.125 a single
    /// slower swell that makes one wave bigger than the other. Change the length or a rate alone
    /// and the level may no longer meet itself at the join.
    /// </summary>
    public static Sound SeaLoop => field ??= Loop(8f, Faint, s =>
        s.Hiss(Wobble(0.25f, 0.5f) * 1100f, 0.5f).Shaped(Wobble(0.25f, 0.7f) * Wobble(0.125f, 0.25f)).LowPass(5000f) + s.Hiss(160f) * 0.5f);

    /// <summary>Far traffic, a horn or two, voices and birds.</summary>
    public static Sound CityLoop => field ??= Loop(20f, Faint, s =>
        s.Hiss(130f, 0.7f).LowPass(900f) * 0.6f
        + s.Sprinkle(7, 3.5f, car => car.Hiss(Through(3.5f, 420f, 720f, 330f)).LowPass(2200f).Swell(1.7f, 3.5f)) * 0.8f
        + (s.Sprinkle(2, 0.35f, horn => Honk(horn, horn.Between(300f, 420f)).Held(0.25f).LowPass(1100f)) * 0.2f
            + s.Sprinkle(10, 1f, talk => talk.Murmur(talk.Between(110f, 230f), 0.95f, 5).LowPass(1300f)) * 0.15f
            + s.Sprinkle(7, 0.4f, bird =>
                bird.Sine(Glide(1.15f, 1f, 0.4f) * Wobble(10f, 0.14f) * bird.Between(2700f, 3900f)).Shaped(Beats(10f, 4f))) * 0.13f)
        .Room(1.5f, 0.8f));

    public static Sound StaticLoop => field ??= Loop(2f, Faint, s =>
        s.Hiss(2000f, 0.6f).Shaped(s.Drift(25f, 0.5f)) + s.Sine(Wobble(0.5f, 0.45f) * 1300f).Shaped(Wobble(1f, 0.8f)) * 0.08f);
}
