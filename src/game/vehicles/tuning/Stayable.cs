namespace Morvane.Game;

/// <summary>Steadies a ramp car in the air, and carries what the stunt mode switches on it.</summary>
public sealed class Stayable : Component
{
    private const float AirShift = -10f, InShift = -40f, ReturnRate = 12f;

    public required Wheel[] WhellCol;
    public required SceneObject carModel, Nitro, UnlockCamera, WaterSplash;

    /// <summary>How far down it looks for ground.</summary>
    public float dsitance = 3f;

    /// <summary>How far the model may shift, since its wheels and its collider stay behind.</summary>
    public float FarthestShift = float.PositiveInfinity;

    private CarController car = null!;
    private Body Rb = null!;
    private Vector3 modelPlace;
    private bool check;

    public bool IsGrounded()
    {
        foreach (Wheel wheel in WhellCol)
        {
            if (wheel.IsGrounded)
                return true;
        }
        return false;
    }

    public void In()
    {
        ShiftModel(InShift);
        After(0f, Out);
    }

    protected override void OnCreated() => (car, Rb, modelPlace) = (Owner.Get<CarController>(), Owner.Get<Body>(), carModel.LocalPosition);

    protected override void OnPhysicsStep()
    {
        if (IsGrounded())
        {
            // Otherwise the model would stay wherever the last flight shifted it, adrift of its own wheels.
            carModel.LocalPosition = carModel.LocalPosition.Approach(modelPlace, ReturnRate * Clock.StepTime);
            return;
        }
        if (Physics.CastRay(Owner.Position, Vector3.Down, out _, dsitance, except: Owner))
        {
            check = true;
            return;
        }
        ShiftModel(AirShift);
        if (check)
            (Rb.AngularVelocity, check) = (Vector3.Zero, false);
    }

    private void ShiftModel(float factor)
    {
        carModel.Position += Vector3.Forward * car.SteerInput * factor * Clock.FrameTime;
        carModel.LocalPosition = modelPlace + (carModel.LocalPosition - modelPlace).AtMost(FarthestShift);
    }

    // Setting 1 outright would end a pause that the player began in the frame between.
    private void Out() => Clock.TimeScale = Clock.TimeScale > 0f ? 1f : 0f;
}
