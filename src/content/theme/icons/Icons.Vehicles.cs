/*
 * Builds white icons of vehicles, controls and driving signs, each on first read. Side views with
 * wheels end in the Wheels helper, which clears the arches before it draws the tyres, so the
 * bodywork has to be down by then. Turned icons put Turn first, so their paths can be written
 * upright.
 */
namespace Morvane.Content;

// Vehicles and driving.
public static partial class Icons
{
    /// <summary>
    /// Fill softens holes too: each window grows by 0.45 a side, so the pillar between them is
    /// about 1.5 wide, not the 2.4 in the path.
    /// </summary>
    public static Drawing Car => field ??= New
        .Fill("M1.5 16.5V12L4.3 11L7.3 6H14.7L18.3 10.7L22.5 12V16.5Z")
        .Cut.Fill("M8.5 8.2H10.3V10.3H7.2ZM12.7 8.2H13.9L15.5 10.3H12.7Z").Ink.Wheels(6.3f, 17.7f, 16.7f);

    public static Drawing Bus => field ??= New
        .Box(1f, 4.5f, 22f, 13f, 2.2f).Cut.Box(3f, 7f, 4.7f, 4.3f, 0.5f).Box(9f, 7f, 4.7f, 4.3f, 0.5f).Box(15f, 7f, 6.3f, 4.3f, 0.5f)
        .Ink.Wheels(6.3f, 17.7f, 17.5f);

    public static Drawing Van => field ??= New
        .Fill("M1.5 5.5H17.5L20 11L22.5 12V17H1.5Z").Cut.Fill("M14 8H16L17.3 11H14Z").Ink.Wheels(6.3f, 17.7f, 17.3f);

    public static Drawing Motorbike => field ??= New
        .Ring(4.7f, 16f, 3.2f, 2f).Ring(19.3f, 16f, 3.2f, 2f).Line("M19.3 16L15.5 6H13M4.7 16L10 14", 1.9f)
        .Fill("M3 9H10L12 8L16 9L13.3 15.7H10L7.5 11Z");

    public static Drawing Helicopter => field ??= New
        .Line("M5 4H22M13.5 4V8M9.5 20.3H20.5M12 17V20M17.5 17V20M1.8 8V12", 1.8f)
        .Fill("M2 10L10 9.5Q11 7.5 14.5 7.5C23.5 7.5 24 16.7 18 16.7H12.5L8.5 12.7L2 11.5Z")
        .Cut.Fill("M15.7 9.8Q18.7 10 19.5 12.3H15.7Z");

    /// <summary>
    /// The path is the left half, closed along x = 12, and Both supplies the right. Turn comes
    /// before it so that the mirror line tilts too and the nose points up and to the right.
    /// </summary>
    public static Drawing Plane => field ??= New
        .Turn(45f).Both(p => p.Fill("M12 0.5Q10.3 1.5 10.3 4V8.5L1.5 14V16L10.3 13.7L10.8 19.3L7.7 21.7V23L12 22Z"));

    public static Drawing Wheel => field ??= New.Ring(12f, 12f, 9.2f).Line("M3.5 11L12 12L20.5 11M12 12V21").Dot(12f, 12.3f, 3.5f);

    public static Drawing Accelerate => field ??= New.Box(6.5f, 1.5f, 11f, 21f, 3f).Cut.Line("M10.3 5.5V18.5M13.7 5.5V18.5", Thin);

    public static Drawing Brake => field ??= New.Box(2f, 8f, 20f, 13f, 3f).Line("M12 2.7V8", 3.4f).Cut.Line("M6 12.5H18M6 16.5H18", Thin);

    /// <summary>
    /// The control point at x = -0.3 is off the grid, but the curve bends only as far as 1.7, so
    /// the stroke stays inside.
    /// </summary>
    public static Drawing Handbrake => field ??= New
        .Dot(12f, 12f, 7.5f).Both(p => p.Line("M3.7 5.7Q-0.3 12 3.7 18.3", 1.8f))
        .Cut.Line("M10.2 16V8H12.6A2.4 2.4 0 0 1 12.6 12.8H10.2", 1.8f);

    public static Drawing Nitro => field ??= New
        .Turn(35f).Fill("M7.5 22.5V10Q7.5 6.5 10.7 5.5V3H13.3V5.5Q16.5 6.5 16.5 10V22.5Z").Line("M9.5 1.7H14.5", 2f)
        .Cut.Fill("M13 10.5L10 15.5H12L11.2 19.5L14.2 14.3H12.2Z");

    public static Drawing Horn => field ??= New
        .Fill("M2 9.5H7L15.5 4V20L7 14.5H2Z").Line("M19.3 12H22.5M19 7.5L21.7 5.7M19 16.5L21.7 18.3", 1.9f);

    public static Drawing Speed => field ??= New
        .Line("M4.7 19A9.5 9.5 0 1 1 19.3 19").Line("M12 13.5L16.3 8.3", 2.2f).Dot(12f, 13.5f, 2.5f);

    public static Drawing Ramp => field ??= New
        .Fill("M1.5 20.5Q13 19 18.5 11V20.5Z").Line("M5 13.5Q12 11.5 18.5 4.5", 2f).Fill("M21.7 1.8L20.5 8L15.3 3.3Z");

    public static Drawing Seat => field ??= New.Line("M6 3.5L8.5 15.5H18", 4.4f).Line("M7 21H18", 2f);

    /// <summary>
    /// The arch is 1 wider than the tyre all round, which keeps a gap between tyre and body. It
    /// ends with Ink, so shapes added afterwards are solid.
    /// </summary>
    private static Pictogram Wheels(this Pictogram body, float rear, float front, float y) =>
        body.Cut.Dot(rear, y, 3.6f).Dot(front, y, 3.6f).Ink.Dot(rear, y, 2.6f).Dot(front, y, 2.6f);
}
