/*
 * Draws one city block by sending each piece of data to the code that suits it. Draw handles roads
 * first, then the pavement and open ground in the block's own frame, and last the buildings, each
 * in the frame of its lot. Grounds chooses by district and Building by lot use. Shops districts
 * also get bunting, which needs the plan to find neighbouring blocks.
 */
namespace Morvane.Content;

/// <summary>One block of the road grid, with its share of the roads.</summary>
internal static class Neighbourhood
{
    public static void Draw(Site site, CityPlan plan, CityBlock block, IEnumerable<Junction> junctions)
    {
        // Roads are drawn before the block's frame is entered, so junctions are read in the site's
        // own frame. The lots further down are placed in that frame too.
        Roadway.Draw(site, junctions);
        using (site.At(block.Facing(0)))
        {
            Sidewalk.Draw(site, block);
            Grounds(site, plan, block);
            if (block.District == District.Shops)
                Festoon(site, plan, block);
        }
        // Starting at random and adding one per lot gives neighbours consecutive numbers. The
        // value can run past the starting range: from 20, six lots receive 20 to 25.
        int turn = site.Dice.Whole(0, 24);
        foreach (Lot lot in block.Lots)
        {
            using (site.At(lot.Pose))
                Building(site, lot, turn++, block.Lots);
        }
    }

    private static void Grounds(Site site, CityPlan plan, CityBlock block)
    {
        // The square left inside the pavement. Its half-width is block.Half less the pavement, and
        // that is what the park receives.
        var inside = new Footprint(new Vector2(2f * (block.Half - StreetSizes.Pavement)));
        switch (block.District)
        {
            case District.Park:
                Park.Draw(site, plan, inside.Size.X / 2f);
                break;
            case District.Plaza:
                Plaza.Draw(site, inside);
                break;
            case District.Yard:
                site.Ground.Lid(inside, 0f, Palette.Stone.Shaded(0.78f));
                using (site.At(0f, 0f, 0f, 180f))
                    WalledYard.Draw(site);
                break;
            case District.Homes:
                site.Ground.Lid(inside, 0f, Palette.Grass);
                break;
            case District.Shops or District.Flats:
                site.Ground.Lid(inside, 0f, Palette.Paving.Shaded(0.9f));
                Court(site);
                break;
            default:
                site.Ground.Lid(inside, 0f, Palette.Paving.Shaded(0.92f));
                break;
        }
    }

    /// <summary>Hangs bunting from corner to corner across the streets to any shops north and east.</summary>
    private static void Festoon(Site site, CityPlan plan, CityBlock block)
    {
        // Both lines are measured from this block's centre: Near is its own building line, Far the
        // facing line of the next block, one pitch away.
        const float Height = 7.9f, Near = StreetSizes.BuildingLine, Far = StreetSizes.Pitch - Near;
        // Only two of the four sides are tried. The neighbour handles the shared street from its
        // other side, so no pair is hung twice.
        foreach (int side in (int[])[0, 1])
        {
            Vector3 across = block.Facing(side).ToWorld(Vector3.Forward * StreetSizes.Pitch);
            // Looks for a shops block centred within 1 of the expected point, which absorbs
            // rounding. At the edge of the grid nothing matches and the side is skipped.
            if (!plan.Blocks.Any(other => other.District == District.Shops && other.Centre.DistanceTo(across) < 1f))
                continue;
            using Site.Scope scope = site.At(0f, 0f, 0f, 90f * side);
            // The outer strings slant inward in mirror image and the middle one crosses from -3 to
            // 3.
            foreach (var (near, far) in (ReadOnlySpan<(float, float)>)[(-26f, -20f), (-3f, 3f), (26f, 20f)])
                Bunting.Hang(site, new Vector3(near, Height, Near), new Vector3(far, Height, Far));
        }
    }

    private static void Court(Site site)
    {
        site.Paint.Floor(0f, 0f, 15f, 15f, Palette.Grass);
        Greenery.Tree(site, new Vector3(-3f, 0f, 2f), 1.3f, blossomChance: 0.3f);
        Greenery.Bush(site, new Vector3(4f, 0f, -4f), 1.3f);
        site.Put(StreetFixtures.Bench, new Vector3(2f, 0f, 8.2f), 180f);
    }

    /// <summary>
    /// Expects the lot's frame to be entered already. Only terraces need the full list of lots, and
    /// a use without a case draws nothing.
    /// </summary>
    private static void Building(Site site, Lot lot, int turn, IReadOnlyList<Lot> lots)
    {
        switch (lot.Use)
        {
            case LotUse.Tower:
                Tower.Draw(site, lot, turn);
                break;
            case LotUse.Terrace:
                Terrace.Draw(site, lot, turn, lots);
                break;
            case LotUse.House:
                House.Draw(site, lot, turn);
                break;
            case LotUse.Warehouse:
                Warehouse.Draw(site, lot, turn);
                Warehouse.SideYard(site, lot);
                break;
            case LotUse.Bank:
                Bank.Draw(site, lot);
                break;
            case LotUse.Club:
                NightClub.Draw(site, lot);
                break;
            case LotUse.BossRoof:
                FightRoofs.Boss(site, lot);
                break;
            case LotUse.LandingRoof:
                FightRoofs.Landing(site, lot);
                break;
        }
    }
}
