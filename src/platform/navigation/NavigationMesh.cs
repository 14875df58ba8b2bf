/*
 * Keeps baked tiles by grid position and answers which patch lies near a point, which gates lead
 * out of a patch, and where a short step ends. TileAt bakes a missing tile on demand, so each of
 * these queries may cause baking. Forget drops changed tiles, marks them stale for whoever still
 * holds their patches, and raises Revision, by which GatesOf knows that cached gates are out of
 * date.
 */
namespace Morvane.Platform;

/// <summary>The walkable ground. A tile is baked when something first asks about it, and dropped when its scenery changes.</summary>
internal sealed class NavigationMesh(LayerSet layers)
{
    /// <summary>
    /// TileAt counts toward this but bakes even beyond it; a caller that can wait has to ask
    /// IsBudgetSpent.
    /// </summary>
    private const int TilesPerFrame = 8;

    private readonly Dictionary<(int X, int Z), Tile> tiles = [];
    private TileBaker? baker;
    private (long Frame, int Tiles) baked;

    public LayerSet Layers => layers;

    /// <summary>Changes whenever a tile is dropped.</summary>
    public int Revision { get; private set; }

    /// <summary>Enough has been baked in this frame. It counts tiles, not time, so that a run replays exactly.</summary>
    public bool IsBudgetSpent => baked.Frame == Clock.FrameNumber && baked.Tiles >= TilesPerFrame;

    /// <summary>The patch with the point nearest to another, if there is one within reach.</summary>
    public Patch? Locate(Vector3 point, float reach, out Vector3 nearest)
    {
        Simulation.Sync();
        Patch? found = null;
        nearest = point;
        var (middleX, middleZ) = Tile.At(point);
        // Searches in square rings outward. Ring n is at least n - 1 tiles away, and reach shrinks
        // to the best distance found, which ends the loop early. A point that is not finite finds
        // nothing.
        for (int ring = 0; (ring - 1) * Tile.Size <= reach && point.IsNumber; ring++)
        {
            for (int z = middleZ - ring; z <= middleZ + ring; z++)
            {
                // The first and last rows of a ring take each tile, those between just the two
                // ends, so ring 1 visits 3 + 2 + 3. Ring 0 gets a step of 1, as a step of 0 would
                // never end.
                for (int x = middleX - ring; x <= middleX + ring; x += Math.Abs(z - middleZ) == ring ? 1 : 2 * ring)
                {
                    var square = new Box(new Vector3(x, 0f, z) * Tile.Size, new Vector3(x + 1, 0f, z + 1) * Tile.Size);
                    if (square.Nearest(point).DistanceTo(point.Flat) > reach)
                        continue;
                    foreach (Patch patch in TileAt(x, z).Patches)
                    {
                        if (patch.Nearest(point) is var candidate && candidate.DistanceTo(point) <= reach)
                            (found, nearest, reach) = (patch, candidate, candidate.DistanceTo(point));
                    }
                }
            }
        }
        return found;
    }

    public List<Gate> GatesOf(Patch patch)
    {
        if (patch.GatesRevision == Revision)
            return patch.Gates;
        patch.GatesRevision = Revision;
        patch.Gates.Clear();
        Tile tile = patch.Tile;
        Connect(patch, tile);
        // A neighbouring tile is fetched, and perhaps baked, just when the patch reaches that
        // border exactly.
        if (patch.Min.X == tile.Corner.X)
            Connect(patch, TileAt(tile.X - 1, tile.Z));
        if (patch.Max.X == tile.Corner.X + Tile.Size)
            Connect(patch, TileAt(tile.X + 1, tile.Z));
        if (patch.Min.Z == tile.Corner.Z)
            Connect(patch, TileAt(tile.X, tile.Z - 1));
        if (patch.Max.Z == tile.Corner.Z + Tile.Size)
            Connect(patch, TileAt(tile.X, tile.Z + 1));
        return patch.Gates;
    }

    /// <summary>Walks a short way toward a point without leaving the mesh, and returns where that ends.</summary>
    public Vector3 Slide(ref Patch patch, Vector3 toward)
    {
        Vector3 best = patch.Nearest(toward);
        // Each hop must strictly shorten the way left as seen from above, so the walk cannot go
        // round in circles.
        for (Patch? from = null; from != patch && best.Flat != toward.Flat;)
        {
            from = patch;
            float shortfall = (toward - best).Flat.Length();
            foreach (Gate gate in GatesOf(from))
            {
                Vector3 beyond = gate.To.Nearest(toward);
                // Given the same point twice, Crossing returns the gate's point nearest to it.
                // Gates too far from the goal are refused: 0.1 m short allows 0.21 m.
                bool isAtGate = (gate.Crossing(toward, toward) - toward).Flat.Length() <= 2f * shortfall + 0.01f;
                if (isAtGate && (toward - beyond).Flat.LengthSquared() < (toward - best).Flat.LengthSquared())
                    (patch, best) = (gate.To, beyond);
            }
        }
        return best;
    }

    public void Forget(Box changed)
    {
        if (tiles.Count == 0)
            return;
        changed = changed.Grown(1f);
        var (low, high) = (Tile.At(changed.Min), Tile.At(changed.Max));
        foreach (var (key, tile) in tiles)
        {
            if (key.X < low.X || key.X > high.X || key.Z < low.Z || key.Z > high.Z)
                continue;
            // Dictionary in modern .NET permits Remove while it is being enumerated; adding a tile
            // here would throw.
            tiles.Remove(key);
            tile.IsStale = true;
            Revision++;
        }
    }

    private static void Connect(Patch patch, Tile tile)
    {
        foreach (Patch other in tile.Patches)
        {
            if (patch.GateTo(other) is { } gate)
                patch.Gates.Add(gate);
        }
    }

    private Tile TileAt(int x, int z)
    {
        if (tiles.TryGetValue((x, z), out Tile? tile))
            return tile;
        tiles[(x, z)] = tile = new Tile(x, z);
        (baker ??= new TileBaker()).Bake(tile, layers);
        // The count restarts at 1 with the first tile baked in a new frame.
        baked = (Clock.FrameNumber, baked.Frame == Clock.FrameNumber ? baked.Tiles + 1 : 1);
        return tile;
    }
}
