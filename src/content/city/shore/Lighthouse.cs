/*
 * Draws the tower from the ground up at the pose the coast gives: a stone foot, five painted
 * bands, an iron gallery, a glowing lamp room and its roof. Heights above the shaft are measured
 * from Gallery, so changing it moves them together, but the windows are spaced by a literal 5.6, a
 * fifth of 28.
 */
namespace Morvane.Content;

/// <summary>The striped lighthouse on the south-eastern point.</summary>
internal static class Lighthouse
{
    private const float Gallery = 28f;

    public static void Draw(Site site, CityPlan plan)
    {
        using Site.Scope scope = site.At(plan.Coast.Lighthouse);
        Footprint shaft = Footprint.Round(6.4f, 12), gallery = Footprint.Round(7.4f, 12), lamp = Footprint.Round(3.4f, 8);
        site.Shell.Mould(shaft, Palette.Stone, new(0.8f, 0f), new(0.6f, 1.2f), new(0f, 1.4f));
        for (int band = 0; band < 5; band++)
        {
            Colour paint = band % 2 == 0 ? Palette.Chalk : Palette.Terracotta;
            site.Shell.Mould(shaft, paint, new(-0.12f * band, Gallery * band / 5f), new(-0.12f * (band + 1), Gallery * (band + 1) / 5f));
            // The glass runs right through the shaft and shows on opposite walls. Its reach
            // shrinks by 0.12 a band, in step with the taper.
            site.Shell.Relief(0f, 0.8f, 3f + 5.6f * band, 4.3f + 5.6f * band, -3.25f + 0.12f * band, 3.25f - 0.12f * band, Palette.Glass);
        }
        // The straight collider takes half of the wall's 0.6 taper.
        shaft.Grown(-0.3f).Fill(site, 0f, Gallery);
        site.Shell.Mould(gallery, Palette.Iron, new(-1.1f, Gallery - 1f), new(0f, Gallery - 0.2f), new(0f, Gallery), new(-3f, Gallery));
        gallery.Fill(site, Gallery - 0.3f, Gallery);
        site.Shell.Mould(lamp, Palette.Chalk, new(0f, Gallery), new(0f, Gallery + 1.2f));
        site.Shell.Mould(lamp, Finish.Glowing(Palette.Lamplight), new(0f, Gallery + 1.2f), new(0f, Gallery + 3.4f));
        site.Shell.Mould(
            lamp, Palette.Terracotta, new(0f, Gallery + 3.4f), new(0.5f, Gallery + 3.4f), new(-1f, Gallery + 4.8f),
            new(-1.69f, Gallery + 6.2f));
        lamp.Fill(site, Gallery, Gallery + 4f);
        site.Occlude(shaft.Grown(0.7f), 0f);
    }
}
