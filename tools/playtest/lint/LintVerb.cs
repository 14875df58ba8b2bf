/*
 * Loads every scene in turn, lets it settle, surveys its objects, and returns true only if no
 * fault was found. One Survey gathers results across all scenes, and Misplacements must wait for
 * the last of them, since a component class may be held by a single scene. A failure logged by the
 * bed throws at once and ends the run before any report.
 */
namespace Morvane.Playtest;

internal static class LintVerb
{
    /// <summary>Long enough for added scenes to arrive and pools to fill, and shorter than any timed change of scene.</summary>
    private const float SettleSeconds = 1.5f;

    public static bool Run()
    {
        using var bed = new TestBed();
        var survey = new Survey();
        foreach (SceneRecipe scene in TestBed.AllScenes)
        {
            bed.Restart();
            bed.Load(scene.Name);
            bed.RunSeconds(SettleSeconds);
            survey.CoverLoadedScenes();
            bed.ThrowIfAnythingFailed();
        }

        string[] faults = [.. survey.Faults, .. Misplacements(survey.Placed)];
        Array.ForEach(faults, Console.Error.WriteLine);
        Console.WriteLine($"{TestBed.AllScenes.Count} scenes, {survey.Placed.Count} component classes, {faults.Length} faults");
        return faults.Length == 0;
    }

    private static IEnumerable<string> Misplacements(HashSet<Type> placed)
    {
        // Compared with the list of reasons both ways: an absent class without a reason is a
        // fault, and so is a reason whose class has since been placed, renamed or removed.
        string[] absent =
        [
            .. typeof(Tags).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !placed.Contains(type))
                .Select(type => type.Name),
        ];
        return absent.Except(Unplaced.Reasons.Keys).Select(name => $"{name} is placed nowhere")
            .Concat(Unplaced.Reasons.Keys.Except(absent).Select(name => $"{name} is listed as unplaced, but is placed or gone"));
    }
}
