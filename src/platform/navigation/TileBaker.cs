using System.Runtime.InteropServices;

namespace Morvane.Platform;

/// <summary>
/// Bakes a tile: samples the scenery on a grid, keeps the floors with room to stand, and merges those into rectangles.
/// The grid has a rim of one cell, so that the cells on the tile's edge know their neighbours.
/// </summary>
internal sealed partial class TileBaker
{
    public const float StepHeight = 0.45f;

    private const float CellSize = 0.5f;
    private const int Side = (int)(Tile.Size / CellSize) + 2;
    private const float Headroom = 1.8f;

    // How far the middle of a cell stays from whatever stands higher than a knee.
    private const float Clearance = 0.5f;
    private const float KneeHeight = 0.55f;

    // The upward part of the normal of the steepest floor, about 45 degrees.
    private const float LeastLevel = 0.7f;
    private const float Flatness = 0.05f;

    private readonly List<Floor>[] floors = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Floor>())];
    private Vector3 firstCentre;

    public void Bake(Tile tile, LayerSet layers)
    {
        firstCentre = tile.Corner - new Vector3(CellSize, 0f, CellSize) / 2f;
        foreach (List<Floor> column in floors)
            column.Clear();
        Box area = new Box(tile.Corner + Vector3.Down * Physics.Far, tile.Corner + new Vector3(Tile.Size, Physics.Far, Tile.Size)).Grown(1f);
        List<ColliderShape> shapes = BroadPhase.Gather(area, Vector3.Zero, new QueryFilter(layers, Triggers: true));
        shapes.RemoveAll(static shape => !shape.Collider.ShapesNavigation);
        foreach (ColliderShape shape in shapes)
            LayFloors(shape);
        foreach (ColliderShape shape in shapes)
            Obstruct(shape);
        for (int z = 1; z < Side - 1; z++)
        {
            for (int x = 1; x < Side - 1; x++)
                KeepFromLedges(x, z);
        }
        for (int z = 1; z < Side - 1; z++)
        {
            for (int x = 1; x < Side - 1; x++)
                StartPatches(tile, x, z);
        }
    }

    private Span<Floor> FloorsAt(int x, int z) => CollectionsMarshal.AsSpan(floors[z * Side + x]);

    private Vector3 CentreOf(int x, int z) => firstCentre + new Vector3(x, 0f, z) * CellSize;

    /// <summary>Of two floors within a step of each other, the upper hides the lower.</summary>
    private void AddFloor(int x, int z, float height, Vector3 normal)
    {
        foreach (ref Floor floor in FloorsAt(x, z))
        {
            if (MathF.Abs(floor.Height - height) > KneeHeight)
                continue;
            if (height > floor.Height)
                floor = new Floor(height, normal);
            return;
        }
        floors[z * Side + x].Add(new Floor(height, normal));
    }

    private void Block(int x, int z, float bottom, float top)
    {
        foreach (ref Floor floor in FloorsAt(x, z))
            floor.IsOpen &= top <= floor.Height + KneeHeight || bottom >= floor.Height + Headroom;
    }

    private void KeepFromLedges(int x, int z)
    {
        foreach (ref Floor floor in FloorsAt(x, z))
            floor.IsOpen =
                floor.IsOpen
                && GoesOn(floor, x, z, 1, 0) && GoesOn(floor, x, z, -1, 0) && GoesOn(floor, x, z, 0, 1) && GoesOn(floor, x, z, 0, -1);
    }

    private bool GoesOn(in Floor floor, int x, int z, int east, int north)
    {
        float expected = floor.HeightAway(east, north);
        foreach (ref Floor next in FloorsAt(x + east, z + north))
        {
            if (MathF.Abs(next.Height - expected) <= KneeHeight)
                return true;
        }
        return false;
    }

    private void StartPatches(Tile tile, int x, int z)
    {
        foreach (ref Floor seed in FloorsAt(x, z))
        {
            if (!seed.IsOpen)
                continue;
            int width = 0, depth = 1;
            while (x + width < Side - 1 && Claim(seed, x, z, width, 0, 1))
                width++;
            while (z + depth < Side - 1 && Claim(seed, x, z, 0, depth, width))
                depth++;
            Vector3 centre = CentreOf(x, z), min = centre - new Vector3(CellSize, 0f, CellSize) / 2f;
            var surface = new Plane(seed.Normal, -Vector3.Dot(seed.Normal, centre with { Y = seed.Height }));
            tile.Patches.Add(new Patch(tile, min, min + new Vector3(width, 0f, depth) * CellSize, surface));
        }
    }

    /// <summary>Takes a run of cells for a patch, if every one has an open floor in the plane of the patch's first.</summary>
    private bool Claim(in Floor seed, int x, int z, int east, int north, int length)
    {
        Span<int> found = stackalloc int[length];
        for (int i = 0; i < length; i++)
        {
            Span<Floor> column = FloorsAt(x + east + i, z + north);
            float expected = seed.HeightAway(east + i, north);
            while (found[i] < column.Length && !(column[found[i]].IsOpen && MathF.Abs(column[found[i]].Height - expected) <= Flatness))
                found[i]++;
            if (found[i] == column.Length)
                return false;
        }
        for (int i = 0; i < length; i++)
            FloorsAt(x + east + i, z + north)[found[i]].IsOpen = false;
        return true;
    }

    private record struct Floor(float Height, Vector3 Normal)
    {
        /// <summary>Free to stand on, and not yet part of a patch.</summary>
        public bool IsOpen = true;

        public readonly float HeightAway(int east, int north) => Height - (Normal.X * east + Normal.Z * north) * CellSize / Normal.Y;
    }
}
