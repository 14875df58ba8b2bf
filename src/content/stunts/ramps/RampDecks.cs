namespace Morvane.Content;

/// <summary>The meshes of a stretch of ramp: what is seen, what is driven on, and what holds a car in.</summary>
internal static class RampDecks
{
    public const float GirderDepth = 2.6f, RailWidth = 0.7f;

    private const float RailHeight = 1.2f, KerbHeight = 0.06f, Crease = 25f;

    /// <summary>The rails reach higher than they are drawn, so that a car which lands against one stays in.</summary>
    private const float BarrierHeight = 6f;

    /// <param name="slices">Two or more.</param>
    /// <param name="firstRow">The first slice's number on its deck, which keeps the pattern going from one mesh to the next.</param>
    /// <param name="livery">The ramp's colours.</param>
    public static Mesh Draw(IReadOnlyList<RampSlice> slices, int firstRow, RampLivery livery) => MeshBuilder.Make(mesh =>
        mesh.Loft([.. slices.Select(Section)], (row, point) => FinishOf(point, firstRow + row, slices[row], livery), livery.Frame, Crease));

    public static Mesh Surface(IReadOnlyList<RampSlice> slices) => MeshBuilder.Make(mesh =>
    {
        // In narrow strips, because a wide quad that twists into a bank has a ridge across it.
        foreach (var (near, far) in slices.Zip(slices.Skip(1)))
        {
            for (int lane = 0; lane < RampLivery.Lanes; lane++)
                mesh.Face(Colour.White, near.At(Edge(lane)), far.At(Edge(lane)), far.At(Edge(lane + 1)), near.At(Edge(lane + 1)));
        }
    });

    public static Mesh Barriers(IReadOnlyList<RampSlice> slices) => MeshBuilder.Make(mesh =>
    {
        foreach (var (near, far) in slices.Zip(slices.Skip(1)).Where(pair => pair.Second.HasRails))
        {
            mesh.Face(Colour.White, near.At(-1f, -1f), near.At(-1f, BarrierHeight), far.At(-1f, BarrierHeight), far.At(-1f, -1f));
            mesh.Face(Colour.White, far.At(1f, -1f), far.At(1f, BarrierHeight), near.At(1f, BarrierHeight), near.At(1f, -1f));
        }
    });

    private static float Edge(int lane) => 2f * lane / RampLivery.Lanes - 1f;

    /// <summary>Across the deck from the left, over the right rail, back under the girder and over the left rail.</summary>
    private static Vector3[] Section(RampSlice slice)
    {
        float half = slice.Width / 2f, rail = slice.HasRails ? RailHeight : KerbHeight;
        Vector2[] side = [new(half, rail), new(half + RailWidth, rail), new(half + RailWidth, -0.9f), new(half * 0.45f, -GirderDepth)];
        IEnumerable<Vector2> lanes = Enumerable.Range(0, RampLivery.Lanes + 1).Select(lane => new Vector2(Edge(lane) * half, 0f));
        return Outlines.Place([.. lanes, .. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })], slice.Pose);
    }

    private static Finish FinishOf(int point, int row, RampSlice slice, RampLivery livery)
    {
        // The light and dark rows are what shows the speed.
        bool isLight = row / 2 % 2 == 0;
        Colour stripe = slice.HasRails ? isLight ? Palette.Chalk : livery.Frame : isLight ? Palette.Yellow : Palette.Ink;
        return (point - RampLivery.Lanes) switch
        {
            < 0 => Finish.Glossy(livery.Deck(point, row).Shaded(isLight ? 0.88f : 0.8f), 0.15f),
            0 or 1 or 7 or 8 => Finish.Glowing(stripe, 0.25f),
            2 or 6 => Finish.Glowing(livery.Hoops[row / 8 % livery.Hoops.Length], 0.3f),
            _ => livery.Frame.Shaded(row % 6 == 0 ? 0.7f : 1f),
        };
    }
}
