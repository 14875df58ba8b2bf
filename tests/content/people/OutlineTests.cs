namespace Morvane.Tests;

public sealed class OutlineTests : EngineTest
{
    private const float Cell = 0.01f;
    private const int Across = 120, Up = 220, Slack = 2;

    // Square centimetres, from the front or the side, of one look that lie more than two centimetres from the other, beyond those
    // that the fewer sides and rings leave: a hand, a shoe, a hat or a skirt each takes more.
    public static TheoryData<string, int> Steps => new() { { "middle", 40 }, { "far", 100 }, { "distant", 300 }, { "shadow", 60 } };

    // Each look takes the place of the one before it as a figure walks off, so what one lost or gained would pop in or out there;
    // and the shadow figure stands in for the distant one.
    [Theory]
    [MemberData(nameof(Steps))]
    public void EachLookKeepsTheOutlineOfTheOneBeforeIt(string look, int mostLost)
    {
        List<string> faults = [];
        foreach (PersonModel model in Cast.Everyone.Where(model => !model.IsStar || look is "far" or "distant"))
        {
            var (before, after) = look switch
            {
                "middle" => (model.Mesh, model.MiddleMesh),
                "far" => (model.IsStar ? model.Mesh : model.MiddleMesh, model.FarMesh),
                "distant" => (model.FarMesh, model.DistantMesh),
                _ => (model.DistantMesh, model.ShadowMesh),
            };
            foreach (bool fromSide in new[] { false, true })
            {
                bool[] was = Filled(before, fromSide), now = Filled(after, fromSide);
                var (lost, gained) = (Beyond(was, now), Beyond(now, was));
                if (lost > mostLost || gained > mostLost / 4)
                    faults.Add($"{model.Name} from the {(fromSide ? "side" : "front")}: {lost} cm² lost, {gained} cm² gained");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>How many cells of one silhouette lie more than <see cref="Slack"/> cells from the other.</summary>
    private static int Beyond(bool[] from, bool[] to)
    {
        int count = 0;
        for (int y = 0; y < Up; y++)
        {
            for (int x = 0; x < Across; x++)
                count += from[y * Across + x] && !Near(x, y) ? 1 : 0;
        }
        return count;

        bool Near(int x, int y)
        {
            for (int v = Math.Max(0, y - Slack); v <= Math.Min(Up - 1, y + Slack); v++)
            {
                for (int u = Math.Max(0, x - Slack); u <= Math.Min(Across - 1, x + Slack); u++)
                {
                    if (to[v * Across + u])
                        return true;
                }
            }
            return false;
        }
    }

    /// <summary>The cells whose middles the mesh covers, in its rest pose, seen from the front or the side.</summary>
    private static bool[] Filled(Mesh mesh, bool fromSide)
    {
        var cells = new bool[Across * Up];
        int[] indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector2 a = Flat(indices[i]), b = Flat(indices[i + 1]), c = Flat(indices[i + 2]);
            float area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-12f)
                continue;
            int left = Math.Max(0, (int)MathF.Min(a.X, MathF.Min(b.X, c.X)));
            int right = Math.Min(Across - 1, (int)MathF.Max(a.X, MathF.Max(b.X, c.X)));
            int bottom = Math.Max(0, (int)MathF.Min(a.Y, MathF.Min(b.Y, c.Y)));
            int top = Math.Min(Up - 1, (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
            for (int y = bottom; y <= top; y++)
            {
                for (int x = left; x <= right; x++)
                {
                    Vector2 middle = new(x + 0.5f, y + 0.5f);
                    float u = Cross(b - middle, c - middle) / area, v = Cross(c - middle, a - middle) / area;
                    cells[y * Across + x] |= u >= 0f && v >= 0f && u + v <= 1f;
                }
            }
        }
        return cells;

        Vector2 Flat(int vertex)
        {
            Vector3 point = mesh.Vertices[vertex].Position;
            return new Vector2((fromSide ? point.Z : point.X) / Cell + Across / 2f, point.Y / Cell);
        }

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }
}
