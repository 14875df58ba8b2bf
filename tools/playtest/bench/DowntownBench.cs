namespace Morvane.Playtest;

/// <summary>The whole simulation downtown, without drawing, while the hero runs up and down a pavement with the police after him.</summary>
public sealed class DowntownBench : IBench
{
    private const int WarmingFrames = 1800, Frames = 3600, FramesPerLeg = 420, Officers = 5;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        var player = new Player(bed);
        Pose pavement = CityPlan.Standard[District.Plaza].Kerbside(3, 10f, StreetSizes.WalkInset, 90f);
        GameManager game = player.EnterCity(startingPlace: pavement);
        game.Gangster.Get<HealthController>().isImmortal = true;
        PoliceSpawning police = PoliceSpawning.instance!;
        police.star_Enemies = [Officers];
        police.EnemiesAttack();

        var frames = new double[Frames];
        (int Cars, int People, int Police) least = (int.MaxValue, int.MaxValue, int.MaxValue);
        long allocated = 0;
        for (int i = 0; i < WarmingFrames + Frames; i++)
        {
            bool isOutward = i / FramesPerLeg % 2 == 0;
            player.Hold(Key.W, isOutward);
            player.Hold(Key.S, !isOutward);
            long before = GC.GetAllocatedBytesForCurrentThread();
            double milliseconds = Timings.Milliseconds(static () => Engine.RunFrame());
            if (i < WarmingFrames)
                continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            frames[i - WarmingFrames] = milliseconds;
            if (i % 60 == 0)
                least = (Fewer<TrafficCar>(least.Cars), Fewer<Passerby>(least.People), Fewer<Assailant>(least.Police));
        }

        player.Expect(least is { Cars: >= 30, People: >= 40, Police: >= Officers }, $"the street stays busy, but it fell to {least}");
        yield return new Figure("sim_traffic_cars", least.Cars);
        yield return new Figure("sim_people", least.People);
        yield return new Figure("sim_police", least.Police);
        yield return new Figure("sim_ms_mean", frames.Average(), AtMost: 2);
        yield return new Figure("sim_ms_p99", frames.Percentile(0.99), AtMost: 5);
        yield return new Figure("alloc_bytes_per_frame", allocated / (double)Frames, AtMost: 2048);
    }

    private static int Fewer<T>(int sofar) where T : Component => Math.Min(sofar, Lookup.All<T>().Count);
}
