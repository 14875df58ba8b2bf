namespace Morvane.Content;

public static partial class Theme
{
    /// <summary>The name of a panel or page.</summary>
    public static Label Title(this Widget parent, string text, float size = 34f) => parent.Write(text, size, Weight.Bold, Bright);

    public static Label Heading(this Widget parent, string text, float size = 21f) => parent.Write(text, size, Weight.SemiBold, Bright);

    /// <summary>Running text, which wraps. In a row it takes the spare room.</summary>
    public static Label Text(this Widget parent, string text, float size = 17f)
    {
        Label label = parent.Write(text, size, Weight.Regular, Colour.Mix(Bright, Muted, 0.45f));
        label.Wraps = true;
        return label.Growing(parent.Inside.Layout is LineLayout { IsColumn: false } ? 1f : 0f);
    }

    public static Label Caption(this Widget parent, string text, float size = 14f) => parent.Write(text, size, Weight.Regular, Muted);

    /// <summary>Small spaced capitals that head a section.</summary>
    public static Label Overline(this Widget parent, string text)
    {
        Label label = parent.Write(text.ToUpperInvariant(), 13f, Weight.Bold, Accent);
        label.Tracking = 0.1f;
        return label;
    }

    /// <summary>Bold outlined text that reads over the world and lets the pointer through.</summary>
    public static Label HudText(this Widget parent, string text, float size = 22f)
    {
        Label label = parent.Write(text, size, Weight.Bold, Colour.White);
        (label.Outline, label.BlocksPointer) = (Night.WithAlpha(0.85f), false);
        return label.Centred();
    }

    /// <summary>A hint or a line of speech on a dark plate, which wraps to its column.</summary>
    public static Label Hint(this Widget parent, string text, float size = 18f)
    {
        Label label = parent.Write(text, size, Weight.SemiBold, Bright);
        (label.Plate, label.Radius, label.Wraps, label.BlocksPointer) = (Smoke, ControlRadius, true, false);
        return label.Centred().Spaced(new Edges(0f, 6f));
    }

    /// <summary>A small coloured pill, such as "NEW" or a count. Its label is child 0.</summary>
    public static Image Tag(this Widget parent, string text, Colour? colour = null)
    {
        Image pill = parent.Shape(colour ?? Accent, Round).Named("Tag").Aligned(Anchor.Centre).Sized(0f, 22f).AsRow(0f, new Edges(7f, 0f));
        pill.Write(text, 13f, Weight.Bold, InkOn(pill.Colour));
        return pill;
    }

    /// <summary>A key drawn as its cap, or a mouse with that button lit.</summary>
    public static Image KeyHint(this Widget parent, Key key, float size = 24f)
    {
        Image cap = parent.Shape(Bright, size * 0.25f).Named("Key").Aligned(Anchor.Centre).Sized(0f, size);
        cap.Bordered(Night.WithAlpha(0.3f)).FadesTo = Colour.Mix(Bright, Muted, 0.55f);
        if (key >= Key.MouseLeft)
        {
            cap.Sized(size).Icon(key == Key.MouseLeft ? Icons.MouseLeft : key == Key.MouseRight ? Icons.MouseRight : Icons.MouseMiddle, size - 4f, Night);
            return cap;
        }
        string caption = key.Caption();
        cap.Write(caption, size * 0.56f, Weight.Bold, Night).Centred();
        return caption.Length == 1 ? cap.Sized(size) : cap.AsRow(0f, new Edges(size * 0.27f, 0f));
    }

    /// <summary>Tells the player of keys that have no button of their own: <c>hud.Legend("Move", Key.W, Key.A, Key.S, Key.D)</c>.</summary>
    public static Widget Legend(this Widget parent, string action, params Key[] keys)
    {
        Image row = parent.Shape(Haze, 8f).Named(action).Aligned(Anchor.Left).AsRow(3f, new Edges(3f, 3f, 9f, 3f));
        (row.IgnoresPointer, row.HidesWhenBlocked) = (true, true);
        foreach (Key key in keys)
            row.KeyHint(key, 19f);
        row.Heading(action, 13f).Spaced(new Edges(3f, 0f, 0f, 0f));
        return row;
    }

    public static Label Centred(this Label label) => label.Set(Anchor.Centre);

    /// <summary>Where the text sits in its rectangle.</summary>
    public static Label Set(this Label label, Anchor align)
    {
        label.Align = align;
        return label;
    }

    public static Label Coloured(this Label label, Colour colour)
    {
        label.Colour = colour;
        return label;
    }

    /// <summary>Dark or light, whichever reads on that colour.</summary>
    public static Colour InkOn(Colour ground) => 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.55f ? Night : Bright;

    private static Label Write(this Widget parent, string text, float size, Weight weight, Colour colour) => parent.Add("Text", new Label
    {
        Text = text,
        FontSize = size,
        Weight = weight,
        Colour = colour,
        Align = parent is Panel { IsDialogue: true } ? Anchor.Centre : Anchor.Left,
    });
}
