/*
 * Raises an office block from the ground up. Draw lays the street floor, then a podium of a few
 * storeys, then one to three tiers, each starting at the floor where the last ended and standing
 * on a smaller footprint. Tier wraps, fills and roofs one such stretch, and the footprint of the
 * last is handed to Crown, which chooses a lantern, a helipad or plain roof furniture by shape,
 * height and style. Crown and what it calls measure heights from the roof, as Draw first moves the
 * site up there.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>An office tower: a podium on the street, a shaft that steps back as it rises, and a crown.</summary>
internal static class Tower
{
    private const int CrownedFloors = 15;

    public static void Draw(Site site, Lot lot, int turn)
    {
        Dice dice = site.Dice;
        FacadeStyle style = FacadeStyle.Office(turn, dice);
        // The with clause binds to the plastered style alone, so a style with wide piers is used
        // for the podium unchanged. Only the other case makes Plastered draw on the dice.
        FacadeStyle podiumStyle = style.PierWidth > 0.5f ? style : FacadeStyle.Plastered(turn, dice) with
        {
            Dressing = WindowDressing.None,
            PierWidth = 1f,
            Bay = 4f,
        };
        var footprint = new Footprint(lot.Size);
        int floor = dice.Whole(1, 4);
        StreetFloor(site, lot, podiumStyle);
        Tier(site, lot, podiumStyle, footprint, 0, floor);

        // The dice are rolled only if the lot is square and the piers narrow, as the earlier tests
        // cut the expression short.
        bool isRound = lot.Size.X == lot.Size.Y && style.PierWidth < 0.5f && dice.Chance(0.55f);
        int tiers = lot.Floors < 11 ? 1 : style.PierWidth > 0.5f ? 3 : dice.Whole(1, 3);
        footprint = isRound ? Footprint.Round(lot.Size.X - 2.4f, dice.Pick([8, 12])) : footprint.Grown(-1.4f);
        for (int tier = 1; tier <= tiers; tier++)
        {
            // A lower tier takes 55 to 70 per cent of the floors left, rounded down, and the last
            // takes the rest. With 20 floors, a podium of 3, three tiers and rolls of 0.6, the
            // tops are 13, 17 and 20. Several tiers need 11 floors or more, which leaves each at
            // least one storey.
            int top = tier == tiers ? lot.Floors : floor + (int)((lot.Floors - floor) * dice.Between(0.55f, 0.7f));
            Tier(site, lot, style, footprint, floor, top);
            floor = top;
            // The last tier is not followed by a step, so that Crown receives the footprint of the
            // roof it stands on.
            if (tier < tiers)
                footprint = footprint with { Size = footprint.Size - new Vector2(footprint.Size.X > 30f ? 13f : 3.6f, 3.6f) };
        }

        using (site.At(0f, lot.Height, 0f))
            Crown(site, lot, style, footprint);
    }

    /// <summary>The ground floor all round: a named entrance in front, and shops on any other street.</summary>
    public static void StreetFloor(Site site, Lot lot, FacadeStyle style)
    {
        var footprint = new Footprint(lot.Size);
        for (int wall = 0; wall < 4; wall++)
        {
            using Site.Scope scope = site.At(footprint.Wall(wall));
            // The null name leaves this wall glazed but without doors or canopy, and no firm is
            // dealt for it.
            if (wall == 1 && lot.HasLadder)
                ShopFront.Lobby(site, style, footprint.Width(wall), null);
            else if (wall == 0)
                ShopFront.Lobby(site, style, footprint.Width(wall), site.Firms.Deal());
            else if (lot.Fronts.HasFlag(Footprint.SideOf(wall)))
                ShopFront.Shops(site, style, footprint.Width(wall));
            else
                Alley(site, style, footprint.Width(wall));
        }
        site.Occlude(footprint, 0f);
    }

    /// <summary>The storeys from one floor up to another, with their roof. The lowest tier is solid from the ground.</summary>
    public static void Tier(Site site, Lot lot, FacadeStyle style, Footprint footprint, int from, int to, Colour? deck = null)
    {
        Facade.Wrap(site, style, footprint, lot.HeightOf(from), lot.Storey, to - from);
        // Facades start above the ground floor, which StreetFloor covers, so the lowest tier has
        // to fill down to 0 itself.
        footprint.Fill(site, from == 0 ? 0f : lot.HeightOf(from), lot.HeightOf(to));
        Roofs.Flat(site, footprint, lot.HeightOf(to), style.IsBanded ? style.Band.Colour : Colour.Mix(style.Wall, style.Trim, 0.6f), deck);
    }

    private static void Alley(Site site, FacadeStyle style, float width)
    {
        ShopFront.Rear(site, style, width);
        // Rear keeps its door within 0.3 of the width from the middle, so at 0.4 the skip stands
        // to one side of it: on a wall of 20, at 8 against 6 at most.
        site.Put(StreetFixtures.Skip, new Vector3(site.Dice.Pick([-0.4f, 0.4f]) * width, 0f, 0.6f));
    }

    private static void Crown(Site site, Lot lot, FacadeStyle style, Footprint roof)
    {
        float width = MathF.Min(roof.Size.X, roof.Size.Y);
        if (roof.WallCount > 4)
        {
            // Passing on the wall count lines the lantern's sides up with those of the round shaft
            // below.
            Lantern(site, style, Footprint.Round(width * 0.5f, roof.WallCount), isSpired: false);
        }
        else if (lot.Floors >= CrownedFloors && style.PierWidth > 0.5f)
        {
            Lantern(site, style, new Footprint(new Vector2(width * 0.62f)), isSpired: true);
        }
        else if (lot.Floors >= CrownedFloors && site.Dice.Chance(0.5f))
        {
            Roofs.Helipad(site.Paint, Vector3.Up * Site.PaintLift, width * 0.36f);
            using (site.At(roof.Size.X / 2f - 1.6f, 0f, 1.6f - roof.Size.Y / 2f))
                Mast(site, 0f, 14f);
        }
        else
        {
            Roofs.Furnish(site, roof.Size, 0f, style);
            using (site.At(0f, 0f, roof.Size.Y / 2f - Roofs.Landing))
                Roofs.Hoarding(site, site.Brands.Deal(), width * 0.6f, style.Paint);
        }
    }

    /// <summary>A small glazed storey under a copper spire or a dome, with a walk left all round it.</summary>
    private static void Lantern(Site site, FacadeStyle style, Footprint footprint, bool isSpired)
    {
        const float Height = 5f;
        float half = footprint.Size.X / 2f, peak = Height + (isSpired ? site.Dice.Between(1.8f, 2.8f) : 0.8f) * half;
        Finish copper = Finish.Glossy(site.Dice.Pick([Palette.Verdigris, Palette.Ochre, Palette.Slate]), 0.35f);
        Facade.Wrap(site, style, footprint, 0f, Height, 1);
        site.Shell.Mould(
            footprint, style.Trim, new(-0.1f, Height - 0.3f), new(0.4f, Height), new(0.4f, Height + 0.4f), new(-0.2f, Height + 0.4f));
        // Each point is an offset from the footprint's walls and a height, so 0.1 - half ends 0.1
        // short of the axis. The spire is halfway in at 0.3 of its rise and so curves inwards,
        // while the dome is only 0.3 in at 0.65 and so bulges. A dome with a half of 5 peaks at 9.
        site.Forms.Mould(
            footprint, copper,
            new(
                -0.2f, Height + 0.4f), new(-half * (isSpired ? 0.5f : 0.3f),
                Maths.Mix(Height, peak, isSpired ? 0.3f : 0.65f)), new(0.1f - half, peak));
        footprint.Fill(site, 0f, Height + 0.4f);
        site.Occlude(footprint, 0f, 1.2f);
        // Starting half a unit below the peak sinks the mast's foot into the tip, so that no gap
        // shows.
        Mast(site, peak - 0.5f, isSpired ? 6f : 12f);
    }

    private static void Mast(Site site, float foot, float height)
    {
        site.Shell.Lathe(Vector3.Up * foot, [new(0.4f, 0f), new(0.22f, height * 0.5f), new(0.1f, height)], Palette.Chalk, 4);
        site.Shell.Box(Vector3.Up * (foot + height), new Vector3(0.45f), Finish.Glowing(Palette.Red));
        foreach (float yaw in (float[])[0f, 90f])
            site.Detail.Strut(
                Bearing(yaw) + Vector3.Up * (foot + height * 0.6f), Vector3.Up * (foot + height * 0.6f) - Bearing(yaw), 0.1f, Palette.Steel);
    }
}
