namespace Morvane.Playtest;

/// <summary>How long the island takes to put in a scene: the first time, and once its meshes are kept.</summary>
public sealed class CityBuildBench : IBench
{
    public IEnumerable<Figure> Measure(TestBed bed)
    {
        yield return new Figure("city_build_ms", Timings.Milliseconds(() => bed.Stage(() => City.Build())), AtMost: 1500);
        yield return new Figure("city_rebuild_ms", Timings.Milliseconds(() => bed.Stage(() => City.Build())));
    }
}
