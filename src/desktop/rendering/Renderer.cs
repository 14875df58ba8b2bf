using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Morvane.Platform.Texture;

namespace Morvane.Desktop;

/// <summary>Draws a whole frame into the window: render targets, the main camera's view, and the widgets over it.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    public const int StencilBits = 8;

    private readonly GL gl;
    private readonly GRContext skia;
    private readonly BatchPainter painter;
    private readonly Texture clouds = Cloudscape.Paint();
    private readonly ResourceCache<RenderTarget, TargetBuffer> targets;
    private readonly bool isSoftware;
    private ViewBuffer? screen;
    private SKSurface? widgetSurface;

    public Renderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        isSoftware = EdgeSmoother.IsNeeded(gl);

        // Under GLX the loader answers for any name, so Skia would wrongly take EGL to be in use.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));

        // Given stencils, it draws paths through a multisampled atlas, for which a software driver must first finish the whole view.
        skia = GRContext.CreateGl(functions, new GRContextOptions { AvoidStencilBuffers = isSoftware })
            ?? throw new NoDisplayException(NoDisplayException.NoOpenGl);
        targets = new ResourceCache<RenderTarget, TargetBuffer>(
            target => new TargetBuffer(target, new ViewBuffer(gl, target.Width, target.Height), skia));
        painter = new BatchPainter(gl, Statistics, target => targets[target].Buffer.Texture);
        clouds.Prepare();
    }

    public DrawStatistics Statistics { get; } = new();

    // The first screen has no world behind it, and need not wait for these.
    private WorldRenderer World => field ??= new WorldRenderer(gl, painter, clouds);

    private EdgeSmoother Smoother => field ??= new EdgeSmoother(gl);

    /// <summary>A still is worth multisampling however long that takes.</summary>
    public void Draw(int width, int height, bool isStill = false)
    {
        Statistics.DrawCalls = Statistics.Triangles = Statistics.Batches = Statistics.ShaderChanges = 0;
        bool isMultisampled = isStill || !isSoftware;
        if (screen is null || (screen.Width, screen.Height, screen.IsMultisampled) != (width, height, isMultisampled))
            Resize(width, height, isMultisampled);

        foreach (Camera camera in Camera.Running)
        {
            if (camera.Target is { } target)
                World.Draw(camera, targets[target].Buffer, topRowFirst: true);
        }
        Camera? main = Camera.Main;
        Colour? blank = main is null ? Colour.Black : Drawable.Running.Count == 0 ? main.Background : null;
        if (blank is null)
        {
            World.Draw(main!, screen!, topRowFirst: false);

            // The widgets are laid out while the world's pixels are filled, and only then are put in the window, over the world.
            gl.Flush();
        }
        skia.ResetContext();
        if (blank is { } colour)
            widgetSurface!.Canvas.Clear(colour.ToSkia());
        Screens.Paint(widgetSurface!.Canvas);
        if (blank is null)
        {
            PrepareToCopy();
            if (isMultisampled)
                screen!.CopyToWindow();
            else
                Smoother.CopyToWindow(screen!);
            skia.ResetContext();
        }
        skia.Flush();
        painter.EndFrame();
        targets.EndFrame();
    }

    public void Finish() => gl.Finish();

    // Laying out the widgets may have left the context clipped, masked or pointed at another texture unit.
    private void PrepareToCopy()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        gl.Viewport(0, 0, (uint)screen!.Width, (uint)screen.Height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }

    /// <summary>The frame just drawn.</summary>
    public Texture ReadWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Texture upsideDown = Read(screen!.Width, screen.Height, SKColorType.Rgb888x);
        return new Texture(upsideDown.Width, upsideDown.Height, canvas =>
        {
            canvas.Scale(1f, -1f, 0f, upsideDown.Height / 2f);
            canvas.DrawImage(upsideDown.Image, 0f, 0f, SKSamplingOptions.Default);
        });
    }

    public Texture Photograph(Camera camera, int width, int height)
    {
        using var buffer = new ViewBuffer(gl, width, height);
        World.Draw(camera, buffer, topRowFirst: true);
        return Read(width, height, SKColorType.Rgba8888);
    }

    public void Dispose()
    {
        widgetSurface?.Dispose();
        skia.AbandonContext();
        skia.Dispose();
    }

    private Texture Read(int width, int height, SKColorType layout)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, layout, SKAlphaType.Premul));
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        return Texture.From(SKImage.FromBitmap(pixels));
    }

    private void Resize(int width, int height, bool isMultisampled)
    {
        screen?.Dispose();
        widgetSurface?.Dispose();
        screen = new ViewBuffer(gl, width, height, isMultisampled);
        using var window = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8));
        widgetSurface = SKSurface.Create(skia, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>A render target's buffer, lent to the widgets as an image without a copy.</summary>
    private sealed class TargetBuffer : IDisposable
    {
        private readonly RenderTarget target;

        public TargetBuffer(RenderTarget target, ViewBuffer buffer, GRContext skia)
        {
            (this.target, Buffer) = (target, buffer);
            using var texture = new GRBackendTexture(
                buffer.Width, buffer.Height, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, buffer.Texture, (uint)GLEnum.Rgba8));
            target.Drawn = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
        }

        public ViewBuffer Buffer { get; }

        public void Dispose()
        {
            target.Drawn?.Dispose();
            target.Drawn = null;
            Buffer.Dispose();
        }
    }
}
