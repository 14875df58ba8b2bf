/*
 * Shapes the low, fast cars, each as a callback that fills in a CarBody, calls Draw and then
 * chains lamps, bumpers and other fittings. The settings stand in the object initialiser, so they
 * are complete before Draw runs. Fittings return the CarBody, while weapons and thrusters belong
 * to the draft and so need a statement of their own. MuscleBody is shared with the police
 * interceptor. The LowCar layout also matters beyond the looks: CarSeating picks the reclining
 * posture and the low ways in and out by it.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// Low, fast cars.
public static partial class VehicleDesigns
{
    /// <summary>The hero's own armed car.</summary>
    public static VehicleDesign Vanguard { get; } = new("Vanguard", VehicleLayout.LowCar, Palette.Teal, draft =>
    {
        new CarBody(draft)
        {
            // Profile points are (z, height) from tail to nose, as +Z is ahead: this body is 0.95
            // high at z -2.35, and 0.62 at 2.35. Pillars run the other way, from windscreen to
            // rear, and give z at the base and then at the roof, so the first leans back from 0.9
            // to 0.1. Axles are rear, then front. Fittings have their own numbers and don't follow
            // when these change.
            Profile = [(-2.35f, 0.95f), (-1.4f, 1.02f), (0f, 0.9f), (0.9f, 0.88f), (1.8f, 0.76f), (2.35f, 0.62f)],
            Pillars = [new(0.9f, 0.1f), new(-0.55f, -0.55f), new(-1.35f, -0.72f, 0.3f)],
            Roof = 1.37f,
            Axles = (-1.42f, 1.45f),
            Width = 2.14f,
            Clearance = 0.16f,
            Tumblehome = 0.27f,
            Rounding = 0.45f,
            WheelRadius = 0.4f,
            WheelWidth = 0.42f,
            Wheels = WheelStyle.Gold,
            Flare = 0.12f,
            Sills = Black,
            TopStripes = Gold,
            Upholstery = Plastic,
        }
            .Draw().Headlamps(0.47f, 0.06f, 0.48f, slant: 0.08f).Grille(0.42f, 0.14f, 0.38f, bars: 0).Bumpers(Black, 0.1f, 0.08f)
            .TailLamps(0.77f, 0.07f, from: 0.3f).Strip(-1f, 0.52f, 0.24f, 0f, 0.85f, Black).Wing(0.27f, Gold, 0.4f)
            .SideIntakes(-0.88f, 0.6f, 0.3f).Diffuser().Pipes(0.06f, -0.56f, 0.56f);
        // The thruster sits on the centreline, 0.15 behind the tail at z -2.35. A longer tail
        // would swallow it unless its z moved too.
        draft.TwinGuns(new Vector3(0.66f, 1.02f, 2.1f), 0.2f).TwinRocketPods(new Vector3(0.86f, 1.2f, -0.85f))
            .Thruster(new Vector3(0f, 0.75f, -2.5f), 0.15f, 0.4f);
    })
    { HasLivery = true };

    /// <summary>
    /// The roof has a Fixed finish, so it stays dark when the car takes another of the Paints. Tail
    /// lamps from 0 start at the centreline and meet as one bar, where the Vanguard's start at 0.3
    /// and leave a gap. Pipes takes an x for every pipe and mirrors none, hence the four numbers.
    /// </summary>
    public static VehicleDesign Supercar { get; } = new("Supercar", VehicleLayout.LowCar, Colour.Hex(0xF02A2E), draft =>
        new CarBody(draft)
        {
            Profile = [(-2.25f, 0.9f), (-1.3f, 0.98f), (0f, 0.85f), (1f, 0.8f), (1.8f, 0.68f), (2.25f, 0.55f)],
            Pillars = [new(1.05f, 0.2f), new(-0.45f, -0.42f), new(-1.55f, -0.62f, 0.2f)],
            Roof = 1.3f,
            Axles = (-1.35f, 1.35f),
            Width = 2.08f,
            Clearance = 0.14f,
            Tumblehome = 0.27f,
            Rounding = 0.42f,
            WheelRadius = 0.37f,
            WheelWidth = 0.34f,
            Wheels = WheelStyle.Racing,
            Flare = 0.08f,
            Sills = Black,
            RoofFinish = Fixed(Palette.Ink, 0.5f),
        }
            .Draw().Headlamps(0.43f, 0.055f, 0.55f, slant: 0.08f).Grille(0.35f, 0.13f, 0.46f, bars: 0).Bumpers(Black, 0.07f, 0.08f)
            .TailLamps(0.7f, 0.06f, from: 0f, to: 0.9f).Strip(-1f, 0.56f, 0.44f, 0f, 0.93f, Black).Wing(0.2f, Black)
            .SideIntakes(-0.85f, 0.55f, 0.32f).Diffuser().Pipes(0.06f, -0.55f, -0.41f, 0.41f, 0.55f));

    /// <summary>
    /// Width, wheels and whatever else isn't set here keep CarBody's defaults, so a change to those
    /// reshapes this car. The lip at z -1.98 is placed by hand about 0.03 above the profile, which
    /// is some 0.90 high there.
    /// </summary>
    public static VehicleDesign Coupe { get; } = new("Coupe", VehicleLayout.LowCar, Palette.Blue, draft =>
        new CarBody(draft)
        {
            Profile = [(-2.15f, 0.88f), (-1.5f, 0.97f), (0f, 0.92f), (0.8f, 0.92f), (1.7f, 0.84f), (2.15f, 0.7f)],
            Pillars = [new(0.75f, 0.05f), new(-0.6f, -0.55f), new(-1.55f, -0.8f, 0.16f)],
            Roof = 1.4f,
            RoofFall = 0.05f,
            Axles = (-1.28f, 1.3f),
            Clearance = 0.17f,
            Tumblehome = 0.2f,
        }
            .Draw().Headlamps(0.55f, 0.09f, slant: 0.05f).Grille(0.48f, 0.2f, 0.4f, bars: 1).Bumpers(Plastic, 0.11f)
            .TailLamps(0.7f, 0.09f, from: 0.36f).Badge(0.7f, 0.33f).Strip(-1f, 0.48f, 0.22f, 0f, 0.7f, Plastic)
            .Lip(-1.98f, 0.93f, 0.66f, Paint).Pipes(0.05f, -0.5f, 0.5f));

    public static VehicleDesign Roadster { get; } = new("Roadster", VehicleLayout.LowCar, Palette.Pink, draft =>
    {
        new CarBody(draft)
        {
            Profile = [(-2.05f, 0.76f), (-1.3f, 0.92f), (-0.3f, 0.86f), (0.6f, 0.88f), (1.5f, 0.83f), (2.05f, 0.7f)],
            Pillars = [new(0.55f, 0.18f, 0.06f), new(-0.72f, -0.72f), new(-0.8f, -0.8f)],
            Roof = 1.38f,
            Axles = (-1.22f, 1.22f),
            Width = 1.9f,
            Clearance = 0.17f,
            Tumblehome = 0.1f,
            WheelRadius = 0.35f,
            Wheels = WheelStyle.Racing,
            IsOpenTop = true,
            RoofFinish = Chrome,
            Upholstery = White,
            SideStripe = White,
        }
            .Draw().RoundHeadlamps(0.6f, 0.1f, 0.66f).Grille(0.48f, 0.19f, 0.38f).Bumpers(Chrome, 0.08f)
            .TailLamps(0.58f, 0.09f, 0.55f, 0.88f).Badge(0.59f, 0.25f).Pipes(0.045f, -0.45f, 0.45f);
        // Two humps behind the seats, one on either side. Their centres are at 0.92, about the
        // height of the deck at that z, so only the upper halves show.
        draft.Trim.Mirrored(() =>
            draft.Trim.Ellipsoid(new Vector3(0.42f, 0.92f, -1.25f), new Vector3(0.22f, 0.19f, 0.48f), Paint, draft.Round(12)));
    });

    public static VehicleDesign Muscle { get; } = new("Muscle car", VehicleLayout.LowCar, Palette.Orange, draft =>
        MuscleBody(draft, Black).Scoop(1.45f, 0.5f, Black));

    /// <summary>Caged, winged and rocket-driven, for the ramps.</summary>
    public static VehicleDesign StuntCar { get; } = new("Stunt car", VehicleLayout.LowCar, Colour.Hex(0x8FDB2E), draft =>
    {
        new CarBody(draft)
        {
            // The spot lamps' height of 1.64 is 0.1 above this Roof, and their z of -0.05 is 0.2
            // behind the windscreen's top edge. Move them along with either.
            Profile = [(-2.1f, 1.06f), (-1.2f, 1.1f), (0.7f, 1.02f), (1.6f, 0.96f), (2.1f, 0.82f)],
            Pillars = [new(0.75f, 0.15f), new(-0.55f, -0.5f), new(-1.2f, -0.75f, 0.25f)],
            Roof = 1.54f,
            Axles = (-1.28f, 1.3f),
            Width = 2.05f,
            Clearance = 0.28f,
            Rounding = 0.3f,
            Flare = 0.12f,
            WheelRadius = 0.44f,
            WheelWidth = 0.4f,
            Wheels = WheelStyle.Gold,
            Sills = Black,
            TopStripes = Black,
            SideStripe = White,
        }
            .Draw().Headlamps(0.66f, 0.08f, slant: 0.03f).Grille(0.6f, 0.2f, bars: 0).Bumpers(Black, 0.14f, 0.09f)
            .TailLamps(0.88f, 0.08f, 0.62f)
            .Wing(0.48f, Black, 0.48f).Scoop(1.5f, 0.45f, Chrome).SpotLamps(-0.05f, 1.64f).Diffuser();
        // Thruster draws just one, so the pair is written out with x negated. Keep the other
        // numbers alike.
        draft.Thruster(new Vector3(-0.38f, 0.78f, -2.35f), 0.15f, 0.5f).Thruster(new Vector3(0.38f, 0.78f, -2.35f), 0.15f, 0.5f);
    })
    { HasLivery = true };

    /// <summary>
    /// Without stripes the tail lip falls back to Paint, and without doors the roof does. The
    /// muscle car passes Black and no doors, for a black lip and a painted roof; the interceptor
    /// passes null and White, for a painted lip with white doors and roof. Chrome bumpers are
    /// already fitted, so callers needn't add any.
    /// </summary>
    private static CarBody MuscleBody(VehicleDraft draft, Finish? stripes, Finish? doors = null) =>
        new CarBody(draft)
        {
            Profile = [(-2.4f, 0.98f), (-1.4f, 1.02f), (-0.4f, 0.95f), (0.6f, 0.97f), (2.4f, 0.9f)],
            Pillars = [new(0.6f, 0.05f), new(-0.7f, -0.65f), new(-1.3f, -0.85f, 0.36f)],
            Roof = 1.43f,
            Axles = (-1.42f, 1.52f),
            Width = 2.04f,
            Rounding = 0.2f,
            WheelRadius = 0.39f,
            WheelWidth = 0.34f,
            Flare = 0.05f,
            TopStripes = stripes,
            DoorFinish = doors,
            RoofFinish = doors ?? Paint,
            Upholstery = Plastic,
        }
            .Draw().Grille(0.67f, 0.26f, 0.9f, bars: 0).RoundHeadlamps(0.67f, 0.08f, 0.54f, 0.76f).Bumpers(Chrome, 0.13f)
            .Strip(-1f, 0.75f, 0.24f, 0f, 0.92f, Black).TailLamps(0.75f, 0.11f, 0.25f, 0.86f).Lip(-2.26f, 1.02f, 0.82f, stripes ?? Paint)
            .Pipes(0.055f, -0.6f, 0.6f);
}
