namespace Morvane.Playtest;

/// <summary>From a cold start the hero takes a car and drives across the island and back, meeting everything for the first time.</summary>
public sealed class DriveBench : IBench
{
    public IEnumerable<Figure> Measure(TestBed bed)
    {
        var player = new Player(bed);
        GameManager game = player.EnterCity(level: 3);
        CityPlan plan = CityPlan.Standard;

        double worst = 0;
        bed.Watch(Drive, cost => worst = Math.Max(worst, cost.Milliseconds));
        yield return new Figure("worst_frame_ms", worst, AtMost: 16);
        yield return new Figure("resident_mb", ProcessMemory.ResidentMegabytes, AtMost: 350);

        void Drive()
        {
            player.WaitUntil(() => game.DummyCars.Length > 0, "the cars are parked");
            player.EnterCar(game.DummyCars[0]);
            foreach (Vector3 corner in (Vector3[])[new(-1f, 0f, -1f), new(1f, 0f, 1f), new(0f, 0f, -1f)])
                player.DriveTo(corner * plan.Half, within: 15f);
        }
    }
}
