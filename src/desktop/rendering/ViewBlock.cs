using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>The buffer from which every shader reads its <see cref="ViewUniforms"/>.</summary>
internal sealed class ViewBlock(GL gl)
{
    private readonly uint buffer = gl.GenBuffer();

    public void Upload(in ViewUniforms view)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }
}
