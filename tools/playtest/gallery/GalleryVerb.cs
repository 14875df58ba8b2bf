/*
 * Runs the exhibits on one shared test bed, giving each its own Studio so that the filter can also
 * match the exhibit's class name and take all its pictures.
 */
namespace Morvane.Playtest;

internal static class GalleryVerb
{
    /// <summary>Saves the pictures whose name, or whose exhibit's name, holds the filter.</summary>
    public static bool Run(string folder, string filter)
    {
        using var bed = new TestBed();
        int saved = 0;
        foreach (IExhibit exhibit in Catalogue.Of<IExhibit>())
        {
            var studio = new Studio(bed, folder, name => Matches(name) || Matches(exhibit.GetType().Name));
            exhibit.Show(studio);
            saved += studio.Saved;
        }
        bed.ThrowIfAnythingFailed();
        // Checked after the bed's failures, so a broken exhibit is not reported as a mistyped
        // filter.
        if (saved == 0)
            throw new PlaytestFailure($"nothing in the gallery is named like \"{filter}\"");
        return true;

        bool Matches(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);
    }
}
