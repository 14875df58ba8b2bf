namespace Morvane.Game;

/// <summary>Turns the player's controls into orders for the character on the same object, and picks its camera state.</summary>
public abstract class CharacterInput : Component
{
    /// <summary>How long before landing a jump may be pressed and still count.</summary>
    private const float JumpBuffer = 0.16f;

    private double jumpWantedUntil = -1;

    public InputBinding SprintControl { get; init; } = new(ControlNames.Run);

    public InputBinding CrouchControl { get; init; } = new(ControlNames.Crouch);

    public InputBinding StrafeControl { get; init; }

    public InputBinding JumpControl { get; init; } = new(ControlNames.Jump);

    public InputBinding RollControl { get; init; } = new(ControlNames.Roll);

    public kxThirdPersonController cc => field ??= Owner.Get<kxThirdPersonController>();

    /// <summary>The camera that follows him. One is looked for if none is given.</summary>
    public OrbitCamera? Orbit { get; set; }

    /// <summary>The camera that directions are taken from, if it is not the orbit's: a vehicle's, say.</summary>
    public Camera? ViewOverride { get; set; }

    public Camera? View => ViewOverride.IfExists() ?? Orbit.IfExists()?.Lens;

    /// <summary>No moving, sprinting, crouching, jumping or rolling.</summary>
    public bool IsBasicInputLocked { get; set; }

    /// <summary>Leaves the camera to someone else.</summary>
    public bool IgnoresCamera { get; set; }

    /// <summary>The stick: X to the right, Y ahead. Actions that have the body steer by it too.</summary>
    public Vector2 Stick => new Vector2(Input.Axis(ControlNames.Horizontal), Input.Axis(ControlNames.Vertical)).AtMost(1f);

    /// <summary>The stick as a level direction in the world.</summary>
    public Vector3 StickInWorld => Quaternion.FromYaw(cc.ViewYaw) * Stick.AtHeight(0f);

    /// <summary>The state that overrides the usual choice, if any.</summary>
    protected string? CustomCameraState { get; private set; }

    /// <summary>Locks or frees every kind of input. Links that add a kind extend it.</summary>
    public virtual void LockEverything(bool isLocked) => IsBasicInputLocked = isLocked;

    /// <summary>Holds the camera in a state until <see cref="ReleaseCameraState"/>.</summary>
    public void HoldCameraState(string state, bool blends = true)
    {
        CustomCameraState = state;
        Orbit.IfExists()?.Enter(state, blends);
    }

    public void ReleaseCameraState() => CustomCameraState = null;

    public virtual void MoveInput() => cc.MoveDirection = StickInWorld;

    protected override void OnDisabled()
    {
        cc.MoveDirection = Vector3.Zero;
        cc.Sprint(false);
    }

    protected override void OnFrame()
    {
        if (Clock.TimeScale == 0f)
            return;
        // The orbit's view may be turned in towards him by a wall, and he walks where it looks.
        if (View is { } view)
            cc.ViewYaw = view == Orbit.IfExists()?.Lens ? Orbit!.Heading : view.Owner.Forward.Yaw;
        cc.MoveDirection = Vector3.Zero;
        InputHandle();
        UpdateCameraStates();
    }

    protected virtual void InputHandle()
    {
        if (!cc.IsDead)
            BasicInput();
    }

    /// <summary>Move, sprint, crouch, strafe, jump and roll, unless he is limp or locked.</summary>
    protected void BasicInput()
    {
        if (cc.IsRagdolled || IsBasicInputLocked)
        {
            cc.Sprint(false);
            return;
        }
        MoveInput();
        cc.Sprint(SprintControl.IsHeld);
        if (CrouchControl.WentDown)
            cc.ToggleCrouch();
        if (StrafeControl.WentDown)
            cc.isStrafing = !cc.isStrafing;
        JumpInput();
        if (RollControl.WentDown && RollConditions())
            cc.Roll();
    }

    protected virtual void JumpInput()
    {
        if (JumpControl.WentDown)
            jumpWantedUntil = Clock.Now + JumpBuffer;
        if (Clock.Now > jumpWantedUntil || !cc.CanJump)
            return;
        jumpWantedUntil = -1;
        cc.Jump();
    }

    protected abstract bool RollConditions();

    protected virtual void UpdateCameraStates()
    {
        if (!IgnoresCamera)
            FindOrbit()?.Enter(cc.IsDead ? CameraStates.Fallen : CustomCameraState ?? ChooseCameraState());
    }

    /// <summary>The state that suits him while none is held.</summary>
    protected virtual string ChooseCameraState() =>
        cc.IsCrouching ? CameraStates.Crouch : cc.isStrafing ? CameraStates.Strafing : CameraStates.Default;

    private OrbitCamera? FindOrbit()
    {
        if (Orbit.Exists())
            return Orbit;
        Orbit = Lookup.First<OrbitCamera>();
        Orbit?.Follow(Owner);
        return Orbit;
    }
}
