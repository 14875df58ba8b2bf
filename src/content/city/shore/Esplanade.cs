using static Morvane.Content.Masonry;
using static Morvane.Content.StreetSizes;

namespace Morvane.Content;

/// <summary>One side of the walk round the town. It is level with the road, so that cars can reach the quay and the airport.</summary>
internal static class Esplanade
{
    private const int South = 2;

    public static void Draw(Site site, CityPlan plan, int side)
    {
        var town = new Footprint(new Vector2(2f * plan.Edge));
        using Site.Scope scope = site.At(town.Wall(side));

        // Each side takes the corner at its right-hand end.
        const float Width = Promenade;
        float length = 2f * plan.Edge - Width;
        int slabs = plan.Cells * 24;
        foreach (var (i, x) in Spread(length, slabs).Index())
            site.Ground.Floor(x + Width / 2f, -Width / 2f, length / slabs, Width, i % 2 == 0 ? Palette.Paving : Palette.Paving.Shaded(0.95f));
        site.Paint.Floor(0f, 0.2f - Width, length - Width, 0.4f, Palette.Cream);
        site.Paint.Floor(0f, -0.6f, length - Width, 0.7f, Colour.Mix(Palette.Paving, Palette.Terracotta, 0.4f));
        foreach (float cell in Spread(plan.Cells * Pitch, plan.Cells))
        {
            using Site.Scope bay = site.At(cell, 0f, 1.2f - Width);
            foreach (float x in Spread(72f, 3))
            {
                if (side == South)
                    Greenery.Palm(site, Vector3.Right * x, 1.15f);
                else
                    Greenery.Tree(site, Vector3.Right * x);
            }
            site.Put(StreetFixtures.Lamp, Vector3.Right * -12f, 180f);
            site.Put(StreetFixtures.Lamp, Vector3.Right * 12f, 180f);
            site.Put(StreetFixtures.Bench, Vector3.Right * 5f);
        }
    }
}
