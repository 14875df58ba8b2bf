/*
 * Chooses benches by name or by their need of a window, and measures them. A single match runs in
 * this process on a new TestBed; several run one after another in processes of their own, so that
 * they neither compete for the machine nor share warm caches. For example, "city" matches
 * CityBuildBench and CityScaleBench and starts two processes.
 */
namespace Morvane.Playtest;

internal static class BenchVerb
{
    public static bool Run(bool withWindow, string? only)
    {
        IBench[] chosen =
        [
            .. Catalogue.Of<IBench>().Where(bench =>
                only is null ? bench.NeedsWindow == withWindow : bench.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)),
        ];
        return chosen switch
        {
            [] => throw new PlaytestFailure("no bench matches"),
            [var bench] => Measure(bench),
            _ => OwnProcess.RunAll(chosen.Select(bench => new[] { "bench", "--only", bench.GetType().Name }), atOnce: 1),
        };
    }

    private static bool Measure(IBench bench)
    {
        using var bed = new TestBed();
        bool held = true;
        foreach (Figure figure in bench.Measure(bed))
        {
            Console.WriteLine($"{figure.Name} {figure.Value:0.###}{(double.IsFinite(figure.AtMost) ? $" (at most {figure.AtMost})" : "")}");
            // One figure over its limit fails the bench, but the rest are still measured and
            // printed.
            if (figure.Value <= figure.AtMost)
                continue;
            Console.Error.WriteLine($"{figure.Name} is over its limit of {figure.AtMost}.");
            held = false;
        }
        bed.ThrowIfAnythingFailed();
        return held;
    }
}
