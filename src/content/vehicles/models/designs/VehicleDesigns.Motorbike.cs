/*
 * Builds the motorbike from a few shared points: the hubs, yoke, grip, peg and pipe. The bodywork,
 * forks, rider's pose, wheels and exhausts all refer to them, so moving one point carries its
 * parts along. Pod lofts the rounded body pieces, and Forks draws the front end either as a part
 * that steers or as fixed trim. The rest is placed by plain numbers and has to be adjusted by
 * hand.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// The motorbike.
public static partial class VehicleDesigns
{
    public static VehicleDesign Motorbike { get; } = new("Motorbike", VehicleLayout.Motorbike, Colour.Hex(0xE8323A), draft =>
    {
        // A hub's height is also its wheel's radius further down, which keeps both tyres on the
        // ground.
        Vector3 frontHub = new(0f, 0.34f, 0.76f), rearHub = new(0f, 0.34f, -0.72f), yoke = new(0f, 1.02f, 0.42f);
        Vector3 grip = new(0.31f, 1.07f, 0.3f), peg = new(0.24f, 0.4f, -0.2f), pipe = new(0.21f, 0.56f, -0.92f);
        // Each rib is an oval centred on the bike's middle plane, and every call lists them from
        // tail to nose. Below full detail the ovals have half as many points.
        void Pod(MeshBuilder mesh, Finish finish, params (float Z, float Y, float HalfWidth, float HalfHeight)[] ribs) => mesh.Loft(
            [.. ribs.Select(rib => Outlines.Place(
                Outlines.Ellipse(new Vector2(rib.HalfWidth, rib.HalfHeight), draft.IsFull ? 12 : 6, 2.8f),
                new Pose(new Vector3(0f, rib.Y, rib.Z))))],
            finish);

        Pod(draft.Body, Paint, (-0.16f, 0.82f, 0.1f, 0.06f), (0.05f, 0.87f, 0.19f, 0.14f), (0.28f, 0.87f, 0.2f, 0.14f),
            (0.42f, 0.86f, 0.1f, 0.08f));
        Pod(draft.Body, Paint, (-1.02f, 0.97f, 0.06f, 0.03f), (-0.68f, 0.88f, 0.16f, 0.09f), (-0.5f, 0.77f, 0.16f, 0.07f),
            (-0.1f, 0.7f, 0.14f, 0.08f));
        Pod(draft.Body, Paint, (0.4f, 0.88f, 0.24f, 0.17f), (0.6f, 0.92f, 0.22f, 0.15f), (0.78f, 0.88f, 0.14f, 0.08f),
            (0.86f, 0.85f, 0.05f, 0.03f));
        Pod(draft.Body, Plastic, (-0.62f, 0.9f, 0.11f, 0.05f), (-0.45f, 0.82f, 0.165f, 0.05f), (-0.1f, 0.8f, 0.12f, 0.05f));
        Pod(draft.Body, Gunmetal, (-0.3f, 0.48f, 0.12f, 0.17f), (0f, 0.5f, 0.18f, 0.26f), (0.36f, 0.56f, 0.15f, 0.24f));
        Pod(draft.Trim, Paint, (0.52f, 0.62f, 0.07f, 0.015f), (0.7f, 0.7f, 0.1f, 0.03f), (0.88f, 0.69f, 0.09f, 0.025f),
            (1f, 0.63f, 0.04f, 0.01f));
        draft.Glass.Sheet(
            [[new(-0.16f, 1.02f, 0.56f), new(0f, 1.02f, 0.7f), new(0.16f, 1.02f, 0.56f)],
                [new(-0.11f, 1.2f, 0.44f), new(0f, 1.24f, 0.48f), new(0.11f, 1.2f, 0.44f)]],
            Vector3.Forward,
            draft.Pane);
        draft.Body.Box(new Vector3(0f, 0.96f, -1.02f), new Vector3(0.14f, 0.045f, 0.03f), TailLamp);
        // Slightly larger than the tail lamp and set 0.005 further back, so it covers the lamp
        // when shown.
        draft.BrakeLights.Box(new Vector3(0f, 0.96f, -1.025f), new Vector3(0.16f, 0.06f, 0.04f), BrakeLamp);
        draft.Body.Mirrored(() => draft.Body
            .Slab([new(0.56f, 0.84f), new(0.1f, 0.72f), new(0.2f, 0.5f), new(-0.15f, 0.3f), new(-0.1f, 0.2f), new(0.36f, 0.22f),
                new(0.38f, 0.58f)], 0.1f, 0.21f, Paint));
        // The white panel is at 0.215, just outside the fairing's face at 0.21, so that it isn't
        // hidden. The chrome tube ends at pipe, the same point that the exhausts use.
        draft.Trim.Mirrored(() => draft.Trim
            .Polygon(White, Vector3.Right, new(0.215f, 0.79f, 0.48f), new(0.215f, 0.71f, 0.17f), new(0.215f, 0.62f, 0.21f),
                new(0.215f, 0.67f, 0.4f))
            .Beam(rearHub with { X = 0.14f }, new Vector3(0.14f, 0.44f, -0.2f), 0.04f, 0.09f, Chrome)
            .Cylinder(peg with { X = 0.1f }, peg + Vector3.Right * 0.06f, 0.02f, Black, 4)
            .Tube([(new(0.17f, 0.28f, -0.15f), 0.03f), (new(0.21f, 0.4f, -0.52f), 0.06f), (pipe, 0.065f)], Chrome, draft.Round(8))
            .Beam(new Vector3(0.04f, 0.875f, 0.835f), new Vector3(0.165f, 0.93f, 0.72f), 0.04f, 0.05f, Headlamp));
        draft.Fine.Mirrored(() => draft.Fine
            .Beam(new Vector3(0.18f, 1f, 0.55f), new Vector3(0.3f, 1.13f, 0.53f), 0.015f, 0.015f, Black)
            .BevelledBox(new Vector3(0.32f, 1.14f, 0.53f), new Vector3(0.12f, 0.06f, 0.04f), 0.015f, Plastic));

        // The steering head's Z runs down the forks.
        Pose head = Pose.Looking(yoke, frontHub);
        // Points are turned into the given frame, so one routine serves both cases. At full detail
        // the forks are built around the steering head and can turn with it; otherwise the origin
        // pose leaves the points as they are and the forks join the trim.
        void Forks(MeshBuilder mesh, Pose frame) => mesh.Mirrored(() => mesh
            .Cylinder(frame.ToLocal(frontHub with { X = 0.11f }), frame.ToLocal(yoke with { X = 0.11f }), 0.028f, Gold, draft.Round(8))
            .Cylinder(frame.ToLocal(yoke), frame.ToLocal(grip + Vector3.Right * 0.06f), 0.022f, Black, draft.Round(6)));
        if (draft.IsFull)
            draft.Steering = (head, MeshBuilder.Make(mesh => Forks(mesh, head)));
        else
            Forks(draft.Trim, Pose.Origin);

        var hips = new Vector3(0f, 0.96f, -0.33f);
        // The hands and feet are given on the middle line, and the two spreads move them out to
        // the grips and pegs.
        var seat = new SeatMount(SeatMount.Driver, hips, grip with { X = 0f }, new Vector3(0f, peg.Y + 0.09f, peg.Z - 0.05f))
        {
            HandSpread = grip.X,
            FootSpread = peg.X + 0.02f,
            Lean = 32f,
        };
        // The saddle has no panel or hinge; the mount only links the seat to a standing place on
        // the left.
        draft.Doors.Add(new DoorMount("Saddle", new Pose(new Vector3(-0.75f, 0f, hips.Z), 90f), [seat]));
        draft.Wheels.AddRange(new(frontHub, frontHub.Y, 0.15f, WheelStyle.Alloy), new(rearHub, rearHub.Y, 0.22f, WheelStyle.Alloy));
        // The box starts 0.3 up, so only the wheels reach the ground.
        draft.Hulls.Add(new Box(new Vector3(-0.28f, 0.3f, -1.05f), new Vector3(0.28f, 1.05f, 1.08f)));
        draft.Exhausts.AddRange(pipe with { X = -pipe.X }, pipe);
    });
}
