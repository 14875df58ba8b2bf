/*
 * Shine hangs a tinted shaft under a lamp and adds this component, which sets the shaft's angles
 * from the clock each frame.
 */
namespace Morvane.Content;

/// <summary>A shaft of coloured light that sweeps in a figure of eight about its parent's forward.</summary>
internal sealed class Searchlight(float phase) : Component
{
    private const float Length = 7.5f, EndRadius = 1.3f, Sweep = 24f, SweepSeconds = 5.5f;

    /// <summary>
    /// The ring at the lamp has alpha 0.3 and the far one 0, so the light fades along its length.
    /// </summary>
    private static Mesh Shaft => field ??= MeshBuilder.Make(mesh => mesh
        .Tube([(Vector3.Zero, 0.2f), (Vector3.Forward * Length, EndRadius)], Colour.White, 8, capped: false)
        .Repaint(vertex => Colour.White.WithAlpha(vertex.Position.Z < 1f ? 0.3f : 0f)));

    public static void Shine(SceneObject lamp, Colour colour, float phase)
    {
        SceneObject shaft = lamp.AddModel("Shaft", Shaft, material: PropModels.Radiance);
        shaft.Get<MeshView>().Tint = colour;
        shaft.Add(new Searchlight(phase));
    }

    protected override void OnFrame()
    {
        float now = (float)(Clock.Now / SweepSeconds) + phase;
        // Pitch swings at twice the rate of yaw, which makes the eight: 14.4 up or down, 24 to
        // either side.
        Owner.LocalAngles = new Vector3(0.6f * Sweep * Rhythm.Sine(2f * now), Sweep * Rhythm.Sine(now), 0f);
    }
}
