/*
 * Lays out the airport approach in a frame with the gate at the origin and the road running toward
 * +Z. Draw paints the road, then repeats the lawns, floodlights and cones on both sides, and
 * finally places the vehicles at fixed spots. Each helper draws about its own local origin, so
 * Draw opens a site scope to position it. The large airliner and the smaller jets share one model,
 * which Jet scales down.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>What greets a visitor to the airport, drawn about its gate: an avenue to the pads, and the work that goes on round them.</summary>
internal static class Forecourt
{
    private const float RoadWidth = 15f, RoadLength = 56f, LawnWidth = 11f, LawnLength = 44f, SightReach = 130f;

    private static readonly Colour[] Flags = [Palette.Terracotta, Palette.Ochre, Palette.Verdigris, Palette.Rose];

    /// <summary>
    /// Band 2, between heights 0.3 and 0.5, is the pale stripe.
    /// </summary>
    private static readonly FixtureModel Cone = new("Cone", (mesh, isNear) => mesh.Lathe(
        Vector3.Zero,
        [new(0.32f, 0f), new(0.2f, 0.06f), new(0.14f, 0.3f), new(0.09f, 0.5f), new(0f, 0.8f)],
        band => band == 2 ? Palette.Chalk : Palette.Orange,
        isNear ? 8 : 4));

    public static void Draw(Site site)
    {
        Road(site);
        foreach (float side in (float[])[-1f, 1f])
        {
            // The lawn's centre is at 13.5, so its inner edge is at 8 and leaves half a unit
            // beside the road, whose edge is at 7.5. It runs from z 4 to 48.
            using (site.At(side * (RoadWidth + LawnWidth + 1f) / 2f, 0f, 4f + LawnLength / 2f))
                Lawn(site, side);
            using (site.At(side * 38f, 0f, 88f))
                Floodlight(site);
            // Each row spans about 11.7 to 28.3 from the centre line, leaving the way ahead of the
            // road open.
            foreach (float x in Spread(20f, 6))
                site.Put(Cone, new Vector3(side * 20f + x, 0f, 57f));
        }
        using (site.At(-31f, 0f, 50f, 70f))
            Bowser(site);
        using (site.At(-26f, 0f, 97f, 100f))
            Airliner.Draw(site, Palette.Glass);
        using (site.At(-49f, 0f, 70f, 150f))
            Jet(site, Palette.Ochre);
        using (site.At(22f, 0f, 98f, 235f))
            Jet(site, Palette.Terracotta);
        using (site.At(-10.5f, 0f, 52f, 120f))
        {
            // The callback only assembles the car. Its collision box is added separately, centred
            // at half its height so that it rests on the ground.
            site.AnimateWithin(SightReach, "Patrol car", static holder => VehicleDesigns.Police[0].AssembleClosed(holder));
            site.Solid(Vector3.Up * 0.7f, new Vector3(1.9f, 1.4f, 4.4f), Layers.Obstacles);
        }
    }

    private static void Road(Site site)
    {
        site.Paint.Floor(0f, RoadLength / 2f, RoadWidth, RoadLength, Palette.Asphalt);
        // The dashes run from about z 3.4 to 44.6, which stops them short of the crossing that
        // starts at 51.2. PaintLift raises the markings above the asphalt, which would otherwise
        // share their plane.
        foreach (float z in Spread(RoadLength - 12f, 7))
            site.Paint.Floor(0f, RoadLength / 2f - 4f + z, 0.3f, 3.5f, Palette.Chalk, Site.PaintLift);
        // Ten bars 0.8 wide at a pitch of 1.4 leave gaps of 0.6.
        foreach (float x in Spread(RoadWidth - 1f, 10))
            site.Paint.Floor(x, RoadLength - 3f, 0.8f, 3.6f, Palette.Chalk, Site.PaintLift);
    }

    /// <summary>
    /// The scope is moved but not turned, so side still points away from the road: palms and bushes
    /// stand on the outer half, lamps, flowers and flags on the inner.
    /// </summary>
    private static void Lawn(Site site, float side)
    {
        site.Paint.Floor(0f, 0f, LawnWidth, LawnLength, Greenery.TurfAt(site.ToWorld(Vector3.Zero)));
        site.Detail.Mould(new Footprint(LawnWidth, LawnLength), Palette.Cream, new(0.3f, 0f), new(0.3f, 0.08f), new(0f, 0.08f), new(0f, 0f));
        // The count comes from Flags, so i is a valid index and each flag colour appears once per
        // lawn.
        foreach (var (i, z) in Spread(LawnLength, Flags.Length).Index())
        {
            Greenery.Palm(site, new Vector3(side * 3f, 0f, z + 2f), 1.15f);
            Greenery.Bush(site, new Vector3(side * 3.5f, 0f, z - 3f), 1.4f);
            site.Put(StreetFixtures.Lamp, new Vector3(-side * 3f, 0f, z - 3f), -90f * side);
            foreach (float along in Spread(6f, 3))
                Greenery.Flowers(site, new Vector3(-side * 4f, 0f, z + 2f + along));
            Flag(site, new Vector3(-side, 0f, z + 4f), Flags[i]);
        }
    }

    private static void Flag(Site site, Vector3 foot, Colour colour)
    {
        site.Shell.Strut(foot, foot + Vector3.Up * 7.5f, 0.1f, Palette.Chalk);
        // The same triangle is drawn once for each facing, so the flag shows from both sides.
        foreach (Vector3 facing in (Vector3[])[Vector3.Forward, Vector3.Back])
        {
            site.Shell.Polygon(
                Finish.Glowing(colour, 0.3f), facing, foot + Vector3.Up * 7.4f, foot + new Vector3(2.4f, 6.5f, 0.4f), foot + Vector3.Up * 6f);
        }
    }

    private static void Floodlight(Site site)
    {
        const float Height = 18f;
        site.Block(Vector3.Zero, new Vector3(1.2f, 1f, 1.2f), Palette.Ochre, Layers.Obstacles);
        site.Forms.Cylinder(Vector3.Zero, Vector3.Up * Height, 0.3f, Palette.Steel, 6, 0.16f);
        site.Shell.Box(Vector3.Up * Height, new Vector3(4.4f, 1.3f, 0.4f), Palette.Iron);
        // The lamps lie at z -0.25, just in front of the housing's face at -0.2, and shine toward
        // -Z.
        foreach (float x in Spread(4.2f, 4))
            site.Shell.Plate(new Vector3(x, Height, -0.25f), new Vector2(0.8f), Vector3.Back, Finish.Glowing(Palette.Lamplight));
    }

    private static void Jet(Site site, Colour livery)
    {
        // The scale applies to the Forms mesh alone. That is enough because Airliner.Draw writes
        // everything there; a part added to it through another mesh or through Site.Put would keep
        // its full size.
        using (site.Forms.At(Pose.Origin, 0.45f))
            Airliner.Draw(site, livery);
    }

    /// <summary>A fuel lorry.</summary>
    private static void Bowser(Site site)
    {
        MeshBuilder mesh = site.Forms;
        mesh.Box(Vector3.Up * 0.8f, new Vector3(2f, 0.4f, 8f), Palette.Iron);
        mesh.BevelledBox(new Vector3(0f, 1.8f, 3.1f), new Vector3(2.3f, 2f, 2f), 0.2f, Palette.Ochre);
        // The glass is 0.02 proud of the cab at the sides and front, which keeps the surfaces from
        // coinciding, while its rear face is buried in the cab.
        mesh.Box(new Vector3(0f, 2.2f, 3.35f), new Vector3(2.34f, 0.65f, 1.54f), Finish.Glossy(Palette.Glass), Sides.Walls);
        mesh.Tube(
            [(new(0f, 2f, -4.1f), 0.6f), (new(0f, 2f, -3.7f), 1.1f), (new(0f, 2f, 1.5f), 1.1f), (new(0f, 2f, 1.9f), 0.6f)],
            Finish.Glossy(Palette.Chalk, 0.3f),
            10);
        mesh.Cylinder(new Vector3(0f, 2f, -1.6f), new Vector3(0f, 2f, -0.6f), 1.14f, Palette.Terracotta);
        foreach (float z in (float[])[-3f, -1.8f, 3f])
            mesh.Cylinder(new Vector3(-1.2f, 0.52f, z), new Vector3(1.2f, 0.52f, z), 0.52f, Palette.Rubber);
    }
}
