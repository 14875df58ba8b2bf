using System.Runtime.CompilerServices;

namespace Morvane.Platform;

/// <summary>A rounded rectangle of colour, or a tinted sprite. With a <see cref="RenderTarget"/> it shows a camera or a film.</summary>
public partial class Image : Widget
{
    public Image() => BlocksPointer = true;

    /// <summary>The shape's colour, or the sprite's tint.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>When set, the shape blends from <see cref="Colour"/> at its top to this at its bottom.</summary>
    public Colour? FadesTo { get; set; }

    /// <summary>The blend runs from left to right instead.</summary>
    public bool FadesSideways { get; set; }

    public Texture? Sprite { get; set; }

    public SpriteFit Fit { get; set; }

    public float BorderWidth { get; set; }

    public Colour BorderColour { get; set; } = Colour.White;

    /// <summary>How much of it shows, from 0 to 1. A radial fill also cuts the border, which makes a ring gauge.</summary>
    public float Fill
    {
        get;
        set => field = value > 0f ? MathF.Min(value, 1f) : 0f;
    } = 1f;

    public FillStyle FillStyle { get; set; }

    protected internal override float? InkMargin => BorderWidth + 1f;

    protected internal override bool AddLook(ref HashCode look)
    {
        // A camera's or a film's picture changes all the time.
        if (Sprite is RenderTarget)
            return false;
        look.Add(Colour);
        look.Add(FadesTo);
        look.Add(FadesSideways);
        look.Add(Sprite is null ? 0 : RuntimeHelpers.GetHashCode(Sprite));
        look.Add(Fit);
        look.Add(BorderWidth);
        look.Add(BorderColour);
        look.Add(Fill);
        look.Add(FillStyle);
        return true;
    }
}
