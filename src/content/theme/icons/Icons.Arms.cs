/*
 * Draws weapons, elements and powers as icons, each built on first read and then kept. Most are a
 * filled silhouette with strokes added for fine parts, and details inside a silhouette come after
 * Cut so that they show as gaps. Long weapons are drawn level or upright and tilted by Turn at the
 * head of the chain, so their coordinates are those before the tilt.
 */
namespace Morvane.Content;

// Weapons and powers.
public static partial class Icons
{
    /// <summary>
    /// The two very short strokes at y = 5 stand on the top edge, y = 6, and read as sights.
    /// </summary>
    public static Drawing Pistol => field ??= New
        .Fill("M2.5 6H21.5V10.5H10.5L8.7 19.5H3.3L5.3 10.5H2.5Z").Line("M14.5 10.5Q14.5 14.3 9.5 14.3M4 5H4.5M20 5H20.3", Thin);

    public static Drawing Rifle => field ??= New
        .Turn(-25f).Fill("M0.5 10L6 10.5V9H18V12.3H13.7Q13.7 15 15.3 17L12.7 18Q11 15.5 11 12.7H9L7.7 16.5H5.7L6.5 12.7L0.5 14.7Z")
        .Line("M18 10.3H23.5M20.7 10V8M8.5 7.3H13", Thin);

    public static Drawing Shotgun => field ??= New
        .Turn(-25f).Fill("M0.5 12.3L7 9.5H23.3V11H12V12.7H7.3L1 16.5Z").Line("M14.5 13H19.5", 2.4f)
        .Line("M10.5 12.7Q10 15.5 7.3 14", 1.1f);

    /// <summary>
    /// The barrel runs to x = 24.3, past the square's side, which the tilt of 25 degrees makes room
    /// for.
    /// </summary>
    public static Drawing Sniper => field ??= New
        .Turn(-25f).Fill("M0 12H16V14H8L6.5 16.3L4.7 14.7L0 16.7Z").Line("M15 12.5H24.3M10.5 9V12M17 13.5L19 17.5", 1.4f)
        .Line("M7 8.5H13", 2f).Line("M13.5 8.5H14.5", 3.2f);

    public static Drawing Launcher => field ??= New
        .Turn(-25f).Fill("M0.5 8.5L3.5 9.7H15V13H3.5L0.5 14.3ZM16.5 10L19 8.3L24 11.3L19 14.4L16.5 12.7Z")
        .Line("M8 13L7.3 17M12.5 13V16M10 9V7", 2.2f);

    /// <summary>
    /// Upright, the sword spans y = -1.5 to 25.5, a length of 27. At 45 degrees that takes only
    /// about 19 in width and in height.
    /// </summary>
    public static Drawing Sword => field ??= New
        .Turn(45f).Fill("M12 -1.5L14.2 2V15.5H9.8V2Z").Line("M7 17H17M12 17V23", 2.4f).Dot(12f, 23.7f, 1.8f);

    /// <summary>
    /// The three rounds are one shape repeated 7 to the right, at x = 3, 10 and 17; the strokes
    /// below follow the same step.
    /// </summary>
    public static Drawing Ammo => field ??= New
        .Fill("M3 17.5V9Q3 6 5 3.5Q7 6 7 9V17.5ZM10 17.5V9Q10 6 12 3.5Q14 6 14 9V17.5ZM17 17.5V9Q17 6 19 3.5Q21 6 21 9V17.5Z")
        .Line("M3.3 20.3H6.7M10.3 20.3H13.7M17.3 20.3H20.7", 1.8f);

    /// <summary>
    /// The fins must come before Cut; after it they would be carved away like the window.
    /// </summary>
    public static Drawing Rocket => field ??= New
        .Turn(45f).Fill("M12 -0.5Q18.5 6 15.5 17H8.5Q5.5 6 12 -0.5ZM10.3 19.5H13.7L12 24.5Z")
        .Both(p => p.Fill("M8 11L4.5 15V19.5L9 16Z")).Cut.Dot(12f, 8.3f, 2f);

    public static Drawing Bomb => field ??= New
        .Dot(10.3f, 14.3f, 8f).Line("M14.5 9.5L16 7.7", 4.4f).Line("M16 7.5Q18 3 21.5 4", Thin)
        .Cut.Line("M5.5 14Q5.7 10.3 9 9.5", Thin);

    public static Drawing Burst => field ??= New
        .Fill("M12 1.5L14.3 7.5L20.5 4L17.5 10L22.5 13L16.7 14.7L18 21.5L12.3 17.3L7.5 22L7.3 15.5L1.5 14L6.5 10.3L3.5 4L9.7 7Z");

    public static Drawing Water => field ??= New
        .Fill("M12 2C15 7 19 10.5 19 15A7 7 0 0 1 5 15C5 10.5 9 7 12 2Z").Cut.Line("M8.3 15Q8.5 18.3 11.7 18.7", Thin);

    public static Drawing Splash => field ??= New
        .Fill("M1.5 21V18C6 16 4.5 4 13.5 4Q18 4 19.5 8.5C12.5 6 10.5 17.5 22.5 17.5V21Z").Dot(21.3f, 12f, 1.5f).Dot(17.5f, 12.3f, 1f)
        .Cut.Line("M7 16Q8 10 11 8", 1.3f);

    /// <summary>
    /// One arm runs from the centre outwards with its barbs, and six turns of 60 degrees complete
    /// the flake.
    /// </summary>
    public static Drawing Ice => field ??= New.Around(6, p => p.Line("M12 12V1.8M9 3.8L12 6.6L15 3.8", 1.9f));

    /// <summary>
    /// The cracks start and end on or just past the outline, so they split the stone into separate
    /// faces.
    /// </summary>
    public static Drawing Stone => field ??= New
        .Fill("M8 3.5L17 4.5L22 12.5L18.5 20.5H5.5L2 12Z").Cut.Line("M7.5 3L10 11L3 14M10 11L16 13.5L22.5 12M16 13.5L15 21", 1.2f);

    public static Drawing WaterWhip => field ??= New
        .Line("M3 21L7 17", 4f).Line("M7 17C13 11 3 9 7.5 4.7C12 1 16 6 15 11C14.3 16 20 16.5 21 11", 2.4f).Dot(21.2f, 6.3f, 1.5f);

    /// <summary>
    /// Each T mirrors the control point before it: (7.3, 1.5) about (12, 6) gives (16.7, 10.5), so
    /// a crest is followed by an equal trough.
    /// </summary>
    public static Drawing WaterTube => field ??= New
        .Line("M2.5 6Q7.3 1.5 12 6T21.5 6M2.5 12Q7.3 7.5 12 12T21.5 12M2.5 18Q7.3 13.5 12 18T21.5 18", 2.9f);

    public static Drawing WaterBall => field ??= New
        .Dot(12f, 12f, 10.5f).Cut.Line("M3 14Q5.3 11.5 7.5 14T12 14T16.5 14T21 14M5.7 8.7Q7.3 5.5 10.7 5", Thin);

    public static Drawing Fire => field ??= New
        .Fill("M12 1.5C13 7 19.5 8.5 19.5 15C19.5 24 4.5 24 4.5 15C4.5 12 6 10 7.3 8Q8 10.5 9.3 11Q8.7 5.5 12 1.5Z")
        .Cut.Fill("M12 14C17 18 14 20 12 20C10 20 7.5 18 12 14Z");

    public static Drawing Bolt => field ??= New.Fill("M14.5 1.5L4.5 13.7H11L9.5 22.5L19.5 10H13Z");

    public static Drawing Sparkle => field ??= New
        .Fill("M10 5Q11 12.5 18.5 13.5Q11 14.5 10 22Q9 14.5 1.5 13.5Q9 12.5 10 5ZM18.5 1.5Q19 5 22.5 5.5Q19 6 18.5 9.5Q18 6 14.5 5.5Q18 5 18.5 1.5Z");

    /// <summary>
    /// Both bars of the cross run from 7.3 to 16.7, so it stays centred on 12.
    /// </summary>
    public static Drawing Health => field ??= New.Box(2f, 2f, 20f, 20f, 5f).Cut.Line("M12 7.3V16.7M7.3 12H16.7", 3.6f);

    public static Drawing Backpack => field ??= New
        .Line("M9 5C9 1 15 1 15 5", 1.8f).Fill("M5 21.5V11C5 3 19 3 19 11V21.5Z").Both(p => p.Line("M2.5 14V19", 2f))
        .Cut.Line("M8.5 18.7V14H15.5V18.7M10 9.5H14", Thin);
}
