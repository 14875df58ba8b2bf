/*
 * Owns one OpenGL texture from construction to Dispose, its sampling set once and its contents
 * replaced as needed. Bind selects it for drawing and converts an image to bytes only when it
 * differs from the last one given. Upload writes to whichever texture is bound, so this one must
 * be bound first, as Bind and the constructor leave it.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Morvane.Desktop;

/// <summary>A picture on the graphics card, with its smaller levels.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// Kept only to be compared by reference; the image is not disposed here.
    /// </summary>
    private SKImage? shown;

    public GpuTexture(GL gl, bool repeats)
    {
        this.gl = gl;
        gl.BindTexture(TextureTarget.Texture2D, Handle = gl.GenTexture());
        Configure(gl, GLEnum.LinearMipmapNearest, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void Configure(GL gl, GLEnum shrinking, GLEnum wrapping)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    /// <summary>Binds the texture, first uploading the image if it is not the one held.</summary>
    public void Bind(SKImage image)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (shown == image)
            return;
        shown = image;
        // Four bytes a pixel in RGBA order, as Upload declares them to OpenGL, with colours
        // already multiplied by alpha.
        using var pixels = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        Upload(image.Width, image.Height, pixels.GetPixelSpan());
    }

    public void Upload(int width, int height, ReadOnlySpan<byte> rgba)
    {
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        // The smaller levels derive from level 0, so each upload must rebuild them for the
        // mipmapped filter.
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
