/*
 * Builds white marker icons on first read and keeps each as a Drawing. Most chains lay down a
 * solid outline, then switch to Cut and punch the detail through it, so anything meant to be solid
 * has to be written before Cut. The star outline comes from a constant shared across the class.
 */
namespace Morvane.Content;

// Map markers.
public static partial class Icons
{
    /// <summary>
    /// The panels are 2.2 apart in the path, but the 0.9 stroke that Fill adds takes 0.45 from each
    /// side, which leaves a fold of about 1.3.
    /// </summary>
    public static Drawing Map => field ??= New
        .Fill("M2 5.5L7.5 3.3V18.5L2 20.7ZM9.7 3.3L14.3 5.5V20.7L9.7 18.5ZM16.5 5.5L22 3.3V18.5L16.5 20.7Z");

    public static Drawing Pin => field ??= New
        .Fill("M12 22.3C8 17 4.7 13.5 4.7 9.3A7.3 7.3 0 0 1 19.3 9.3C19.3 13.5 16 17 12 22.3Z").Cut.Dot(12f, 9.3f, 3f);

    public static Drawing Arrow => field ??= New.Fill("M12 2L20.5 21L12 16.5L3.5 21Z");

    public static Drawing Mission => field ??= New.Fill("M12 1.5L22.5 12L12 22.5L1.5 12Z").Cut.Line("M12 7.3V12.5").Dot(12f, 16.3f, 1.5f);

    public static Drawing Flag => field ??= New.Line("M4.5 2.5V22", 2.4f).Fill("M5 3.7C11 1 14 7 20.5 4V14C14 17 11 11 5 13.7Z");

    /// <summary>
    /// The holes make the chequers: columns 9 and 17 in the outer rows, 5 and 13 in the middle one.
    /// A radius of 0 keeps them square, so they meet at their corners.
    /// </summary>
    public static Drawing Finish => field ??= New
        .Line("M3.5 2.5V22", 2.2f).Box(4f, 3f, 18f, 13f, 0.5f).Cut.Box(9f, 4f, 4f, 3.7f, 0f).Box(17f, 4f, 4f, 3.7f, 0f)
        .Box(5f, 7.7f, 4f, 3.6f, 0f).Box(13f, 7.7f, 4f, 3.6f, 0f).Box(9f, 11.3f, 4f, 3.7f, 0f).Box(17f, 11.3f, 4f, 3.7f, 0f);

    public static Drawing Bank => field ??= New.Fill("M12 2L21.5 8H2.5Z").Line("M5.7 11.5V17M12 11.5V17M18.3 11.5V17M3 20.8H21");

    public static Drawing Club => field ??= New.Fill("M3 3.5H21L12 13.5Z").Line("M12 13V21M7.5 21H16.5", 2.2f).Cut.Dot(13f, 7f, 1.5f);

    /// <summary>
    /// Zoom stands after the shield so that only the star shrinks, from 20.8 wide to 10.4.
    /// </summary>
    public static Drawing Police => field ??= New
        .Fill("M12 1.7Q16 5 19 3L21.3 6C18 10 25 18 12 22.3C-1 18 6 10 2.7 6L5 3Q8 5 12 1.7Z").Cut.Zoom(0.5f).Fill(StarShape);

    public static Drawing City => field ??= New
        .Fill("M2 21.5V10H7V21.5ZM9 21.5V2.5H15.5V21.5ZM17.5 21.5V7L22 9.5V21.5Z")
        .Cut.Line("M11.3 6H13.2M11.3 10H13.2M11.3 14H13.2", Thin);

    public static Drawing Tree => field ??= New.Dot(12f, 7f, 5.3f).Both(p => p.Dot(7.7f, 12f, 4.7f)).Line("M12 10V21.7", 3f);

    public static Drawing Boat => field ??= New.Fill("M2 16.5H22L18.5 21.3H5.5ZM11 2V14H3.5ZM13.3 5L19.5 14H13.3Z");

    public static Drawing Mountain => field ??= New
        .Fill("M1.5 20.5L9.5 4L14 13L16.5 9.5L22.5 20.5Z").Cut.Line("M5.5 11L8 12.7L10 10.5L13.7 13.3", 1.1f);
}
