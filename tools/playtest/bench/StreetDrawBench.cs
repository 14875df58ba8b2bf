namespace Morvane.Playtest;

/// <summary>Draws the way down the main street from a player's height. The counts are those of the worst frame.</summary>
public sealed class StreetDrawBench : IBench
{
    private const int Frames = 120;

    public bool NeedsWindow => true;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        bed.Stage(() => City.Backdrop());
        Camera camera = new SceneObject("Bench camera").Add(new Camera { Priority = int.MaxValue });
        var (from, to) = CityPlan.Standard.Places.MainStreet;

        // The first frame ends the loading: it compiles the shaders and draws the whole island's shadows.
        yield return new Figure("first_draw_ms", TimeADraw(bed));
        List<double> times = [];
        int draws = 0, triangles = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            camera.Owner.Pose = new Pose(Vector3.Mix(from, to, frame / (float)Frames) + Vector3.Up * 2.5f, (to - from).Yaw);
            bed.RunFrames();
            times.Add(TimeADraw(bed));
            draws = Math.Max(draws, bed.Window.Statistics.DrawCalls);
            triangles = Math.Max(triangles, bed.Window.Statistics.Triangles);
        }
        yield return new Figure("draw_ms_median", times.Percentile(0.5), AtMost: 33);
        yield return new Figure("draw_ms_p95", times.Percentile(0.95));
        yield return new Figure("draw_calls", draws, AtMost: 400);
        yield return new Figure("triangles", triangles, AtMost: 250_000);

        // From the air no building hides another, so far more is drawn.
        camera.Owner.Pose = Pose.Looking(from + Vector3.Up * 70f, to);
        yield return new Figure("draw_ms_aloft", Enumerable.Range(0, 9).Select(_ => TimeADraw(bed)).Percentile(0.5));
        yield return new Figure("triangles_aloft", bed.Window.Statistics.Triangles);
    }

    private static double TimeADraw(TestBed bed) => Timings.Milliseconds(() =>
    {
        bed.Window.Draw();
        bed.Window.Finish();
    });
}
