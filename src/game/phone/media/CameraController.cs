/*
 * Eases the running camera's field of view towards targetFOV in each frame and takes a photo there
 * when one was asked for. CaptureScreenshot only sets a flag, which OnFrame acts on once it has
 * chosen and zoomed the camera. TakePhoto shows the picture, adds a gallery row and hands the
 * encoded bytes to Write, which saves them on a thread of their own. The threads are kept in
 * writers until they are done, and OnDestroyed waits for those left.
 */
namespace Tessavik;

/// <summary>The camera app: it zooms the viewfinder, takes photos, and adds each to the gallery and the disk.</summary>
public sealed class CameraController : Component
{
    private const float PreviewSeconds = 2f;
    private const int FirstPhotoNumber = 10000, PhotoNumberEnd = 999999;
    private const string folder = PhoneFiles.Photos;

    public required Camera cFront, cBack;
    public required RenderTarget rt;

    /// <summary>Carries the image that shows a new photo for a moment.</summary>
    public required SceneObject screenShotPanel;

    public required Image recentSnapFR, recentSnapBK;

    /// <summary>A gallery row, whose child 0 shows the photo.</summary>
    public required Template imagePrefab;

    public SceneObject imageParent = null!;
    public required Button zoom05xButton, zoom1xButton, zoom5xButton, zoom10xButton;

    /// <summary>Kept out of the photos.</summary>
    public SceneObject? hideObject;

    public int captureWidth = 600, captureHeight = 800;
    public Format format = Format.PNG;
    public float zoomSpeed = 2f, minFOV = 30f, maxFOV = 100f, targetFOV = 70f;
    public float buttonScaleFactor = 1.35f;
    public Colour textSelectedColor = new(1f, 0f, 0f);

    /// <summary>By file name, so that a photo still on its way to the disk keeps its number.</summary>
    private readonly Dictionary<string, Thread> writers = [];

    /// <summary>
    /// Zoom finds the chosen button by exact equality, so a value that is not in this list
    /// highlights none. The default targetFOV of 70 matches zoom1xButton.
    /// </summary>
    private (Button Button, float FieldOfView)[] zooms = [];
    private Camera? currentCamera;
    private Texture? screenShot;
    /// <summary>
    /// Several requests before the next frame give one photo.
    /// </summary>
    private bool capture;

    public enum Format
    {
        JPG,
        PNG,
    }

    public void CaptureScreenshot() => capture = true;

    protected override void OnCreated() => cFront.Target = cBack.Target = rt;

    protected override void OnStarted()
    {
        zooms = [(zoom05xButton, 100f), (zoom1xButton, 70f), (zoom5xButton, 40f), (zoom10xButton, 30f)];
        foreach (var (button, fieldOfView) in zooms)
            button.Clicked += () => Zoom(fieldOfView);
        Zoom(targetFOV);
    }

    protected override void OnFrame()
    {
        // The back camera wins if both run. If neither does, the last one used is kept, so this is
        // null only until one has first run.
        currentCamera = cBack.IsRunning ? cBack : cFront.IsRunning ? cFront : currentCamera;
        if (currentCamera is null)
            return;
        // Covers a share of the remaining way: from 70 towards 30, at speed 2 and a frame of 0.02
        // seconds, the share is 0.04 and the next value 68.4.
        currentCamera.FieldOfView =
            Math.Clamp(Maths.Mix(currentCamera.FieldOfView, targetFOV, Clock.FrameTime * zoomSpeed), minFOV, maxFOV);
        if (capture)
            TakePhoto(currentCamera);
    }

    protected override void OnDestroyed()
    {
        // Without the wait, a photo taken just before the end might not be fully written.
        foreach (Thread writer in writers.Values)
            writer.Join();
    }

    private void Zoom(float chosen)
    {
        targetFOV = chosen;
        foreach (var (button, fieldOfView) in zooms)
        {
            float scale = fieldOfView == chosen ? buttonScaleFactor : 1f;
            button.Owner.LocalScale = new Vector3(scale, scale, 1f);
            button.Owner.FindBelow<Label>(includeHidden: true)?.Colour = fieldOfView == chosen ? textSelectedColor : Colour.White;
        }
    }

    private void TakePhoto(Camera camera)
    {
        capture = false;
        hideObject?.Hide();
        screenShot = camera.Photograph(captureWidth, captureHeight);
        hideObject?.Show();

        screenShotPanel.Get<Image>().Sprite = screenShot;
        screenShotPanel.Show();
        // Drops the timer of an earlier photo, which would hide this one too soon. With photos at
        // 0 and 1.5 seconds the panel goes at 3.5, not at 2.
        Cancel(DisableScreenShotSnap);
        After(PreviewSeconds, DisableScreenShotSnap);
        imagePrefab.Spawn(imageParent, row => row.ImageAt(0).Sprite = screenShot).Index = 0;
        Write(format == Format.PNG ? screenShot.ToPng() : screenShot.ToJpg());
    }

    private void Write(byte[] fileDataSnap)
    {
        // Removing entries during the loop is allowed for a Dictionary. A finished photo no longer
        // needs its entry, as its file is then found on the disk.
        foreach (var (written, writer) in writers)
        {
            if (!writer.IsAlive)
                writers.Remove(written);
        }

        // Draws again until the name is free in both places: a photo whose thread has not yet made
        // its file would be missed by the check of the disk alone.
        string file;
        do
            file = $"{folder}/IMG_{Dice.Shared.Whole(FirstPhotoNumber, PhotoNumberEnd)}.{format.ToString().ToLowerInvariant()}";
        while (writers.ContainsKey(file) || DataFiles.Exists(file));

        (writers[file] = new Thread(() =>
        {
            if (!DataFiles.Write(file, fileDataSnap, out string? failure))
                Log.Error($"The photo {file} cannot be written: {failure}");
        })).Start();
    }

    private void DisableScreenShotSnap()
    {
        screenShotPanel.Hide();
        recentSnapFR.Sprite = recentSnapBK.Sprite = screenShot;
    }
}
