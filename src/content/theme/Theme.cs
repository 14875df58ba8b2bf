namespace Morvane.Content;

/// <summary>
/// The look that every screen shares. Its methods add a finished part to a widget: inside a panel, card, row or column the part
/// takes the next place, and anywhere else it is put in place with <c>At</c>.
/// </summary>
public static partial class Theme
{
    public const float Gap = 12f;

    /// <summary>How far the HUD and pages keep from the window's edge.</summary>
    public const float EdgeGap = 24f;

    public const float CardRadius = 18f;
    public const float ControlRadius = 12f;
    public const float ControlHeight = 52f;

    /// <summary>A radius that makes a circle or a pill of any rectangle.</summary>
    public const float Round = 1000f;

    public static readonly Colour Accent = Palette.Amber;
    public static readonly Colour Bright = Palette.Chalk;
    public static readonly Colour Muted = Colour.Hex(0xA9B6CA);
    public static readonly Colour Night = Colour.Hex(0x0E1522);

    /// <summary>Cards and panels.</summary>
    public static readonly Colour Surface = Colour.Hex(0x151E30, 0.95f);

    /// <summary>What the HUD's parts stand on; the world shows through it.</summary>
    public static readonly Colour Smoke = Colour.Hex(0x0B1730, 0.72f);

    /// <summary>What the HUD's lesser parts stand on.</summary>
    public static readonly Colour Haze = Smoke.WithAlpha(0.58f);

    /// <summary>What a button in play stands on: thick enough that a bright light behind it cannot seem to lie over it.</summary>
    public static readonly Colour Shade = Smoke.WithAlpha(0.86f);

    /// <summary>What a lesser button in play stands on.</summary>
    public static readonly Colour Mist = Smoke.WithAlpha(0.74f);

    /// <summary>Rows and tiles on a card.</summary>
    public static readonly Colour Raised = Colour.Hex(0x28354E, 0.92f);

    /// <summary>Tracks and fields sunk into a card.</summary>
    public static readonly Colour Sunken = Colour.Hex(0x070B14, 0.62f);

    public static readonly Colour Hairline = Colour.White.WithAlpha(0.13f);

    /// <summary>A rectangle that draws nothing, for placing or hiding several parts together.</summary>
    public static Widget Group(this Widget parent, string name = "Group") => parent.Add(name, new Widget());

    /// <summary><paramref name="gather"/> is 0 to keep to the left, 0.5 the middle and 1 the right.</summary>
    public static Widget Row(this Widget parent, float gap = Gap, float gather = 0f) => parent.Group("Row").AsRow(gap, 0f, gather);

    public static Widget Column(this Widget parent, float gap = Gap, float gather = 0f) => parent.Group("Column").AsColumn(gap, 0f, gather);

    /// <summary>Equal columns; also the way to set buttons side by side at one width.</summary>
    public static Widget Grid(this Widget parent, int columns, float gap = Gap, float rowHeight = 0f) =>
        parent.Add("Grid", new Widget { Layout = new TileLayout { Columns = columns, Gap = gap, RowHeight = rowHeight } });

    public static T AsRow<T>(this T widget, float gap = Gap, Edges padding = default, float gather = 0f) where T : Widget
    {
        widget.Layout = new LineLayout { Gap = gap, Padding = padding, Gather = gather };
        return widget;
    }

    public static T AsColumn<T>(this T widget, float gap = Gap, Edges padding = default, float gather = 0f) where T : Widget
    {
        widget.Layout = new LineLayout { IsColumn = true, Gap = gap, Padding = padding, Gather = gather };
        return widget;
    }

    /// <summary>Takes up the spare room of a row or column, pushing what follows to the far end.</summary>
    public static Widget Spacer(this Widget parent) => parent.Group("Spacer").Growing();

    public static Image Divider(this Widget parent) => parent.Shape(Hairline).Sized(0f, 1f);

    public static Image Shape(this Widget parent, Colour colour, float radius = 0f) =>
        parent.Add("Shape", new Image { Colour = colour, Radius = radius });

    public static Image Bordered(this Image image, Colour? colour = null, float width = 1f)
    {
        (image.BorderColour, image.BorderWidth) = (colour ?? Hairline, width);
        return image;
    }

    /// <summary>A dark rounded card that sets its children in a column and is as tall as they need.</summary>
    public static Image Card(this Widget parent, float padding = 20f, float gap = Gap) =>
        parent.Shape(Surface, CardRadius).Named("Card").Bordered().AsColumn(gap, padding);

    /// <summary>A photograph, camera view or film, cut to the rectangle it is given.</summary>
    public static Image Picture(this Widget parent, Texture? picture, float radius = ControlRadius) =>
        parent.Add("Picture", new Image { Sprite = picture, Fit = SpriteFit.Cover, Radius = radius });

    public static Image Icon(this Widget parent, Texture icon, float size = 28f, Colour? colour = null) =>
        parent.Add("Icon", new Image { Sprite = icon, Colour = colour ?? Colour.White }).Sized(size);

    /// <summary>An icon on a coloured plate, as for an app, a list row or a map marker.</summary>
    public static Image Emblem(this Widget parent, Texture icon, Colour colour, float size = 44f, bool isRound = false)
    {
        Image plate = parent.Shape(Colour.Mix(colour, Colour.White, 0.12f), isRound ? Round : size * 0.26f).Named("Emblem").Sized(size);
        plate.FadesTo = colour.Shaded(0.8f);
        plate.Icon(icon, MathF.Round(size * 0.62f));
        return plate;
    }

    public static Image Logo(this Widget parent, float width = 480f) =>
        parent.Icon(TitleLogo.Picture).Named("Logo").Sized(width, width * TitleLogo.Picture.Height / TitleLogo.Picture.Width);

    /// <summary>A list that scrolls what is added to it. It takes the spare room of its column unless it is given a height.</summary>
    public static ScrollView ScrollList(this Widget parent, float height = 0f, float gap = 8f, int columns = 1)
    {
        ScrollView view = parent.Add("List", new ScrollView()).Sized(0f, height).Growing(height > 0f ? 0f : 1f);

        // The list reaches into its parent's padding, so that the scroll bar lies beside the rows.
        view.Margin = new Edges(0f, 0f, -Gap, 0f);
        (columns > 1 ? view.Grid(columns, gap) : view.Column(gap)).Spaced(new Edges(0f, 0f, Gap, 0f));
        return view;
    }

    /// <summary>A row that scrolls sideways. One that arrows step through is not dragged, or it would rest between two items.</summary>
    public static ScrollView Carousel(this Widget parent, float height, float gap = Gap, bool isDragged = true)
    {
        ScrollView view = parent.Add("Carousel", new kxScrollRect { IsSideways = true, useDrag = isDragged }).Sized(0f, height);
        view.Row(gap).Spaced(new Edges(0f, 0f, 0f, Gap));
        return view;
    }
}
