using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>One copy of a mesh, as the vertex shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance(in Matrix4x4 place, Colour tint, Colour flash)
{
    private readonly Placement placement = new(place);
    private readonly uint tint = tint.Packed;
    private readonly uint flash = flash.Packed;
}
