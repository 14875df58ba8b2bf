/*
 * Renders a weapon's mesh to a small flat picture in plain code and keeps one picture for each
 * pair of design and skin. Of looks the pair up and, on a miss, stores a Drawing whose callback
 * runs Paint. Paint turns the mesh to a fixed view, fits it to the picture and gives each triangle
 * one lit colour, and Fill writes the triangle's pixels wherever it is nearer than what the shared
 * depth array holds. The finished pixels are drawn on the canvas with a soft pale outline.
 */
using SkiaSharp;

namespace Morvane.Content;

/// <summary>Pictures of weapons for the panels, painted from their meshes when first shown.</summary>
public static class WeaponPictures
{
    private const int Width = 480, Height = 200, Margin = 10;

    private static readonly Quaternion View = Quaternion.FromAngles(-14f, 0f, 8f) * Quaternion.FromYaw(102f);
    private static readonly Vector3 Light = new Vector3(-0.3f, 0.7f, -0.65f).Unit;
    private static readonly Dictionary<(WeaponDesign, WeaponSkin?), Drawing> Painted = [];

    /// <summary>
    /// A null skin and WeaponSkin.Standard are separate keys here, though MeshIn gives the same
    /// mesh for both.
    /// </summary>
    public static Texture Of(WeaponDesign design, WeaponSkin? skin = null) => Painted.TryGetValue((design, skin), out Drawing? picture)
        ? picture
        : Painted[(design, skin)] = new Drawing(Width, Height, canvas => Paint(canvas, design.MeshIn(skin)));

    /// <summary>With a depth buffer of its own, since a gun's parts pass through each other.</summary>
    private static void Paint(SKCanvas canvas, Mesh mesh)
    {
        Vector3[] corners = [.. mesh.Vertices.Select(vertex => View * vertex.Position)];
        Box bounds = corners.Aggregate(Box.Empty, (box, corner) => box.Including(corner));
        // The smaller ratio fits both sides: a view 0.9 wide and 0.3 high gives min(460 / 0.9, 180
        // / 0.3), about 511. The margin also keeps Fill in range, as it indexes the arrays without
        // clipping.
        float scale = MathF.Min((Width - 2 * Margin) / bounds.Size.X, (Height - 2 * Margin) / bounds.Size.Y);
        corners =
            [.. corners.Select(corner => (corner - bounds.Centre) * new Vector3(scale, -scale, 1f) + new Vector3(Width, Height, 0f) / 2f)];

        var pixels = new SKColor[Width * Height];
        float[] depths = [.. Enumerable.Repeat(float.MaxValue, pixels.Length)];
        foreach (int[] face in mesh.Indices.Chunk(3))
        {
            Vertex first = mesh.Vertices[face[0]];
            Vector3 normal = View * face.Aggregate(Vector3.Zero, (sum, index) => sum + mesh.Vertices[index].Normal).Unit;
            Colour lit = Colour.Mix(first.Colour, Colour.White, 0.1f).Shaded(0.72f + 0.6f * MathF.Max(Vector3.Dot(normal, Light), 0f));
            Fill(corners[face[0]], corners[face[1]], corners[face[2]], new SKColor(Byte(lit.R), Byte(lit.G), Byte(lit.B)), pixels, depths);
        }

        // Pixels that no triangle reached keep the default colour, which is transparent, so the
        // outline follows the weapon's shape.
        using var bitmap = new SKBitmap(Width, Height) { Pixels = pixels };
        using SKImage image = SKImage.FromBitmap(bitmap);
        using var outlined = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0f, 0f, 2f, 2f, SKColors.White.WithAlpha(150)) };
        canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), outlined);

        // Lighting multiplies by up to 1.32, so a channel can pass 1; unclamped, 1.2 would give
        // 306, too much for a byte.
        static byte Byte(float channel) => (byte)(255f * Maths.Saturate(channel));
    }

    private static void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor colour, SKColor[] pixels, float[] depths)
    {
        // Twice the signed area. Dividing by it makes the shares positive inside the triangle
        // whichever way its corners wind, and the loop skips zero, which would divide by nothing.
        // For (0,0), (4,0), (0,4) it is 16, and the point (1,1) gets shares 0.5, 0.25 and 0.25.
        float area = Area(a, b, c.X, c.Y);
        Vector3 low = Vector3.Min(a, Vector3.Min(b, c)), high = Vector3.Max(a, Vector3.Max(b, c));
        for (int y = (int)low.Y; y <= high.Y && area != 0f; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var shares = new Vector3(Area(b, c, x, y), Area(c, a, x, y), Area(a, b, x, y)) / area;
                float depth = Vector3.Dot(shares, new Vector3(a.Z, b.Z, c.Z));
                if (shares is { X: >= 0f, Y: >= 0f, Z: >= 0f } && depth < depths[y * Width + x])
                    (pixels[y * Width + x], depths[y * Width + x]) = (colour, depth);
            }
        }

        static float Area(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }
}
