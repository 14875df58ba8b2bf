namespace Morvane.Desktop;

/// <summary>
/// Finds what stands wholly in the shade of one <see cref="Occluder"/>. The block that holds it lies between such a thing and the sun,
/// and is nearer the sun in the shadows' depths at every texel that the thing would draw into, so its shadow would change nothing.
/// </summary>
internal sealed class SunShade
{
    // How far toward the sun a block may stand and still be in the shadows' depths, and how far from the eye the shadows reach.
    private const float Reach = 120f, Around = 200f;

    private readonly List<Box> blocks = [];
    private Vector3 toSun;

    public void Survey(Vector3 eye, Vector3 sun, LayerSet layers)
    {
        blocks.Clear();
        toSun = sun;
        if (sun.Y <= 0f)
            return;
        foreach (Occluder occluder in Occluder.Running)
        {
            Box bounds = occluder.Bounds;
            if (layers.Contains(occluder.Owner.Layer) && (bounds.Nearest(eye) - eye).Flat.Length() < Around)
                blocks.Add(bounds);
        }
    }

    /// <summary>Whether every point of <paramref name="box"/> is shaded from the sun by one block.</summary>
    public bool Shades(in Box box)
    {
        Vector3 top = new(box.Centre.X, box.Max.Y, box.Centre.Z);
        foreach (Box block in blocks)
        {
            if (!Meets(top, block))
                continue;

            // The space shaded by a box is convex, so it holds the whole box once it holds the corners.
            bool holds = true;
            for (int corner = 0; corner < 8 && holds; corner++)
            {
                Vector3 point = new(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                holds = Meets(point, block);
            }
            if (holds)
                return true;
        }
        return false;
    }

    /// <summary>Whether the ray from <paramref name="point"/> toward the sun meets <paramref name="block"/> within <see cref="Reach"/>.</summary>
    private bool Meets(Vector3 point, in Box block)
    {
        float near = 0f, far = Reach;
        for (int axis = 0; axis < 3; axis++)
        {
            float from = point[axis], along = toSun[axis], low = block.Min[axis], high = block.Max[axis];
            if (MathF.Abs(along) < 1e-6f)
            {
                if (from < low || from > high)
                    return false;
                continue;
            }
            float a = (low - from) / along, b = (high - from) / along;
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
                return false;
        }
        return true;
    }
}
