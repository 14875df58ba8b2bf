namespace Morvane.Game;

/// <summary>Gives its car a chase-camera distance and height and a top speed of its own.</summary>
public sealed class Vdk_Customise_Camera_ByTobrin : Component
{
    public required float TPS_Distance, TPS_Height, Max_Speed;

    private ChaseCamera? Vdk_Camera;
    private CarController? Car;

    public void Camera_Setting()
    {
        FrameCar();
        Car!.MaxSpeed = Max_Speed;
    }

    protected override void OnStarted() => FrameCar();

    private void FrameCar()
    {
        Car = Owner.Get<CarController>();
        Vdk_Camera = (GameManager.Instance?.Vdk_Camera ?? Megaramp_Manager.instance?.VdkCamera)?.Find<ChaseCamera>();
        if (Vdk_Camera is not null)
            (Vdk_Camera.Distance, Vdk_Camera.Height) = (TPS_Distance, TPS_Height);
    }
}
