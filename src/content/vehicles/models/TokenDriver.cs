/*
 * Makes the driver meshes that closed vehicles put in their seat. For gives one shared bust to
 * every layout but the motorbike, whose rider is shaped to its own seat; both are made on first
 * request and kept. Both are built from DrawUpperBody and Limb, and only the coat takes a tint, so
 * one mesh serves every coat colour.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

/// <summary>The stiff little figure that drives a closed vehicle, with its origin at the hips.</summary>
internal static class TokenDriver
{
    // It glows a little, or it would be lost in the shade of the roof. The coat takes the tint.
    private static readonly Finish Skin = Lamp(Colour.Hex(0xE5A67C), 0.4f), Coat = Finish.Glowing(Colour.White, 0.25f);
    private static readonly Finish Hair = Fixed(Colour.Hex(0x4A3226));
    private static readonly Dictionary<VehicleDesign, Mesh> Riders = [];

    // One bust serves every car, so that all drivers are drawn together.
    private static Mesh Bust => field ??= MeshBuilder.Make(mesh =>
    {
        DrawUpperBody(mesh, lean: -10f, Hair);
        mesh.Mirrored(() => Limb(mesh, Coat, new(0.2f, 0.47f, -0.08f), new(0.23f, 0.3f, 0.15f), new(0.16f, 0.42f, 0.42f), 0.055f));
    });

    /// <summary>
    /// A rider needs the design's seat, and reading that draws the full-detail vehicle if nothing
    /// has yet. The riders are kept in a plain dictionary, so calls must not overlap on several
    /// threads.
    /// </summary>
    public static Mesh For(VehicleDesign design)
    {
        if (design.Layout != VehicleLayout.Motorbike)
            return Bust;
        if (!Riders.TryGetValue(design, out Mesh? rider))
            Riders[design] = rider = MeshBuilder.Make(mesh => DrawRider(mesh, design.DriverSeat));
        return rider;
    }

    private static void DrawRider(MeshBuilder mesh, SeatMount seat)
    {
        DrawUpperBody(mesh, seat.Lean, White);
        Vector3 head = Quaternion.FromAngles(seat.Lean, 0f, 0f) * Vector3.Up * 0.7f;
        mesh.Ball(head, 0.16f, White, 8).Ellipsoid(head + new Vector3(0f, 0f, 0.06f), new Vector3(0.135f, 0.075f, 0.125f), Black, 8);
        Vector3 shoulder = Quaternion.FromAngles(seat.Lean, 0f, 0f) * new Vector3(0.2f, 0.48f, 0f);
        // The seat is measured from the vehicle's origin but this mesh hangs from the hips: hips
        // at height 0.8 and a hand at 1.1 leave 0.3.
        Vector3 hand = seat.RightHand - seat.Hips, foot = seat.RightFoot - seat.Hips;
        mesh.Mirrored(() =>
        {
            Limb(mesh, Coat, shoulder, (shoulder + hand) / 2f + new Vector3(0.07f, -0.06f, 0f), hand, 0.06f);
            Limb(mesh, Gunmetal, new(0.1f, 0f, 0f), new(0.28f, -0.14f, 0.4f), foot, 0.09f);
        });
    }

    private static void DrawUpperBody(MeshBuilder mesh, float lean, Finish headgear)
    {
        Quaternion tilt = Quaternion.FromAngles(lean, 0f, 0f);
        using (mesh.At(Vector3.Zero, tilt, new Vector3(1f, 1f, 0.6f)))
            mesh.Lathe(Vector3.Zero, [new(0.16f, -0.05f), new(0.23f, 0.47f), new(0.04f, 0.58f)], Coat, 6);
        Vector3 head = tilt * new Vector3(0f, 0.7f, 0f);
        mesh.Ellipsoid(head, new Vector3(0.11f, 0.135f, 0.12f), Skin, 7);
        // Set back so that the face stays bare: this reaches 0.105 forward (0.13 - 0.025), the
        // skin 0.12.
        mesh.Ellipsoid(head + new Vector3(0f, 0.04f, -0.025f), new Vector3(0.125f, 0.115f, 0.13f), headgear, 7);
    }

    private static void Limb(MeshBuilder mesh, Finish finish, Vector3 root, Vector3 joint, Vector3 tip, float radius) =>
        mesh.Tube([(root, radius), (joint, radius * 0.85f), (tip, radius * 0.65f)], finish, 4);
}
