/*
 * Walks the closed ring of coast points and lays a strip of water quads from each to the next, one
 * for each neighbouring pair in Depths. The strips meet because both use the same offshore
 * distances. Along the way it moors a boat at one point in fifteen.
 */
namespace Morvane.Content;

/// <summary>The water, from the foam on the shore to the horizon, and the bedrock of the island.</summary>
internal static class OpenSea
{
    private static readonly (float Offshore, Colour Colour)[] Depths =
    [
        (-1f, Palette.Chalk), (0.7f, Palette.Chalk), (1.8f, Colour.Mix(Palette.Shallows, Palette.Beach, 0.4f)), (14f, Palette.Shallows),
        (70f, Palette.Sea), (500f, Palette.Sea), (6000f, Palette.Sea),
    ];

    public static void Draw(Site site, CityPlan plan)
    {
        IReadOnlyList<CoastPoint> points = plan.Coast.Points;
        foreach (var (index, point) in points.Index())
        {
            CoastPoint next = points[(index + 1) % points.Count];
            foreach (var (near, far) in Depths.Zip(Depths.Skip(1)))
            {
                site.Water.Fade(
                    Vector3.Up,
                    near.Colour, point.Offshore(near.Offshore), next.Offshore(near.Offshore),
                    far.Colour, next.Offshore(far.Offshore), point.Offshore(far.Offshore));
            }
            if (index % 15 == 7)
                Boats.Moor(site, point.Offshore(site.Dice.Between(130f, 260f)), site.Dice.Between(0f, 360f));
        }
        // SeaBed is a negative height, so the box reaches from there up to 0, and along Z from
        // -Edge to Edge plus AirportDepth.
        var bedrock = new Vector3(2f * plan.Edge, -CityPlan.SeaBed, 2f * plan.Edge + CityPlan.AirportDepth);
        site.Solid(new Vector3(0f, CityPlan.SeaBed, CityPlan.AirportDepth) / 2f, bedrock, Layers.Default);
    }
}
