namespace Morvane.Content;

// From lumps to painted triangles.
public sealed partial class Sculpt
{
    private const float CreaseShade = 0.3f;

    /// <summary>Adds the surface to a mesh.</summary>
    /// <param name="mesh">Its frame and skin rule apply.</param>
    /// <param name="coarseness">Multiplies the size of the triangles.</param>
    /// <param name="only">Keeps this region alone.</param>
    /// <param name="lift">Raises the surface, so that a region of it lies on the rest as cloth does.</param>
    /// <param name="cloth">Replaces the coat and markings.</param>
    public void AddTo(MeshBuilder mesh, float coarseness = 1f, Region? only = null, float lift = 0f, Func<Vector3, Finish>? cloth = null)
    {
        List<Facet> facets = SurfaceGrid.Trace(this, lumps, cell * coarseness, coat);
        if (cloth is null)
        {
            foreach (var (region, finish) in markings)
                facets = Facet.Cut(facets, region, finish);
        }
        if (only is not null)
            facets = Facet.Cut(facets, only, null);

        Dictionary<(Vector3, Finish), int> made = [];
        foreach (Facet facet in facets)
            mesh.Join(Corner(facet.A, facet.Finish), Corner(facet.B, facet.Finish), Corner(facet.C, facet.Finish));

        int Corner(Vector3 point, Finish finish)
        {
            if (made.TryGetValue((point, finish), out int index))
                return index;
            Vector3 normal = NormalAt(point);
            float probe = 2f * cell, hemmedIn = 1f - Maths.Saturate(DistanceTo(point + normal * probe) / (0.7f * probe));
            Finish shaded = (cloth?.Invoke(point) ?? finish).Shaded(1f - CreaseShade * hemmedIn);
            return made[(point, finish)] = mesh.Add(shaded.At(point + normal * lift, normal));
        }
    }
}
