using SkiaSharp;

namespace Morvane.Platform;

/// <summary>Every running screen: lays them out, finds what lies under a point, and paints them.</summary>
public static class Screens
{
    private static readonly List<Widget> Laid = [];
    private static readonly List<(Screen Screen, (bool, float) Rank)> Ranked = [];
    private static readonly SKRoundRect ClipShape = new();
    private static readonly PaintCache Cache = new();
    private static readonly Action<SKCanvas, Widget, SKPoint> PaintBranch =
        static (canvas, widget, shift) => Paint(canvas, widget.Order, widget.EndOrder, shift, usesCache: false);

    /// <summary>The active widgets as of the last layout, from back to front.</summary>
    public static IReadOnlyList<Widget> Widgets => Laid;

    /// <summary>How many parts of the screens the last paint drew from pictures kept of them, rather than widget by widget.</summary>
    public static int PicturesDrawn => Cache.Drawn;

    /// <summary>The frontmost modal panel as of the last layout.</summary>
    public static Widget? Modal { get; private set; }

    internal static List<Screen> Running { get; } = [];

    internal static long Pass { get; private set; }

    internal static bool FreesPointer { get; private set; }

    internal static int FirstReachable => Modal?.Order ?? 0;

    /// <summary>Runs at the end of every frame; call it sooner only to measure something that was just built or shown.</summary>
    public static void Arrange()
    {
        Pass++;
        Laid.Clear();
        (Modal, FreesPointer) = (null, false);
        Camera? camera = Camera.Main;
        foreach (Screen screen in Running)
        {
            (bool, float) rank = screen.Rank(camera);
            int place = Ranked.Count;
            while (place > 0 && Ranked[place - 1].Rank.CompareTo(rank) > 0)
                place--;
            Ranked.Insert(place, (screen, rank));
        }
        foreach (var (screen, _) in Ranked)
            screen.Arrange(camera);
        Ranked.Clear();
        ConcealBlocked();
    }

    /// <summary>The widget that stops the pointer at a point in pixels. A modal panel stops it everywhere.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (int i = Laid.Count - 1; i >= FirstReachable; i--)
        {
            Widget widget = Laid[i];
            if (widget is { BlocksPointer: true, IsRunning: true, Setting: { IgnoresPointer: false, Alpha: > 0f } } && widget.Covers(point))
                return widget;
        }
        return Modal;
    }

    public static void Paint(SKCanvas canvas)
    {
        int saved = canvas.Save();
        Cache.Survey(Laid, canvas.Context);
        Paint(canvas, 0, Laid.Count, default, usesCache: true);
        canvas.RestoreToCount(saved);
        Cache.Tidy();
    }

    internal static int Enlist(Widget widget)
    {
        if (widget.IsModal)
            Modal = widget;
        FreesPointer |= widget.IsModal || widget.FreesPointer;
        Laid.Add(widget);
        return Laid.Count - 1;
    }

    // Only now is it known which panel is in front, and so what lies behind it.
    private static void ConcealBlocked()
    {
        for (int i = 0; i < FirstReachable; i++)
        {
            Widget widget = Laid[i];
            if ((!widget.NeedsFreePointer && !widget.HidesWhenBlocked) || widget.EndOrder > FirstReachable)
                continue;
            widget.Conceal();
            i = widget.EndOrder - 1;
        }
    }

    /// <param name="shift">Moves everything on the canvas by so many pixels.</param>
    private static void Paint(SKCanvas canvas, int first, int end, SKPoint shift, bool usesCache)
    {
        for (int i = first; i < end; i++)
        {
            Widget widget = Laid[i];
            if (usesCache && Cache.Draw(canvas, widget, PaintBranch))
            {
                i = widget.EndOrder - 1;
                continue;
            }
            bool isVisible = widget.IsVisible;
            if (isVisible)
            {
                Matrix3x2 m = widget.Setting.ToPixels;
                canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31 + shift.X, m.M12, m.M22, m.M32 + shift.Y, 0f, 0f, 1f));
                if (widget.IsRunning)
                    widget.Guard(canvas, static (painted, on) => ((Widget)painted).Paint(on, ((Widget)painted).Setting.Alpha));
            }
            if (!widget.Clips)
                continue;
            if (isVisible)
            {
                canvas.Save();
                widget.ClipTo(canvas, ClipShape);
                Paint(canvas, i + 1, widget.EndOrder, shift, usesCache);
                canvas.Restore();
            }
            i = widget.EndOrder - 1;
        }
    }
}
