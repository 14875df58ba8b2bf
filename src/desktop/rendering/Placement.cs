using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The three columns of a matrix that move a point.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Placement(in Matrix4x4 matrix)
{
    private readonly Vector4 x = new(matrix.M11, matrix.M21, matrix.M31, matrix.M41);
    private readonly Vector4 y = new(matrix.M12, matrix.M22, matrix.M32, matrix.M42);
    private readonly Vector4 z = new(matrix.M13, matrix.M23, matrix.M33, matrix.M43);
}
