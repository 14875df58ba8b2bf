using static Morvane.Content.StreetSizes;

namespace Morvane.Content;

/// <summary>The island as plain data, from which its looks, colliders, graphs and map are all made. North is +Z.</summary>
public sealed class CityPlan
{
    public const int Seed = 7411;
    public const float SeaLevel = -1.6f, SeaBed = -6f;

    // From the town's northern edge.
    public const float RunwayLine = 128f, AirportDepth = 160f;

    /// <summary>The yaw, in degrees, along which the roads run, across the island and along it, meeting square at every junction.</summary>
    public const float StreetsRun = 0f;

    // A letter of District to each block, north at the top. The park takes in the dots above and beside its letter.
    private static readonly string[] Layout =
    [
        "HHFFFFW",
        "HFDDDRW",
        "FDDDDYW",
        "..DZLFW",
        "P.SBSFW",
        "HSSSCSF",
        "HHSSSSH",
    ];

    /// <param name="repeats">How many times the layout is laid each way: 2 gives four times the area.</param>
    public CityPlan(int repeats = 1)
    {
        Cells = Layout.Length * repeats;
        Blocks = [.. LayBlocks(new Dice(Seed))];
        Lanes = new LaneGraph(LayJunctions(), LaneOffset, StopReach);
        Pavements = LayPavements();
        Coast = new Coastline(this);
        Places = new Places(this);
    }

    /// <summary>The island that the game is played on. Scenes read it as they are built.</summary>
    public static CityPlan Standard { get => field ??= new CityPlan(); set; }

    /// <summary>Whether a point is within a junction's stop lines, where a driver's key is a corner rather than a move across the road.</summary>
    public bool IsAtJunction(Vector3 at) => JunctionWithin(at, StopReach, StopReach) is not null;

    /// <summary>The middle of the junction whose crossing, or one of whose roads within its turning reach, holds a point; or nothing.</summary>
    public Vector3? JunctionNear(Vector3 at) => JunctionWithin(at, TurnReach, HalfRoad);

    /// <summary>For a point on a block's pavement, between its kerb and its building line, the level way across the nearest kerb; or nothing.</summary>
    public Vector3? KerbWay(Vector3 at)
    {
        // Asked every step that a player drives, so it walks the blocks by index, allocating nothing.
        IReadOnlyList<CityBlock> blocks = Blocks;
        for (int i = 0; i < blocks.Count; i++)
        {
            CityBlock block = blocks[i];
            float x = at.X - block.Centre.X, z = at.Z - block.Centre.Z, half = block.Half;
            if (MathF.Abs(x) > half || MathF.Abs(z) > half)
                continue;
            if (MathF.Max(MathF.Abs(x), MathF.Abs(z)) < half - Pavement)
                return null;
            return MathF.Abs(x) > MathF.Abs(z) ? new Vector3(MathF.Sign(x), 0f, 0f) : new Vector3(0f, 0f, MathF.Sign(z));
        }
        return null;
    }

    /// <summary>
    /// For a point on a road between two junctions, the point level with it on the road's middle line and the level way along
    /// it, east or north; or nothing, at a junction or off the roads.
    /// </summary>
    public (Vector3 Middle, Vector3 Way)? RoadWay(Vector3 at)
    {
        float x = at.X + Half, z = at.Z + Half, end = Cells * Pitch + HalfRoad;
        if (x < -HalfRoad || z < -HalfRoad || x > end || z > end)
            return null;
        bool isOnEastward = MathF.Abs(z - MathF.Round(z / Pitch) * Pitch) <= HalfRoad;
        bool isOnNorthward = MathF.Abs(x - MathF.Round(x / Pitch) * Pitch) <= HalfRoad;
        if (isOnEastward == isOnNorthward)
            return null;
        // A grid line that runs through a block of more than one cell, such as the park, is no road.
        IReadOnlyList<CityBlock> blocks = Blocks;
        for (int i = 0; i < blocks.Count; i++)
        {
            CityBlock block = blocks[i];
            if (MathF.Abs(at.X - block.Centre.X) <= block.Half && MathF.Abs(at.Z - block.Centre.Z) <= block.Half)
                return null;
        }
        return isOnEastward
            ? (new Vector3(at.X, 0f, MathF.Round(z / Pitch) * Pitch - Half), Vector3.UnitX)
            : (new Vector3(MathF.Round(x / Pitch) * Pitch - Half, 0f, at.Z), Vector3.UnitZ);
    }

    /// <summary>
    /// For a point between the outer road's near kerb and the airport's fence, no further along than a little past either end of
    /// the gateway's mouth, the level way from it to a point on the gateway's line a few metres inside its posts, which a car
    /// making for it from anywhere there reaches through the opening; or nothing.
    /// </summary>
    public Vector3? WayIn(Vector3 at)
    {
        const float Past = 4f, Inside = 3f;
        Vector3 gate = Airport;
        if (at.Z < Half - HalfRoad || at.Z > gate.Z + 1f || MathF.Abs(at.X - gate.X) > Airfield.MouthHalfWidth + Past)
            return null;
        return (new Vector3(gate.X, 0f, gate.Z + Airfield.GateSetBack + Inside) - at).Flat.Unit;
    }

    /// <summary>The middle of the first junction from which a point lies no further than a reach along one road and a width across it.</summary>
    private Vector3? JunctionWithin(Vector3 at, float reach, float width)
    {
        // Asked every step that a key is held, so it walks the junctions by index, allocating nothing.
        IReadOnlyList<Junction> junctions = Lanes.Junctions;
        for (int i = 0; i < junctions.Count; i++)
        {
            Vector3 junction = junctions[i].Position;
            float along = MathF.Abs(at.X - junction.X), across = MathF.Abs(at.Z - junction.Z);
            if (MathF.Max(along, across) <= reach && MathF.Min(along, across) <= width)
                return junction;
        }
        return null;
    }

    /// <summary>How many cells the road grid has each way.</summary>
    public int Cells { get; }

    /// <summary>From the origin to the middle of the outermost roads.</summary>
    public float Half => Cells * Pitch / 2f;

    /// <summary>From the origin to the outer edge of the promenade.</summary>
    public float Edge => Half + HalfRoad + Promenade;

    public IReadOnlyList<CityBlock> Blocks { get; }

    public LaneGraph Lanes { get; }

    public PavementGraph Pavements { get; }

    public Coastline Coast { get; }

    public Places Places { get; }

    /// <summary>The airport's gate, at the north end of a road. The airport is laid out from here.</summary>
    public Vector3 Airport => new(RoadAt(Cells / 2 + 1), 0f, Edge);

    /// <summary>The middle of the quay's landward edge. The harbour is laid out from here.</summary>
    public Vector3 Harbour => new(Edge, 0f, 0f);

    /// <summary>Each road once, by the junctions at its ends.</summary>
    public IEnumerable<(Junction From, Junction To)> Roads =>
        Lanes.Junctions.SelectMany(from => from.Neighbours.Where(to => to.Index > from.Index).Select(to => (from, to)));

    /// <summary>The first block of a district.</summary>
    public CityBlock this[District district] => Blocks.First(block => block.District == district);

    /// <summary>The x or z of a grid line, counted from the west or south.</summary>
    public float RoadAt(int line) => line * Pitch - Half;

    private IEnumerable<CityBlock> LayBlocks(Dice dice)
    {
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                int across = column % Layout.Length, up = row % Layout.Length;
                var district = (District)Layout[^(up + 1)][across];
                if (!Enum.IsDefined(district))
                    continue;
                int cells = district == District.Park ? 2 : 1;
                var centre = new Vector3(RoadAt(column) + cells * Pitch / 2f, Kerb, RoadAt(row) + cells * Pitch / 2f);
                var block = new CityBlock(district, centre, cells);
                float eminence = 1f - Vector2.Distance(new(across, up), new(3f, 4f)) / 2.2f;
                yield return block with { Lots = [.. LotDivision.Of(block, eminence, dice)] };
            }
        }
    }

    private List<Junction> LayJunctions()
    {
        List<Junction> junctions = [];
        for (int row = 0; row <= Cells; row++)
        {
            for (int column = 0; column <= Cells; column++)
            {
                var position = new Vector3(RoadAt(column), 0f, RoadAt(row));
                if (Blocks.Any(block => block.Centre.Flat == position))
                    continue;
                var junction = new Junction(junctions.Count, position);
                foreach (Junction earlier in junctions.Where(other => other.Position.DistanceTo(position) < Pitch + 1f))
                {
                    earlier.Neighbours.Add(junction);
                    junction.Neighbours.Add(earlier);
                }
                junctions.Add(junction);
            }
        }
        return junctions;
    }

    private PavementGraph LayPavements()
    {
        const float Reach = Pitch / 2f - CrossingReach;
        var graph = new PavementGraph();
        foreach (CityBlock block in Blocks)
        {
            // The last point of a side is the first of the next.
            float[] stops = [.. Enumerable.Range(0, block.Cells)
                .SelectMany(cell => ((float[])[-Reach, 0f, Reach]).Select(along => along + (cell - (block.Cells - 1) / 2f) * Pitch))
                .SkipLast(1)];
            graph.AddLoop(Enumerable.Range(0, 4).SelectMany(side => stops.Select(along => block.Kerbside(side, along, WalkInset).Position)));
        }

        foreach (var (from, to) in Roads)
        {
            Vector3 along = (to.Position - from.Position).Unit * CrossingReach, aside = Vector3.Cross(Vector3.Up, along);
            foreach (Vector3 middle in (Vector3[])[from.Position + along, to.Position - along])
            {
                if (PointAt(middle + aside) is { } one && PointAt(middle - aside) is { } other)
                    PavementGraph.AddCrossing(one, other);
            }
        }
        return graph;

        PavementPoint? PointAt(Vector3 position) =>
            graph.Nearest(position) is var point && point.Position.DistanceTo(position) < 1f ? point : null;
    }
}
