/*
 * Draws each kind of wheel once at unit size and keeps it for all vehicles. Unit hands out the
 * shared mesh, and Fit gives the turn and scale that make it a particular wheel. An assembled
 * model applies these to a scene object, while Bake copies the wheels into a body mesh, for far
 * looks and wrecks. Every finish here is untinted, so repainting a vehicle leaves its wheels
 * alone.
 */
using System.Collections.Concurrent;
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

/// <summary>Wheels of radius and width 1 with their face toward +X, scaled to fit so that all vehicles share them.</summary>
internal static class WheelMeshes
{
    /// <summary>
    /// Designs may be drawn on several cores at once, and their far looks and wrecks ask for
    /// wheels. Two threads may both draw a missing one, but only one result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<(WheelStyle, VehicleDetail, bool), Mesh> Made = [];

    public static Mesh Unit(WheelStyle style, VehicleDetail detail, bool isTwoFaced) =>
        Made.GetOrAdd((style, detail, isTwoFaced), _ => MeshBuilder.Make(mesh => Draw(mesh, style, detail, isTwoFaced)));

    /// <summary>
    /// The axle lies along X, so width scales X and radius the other two. Left wheels turn half
    /// round to face outward.
    /// </summary>
    public static (Quaternion Rotation, Vector3 Scale) Fit(WheelMount wheel) =>
        (Quaternion.FromYaw(wheel.IsLeft ? 180f : 0f), new Vector3(wheel.Width, wheel.Radius, wheel.Radius));

    public static void Bake(MeshBuilder mesh, IEnumerable<WheelMount> wheels, VehicleDetail detail)
    {
        foreach (WheelMount wheel in wheels)
        {
            var (rotation, scale) = Fit(wheel);
            using (mesh.At(wheel.Centre, rotation, scale * (detail == VehicleDetail.Far ? 0.96f : 1f)))
                mesh.Append(Unit(wheel.Style, detail, wheel.Centre.X == 0f));
        }
    }

    private static void Draw(MeshBuilder mesh, WheelStyle style, VehicleDetail detail, bool isTwoFaced)
    {
        var (rim, spokes, spokeWidth, metal) = style switch
        {
            WheelStyle.Hubcap => (0.62f, 8, 0.2f, Fixed(Palette.Steel, 0.4f)),
            WheelStyle.Alloy => (0.68f, 5, 0.24f, Chrome),
            WheelStyle.Racing => (0.74f, 10, 0.075f, Chrome),
            WheelStyle.Gold => (0.72f, 6, 0.16f, Gold),
            _ => (0.54f, 6, 0.17f, Fixed(Palette.Steel, 0.2f)),
        };
        int sides = detail switch { VehicleDetail.Full => 20, VehicleDetail.Traffic => 12, _ => 6 };
        void DrawFace()
        {
            using var upright = mesh.At(Vector3.Zero, Quaternion.About(Vector3.Forward, -90f));
            if (detail == VehicleDetail.Full)
                DrawRim(mesh, rim, spokes, spokeWidth, metal, sides);
            else
                DrawFlatRim(mesh, rim, detail == VehicleDetail.Far ? 0 : Math.Min(spokes, 6), metal, sides);
        }

        // Lathes and rims are built about Y, so this turn lays the axle along X. It must end
        // before the tread and the faces, which are placed from the unturned wheel.
        using (mesh.At(Vector3.Zero, Quaternion.About(Vector3.Forward, -90f)))
        {
            // The full tyre is open at the rim, where the dished face goes; its back is closed
            // unless a second face fills it.
            Vector2[] tyre = detail == VehicleDetail.Full
                ? [new(isTwoFaced ? rim : 0f, -0.5f), new(0.88f, -0.5f), new(1f, -0.3f), new(1f, 0.3f), new(0.88f, 0.5f), new(rim, 0.5f)]
                : [new(0f, -0.49f), new(1f, -0.49f), new(1f, 0.49f), new(0f, 0.49f)];
            mesh.Lathe(Vector3.Zero, tyre, Plastic, sides);
        }
        if (style == WheelStyle.Rugged && detail == VehicleDetail.Full)
            DrawTread(mesh);
        if (isTwoFaced)
            mesh.Mirrored(DrawFace);
        else
            DrawFace();
    }

    private static void DrawRim(MeshBuilder mesh, float rim, int spokes, float spokeWidth, Finish metal, int sides)
    {
        mesh.Sheet(
            [.. new Vector2[] { new(rim, 0.5f), new(rim - 0.07f, 0.5f), new(rim - 0.1f, 0.2f), new(0f, 0.2f) }
                .Select(step => Outlines.Arc(Vector2.Zero, step.X, 0f, 360f, sides).Select(point => point.AtHeight(step.Y)).ToArray())],
            Vector3.Up,
            (band, _) => band == 0 ? metal : Black);
        mesh.Cylinder(Vector3.Up * 0.2f, Vector3.Up * 0.53f, 0.2f, metal, 8, endRadius: 0.14f);
        for (int i = 0; i < spokes; i++)
        {
            using (mesh.At(Vector3.Zero, Quaternion.FromYaw(360f * i / spokes)))
            {
                // For a rim of 0.68 the spoke runs from 0.05 to 0.63, so its ends hide in the hub
                // and under the lip, which starts at 0.61.
                var size = new Vector3(spokeWidth, 0.16f, rim - 0.1f);
                mesh.Box(new Vector3(0f, 0.39f, rim / 2f), size, metal, Sides.Top | Sides.Left | Sides.Right);
            }
        }
    }

    /// <summary>
    /// The disc at 0.52 clears the tyre's flat side at 0.49, and the slots at 0.55 clear the disc.
    /// Each slot spans about 37 degrees, so ten would overlap; the caller allows six at most.
    /// </summary>
    private static void DrawFlatRim(MeshBuilder mesh, float rim, int slots, Finish metal, int sides)
    {
        mesh.Polygon(metal, Vector3.Up, [.. Outlines.Ellipse(new Vector2(rim), sides).Select(point => point.AtHeight(0.52f))]);
        for (int i = 0; i < slots; i++)
        {
            using (mesh.At(Vector3.Up * 0.55f, Quaternion.FromYaw(360f * i / slots), new Vector3(rim)))
                mesh.Polygon(Black, Vector3.Up, new(0f, 0f, 0.3f), new(0.27f, 0f, 0.8f), new(-0.27f, 0f, 0.8f));
        }
    }

    private static void DrawTread(MeshBuilder mesh)
    {
        const int Lugs = 24;
        for (int i = 0; i < Lugs; i++)
        {
            // Lugs sit 15 degrees apart on alternate sides and reach 1.03, just beyond the tyre's
            // radius of 1.
            using (mesh.At(Vector3.Zero, Quaternion.About(Vector3.Right, 360f * i / Lugs)))
                mesh.Box(new Vector3(i % 2 == 0 ? 0.28f : -0.28f, 0.93f, 0f), new Vector3(0.5f, 0.2f, 0.28f), Plastic, Sides.Standing);
        }
    }
}
