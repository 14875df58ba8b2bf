/*
 * Builds seats around a given hip position and works out where the sitter's hands and feet go.
 * DrivingSeat places the steering wheel, leaves the seat and feet to PassengerSeat, then replaces
 * only the hands. Neither adds the SeatMount to the draft, so the caller must put it on a door.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

/// <summary>Seats and steering wheels, and where they put a sitter's hands and feet.</summary>
internal static class Cockpits
{
    private const float LegReach = 0.76f;
    private const float AnkleHeight = 0.1f;
    private const float WheelRadius = 0.17f;

    /// <summary>
    /// Built on first use and then shared, so it is centred on its hub and placed by the pose in
    /// Steering.
    /// </summary>
    private static Mesh SteeringWheel => field ??= MeshBuilder.Make(mesh =>
    {
        using (mesh.At(Vector3.Zero, Quaternion.FromAngles(90f, 0f, 0f)))
            mesh.Torus(Vector3.Zero, WheelRadius, 0.022f, Black, 14, 4);
        mesh.Box(Vector3.Zero, new Vector3(2f * WheelRadius, 0.04f, 0.02f), Gunmetal)
            .Box(Vector3.Down * WheelRadius / 2f, new Vector3(0.04f, WheelRadius, 0.016f), Gunmetal)
            .Cylinder(Vector3.Back * 0.025f, Vector3.Forward * 0.3f, 0.045f, Plastic, 6);
    });

    public static SeatMount DrivingSeat(VehicleDraft draft, Vector3 hips, float floor, Finish upholstery)
    {
        Vector3 hub = hips + new Vector3(0f, 0.37f, 0.46f);
        // Below full detail no wheel is made, but the hands still go to where it would be.
        if (draft.IsFull)
            draft.Steering = (new Pose(hub, Quaternion.FromAngles(22f, 0f, 0f)), SteeringWheel);
        return PassengerSeat(draft, SeatMount.Driver, hips, floor, upholstery) with { Hands = hub + Vector3.Back * 0.06f };
    }

    public static SeatMount PassengerSeat(VehicleDraft draft, string name, Vector3 hips, float floor, Finish upholstery)
    {
        // The cushion fills the space from the floor to 0.1 below the hips, and is at least 0.04
        // thick on a low seat.
        float cushion = MathF.Max(hips.Y - 0.1f - floor, 0.04f);
        draft.Fine.BevelledBox(new Vector3(hips.X, floor + cushion / 2f, hips.Z + 0.1f), new(0.5f, cushion, 0.52f), 0.04f, upholstery);
        using (draft.Body.At(hips + Vector3.Back * 0.18f, Quaternion.FromAngles(-12f, 0f, 0f)))
        {
            if (draft.IsFull)
            {
                draft.Body.BevelledBox(Vector3.Up * 0.2f, new Vector3(0.5f, 0.6f, 0.12f), 0.05f, upholstery);
                draft.Body.BevelledBox(Vector3.Up * 0.57f, new Vector3(0.22f, 0.13f, 0.09f), 0.04f, upholstery);
            }
            else if (!draft.IsFar)
            {
                draft.Body.Box(Vector3.Up * 0.44f, new Vector3(0.4f, 0.44f, 0.1f), upholstery, Sides.Standing);
            }
        }
        // The leg is the long side of a right triangle: a drop of 0.23 gives a reach of about
        // 0.72. The lower limit of 0.1 keeps the root real when the seat is higher than the legs
        // are long.
        float drop = hips.Y - floor - AnkleHeight, reach = MathF.Sqrt(MathF.Max(LegReach * LegReach - drop * drop, 0.1f));
        var feet = new Vector3(hips.X, floor + AnkleHeight, hips.Z + reach * 0.92f);
        return new SeatMount(name, hips, hips + new Vector3(0f, 0.14f, 0.3f), feet);
    }
}
