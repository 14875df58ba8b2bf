using System.CommandLine;
using System.Globalization;

namespace Morvane.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var root = new RootCommand("Drives the real game, with or without a window.") { Gallery(), Bench() };
        return root.Parse(arguments).Invoke();
    }

    private static Command Gallery()
    {
        var folder = new Argument<string>("DIR");
        var filter = new Argument<string>("FILTER") { Description = "Part of a picture's or an exhibit's name.", DefaultValueFactory = _ => "" };
        return Verb(
            new Command("gallery", "Saves contact sheets of the city, models, clips and screens, and every sound.") { folder, filter },
            given => GalleryVerb.Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter)));
    }

    private static Command Bench()
    {
        var window = new Option<bool>("--window") { Description = "Measure the figures that need drawing." };
        var only = new Option<string>("--only") { Description = "The start of one bench's name." };
        return Verb(
            new Command("bench", "Prints one line for each figure.") { window, only },
            given => BenchVerb.Run(given.GetValue(window), given.GetValue(only)));
    }

    private static Command Verb(Command command, Func<ParseResult, bool> run)
    {
        command.SetAction(given =>
        {
            try
            {
                return run(given) ? 0 : 1;
            }
            catch (PlaytestFailure failure)
            {
                Console.Error.WriteLine($"Failed: {failure.Message}");
                return 1;
            }
        });
        return command;
    }
}
