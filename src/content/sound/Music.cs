/*
 * Builds the game's background music from text: a property gives a Song its tempo and chord chart,
 * adds patterns and written melodies, then renders it with Looped, or with Once for Promo. A chart
 * entry is one bar, and ranges such as 8.. and the number after a melody's instrument count those
 * bars from zero. Tempo is in beats a minute with four beats to the bar, so Promo's 3 bars at 144
 * last 12 × 60 / 144 = 5 seconds. The field ??= getters build a track on its first read and return
 * the same Sound afterwards.
 */
using static Morvane.Content.Instruments;

namespace Morvane.Content;

/// <summary>The game's music. All but the promo's loops.</summary>
public static class Music
{
    /// <summary>
    /// One note struck on the first of 16 steps and held for the other 15. Its length also stands
    /// for the steps in a bar when OnceInEightBars is worked out, so changing it moves the cymbals
    /// too.
    /// </summary>
    private const string WholeBar = "x---------------";
    /// <summary>
    /// Eight chords, one a bar. City plays them from bars 0, 8 and 24, and adding or dropping a
    /// chord would shift the bridge away from the parts that are pinned to bar numbers.
    /// </summary>
    private const string CityVerse = "Fmaj7 Am7 Dm7 Bbmaj7 Fmaj7 Am7 Gm7 C7";
    /// <summary>
    /// Takes bars 16 to 23 of City, where the pad has its range 16..24 and the flute tune begins.
    /// It ends on C7 as the verse does, so either can lead back to the verse's Fmaj7.
    /// </summary>
    private const string CityBridge = "Bbmaj7 C Am7 Dm7 Gm7 Am7 Bbmaj7 C7";

    /// <summary>
    /// Eight bars of eight slots, so a slot lasts two of the 16 pattern steps. Menu plays this tune
    /// from bar 0 and again from bar 8, so it must suit the row D A Bm G D A G A, which the chart
    /// repeats there. A missing slot would pull the later notes out of time.
    /// </summary>
    private const string HeroTheme = """
        D5 -  -  A4 D5 -  E5 F#5 | E5 -  -  -  C#5 - A4 -  | B4 -  -  F#4 B4 -  C#5 D5 | B4 -  -  -  -  -  .  .
        D5 -  -  A4 D5 -  E5 F#5 | A5 -  -  -  E5  - C#5 - | D5 -  B4 -   G5 -  F#5 D5 | E5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Fills bars 16 to 23, over the third row of Menu's chart. The tune settles on a D5 held
    /// through bar 22 and leaves bar 23 empty, which clears room for the tom fill before the loop
    /// begins again.
    /// </summary>
    private const string HeroAnswer = """
        G5 -  -  F#5 G5 -  B5 - | A5 -  -  E5 -  -  C#5 E5 | F#5 - -  E5 F#5 - A5 - | F#5 - -  D5 -  -  B4 -
        G5 -  -  F#5 E5 -  D5 - | E5 -  -  F#5 E5 - C#5 -  | D5  - -  -  -   - -  - | .   . .  .  .  .  .  .
        """;

    /// <summary>
    /// A hit followed by 127 rests. A pattern starts over when it runs out, so the cymbal marks the
    /// head of an eight-bar section: bars 0, 8 and 16 in Fight, but only 8 and 16 in Menu, whose
    /// range begins at 8.
    /// </summary>
    private static readonly string OnceInEightBars = "x".PadRight(8 * WholeBar.Length, '.');

    /// <summary>The hero's theme: a quiet verse, then the brass takes it up.</summary>
    public static Sound Menu => field ??= new Song(108f, "D A Bm G D A G A | D A Bm G D A G A | G A F#m Bm Em A D A")
        .Backing(Pad, WholeBar)
        .Backing(Pluck, "1.5.8.5.3.5.8.5.", gain: 0.7f)
        .Backing(Bass, "1---------1-5---", ..8)
        .Backing(Bass, "1--1--1-1--1--5-", 8..)
        .Beat(Kick, "x.........o.....", ..8)
        .Beat(Kick, "x.....x.x.......", 8..)
        .Beat(Snare, "....x.......x...", 8..)
        .Beat(Hat, "o.x.", 4..)
        .Beat(Tom, "........x.o.xoxx", 7..8)
        .Beat(Tom, "........x.o.xoxx", 23..)
        .Beat(Cymbal, OnceInEightBars, 8..)
        .Melody(Flute, 0, HeroTheme, 0.9f)
        .Melody(Brass, 8, HeroTheme)
        .Melody(Brass, 16, HeroAnswer)
        .Looped();

    /// <summary>An easy groove with long gaps in its tune, since it is heard for hours.</summary>
    public static Sound City => field ??= new Song(96f, $"{CityVerse} | {CityVerse} | {CityBridge} | {CityVerse}") { Swing = 0.22f }
        .Backing(Keys, "x--...x-..o---..")
        .Backing(Pad, WholeBar, 16..24, 0.8f)
        .Backing(Bass, "1--..1.8..1-.5-.")
        .Backing(Pluck, "..5..8....3..5..", 24.., 0.6f)
        .Beat(Kick, "x......o..x.....", gain: 0.85f)
        .Beat(Snare, "....x.......x..o", 4.., 0.6f)
        .Beat(Hat, "x.o.x.oox.o.x.oo", gain: 0.7f)
        .Melody(Bell, 8, """
            .  A5 C6 -  A5 -  G5 F5 | E5 -  -  -  .  .  .  .  | .  F5 A5 -  F5 -  E5 D5 | F5 -  -  -  .  .  .  .
            .  A5 C6 -  E6 -  D6 C6 | A5 -  -  G5 E5 -  .  .  | D5 -  F5 -  G5 -  Bb5 A5 | G5 -  -  -  .  .  .  .
            """, 0.9f)
        .Melody(Flute, 16, """
            D5 -  F5 -  A5 -  -  -  | G5 -  -  E5 C5 -  .  .  | C5 -  E5 -  G5 -  -  A5 | F5 -  -  -  D5 -  .  .
            Bb4 - D5 -  F5 -  G5 -  | E5 -  -  G5 A5 -  C6 -  | A5 -  -  -  F5 -  D5 -  | E5 -  -  -  -  -  .  .
            """, 0.8f)
        .Looped();

    /// <summary>
    /// Eight bars of backing alone, eight with the brass over the same chords, and eight with the
    /// lead over a new row from Am. The snare pattern has 32 steps, so its closing x.oo comes in
    /// every second bar. The D#5 in both tunes falls on B chords, and would clash if those bars
    /// were given another chord.
    /// </summary>
    public static Sound Fight => field ??= new Song(148f, "Em Em C D Em Em C B | Em Em C D Em Em C B | Am Am Em Em C D B B")
        .Backing(GrowlBass, "1-1.1-8.1-1.5-8.")
        .Backing(Stab, "x-.x-.x-....x-..")
        .Backing(Pad, WholeBar, 16..)
        .Backing(Pluck, "1585", 16.., 0.6f)
        .Beat(Kick, "x.....x.x.x.....")
        .Beat(Snare, "....x.......x.......x.......x.oo")
        .Beat(Hat, "x.o.")
        .Beat(Tom, "........xxo.xoxx", 7..8)
        .Beat(Tom, "x..x..x.xxo.xoxx", 23..)
        .Beat(Cymbal, OnceInEightBars)
        .Melody(Brass, 8, """
            E5 -  -  B4 E5 -  F#5 G5 | B5 -  -  A5 G5 -  E5 -  | G5 -  -  E5 C5 -  E5 G5 | F#5 - -  -  D5 -  .  .
            E5 -  -  B4 E5 -  F#5 G5 | B5 -  -  D6 B5 -  G5 -  | C6 -  B5 -  G5 -  E5 -  | F#5 - -  -  D#5 - .  .
            """)
        .Melody(Lead, 16, """
            A5 -  -  -  E5 -  A5 B5 | C6 -  B5 -  A5 -  E5 -  | G5 -  -  -  E5 -  G5 A5 | B5 -  -  -  -  -  .  .
            C6 -  -  G5 -  -  E5 -  | D6 -  -  A5 -  -  F#5 - | B5 -  -  -  F#5 - D#5 - | B4 -  -  -  .  .  .  .
            """)
        .Looped();

    /// <summary>
    /// Both halves share their chords, so the arrangement makes the difference: the pluck joins at
    /// bar 4, a snare roll fills bar 7, and the pad and lead enter at 8. The bass starts its notes
    /// on steps 2, 6, 10, 13 and 14, which keeps clear of the kick on 0, 4, 8 and 12.
    /// </summary>
    public static Sound Club => field ??= new Song(124f, "Am7 Am7 Fmaj7 G Am7 Am7 Dm7 Em7 | Am7 Am7 Fmaj7 G Am7 Am7 Dm7 Em7")
        .Backing(GrowlBass, "..1-..1-..1-.18.")
        .Backing(Stab, "x-.x-.x-..x-.o..")
        .Backing(Pluck, "18531853", 4..8, 0.6f)
        .Backing(Pad, WholeBar, 8..)
        .Beat(Kick, "x...", gain: 1.1f)
        .Beat(Clap, "....x...")
        .Beat(OpenHat, "..x.")
        .Beat(Hat, "oo.o", gain: 0.8f)
        .Beat(Snare, "o.o.o.o.ooooxxxx", 7..8, 0.7f)
        .Beat(Cymbal, OnceInEightBars)
        .Melody(Lead, 8, """
            E5 .  E5 G5 .  A5 -  .  | C6 -  A5 .  G5 E5 -  .  | A5 .  A5 G5 .  E5 -  C5 | D5 -  -  .  B4 D5 -  .
            E5 .  E5 G5 .  A5 -  .  | C6 -  D6 .  C6 A5 -  .  | A5 .  F5 A5 .  C6 -  A5 | G5 -  -  E5 -  -  .  .
            """)
        .Looped();

    /// <summary>For the ramps and the course in the sky.</summary>
    public static Sound Race => field ??= new Song(138f, "Bm G D A Bm G D A | Bm G D A Em G A A")
        .Backing(Bass, "1.1.8.1.")
        .Backing(Pad, WholeBar)
        .Backing(Pluck, "13583585", gain: 0.65f)
        .Beat(Kick, "x...")
        .Beat(Snare, "....x...")
        .Beat(Hat, "o.xo")
        .Beat(Cymbal, OnceInEightBars)
        .Melody(Lead, 4, "F#5 - - D5 - - B4 - | D5 - - G5 - - B5 - | A5 - - F#5 - - D5 - | E5 - - - - - . .")
        .Melody(Brass, 8, """
            B5 -  -  A5 -  -  F#5 - | G5 -  -  A5 -  -  B5 -  | A5 -  -  F#5 - -  D5 -  | E5 -  -  F#5 - -  A5 -
            G5 -  -  F#5 - -  E5 -  | D5 -  -  G5 -  -  B5 -  | C#6 - -  -  A5 -  E5 -  | A5 -  -  -  -  -  .  .
            """)
        .Looped();

    /// <summary>Five seconds, for the ads' film.</summary>
    public static Sound Promo => field ??= new Song(144f, "Bb C D")
        .Backing(Stab, "x-.x-.x-..x-x-..", ..2)
        .Backing(Bass, "1-1-8-1-", ..2)
        .Backing(Pad, WholeBar, 2.., 1.5f)
        .Backing(Bass, "1-----------....", 2..)
        .Beat(Kick, "x...", ..2)
        .Beat(Snare, "....x.......x.......x...x.xoxxxx", ..2)
        .Beat(Kick, WholeBar, 2..)
        .Beat(Cymbal, WholeBar, 2..)
        .Melody(Brass, 0, "D5 - - Bb4 D5 - F5 - | E5 - - C5 E5 - G5 - | A5 - - - - - . .")
        .Once();
}
