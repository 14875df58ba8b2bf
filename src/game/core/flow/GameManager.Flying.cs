/*
 * Passes boarding requests to Vehicle_Enter_Exit and takes its flight objects into the hub's
 * fields, once, two seconds after StartStory runs.
 */
namespace Morvane.Game;

public sealed partial class GameManager
{
    private const float FlyingDelay = 2f;

    public SceneObject FlyingCar_Sit_Button = null!;

    /// <summary>Says that the parkour course unlocks the special flyer.</summary>
    public SceneObject Parkour_Banner_UlockCar = null!;

    /// <summary>Known from shortly after the story starts.</summary>
    public SceneObject? Flying_Canvas, Flying_Camera, FlyingCar_Exit_Button;

    public void FlyingVehicleEnter() => Vehicle_Enter_Exit.instance?.Sit_in_FlyingVehicle();

    private void Flying_Initialise()
    {
        if (Vehicle_Enter_Exit.instance is not { } flight)
            return;
        (Flying_Canvas, Flying_Camera, FlyingCar_Exit_Button) = (flight.FlyControl, flight.FlyCamera, flight.FlyExitButton);
        // The shorter array sets the count: three vehicles against five slots replace slots 0 to 2
        // and leave 3 and 4.
        Array.Copy(flight.DummyVehicles, DummyCars, Math.Min(flight.DummyVehicles.Length, DummyCars.Length));
    }
}
