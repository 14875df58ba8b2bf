/*
 * Draws forms, animals and clothes as icons, each built on first read and then kept. Faces are
 * mostly symmetrical: Both takes the left half, drawn up to x = 12, and adds its mirror image,
 * while parts on the middle line are drawn once outside it. Eyes, mouths and seams follow Cut, so
 * they are gaps in the silhouette and take no colour of their own.
 */
namespace Morvane.Content;

// Forms, animals and outfits.
public static partial class Icons
{
    public static Drawing Hero => field ??= New
        .Both(p => p.Fill("M12 9.3Q7 6 1.3 5.5Q1 15.5 6.5 17Q9.5 17.5 12 14Z"))
        .Cut.Both(p => p.Fill("M4.7 10L9.5 12.3Q5.5 15 4.7 10Z"));

    public static Drawing Human => field ??= New
        .Dot(12f, 3.7f, 2.7f).Fill("M8.7 8H15.3L14.3 14.5H9.7Z").Both(p => p.Line("M8.7 8.7L5.3 14M10.6 14L9.3 22"));

    /// <summary>
    /// Horns and ears come first and the head overlaps their roots. Cut still holds after Both, so
    /// the mouth is carved as the eyes are.
    /// </summary>
    public static Drawing Goat => field ??= New
        .Both(p => p.Line("M10 7Q8.5 0.5 3.7 3", 2.2f).Fill("M8 9Q4 7.5 1.7 11.3Q5.5 13 8 11Z"))
        .Fill("M8.5 6.7H15.5L16.5 11L14.3 18.5L12 23L9.7 18.5L7.5 11Z").Cut.Both(p => p.Dot(9.9f, 11.2f, 1f))
        .Line("M10.9 16L12 17L13.1 16", 1.1f);

    public static Drawing Tongue => field ??= New
        .Line("M3 6Q12 10.5 21 6", 2.8f).Fill("M7 9.5H17V16C17 23 7 23 7 16Z").Cut.Line("M12 11V16.5", Thin);

    public static Drawing Horse => field ??= New
        .Fill("M11 1.7L12.7 4.7C19.5 6 21.5 14 20.5 22H8.5C8.5 18 12 16.5 12 12.7L8.7 13.7L6 16.3L2.5 13.5L8.7 5.5Z")
        .Cut.Dot(9.7f, 8.8f, 1f).Line("M14.7 7.5Q18 11.5 17.7 19", 1.1f);

    /// <summary>
    /// The outer stripes begin at the edge of the face, x = 2, so they open into the outline; the
    /// nose is carved last, over the top of the mouth line.
    /// </summary>
    public static Drawing Tiger => field ??= New
        .Both(p => p.Dot(5.3f, 5.5f, 3.2f)).Fill("M12 4.3C18 4.3 20.5 8 22 15L16 20Q12 23 8 20L2 15C3.5 8 6 4.3 12 4.3Z")
        .Cut.Both(p => p.Line("M7 10.7L9.3 11.8M2 12.5L5.3 13.7M4 17L6.7 16", 1.5f))
        .Line("M12 4V9M10 6.8H14M12 16V18L10 19M12 18L14 19", 1.2f).Fill("M10.5 14.8H13.5L12 16.3Z");

    /// <summary>
    /// The half ends on x = 12 exactly, so the two halves meet; ending it sooner would leave a slit
    /// down the face.
    /// </summary>
    public static Drawing Wolf => field ??= New
        .Both(p => p.Fill("M12 6.3H9.3L4 1.7L3.7 10L1.7 14L8 17.3L10 22H12Z")).Cut.Both(p => p.Fill("M6.8 11.2L9.7 12.8L8 13.2Z"))
        .Cut.Fill("M10.7 18H13.3L12 19.5Z");

    /// <summary>
    /// The patches are carved first, then Ink brings drawing back for the pupils. A pupil of radius
    /// 0.8 lies within a patch 4.2 wide, so a clear ring stays around it.
    /// </summary>
    public static Drawing Panda => field ??= New
        .Both(p => p.Ring(5f, 5.5f, 2.5f, Thin)).Box(2.3f, 4.7f, 19.4f, 17f, 8.5f).Cut.Both(p => p.Line("M8.5 11.5L7.3 13.5", 4.2f))
        .Fill("M10.7 16.3H13.3L12 17.7Z").Ink.Both(p => p.Dot(8.4f, 11.9f, 0.8f));

    public static Drawing Dino => field ??= New
        .Fill("M14 2.5H21Q22.5 2.5 22.5 5V8H17.5L20.5 10H16.5V14Q16 17 13.5 17.7L14 20.5H15.7V21.7H11.7L10.7 18L8.7 21.7H6.5L7.7 17Q2.5 15 1.3 8.5Q5 13 9 11Q12.5 9.5 12.5 5Z")
        .Line("M16 12.5H19V14", 1.3f).Cut.Dot(15.8f, 5f, 0.9f);

    /// <summary>
    /// Two dots in the mirrored half make four: the eyes at y = 12 and the nostrils at 18.7.
    /// </summary>
    public static Drawing Buffalo => field ??= New
        .Both(p => p.Fill("M8 10.5C1.5 11 0 6 3.5 2.5C3 6.5 5.5 7.3 9 7Z"))
        .Fill("M8 6.5Q12 4 16 6.5L18 12L15.7 17V20Q12 23 8.3 20V17L6 12Z")
        .Cut.Both(p => p.Dot(9.3f, 12f, 1.1f).Dot(10.5f, 18.7f, 0.9f));

    public static Drawing Bird => field ??= New
        .Fill("M22.5 8L19 9.3C19 16.5 14 19 8.5 18.3L3.5 21L1.7 17L8 14C4.5 11 4 7 4.3 2.7L13.5 9.3C14 4.5 19 4.3 20 6.7Z")
        .Cut.Dot(17.2f, 7.8f, 0.8f);

    public static Drawing Paw => field ??= New
        .Both(p => p.Dot(8.6f, 5.7f, 2.7f).Dot(3.7f, 11f, 2.4f))
        .Fill("M12 11C15.5 11 16 14 18 16C20.5 19.5 17 22 14.5 20.7Q12 19.7 9.5 20.7C7 22 3.5 19.5 6 16C8 14 8.5 11 12 11Z");

    /// <summary>
    /// The jaw starts at y = 14, above the cranium's lower edge at 17.5, so the two boxes merge.
    /// The slits at x = 10.4 and 13.6 part the teeth.
    /// </summary>
    public static Drawing Skull => field ??= New
        .Box(3f, 2f, 18f, 15.5f, 7.5f).Box(7f, 14f, 10f, 8f).Cut.Both(p => p.Dot(8.3f, 11f, 2.4f).Line("M10.4 19V22", 1.1f))
        .Fill("M12 14.3L12.8 15.8H11.2Z");

    public static Drawing Shirt => field ??= New.Fill("M8.3 3Q12 7.5 15.7 3L22.3 7L19.7 11.5L17.3 10.3V21H6.7V10.3L4.3 11.5L1.7 7Z");

    public static Drawing Trousers => field ??= New.Fill("M6 2.5H18L19.5 21.5H14L12 10L10 21.5H4.5Z").Cut.Line("M5 5.7H19", 1f);

    public static Drawing Hat => field ??= New
        .Fill("M3 15C2.5 3 18 3 17.5 14.5Q21 15 22.7 18Q17 18.5 13.5 16.3Z").Dot(10.3f, 5.5f, 1.3f).Cut.Line("M2 13.5H18", 1f);

    /// <summary>
    /// The lenses end at x = 10.3 and 13.7, and the bridge from 10 to 14 overlaps each by 0.3.
    /// </summary>
    public static Drawing Glasses => field ??= New
        .Both(p => p.Fill("M2 10H10.3V13C10.3 18.5 2 18.5 2 13Z").Line("M2.3 10L4.7 5.7H6.5", Thin)).Line("M10 11H14", Thin);

    public static Drawing Shoe => field ??= New
        .Fill("M2 6Q6 9 9 5.5C12 12 22 11.5 22 16H2Z").Line("M2.5 18.7H21.5", 2f)
        .Cut.Line("M11.7 8.7L10 10.7M14.7 10.5L13.2 12.5", 1.1f);

    public static Drawing Cape => field ??= New
        .Fill("M8.5 2.5Q12 6 15.5 2.5C17 10 19.5 15 22 20Q18.5 18.5 15.7 21.3Q12 18.7 8.3 21.3Q5.5 18.5 2 20C4.5 15 7 10 8.5 2.5Z")
        .Cut.Line("M10.3 9L8.7 17M13.7 9L15.3 17", 1f);

    /// <summary>
    /// Handle and bristles are two closed shapes in one path; the gap from y = 13 to 15.3 sets them
    /// apart. Both are drawn upright, then tilted.
    /// </summary>
    public static Drawing Brush => field ??= New
        .Turn(45f).Fill("M12 -1Q14.5 5 14 13H10Q9.5 5 12 -1ZM10 15.3H14C16.5 20 13 23.5 9 24.5C10.5 21.5 7.5 19 10 15.3Z");
}
