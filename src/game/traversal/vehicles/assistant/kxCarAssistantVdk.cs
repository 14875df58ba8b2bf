/*
 * Ties a CarController to the seat and door flow of the base class. The base calls
 * SetVehicleController when a rider sits down, starts to get out and is clear of the car: enabling
 * starts the engine and unfreezes the body, disabling stops the engine and begins a routine that
 * waits for the car to come to rest. IsOnAction gates the running checks. While it is false, every
 * frame holds the brakes on; while it is true, frames watch for a rollover and gear changes, and
 * physics steps watch for a crash. Both kinds of accident end in ApplyRagdollForce.
 */
namespace Morvane.Game;

/// <summary>Hands a car and the view to its driver and back, parks it meanwhile, and throws him out when it crashes or rolls.</summary>
public class kxCarAssistantVdk : kxVehicleAssistant
{
    public bool useOverturnedRagdoll = true;
    public DamageRecord overturnedDamage = new(0f) { SkipsReaction = true };
    public bool overturnedDamageByVelocity = true, overturnedForceByVelocity = true;
    public float overturnedRagdollForce = 10f;

    public bool useCrashRagdoll = true;
    public DamageRecord crashDamage = new(0f) { SkipsReaction = true };
    public bool crashDamageByVelocity = true, crashForceByVelocity = true;
    public float upwardAngle = 30f;
    public float crashRagdollForce = 45f;

    /// <summary>Its origin is the speed from which a hit is a crash; its current value is the speed of the last one.</summary>
    public kxFloatOrigin crashVelocity = new(30f);

    private int lastGear;
    private float originMass;
    private Camera? oldLockOnCamera;

    public CarController? vdk { get; private set; }

    /// <summary>
    /// The base casts only while the body is awake, so a sleeping car keeps the answer of its last
    /// cast.
    /// </summary>
    public override bool IsGrounded => groundCaster.isDetected && groundCaster.distance <= minGroundDistance;

    /// <summary>
    /// IsOverturned turns true once the car's up axis points below the horizon, so a car tilted 80
    /// degrees can still be entered and one tilted 100 degrees cannot.
    /// </summary>
    public override bool EnterEntryCondition() => IsAvailable && currentHealth > 0f && entryList.Count > 0 && !IsOverturned;

    public override bool ExitEntryCondition()
    {
        // Slow enough is not sufficient: a car in the air holds its riders until it lands, unless
        // it is already dead.
        if (speed <= maxExitVehicleSpeed)
            return IsGrounded || IsDead;
        if (debugMode)
            Log.Warning("[ZOR-CarRider]The current speed exeeds the maxGetOffVehicleSpeed");
        return false;
    }

    public override bool EnterEntry(kxVehicleEntry entry, kxVehicleRider rider)
    {
        bool hasBegun = base.EnterEntry(entry, rider);
        if (hasBegun)
            ShareControl();
        return hasBegun;
    }

    public override void ExitActionState(kxVehicleEntry entry, kxVehicleRider rider)
    {
        base.ExitActionState(entry, rider);
        // The base clears playerRider only after its own call to SetVehicleController, so the
        // sharing done there still saw the player and has to be worked out again.
        ShareControl();
    }

    public override void Interrupt(kxVehicleRider rider)
    {
        base.Interrupt(rider);
        ShareControl();
    }

    public override void SetVehicleController(kxVehicleRider? rider, bool enable, bool autoDrive)
    {
        if (vdk is null)
            return;
        // A passenger's entry has canDrive false, so his coming and going takes the branches that
        // leave the engine to others.
        bool drives = autoDrive || entryList.GetRiderEntry(rider) is { canDrive: true };
        if (enable)
            TakeControl(drives, autoDrive);
        else
            GiveUpControl(rider, drives, autoDrive);
        ShareControl();
    }

    public override void SetVehicleCameraController(kxVehicleRider? rider, bool enable)
    {
        if (!enable)
            ReturnView(rider);
        else if (rider is { isPlayer: true } && (vehicleCamera.Exists() || FindVehicleCamera()))
            TakeView(rider, vehicleCamera!);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        vdk = Owner.Find<CarController>();
        // Without a controller the base refuses entry and exit and stops reading speed and ground.
        IsAvailable = vdk is not null;
        // playerRider is read when the callback runs, so this one assignment serves whoever is the
        // player's rider then.
        vdk?.Steerable.Dismiss = () => playerRider?.LeaveAtOnce();
    }

    protected override void OnStarted()
    {
        if (vdk is null)
            return;
        // Must be read before any settling starts, because both the end of settling and its
        // cancellation write this value back to the body.
        originMass = rb.Mass;
        if (!IsOnAction)
            SetVehicleController(null, enable: false, autoDrive: false);
    }

    protected override void OnFrame()
    {
        if (vdk is null)
            return;
        if (!IsOnAction)
        {
            (vdk.BrakeInput, vdk.HandbrakeInput) = (1f, 1f);
            return;
        }
        if (IsOverturned && useOverturnedRagdoll)
            ThrowOutOverturned(Maths.Fraction(0f, vdk.MaxSpeed, speed));
        if (vdk.Gear != lastGear)
            ShowGearChange(vdk.Gear);
    }

    protected override void OnPhysicsStep()
    {
        // The base refreshes speed first, and the crash test below depends on it. The cast comes
        // last in that test, so with the default origin of 30 a car at 29 never casts.
        base.OnPhysicsStep();
        if (!IsOnAction || !useCrashRagdoll || speed < crashVelocity.origin
            || !crashCaster.Cast(Owner.Forward, Owner.Rotation, new CastQuery(obstacleLayerMask, Filter: this), Owner))
        {
            return;
        }
        // Stored before ApplyRagdollForce, which sets speed to zero.
        crashVelocity.current = speed;
        float ratio = Maths.Fraction(0f, crashVelocity.origin, speed);
        if (crashDamageByVelocity)
            crashDamage = crashDamage with { Amount = crashDamage.Amount * ratio };
        crashDamage = crashDamage with { Sender = crashCaster.hit.Collider.Owner, CausesRagdoll = true };
        ApplyRagdollForce(
            crashDamage, ZORVector.UpAngleDirection(upwardAngle, Owner.Forward), crashRagdollForce * (crashForceByVelocity ? ratio : 1f));
    }

    /// <summary>The car is the player's body from the moment he opens its door until he is out, so he can always be dismissed.</summary>
    private void ShareControl() => vdk?.Steerable.Enabled = playerRider is not null;

    private void ThrowOutOverturned(float shareOfTopSpeed)
    {
        if (overturnedDamageByVelocity)
            overturnedDamage = overturnedDamage with { Amount = overturnedDamage.Amount * shareOfTopSpeed };
        overturnedDamage = overturnedDamage with { Sender = Owner, CausesRagdoll = true };
        // With the default force of 10, a car rolling at half its top speed throws riders up with
        // 5, or with the full 10 when overturnedForceByVelocity is off.
        ApplyRagdollForce(overturnedDamage, Vector3.Up, overturnedRagdollForce * (overturnedForceByVelocity ? shareOfTopSpeed : 1f));
    }

    private void TakeControl(bool drives, bool autoDrive)
    {
        // Stopping the routine means its callback never runs, so the mass it would have restored
        // is set here. This applies to a boarding passenger too.
        if (Settling is { IsRunning: true })
        {
            Settling.Stop();
            rb.Mass = originMass;
        }
        Settling = null;
        if (!drives)
            return;
        vdk!.CanControl = true;
        if (!vdk.IsEngineRunning)
            vdk.StartEngine();
        // With enable true the freeze argument has no effect: the body is released, which a car
        // frozen at rest needs before it can move.
        SetVehicleRigidbody(enable: true, freeze: true);
        // Starts from the present gear, so the first frame does not report a change left over from
        // the previous drive.
        lastGear = vdk.Gear;
        // Nobody sits down in this case, so EnterActionState does not set the flag.
        if (autoDrive)
            IsOnAction = true;
    }

    private void GiveUpControl(kxVehicleRider? rider, bool drives, bool autoDrive)
    {
        speed = 0f;
        // A driver who is not the player matches neither branch: CanControl stays as it is, but
        // the engine is still stopped below.
        if (autoDrive || (drives && rider is { isPlayer: true }))
        {
            vdk!.CanControl = false;
        }
        else if (!drives && !entryList.IsAllSeatsEmpty())
        {
            // A passenger leaving while other seats are taken must not stop the engine.
            StartSettling();
            return;
        }
        if (vdk!.IsEngineRunning)
            vdk.KillEngine();
        SetVehicleRigidbody(enable: false, freeze: false);
        if (autoDrive)
            IsOnAction = false;
        StartSettling();
    }

    // Once at rest, it gets its own mass back and, if it is to be, is frozen.
    private void StartSettling()
    {
        // Getting out calls this twice, once as the exit begins and again when the seat is
        // vacated; the check keeps a single routine.
        if (IsRunning && Settling is not { IsRunning: true })
        {
            Settling = Run(WaitUntilStabled(() =>
            {
                rb.Mass = originMass;
                SetVehicleRigidbody(enable: false, useFreeze);
            }));
        }
    }

    private void ShowGearChange(int gear)
    {
        kxVehicleRider? driver = entryList.GetDriver();
        // Gear 0 counts as forward. For a driver who is not the player, -1 to 1 is a change of
        // direction and 1 to 2 is a gear up; for the player, 1 to -1 is simply a gear down.
        if (driver is { isPlayer: false } && gear < 0 != lastGear < 0)
            driver.ChangeRidingDirection(forward: gear >= 0);
        else
            driver?.ChangeGear(gearUp: gear > lastGear);
        lastGear = gear;
    }

    private void TakeView(kxVehicleRider rider, kxVehicleCamera camera)
    {
        Camera vehicleMainCamera = camera.localCamera;
        // The right side is evaluated first, so the old camera is saved before it is replaced.
        if (kxTargetManager.Instance is { } targets)
            (oldLockOnCamera, targets.LockOnCamera) = (targets.LockOnCamera, vehicleMainCamera);
        SceneObject? insidePivot = rider.Seat?.cameraPivot;
        camera.SetMainTarget(Owner, defaultCameraMode, insidePivot, outsidePivot, insideModeData, outsideModeData, orbitModeData);
        camera.Owner.Show();
        rider.tpInput.Orbit?.Owner.Hide();
        rider.SetHeadTrackCamera(vehicleMainCamera);
        rider.SetKestrumCamera(vehicleMainCamera);
    }

    private void ReturnView(kxVehicleRider? rider)
    {
        if (rider is { isPlayer: true })
        {
            if (oldLockOnCamera is not null)
                kxTargetManager.Instance?.LockOnCamera = oldLockOnCamera;
            // Cleared so that a later return cannot put back a camera saved on an earlier ride.
            oldLockOnCamera = null;
            rider.tpInput.Orbit?.Owner.Show();
            rider.tpInput.Orbit?.Reset();
            rider.ResetHeadTrackCamera();
            rider.ResetKestrumCamera();
        }
        if (vehicleCamera.Exists())
        {
            vehicleCamera.SetMainTarget(null, kxVehicleCamera.VehicleCameraMode.None, null, null, null, null, null);
            vehicleCamera.Owner.Hide();
        }
        // Forgetting it makes the next boarding search the scene again through FindVehicleCamera,
        // which includes inactive cameras.
        vehicleCamera = null;
    }
}
