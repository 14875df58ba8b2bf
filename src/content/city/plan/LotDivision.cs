/*
 * Splits a block into building lots by its district, with sizes and heights drawn from the dice.
 * Each layout is worked out for one side, x along the street and z toward it, then turned to the
 * others by CityBlock.Facing. Towers, courtyards, houses and warehouses are yielded lazily, so the
 * dice are drawn only as the caller enumerates, and the order of draws shapes the result.
 */
namespace Morvane.Content;

/// <summary>Divides a block into lots.</summary>
internal static class LotDivision
{
    /// <summary>
    /// 28 m: half the 80 m pitch, less 7 m of road and 5 m of pavement.
    /// </summary>
    private const float Line = StreetSizes.BuildingLine;
    private const float TerraceDepth = 14f, Alley = 5f;

    /// <summary>
    /// Places.LotOf takes a block's first lot, so the bank and the club must come before their back
    /// rows.
    /// </summary>
    public static IEnumerable<Lot> Of(CityBlock block, float eminence, Dice dice) => block.District switch
    {
        District.Downtown => Towers(block, eminence, dice),
        District.Flats => Courtyard(block, 4, 8, dice),
        District.Shops => Courtyard(block, 1, 4, dice),
        District.Homes => Houses(block, dice),
        District.Works => Warehouses(block, dice),
        District.Bank => [new(LotUse.Bank, block.Spot(0f, 7f), new(42f, 26f), 2), .. BackRow(block, dice)],
        District.Club => [new(LotUse.Club, block.Spot(0f, 11f), new(36f, 28f), 1), .. BackRow(block, dice)],
        District.BossRoof => [new(LotUse.BossRoof, block.Facing(2), new(52f, 52f), 4) { HasLadder = true }],
        District.LandingRoof => [new(LotUse.LandingRoof, block.Facing(3), new(52f, 52f), 7) { HasLadder = true }],
        _ => [],
    };

    /// <summary>One tower to a block stands tall, and the others step down from it, so that each roof is a rope's throw from the last.</summary>
    private static IEnumerable<Lot> Towers(CityBlock block, float eminence, Dice dice)
    {
        int first = dice.Whole(0, 4), tallest = (int)Maths.Mix(17f, 29f, eminence);
        bool hasSlab = dice.Chance(0.4f);
        float[] shares = [1f, dice.Between(0.35f, 0.5f), dice.Between(0.6f, 0.8f), dice.Between(0.3f, 0.55f)];
        for (int i = 0; i < (hasSlab ? 3 : 4); i++)
        {
            // The slab fills its side from -28 to 28, so it also takes the fourth tower's corner,
            // and the loop then stops at three.
            bool isSlab = hasSlab && i == 2;
            Pose pose = block.Facing(first + i).ToWorld(new Pose(new Vector3(isSlab ? 0f : -15.5f, 0f, 15.5f)));
            // With a tallest of 17 and a last share of 0.3, the product is cut to 5 floors, then
            // raised to the minimum of 8.
            yield return new Lot(LotUse.Tower, pose, new(isSlab ? 56f : 25f, 25f), Math.Max(7 + i % 2, (int)(tallest * shares[i])))
            {
                Fronts = Sides.Front | Sides.Left | (isSlab ? Sides.Right : 0),
            };
        }
    }

    /// <summary>Four rows that chase each other round a court, which two alleys open to the street.</summary>
    private static IEnumerable<Lot> Courtyard(CityBlock block, int fewestFloors, int mostFloors, Dice dice)
    {
        int alleySide = dice.Whole(0, 2);
        for (int side = 0; side < 4; side++)
        {
            bool hasAlley = side % 2 == alleySide;
            // The row stops at 14, where the next side's corner house begins, or at 9 to leave the
            // alley between them.
            Lot[] row = Row(block.Facing(side), Line - TerraceDepth - (hasAlley ? Alley : 0f), 3, fewestFloors, mostFloors, dice);
            // The last house has its bare right-hand wall on the alley, which gives the ladder
            // room.
            row[^1] = row[^1] with { HasLadder = side == alleySide };
            foreach (Lot lot in row)
                yield return lot;
        }
    }

    /// <summary>
    /// Runs the full width to 28, so its last house has a street on its right as well.
    /// </summary>
    private static Lot[] BackRow(CityBlock block, Dice dice)
    {
        Lot[] row = Row(block.Facing(2), Line, 4, 1, 3, dice);
        row[^1] = row[^1] with { Fronts = Sides.Front | Sides.Right };
        return row;
    }

    private static Lot[] Row(Pose facing, float end, int count, int fewestFloors, int mostFloors, Dice dice)
    {
        var row = new Lot[count];
        float left = -Line;
        for (int i = 0; i < count; i++)
        {
            // The corner house comes first, and the others share what is left, the last taking the
            // exact remainder. With an end of 14 and a corner house of 14.5, 27.5 m remain: a
            // second house of 15 leaves 12.5 for the third.
            float width = i == 0 ? TerraceDepth + dice.Roll() : (end - left) / (count - i) + (i < count - 1 ? dice.Between(-2f, 2f) : 0f);
            Pose pose = facing.ToWorld(new Pose(new Vector3(left + width / 2f, 0f, Line - TerraceDepth / 2f)));
            int floors = dice.Whole(fewestFloors + (i == 0 ? 1 : 0), mostFloors + 1);
            row[i] = new Lot(LotUse.Terrace, pose, new(width, TerraceDepth), floors, dice.Between(3.2f, 3.6f))
            {
                Fronts = i == 0 ? Sides.Front | Sides.Left : Sides.Front,
            };
            left += width;
        }
        return row;
    }

    /// <summary>
    /// Two houses a side are enough: the place at x = 18.5 belongs to the next side's first house.
    /// </summary>
    private static IEnumerable<Lot> Houses(CityBlock block, Dice dice) =>
        from side in Enumerable.Range(0, 4)
        from x in (float[])[-18.5f, 0f]
        let pose = block.Facing(side).ToWorld(new Pose(new Vector3(x, 0f, 18.5f)))
        select new Lot(LotUse.House, pose, new(dice.Between(9.5f, 12f), dice.Between(8.5f, 10f)), dice.Chance(0.7f) ? 1 : 0, 3f);

    private static IEnumerable<Lot> Warehouses(CityBlock block, Dice dice)
    {
        int first = dice.Whole(0, 2);
        // Steps by two to use opposite sides, whose warehouses stand back to back 8 m apart.
        for (int side = first; side < 4; side += 2)
        {
            float width = dice.Between(36f, 42f);
            Pose pose = block.Facing(side).ToWorld(new Pose(new Vector3(width / 2f - Line, 0f, 15f)));
            yield return new Lot(LotUse.Warehouse, pose, new(width, 22f), dice.Whole(1, 3));
        }
    }
}
