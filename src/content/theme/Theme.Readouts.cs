using SkiaSharp;

namespace Morvane.Content;

// Parts that show a value. Each returns the whole, to place and hide, with the piece that the game changes.
public static partial class Theme
{
    private static Texture Band => field ??= new Texture(256, 1, canvas =>
    {
        SKColor dark = Night.WithAlpha(0.75f).ToSkia(), clear = dark.WithAlpha(0);
        using SKShader fade = SKShader.CreateLinearGradient(default, new(256f, 0f), [clear, dark, dark, clear], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    /// <summary>A bar that spans its column, or the width it is given.</summary>
    public static Readout<Image> ProgressBar(this Widget parent, float fill = 1f, Colour? colour = null, float height = 14f)
    {
        Image track = parent.Shape(Sunken, Round).Named("Bar").Bordered().Sized(0f, height);
        Image bar = track.Shape(colour ?? Accent, Round).Named("Fill").Spaced(height > 9f ? 2f : 1f);
        (bar.Fill, track.IgnoresPointer) = (fill, true);
        return new Readout<Image>(track, bar);
    }

    /// <summary>An icon and a bar on a dark pill, for health, stamina or fuel.</summary>
    public static Readout<Image> Meter(this Widget parent, Texture icon, Colour colour, float width = 240f)
    {
        Image pill = parent.Shape(Smoke, Round).Named("Meter").Sized(width, 30f).AsRow(7f, new Edges(9f, 0f));
        pill.Icon(icon, 20f, colour);
        return new Readout<Image>(pill, pill.ProgressBar(1f, colour).Growing().Value);
    }

    /// <summary>A ring that fills clockwise.</summary>
    public static Readout<Image> Ring(this Widget parent, float size, Colour? colour = null, float width = 6f)
    {
        Image track = parent.Shape(Colour.Clear, Round).Named("Ring").Bordered(Sunken, width).Sized(size);
        Image arc = track.Shape(Colour.Clear, Round).Named("Fill").Bordered(colour ?? Accent, width);
        arc.FillStyle = FillStyle.Radial;
        return new Readout<Image>(track, arc);
    }

    /// <summary>An icon and an amount on a dark pill: coins, cash, a timer, ammunition.</summary>
    public static Readout<Label> Chip(this Widget parent, Texture icon, string text = "0", Colour? colour = null)
    {
        Image pill = parent.Shape(Smoke, Round).Named("Chip").Bordered().Aligned(Anchor.Centre).Sized(0f, 40f);
        pill.AsRow(8f, new Edges(8f, 0f, 16f, 0f)).Icon(icon, 26f, colour);
        return new Readout<Label>(pill, pill.Write(text, 19f, Weight.Bold, Bright));
    }

    /// <summary>A socket with a star in it; show or hide the star's object to earn it.</summary>
    public static Readout<Image> Star(this Widget parent, bool isEarned = true, float size = 72f)
    {
        Image socket = parent.Icon(Icons.Star, size, Colour.Mix(Night, Muted, 0.25f).WithAlpha(0.85f)).Named("Star");
        Image star = socket.Icon(Icons.GoldStar, size);
        star.Owner.IsShown = isEarned;
        star.Entering(fromScale: 2.2f, seconds: 0.3f);
        return new Readout<Image>(socket, star);
    }

    /// <summary>A message that drops in at the top of the screen whenever it is shown, and never takes the pointer.</summary>
    public static Readout<Label> Banner(this Widget parent, string text, Texture? icon = null, string? overline = null, Colour? colour = null)
    {
        Image card = parent.Shape(Surface, CardRadius - 2f).Named("Banner").Bordered().At(Anchor.Top, 0f, 100f);
        card.AsRow(14f, new Edges(icon is null ? 26f : 14f, 12f, 26f, 12f)).IgnoresPointer = true;
        card.Entering(fromScale: 0.85f);
        if (icon is not null)
            card.Emblem(icon, colour ?? Palette.Orange);
        Widget words = card.Column(0f, gather: 0.5f);
        if (overline is not null)
            words.Overline(overline);
        return new Readout<Label>(card, words.Heading(text));
    }

    /// <summary>Huge words on a band across the screen, such as "Mission passed".</summary>
    public static Readout<Label> Headline(this Widget parent, string text, Colour? colour = null)
    {
        Widget band = parent.Group("Headline").At(new Anchor(0.5f, 0.72f)).Sized(1000f, 104f);
        band.IgnoresPointer = true;
        band.Entering(fromScale: 1.4f, seconds: 0.3f);
        band.Icon(Band).Sized(0f).Fit = SpriteFit.Stretch;
        return new Readout<Label>(band, band.HudText(text, 60f).Coloured(colour ?? Accent));
    }

    /// <summary>A speech bubble, which stands at the foot of its parent and grows upward.</summary>
    public static Readout<Label> Bubble(this Widget parent, string text)
    {
        Widget bubble = parent.Group("Bubble").At(Anchor.Bottom, 0f, 10f).AsRow();
        bubble.Shape(Bright, 2f).At(Anchor.Bottom, 0f, -6f).Sized(14f).Owner.LocalAngles = new Vector3(0f, 0f, 45f);
        Image body = bubble.Shape(Bright, ControlRadius).AsRow(0f, new Edges(14f, 8f));
        bubble.Entering(fromScale: 0.5f);
        return new Readout<Label>(bubble, body.Write(text, 18f, Weight.Bold, Night));
    }
}
