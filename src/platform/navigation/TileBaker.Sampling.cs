/*
 * Turns collider shapes into floors and blocked heights on the baker's grid of cells. Bake passes
 * the shapes through LayFloors first and Obstruct second, because Block closes only floors that
 * AddFloor has already stored. Primitives go through Sample, facets through SampleFloor and
 * SampleObstacle. CellsUnder limits their loops by firstCentre, which Bake must have set for the
 * tile.
 */
namespace Morvane.Platform;

internal sealed partial class TileBaker
{
    private const int MostClippedCorners = 8;

    /// <summary>Cuts away the part of a convex outline that lies beyond a plane, and returns how many corners are left.</summary>
    private static int Clip(Span<Vector3> outline, int count, Vector3 outward, float limit)
    {
        Span<Vector3> kept = stackalloc Vector3[2 * MostClippedCorners];
        int length = 0;
        for (int i = 0; i < count; i++)
        {
            Vector3 from = outline[i], to = outline[(i + 1) % count];
            float before = Vector3.Dot(from, outward) - limit, after = Vector3.Dot(to, outward) - limit;
            if (before <= 0f)
                kept[length++] = from;
            // A corner on the plane makes the product 0, so it is kept once and not cut again.
            // With before at -1 and after at 3, the cut lies a quarter of the way along.
            if (before * after < 0f)
                kept[length++] = Vector3.Lerp(from, to, before / (before - after));
        }
        // A cut adds at most one corner to a convex outline, so a triangle cut four times has at
        // most 7.
        length = Math.Min(length, MostClippedCorners);
        kept[..length].CopyTo(outline);
        return length;
    }

    private (int West, int East, int South, int North) CellsUnder(Box bounds)
    {
        // In units of cells, with the middle of cell 0 at 0. Bounds from 1.2 to 1.8 cover no
        // middle and give 2 to 1, so the callers' loops do not run.
        Vector3 low = (bounds.Min - firstCentre) / CellSize, high = (bounds.Max - firstCentre) / CellSize;
        return (Math.Max(0, (int)MathF.Ceiling(low.X)), Math.Min(Side - 1, (int)MathF.Floor(high.X)),
            Math.Max(0, (int)MathF.Ceiling(low.Z)), Math.Min(Side - 1, (int)MathF.Floor(high.Z)));
    }

    private void LayFloors(ColliderShape shape)
    {
        // Rounded primitives and triggers lay no floor, though Obstruct still lets them block.
        if (shape is PrimitiveShape { Volume.Radius: 0f, Collider.IsTrigger: false } box)
            Sample(box.Volume.From(shape.Frame), asFloor: true);
        else if (shape is FacetShape facet && (shape.Frame.Rotation * facet.Plane.Normal).Y >= LeastLevel)
            SampleFloor(facet);
    }

    private void Obstruct(ColliderShape shape)
    {
        if (shape is FacetShape facet)
        {
            SampleObstacle(facet);
            return;
        }

        // Grown sideways only, so that the floor on top of a box stays open. One cannot step over a trigger's top, so it is lifted.
        RoundedBox volume =
            ((PrimitiveShape)shape).Volume.From(shape.Frame).Shifted(shape.Collider.IsTrigger ? Vector3.Up * KneeHeight : default);
        // Level is 1 for a box axis that lies flat and 0 for an upright one, so an upright box
        // grows by 0.49 in X and Z and not in height. The inner Max keeps rounding from putting a
        // negative number under the root.
        Vector3 up = volume.Rotation.Inverted * Vector3.Up, level = Vector3.SquareRoot(Vector3.Max(Vector3.One - up * up, Vector3.Zero));
        Sample(volume with { Half = volume.Half + new Vector3(volume.Radius) + level * (Clearance - 0.01f), Radius = 0f }, asFloor: false);
    }

    /// <summary>Passes an upright line through a box at every cell under it.</summary>
    private void Sample(in RoundedBox box, bool asFloor)
    {
        Quaternion inward = box.Rotation.Inverted;
        Vector3 up = inward * Vector3.Up, stride = inward * Vector3.Right * CellSize;
        // Where up is 0 along an axis, the 1e-9 stands in for it: the distances become huge, and
        // that axis either leaves the line unlimited or rules it out.
        Vector3 pace = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(up), new Vector3(1e-9f)), up);
        // The signs make -side the face where the rising line enters and side the one where it
        // leaves.
        Vector3 sign = Vector3.CopySign(Vector3.One, up), side = (box.Half + new Vector3(1e-3f)) * sign;
        Vector3 faceX = box.Rotation * Vector3.UnitX * sign.X, faceY = box.Rotation * Vector3.UnitY * sign.Y;
        Vector3 faceZ = box.Rotation * Vector3.UnitZ * sign.Z;
        var (west, east, south, north) = CellsUnder(box.Bounds.Grown(1e-3f));
        for (int z = south; z <= north; z++)
        {
            // CentreOf lies at height 0, so distances along the line are world heights.
            Vector3 at = inward * (CentreOf(west, z) - box.Centre);
            for (int x = west; x <= east; x++, at += stride)
            {
                Vector3 enter = (-side - at) * pace, leave = (side - at) * pace;
                // The line is inside from its last entry to its first exit; if the entry comes
                // later, it misses the box.
                float bottom = float.MaxNative(enter.X, float.MaxNative(enter.Y, enter.Z));
                float top = float.MinNative(leave.X, float.MinNative(leave.Y, leave.Z));
                if (bottom > top)
                    continue;
                if (!asFloor)
                    Block(x, z, bottom, top);
                else if ((top == leave.Y ? faceY : top == leave.X ? faceX : faceZ) is { Y: >= LeastLevel } normal)
                    AddFloor(x, z, top, normal);
            }
        }
    }

    private void SampleFloor(FacetShape facet)
    {
        Box bounds = facet.Bounds;
        var (west, east, south, north) = CellsUnder(bounds);
        for (int z = south; z <= north; z++)
        {
            for (int x = west; x <= east; x++)
            {
                if (facet.CastRay(CentreOf(x, z) with { Y = bounds.Max.Y }, Vector3.Down, Physics.Far, out Hit hit))
                    AddFloor(x, z, hit.Point.Y, hit.Normal);
            }
        }
    }

    private void SampleObstacle(FacetShape facet)
    {
        Pose frame = facet.Frame;
        var (a, b, c) = facet.Corners;
        (a, b, c) = (frame.ToWorld(a), frame.ToWorld(b), frame.ToWorld(c));
        // A walkable facet must not block its own floor. At the steepest, sloping diagonally, it
        // rises about 0.36 from the middle to the corner of a cell, less than KneeHeight; a reach
        // of 0.49 would make that 0.71.
        float reach = (frame.Rotation * facet.Plane.Normal).Y >= LeastLevel ? CellSize / 2f : Clearance - 0.01f;
        Span<Vector3> row = stackalloc Vector3[MostClippedCorners], cell = stackalloc Vector3[MostClippedCorners];
        var (west, east, south, north) = CellsUnder(facet.Bounds.Grown(reach));
        for (int z = south; z <= north; z++)
        {
            (row[0], row[1], row[2]) = (a, b, c);
            float middle = CentreOf(0, z).Z;
            // The lower bound is an upper bound in the opposite direction: middle 3.25 and reach
            // 0.25 give limits of 3.5 and -3, which keep 3 to 3.5.
            int rowCount = Clip(row, Clip(row, 3, Vector3.Forward, middle + reach), Vector3.Back, reach - middle);
            for (int x = west; x <= east && rowCount > 0; x++)
            {
                // Clip overwrites its outline, so each cell cuts a fresh copy of the row.
                row.CopyTo(cell);
                middle = CentreOf(x, z).X;
                int count = Clip(cell, Clip(cell, rowCount, Vector3.Right, middle + reach), Vector3.Left, reach - middle);
                // Only the heights of the piece near this cell count, so a long slope blocks low
                // floors at its foot but not where it passes high above them.
                Box piece = Box.Empty;
                foreach (Vector3 corner in cell[..count])
                    piece = piece.Including(corner);
                Block(x, z, piece.Min.Y, piece.Max.Y);
            }
        }
    }
}
