/*
 * Builds the meshes of street furniture and pairs each with a collider size and draw settings.
 * Each property is made once, when the class is initialised, and holds a builder that takes a mesh
 * and a flag for near or far. Builders that heed the flag use fewer sides or leave small parts out
 * when far. Lathe profiles are pairs of radius and height, and a colour picker gets the index of
 * the band between two neighbouring points, counted from 0. Heights start from the ground at the
 * origin, and the two fixtures with a parasol share one helper for it.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The furniture of the streets. Each faces the road along +Z.</summary>
public static class StreetFixtures
{
    private static readonly Colour Ironwork = Colour.Mix(Palette.Iron, Palette.Verdigris, 0.2f).Shaded(0.85f);

    public static FixtureModel Lamp { get; } = new("Street lamp", (mesh, isNear) =>
    {
        if (isNear)
        {
            // The base narrows from 0.17 to 0.1 between heights 0.9 and 1.1, so at 1.0 it is 0.135
            // wide in radius. The tube starts there with radius 0.1, which hides its open end
            // inside the base.
            mesh.Lathe(Vector3.Zero, [new(0.2f, 0f), new(0.17f, 0.9f), new(0.1f, 1.1f)], Ironwork, 6);
            mesh.Tube(
                [(new(0f, 1f, 0f), 0.1f), (new(0f, 5.5f, 0f), 0.07f), (new(0f, 6.2f, 0.4f), 0.06f), (new(0f, 6.4f, 1.5f), 0.05f)],
                Ironwork, 5, false);
        }
        else
        {
            // One three-sided tube stands in for base and pole. It skips the bend at 6.2 but ends
            // at the same point as the near one, so the lantern still meets the arm.
            mesh.Tube([(Vector3.Zero, 0.12f), (new(0f, 5.9f, 0f), 0.08f), (new(0f, 6.4f, 1.5f), 0.06f)], Ironwork, 3, false);
        }
        Vector2[] lantern = [new(0f, -0.45f), new(0.3f, -0.22f), new(0.45f, -0.2f), new(0f, 0.12f)];
        // Band 0 runs from the lowest point, at -0.45, out to radius 0.3, so only the underside
        // glows and the hood above stays iron.
        mesh.Lathe(new Vector3(0f, 6.35f, 1.6f), lantern, band => band == 0 ? Finish.Glowing(Palette.Lamplight) : Ironwork, isNear ? 8 : 4);
    })
    { Bulk = new(0.3f, 6f, 0.3f), Layer = Layers.Props, DrawDistance = 170f, IsSeenPast = true };

    /// <summary>The shorter lamp of the square, the park and the pier.</summary>
    public static FixtureModel Lantern { get; } = new("Lantern", (mesh, isNear) => mesh.Lathe(
        Vector3.Zero,
        [new(0.2f, 0f), new(0.08f, 0.8f), new(0.06f, 3.3f), new(0.16f, 3.4f), new(0.28f, 3.95f), new(0.36f, 3.97f), new(0f, 4.3f)],
        band => band == 3 ? Finish.Glowing(Palette.Lamplight) : Ironwork,
        isNear ? 6 : 3))
    { Bulk = new(0.3f, 4f, 0.3f), Layer = Layers.Props, IsSeenPast = true };

    /// <summary>
    /// Band 1 joins two points of equal radius, at heights 0.7 and 0.82, which makes an upright
    /// dark stripe below the lid.
    /// </summary>
    public static FixtureModel Bin { get; } = new("Bin", (mesh, isNear) => mesh.Lathe(
        Vector3.Zero,
        [new(0.26f, 0f), new(0.32f, 0.7f), new(0.32f, 0.82f), new(0.36f, 0.84f), new(0.22f, 1.02f), new(0f, 1.05f)],
        band => band == 1 ? Palette.Ink : Palette.Verdigris.Shaded(0.85f),
        isNear ? 8 : 4))
    { Bulk = new(0.6f, 1f, 0.6f), Layer = Layers.Props, IsSeenPast = true };

    public static FixtureModel Planter { get; } = new("Planter", (mesh, isNear) =>
    {
        // The last point returns to the centre at 0.5, below the rim at 0.55, so the top closes as
        // a shallow dish of soil and not as a lid.
        mesh.Lathe(Vector3.Zero, [new(0.26f, 0f), new(0.38f, 0.55f), new(0f, 0.5f)], Palette.Terracotta, isNear ? 7 : 4);
        mesh.Ellipsoid(Vector3.Up * 1.05f, new Vector3(0.42f, 0.62f, 0.42f), Palette.Leaf, isNear ? 7 : 4, crease: 0f);
    })
    { Bulk = new(0.6f, 1.2f, 0.6f), Layer = Layers.Props, IsSeenPast = true };

    public static FixtureModel Skip { get; } = new("Skip", (mesh, _) =>
    {
        // The outline is drawn in depth and height and drawn out along X. It starts at 0.15 to
        // leave room for the feet, and its top falls from 1.25 at the back to 1.05 in front.
        mesh.Slab([new(-0.4f, 0.15f), new(-0.5f, 1.25f), new(0.5f, 1.05f), new(0.4f, 0.15f)], -0.95f, 0.95f, Palette.Verdigris, crease: 0f);
        // The lid follows that slope: it falls 0.22 over a depth of 1.12, against 0.2 over 1 for
        // the body. At 2 wide it overhangs the 1.9 body by 0.05 at each end. Change both together,
        // or a gap opens.
        mesh.Beam(new Vector3(0f, 1.3f, -0.54f), new Vector3(0f, 1.08f, 0.58f), 2f, 0.08f, Palette.Iron);
        mesh.Mirrored(() => mesh.Stand(Vector3.Right * 0.75f, new Vector3(0.15f, 0.15f, 0.7f), Palette.Rubber));
    })
    { Bulk = new(1.9f, 1.2f, 1f) };

    public static FixtureModel Hydrant { get; } = new("Hydrant", (mesh, isNear) =>
    {
        Finish paint = Finish.Glossy(Palette.Red.Shaded(0.9f), 0.3f);
        Vector2[] profile = [new(0.21f, 0f), new(0.14f, 0.12f), new(0.14f, 0.6f), new(0.2f, 0.64f), new(0.11f, 0.8f), new(0f, 0.88f)];
        mesh.Lathe(Vector3.Zero, profile, paint, isNear ? 8 : 4);
        // One cylinder goes right through the barrel. With a barrel radius of 0.14 and ends at
        // 0.25, a nozzle of 0.11 shows on either side.
        if (isNear)
            mesh.Cylinder(new Vector3(-0.25f, 0.46f, 0f), new Vector3(0.25f, 0.46f, 0f), 0.075f, Palette.Steel, 6);
    })
    { Bulk = new(0.4f, 0.85f, 0.4f), Layer = Layers.Props, IsSeenPast = true };

    public static FixtureModel Bench { get; } = new("Bench", (mesh, isNear) =>
    {
        mesh.Box(new Vector3(0f, 0.45f, 0f), new Vector3(1.9f, 0.07f, 0.5f), Palette.Wood);
        foreach (float y in (float[])[0.66f, 0.86f])
            mesh.Box(new Vector3(0f, y, -0.26f), new Vector3(1.9f, 0.15f, 0.05f), Palette.Wood);
        // From afar the seat and the back slats stand without legs, which are too thin to be
        // missed.
        if (!isNear)
            return;
        mesh.Mirrored(() =>
        {
            mesh.Stand(new Vector3(0.8f, 0f, -0.31f), new Vector3(0.07f, 0.95f, 0.06f), Ironwork);
            mesh.Stand(new Vector3(0.8f, 0f, 0.2f), new Vector3(0.07f, 0.64f, 0.06f), Ironwork);
            // The armrest lies at 0.65 across the front leg, which ends at 0.64, and meets the
            // back leg, which goes on to 0.95 to carry the slats.
            mesh.Strut(new Vector3(0.8f, 0.65f, -0.3f), new Vector3(0.8f, 0.65f, 0.26f), 0.06f, Ironwork);
        });
    })
    { Bulk = new(1.9f, 0.5f, 0.6f), IsSeenPast = true };

    /// <summary>Shows amber for caution, since traffic here gives way by itself. Its lamps look along -X.</summary>
    public static FixtureModel TrafficLight { get; } = new("Traffic light", (mesh, isNear) =>
    {
        mesh.Tube(
            [(Vector3.Zero, 0.13f), (new(0f, 5.3f, 0f), 0.09f), (new(0f, 5.9f, 0.7f), 0.08f), (new(0f, 6f, 4.6f), 0.06f)], Ironwork,
            isNear ? 6 : 3, false);
        mesh.Box(new Vector3(0f, 5.75f, 4.6f), new Vector3(0.36f, 1.25f, 0.46f), Palette.Ochre.Shaded(0.9f));
        if (!isNear)
            return;
        // The plate spans -1.05 to -0.05 along Z, so its inner end is sunk in the pole and it
        // hangs on the side away from the road.
        mesh.Box(new Vector3(0f, 3.1f, -0.55f), new Vector3(0.04f, 0.26f, 1f), Palette.Verdigris);
        Finish[] lamps = [Palette.Red.Shaded(0.4f), Finish.Glowing(Palette.Amber), Palette.Green.Shaded(0.35f)];
        // A disc lies flat until it is turned, so this turn stands the lamps up to look along -X.
        // The housing ends at -0.18, and at -0.2 the discs clear it by 0.02 and do not flicker
        // against it.
        using (mesh.At(new Vector3(-0.2f, 5.75f, 4.6f), Quaternion.FromAngles(90f, -90f, 0f)))
        {
            // Within the turned frame Z runs vertically, so the lamps sit at -0.38, 0 and 0.38
            // from the middle of the housing. Their outer edges reach 0.53, inside its half height
            // of 0.625.
            for (int i = 0; i < 3; i++)
                mesh.Disc(new Vector3(0f, 0f, 0.38f * (i - 1)), 0f, 0.15f, lamps[i], 6);
        }
    })
    { Bulk = new(0.28f, 5.5f, 0.28f), Layer = Layers.Props, IsSeenPast = true };

    /// <summary>
    /// Must stay above BusShelter. Static initialisers run in the order written, and BusShelter
    /// copies this value into Canopy at once; further down, it would copy zeros. Sharing it keeps
    /// the canopy equal to the roof that is drawn.
    /// </summary>
    private static readonly (Vector3 Centre, Vector3 Size) ShelterRoof = (new(0f, 2.55f, 0.2f), new(4f, 0.14f, 1.6f));

    public static FixtureModel BusShelter { get; } = new("Bus shelter", (mesh, isNear) =>
    {
        mesh.Box(ShelterRoof.Centre, ShelterRoof.Size, Palette.Verdigris);
        mesh.Box(new Vector3(0f, 1.4f, 0f), new Vector3(3.6f, 1.9f, 0.05f), Finish.Glossy(Palette.Mist));
        mesh.Mirrored(() => mesh.Stand(new Vector3(1.8f, 0f, 0f), new Vector3(0.12f, 2.5f, 0.12f), Ironwork));
        if (!isNear)
            return;
        mesh.Box(new Vector3(-0.5f, 0.5f, 0.25f), new Vector3(2.2f, 0.07f, 0.4f), Palette.Wood);
        // The glowing panel starts at x = 0.675, just past the end of the seat at 0.6. It is 0.1
        // thick against the pane's 0.05, so it shows on both faces.
        mesh.Box(new Vector3(1.15f, 1.45f, 0f), new Vector3(0.95f, 1.5f, 0.1f), Finish.Glowing(Palette.Rose, 0.4f));
    })
    { Bulk = new(3.7f, 2.6f, 0.3f), Canopy = ShelterRoof };

    /// <summary>A round table under a parasol that takes the tint.</summary>
    public static FixtureModel CafeTable { get; } = new("Cafe table", (mesh, isNear) =>
    {
        Parasol(mesh, 1.3f);
        Finish wood = new(Palette.Wood, IsUntinted: true);
        mesh.Lathe(Vector3.Zero, [new(0f, 0.68f), new(0.5f, 0.72f), new(0.5f, 0.77f), new(0f, 0.77f)], wood, isNear ? 8 : 4, crease: 30f);
        // A count of 0 asks for no stools, so they are left out from afar.
        foreach (float x in Spread(3.4f, isNear ? 2 : 0))
            mesh.Lathe(new Vector3(x, 0f, 0f), [new(0.16f, 0f), new(0.06f, 0.3f), new(0.22f, 0.45f), new(0f, 0.47f)], wood, 6);
    })
    // Up to the parasol: a car that ran into a collider as low as the table rode up onto it and sat there, wheels in the air.
    { Bulk = new(0.9f, 2.2f, 0.9f), IsSeenPast = true };

    /// <summary>A parasol and a towel that take the tint.</summary>
    public static FixtureModel Sunshade { get; } = new("Sunshade", (mesh, _) =>
    {
        // The tilt turns about the foot of the pole, which stays at the origin while the peak
        // moves about 0.38 sideways. The scope ends before the towel, which must lie flat.
        using (mesh.At(Vector3.Zero, Quaternion.FromAngles(8f, 0f, 0f)))
            Parasol(mesh, 1.7f);
        mesh.Stand(new Vector3(1.1f, 0f, 0.5f), new Vector3(0.9f, 0.06f, 2f), Colour.White);
    })
    // Felt only by cameras, as a bush is, so that the hero's view leaves it out while the lens is under its cloth or in it.
    { DrawDistance = 320f, Bulk = new(2.4f, 2.8f, 2.4f), Layer = Layers.Foliage, IsSeenPast = true };

    private static void Parasol(MeshBuilder mesh, float radius)
    {
        Finish pale = new(Palette.Cream, IsUntinted: true);
        Vector3 peak = Vector3.Up * 2.75f, hem = Vector3.Up * 2.25f;
        mesh.Strut(Vector3.Zero, peak, 0.05f, pale);
        for (int i = 0; i < 8; i++)
        {
            // White cloth takes the tint and the cream between keeps its own colour. Eight panels,
            // an even number, let the two alternate all the way round.
            Finish cloth = i % 2 == 0 ? Colour.White : pale;
            Vector3 from = hem + Bearing(45f * i) * radius, to = hem + Bearing(45f * (i + 1)) * radius;
            // Each panel is added with both windings, because a face shows on one side only and
            // the cloth is also seen from below.
            mesh.Face(cloth, peak, from, to);
            mesh.Face(cloth, peak, to, from);
        }
    }
}
