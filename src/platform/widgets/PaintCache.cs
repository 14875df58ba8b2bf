using System.Reflection;
using SkiaSharp;

namespace Morvane.Platform;

/// <summary>
/// Keeps a picture of each part of the screens that has looked the same for a few frames, and draws that in one go rather than
/// widget by widget. Most of a HUD stands still while the world moves behind it, and a driver pays for every separate draw.
/// </summary>
internal sealed class PaintCache
{
    // A part must look the same in this many paints in a row before its picture is worth making.
    private const int StillPaints = 3;

    // Pictures not drawn in this many passes are let go.
    private const int UnusedPasses = 120;

    // Parts of fewer widgets gain nothing, and parts much larger than what they cover would only move empty pixels about.
    private const int FewestPainters = 3;
    private const float MostSpareArea = 1.5f;
    private const float SpareAreaAllowed = 64f * 64f;

    // A picture's sides are rounded up to this, so that one that grows a little keeps its surface.
    private const int SurfaceStep = 32;

    private static readonly Dictionary<Type, bool> TellsItsLook = [];

    private readonly Dictionary<Widget, Picture> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Widget> unused = [];
    private Part[] parts = [];
    private GRRecordingContext? madeIn;
    private long tidiedIn;

    /// <summary>How many branches the last paint drew from their pictures.</summary>
    public int Drawn { get; private set; }

    /// <summary>Works out, for every laid widget, how its whole branch looks and what it covers.</summary>
    public void Survey(List<Widget> laid, GRRecordingContext? context)
    {
        if (!ReferenceEquals(context, madeIn))
        {
            Clear();
            madeIn = context;
        }
        Drawn = 0;
        if (parts.Length < laid.Count)
            parts = new Part[Math.Max(laid.Count, parts.Length * 2)];
        for (int i = laid.Count - 1; i >= 0; i--)
        {
            Widget widget = laid[i];
            ref Part part = ref parts[i];
            var look = new HashCode();
            part.IsSteady = Describe(widget, ref look);
            part.Ink = widget.IsVisible && widget.IsRunning ? widget.InkBounds() : SKRect.Empty;
            part.Painters = part.Ink.IsEmpty ? 0 : 1;
            part.InkArea = part.Ink.Width * part.Ink.Height;
            for (int child = i + 1; child < widget.EndOrder; child = laid[child].EndOrder)
            {
                ref Part below = ref parts[child];
                look.Add(below.Look);
                part.IsSteady &= below.IsSteady;
                part.Ink = part.Ink.IsEmpty ? below.Ink : below.Ink.IsEmpty ? part.Ink : SKRect.Union(part.Ink, below.Ink);
                (part.Painters, part.InkArea) = (part.Painters + below.Painters, part.InkArea + below.InkArea);
            }
            part.Look = look.ToHashCode();
        }
    }

    /// <summary>Draws a widget's branch from its picture, making the picture first when the branch has held still long enough.</summary>
    /// <returns>False when the branch must be painted widget by widget.</returns>
    public bool Draw(SKCanvas canvas, Widget widget, Action<SKCanvas, Widget, SKPoint> paint)
    {
        ref Part part = ref parts[widget.Order];
        if (!part.IsSteady || part.Painters < FewestPainters)
            return false;
        SKRect ink = part.Ink;
        SKRectI bounds = SKRectI.Intersect(
            new SKRectI((int)MathF.Floor(ink.Left), (int)MathF.Floor(ink.Top), (int)MathF.Ceiling(ink.Right), (int)MathF.Ceiling(ink.Bottom)),
            canvas.DeviceClipBounds);
        if (bounds.IsEmpty)
            return false;
        float area = (float)bounds.Width * bounds.Height;
        if (area > part.InkArea * MostSpareArea + SpareAreaAllowed)
            return false;
        if (!pictures.TryGetValue(widget, out Picture? picture))
            pictures[widget] = picture = new Picture();
        picture.LastPass = Screens.Pass;
        if (picture.Look != part.Look || picture.Bounds != bounds)
        {
            (picture.Look, picture.Bounds, picture.StillPaints) = (part.Look, bounds, 1);
            picture.Drop();
            return false;
        }
        if (picture.Image is null)
        {
            if (++picture.StillPaints < StillPaints || !picture.Make(bounds, widget, paint))
                return false;
        }
        Drawn++;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture.Image, SKRect.Create(bounds.Width, bounds.Height), bounds, SKSamplingOptions.Default);
        canvas.Restore();
        return true;
    }

    /// <summary>Lets go of the pictures of widgets that are no longer drawn.</summary>
    public void Tidy()
    {
        if (Screens.Pass - tidiedIn < UnusedPasses)
            return;
        tidiedIn = Screens.Pass;
        foreach (var (widget, picture) in pictures)
        {
            if (Screens.Pass - picture.LastPass > UnusedPasses || widget.IsDestroyed)
                unused.Add(widget);
        }
        foreach (Widget widget in unused)
        {
            pictures[widget].Dispose();
            pictures.Remove(widget);
        }
        unused.Clear();
    }

    public void Clear()
    {
        foreach (Picture picture in pictures.Values)
            picture.Dispose();
        pictures.Clear();
    }

    private static bool Describe(Widget widget, ref HashCode look)
    {
        Setting setting = widget.Setting;
        bool isPainted = widget.IsVisible && widget.IsRunning;
        look.Add(isPainted);
        look.Add(setting.ToPixels);
        look.Add(setting.Alpha);
        look.Add(setting.PixelsPerUnit);
        look.Add(widget.LaidSize);
        look.Add(widget.Clips);
        look.Add(widget.Radius);
        return !isPainted || (TellsLook(widget.GetType()) && widget.AddLook(ref look));
    }

    // A widget that paints itself in its own way, and does not say what that depends on, must be painted afresh each time.
    private static bool TellsLook(Type type)
    {
        if (TellsItsLook.TryGetValue(type, out bool tells))
            return tells;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        Type painter = type.GetMethod(nameof(Widget.Paint), Own, [typeof(SKCanvas), typeof(float)])!.DeclaringType!;
        Type teller = type.GetMethod(nameof(Widget.AddLook), Own, [typeof(HashCode).MakeByRefType()])!.DeclaringType!;
        return TellsItsLook[type] = teller == painter || teller.IsSubclassOf(painter);
    }

    private struct Part
    {
        public int Look;
        public bool IsSteady;
        public SKRect Ink;
        public float InkArea;
        public int Painters;
    }

    private sealed class Picture : IDisposable
    {
        private SKSurface? surface;
        private SKSizeI room;

        public int Look { get; set; }

        public SKRectI Bounds { get; set; }

        public int StillPaints { get; set; }

        public long LastPass { get; set; }

        public SKImage? Image { get; private set; }

        /// <summary>
        /// Paints the picture in memory even when the screens are drawn by the graphics card: a software driver made the widgets'
        /// pass wait for the whole world to be drawn, in nearly every frame, while such pictures were surfaces that it drew into.
        /// </summary>
        public bool Make(SKRectI bounds, Widget widget, Action<SKCanvas, Widget, SKPoint> paint)
        {
            if (surface is null || room.Width < bounds.Width || room.Height < bounds.Height)
            {
                surface?.Dispose();
                room = new SKSizeI(Rounded(bounds.Width), Rounded(bounds.Height));
                surface = SKSurface.Create(new SKImageInfo(room.Width, room.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                if (surface is null)
                    return false;
            }
            SKCanvas canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            int saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(bounds.Width, bounds.Height));
            paint(canvas, widget, new SKPoint(-bounds.Left, -bounds.Top));
            canvas.RestoreToCount(saved);
            Image = surface.Snapshot();
            return Image is not null;
        }

        /// <summary>Forgets the picture but keeps its surface to paint the next one on.</summary>
        public void Drop()
        {
            Image?.Dispose();
            Image = null;
        }

        public void Dispose()
        {
            Drop();
            surface?.Dispose();
            surface = null;
        }

        private static int Rounded(int side) => (side + SurfaceStep - 1) / SurfaceStep * SurfaceStep;
    }
}
