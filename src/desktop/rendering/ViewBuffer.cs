using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>A surface to draw a view on, and the plain texture that it ends up in.</summary>
internal sealed unsafe class ViewBuffer : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint drawn, resolved, colour, depth;

    public ViewBuffer(GL gl, int width, int height, bool isMultisampled = true)
    {
        (this.gl, Width, Height, IsMultisampled) = (gl, width, height, isMultisampled);
        gl.BindTexture(TextureTarget.Texture2D, Texture = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.Configure(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);

        drawn = isMultisampled ? gl.GenFramebuffer() : resolved;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        if (isMultisampled)
            colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsMultisampled { get; }

    public uint Texture { get; }

    /// <param name="isUnderSky">
    /// The sky is to be drawn over every pixel left bare, so that a software driver, which fills a clear pixel by pixel, need not
    /// clear the colours. A graphics card clears them for next to nothing, and still does.
    /// </param>
    public void BeginDrawing(Colour background, bool isUnderSky)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        if (isUnderSky && !IsMultisampled)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
            return;
        }
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Averages the samples into the texture, and leaves that bound for reading.</summary>
    public void Resolve()
    {
        if (IsMultisampled)
            Copy(drawn, resolved);
    }

    public void CopyToWindow() => Copy(resolved, 0);

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([colour, depth]);
        gl.DeleteTexture(Texture);
    }

    private void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, IsMultisampled ? Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
