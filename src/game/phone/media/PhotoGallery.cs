namespace Tessavik;

/// <summary>Lists the PNG files of the photo folder.</summary>
public sealed class PhotoGallery : Component
{
    private const string path = PhoneFiles.Photos;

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
        if (DataFiles.Read(photo.File) is { } bytes && Texture.Decode(bytes) is { } picture)
            photo.Image.Sprite = picture;
        else
            Log.Warning($"The photo {photo.File} cannot be loaded.");
    }
}
