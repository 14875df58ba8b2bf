namespace Morvane.Game;

// Riders coming and going, and the doors that open for them.
public abstract partial class kxVehicleAssistant
{
    /// <summary>How long a thrown rider passes through the vehicle, so that it does not strike him.</summary>
    public const float ThrownClearSeconds = 0.5f;

    public event Action? OnStartRiderEnter, OnStartAction, OnStartRiderExit, OnFinishAction, OnInterruptedAction;

    /// <summary>Raised with each rider who is thrown out.</summary>
    public event Action<SceneObject>? OnCrash;

    /// <summary>A door begins to open, or has shut.</summary>
    public event Action<kxVehicleEntry>? DoorOpening, DoorShut;

    public bool isPlayerOnBoard { get; private set; }

    public kxVehicleRider? playerRider { get; private set; }

    public virtual bool EnterEntryCondition() => true;

    public virtual bool ExitEntryCondition() => true;

    public virtual bool HasEmptySeat() => entryList.TryGetEmptyEntrySeat(out _, out _, out _, includeDriverSeat: true);

    public virtual bool HasAllSeatOccupied() => entryList.HasAllSeatOccupied();

    public virtual bool IsAllRidersOnBoard() => entryList.IsAllRidersOnBoard();

    /// <summary>Sets the state of the rider's seat. Null if the entry is not this vehicle's.</summary>
    public virtual kxVehicleEntry? SetEntry(kxVehicleEntry entry, kxVehicleRider rider, VehicleSeatState state)
    {
        if (!entryList.Contains(entry))
            return null;
        VehicleEntrySeat seat = entry.seatList[rider.seatIndex];
        (seat.rider, seat.seatState) = (state == VehicleSeatState.None ? null : rider, state);
        entry.Clear();
        return entry;
    }

    public virtual bool EnterEntry(kxVehicleEntry entry, kxVehicleRider rider)
    {
        if (!IsAvailable || SetEntry(entry, rider, VehicleSeatState.Enter) is null)
            return false;
        SwingDoor(entry);
        if (!rider.isPlayer)
            return true;
        playerRider = rider;
        IgnoreRider(rider, true);
        OnStartRiderEnter?.Invoke();
        return true;
    }

    /// <summary>The rider has sat down.</summary>
    public virtual void EnterActionState(kxVehicleRider rider)
    {
        IsOnAction = true;
        SetVehicleController(rider, enable: true, autoDrive: false);
        if (rider.isPlayer)
        {
            isPlayerOnBoard = true;
            SetVehicleCameraController(rider, true);
        }
        rider.Seat!.seatState = VehicleSeatState.Occupied;
        OnStartAction?.Invoke();
    }

    public virtual bool ExitEntry(kxVehicleEntry entry, kxVehicleRider rider)
    {
        if (!IsAvailable || SetEntry(entry, rider, VehicleSeatState.Exit) is null)
            return false;
        SwingDoor(entry);
        OnStartRiderExit?.Invoke();
        SetVehicleController(rider, enable: false, autoDrive: false);
        return true;
    }

    /// <summary>The rider is out, and on his feet.</summary>
    public virtual void ExitActionState(kxVehicleEntry entry, kxVehicleRider rider)
    {
        IgnoreRider(rider, false);
        Vacate(entry, rider);
        OnFinishAction?.Invoke();
    }

    /// <summary>The rider was thrown out, or cut off on his way in or out.</summary>
    public virtual void Interrupt(kxVehicleRider rider)
    {
        if (entryList.GetRiderEntry(rider) is { } entry && rider.Seat is not { seatState: VehicleSeatState.Reserved })
        {
            foreach (Collider collider in rider.colliders)
                DelayedIgnoreCollision(collider, false, ThrownClearSeconds);
            Vacate(entry, rider);
        }
        OnInterruptedAction?.Invoke();
    }

    /// <summary>Throws out everyone who is seated.</summary>
    public virtual void ApplyRagdollForce(DamageRecord damage, Vector3 direction, float force)
    {
        speed = 0f;
        foreach (kxVehicleRider rider in entryList.GetAllOnBoardRiders())
        {
            OnCrash?.Invoke(rider.Owner);
            rider.ExitByRagdoll(damage, direction, force);
        }
    }

    public void IgnoreRider(kxVehicleRider rider, bool ignore)
    {
        foreach (Collider collider in rider.colliders)
            IgnoreColliders(collider, ignore);
    }

    /// <summary>Opens a door and shuts it again, unless it is on the move already.</summary>
    public void SwingDoor(kxVehicleEntry entry)
    {
        if (entry.doorOperationType != DoorOperation.None && !entry.IsDoorMoving && IsRunning)
            entry.doorRoutine = Run(DoorAnimation(entry, isGroupEntry: entry.seatList.Count > 1));
    }

    /// <summary>A door with several seats stays open until nobody is on the way in or out.</summary>
    public virtual IEnumerable<Wait> DoorAnimation(kxVehicleEntry entry, bool isGroupEntry)
    {
        if (entry.doorModel is not { } door)
            yield break;
        DoorOpening?.Invoke(entry);
        for (; entry.doorTimer <= entry.doorOpenCurve.EndTime; entry.doorTimer += Clock.FrameTime)
        {
            VehicleEntryExtension.OpenDoor(door, entry, entry.doorTimer);
            yield return Wait.NextFrame;
        }
        (entry.doorTimer, entry.doorOperationState) = (0f, DoorOperationState.Opened);
        while (isGroupEntry && !IsAllRidersOnBoard())
            yield return Wait.NextFrame;
        for (; entry.doorTimer <= entry.doorCloseCurve.EndTime; entry.doorTimer += Clock.FrameTime)
        {
            VehicleEntryExtension.CloseDoor(door, entry, entry.doorTimer);
            yield return Wait.NextFrame;
        }
        ShutDoor(entry);
        DoorShut?.Invoke(entry);
    }

    private static void ShutDoor(kxVehicleEntry entry)
    {
        (entry.doorOperationState, entry.doorTimer, entry.doorRoutine) = (DoorOperationState.Closed, 0f, null);
        entry.doorModel?.LocalPose = new Pose(entry.originDoorLocalPosition, entry.originDoorRotation);
    }

    private void Vacate(kxVehicleEntry entry, kxVehicleRider rider)
    {
        SetVehicleController(rider, enable: false, autoDrive: false);
        if (rider.isPlayer)
        {
            (isPlayerOnBoard, playerRider) = (false, null);
            SetVehicleCameraController(rider, false);
        }
        SetEntry(entry, rider, VehicleSeatState.None);
        IsOnAction &= !entry.canDrive && !entryList.IsAllSeatsEmpty();
    }
}
