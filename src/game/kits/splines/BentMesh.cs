namespace Morvane.Game;

/// <summary>Bends the mesh that its object draws along a spline. The mesh's X axis is the one that follows the path.</summary>
public sealed class BentMesh : Component
{
    public required SplinePath Path;

    /// <summary>The straight mesh, which is left as it is.</summary>
    public required Mesh Source;

    private Mesh? bent;
    private Vector3 scale = Vector3.One;
    private float start;

    public float SourceLength => Source.Bounds.Size.X;

    /// <summary>Puts it back at the start of the path, at its own size.</summary>
    public void Prepare()
    {
        Owner.Get<MeshView>().Mesh = bent ??= new Mesh([.. Source.Vertices], Source.Indices);
        (scale, start) = (Vector3.One, 0f);
        Bend();
    }

    public void Resize(Vector3 to)
    {
        scale = to;
        Bend();
    }

    /// <summary>Moves its tail to a share of the way along. What would pass the end gathers there.</summary>
    public void SlideTo(float share)
    {
        start = share * Path.Length;
        Bend();
    }

    private void Bend()
    {
        if (bent is null)
            return;
        for (int i = 0; i < bent.Vertices.Length; i++)
        {
            Vertex straight = Source.Vertices[i];
            Vector3 place = (straight.Position - Vector3.Right * Source.Bounds.Min.X) * scale;
            Pose station = Path.At(start + place.X);
            bent.Vertices[i].Position = station.ToWorld(Lengthwise(place with { X = 0f }));
            bent.Vertices[i].Normal = station.Rotation * Lengthwise(straight.Normal);
        }

        bent.MarkChanged();
    }

    /// <summary>A quarter turn that takes X to a station's forward.</summary>
    private static Vector3 Lengthwise(Vector3 vector) => new(-vector.Z, vector.Y, vector.X);
}
