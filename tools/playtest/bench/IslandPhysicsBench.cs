/*
 * Times physics and navigation on one stage, in an order where each step needs what the ones
 * before it left. The city is built, its first two frames are timed, one route is searched across
 * frames, a batch of routes is searched in single calls, and last the crowd from Populate is
 * walked. Measure is an iterator, so each step runs only when the caller asks for the next figure.
 * The path object is shared by all the searches and holds the latest result.
 */
namespace Morvane.Playtest;

/// <summary>What physics and navigation cost on the real island: taking it in, a crowd among triggers, and routes across it.</summary>
public sealed class IslandPhysicsBench : IBench
{
    private const int Walkers = 70, Volumes = 300, Frames = 3000;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        Places places = CityPlan.Standard.Places;
        bed.Stage(() => { });
        City.Build();
        yield return new Figure("island_colliders_ms", Timings.Milliseconds(() => bed.RunFrames(2)));

        var path = new NavigationPath();
        List<double> routeFrames = [];
        do
        {
            // With true as the last argument a search can still be pending when the call returns,
            // so the same call is made again after each frame until the status settles. The number
            // of calls becomes route_frames.
            routeFrames.Add(Timings.Milliseconds(() => Navigation.FindPath(places.HeroStart.Position, places.Runway.Position, path, true)));
            bed.RunFrames();
        }
        while (path.Status == PathStatus.Pending);
        yield return new Figure("route_frames", routeFrames.Count);
        yield return new Figure("route_frame_ms", routeFrames.Percentile(0.5));

        Pose[] goals =
            [places.Runway, places.ClubFloor, places.Yard, places.BankFront, .. places.Rides, .. places.Creatures, .. places.Money];
        // The limit is 0, so a single unreachable goal breaks it. This pass also goes over every
        // route once before the next figure times the same searches.
        yield return new Figure("routes_not_found", goals.Count(goal => !Navigation.FindPath(places.HeroStart.Position, goal.Position, path)), 0);
        yield return new Figure("route_search_ms", goals.Select(goal =>
            Timings.Milliseconds(() => Navigation.FindPath(places.HeroStart.Position, goal.Position, path))).Percentile(0.9));

        Action walk = Populate(places);
        double[] frames = new double[Frames];
        long allocated = 0;
        for (int i = 0; i < Frames; i++)
        {
            // The first 1500 frames only warm up. The counter is read just before frame 1500, so
            // the bytes and the median below both cover the second half.
            allocated = i == Frames / 2 ? GC.GetAllocatedBytesForCurrentThread() : allocated;
            frames[i] = Timings.Milliseconds(walk);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        yield return new Figure("crowd_frame_ms", frames[(Frames / 2)..].Percentile(0.5), 1);
        yield return new Figure("crowd_frame_bytes", allocated / (Frames / 2d));
        yield return new Figure("island_unload_ms", Timings.Milliseconds(() => bed.Restart()));
    }

    /// <summary>Returns a frame of people walking in circles: a few capsule movers, the rest frozen and kinematic bodies.</summary>
    private static Action Populate(Places places)
    {
        for (int i = 0; i < Volumes; i++)
            new SceneObject("Volume") { Position = SpotOf(i) + Vector3.Right * (i % 7) }.Add(new SphereCollider { IsTrigger = true, Radius = 1f });
        SceneObject[] people = [.. Enumerable.Range(0, Walkers).Select(i => new SceneObject("Walker") { Position = SpotOf(i) })];
        for (int i = 0; i < Walkers; i++)
        {
            // Walkers 0, 7, 14 and so on up to 63 are movers, 10 of the 70. The other 60 get a
            // body, kinematic where the index is even.
            CapsuleCollider capsule = people[i].Add(i % 7 == 0 ? new CapsuleMover() : new CapsuleCollider());
            capsule.Centre = Vector3.Up;
            if (capsule is not CapsuleMover)
                people[i].Add(new Body { IsKinematic = i % 2 == 0, Frozen = Freeze.All });
        }
        return () =>
        {
            foreach (SceneObject person in people)
            {
                person.TurnBy(0f, 1f, 0f);
                if (person.Find<CapsuleMover>() is { } mover)
                    mover.Move((person.Forward + Vector3.Down) * 0.03f);
                else
                    person.Position += person.Forward * 0.03f;
            }
            Engine.RunFrame();
        };

        // Goes round the money places, and each full round moves 3 further forward. With 10
        // places, i = 25 would give place 5 moved forward by 6.
        Vector3 SpotOf(int i) => places.Money[i % places.Money.Count].Position + Vector3.Forward * (i / places.Money.Count) * 3f;
    }
}
