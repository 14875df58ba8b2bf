using System.Runtime.InteropServices;

namespace Morvane.Platform;

/// <summary>New colours for a surface's dark, middling and light parts, each laid on by its alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Dye(Colour Dark, Colour Middle, Colour Light);
