namespace Morvane.Game;

/// <summary>The wanted level: each star sends its quota of officers, and beating them all earns the next star.</summary>
public sealed class PoliceSpawning : Component
{
    private static readonly Interval CarOffset = (15f, 50f);

    public static PoliceSpawning? instance;

    public int radius = 10, maxEnemies = 5;

    /// <summary>Seconds between one star's last officer and the next star's first.</summary>
    public float t = 10f;

    /// <summary>The quota of each star.</summary>
    public required int[] star_Enemies;

    public required Template enemyPrefab;
    public required SceneObject Ai_Spawner;
    public required SceneObject[] Stars_UI;

    /// <summary>Chase cars are put on the nearest of these, and not into a building.</summary>
    public LaneGraph? Roads { private get; init; }

    private int curr_Star_Enemies, curr_sp_Enemies;
    private bool isDriving;

    /// <summary>The stars have been lit, or lit again.</summary>
    public event Action? Raised;

    public bool Attack { get; private set; }

    public int star { get; private set; } = 1;

    public int kill_Enemies { get; private set; }

    public int curr_Enemies { get; private set; }

    public int carsSpawn { get; private set; }

    private static Vector3 HeroPosition => Streets.PlayerBody?.Position ?? default;

    private Span<SceneObject> CarsInUse =>
        GameManager.Instance?.Police_Cars is { } cars ? cars.AsSpan(0, Math.Min(carsSpawn, cars.Length)) : [];

    public void EnemiesAttack()
    {
        Log.Debug("Enemies Attack...............");

        // Without this, a spawner given no quotas would fail on its first raise.
        if (star > star_Enemies.Length)
            return;
        (Attack, curr_Star_Enemies) = (true, star_Enemies[star - 1]);
        SpawnEnemies();
        Stars_UI[..Math.Min(star, Stars_UI.Length)].Show();
        Raised?.Invoke();
    }

    public void EnablePoliceChase(bool isInCar)
    {
        if (!isInCar || !Attack)
            return;
        if (star is >= 2 and <= 5)
            carsSpawn = Math.Min(star - 1, 3);
        Spawn_Police_Car();
    }

    public void DisableCarsEnablePolice()
    {
        foreach (SceneObject car in CarsInUse)
            car.Hide();
        foreach (SceneObject unit in Ai_Spawner.Children)
        {
            // Without this, one who has just fallen would be carried, lying, to the hero's side.
            if (unit.Find<HealthController>() is not { IsDead: true })
                unit.Pose = PoseNearHero();
        }
        Ai_Spawner.Show();
    }

    internal void CountKill()
    {
        kill_Enemies++;
        curr_Enemies--;
        SpawnEnemies();
    }

    protected override void OnCreated() => instance = this;

    // Watching the wheel covers every way into and out of a car, whoever drives.
    protected override void OnFrame()
    {
        if (isDriving == CarController.Driven is not null)
            return;
        isDriving = !isDriving;
        if (isDriving)
            EnablePoliceChase(true);
        else
            DisableCarsEnablePolice();
    }

    private void SpawnEnemies()
    {
        for (; curr_Enemies < maxEnemies && curr_sp_Enemies < curr_Star_Enemies; curr_Enemies++, curr_sp_Enemies++)
            enemyPrefab.Spawn(PoseNearHero(), Ai_Spawner);
        if (kill_Enemies < curr_Star_Enemies || star >= star_Enemies.Length)
            return;
        curr_sp_Enemies = kill_Enemies = curr_Enemies = 0;
        star++;
        After(t, EnemiesAttack);
    }

    /// <summary>
    /// An officer is put down no nearer the hero than this, in metres, if a few tries find room: put down a metre from him
    /// while he sat in a car, one stood inside it and shoved it half a metre aside.
    /// </summary>
    private const float ClearOfHero = 3.5f;

    private Pose PoseNearHero()
    {
        Vector3 place = HeroPosition;
        for (int tries = 0; tries < 8 && (place - HeroPosition).Flat.Length() < ClearOfHero; tries++)
        {
            var aside = new Vector3(Dice.Shared.Whole(-radius, radius), 0f, Dice.Shared.Whole(-radius, radius));
            place = Streets.FreeGround(HeroPosition + aside);
        }
        return new Pose(place, (HeroPosition - place).Yaw);
    }

    private void Spawn_Police_Car()
    {
        Ai_Spawner.Hide();
        foreach (SceneObject car in CarsInUse)
        {
            // Without the road, a car drawn 15 to 50 m off would often stand in a building, and could chase nobody.
            car.Pose = OnRoad(HeroPosition + new Vector3(CarOffset.Roll(Dice.Shared), 0f, CarOffset.Roll(Dice.Shared)));
            car.Show();
        }
    }

    private Pose OnRoad(Vector3 point)
    {
        const float CarLength = 7f, Clearance = 2f;
        if (Roads?.Nearest(point) is not var (lane, along))
            return new Pose(point, Owner.Rotation);
        for (float tried = 0f; tried < lane.Length; tried += CarLength)
        {
            Pose pose = lane.PoseAt((along + tried) % lane.Length);
            if (!Physics.AnyInSphere(pose.Position + Vector3.Up, Clearance, LayerSet.Of(Layers.Vehicle)))
                return pose;
        }
        return lane.PoseAt(along);
    }
}
