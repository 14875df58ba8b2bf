/*
 * Furnishes the beach one cut at a time, in a frame whose origin is the cut's root and whose z
 * axis runs out to sea. Furnish sets huts, a kiosk or greenery at the landward end, a lookout near
 * the water if the cut is guarded, and scattered pitches between them. Each helper builds round
 * its own origin, which the caller sets with a Site scope. Choices come from the site's dice, so
 * adding or reordering a draw changes what follows.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>What stands on the sand.</summary>
internal static class Beach
{
    /// <summary>From one hut's middle to the next: its width and its eaves.</summary>
    private const float HutWidth = 2.6f, HutEaves = 0.25f, HutPitch = HutWidth + 2f * HutEaves;

    private static readonly Colour[] Cloths = [Palette.Terracotta, Palette.Verdigris, Palette.Ochre, Palette.Rose, Palette.Glass.Shaded(1.25f)];
    /// <summary>
    /// These parts keep their own colour when a fixture is put down with a tint, while the white
    /// parts take it.
    /// </summary>
    private static readonly Finish Pale = new(Palette.Chalk, IsUntinted: true), Timber = new(Palette.Wood, IsUntinted: true);

    private static readonly FixtureModel Lounger = new("Lounger", (mesh, isNear) =>
    {
        mesh.Beam(new Vector3(0f, 0.3f, 1f), new Vector3(0f, 0.3f, -0.3f), 0.7f, 0.08f, Colour.White);
        mesh.Beam(new Vector3(0f, 0.3f, -0.3f), new Vector3(0f, 0.8f, -0.9f), 0.7f, 0.08f, Colour.White);
        // The legs are left out of the model for distant views.
        foreach (float z in Spread(2.4f, isNear ? 2 : 0))
            mesh.Stand(new Vector3(0f, 0f, z + 0.25f), new Vector3(0.66f, 0.27f, 0.07f), Timber);
    });

    private static readonly FixtureModel Surfboard = new("Surfboard", (mesh, _) =>
    {
        // A ball of radius 1 is squeezed into a board 2.5 m long and 12 cm thick. Its middle is
        // only 0.9 m up, so about a third of a metre is sunk in the sand.
        using (mesh.At(Vector3.Up * 0.9f, Quaternion.FromAngles(9f, 0f, 4f), new Vector3(0.34f, 1.25f, 0.06f)))
            mesh.Lathe(Vector3.Zero, Outlines.Arc(Vector2.Zero, 1f, -90f, 90f, 7), band => band == 4 ? Pale : Colour.White, 4);
    });

    private static readonly FixtureModel Sandcastle = new("Sandcastle", (mesh, _) =>
    {
        Colour wet = Palette.Sand.Shaded(0.95f);
        mesh.Lathe(Vector3.Zero, [new(1.1f, 0f), new(0.6f, 0.3f), new(0.28f, 0.3f), new(0.22f, 0.8f), new(0f, 0.95f)], wet, 7, crease: 0f);
        // The turrets start 0.1 m up, inside the mound. Even at their outer edge, 0.82 m from the
        // middle, the mound is about 0.17 m high, so no gap shows beneath them.
        for (int turret = 0; turret < 4; turret++)
            mesh.Lathe(Bearing(90f * turret) * 0.62f, [new(0.2f, 0.1f), new(0.15f, 0.52f), new(0f, 0.54f)], wet, 5);
    });

    /// <summary>Furnishes one cut through the beach, no farther out than <paramref name="reach"/>.</summary>
    public static void Furnish(Site site, CoastPoint point, float reach, bool isGuarded)
    {
        Dice dice = site.Dice;
        using Site.Scope scope = site.At(new Pose(point.Root, point.Outward.Yaw));
        using (site.At(0f, 0f, 4f))
            Frontage(site);
        if (isGuarded)
        {
            using (site.At(0f, 0f, reach - 2f))
                Lookout(site);
        }
        // Pitches stop 5 m short of the lookout: with a reach of 40 it stands at 38, and they stay
        // below 33. A reach of 13 or less gets none.
        for (float z = 13f; z < reach - (isGuarded ? 7f : 0f); z += dice.Between(5.5f, 9f))
        {
            using (site.At(dice.Between(-5f, 5f), 0f, z, dice.Between(-30f, 30f)))
                Pitch(site, dice.Pick(Cloths));
        }
    }

    private static void Frontage(Site site)
    {
        // The limits are cumulative: huts take 35 in 100 cuts, a kiosk 10, and a palm with a bush
        // the remaining 55.
        float roll = site.Dice.Roll();
        if (roll < 0.35f)
        {
            // Eave to eave, so that between two huts there is no slot that the hero could walk into and the camera not follow.
            foreach (float x in Spread(3f * HutPitch, 3))
                Hut(site, x, site.Dice.Pick(Cloths));
        }
        else if (roll < 0.45f)
        {
            Plaza.Kiosk(site, site.Dice.Pick(Cloths));
        }
        else
        {
            Greenery.Palm(site, Vector3.Forward * site.Dice.Between(0f, 5f), 1.2f);
            Greenery.Bush(site, new Vector3(2f, 0f, -1.5f), 1.3f);
        }
    }

    private static void Pitch(Site site, Colour cloth)
    {
        // The limits add up as in Frontage, but no branch takes a roll of 0.86 or more, so about
        // one pitch in seven stays empty. Only the sunshade uses the cloth passed in.
        float roll = site.Dice.Roll();
        if (roll < 0.5f)
        {
            site.Put(StreetFixtures.Sunshade, Vector3.Zero, tint: cloth);
            site.Put(Lounger, new Vector3(-1.1f, 0f, 0.4f), tint: site.Dice.Pick(Cloths));
        }
        else if (roll < 0.64f)
        {
            // Each board turns by 20 degrees for every metre it stands off the middle, so the row
            // fans out.
            foreach (float x in Spread(2.7f, 3))
                site.Put(Surfboard, Vector3.Right * x, 20f * x, tint: site.Dice.Pick(Cloths));
        }
        else if (roll < 0.76f)
        {
            site.Put(Sandcastle, Vector3.Zero);
        }
        else if (roll < 0.86f)
        {
            Greenery.Palm(site, Vector3.Zero, 1.1f);
        }
    }

    private static void Hut(Site site, float x, Colour paint)
    {
        using Site.Scope scope = site.At(x, 0f, 0f);
        site.Block(Vector3.Zero, new Vector3(HutWidth, 2.4f, 2.8f), paint);
        // The door lies 3 cm in front of the wall at z = 1.4, so that the two surfaces don't
        // coincide.
        site.Detail.Panel(0f, 1.1f, 0.1f, 2.1f, 1.43f, Palette.Cream);
        Roofs.Pitched(site, new Vector2(HutWidth, 2.8f), 2.4f, 0.9f, Palette.Cream, paint, HutEaves);
    }

    private static void Lookout(Site site)
    {
        const float Deck = 2.6f;
        var cabin = new Footprint(2.4f, 2.4f);
        // The legs splay from 1.56 m off the middle on each axis at the ground to 1.2 m at the
        // deck. Each collider is an upright post at about the mean of the two, 1.38 m.
        foreach (Vector3 corner in cabin.Ring(0f))
        {
            site.Shell.Strut(corner * 1.3f, corner + Vector3.Up * Deck, 0.18f, Palette.Chalk);
            site.Solid(corner * 1.15f + Vector3.Up * Deck / 2f, new Vector3(0.4f, Deck, 0.4f), Layers.Obstacles);
        }
        site.Forms.Box(Vector3.Up * Deck, new Vector3(3.4f, 0.2f, 3.4f), Palette.Chalk);
        site.Block(Vector3.Up * Deck, cabin.Size.AtHeight(2.2f), Palette.Terracotta);
        // A band of glass round the cabin, 4 cm proud of the walls so that they don't hide it.
        site.Shell.Mould(cabin, Finish.Glossy(Palette.Glass), new(0.04f, Deck + 1.1f), new(0.04f, Deck + 1.9f));
        // The first number of each pair is the offset from the wall: the roof juts out 0.5 m at
        // the eaves, then draws in 1.19 m of the 1.2 m half-width, almost to a point.
        site.Forms.Mould(cabin, Palette.Chalk, new(0f, Deck + 2.15f), new(0.5f, Deck + 2.2f), new(-1.19f, Deck + 3f));
    }
}
