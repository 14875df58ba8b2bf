/*
 * Holds the general interface icons, and the constants and the New property that the whole class
 * draws with. Each property starts a chain from New, adds shapes in order, and lets the implicit
 * conversion to Drawing close it when the result is stored in field. Shapes add to the picture
 * until Cut and again after Ink. Many icons reuse one path through Mirror or Turn, so a change to
 * a shared path alters several of them.
 */
namespace Morvane.Content;

/// <summary>The icon set. To add one, write a line like these in any part of the class; see <see cref="Pictogram"/>.</summary>
public static partial class Icons
{
    private const float Thin = Pictogram.Thin;
    /// <summary>
    /// It points left. Right mirrors it, and Up and Down turn it.
    /// </summary>
    private const string Chevron = "M15.5 4L7.5 12L15.5 20";
    /// <summary>
    /// Star, GoldStar, Coin and Police draw this at different sizes, and their Zoom calls rely on
    /// it lying about the middle of the grid.
    /// </summary>
    private const string StarShape = "M12 2L15.2 8.6L22.4 9.6L17.1 14.7L18.4 21.8L12 18.4L5.6 21.8L6.9 14.7L1.6 9.6L8.8 8.6Z";
    private const string MouseBody = "M5 9A7 7 0 0 1 19 9V15A7 7 0 0 1 5 15Z";

    public static Drawing Close => field ??= New.Line("M5.5 5.5L18.5 18.5M18.5 5.5L5.5 18.5", 3.4f);

    public static Drawing Check => field ??= New.Line("M4 13L9.5 18.5L20 6.5", 3.4f);

    public static Drawing Plus => field ??= New.Line("M12 4V20M4 12H20", 3.4f);

    public static Drawing Minus => field ??= New.Line("M4 12H20", 3.4f);

    public static Drawing Back => field ??= New.Line("M11 4.5L3.5 12L11 19.5M4 12H20.5", 3.2f);

    /// <summary>
    /// Same path as Back. Keep the two alike, with Mirror ahead of the line it has to flip.
    /// </summary>
    public static Drawing Next => field ??= New.Mirror().Line("M11 4.5L3.5 12L11 19.5M4 12H20.5", 3.2f);

    public static Drawing Left => field ??= New.Line(Chevron, 3.4f);

    public static Drawing Right => field ??= New.Mirror().Line(Chevron, 3.4f);

    /// <summary>
    /// A clockwise quarter turn takes left to up; Down needs the opposite sign.
    /// </summary>
    public static Drawing Up => field ??= New.Turn(90f).Line(Chevron, 3.4f);

    public static Drawing Down => field ??= New.Turn(-90f).Line(Chevron, 3.4f);

    public static Drawing Menu => field ??= New.Line("M4 5.5H20M4 12H20M4 18.5H20", 3f);

    public static Drawing Home => field ??= New.Fill("M12 2.5L22 11.5H19.5V21H14.5V14.5H9.5V21H4.5V11.5H2Z");

    /// <summary>
    /// The teeth reach in to y = 6 while the disc starts at y = 4, so their roots are buried and no
    /// gap opens between them. The hub is cut last, through the finished gear.
    /// </summary>
    public static Drawing Settings => field ??= New
        .Around(8, p => p.Fill("M10.6 1.8H13.4L14.2 6H9.8Z")).Dot(12f, 12f, 8f).Cut.Dot(12f, 12f, 3.5f);

    public static Drawing Restart => field ??= New.Line("M5.5 7.5A8 8 0 1 1 4.2 14.5", 3f).Fill("M2.5 3L10 9L2.5 10.5Z");

    public static Drawing Power => field ??= New.Line("M12 2.5V11M6.8 6A8.3 8.3 0 1 0 17.2 6", 3f);

    public static Drawing Exit => field ??= New.Line("M11 3.5H4V20.5H11M10 12H20.5M16.5 7.5L21 12L16.5 16.5");

    public static Drawing Profile => field ??= New.Dot(12f, 7f, 4.8f).Fill("M3.5 21C3.5 11.5 20.5 11.5 20.5 21Z");

    /// <summary>
    /// The wide cut follows the front figure's shoulders and clears 1.7 outside them. The softened
    /// fill then takes back 0.45, which leaves a gap of about 1.25 between the two people.
    /// </summary>
    public static Drawing People => field ??= New
        .Dot(17f, 8f, 3.2f).Fill("M11 20C11 11 22.5 11 22.5 20Z").Cut.Line("M1.5 20C1.5 10.5 15.5 10.5 15.5 20", 3.4f)
        .Ink.Dot(8.5f, 7f, 4f).Fill("M1.5 20C1.5 10.5 15.5 10.5 15.5 20Z");

    public static Drawing Lock => field ??= New
        .Line("M7.8 11V7A4.2 4.2 0 0 1 16.2 7V11").Box(4f, 10f, 16f, 12f, 2.5f).Cut.Line("M12 14.5V17.5");

    /// <summary>
    /// The shackle is that of Lock with its right leg left out: the arc stops in the air at (15.8,
    /// 4.8).
    /// </summary>
    public static Drawing Unlock => field ??= New
        .Line("M7.8 11V6.5A4.2 4.2 0 0 1 15.8 4.8").Box(4f, 10f, 16f, 12f, 2.5f).Cut.Line("M12 14.5V17.5");

    public static Drawing Info => field ??= New.Dot(12f, 12f, 10.5f).Cut.Dot(12f, 7f, 1.7f).Line("M12 11.5V17.5");

    public static Drawing Question => field ??= New
        .Dot(12f, 12f, 10.5f).Cut.Dot(12f, 17.8f, 1.5f).Line("M8.7 9C8.7 5 15.4 5 15.4 9C15.4 11.5 12 11.5 12 13.8", 2.4f);

    public static Drawing Warning => field ??= New.Fill("M12 2.5L22.5 20.5H1.5Z").Cut.Line("M12 9.5V13.5", 2.4f).Dot(12f, 17.4f, 1.4f);

    public static Drawing Share => field ??= New
        .Dot(18f, 5f, 3.4f).Dot(5.5f, 12f, 3.4f).Dot(18f, 19f, 3.4f).Line("M18 5L5.5 12L18 19", 2.2f);

    /// <summary>
    /// The ribbon cut runs from y = 7 to 23, beyond the lid and the base, so it splits both
    /// cleanly. The bow needs Ink, or it would be cut away as well.
    /// </summary>
    public static Drawing Gift => field ??= New
        .Box(2.5f, 7.5f, 19f, 5f).Box(4f, 13.7f, 16f, 8.3f).Cut.Box(10.9f, 7f, 2.2f, 16f, 0f)
        .Ink.Both(p => p.Line("M12 7C10 0 3.5 3.5 8 7", 2f));

    public static Drawing Calendar => field ??= New
        .Box(3f, 4f, 18f, 17.5f, 2.5f).Line("M8 2.5V5M16 2.5V5").Cut.Box(5.3f, 9.5f, 13.4f, 9.7f, 0.8f)
        .Ink.Line("M8.8 14.3L11.2 16.6L15.3 12.2", 2f);

    public static Drawing Trophy => field ??= New
        .Fill("M7 3H17V9C17 16 7 16 7 9ZM7 21L8.5 18H15.5L17 21Z").Line("M12 13V19")
        .Both(p => p.Line("M7 5.5H2.8C2.8 10 5 11.5 8 11.5", 1.9f));

    public static Drawing Crown => field ??= New.Fill("M2 6.5L7.5 11.5L12 4L16.5 11.5L22 6.5L19.8 16.5H4.2Z").Line("M5 20H19", 2.4f);

    public static Drawing Cart => field ??= New
        .Line("M2 3.5H4.8L8 16H19", 2.2f).Fill("M6 6.5H21.5L19.5 12.8H7.5Z").Dot(9f, 20.3f, 2f).Dot(17.5f, 20.3f, 2f);

    public static Drawing Advert => field ??= New
        .Box(2.5f, 9f, 19f, 13f, 2f).Fill("M2.3 5L20 1.5L20.6 4.3L2.9 7.8Z").Cut.Line("M7 3L9 7.3M13 2L15 6.3", 1.5f)
        .Fill("M10 12.3L15.3 15.5L10 18.7Z");

    public static Drawing Bell => field ??= New.Fill("M3.5 17.5C7 14 3.5 3 12 3C20.5 3 17 14 20.5 17.5ZM9.5 20C10 23 14 23 14.5 20Z");

    /// <summary>
    /// The pencil is drawn upright and turned to lean right. The box starts above the grid at y =
    /// -0.2, but the turn brings its corners inside, the top left one to about (18.4, 1.2).
    /// </summary>
    public static Drawing Edit => field ??= New.Turn(45f).Fill("M9.3 5.5H14.7V18.5L12 23.5L9.3 18.5Z").Box(8.9f, -0.2f, 6.2f, 4f);

    public static Drawing Trash => field ??= New
        .Line("M4 5.8H20M10 3H14", 2.4f).Fill("M5.5 9H18.5L17.5 21.5H6.5Z").Cut.Line("M10 12V18.5M14 12V18.5", Thin);

    /// <summary>
    /// The handle starts about 7.5 from the ring's centre, inside a stroke that spans 5.3 to 7.9,
    /// so the two join without poking into the lens.
    /// </summary>
    public static Drawing Search => field ??= New.Ring(10f, 10f, 6.6f).Line("M15.3 15.3L21 21", 3.4f);

    public static Drawing Download => field ??= New.Line("M12 3V15M6.5 10L12 15.5L17.5 10M4 20.5H20", 3f);

    public static Drawing Globe => field ??= New
        .Ring(12f, 12f, 9.5f, 2f).Line("M12 2.5C6 7 6 17 12 21.5C18 17 18 7 12 2.5M3.5 9H20.5M3.5 15H20.5", Thin);

    public static Drawing Book => field ??= New.Both(p => p.Fill("M2 4.5Q7 3 10.7 6V20.5Q7 17.5 2 19Z"));

    public static Drawing Gamepad => field ??= New
        .Fill("M7 5.5H17C21 5.5 23 15 22.3 17.5C21.5 20.5 18 19 16 15.8H8C6 19 2.5 20.5 1.7 17.5C1 15 3 5.5 7 5.5Z")
        .Cut.Line("M5.5 10.7H9.5M7.5 8.7V12.7", Thin).Dot(15.3f, 11.8f, 1.2f).Dot(17.8f, 9.5f, 1.2f);

    public static Drawing Eye => field ??= New
        .Fill("M1.5 12C6 3 18 3 22.5 12C18 21 6 21 1.5 12Z").Cut.Dot(12f, 12f, 4.7f).Ink.Dot(12f, 12f, 2.5f);

    public static Drawing Timer => field ??= New
        .Dot(12f, 13.7f, 9f).Line("M9.5 2H14.5M18.5 6.5L20 5", 2.4f).Cut.Line("M12 14L15.3 9.7", 2.4f);

    public static Drawing Star => field ??= New.Fill(StarShape);

    /// <summary>
    /// The control points at x = -5 and 29 only pull the curves outward; halfway along, the left
    /// side is at x = 3.
    /// </summary>
    public static Drawing Heart => field ??= New.Fill("M12 21C-5 10.5 5 -2 12 7C19 -2 29 10.5 12 21Z");

    public static Drawing MouseLeft => field ??= New.Line(MouseBody, 2f).Line("M5 11.5H19", Thin).Fill("M12 2V11.5H5V9Q5 2 12 2Z");

    /// <summary>
    /// Repeats the shapes of MouseLeft under Mirror, so edit both together.
    /// </summary>
    public static Drawing MouseRight => field ??= New
        .Mirror().Line(MouseBody, 2f).Line("M5 11.5H19", Thin).Fill("M12 2V11.5H5V9Q5 2 12 2Z");

    public static Drawing MouseMiddle => field ??= New.Line(MouseBody, 2f).Line("M12 7V12", 4.6f);

    /// <summary>
    /// Gives a new Pictogram at each read, because the drawing methods add to the instance itself.
    /// With a shared one, the steps of one icon would turn up in the next.
    /// </summary>
    private static Pictogram New => new();
}
