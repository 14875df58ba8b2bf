namespace Morvane.Playtest;

internal static class GalleryVerb
{
    /// <summary>Saves the pictures whose name, or whose exhibit's name, holds the filter.</summary>
    public static bool Run(string folder, string filter)
    {
        using var bed = new TestBed();
        foreach (IExhibit exhibit in Catalogue.Of<IExhibit>())
            exhibit.Show(new Studio(bed, folder, name => Matches(name) || Matches(exhibit.GetType().Name)));
        bed.ThrowIfAnythingFailed();
        return true;

        bool Matches(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);
    }
}
