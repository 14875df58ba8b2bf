/*
 * Holds the sign texts and the one transparent material that carries them. Each text's place in
 * All fixes its cell, counted along the rows: Paint draws it there and AreaOf finds the same cell
 * again for whoever letters a sign. Both rely on the same order and the same Columns, so a text
 * must be in All before it can be used.
 */
using SkiaSharp;

namespace Morvane.Content;

/// <summary>Every word on the city's signs, painted in white on one sheet.</summary>
internal static class Lettering
{
    /// <summary>The width of a text's cell over its height.</summary>
    public const float Aspect = 6f;
    public const string Bank = "MORVANE BANK", Club = "AFTERGLOW", Airport = "MORVANE AIRPORT", Harbour = "PORT MORVANE";
    public const string Park = "LINDEN PARK", Yard = "KEEP OUT", Pier = "SUNNY PIER", Kiosk = "ICES & COFFEE";

    public static readonly string[] Shops =
    [
        "BAKERY", "CORNER CAFE", "BOOKS", "FLOWERS", "NOODLE BAR", "BARBER", "RECORDS", "GROCER", "PHARMACY", "TOY SHOP", "PIZZERIA",
        "LAUNDRY", "TAILOR", "CYCLES", "TEA ROOM", "HARDWARE", "GELATO", "OPTICIAN", "FISH & CHIPS", "ANTIQUES", "DINER", "SHOES",
        "PET SHOP", "CAMERAS", "SWEETS", "DELI", "HATS & CAPS", "GALLERY",
    ];

    public static readonly string[] Brands =
        ["GRIMVOLT", "Fizzwick Soda", "Radio Morvane", "Puffin Mints", "Hotel Halvane", "Sunnock Oats", "Fly Gullwing"];
    public static readonly string[] Firms = ["ORREL HOUSE", "VANE TOWER", "THE EXCHANGE", "TELLUM & CO", "MARROW PLAZA", "DAILY HERON"];
    public static readonly string[] Trades = ["ROPE WORKS", "COLD STORE", "TIMBER YARD", "IRON FOUNDRY", "TEA IMPORTS"];

    /// <summary>
    /// The grid has 64 cells and All fills 54 of them; more texts than cells would need more Rows.
    /// </summary>
    private const int Columns = 4, Rows = 16, CellHeight = 80, CellWidth = (int)(Aspect * CellHeight);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the lists it
    /// gathers.
    /// </summary>
    private static readonly string[] All = [Bank, Club, Airport, Harbour, Park, Yard, Pier, Kiosk, .. Shops, .. Brands, .. Firms, .. Trades];

    public static Material Material { get; } = new()
    {
        Texture = new Texture(Columns * CellWidth, Rows * CellHeight, Paint),
        Blending = Blending.Transparent,
    };

    /// <summary>A text's part of the sheet: left, top, right and bottom.</summary>
    public static Vector4 AreaOf(string text)
    {
        // BAKERY has index 8, so row 2 and column 0, which gives the area 0, 0.125, 0.25, 0.1875.
        var (row, column) = Math.DivRem(Array.IndexOf(All, text), Columns);
        return new Vector4(column, row, column + 1, row + 1) / new Vector4(Columns, Rows, Columns, Rows);
    }

    private static void Paint(SKCanvas canvas)
    {
        using var font = new SKFont(Fonts.Face(Weight.Bold));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (i, text) in All.Index())
        {
            font.Size = 0.74f * CellHeight;
            // Only text wider than 451.2, which is 0.94 of a cell, is shrunk: one measuring 600 is
            // scaled by 0.752.
            font.Size *= MathF.Min(1f, 0.94f * CellWidth / font.MeasureText(text));
            // Text is drawn from its baseline, which is set below the cell's middle in proportion
            // to the final size, so shrunken text stays centred too.
            float baseline = (i / Columns + 0.5f) * CellHeight + 0.36f * font.Size;
            canvas.DrawText(text, (i % Columns + 0.5f) * CellWidth, baseline, SKTextAlign.Center, font, ink);
        }
    }
}
