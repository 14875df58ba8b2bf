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

    // The arena's fighters take a twentieth of the fighting hero's health a blow; an officer's baton takes as much of the
    // hero's in the street, and the three of the first star, each in his own time, need a good while to finish him.
    [Fact]
    public void TheFirstStarsThreeOfficersTakeAShareOfHisHealthABlowAndLeaveHimBeOnceHeIsDown()
    {
        GameManager game = Player.EnterCity();
        var hero = game.Gangster.Get<HealthController>();
        List<float> blows = [];
        hero.Hurt += blow => blows.Add(blow.Amount);
        for (int kill = 0; kill < 3; kill++)
            game.KillCivilian();
        Player.WaitUntil(() => hero.currentHealth <= 0.8f * hero.MaxHealth, "the officers wear him down to four fifths", 30f);
        double fourFifths = Clock.Now;
        Player.WaitUntil(() => hero.IsDead, "the officers fell him", 60f);

        Assert.Equal(3, Lookup.All<Assailant>().Count());
        Assert.All(blows, amount => Assert.Equal(hero.MaxHealth / 20f, amount));
        Assert.True(Clock.Now - fourFifths > 10.0, $"from four fifths he fell in {Clock.Now - fourFifths:F1} s");

        int landed = 0;
        Lookup.All<Assailant>().ForEach(officer => officer.Fighter.Landed += _ => landed++);
        Player.Wait(4f);
        Assert.Equal(0, landed);
    }
}
