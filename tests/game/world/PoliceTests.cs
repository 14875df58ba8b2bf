/*
 * Checks how police come star by star and how raiders come in waves, and where both are placed.
 * Police builds a spawner with the given quotas, EnemiesAttack sets it going, and Living is read
 * again after each step to see who stands.
 */
namespace Morvane.Tests;

public sealed class PoliceTests : StreetTest
{
    /// <summary>
    /// The dead are filtered out because their components can still be found. Each read builds a
    /// new list, so killing everyone in it is not disturbed by replacements that arrive meanwhile.
    /// </summary>
    private static List<Assailant> Living => Lookup.All<Assailant>().FindAll(unit => !unit.Health.IsDead);

    [Fact]
    public void EachStarSendsItsQuotaFiveAtATimeAndTheLastIsTheLast()
    {
        // Two quotas but one star picture, so the second star has to come without a picture of its
        // own.
        PoliceSpawning police = Police([3, 8], starsShown: 1);
        police.EnemiesAttack();
        police.EnemiesAttack();
        Assert.Equal(3, Living.Count);

        Living.ForEach(Kill);
        RunSeconds(9.8f);
        Assert.Equal((2, 0), (police.star, Living.Count));
        RunSeconds(0.4f);
        List<int> alive = [];
        // No time passes in this loop, so a replacement must come with the kill itself. Of the
        // eight, five stand until the fourth death leaves four with nobody to follow.
        for (; Living.Count > 0; Kill(Living[0]))
            alive.Add(Living.Count);
        Assert.Equal([5, 5, 5, 5, 4, 3, 2, 1], alive);

        RunSeconds(12f);
        Assert.Equal((2, 0), (police.star, Living.Count));
        Assert.Empty(police.Ai_Spawner.Children);
    }

    [Fact]
    public void WithoutQuotasNobodyComes()
    {
        Police([], starsShown: 0).EnemiesAttack();
        Assert.Empty(Living);
    }

    [Fact]
    public void NobodyIsPlacedInsideABuilding()
    {
        var building = Box.Around(new Vector3(16f, 15f, 0f), new Vector3(30f));
        new SceneObject("Building") { Layer = Layers.Buildings }.Add(new BoxCollider { Centre = building.Centre, Size = building.Size });
        PoliceSpawning police = Police([30], starsShown: 1);
        // Raised to the quota so that all thirty are placed at once and many spots are tried.
        police.maxEnemies = 30;
        police.EnemiesAttack();
        // Tested a metre above the feet, and a height over 1 m fails as well, so standing on the
        // roof does not count as being outside.
        Assert.All(Living, unit => Assert.False(building.Contains(unit.Owner.Position + Vector3.Up) || unit.Owner.Position.Y > 1f));
    }

    [Fact]
    public void NobodyIsPlacedOnTopOfTheHero()
    {
        // Put down a metre from him while he sat in a car, an officer stood inside it and shoved it aside.
        PoliceSpawning police = Police([30], starsShown: 1);
        police.maxEnemies = 30;
        police.EnemiesAttack();
        Assert.Equal(30, Living.Count);
        Assert.All(Living, unit => Assert.True(unit.Owner.Position.Flat.Length() >= 3.5f, $"an officer {unit.Owner.Position.Flat.Length():0.0} m from him"));
    }

    [Fact]
    public void WavesAlternateWithRestsAndCountTheLiving()
    {
        var territory = Box.Around(Vector3.Zero, new Vector3(10f));
        SceneObject hub = new("Waves");
        Civilians_Spawn waves = hub.Add(new Civilians_Spawn
        {
            land_enemies = [.. Enumerable.Range(0, 4).Select(number => Assailants.Raider(number, territory with { Min = Vector3.One }))],
            landenemyCount = 3,
            spawnerhub = hub,
            Paths = [hub.AddChild("Near", Vector3.Right * 20f), hub.AddChild("Far", Vector3.Right * 60f)],
        });
        RunSeconds(12.5f);
        Assert.Empty(Living);
        RunSeconds(4f);
        Assert.Equal(2, waves.enemyCurrent);
        RunSeconds(44f);
        Assert.Equal(3, waves.enemyCurrent);
        // They come at the far path, 60 m away, and not at the near one at 20 m.
        Assert.All(Living, raider => Assert.True(raider.Owner.Position.X > 50f));

        Living.ForEach(Kill);
        RunSeconds(17f);
        Assert.Empty(Living);
        RunSeconds(4f);
        // Three and then two make five, more than landenemyCount allows, so the limit is on those
        // alive and not on those ever sent.
        Assert.Equal(2, Living.Count(raider => !raider.Casualty.IsDown));
    }

    private static PoliceSpawning Police(int[] quotas, int starsShown) => new SceneObject("Police").Add(new PoliceSpawning
    {
        star_Enemies = quotas,
        enemyPrefab = Assailants.Officer,
        Ai_Spawner = new SceneObject("Units"),
        Stars_UI = [.. Enumerable.Range(0, starsShown).Select(_ => new SceneObject("Star"))],
    });
}
