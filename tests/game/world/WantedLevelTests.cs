namespace Morvane.Tests;

public sealed class WantedLevelTests : GameTest
{
    [Fact]
    public void EveryThirdKillCallsThePoliceAndAChaseMakesDoWithTheCarsThereAre()
    {
        GameManager game = Player.EnterCity();
        PoliceSpawning police = PoliceSpawning.instance!;
        (police.star_Enemies, police.t) = ([1, 1, 1, 1, 1], 0.1f);
        game.KillCivilian();
        game.KillCivilian();
        Assert.False(police.Attack);
        game.KillCivilian();
        Assert.True(police.Attack);
        Assert.Equal(1, police.Stars_UI.Count(star => star.IsActive));

        police.EnablePoliceChase(true);
        Assert.DoesNotContain(game.Police_Cars, car => car.IsActive);
        police.DisableCarsEnablePolice();

        while (police.star < 4)
        {
            int star = police.star;
            Lookup.All<Assailant>().ForEach(officer => new DamageRecord(1000f).ApplyTo(officer.Owner));
            Player.WaitUntil(() => police.star > star && police.curr_Enemies > 0, $"star {star + 1} comes", 2f);
        }
        Assert.Equal(4, police.Stars_UI.Count(star => star.IsActive));

        // Fewer chase cars than the star asks for: those there are give chase.
        game.Police_Cars = game.Police_Cars[..1];
        police.EnablePoliceChase(true);
        Assert.Equal(3, police.carsSpawn);
        Assert.True(game.Police_Cars[0].IsActive && !police.Ai_Spawner.IsActive);
        Vector3 chaser = game.Police_Cars[0].Position;
        var (lane, along) = CityPlan.Standard.Lanes.Nearest(chaser);
        Assert.True(lane.PoseAt(along).Position.DistanceTo(chaser) < 0.5f && !Physics.AnyInSphere(chaser + Vector3.Up, 1f, LayerSet.Of(Layers.Buildings)));
        police.DisableCarsEnablePolice();
        Assert.True(!game.Police_Cars[0].IsActive && police.Ai_Spawner.IsActive);
    }
}
