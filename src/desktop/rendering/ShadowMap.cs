using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, in two squares of one texture, so that a pixel needs one look-up: a fine one over the
/// space in front of the camera, and a coarse one over all fixed scenery. The scenery is drawn into the coarse square once, and into
/// the fine one only where the camera has moved on to, the rest being slid along from the last; each frame adds just what can
/// move, having first wiped out what moved in the last frame by taking back those parts of the scenery's own square.
/// </summary>
internal sealed class ShadowMap(GL gl, BatchPainter painter, ViewBlock viewBlock)
{
    private const int FineSize = 2048, CoarseSize = 3072, Width = FineSize + CoarseSize;

    // The fine square is wiped in cells, so many to a side. Smaller cells take back less around each small thing that moves, but
    // each run of them is a copy of its own.
    private const int Cells = 32, CellSize = FineSize / Cells;

    // Far enough toward the sun to take in the tallest tower that can shade the view.
    private const float TowardSun = 260f;

    // As shares of the reach: how far ahead of the eye the fine square is centred, how far it may lag before it follows, and how
    // far it may lag across the way it follows, so that it mostly slides along one side.
    private const float Lead = 0.55f, Slack = 0.2f, Sidle = 0.05f;

    private static readonly Matrix4x4 ClipToUnit = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly DepthBuffer sampled = new(gl, Width, CoarseSize);
    private DepthBuffer fineScenery = new(gl, FineSize, FineSize), spareScenery = new(gl, FineSize, FineSize);
    private readonly DrawList casters = new();
    private (long Scenery, Vector3 ToSun) coarseHolds;
    private (long Scenery, Vector3 ToSun, float Reach, Vector3 Centre) fineHolds;
    private Matrix4x4 coarseToClip, fineToClip;
    private Pose eye;
    private Vector3 toSun;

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
            if (KeepFine(sighting, (sighting.FixedSignature, air.ToSun, reach, centre), texel))
                Array.Fill(stained, true);
            Wipe();
        }
        sampled.Open(0, FineSize, clear: !hasScenery);
        Array.Clear(painted);
        Paint(sighting.MovingCasters, fineToClip, painted);
        (stained, painted) = (painted, stained);
        if (!hasScenery)
            Array.Fill(stained, true);

        view.WorldToShadow = fineToClip * ClipToUnit;
        view.ToSun = new Vector4(air.ToSun, texel);
        view.ShadowLayout = new Vector4(FineSize / (float)Width, FineSize / (float)CoarseSize, (FineSize + 2f) / Width, 0f);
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
            * Matrix4x4.CreateScale(CoarseSize / (float)Width, 1f, 1f) * Matrix4x4.CreateTranslation(FineSize / (float)Width, 0f, 0f);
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

        // Its texels are too wide for the push along the normal that keeps surfaces from shadowing themselves.
        sampled.Open(FineSize, CoarseSize, clear: true);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2f, 24f);
        Paint(sighting.FixedCasters, coarseToClip, isCoarse: true);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <returns>Whether the scenery's square changed.</returns>
    private bool KeepFine(Sighting sighting, (long Scenery, Vector3 ToSun, float Reach, Vector3 Centre) wanted, float texel)
    {
        if (fineHolds == wanted)
            return false;
        var held = fineHolds;
        fineHolds = wanted;

        // Depths carry over only while the square keeps its depth range and the scenery and the sun are as they were.
        Vector3 slide = (wanted.Centre - held.Centre) / texel;
        var (across, up) = ((int)MathF.Round(slide.X), (int)MathF.Round(slide.Y));
        if ((held.Scenery, held.ToSun, held.Reach, held.Centre.Z) == (wanted.Scenery, wanted.ToSun, wanted.Reach, wanted.Centre.Z)
            && Math.Abs(across) < FineSize && Math.Abs(up) < FineSize)
        {
            Slide(sighting.FixedCasters, across, up);
            return true;
        }
        fineScenery.Open(0, FineSize, clear: true);
        Paint(sighting.FixedCasters, fineToClip);
        return true;
    }

    /// <summary>Moves the scenery's depths along by whole texels, and draws what lies in the strips that come into the square.</summary>
    private void Slide(List<Caster> scenery, int across, int up)
    {
        var (from, to) = ((Math.Max(across, 0), Math.Max(up, 0)), (Math.Max(-across, 0), Math.Max(-up, 0)));
        spareScenery.CopyFrom(fineScenery, from, to, FineSize - Math.Abs(across), FineSize - Math.Abs(up));
        (fineScenery, spareScenery) = (spareScenery, fineScenery);
        if (across != 0)
            Fill(scenery, across > 0 ? FineSize - across : 0, 0, Math.Abs(across), FineSize);
        if (up != 0)
            Fill(scenery, 0, up > 0 ? FineSize - up : 0, FineSize, Math.Abs(up));
    }

    /// <summary>Draws the scenery into one rectangle of its square, leaving the rest as it is.</summary>
    private void Fill(List<Caster> scenery, int left, int bottom, int width, int height)
    {
        // Some grace, for a shadow mesh a little larger than its view.
        const int Grace = 16;
        fineScenery.Open(0, FineSize, clear: false);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, bottom, (uint)width, (uint)height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Vector2 low = new Vector2(left - Grace, bottom - Grace) / FineSize * 2f - Vector2.One;
        Vector2 high = new Vector2(left + width + Grace, bottom + height + Grace) / FineSize * 2f - Vector2.One;
        Vector2 middle = (low + high) / 2f, scale = new Vector2(2f) / (high - low);
        Matrix4x4 strip = fineToClip * Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0f) * Matrix4x4.CreateScale(scale.X, scale.Y, 1f);
        Paint(scenery, fineToClip, culledBy: strip);
        gl.Disable(EnableCap.ScissorTest);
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
                sampled.CopyFrom(fineScenery, first * CellSize, row * CellSize, (end - first) * CellSize, CellSize);
                first = end;
            }
        }
    }

    /// <param name="cells">Marks the cells of the square that the casters may draw into.</param>
    /// <param name="culledBy">Where a caster must lie to be drawn, if not all of <paramref name="worldToClip"/>.</param>
    private void Paint(
        List<Caster> candidates, in Matrix4x4 worldToClip, bool[]? cells = null, bool isCoarse = false, Matrix4x4? culledBy = null)
    {
        var space = new Frustum(culledBy ?? worldToClip);
        casters.Clear();
        foreach (var (view, mesh) in candidates)
        {
            Box bounds = view.Bounds;
            if (!space.MayHold(bounds))
                continue;
            Mesh shadow = ReferenceEquals(mesh, view.DistantMesh) ? mesh : view.ShadowMesh ?? (isCoarse ? view.FarMesh : null) ?? mesh;
            PatchRuns parts = casters.Add(view, shadow, 0f).Parts;
            if (shadow.Patches.Length > 0 && view.Owner.Matrix.IsIdentity)
                TakeParts(shadow, space, parts);
            if (cells is not null)
                Mark(cells, bounds.Moved(worldToClip));
        }
        casters.Finish();
        viewBlock.Upload(new ViewUniforms { WorldToClip = worldToClip });
        painter.Begin(casters, eye);
        painter.Paint(casters.Solid, depthOnly: true);
    }

    /// <summary>
    /// Keeps the patches of a large shadow mesh that may lie in <paramref name="space"/> and that face the sun. The sun sees only
    /// the backs of the others, whose triangles are culled however they are drawn.
    /// </summary>
    private void TakeParts(Mesh shadow, in Frustum space, PatchRuns parts)
    {
        foreach (ref readonly MeshPatch patch in shadow.Patches.AsSpan())
        {
            if (!patch.FacesAwayFromLight(toSun) && space.MayHold(patch.Bounds))
                parts.Add(patch, 0f);
        }
        parts.Finish();
        if (parts.IsEmpty)
            casters.DropLastSolid();
    }

    // Some grace on each side keeps the edge that the shadows' filtering reads, and a shadow mesh a little larger than its view.
    private static void Mark(bool[] cells, in Box clip)
    {
        const float Grace = 16f / FineSize;
        var (left, right) = (Cell(clip.Min.X - Grace), Cell(clip.Max.X + Grace));
        for (int row = Cell(clip.Min.Y - Grace); row <= Cell(clip.Max.Y + Grace); row++)
            cells.AsSpan(row * Cells + left, right - left + 1).Fill(true);
    }

    private static int Cell(float clip) => Math.Clamp((int)MathF.Floor((clip * 0.5f + 0.5f) * Cells), 0, Cells - 1);
}
