/*
 * Builds the police cars and the bank van on the bodies that ordinary cars use. SaloonBody,
 * MuscleBody, OffRoaderBody and VanBody draw a car and return its CarBody, so the calls chained
 * here only add fittings. White doors bring a white roof with them on the cruiser and the
 * interceptor. The van goes on to add its own roof box, beacon, rear lettering and rivets straight
 * to the draft.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// The police and the bank.
public static partial class VehicleDesigns
{
    private static Colour PoliceNavy => Colour.Hex(0x22304F);

    public static VehicleDesign PoliceCruiser { get; } = new("Police cruiser", VehicleLayout.LowCar, PoliceNavy, draft =>
        SaloonBody(draft, doors: White, wheels: WheelStyle.Hubcap).Bumpers(Plastic, 0.18f).BullBar(0.78f).LightBar(-0.25f)
            .DoorLettering("POLICE", 0.64f, 0.19f, Fixed(PoliceNavy)))
    { HasLivery = true };

    public static VehicleDesign PoliceInterceptor { get; } = new("Police interceptor", VehicleLayout.LowCar, PoliceNavy, draft =>
        MuscleBody(draft, stripes: null, doors: White).BullBar(0.82f).LightBar(-0.45f)
            .DoorLettering("POLICE", 0.62f, 0.19f, Fixed(PoliceNavy)))
    { HasLivery = true };

    public static VehicleDesign PoliceOffRoader { get; } = new("Police off-roader", VehicleLayout.TallCar, PoliceNavy, draft =>
        OffRoaderBody(draft, White, doors: White).LightBar(0f).DoorLettering("POLICE", 0.95f, 0.19f, Fixed(PoliceNavy)))
    { HasLivery = true };

    public static VehicleDesign BankVan { get; } = new("Bank van", VehicleLayout.TallCar, Colour.Hex(0x2F5D4A), draft =>
    {
        VanBody(draft, Gold, WheelStyle.Rugged).BullBar(1f).Lettering("BANK", -1.1f, 1.68f, 0.48f, Gold, x: VanSide);
        draft.Trim.BevelledBox(new Vector3(0f, 2.24f, -0.9f), new Vector3(1.3f, 0.14f, 2.2f), 0.05f, Gunmetal)
            .Cylinder(new Vector3(0f, 2.2f, 0.55f), new Vector3(0f, 2.4f, 0.55f), 0.13f, TurnSignal, 8, endRadius: 0.09f);
        BlockLetters.Write(draft.Trim, "BANK", new Vector3(0f, 0.98f, -2.56f), Vector3.Back, 0.24f, Gold);
        draft.Fine.Mirrored(() =>
        {
            // Whole-number division puts two rivets in each column: 0 and 1 get z 0, 2 and 3 get
            // -0.32, and so on to -2.24 for 14 and 15.
            for (int rivet = 0; rivet < 16; rivet++)
                draft.Fine.Ball(new Vector3(VanSide, rivet % 2 == 0 ? 1.32f : 2.04f, -rivet / 2 * 0.32f), 0.028f, Chrome, 5);
        });
    })
    { HasLivery = true };
}
