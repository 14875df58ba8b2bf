namespace Morvane.Game;

/// <summary>The character's side of riding: he takes a door, is animated onto its seat, rides, and gets or is thrown out.</summary>
public partial class kxVehicleRider : TraversalAction, IZORColliderFilter
{
    public InputBinding enterInput = InputBinding.Bare(Key.E), exitInput = InputBinding.Bare(Key.Q);
    public float ridingCapsuleColliderHeight = 0.9f;
    public Vector3 ridingCapsuleColliderCenter = new(0f, 0.5f, 0f);
    public bool allowFromGrapplingRope = true;
    public bool debugMode;

    /// <summary>He can neither get in nor out.</summary>
    public bool lockInput;

    private float oldHeadTrackFreeBodyWeight, oldHeadTrackStrafeBodyWeight, oldHeadTrackAimingBodyWeight;
    private bool hasInterrupted;

    public event Action? OnStartRiderEnter, OnStartAction, OnStartRiderExit, OnFinishAction, OnInterruptedAction;

    /// <summary>The player asked to get out, slowly enough, and there was no room or no ground at his door: he stays seated.</summary>
    public event Action? ExitBlocked;

    public bool isPlayer { get; private set; }

    public kxThirdPersonInput tpInput => field ??= Owner.Get<kxThirdPersonInput>();

    public Collider[] colliders { get; private set; } = [];

    /// <summary>The vehicle in use or on offer, with its door and seat.</summary>
    public kxVehicleAssistant? vehicleAssistant { get; private set; }

    public kxVehicleEntry? vehicleEntry { get; private set; }

    public int seatIndex { get; private set; } = -1;

    public VehicleEntrySeat? Seat => vehicleEntry?.GetEntrySeat(seatIndex);

    public bool IsMultiSeat => vehicleEntry is { seatList.Count: > 1 };

    public kxMatchTarget? EnterMatchTarget => vehicleEntry?.enterMatchTarget;

    public kxMatchTarget? ExitMatchTarget => vehicleEntry?.exitMatchTarget;

    /// <summary>Past getting in, and not yet getting out.</summary>
    public bool IsSeated => isOnAction && Seat is { seatState: VehicleSeatState.Occupied };

    public virtual float AnimationSpeed
    {
        get => cc.Animator.Float(kxAnimatorParameters.AnimationSpeed);
        set => cc.Animator.Set(kxAnimatorParameters.AnimationSpeed, value);
    }

    public virtual VehicleRidingMode VehicleRidingModeState
    {
        get => (VehicleRidingMode)(int)cc.Animator.Float(RiderParameters.Mode);
        set => cc.Animator.Set(RiderParameters.Mode, (int)value);
    }

    public virtual VehicleRidingState VehicleRiderState
    {
        get => (VehicleRidingState)cc.Animator.Int(RiderParameters.State);
        set => cc.Animator.Set(RiderParameters.State, (int)value);
    }

    protected HeadTracking? headTrack { get; private set; }

    protected kxThirdPersonController cc => tpInput.cc;

    public virtual bool FilterCollider(Collider collider) => collider.Owner.IsWithin(Owner);

    public virtual bool HasWeapon() => false;

    public virtual bool IsRagdolled() => cc.IsRagdolled;

    /// <summary>Whether his last ride was cut short.</summary>
    public virtual bool HasInterrupted() => hasInterrupted;

    public virtual void ChangeRidingDirection(bool forward)
    {
        if (forward)
            Gesture(VehicleRidingState.Riding, from: VehicleRidingState.RidingReverse);
        else
            Gesture(VehicleRidingState.RidingReverse);
    }

    public virtual void ChangeGear(bool gearUp) => Gesture(gearUp ? VehicleRidingState.GearUp : VehicleRidingState.GearDown);

    public virtual void RidingCollision() => Gesture(VehicleRidingState.Collision);

    public virtual void SetHeadTrackCamera(Camera? camera) => headTrack?.Camera = camera;

    public virtual void ResetHeadTrackCamera() => SetHeadTrackCamera(null);

    /// <summary>Makes a camera the one that he aims and steers by.</summary>
    public virtual void SetKestrumCamera(Camera camera) => tpInput.ViewOverride = camera;

    public virtual void ResetKestrumCamera() => tpInput.ViewOverride = null;

    public virtual void SetCapsuleEnable(CapsuleCollider capsule, bool enable) => capsule.Enabled = enable;

    public virtual void SetCapsuleCollider(CapsuleCollider capsule, float height, Vector3 center) =>
        (capsule.Height, capsule.Centre) = (height, center);

    public virtual void SetRigidbodyVelocity(Vector3 velocity) => cc.Body.Velocity = velocity;

    protected override void OnCreated() => colliders = [.. Owner.FindAllBelow<Collider>(includeHidden: true)];

    protected override void SetUp()
    {
        IsAvailable = isPlayer = Owner.Has<kxThirdPersonInput>();
        if (!IsAvailable)
            return;
        headTrack = Owner.Find<HeadTracking>();
        oldHeadTrackFreeBodyWeight = headTrack?.FreeBodyWeight ?? 0f;
        oldHeadTrackStrafeBodyWeight = headTrack?.StrafeBodyWeight ?? 0f;
        oldHeadTrackAimingBodyWeight = headTrack?.AimingBodyWeight ?? 0f;

        // Killed at the wheel, he would otherwise stay seated and go on steering the car.
        cc.Died += _ => BailOut();
    }

    protected override void OnDisabled()
    {
        if (!Owner.IsShown)
            LeaveAtOnce();
    }

    protected override void OnFrame()
    {
        if (!IsAvailable || !tpInput.Enabled || Clock.TimeScale == 0f)
            return;
        DropStaleOffer();
        EnterInput();
        if (!isOnAction)
            return;
        tpInput.IsBasicInputLocked = true;
        ExitInput();
    }

    private void Gesture(VehicleRidingState to, VehicleRidingState from = VehicleRidingState.Riding)
    {
        if (vehicleEntry is { canDrive: true } && VehicleRiderState == from)
            VehicleRiderState = to;
    }
}
