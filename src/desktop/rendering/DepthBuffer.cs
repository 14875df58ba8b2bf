using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>A texture of depths to draw into, and to compare against when it is sampled.</summary>
internal sealed unsafe class DepthBuffer
{
    private readonly GL gl;
    private readonly uint framebuffer;

    public DepthBuffer(GL gl, int width, int height)
    {
        this.gl = gl;
        gl.BindTexture(TextureTarget.Texture2D, Texture = gl.GenTexture());
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.Configure(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    /// <summary>Directs drawing to a square on the bottom edge.</summary>
    public void Open(int left, int size, bool clear)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(left, 0, (uint)size, (uint)size);
        if (!clear)
            return;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Directs drawing to a square anywhere, which may stand partly off the buffer.</summary>
    public void Aim(int left, int bottom, int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(left, bottom, (uint)size, (uint)size);
    }

    /// <summary>Takes a rectangle from the same place in another buffer.</summary>
    public void CopyFrom(DepthBuffer other, int left, int bottom, int width, int height) =>
        CopyFrom(other, (left, bottom), (left, bottom), width, height);

    /// <summary>Takes a rectangle from another buffer, whose corners are given as left and bottom.</summary>
    public void CopyFrom(DepthBuffer other, (int X, int Y) from, (int X, int Y) to, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other.framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            from.X, from.Y, from.X + width, from.Y + height, to.X, to.Y, to.X + width, to.Y + height,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }
}
