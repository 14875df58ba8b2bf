namespace Morvane.Game;

// Getting out: by the door, head first, or at once.
public partial class kxVehicleRider
{
    /// <summary>Kerbs and the like, up to this height, are no obstacle to getting out.</summary>
    private const float StepOver = 0.3f;

    /// <summary>Above a longer drop than this he gets out into the air, and falls the rest.</summary>
    private const float LongestStepDown = 0.5f;

    /// <summary>A shove at the chest, so that he flies head first and not sitting up.</summary>
    private const float HeadFirstImpulse = 70f, ChestHeight = 0.4f;

    public bool applyVehicleSpeedOnExit = true;
    public LayerSet exitGroundLayerMask = LayerSet.Of(Layers.Default, Layers.Water);
    public LayerSet exitObstacleLayerMask = LayerSet.Of(Layers.Default, Layers.Obstacles, Layers.Props);

    /// <summary>Whether leaving at <see cref="minForceExitVehicleSpeed"/> or more is a dive from the door.</summary>
    public bool useForceExitRagdoll = true;
    public DamageRecord forceExitDamage = new(30f) { SkipsReaction = true };
    public float minForceExitVehicleSpeed = 5f;
    public float exitRagdollForce = 8f;

    /// <summary>The share of the vehicle's velocity that he keeps in such a dive.</summary>
    public float forceExitMomentum;

    // In the vehicle's space, since it may roll on a little while he gets out.
    private Vector3 exitPosition;
    private Quaternion exitRotation;

    /// <summary>He wanted to get out, and could not.</summary>
    public event Action? ExitRefused;

    private Pose ExitPose => vehicleAssistant!.Owner.Pose.ToWorld(new Pose(exitPosition, exitRotation));

    private Vector3 TowardsDoor => (vehicleEntry!.exitCheckPoint.Position - Seat!.seat.Position).Flat.Unit;

    public virtual void ExitInput()
    {
        if (exitInput.WentDown)
            ExitVehicle();
    }

    public virtual void ExitVehicle()
    {
        if (!IsSeated || lockInput)
            return;
        if (useForceExitRagdoll && vehicleAssistant!.Speed >= minForceExitVehicleSpeed)
            BailOut();
        else if (ExitEntryCondition(cc.Radius, cc.Height))
            ExitEntry(useAnimation: true);
        else
            ExitRefused?.Invoke();
    }

    /// <summary>Whether the vehicle lets him go, and there is room and ground beside his door.</summary>
    public virtual bool ExitEntryCondition(float colliderRadius, float colliderHeight)
    {
        if (vehicleAssistant is not { } vehicle || !vehicle.ExitEntryCondition())
            return false;
        SceneObject point = vehicleEntry!.exitCheckPoint;
        if (!HasRoomAt(point.Position, colliderRadius, colliderHeight))
            return Refuse("[ZOR-VehicleRider]There is an obstacle on the Exit point");
        Vector3 above = point.Position + Vector3.Up * colliderHeight;
        if (!Physics.CastRay(above, Vector3.Down, out Hit ground, layers: exitGroundLayerMask, except: vehicle.Owner))
            return Refuse("[ZOR-VehicleRider]There is no ground detected");

        Vector3 feet = ground.Point with { Y = MathF.Max(ground.Point.Y, point.Position.Y - LongestStepDown) };
        exitPosition = vehicle.Owner.ToLocal(feet);
        exitRotation = vehicle.Owner.Rotation.Inverted * Quaternion.FromYaw(point.Forward.Yaw);
        return true;
    }

    public virtual void ExitEntry(bool useAnimation)
    {
        if (!IsSeated)
            return;
        if (isPlayer)
            OnStartRiderExit?.Invoke();
        if (!useAnimation)
        {
            LeaveAtOnce();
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
        var (vehicle, entry) = (vehicleAssistant!, vehicleEntry!);
        Vector3 push = forceExitDamage.Push + vehicle.rb.Velocity * forceExitMomentum;
        ExitByRagdoll(forceExitDamage with { Sender = vehicle.Owner, CausesRagdoll = true, Push = push }, TowardsDoor, exitRagdollForce);
        vehicle.SwingDoor(entry);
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
        ragdoll.AddImpulseAt(direction.Flat * HeadFirstImpulse, ragdoll.Position + Vector3.Up * ChestHeight);

        // His limbs have only now become bodies, and they begin inside the cabin.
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

        // Upside down, his seat is all but under the road.
        if (vehicle.IsOverturned)
            Owner.Position = FreeGround();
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
