/*
 * Carries one view's values to the shaders as raw bytes through ViewBlock, so the fields' order
 * and types must match the shaders' block.
 */
using System.Runtime.InteropServices;

namespace Morvane.Desktop;

/// <summary>The shaders' "View" block, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 WorldToClip, WorldToShadow;
    public Vector4 Eye, ToSun;
    public Colour Sunlight, Skylight, Bounce, Zenith, Haze;
    public Vector4 ViewRight, ViewUp, ViewForward;
    public Vector4 ShadowLayout, CoarseScale, CoarseShift, FineWrap;
}
