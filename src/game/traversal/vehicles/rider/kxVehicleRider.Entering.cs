/*
 * Takes a rider from standing near a vehicle to sitting in it. A press of the enter control runs
 * EnterVehicle, which looks for a seat, first in a trigger's recent Offer and then by a cast
 * ahead; EnterEntry then ties him to that seat and starts the animation, and EnterActionState
 * turns entering into riding. The vehicle, entry and seat index are set and cleared together:
 * while isOnAction is false they are only an offer, and once it is true they are the seat in use.
 */
namespace Morvane.Game;

// Choosing a door, and getting in.
public partial class kxVehicleRider
{
    private const float OfferSeconds = 3f * Clock.StepTime;

    public LayerSet doorLayerMask = LayerSet.Of(Layers.Doors);

    /// <summary>Finds a door ahead of him when no trigger offers one.</summary>
    public kxZORCapsuleCast doorCheckCaster = new();

    private double offeredAt;

    /// <summary>Gives him a seat to take. It must be offered again at every physics step.</summary>
    public void Offer(kxVehicleAssistant vehicle, kxVehicleEntry entry, int seat)
    {
        // Ignored during a ride, so that brushing another door's trigger can't replace the vehicle
        // he must later get out of.
        if (!isOnAction)
            (vehicleAssistant, vehicleEntry, seatIndex, offeredAt) = (vehicle, entry, seat, Clock.Now);
    }

    public virtual void EnterInput()
    {
        if (enterInput.WentDown)
            EnterVehicle();
    }

    public virtual void EnterVehicle()
    {
        if (isOnAction || lockInput)
            return;
        if (EnterEntryCondition() && FindEntry())
        {
            CheckChainedAction();
            EnterEntry();
        }
        else
        {
            ForgetVehicle();
        }
    }

    public virtual bool EnterEntryCondition() => IsAvailable && !isOnAction
        && (allowFromGrapplingRope || !(cc.IsGrapplingRopeOnAction || cc.IsGrapplingRopeOnMoveAction));

    public virtual bool FindEntry()
    {
        DropStaleOffer();
        // A Seat implies a vehicle, since Offer and ForgetVehicle write both together.
        if (Seat is not null && vehicleAssistant!.EnterEntryCondition())
            return true;

        // Cleared before the cast, so that the Seat test at the end can only succeed through a new
        // offer.
        ForgetVehicle();
        if (!doorCheckCaster.Cast(Owner.Forward, new CastQuery(doorLayerMask, Triggers: true, Filter: this), Owner))
            return false;
        SceneObject door = doorCheckCaster.hit.Collider.Owner;
        if (door.FindAbove<kxVehicleAssistant>() is { IsAvailable: true } vehicle && vehicle.EnterEntryCondition()
            && vehicle.entryList.Find(each => each.doorModel == door) is { } entry
            && entry.TryGetEmptyEntrySeat(out _, out int seat, includeDriverSeat: true))
        {
            Offer(vehicle, entry, seat);
        }
        return Seat is not null;
    }

    public virtual void CheckChainedAction()
    {
        if (allowFromGrapplingRope)
            cc.zorGrapplingRope?.Interrupt();
    }

    public virtual void EnterEntry()
    {
        // Overrides check isOnAction after calling this to learn whether entry really began.
        if (isOnAction || Seat is not { } seat)
            return;
        cc.Surrender();
        (isOnAction, VehicleRiderState) = (true, VehicleRidingState.Enter);
        vehicleAssistant!.EnterEntry(vehicleEntry!, this);
        tpInput.IsBasicInputLocked = cc.Body.IsKinematic = true;
        Owner.Reparent(seat.seat);
        cc.Animator.Set(RiderParameters.Posture, seat.posture);
        BeginAnimation(EnterMatchTarget, seat.enterAnimation.ToString());
        if (isPlayer)
            OnStartRiderEnter?.Invoke();
    }

    /// <summary>He has sat down.</summary>
    public virtual void EnterActionState()
    {
        // Interrupt resets the state to None, so a late call after a cut-short entry does nothing.
        if (VehicleRiderState != VehicleRidingState.Enter)
            return;
        EndAnimation(RiderParameters.RidingState);
        // He has been a child of the seat since EnterEntry, so this removes any offset the
        // animation left.
        Owner.LocalPose = Pose.Origin;
        vehicleAssistant!.EnterActionState(this);
        if (headTrack is not null)
            headTrack.FreeBodyWeight = headTrack.StrafeBodyWeight = headTrack.AimingBodyWeight = 0f;
        SetCapsuleCollider(cc.Capsule, ridingCapsuleColliderHeight, ridingCapsuleColliderCenter);
        SetCapsuleEnable(cc.Capsule, true);
        VehicleRiderState = VehicleRidingState.Riding;
        VehicleRidingModeState = vehicleEntry!.canDrive ? VehicleRidingMode.Driving : VehicleRidingMode.Riding;
        hasInterrupted = false;
        OnStartAction?.Invoke();
    }

    // Without this, a door's offer would outlive his walking away, and the enter control would draw him into the car from anywhere.
    private void DropStaleOffer()
    {
        // A seat in use can't go stale, as nothing renews it during the ride. The frame time is
        // added because offers come by physics step but are checked by frame: with steps of 0.02 s
        // and a frame of 0.1 s, an offer lasts 0.16 s.
        if (!isOnAction && (vehicleAssistant is not { IsRunning: true } || Clock.Since(offeredAt) > OfferSeconds + Clock.FrameTime))
            ForgetVehicle();
    }

    private void ForgetVehicle() => (vehicleAssistant, vehicleEntry, seatIndex) = (null, null, -1);
}
