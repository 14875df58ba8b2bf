/*
 * Splits a plan into named parts and draws them as tasks on the thread pool, keeping the tasks
 * with the plan. Parts binds each name to its drawing code, and Draw runs that code on a fresh
 * Site. Callers get the list at once and wait for the tasks themselves; a failed draw throws when
 * its task is awaited.
 */
using System.Runtime.CompilerServices;

namespace Morvane.Content;

/// <summary>Draws a plan's pieces, once. Each has its own dice, so they are drawn side by side and always come out the same.</summary>
internal static class CityPieces
{
    /// <summary>
    /// Keyed by the plan object itself, so two plans with equal content are drawn separately.
    /// </summary>
    private static readonly ConditionalWeakTable<CityPlan, Task<CityPiece>[]> Drawn = [];

    public static IReadOnlyList<Task<CityPiece>> Of(CityPlan plan) =>
        Drawn.GetValue(plan, _ => [.. Parts(plan).Select((part, i) => Task.Run(() => Draw(part.Name, i, part.Draw)))]);

    private static CityPiece Draw(string name, int index, Action<Site> draw)
    {
        // The index feeds the seed, so adding, removing or reordering parts changes the dice of
        // those that come after.
        var site = new Site(name, CityPlan.Seed + index);
        draw(site);
        return site.Finish();
    }

    /// <summary>The block to a junction's north-east, or failing that the nearest.</summary>
    private static CityBlock OwnerOf(Junction junction, CityPlan plan) => plan.Blocks.MinBy(block =>
    {
        // Measures the distance to the block's edge, negative inside. The 1 m nudge settles ties:
        // with four blocks 8 m away, the north-east one measures 7 and the others 9.
        Vector3 offset = Vector3.Abs(junction.Position + new Vector3(1f, 0f, 1f) - block.Centre);
        return MathF.Max(offset.X, offset.Z) - block.Half;
    })!;

    private static IEnumerable<(string Name, Action<Site> Draw)> Parts(CityPlan plan)
    {
        ILookup<CityBlock, Junction> junctions = plan.Lanes.Junctions.ToLookup(junction => OwnerOf(junction, plan));
        foreach (CityBlock block in plan.Blocks)
            yield return (block.District.ToString(), site => Neighbourhood.Draw(site, plan, block, junctions[block]));
        foreach (int side in Enumerable.Range(0, 4))
            yield return ("Promenade", site => Esplanade.Draw(site, plan, side));
        foreach (int[] stretch in Enumerable.Range(0, plan.Coast.Points.Count).Chunk(Shoreline.StretchPoints))
            yield return ("Shore", site => Shoreline.Draw(site, plan, stretch));
        yield return ("Airfield", site => Airfield.Draw(site, plan));
        yield return ("Terminal", site => Terminal.Draw(site, plan));
        yield return ("Harbour", site => Harbour.Draw(site, plan));
        yield return ("Pier", site => Pier.Draw(site, plan));
        yield return ("Lighthouse", site => Lighthouse.Draw(site, plan));
        yield return ("Sea", site => OpenSea.Draw(site, plan));
        foreach (int island in Enumerable.Range(0, FarIslands.Count))
            yield return ("Far island", site => FarIslands.Draw(site, plan, island));
    }
}
