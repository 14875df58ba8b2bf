/*
 * Makes solid shapes from a mesh: one hull when a body carries it, or a facet for each triangle
 * when it is static. The base collider asks for them through MakeShapes, and uses the cuboid from
 * VolumeAt to notice changes.
 */
namespace Morvane.Platform;

/// <summary>A mesh's triangles, solid from the front. On a body it is their convex wrapping, and as a trigger the box round them.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private const float LeastArea = 1e-6f;

    public Mesh Mesh
    {
        get;
        set
        {
            // A new mesh may have the same bounds, which Sync would take for no change, so the old
            // shapes must go first.
            Dismantle();
            Resize(ref field, value);
        }
    } = mesh;

    internal override RoundedBox VolumeAt(Vector3 scale) =>
        RoundedBox.Cuboid(new Pose(Mesh.Bounds.Centre * scale, Quaternion.Identity), Mesh.Bounds.Size * scale / 2f);

    private protected override ColliderShape[] MakeShapes(Pose seat)
    {
        Vector3 scale = Owner.Scale;
        Vector3[] points = Array.ConvertAll(Mesh.Vertices, vertex => seat.ToWorld(vertex.Position * scale));
        if (Carrier is not null)
            return points.Length == 0 ? [] : [new HullShape(this, [.. points.Distinct()])];

        // An odd number of negative scales turns the triangles inside out; swapping two corners
        // turns the front outward again.
        bool isMirrored = scale.X * scale.Y * scale.Z < 0f;
        List<ColliderShape> facets = new(Mesh.TriangleCount);
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
        {
            Vector3 a = points[Mesh.Indices[i]], b = points[Mesh.Indices[i + 1]], c = points[Mesh.Indices[i + 2]];
            if (Vector3.Cross(b - a, c - a).Length() > LeastArea)
                facets.Add(isMirrored ? new FacetShape(this, a, c, b) : new FacetShape(this, a, b, c));
        }
        return [.. facets];
    }
}
