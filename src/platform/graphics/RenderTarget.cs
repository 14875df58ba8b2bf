using SkiaSharp;

namespace Morvane.Platform;

/// <summary>A texture that a camera or a video player draws into. It is clear until the first time that happens.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, _ => { })
{
    /// <summary>Set by the renderer: the picture where it lies on the graphics card.</summary>
    public SKImage? Drawn { get; set; }

    /// <summary>Set by a video player: draws the current frame on demand.</summary>
    internal Func<SKImage>? Film { get; set; }

    public override SKImage Image => Film?.Invoke() ?? Drawn ?? base.Image;
}
