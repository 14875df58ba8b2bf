namespace Morvane.Game;

// Getting out: by the door, thrown out, or at once.
public partial class kxVehicleRider
{
    /// <summary>How far the room at his door is felt for, sideways.</summary>
    private const float ExitCheckReach = 0.01f;

    /// <summary>Kerbs and the like, up to this height, are no obstacle where a dismissed rider is stood.</summary>
    private const float StepOver = 0.3f;

    /// <summary>Above a longer drop than this, the way out of a dismissed or hidden vehicle is no way out.</summary>
    private const float LongestStepDown = 0.5f;

    private static readonly Hit[] obstacle = new Hit[1];

    /// <summary>Whether the last exit test failed for want of room or ground at his door, rather than because the vehicle would not let him go.</summary>
    private bool isDoorBlocked;

    public bool applyVehicleSpeedOnExit = true;
    public LayerSet exitGroundLayerMask = LayerSet.Of(Layers.Default, Layers.Water);
    public LayerSet exitObstacleLayerMask = LayerSet.Of(Layers.Default, Layers.Obstacles, Layers.Props);

    /// <summary>Whether leaving at <see cref="minForceExitVehicleSpeed"/> or more is a dive from the door.</summary>
    public bool useForceExitRagdoll = true;
    public DamageRecord forceExitDamage = new(30f) { SkipsReaction = true };
    public float minForceExitVehicleSpeed = 5f;
    public float exitRagdollForce = 8f;

    // In the vehicle's space, since it may roll on a little while he gets out.
    private Vector3 exitPosition;
    private Quaternion exitRotation;

    private Pose ExitPose => vehicleAssistant!.Owner.Pose.ToWorld(new Pose(exitPosition, exitRotation));

    private Vector3 TowardsDoor => (vehicleEntry!.exitCheckPoint.Position - Seat!.seat.Position).Flat.Unit;

    public virtual void ExitInput()
    {
        if (exitInput.WentDown)
            ExitVehicle();
    }

    public virtual void ExitVehicle()
    {
        if (VehicleRiderState != VehicleRidingState.Riding || lockInput)
            return;
        if (useForceExitRagdoll && vehicleAssistant!.Speed >= minForceExitVehicleSpeed)
            BailOut();
        else if (ExitEntryCondition(cc.Radius, cc.Height))
            ExitEntry(useAnimation: true);
        else if (isDoorBlocked && isPlayer)
            ExitBlocked?.Invoke();
    }

    /// <summary>Whether the vehicle lets him go, and there is room and ground beside his door.</summary>
    public virtual bool ExitEntryCondition(float colliderRadius, float colliderHeight)
    {
        isDoorBlocked = false;
        if (vehicleAssistant is not { } vehicle || !vehicle.ExitEntryCondition())
            return false;
        SceneObject point = vehicleEntry!.exitCheckPoint;
        Vector3 level = point.Position with { Y = Owner.Position.Y };
        Vector3 side = (level - Owner.Position).Flat.Unit;
        if (Physics.CastSphereInto(level, colliderRadius, side, obstacle, ExitCheckReach, exitObstacleLayerMask, except: vehicle.Owner) > 0)
            return Refuse("[ZOR-VehicleRider]There is an obstacle on the Exit point");
        Vector3 above = level + Vector3.Up * colliderHeight;
        if (!Physics.CastRay(above, Vector3.Down, out Hit ground, layers: exitGroundLayerMask, except: vehicle.Owner))
            return Refuse("[ZOR-VehicleRider]There is no ground detected");

        exitPosition = vehicle.Owner.ToLocal(ground.Point);
        exitRotation = vehicle.Owner.Rotation.Inverted * Quaternion.FromYaw(point.Forward.Yaw);
        return true;
    }

    public virtual void ExitEntry(bool useAnimation)
    {
        if (VehicleRiderState != VehicleRidingState.Riding)
            return;
        if (isPlayer)
            OnStartRiderExit?.Invoke();
        if (!useAnimation)
        {
            Owner.Pose = new Pose(vehicleAssistant!.Owner.Position, Owner.Forward.Yaw);
            ExitActionState();
            return;
        }
        VehicleRiderState = VehicleRidingState.Exit;
        vehicleAssistant!.ExitEntry(vehicleEntry!, this);
        BeginAnimation(ExitMatchTarget, Seat!.exitAnimation.ToString());
    }

    /// <summary>Stands him beside the vehicle, or on it if there is no room, whatever he was in the middle of.</summary>
    public void LeaveAtOnce()
    {
        if (!isOnAction)
            return;
        Owner.Pose = new Pose(FreeGround(), Owner.Forward.Yaw);
        ExitActionState();
    }

    /// <summary>Dives out of his door.</summary>
    public void BailOut()
    {
        if (!isOnAction)
            return;
        ExitByRagdoll(forceExitDamage with { Sender = vehicleAssistant!.Owner, CausesRagdoll = true }, TowardsDoor, exitRagdollForce);
    }

    public virtual void ExitByRagdoll(DamageRecord damage, Vector3 direction, float force)
    {
        if (!isOnAction)
            return;
        kxVehicleAssistant vehicle = vehicleAssistant!;
        Interrupt();
        SetRigidbodyVelocity(direction * force);
        damage.ApplyTo(Owner);
        if (Owner.Find<Ragdoll>() is not { } ragdoll)
            return;

        // His limbs become bodies only now, so they join the rest of him in passing through the car for a moment.
        foreach (Collider limb in ragdoll.Bodies.SelectMany(body => body.Owner.FindAllBelow<Collider>()))
        {
            vehicle.IgnoreColliders(limb, true);
            vehicle.DelayedIgnoreCollision(limb, false, kxVehicleAssistant.ThrownClearSeconds);
        }
    }

    /// <summary>He is out, and on his feet.</summary>
    public virtual void ExitActionState()
    {
        if (!isOnAction)
            return;
        StandFree(CharacterStates.Move);
        vehicleAssistant!.ExitActionState(vehicleEntry!, this);
        ForgetVehicle();
        OnFinishAction?.Invoke();
    }

    /// <summary>Cuts the ride short where he is.</summary>
    public virtual void Interrupt()
    {
        if (!isOnAction)
            return;
        kxVehicleAssistant vehicle = vehicleAssistant!;
        StandFree(CharacterStates.Fall);
        if (applyVehicleSpeedOnExit)
            SetRigidbodyVelocity(vehicle.rb.Velocity);
        vehicle.Interrupt(this);
        ForgetVehicle();
        hasInterrupted = true;
        OnInterruptedAction?.Invoke();
    }

    private void StandFree(string state)
    {
        headTrack?.FreeBodyWeight = oldHeadTrackFreeBodyWeight;
        headTrack?.StrafeBodyWeight = oldHeadTrackStrafeBodyWeight;
        headTrack?.AimingBodyWeight = oldHeadTrackAimingBodyWeight;

        // A wreck that locked him in his seat would otherwise keep him from ever getting into a vehicle again.
        isOnAction = lockInput = false;
        (VehicleRiderState, VehicleRidingModeState) = (VehicleRidingState.None, VehicleRidingMode.None);
        (handWeights, footWeight) = (default, 0f);
        EndAnimation(state);
        Owner.Reparent(null);
        cc.Teleport(new Pose(Owner.Position, Owner.Forward.Yaw));
        cc.Reclaim();
        tpInput.LockEverything(false);
        tpInput.ReleaseCameraState();
    }

    private bool Refuse(string reason)
    {
        isDoorBlocked = true;
        if (debugMode)
            Log.Warning(reason);
        return false;
    }

    private bool HasRoomAt(Vector3 feet, float radius, float height)
    {
        SceneObject vehicle = vehicleAssistant!.Owner;
        Vector3 low = feet + Vector3.Up * (StepOver + radius), high = feet + Vector3.Up * (height - radius);
        Vector3 inside = vehicle.ToWorld(vehicleAssistant.Hull.Centre);
        return !Physics.AnyInCapsule(low, high, radius, exitObstacleLayerMask, except: vehicle)
            && !Physics.CastRay(inside, (high - inside).Unit, out _, inside.DistanceTo(high), Layers.Scenery);
    }

    private Vector3 FreeGround()
    {
        SceneObject vehicle = vehicleAssistant!.Owner;
        Box hull = vehicleAssistant.Hull.Grown(2f * cc.Radius), inWorld = vehicleAssistant.Hull.Moved(vehicle.Matrix);
        Vector3 door = vehicle.ToLocal(vehicleEntry!.exitCheckPoint.Position);
        foreach (Vector3 spot in (ReadOnlySpan<Vector3>)[door, door with { X = -door.X }, new(0f, 0f, hull.Min.Z), new(0f, 0f, hull.Max.Z)])
        {
            Vector3 above = vehicle.ToWorld(spot) with { Y = inWorld.Min.Y + cc.Height };
            if (Physics.CastRay(above, Vector3.Down, out Hit ground, cc.Height + LongestStepDown, exitGroundLayerMask, except: vehicle)
                && HasRoomAt(ground.Point, cc.Radius, cc.Height))
            {
                return ground.Point;
            }
        }
        return inWorld.Centre with { Y = inWorld.Max.Y };
    }
}
