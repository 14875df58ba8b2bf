namespace Morvane.Playtest;

/// <summary>The same run down the busy street on the island and on one of four times the area, turn and turn about.</summary>
public sealed class CityScaleBench : IBench
{
    private const int Rounds = 3;

    public IEnumerable<Figure> Measure(TestBed bed)
    {
        CityPlan standard = CityPlan.Standard, large = new(repeats: 2);

        // The first run also pays for compiling and first uses.
        MeanFrame(bed, standard);
        (double Large, double Standard)[] rounds =
            [.. Enumerable.Range(0, Rounds).Select(_ => (MeanFrame(bed, large), MeanFrame(bed, standard)))];

        // Every round does the same work, so the quickest is the one that the rest of the machine disturbed least.
        yield return new Figure("city_scale_ratio", rounds.Min(round => round.Large) / rounds.Min(round => round.Standard), AtMost: 1.2);
    }

    private static double MeanFrame(TestBed bed, CityPlan plan)
    {
        CityPlan.Standard = plan;
        return new BusyStreet(bed).Run().Average(frame => frame.Milliseconds);
    }
}
