/*
 * Draws the icons for the hero's moves from SVG path data and simple shapes, on a square centred
 * on (12, 12). Each property builds its drawing on first read and returns the same one afterwards.
 * A chain is painted in order, so later shapes lie over earlier ones, and Cut makes the steps
 * after it carve into what is there until Ink goes back to drawing. Figures are a dot for the
 * head, a thick stroke for the body and thinner strokes for the limbs.
 */
namespace Morvane.Content;

// What the hero does.
public static partial class Icons
{
    /// <summary>
    /// The hip (11.3, 13.5) ends the body and starts both legs, so move it in all three places or a
    /// leg comes away.
    /// </summary>
    public static Drawing Walk => field ??= New
        .Dot(13f, 3.6f, 2.5f).Line("M12.3 8.5L11.3 13.5", 4f)
        .Line("M11.3 13.5L14.5 17L15.3 22M11.3 13.5L10 18L7 21.7M12 8L8 10L7 13.3M12.5 8L15 11.5L18 12.7");

    public static Drawing Run => field ??= New
        .Dot(16.3f, 4f, 2.5f).Line("M13.7 8.5L11.3 13.3", 4f)
        .Line("M11.3 13.5L15.5 16L14 21.5M11 13.5L8.5 17.5L3.5 18M13.5 8L9 7.3L6.3 10M14 8.5L17 12L21 10.7");

    /// <summary>
    /// The lower foot stops at y = 18.3 and the ground lies at 22.3; that gap of 4 is what shows
    /// the leap.
    /// </summary>
    public static Drawing Jump => field ??= New
        .Dot(13f, 4f, 2.5f).Line("M12.3 8.8L11.5 13", 4f)
        .Line("M11.5 13L16.5 13.3L15.5 17.7M11.5 13L9.5 16.7L5.5 18.3M12 8.3L7.5 7.3L5 3.8M12.7 8.5L17.5 7.7L20.3 4")
        .Line("M7 22.3H17", Thin);

    public static Drawing Crouch => field ??= New
        .Dot(14.7f, 6.5f, 2.6f).Line("M11.7 10.7L7.7 15.7", 4.2f)
        .Line("M7.7 16L13.7 16.3L11 21H14M7.7 16L7 20.7H3.7M12 10.7L15.5 13.3L19.5 12.7");

    /// <summary>
    /// The thin arc ends at x = 15, just inside the back edge of the filled arrowhead, so no gap
    /// shows between them.
    /// </summary>
    public static Drawing Roll => field ??= New
        .Dot(19.5f, 16.5f, 2.6f).Line("M17 12.3C15.5 6.5 9 6.5 8.3 11.5", 4.2f).Line("M8.3 12L12.3 15.5L7.5 18M16.5 13L15.3 19.5")
        .Line("M2.3 11Q3.5 2.5 12 2.3H15M3 22H21", Thin).Fill("M15 0.7L18.7 3L14.7 4.3Z");

    /// <summary>
    /// The fingers stand 0.8 apart: the first ends at 3 + 3.7 = 6.7 and the next starts at 7.5. The
    /// palm starts at y = 11 to overlap their lower ends, and the thumb is carved last.
    /// </summary>
    public static Drawing Punch => field ??= New
        .Box(3f, 5.5f, 3.7f, 7f, 1.8f).Box(7.5f, 3.5f, 3.8f, 8f, 1.8f).Box(12.1f, 3f, 3.8f, 8f, 1.8f).Box(16.7f, 4f, 3.8f, 8f, 1.8f)
        .Fill("M3.5 11H20V15L16.5 18.5V22H7.5V18.5L3.5 15Z").Cut.Line("M21 10.6H12.5A2.2 2.2 0 0 0 12.5 15H15", 1.1f);

    public static Drawing Kick => field ??= New
        .Dot(4.5f, 5f, 2.5f).Line("M7 9L10.5 13", 4f)
        .Line("M10.5 13L21 7.5L21.7 5.5M10.5 13L9.7 17.5L10.5 22M7 9L3 12.5L4.5 15M7.5 8.5L12 7L12.5 4.3");

    /// <summary>
    /// Fingers are 3.7 apart and 2.9 wide, which leaves 0.8 between them. They run down to the
    /// palm's top edge or past it, so they join.
    /// </summary>
    public static Drawing Hand => field ??= New
        .Line("M7.3 13V5.3M11 12V3M14.7 12V3.8M18.4 13V7", 2.9f).Fill("M6.3 12H19.4V15C19.4 23 9.5 23.5 6.3 18.5Z")
        .Line("M3 13L7.5 18.3", 3f);

    /// <summary>
    /// The carving starts at x = 12.4, right of the middle, so the left half stays solid and the
    /// right becomes a rim.
    /// </summary>
    public static Drawing Shield => field ??= New
        .Fill("M12 2L20.5 5V11Q20.5 18.5 12 22Q3.5 18.5 3.5 11V5Z").Cut.Fill("M12.4 5.5L17.5 7.3V11Q17.5 16 12.4 18.6Z");

    public static Drawing Counter => field ??= New.Line("M3.5 7.5H14A6 6 0 0 1 14 19.5H8", 3.2f).Fill("M1.5 7.5L8.5 2V13Z");

    public static Drawing Aim => field ??= New.Ring(12f, 12f, 7.5f, 2.2f).Around(4, p => p.Line("M12 1.7V7", 2.2f)).Dot(12f, 12f, 1.8f);

    public static Drawing LockOn => field ??= New.Around(4, p => p.Line("M3 8.5V3H8.5")).Fill("M12 7L17 12L12 17L7 12Z");

    public static Drawing Reload => field ??= New.Around(2, p => p.Line("M3.7 10A8.5 8.5 0 0 1 18 6").Fill("M21 3V9.5H14.5Z"));

    public static Drawing Fly => field ??= New
        .Turn(-8f).Dot(17.3f, 9.3f, 2.4f).Line("M14 13L9.5 15", 4f).Line("M9.5 15L2 19.5M15 13.3L22.3 12.5")
        .Fill("M13 9.5C9 5 6 8 2.5 5.5C3.5 8 3 10.5 1.5 13C5.5 11.5 8 12.5 13 9.5Z");

    /// <summary>
    /// The half drawn here stops at x = 10.7; its mirror image starts at 13.3, leaving 2.6 between
    /// the wings.
    /// </summary>
    public static Drawing Wings => field ??= New
        .Both(p => p.Fill("M10.7 12C9 7 5 7.5 1.3 4C1 8 2.5 9.5 4.5 10.5L2.7 11C3.5 13.5 5 14.3 7 14.5L5.5 15.7C7 18 9 18.5 10.7 18.5Z"));

    /// <summary>
    /// T mirrors the previous control point, here (15, 20.5) to (9, 23.5), so the loose end curls
    /// both ways.
    /// </summary>
    public static Drawing Rope => field ??= New
        .Turn(40f).Line("M12 1.5V14", 2.4f).Both(p => p.Line("M12 2.5Q5 2.5 5 9.5", 2.4f)).Ring(12f, 15.7f, 1.8f, Thin)
        .Line("M12 18Q15 20.5 12 22T12 26", 1.8f);

    public static Drawing Swing => field ??= New
        .Line("M21.5 1.5L15 9", Thin).Dot(9.7f, 8f, 2.3f).Line("M11 12.3L11.5 16", 3.8f)
        .Line("M11 12L16 8M11.5 16.3L16.5 17.3L20 20.5M11.5 16.3L12.5 20L10 22M10.5 12.3L6.7 14L3.5 12.7", 2.4f);

    public static Drawing Climb => field ??= New
        .Line("M21 2V22", 2f).Dot(10f, 5.3f, 2.4f).Line("M11 9.7L10.7 14.3", 4f)
        .Line("M11.5 9.3L15 7.3L17.5 3.5M11.5 10.5H17.5M11 14.3L16 14L17.5 17.5M10.7 14.5L12.5 19L16.5 21.7", 2.4f);

    public static Drawing Ladder => field ??= New.Line("M6.5 2V22M17.5 2V22M7 6.3H17M7 12H17M7 17.7H17", 2.4f);

    /// <summary>
    /// The slash reaches 6.3 each way from the centre, about 8.9 along the diagonal, so it meets
    /// the ring of radius 9.2 without crossing it.
    /// </summary>
    public static Drawing Cancel => field ??= New.Ring(12f, 12f, 9.2f).Line("M5.7 5.7L18.3 18.3");

    public static Drawing Throw => field ??= New
        .Dot(17.5f, 7f, 4.5f).Line("M2.5 21Q4 13 10.5 9.3M9 21Q10 16.5 13.5 13.7M3 10.5Q5.5 6.5 10 4.7", 2.2f);

    public static Drawing PickUp => field ??= New
        .Box(5f, 13.5f, 14f, 8.5f).Line("M12 10.5V3M7.8 6.7L12 2.5L16.2 6.7").Cut.Line("M10 16.7H14", Thin);

    public static Drawing Enter => field ??= New.Line("M13 3.5H20V20.5H13M2.5 12H14M10 7.5L14.5 12L10 16.5");

    /// <summary>
    /// Ink is needed after the hole is carved, or the shank and arms would carve too instead of
    /// being drawn.
    /// </summary>
    public static Drawing Dock => field ??= New
        .Dot(12f, 6f, 4.2f).Cut.Dot(12f, 6f, 1.7f).Ink.Line("M12 10V21M3.5 14Q5 21 12 21Q19 21 20.5 14");

    /// <summary>
    /// The cords meet at (12, 20), and the dot comes last to cover the join.
    /// </summary>
    public static Drawing Parachute => field ??= New
        .Fill("M2 11C3 -0.5 21 -0.5 22 11Q18.7 8.5 15.3 11Q12 8.5 8.7 11Q5.3 8.5 2 11Z")
        .Line("M2.5 11L12 20L21.5 11M9 11L12 20L15 11", 1.2f).Dot(12f, 20.3f, 2.3f);

    public static Drawing Move => field ??= New.Around(4, p => p.Fill("M12 1.5L16 6.3H8Z")).Dot(12f, 12f, 3.2f);

    public static Drawing Swap => field ??= New.Around(2, p => p.Line("M4 7H20M16 2.8L20.3 7L16 11"));

    public static Drawing Dance => field ??= New
        .Dot(11.5f, 4.3f, 2.4f).Line("M12 8.8L13 13.5", 4f)
        .Line("M12.3 8.3L16.5 6.3L19 2.3M11.5 8.7L7 10.3L9.5 13M13 13.5L9.7 17.3L10 22M13 13.5L16 17L20 19.5");
}
