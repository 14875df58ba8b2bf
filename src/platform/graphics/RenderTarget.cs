using SkiaSharp;

namespace Morvane.Platform;

/// <summary>A texture that a camera draws into. It is clear until the first time that happens.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, _ => { })
{
    /// <summary>Set by the renderer: the picture where it lies on the graphics card.</summary>
    public SKImage? Drawn { get; set; }

    public override SKImage Image => Drawn ?? base.Image;
}
