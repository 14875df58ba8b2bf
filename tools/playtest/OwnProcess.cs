using System.Diagnostics;

namespace Morvane.Playtest;

/// <summary>Runs this tool again in a process of its own, where no static field or cache is left from earlier work.</summary>
public static class OwnProcess
{
    public static (bool Passed, string Output) Run(params string[] arguments) => RunUnder(null, arguments);

    /// <param name="locale">The system's language and region, as in "de_DE.UTF-8".</param>
    public static (bool Passed, string Output) RunUnder(string? locale, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (locale is not null)
            start.Environment["LC_ALL"] = start.Environment["LANG"] = locale;
        using Process process = Process.Start(start)!;
        Task<string> complaints = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd() + complaints.Result;
        process.WaitForExit();
        return (process.ExitCode == 0, output);
    }

    /// <summary>Runs several, printing each one's output as it ends. True when all passed.</summary>
    public static bool RunAll(IEnumerable<string[]> commands, int atOnce)
    {
        int failures = 0;
        Parallel.ForEach(commands, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, arguments =>
        {
            var (passed, output) = Run(arguments);
            Console.Write(output);
            if (!passed)
                Interlocked.Increment(ref failures);
        });
        return failures == 0;
    }
}
