using System.Runtime.InteropServices;

namespace Morvane.Platform;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Colour colour, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is a texture's top-left corner.</summary>
    public Vector2 Uv = uv;

    public uint PackedColour = colour.Packed;

    /// <summary>From 0, matt, to 255, glass: how much sky and sun the surface mirrors.</summary>
    public byte Gloss;

    /// <summary>From 0 to 255: how far the surface shows its own colour whatever the light, as a lamp does.</summary>
    public byte Glow;

    /// <summary>From 0 to 255: how little the material's tint applies, so that one mesh serves many paint jobs.</summary>
    public byte Untinted;

    public Colour Colour
    {
        readonly get => Colour.Unpack(PackedColour);
        set => PackedColour = value.Packed;
    }
}
