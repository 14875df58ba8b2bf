/*
 * Assembles each drivable design twice, whole and closed, under one stopwatch, then averages the
 * triangles of both sets. Stage must have run its action by the time it returns, because Average
 * throws on an empty list.
 */
using System.Diagnostics;

namespace Morvane.Playtest;

/// <summary>What the vehicles cost to make and to draw.</summary>
public sealed class VehicleModelsBench : IBench
{
    public IEnumerable<Figure> Measure(TestBed bed)
    {
        List<VehicleModel> whole = [], closed = [];
        var watch = Stopwatch.StartNew();
        bed.Stage(() =>
        {
            var yard = new SceneObject("Yard");
            whole.AddRange(VehicleDesigns.Drivable.Select(design => design.Assemble(yard)));
            closed.AddRange(VehicleDesigns.Drivable.Select(design => design.AssembleClosed(yard)));
        });
        yield return new Figure("vehicle_models_build_ms", watch.Elapsed.TotalMilliseconds);
        yield return new Figure("vehicle_triangles_mean", whole.Average(Triangles));
        yield return new Figure("traffic_triangles_mean", closed.Average(Triangles), AtMost: 1600);
        // Each closed body must have a far mesh, or this throws.
        yield return new Figure("far_vehicle_triangles_mean", closed.Average(model => model.Body.Get<MeshView>().FarMesh!.TriangleCount));
    }

    /// <summary>
    /// Adds up the near meshes of all the views below the root, so parts such as separate children
    /// count too.
    /// </summary>
    private static int Triangles(VehicleModel model) => model.Root.FindAllBelow<MeshView>().Sum(view => view.Mesh.TriangleCount);
}
