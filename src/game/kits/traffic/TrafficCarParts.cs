namespace Morvane.Game;

/// <summary>
/// A traffic car's wheels, lights, smoke and sound. The wheels and sound rest while the camera is too far off to notice them, but the
/// brake lights, which read from across a junction, show at any distance.
/// </summary>
public sealed class TrafficCarParts : Component
{
    private const float DetailRange = 70f, NearbyRange = 32f;
    private const float IdlePitch = 0.7f, PitchPerSpeed = 0.06f, HazardSeconds = 0.4f, SmokesBelow = 0.6f;
    private const float WidestSteer = 32f, SteerRate = 8f;

    public required TrafficCar Car;
    public required SceneObject[] Tyres;
    public required Wheel[] Wheels;
    public required SceneObject Smoke;
    public SceneObject? BrakeLights;

    /// <summary>Holds what matters only at close quarters: the engine's sound and the take-over trigger.</summary>
    public required SceneObject Nearby;
    public required SoundSource Engine;

    private float roll, steer, heading;

    protected override void OnFrame()
    {
        float range = Camera.Main?.Owner.DistanceTo(Owner) ?? float.MaxValue;
        bool isKnocked = Car.State == TrafficState.Knocked;
        Nearby.IsShown = range < NearbyRange;
        Smoke.IsShown = Car.Health.HP < TrafficCar.FullHealth * SmokesBelow;
        BrakeLights?.IsShown = isKnocked ? (long)(Clock.Now / HazardSeconds) % 2 == 0 : Car.IsBraking;
        if (range > DetailRange)
            return;
        (Engine.Pitch, Engine.IsMuted) = (IdlePitch + Car.Speed * PitchPerSpeed, Clock.TimeScale == 0f);
        if (!isKnocked)
        {
            Roll(Car.Speed * Clock.FrameTime);
            return;
        }
        for (int i = 0; i < Tyres.Length; i++)
            Tyres[i].Pose = Wheels[i].HubPose;
    }

    private void Roll(float stride)
    {
        if (stride == 0f)
            return;
        float yaw = Owner.Forward.Yaw, wheelbase = Wheels[0].Owner.LocalPosition.Z - Wheels[^1].Owner.LocalPosition.Z;
        float wanted = Math.Clamp(Maths.Turn(heading, yaw) * wheelbase / stride, -WidestSteer, WidestSteer);
        (heading, steer) = (yaw, Maths.Mix(steer, wanted, Maths.Decay(SteerRate, Clock.FrameTime)));
        roll = Maths.Wrap(roll + Maths.Degrees(stride / Wheels[0].Radius), 360f);
        for (int i = 0; i < Tyres.Length; i++)
        {
            Vector3 hub = Wheels[i].Owner.LocalPosition;
            Tyres[i].LocalPose = new Pose(hub, Quaternion.FromAngles(roll, hub.Z > 0f ? steer : 0f, 0f));
        }
    }
}
