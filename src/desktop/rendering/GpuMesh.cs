/*
 * Holds a mesh in a vertex array that the constructor fills and later calls reuse. Attributes 0 to
 * 3 read vertices, 5 to 8 instances, and 10 and 11 the skin where there is one. Bind has to come
 * before either Draw, as it selects the vertex array and points the instance attributes at the
 * batch's place in a shared buffer.
 */
using Silk.NET.OpenGL;

namespace Morvane.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5, LastInstanceAttribute = 8;

    private readonly GL gl;
    private readonly uint layout, vertexBuffer, indexBuffer, skinBuffer;
    private int revision;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        revision = mesh.Revision;
        // Bound before the buffers are filled, as the vertex array records the index buffer and
        // the attribute pointers.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        indexBuffer = Fill<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        vertexBuffer = Fill<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        // These offsets are bytes into Vertex, and must follow any change to its layout.
        Point<Vertex>(0, 3, VertexAttribPointerType.Float, 0);
        Point<Vertex>(1, 3, VertexAttribPointerType.Float, 12);
        Point<Vertex>(2, 2, VertexAttribPointerType.Float, 24);
        // The colour and the finish, with its padding, as two whole words that the vertex shader takes apart.
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribIPointer(3, 2, VertexAttribIType.UnsignedInt, (uint)sizeof(Vertex), (void*)32);
        if (mesh.Skin is not null)
        {
            skinBuffer = Fill<SkinWeights>(BufferTargetARB.ArrayBuffer, mesh.Skin);
            // Not normalised, so that a byte of 7 reaches the shader as 7 and not as 7/255.
            Point<SkinWeights>(10, 4, VertexAttribPointerType.UnsignedByte, 0, normalised: false);
            Point<SkinWeights>(11, 4, VertexAttribPointerType.Float, 4);
        }
        for (uint attribute = FirstInstanceAttribute; attribute <= LastInstanceAttribute; attribute++)
            gl.VertexAttribDivisor(attribute, 1);
    }

    public void KeepUpWith(Mesh mesh)
    {
        // Only the vertices are sent again; the indices and the skin stay as they were first
        // uploaded.
        if (revision != mesh.Revision)
            Rewrite(mesh.Vertices);
        revision = mesh.Revision;
    }

    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    public void Bind(uint instanceBuffer, int firstInstance)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // The draws take no first instance, so the pointers are moved instead: for instance 2 they
        // start two instances into the buffer.
        int start = firstInstance * sizeof(Instance);
        for (int column = 0; column < 3; column++)
            Point<Instance>(FirstInstanceAttribute + (uint)column, 4, VertexAttribPointerType.Float, start + 16 * column);
        // The tint and the flash, as two words, like a vertex's colour and finish.
        gl.EnableVertexAttribArray(8);
        gl.VertexAttribIPointer(8, 2, VertexAttribIType.UnsignedInt, (uint)sizeof(Instance), (void*)(start + 48));
    }

    public void Draw(int indexCount, int instances) =>
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)instances);

    public void Draw(PatchRuns runs)
    {
        // The offsets are bytes into the index buffer that the vertex array holds, passed as
        // pointers.
        fixed (uint* counts = runs.Counts)
        fixed (nint* offsets = runs.Offsets)
            gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, (uint)runs.Counts.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        // Without a skin its buffer is 0, which OpenGL ignores when deleting.
        gl.DeleteBuffers([vertexBuffer, indexBuffer, skinBuffer]);
    }

    private uint Fill<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    private void Point<T>(uint attribute, int size, VertexAttribPointerType type, int offset, bool normalised = true) where T : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, normalised && type != VertexAttribPointerType.Float, (uint)sizeof(T), (void*)offset);
    }
}
