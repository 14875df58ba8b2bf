/*
 * Turns the drone controller's state into motion, particles and sound, and gives nothing back to
 * the flight. Each frame reads speed, stick, power and clearance, then leans the gimbal through a
 * spring, turns the rotors, places the wash and sets the sounds. A collision adds only to the
 * spring's speed, so its knock shows at the next lean.
 */
namespace Morvane.Game;

/// <summary>Brings an aircraft to life: it leans into its flight, spins its rotors, stirs up what lies below, and roars.</summary>
public sealed class DroneLook : Component
{
    private const float RotorSpeed = 1250f;
    private const float LeanSeconds = 0.35f, CruiseDip = 0.55f, TurnBank = 2.8f, LevelBelow = 1.6f;
    private const float SwayDegrees = 1.1f, BobHeight = 0.09f;
    private const float WashHeight = 14f;
    private const float IdlePitch = 0.45f, EffortPitch = 0.3f, EffortRate = 3f, FlameEffort = 0.45f;
    private const float BumpSpeed = 7f, HardestBump = 30f, BumpLean = 120f;

    public required DroneController Drone;

    /// <summary>Holds the model, at the point that it leans about.</summary>
    public required SceneObject Gimbal;

    public required SceneObject[] Rotors;
    public required ParticleEmitter Dust, Spray;
    public required SoundSource Engine, Wind;
    public required Sound BumpSound;
    public required Template Sparks;
    public SceneObject? Flames;

    private Vector3 rest, lean, leanSpeed;
    private float effort;

    /// <summary>
    /// Taken once, before Lean starts to overwrite the gimbal's local pose; read later, it would
    /// include the bob.
    /// </summary>
    protected override void OnCreated() => rest = Gimbal.LocalPosition;

    protected override void OnEnabled() => (lean, leanSpeed, effort) = (default, default, 0f);

    protected override void OnFrame()
    {
        float seconds = Clock.FrameTime, pace = Drone.Body.Speed / Drone.Tuning.TopSpeed;
        Lean(seconds);
        foreach (SceneObject rotor in Rotors)
            rotor.TurnBy(0f, RotorSpeed * Drone.Power * seconds, 0f);
        Wash(Dust, !Drone.IsOverWater);
        Wash(Spray, Drone.IsOverWater);

        // The stick's length is never below zero, so a descent takes nothing off; climbing at
        // ClimbSpeed with the stick centred counts as 1.
        float asked = MathF.Max(Drone.Stick.Length(), Drone.Body.Velocity.Y / Drone.Tuning.ClimbSpeed);
        effort = Maths.Mix(effort, asked, Maths.Decay(EffortRate, seconds));
        Flames?.IsShown = effort > FlameEffort;
        Engine.Pitch = Maths.Mix(IdlePitch, 1f, Drone.Power) + effort * EffortPitch;
        (Engine.IsMuted, Wind.IsMuted) = (seconds == 0f, seconds == 0f);
        Wind.Volume = Maths.Saturate(pace * pace) / 2f;
    }

    protected override void OnCollided(Contact contact)
    {
        if (contact.ImpactSpeed < BumpSpeed)
            return;
        // An impact speed of 15 gives 0.5, so half the volume and half the kick.
        float force = Maths.Saturate(contact.ImpactSpeed / HardestBump);
        Audio.PlayAt(BumpSound, contact.Point, force);
        Sparks.PlayAt(contact.Point, contact.Normal, 3f);
        leanSpeed += Dice.Shared.Direction() * BumpLean * force;
    }

    private void Lean(float seconds)
    {
        DroneTuning tuning = Drone.Tuning;
        Vector3 moving = Owner.DirectionToLocal(Drone.Body.Velocity) / tuning.TopSpeed;
        float turning = Maths.Degrees(Drone.Body.AngularVelocity.Y) / tuning.TurnSpeed;

        // It dips further while it gathers speed than at a cruise, and rears up to stop.
        float dip = Drone.Stick.Y - moving.Z * (1f - CruiseDip);
        // A turn banks it only as far as it moves forward: half the turn rate at half the top
        // speed adds 0.5 * 0.5 * 2.8 = 0.7, which is 21 degrees at a Bank of 30.
        float bank = Math.Clamp(Drone.Stick.X + turning * moving.Z * TurnBank, -1.3f, 1.3f);
        // The remainder is taken as a double, so the sines still move finely when the clock has
        // run for hours.
        float aloft = Maths.Fraction(0f, LevelBelow, Drone.Clearance), time = (float)(Clock.Now % 1000.0);
        Vector3 sway = new Vector3(MathF.Sin(time * 1.3f), 0f, MathF.Sin(time * 0.9f)) * SwayDegrees;
        // Close to the ground aloft shrinks the target and not the lean itself, so a landing
        // settles level through the spring.
        lean = lean.Spring((new Vector3(dip * tuning.Dip, 0f, -bank * tuning.Bank) + sway) * aloft, ref leanSpeed, LeanSeconds, seconds);
        Gimbal.LocalPose = new Pose(rest + Vector3.Up * MathF.Sin(time * 1.9f) * BobHeight * aloft, Quaternion.FromAngles(lean));
    }

    private void Wash(ParticleEmitter wash, bool isBelow)
    {
        // At a clearance of 7 the flow is half of Power.
        wash.Flow = isBelow ? Drone.Power * Maths.Fraction(WashHeight, 0f, Drone.Clearance) : 0f;
        if (wash.Flow > 0f)
            wash.Owner.Position = Owner.Position + Vector3.Down * Drone.Clearance;
    }
}
