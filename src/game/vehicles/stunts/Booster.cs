namespace Morvane.Game;

/// <summary>A stretch of ramp that lines the player's car up with its own forward axis, and may bring it up to speed.</summary>
public sealed class Booster : Component
{
    private const float Push = 40f, SlideRate = 5f, TurnRate = 6f, WidestAngle = 45f;

    /// <summary>A slower car is pushed along, in metres a second.</summary>
    public float LeastSpeed;

    private bool isUnderCar;

    protected override void OnStayed(Collider other) =>
        isUnderCar |= CarController.Driven is { } car && other.Owner == car.Owner;

    protected override void OnPhysicsStep()
    {
        if (isUnderCar && CarController.Driven is { IsGrounded: true } car)
            Guide(car);
        isUnderCar = false;
    }

    private void Guide(CarController car)
    {
        Vector3 up = car.Owner.Up;
        float askew = car.Owner.Forward.AngleAbout(up, Vector3.Cross(Owner.Right, up));
        if (MathF.Abs(askew) > WidestAngle)
            return;
        Body body = car.Body;
        body.Velocity -= body.Velocity.Along(Owner.Right) * Maths.Decay(SlideRate, Clock.StepTime);
        body.AngularVelocity = body.AngularVelocity.OnPlane(up) + up * Maths.Radians(askew) * TurnRate;
        if (car.ForwardSpeed < LeastSpeed)
            body.AddAcceleration(car.Owner.Forward * Push);
    }
}
