namespace Morvane.Playtest;

/// <summary>The real city at its busiest: the hero runs along the main street, among traffic and crowds, with the police after him.</summary>
internal sealed class BusyStreet
{
    private const int LeastCars = 30, LeastPeople = 40, Officers = 5;
    private const float SettlingSeconds = 10f, Length = 4f * StreetSizes.Pitch;

    private readonly Player player;
    private readonly Vector3 start;

    /// <summary>Enters the city and lets the street fill.</summary>
    public BusyStreet(TestBed bed)
    {
        const float ToPavement = StreetSizes.CrossingReach - StreetSizes.LaneOffset;
        start = CityPlan.Standard.Places.MainStreet.From + new Vector3(ToPavement, StreetSizes.Kerb, 1.25f * StreetSizes.Pitch);
        player = new Player(bed);
        player.EnterCity(startingPlace: new Pose(start)).Gangster.Get<HealthController>().isImmortal = true;
        PoliceSpawning police = PoliceSpawning.instance!;
        police.star_Enemies = [Officers];
        police.EnemiesAttack();
        player.Wait(SettlingSeconds);
    }

    /// <summary>Runs the length of the street, passing on what each frame's simulation cost. Fails if the street empties.</summary>
    public void Run(Action<FrameCost> afterFrame)
    {
        List<(int Cars, int People, int Police)> counts = [];
        player.Bed.Watch(() => player.WalkTo(start + Vector3.Forward * Length, within: 2f, sprints: false), cost =>
        {
            counts.Add((Lookup.All<TrafficCar>().Count, Lookup.All<Passerby>().Count, Lookup.All<Assailant>().Count));
            afterFrame(cost);
        });
        var least = (Cars: counts.Min(count => count.Cars), People: counts.Min(count => count.People), Police: counts.Min(count => count.Police));
        player.Expect(least is { Cars: >= LeastCars, People: >= LeastPeople, Police: >= Officers }, $"the street stays busy, but it fell to {least}");
    }

    public List<FrameCost> Run()
    {
        List<FrameCost> costs = [];
        Run(costs.Add);
        return costs;
    }
}
