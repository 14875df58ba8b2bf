/*
 * Defines three aircraft, each as a name, a layout, a colour and a recipe that fills a
 * VehicleDraft. Helicopter and SpecialFlyer loft a Fuselage, seat their crew and hang doors made
 * from its capital panels, while FlyingCar dresses a CarBody that has no wheels. Each recipe then
 * adds skids, guns, rocket pods, thrusters and rotors, and sets the hull boxes. Positions are
 * shared between these steps as plain numbers, so a part that moves must take its mounts, doors
 * and boxes with it.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// Things that fly. Their main hull reaches the ground, since they have no wheels to stand on.
public static partial class VehicleDesigns
{
    public static VehicleDesign Helicopter { get; } = new("Helicopter", VehicleLayout.Aircraft, Palette.Orange, draft =>
    {
        const float Floor = 0.72f;
        // The first and last ribs have no width, which closes the hull at both ends. The five
        // capitals on the rib at 0.07 make a door from there to the next rib, at 1.1; the short
        // spans on either side of it are its frame. Each string needs its eight letters, counted
        // from the keel up.
        Fuselage hull = new Fuselage(
            draft,
            White,
            new(-5.3f, 1.8f, 1.84f, 0f),
            new(-5.15f, 1.69f, 1.93f, 0.1f, "ssssssss"),
            new(-4.3f, 1.62f, 1.95f, 0.14f, "ppsppppp"),
            new(-2.3f, 1.36f, 2.02f, 0.28f, "ppsppppp"),
            new(-1.5f, 0.8f, 2.14f, 0.66f, "kpsppppp"),
            new(-0.85f, 0.52f, 2.22f, 0.88f, "kpspggpp"),
            new(-0.05f, 0.48f, 2.24f, 0.92f, "kpsppppp"),
            new(0.07f, 0.48f, 2.24f, 0.92f, "kpSPGGPp"),
            new(1.1f, 0.5f, 2.16f, 0.88f, "kpsppppp"),
            new(1.18f, 0.5f, 2.14f, 0.87f, "kpspgggg"),
            new(1.75f, 0.56f, 1.84f, 0.74f, "kpspgggg"),
            new(2.2f, 0.65f, 1.38f, 0.52f, "kpsppppp"),
            new(2.48f, 0.78f, 1.16f, 0.28f, "kkkkkkkk"),
            new(2.58f, 0.95f, 0.97f, 0f)).Draw();
        // The left side comes first and gets the driver.
        foreach (int side in (int[])[-1, 1])
        {
            var hips = new Vector3(0.36f * side, 1.05f, 0.35f);
            SeatMount seat = side < 0
                ? Cockpits.DrivingSeat(draft, hips, Floor, Leather)
                : Cockpits.PassengerSeat(draft, "Passenger", hips, Floor, Leather);
            // The standing place is 1.55 out, clear of a hull that is 0.92 wide at most on each
            // side.
            var standing = new Pose(new Vector3(1.55f * side, 0f, 0.3f), -90f * side);
            var door = new DoorMount(side < 0 ? "Left door" : "Right door", standing, [seat]);
            // The hinge lies on the rib at the door's front edge, where the hull is 0.88 wide on
            // each side, and Hang shifts the panel so that it turns about that point. The axis
            // flips with the side, so one opening angle serves both doors. Only at full detail
            // does Draw leave these panels out for Hang to supply; otherwise they stay in the
            // hull.
            hull.Hang(door with { Hinge = new Vector3(0.88f * side, 1.3f, 1.1f), Axis = Vector3.Down * side, OpenDegrees = 70f }, side);
        }
        // The slab's top is exactly at Floor, the height from which the seats and feet are
        // measured.
        draft.Trim.Box(new Vector3(0f, Floor - 0.02f, 0.3f), new Vector3(1.15f, 0.04f, 2.3f), Black)
            .BevelledBox(new Vector3(0f, 1.2f, 1.4f), new Vector3(1.2f, 0.4f, 0.6f), 0.1f, Plastic);
        // The mast ends at 2.9, where the main rotor is mounted, so the two must move together.
        draft.Body.Ellipsoid(new Vector3(0f, 2.2f, -0.6f), new Vector3(0.48f, 0.36f, 1.25f), White, draft.Round(14))
            .Cylinder(new Vector3(0f, 2.4f, -0.2f), new Vector3(0f, 2.9f, -0.2f), 0.1f, Gunmetal, 8, endRadius: 0.06f)
            .BevelledSlab([new(-4.45f, 1.85f), new(-5.1f, 2.95f), new(-5.5f, 2.95f), new(-5.2f, 1.8f), new(-5.35f, 1.2f),
                new(-5.1f, 1.2f)], 0.09f, 0.03f, Paint)
            .BevelledBox(new Vector3(0f, 1.8f, -3.9f), new Vector3(1.7f, 0.06f, 0.4f), 0.025f, White)
            .BevelledBox(new Vector3(0f, 1.05f, -0.6f), new Vector3(3f, 0.09f, 0.5f), 0.04f, Paint)
            .Ball(new Vector3(0f, 2.98f, -5.3f), 0.06f, BrakeLamp, 6);
        draft.Skids(0.98f, -1.2f, 1.7f, new Vector2(0.5f, 0.64f));
        draft.TwinGuns(new Vector3(0.52f, 0.5f, 2.35f), -0.3f).TwinRocketPods(new Vector3(1.3f, 0.82f, -0.15f), -0.22f)
            .Thruster(new Vector3(-0.26f, 2.25f, -1.85f), 0.11f, 0.6f).Thruster(new Vector3(0.26f, 2.25f, -1.85f), 0.11f, 0.6f);
        // The main blades are 4.2 long and sweep back to z -4.4, ahead of the top of the fin,
        // which starts at -5.1. The tail rotor is rolled by 90 degrees to lay its axle sideways.
        draft.Rotors.AddRange(
            new("Main rotor", new Pose(new Vector3(0f, 2.9f, -0.2f)), RotorMeshes.Blades(4, 4.2f, 0.26f, Gold)),
            new("Tail rotor", new Pose(new Vector3(0.11f, 2.2f, -5.05f), Quaternion.FromAngles(0f, 0f, -90f)),
                RotorMeshes.Blades(3, 0.65f, 0.12f, Gold)));
        // One box holds the cabin down to the ground and one the raised boom. The main rotor and
        // the tips of the stub wing stay outside both.
        draft.Hulls.AddRange(
            new(new Vector3(-1f, 0f, -1.6f), new Vector3(1f, 2.45f, 2.4f)),
            new(new Vector3(-0.25f, 1.4f, -5.4f), new Vector3(0.25f, 2.1f, -1.6f)));
    })
    { HasLivery = true };

    public static VehicleDesign FlyingCar { get; } = new("Flying car", VehicleLayout.Aircraft, Palette.Chalk, draft =>
    {
        // A wheel width of zero makes Draw skip the wheels, but the axles still count: the door's
        // front edge is the lesser of the cabin front, 0.85, and a limit behind the front arch,
        // here 1.115. The CarBody itself isn't kept, since all it makes goes into the draft.
        new CarBody(draft)
        {
            Profile = [(-2.2f, 0.92f), (-1.3f, 1.02f), (0f, 0.96f), (0.9f, 0.92f), (1.6f, 0.82f), (2.2f, 0.66f)],
            Pillars = [new(0.85f, 0.1f), new(-0.5f, -0.48f), new(-1.4f, -0.68f, 0.14f)],
            Roof = 1.44f,
            Axles = (-1.6f, 1.6f),
            Width = 1.9f,
            Clearance = 0.26f,
            Rounding = 0.46f,
            Tumblehome = 0.19f,
            WheelWidth = 0f,
            Sills = Black,
            SideStripe = Fixed(Palette.Blue, 0.4f),
            TopStripes = Fixed(Palette.Blue, 0.4f),
            RoofFinish = Fixed(Palette.Ink, 0.5f),
        }
            .Draw().Headlamps(0.52f, 0.05f, from: 0f, slant: 0.06f).Bumpers(Black, 0.08f).TailLamps(0.76f, 0.05f, from: 0f);
        // The duct's rim is 0.14 wider than the fan radius, so it spans 0.82 to 2.02 from the
        // middle and bites into the body, whose half width is 0.95.
        draft.TwinFans("Front fan", new Vector3(1.42f, 0.58f, 1.5f), 0.46f);
        draft.TwinFans("Rear fan", new Vector3(1.48f, 0.72f, -1.45f), 0.52f);
        draft.Body.Mirrored(() =>
        {
            // The fin's outline is relative to this tilted frame, whose roll leans it outwards;
            // mirroring gives the other side the opposite lean.
            using (draft.Body.At(new Vector3(0.68f, 0.9f, -1.5f), Quaternion.FromAngles(0f, 0f, -22f)))
                draft.Body.BevelledSlab(
                    [new(0.2f, 0f), new(-0.5f, 0.6f), new(-0.72f, 0.6f), new(-0.5f, 0f)], 0.06f, 0.02f, Fixed(Palette.Blue, 0.4f));
        });
        draft.Skids(0.7f, -1.3f, 1.3f, new Vector2(0.55f, 0.3f));
        draft.TwinGuns(new Vector3(0.5f, 0.98f, 2.05f)).TwinRocketPods(new Vector3(0.42f, 1.58f, 0.1f), 0.2f)
            .Thruster(new Vector3(-0.45f, 0.55f, -2.4f), 0.14f, 0.5f).Thruster(new Vector3(0.45f, 0.55f, -2.4f), 0.14f, 0.5f);
        // Draw adds the body's box first, so index 0 is the body. Its underside is at 0.36, the
        // clearance plus the tail's lift, and taking in the origin stretches it down to the
        // ground. No hull may be added before Draw.
        draft.Hulls[0] = draft.Hulls[0].Including(Vector3.Zero);
        // These cover the front and rear pairs of fans across the whole width, and stay clear of
        // the ground.
        draft.Hulls.AddRange(
            new(new Vector3(-1.95f, 0.45f, 1f), new Vector3(1.95f, 0.72f, 2f)),
            new(new Vector3(-2.05f, 0.6f, -2f), new Vector3(2.05f, 0.86f, -0.9f)));
    })
    { HasLivery = true };

    /// <summary>A one-seat jet that hovers on fans in its wings.</summary>
    public static VehicleDesign SpecialFlyer { get; } = new("Special flyer", VehicleLayout.Aircraft, Colour.Hex(0x4B3FA8), draft =>
    {
        // The capitals run from the rib at -0.18 to the one at 1.85 and fill the upper four
        // panels, so the canopy takes the whole top of the cockpit. The short span from 1.19 to
        // 1.25 is a striped frame that lifts with it.
        Fuselage hull = new Fuselage(
            draft,
            Gold,
            new(-3f, 1f, 1.02f, 0f),
            new(-2.8f, 0.75f, 1.25f, 0.4f, "kkppppps"),
            new(-1.5f, 0.5f, 1.55f, 0.66f, "kkppppps"),
            new(-0.3f, 0.45f, 1.85f, 0.66f, "kkpppsss"),
            new(-0.18f, 0.45f, 1.87f, 0.66f, "kkppPGGG"),
            new(0.55f, 0.45f, 1.88f, 0.62f, "kkppPGGG"),
            new(1.19f, 0.48f, 1.65f, 0.555f, "kkppPSSS"),
            new(1.25f, 0.48f, 1.62f, 0.55f, "kkppPGGG"),
            new(1.85f, 0.54f, 1.22f, 0.45f, "kkppppps"),
            new(2.8f, 0.62f, 0.95f, 0.24f, "ssssssss"),
            new(3.45f, 0.7f, 0.72f, 0f)).Draw();
        SeatMount seat = Cockpits.DrivingSeat(draft, new Vector3(0f, 0.92f, 0.3f), 0.6f, Leather);
        var canopy = new DoorMount("Canopy", new Pose(new Vector3(-1.3f, 0f, 0.9f), 90f), [seat]);
        // Side 0 takes the capital panels of both sides as one piece. The hinge is at the top of
        // the canopy's rearmost rib, so it opens from the front.
        hull.Hang(canopy with { Hinge = new Vector3(0f, 1.87f, -0.18f), Axis = Vector3.Left, OpenDegrees = 60f }, 0);
        draft.Body.Mirrored(() =>
        {
            // Prism outlines are (x, z) pairs between two heights. The inner wing and the tip are
            // notched around the fan at (2.42, -1.2): the notches, at x 1.72 and 3.12, fall within
            // the thickness of its ring, whose wall runs from 0.62 to 0.76 out. Moving or resizing
            // the fan means reshaping both.
            draft.Body.Prism([new(0.5f, 0.5f), new(1.95f, -0.6f), new(1.72f, -1.2f), new(1.95f, -1.8f), new(0.5f, -2.3f)], 0.94f, 1.05f,
                Paint)
                .Prism([new(0.5f, 0.72f), new(2.05f, -0.5f), new(1.95f, -0.6f), new(0.5f, 0.5f)], 0.96f, 1.03f, Gold)
                .Prism([new(0.35f, 2.4f), new(1.15f, 1.7f), new(1.15f, 1.5f), new(0.45f, 1.6f)], 0.84f, 0.89f, Paint)
                .Prism([new(3f, -0.75f), new(3.8f, -1.9f), new(3.8f, -2.25f), new(3f, -1.65f), new(3.12f, -1.2f)], 0.97f, 1.03f, Gold);
            using (draft.Body.At(new Vector3(0.62f, 1.3f, -1.9f), Quaternion.FromAngles(0f, 0f, -26f)))
            {
                draft.Body.BevelledSlab([new(0.6f, 0f), new(-0.45f, 0.9f), new(-0.9f, 0.9f), new(-0.6f, 0f)], 0.08f, 0.025f, Paint)
                    .BevelledSlab([new(-0.45f, 0.9f), new(-0.75f, 1.15f), new(-0.98f, 1.15f), new(-0.9f, 0.9f)], 0.08f, 0.025f, Gold);
            }
        });
        draft.TwinFans("Wing fan", new Vector3(2.42f, 1f, -1.2f), 0.62f);
        draft.Skids(0.8f, -1.6f, 1.4f, new Vector2(0.35f, 0.6f));
        draft.TwinGuns(new Vector3(0.52f, 0.68f, 2.6f), -0.2f).TwinRocketPods(new Vector3(1.3f, 0.72f, -0.1f), -0.24f)
            .Thruster(new Vector3(-0.55f, 1.1f, -3.15f), 0.27f, 2.2f).Thruster(new Vector3(0.55f, 1.1f, -3.15f), 0.27f, 2.2f);
        // The fuselage box reaches the ground; the flat one covers the wings out to 3.2, short of
        // their tips at 3.8.
        draft.Hulls.AddRange(
            new(new Vector3(-0.8f, 0f, -3.1f), new Vector3(0.8f, 1.85f, 3.1f)),
            new(new Vector3(-3.2f, 0.85f, -2f), new Vector3(3.2f, 1.15f, -0.4f)));
    })
    { HasLivery = true };
}
