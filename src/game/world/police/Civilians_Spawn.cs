namespace Morvane.Game;

/// <summary>Sends enemies in waves from a pool, onto path points away from the hero, and rests between waves.</summary>
public sealed class Civilians_Spawn : Component
{
    public const float WaveSeconds = 50f, RestSeconds = 15f;

    private const float SpawnerPeriod = 3f, LeastDistance = 50f;

    public static Civilians_Spawn? instance;

    public required Template[] land_enemies;
    public required SceneObject spawnerhub;
    public required List<SceneObject> Paths;

    /// <summary>The least time between two placements.</summary>
    public float timeSpawn = 3f;

    public int landenemyCount = 10;

    /// <summary>Seconds until the next step: at first, until the first wave.</summary>
    public float t = 10f;

    private double timetemp;

    /// <summary>Waves come only while the player is within it, and go home when he is far off. Without one they always come.</summary>
    public Box? Territory { get; init; }

    public SceneObject[] land_pool { get; private set; } = [];

    /// <summary>The next step is a wave, not a rest.</summary>
    public bool chk { get; private set; } = true;

    /// <summary>How many are out and alive.</summary>
    public int enemyCurrent => land_pool.Count(static enemy => enemy.IsShown && enemy.Find<HealthController>() is not { IsDead: true });

    private float DistanceFromPlayer =>
        Territory is { } land && Streets.PlayerBody is { } hero ? land.Nearest(hero.Position).DistanceTo(hero.Position) : 0f;

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        land_pool = Array.ConvertAll(land_enemies, enemy => enemy.Spawn(Owner.Pose, spawnerhub, static made => made.Hide()));
        timetemp = Clock.Now;
        After(t, Enemywave);
    }

    private void Enemywave()
    {
        Cancel(Spawner);
        if (chk)
            Every(SpawnerPeriod, Spawner);
        (t, chk) = (chk ? WaveSeconds : RestSeconds, !chk);
        After(t, Enemywave);
    }

    private void Spawner()
    {
        if (DistanceFromPlayer > 2f * LeastDistance)
            land_pool.Hide();

        // The allowance keeps a period equal to the least time from missing every other call by a frame.
        bool isTooSoon = Clock.Since(timetemp) < timeSpawn - Clock.LongestFrame;
        if (DistanceFromPlayer > 0f || Streets.IsTruce || enemyCurrent >= landenemyCount || isTooSoon)
            return;
        SceneObject[] waiting = Array.FindAll(land_pool, static enemy => !enemy.IsShown && enemy.Find<Casualty>() is not { IsDown: true });
        List<SceneObject> away = Paths.FindAll(static path => Streets.PlayerBody is not { } hero || path.DistanceTo(hero) > LeastDistance);
        if (waiting.Length == 0 || away.Count == 0)
            return;
        timetemp = Clock.Now;
        SceneObject drawn = Dice.Shared.Pick(waiting);
        drawn.Pose = new Pose(Streets.FreeGround(Dice.Shared.Pick(away).Position + Dice.Shared.InDisc().AtHeight(0f) * 3f));
        drawn.Show();
    }
}
