/*
 * Scatters islands, boats, balloons and clouds round one ramp. The constructor does all the work:
 * it gathers the ramp's slices, draws places and sizes from the site's dice, and has the site
 * finish them into one piece. Place only puts that piece in a scene, so it can serve again for
 * each build of the level. Beside finds the places and keeps them clear of the ramp.
 */
namespace Morvane.Content;

/// <summary>What surrounds one ramp: islands and boats far below, and balloons and clouds beside it.</summary>
public sealed class Seascape
{
    /// <summary>How far the sea stretches, and a camera must see.</summary>
    public const float Reach = 9000f;

    private const int Islands = 26, BoatCount = 36, Balloons = 26, Clouds = 30;

    private static readonly Colour[] Silks =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet, Palette.Pink];

    private readonly RampSlice[] slices;
    private readonly Site site;
    private readonly CityPiece piece;

    public Seascape(RampCourse course, int seed)
    {
        // The slices and the site must come first, since Beside and the Dice property read them.
        slices = [.. course.Decks.SelectMany(deck => deck)];
        site = new Site("Seascape", seed);
        // Everything draws from the same dice, so a change to a count, an order or a number of
        // draws here also shifts whatever is placed later.
        for (int i = 0; i < Islands; i++)
            Island(i);
        for (int i = 0; i < BoatCount; i++)
            Boats.Moor(site, Beside(30f, 260f), Dice.Between(0f, 360f));
        for (int i = 0; i < Balloons; i++)
            Balloon(Beside(45f, 190f) + Vector3.Up * Dice.Between(-30f, 45f));
        // Clouds take a height of their own, whereas a balloon floats within -30 to 45 m of the
        // slice picked for it.
        for (int i = 0; i < Clouds; i++)
            Cloud(Beside(130f, 520f) with { Y = Dice.Between(120f, 290f) });
        piece = site.Finish();
    }

    private Dice Dice => site.Dice;

    public void Place(SceneObject level)
    {
        level.AddChild("Seascape").Add(new MeshView(piece.Near) { CastsShadow = false });
        level.AddChild("Shallows").Add(new MeshView(piece.Water) { Material = OpenWater.Shallows, CastsShadow = false });
        foreach (Fixture boat in piece.Fixtures)
        {
            // Boats are objects of their own, drawn at twice their model's size, while the rest is
            // in the two meshes above.
            new SceneObject(boat.Model.Name, level) { Pose = boat.Pose, LocalScale = new Vector3(2f) }
                .Add(new MeshView(boat.Model.Mesh) { Tint = boat.Tint, CastsShadow = false });
        }
    }

    /// <summary>A point level with some part of the ramp, and at least a distance from all of it.</summary>
    private Vector3 Beside(float least, float most)
    {
        // Tries again until a point fits, so the distances must leave room somewhere. Failed tries
        // use up dice as well.
        while (true)
        {
            Vector3 point = Dice.Pick(slices).Pose.Position
                + Quaternion.FromYaw(Dice.Between(0f, 360f)) * Vector3.Forward * Dice.Between(least, most);
            // Measured flat, so a point that is far above or below the ramp but too near it
            // sideways is still refused.
            if (slices.All(slice => (slice.Pose.Position - point).Flat.Length() >= least))
                return point;
        }
    }

    // The islands are not solid, so they keep farther off than a car can be thrown.
    private void Island(int index)
    {
        const int Spokes = 20;
        // Every third island is a large one. The clearance grows with the length: 500 m long means
        // at least 840 m from the ramp.
        float length = index % 3 == 0 ? Dice.Between(420f, 700f) : Dice.Between(110f, 280f), clear = length * 1.2f + 240f;
        var place = new Pose(Beside(clear, clear + 800f) with { Y = CityPlan.SeaLevel }, Dice.Between(0f, 360f));
        FarIslands.Raise(site, place, length, length * Dice.Between(0.28f, 0.45f), index);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            // The tint fades from full at 0.75 of the island's size to clear at 1.6, so the
            // shallows have no visible edge.
            site.Water.Fade(
                Vector3.Up,
                Palette.Shallows, Shore(spoke, 0.75f), Shore(spoke + 1, 0.75f),
                Palette.Shallows.WithAlpha(0f), Shore(spoke + 1, 1.6f), Shore(spoke, 1.6f));
        }

        // An ellipse 0.6 as deep as it is long, 1.2 m over the sea. With a length of 500 and a
        // share of 0.75 it reaches 375 m along and 225 m across. Spoke 20 falls on spoke 0 and
        // closes the ring.
        Vector3 Shore(int spoke, float share) => Vector3.Up * 1.2f
            + place.ToWorld(Quaternion.FromYaw(360f * spoke / Spokes) * Vector3.Forward * new Vector3(length, 0f, length * 0.6f) * share);
    }

    private void Balloon(Vector3 place)
    {
        // Must be even, or two gores of the same colour would meet where the ring closes.
        const int Gores = 14;
        // The second pick may repeat the first, which gives a balloon of a single colour.
        Colour silk = Dice.Pick(Silks), other = Dice.Chance(0.6f) ? Palette.Chalk : Dice.Pick(Silks);
        Vector2[] profile = [new(1.3f, 3.5f), new(3.6f, 6.5f), .. Outlines.Arc(new Vector2(0f, 13.5f), 7.5f, -30f, 88f, 7)];
        using MeshBuilder.Scope scope = site.Shell.At(new Pose(place), Dice.Between(1f, 1.5f));
        site.Shell.Loft(
            [.. profile.Select(point => Outlines.Ellipse(new Vector2(point.X), Gores).Select(round => round.AtHeight(point.Y)).ToArray())],
            (_, gore) => Finish.Glowing(gore % 2 == 0 ? silk : other, 0.2f),
            silk);
        // Mirroring turns the two ropes into four. They end at 3.6, just inside the mouth at 3.5.
        site.Shell.BevelledBox(Vector3.Zero, new Vector3(1.9f, 1.4f, 1.9f), 0.2f, Palette.Wood).Mirrored(() =>
        {
            foreach (float z in (float[])[-0.8f, 0.8f])
                site.Shell.Beam(new Vector3(0.8f, 0.6f, z), new Vector3(0.9f, 3.6f, z), 0.1f, 0.1f, Palette.Iron);
        });
    }

    private void Cloud(Vector3 place)
    {
        const int Puffs = 6;
        using MeshBuilder.Scope scope = site.Shell.At(new Pose(place, Dice.Between(0f, 360f)), Dice.Between(11f, 22f));
        for (int i = 0; i < Puffs; i++)
        {
            // Puffs shrink toward the ends: along runs from -2.5 to 2.5, so the size is 1.35 in
            // the middle and 0.75 at the tips, before the random factor.
            float along = i - (Puffs - 1) / 2f, size = (1.5f - 0.3f * MathF.Abs(along)) * Dice.Between(0.8f, 1.15f);
            site.Shell.Ellipsoid(
                new Vector3(along * 0.95f, size * 0.45f, Dice.Between(-0.6f, 0.6f)),
                new Vector3(1f, 0.65f, 1f) * size, Finish.Glowing(Colour.White, 0.5f), 12);
        }
    }
}
