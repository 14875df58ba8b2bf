/*
 * Supplies the plates, captions, lists, buttons and keys that apps are put together from, with the
 * colours and corners they share. The widget helpers are extension members: they are called on the
 * parent, add to it, and return what they built so that the caller can go on adjusting it. Larger
 * parts are made of smaller ones, as Entry is of Plate and Note, while RoundButton and Pill take
 * their colours from Filled.
 */
namespace Morvane.Content;

/// <summary>What the phone's apps are made from.</summary>
public static class PhoneParts
{
    public const float Inset = 14f, Corner = 18f, KeyCorner = 20f;

    public static readonly Colour Black = Colour.Hex(0x080B13), Frost = Colour.White.WithAlpha(0.08f), Dim = Colour.White.WithAlpha(0.62f);

    /// <summary>Builds a list's rows, each on a frosted plate that is not yet on a screen.</summary>
    public static Template RowTemplate(string name, Action<Image> furnish) => new(() =>
    {
        Image row = new SceneObject(name).Add(new Image { Colour = Frost, Radius = Corner });
        furnish(row);
        return row.Owner;
    });

    /// <summary>
    /// Counts up from Digit0, so '7' gives Digit0 + 7; this relies on the digit keys having
    /// consecutive values. A caption such as '*' gets no key.
    /// </summary>
    public static Key KeyOf(char caption) => char.IsDigit(caption) ? Key.Digit0 + (caption - '0') : Key.None;

    extension(Widget parent)
    {
        public Image Plate(float height = 0f) => parent.Shape(Frost, Corner).Sized(0f, height);

        public Label Note(string text, float size = 12f) => parent.Caption(text, size).Coloured(Dim);

        public Label Paragraph(string text, float size = 13.5f) => parent.Text(text, size).Coloured(Colour.White.WithAlpha(0.8f));

        /// <summary>A large, light figure.</summary>
        public Label Figure(string text, float size) => parent.Caption(text, size).Coloured(Colour.White).Centred();

        /// <summary>A scrolling list; returns the object that its rows go in.</summary>
        public SceneObject Rows(int columns = 1, float gap = 8f) => parent.ScrollList(gap: gap, columns: columns).Content.Owner;

        public FacedButton RoundButton(string name, Texture icon, Action onClick, float size = 56f, Colour? colour = null) =>
            parent.IconButton(name, icon, onClick, size: size, style: Filled(colour));

        public FacedButton Pill(string text, Action onClick, Colour? colour = null, Texture? icon = null, float height = 42f)
        {
            FacedButton pill = parent.Button(text, onClick, Filled(colour), icon).Sized(0f, height);
            pill.Face.AsRow(6f, new Edges(8f, 0f), gather: 0.5f);
            (pill.Label.FontSize, pill.Icon.Size) = (15f, new Vector2(17f));
            return pill;
        }

        /// <summary>A key of a pad. A digit's is also pressed from the keyboard.</summary>
        public Button PadKey(string caption, float size, Action? onClick = null, Colour? colour = null, string? letters = null)
        {
            Image key = parent.Shape(colour ?? Colour.White.WithAlpha(0.13f), KeyCorner).Named(caption).Sized(0f, size).Growing();
            // The negative gap draws the small letters up under the figure.
            key.AsColumn(-4f, gather: 0.5f);
            key.Figure(caption, size * 0.43f);
            // With null no second line is added at all, so the figure stands alone in the middle
            // of the key.
            if (letters is not null)
                key.Note(letters, 9f).Centred().Tracking = 0.15f;
            // Only the first character decides the keyboard key, so a caption must not be empty.
            return key.Clickable(onClick, KeyOf(caption[0]));
        }

        /// <summary>A row to click: an icon, a title over a detail, and an arrow.</summary>
        public Button Entry(string title, string detail, Texture icon, Colour colour, Action onClick, float height = 62f)
        {
            Image row = parent.Plate(height).Named(title).AsRow(12f, new Edges(11f, 0f, 14f, 0f));
            // The emblem is 22 less than the row, so 40 in a row of 62. That leaves 11 above and
            // below it, the same as the inset on its left.
            row.Emblem(icon, colour, height - 22f);
            // This column takes the spare width, which pushes the arrow to the row's right end.
            Widget words = row.Column(1f, gather: 0.5f).Growing();
            words.Heading(title, 15.5f);
            words.Note(detail);
            row.Icon(Icons.Right, 13f, Dim);
            return row.Clickable(onClick);
        }
    }

    /// <summary>
    /// Chooses a label that can be read on the fill: where red and green add up to more than 1.5 it
    /// is black, otherwise white. Full yellow has 1 + 1 = 2 and gets black; full red has 1 and gets
    /// white. Blue is left out of the sum. With no colour the button is a translucent white under a
    /// white label.
    /// </summary>
    private static ButtonStyle Filled(Colour? colour) => colour is { } solid
        ? new ButtonStyle(solid, solid.Shaded(0.86f), solid.R + solid.G > 1.5f ? Black : Colour.White)
        : new ButtonStyle(Colour.White.WithAlpha(0.13f), Colour.White.WithAlpha(0.13f), Colour.White);
}
