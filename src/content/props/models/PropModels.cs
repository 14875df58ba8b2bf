namespace Morvane.Content;

/// <summary>
/// The meshes of things to collect, use and throw. Pick-ups and markers that spin are centred on their origin and face +Z;
/// everything else stands on it.
/// </summary>
public static partial class PropModels
{
    private static readonly Finish Gold = new(Colour.Hex(0xFFC12E), Gloss: 0.3f, Glow: 0.25f);
    private static readonly Finish Metal = Finish.Glossy(Palette.Steel, 0.4f);
    private static readonly Quaternion Upright = Quaternion.FromAngles(90f, 0f, 0f);

    /// <summary>For beams and glows, whose white fades out by its alpha; tint the view for the colour.</summary>
    public static Material Radiance { get; } = new() { Blending = Blending.Transparent, Shading = Shading.Unlit, IsDoubleSided = true };

    /// <summary>Draws once for each of <paramref name="count"/> even turns about the Y axis.</summary>
    internal static MeshBuilder Around(this MeshBuilder mesh, int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (mesh.At(Vector3.Zero, Quaternion.FromYaw(360f * i / count)))
                draw(i);
        }
        return mesh;
    }

    /// <summary>A flat emblem of an outline in (x, y), facing along Z.</summary>
    private static MeshBuilder Emblem(this MeshBuilder mesh, Vector3 centre, Vector2[] outline, float scale, float depth, Finish finish)
    {
        using (mesh.At(centre, Quaternion.FromYaw(90f)))
            return mesh.BevelledSlab([.. outline.Select(point => point * scale)], depth, MathF.Min(depth / 3f, scale * 0.05f), finish);
    }

    private static Vector2[] StarOutline =>
        [.. Outlines.Arc(Vector2.Zero, 1f, 90f, 414f, 9).Select((point, i) => point * (i % 2 == 0 ? 1f : 0.46f))];

    private static Vector2[] BoltOutline =>
        [new(0.3f, 1f), new(-0.6f, -0.15f), new(-0.08f, -0.15f), new(-0.3f, -1f), new(0.6f, 0.2f), new(0.08f, 0.2f)];

    private static Vector2[] ArrowOutline =>
        [new(0f, 1f), new(0.8f, 0.05f), new(0.32f, 0.05f), new(0.32f, -1f), new(-0.32f, -1f), new(-0.32f, 0.05f), new(-0.8f, 0.05f)];
}
