/*
 * Bends the traffic body, then adds flattened wheels, which must escape the bending, and last
 * recolours everything, so that the wheels look burnt too.
 */
namespace Morvane.Content;

/// <summary>Turns a vehicle into its burnt-out shell.</summary>
internal static class VehicleWrecks
{
    private const float Slump = 0.1f;
    private const float DentDepth = 0.16f;

    private static readonly Colour Soot = Colour.Hex(0x2B292C), Rust = Colour.Hex(0x7A4A32);

    public static Mesh Burn(VehicleMeshes vehicle) => MeshBuilder.Make(mesh =>
    {
        mesh.Append(vehicle.Body);
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            Vector3 at = vertex.Position;
            // Nothing moves at ground level, and the dent deepens with height up to 1.5. Noise
            // under 0.7 sinks the metal; noise above it lifts it.
            float dent = (Noise.At(at.X * 1.3f + 9f, at.Z * 1.1f) - 0.7f) * DentDepth * MathF.Min(at.Y, 1.5f);
            vertex.Position += new Vector3(0.04f * at.Y * at.Y, dent - Slump * MathF.Min(at.Y * 4f, 1f), 0f);
        }
        WheelMeshes.Bake(mesh, vehicle.Draft.Wheels.Select(Flattened), VehicleDetail.Traffic);
        foreach (ref Vertex vertex in mesh.Vertices)
        {
            Vector3 at = vertex.Position;
            float rust = Maths.Fraction(0.45f, 0.8f, Noise.At(at.Z * 1.9f + at.Y * 2f, at.X * 2.3f + at.Y * 3f));
            vertex.Colour = Colour.Mix(Soot, Rust, rust * vertex.Colour.G).Shaded(0.7f + 0.6f * vertex.Colour.G);
            (vertex.Gloss, vertex.Glow, vertex.Untinted) = (0, 0, byte.MaxValue);
        }
    });

    /// <summary>
    /// A wheel of radius 0.35 shrinks to 0.28 with its centre at 0.266, so it sinks 0.014 into the
    /// ground.
    /// </summary>
    private static WheelMount Flattened(WheelMount wheel) =>
        wheel with { Radius = wheel.Radius * 0.8f, Centre = wheel.Centre with { Y = wheel.Radius * 0.76f } };
}
