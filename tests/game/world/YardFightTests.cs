/*
 * Checks that the yard fight starts by itself once the hero stands near enough to the beacon: 3 m
 * off is inside the ring and 4.5 m is outside.
 */
namespace Morvane.Tests;

public sealed class YardFightTests : GameTest
{
    [Theory]
    [InlineData(2f, true)]
    [InlineData(3f, true)]
    [InlineData(4.5f, false)]
    public void TheFightStartsAnywhereInsideTheRingPaintedRoundTheBeacon(float fromBeacon, bool starts)
    {
        Pose yard = CityPlan.Standard.Places.Yard;
        Player.EnterCity(level: 1, CityPlan.Standard.Places.YardGate);
        Player.StartAt(new Pose(yard.ToWorld(new Vector3(fromBeacon, 0f, 0f))));
        Player.Wait(1.5f);
        Assert.Equal(starts, GameManager.isPlayingLevel);
    }
}
