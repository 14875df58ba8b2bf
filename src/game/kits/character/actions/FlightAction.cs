/*
 * Turns the stick and the view into a wanted velocity on each physics step, and eases the body
 * towards it. Toggle starts and stops the flight, and Step also ends it when he sinks on purpose
 * near the ground. The lean and the clip follow from the velocity reached, not the one asked for,
 * so they lag behind the controls with it.
 */
namespace Morvane.Game;

/// <summary>Flies wherever the view points, until he touches down or is told to stop.</summary>
public class FlightAction : CharacterAction
{
    private const float TakeOffSpeed = 11f;
    private const float TakeOffSeconds = 0.45f;
    private const float Response = 3.2f;
    private const float TurnResponse = 6f;
    private const float Ceiling = 260f;
    private const float MostBank = 40f;

    /// <summary>Flying on at a height below this, he is lifted clear of kerbs rather than landed.</summary>
    private const float SkimHeight = 0.7f;

    private double began;

    public float CruiseSpeed { get; init; } = 17f;

    public float ClimbSpeed { get; init; } = 10f;

    public InputBinding FlyControl { get; init; } = new(ControlNames.Fly);

    public InputBinding RiseControl { get; init; } = new(ControlNames.Rise);

    public InputBinding SinkControl { get; init; } = new(ControlNames.Sink);

    /// <summary>The speed that a full push of the stick asks for.</summary>
    protected virtual float WantedSpeed => CruiseSpeed;

    public void Toggle()
    {
        if (IsActive)
        {
            End();
        }
        else if (IsFree)
        {
            Vector3 velocity = Motor.Body.Velocity;
            began = Clock.Now;
            // Read before Begin, which clears IsGrounded. In the air a fall is cut to a third, so
            // -12 becomes -4.
            velocity.Y = Motor.IsGrounded ? TakeOffSpeed : velocity.Y / 3f;
            Begin(CharacterStates.Fly, CameraStates.Flying);
            Motor.Body.Velocity = velocity;
        }
    }

    protected override void OnFrame()
    {
        if (FlyControl.WentDown)
            Toggle();
    }

    protected override void Step()
    {
        Vector3 wanted = WantedVelocity();
        Motor.ProbeGround();
        // Just after take-off he is still this low, so the ground is ignored for the first 0.45
        // seconds.
        if (Motor.GroundDistance < SkimHeight && Clock.Since(began) > TakeOffSeconds)
        {
            if (wanted.Y < -ClimbSpeed / 4f)
            {
                End();
                return;
            }
            // The push grows as he gets lower: with a ClimbSpeed of 10, a distance of 0.2 asks for
            // at least 5 upwards.
            wanted.Y = MathF.Max(wanted.Y, ClimbSpeed * (SkimHeight - Motor.GroundDistance));
        }
        if (Owner.Position.Y > Ceiling)
            wanted.Y = MathF.Min(wanted.Y, 0f);

        Vector3 velocity = Motor.Body.Velocity = Vector3.Mix(Motor.Body.Velocity, wanted, Maths.Decay(Response, Clock.StepTime));
        float cruising = Maths.Saturate(velocity.Flat.Length() / CruiseSpeed), bank = 0f;
        if (Driver.Stick != Vector2.Zero)
        {
            // Measured before TurnTo, which closes part of the angle that the bank comes from.
            bank = Math.Clamp(-Maths.Turn(Owner.Forward.Yaw, wanted.Yaw), -MostBank, MostBank);
            TurnTo(wanted, TurnResponse);
        }
        // The floor of 1 keeps a slow drift from counting as a steep dive. Scaling by cruising
        // then brings him upright as he slows to a hover.
        float dive = Maths.Degrees(MathF.Atan2(-velocity.Y, MathF.Max(velocity.Flat.Length(), 1f)));
        Motor.Tilt = new Vector2(dive, bank) * cruising;
        ShowMovement(new Vector2(0f, cruising));
    }

    private Vector3 WantedVelocity()
    {
        // The view at rest counts as level.
        float pitch = Driver.View is { } view ? Maths.Turn(OrbitCamera.RestingPitch, view.Owner.Angles.X) : 0f;
        // Rise and sink cancel out when both are held, and act straight up or down whatever the
        // view's pitch.
        float lift = (RiseControl.IsHeld ? 1f : 0f) - (SinkControl.IsHeld ? 1f : 0f);
        return Quaternion.FromAngles(Math.Clamp(pitch, -80f, 80f), Motor.ViewYaw, 0f) * Driver.Stick.AtHeight(0f) * WantedSpeed
            + Vector3.Up * (lift * ClimbSpeed);
    }
}
