/*
 * Times frames of the same city before and after traffic is added and reports the difference.
 * MeanFrame runs twice in each state, and the first result is thrown away as a warm-up.
 */
namespace Morvane.Playtest;

/// <summary>What the traffic adds to a frame downtown.</summary>
public sealed class TrafficBench : IBench
{
    private const int Frames = 3000;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        bed.Stage(() => City.Build());
        Pose place = CityPlan.Standard.Places.HeroStart;
        new SceneObject("Camera") { Pose = place.ToWorld(new Pose(Vector3.Up * 3f)) }.Add(new Camera());
        MeanFrame(bed);
        double empty = MeanFrame(bed);

        yield return new Figure("traffic_first_build_ms", Timings.Milliseconds(() => TrafficScene.AddTraffic(place.Position)));
        MeanFrame(bed);
        // Must be read just before the timed frames below, since the next two figures describe the
        // same 3000 frames. 300,000 bytes over them would be 100 a frame.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        yield return new Figure("traffic_frame_ms", MeanFrame(bed) - empty, AtMost: 0.4);
        yield return new Figure("traffic_bytes_a_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Frames, AtMost: 100);
        yield return new Figure("traffic_cars", Lookup.All<TrafficCar>().Count);
    }

    private static double MeanFrame(TestBed bed) => Timings.Milliseconds(() => bed.RunFrames(Frames)) / Frames;
}
