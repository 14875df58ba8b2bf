using SkiaSharp;

namespace Morvane.Platform;

/// <summary>A timed film that is drawn by code, with an optional sound track.</summary>
/// <param name="paint">Draws the picture of a moment, in seconds, on a canvas of <see cref="Size"/>.</param>
public sealed class VideoClip(string name, float length, Action<SKCanvas, float> paint)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The size that the film is drawn for. It is scaled to whatever shows it.</summary>
    public Vector2 Size { get; init; } = new(1280f, 720f);

    public Sound? Sound { get; init; }

    /// <summary>One frame, for a thumbnail.</summary>
    public Texture Still(float seconds, int width, int height) => new(width, height, canvas => Paint(canvas, seconds, width, height));

    /// <summary>Fills the picture without stretching the film: what sticks out is cut off.</summary>
    internal void Paint(SKCanvas canvas, float seconds, int width, int height)
    {
        int saved = canvas.Save();
        canvas.Clear(SKColors.Black);
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(MathF.Max(width / Size.X, height / Size.Y));
        canvas.Translate(-Size.X / 2f, -Size.Y / 2f);
        paint(canvas, seconds);
        canvas.RestoreToCount(saved);
    }
}
