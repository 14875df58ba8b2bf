/*
 * Builds one wall as flat layers seen from the front: a single sheet of glass, then glazing bars,
 * then piers and bands that hide whatever should not show. Wrap enters the frame of each wall of a
 * footprint, where x runs from -width/2 to width/2 and z points outward, and calls Draw there.
 * Draw lays the piers, bands and glass first and then visits the windows floor by floor. The
 * struct holds only its inputs, so the column count, bay and pier width are worked out afresh from
 * them and agree between methods.
 */
using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>
/// The windowed storeys of one wall, which lies in the plane z = 0. Weaving piers and bands over one sheet of glass gives
/// sunken windows for a few triangles to a row and a column, instead of a dozen to a window.
/// </summary>
internal readonly struct Facade(Site site, FacadeStyle style, float width, float bottom, float storey, int floors)
{
    /// <summary>
    /// From back to front the layers are glass, tinted or lit panes, glazing bars, the recessed
    /// half of the weave, and the wall plane at 0. Keep this order and the gaps, or layers will
    /// hide one another or flicker.
    /// </summary>
    private const float GlassDepth = -0.3f, PaneDepth = -0.26f, BarDepth = -0.21f, WeaveDepth = -0.09f;
    private const float Quoin = 0.35f;
    private const float GlassGloss = 0.75f;

    /// <summary>Glass brightens toward the sky up to this height.</summary>
    private const float SkyHeight = 100f;

    /// <summary>
    /// The wall less a Quoin at either end is cut into whole bays, so the style's bay is only a
    /// target. A 13.5 wall with a bay of 3.2 gives 12.8 / 3.2 = 4 columns. The minimum of 1 keeps
    /// Bay from dividing by zero.
    /// </summary>
    private int Columns => Math.Max(1, (int)MathF.Round((width - 2f * Quoin) / style.Bay));

    private float Bay => (width - 2f * Quoin) / Columns;

    private float Top => bottom + floors * storey;

    private float WindowWidth => Bay - PierWidth;

    /// <summary>
    /// The cap leaves at least 0.4 of a bay as window, even when a style's pier is too wide for the
    /// fitted bay.
    /// </summary>
    private float PierWidth => MathF.Min(style.PierWidth, 0.6f * Bay);

    /// <summary>Glazes every wall of a footprint.</summary>
    public static void Wrap(Site site, FacadeStyle style, Footprint footprint, float bottom, float storey, int floors)
    {
        for (int wall = 0; wall < footprint.WallCount; wall++)
        {
            using (site.At(footprint.Wall(wall)))
                new Facade(site, style, footprint.Width(wall), bottom, storey, floors).Draw();
        }
    }

    public void Draw()
    {
        DrawPiers();
        DrawBands();
        site.Shell.Panel(0f, width - Quoin, bottom, Top, GlassDepth, GlassAt(bottom), GlassAt(Top));
        for (int floor = 0; floor < floors; floor++)
        {
            // The opening lies exactly between two bands: DrawBands reaches 0.6 of a band above a
            // floor level and 0.4 below the next. With bottom 0.3, storey 3 and band 1.4, the
            // first window runs from 1.14 to 2.74. Change these shares in both places.
            float sill = bottom + floor * storey + 0.6f * style.BandHeight, head = sill + storey - style.BandHeight;
            for (int column = 0; column < Columns; column++)
                DrawWindow(column, floor, sill, head);
            if (style.Dressing != WindowDressing.None)
                site.Detail.Panel(0f, width - Quoin, head - 0.6f, head - 0.53f, BarDepth, style.Trim);
        }
        // One strip per column serves the whole height, because the bands in front cut it into
        // window bars.
        for (int column = 0; style.Dressing != WindowDressing.None && column < Columns; column++)
            site.Detail.Panel(Across(column + 0.5f), 0.08f, bottom, Top, BarDepth, style.Trim);
    }

    /// <summary>
    /// Whole numbers give pier lines and halves give window centres. On the 13.5 wall, 0 is at -6.4
    /// and 0.5 at -4.8.
    /// </summary>
    private float Across(float column) => column * Bay + Quoin - width / 2f;

    private Finish GlassAt(float height) =>
        Finish.Glossy(Colour.Mix(style.Glass.Shaded(0.85f), Colour.Hex(0xA6DAF2), 0.6f * height / SkyHeight), GlassGloss);

    private void DrawPiers()
    {
        for (int column = 0; column <= Columns; column++)
        {
            bool isEnd = column == 0 || column == Columns;
            // An end pier is half a pier plus the Quoin, so its outer edge meets the corner and
            // its inner edge stays where a full pier's would be.
            float pier = isEnd ? PierWidth / 2f + Quoin : PierWidth, front = style.IsBanded ? WeaveDepth : 0f;
            // The sign of column - 0.5 is negative only for column 0, which sends the first pier
            // left and the last one right.
            float x = isEnd ? MathF.CopySign((width - pier) / 2f, column - 0.5f) : Across(column);
            Sides reveals = (column > 0 ? Sides.Left : 0) | (column < Columns ? Sides.Right : 0);
            site.Shell.Panel(x, pier, bottom, Top, front, style.Wall.Shaded(0.93f), style.Wall);
            // Slim inner piers skip their side faces to save triangles. End piers are wider than
            // the Quoin's 0.35, so they pass this test.
            if (pier > 0.3f)
                site.Detail.Relief(x, pier, bottom, Top, GlassDepth, front, style.Wall.Shaded(0.88f), reveals);
        }
    }

    private void DrawBands()
    {
        // Bands take whichever depth DrawPiers leaves free. When they run behind, they stop short
        // of the corners, and the end piers cover their ends.
        float front = style.IsBanded ? 0f : WeaveDepth, span = style.IsBanded ? width : width - Quoin;
        for (int floor = 0; floor <= floors; floor++)
        {
            float level = bottom + floor * storey;
            float from = MathF.Max(bottom, level - 0.4f * style.BandHeight), to = MathF.Min(Top, level + 0.6f * style.BandHeight);
            site.Shell.Panel(0f, span, from, to, front, style.Band.Shaded(0.96f));
            Sides reveals = (floor > 0 ? Sides.Bottom : 0) | (floor < floors ? Sides.Top : 0);
            site.Detail.Relief(0f, span, from, to, GlassDepth, front, style.Band.Shaded(0.85f), reveals);
        }
    }

    private void DrawWindow(int column, int floor, float sill, float head)
    {
        MeshBuilder mesh = site.Detail, pane = site.Inlay;
        // This one roll picks the pane and later the flower colour. Undressed walls have no
        // curtains, so there a roll from 0.045 to 0.26 gives a tinted pane. A curtain at 0.1 gets
        // a mixing factor of 0.4 between head and sill.
        float x = Across(column + 0.5f), life = site.Dice.Roll();

        // Lit, curtained and tinted panes are kept from far off, as they would be seen to come and go.
        if (life < 0.045f)
            pane.Panel(x, WindowWidth, sill, head, PaneDepth, Finish.Glowing(Palette.Lamplight.Shaded(0.85f), 0.55f));
        else if (life < 0.2f && style.Dressing != WindowDressing.None)
            pane.Panel(x, WindowWidth, Maths.Mix(head, sill, 4f * life), head, PaneDepth, Palette.Stone);
        else if (life < 0.26f)
            pane.Panel(x, WindowWidth, sill, head, PaneDepth, GlassAt(sill).Shaded(site.Dice.Between(0.8f, 1.2f)));

        if (style.Dressing == WindowDressing.None)
            return;
        // The floor plays no part, so balconies stack in columns. An odd count always includes the
        // middle: 3 columns give only column 1, and 5 give 0, 2 and 4.
        if (style.Dressing == WindowDressing.Balconies && (column + Columns / 2) % 2 == 0)
        {
            DrawBalcony(x, sill);
            return;
        }

        mesh.Relief(x, WindowWidth + 0.3f, sill - 0.13f, sill + 0.02f, WeaveDepth, 0.14f, style.Trim, Ledge);
        if (style.Dressing == WindowDressing.Shutters)
        {
            mesh.Panel(x - WindowWidth / 2f - 0.27f, 0.5f, sill + 0.05f, head, 0.05f, style.Paint);
            mesh.Panel(x + WindowWidth / 2f + 0.27f, 0.5f, sill + 0.05f, head, 0.05f, style.Paint);
            return;
        }
        mesh.Panel(x, WindowWidth + 0.36f, head, head + 0.26f, 0.04f, style.Trim);
        if (style.Dressing == WindowDressing.FlowerBoxes && (column + floor) % 2 == 0)
        {
            mesh.Relief(x, WindowWidth, sill - 0.2f, sill + 0.12f, 0f, 0.32f, style.Paint, Jambs | Sides.Bottom);
            mesh.Relief(
                x, WindowWidth - 0.1f, sill + 0.12f, sill + 0.32f, 0f, 0.27f, life < 0.6f ? Palette.Leaf : Palette.Rose, Jambs | Sides.Top);
        }
    }

    private void DrawBalcony(float x, float sill)
    {
        const float Depth = 0.7f;
        MeshBuilder mesh = site.Detail;
        float span = WindowWidth + 0.8f;
        mesh.Relief(x, span, sill - 0.55f, sill - 0.38f, WeaveDepth, Depth, style.Trim);
        mesh.Relief(x, span, sill + 0.36f, sill + 0.44f, WeaveDepth, Depth, Palette.Iron, Jambs);
        // Taking a bar's width off the span keeps the outer bars flush with the ends of the rail.
        for (int bar = 0; bar < 6; bar++)
            mesh.Panel(x + (span - 0.07f) * (bar / 5f - 0.5f), 0.07f, sill - 0.38f, sill + 0.36f, Depth, Palette.Iron);
    }
}
