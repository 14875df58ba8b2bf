/*
 * Builds the command line of the playtest tool and turns each verb's result into an exit code.
 * Main gathers the commands, and the parser picks one and calls the action that Verb attached to
 * it, which reads the parsed values and passes them to a class such as RunVerb or BenchVerb. The
 * exit code matters beyond the shell: OwnProcess starts this same program again and takes 0 alone
 * as a pass.
 */
using System.CommandLine;

namespace Morvane.Playtest;

internal static class Program
{
    /// <summary>
    /// One instance serves both run and monkey, since a parse result is asked for a value by the
    /// option object itself. Without the option the seed is 1.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { Description = "The same seed replays exactly.", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// Null when left out, the value for which a TestBed keeps no diary.
    /// </summary>
    private static readonly Option<string> DiaryFile = new("--diary") { Description = "Write what happened to this file, to compare runs." };

    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Drives the real game, with or without a window.") { List(), Run(), Pictures(), Gallery(), Lint(), Monkey(), Bench() };
        return root.Parse(arguments).Invoke();
    }

    private static Command List() => Verb(new Command("list", "Names the playthroughs."), _ => RunVerb.List());

    private static Command Run()
    {
        var names = new Argument<string[]>("NAME") { Description = "Playthroughs, or all.", Arity = ArgumentArity.OneOrMore };
        var shots = new Option<string>("--shots") { Description = "Open the window and save a picture of each named moment here." };
        var size = new Option<string>("--size") { Description = "Of the window, such as 1024x768." };
        var layout = new Option<bool>("--layout") { Description = "Fail if anything on the screens overlaps or is cut off at a named moment." };
        // The arity demands at least one name, so the names are read as required, while shots,
        // diary and size come through as null when left out.
        return Verb(
            new Command("run", "Plays playthroughs, each in its own process.") { names, Seed, shots, size, layout, DiaryFile },
            given => RunVerb.Run(given.GetRequiredValue(names), new RunOptions(
                given.GetValue(Seed), given.GetValue(shots), given.GetValue(DiaryFile), given.GetValue(size), given.GetValue(layout))));
    }

    private static Command Pictures()
    {
        var folder = new Argument<string>("DIR") { Description = "Where they go.", DefaultValueFactory = _ => PicturesVerb.Folder };
        return Verb(
            new Command("pictures", "Plays the moments that the README shows, and saves them as JPEGs.") { folder },
            given => PicturesVerb.Run(given.GetRequiredValue(folder)));
    }

    private static Command Gallery()
    {
        var folder = new Argument<string>("DIR");
        var filter = new Argument<string>("FILTER") { Description = "Part of a picture's or an exhibit's name.", DefaultValueFactory = _ => "" };
        return Verb(
            new Command("gallery", "Saves contact sheets of the city, models, clips and screens, and every sound.") { folder, filter },
            given => GalleryVerb.Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter)));
    }

    private static Command Lint() =>
        Verb(new Command("lint", "Builds every scene and template, and reports what is left unwired or unplaced."), _ => LintVerb.Run());

    private static Command Monkey()
    {
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 1f };
        // Having a default, the scene can be read as required even when it is not typed.
        var scene = new Option<string>("--scene") { Description = "Where to play.", DefaultValueFactory = _ => SceneNames.GamePlay };
        var shots = new Option<string>("--shots") { Description = "Open the window and save a picture of a failure here." };
        return Verb(
            new Command("monkey", "Presses random keys, clicks and resizes, and watches for trouble.") { Seed, minutes, scene, shots, DiaryFile },
            given => MonkeyVerb.Run(
                given.GetValue(Seed), given.GetValue(minutes), given.GetRequiredValue(scene), given.GetValue(shots), given.GetValue(DiaryFile)));
    }

    private static Command Bench()
    {
        var window = new Option<bool>("--window") { Description = "Measure the figures that need drawing." };
        // When this is given, BenchVerb chooses by name alone and --window has no say.
        var only = new Option<string>("--only") { Description = "The start of one bench's name." };
        return Verb(
            new Command("bench", "Prints one line for each figure.") { window, only },
            given => BenchVerb.Run(given.GetValue(window), given.GetValue(only)));
    }

    /// <summary>
    /// Wraps a verb so that true ends the process with 0 and false with 1. A PlaytestFailure is a
    /// finding about the game rather than a crash, so it becomes one line on the error stream and
    /// 1; other exceptions are not caught here.
    /// </summary>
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
