/*
 * Shapes the pickup, off-roaders, vans, truck and bus. VanBody also serves the bank van, and
 * OffRoaderBody the police off-roader. Most of the extra parts are placed by hand against a body's
 * roof or tail, so changing Roof, Profile or Width means checking the numbers after it. The layout
 * steers CarSeating as well: TallCar gives an upright posture with a step up on the door's side,
 * and Bus has its own ways in and out.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// Tall and heavy vehicles.
public static partial class VehicleDesigns
{
    /// <summary>
    /// The x of the lettering on both vans and of the bank van's rivets. It isn't worked out from
    /// VanBody's Width, so change the two together.
    /// </summary>
    private const float VanSide = 0.94f;

    /// <summary>
    /// Bed is a stretch of z. From -2.38 to -0.8 it stays between the tail at -2.6 and the cab's
    /// last pillar at -0.5.
    /// </summary>
    public static VehicleDesign Pickup { get; } = new("Pickup", VehicleLayout.TallCar, Colour.Hex(0x3E8FB8), draft =>
        new CarBody(draft)
        {
            Profile = [(-2.6f, 1.25f), (1f, 1.25f), (2.1f, 1.22f), (2.55f, 1.14f)],
            Pillars = [new(1.05f, 0.58f), new(-0.25f, -0.25f, 0.06f), new(-0.5f, -0.42f, 0.16f)],
            Roof = 1.88f,
            RoofFall = 0f,
            Axles = (-1.55f, 1.65f),
            Width = 2.1f,
            Clearance = 0.36f,
            Rounding = 0.2f,
            Tumblehome = 0.13f,
            WheelRadius = 0.45f,
            WheelWidth = 0.33f,
            Flare = 0.06f,
            Sills = Plastic,
            SideStripe = White,
            Bed = (-2.38f, -0.8f),
        }
            .Draw().Headlamps(0.93f, 0.16f, 0.62f).Grille(0.86f, 0.36f, 0.55f, bars: 3).Bumpers(Chrome, 0.2f, 0.08f)
            .TailLamps(0.98f, 0.28f, 0.78f).Badge(1.05f, 0.7f).Pipes(0.05f, 0.65f));

    public static VehicleDesign OffRoader { get; } = new("Off-roader", VehicleLayout.TallCar, Colour.Hex(0xD9A441), draft =>
        OffRoaderBody(draft, White).RoofRack().SpotLamps(0.35f, 2.1f));

    /// <summary>An armoured truck with guns and rockets.</summary>
    public static VehicleDesign Bulwark { get; } = new("Bulwark", VehicleLayout.TallCar, Colour.Hex(0x6C7F4B), draft =>
    {
        new CarBody(draft)
        {
            Profile = [(-2.45f, 1.42f), (0.9f, 1.45f), (1.9f, 1.36f), (2.4f, 1.2f)],
            Pillars = [new(0.95f, 0.65f, 0.12f), new(-0.35f, -0.35f, 0.3f), new(-1.1f, -0.95f, 0.55f)],
            Roof = 1.98f,
            Axles = (-1.55f, 1.6f),
            Width = 2.3f,
            Clearance = 0.45f,
            Rounding = 0.22f,
            Flare = 0.1f,
            WheelRadius = 0.53f,
            WheelWidth = 0.42f,
            Wheels = WheelStyle.Rugged,
            Sills = Plastic,
            SideStripe = DarkPaint,
            Upholstery = Plastic,
        }
            .Draw().Grille(0.96f, 0.26f, 0.5f, bars: 0).RoundHeadlamps(0.98f, 0.09f, 0.68f).Bumpers(Plastic, 0.24f, 0.1f).BullBar(1.2f)
            .TailLamps(1.15f, 0.12f, 0.66f, 0.9f).SpareWheel(1.2f).Pipes(0.06f, -0.75f, 0.75f);
        // The turret starts 0.04 below the 1.98 roof, so no gap shows under it. The guns and
        // rocket pods are set at 2.2, within its height, and must move if it does.
        draft.Trim.Cylinder(new Vector3(0f, 1.94f, -0.3f), new Vector3(0f, 2.26f, -0.3f), 0.55f, DarkPaint, 8, endRadius: 0.4f);
        draft.TwinGuns(new Vector3(0.17f, 2.2f, 0.8f), 0.1f).TwinRocketPods(new Vector3(0.62f, 2.2f, 0.05f), 0.28f);
    })
    { HasLivery = true };

    public static VehicleDesign Van { get; } = new("Van", VehicleLayout.TallCar, Palette.Violet, draft =>
        VanBody(draft, White).Lettering("PARCELS", -0.95f, 1.68f, 0.3f, White, x: VanSide));

    public static VehicleDesign Truck { get; } = new("Truck", VehicleLayout.TallCar, Colour.Hex(0x2F6FD0), draft =>
    {
        // The corners of the load box, 2.4 wide, 1.92 high and 3.85 long. The lettering, side
        // bands, slats and hull take their places from it, but the band's size and the slats'
        // heights are plain numbers.
        var cargo = new Box(new Vector3(-1.2f, 1.28f, -3.35f), new Vector3(1.2f, 3.2f, 0.5f));
        new CarBody(draft)
        {
            // Behind the cab the body drops from 1.5 to about 1.2, which leaves room for the box
            // with its floor at 1.28. The pillars all stand ahead of the box's front at z 0.5.
            Profile = [(-3.3f, 1.2f), (0.1f, 1.22f), (0.6f, 1.5f), (2.1f, 1.52f), (2.9f, 1.46f), (3.25f, 1.36f)],
            Pillars = [new(2.1f, 1.8f, 0.1f), new(0.82f, 0.82f, 0.04f), new(0.78f, 0.78f, 0.18f)],
            Roof = 2.35f,
            RoofFall = 0f,
            Axles = (-1.95f, 2.48f),
            Width = 2.3f,
            Clearance = 0.45f,
            Rounding = 0.2f,
            Tumblehome = 0.08f,
            WheelRadius = 0.5f,
            WheelWidth = 0.36f,
            Wheels = WheelStyle.Hubcap,
            Sills = Plastic,
            HasRearWindow = false,
        }
            .Draw().Headlamps(0.95f, 0.18f, 0.62f, 0.92f).Grille(1.02f, 0.5f, 0.5f, bars: 4).Bumpers(Chrome, 0.24f, 0.08f)
            .TailLamps(0.95f, 0.14f, 0.6f, 0.92f).Pipes(0.05f, 0.7f)
            .Lettering("MOVERS", cargo.Centre.Z, 2.45f, 0.55f, Paint, x: cargo.Max.X);
        // The slab is a wind deflector on the cab. Its lower corners, at 2.32 and 2.3, are hidden
        // under the 2.35 roof, and its back stops 0.05 short of the box.
        draft.Body.BevelledBox(cargo.Centre, cargo.Size, 0.06f, White)
            .Slab([new(1.6f, 2.32f), new(1f, 2.85f), new(0.55f, 3.05f), new(0.55f, 2.3f)], -0.85f, 0.85f, Paint);
        // At 2.42 wide against the box's 2.4, the bands stand 0.01 proud on either side. Only
        // those two faces are drawn, as the others would lie inside the box.
        draft.Trim.Box(cargo.Centre with { Y = 1.75f }, new Vector3(2.42f, 0.22f, 3.7f), Paint, Sides.Left | Sides.Right);
        // Slats 0.25 high at steps of 0.275 leave gaps of 0.025. Their centres go from 1.55 to
        // 2.925, so they cover 1.425 to 3.05 of a door that spans 1.28 to 3.2.
        for (int slat = 0; slat < 6; slat++)
            draft.Trim.Plate(new Vector3(0f, 1.55f + slat * 0.275f, cargo.Min.Z - 0.01f), new Vector2(2f, 0.25f), Vector3.Back,
                Fixed(Palette.Steel));
        // Added after the body is drawn, because CarSeating sizes its ground and crash casters by
        // the first hull. With this one first, the crash cast would reach only 0.5 + 1.3 = 1.8,
        // far short of the nose at 3.25.
        draft.Hulls.Add(cargo);
    });

    public static VehicleDesign Bus { get; } = new("Bus", VehicleLayout.Bus, Colour.Hex(0xE0503C), draft =>
    {
        new CarBody(draft)
        {
            // The upright pillars in the middle are 1.3 to 1.35 apart, which makes a row of nearly
            // equal windows.
            Profile = [(-4.4f, 1.42f), (0f, 1.42f), (4.4f, 1.36f)],
            Pillars = [new(4.2f, 4.08f, 0.1f), new(2.95f, 2.95f, 0.16f), new(1.6f, 1.6f), new(0.3f, 0.3f), new(-1f, -1f), new(-2.3f, -2.3f),
                new(-3.6f, -3.55f, 0.6f)],
            Roof = 2.7f,
            RoofFall = 0f,
            Axles = (-2.55f, 2.25f),
            Width = 2.5f,
            Clearance = 0.3f,
            Rounding = 0.2f,
            Tumblehome = 0.04f,
            WheelRadius = 0.48f,
            WheelWidth = 0.34f,
            Wheels = WheelStyle.Hubcap,
            Flare = 0.02f,
            IsBus = true,
            RoofFinish = White,
            SideStripe = White,
            Sills = Plastic,
            Upholstery = Fixed(Palette.Blue),
        }
            .Draw().Grille(0.85f, 0.3f, 0.4f, bars: 3).RoundHeadlamps(0.82f, 0.11f, 0.58f, 0.8f).Bumpers(Plastic, 0.24f, 0.07f)
            .TailLamps(1f, 0.32f, 0.74f, 0.92f).Strip(-1f, 1.02f, 0.34f, 0f, 0.55f, Plastic).Pipes(0.06f, -0.8f)
            .Lettering("CITY LINE", -0.15f, 0.8f, 0.26f, White);
        var sign = new Vector3(0f, 2.52f, 4.1f);
        draft.Body.Box(sign, new Vector3(1.9f, 0.28f, 0.2f), Black);
        // The sign's face is 0.1 ahead of its centre, so 0.106 holds the letters just clear of it.
        BlockLetters.Write(draft.Trim, "7 HARBOUR", sign + Vector3.Forward * 0.106f, Vector3.Forward, 0.18f, TurnSignal);
        // Sunk 0.05 into the 2.7 roof.
        draft.Trim.BevelledBox(new Vector3(0f, 2.76f, -1.6f), new Vector3(1.4f, 0.22f, 2f), 0.08f, Fixed(Palette.Steel));
    })
    { HasLivery = true };

    private static CarBody VanBody(VehicleDraft draft, Finish stripe, WheelStyle wheels = WheelStyle.Hubcap)
    {
        const float Back = -2.42f;
        // The seam between the rear doors and a window on either side of it. The panes reach x
        // 0.11 to 0.69 and end 0.01 behind Back, while the seam ends 0.015 behind and so stays in
        // front of the glass. They stand in for the body's own rear window, which is turned off
        // below.
        draft.Trim.Box(new Vector3(0f, 1.66f, Back), new Vector3(0.025f, 0.8f, 0.03f), Black)
            .Mirrored(() => draft.Trim.Box(new Vector3(0.4f, 1.75f, Back + 0.02f), new Vector3(0.58f, 0.4f, 0.06f), DarkPane));
        // With no tumblehome the sides are upright, which is why one x, VanSide, suits lettering
        // and rivets at any height.
        return new CarBody(draft)
        {
            Profile = [(-2.55f, 1.24f), (1.45f, 1.22f), (2.1f, 1.1f), (2.5f, 0.98f)],
            Pillars = [new(1.5f, 0.95f, 0.1f), new(0.15f, 0.15f, 0.5f), new(-0.35f, -0.35f, 2.02f)],
            Roof = 2.22f,
            RoofFall = 0f,
            Axles = (-1.5f, 1.75f),
            Width = 2.1f,
            Clearance = 0.3f,
            Rounding = 0.18f,
            Tumblehome = 0f,
            WheelRadius = 0.4f,
            Wheels = wheels,
            Sills = Plastic,
            SideStripe = stripe,
            HasRearWindow = false,
        }
            .Draw().Headlamps(0.8f, 0.14f, 0.58f).Grille(0.75f, 0.24f, 0.5f).Bumpers(Plastic, 0.22f, 0.07f).TailLamps(0.95f, 0.32f, 0.8f)
            .Pipes(0.045f, -0.6f);
    }

    /// <summary>
    /// The roof is chosen apart from the doors, unlike in SaloonBody. Bumpers, bull bar and spare
    /// wheel are already on, so callers add only what goes on the roof or doors.
    /// </summary>
    private static CarBody OffRoaderBody(VehicleDraft draft, Finish roof, Finish? doors = null) =>
        new CarBody(draft)
        {
            Profile = [(-2.1f, 1.3f), (0.8f, 1.3f), (2.1f, 1.22f)],
            Pillars = [new(0.8f, 0.55f), new(-0.4f, -0.4f), new(-1.1f, -1.1f), new(-1.8f, -1.72f, 0.14f)],
            Roof = 1.98f,
            RoofFall = 0f,
            Axles = (-1.3f, 1.36f),
            Width = 2f,
            Clearance = 0.42f,
            Rounding = 0.16f,
            Tumblehome = 0.07f,
            WheelRadius = 0.47f,
            WheelWidth = 0.36f,
            Wheels = WheelStyle.Rugged,
            Flare = 0.1f,
            Sills = Plastic,
            RoofFinish = roof,
            DoorFinish = doors,
        }
            .Draw().Grille(0.95f, 0.3f, 0.48f, bars: 3).RoundHeadlamps(0.97f, 0.115f, 0.7f).Bumpers(Plastic, 0.18f, 0.1f).BullBar(1.05f)
            .TailLamps(1f, 0.22f, 0.74f, 0.92f).SpareWheel(1.12f).Pipes(0.045f, 0.6f);
}
