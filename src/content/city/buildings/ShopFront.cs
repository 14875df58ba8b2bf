/*
 * Builds the street level of one wall as a run of shops, a glazed lobby, bare wall or a service
 * back. Callers first move the site to the wall's frame, with x running along it from the middle,
 * y up from the ground and positive z out to the street. Shops then moves the site again for each
 * Shop, which fills its opening with a door and displays and rolls for extras. Rear builds on
 * Blank, and Door serves both lobby and shop. All roll the site's dice, so a roll added or moved
 * changes what later ones decide.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The ground floor of one wall, which lies in the plane z = 0.</summary>
internal static class ShopFront
{
    private const float Height = Lot.GroundFloor, Lintel = 3.3f, Pilaster = 0.7f;
    private const float GlassDepth = -0.3f;

    private static readonly Colour[] Wares =
        [Palette.Ochre, Palette.Rose, Palette.Cream, Palette.Terracotta, Palette.Verdigris, Palette.Mist, Palette.Sage];

    private static readonly Colour[] Fascias =
    [
        Colour.Hex(0x3F8F86), Colour.Hex(0xB9503F), Colour.Hex(0x3F6C9E), Colour.Hex(0x4F8A50), Colour.Hex(0x8A5580), Colour.Hex(0xC98A35),
        Colour.Hex(0xC96A72), Colour.Hex(0x3C4A66),
    ];

    /// <summary>As many shops as fit, each with its own paint and name.</summary>
    public static void Shops(Site site, FacadeStyle style, float width)
    {
        // Two or more shops are each at least 11 wide: a wall of 30 gives two of 15. A wall under
        // 11 still gets one, squeezed to fit.
        int count = Math.Max(1, (int)(width / 11f));
        foreach (float x in Spread(width, count))
        {
            // The scope has to enclose Shop, as NameAt reads the shop's place in the world from
            // the site's current frame.
            using (site.At(x, 0f, 0f))
                Shop(site, style, width / count, site.Dice.Pick(Fascias));
        }
    }

    /// <summary>Tall glass between piers, and a canopy over the doors.</summary>
    public static void Lobby(Site site, FacadeStyle style, float width, string? name)
    {
        // Doubling and taking one off keeps the count odd, so that a bay and not a pier stands in
        // the middle for the doors. A width of 24 gives 5 bays of 4.6. The width must be 8 or
        // more, or the count comes out at -1.
        int bays = (int)(width / 8f) * 2 - 1;
        float bay = (width - 1f) / bays;
        Colour stone = Colour.Mix(style.Wall, Palette.Stone, 0.4f);
        for (int i = 0; i <= bays; i++)
            site.Shell.Relief(i * bay - (width - 1f) / 2f, 1f, 0f, Height - 1f, GlassDepth, 0f, stone.Shaded(0.85f), Reveals(i, bays));
        site.Shell.Relief(0f, width, Height - 1f, Height, GlassDepth, 0f, stone, Sides.Front | Sides.Bottom);
        site.Shell.Panel(
            0f, width - 1f, 0f, Height - 1f, GlassDepth, Finish.Glossy(style.Glass.Shaded(0.6f)),
            Finish.Glossy(Colour.Mix(style.Glass, Palette.Mist, 0.6f)));
        site.Detail.Panel(0f, width - 1f, 2.7f, 2.8f, GlassDepth + 0.05f, Palette.Iron);
        site.Detail.Panel(0f, width - 1f, 0f, 0.35f, GlassDepth + 0.05f, Palette.Iron);
        foreach (float x in Spread(width - 1f, bays))
            site.Detail.Panel(x, 0.1f, 0f, Height - 1f, GlassDepth + 0.05f, Palette.Iron);
        if (name is null)
            return;

        // Each leaf is 1.3 wide, so at 0.65 either side of the middle the two meet at x = 0, over
        // the lower part of the middle bar. They fit between the piers, as a bay is over 4 wide
        // and the piers take 1 of that.
        Door(site, -0.65f, Palette.Ochre);
        Door(site, 0.65f, Palette.Ochre);
        site.Shell.Relief(0f, bay + 2f, 3.1f, 4f, 0f, 1.8f, style.Paint);
        site.Letter(name, new Vector3(0f, 3.55f, 1.84f), 0.9f, Palette.Cream);
    }

    /// <summary>Bare wall on a darker plinth, up to any height.</summary>
    public static void Blank(Site site, FacadeStyle style, float width, float top)
    {
        site.Shell.Panel(0f, width, 0f, 1.1f, 0f, style.Wall.Shaded(0.6f), style.Wall.Shaded(0.74f));
        site.Shell.Panel(0f, width, 1.1f, top, 0f, style.Wall.Shaded(0.86f), style.Wall.Shaded(0.96f));
    }

    /// <summary>A back wall with a service door and a drainpipe.</summary>
    public static void Rear(Site site, FacadeStyle style, float width)
    {
        Blank(site, style, width, Height);
        float x = site.Dice.Between(-0.3f, 0.3f) * width;
        site.Detail.Relief(x, 1.6f, 0f, 2.5f, 0f, 0.05f, style.Trim, Jambs | Sides.Top);
        site.Detail.Panel(x, 1.25f, 0f, 2.3f, 0.08f, style.Paint);
        site.Detail.Relief(x, 0.35f, 2.7f, 2.9f, 0f, 0.25f, Finish.Glowing(Palette.Lamplight));
        site.Detail.Relief(width / 2f - 0.6f, 0.16f, 0f, Height, 0f, 0.16f, Palette.Iron, Jambs);
        site.Detail.Relief(0f, width, Height - 0.3f, Height, 0f, 0.08f, Colour.Mix(style.Wall, style.Trim, 0.5f), Ledge);
        // A window reaches 1.1 from its middle and the door's frame 0.8, so a gap of 2.2 keeps
        // them apart. On a wall of 20 the places are -7.2, -3.6, 0, 3.6 and 7.2, and a door at 4
        // removes only 3.6.
        foreach (float along in Spread(width - 2f, (int)(width / 4f)).Where(along => MathF.Abs(along - x) > 2.2f))
            BackStreetDetail(site, style, along);
    }

    private static Finish LitInterior => new(Colour.Mix(Palette.Ochre, Palette.Lamplight, 0.6f), Gloss: 0.3f, Glow: 0.8f);

    private static Finish DimInterior => new(Palette.Wood.Shaded(0.6f), Gloss: 0.3f, Glow: 0.6f);

    /// <summary>
    /// The wall's two ends get no reveal: with 5 bays, pier 0 lacks its left side and pier 5 its
    /// right.
    /// </summary>
    private static Sides Reveals(int pier, int last) => Sides.Front | (pier > 0 ? Sides.Left : 0) | (pier < last ? Sides.Right : 0);

    private static void Shop(Site site, FacadeStyle style, float width, Colour paint)
    {
        MeshBuilder shell = site.Shell, detail = site.Detail;
        float opening = width - 2f * Pilaster;
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * (width - Pilaster) / 2f;
            shell.Panel(x, Pilaster, 0f, Lintel, 0f, style.Wall.Shaded(0.68f), style.Wall.Shaded(0.92f));
            // The panel above is the pilaster's face, so this adds only the side towards the
            // opening, from the glass out to the wall.
            detail.Relief(x, Pilaster, 0f, Lintel, GlassDepth, 0f, paint, side < 0 ? Sides.Right : Sides.Left);
        }
        shell.Panel(0f, width, Lintel, Height, 0f, style.Wall.Shaded(0.92f));
        shell.Panel(0f, opening, 0f, Lintel, GlassDepth, DimInterior, LitInterior);
        // Lies 0.01 behind the front of the fascia drawn next, so that the detailed one covers it
        // where both are seen.
        site.Distant.Panel(0f, opening, Lintel, Lintel + 1.1f, 0.14f, paint);
        detail.Relief(0f, opening + 0.4f, Lintel - 0.05f, Lintel + 1.1f, GlassDepth, 0.15f, paint);
        detail.Relief(0f, width, Height - 0.25f, Height, 0f, 0.2f, style.Trim, Ledge);
        site.Letter(NameAt(site), new Vector3(0f, Lintel + 0.55f, 0.19f), 1.15f, Palette.Cream);

        // Rounding keeps panes near 2.3 wide: a shop of 11 has an opening of 9.6, hence 4 panes of
        // 2.4. The opening must exceed 1.15 for there to be even one.
        int panes = (int)MathF.Round(opening / 2.3f), door = site.Dice.Whole(0, panes);
        float pane = opening / panes;
        foreach (var (i, x) in Spread(opening, panes).Index())
        {
            // Each pane draws only the bar at its right edge, so neighbours do not double it. The
            // pilaster closes the first pane's left.
            detail.Panel(x + pane / 2f, 0.14f, 0f, Lintel, GlassDepth + 0.12f, paint);
            if (i == door)
                Door(site, x, paint);
            else
                Display(site, x, pane, paint);
        }
        if (site.Dice.Chance(0.72f))
            Awning(site, opening, paint.Shaded(1.15f));
        if (site.Dice.Chance(0.4f))
            HangingSign(site, opening / 2f + 0.3f, paint);
        if (site.Dice.Chance(0.45f))
            site.Put(StreetFixtures.Planter, new Vector3((width - Pilaster) / -2f + 0.3f, 0f, 0.5f));
    }

    /// <summary>
    /// Names follow the list along a street, one to every few metres, and the far side of the street starts halfway down it;
    /// so a shop shares its name neither with its neighbours nor with those across the road.
    /// </summary>
    private static string NameAt(Site site)
    {
        const float Spacing = 5.5f;
        // Subtracting the two points leaves a pure direction, free of the shop's position. Its
        // larger part tells which axis the wall faces along, and the street runs across that.
        Vector3 at = site.ToWorld(Vector3.Zero), facing = site.ToWorld(Vector3.Forward) - at;
        bool runsAlongX = MathF.Abs(facing.Z) > MathF.Abs(facing.X);
        float along = runsAlongX ? at.X : at.Z, ahead = runsAlongX ? facing.Z : facing.X;
        int count = Lettering.Shops.Length;
        // Shops on one wall stand 11 or more apart, so their indices differ by at least 2. Walls
        // that face opposite ways are then set half the list apart.
        int index = (int)MathF.Floor(along / Spacing) + (ahead < 0f ? count / 2 : 0) + (runsAlongX ? count / 4 : 0);
        // In C# the remainder of a negative number is not positive, and a shop may stand at a
        // negative coordinate. With 20 names, an index of -3 stays -3, becomes 17 when 20 is
        // added, and is left at 17.
        return Lettering.Shops[(index % count + count) % count];
    }

    private static void BackStreetDetail(Site site, FacadeStyle style, float x)
    {
        MeshBuilder mesh = site.Detail;
        if (site.Dice.Chance(0.3f))
        {
            foreach (float poster in Spread(2f, 2))
            {
                mesh.Panel(x + poster, 0.85f, 1.3f, 2.5f, 0.02f, site.Dice.Pick(Wares));
                mesh.Panel(x + poster, 0.6f, 1.75f, 2.35f, 0.04f, site.Dice.Pick(Fascias));
            }
            return;
        }
        mesh.Panel(x, 2.2f, 2.2f, 3.7f, 0.02f, style.Trim);
        foreach (float pane in Spread(2.05f, 2))
            mesh.Panel(x + pane, 0.9f, 2.33f, 3.57f, 0.04f, Finish.Glossy(Palette.Glass.Shaded(0.7f)), Finish.Glossy(Palette.Glass));
    }

    private static void HangingSign(Site site, float x, Colour paint)
    {
        var middle = new Vector3(x, Height + 0.35f, 0.85f);
        site.Detail.Strut(middle with { Y = Height + 0.95f, Z = 0f }, middle with { Y = Height + 0.95f, Z = 1.4f }, 0.06f, Palette.Iron);
        site.Detail.Cylinder(middle + Vector3.Left * 0.05f, middle + Vector3.Right * 0.05f, 0.55f, paint, 8);
        // One plate for each way along the street, 0.02 clear of the disc's ends. The slanted up
        // vector stands the square on its corner.
        foreach (Vector3 facing in (Vector3[])[Vector3.Left, Vector3.Right])
            site.Detail.Plate(
                middle + facing * 0.07f, new Vector2(0.48f), facing, Finish.Glowing(Palette.Cream, 0.5f), new Vector3(0f, 1f, 1f));
    }

    private static void Door(Site site, float x, Colour paint)
    {
        site.Detail.Panel(x, 1.3f, 0f, 2.5f, GlassDepth + 0.08f, paint);
        site.Detail.Panel(x, 0.9f, 0.7f, 2.3f, GlassDepth + 0.1f, Finish.Glossy(Palette.Glass), Finish.Glossy(Palette.Mist));
        site.Detail.Panel(x + 0.5f, 0.06f, 0.95f, 1.35f, GlassDepth + 0.14f, Palette.Lamplight);
    }

    private static void Display(Site site, float x, float width, Colour paint)
    {
        site.Detail.Relief(x, width, 0f, 0.65f, GlassDepth, -0.06f, paint.Shaded(0.85f), Sides.Front | Sides.Top);
        site.Detail.Panel(x, width, 1.55f, 1.6f, GlassDepth + 0.03f, Palette.Wood.Shaded(0.6f));
        foreach (float along in Spread(width - 0.4f, 4))
        {
            // Wares stand on the base at 0.65 or on the shelf's top at 1.6. The tallest on the
            // base ends at 1.35, below the shelf, so wares and shelf can share one plane without
            // overlapping.
            float shelf = site.Dice.Chance(0.6f) ? 0.65f : 1.6f;
            Finish ware = Finish.Glowing(site.Dice.Pick(site.Dice.Chance(0.5f) ? Wares : Fascias), 0.7f);
            site.Detail.Panel(
                x + along, site.Dice.Between(0.22f, 0.42f), shelf, shelf + site.Dice.Between(0.3f, 0.7f), GlassDepth + 0.03f, ware);
        }
    }

    private static void Awning(Site site, float width, Colour colour)
    {
        // The root tucks in just under the fascia's lower edge at 3.25, and the flap below the hem
        // ends at 2.5, level with the top of a door.
        const float Reach = 1.5f, Hem = 2.75f, Root = Lintel - 0.06f, Cloth = 0.08f;
        // An odd count gives both end stripes the shop's own colour: an opening of 9.6 has 7 * 2 +
        // 1 = 15 stripes.
        int stripes = site.Dice.Chance(0.7f) ? (int)(width / 1.3f) * 2 + 1 : 1;
        foreach (var (i, x) in Spread(width, stripes).Index())
        {
            Colour cloth = i % 2 == 0 ? colour : Palette.Cream;
            // A slope is given a single facing, so the cloth is laid twice, with a darker, faintly
            // glowing underside.
            Slope(site.Detail, x, width / stripes, Vector3.Up, cloth);
            Slope(site.Detail, x, width / stripes, Vector3.Down, Finish.Glowing(cloth.Shaded(0.75f), 0.3f));
            site.Detail.Panel(x, width / stripes, Hem - 0.25f, Hem, Reach, cloth);
        }
        Slope(site.Distant, 0f, width, Vector3.Up, stripes > 1 ? Colour.Mix(colour, Palette.Cream, 0.4f) : colour);

        // Solid as street furniture is, so that a camera stops at the cloth rather than passing through it.
        site.Ramp(new Vector3(0f, Root, 0f), new Vector3(0f, Hem, Reach), width, Cloth, Layers.Obstacles);

        static void Slope(MeshBuilder mesh, float x, float span, Vector3 facing, Finish cloth) => mesh.Fade(
            facing,
            cloth, new(x - span / 2f, Root, 0f), new(x + span / 2f, Root, 0f),
            cloth, new(x + span / 2f, Hem, Reach), new(x - span / 2f, Hem, Reach));
    }
}
