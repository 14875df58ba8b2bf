/*
 * Lays out the five ramps and paints their decks. Each course takes a name, a deck width and a
 * livery, then a chain of calls that Finish() turns into a RampCourse. The paint methods at the
 * end go into the liveries as delegates; RampDecks calls them for each tile, with a lane from 0 to
 * 7 and a row that starts again from 0 on each deck.
 */
using static Morvane.Content.Palette;
using static Morvane.Content.RampLivery;

namespace Morvane.Content;

/// <summary>The five ramps. Each is narrower than the last, with fewer rails and fewer boosters.</summary>
public static class RampCourses
{
    /// <summary>
    /// Needs a colour for each of the RampLivery.Lanes lanes, because Rainbow Run indexes it by
    /// lane without wrapping. The same array also serves as that ramp's hoop colours.
    /// </summary>
    private static readonly Colour[] Spectrum = [Red, Orange, Yellow, Green, Cyan, Blue, Violet, Pink];
    private static readonly Colour Midnight = Colour.Hex(0x2A2F5A);

    /// <summary>
    /// Built once and kept. A course's place in the list becomes its level number, which also seeds
    /// its scenery.
    /// </summary>
    public static IReadOnlyList<RampCourse> All => field ??= [RainbowRun(), SunsetLoop(), LagoonSpiral(), CandyLeaps(), MidnightDragon()];

    /// <summary>Railed and boosted all the way: holding the gas down is enough to finish it.</summary>
    private static RampCourse RainbowRun() => new RampCourse("Rainbow Run", 22f, new((lane, _) => Spectrum[lane], Blue, Spectrum))
        .Plunge(30f, 60f).WithCoins(6).Tip(0f)
        .Jump(new(Kick: 15f, Gap: 55f, Drop: 8f, Speed: 72f) { IsBoosted = true }).Checkpoint()
        .Tip(-4f).Bend(50f, 360f).WithHoops(8).WithCoins(8).Tip(0f).Straight(45f)
        .Jump(new(Kick: 24f, Gap: 110f, Drop: 14f, Speed: 72f) { IsBoosted = true, IsFilmed = true }).Checkpoint()
        .Tip(-7f).Bend(-60f, 400f).WithCoins(10, weave: 0.35f).Straight(150f).WithHoops(12)
        .Finish();

    private static RampCourse SunsetLoop() => new RampCourse("Sunset Loop", 19f, new(Sunset, Violet, Yellow, Orange, Pink))
        .Plunge(36f, 55f).WithCoins(6).Tip(-3f)
        .Bend(-45f, 330f).WithHoops(7).Tip(0f)
        .Jump(new(Kick: 18f, Gap: 80f, Drop: 8f, Speed: 70f) { IsBoosted = true }).Checkpoint()
        .Straight(60f).Loop().WithCoins(12).Straight(150f)
        .Tip(-4f).Bend(70f, 380f).WithCoins(8).Bend(-50f, 300f).WithHoops(8).Tip(0f).Checkpoint().Straight(90f)
        .Jump(new(Kick: 26f, Gap: 105f, Drop: 16f, Speed: 68f) { IsFilmed = true })
        .Tip(-8f).Straight(150f).WithHoops(10).WithCoins(6, weave: 0.3f)
        .Finish();

    private static RampCourse LagoonSpiral() => new RampCourse("Lagoon Spiral", 17f, new(Lagoon, Teal, Chalk, Green, Yellow))
        .Plunge(38f, 45f).WithCoins(6).Tip(0f)
        .Jump(new(Kick: 16f, Gap: 85f, Drop: 8f, Speed: 72f)).Checkpoint()
        .Tip(-3.5f).Bend(290f, 1250f).WithHoops(22).WithCoins(21).Tip(0f).Checkpoint()
        .WithoutRails().Straight(180f).WithCoins(8, weave: 0.3f)
        .Jump(new(Kick: 25f, Gap: 115f, Drop: 12f, Speed: 68f) { IsFilmed = true })
        .Tip(-3f).Bend(35f, 330f).WithCoins(6)
        .Finish();

    /// <summary>
    /// The second landing lies 10 m to the right, but half the deck is only 7.5 m, so a car that
    /// flies straight on misses it.
    /// </summary>
    private static RampCourse CandyLeaps() => new RampCourse("Candy Leaps", 15f, new(Candy, Pink, Chalk, Red, Cyan))
        .Plunge(40f, 35f).WithCoins(5).Tip(0f)
        .Jump(new(Kick: 14f, Gap: 70f, Drop: 4f, Speed: 68f)).WithoutRails().Straight(90f)
        .Jump(new(Kick: 20f, Gap: 95f, Drop: 4f, Speed: 68f) { Offset = 10f }).Checkpoint()
        .Bend(-55f, 380f).WithCoins(8).WithRails().Straight(60f).Loop().WithCoins(12).Straight(150f).Checkpoint()
        .Tip(7f).Bend(65f, 340f).WithHoops(9).Tip(0f).WithoutRails().Straight(150f)
        .Jump(new(Kick: 27f, Gap: 120f, Drop: 10f, Speed: 68f) { IsFilmed = true })
        .Tip(-13f).Bend(-40f, 420f).WithHoops(10).WithCoins(7)
        .Finish();

    private static RampCourse MidnightDragon() => new RampCourse("Midnight Dragon", 13f, new(Dragon, Midnight, Amber, Red, Cyan))
        .Plunge(44f, 35f).WithCoins(6).Tip(0f).WithoutRails()
        .Jump(new(Kick: 20f, Gap: 105f, Drop: 4f, Speed: 72f)).Checkpoint()
        .Tip(5f).Bend(50f, 320f).WithCoins(7).Bend(-70f, 380f).WithHoops(9).Tip(0f)
        .WithRails().Straight(60f).Loop().WithCoins(12).Straight(90f).Loop().Straight(150f).Checkpoint().WithoutRails()
        .Jump(new(Kick: 19f, Gap: 95f, Drop: 5f, Speed: 68f) { Offset = -11f })
        .Bend(75f, 400f).WithCoins(9).Checkpoint().Tip(-10f).Straight(150f).WithHoops(12).Tip(0f)
        .Jump(new(Kick: 30f, Gap: 135f, Drop: 12f, Speed: 70f) { IsFilmed = true })
        .Tip(-14f).Straight(240f).WithHoops(14).WithCoins(8)
        .Finish();

    /// <summary>
    /// Each colour lasts 45 rows, and the edge lanes run 1.65 steps ahead of the middle, which
    /// bends the bands. Lane 0 at row 0 is therefore 65 percent of the way from Orange to Red.
    /// </summary>
    private static Colour Sunset(int lane, int row) =>
        Blend(row / 45f + 0.55f * FromMiddle(lane), Yellow, Orange, Red, Pink, Violet, Pink, Red, Orange);

    /// <summary>
    /// The two middle lanes form a yellow line. Outward from it the share of Teal goes 0, 0.25,
    /// 0.5.
    /// </summary>
    private static Colour Lagoon(int lane, int row) =>
        FromMiddle(lane) == 0 ? Yellow : Colour.Mix(Blend(row / 60f, Green, Cyan, Verdigris), Teal, 0.25f * (FromMiddle(lane) - 1));

    /// <summary>
    /// Adding the lane slants the bands: row 5 in lane 3 gives 8 / 4 = 2, which is Red.
    /// </summary>
    private static Colour Candy(int lane, int row) => ((row + lane) / 4 % 4) switch { 0 => Pink, 2 => Red, _ => Chalk };

    /// <summary>
    /// Two rows in every 12 are bright, and the middle lanes reach them three rows later than the
    /// edges, so the band points forward. At row 12 a middle lane gives 12 / 12 = 1, Orange.
    /// </summary>
    private static Colour Dragon(int lane, int row) => (row + FromMiddle(lane)) % 12 < 2
        ? Spectrum[(row + FromMiddle(lane)) / 12 % Spectrum.Length]
        : Midnight.Shaded(1.25f - 0.12f * FromMiddle(lane));
}
