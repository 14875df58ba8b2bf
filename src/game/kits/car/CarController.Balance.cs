namespace Morvane.Game;

// Staying on its wheels, and getting back onto them.
public sealed partial class CarController
{
    private const float OverturnedBelow = 0.45f, UprightAbove = 0.96f;
    private const float RightAfter = 2f, RightBelowSpeed = 3f, RightingSpin = 3.2f, RightingLift = 1.6f;
    private const float LevellingPull = 2.2f, LevellingRate = 3.5f;
    private const float LeanPull = 9f, LeanAtRest = 0.02f;

    private float overturnedFor;
    private bool isRighting;

    /// <summary>On its side or its roof.</summary>
    public bool IsOverturned => Owner.Up.Y < OverturnedBelow && !IsGrounded;

    /// <summary>Whether it rolls back onto its wheels after lying overturned for a moment.</summary>
    public bool RightsItself { get; set; } = true;

    private void KeepUpright(float speed)
    {
        overturnedFor = IsOverturned && Speed < RightBelowSpeed ? overturnedFor + Clock.StepTime : 0f;
        isRighting = isRighting ? Owner.Up.Y < UprightAbove : RightsItself && overturnedFor > RightAfter;
        if (isRighting)
            RollBack();
        else if (Tuning.Lean > 0f)
            LeanIntoTurn(speed);
        else if (groundedShare < 1f && !IsOverturned)
            Level();
    }

    private void RollBack()
    {
        Vector3 axis = Vector3.Cross(Owner.Up, Vector3.Up);
        bool isOnRoof = Owner.Up.Y < 0f && axis.Length() < 0.5f;
        Body.AngularVelocity = (isOnRoof ? Owner.Forward * (Vector3.Dot(axis, Owner.Forward) < 0f ? -1f : 1f) : axis.Unit) * RightingSpin;
        Body.Velocity = Vector3.Up * RightingLift * Maths.Saturate(UprightAbove - Owner.Up.Y);
    }

    /// <summary>Eases pitch and roll towards whatever it will land on, so that a jump ends on the wheels.</summary>
    private void Level()
    {
        Vector3 spin = Body.AngularVelocity, wanted = Vector3.Cross(Owner.Up, GroundNormal()) * LevellingPull + spin.Along(Owner.Up);
        if (Speed > HoldBelow)
            Body.AngularVelocity = Vector3.Mix(spin, wanted, Maths.Decay(LevellingRate, Clock.StepTime));
    }

    private void LeanIntoTurn(float speed)
    {
        if (groundedShare < 1f)
            Level();
        Vector3 forward = Owner.Forward;
        float load = Steering * TightestTurn(speed) * speed * speed / Tuning.Cornering;
        Vector3 upright = Vector3.Up.OnPlane(forward).Unit;
        float error = Maths.Radians(Owner.Up.AngleAbout(forward, upright) - load * Tuning.Lean);
        Vector3 spin = Body.AngularVelocity;

        // Left alone once it stands straight, it can fall asleep like any parked car.
        if (MathF.Abs(error) > LeanAtRest || Speed > HoldBelow)
            Body.AngularVelocity = spin.OnPlane(forward) + forward * error * LeanPull;
    }

    private Vector3 GroundNormal()
    {
        Vector3 sum = default;
        foreach (Wheel wheel in Wheels)
            sum += wheel.IsGrounded ? wheel.Ground.Normal : default;
        return sum == default ? Vector3.Up : sum.Unit;
    }
}
