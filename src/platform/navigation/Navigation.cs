namespace Morvane.Platform;

/// <summary>Where a person can walk among the static colliders. Nothing needs baking beforehand, and changes are followed.</summary>
public static class Navigation
{
    /// <summary>How far from the mesh the ends of a path, and an agent, may be.</summary>
    internal const float Snap = 4f;

    private const float LongestReach = 100f;

    private static PathSearch search = null!;

    static Navigation() => Simulation.SceneryChanged += static (where, layer) =>
    {
        if (Mesh.Layers.Contains(layer))
            Mesh.Forget(where);
    };

    internal static NavigationMesh Mesh { get; private set; } = null!;

    /// <summary>The walkable point nearest to another, if there is one within reach; otherwise that other.</summary>
    public static bool Sample(Vector3 point, float reach, out Vector3 nearest) =>
        Mesh.Locate(point, MathF.Min(reach, LongestReach), out nearest) is not null;

    /// <summary>
    /// Fills a path and returns whether it is complete. Whoever asks every frame should say that it may wait, which spreads
    /// the baking for a long way over several frames.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path, bool mayWait = false)
    {
        if (!to.IsNumber || Mesh.Locate(from, Snap, out Vector3 start) is not { } first)
        {
            path.Clear();
            return false;
        }
        Patch? last = Mesh.Locate(to, Snap, out Vector3 goal);
        if (path.Question != (first, last, Mesh.Revision) || path.Status == PathStatus.Pending || last is null)
            (path.Status, path.Question) = (search.Run(first, start, last, goal, mayWait, path.Gates), (first, last, Mesh.Revision));
        path.Tighten(start, (path.Gates.Count > 0 ? path.Gates[^1].To : first).Nearest(goal));
        return path.IsComplete;
    }

    internal static void Reset(LayerSet layers)
    {
        Mesh = new NavigationMesh(layers);
        search = new PathSearch(Mesh);
    }
}
