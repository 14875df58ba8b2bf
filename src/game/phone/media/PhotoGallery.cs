namespace Tessavik;

/// <summary>Lists the PNG files of the photo folder.</summary>
public sealed class PhotoGallery : Component
{
    private const string path = PhoneFiles.Photos;

    /// <summary>The largest cameras in phones take 200 megapixels; anything beyond is no photo.</summary>
    private const long MostPixels = 200_000_000;

    /// <summary>Such a photo, even stored without compression.</summary>
    private const long MostBytes = MostPixels * 4 + 1024 * 1024;

    /// <summary>Some three times what a spare core decodes in a frame, so that only an unusually slow one is waited for.</summary>
    private const long BytesPerFrame = 400 * 1024, FewestFrames = 2;

    /// <summary>A row, whose child 0 shows the photo.</summary>
    public required Template imagePrefab;

    public required SceneObject parent;

    /// <summary>Carries the image that shows one photo large.</summary>
    public required SceneObject FullScreenPanel;

    private readonly Queue<(string File, Image Image)> unloaded = [];

    private (string File, Image Image, Task<Texture?> Picture, long DueFrame)? loading;

    /// <summary>Whether a row's photo is still to come: its row keeps the template's look until then.</summary>
    public bool IsLoading(Image image)
    {
        if (loading?.Image == image)
            return true;
        foreach (var (_, waiting) in unloaded)
        {
            if (waiting == image)
                return true;
        }
        return false;
    }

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

    // A large photo takes a second or more to decode, which would stall the game: a spare core decodes one at a time,
    // and none until the gallery is looked at.
    protected override void OnFrame()
    {
        // Taken at a frame that the file's size decides, never when the core happens to finish, or a replay would part.
        if (loading is { } done && Clock.FrameNumber >= done.DueFrame)
        {
            loading = null;
            if (done.Picture.GetAwaiter().GetResult() is not { } picture)
                Log.Warning($"The photo {done.File} cannot be loaded.");
            else if (done.Image.Owner.Exists())
                done.Image.Sprite = picture;
        }
        if (loading is not null || !parent.IsActive || !unloaded.TryDequeue(out var photo))
            return;
        var (width, height) = ((int)MathF.Ceiling(Display.Size.X), (int)MathF.Ceiling(Display.Size.Y));
        long due = Clock.FrameNumber + FewestFrames + SizeOf(photo.File) / BytesPerFrame;
        loading = (photo.File, photo.Image, Task.Run(() => Decode(photo.File, width, height)), due);
    }

    /// <summary>Nothing for what is too large to be read at all.</summary>
    private static long SizeOf(string file)
    {
        try
        {
            long bytes = new FileInfo(DataFiles.PathOf(file)).Length;
            return bytes <= MostBytes ? bytes : 0;
        }
        catch (IOException)
        {
            return 0;
        }
        catch (UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>At no more than the screen's size, which is the largest that the gallery shows it.</summary>
    private static Texture? Decode(string file, int width, int height)
    {
        try
        {
            using FileStream? bytes = DataFiles.OpenRead(file, MostBytes);
            return bytes is null ? null : Texture.Decode(bytes, width, height, MostPixels);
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
