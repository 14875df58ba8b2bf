using static Morvane.Content.Masonry;
using static Morvane.Content.StreetSizes;

namespace Morvane.Content;

/// <summary>The roads and their markings.</summary>
internal static class Roadway
{
    private const float Length = Pitch - 2f * HalfRoad, BayLine = 4.45f;

    private static readonly Colour White = Colour.Mix(Palette.Chalk, Palette.Asphalt, 0.15f);

    /// <summary>Draws junctions, and the roads that run north and east from them.</summary>
    public static void Draw(Site site, IEnumerable<Junction> junctions)
    {
        foreach (Junction junction in junctions)
        {
            site.Ground.Floor(junction.Position.X, junction.Position.Z, 2f * HalfRoad, 2f * HalfRoad, Palette.Asphalt);
            foreach (Junction next in junction.Neighbours.Where(next => next.Index > junction.Index))
            {
                using (site.At(Pose.Looking((junction.Position + next.Position) / 2f, next.Position)))
                    Road(site);
            }
        }
    }

    private static void Road(Site site)
    {
        Surface(site);
        float marked = Pitch - 2f * StopReach;
        foreach (float z in Spread(marked, 9))
            site.Paint.Floor(0f, z, 0.2f, 3.2f, Palette.Ochre);
        foreach (float side in (float[])[-1f, 1f])
        {
            site.Paint.Floor(side * BayLine, 0f, 0.12f, marked - 8f, White);
            site.Paint.Floor(side * (BayLine / 2f + 0.1f), side * (marked / 2f + 0.4f), BayLine, 0.45f, White);
            foreach (float x in Spread(2f * HalfRoad - 1f, 10))
                site.Paint.Floor(x, side * (Pitch / 2f - CrossingReach), 0.7f, 3f, White);
            Arrow(site.Paint, side * LaneOffset, side * (marked / 2f - 5f), side);
        }
        var manhole = new Vector3(site.Dice.Pick([-1.4f, 2.8f]), 0f, site.Dice.Between(-16f, 16f));
        site.Paint.Face(Palette.Iron, [.. Footprint.Round(1f, 8).Ring(0f).Select(corner => corner + manhole)]);
    }

    /// <summary>Worn pale along the lanes and dark in the gutters, fading to the plain colour of the junctions.</summary>
    private static void Surface(Site site)
    {
        float[] across = [-HalfRoad, -BayLine, 0f, BayLine, HalfRoad], along = [-Length / 2f, -Length / 5f, Length / 5f, Length / 2f];
        float[] wear = [0.8f, 1f, 1.06f, 1f, 0.8f], age = [0f, site.Dice.Between(0.94f, 1.06f), site.Dice.Between(0.94f, 1.06f), 0f];
        for (int row = 1; row < along.Length; row++)
        {
            for (int column = 1; column < across.Length; column++)
                site.Ground.Quad(Vector3.Up, Corner(row - 1, column - 1), Corner(row - 1, column), Corner(row, column), Corner(row, column - 1));
        }

        (Vector3, Finish) Corner(int row, int column) =>
            (new Vector3(across[column], 0f, along[row]), Palette.Asphalt.Shaded(age[row] == 0f ? 1f : age[row] * wear[column]));
    }

    private static void Arrow(MeshBuilder paint, float x, float z, float direction)
    {
        paint.Floor(x, z, 0.22f, 2f, White);
        paint.Polygon(White, Vector3.Up, new(x - 0.5f, 0f, z + direction), new(x + 0.5f, 0f, z + direction), new(x, 0f, z + 2.2f * direction));
    }
}
