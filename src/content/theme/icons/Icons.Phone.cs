/*
 * Draws white icons on the 24 x 24 grid of Pictogram, one for each property. The first read runs
 * the chain, which only records steps, and turns it into a Drawing that field keeps for later
 * reads. The steps run in the order written when the icon is painted, so Cut, Ink and the
 * transforms act on what follows them and leave earlier shapes alone.
 */
namespace Morvane.Content;

// The phone, its apps and its players.
public static partial class Icons
{
    private const string Handset = "M3 5L7 2.5L10 8L7.7 10.3Q9.7 14.3 13.7 16.3L16 14L21.5 17L19 21C11 22 2 13 3 5Z";
    private const string Speaker = "M2 9H6.5L12 4V20L6.5 15H2Z";

    /// <summary>
    /// The bar at the foot also comes after Cut, so it is a slot in the body like the screen, not a
    /// mark on it.
    /// </summary>
    public static Drawing Phone => field ??= New
        .Box(5.5f, 1.3f, 13f, 21.4f, 3f).Cut.Box(7.5f, 4.5f, 9f, 13.3f, 0.7f).Line("M10.7 20.2H13.3", 1.2f);

    public static Drawing Call => field ??= New.Fill(Handset);

    /// <summary>
    /// The last transform written is the first to act on the points: the handset turns, then
    /// shrinks, then drops by 2. This brings its end corners level, with (3, 5) landing near (22.2,
    /// 12.7) and (19, 21) near (1.8, 12.7).
    /// </summary>
    public static Drawing HangUp => field ??= New.Zoom(0.9f, 0f, 2f).Turn(135f).Fill(Handset);

    /// <summary>
    /// A quarter turn takes the corner key from (5, 5) to (19, 5) and the side key from (12, 5) to
    /// (19, 12), so four rounds of two and the middle dot make nine.
    /// </summary>
    public static Drawing Keypad => field ??= New.Dot(12f, 12f, 2.4f).Around(4, p => p.Dot(5f, 5f, 2.4f).Dot(12f, 5f, 2.4f));

    public static Drawing Message => field ??= New
        .Box(2f, 3f, 20f, 15f, 4.5f).Fill("M6 16H12L6 21.7Z").Cut.Both(p => p.Dot(7.3f, 10.5f, 1.4f)).Dot(12f, 10.5f, 1.4f);

    public static Drawing Mail => field ??= New.Box(1.5f, 4.5f, 21f, 15f, 2.5f).Cut.Line("M2 6.5L12 13.5L22 6.5", Thin);

    public static Drawing Send => field ??= New.Fill("M3 3.5L22 12L3 20.5L5.3 13.3L13 12L5.3 10.7Z");

    public static Drawing Contacts => field ??= New
        .Box(3.5f, 2f, 17f, 20f, 2.5f).Cut.Dot(12f, 9f, 3f).Fill("M7.3 17.7C7.3 12.5 16.7 12.5 16.7 17.7Z");

    public static Drawing Camera => field ??= New
        .Box(1.5f, 6.5f, 21f, 14f, 3f).Fill("M7.5 7L9.3 3.7H14.7L16.5 7Z").Cut.Dot(12f, 13.3f, 4.8f).Ink.Dot(12f, 13.3f, 2.8f);

    public static Drawing Gallery => field ??= New
        .Box(2f, 3.5f, 20f, 17f, 3f).Cut.Fill("M5 17.5L9.5 11.5L13 15.7L15.3 13.3L19 17.5Z").Dot(16.3f, 8.3f, 1.9f);

    public static Drawing Video => field ??= New.Box(1.5f, 5.5f, 14.5f, 13f, 3f).Fill("M17.7 10.3L22.3 7V17L17.7 13.7Z");

    public static Drawing Music => field ??= New
        .Dot(6f, 18f, 3.5f).Dot(17f, 16f, 3.5f).Line("M8.4 18V6M19.4 16V4", 2.2f).Fill("M7.8 4.7L20 2.3V6.3L7.8 8.7Z");

    public static Drawing Notes => field ??= New.Box(4f, 2f, 16f, 20f, 2.5f).Cut.Line("M8 7.3H16M8 12H16M8 16.7H13", 1.8f);

    /// <summary>
    /// Both adds the right column at x = 16. The middle column lies on the mirror line, so it is
    /// drawn once, outside Both.
    /// </summary>
    public static Drawing Calculator => field ??= New
        .Box(4f, 1.5f, 16f, 21f, 2.8f).Cut.Box(6.5f, 4.3f, 11f, 4.5f, 0.8f).Both(p => p.Dot(8f, 13f, 1.3f).Dot(8f, 18f, 1.3f))
        .Dot(12f, 13f, 1.3f).Dot(12f, 18f, 1.3f);

    public static Drawing Clock => field ??= New.Dot(12f, 12f, 10.5f).Cut.Line("M12 6V12.3L16 14.7", 2.2f);

    public static Drawing Sun => field ??= New.Dot(12f, 12f, 5f).Around(8, p => p.Line("M12 1.8V4", 2.2f));

    public static Drawing Moon => field ??= New.Dot(12f, 12f, 10f).Cut.Dot(17.3f, 7.5f, 7.7f);

    public static Drawing Cloud => field ??= New.Dot(11.5f, 10.5f, 6f).Dot(18f, 14.5f, 4.5f).Box(1.5f, 11f, 18f, 8f, 4f);

    /// <summary>
    /// The cut runs to x = 24, past the wallet's edge at 21, so the pocket is open on the right.
    /// The clasp inside it has 1.3 clear on the left, above and below.
    /// </summary>
    public static Drawing Wallet => field ??= New
        .Box(2f, 4.5f, 19f, 15.5f, 3f).Cut.Box(13f, 9f, 11f, 6.5f, 3.2f).Ink.Box(14.3f, 10.3f, 8.2f, 3.9f, 1.9f);

    public static Drawing Folder => field ??= New.Fill("M2.3 4.5H9L11.3 7H21.7V19.5H2.3Z");

    public static Drawing Microphone => field ??= New.Box(8.3f, 1.5f, 7.4f, 13f, 3.7f).Line("M5 11.3A7 7 0 0 0 19 11.3M12 18.5V22", 2f);

    public static Drawing Torch => field ??= New.Fill("M6.5 2H17.5V6L15 10V22H9V10L6.5 6Z").Cut.Line("M12 12.5V15M6 5H18", 1.4f);

    public static Drawing Wifi => field ??= New.Line("M2.3 9Q12 0.5 21.7 9M6.3 13.7Q12 8.5 17.7 13.7").Dot(12f, 18.5f, 2.4f);

    public static Drawing Signal => field ??= New.Line("M3.5 20V17M9.2 20V13M14.8 20V8.7M20.5 20V4", 3.2f);

    public static Drawing Battery => field ??= New
        .Box(1f, 6.5f, 19.5f, 11f, 3f).Line("M22.3 10.7V13.3", Thin).Cut.Box(15f, 8.3f, 3.7f, 7.4f, 1f);

    public static Drawing Like => field ??= New
        .Box(2f, 10f, 4f, 11f, 1f).Fill("M8 10.5L12 2.5Q15.7 3 14.3 9.5H20Q22.3 10 21.7 12.5L19.7 19Q19 20.5 17.5 20.5H8Z");

    public static Drawing Play => field ??= New.Fill("M6.5 3.5L20.5 12L6.5 20.5Z");

    public static Drawing Pause => field ??= New.Both(p => p.Box(5f, 3.5f, 5f, 17f));

    public static Drawing Stop => field ??= New.Box(4.5f, 4.5f, 15f, 15f, 2.5f);

    public static Drawing Skip => field ??= New.Fill("M4 4.5L15.5 12L4 19.5Z").Line("M19 5V19", 3f);

    /// <summary>
    /// Mirror comes first because it moves only later steps. The paths repeat those of Skip, so
    /// change the two together.
    /// </summary>
    public static Drawing Previous => field ??= New.Mirror().Fill("M4 4.5L15.5 12L4 19.5Z").Line("M19 5V19", 3f);

    public static Drawing Shuffle => field ??= New
        .Line("M2.5 7H5C11 7 11 17 17 17H19M2.5 17H5C11 17 11 7 17 7H19", 2.2f)
        .Fill("M18 3.5L22.3 7L18 10.5ZM18 13.5L22.3 17L18 20.5Z");

    public static Drawing Repeat => field ??= New
        .Around(2, p => p.Line("M3.5 11.5Q3.5 6.3 8.5 6.3H17", 2.3f).Fill("M16.7 2.5L21.5 6.3L16.7 10Z"));

    public static Drawing Sound => field ??= New.Fill(Speaker).Line("M15.7 8.7Q18 12 15.7 15.3M18.7 5.3Q24 12 18.7 18.7", 2f);

    public static Drawing Mute => field ??= New.Fill(Speaker).Line("M16 9L22 15M22 9L16 15", 2.2f);

    public static Drawing Vibrate => field ??= New
        .Box(7.5f, 3f, 9f, 18f, 2.2f).Both(p => p.Line("M4.5 7L2 9.5L4.5 12L2 14.5L4.5 17", Thin));
}
