namespace Morvane.Content;

/// <summary>A street house in a row, with a shop under its flats.</summary>
internal static class Terrace
{
    /// <param name="lots">The block's lots, of which those that stand against this one hide its walls up to their own roofs.</param>
    public static void Draw(Site site, Lot lot, int turn, IReadOnlyList<Lot> lots)
    {
        FacadeStyle style = FacadeStyle.Plastered(turn, site.Dice);
        var footprint = new Footprint(lot.Size);
        for (int wall = 0; wall < 4; wall++)
        {
            using Site.Scope scope = site.At(footprint.Wall(wall));
            Sides side = Footprint.SideOf(wall);
            float width = footprint.Width(wall);
            if (lot.Fronts.HasFlag(side))
            {
                ShopFront.Shops(site, style, width);
                new Facade(site, style, width, Lot.GroundFloor, lot.Storey, lot.Floors).Draw();
            }
            else if (side == Sides.Back && lot.Fronts == Sides.Front)
            {
                ShopFront.Rear(site, style, width);
                new Facade(site, style with { Dressing = WindowDressing.None }, width, Lot.GroundFloor, lot.Storey, lot.Floors).Draw();
            }
            else
            {
                PartyWall(site, lot, style, width, HiddenUpTo(lot, footprint, wall, lots));
            }
        }
        footprint.Fill(site, 0f, lot.Height);
        site.Occlude(footprint, 0f);
        Roofs.Flat(site, footprint, lot.Height, style.Trim);
        Roofs.Furnish(site, lot.Size, lot.Height, style);

        using Site.Scope front = site.At(0f, lot.Height, lot.Size.Y / 2f);
        float crest = site.Dice.Roll();
        if (crest < 0.35f)
            Pediment(site, style, lot.Size.X * 0.45f, isRound: crest < 0.17f);
        else if (crest < 0.47f)
            Billboard(site, style);
    }

    /// <summary>
    /// Seen from an alley or over a lower neighbour: string courses, stair windows and sometimes an advertisement. The windows,
    /// which stand metres in from the wall's ends, and the advertisement are left out where they lie wholly inside a neighbour,
    /// below <paramref name="hidden"/>, though the dice are rolled for them all the same. The wall and its courses stay whole,
    /// as the recesses of a neighbour's front and back show their ends.
    /// </summary>
    private static void PartyWall(Site site, Lot lot, FacadeStyle style, float width, float hidden)
    {
        const float StairWindow = 1.3f;
        ShopFront.Blank(site, style, width, lot.Height);
        for (int floor = 0; floor < lot.Floors; floor++)
            site.Inlay.Panel(0f, width, lot.HeightOf(floor) - 0.2f, lot.HeightOf(floor), 0.03f, Colour.Mix(style.Wall, style.Trim, 0.5f));
        foreach (float x in (float[])[-0.3f * width, 0.3f * width])
        {
            for (int floor = -1; floor < lot.Floors - 1; floor++)
            {
                float sill = floor < 0 ? 1.7f : lot.HeightOf(floor) + 1.1f;
                if (sill + 1.45f <= hidden)
                    continue;
                site.Inlay.Panel(x, StairWindow, sill - 0.15f, sill + 1.45f, 0.03f, style.Trim);
                site.Inlay.Panel(x, 1f, sill, sill + 1.3f, 0.05f, Finish.Glossy(style.Glass));
            }
        }
        if (lot.Floors < 3 || lot.HasLadder || site.Dice.Chance(0.5f))
            return;
        string brand = site.Brands.Deal();
        if (lot.Height - 0.9f <= hidden)
            return;
        site.Shell.Panel(0f, width - 3f, lot.Height - 3f, lot.Height - 0.9f, 0.12f, style.Paint);
        site.Letter(brand, new Vector3(0f, lot.Height - 1.95f, 0.2f), 1.6f, Palette.Cream);
    }

    /// <summary>How high a neighbour that stands against the whole of one wall hides it, or 0 if none does.</summary>
    private static float HiddenUpTo(Lot lot, Footprint footprint, int wall, IReadOnlyList<Lot> lots)
    {
        const float Touching = 0.05f;
        Pose foot = lot.Pose.ToWorld(footprint.Wall(wall));
        float half = footprint.Width(wall) / 2f - Touching;
        Vector3[] ends = [foot.ToWorld(new Vector3(-half, 0f, Touching)), foot.ToWorld(new Vector3(half, 0f, Touching))];
        foreach (Lot other in lots)
        {
            if (ReferenceEquals(other, lot) || other.Use != LotUse.Terrace)
                continue;
            if (ends.All(end => Inside(other, end)))
                return MathF.Min(other.Height, lot.Height);
        }
        return 0f;

        static bool Inside(Lot lot, Vector3 point)
        {
            Vector3 local = lot.Pose.ToLocal(point);
            return MathF.Abs(local.X) <= lot.Size.X / 2f && MathF.Abs(local.Z) <= lot.Size.Y / 2f;
        }
    }

    private static void Pediment(Site site, FacadeStyle style, float width, bool isRound)
    {
        float half = width / 2f;
        Vector2[] outline = isRound
            ? [.. Outlines.Arc(Vector2.Zero, 1f, 0f, 180f, 6).Select(point => new Vector2(point.X * half, 0.5f + point.Y * 1.4f))]
            : [new(half, 0.5f), new(half, 0.9f), new(0f, 2f), new(-half, 0.9f), new(-half, 0.5f)];
        using (site.Shell.At(Vector3.Zero, Quaternion.FromYaw(90f)))
            site.Shell.Slab(outline, -0.22f, 0.3f, style.Trim, crease: 0f);
        site.Detail.Plate(new Vector3(0f, 1.1f, 0.26f), new Vector2(0.55f), Vector3.Forward, style.Paint, up: new Vector3(1f, 1f, 0f));
    }

    private static void Billboard(Site site, FacadeStyle style)
    {
        using (site.At(0f, 0f, -Roofs.Landing))
            Roofs.Hoarding(site, site.Brands.Deal(), 8f, style.Paint);
    }
}
