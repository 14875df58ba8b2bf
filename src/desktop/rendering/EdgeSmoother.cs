using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>Puts a view in the window with its edges smoothed by a filter, where multisampling would cost too much.</summary>
internal sealed class EdgeSmoother(GL gl)
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly ShaderProgram program = new(gl, "smooth", ShaderFeatures.None);
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Without a graphics card, multisampling doubles the time that a frame takes.</summary>
    public static bool IsNeeded(GL gl) => SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public void CopyToWindow(ViewBuffer view)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.UseProgram(program.Handle);
        gl.BindTexture(TextureTarget.Texture2D, view.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        // The driver can then filter while the widgets are being laid on.
        gl.Flush();
    }
}
