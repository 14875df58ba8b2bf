namespace Morvane.Game;

// How each mode places the camera.
public partial class kxVehicleCamera
{
    private const float ZoomPerNotch = 0.1f;
    private const float WallClearance = 0.3f;

    /// <summary>
    /// Degrees to either side, nearest first, to which the orbit swings round a car that stands or crawls when a tree's trunk
    /// or a post behind it would stand between the lens and the car, and degrees by which it may rise instead, lowest first.
    /// </summary>
    private static readonly float[] ClearTurns = [0f, 30f, -30f, 60f, -60f, 90f, -90f, 120f, -120f], ClearRises = [0f, 10f, 20f, 30f];

    /// <summary>How quickly the orbit swings or rises to such a side, and back.</summary>
    private const float ClearRate = 3f;

    /// <summary>Metres above a car's foot, to either side of its middle and behind its back axle at which its body is kept in sight.</summary>
    private const float BodyHeight = 0.8f, BodyHalfWidth = 0.7f, TailBehindAxle = 0.8f;

    private static readonly LayerSet InTheWay = Layers.Scenery | CameraArm.Furniture;

    // Where the orbit would be if there were no walls.
    private Vector3 orbitPosition;

    // How far it is swung round and raised to see a standing car past what stands behind it, and how far it is on its way to.
    private float swing, lift, swungTo, liftedTo;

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
        // A trunk sweeps past a moving car in a moment, but behind one that stands or crawls it would split the car in the view.
        (swungTo, liftedTo) = mainTarget!.Find<CarController>() is { Speed: < ChaseCamera.Crawling } car ? ClearSide(car, mode) : (0f, 0f);
        float blend = Maths.Decay(ClearRate, Clock.FrameTime);
        (swing, lift) = (Maths.Mix(swing, swungTo, blend), Maths.Mix(lift, liftedTo, blend));
        Quaternion wanted = mainTarget.Rotation * Quaternion.FromAngles(look.Y + lift, look.X + swing, 0f);
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, wanted, mode.rotationLimit.rotationSpeed * Clock.FrameTime);
        CameraZoomInput();
        orbitPosition = Vector3.Mix(orbitPosition, OrbitCentre - Owner.Forward * mode.distance.current, mode.followSpeed * Clock.FrameTime);

        Vector3 arm = orbitPosition - OrbitCentre;
        bool isBlocked = Physics.CastSphere(OrbitCentre, WallClearance, arm.Unit, out Hit wall, arm.Length(), Layers.Scenery);
        Owner.Position = isBlocked ? OrbitCentre + arm.Unit * wall.Distance : orbitPosition;
    }

    /// <summary>
    /// The nearest turn and rise from where the mouse points at which nothing stands between the lens and the car's body, nor
    /// across the arm; it keeps the side it is swinging to while that stays clear, and none if no side is.
    /// </summary>
    private (float Turn, float Rise) ClearSide(CarController car, kxOrbitModeData mode)
    {
        if (IsClear(0f, 0f))
            return (0f, 0f);
        if ((swungTo, liftedTo) != (0f, 0f) && IsClear(swungTo, liftedTo))
            return (swungTo, liftedTo);
        foreach (float turn in ClearTurns)
        {
            foreach (float rise in ClearRises)
            {
                if (IsClear(turn, rise))
                    return (turn, rise);
            }
        }
        return (0f, 0f);

        bool IsClear(float turn, float rise)
        {
            Vector3 back = -(mainTarget!.Rotation * Quaternion.FromAngles(look.Y + rise, look.X + turn, 0f) * Vector3.Forward);
            float length = mode.distance.current;
            if (Physics.CastSphere(OrbitCentre, WallClearance, back, out _, length, InTheWay))
                return false;
            Vector3 lens = OrbitCentre + back * length;
            // Its tail, behind its back wheels, its middle and its front axle, each to either side, where a trunk would stand across it.
            float tail = car.Wheels[^1].Owner.LocalPosition.Z - TailBehindAxle;
            foreach (float z in (float[])[tail, 0f, car.Wheels[0].Owner.LocalPosition.Z])
            {
                for (int side = -1; side <= 1; side++)
                {
                    if (CameraArm.Hides(car.Owner.ToWorld(new Vector3(side * BodyHalfWidth, BodyHeight, z)), lens, InTheWay))
                        return false;
                }
            }
            return true;
        }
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
        (swing, lift, swungTo, liftedTo) = (0f, 0f, 0f, 0f);
        Owner.Rotation = mainTarget!.Rotation * LookRotation;
        Owner.Position = orbitPosition = OrbitCentre - Owner.Forward * orbitModeData!.distance.current;
    }
}
