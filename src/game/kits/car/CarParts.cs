namespace Morvane.Game;

/// <summary>Moves a car's tyres and steering wheel, and lights its brake lights and its nitro flames.</summary>
public sealed class CarParts : Component
{
    private const float SteeringWheelTurn = 70f, HandlebarTurn = 18f;

    public required CarController Car;

    /// <summary>In the order of the car's wheels.</summary>
    public required SceneObject[] Tyres;

    public SceneObject? SteeringWheel, BrakeLights, Flames;

    private bool wasBoosting;

    protected override void OnFrame()
    {
        BrakeLights?.IsShown = Car.IsBraking;
        if (wasBoosting != Car.NitroInput)
            Flames?.IsShown = wasBoosting = Car.NitroInput;
        if (Car.Body.IsAsleep && !Car.IsEngineRunning)
            return;
        float fullTurn = Car.Tuning.Lean > 0f ? HandlebarTurn : SteeringWheelTurn;
        SteeringWheel?.LocalRotation = Quaternion.About(Vector3.Forward, -Car.Steering * fullTurn);
        for (int i = 0; i < Tyres.Length; i++)
            Tyres[i].Pose = Car.Wheels[i].HubPose;
    }
}
