using System.Runtime.InteropServices;

namespace Morvane.Platform;

/// <summary>The bones, up to four, that move a vertex. The weights add up to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SkinWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static SkinWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Follows the first bone at 0 and the second at 1.</summary>
    public static SkinWeights Between(int first, int second, float t) => new((byte)first, (byte)second, 0, 0, new Vector4(1f - t, t, 0f, 0f));
}
