/*
 * Builds one mesh of a ramp's pylons, hoops, checkpoint rings, gantries and booster markings, all
 * placed from the slices that the course lists. It is only the look: RampLevel adds the colliders
 * and triggers, and reads PylonTops, HoopCentre and HoopRadius from here so that they match what
 * is drawn. RoundDeck borrows Pylon for the column under its platform.
 */
namespace Morvane.Content;

/// <summary>Draws what stands on a ramp and under it.</summary>
internal static class RampFurniture
{
    public const float PylonRadius = 2.4f;

    private const int SlicesPerPylon = 44, SlicesPerChevron = 3;
    private const float PylonBand = 26f, PaintLift = 0.06f, SignHeight = 12f;

    public static Mesh Draw(RampCourse course) => MeshBuilder.Make(mesh =>
    {
        foreach (Vector3 top in PylonTops(course))
            Pylon(mesh, top, PylonRadius, course.Livery.Frame);
        foreach (var (i, slice) in course.Hoops.Index())
            Hoop(mesh, slice, course.Livery.Hoops[i % course.Livery.Hoops.Length], 0.7f);
        foreach (RampSlice slice in course.Checkpoints)
            Hoop(mesh, slice, Palette.Green, 1.2f);
        foreach (var (slice, text) in course.Gantries)
            Gantry(mesh, slice, text, course.Livery.Frame);
        foreach (var (run, leastSpeed) in course.Boosters)
            Chevrons(mesh, run, leastSpeed > 0f ? Palette.Chalk : Palette.Yellow);
    });

    /// <summary>Where the pylons meet the girder. There is none where it would go through a lower part of the ramp.</summary>
    public static Vector3[] PylonTops(RampCourse course)
    {
        // Slices of all the decks, since one deck can pass under another.
        RampSlice[] slices = [.. course.Decks.SelectMany(deck => deck)];
        IEnumerable<RampSlice> borne = course.Decks.SelectMany(Supported).Where(slice => IsClearBelow(slice, slices));
        // The top sits 0.6 m inside the girder, so no gap shows between the two.
        return [.. borne.Select(slice => slice.At(0f, -RampDecks.GirderDepth + 0.6f))];
    }

    /// <summary>A banded column from a point down into the sea, with a collar of foam.</summary>
    public static void Pylon(MeshBuilder mesh, Vector3 top, float radius, Colour colour)
    {
        // The column widens toward the sea: at a height of 150 m a radius of 2.4 m becomes 3.6 m
        // at the foot.
        float height = top.Y - CityPlan.SeaLevel, foot = radius * (1f + height / 300f);
        // At least one band, because the shaft divides by this number and a column under 26 m
        // would otherwise give 0.
        int bands = Math.Max(1, (int)(height / PylonBand));
        IEnumerable<Vector2> shaft = Enumerable.Range(0, bands + 1)
            .Select(band => new Vector2(Maths.Mix(foot, radius, band / (float)bands), Maths.Mix(3f, height - 4f, band / (float)bands)));
        Vector2[] profile =
            [new(foot + 6f, 0.4f), new(foot + 3f, 0.5f), new(foot + 3f, 3f), .. shaft, new(radius * 1.6f, height), new(0f, height)];
        mesh.Lathe(top with { Y = CityPlan.SeaLevel }, profile, band => band % 2 == 0 ? Palette.Chalk : colour, 12, crease: 35f);
    }

    /// <summary>
    /// The centre is 3.5 m up, so the lowest point lies half a deck width below the deck and the
    /// ring passes under the girder. On a 13 m deck the radius is 10 m and the bottom is 6.5 m
    /// down, against a girder of 2.6 m.
    /// </summary>
    public static float HoopRadius(RampSlice slice) => slice.Width / 2f + 3.5f;

    public static Pose HoopCentre(RampSlice slice) => slice.Pose with { Position = slice.At(0f, 3.5f) };

    /// <summary>A sign over the deck on two posts.</summary>
    public static void Gantry(MeshBuilder mesh, RampSlice slice, string text, Colour colour)
    {
        float half = slice.Width / 2f + 1.3f;
        using MeshBuilder.Scope scope = mesh.At(slice.Pose);
        mesh.Mirrored(() => mesh
            .BevelledBox(new Vector3(half, SignHeight / 2f, 0f), new Vector3(1.3f, SignHeight + 4f, 1.3f), 0.25f, Palette.Chalk)
            .Ball(new Vector3(half, SignHeight + 3f, 0f), 1.1f, Finish.Glowing(Palette.Amber, 0.7f)));
        // The dark panel is 0.1 m deeper than the board and so stands 0.05 m proud of each face.
        // The letters go just in front of it, on the side that the driver sees.
        mesh.BevelledBox(Vector3.Up * SignHeight, new Vector3(2f * half, 4.6f, 0.8f), 0.2f, colour)
            .Box(Vector3.Up * SignHeight, new Vector3(2f * half - 2.2f, 3.7f, 0.9f), Palette.Ink);
        BlockLetters.Write(mesh, text, new Vector3(0f, SignHeight, -0.52f), Vector3.Back, 2.5f, Finish.Glowing(Palette.Yellow));
    }

    /// <summary>
    /// Picks slices 6, 50, 94 and so on, and the fourth from the end. Slices tilted more than about
    /// 37 degrees, where Up.Y is 0.8, get no pylon, which rules out the steep parts of a loop.
    /// </summary>
    private static IEnumerable<RampSlice> Supported(IReadOnlyList<RampSlice> deck) =>
        deck.Where((_, i) => i % SlicesPerPylon == 6 || i == deck.Count - 4).Where(slice => (slice.Pose.Rotation * Vector3.Up).Y > 0.8f);

    /// <summary>
    /// Height comes first: only slices more than 25 m lower count, so the neighbours on the same
    /// slope don't rule a pylon out.
    /// </summary>
    private static bool IsClearBelow(RampSlice slice, RampSlice[] all) => !all.Any(other =>
        other.Pose.Position.Y < slice.Pose.Position.Y - 25f && (other.Pose.Position - slice.Pose.Position).Flat.Length() < other.Width + 6f);

    private static void Hoop(MeshBuilder mesh, RampSlice slice, Colour colour, float thickness)
    {
        Pose centre = HoopCentre(slice);
        // The quarter turn stands the flat ring upright across the ramp.
        using (mesh.At(centre.Position, centre.Rotation * Quaternion.FromAngles(90f, 0f, 0f)))
            mesh.Torus(Vector3.Zero, HoopRadius(slice), thickness, Finish.Glowing(colour, 0.55f), 32);
    }

    /// <summary>A dark strip up the middle of the deck, with arrows on it.</summary>
    private static void Chevrons(MeshBuilder mesh, RampSlice[] run, Colour colour)
    {
        const float Span = 0.5f, Arm = 0.42f;
        Finish paint = Finish.Glowing(colour);
        for (int i = 0; i < run.Length - 1; i++)
        {
            RampSlice near = run[i], far = run[i + 1];
            mesh.Face(Palette.Ink, near.At(-Span, PaintLift), far.At(-Span, PaintLift), far.At(Span, PaintLift), near.At(Span, PaintLift));
            // An arrow's tip reaches two slices ahead, so one that would run past the end is left
            // out. A run of 8 slices has arrows at 0 and 3, but not at 6.
            if (i % SlicesPerChevron != 0 || i + 2 >= run.Length)
                continue;
            // Twice the strip's height, or the arrows would flicker against the strip beneath
            // them.
            const float Lift = 2f * PaintLift;
            mesh.Face(paint, near.At(-Arm, Lift), far.At(-Arm, Lift), run[i + 2].At(0f, Lift), far.At(0f, Lift));
            mesh.Face(paint, far.At(0f, Lift), run[i + 2].At(0f, Lift), far.At(Arm, Lift), near.At(Arm, Lift));
        }
    }
}
