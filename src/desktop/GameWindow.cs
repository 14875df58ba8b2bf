using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>The window: it feeds the engine its input and shows what the engine holds.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int LeastWidth = 960, LeastHeight = 540;
    private const string Title = "Morvane";

    private readonly SDL_Window* window;
    private readonly Renderer renderer;
    private readonly WindowEvents events;

    private GameWindow(SDL_Window* window)
    {
        this.window = window;
        renderer = new Renderer(name => SDL_GL_GetProcAddress(name));
        events = new WindowEvents(window);
        (Display.Photographer, Display.Statistics) = (renderer.Photograph, renderer.Statistics);
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SetIcon(WindowIcon.Paint());
        Measure();
    }

    public DrawStatistics Statistics => renderer.Statistics;

    /// <summary>With <paramref name="followsDesktopScale"/> it is as much larger as the player has made the rest of the desktop.</summary>
    /// <exception cref="NoDisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height, bool followsDesktopScale = false)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException(NoDisplayException.NoDisplay);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        if (OperatingSystem.IsMacOS())
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, Renderer.StencilBits);
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        float scale = followsDesktopScale ? DesktopScale(width, height) : 1f;
        SDL_Window* window = SDL_CreateWindow(Title, (int)(width * scale), (int)(height * scale), Flags);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new NoDisplayException(NoDisplayException.NoOpenGl);
        SDL_GL_SetSwapInterval(1);
        return new GameWindow(window);
    }

    /// <summary>
    /// Shows one sentence in a box of the desktop's own, and waits until the player closes it. False when there is no
    /// display to show it on.
    /// </summary>
    public static bool Tell(string sentence)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;
        try
        {
            return SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy")
                && SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, sentence, null);
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>Posts what the player has done since the last call.</summary>
    public void PumpEvents()
    {
        events.Pump();
        Measure();
    }

    public void Draw()
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        renderer.Draw((int)Display.Size.X, (int)Display.Size.Y);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Waits until the graphics card has done all that it was asked.</summary>
    public void Finish() => renderer.Finish();

    /// <summary>Draws a frame and returns its picture.</summary>
    public Texture Capture()
    {
        renderer.Draw((int)Display.Size.X, (int)Display.Size.Y, isStill: true);
        Texture picture = renderer.ReadWindow();
        SDL_GL_SwapWindow(window);
        return picture;
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);

        // The driver resizes its buffers only at the next swap.
        SDL_GL_SwapWindow(window);
        Measure();
    }

    public void Dispose()
    {
        (Display.Photographer, Display.Statistics) = (null, null);
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Windows and X11 size windows in pixels, however dense the monitor's are. The window must still fit on it.</summary>
    private static float DesktopScale(int width, int height)
    {
        const float MostOfDesktop = 0.9f;
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return 1f;
        float fitting = MostOfDesktop * MathF.Min(room.w / (float)width, room.h / (float)height);
        return MathF.Max(1f, MathF.Min(SDL_GetDisplayContentScale(display), fitting));
    }

    private void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0)
            Display.Size = new Vector2(width, height);
    }

    private void SetIcon(Texture icon)
    {
        using SKPixmap pixels = icon.Image.PeekPixels();
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
