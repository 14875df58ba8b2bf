/*
 * Sets out three aircraft on the first three pads, sharing one flying view, and hands the game its
 * boarding prompt and the banner for a locked flyer. The two low aircraft are placed with a hidden
 * hangar object, which is then given to a trigger sphere round the second pad.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    /// <summary>Further from the pads than this, the two low aircraft are too small to miss.</summary>
    private const float HangarReach = 260f;

    private const float UnlockBannerSeconds = 5f;

    private void AddAircraft()
    {
        Vehicle_Enter_Exit flight = FlyingView.Build(screens.Hud("Flying"), screens.Notices);
        game.FlyingCar_Sit_Button = hud.AddPrompt("Fly", Icons.Helicopter, game.FlyingVehicleEnter).Owner;
        SceneObject banner = screens.Overlay.Banner("Finish the parkour course to unlock this flyer", Icons.Lock, "Locked", Palette.Violet).Owner;
        banner.Hide();
        banner.Add(new Dismissal { Seconds = UnlockBannerSeconds });
        game.Parkour_Banner_UlockCar = banner;

        IReadOnlyList<Pose> pads = Places.AircraftPads;
        var hangar = new SceneObject("Low aircraft") { IsShown = false };
        Aircraft.FlyingCar.Place(pads[0], flight, hangar);
        // Placed without the hangar, so it does not start hidden with the other two.
        Aircraft.Helicopter.Place(pads[1], flight);
        Aircraft.SpecialFlyer.Place(pads[2], flight, hangar);

        var approach = new SceneObject("Airport approach") { Pose = pads[1], Layer = Layers.Triggers };
        approach.Add(new SphereCollider { Radius = HangarReach, IsTrigger = true });
        approach.Add(new FlyingCarTrue { FlyingCar = hangar });
    }
}
