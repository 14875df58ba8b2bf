using System.Runtime.CompilerServices;

namespace Morvane.Game;

/// <summary>
/// Turns street furniture see-through while it stands or lies so near the lens, nearer than the car, that it would fill much of
/// the view: the head of a lamp post that the lens drives close past, or a post or a bin that the car has knocked down and
/// that lies across the view as it crawls on or stands. Trees' crowns fade alike, by their own rule.
/// </summary>
public sealed partial class ChaseCamera
{
    /// <summary>The share of the view beyond which a piece of furniture crowds it; a lamp post along the street fills far less.</summary>
    private const float CrowdedShare = 0.2f;

    /// <summary>
    /// Metres from the lens within which a piece in sight crowds the view whatever share of it it fills: a post lying across the
    /// view that close is a bar across the picture, and a lamp's head that close sweeps past as a blur.
    /// </summary>
    private const float CloseBy = 2.5f;

    /// <summary>Seconds of the car's way by which that reach grows, so that what the lens comes up to is faded as it gets there.</summary>
    private const float FadeLead = 0.2f;

    /// <summary>Metres that a lamp's head reaches out from its post.</summary>
    private const float HeadReach = 2f;

    /// <summary>How see-through it goes at most, and how quickly it fades and comes back, a share of the whole a second.</summary>
    private const float Faintest = 0.16f, FadeRate = 10f;

    /// <summary>Metres beyond the car's middle that furniture may stand and still be looked for, as a post beside its tail.</summary>
    private const float FurnitureSlack = 1f;

    /// <summary>The sight lines, across and up the view, on which the share of it that a piece fills is counted.</summary>
    private const int SightsAcross = 8, SightsUp = 5;

    private static readonly LayerSet Furnishings = CameraArm.Furniture;

    private static readonly Material Gauze = new() { Blending = Blending.Transparent };

    private static readonly Collider[] NearLens = new Collider[32];

    private readonly Vector3[] sights = new Vector3[SightsAcross * SightsUp];

    /// <summary>The tangents of half the view's height and width.</summary>
    private float high, wide;

    /// <summary>What is faded now, with the material that it is drawn with when whole.</summary>
    private readonly List<(MeshView View, Material Whole)> faded = [];

    private readonly List<MeshView> crowding = [];

    protected override void OnDisabled() => Unfade();

    /// <summary>Fades what crowds the view from the lens as it stands now, and brings back what no longer does.</summary>
    private void FadeWhatCrowds(CarController car, float seconds)
    {
        crowding.Clear();
        Vector3 lens = Owner.Position;
        float reach = lens.DistanceTo(car.Owner.ToWorld(Vector3.Up * BodyHeight)) + FurnitureSlack;
        float closeBy = CloseBy + car.Speed * FadeLead;
        // Felt for no farther than a lamp's head reaches out from its post: what fills much of the view is near the lens, and a
        // street's trees, awnings and signs all round would fill the buffer first.
        int count = Physics.OverlapSphere(lens, MathF.Min(reach, closeBy + HeadReach), NearLens, Furnishings);
        bool isAimed = false;
        for (int i = 0; i < count; i++)
        {
            if (NearLens[i].Owner.Find<SeenPast>()?.View is not { } view || crowding.Contains(view))
                continue;
            if (!isAimed)
            {
                Aim();
                isAimed = true;
            }
            if (Crowds(view, lens, reach, closeBy))
                crowding.Add(view);
        }
        float step = FadeRate * seconds;
        foreach (MeshView view in crowding)
        {
            if (!IsFaded(view))
                faded.Add((view, view.Material));
        }
        for (int i = faded.Count - 1; i >= 0; i--)
        {
            (MeshView view, Material whole) = faded[i];
            if (!view.Exists())
            {
                faded.RemoveAt(i);
                continue;
            }
            float alpha = Math.Clamp(view.Tint.A + (crowding.Contains(view) ? -step : step), Faintest, 1f);
            (view.Tint, view.Material) = (view.Tint.WithAlpha(alpha), alpha < 1f ? Gauze : whole);
            if (alpha >= 1f)
                faded.RemoveAt(i);
        }
    }

    private bool IsFaded(MeshView view)
    {
        foreach ((MeshView each, Material _) in faded)
        {
            if (each == view)
                return true;
        }
        return false;
    }

    /// <summary>Makes whole again everything that is faded, as the car is left or another is followed.</summary>
    private void Unfade()
    {
        foreach ((MeshView view, Material whole) in faded)
        {
            if (view.Exists())
                (view.Tint, view.Material) = (view.Tint.WithAlpha(1f), whole);
        }
        faded.Clear();
    }

    /// <summary>Whether a point this way from the lens is in the view, or so near its edge that the piece round it may be.</summary>
    private bool InView(Vector3 way)
    {
        const float Margin = 1.2f;
        float ahead = Vector3.Dot(way, Owner.Forward);
        if (ahead <= 0f)
            return way == Vector3.Zero;
        return MathF.Abs(Vector3.Dot(way, Owner.Right)) <= ahead * wide * Margin && MathF.Abs(Vector3.Dot(way, Owner.Up)) <= ahead * high * Margin;
    }

    /// <summary>Lays the sight lines out evenly over the view, in the world's axes.</summary>
    private void Aim()
    {
        Vector2 size = Camera.Size;
        high = MathF.Tan(Maths.Radians(Camera.FieldOfView) / 2f);
        wide = high * size.X / MathF.Max(size.Y, 1f);
        Quaternion turn = Owner.Rotation;
        for (int row = 0; row < SightsUp; row++)
        {
            for (int column = 0; column < SightsAcross; column++)
            {
                Vector3 local = new(((column + 0.5f) / SightsAcross * 2f - 1f) * wide, ((row + 0.5f) / SightsUp * 2f - 1f) * high, 1f);
                sights[row * SightsAcross + column] = (turn * local).Unit;
            }
        }
    }

    /// <summary>
    /// Whether a piece is in sight closer to the lens than <paramref name="closeBy"/>, or fills more than <see cref="CrowdedShare"/> of the sight lines nearer than
    /// <paramref name="reach"/>, where it stands or lies. It is told from the boxes round the slices of its mesh: the box round a
    /// whole lamp post would take in the air under its head.
    /// </summary>
    private bool Crowds(MeshView view, Vector3 lens, float reach, float closeBy)
    {
        SceneObject piece = view.Owner;
        Box[] slices = Slices(view.Mesh);
        Vector3 from = piece.ToLocal(lens);
        // Near, a bin or a post's foot slips between the sight lines.
        foreach (Box slice in slices)
        {
            Vector3 nearest = piece.ToWorld(slice.Nearest(from));
            if (nearest.DistanceTo(lens) < closeBy && InView(nearest - lens))
                return true;
        }
        int met = 0;
        foreach (Vector3 sight in sights)
        {
            Vector3 way = piece.ToLocal(lens + sight) - from;
            float entry = float.PositiveInfinity;
            foreach (Box slice in slices)
                entry = MathF.Min(entry, Entry(from, way, slice, reach));
            if (entry < closeBy)
                return true;
            if (entry <= reach)
                met++;
        }
        return met > CrowdedShare * sights.Length;
    }

    /// <summary>How many slices a piece's mesh is cut into, across its longest side.</summary>
    private const int SliceCount = 6;

    // Weakly held: a mesh of a scene that has been left would otherwise be kept, with its slices, for as long as the game runs.
    private static readonly ConditionalWeakTable<Mesh, Box[]> SlicedMeshes = [];

    /// <summary>The boxes round the parts of each of a mesh's triangles that lie in each slice of it, made once for each mesh.</summary>
    private static Box[] Slices(Mesh mesh)
    {
        if (SlicedMeshes.TryGetValue(mesh, out Box[]? known))
            return known;
        Box bounds = mesh.Bounds;
        Vector3 size = bounds.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        float start = bounds.Min[axis], width = MathF.Max(size[axis], 1e-3f) / SliceCount;
        var slices = new Box[SliceCount];
        Array.Fill(slices, Box.Empty);
        Vertex[] vertices = mesh.Vertices;
        int[] indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Box triangle = Box.Empty.Including(vertices[indices[i]].Position)
                .Including(vertices[indices[i + 1]].Position).Including(vertices[indices[i + 2]].Position);
            int first = Math.Clamp((int)((triangle.Min[axis] - start) / width), 0, SliceCount - 1);
            int last = Math.Clamp((int)((triangle.Max[axis] - start) / width), 0, SliceCount - 1);
            for (int slice = first; slice <= last; slice++)
            {
                Vector3 low = triangle.Min, high = triangle.Max;
                low[axis] = MathF.Max(low[axis], start + slice * width);
                high[axis] = MathF.Min(high[axis], start + (slice + 1) * width);
                slices[slice] = slices[slice].Including(new Box(low, high));
            }
        }
        Box[] filled = [.. slices.Where(slice => slice.Min.X <= slice.Max.X)];
        SlicedMeshes.AddOrUpdate(mesh, filled);
        return filled;
    }

    /// <summary>
    /// How far along a line from a point, <paramref name="way"/> to a metre of it, it enters a box, or infinity if it does not
    /// within <paramref name="reach"/>.
    /// </summary>
    private static float Entry(Vector3 from, Vector3 way, Box box, float reach)
    {
        float near = 0f, far = reach;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = way[axis], low = box.Min[axis], high = box.Max[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return float.PositiveInfinity;
                continue;
            }
            float a = (low - start) / step, b = (high - start) / step;
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
                return float.PositiveInfinity;
        }
        return near;
    }
}
