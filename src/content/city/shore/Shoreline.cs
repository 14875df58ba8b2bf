namespace Morvane.Content;

/// <summary>A stretch of the land between the town and the water: wooded banks with rocks, or the beach.</summary>
internal static class Shoreline
{
    public const int StretchPoints = 16;

    /// <summary>How far from the brink nothing stands, so that there is room to put people ashore.</summary>
    private const float Landing = 7f;

    private static readonly Colour[] Cloths = [Palette.Terracotta, Palette.Verdigris, Palette.Ochre, Palette.Rose, Palette.Glass.Shaded(1.25f)];

    private static readonly FixtureModel Rock = new("Rock", (mesh, isNear) =>
    {
        mesh.Ellipsoid(Vector3.Up * 0.2f, new Vector3(1.5f, 1.1f, 1.2f), Colour.Mix(Palette.Stone, Palette.Slate, 0.4f), 5, crease: 0f);
        Greenery.Crumple(mesh, 0, 0.9f);
    })
    { Bulk = new(1.9f, 1f, 1.5f), DrawDistance = 600f };

    public static void Draw(Site site, CityPlan plan, int[] stretch)
    {
        IReadOnlyList<CoastPoint> points = plan.Coast.Points;
        foreach (int index in stretch)
        {
            CoastPoint point = points[index];
            (Vector3, Finish)[] from = Section(point), to = Section(points[(index + 1) % points.Count]);
            for (int i = 1; i < from.Length; i++)
                site.Terrain.Quad(Vector3.Up, from[i - 1], to[i - 1], to[i], from[i]);
            if (point.Level < 2f * Landing || plan.Coast.IsBuiltOn(point))
                continue;
            if (point.Sandiness > 0.6f)
                Beach(site, point);
            else
                Bank(site, point);
        }
    }

    private static (Vector3, Finish)[] Section(CoastPoint point)
    {
        Colour strand = Colour.Mix(Palette.Sand, Palette.Beach, point.Sandiness);
        Colour Cover(Vector3 at) => Colour.Mix(Greenery.TurfAt(at), Palette.Beach.Shaded(0.94f + 0.1f * Noise.At(at.X / 19f, at.Z / 19f)), 3f * point.Sandiness - 1f);
        Vector3 middle = point.At(point.Level / 2f), shoulder = point.At(point.Level + point.Slope / 4f) + Vector3.Up * CityPlan.SeaLevel / 4f;
        return
        [
            (point.Root, Cover(point.Root)), (middle, Cover(middle)), (point.Brink, Cover(point.Brink)), (shoulder, strand),
            (point.Waterline, strand.Shaded(0.86f)), (point.Offshore(9f) with { Y = CityPlan.SeaBed }, strand.Shaded(0.7f)),
        ];
    }

    private static void Bank(Site site, CoastPoint point)
    {
        Dice dice = site.Dice;
        for (float distance = 5f; distance < point.Level - Landing; distance += dice.Between(9f, 16f))
        {
            Vector3 foot = point.At(distance) + dice.InDisc().AtHeight(0f) * 3.5f;
            float woods = Noise.At(foot.X / 60f, foot.Z / 60f);
            if (woods > 0.55f)
                Greenery.Pine(site, foot, dice.Between(1.2f, 1.9f));
            else if (woods > 0.42f)
                Greenery.Tree(site, foot, dice.Between(1.1f, 1.6f));
            else if (dice.Chance(0.4f))
                Greenery.Bush(site, foot, 1.6f);
        }
        for (int rock = dice.Whole(0, 3); rock > 0; rock--)
            site.Put(Rock, point.Offshore(dice.Between(-0.5f, 2f)) + dice.InDisc().AtHeight(0f) * 2f, dice.Between(0f, 360f), dice.Between(0.8f, 2.2f));
    }

    private static void Beach(Site site, CoastPoint point)
    {
        Dice dice = site.Dice;
        for (float distance = 14f; distance < point.Level - Landing; distance += dice.Between(8f, 14f))
        {
            if (dice.Chance(0.55f))
                site.Put(StreetFixtures.Sunshade, point.At(distance) + dice.InDisc().AtHeight(0f) * 3f, dice.Between(140f, 220f), tint: dice.Pick(Cloths));
        }
        using Site.Scope scope = site.At(new Pose(point.At(4f), point.Outward.Yaw));
        float roll = dice.Roll();
        if (roll < 0.35f)
        {
            foreach (float x in Masonry.Spread(11f, 3))
                Hut(site, x, dice.Pick(Cloths));
        }
        else if (roll < 0.45f)
        {
            Plaza.Kiosk(site, dice.Pick(Cloths));
        }
        else
        {
            Greenery.Palm(site, Vector3.Forward * dice.Between(0f, 5f), 1.2f);
        }
    }

    private static void Hut(Site site, float x, Colour paint)
    {
        using Site.Scope scope = site.At(x, 0f, 0f);
        site.Block(Vector3.Zero, new Vector3(2.6f, 2.4f, 2.8f), paint);
        site.Detail.Panel(0f, 1.1f, 0.1f, 2.1f, 1.43f, Palette.Cream);
        Roofs.Pitched(site, new Vector2(2.6f, 2.8f), 2.4f, 0.9f, Palette.Cream, paint, 0.25f);
    }
}
