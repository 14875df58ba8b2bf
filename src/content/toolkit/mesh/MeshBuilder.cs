using System.Runtime.InteropServices;

namespace Morvane.Content;

/// <summary>Gathers shapes into one mesh. Shapes are given in the current frame, which <c>At</c> moves.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<SkinWeights> weights = [];
    private Frame frame = Frame.Of(Matrix4x4.Identity);

    /// <summary>While set, gives each new vertex its bones from its position in the finished mesh.</summary>
    public Func<Vector3, SkinWeights>? Skin { get; set; }

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>The vertices so far, for bending or repainting. Note <see cref="VertexCount"/> first to reach only later ones.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>True inside the second, reflected pass of <see cref="Mirrored"/>.</summary>
    public bool IsMirrored => frame.IsReflected;

    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>Makes a model that stands about the world, its triangles gathered into runs by facing. See <see cref="MeshFacings.Sorted"/>.</summary>
    public static Mesh MakeInFacings(Action<MeshBuilder> draw) => MeshFacings.Sorted(Make(draw));

    /// <summary>Moves the frame until the result is disposed: <c>using (mesh.At(hinge, tilt)) mesh.Box(...);</c></summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
        * Matrix4x4.CreateTranslation(position));

    public Scope At(Pose pose, float scale = 1f) => At(pose.Position, pose.Rotation, new Vector3(scale));

    public Scope At(Matrix4x4 placement)
    {
        var scope = new Scope(this, frame);
        frame = Frame.Of(placement * frame.Points);
        return scope;
    }

    /// <summary>Draws twice: as given, and reflected from +X to -X.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        draw();
        using (At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            draw();
        return this;
    }

    /// <summary>Adds a vertex given in the current frame and returns its index.</summary>
    public int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, frame.Points);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, frame.Normals).Unit;
        if (Skin is not null)
        {
            PadWeights();
            weights.Add(Skin(vertex.Position));
        }
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, given clockwise as seen from the front.</summary>
    public void Join(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(frame.IsReflected ? c : b);
        indices.Add(frame.IsReflected ? b : c);
    }

    /// <summary>Copies a finished mesh into the current frame, tinted if asked. It keeps its bones unless <see cref="Skin"/> is set.</summary>
    public MeshBuilder Append(Mesh mesh, Colour? tint = null)
    {
        int first = vertices.Count;
        if (mesh.Skin is not null && Skin is null)
        {
            PadWeights();
            weights.AddRange(mesh.Skin);
        }
        foreach (Vertex original in mesh.Vertices)
        {
            Vertex vertex = original;
            if (tint is { } colour && vertex.Untinted == 0)
                vertex.Colour *= colour;
            Add(vertex);
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Gives each vertex from <paramref name="from"/> on a new colour.</summary>
    public MeshBuilder Repaint(Func<Vertex, Colour> paint, int from = 0)
    {
        foreach (ref Vertex vertex in Vertices[from..])
            vertex.Colour = paint(vertex);
        return this;
    }

    /// <summary>Bakes occlusion: darkens vertices at the floor, fading out by <paramref name="reach"/> above it.</summary>
    public MeshBuilder Occlude(float floor, float reach, float strength = 0.3f, int from = 0) => Repaint(
        vertex => vertex.Colour.Shaded(1f - strength * (1f - Maths.Fraction(floor, floor + reach, vertex.Position.Y))), from);

    public Mesh Build()
    {
        if (weights.Count > 0)
            PadWeights();
        return new Mesh([.. vertices], [.. indices], weights.Count > 0 ? [.. weights] : null);
    }

    /// <summary>Lets go of all that was gathered, and of the room that it took.</summary>
    public void Clear()
    {
        foreach (System.Collections.IList list in (System.Collections.IList[])[vertices, indices, weights])
            list.Clear();
        (vertices.Capacity, indices.Capacity, weights.Capacity) = (0, 0, 0);
    }

    private void PadWeights()
    {
        while (weights.Count < vertices.Count)
            weights.Add(SkinWeights.Rigid(0));
    }

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Frame outer;

        internal Scope(MeshBuilder builder, Frame outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.frame = outer;
    }

    internal readonly record struct Frame(Matrix4x4 Points, Matrix4x4 Normals, bool IsReflected)
    {
        public static Frame Of(Matrix4x4 points) => new(
            points, Matrix4x4.Invert(points, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : points, points.GetDeterminant() < 0f);
    }
}
