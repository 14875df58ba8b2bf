/*
 * Composes the phone's audio in code: call sounds as short loops, and songs, stations and film
 * scores as chord lines with backing, beat and melody on top. Scores and songs end with Once,
 * stations with Looped. The public properties build their sounds at the first read and keep them,
 * while the private ones compose anew on each read and are meant to be reached through Songs and
 * Stations. A film lasts as long as its score, so changing a score's tempo or bars also changes
 * the film.
 */
using static Morvane.Content.Instruments;

namespace Morvane.Content;

/// <summary>The phone's songs, stations, film scores and call sounds.</summary>
public static class PhoneSounds
{
    /// <summary>
    /// One hit held through all sixteen steps of a bar. The shorter patterns below have 2, 4 or 8
    /// steps, which divide sixteen evenly.
    /// </summary>
    private const string WholeBar = "x---------------";

    /// <summary>
    /// Ten steps of 0.13 seconds from 0.15 end near 1.45, and the rest of the 2.4 second loop is
    /// the pause between rings.
    /// </summary>
    public static Sound RingTone =>
        field ??= Mastering.Loop(2.4f, Loudness.Soft, s => s.Play(Bell, "E6 B5 G#5 B5 E6 . F#6 G#6 . E6", 0.13f).At(0.15f));

    /// <summary>Somebody with a lot to say, on a thin line.</summary>
    public static Sound Conversation => field ??= Mastering.Loop(8f, Loudness.Soft, s =>
        (Phrase(s, 5, asks: true).At(0.3f) + Phrase(s, 9, asks: false).At(2.2f)
        + Phrase(s, 3, asks: true).At(4.6f) + Phrase(s, 7, asks: false).At(5.9f))
        .HighPass(350f).LowPass(3000f));

    public static Sound[] Songs => field ??= [GoldenHour, RopeAndRooftop, HarbourLullaby];

    /// <summary>Rock, synth pop, funk, country and ambient.</summary>
    public static Sound[] Stations => field ??= [Rock, SynthPop, Funk, Country, Ambient];

    /// <summary>
    /// Seven chords make seven bars, about 12 seconds at four beats to a bar, so the film has time
    /// for the jump that lands at 6.6. The melody enters at bar 2, counted from 0, and its five
    /// bars reach the end.
    /// </summary>
    public static Sound ChaseScore => field ??= new Song(140f, "Dm Dm Bb C Dm Bb A")
        .Backing(GrowlBass, "1.1.8.1.").Backing(Stab, "x-.x-.x-........").Beat(Kick, "x.....x.").Beat(Snare, "....x...").Beat(Hat, "o.x.")
        .Melody(Brass, 2, "D5 - F5 - Bb5 - A5 - | G5 - E5 - C5 - E5 - | F5 - A5 - D6 - - - | D6 - Bb5 - F5 - D5 - | E5 - - - A5 - - -")
        .Once();

    /// <summary>
    /// The flute waits one bar and then plays four, which fills the five bars of chords.
    /// </summary>
    public static Sound SeaScore => field ??= new Song(80f, "Cmaj7 Fmaj7 Am7 G Cmaj7")
        .Backing(Pad, WholeBar).Backing(Pluck, "1...5...8...5...", gain: 0.6f)
        .Melody(Flute, 1, "A5 - - G5 E5 - - - | C5 - E5 - G5 - - - | D5 - - E5 D5 - B4 - | C5 - - - - - . .")
        .Once();

    /// <summary>
    /// At 120 beats a minute a bar of four beats lasts 2 seconds, the same as one of the goat's
    /// hops in PaintMoon. A new tempo would pull the two apart.
    /// </summary>
    public static Sound MoonScore => field ??= new Song(120f, "F F C C Bb C F")
        .Backing(Bass, "1-..5-..").Backing(Keys, "..x...x.").Beat(Hat, "..x.")
        .Melody(Bell, 1, """
            C5 . F5 . A5 . C6 . | G5 . E5 . C5 . . . | C5 . E5 . G5 . C6 .
            D6 . Bb5 . F5 . . . | E5 G5 C6 E6 . . . . | F6 - - - . . . .
            """)
        .Once();

    /// <summary>
    /// Eight chords three times give 24 bars. Parts join at the bar where their range starts: the
    /// flute covers bars 4 to 7, and the lead's eight bars, played twice, cover 8 to 23.
    /// </summary>
    private static Sound GoldenHour => new Song(104f, Repeated("G D Em C G D C C", 3))
        .Backing(Keys, "x--.x--...x-....").Backing(Bass, "1--...1-..5-8-..", 4..).Backing(Pad, WholeBar, 8..)
        .Backing(Pluck, "1.5.8.5.", 16.., 0.6f)
        .Beat(Kick, "x.....x...x.....", 4..).Beat(Clap, "....x...", 8..).Beat(Hat, "o.x.", 2..)
        .Melody(Flute, 4, "B4 - D5 - G5 - - - | F#5 - E5 D5 A4 - - - | C5 - E5 - G5 - E5 - | E5 - - - - - . .")
        .Melody(Lead, 8, Repeated("""
            D5 - G5 - B5 - A5 G5 | A5 - - F#5 D5 - . . | E5 - G5 - B5 - D6 B5 | C6 - - - G5 - . .
            B5 - A5 G5 D5 - G5 - | F#5 - A5 - D6 - A5 - | G5 - E5 - G5 - A5 - | G5 - - - - - . .
            """, 2))
        .Once("Golden Hour");

    /// <summary>
    /// The range 7..8 leaves out its end, so the snare roll sounds in bar 7 alone and leads into
    /// the brass at bar 8.
    /// </summary>
    private static Sound RopeAndRooftop => new Song(132f, Repeated("Cm Ab Eb Bb Cm Ab Bb Bb", 3))
        .Backing(Pluck, "1585", gain: 0.7f).Backing(GrowlBass, "..1-", 4..).Backing(Stab, "x-.x-.x-........", 8..)
        .Backing(Pad, WholeBar, 16..)
        .Beat(Kick, "x...", 4..).Beat(Clap, "....x...", 8..).Beat(OpenHat, "..x.", 8..).Beat(Snare, "o.o.o.o.ooooxxxx", 7..8)
        .Melody(Brass, 8, Repeated("""
            G5 - - Eb5 G5 - C6 - | C6 - - Ab5 Eb5 - . . | G5 - - Eb5 G5 - Bb5 - | F5 - - - D5 - . .
            G5 - - Eb5 G5 - C6 - | Eb6 - C6 - Ab5 - C6 - | D6 - Bb5 - F5 - D5 - | F5 - - - - - . .
            """, 2))
        .Once("Rope and Rooftop");

    /// <summary>
    /// The bell carries the tune from bar 0, and its eight bars played twice match the 16 bars of
    /// chords.
    /// </summary>
    private static Sound HarbourLullaby => new Song(74f, Repeated("Dmaj7 Bm7 Gmaj7 A Dmaj7 F#m7 Gmaj7 Dmaj7", 2)) { Swing = 0.25f }
        .Backing(Keys, "x-----....o-----").Backing(Bass, "1-------5-----..").Backing(Pad, WholeBar, 8.., 0.7f)
        .Beat(Kick, "x.........o.....", 4.., 0.7f).Beat(Snare, "....o...", 4..).Beat(Hat, "o.oo", 8.., 0.6f)
        .Melody(Bell, 0, Repeated("""
            F#5 - A5 - C#6 - A5 - | B5 - - F#5 D5 - . . | G5 - B5 - D6 - B5 - | A5 - - - E5 - . .
            F#5 - A5 - D6 - C#6 - | A5 - - F#5 E5 - C#5 - | D5 - F#5 - B5 - G5 - | F#5 - - - - - . .
            """, 2))
        .Once("Harbour Lullaby");

    /// <summary>
    /// The lead rests for the first eight of 16 bars. The toms play only in bar 15, the last, as a
    /// fill that leads back to the start of the loop.
    /// </summary>
    private static Sound Rock => new Song(152f, Repeated("E E G A E E D A", 2))
        .Backing(GrowlBass, "1-").Backing(Stab, "x-o.o.x-o.o.x-o.", gain: 1.2f)
        .Beat(Kick, "x.....x.x.......").Beat(Snare, "....x...", gain: 1.2f).Beat(OpenHat, "x...").Beat(Tom, "........xxxxxxxx", 15..)
        .Melody(Lead, 8, """
            E5 - - G5 A5 - B5 - | D6 B5 A5 G5 E5 - . . | G5 - - A5 B5 - D6 - | E6 - - - - - . .
            E6 D6 B5 - D6 B5 A5 - | B5 A5 G5 - E5 - . . | D5 - F#5 - A5 - D6 - | C#6 - - - A5 - . .
            """)
        .Looped();

    /// <summary>
    /// Twelve bars, with the lead's four bars played twice from bar 4. As in Rock, the toms mark
    /// the last bar before the loop returns.
    /// </summary>
    private static Sound SynthPop => new Song(112f, Repeated("F#m D A E", 3))
        .Backing(Bass, "1181").Backing(Pad, WholeBar, gain: 1.4f).Backing(Pluck, "13585313", gain: 0.7f)
        .Beat(Kick, "x.......").Beat(Clap, "....x...", gain: 1.2f).Beat(Tom, "..........x.x.x.", 11..)
        .Melody(Lead, 4, Repeated("C#5 - - - F#5 - A5 - | A5 - - F#5 - - D5 - | E5 - - - A5 - C#6 - | B5 - - - G#5 - - -", 2))
        .Looped();

    /// <summary>
    /// The brass has four bars, 4 to 7, so the remaining eight of the twelve are left to the rhythm
    /// parts.
    /// </summary>
    private static Sound Funk => new Song(106f, "Dm7 Dm7 G7 G7 Dm7 Dm7 Bbmaj7 A7 Dm7 G7 Dm7 A7") { Swing = 0.16f }
        .Backing(Bass, "1-.8..1..5.8.51.", gain: 1.2f).Backing(Keys, ".o..x..o.ox...o.")
        .Beat(Kick, "x..x..x...x.....").Beat(Snare, "....x..o.o..x..o").Beat(Hat, "xoxo").Beat(OpenHat, "..............x.")
        .Melody(Brass, 4, "D5 . F5 A5 . C6 . . | A5 . . . . . F5 G5 | A5 . F5 . D5 . . . | E5 G5 A5 . C#6 . . .")
        .Looped();

    /// <summary>
    /// The tune fills bars 0 to 7 of twelve, and the last four are backing alone before the loop
    /// starts over.
    /// </summary>
    private static Sound Country => new Song(124f, "C C F C C C G G F F C G") { Swing = 0.3f }
        .Backing(Bass, "1-..5-..").Backing(Pluck, "1.3581.5", gain: 0.9f).Backing(Keys, "..x.", gain: 0.6f)
        .Beat(Snare, "o.xo", gain: 0.55f).Beat(Kick, "x...", gain: 0.6f)
        .Melody(Flute, 0, """
            G4 C5 E5 G5 - E5 G5 - | A5 G5 E5 C5 - - . . | F5 - A5 - C6 - A5 - | G5 - - - - - . .
            G4 C5 E5 G5 - E5 G5 - | C6 - G5 - E5 - C5 - | D5 - E5 D5 B4 - D5 - | G5 - - - - - . .
            """)
        .Looped();

    /// <summary>
    /// No beat parts here. The flute joins halfway, at bar 4 of eight, and plays to the end.
    /// </summary>
    private static Sound Ambient => new Song(60f, "Ebmaj7 Cm7 Abmaj7 Fm7 Ebmaj7 Gm7 Abmaj7 Bb")
        .Backing(Pad, WholeBar, gain: 1.6f).Backing(Bell, "1.....5...8..3..", gain: 0.7f).Backing(Bass, "1---------------", gain: 0.5f)
        .Melody(Flute, 4, "G5 - - - Bb5 - - - | D6 - - - - - . . | C6 - - - G5 - - - | F5 - - - - - . .", 0.7f)
        .Looped();

    /// <summary>
    /// The bar line goes between copies because the text itself does not end with one; without it
    /// the last and first names would run together. Repeated("D A", 2) gives "D A | D A". It serves
    /// chords and melodies alike.
    /// </summary>
    private static string Repeated(string bars, int times) => string.Join(" | ", Enumerable.Repeat(bars, times));

    /// <summary>
    /// A phrase lasts 0.17 seconds per syllable, so nine take 1.53. In Conversation that one starts
    /// at 2.2 and ends at 3.73, before the next at 4.6; keep such gaps when changing the counts.
    /// </summary>
    private static Wave Phrase(Synth s, int syllables, bool asks) =>
        s.Silence().Add(s.Part(syllables * 0.17f).Murmur(s.Between(160f, 190f), 0.92f, syllables, asks));
}
