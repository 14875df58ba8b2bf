/*
 * Paints a city plan as one square texture and converts between world positions and places on it.
 * Paint sets up the canvas so that drawing is done in metres, then works from the bottom up: sea,
 * land, ports, paving, roads and at last the blocks, so that whatever comes later covers what lies
 * under it. ToMap and ToWorld rely on the same Span as the canvas, which keeps a converted
 * position on the right spot of the picture.
 */
using SkiaSharp;

namespace Morvane.Content;

/// <summary>The island as a square map with north at the top, and the way between the world and the picture.</summary>
public sealed class CityMap(CityPlan plan)
{
    private const int Pixels = 2048;
    /// <summary>
    /// Metres of surroundings shown beyond the city's edge on each side. The pixel count is fixed,
    /// so a wider margin makes everything on the picture smaller.
    /// </summary>
    private const float Margin = 290f;

    /// <summary>The colour at the picture's edges, for whatever lies behind it.</summary>
    public static readonly Colour Water = Colour.Mix(Palette.Sea, Palette.Slate, 0.25f);

    private static readonly Colour Road = Colour.Mix(Palette.Asphalt, Palette.Slate, 0.3f).Shaded(0.85f);

    /// <summary>
    /// Kept while CityPlan.Standard still equals the plan it was made for, and made anew once it
    /// does not. On the first reading the field is null, so the comparison fails and a map is made.
    /// </summary>
    public static CityMap Standard => field = field?.Plan == CityPlan.Standard ? field : new CityMap(CityPlan.Standard);

    public CityPlan Plan => plan;

    /// <summary>How many metres the picture spans each way. The world's origin is in its middle.</summary>
    public float Span => 2f * (plan.Edge + Margin);

    public Texture Picture => field ??= new Texture(Pixels, Pixels, Paint);

    /// <summary>From (0, 0) at the picture's bottom-left corner, the south-west, to (1, 1) at its top right.</summary>
    public Vector2 ToMap(Vector3 world) => new Vector2(world.X, world.Z) / Span + new Vector2(0.5f);

    /// <summary>At the height of the roads.</summary>
    public Vector3 ToWorld(Vector2 onMap) => ((onMap - new Vector2(0.5f)) * Span).AtHeight(0f);

    /// <summary>
    /// Towers go from mist to slate as they rise, so one of 65 m gets an even mix (65 / 130). Lots
    /// of unlisted uses go from sand to terracotta in the same way over 55 m.
    /// </summary>
    private static Colour RoofOf(Lot lot) => lot.Use switch
    {
        LotUse.Tower or LotUse.BossRoof or LotUse.LandingRoof => Colour.Mix(Palette.Mist, Palette.Slate, lot.Height / 130f),
        LotUse.House => Palette.Terracotta,
        LotUse.Warehouse => Palette.Steel,
        LotUse.Bank => Palette.Verdigris,
        LotUse.Club => Colour.Mix(Palette.Violet, Palette.Slate, 0.5f),
        _ => Colour.Mix(Palette.Sand, Palette.Terracotta, lot.Height / 55f),
    };

    private void Paint(SKCanvas canvas)
    {
        canvas.Clear(Water.ToSkia());
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        // One metre becomes Pixels / Span pixels. Skia's y runs down the picture while north is
        // +Z, so y is flipped. The translation comes first, so that the world's origin lands on
        // pixel (1024, 1024).
        canvas.Scale(Pixels / Span, -Pixels / Span);
        using var pen = new MapPen(canvas);
        PaintLand(pen);
        PaintPorts(pen);
        pen.Rectangle(Pose.Origin, new Vector2(2f * plan.Edge), Palette.Paving);
        // Streets are not drawn one by one: this square of road covers the whole grid, and the
        // blocks painted over it leave the streets showing between them.
        pen.Rectangle(Pose.Origin, new Vector2(2f * (plan.Half + StreetSizes.HalfRoad)), Road);
        foreach (CityBlock block in plan.Blocks)
            PaintBlock(pen, block);
    }

    private void PaintLand(MapPen pen)
    {
        IReadOnlyList<CoastPoint> coast = plan.Coast.Points;
        // Widest first and translucent, so the bands add up toward the shore: 22% cover in the
        // outer one, about 39% where two overlap and 53% where all three do.
        foreach (float offshore in (float[])[45f, 28f, 12f])
            pen.Shape(coast.Select(point => point.Offshore(offshore)), Palette.Shallows.WithAlpha(0.22f));
        pen.Shape(coast.Select(point => point.Waterline), Palette.Beach);
        // The grass ends at the brink where sandiness is 1/3, as the weight is then 0, at the root
        // where it is 2/3, and midway between them at 0.5.
        pen.Shape(coast.Select(point => Vector3.Mix(point.Brink, point.Root, 3f * point.Sandiness - 1f)), Palette.Grass);
    }

    private void PaintPorts(MapPen pen)
    {
        // Half a depth to the right, so that the quay starts at the harbour's point instead of
        // straddling it.
        Vector3 quay = plan.Harbour + Vector3.Right * Coastline.QuayDepth / 2f;
        pen.Rectangle(new Pose(quay), new Vector2(Coastline.QuayDepth, 2f * Coastline.QuayHalfLength), Palette.Stone);
        pen.Rectangle(
            plan.Coast.Pier.ToWorld(new Pose(Vector3.Forward * Coastline.PierLength / 2f)), new Vector2(10f, Coastline.PierLength),
            Palette.Wood);
        // Half the head's own length past the pier's end, so that the two meet without a gap or an
        // overlap.
        pen.Rectangle(plan.Coast.Pier.ToWorld(new Pose(Vector3.Forward * (Coastline.PierLength + Pier.Head.Y / 2f))), Pier.Head, Palette.Wood);
        pen.Disc(plan.Coast.Lighthouse.Position, 4f, Palette.Terracotta);

        var runway = new Pose(plan.Places.Runway.Position with { X = 0f });
        // These links are painted before the apron and the runway, which cover their ends. The
        // outer two are 20 m wide and centred 10 m in from the apron's ends, so their outer sides
        // are flush with it.
        foreach (float x in (float[])[10f - Airfield.ApronHalfWidth, 0f, Airfield.ApronHalfWidth - 10f])
            pen.Rectangle(runway.ToWorld(new Pose(new Vector3(x, 0f, -24f))), new Vector2(20f, 30f), Road);
        Vector3 apron = Vector3.Forward * (plan.Edge + Airfield.ApronDepth / 2f);
        pen.Rectangle(new Pose(apron), new Vector2(2f * Airfield.ApronHalfWidth, Airfield.ApronDepth), Palette.Stone);
        pen.Rectangle(runway, new Vector2(2f * Airfield.RunwayHalfLength, Airfield.RunwayWidth), Road);
        foreach (float x in Masonry.Spread(2f * Airfield.RunwayHalfLength, 18))
            pen.Rectangle(runway.ToWorld(new Pose(Vector3.Right * x)), new Vector2(14f, 1.6f), Palette.Chalk);
        foreach (var (x, size) in Terminal.Buildings)
            pen.Building(new Pose(plan.Airport + new Vector3(x, 0f, Terminal.Setback)), size, Palette.Mist);
        foreach (Pose pad in plan.Places.AircraftPads)
            pen.Disc(pad.Position, 8f, Palette.Ochre);
    }

    private static void PaintBlock(MapPen pen, CityBlock block)
    {
        Pose middle = block.Facing(0);
        pen.Rectangle(middle, new Vector2(2f * block.Half), Colour.Mix(Palette.Paving, Palette.Cream, 0.5f), rounding: 3f);
        // Smaller by a pavement's width on each side, so that a paved rim stays visible round the
        // lawn.
        if (block.District is District.Homes or District.Park)
            pen.Rectangle(middle, new Vector2(2f * (block.Half - StreetSizes.Pavement)), Palette.Grass, rounding: 3f);
        switch (block.District)
        {
            case District.Park:
                // The ring path is made of two discs, sand to its outer edge and then grass to its
                // inner one. The straight paths must follow, or the grass would cover them, and
                // the pond comes last to hide their crossing.
                pen.Disc(block.Centre, Park.PathRadius + Park.PathWidth / 2f, Palette.Sand);
                pen.Disc(block.Centre, Park.PathRadius - Park.PathWidth / 2f, Palette.Grass);
                foreach (int side in (int[])[0, 1])
                    pen.Rectangle(block.Facing(side), new Vector2(Park.PathWidth, 2f * (block.Half - StreetSizes.Pavement)), Palette.Sand);
                pen.Disc(block.Centre, Park.PondRadius, Palette.Shallows);
                break;
            case District.Plaza:
                pen.Disc(block.Centre, 13f, Palette.Sand);
                pen.Disc(block.Centre, 6.5f, Palette.Shallows);
                break;
            case District.Yard:
                // The stone laid over the brick is 5 m shorter each way, which leaves a wall 2.5 m
                // thick showing.
                pen.Building(middle, new Vector2(Places.YardSize + 4f), Palette.Brick);
                pen.Rectangle(middle, new Vector2(Places.YardSize - 1f), Palette.Stone);
                break;
        }
        // Trimmed by 0.4 m on each side, so that adjoining lots still read as separate roofs.
        foreach (Lot lot in block.Lots)
            pen.Building(lot.Pose, lot.Size - new Vector2(0.8f), RoofOf(lot));
    }
}
