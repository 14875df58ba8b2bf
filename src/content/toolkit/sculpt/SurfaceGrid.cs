/*
 * Turns a sculpt's distance field into triangles. The constructor samples the distance at the grid
 * points, then Trace looks from each inside point to its six neighbours, and where one is outside
 * AddQuad joins the vertices of the four cells round that edge. VertexIn keeps each vertex it
 * makes, so that neighbouring quads meet at exactly the same position.
 */
namespace Morvane.Content;

/// <summary>Finds a sculpt's surface: a vertex in each cell that it passes through, and a quad across each grid edge that it cuts.</summary>
internal sealed class SurfaceGrid
{
    // The grid sees every lump this much of a cell fatter, so that a thin one cannot slip between its points.
    private const float Padding = 0.12f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    private readonly Sculpt sculpt;
    private readonly float cell;
    private readonly Vector3 origin, size;
    private readonly float[] distances;
    private readonly Dictionary<Vector3, Vector3> vertices = [];

    private SurfaceGrid(Sculpt sculpt, List<Lump> lumps, float cell)
    {
        (this.sculpt, this.cell) = (sculpt, cell);
        // The spare cells keep the outermost points outside the surface, so that looking up
        // neighbours stays within the array.
        Box bounds = lumps.Aggregate(Box.Empty, (all, lump) => all.Including(lump.Reach)).Grown(2f * cell);
        // A whole number of cells from the middle puts a layer of points on X = 0, to suit the
        // mirroring: a Max.X of 0.23 with cells of 0.1 starts at -0.3.
        origin = bounds.Min with { X = -MathF.Ceiling(bounds.Max.X / cell) * cell };
        size = Vector3.Round((bounds.Max - origin) / cell) + Vector3.One;
        distances = new float[(int)(size.X * size.Y * size.Z)];
        foreach (Vector3 point in Points())
            distances[IndexOf(point)] = sculpt.DistanceTo(origin + point * cell) - Padding * cell;
    }

    public static List<Facet> Trace(Sculpt sculpt, List<Lump> lumps, float cell, Finish finish)
    {
        var grid = new SurfaceGrid(sculpt, lumps, cell);
        List<Facet> facets = [];
        foreach (Vector3 point in grid.Points().Where(grid.IsInside))
        {
            for (int axis = 0; axis < Axes.Length; axis++)
            {
                Vector3 first = Axes[(axis + 1) % 3], second = Axes[(axis + 2) % 3];
                if (!grid.IsInside(point + Axes[axis]))
                    grid.AddQuad(facets, point, first, second, finish);
                // Swapping first and second reverses the winding, so that triangles on this side
                // face outward too.
                if (!grid.IsInside(point - Axes[axis]))
                    grid.AddQuad(facets, point - Axes[axis], second, first, finish);
            }
        }
        return facets;
    }

    private IEnumerable<Vector3> Points() => Enumerable.Range(0, distances.Length)
        .Select(i => new Vector3(i % (int)size.X, i / (int)size.X % (int)size.Y, i / (int)(size.X * size.Y)));

    private int IndexOf(Vector3 point) => (int)(point.X + size.X * (point.Y + size.Y * point.Z));

    private bool IsInside(Vector3 point) => distances[IndexOf(point)] < 0f;

    private void AddQuad(List<Facet> facets, Vector3 edge, Vector3 first, Vector3 second, Finish finish)
    {
        Vector3 a = VertexIn(edge - first - second), b = VertexIn(edge - second), c = VertexIn(edge), d = VertexIn(edge - first);
        // Splits along the shorter diagonal. Moving all corners round by one place keeps the
        // winding.
        if (a.DistanceTo(c) > b.DistanceTo(d))
            (a, b, c, d) = (b, c, d, a);
        facets.Add(new Facet(a, b, c, finish));
        facets.Add(new Facet(a, c, d, finish));
    }

    private Vector3 VertexIn(Vector3 corner)
    {
        if (vertices.TryGetValue(corner, out Vector3 vertex))
            return vertex;
        Vector4 crossings = Vector4.Zero;
        for (int edge = 0; edge < 12; edge++)
        {
            // Edge % 3 is the direction, and the rest picks one of four parallel edges: edge 7
            // runs along Y from corner + X.
            Vector3 from = corner + Axes[(edge + 1) % 3] * (edge / 3 % 2) + Axes[(edge + 2) % 3] * (edge / 6), to = from + Axes[edge % 3];
            if (IsInside(from) != IsInside(to))
                crossings += new Vector4(Vector3.Lerp(from, to, Maths.Fraction(distances[IndexOf(from)], distances[IndexOf(to)], 0f)), 1f);
        }
        vertex = origin + crossings.AsVector3() / crossings.W * cell;
        // The grid's distances are padded but the sculpt's are not, so this step along the normal
        // brings the vertex back to about the true surface.
        return vertices[corner] = vertex - sculpt.NormalAt(vertex) * sculpt.DistanceTo(vertex);
    }
}
