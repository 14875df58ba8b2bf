namespace Morvane.Platform;

/// <summary>Triangles to draw. A triangle (a, b, c) faces along the cross product of b - a and c - a.</summary>
public sealed class Mesh
{
    // How many views of fixed scenery draw it, which keep a copy of its bounds.
    internal int sceneryViews;

    public Mesh(Vertex[] vertices, int[] indices, SkinWeights[]? skin = null)
    {
        (Vertices, Indices, Skin) = (vertices, indices, skin);
        MarkChanged();
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>One entry to a vertex, if the mesh follows bones.</summary>
    public SkinWeights[]? Skin { get; }

    /// <summary>Lets a large mesh that stands at the origin be drawn in part. See <see cref="MeshPatch.Divide"/>.</summary>
    public MeshPatch[] Patches { get; internal init; } = [];

    /// <summary>The runs that the patches facing along no axis are cut into, by <see cref="MeshPatch.Slants"/>.</summary>
    public MeshPatch[] Slants { get; internal init; } = [];

    /// <summary>
    /// Runs of its triangles that each face much one way, so that a copy drawn alone can leave out those that face away from the
    /// eye. See <see cref="MeshFacings.Sorted"/>. Writing into the vertices takes them away, as they would no longer hold.
    /// </summary>
    public MeshPatch[] Facings { get; internal set; } = [];

    public Box Bounds { get; private set; }

    public int Revision { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Call after writing into <see cref="Vertices"/>, so that the change is drawn.</summary>
    public void MarkChanged()
    {
        Box bounds = Vertices.Length == 0 ? default : Box.Empty;
        foreach (ref readonly Vertex vertex in Vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Facings = [];
        Revision++;
        if (sceneryViews > 0)
            FixedScenery.Changed();
    }
}
