/*
 * Checks fans in the full city: what a grab costs the hero, and which fans the periodic sweep
 * replaces.
 */
namespace Morvane.Tests;

public sealed class FanTests : GameTest
{
    [Fact]
    public void AGrabAfterHealingTakesTheLegOfItsHealthWhichSheHoldsWhileSheRuns()
    {
        GameManager game = Player.EnterCity();
        var hero = game.Gangster.Get<HealthController>();
        // Leaves him exactly 83.5 health. Healing then adds an amount that depends on the frame,
        // and the grab must still end on exactly 80, so it cannot be taking a fixed sum.
        new DamageRecord(hero.MaxHealth - 83.5f) { SkipsReaction = true }.ApplyTo(game.Gangster);
        Player.WaitUntil(() => hero.currentHealth > 83.5f, "he begins to heal", 8f);
        hero.PutOffHealing();

        Girls_Controller fan = FanAt(game.Gangster.ToWorld(Vector3.Forward * 2f));
        Player.WaitUntil(() => fan.isMovingAway, "she runs off", 4f);
        Assert.Equal((80f, true, false), (hero.currentHealth, fan.leg.IsActive, game.Gangster.Get<Characters_Parts_Controller>().Leftleg.IsShown));
        // She holds the leg for between 9 and 10.5 s after she starts to run.
        Player.Wait(9f);
        Assert.True(fan.leg.IsActive);
        Player.Wait(1.5f);
        Assert.False(fan.leg.IsActive);
    }

    [Fact]
    public void TheSweepReplacesOnlyTheFansWhoAreFarAway()
    {
        GameManager game = Player.EnterCity();
        Vector3 hero = game.Gangster.Position;
        Girls_Controller near = FanAt(hero + Vector3.Forward * 60f), far = FanAt(hero + Vector3.Forward * 70f);
        // Counted after both fans are placed, so the rise of one comes from the sweep alone. The
        // limit lies between 60 m and 70 m, and the far fan's removal is checked a frame later.
        int count = Crowd.Instance!.Count;

        game.Civilianscheck();
        Assert.Equal(count + 1, Crowd.Instance.Count);
        Player.WaitFrames();
        Assert.True(near.Exists() && !far.Exists());
    }

    private static Girls_Controller FanAt(Vector3 place) => Fans.All[0].Spawn(new Pose(place)).Get<Girls_Controller>();
}
