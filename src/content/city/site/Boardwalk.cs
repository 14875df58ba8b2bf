/*
 * Draws decks and railings in the site's current frame, each with a collider to match. Deck
 * centres itself on the origin, so callers open a scope where it should lie, while Railing takes
 * its two ends at foot level.
 */
namespace Morvane.Content;

/// <summary>The timber of piers, jetties and footbridges.</summary>
internal static class Boardwalk
{
    private const float Thickness = 0.6f;

    /// <summary>A deck about the origin, planked across Z.</summary>
    public static void Deck(Site site, Vector2 size, float height, float plank)
    {
        // The count is rounded down and the planks widened to fill: 10.5 at a plank of 1 gives ten
        // of 1.05.
        int planks = (int)(size.Y / plank);
        foreach (float z in Masonry.Spread(size.Y, planks))
            site.Shell.Floor(0f, z, size.X, size.Y / planks, Colour.Mix(Palette.Wood, Palette.Sand, site.Dice.Between(0.2f, 0.45f)), height);
        // The walking surface is at height, and the slab hangs below it.
        Vector3 middle = Vector3.Up * (height - Thickness / 2f);
        site.Shell.Box(middle, size.AtHeight(Thickness), Palette.Chalk, Sides.Walls);
        site.Solid(middle, size.AtHeight(Thickness), Layers.Default);
    }

    public static void Railing(Site site, Vector3 from, Vector3 to)
    {
        site.Shell.Strut(from + Vector3.Up, to + Vector3.Up, 0.12f, Palette.Chalk);
        site.Detail.Strut(from + Vector3.Up * 0.55f, to + Vector3.Up * 0.55f, 0.06f, Palette.Chalk);
        site.Ramp(from + Vector3.Up, to + Vector3.Up, 0.2f, 1f, Layers.Obstacles);
        // A run of 31.8 gives 12 gaps and so 13 posts.
        int posts = (int)(from.DistanceTo(to) / 2.5f);
        for (int post = 0; post <= posts; post++)
            site.Detail.Stand(Vector3.Mix(from, to, post / (float)posts), new Vector3(0.14f, 1.15f, 0.14f), Palette.Chalk);
    }
}
