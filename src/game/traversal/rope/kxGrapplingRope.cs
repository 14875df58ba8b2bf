/*
 * Holds the rope's settings and supply and drives its stages. OnFrame reads the input for aiming,
 * throwing and cancelling; the animator's ThrowRope and ReadyToGrappleRope events then carry a
 * throw on into the pull, which runs in the physics step. Interrupt gives up early and
 * FinishGrapplingMove ends a pull, and both call PutRopeAway, which releases the hook and hands
 * control back. SetUp must have found the rope, the input and the controller before OnFrame does
 * any of this.
 */
namespace Morvane.Game;

/// <summary>Aims at a surface, throws a rope to it and pulls the hero there. The throw's clip sets the timing.</summary>
public abstract partial class kxGrapplingRope : TraversalAction
{
    public const string StateParameter = "GrapplingRopeState";
    public const string MoveState = "GrapplingRopeMove";

    public InputBinding aimInput = new(ControlNames.RopeAim);
    public InputBinding throwInput = new(ControlNames.RopeThrow);
    public InputBinding cancelInput = new(ControlNames.RopeCancel);
    public bool aimHoldingButton;
    public string aimingCameraState = CameraStates.Aiming;
    public string cameraState = CameraStates.GrapplingRope;

    /// <summary>The vertical velocity at which he hangs during the throw; 1 leaves him to gravity.</summary>
    public float gravityMultiplier = 0.5f;
    public kxSpringRope? springRope;
    public bool useUnlimitedRope = true;
    public int ropeAmount;
    public int ropeMaxAmount = 10;
    public bool noDamageOnAction = true;
    public bool noRagdollOnAction = true;
    public LayerSet targetLayerMask = LayerSet.Of(Layers.Default);
    public kxFloatMinMax distanceLimit = new(1f, 20f, 0f);
    public bool canMoveOnAiming = true;
    public bool allowFromVehicleRider;
    public Sound? acThrowRope;
    public Sound? acStartGrappling;
    public float pitchRange = 0.2f;

    private SoundSource? audioSource;

    public event Action? OnStartAction;

    public event Action? OnCancelAction;

    public event Action<int>? OnRopeCollected;

    public event Action? OnRopeEmpty;

    public GrapplingRopeStateType GrapplingRopeState
    {
        get;
        private set
        {
            // The animator is told only of changes and gets the enum's number, from 0 for None to
            // 3 for GrapplingMove, so reordering the enum would change what it receives.
            if (field != value)
                cc.Animator.Set(StateParameter, (int)(field = value));
        }
    }

    public kxGrapplingRopeUI? GrapplingRopeUI => field.Exists() ? field : field = Lookup.First<kxGrapplingRopeUI>(includeInactive: true);

    protected kxThirdPersonInput tpInput => field ??= Owner.Get<kxThirdPersonInput>();

    protected kxThirdPersonController cc => tpInput.cc;

    /// <summary>Adds ropes, beyond the capacity if asked to.</summary>
    public void SetAmount(int value)
    {
        ropeAmount += value;
        ShowAmount();
        OnRopeCollected?.Invoke(value);
    }

    /// <summary>Gives the rope up at any stage.</summary>
    public virtual void Interrupt()
    {
        // With no rope in use nothing is ended and OnCancelAction stays silent, so OnFrame can
        // call this on each frame of a dead hero.
        if (GrapplingRopeState == GrapplingRopeStateType.None)
            return;
        // Comes before the stage is reset, so listeners to OnCancelAction find the rope gone and
        // the hero's control restored.
        PutRopeAway();
        SetAimingMode(false, isCancled: true);
    }

    protected override void OnCreated()
    {
        // Subscribed under the methods' own names, so renaming either method also changes the
        // event name that the clips must carry.
        Owner.Find<Animator>()?.On(nameof(ThrowRope), ThrowRope);
        Owner.Find<Animator>()?.On(nameof(ReadyToGrappleRope), ReadyToGrappleRope);
    }

    protected override void SetUp()
    {
        if (springRope is null || !Owner.Has<kxThirdPersonInput>() || !Owner.Has<kxThirdPersonController>())
            return;
        audioSource = springRope.Owner.Find<SoundSource>();
        HoldRopeInHand();
        ShowAmount();
        IsAvailable = true;
    }

    protected override void OnDisabled() => Interrupt();

    protected override void OnFrame()
    {
        if (!IsAvailable || cc.IsInCustomAction)
            return;
        if (cc.IsDead)
        {
            Interrupt();
            return;
        }
        GrapplingRopeUI?.SetActive(!useUnlimitedRope);
        if (grapplingStamina > 0f && cc.Stamina.Current <= 0f)
            return;
        UpdateThrowInput();
        UpdateCancelInput();
        // The vertical speed is replaced and not scaled, so gravity cannot build up from frame to
        // frame; X and Z keep their values.
        if (GrapplingRopeState == GrapplingRopeStateType.Throw && gravityMultiplier != 1f)
            cc.Body.Velocity = cc.Body.Velocity with { Y = gravityMultiplier };
        MoveAndRotate();
        // Runs after the input, so the frame that starts an aim already finds its point, and the
        // frame that commits a throw no longer moves it.
        if (isAiming)
            UpdateAimPosition();
    }

    protected virtual void UpdateCancelInput()
    {
        // isOnAction stays true from the start of aiming to the end of the pull, so a cancel works
        // in each of those stages.
        if (cancelInput.WentDown && isOnAction)
            Interrupt();
    }

    protected virtual void ReleaseHook(bool immediate) => springRope?.Release(immediate);

    // The hero's model can be swapped, and his hand with it.
    private void HoldRopeInHand() => springRope!.throwTransform = cc.Animator.Rig?[Limb.RightHand] ?? Owner;

    private void ShowAmount() => GrapplingRopeUI?.UpdateAmount(ropeAmount, ropeMaxAmount);

    private void PlayAtRandomPitch(Sound? sound)
    {
        // A range of 0.2 gives a pitch between 0.8 and 1.2.
        if (sound is not null)
            audioSource?.PlayOnce(sound, pitch: Dice.Shared.Between(1f - pitchRange, 1f + pitchRange));
    }

    private void PutRopeAway()
    {
        // Read before the next line clears it. Only a pull makes the hero surrender and locks all
        // input, so only after a pull are they given back.
        bool wasPulling = isOnMoveAction;
        isThrowing = isOnMoveAction = false;
        audioSource?.Stop();
        ReleaseHook(immediate: true);
        tpInput.ReleaseCameraState();
        if (!wasPulling)
            return;

        // His fall is to count from the pull's highest point, not from where it let him go.
        float highest = cc.heightReached;
        // The height is saved before this call and written back after it, so the pull's peak
        // stands whatever the call does to heightReached.
        cc.Reclaim();
        (cc.heightReached, cc.Body.Velocity) = (highest, Vector3.Zero);
        tpInput.LockEverything(false);
    }
}
