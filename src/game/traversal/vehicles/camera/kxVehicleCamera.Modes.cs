namespace Morvane.Game;

// How each mode places the camera.
public partial class kxVehicleCamera
{
    private const float ZoomPerNotch = 0.1f;
    private const float WallClearance = 0.3f;

    // Where the orbit would be if there were no walls.
    private Vector3 orbitPosition;

    private Quaternion LookRotation => Quaternion.FromAngles(look.Y, look.X, 0f);

    private Vector3 OrbitCentre => mainTarget!.Position + orbitModeData!.mainTargetOffset;

    public void InsideCameraMode()
    {
        kxInsideModeData mode = insideModeData!;
        float xLimitProportion = MathF.Sign(look.X) * Maths.Fraction(0f, mode.rotationLimit.horizontal.origin, MathF.Abs(look.X));
        float yMaxLimitProportion = Maths.Fraction(0f, mode.rotationLimit.vertical.max, look.Y);
        float aside = xLimitProportion * mode.xMoveLookRange, rise = yMaxLimitProportion * mode.yMaxMoveLookRange;
        var lean = new Vector3(MathF.Abs(aside) > mode.xMoveLookDeadRange ? aside : 0f, 0f, 0f);
        if (rise > mode.yMoveLookDeadRange)
            (lean.Y, lean.Z) = (rise, insidePivot!.LocalPosition.Z);
        Owner.LocalPosition = Vector3.Mix(Owner.LocalPosition, lean, mode.positioningSpeed * Clock.FrameTime);
        TurnOnPivot(mode);
    }

    public void OutsideCameraMode() => TurnOnPivot(outsideModeData!);

    public void OrbitCameraMode()
    {
        kxOrbitModeData mode = orbitModeData!;
        Quaternion wanted = mainTarget!.Rotation * LookRotation;
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, wanted, mode.rotationLimit.rotationSpeed * Clock.FrameTime);
        CameraZoomInput();
        orbitPosition = Vector3.Mix(orbitPosition, OrbitCentre - Owner.Forward * mode.distance.current, mode.followSpeed * Clock.FrameTime);

        Vector3 arm = orbitPosition - OrbitCentre;
        bool isBlocked = Physics.CastSphere(OrbitCentre, WallClearance, arm.Unit, out Hit wall, arm.Length(), Layers.Scenery);
        Owner.Position = isBlocked ? OrbitCentre + arm.Unit * wall.Distance : orbitPosition;
    }

    public virtual void CameraZoomInput()
    {
        if (cameraMode != VehicleCameraMode.Orbit)
            return;
        ref kxFloatMinMax distance = ref orbitModeData!.distance;
        distance.current = Math.Clamp(distance.current - Input.Wheel * ZoomPerNotch * orbitModeData.zoomSpeed, distance.min, distance.max);
    }

    private void TurnOnPivot(CameraModeData mode) =>
        Owner.LocalRotation = Quaternion.Mix(Owner.LocalRotation, LookRotation, mode.rotationLimit.rotationSpeed * Clock.FrameTime);

    /// <summary>It cuts to its place, since gliding there from the seat would take it through the bodywork.</summary>
    private void StartOrbit()
    {
        Owner.Rotation = mainTarget!.Rotation * LookRotation;
        Owner.Position = orbitPosition = OrbitCentre - Owner.Forward * orbitModeData!.distance.current;
    }
}
