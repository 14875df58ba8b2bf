/*
 * Builds a surface from a grid of points, one quad between each pair of neighbouring rows and
 * columns. The constructor works out a normal for each quad and their total facing, and AddTo then
 * emits two triangles per quad. Corners get a normal averaged over the neighbours within the
 * crease angle, and are shared between triangles when normal and finish agree.
 */
namespace Morvane.Content;

/// <summary>The quads between rows of points, shaded smoothly except across creases.</summary>
internal sealed class Lattice
{
    private readonly IReadOnlyList<Vector3[]> rows;
    private readonly bool isClosed, isFlipped;
    private readonly int points, columns;
    private readonly Vector3[,] normals;

    public Lattice(IReadOnlyList<Vector3[]> rows, bool isClosed, bool isFlipped)
    {
        (this.rows, this.isClosed, this.isFlipped) = (rows, isClosed, isFlipped);
        points = rows[0].Length;
        // A closed row has one more quad, from its last point back to its first: 8 points give 8
        // columns, or 7 when open.
        columns = isClosed ? points : points - 1;
        normals = new Vector3[rows.Count - 1, columns];
        for (int row = 0; row < rows.Count - 1; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // The cross product of the diagonals is twice the quad's area along its normal,
                // and still works when one side has shrunk to a point.
                Vector3 area = Vector3.Cross(Point(row + 1, column + 1) - Point(row, column), Point(row + 1, column) - Point(row, column + 1));
                area *= isFlipped ? -1f : 1f;
                // Zero marks a quad without area, which AddTo skips.
                normals[row, column] = area.Length() > 1e-10f ? Vector3.Normalize(area) : Vector3.Zero;
                // Added before normalizing, so large quads count for more.
                Facing += area;
            }
        }
    }

    /// <summary>The way the surface looks on the whole.</summary>
    public Vector3 Facing { get; }

    public void AddTo(MeshBuilder builder, Func<int, int, Finish?> finishAt, float crease)
    {
        // The small margin keeps level faces smooth at a crease of 0 despite rounding.
        float smoothAbove = MathF.Cos(Maths.Radians(crease)) - 1e-4f;
        // The extra column gives a closed surface's seam its own vertices, with u at 1 where the
        // first column has 0.
        var shared = new (int Index, Vector3 Normal, Finish Finish)?[rows.Count, columns + 1];
        for (int row = 0; row < rows.Count - 1; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (normals[row, column] == Vector3.Zero || finishAt(row, column) is not { } finish)
                    continue;
                Vector3 face = normals[row, column];
                AddTriangle((row, column), (row, column + 1), (row + 1, column + 1), face, finish);
                AddTriangle((row, column), (row + 1, column + 1), (row + 1, column), face, finish);
            }
        }

        void AddTriangle((int, int) a, (int, int) b, (int, int) c, Vector3 face, Finish finish)
        {
            Vector3 first = Point(a.Item1, a.Item2);
            // Drops the triangle that collapses where a row meets in a point. Flipping swaps two
            // corners, so the winding agrees with the negated normals.
            if (Vector3.Cross(Point(b.Item1, b.Item2) - first, Point(c.Item1, c.Item2) - first).Length() > 1e-9f)
                builder.Join(Corner(a, face, finish), Corner(isFlipped ? c : b, face, finish), Corner(isFlipped ? b : c, face, finish));
        }

        int Corner((int Row, int Column) at, Vector3 face, Finish finish)
        {
            Vector3 normal = NormalAt(at.Row, at.Column, face, smoothAbove);
            // Exact comparison works because faces with the same smooth neighbours add them in the
            // same order. A mismatch, as at a crease, makes a new vertex that takes over the slot.
            if (shared[at.Row, at.Column] is { } made && made.Normal == normal && made.Finish == finish)
                return made.Index;
            var uv = new Vector2(at.Column / (float)columns, at.Row / (rows.Count - 1f));
            int index = builder.Add(finish.At(Point(at.Row, at.Column), normal, uv));
            shared[at.Row, at.Column] = (index, normal, finish);
            return index;
        }
    }

    private Vector3 Point(int row, int column) => rows[row][column % points];

    private Vector3 NormalAt(int row, int column, Vector3 face, float smoothAbove)
    {
        // Where a whole row meets in a point, every face around that point is a neighbour.
        bool isPole = isClosed && Point(row, 0).DistanceTo(Point(row, points / 2)) < Maths.Tiny;
        var (firstColumn, lastColumn) = isPole ? (0, columns - 1) : (column - 1, column);
        Vector3 sum = Vector3.Zero;
        for (int r = Math.Max(row - 1, 0); r <= Math.Min(row, rows.Count - 2); r++)
        {
            for (int c = firstColumn; c <= lastColumn; c++)
            {
                // An open edge has no neighbour beyond it, while a closed row wraps: with 8
                // columns, -1 becomes 7 and 8 becomes 0, so both sides of the seam shade alike.
                if (!isClosed && (c < 0 || c >= columns))
                    continue;
                Vector3 neighbour = normals[r, (c + columns) % columns];
                // Compared with the face being drawn, not with the other neighbours, so one point
                // can have a different normal on each side of a crease.
                if (Vector3.Dot(neighbour, face) >= smoothAbove)
                    sum += neighbour;
            }
        }
        return sum.Unit;
    }
}
