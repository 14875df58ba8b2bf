namespace Morvane.Content;

/// <summary>Bare wheels on keys: I drives, K brakes, J and L steer.</summary>
public sealed class ProvingCar : Component
{
    private const float Motor = 500f, Brake = 1500f, Lock = 25f;

    public required Wheel[] Wheels;

    /// <summary>What is drawn for each wheel.</summary>
    public required SceneObject[] Tyres;

    protected override void OnPhysicsStep()
    {
        foreach (Wheel wheel in Wheels)
        {
            wheel.MotorTorque = Motor * Held(Key.I);
            wheel.BrakeTorque = Brake * Held(Key.K);
            wheel.SteerAngle = wheel.Owner.LocalPosition.Z > 0f ? Lock * (Held(Key.L) - Held(Key.J)) : 0f;
        }
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < Wheels.Length; i++)
            Tyres[i].Pose = Wheels[i].HubPose;
    }

    private static float Held(Key key) => Input.IsHeld(key) ? 1f : 0f;
}
