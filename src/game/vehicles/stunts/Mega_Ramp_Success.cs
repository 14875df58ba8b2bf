/*
 * Ends a stunt run. When the car enters, the view cuts to the finish camera and the car is held in
 * a braked turn for SpinSeconds; then it is stood on the podium and Megaramp_Manager opens the
 * success panel. Car doubles as the success flag, so once it is set a MegarampFail collider no
 * longer brings up the failure text.
 */
namespace Morvane.Game;

/// <summary>The finish line: brakes the car into a spin, and then stands it on the podium.</summary>
public sealed class Mega_Ramp_Success : RampTrigger
{
    private const float SpinSeconds = 5f, LockedBrakes = 5_000_000f;

    public required SceneObject[] AllParticles;
    public required SceneObject Camera, Transform_Pos;

    private CarController? Car;

    private bool success => Car is not null;

    protected override void OnEntered(Collider other)
    {
        if (other.Tag != Tags.MegarampFail)
        {
            base.OnEntered(other);
        }
        else if (!success && GameManager.Instance is { } game)
        {
            game.Mission_Failed_Text?.Show();
            game.Vdk_Canvas.Hide();
        }
    }

    protected override void OnCarEntered(CarController car, Megaramp_Manager manager)
    {
        Car = car;
        car.BrakeTorque = LockedBrakes;
        Camera.Show();
        manager.VdkCamera.Hide();
        AllParticles.Show();
        manager.FinishImage.Show();
        manager.VdkCanvas.Hide();
        manager.Play.Pause_Button.Hide();
        Owner.Get<BoxCollider>().Enabled = false;
        Log.Debug("Trigger");
        After(SpinSeconds, Congatulation_Scene);
    }

    /// <summary>
    /// Car is never cleared, so these inputs are written again on every frame, on the podium too.
    /// </summary>
    protected override void OnFrame()
    {
        if (Car is null)
            return;
        (Car.BrakeInput, Car.HandbrakeInput, Car.ThrottleInput, Car.SteerInput, Car.NitroInput) = (1f, 1f, 0f, 1f, false);
        Megaramp_Manager.instance?.OnReleaseNOS();
    }

    /// <summary>
    /// Runs only from the timer that OnCarEntered starts after setting Car, hence the Car! below.
    /// </summary>
    private void Congatulation_Scene()
    {
        Megaramp_Manager.instance?.FinishImage.Hide();
        Car!.KillEngine();
        Car.CanControl = false;
        Car.PlaceAt(Transform_Pos.Pose);
        Car.Owner.Get<Stayable>().UnlockCamera.Show();
        Camera.Hide();
        Success();
    }

    private static void Success()
    {
        Log.Debug("Success");
        Megaramp_Manager.instance?.Success();
    }
}
