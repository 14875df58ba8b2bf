/*
 * Builds the airport's scenery by nesting scopes on one Site. Draw moves the origin to the plan's
 * airport gate, then places each building, tank and airliner in an inner scope that ends before
 * the next begins. The tables hold offsets from that gate, with +Z leading away from the fence.
 * The private helpers draw about their own origin and so rely on the caller's scope for their
 * place. Hall and Hangar share Vault for their roofs, and the hangars' paints also colour the
 * luggage.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The airport's buildings and parked airliners, drawn about its gate.</summary>
internal static class Terminal
{
    /// <summary>From the fence to the middles of the buildings.</summary>
    public const float Setback = 24f;

    private const float HallX = -110f;

    /// <summary>
    /// The hall covers X from -160 to -60 and the hangars 36 to 68, 92 to 124 and 130 to 162, so a
    /// wider size eats into those gaps.
    /// </summary>
    private static readonly Vector2 HallSize = new(100f, 24f), HangarSize = new(32f, 28f);
    private static readonly (float X, Colour Paint)[] Hangars = [(52f, Palette.Verdigris), (108f, Palette.Terracotta), (146f, Palette.Slate)];
    /// <summary>
    /// A stand's outline is 40 by 43, so stands 44 apart leave 4 between them. The yaw of 270 swaps
    /// the sides, and the last stand covers X from 38.5 to 81.5.
    /// </summary>
    private static readonly (float X, float Z, float Yaw, Colour Livery)[] Stands =
    [
        (-88f, 62f, 180f, Palette.Terracotta), (-132f, 62f, 180f, Palette.Verdigris), (-205f, 62f, 180f, Palette.Ochre),
        (60f, 66f, 270f, Palette.Rose),
    ];

    private static readonly FacadeStyle Glazed =
        new(Palette.Chalk) { Bay = 3f, PierWidth = 0.25f, BandHeight = 0.6f, Glass = Palette.Glass.Shaded(1.25f) };

    /// <summary>
    /// X is measured from the gate, and Setback is the matching Z. The control tower and the tanks
    /// are left out.
    /// </summary>
    public static IEnumerable<(float X, Vector2 Size)> Buildings => Hangars.Select(hangar => (hangar.X, HangarSize)).Append((HallX, HallSize));

    public static void Draw(Site site, CityPlan plan)
    {
        using Site.Scope scope = site.At(new Pose(plan.Airport));
        using (site.At(HallX, 0f, Setback))
            Hall(site);
        using (site.At(-36f, 0f, 26f))
            ControlTower(site);
        foreach (var (x, paint) in Hangars)
        {
            using (site.At(x, 0f, Setback))
                Hangar(site, paint);
        }
        foreach (var (x, z, yaw, paint) in Stands)
        {
            using (site.At(x, 0f, z, yaw))
                Stand(site, paint);
        }
        foreach (float x in (float[])[-220f, -200f])
        {
            using (site.At(x, 0f, 18f))
                Warehouse.Tank(site, 6f, 7f);
        }
        // Each X falls clear of the stands' outlines: -172, for one, lies between the outline that
        // ends at -185 and the one that starts at -152.
        foreach (float x in (float[])[-58f, 90f, 128f, -172f])
            Cargo.Clutter(site, new Vector3(x, 0f, 46f));
        Forecourt.Draw(site);
    }

    /// <summary>An airliner on its marks, with steps at its door and a train of luggage beside it.</summary>
    private static void Stand(Site site, Colour livery)
    {
        Airliner.Draw(site, livery);
        site.Paint.Floor(0f, -3f, 0.35f, 45.6f, Palette.Ochre);
        site.Paint.Mould(new Footprint(40f, 43f), Palette.Cream, new(0f, 0f), new(-0.3f, 0f));
        using (site.Forms.At(new Vector3(-2.1f, 0f, 11f), Quaternion.FromYaw(-90f)))
        {
            // Seen from the side, a landing 3 high and 1.2 long, then a slope that meets the
            // ground at 6.
            site.Forms.Slab([new(0f, 0f), new(0f, 3f), new(1.2f, 3f), new(6f, 0f)], -0.7f, 0.7f, Palette.Steel, crease: 0f);
            site.Forms.Mirrored(() =>
                site.Forms.Slab(
                    [new(0f, 2.8f), new(0f, 3.9f), new(1.3f, 3.9f), new(6f, 0.9f), new(6f, 0f), new(1.2f, 2.8f)], 0.7f, 0.8f, livery, 0f));
        }
        foreach (float z in Spread(10f, 3))
        {
            var foot = new Vector3(8f + 0.15f * z, 0f, 12f + z);
            // The bed's top is at 0.45 + 0.2 = 0.65, the height at which the luggage is stood, so
            // the two must change together.
            site.Block(foot + Vector3.Up * 0.45f, new Vector3(1.6f, 0.2f, 2.8f), Palette.Ochre, Layers.Obstacles);
            foreach (float along in Spread(2.6f, 3))
                site.Shell.Stand(
                    foot + new Vector3(0f, 0.65f, along), new Vector3(1.2f, site.Dice.Between(0.4f, 0.9f), 0.7f),
                    site.Dice.Pick(Hangars).Paint);
            // The radius equals the height of the axis, which rests the wheels on the ground.
            foreach (float axle in Spread(3.6f, 2))
                site.Detail.Cylinder(foot + new Vector3(-0.75f, 0.24f, axle), foot + new Vector3(0.75f, 0.24f, axle), 0.24f, Palette.Rubber, 6);
        }
    }

    private static void Hall(Site site)
    {
        const float Height = 10f;
        var hall = new Footprint(HallSize);
        Facade.Wrap(site, Glazed, hall, 0f, Height / 2f, 2);
        hall.Fill(site, 0f, Height);
        site.Occlude(hall, 0f);
        // Five vaults 20 wide span the hall's 100, and their depth of 28 overhangs its 24 by 2 at
        // front and back.
        foreach (float x in Spread(hall.Size.X, 5))
        {
            using Site.Scope bay = site.At(x, Height, 0f);
            Vault(site, new Vector3(20f, 3.6f, 28f), Palette.Chalk, Palette.Sand);
        }
        // Half the hall's depth toward the fence, then a half turn, so that the sign faces whoever
        // comes from the gate.
        using (site.At(0f, 0f, -12f, 180f))
        {
            site.Forms.Relief(0f, 26f, 4.2f, 7.4f, 0f, 1.2f, Palette.Terracotta);
            site.Letter(Lettering.Airport, new Vector3(0f, 5.8f, 1.3f), 3.6f, Palette.Cream);
        }
    }

    private static void Hangar(Site site, Colour paint)
    {
        const float Height = 7f;
        var shed = new Footprint(HangarSize);
        site.Block(Vector3.Zero, shed.Size.AtHeight(Height), Palette.Cream);
        site.Occlude(shed, 0f);
        for (int wall = 0; wall < 4; wall++)
        {
            using Site.Scope scope = site.At(shed.Wall(wall));
            foreach (var (i, x) in Spread(shed.Width(wall) - 4f, 6).Index())
            {
                // The doors: odd leaves stand out 0.25 and even ones 0.15, in slightly different
                // shades, so that neighbours read as separate leaves.
                if (wall == 0)
                    site.Shell.Relief(x, 4.6f, 0f, Height - 0.4f, 0f, 0.15f + 0.1f * (i % 2), paint.Shaded(0.9f + 0.1f * (i % 2)));
                else
                    site.Shell.Panel(x, 3f, 3.6f, 5.6f, 0.12f, Finish.Glossy(Palette.Glass));
            }
        }
        using (site.At(0f, Height, 0f))
            Vault(site, new Vector3(33f, 5.5f, 29f), paint, Palette.Sand);
    }

    /// <summary>An arched roof that runs along Z.</summary>
    private static void Vault(Site site, Vector3 size, Colour sheeting, Colour gable)
    {
        // A parabola through nine points, at zero height on both edges. For a size of 33 by 5.5, i
        // = 2 gives X 8.25 and Y 5.5 * (1 - 4/16) = 4.125.
        Vector3[] Arch(float z) =>
            [.. Enumerable.Range(-4, 9).Select(i => new Vector3(size.X * i / 8f, size.Y * (1f - i * i / 16f), z))];
        site.Forms.Loft([Arch(-size.Z / 2f), Arch(size.Z / 2f)], (_, i) => sheeting.Shaded(i % 2 == 0 ? 1f : 0.94f), gable, crease: 0f);
    }

    private static void ControlTower(Site site)
    {
        const float Cab = 26f;
        Footprint stem = Footprint.Round(6f, 8), cab = Footprint.Round(11f, 8);
        site.Shell.Mould(stem, Palette.Cream, new(0.2f, 0f), new(0f, Cab - 6f));
        // The flare of 2.5 on either side takes the stem from 6 across to the cab's 11.
        site.Shell.Mould(stem, Palette.Terracotta, new(0f, Cab - 6f), new(0f, Cab - 3f), new(2.5f, Cab - 0.8f), new(2.5f, Cab));
        stem.Fill(site, 0f, Cab);
        site.Occlude(stem, 0f);
        Facade.Wrap(site, Glazed, cab, Cab, 4f, 1);
        // Starts 0.8 below the cab's floor, where the flare reaches its full width.
        cab.Fill(site, Cab - 0.8f, Cab + 4f);
        Roofs.Flat(site, cab, Cab + 4f, Palette.Chalk, Palette.Slate);
        site.Put(RoofFixtures.Aerial, new Vector3(2f, Cab + 4f, 0f), scale: 1.6f);
    }
}
