/*
 * Places the camera for one vehicle at a time. SetMainTarget stores the pivots and settings,
 * checks them with FaultOf and starts a mode through Enter, which hangs the camera on a pivot or
 * sets it free. In each frame the view key may bring another mode, then the axes add to the look
 * angles, which are clamped to the mode's limits. The camera is moved at just one of the three
 * update points, the one that the mode's settings name.
 */
namespace Morvane.Game;

/// <summary>Films the player's vehicle from his seat, from a point on its body, or circling it. There is one in a scene.</summary>
public partial class kxVehicleCamera : Component
{
    private const int ModeCount = 3;

    public required Camera localCamera;
    public InputBinding changeCameraViewInput = InputBinding.Bare(Key.C);

    /// <summary>Named axes. One that is null is not used.</summary>
    public string? cameraXInput = ControlNames.LookX, cameraYInput = ControlNames.LookY;
    public bool invertCameraInputHorizontal, invertCameraInputVertical = true, lockCameraInput;
    public bool debugMode;

    private SceneObject? mainTarget, insidePivot, outsidePivot;
    private kxInsideModeData? insideModeData;
    private kxOutsideModeData? outsideModeData;
    private kxOrbitModeData? orbitModeData;

    // Yaw and pitch.
    private Vector2 look;

    public enum VehicleCameraMode
    {
        None,
        Inside,
        Outside,
        Orbit,
    }

    public VehicleCameraMode cameraMode { get; private set; }

    /// <summary>Takes a vehicle to film. Without one, or with settings that do not suit the mode, it lets go.</summary>
    public void SetMainTarget(
        SceneObject? target, VehicleCameraMode defaultCameraMode, SceneObject? insidePivot, SceneObject? outsidePivot,
        kxInsideModeData? inside, kxOutsideModeData? outside, kxOrbitModeData? orbit)
    {
        (this.insidePivot, this.outsidePivot) = (insidePivot, outsidePivot);
        (insideModeData, outsideModeData, orbitModeData) = (inside, outside, orbit);
        // FaultOf reads the fields, so they are set first. A null target is no fault: it lets go
        // without an error.
        string? fault = target is null ? null : FaultOf(defaultCameraMode);
        if (fault is not null && debugMode)
            Log.Error(fault);
        mainTarget = fault is null ? target : null;
        // Starts halfway through the range, less the near plane: 2 to 6 with a near plane of 0.3
        // gives 3.7. This is written into the caller's settings object.
        orbit?.distance.current = (orbit.distance.min + orbit.distance.max) / 2f - localCamera.Near;
        VehicleCameraMode mode = mainTarget is null ? VehicleCameraMode.None : defaultCameraMode;
        look = Vector2.Zero;
        Enter(mode);
    }

    /// <summary>Goes on to the next mode that the vehicle has: inside, outside, orbit, and round again.</summary>
    public void ChangeCameraViewInput()
    {
        if (lockCameraInput || cameraMode == VehicleCameraMode.None || !changeCameraViewInput.WentDown)
            return;
        for (int step = 0; step < ModeCount - 1; step++)
        {
            // Tries the two other modes, so the present one stays if neither fits. From Orbit, 3,
            // the steps give 3 % 3 + 1 = 1 and 4 % 3 + 1 = 2; from Inside, 1, they give 2 and 3.
            // This needs the modes numbered from 1 to ModeCount without gaps.
            var next = (VehicleCameraMode)(((int)cameraMode + step) % ModeCount + 1);
            // useMode bars a mode only from this round; SetMainTarget can still start in it.
            if (SettingsOf(next) is { useMode: true } && FaultOf(next) is null)
            {
                Enter(next);
                return;
            }
        }
    }

    public void CameraInput()
    {
        if (!lockCameraInput)
            look += new Vector2(Read(cameraXInput, invertCameraInputHorizontal), Read(cameraYInput, invertCameraInputVertical));
        if (SettingsOf(cameraMode)?.rotationLimit is not { } limit)
            return;
        // The limits hold even while input is locked. An origin of 60 allows a yaw from -60 to 60,
        // but an orbit may go all the way round.
        look.Y = Math.Clamp(look.Y, limit.vertical.min, limit.vertical.max);
        if (cameraMode != VehicleCameraMode.Orbit)
            look.X = Math.Clamp(look.X, -limit.horizontal.origin, limit.horizontal.origin);

        static float Read(string? axis, bool isInverted) => axis is null ? 0f : Input.Axis(axis) * (isInverted ? -1f : 1f);
    }

    public virtual void UpdateCameraMode(kxUpdateMode point)
    {
        // Without a mode there are no settings, and null never equals the point, so the last
        // branch below is reached by Orbit alone.
        if (!mainTarget.Exists() || SettingsOf(cameraMode)?.updateMode != point)
            return;
        if (cameraMode == VehicleCameraMode.Inside)
            InsideCameraMode();
        else if (cameraMode == VehicleCameraMode.Outside)
            OutsideCameraMode();
        else
            OrbitCameraMode();
    }

    protected override void OnPhysicsStep() => UpdateCameraMode(kxUpdateMode.PhysicsStep);

    protected override void OnFrame()
    {
        // The mode changes first, so that this frame's look is clamped to the new limits: a yaw of
        // 170 from an orbit becomes 60 inside, if that is the limit there.
        ChangeCameraViewInput();
        CameraInput();
        UpdateCameraMode(kxUpdateMode.Frame);
    }

    protected override void OnLateFrame() => UpdateCameraMode(kxUpdateMode.LateFrame);

    private CameraModeData? SettingsOf(VehicleCameraMode mode) => mode switch
    {
        VehicleCameraMode.Inside => insideModeData,
        VehicleCameraMode.Outside => outsideModeData,
        VehicleCameraMode.Orbit => orbitModeData,
        _ => null,
    };

    private string? FaultOf(VehicleCameraMode mode) => mode switch
    {
        _ when insideModeData is null && outsideModeData is null && orbitModeData is null =>
            "All camera modes are not available. Please set at least one!",
        VehicleCameraMode.Orbit when orbitModeData is null => "Camera OrbitModeData is null",
        VehicleCameraMode.Outside when outsidePivot is null || outsideModeData is null => "Camera OutsidePivot or OutsideModeData is null",
        VehicleCameraMode.Inside when insidePivot is null || insideModeData is null => "Camera InsidePivot or InsideModeData is null",
        _ => null,
    };

    /// <summary>
    /// Needs the pivot of an inside or outside mode to be set, which both callers ensure through
    /// FaultOf.
    /// </summary>
    private void Enter(VehicleCameraMode mode)
    {
        cameraMode = mode;
        if (mode is VehicleCameraMode.Inside or VehicleCameraMode.Outside)
            ZORTransform.SetLocalParent(Owner, mode == VehicleCameraMode.Inside ? insidePivot! : outsidePivot!);
        else
            Owner.Reparent(null);
        if (mode == VehicleCameraMode.Orbit)
            StartOrbit();
    }
}
