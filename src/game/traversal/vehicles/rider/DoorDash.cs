namespace Morvane.Game;

/// <summary>Takes a rider to a vehicle's door, leaping over the vehicle if it is in the way, and has him get in.</summary>
public sealed class DoorDash : CharacterAction
{
    private const float RunSpeed = 6.5f, LeastRunSeconds = 0.14f;
    private const float LeastVaultSeconds = 0.55f, VaultSecondsPerMetre = 0.035f;

    /// <summary>How long he waits at the door for it to offer him a seat.</summary>
    private const float Patience = 0.4f;

    /// <summary>Over a shorter way than this he sidesteps, rather than turning to run.</summary>
    private const float LongestSidestep = 1.2f;
    private const float TurnResponse = 22f, SquaresUpFrom = 0.65f;
    private const float Brushing = 0.1f;
    private const int Probes = 16;

    private kxVehicleAssistant vehicle = null!;
    private SceneObject door = null!;
    private Func<bool>? isReady;
    private Vector3 start;
    private float seconds, elapsed, leap;

    /// <summary>He has left the ground to leap over the vehicle.</summary>
    public event Action? Vaulted;

    public bool CanGo => Rider.EnterEntryCondition() && (IsFree || Motor.IsGrapplingRopeOnAction);

    private kxVehicleRider Rider => field ??= Owner.Get<kxVehicleRider>();

    /// <param name="seatPoint">Where one stands to get in. It is part of the vehicle, and lies in its door's trigger.</param>
    /// <param name="isReady">Something more to wait for before getting in.</param>
    public void Go(SceneObject seatPoint, Func<bool>? isReady = null)
    {
        if (!CanGo || seatPoint.FindAbove<kxVehicleAssistant>() is not { } found || !found.EnterEntryCondition())
            return;
        Rider.CheckChainedAction();
        (vehicle, door, this.isReady, start, elapsed) = (found, seatPoint, isReady, Owner.Position, 0f);
        float distance = start.DistanceTo(door.Position);
        bool vaults = IsVehicleInTheWay();
        leap = vaults ? MathF.Max(vehicle.Hull.Max.Y - vehicle.Owner.ToLocal(start).Y / 2f, 0f) : 0f;
        seconds = vaults ? LeastVaultSeconds + distance * VaultSecondsPerMetre : MathF.Max(distance / RunSpeed, LeastRunSeconds);

        Begin(vaults ? RiderParameters.VaultState : CharacterStates.Move, vehicle.boardingCameraState);
        if (!vaults)
            Driver.Orbit.IfExists()?.RunBackTo(door.Position);
        Motor.Body.IsKinematic = true;
        Motor.Animator.Set(CharacterParameters.InputMagnitude, vaults ? 0f : distance / seconds);
        Rider.AnimationSpeed = 1f / seconds;
        vehicle.IgnoreRider(Rider, true);
        if (vaults)
            Vaulted?.Invoke();
    }

    protected override void Step()
    {
        elapsed += Clock.StepTime;
        if (!vehicle.IsRunning || elapsed > seconds + Patience)
        {
            End();
            return;
        }
        float t = Maths.Saturate(elapsed / seconds);
        Vector3 way = (door.Position - start).Flat;
        Vector3 place = Vector3.Mix(start, door.Position, leap > 0f ? Maths.Smooth(t) : t) + Vector3.Up * (4f * leap * t * (1f - t));
        float heading = t < SquaresUpFrom && way.Length() > LongestSidestep ? way.Yaw : door.Forward.Yaw;
        Motor.Body.MoveTo(new Pose(place, Maths.MixAngle(Owner.Forward.Yaw, heading, Maths.Decay(TurnResponse, Clock.StepTime))));

        if (t == 1f && Rider.vehicleAssistant == vehicle && isReady?.Invoke() != false)
            Rider.EnterVehicle();
    }

    protected override void OnEnded()
    {
        vehicle.IgnoreRider(Rider, false);
        Driver.Orbit.IfExists()?.StopRunningBack();
    }

    private bool IsVehicleInTheWay()
    {
        Box hull = vehicle.Hull.Grown(Brushing);
        Vector3 from = vehicle.Owner.ToLocal(start), to = vehicle.Owner.ToLocal(door.Position);
        for (int i = 1; i < Probes; i++)
        {
            if (hull.Contains(Vector3.Mix(from, to, i / (float)Probes).Flat))
                return true;
        }
        return false;
    }
}
