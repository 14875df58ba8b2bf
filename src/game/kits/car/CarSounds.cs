/*
 * Turns a car's state into sound each frame, fading and pitching one looping engine source, while
 * the car's events set off one-shot ignition and crash sounds. The handlers are hooked up once, on
 * creation, so they can be called whether or not this component runs.
 */
namespace Morvane.Game;

/// <summary>A car's engine note, which follows its revs, and the noise and sparks of its crashes.</summary>
public sealed class CarSounds : Component
{
    private const float IdlePitch = 0.75f, RedLinePitch = 2.3f, PitchPerGear = 0.06f;
    private const float IdleVolume = 0.5f, VolumeRate = 4f;
    private const float HardestCrash = 22f, CrashGap = 0.25f, SparksFrom = 6f;

    public required CarController Car;
    public required SoundSource Engine;
    public required Sound Start, Stop, Crash, Nitro;
    public required Template Sparks;

    private double nextCrash;
    private bool wasBoosting;

    protected override void OnCreated()
    {
        Car.EngineSwitched += PlayIgnition;
        Car.Crashed += PlayCrash;
    }

    protected override void OnFrame()
    {
        bool isHeard = Car.IsEngineRunning && Clock.TimeScale > 0f;
        // Real time lets the fade finish while game time is stopped; from full volume, silence
        // takes a quarter of a second.
        Engine.Volume = Maths.Approach(Engine.Volume, isHeard ? Maths.Mix(IdleVolume, 1f, Car.Effort) : 0f, VolumeRate * Clock.RealFrameTime);
        // Fifth gear at full revs gives 2.3 + 4 × 0.06 = 2.54; gears below first lower nothing.
        Engine.Pitch = Maths.Mix(IdlePitch, RedLinePitch, Car.Revs) + Math.Max(Car.Gear - 1, 0) * PitchPerGear;
        if (Engine.Volume == 0f)
            Engine.Stop();
        else if (!Engine.IsPlaying)
            Engine.Play();

        if (Car.NitroInput && !wasBoosting)
            Audio.PlayAt(Nitro, Owner.Position);
        wasBoosting = Car.NitroInput;
    }

    private void PlayIgnition()
    {
        if (IsRunning)
            Audio.PlayAt(Car.IsEngineRunning ? Start : Stop, Owner.Position);
    }

    private void PlayCrash(Contact contact)
    {
        // Whoever is run over makes his own noise.
        if (!Clock.HasReached(nextCrash) || Layers.Living.Contains(contact.Other.Owner.Layer))
            return;
        // Set only once a crash is heard, so hitting someone living does not mute a wall struck
        // just after.
        nextCrash = Clock.Now + CrashGap;
        // An impact of 11 gives 0.5, and so 0.625 and 1.05 below.
        float force = Maths.Saturate(contact.ImpactSpeed / HardestCrash);
        Audio.PlayAt(Crash, contact.Point, Maths.Mix(0.25f, 1f, force), Maths.Mix(1.25f, 0.85f, force));
        if (contact.ImpactSpeed > SparksFrom)
            Sparks.PlayAt(contact.Point, contact.Normal, Maths.Mix(1f, 2.5f, force));
    }
}
