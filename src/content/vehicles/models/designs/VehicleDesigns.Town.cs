/*
 * Shapes the everyday cars, from a 3.24 m runabout to a 4.75 m estate. The saloon and the taxi
 * share SaloonBody with the police cruiser, and the others fill in a CarBody of their own. Parts
 * finished in Paint follow the car's colour, while Fixed and named finishes such as White keep
 * theirs. Only the taxi has a livery here.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// Everyday cars.
public static partial class VehicleDesigns
{
    /// <summary>
    /// The lip is at the back edge of the roof, not on the tail: z -1.45 and height 1.49 put it
    /// just behind the last pillar and under the 1.56 roof.
    /// </summary>
    public static VehicleDesign Hatchback { get; } = new("Hatchback", VehicleLayout.LowCar, Palette.Green, draft =>
        new CarBody(draft)
        {
            Profile = [(-1.9f, 1.02f), (-1f, 1.02f), (0.85f, 0.97f), (1.5f, 0.9f), (1.9f, 0.78f)],
            Pillars = [new(0.85f, 0.25f), new(-0.38f, -0.38f), new(-1.42f, -1.15f, 0.24f)],
            Roof = 1.56f,
            Axles = (-1.15f, 1.2f),
            Width = 1.86f,
            Rounding = 0.28f,
            WheelRadius = 0.35f,
            Tumblehome = 0.14f,
            Sills = Plastic,
        }
            .Draw().Headlamps(0.63f, 0.11f, slant: 0.04f).Grille(0.6f, 0.12f, bars: 1).Bumpers(Plastic, 0.18f)
            .TailLamps(0.82f, 0.14f, 0.58f).Badge(0.83f, 0.55f).Lip(-1.45f, 1.49f, 0.64f, Paint).Pipes(0.04f, -0.5f));

    public static VehicleDesign Runabout { get; } = new("Runabout", VehicleLayout.LowCar, Colour.Hex(0x56C8D8), draft =>
        new CarBody(draft)
        {
            Profile = [(-1.62f, 0.92f), (-0.9f, 0.98f), (0.7f, 0.97f), (1.25f, 0.92f), (1.62f, 0.8f)],
            Pillars = [new(0.72f, 0.38f), new(-0.48f, -0.48f), new(-1.2f, -1f, 0.12f)],
            Roof = 1.6f,
            Axles = (-0.98f, 1f),
            Width = 1.76f,
            Rounding = 0.26f,
            WheelRadius = 0.31f,
            WheelWidth = 0.24f,
            Tumblehome = 0.1f,
            Wheels = WheelStyle.Hubcap,
            RoofFinish = White,
            Sills = Plastic,
        }
            .Draw().RoundHeadlamps(0.69f, 0.115f, 0.66f).Grille(0.54f, 0.2f, 0.42f, bars: 3).Bumpers(Chrome, 0.09f)
            .TailLamps(0.68f, 0.2f, 0.68f, 0.88f).Badge(0.72f, 0.3f).Pipes(0.035f, -0.4f));

    public static VehicleDesign Saloon { get; } = new("Saloon", VehicleLayout.LowCar, Colour.Hex(0xB02A45), draft =>
        SaloonBody(draft).Bumpers(DarkPaint, 0.16f));

    public static VehicleDesign Taxi { get; } = new("Taxi", VehicleLayout.LowCar, Colour.Hex(0xFFC81E), draft =>
    {
        SaloonBody(draft, stripe: Black, wheels: WheelStyle.Hubcap).Bumpers(Plastic, 0.18f);
        // With a height of 0.22 the sign spans 1.49 to 1.71, so its foot is sunk 0.03 into the
        // 1.52 roof and leaves no gap.
        var sign = new Vector3(0f, 1.6f, -0.3f);
        draft.Body.Box(sign, new Vector3(0.68f, 0.22f, 0.2f), Lamp(Palette.Cream, 0.7f), Sides.Standing);
        // Written once for each face, so that it reads properly from ahead and from behind. The
        // face is 0.1 from the centre and the letters 0.105, which keeps them from flickering in
        // the same plane. Raising them by 0.015 centres them on what shows above the roof, 1.52 to
        // 1.71.
        foreach (Vector3 facing in (Vector3[])[Vector3.Forward, Vector3.Back])
            BlockLetters.Write(draft.Trim, "TAXI", sign + Vector3.Up * 0.015f + facing * 0.105f, facing, 0.15f, Black);
    })
    { HasLivery = true };

    public static VehicleDesign Estate { get; } = new("Estate", VehicleLayout.LowCar, Palette.Cream, draft =>
    {
        new CarBody(draft)
        {
            // The fourth pillar carries the roof back almost to the tail. BackDoors' -1.17 belongs
            // with the third, at -1.15.
            Profile = [(-2.4f, 1f), (0.9f, 0.98f), (1.9f, 0.93f), (2.35f, 0.84f)],
            Pillars = [new(0.95f, 0.35f), new(-0.25f, -0.28f), new(-1.15f, -1.15f), new(-2.08f, -1.85f, 0.14f)],
            Roof = 1.55f,
            Axles = (-1.4f, 1.48f),
            Rounding = 0.22f,
            Tumblehome = 0.13f,
            Wheels = WheelStyle.Hubcap,
            SideStripe = Fixed(Palette.Wood),
        }
            .Draw().Headlamps(0.66f, 0.13f, 0.56f, 0.9f).Grille(0.63f, 0.2f, 0.48f, bars: 3).Bumpers(Chrome, 0.13f)
            .TailLamps(0.74f, 0.22f, 0.74f).Badge(0.8f, 0.7f).BackDoors(-1.17f).RoofRack().Pipes(0.04f, -0.55f);
        draft.Trim.Ellipsoid(
            new Vector3(0.15f, 1.69f, -0.75f), new Vector3(0.3f, 0.045f, 1.2f), Fixed(Palette.Orange, 0.3f), draft.Round(12));
    });

    /// <summary>
    /// Bumpers are left out, so each caller must chain its own. Coloured doors colour the roof too:
    /// the cruiser's White gives both, while the taxi passes only a stripe and keeps a painted
    /// roof.
    /// </summary>
    private static CarBody SaloonBody(
        VehicleDraft draft, Finish? stripe = null, Finish? doors = null, WheelStyle wheels = WheelStyle.Alloy) =>
        new CarBody(draft)
        {
            Profile = [(-2.35f, 0.95f), (-1.6f, 1.01f), (0f, 0.97f), (0.95f, 0.97f), (1.85f, 0.9f), (2.3f, 0.79f)],
            Pillars = [new(0.95f, 0.3f), new(-0.25f, -0.28f), new(-1.32f, -0.88f, 0.22f)],
            Roof = 1.52f,
            Axles = (-1.38f, 1.45f),
            Rounding = 0.33f,
            Wheels = wheels,
            SideStripe = stripe,
            DoorFinish = doors,
            RoofFinish = doors ?? Paint,
        }
            .Draw().Headlamps(0.63f, 0.1f, slant: 0.03f).Grille(0.6f, 0.18f).TailLamps(0.76f, 0.12f, 0.45f).Badge(0.77f, 0.42f)
            .BackDoors(-1.15f).Pipes(0.045f, -0.55f);
}
