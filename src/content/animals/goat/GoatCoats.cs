/*
 * Makes the goat's coats and shirt cloths on first use and keeps them. Coat and Shirt each hand a
 * ground colour, a figure colour and a drawing routine to FromTheSide, which sets up the canvas in
 * metres and then runs the routine. Other code picks by position: the goat starts in the last coat
 * and the wardrobe in the first shirt, so the order matters.
 */
using SkiaSharp;

namespace Morvane.Content;

/// <summary>Pictures for the goat's fur and shirt.</summary>
public static class GoatCoats
{
    private const int Pixels = 512;

    /// <summary>Charcoal, toffee and, last, the cream that it starts with.</summary>
    public static IReadOnlyList<Colour> Furs { get; } = [Colour.Hex(0x55566A), Colour.Hex(0xC98544), Colour.Hex(0xFFF8EA)];

    public static IReadOnlyList<Texture> All => field ??=
        [Coat(Furs[0], Colour.Hex(0xE9E6EE)), Coat(Furs[1], Colour.Hex(0xFFF3DF)), Coat(Furs[2], Colour.Hex(0xB57A4A))];

    public static IReadOnlyList<Material> Shirts => field ??=
    [
        Shirt(Palette.Red, Palette.Chalk, (canvas, ink) =>
        {
            for (float z = -0.3f; z < 0.6f; z += 0.12f)
                canvas.DrawRect(z, 0f, 0.055f, 1.2f, ink);
        }),
        Shirt(Palette.Cyan, Palette.Yellow, (canvas, ink) =>
        {
            // Seven dots to a row, with odd rows shifted by half a gap: dot 9 is column 2 of row
            // 1, so it lands at -0.3 + 0.24 + 0.06 = 0 forward and 0.385 up.
            for (int i = 0; i < 56; i++)
                canvas.DrawCircle(-0.3f + i % 7 * 0.12f + i / 7 % 2 * 0.06f, 0.3f + i / 7 * 0.085f, 0.027f, ink);
        }),
        Shirt(Palette.Teal, Palette.Amber, (canvas, ink) =>
        {
            using SKPath bolt = SKPath.ParseSvgPathData("M.17.76L.01.58H.09L.05.45L.23.64H.14Z");
            canvas.DrawPath(bolt, ink);
            canvas.DrawRect(-0.3f, 0f, 0.25f, 1.2f, ink);
        }),
        Shirt(Palette.Green, Palette.Ink.WithAlpha(0.4f), (canvas, ink) =>
        {
            for (float step = -0.3f; step < 1f; step += 0.12f)
            {
                // Where bars cross, ink of 0.4 alpha is laid twice and covers 1 - 0.6 × 0.6 =
                // 0.64, which gives the denser squares of the check.
                canvas.DrawRect(step, 0f, 0.06f, 1.2f, ink);
                canvas.DrawRect(-1f, step, 2f, 0.06f, ink);
            }
        }),
    ];

    private static Texture Coat(Colour fur, Colour patches) => FromTheSide(fur, patches, (canvas, ink) =>
    {
        canvas.DrawOval(-0.22f, 0.76f, 0.16f, 0.15f, ink);
        canvas.DrawOval(-0.1f, 0.7f, 0.1f, 0.09f, ink);
        canvas.DrawOval(0.15f, 0.58f, 0.085f, 0.07f, ink);
        canvas.DrawOval(0.42f, 1.12f, 0.13f, 0.15f, ink);
        canvas.DrawRect(-1f, -0.1f, 2f, 0.3f, ink);
    });

    private static Material Shirt(Colour cloth, Colour print, Action<SKCanvas, SKPaint> paint) =>
        Person.Material with { Texture = FromTheSide(cloth, print, paint) };

    /// <summary>Paints in metres, forward and up from the ground under the goat.</summary>
    private static Texture FromTheSide(Colour ground, Colour figure, Action<SKCanvas, SKPaint> paint) => new(Pixels, Pixels, canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(ground.ToSkia());
        canvas.DrawRect(0f, 0f, Pixels / 4f, Pixels / 4f, ink);
        // Goat's own material holds one of these textures, so this must not run until Goat is
        // built, or its getter would call itself without end.
        Vector2 origin = Animals.Goat.SideView(Vector3.Zero) * Pixels, metre = Animals.Goat.SideView(Vector3.One) * Pixels - origin;
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(metre.X, metre.Y);
        ink.Color = figure.ToSkia();
        paint(canvas, ink);
    });
}
