namespace Morvane.Game;

/// <summary>On the stunt mode's hero: offers him the car, and swaps his camera and HUD for the car's and back.</summary>
public sealed class MegaRampPlayerEnterExit : Component
{
    public required DoorDash Dash;
    public SceneObject Car_Enter_Button = null!;

    /// <summary>Hidden while he drives.</summary>
    public SceneObject[] PlayerThings = null!;

    private SceneObject? cube, Particles, Current_Car;

    private static Megaramp_Manager? Manager => Megaramp_Manager.instance;

    public void Get_in_Car()
    {
        if (cube is not null)
            Dash.Go(cube);
        Log.Debug("Look_At Me please");
    }

    public void EnterCar_Start()
    {
        Playerthings_false();
        Vdk_Things_True();
        Particles?.Hide();
        if (Current_Car is not null)
            Manager?.VdkCamera.Get<ChaseCamera>().SetTarget(Current_Car);
    }

    public void ExitCar_Start()
    {
        // A car hidden under the sea lets go of its driver, whose camera would then film the seabed.
        if (Manager is { IsWasted: true })
            return;
        Playerthings_True();
        Vdk_Things_False();
    }

    public void Playerthings_false() => PlayerThings.Hide();

    public void Playerthings_True() => PlayerThings.Show();

    public void Vdk_Things_True() => ShowDriving(true);

    public void Vdk_Things_False() => ShowDriving(false);

    protected override void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Metal)
            return;
        (cube, Particles, Current_Car) = (other.Owner.Children[0], other.Owner.Children[1], other.Owner.Parent);
        Car_Enter_Button.Show();
        Log.Debug($"Cube={other.Owner}");
    }

    protected override void OnLeft(Collider other)
    {
        if (other.Tag == Tags.Metal)
            Car_Enter_Button.Hide();
    }

    private static void ShowDriving(bool isShown)
    {
        if (Manager is { } manager)
            manager.VdkCamera.IsShown = manager.VdkCanvas.IsShown = isShown;
    }
}
