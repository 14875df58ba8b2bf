/*
 * Lays the asphalt and markings of the street grid, one junction or road at a time, each in a
 * frame of its own. A road's frame has its origin midway between two junctions and its length
 * along z, so markings for both ends come from one loop over a side of -1 or 1. Surfaces go to
 * Ground and markings to Paint, both at height 0, because the site lifts paint when it is
 * finished. Small items go to Detail, which gets no such lift, so they add PaintLift themselves.
 */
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
            using (site.At(new Pose(junction.Position)))
                Crossroads(site);
            // Neighbours name each other, so following only the higher index draws a shared road
            // once.
            foreach (Junction next in junction.Neighbours.Where(next => next.Index > junction.Index))
            {
                using (site.At(Pose.Looking((junction.Position + next.Position) / 2f, next.Position)))
                    Road(site);
            }
        }
    }

    private static void Crossroads(Site site)
    {
        Vector3[] corners = new Footprint(2f * HalfRoad, 2f * HalfRoad).Ring(0f);
        // Both far corners are the centre, so each quad shrinks to a triangle. The rim keeps plain
        // asphalt to match the road ends.
        for (int i = 0; i < 4; i++)
            site.Ground.Fade(
                Vector3.Up, Palette.Asphalt, corners[i], corners[(i + 1) % 4], Palette.Asphalt.Shaded(1.1f), Vector3.Zero, Vector3.Zero);
        Manhole(site, site.Dice.InDisc().AtHeight(0f) * 4f);
    }

    private static void Manhole(Site site, Vector3 centre)
    {
        centre.Y = Site.PaintLift;
        site.Detail.Disc(centre, 0.44f, 0.55f, Palette.Iron, 8);
        site.Detail.Disc(centre, 0f, 0.44f, Palette.Asphalt.Shaded(0.86f), 8);
    }

    private static void Road(Site site)
    {
        Surface(site);
        // The length between the stop lines; bay lines end 4 m short of it at either end.
        float marked = Pitch - 2f * StopReach;
        foreach (float z in Spread(marked, 9))
            site.Paint.Floor(0f, z, 0.2f, 3.2f, Palette.Ochre);
        foreach (float side in (float[])[-1f, 1f])
        {
            site.Paint.Floor(side * BayLine, 0f, 0.12f, marked - 8f, White);
            // Covers one half of the road, from 0.1, the edge of the centre line, to 4.55, just
            // past the bay line. Multiplying both x and z by the side turns the far end's markings
            // by half a circle.
            site.Paint.Floor(side * (BayLine / 2f + 0.1f), side * (marked / 2f + 0.4f), BayLine, 0.45f, White);
            foreach (float x in Spread(2f * HalfRoad - 1f, 10))
                site.Paint.Floor(x, side * (Pitch / 2f - CrossingReach), 0.7f, 3f, White);
            Arrow(site.Paint, side * LaneOffset, side * (marked / 2f - 5f), side);
        }
        Manhole(site, new Vector3(site.Dice.Pick([-1.4f, 2.8f]), 0f, site.Dice.Between(-4f, 4f)));
        foreach (float side in (float[])[-1f, 1f])
        {
            Colour patch = Palette.Asphalt.Shaded(site.Dice.Between(0.9f, 0.97f));
            site.Paint.Floor(
                site.Dice.Pick([-2.4f, 2.4f]), side * site.Dice.Between(8f, 15f), site.Dice.Between(1.4f, 2.6f),
                site.Dice.Between(2f, 6f), patch);
            foreach (float z in Spread(marked - 8f, 6))
                site.Detail.Floor(side * (BayLine + 0.55f), z, 1f, 0.12f, White, Site.PaintLift);
            site.Detail.Floor(side * (HalfRoad - 0.35f), side * 21f, 0.5f, 0.9f, Palette.Rubber, Site.PaintLift);
        }
    }

    /// <summary>Worn pale along the lanes and dark in the gutters, fading to the plain colour of the junctions.</summary>
    private static void Surface(Site site)
    {
        float[] across = [-HalfRoad, -BayLine, 0f, BayLine, HalfRoad], along = [-Length / 2f, -Length / 5f, Length / 5f, Length / 2f];
        // An age of 0 is a mark, not a shade: Corner then gives plain asphalt, so that the ends
        // meet the junctions without a seam. Elsewhere the two multiply, so age 1.05 in a gutter
        // of 0.8 gives 0.84.
        float[] wear = [0.8f, 1f, 1.06f, 1f, 0.8f], age = [0f, site.Dice.Between(0.94f, 1.06f), site.Dice.Between(0.94f, 1.06f), 0f];
        for (int row = 1; row < along.Length; row++)
        {
            for (int column = 1; column < across.Length; column++)
                site.Ground.Quad(
                    Vector3.Up, Corner(row - 1, column - 1), Corner(row - 1, column), Corner(row, column), Corner(row, column - 1));
        }

        (Vector3, Finish) Corner(int row, int column) =>
            (new Vector3(across[column], 0f, along[row]), Palette.Asphalt.Shaded(age[row] == 0f ? 1f : age[row] * wear[column]));
    }

    private static void Arrow(MeshBuilder paint, float x, float z, float direction)
    {
        paint.Floor(x, z, 0.22f, 2f, White);
        // The head's base sits at the shaft's end, 1 m from its middle, and the tip 1.2 m beyond,
        // toward the sign of the direction.
        paint.Polygon(White, Vector3.Up, new(x - 0.5f, 0f, z + direction), new(x + 0.5f, 0f, z + direction), new(x, 0f, z + 2.2f * direction));
    }
}
