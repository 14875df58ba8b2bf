using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, in two squares of one texture, so that a pixel needs one look-up: a fine one over the
/// space in front of the camera, and a coarse one over all fixed scenery. The scenery is drawn into the coarse square once, and into
/// the fine one only where the camera has moved on to. The fine square wraps round: as it moves on, the strip that comes into view
/// is drawn where the one that left it was, and the look-up adds the square's turn, so nothing already drawn is moved. Each frame
/// adds just what can move, having first wiped out what moved in the last frame by taking back those parts of the scenery's own
/// squares. What moves beyond the fine square is drawn into the coarse one, so that its shadow does not go as the square moves off.
/// </summary>
internal sealed class ShadowMap(GL gl, BatchPainter painter, ViewBlock viewBlock)
{
    // The fine square is kept with a hem on each side that repeats the texels of the far side, so that filtered reads across the
    // place where it wraps round find the texels that lie beside each other in the world.
    private const int FineSize = 2048, Hem = 2, FineStore = FineSize + 2 * Hem, CoarseSize = 3072, Width = FineStore + CoarseSize;

    // The fine square is wiped in cells, so many to a side. Smaller cells take back less around each small thing that moves, but
    // each run of them is a copy of its own.
    private const int CellSize = 64, Cells = (FineStore + CellSize - 1) / CellSize;

    // Far enough toward the sun to take in the tallest tower that can shade the view.
    private const float TowardSun = 260f;

    // How far off a moving thing beyond the fine square still casts a shadow into the coarse one. Farther, it is a few pixels
    // across, and the cost of its shadow is better spent nearer.
    private const float CoarseCastersReach = 150f;

    // Beyond the fine square, a thing is a few pixels across, and one whose shadow takes more triangles than a car's is left out
    // there (a ladder, a crate, a pod), as its shadow would cost more than all the lamp posts' and passers-by's together.
    private const int DearestCoarseCaster = 400;

    // As shares of the reach: how far ahead of the eye the fine square is centred, how far it may lag before it follows, and how
    // far it may lag across the way it follows, so that it mostly slides along one side.
    private const float Lead = 0.55f, Slack = 0.2f, Sidle = 0.05f;

    private static readonly Matrix4x4 ClipToUnit = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly DepthBuffer sampled = new(gl, Width, CoarseSize);
    private readonly DepthBuffer fineScenery = new(gl, FineStore, FineStore);
    private readonly DepthBuffer coarseScenery = new(gl, CoarseSize, CoarseSize);
    private readonly DrawList casters = new();
    private readonly List<Caster> beyondFine = [], inRectangle = [];

    // The rectangles of the sampled coarse square, in its own texels, that the things beyond the fine square were drawn into.
    private readonly List<(int Left, int Bottom, int Width, int Height)> coarseStains = [];
    private (long Scenery, Vector3 ToSun) coarseHolds;
    private (long Scenery, Vector3 ToSun, float Reach, Vector3 Centre) fineHolds;
    private Matrix4x4 coarseToClip, fineToClip;
    private Pose eye;
    private Vector3 toSun;

    // Where the fine square's first texel is kept, counted round from the first texel of its store.
    private (int X, int Y) turn;

    // The cells of the sampled fine square that may differ from the scenery's own, and those drawn into this frame.
    private bool[] stained = [.. Enumerable.Repeat(true, Cells * Cells)], painted = new bool[Cells * Cells];

    public uint Texture => sampled.Texture;

    /// <summary>Draws the shadows for a camera, and tells <paramref name="view"/> where to find them.</summary>
    public void Draw(Pose viewpoint, Atmosphere air, Sighting sighting, ref ViewUniforms view)
    {
        (eye, toSun) = (viewpoint, air.ToSun);
        float reach = air.ShadowReach, texel = 2f * reach / FineSize;
        Matrix4x4 toSunSpace = AlongRays(air.ToSun);
        bool hasScenery = sighting.FixedCasters.Count > 0;

        // Moving only by whole texels keeps shadow edges from crawling.
        Vector3 centre = Vector3.Round(Vector3.Transform(eye.Position + eye.Forward * (Lead * reach), toSunSpace) / texel) * texel;
        if (hasScenery && fineHolds.Reach == reach)
            centre = Follow(centre, fineHolds.Centre, reach);
        fineToClip = toSunSpace * ToClip(Box.Around(centre, 2f * new Vector3(reach, reach, TowardSun + 3f * reach)));

        gl.FrontFace(FrontFaceDirection.CW);
        if (hasScenery)
        {
            KeepCoarse(sighting, air.ToSun, toSunSpace);
            KeepFine(sighting, (sighting.FixedSignature, air.ToSun, reach, centre), texel);
            Wipe();
            DrawBeyondFine(sighting.MovingCasters);
        }
        else
        {
            sampled.Open(0, FineStore, clear: true);
        }
        Array.Clear(painted);
        DrawInto(sampled, sighting.MovingCasters, 0, 0, FineSize, FineSize, painted);
        (stained, painted) = (painted, stained);
        if (!hasScenery)
            Array.Fill(stained, true);

        view.WorldToShadow = fineToClip * ClipToUnit;
        view.ToSun = new Vector4(air.ToSun, texel);
        view.ShadowLayout = new Vector4(1f / Width, 1f / CoarseSize, (FineStore + 2f) / Width, 0f);
        view.FineWrap = new Vector4(turn.X, turn.Y, FineSize, Hem);
        (view.CoarseScale, view.CoarseShift) = hasScenery ? FineToCoarse(view.WorldToShadow) : default;
    }

    /// <summary>Where the fine square stands, given where it would stand and where it stood, both in the sun's space.</summary>
    private static Vector3 Follow(Vector3 wanted, Vector3 held, float reach)
    {
        Vector3 lag = Vector3.Abs(wanted - held);
        if (new Vector2(lag.X, lag.Y).Length() < Slack * reach && lag.Z < reach)
            return held;

        // Keeping its range of depths, which is wide enough to lag by the reach, lets its depths be slid along.
        return new Vector3(
            lag.X < Sidle * reach ? held.X : wanted.X, lag.Y < Sidle * reach ? held.Y : wanted.Y, lag.Z < reach ? held.Z : wanted.Z);
    }

    /// <summary>
    /// Slides each point down its ray to the ground, so that texels lie square to the streets and roof lines are not stepped.
    /// </summary>
    private static Matrix4x4 AlongRays(Vector3 toSun)
    {
        Vector3 run = -toSun / MathF.Max(toSun.Y, 0.1f);
        return new Matrix4x4(1f, 0f, -toSun.X, 0f, run.X, run.Z, -toSun.Y, 0f, 0f, 1f, -toSun.Z, 0f, 0f, 0f, 0f, 1f);
    }

    private static Matrix4x4 ToClip(Box space) =>
        Matrix4x4.CreateTranslation(-space.Centre) * Matrix4x4.CreateScale(new Vector3(2f) / space.Size);

    /// <summary>Both squares look the same way, so a point in one is a scale and a shift from the same point in the other.</summary>
    private (Vector4 Scale, Vector4 Shift) FineToCoarse(Matrix4x4 worldToFine)
    {
        Matrix4x4.Invert(worldToFine, out Matrix4x4 fineToWorld);
        Matrix4x4 across = fineToWorld * coarseToClip * ClipToUnit
            * Matrix4x4.CreateScale(CoarseSize / (float)Width, 1f, 1f) * Matrix4x4.CreateTranslation(FineStore / (float)Width, 0f, 0f);
        return (new Vector4(across.M11, across.M22, across.M33, 0f), across.W);
    }

    private void KeepCoarse(Sighting sighting, Vector3 toSun, Matrix4x4 toSunSpace)
    {
        if (coarseHolds == (sighting.FixedSignature, toSun))
            return;
        coarseHolds = (sighting.FixedSignature, toSun);
        Box all = Box.Empty;
        foreach (Caster caster in sighting.FixedCasters)
            all = all.Including(caster.View.Bounds.Moved(toSunSpace));
        coarseToClip = toSunSpace * ToClip(all.Grown(4f));
        sampled.Open(FineStore, CoarseSize, clear: true);
        PaintCoarse(sighting.FixedCasters);
        coarseScenery.CopyFrom(sampled, (FineStore, 0), (0, 0), CoarseSize, CoarseSize);
        coarseStains.Clear();
    }

    // Its texels are too wide for the push along the normal that keeps surfaces from shadowing themselves.
    private void PaintCoarse(List<Caster> candidates)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2f, 24f);
        Paint(candidates, coarseToClip, isCoarse: true);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Takes back the coarse square where things were drawn into it in the last frame, and draws there those that now stand,
    /// wholly or in part, beyond the fine square.
    /// </summary>
    private void DrawBeyondFine(List<Caster> moving)
    {
        foreach (var (left, bottom, width, height) in coarseStains)
            sampled.CopyFrom(coarseScenery, (left, bottom), (FineStore + left, bottom), width, height);
        coarseStains.Clear();
        beyondFine.Clear();
        foreach (Caster caster in moving)
        {
            if (caster.View.Bounds.Nearest(eye.Position).DistanceTo(eye.Position) > CoarseCastersReach
                || ShadowMeshOf(caster, isCoarse: true).TriangleCount > DearestCoarseCaster)
                continue;
            Box fine = caster.View.Bounds.Moved(fineToClip);
            if (MathF.Max(MathF.Max(-fine.Min.X, fine.Max.X), MathF.Max(-fine.Min.Y, fine.Max.Y)) < 0.99f)
                continue;
            beyondFine.Add(caster);

            // Some texels more on each side, for the filtered reads and a posed figure's reach beyond its bounds.
            Box coarse = caster.View.Bounds.Moved(coarseToClip);
            int left = CoarseTexel(coarse.Min.X) - 3, bottom = CoarseTexel(coarse.Min.Y) - 3;
            int right = CoarseTexel(coarse.Max.X) + 4, top = CoarseTexel(coarse.Max.Y) + 4;
            (left, bottom, right, top) = (Math.Max(left, 0), Math.Max(bottom, 0), Math.Min(right, CoarseSize), Math.Min(top, CoarseSize));
            if (left < right && bottom < top)
                coarseStains.Add((left, bottom, right - left, top - bottom));
        }
        if (beyondFine.Count == 0)
            return;
        sampled.Open(FineStore, CoarseSize, clear: false);
        PaintCoarse(beyondFine);
    }

    private static int CoarseTexel(float clip) => (int)MathF.Floor((clip * 0.5f + 0.5f) * CoarseSize);

    private void KeepFine(Sighting sighting, (long Scenery, Vector3 ToSun, float Reach, Vector3 Centre) wanted, float texel)
    {
        if (fineHolds == wanted)
            return;
        var held = fineHolds;
        fineHolds = wanted;

        // Depths carry over only while the square keeps its depth range and the scenery and the sun are as they were.
        Vector3 slide = (wanted.Centre - held.Centre) / texel;
        var (across, up) = ((int)MathF.Round(slide.X), (int)MathF.Round(slide.Y));
        if ((held.Scenery, held.ToSun, held.Reach, held.Centre.Z) == (wanted.Scenery, wanted.ToSun, wanted.Reach, wanted.Centre.Z)
            && Math.Abs(across) < FineSize && Math.Abs(up) < FineSize)
        {
            Slide(sighting.FixedCasters, across, up);
            return;
        }
        DrawScenery(sighting.FixedCasters, 0, 0, FineSize, FineSize);
        Array.Fill(stained, true);
    }

    /// <summary>
    /// Turns the square round by whole texels, and draws what lies in the strips that come into it over those that have left.
    /// </summary>
    private void Slide(List<Caster> scenery, int across, int up)
    {
        turn = (Wrap(turn.X + across), Wrap(turn.Y + up));
        if (across != 0)
            DrawScenery(scenery, across > 0 ? FineSize - across : 0, 0, Math.Abs(across), FineSize);
        if (up != 0)
            DrawScenery(scenery, 0, up > 0 ? FineSize - up : 0, FineSize, Math.Abs(up));
    }

    private static int Wrap(int texel) => ((texel % FineSize) + FineSize) % FineSize;

    /// <summary>
    /// Draws the scenery afresh into one rectangle of the fine square, given in its own texels, into the store's texels that
    /// hold each of its texels once, and copies the hems from them; it marks every cell of the store that it wiped.
    /// </summary>
    /// <remarks>
    /// Drawing a hem two texels wide cost as much in calls as a third of the strip. A copy waits until the strip is filled, but
    /// so does the wipe that follows it.
    /// </remarks>
    private void DrawScenery(List<Caster> scenery, int left, int bottom, int width, int height)
    {
        Span<(int Start, int End, int Origin)> columns = stackalloc (int, int, int)[3], rows = stackalloc (int, int, int)[3];
        columns = columns[..OwnPieces(left, width, turn.X, columns)];
        rows = rows[..OwnPieces(bottom, height, turn.Y, rows)];

        // Each piece draws only what the whole rectangle may hold, so the scenery is sorted out once.
        inRectangle.Clear();
        var rectangle = new Frustum(Window((left, left + width, 0), (bottom, bottom + height, 0)));
        foreach (Caster caster in scenery)
        {
            if (rectangle.MayHold(caster.View.Bounds))
                inRectangle.Add(caster);
        }
        gl.Enable(EnableCap.ScissorTest);
        foreach (var y in rows)
        {
            foreach (var x in columns)
            {
                fineScenery.Aim(x.Origin, y.Origin, FineSize);
                gl.Scissor(x.Start, y.Start, (uint)(x.End - x.Start), (uint)(y.End - y.Start));
                gl.Clear(ClearBufferMask.DepthBufferBit);
                Paint(inRectangle, fineToClip, culledBy: Window(x, y));

                // Or a cell where nothing stands now would keep, in the sampled square, the shadows of the strip that left it.
                MarkStore(stained, (x.Start, x.End), (y.Start, y.End));
            }
        }
        gl.Disable(EnableCap.ScissorTest);

        Span<(int From, int To)> columnHems = stackalloc (int, int)[2], rowHems = stackalloc (int, int)[2];
        columnHems = columnHems[..HemCopies(columns, columnHems)];
        rowHems = rowHems[..HemCopies(rows, rowHems)];
        foreach (var y in rows)
        {
            foreach (var (from, to) in columnHems)
                Copy((from, y.Start), (to, y.Start), Hem, y.End - y.Start);
        }
        foreach (var x in columns)
        {
            foreach (var (from, to) in rowHems)
                Copy((x.Start, from), (x.Start, to), x.End - x.Start, Hem);
        }
        // A corner repeats the texels a square's width away along both sides.
        foreach (var (fromColumn, toColumn) in columnHems)
        {
            foreach (var (fromRow, toRow) in rowHems)
                Copy((fromColumn, fromRow), (toColumn, toRow), Hem, Hem);
        }
    }

    /// <summary>Copies a rectangle of the fine scenery to another place in it, and marks the cells it lands in.</summary>
    private void Copy((int X, int Y) from, (int X, int Y) to, int width, int height)
    {
        fineScenery.CopyFrom(fineScenery, from, to, width, height);
        MarkStore(stained, (to.X, to.X + width), (to.Y, to.Y + height));
    }

    /// <summary>
    /// Like <see cref="Pieces"/>, but keeps only the store's texels from the first hem's end to the second's start, which hold
    /// each texel of the square once; the hems repeat them.
    /// </summary>
    internal static int OwnPieces(int first, int length, int turned, Span<(int Start, int End, int Origin)> pieces)
    {
        int count = 0, all = Pieces(first, length, turned, pieces);
        for (int i = 0; i < all; i++)
        {
            var (start, end, origin) = pieces[i];
            (start, end) = (Math.Max(start, Hem), Math.Min(end, Hem + FineSize));
            if (start < end)
                pieces[count++] = (start, end, origin);
        }
        return count;
    }

    /// <summary>
    /// Finds where the hems along one side must be copied from, once <paramref name="drawn"/> of the store's own texels are drawn:
    /// each hem repeats the texels a square's width away.
    /// </summary>
    internal static int HemCopies(ReadOnlySpan<(int Start, int End, int Origin)> drawn, Span<(int From, int To)> copies)
    {
        bool low = false, high = false;
        foreach (var (start, end, _) in drawn)
        {
            low |= start < FineSize + Hem && end > FineSize;
            high |= start < 2 * Hem && end > Hem;
        }
        int count = 0;
        if (low)
            copies[count++] = (FineSize, 0);
        if (high)
            copies[count++] = (Hem, FineSize + Hem);
        return count;
    }

    /// <summary>Marks the cells that hold any texel of a rectangle of the store.</summary>
    internal static void MarkStore(bool[] cells, (int Start, int End) x, (int Start, int End) y)
    {
        for (int row = y.Start / CellSize; row <= (y.End - 1) / CellSize; row++)
            cells.AsSpan(row * Cells + x.Start / CellSize, (x.End - 1) / CellSize - x.Start / CellSize + 1).Fill(true);
    }

    /// <summary>
    /// Draws casters into one rectangle of the fine square, given in its own texels, wherever that lies in the store once the
    /// square is turned round: in as many as three pieces along each side, the hems that repeat it among them. The rest is left
    /// as it is.
    /// </summary>
    /// <param name="cells">Marks the cells of the store that the casters may draw into.</param>
    private void DrawInto(DepthBuffer target, List<Caster> casters, int left, int bottom, int width, int height, bool[] cells)
    {
        Span<(int Start, int End, int Origin)> columns = stackalloc (int, int, int)[3], rows = stackalloc (int, int, int)[3];
        int columnCount = Pieces(left, width, turn.X, columns), rowCount = Pieces(bottom, height, turn.Y, rows);
        gl.Enable(EnableCap.ScissorTest);
        for (int row = 0; row < rowCount; row++)
        {
            for (int column = 0; column < columnCount; column++)
            {
                var (x, y) = (columns[column], rows[row]);
                target.Aim(x.Origin, y.Origin, FineSize);
                gl.Scissor(x.Start, y.Start, (uint)(x.End - x.Start), (uint)(y.End - y.Start));
                Paint(casters, fineToClip, (x, y), cells, culledBy: Window(x, y));
            }
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Finds the runs of the store, along one side, that hold the square's texels from <paramref name="first"/> on, and where
    /// the square's first texel stands for each.
    /// </summary>
    internal static int Pieces(int first, int length, int turned, Span<(int Start, int End, int Origin)> pieces)
    {
        int count = 0;
        for (int round = -1; round <= 1; round++)
        {
            int origin = turned + Hem - round * FineSize;
            int start = Math.Max(first + origin, 0), end = Math.Min(first + length + origin, FineStore);
            if (start < end)
                pieces[count++] = (start, end, origin);
        }
        return count;
    }

    /// <summary>Where a caster must lie, in the square's clip space, to be drawn into one piece of the store.</summary>
    private Matrix4x4 Window((int Start, int End, int Origin) x, (int Start, int End, int Origin) y)
    {
        // Some grace, for a shadow mesh a little larger than its view.
        const int Grace = 16;
        Vector2 low = new Vector2(x.Start - x.Origin - Grace, y.Start - y.Origin - Grace) / FineSize * 2f - Vector2.One;
        Vector2 high = new Vector2(x.End - x.Origin + Grace, y.End - y.Origin + Grace) / FineSize * 2f - Vector2.One;
        Vector2 middle = (low + high) / 2f, scale = new Vector2(2f) / (high - low);
        return fineToClip * Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0f) * Matrix4x4.CreateScale(scale.X, scale.Y, 1f);
    }

    /// <summary>Takes back the scenery's own depths wherever something else was drawn over them, a run of cells at a time.</summary>
    private void Wipe()
    {
        for (int row = 0; row < Cells; row++)
        {
            for (int first = 0; first < Cells; first++)
            {
                if (!stained[row * Cells + first])
                    continue;
                int end = first + 1;
                while (end < Cells && stained[row * Cells + end])
                    end++;
                int left = first * CellSize, bottom = row * CellSize;
                sampled.CopyFrom(
                    fineScenery, left, bottom, Math.Min(end * CellSize, FineStore) - left, Math.Min(CellSize, FineStore - bottom));
                first = end;
            }
        }
    }

    /// <param name="piece">The piece of the fine store drawn into, whose <paramref name="cells"/> are marked where casters may draw.</param>
    /// <param name="culledBy">Where a caster must lie to be drawn, if not all of <paramref name="worldToClip"/>.</param>
    private void Paint(
        List<Caster> candidates, in Matrix4x4 worldToClip, ((int Start, int End, int Origin) X, (int Start, int End, int Origin) Y)? piece = null,
        bool[]? cells = null, bool isCoarse = false, Matrix4x4? culledBy = null)
    {
        var space = new Frustum(culledBy ?? worldToClip);
        casters.Clear();
        foreach (var (view, mesh) in candidates)
        {
            Box bounds = view.Bounds;
            if (!space.MayHold(bounds))
                continue;
            Mesh shadow = ShadowMeshOf(new Caster(view, mesh), isCoarse);
            PatchRuns parts = casters.Add(view, shadow, 0f).Parts;
            if (shadow.Patches.Length > 0 && view.Owner.Matrix.IsIdentity)
                TakeParts(shadow, space, parts);
            if (cells is not null && piece is { } within)
                Mark(cells, bounds.Moved(worldToClip), within.X, within.Y);
        }
        casters.Finish();
        viewBlock.Upload(new ViewUniforms { WorldToClip = worldToClip });
        painter.Begin(casters, eye);
        painter.Paint(casters.Solid, depthOnly: true);
    }

    private static Mesh ShadowMeshOf(Caster caster, bool isCoarse)
    {
        var (view, mesh) = caster;
        return view.ShadowMesh ?? (isCoarse && !ReferenceEquals(mesh, view.DistantMesh) ? view.FarMesh : null) ?? mesh;
    }

    /// <summary>
    /// Keeps the patches of a large shadow mesh that may lie in <paramref name="space"/> and that face the sun. The sun sees only
    /// the backs of the others, whose triangles are culled however they are drawn.
    /// </summary>
    private void TakeParts(Mesh shadow, in Frustum space, PatchRuns parts)
    {
        foreach (ref readonly MeshPatch patch in shadow.Patches.AsSpan())
        {
            if (patch.FacesAwayFromLight(toSun) || !space.MayHold(patch.Bounds))
                continue;
            if (patch.Slants.End.Value == 0)
            {
                parts.Add(patch, 0f);
                continue;
            }
            parts.Begin(0f);
            foreach (ref readonly MeshPatch slant in shadow.Slants.AsSpan(patch.Slants))
            {
                if (!slant.FacesAwayFromLight(toSun))
                    parts.Take(slant);
            }
        }
        parts.Finish();
        if (parts.IsEmpty)
            casters.DropLastSolid();
    }

    // Some grace on each side keeps the edge that the shadows' filtering reads, and a shadow mesh a little larger than its view.
    private static void Mark(bool[] cells, in Box clip, (int Start, int End, int Origin) x, (int Start, int End, int Origin) y)
    {
        const float Grace = 16f;
        var (left, right) = (Cell(clip.Min.X, -Grace, x), Cell(clip.Max.X, Grace, x));
        var (bottom, top) = (Cell(clip.Min.Y, -Grace, y), Cell(clip.Max.Y, Grace, y));
        for (int row = bottom; row <= top; row++)
            cells.AsSpan(row * Cells + left, right - left + 1).Fill(true);
    }

    /// <summary>The cell of the store that holds a point of the square's clip space, moved by some texels, within one piece.</summary>
    private static int Cell(float clip, float grace, (int Start, int End, int Origin) piece)
    {
        float texel = Math.Clamp((clip * 0.5f + 0.5f) * FineSize + grace + piece.Origin, piece.Start, piece.End - 1);
        return (int)texel / CellSize;
    }
}
