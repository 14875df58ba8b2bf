namespace Tessavik;

/// <summary>Lists the PNG files of the photo folder.</summary>
public sealed class PhotoGallery : Component
{
    private const string path = PhoneFiles.Photos;

    /// <summary>The largest cameras in phones take 200 megapixels; anything beyond is no photo.</summary>
    private const long MostPixels = 200_000_000;

    /// <summary>Such a photo, even stored without compression.</summary>
    private const long MostBytes = MostPixels * 4 + 1024 * 1024;

    /// <summary>A row, whose child 0 shows the photo.</summary>
    public required Template imagePrefab;

    public required SceneObject parent;

    /// <summary>Carries the image that shows one photo large.</summary>
    public required SceneObject FullScreenPanel;

    private readonly Queue<(string File, Image Image)> unloaded = [];

    public void GetPhotoImages(Texture? sprite)
    {
        // A row whose photo could not be loaded would otherwise open an empty screen.
        if (sprite is null)
            return;
        FullScreenPanel.Get<Image>().Sprite = sprite;
        FullScreenPanel.Show();
    }

    protected override void OnStarted()
    {
        Log.Debug(path);
        DataFiles.CreateFolder(path);
        foreach (string file in DataFiles.List(path, "*.png"))
            unloaded.Enqueue((file, imagePrefab.Spawn(parent).ImageAt(0)));
    }

    // Decoding is slow, so it is one photo to a frame, and none until the gallery is looked at.
    protected override void OnFrame()
    {
        if (!parent.IsActive || !unloaded.TryDequeue(out var photo))
            return;
        if (Decode(photo.File) is { } picture)
            photo.Image.Sprite = picture;
        else
            Log.Warning($"The photo {photo.File} cannot be loaded.");
    }

    /// <summary>At no more than the screen's size, which is the largest that the gallery shows it.</summary>
    private static Texture? Decode(string file)
    {
        try
        {
            using FileStream? bytes = DataFiles.OpenRead(file, MostBytes);
            return bytes is null ? null : Texture.Decode(bytes, (int)MathF.Ceiling(Display.Size.X), (int)MathF.Ceiling(Display.Size.Y), MostPixels);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
