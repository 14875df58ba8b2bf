/*
 * Builds the pavement round one block as nested rings over a single solid slab, then dresses its
 * four sides in turn. Each side is worked in its wall's frame, where x runs along the kerb and
 * negative z leads in toward the block. Within that, Furnish runs once per cell in a frame moved
 * to the cell's middle and in to the furniture line, so its positions are offsets along the kerb.
 */
using static Morvane.Content.Masonry;
using static Morvane.Content.StreetSizes;

namespace Morvane.Content;

/// <summary>The kerb, paving and street furniture round a block, drawn about the block's middle.</summary>
internal static class Sidewalk
{
    private const float KerbWidth = 0.3f, Verge = 1.5f, Slab = 2.5f;

    private static readonly Colour[] Parasols = [Palette.Terracotta, Palette.Verdigris, Palette.Ochre];

    public static void Draw(Site site, CityBlock block)
    {
        var kerb = new Footprint(new Vector2(2f * block.Half));
        bool isLeafy = block.District is District.Homes or District.Park;
        Colour verge = Colour.Mix(Palette.Paving, block.District == District.Downtown ? Palette.Slate : Palette.Terracotta, 0.35f);
        // Margins count inward as negatives. Each ring starts at the margin where the last one
        // ended, so a changed width must change in both or a gap opens.
        site.Ground.Mould(kerb, Palette.Stone.Shaded(1.08f), new(0.03f, -Kerb), new(-0.03f, 0f), new(-KerbWidth, 0f));
        site.Ground.Mould(kerb, isLeafy ? Palette.Grass : verge, new(-KerbWidth, 0f), new(-Verge, 0f));
        site.Ground.Mould(kerb, Palette.Paving, new(-Verge, 0f), new(-Pavement, 0f));
        // Centred 1 m down and 2 m high, so its top is level with the paving at 0.
        site.Solid(Vector3.Down, kerb.Size.AtHeight(2f), Layers.Default);

        for (int side = 0; side < 4; side++)
        {
            using Site.Scope scope = site.At(kerb.Wall(side));
            Joints(site, block.Half);
            foreach (float x in Spread(block.Cells * Pitch, block.Cells))
            {
                using (site.At(x, 0f, -FurnitureInset))
                    Furnish(site, block, side);
            }
        }
    }

    private static void Joints(Site site, float half)
    {
        Colour joint = Palette.Paving.Shaded(0.91f);
        // The paving's inner edge. The long joint below adds Pavement - Verge to reach the length
        // of the band's midline, so that the four sides' joints meet at the corners.
        float length = 2f * (half - Pavement), middle = -(Verge + Pavement) / 2f;
        site.Detail.Floor(0f, middle, length + Pavement - Verge, 0.08f, joint, Site.PaintLift);
        // Rounds to whole slabs: 24 m gives 10 of 2.4 m. The step is a hair short so that rounding
        // errors cannot push the last joint past the end and lose it.
        for (float x = -length / 2f; x <= length / 2f; x += length / MathF.Round(length / Slab) - 1e-4f)
            site.Detail.Floor(x, middle, 0.08f, Pavement - Verge, joint, Site.PaintLift);
    }

    // Places puts pickups and breakables at -20, 3 and 12, so those stay free.
    private static void Furnish(Site site, CityBlock block, int side)
    {
        Dice dice = site.Dice;
        site.Put(StreetFixtures.Lamp, Vector3.Right * -24f);
        // Before the bank's portico, where its lanterns light the steps, a lamp would stand behind a bus that had nosed in
        // between two columns, and hold it there with no room to back out.
        if (side != 0 || block.District != District.Bank)
            site.Put(StreetFixtures.Lamp, Vector3.Right * 8f);
        if (block.District is not (District.Homes or District.Works))
            site.Put(StreetFixtures.TrafficLight, Vector3.Right * 27.6f);
        site.Put(side % 2 == 0 ? StreetFixtures.Hydrant : StreetFixtures.Bin, Vector3.Right * 24.5f);
        // The pattern takes in both names after the last "is", so Bank and Club stop here only on
        // side 0, but Works and Yard on every side.
        if (block.District is District.Works or District.Yard || (side == 0 && block.District is District.Bank or District.Club))
            return;

        foreach (var (x, chance) in (ReadOnlySpan<(float, float)>)[(-16f, 0.9f), (-1f, 0.45f), (18f, 0.9f)])
        {
            if (dice.Chance(chance))
                StreetTree(site, block, x + dice.Between(-1f, 1f));
        }
        // One roll settles it: 12% shelters, then in Shops 38% café tables, and a bench with a bin
        // otherwise.
        float roll = dice.Roll();
        if (roll < 0.12f)
        {
            site.Put(StreetFixtures.BusShelter, new Vector3(-6f, 0f, -0.5f));
        }
        else if (roll < 0.5f && block.District == District.Shops)
        {
            Colour cloth = dice.Pick(Parasols);
            site.Put(StreetFixtures.CafeTable, new Vector3(-8.5f, 0f, -0.4f), tint: cloth);
            site.Put(StreetFixtures.CafeTable, new Vector3(-4.5f, 0f, -0.4f), tint: cloth);
        }
        else
        {
            site.Put(StreetFixtures.Bench, Vector3.Right * -8f, 180f);
            site.Put(StreetFixtures.Bin, Vector3.Right * -6f);
        }
    }

    private static void StreetTree(Site site, CityBlock block, float x)
    {
        site.Detail.Stand(Vector3.Right * x, new Vector3(1.2f, 0.03f, 1.1f), Palette.Wood.Shaded(0.55f));
        // Measured at this cell's place on the kerb, not the block's middle, so one block can have
        // palms on some sides and trees on others.
        bool isSeaside = site.ToWorld(Vector3.Zero).Z < -2.4f * Pitch && block.District != District.Homes;
        if (isSeaside)
            Greenery.Palm(site, Vector3.Right * x);
        else
            Greenery.Tree(site, Vector3.Right * x, 0.92f);
    }
}
