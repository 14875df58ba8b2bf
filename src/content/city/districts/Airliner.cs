/*
 * Models an airliner as one lofted hull with slabs, prisms and tubes added, all written to the
 * site's Forms mesh. Draw builds the hull from a table of cross-sections, then the fin, then one
 * side's parts inside a mirrored action. Gear is called in that action for the main wheels and
 * again outside it for the nose wheel, which sits on the centre line.
 */
namespace Morvane.Content;

/// <summary>A parked airliner with its nose toward +Z.</summary>
internal static class Airliner
{
    private const float Axis = 4f, Radius = 2.1f;

    public static void Draw(Site site, Colour livery)
    {
        MeshBuilder mesh = site.Forms;
        Finish skin = Finish.Glossy(Palette.Chalk, 0.25f), glass = Finish.Glossy(Palette.Glass.Shaded(0.6f));
        (float Z, float Drop, float Radius)[] stations =
        [
            (-18f, -1.2f, 0.3f), (-13f, -0.6f, 1.4f), (-8f, 0f, Radius), (11f, 0f, Radius), (13.4f, 0.15f, 1.85f), (14.8f, 0.5f, 1.3f),
            (16.2f, 0.7f, 0.75f), (16.8f, 0.75f, 0.1f),
        ];
        // Each station becomes a 12-point ring, scaled by its radius and lowered by its drop. A
        // negative drop raises it, so the tail ring at -1.2 is centred at y 5.2.
        Vector3[][] rings = [.. stations.Select(station =>
            Outlines.Place(Outlines.Ellipse(Vector2.One, 12), new Pose(new Vector3(0f, Axis - station.Drop, station.Z)), station.Radius))];
        // An edge's mean height above the axis picks its finish. The wrap at 12 must match the
        // point count of the rings.
        mesh.Loft(rings, (ring, i) => ((rings[ring][i].Y + rings[ring][(i + 1) % 12].Y) / 2f - Axis) switch
        {
            > 0.6f when ring == 4 => glass,
            < -0.9f => livery,
            _ => skin,
        });
        mesh.Slab(
            [new(-11f, Axis + 1.2f), new(-16.4f, Axis + 7.5f), new(-18.6f, Axis + 7.5f), new(-17f, Axis + 1.2f)], -0.2f, 0.2f, livery,
            crease: 0f);
        mesh.Mirrored(() =>
        {
            mesh.Prism([new(1f, 4f), new(17f, -4f), new(17f, -5.8f), new(1f, -2.5f)], Axis - 1.1f, Axis - 0.75f, Palette.Steel, crease: 0f);
            mesh.Slab(
                [new(-4f, Axis - 1f), new(-5.6f, Axis + 0.9f), new(-6.3f, Axis + 0.9f), new(-5.8f, Axis - 1f)], 16.9f, 17.1f, livery,
                crease: 0f);
            mesh.Prism(
                [new(0.3f, -13.5f), new(6.5f, -17f), new(6.5f, -18.3f), new(0.3f, -17f)], Axis + 0.9f, Axis + 1.1f, Palette.Steel,
                crease: 0f);
            mesh.Tube([(new(6f, 2f, -0.5f), 0.55f), (new(6f, 2f, 1.5f), 1.05f), (new(6f, 2f, 3.6f), 1f)], livery, 8);
            mesh.Cylinder(new Vector3(6f, 2f, 3.6f), new Vector3(6f, 2f, 3.7f), 0.8f, Palette.Ink, 8);
            Gear(mesh, 2.6f, -1.5f);
            // The panes stay between z -8 and 11, where the hull keeps its full radius.
            foreach (float z in Masonry.Spread(18f, 13))
                mesh.Plate(new Vector3(Radius - 0.05f, Axis + 0.5f, 1.5f + z), new Vector2(0.55f), new Vector3(1f, 0.27f, 0f), glass);
        });
        Gear(mesh, 0f, 12f);
    }

    /// <summary>
    /// The wheel's centre height equals its radius, so it touches y 0.
    /// </summary>
    private static void Gear(MeshBuilder mesh, float x, float z)
    {
        mesh.Strut(new Vector3(x, 0.5f, z), new Vector3(x, Axis - 1f, z), 0.25f, Palette.Steel);
        mesh.Cylinder(new Vector3(x - 0.4f, 0.55f, z), new Vector3(x + 0.4f, 0.55f, z), 0.55f, Palette.Rubber, 8);
    }
}
