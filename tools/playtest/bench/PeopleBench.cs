/*
 * Times the first read of both meshes of each cast member and the first sample of each clip, all
 * before the first figure is returned. Nothing may touch these models or clips earlier, or the
 * cost would fall outside the timing.
 */
namespace Morvane.Playtest;

/// <summary>What the first sight of a person, and the first play of a clip, cost.</summary>
public sealed class PeopleBench : IBench
{
    public IEnumerable<Figure> Measure(TestBed bed)
    {
        var pose = new BonePose[HumanRig.Standard.Count];
        double[] models = [.. Cast.Everyone.Select(model => Timings.Milliseconds(() => _ = (model.Mesh, model.FarMesh)))];
        double[] clips =
            [.. HumanClipsExhibit.All.Select(entry => Timings.Milliseconds(() => entry.Clip.Sample(0f, HumanRig.Standard, pose)))];
        yield return new Figure("person_build_ms_median", models.Percentile(0.5));
        yield return new Figure("cast_build_ms", models.Sum());
        yield return new Figure("clip_bake_ms_median", clips.Percentile(0.5));
        yield return new Figure("clip_bake_ms_most", clips.Max());
    }
}
