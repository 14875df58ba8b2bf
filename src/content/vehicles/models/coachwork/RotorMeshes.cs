/*
 * Makes rotor blades, ducted fans and landing skids for aircraft. Blades and Blur return meshes
 * centred on their own axle, which a RotorMount's pose puts in place. TwinFans and Skids write
 * straight into a draft; TwinFans also calls Blades and registers the rotors and their downward
 * jets.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

/// <summary>Rotors and the ducts that they spin in.</summary>
internal static class RotorMeshes
{
    /// <summary>The disc of radius 1 that spinning blades seem to fill, with a brighter ring where their tips pass.</summary>
    public static Mesh Blur => field ??= MeshBuilder.Make(mesh => mesh.Lathe(
        Vector3.Zero,
        [new(0.05f, 0f), new(0.86f, 0f), new(1f, 0f)],
        band => band == 0 ? Palette.Ink.WithAlpha(0.12f) : Palette.Lamplight.WithAlpha(0.25f),
        sides: 32));

    /// <summary>
    /// The blades turn about the mesh's upright axis, so a tilted rotor gets its tilt from the pose
    /// it is mounted with.
    /// </summary>
    public static Mesh Blades(int count, float radius, float chord, Finish tips) => MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(Vector3.Zero, [new(0f, -0.06f), new(chord * 0.9f, -0.05f), new(chord * 0.7f, 0.06f), new(0f, 0.12f)], Gunmetal, 8);
        for (int i = 0; i < count; i++)
        {
            // The transform is dropped at the end of each pass, so the angles don't add up. Three
            // blades point to 45, 165 and 285 degrees, each pitched by 8.
            using var blade = mesh.At(Vector3.Zero, Quaternion.FromAngles(0f, 45f + 360f * i / count, 8f));
            // The plastic part covers the first 86% of the radius and the tip colour the last 14%,
            // meeting without overlap.
            mesh.Box(Vector3.Forward * radius * 0.43f, new Vector3(chord, 0.03f, radius * 0.86f), Plastic)
                .Box(Vector3.Forward * radius * 0.93f, new Vector3(chord, 0.03f, radius * 0.14f), tips);
        }
    });

    /// <summary>A lifting fan in a ring on each side, given on the right.</summary>
    public static void TwinFans(this VehicleDraft draft, string name, Vector3 centre, float radius)
    {
        // The outline ends on its first point to close the ring, which makes six bands. The
        // colours below go by band number: 0 is the underside, 2 the outer rim and 5 the inner
        // wall.
        Vector2[] ring =
        [
            new(radius, -0.12f), new(radius + 0.09f, -0.12f), new(radius + 0.14f, -0.02f), new(radius + 0.14f, 0.03f),
            new(radius + 0.08f, 0.14f), new(radius, 0.12f), new(radius, -0.12f),
        ];
        // Blades 0.02 shorter than the duct's radius clear its wall. Both fans share this mesh.
        Mesh fan = Blades(5, radius - 0.02f, radius * 0.26f, Chrome);
        // The centre needs a positive X, because the sign of each hub's X picks its name.
        foreach (Vector3 hub in (Vector3[])[centre with { X = -centre.X }, centre])
        {
            draft.Body.Lathe(hub, ring, band => band == 2 ? Plasma : band is 0 or 5 ? Gunmetal : Paint, draft.Round(20));
            draft.Trim.Box(hub + Vector3.Down * 0.09f, new Vector3(2f * radius + 0.05f, 0.04f, 0.08f), Gunmetal);
            draft.Rotors.Add(new RotorMount($"{name} {(hub.X < 0f ? "left" : "right")}", new Pose(hub), fan));
            draft.Jet(hub + Vector3.Down * 0.12f, Vector3.Down * radius * 1.8f, radius * 0.6f);
        }
    }

    /// <summary>A pair of landing skids, whose struts rise to <paramref name="belly"/> on the right.</summary>
    public static void Skids(this VehicleDraft draft, float x, float rear, float front, Vector2 belly) => draft.Body.Mirrored(() =>
    {
        const float Radius = 0.05f;
        // The runner's centre line is one radius up, so its underside rests on the ground.
        Vector3[] runner = [new(x, Radius, rear), new(x, Radius, front - 0.3f), new(x, 0.09f, front - 0.1f), new(x, 0.2f, front)];
        draft.Body.Tube([.. runner.Select(point => (point, Radius))], Gunmetal, draft.Round(8));
        foreach (float z in (float[])[float.Lerp(rear, front, 0.2f), float.Lerp(rear, front, 0.68f)])
        {
            // The middle point is 70% of the way up but only a quarter of the way in, which bows
            // the strut outwards.
            Vector3[] strut = [new(x, Radius, z), new(float.Lerp(x, belly.X, 0.25f), belly.Y * 0.7f, z), new(belly, z)];
            draft.Body.Tube([.. strut.Select(point => (point, 0.04f))], Gunmetal, draft.Round(6));
        }
    });
}
