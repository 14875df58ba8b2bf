/*
 * Draw takes the indexes of some coast points, and for each one lays the ground as quads between
 * its cross-section and the next point's. Where the land is deep enough and not built on, it then
 * dresses the point, as a beach if sandy or otherwise through Bank with trees and rocks.
 */
namespace Morvane.Content;

/// <summary>A stretch of the land between the town and the water: wooded banks with rocks, or the beach.</summary>
internal static class Shoreline
{
    public const int StretchPoints = 16;

    private const int LevelSteps = 5;

    /// <summary>How far from the brink nothing stands, so that there is room to put people ashore.</summary>
    private const float Landing = 7f;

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
            // A point's section is worked out once as the start and once as the end of a strip, so
            // Section must give the same result each time, without dice, or the seams would gape.
            CoastPoint point = points[index];
            (Vector3, Finish)[] from = Section(point), to = Section(points[(index + 1) % points.Count]);
            for (int i = 1; i < from.Length; i++)
                site.Terrain.Quad(Vector3.Up, from[i - 1], to[i - 1], to[i], from[i]);
            if (point.Level < 2f * Landing || plan.Coast.IsBuiltOn(point))
                continue;
            if (point.Sandiness > 0.6f)
                Beach.Furnish(site, point, point.Level - Landing, isGuarded: index % 7 == 0);
            else
                Bank(site, point);
        }
    }

    /// <summary>
    /// Runs from the town's edge to the brink in six level points, then down by shoulder and
    /// waterline to the sea bed. Draw pairs sections by position, so their length must not vary.
    /// </summary>
    private static (Vector3, Finish)[] Section(CoastPoint point)
    {
        Colour strand = Colour.Mix(Palette.Sand, Palette.Beach, point.Sandiness);
        Vector3 shoulder = point.At(point.Level + point.Slope / 4f) + Vector3.Up * CityPlan.SeaLevel / 4f;
        return
        [
            .. Enumerable.Range(0, LevelSteps + 1).Select(i => Cover(point.At(point.Level * i / LevelSteps))),
            (shoulder, strand), (point.Waterline, strand.Shaded(0.84f)), (point.Offshore(9f) with { Y = CityPlan.SeaBed }, strand.Shaded(0.7f)),
        ];

        (Vector3, Finish) Cover(Vector3 at)
        {
            Colour sand = Colour.Mix(Palette.Beach, Palette.Sand.Shaded(0.93f), 2.2f * Noise.At(at.X / 11f, at.Z / 7f) - 0.7f);
            // Sandiness of 1/3 gives plain turf, 1/2 an even mix and 2/3 plain sand.
            return (at, Colour.Mix(Greenery.TurfAt(at), sand, 3f * point.Sandiness - 1f));
        }
    }

    private static void Bank(Site site, CoastPoint point)
    {
        Dice dice = site.Dice;
        // With a Level of 30 the limit is 23, so there are two plantings: one at 5 and one between
        // 14 and 21.
        for (float distance = 5f; distance < point.Level - Landing; distance += dice.Between(9f, 16f))
        {
            Vector3 foot = point.At(distance) + dice.InDisc().AtHeight(0f) * 3.5f;
            // The noise is stretched over 60 units, so nearby plantings tend to agree and form
            // woods and clearings.
            float woods = Noise.At(foot.X / 60f, foot.Z / 60f);
            if (woods > 0.55f)
                Greenery.Pine(site, foot, dice.Between(1.2f, 1.9f));
            else if (woods > 0.42f)
                Greenery.Tree(site, foot, dice.Between(1.1f, 1.6f));
            else if (dice.Chance(0.4f))
                Greenery.Bush(site, foot, 1.6f);
        }
        // The upper bound is left out, so there are none, one or two rocks.
        for (int rock = dice.Whole(0, 3); rock > 0; rock--)
            site.Put(
                Rock, point.Offshore(dice.Between(-0.5f, 2f)) + dice.InDisc().AtHeight(0f) * 2f, dice.Between(0f, 360f),
                dice.Between(0.8f, 2.2f));
    }
}
