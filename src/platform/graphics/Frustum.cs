/*
 * Turns a view-projection matrix into six inward-facing planes, then rejects a box once it lies
 * wholly behind one.
 */
using System.Runtime.CompilerServices;

namespace Morvane.Platform;

/// <summary>The space that a view-projection matrix can see.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        // Clip coordinates are dot products with the matrix's columns, so -w <= x <= w gives the
        // planes W + X and W - X.
        Matrix4x4 rows = Matrix4x4.Transpose(worldToClip);
        (planes[0], planes[1]) = (rows.W + rows.X, rows.W - rows.X);
        (planes[2], planes[3]) = (rows.W + rows.Y, rows.W - rows.Y);
        (planes[4], planes[5]) = (rows.W + rows.Z, rows.W - rows.Z);
    }

    /// <summary>False only when the box lies wholly outside.</summary>
    public bool MayHold(in Box box)
    {
        var centre = new Vector4(box.Centre, 1f);
        var reach = new Vector4(box.Size * 0.5f, 0f);
        foreach (Vector4 plane in planes)
        {
            // Tests the corner farthest along the normal: centre at -3 with reach 2 gives -1,
            // outside. Only the sign matters, so planes stay unnormalised.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0f)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
