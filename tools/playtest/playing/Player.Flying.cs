namespace Morvane.Playtest;

// Flying: the mouse sets the heading, W goes that way, and Space and Shift see to the height.
public sealed partial class Player
{
    private const float HeightSlack = 0.8f, ClimbLead = 0.3f, BrakingLead = 0.5f;
    private const float WidestFlyingTurn = 35f, LookAheadSeconds = 1.2f, HullRadius = 2.2f, ApproachFrom = 12f;

    /// <summary>The aircraft that he flies.</summary>
    public static DroneController Drone => Body.Find<DroneController>() ?? throw new PlaytestFailure("the player is not flying");

    public static SceneObject Parked(Aircraft kind) =>
        Lookup.Named(kind.ParkedName, includeInactive: true) ?? throw new PlaytestFailure($"there is no {kind.ParkedName}");

    /// <summary>Walks up to a parked aircraft, by default the helicopter, and gets in.</summary>
    public DroneController BoardAircraft(Aircraft? kind = null)
    {
        SceneObject prompt = GameManager.Instance!.FlyingCar_Sit_Button, parked = Parked(kind ?? Aircraft.Helicopter);

        // Paths take no account of the other aircraft, so from afar he comes along the back of the pads.
        if (parked.DistanceTo(Body) > ApproachFrom && CityPlan.Standard.Places.AircraftPads.Any(pad => pad.Position == parked.Position))
        {
            WalkTo(Body.Position with { Z = MathF.Min(Body.Position.Z, parked.Position.Z - ApproachFrom) });
            WalkTo(parked.Position + new Vector3(-4f, 0f, -ApproachFrom), within: 2f);
        }
        WalkTo(parked, until: () => prompt.IsActive && prompt.Get<ContextPrompt>().Subject?.Parent == parked);
        RepeatUntil(() => Press(Key.E), () => Body.Has<DroneController>(), "he is in the aircraft", seconds: 3f);
        return Drone;
    }

    public void FlyTo(SceneObject target, float within = 3f, Func<bool>? until = null) =>
        FlyTo(target.Position, within, until, stops: false);

    /// <summary>Flies to a point in the air, climbing over whatever is in the way, until it is near or something else has come about.</summary>
    /// <param name="stops">Whether to hover there. Otherwise it passes through at speed, as through a ring.</param>
    public void FlyTo(Vector3 place, float within = 3f, Func<bool>? until = null, bool stops = true)
    {
        const float SlowestPace = 5f, HoverSpeed = 2f;
        DroneController drone = Drone;
        RepeatUntil(
            () => Pilot(drone, place, stops),
            () => until?.Invoke() == true || (drone.Owner.Position.DistanceTo(place) <= within && (!stops || drone.Body.Speed < HoverSpeed)),
            $"he flies to {place:0.0}",
            Patience + drone.Owner.Position.DistanceTo(place) / SlowestPace);
        foreach (Key key in (Key[])[Key.W, Key.Space, Key.Shift])
            Release(key);
        WaitFrames();
    }

    public void Land()
    {
        RepeatUntil(() => Hold(Key.Shift), () => Drone.IsLanded, "the aircraft lands", seconds: 40f);
        HoldFor(0.3f, Key.Shift);
    }

    /// <summary>Gets out, and waits until he stands on something.</summary>
    public void LeaveAircraft()
    {
        Press(Key.Q);
        Wait(0.2f);
        WaitUntil(() => Body.Find<CharacterMotor>() is { IsGrounded: true }, "he is on his feet", seconds: 60f);
    }

    private void Pilot(DroneController drone, Vector3 place, bool stops)
    {
        Vector3 here = drone.Owner.Position, way = place - here, velocity = drone.Body.Velocity;
        float distance = way.Flat.Length(), speed = velocity.Flat.Length();
        float error = distance < 1f ? 180f : Steer(way.Yaw, DroneCamera.RestingPitch);

        float ahead = MathF.Min(distance, speed * LookAheadSeconds + 6f);
        bool IsBlocked(float lift, Vector3 direction) => Physics.CastSphere(
            here + Vector3.Up * lift, HullRadius, direction, out _, ahead, Layers.Scenery | LayerSet.Of(Layers.Obstacles));
        bool mustClimb = IsBlocked(HullRadius + 0.1f, way.Flat) || (distance > ahead && IsBlocked(HullRadius - 1f, way.Flat));
        bool mayDescend = distance < HullRadius || !IsBlocked(HullRadius - 3f, way.Flat);

        float rise = way.Y - velocity.Y * ClimbLead;
        Hold(Key.Space, mustClimb || rise > HeightSlack);
        Hold(Key.Shift, !mustClimb && mayDescend && rise < -HeightSlack);

        // He holds back when he would get there before he had the height.
        bool isEarly = MathF.Abs(way.Y) > 2f && MathF.Abs(way.Y) / drone.Tuning.ClimbSpeed + ClimbLead > distance / MathF.Max(speed, 1f);
        Hold(Key.W, error < WidestFlyingTurn && !mustClimb && !isEarly && (!stops || distance > speed * BrakingLead + 1f));
    }
}
