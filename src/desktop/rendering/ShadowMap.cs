using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>The depth of the world as the sun sees it, over the space in front of a camera.</summary>
internal sealed unsafe class ShadowMap
{
    private const uint Size = 2048;

    // Far enough toward the sun to take in the tallest tower that can shade the view.
    private const float TowardSun = 260f;

    private readonly GL gl;
    private readonly uint framebuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        gl.BindTexture(TextureTarget.Texture2D, Texture = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.Configure(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Matrix4x4 WorldToTexture => WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public float TexelMetres { get; private set; }

    public void Cover(Pose eye, Atmosphere atmosphere)
    {
        float reach = atmosphere.ShadowReach, depth = TowardSun + 3f * reach;
        Quaternion toSunSpace = Quaternion.Looking(-atmosphere.ToSun).Inverted;
        Vector3 centre = toSunSpace * (eye.Position + eye.Forward * (0.8f * reach));

        // Moving only by whole texels keeps shadow edges from crawling as the camera moves.
        TexelMetres = 2f * reach / Size;
        centre = Vector3.Round(centre / TexelMetres) * TexelMetres;
        WorldToClip = Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1f / reach, 1f / reach, 1f / depth);
    }

    public void BeginDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
